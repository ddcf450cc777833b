/*
 * Sends a scene's design events to game analytics, with ids and switches taken from public fields.
 * Starting and disabling the component send the start and completion ids when their flags are set,
 * and other code can call the submit methods at any time. These paths meet in Design, which
 * reports the id and then passes it to the bootstrap's hook.
 */
using Glamourette.Platform;

namespace Glamourette.Game;

/// <summary>The hair salon's design and progression events, authored per scene.</summary>
public sealed partial class Tressory_GameEvents : Engine.Behaviour
{
    public static Tressory_GameEvents? Instance;

    public string ProgressionStartEvent = "", progreesionEndEvent = "", DesignEventStart = "", DesignEventComplete = "",
        MyStartFinger = "", Lvl = "";

    public bool isPrgessionStart, isPrgessionStartProgressionByManagerValue, isProgressionComplete,
        isProgressionCompleteProgressionByManagerValue, isDesingEventComplateOnDisable, isDesignEventShowingOnStart;

    protected override void OnStart()
    {
        // The last component to start holds the reference, since this overwrites it without
        // checking for an earlier one.
        Instance = this;
        DesignEventStartFun();
        if (isPrgessionStart)
        {
            PlatformAccess.Current?.GameAnalytics.NewProgressionEvent(ProgressionStatus.Complete, "");
            Tressory_AnalyticsBootstrap.LogEventGame("");
        }
    }

    protected override void OnDisabled()
    {
        // Runs on each disable, so switching the object off and on again can send the completion
        // id more than once.
        if (isDesingEventComplateOnDisable) Design(DesignEventComplete);
    }

    protected override void OnDestroyed() => KeptOnce.Release(ref Instance, this);

    public void SubmitEvents(string name) => Design(NoBlanks(name));

    /// <summary>
    /// "Girl Hair 1" goes out as "freestyle_GirlHair1"; a null name throws in NoBlanks before
    /// anything is sent.
    /// </summary>
    public void SubmitEventsFreeStyle(string name) => Design("freestyle_" + NoBlanks(name));

    public void SubmitEventsFingerFreeStlye(string name) => Design("freestyle_" + NoBlanks(name));

    public void SubmitEventsFinger(string name) { }

    public void DesignEventCompleteFun() => Design(DesignEventComplete);

    public void DesignEventWithStr(string text) => Design(text);

    public void DesignEventStartFun()
    {
        if (isDesignEventShowingOnStart) Design(DesignEventStart);
    }

    public void ProgressionComplete() { }

    /// <summary>A design event to game analytics (also handed to the bootstrap's hook).</summary>
    public static void Design(string eventId)
    {
        // With no current platform only this call is skipped; the hook below still runs.
        PlatformAccess.Current?.GameAnalytics.NewDesignEvent(eventId);
        Tressory_AnalyticsBootstrap.LogEventGame(eventId);
    }

    /// <summary>The name with every blank removed, all other characters kept.</summary>
    public static string NoBlanks(string name) => string.Concat(name.Where(c => !char.IsWhiteSpace(c)));
}
