using AwesomeDrawingQuiz.Analytics;
using Glamourette.Engine;
using Glamourette.Platform;

namespace Glamourette.Game;

/// <summary>
/// The analytics of a play scene: design events for finger and tool choices under the level's number,
/// and the level's progression start and completion, each also as a typed event under "Modes".
/// The latest one started is <see cref="Instance"/>.
/// </summary>
public sealed partial class Manicura_GameEvents : Behaviour
{
    public static Manicura_GameEvents? Instance;

    public bool isDesignEventShowingOnStart;
    public string DesignEventStart = "";
    public bool isDesingEventComplateOnDisable;
    public string DesignEventComplete = "";
    public bool isPrgessionStart;
    public bool isProgressionComplete;
    /// <summary>The two characters that number the level being played.</summary>
    public string Lvl = "";

    protected override void OnStart()
    {
        Instance = this;
        if (isDesignEventShowingOnStart) DesignEvents.Send(DesignEventStart);
        if (!isPrgessionStart) return;
        Lvl = Manicura_QuizAnalytics.NumberText(Manicura_AppController.levelName);
        bool special = Manicura_AppController.specialLevel;
        Log.Info((special ? "Special Level Started" : "Match Level Started") + Lvl);
        DesignEvents.Progression(ProgressionStatus.Start, (special ? "special_Level" : "matching_Level") + Lvl);
        AnalyticsManager.ReportCustomEvent(AnalyticsType.GameData, "Modes", special ? "Special_Mode" : "Match_Mode", "Gameplay", "Lvl_" + Lvl, "Start");
    }

    protected override void OnDisabled()
    {
        if (isDesingEventComplateOnDisable) DesignEvents.Send(DesignEventComplete);
    }

    protected override void OnDestroyed() => KeptOnce.Release(ref Instance, this);

    private static string Prefix(string special) => Manicura_AppController.specialLevel ? special : "match_L";

    private static string NoBlanks(string? text) => (text ?? "").Replace(" ", "", StringComparison.Ordinal);

    private static string FingerName
    {
        get => Manicura_GameManager.Instance is { } gm && Alive(gm) ? gm.FingerName ?? "" : "";
        set
        {
            if (Alive(Manicura_GameManager.Instance)) Manicura_GameManager.Instance.FingerName = value;
        }
    }

    /// <summary>A choice on the current finger (the special prefix of this one is spelt "spcil_L").</summary>
    public void SubmitEvents(string EvenName) =>
        DesignEvents.Send(NoBlanks(Prefix("spcil_L") + Lvl + "_" + FingerName + "_" + EvenName));

    /// <summary>A finger picked: it becomes the finger of the following events.</summary>
    public void SubmitEventsFinger(string EvenName)
    {
        FingerName = NoBlanks(EvenName);
        DesignEvents.Send(Prefix("spcl_L") + Lvl + "_" + FingerName);
    }

    /// <summary>An event of the level without a finger (blanks kept).</summary>
    public void SubmitEventsWitoutFinger(string EvenName) =>
        DesignEvents.Send(Prefix("spcl_L") + Lvl + "_" + EvenName);

    public void SubmitEventsFingerFreeStlye(string EvenName)
    {
        FingerName = NoBlanks(EvenName);
        DesignEvents.Send("freestyle_" + FingerName);
    }

    public void SubmitEventsFreeStyle(string EvenName) =>
        DesignEvents.Send("freestyle_" + FingerName + "_" + NoBlanks(EvenName));

    /// <summary>The level's completion: its progression event and the typed "Complete" event.</summary>
    public void ProgressionComplete()
    {
        if (!isProgressionComplete) return;
        try
        {
            string nn = Manicura_QuizAnalytics.NumberText(Manicura_AppController.levelName);
            bool special = Manicura_AppController.specialLevel;
            Log.Info((special ? "Special Level Completed" : "Match Level Completed") + nn);
            DesignEvents.Progression(ProgressionStatus.Complete, (special ? "special_Level" : "matching_Level") + nn);
            AnalyticsManager.ReportCustomEvent(AnalyticsType.GameData, "Modes", special ? "Special_Mode" : "Match_Mode", "Gameplay", "Lvl_" + nn, "Complete");
        }
        catch (Exception ex)
        {
            Log.Error(ex.Message);
        }
    }

    public void DesignEventStartFun()
    {
        if (isDesignEventShowingOnStart) DesignEvents.Send(DesignEventStart);
    }

    public void DesignEventCompleteFun() => DesignEvents.Send(DesignEventComplete);

    public void DesignEventWithStr(string text) => DesignEvents.Send(text);
}
