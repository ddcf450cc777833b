using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The date night's first scene: she waits in the street; when she is ready the screen fades and the
/// day loads again one state on, for his dressing (or, at the last state, the story ends).
/// </summary>
public sealed partial class Peelette_Environment_DateNight_One : Peelette_EnvironmentBaseClass
{
    public Image? fadeScreenPanel;
    private bool leaving;

    /// <summary>A second later the screen fades to black in 1 s and the day goes on; once only.</summary>
    public void MoveToNextScene()
    {
        if (leaving) return;
        leaving = true;
        Invoke(nameof(FadeAndLeave), 1f);
    }

    public void FadeAndLeave()
    {
        if (fadeScreenPanel is not { } panel)
        {
            Leave();
            return;
        }
        panel.sceneObject.SetActive(true);
        Tweens.ToAlpha(() => panel.color, c => panel.color = c, 1f, 1f).SetTarget(panel).OnComplete(Leave);
    }

    private static void Leave() => Peelette_TwoPartDay.LeaveFirstHalf(_ =>
        AnalyticsManager.ReportCustomEvent(AnalyticsType.GameData, "Levels", "Lvl_" + Peelette_GameManager.levelNum, "CutScene", "Complete"));
}
