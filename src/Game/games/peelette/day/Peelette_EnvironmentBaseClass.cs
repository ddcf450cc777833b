using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The base of every day's cut-scene: its card slides in under the doll, its speech pop-ups start
/// the tasks, and when they are done the stored story state moves on (or the story starts over) and
/// the level-complete screen is told.
/// </summary>
public partial class Peelette_EnvironmentBaseClass : Behaviour
{
    public const string StartedLog = "Started CutScene", EndedLog = "Ended CutScene";

    public static Peelette_EnvironmentBaseClass? Instance;

    public Transform? characterTr;
    public Transform? environmentCardTr;
    public Transform? PopUpTalksObject;
    public int levelToJump = 1;

    protected override void OnWake() => Instance = this;

    protected override void OnDestroyed() => KeptOnce.Release(ref Instance, this);

    /// <summary>The card slides to the middle in 2 s, then the tasks start.</summary>
    public void MoveCardIn()
    {
        if (environmentCardTr is not { } card)
        {
            EnvironmentTasksStarted();
            return;
        }
        card.MoveX(0f, 2f).SetTarget(card).OnComplete(EnvironmentTasksStarted);
    }

    public virtual void EnvironmentTasksStarted()
    {
        if (PopUpTalksObject is not null) PopUpTalksObject.sceneObject.SetActive(true);
        Log.Info(StartedLog);
        int day = Peelette_GameManager.levelNum;
        DesignEvents.Send("Lv" + day + ":CutScene_Start");
        AnalyticsManager.ReportCustomEvent(AnalyticsType.GameData, "Levels", "Lvl_" + day, "CutScene", "Start");
        Peelette_GameManager.OnEnvironmentWorkingStart?.Invoke();
    }

    public virtual void EnvironmentTasksCompleted()
    {
        AdvanceStoryState(levelToJump);
        Log.Info(EndedLog);
        int day = Peelette_GameManager.levelNum;
        DesignEvents.Send("Lv" + day + ":CutScene_Complete");
        AnalyticsManager.ReportCustomEvent(AnalyticsType.GameData, "Levels", "Lvl_" + day, "CutScene", "Complete");
        Peelette_GameManager.OnEnvironmentWorkingComplete?.Invoke();
    }

    /// <summary>
    /// Stores the next story state: the stored one plus the jump, never past the last state; from the
    /// last state (or beyond) the story is finished and starts over with "GameCompleted" set.
    /// </summary>
    public static void AdvanceStoryState(int jump)
    {
        int s = Prefs.GetInt(Peelette_GameManager.StateKey, 0);
        int last = LastState();
        if (s < last)
        {
            int next = s + jump;
            if (next > last)
            {
                Log.Warning($"Peelette: a jump of {jump} from state {s} passes the last state; state {last} is stored");
                next = last;
            }
            Prefs.SetInt(Peelette_GameManager.StateKey, next);
            return;
        }
        Peelette_GameManager.gameStates = Peelette_GamePlayStates_CurrentStory.Level1;
        Prefs.DeleteKey(Peelette_GameManager.StateKey);
        Prefs.SetInt(Peelette_GameManager.GameCompletedKey, 1);
        Prefs.SetInt(Peelette_GameManager.StateKey, 0);
        Log.Info("Task Completed " + (Peelette_GamePlayStates_CurrentStory)s);
    }

    /// <summary>The last story state: one less than the day controller's dress-up books.</summary>
    public static int LastState()
    {
        var gm = Peelette_GameManager.instance;
        return (Alive(gm) && gm.dressUpBookPrefab.Length > 0 ? gm.dressUpBookPrefab.Length : PeeletteBooks.StoryBooks) - 1;
    }
}
