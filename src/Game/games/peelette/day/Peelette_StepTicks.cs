using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The dress-up and make-up steps' tick and next buttons, as the story day and the battle both drive
/// them: the tick (its parent pulses, its child 1 is the hint), the kinds counted towards it, the
/// next button's advert and sound, and the step's report.
/// </summary>
public static class Peelette_StepTicks
{
    public static void Shown(Button? tick, bool shown)
    {
        if (EngineObject.Alive(tick)) tick.sceneObject.SetActive(shown);
    }

    /// <summary>The pulse of the tick's parent.</summary>
    public static void Pulsing(Button? tick, bool on)
    {
        var parent = EngineObject.Alive(tick) ? tick.transform.parent : null;
        var animator = parent is null ? null : parent.sceneObject.GetComponent<Animator>();
        if (EngineObject.Alive(animator)) animator.enabled = on;
    }

    /// <summary>The hint beside the tick (its parent's child 1).</summary>
    public static void Hint(Button? tick, bool shown)
    {
        var parent = EngineObject.Alive(tick) ? tick.transform.parent : null;
        if (parent is not null && parent.childCount > 1) parent.GetChild(1).sceneObject.SetActive(shown);
    }

    /// <summary>Counts a main type towards the step and reports the count; true once <paramref name="needed"/> kinds are in.</summary>
    public static bool Counted(List<Peelette_BookItemTypeMain> done, Peelette_BookItemTypeMain mainType, Action<int>? progress, int needed)
    {
        if (!done.Contains(mainType)) done.Add(mainType);
        progress?.Invoke(done.Count);
        return done.Count >= needed;
    }

    /// <summary>The chime of a step's tick coming up.</summary>
    public static void TickChime()
    {
        var sound = Peelette_SoundManager.instance;
        if (EngineObject.Alive(sound)) sound.PlaySFX_UI(sound.gameSoundSFX.NextBtnDressUp, 1f);
    }

    /// <summary>A step's next button: its advert unless stopped, then the button's sound.</summary>
    public static void NextPressed(bool stopAd, string placement)
    {
        if (!stopAd) GameAds.Interstitial(placement);
        var sound = Peelette_SoundManager.instance;
        if (EngineObject.Alive(sound)) sound.PlaySFX_UI(sound.gameSoundSFX.NextBtn, 1f);
    }

    /// <summary>A step done: the design event with <paramref name="designDay"/>, the level report with <paramref name="reportDay"/>.</summary>
    public static void ReportDone(int designDay, int reportDay, string step)
    {
        DesignEvents.Send("Lv" + designDay + ":" + step + ":Next");
        AnalyticsManager.ReportCustomEvent(AnalyticsType.GameData, "Levels", "Lvl_" + reportDay, step, "Complete");
    }

    /// <summary>The rate panel, for a player without ads who has not rated and has not been asked this run.</summary>
    public static void ShowRatePanel(SceneObject? panel)
    {
        if (GameConstants.Instance.AdsRemoved && Prefs.GetInt("IsRated") == 0 && !Peelette_AppConstants.RatePanelCalled && EngineObject.Alive(panel))
            panel.SetActive(true);
    }
}
