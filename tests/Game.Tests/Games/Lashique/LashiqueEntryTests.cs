/*
 * Checks how a player enters Lashique: which saved levels are restored, where the two loading
 * scenes lead, and what the main selection opens. Stored values are read as a loading scene opens,
 * so each test writes them first and then opens the scene. A holder object does the restoring and
 * stays single when the player enters again. The routes run on timers, so the tests move time on
 * by hand past the loading bar and the fade.
 */
using Glamourette.Engine;
using Glamourette.Game;
using Glamourette.Game.Tests.Games.Manicura;

namespace Glamourette.Game.Tests.Games.Lashique;

public sealed class LashiqueEntryTests : IDisposable
{
    private readonly ManicuraRun run = new();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Calls the button's handlers directly, so the test does not depend on where the button lies
    /// on screen or on what covers it.
    /// </summary>
    private static void Tap(string name) => SceneObject.Find(name)!.GetComponent<Button>()!.onClick.Invoke();

    /// <summary>
    /// The highest levels, 45 and 25, are accepted, while 46, 26 and negative numbers fall back to
    /// 1. With the switch at 1, or FirstTime at 0, the stored levels are not used and the 7 and 2
    /// set below stay in place.
    /// </summary>
    [Theory]
    // nextPlay, LevelNumber, FirstTime, A/B -> levelName, lipLevelNum
    [InlineData(44, 3, 1, 0, 44, 3)]
    [InlineData(45, 25, 1, 0, 45, 25)]
    [InlineData(46, 26, 1, 0, 1, 1)]
    [InlineData(-3, -1, 1, 0, 1, 1)]
    [InlineData(44, 3, 1, 1, 7, 2)]
    [InlineData(44, 3, 0, 0, 7, 2)]
    public void TheHolderRestoresTheLevelsWithinTheirCaps(int nextPlay, int levelNumber, int firstTime, int ab, int eye, int lip)
    {
        Prefs.SetInt("nextPlay", nextPlay);
        Prefs.SetInt("LevelNumber", levelNumber);
        Prefs.SetInt("FirstTime", firstTime);
        Prefs.SetInt("Lashique_AfterCompletion_ABTest", ab);
        // Starting values that no restored row expects, so a level left alone can be told from one
        // that was restored.
        Lashique_AppController.levelName = 7;
        Lashique_AppController.lipLevelNum = 2;

        run.Open(LashiqueScenes.EyeLoading);

        Assert.Equal((eye, lip), (Lashique_AppController.levelName, Lashique_AppController.lipLevelNum));
        Assert.Equal(1, Prefs.GetInt("FirstTime"));
        // Opening the scene must not create this key in any of the cases.
        Assert.False(Prefs.HasKey("UnlockAll"));
    }

    [Fact]
    public void TheAbFlagWritesNothingAndAFreshRunSeedsOnlyWhenItIsOff()
    {
        Prefs.SetInt("Lashique_AfterCompletion_ABTest", 1);
        run.Open(LashiqueScenes.EyeLoading);
        Assert.False(Prefs.HasKey("nextPlay") || Prefs.HasKey("LevelNumber") || Prefs.HasKey("FirstTime"));

        Prefs.SetInt("Lashique_AfterCompletion_ABTest", 0);
        // The second entry in the same run still does the seeding once the switch is off, and
        // writes all three values as 1.
        run.Open(LashiqueScenes.LipLoading);
        Assert.Equal((1, 1, 1), (Prefs.GetInt("nextPlay"), Prefs.GetInt("LevelNumber"), Prefs.GetInt("FirstTime")));
    }

    [Fact]
    public void ACorruptLevelGivesLevelOneWithOneLogLine()
    {
        Prefs.SetInt("FirstTime", 1);
        Prefs.SetInt("nextPlay", -5);
        run.Open(LashiqueScenes.EyeLoading);
        Assert.Equal(1, Lashique_AppController.levelName);
        // The stored number appears in the message, and exactly one line may be written however
        // often the value is read.
        Assert.Single(run.Host.Logs.Entries, e => e.Message.StartsWith("Stored nextPlay -5", StringComparison.Ordinal));
    }

    [Fact]
    public void EnteringAgainKeepsOneHolder()
    {
        run.Open(LashiqueScenes.EyeLoading);
        var first = Lashique_AdsDefination._instance;
        run.Open(LashiqueScenes.LipLoading);
        // Gives a surplus holder from the second scene a frame to go away before the holders are
        // counted.
        run.Host.Step();
        Assert.Same(first, Lashique_AdsDefination._instance);
        Assert.Single(EngineObject.FindAll<Lashique_AdsDefination>());
    }

    /// <summary>
    /// A first eye play goes straight to the level and a later one to the selection. The lip entry
    /// opens its level both times.
    /// </summary>
    [Theory]
    [InlineData("Lashique_0 Loading", "Lashique_FirstTime_Playing", 0, "Lashique_03 MatchingPlay")]
    [InlineData("Lashique_0 Loading", "Lashique_FirstTime_Playing", 1, "Lashique_02 Eye Selection")]
    [InlineData("Poutique_0 Loading", "Poutique_FirstTime_Playing", 0, "Lashique_04 LipGamePlay")]
    [InlineData("Poutique_0 Loading", "Poutique_FirstTime_Playing", 1, "Lashique_04 LipGamePlay")]
    public void TheEntriesRouteAfterTheBarAndTheFade(string entry, string key, int played, string target)
    {
        Prefs.SetInt(key, played);
        Lashique_AppController.lipLevelNum = 9;
        run.Open(entry);
        var bar = SceneObject.Find("sliderBarImg")!.GetComponent<Image>()!;
        // The bar takes about three seconds, so it is near half here. At 3.1 seconds the loading
        // scene is still open because the fade has only begun, and by 4.2 seconds the target is
        // open.
        run.Advance(1.5);
        Assert.InRange(bar.fillAmount, 0.4f, 0.6f);
        run.Advance(1.6);
        Assert.Equal(entry, run.Scene);
        run.Advance(1.1);
        Assert.Equal(target, run.Scene);
        // Only the first eye entry resets the lip level, here from 9 to 1.
        if (entry == LashiqueScenes.EyeLoading && played == 0) Assert.Equal(1, Lashique_AppController.lipLevelNum);
    }

    /// <summary>The skip calls off the pending route of either entry: the main selection (with its music switch) waits for the player.</summary>
    [Theory]
    [InlineData(LashiqueScenes.EyeLoading)]
    [InlineData(LashiqueScenes.LipLoading)]
    public void SkipLeavesTheMainSelectionWaiting(string entry)
    {
        run.Open(entry);
        run.Advance(0.5);
        Tap("gotoscene1_NEW");
        run.Advance(1.1);
        Assert.Equal(LashiqueScenes.MainSelection, run.Scene);
        // The route left behind would have finished about 4.2 seconds after opening, so this wait
        // goes well past it and would catch a timer that was not stopped.
        run.Advance(6);
        Assert.Equal(LashiqueScenes.MainSelection, run.Scene);
        Assert.True(SceneObject.Find("MusicButton")!.activeInHierarchy);
    }

    /// <summary>The game's music source carries its loop from the start, so nothing plays it empty.</summary>
    [Theory]
    [InlineData(LashiqueScenes.EyeLoading)]
    [InlineData(LashiqueScenes.MainSelection)]
    [InlineData(LashiqueScenes.EyeSelection)]
    [InlineData(LashiqueScenes.LipSelection)]
    [InlineData(LashiqueScenes.EyePlay)]
    [InlineData(LashiqueScenes.LipPlay)]
    public void TheMusicHasItsLoopInEveryScene(string scene)
    {
        Prefs.SetInt("firstLevel", 1);
        run.Open(scene);
        run.Advance(0.5);
        var source = SceneObject.Find("Lashique_Music")!.GetComponent<AudioSource>()!;
        Assert.NotNull(source.clip);
        // A clip added late would pass the check above, so the log is also searched for a warning
        // that the source was played empty.
        Assert.False(run.Warned("Lashique_Music: audio source has no clip to play"));
    }

    [Theory]
    [InlineData("EyeButton", "MainSelection:LashiqueSelect", "Lashique_03 MatchingPlay")]
    [InlineData("LipButton", "MainSelection:PoutiqueSelect", "Lashique_04 LipGamePlay")]
    public void TheMainSelectionSendsItsEventAndOpensThePlayScene(string button, string design, string target)
    {
        run.Open(LashiqueScenes.MainSelection);
        Tap(button);
        // Covers the fade and the load. The event and the scene are then checked together, since
        // one press has to cause both.
        run.Advance(1.1);
        Assert.Contains(design, ManicuraRun.Design());
        Assert.Equal(target, run.Scene);
        // the level is in the scene, with its step bar
        Assert.True(EngineObject.Alive(Lashique_TaskManager.instance));
    }
}
