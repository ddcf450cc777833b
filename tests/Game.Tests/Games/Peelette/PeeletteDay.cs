using Glamourette.Engine;
using Glamourette.Platform;

namespace Glamourette.Game.Tests.Games.Peelette;

/// <summary>A run opened on the gameplay scene with a chosen story state.</summary>
internal static class PeeletteDay
{
    public static PeeletteRun Open(int? state, Peelette_StoryType story = Peelette_StoryType.DefaultStory, int gameCompleted = 0, int tickTest = 0)
    {
        var run = new PeeletteRun(p => { if (state is int s) p.SetInt(Peelette_GameManager.StateKey, s); });
        run.Enter();
        // set after the splash, which folds a second-half state back to its first half
        if (state is int st) Prefs.SetInt(Peelette_GameManager.StateKey, st);
        else Prefs.DeleteKey(Peelette_GameManager.StateKey);
        Prefs.SetInt(Peelette_GameManager.GameCompletedKey, gameCompleted);
        Prefs.SetInt(Peelette_GameManager.TickTestKey, tickTest);
        Peelette_AppConstants.storyToPlay = story;
        Reload(run);
        return run;
    }

    /// <summary>Loads the gameplay scene again (the statics stay, the scene starts afresh).</summary>
    public static void Reload(PeeletteRun run)
    {
        var before = Peelette_GameManager.instance;
        SceneLoader.LoadScene(PeeletteScenes.Gameplay);
        run.Host.RunUntil(() => run.Scene == PeeletteScenes.Gameplay && Peelette_GameManager.instance is { } now && !ReferenceEquals(now, before), 5);
        run.Host.Step(2);
    }

    public static Peelette_GameManager Gm => Peelette_GameManager.instance ?? throw new InvalidOperationException("no day controller");

    public static List<string> Design() =>
        PlatformServices.Current.Events.Events.Where(e => e.Sdk == "gameanalytics" && e.Name.StartsWith("Lv", StringComparison.Ordinal)).Select(e => e.Name).ToList();

    public static List<string> GameAnalytics() =>
        PlatformServices.Current.Events.Events.Where(e => e.Sdk == "gameanalytics").Select(e => e.Name).ToList();

    public static GameManager_Gen Hub => GameManager_Gen.Instance!;

    public static bool Active(SceneObject? o) => o is not null && o.activeInHierarchy;
}
