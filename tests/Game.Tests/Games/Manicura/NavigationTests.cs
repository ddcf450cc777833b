/*
 * Follows the buttons of the nail game from scene to scene, together with the flags, events and
 * stored values that go with each move. A test opens a scene, taps a button or calls its handler,
 * and advances a little over a second so the fade and the load can finish before run.Scene is
 * read. The two extra scenes are registered through the run's constructor, before any test opens
 * them.
 */
using Glamourette.Engine;
using Glamourette.Game;
using Glamourette.Game.Tests.Shell;

namespace Glamourette.Game.Tests.Games.Manicura;

public sealed class NavigationTests : IDisposable
{
    /// <summary>
    /// Holds just a camera and a fader, but the shared controllers treat it as a nail scene, unlike
    /// HubHost.BareScene.
    /// </summary>
    private const string NailTestScene = "Manicura_Test Buttons";
    private const string PendingScene = "Manicura_Test Pending";
    private readonly ManicuraRun run = new(rt =>
    {
        rt.Scenes.Register(NailTestScene, () =>
        {
            Ui.MainCamera(Color.black, ManicuraScenes.CameraSize);
            ManicuraScenes.Fader();
        });
        rt.Scenes.Register(PendingScene, ManicuraPendingScene.For("Pending", 2));
    });

    public void Dispose() => run.Dispose();

    /// <summary>Opens the mode selection for a player who has taken today's gift (its panel would cover the cards).</summary>
    private void OpenModes()
    {
        // Must be stored before the scene opens. The day comes from the engine's clock and is
        // written in the invariant culture, so the text has the same form on a machine with
        // another locale.
        Prefs.SetString(Manicura_DailyReward.DateKey, Time.Now.ToString("yyyy-MM-dd", System.Globalization.CultureInfo.InvariantCulture));
        run.Open(ManicuraScenes.ScreenSelection);
    }

    [Fact]
    public void HomeFromTheModeSelectionClicksThenGoesThroughTheMapToTheMenu()
    {
        OpenModes();
        run.Host.TapButton(SceneObject.Find("Back")!);
        // The two advances bracket the delay: still on the selection at 1.9 seconds, on the map at
        // 2.1. The map is only passed through, and about a second later the menu is open.
        run.Advance(1.9);
        Assert.Equal(ManicuraScenes.ScreenSelection, run.Scene);
        run.Advance(0.2);
        Assert.Equal(ManicuraScenes.Map, run.Scene);
        Assert.True(Manicura_AppController.VideoAdCall);
        Assert.True(run.Logged("Manicura_03 Map: no map in this build"));
        run.Advance(1.1);
        Assert.Equal(ManicuraScenes.Menu, run.Scene);
    }

    [Theory]
    [InlineData(NailTestScene, true)]
    [InlineData(HubHost.BareScene, false)]
    public void TheSharedControllerRunsItsNailFormsOnlyInNailScenes(string scene, bool nail)
    {
        run.Open(scene);
        var obj = new SceneObject("Shared");
        var controls = obj.AddComponent<Lashique_AnimationFunctionCalling>();
        var play = obj.AddComponent<Lashique_Play>();
        run.Host.Step();

        controls.Home();
        play.sceneSwitch();
        // outside the nail scenes the way home has its eye and lip form too
        Assert.False(run.Warned("Lashique_AnimationFunctionCalling.Home: eye and lip form not in this build"));
        // The home event of the eye and lip form is sent exactly when the scene is not a nail
        // scene.
        Assert.Equal(!nail, ManicuraRun.Design().Contains("Poutique_LvScreen:Home"));
        Assert.False(run.Warned("Lashique_Play.sceneSwitch: eye and lip form not in this build"));
        run.Advance(1.1);
        // outside the nail scenes the switch is the eye game's: its level list
        Assert.Equal(nail ? ManicuraScenes.ScreenSelection : LashiqueScenes.EyeSelection, run.Scene);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WithAdsRemovedTheFrameRuleOpensTheFreeHandOnceAndHidesItsButtons(bool twoGame)
    {
        run.Open(NailTestScene);
        // Two buttons with both check flags set meet the rule in the same frames, so a single
        // counted load shows that the second does not start another. The theory repeats this for
        // both classes derived from NailMenuControls.
        var buttons = Enumerable.Range(0, 2).Select(i =>
        {
            var obj = new SceneObject("Check" + i);
            NailMenuControls c = twoGame ? obj.AddComponent<Lashique_Play>() : obj.AddComponent<Manicura_Play>();
            c.check = true;
            c.check1 = true;
            return c;
        }).ToList();
        run.Host.Step();
        int loads = 0;
        // Subscribed after the test scene has opened, so only the load of the free hand is
        // counted.
        SceneLoader.sceneLoaded += _ => loads++;

        Prefs.SetInt("RemoveAds", 1);
        // Several frames give the rule more than one chance to fire before the fade ends.
        run.Host.Step(3);
        Assert.All(buttons, b => Assert.False(b.sceneObject.activeSelf));
        run.Advance(1.1);
        Assert.Equal(ManicuraScenes.FreeHand, run.Scene);
        Assert.Equal(1, loads);
    }

    [Theory]
    [InlineData(9, 0, false)]
    [InlineData(10, 0, true)]
    [InlineData(3, 1, true)]
    public void TheFreeHandCardOpensAtMatchingLevelTenOrWithAdsRemoved(int level, int removeAds, bool open)
    {
        // Either condition is enough: level 9 alone stays locked, level 10 opens, and level 3
        // opens once ads are removed. Both values are stored before OpenModes, when the card sets
        // its state.
        Prefs.SetInt("levelName", level);
        Prefs.SetInt("RemoveAds", removeAds);
        OpenModes();
        var card = SceneObject.Find("FreeHandMode")!;
        Assert.Equal(open, card.GetComponent<Button>()!.interactable);
        // The lock picture shows exactly when the button cannot be pressed.
        Assert.Equal(!open, card.transform.Find("Lock")!.sceneObject.activeSelf);
    }

    [Theory]
    [InlineData("MatchingMode", "Manicura_04 ScreenSelection 1", "{\"Manicura\":{\"Modes\":{\"Match_Mode\":\"Select\"}}}")]
    [InlineData("SpecialMode", "Manicura_04 SpecialDesign", "{\"Manicura\":{\"Modes\":{\"Special_Mode\":\"Select\"}}}")]
    public void AModeCardReportsItsModeAndOpensItsList(string card, string scene, string path)
    {
        Prefs.SetInt("levelName", 7);
        OpenModes();
        run.Host.TapButton(SceneObject.Find(card)!);
        run.Advance(1.05);
        Assert.Equal(scene, run.Scene);
        Assert.Contains(path, ManicuraRun.Typed("GameData"));
        if (card == "MatchingMode")
        {
            // The stored level 7 becomes a name with two digits, "07 pattern". Only the matching
            // card is checked for this.
            Assert.Equal("07 pattern", Manicura_AppController.levelName);
            Assert.True(Manicura_AppController.AdIntsCall);
        }
    }

    [Fact]
    public void TheFreeHandCardOpensTheFreeHandWithoutAFade()
    {
        Prefs.SetInt("levelName", 12);
        // Set to true first, so that finding it false afterwards proves the card cleared it.
        Manicura_UiButtonClicks.freeBrush = true;
        OpenModes();
        run.Host.TapButton(SceneObject.Find("FreeHandMode")!);
        // Four frames are far too short for the fade of about a second that the other cards use,
        // so arriving by then proves a direct load. Level 12 keeps the card unlocked.
        run.Host.Step(4);
        Assert.Equal(ManicuraScenes.FreeHand, run.Scene);
        Assert.False(Manicura_UiButtonClicks.freeBrush);
        Assert.Contains("{\"Manicura\":{\"Modes\":{\"Free_Mode\":\"Select\"}}}", ManicuraRun.Typed("GameData"));
    }

    [Fact]
    public void ThePendingScreensSayTheyAreNotBuiltAndLeadBackToTheModeSelection()
    {
        run.Open(PendingScene);
        Assert.True(run.Logged(PendingScene + ": this screen is not built yet"));
        run.Host.TapButton(SceneObject.Find("BackToModes")!);
        run.Advance(1.05);
        Assert.Equal(ManicuraScenes.ScreenSelection, run.Scene);
    }

    [Fact]
    public void TheHubsHomeButtonLeavesTheSalonThroughItsFader()
    {
        OpenModes();
        run.Advance(0.5);
        Assert.Equal(GameTypeForAds.Manicura, AdsManager.Instance!.Gametype);
        // This is the hub's button and not one of the salon's, so it leads out to the loading
        // scene instead of the salon's menu.
        GameManager_Gen.Instance!.Home_Button_Click();
        run.Advance(1.05);
        Assert.Equal(ShellScenes.Loading, run.Scene);
    }
}
