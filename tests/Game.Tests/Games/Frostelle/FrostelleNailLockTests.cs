/*
 * Checks what Frostelle_RewardedVideoAdCaller does in the nail game once a video has been watched,
 * and which scenes its handlers open. A test sets the caller's fields and the static state of
 * Manicura_AppController, calls VideoWatches or a handler directly, then advances the run so that
 * delayed presses and scene changes take place. xUnit makes a new instance for each test, so the
 * run, the game manager and the almost empty test scene are set up afresh each time. The static
 * fields are not reset here, which is why tests write the ones they depend on.
 */
using AwesomeDrawingQuiz.Analytics;
using Glamourette.Engine;
using Glamourette.Game.Tests.Games.Manicura;

namespace Glamourette.Game.Tests.Games.Frostelle;

/// <summary>The princess video lock placed in the nail game's scenes.</summary>
public sealed class FrostelleNailLockTests : IDisposable
{
    private const string NailScene = "Manicura_Test Princess Locks";
    /// <summary>
    /// The scene has to be registered while the run is being made, because the constructor below
    /// opens it by this name. It holds only a camera and the fader, so tests add the objects they
    /// need.
    /// </summary>
    private readonly ManicuraRun run = new(rt => rt.Scenes.Register(NailScene, () =>
    {
        Ui.MainCamera(Color.black, ManicuraScenes.CameraSize);
        ManicuraScenes.Fader();
    }));

    public FrostelleNailLockTests()
    {
        new SceneObject("GameManager").AddComponent<Manicura_GameManager>();
        run.Open(NailScene);
    }

    public void Dispose() => run.Dispose();

    /// <summary>
    /// The badge is the first child, and the unlock test looks for it at index 0. The button is
    /// added before the caller, so the caller finds it on its own object from the beginning.
    /// </summary>
    private static Frostelle_RewardedVideoAdCaller Lock(Transform? parent = null, string name = "Video")
    {
        var o = new SceneObject(name, ui: true);
        if (parent is not null) o.transform.SetParent(parent, false);
        new SceneObject("Badge", ui: true).transform.SetParent(o.transform, false);
        o.AddComponent<Button>();
        return o.AddComponent<Frostelle_RewardedVideoAdCaller>();
    }

    [Fact]
    public void CoinDoublingPaysTwiceTheStandardEachTimeAndStopsTheLevelCountAt34()
    {
        Prefs.SetInt("levelName", 34);
        Prefs.SetInt("levelName1", 34);
        Manicura_AppController.levelName = "34 glitterfour";
        Manicura_AppController.specialLevel = false;
        // Two rounds show that the coins are set and not added up: the amount is 300 both times,
        // not 600 after the second. The stored level also stays at 34 in both.
        for (int round = 0; round < 2; round++)
        {
            var card = CoinAndVideoTests.Card();
            var caller = Lock(card.transform);
            caller.HomeDialog = true;
            caller.VideoWatches();
            Assert.Equal(300, Manicura_CoinAdding.coinAdding);
            Assert.False(card.drag!.activeSelf);
            Assert.Equal(34, Prefs.GetInt("levelName"));
            run.Advance(5);
            // The five seconds can lead to another scene, so the test scene is opened again before
            // the next card is built.
            if (run.Scene != NailScene) run.Open(NailScene);
        }
    }

    // level, special, stored progress (levelName / levelName1 / candy) -> next level (null: no skip)
    [Theory]
    [InlineData("27 unicorntwo", true, 27, "27 unicorntwo")]
    [InlineData("05 candythree", true, 5, "06 candyfour")]
    [InlineData("07 pattern", false, 7, "08 lines")]
    public void ASkipMovesToTheNextEntryAndOpensBuildIndexFive(string level, bool special, int progress, string next)
    {
        Prefs.SetInt("levelName", progress);
        Prefs.SetInt("levelName1", progress);
        Prefs.SetInt("candy", progress);
        Manicura_AppController.levelName = level;
        Manicura_AppController.specialLevel = special;
        // The list is given a finger, so finding it empty afterwards proves that the skip cleared
        // it.
        Manicura_GameManager.Instance!.fingerList.Add(new SceneObject("thumb"));
        var caller = Lock();
        caller.skip = true;
        caller.VideoWatches();
        Assert.Empty(Manicura_GameManager.Instance.fingerList);
        Assert.Equal(next, Manicura_AppController.levelName);
        // The special levels' progress rises by one but stops at 27: 5 becomes 6, while 27 stays
        // 27 because 28 is cut back.
        if (special) Assert.Equal(Math.Min(progress + 1, 27), Prefs.GetInt("candy"));
        run.Advance(0.5);
        Assert.Equal(ManicuraScenes.Play, run.Scene);
    }

    [Fact]
    public void ASkipOnTheLastEntryChangesNothingAndStays()
    {
        var table = Manicura_QuizAnalytics.SpecialLevelNames;
        // Everything a skip would change is given a recognisable value first: progress 3, the
        // video flag on and one finger in the list. On the table's last entry all three must
        // survive, and the scene must stay.
        Prefs.SetInt("candy", 3);
        Manicura_AppController.levelName = table[^1];
        Manicura_AppController.specialLevel = true;
        Manicura_AppController.VideoAdCall = true;
        Manicura_GameManager.Instance!.fingerList.Add(new SceneObject("thumb"));
        var caller = Lock();
        caller.skip = true;
        caller.VideoWatches();
        Assert.Single(Manicura_GameManager.Instance.fingerList);
        Assert.True(Manicura_AppController.VideoAdCall);
        Assert.Equal(3, Prefs.GetInt("candy"));
        run.Advance(0.5);
        Assert.Equal(NailScene, run.Scene);
    }

    [Fact]
    public void AnItemUnlockStoresThePathKeyAndPressesItsButton()
    {
        Manicura_AppController.myPath = "Stickers/";
        Manicura_AppController.myName = "Heart";
        var caller = Lock();
        int pressed = 0;
        Ui.OnClick(caller.transform, () => pressed++);
        caller.VideoWatches();
        // The key is the path and the name joined as they are, "Stickers/" and "Heart" giving
        // "Stickers/Heart", so the path has to bring its own slash.
        Assert.Equal(1, Prefs.GetInt("Stickers/Heart"));
        Assert.False(caller.transform.GetChild(0).sceneObject.activeSelf);
        // The badge is gone at once, but the press of the item's button is only looked for after
        // 0.3 s, and it must come exactly once.
        run.Advance(0.3);
        Assert.Equal(1, pressed);
        Assert.True(run.Logged("item unlock : Stickers/Heart"));
    }

    // handler -> the scene it opens
    [Theory]
    [InlineData("MiniToMainSelection", "Manicura_03 ScreenSelection")]
    [InlineData("GamePlayToSelection", "Manicura_04 ScreenSelection 1")]
    [InlineData("sceneSwitch", "Manicura_03 ScreenSelection")]
    [InlineData("home1", "Manicura_04 SpecialDesign")]
    [InlineData("FreeMatch", "Manicura_05 MatchingPlay")]
    [InlineData("FreeHand", "Manicura_06 FreeHand")]
    [InlineData("FreeStyleHome", "Manicura_03 ScreenSelection")]
    public void TheSceneHandlersOpenTheirScenes(string handler, string scene)
    {
        Prefs.SetInt("RemoveAds", 1);
        Prefs.SetInt("levelName", 3);
        var caller = Lock();
        // A new row needs a case here: a name that matches none calls nothing, so the run stays in
        // the test scene and the scene check fails.
        switch (handler)
        {
            case "MiniToMainSelection": caller.MiniToMainSelection(); break;
            case "GamePlayToSelection": caller.GamePlayToSelection(); break;
            case "sceneSwitch": caller.sceneSwitch(); break;
            case "home1": caller.home1(4); break;
            case "FreeMatch": caller.FreeScene = true; caller.MainToGamePlay(); break;
            case "FreeHand": caller.FreeHandEnterance(6); break;
            case "FreeStyleHome": caller.FreeStyleHome(2); break;
        }
        run.Advance(2.5);
        Assert.Equal(scene, run.Scene);
        // The free match takes its level from the stored number 3, used directly as an index, so
        // it is the fourth name in the table.
        if (handler == "FreeMatch") Assert.Equal(Manicura_QuizAnalytics.LevelNames[3], Manicura_AppController.levelName);
    }
}
