using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>At start: the face change's hand hint the first time, the shiny effect always; counts the showings.</summary>
public sealed class Lashique_StaticAdCall : Behaviour
{
    protected override void OnStart()
    {
        Log.Info("AdCall static In Game");
        int shown = Prefs.GetInt(LashiqueKeys.HandIndicatorShown);
        if (shown < 1) Lashique_AnimationFunctionCalling.shownHandIndicator = true;
        Prefs.SetInt(LashiqueKeys.HandIndicatorShown, shown + 1);
        Lashique_AnimationFunctionCalling.showShinyEffect = true;
    }
}
