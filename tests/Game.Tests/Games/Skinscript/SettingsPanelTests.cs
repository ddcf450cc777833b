/*
 * Drives the settings panel in the scenes that carry it: its three switches, the buttons that
 * depend on the scene, and the ways out to the studio, a replay or a link. The panel goes from
 * Closed through Opening, Open and Closing back to Closed, and the tests advance the host's clock
 * to reach the state they need. Results are read from stored keys, logged events and the scene
 * that shows.
 */
using Glamourette.Engine;
using Glamourette.Game;

using Glamourette.Game.Tests.Shell;

namespace Glamourette.Game.Tests.Games.Skinscript;

public sealed class SettingsPanelTests : IDisposable
{
    private readonly StudioRun run = new();

    public void Dispose() => run.Dispose();

    private Skinscript_SettingsUI Panel => Skinscript_SettingsUI.instance!;

    private static bool Shown(string name) => SceneObject.Find(name) is { } o && o.activeInHierarchy;

    private static float KnobX(Image? knob) => knob!.transform.localPosition.x;

    /// <summary>
    /// 1.6 s is past the opening, which ends between 1.4 and 1.55 s, so the close button answers
    /// when this returns.
    /// </summary>
    private Skinscript_SettingsUI OpenIn(string scene)
    {
        run.Open(scene);
        Panel.SettingpanalOpen();
        run.Host.Advance(1.6);
        return Panel;
    }

    [Fact]
    public void AFreshInstallShowsEverySwitchOn()
    {
        run.Open(Skinscript_Scenes.Studio);
        // No key is stored yet and a missing int reads as 0, which means on here; 32 is the knob's
        // x for on and -32 for off.
        Assert.Equal([32f, 32f, 32f], new[] { KnobX(Panel.MusicImage), KnobX(Panel.soundImage), KnobX(Panel.VibarationImage) });
        Assert.Same(Panel.MONSp, Panel.MusicImage!.sprite);
    }

    [Theory]
    [InlineData("soundBgSfx", "music")]
    [InlineData("soundSfx", "sound")]
    [InlineData("vibration", "vibration")]
    public void EachSwitchFlipsItsKeySlidesItsKnobAndOnlyVibrationOnVibrates(string key, string which)
    {
        var p = OpenIn(Skinscript_Scenes.Gameplay);
        Action toggle = which switch { "music" => p.onMusicButton, "sound" => p.onSoundButton, _ => p.onVibButton };
        var knob = which switch { "music" => p.MusicImage, "sound" => p.soundImage, _ => p.VibarationImage };
        var off = which switch { "music" => p.MOffSp, "sound" => p.SOffSp, _ => p.OffSpV };

        toggle();
        Assert.Equal(1, Prefs.GetInt(key));
        // The stored 1 means off. Key and picture change at the tap, without any time passing,
        // while the knob's place is checked after 0.35 s for its slide.
        Assert.Same(off, knob!.sprite);
        run.Host.Advance(0.35);
        Assert.Equal(-32f, KnobX(knob), 2);
        Assert.Equal(0, run.Count("Vibrate 50 ms"));

        toggle();
        Assert.Equal(0, Prefs.GetInt(key));
        run.Host.Advance(0.35);
        Assert.Equal(32f, KnobX(knob), 2);
        // Turning vibration on gives one short buzz; turning it off gave none, and music and sound
        // give none either way.
        Assert.Equal(which == "vibration" ? 1 : 0, run.Count("Vibrate 50 ms"));
    }

    [Theory]
    [InlineData(Skinscript_Scenes.Studio, true, false)]
    [InlineData(Skinscript_Scenes.Gameplay, false, true)]
    [InlineData(Skinscript_Scenes.MixEmoji, false, false)]
    [InlineData(Skinscript_Scenes.FindMatch, false, false)]
    public void PrivacyShowsOnlyInTheStudioHomeAndReplayOnlyInTheDrawingSceneAndCloseHidesThem(string scene, bool privacy, bool homeAndReplay)
    {
        run.Open(scene);
        var p = Panel;
        p.SettingpanalOpen();
        Assert.Equal(scene, p.sceneName);
        Assert.Equal((privacy, homeAndReplay, homeAndReplay), (Shown("PrivacyPolicy"), Shown("Home"), Shown("Replay")));

        // the close button only answers once it has faded in
        var close = p.closeBtn!.GetComponent<Button>()!;
        run.Host.Advance(1.4);
        Assert.False(close.enabled);
        Assert.Equal(Skinscript_SettingsUI.PanelState.Opening, p.State);
        run.Host.Advance(0.15);
        Assert.True(close.enabled);
        Assert.Equal(Skinscript_SettingsUI.PanelState.Open, p.State);

        // the player's tap on the close button, then a second one while the panel goes
        run.Host.Tap("Skinscript_SettingsClose");
        Assert.Equal(Skinscript_SettingsUI.PanelState.Closing, p.State);
        // This tap comes while the panel is closing: the single cross event below shows that it
        // was not taken.
        run.Host.Tap("Skinscript_SettingsClose");
        run.Host.Advance(0.6);
        Assert.Equal(Skinscript_SettingsUI.PanelState.Closed, p.State);
        Assert.False(Shown("SettingPanal"));
        Assert.Equal((false, false, false), (Shown("PrivacyPolicy"), Shown("Home"), Shown("Replay")));
        Assert.Equal(1, run.DesignEvents("setting_btn_cross_click"));
        Assert.Equal("setting_btn", GameManager_Gen.Instance!.InterStatialStr);
    }

    [Fact]
    public void TapsWhileThePanelIsOnItsWayDoNothingTwice()
    {
        run.Open(Skinscript_Scenes.Gameplay);
        var p = Panel;
        p.SettingpanalOpen();
        run.Host.Advance(0.5);
        p.SettingpanalOpen();
        // Now 1.6 s after the first open and 1.1 s after the second: had the second call started
        // the opening anew, the panel would still be Opening here.
        run.Host.Advance(1.1);
        Assert.Equal(Skinscript_SettingsUI.PanelState.Open, p.State);
        p.SettingPanalClose();
        // This call and the next fall in Closing and must leave it running: neither a second close
        // nor an open may turn the panel round.
        p.SettingPanalClose();
        p.SettingpanalOpen();
        Assert.Equal(Skinscript_SettingsUI.PanelState.Closing, p.State);
        run.Host.Advance(0.6);
        Assert.Equal(Skinscript_SettingsUI.PanelState.Closed, p.State);
        Assert.False(Shown("SettingPanal"));
    }

    [Fact]
    public void HomeGoesBackToTheStudioAsAMainLevelOnce()
    {
        var p = OpenIn(Skinscript_Scenes.Gameplay);
        var holder = new SceneObject("LevelHolder").AddComponent<Skinscript_dontDestroyLevelScript>();
        // The flags are set to the opposite of what home must leave behind, so the checks cannot
        // pass on values that were there anyway.
        Skinscript_GameManager.isSmallLevelStart = true;
        Skinscript_GameManager.isFlagsLevel = true;
        Skinscript_GameManager.isMainLevelStart = false;
        Skinscript_GameManager.isPlayBtnClicked = true;
        int loads = 0;
        // sceneLoaded is static and outlives this test, so the handler is taken off in the finally
        // block even when an assert throws.
        SceneLoader.sceneLoaded += Count;
        try
        {
            run.Tap("Home");
            // A direct call right after the tap acts as a double tap; the studio must not load a
            // second time.
            p.homeBtnFun();
            Assert.Equal("home_btn_click", GameManager_Gen.Instance!.InterStatialStr);
            Assert.False(Skinscript_GameManager.isSmallLevelStart || Skinscript_GameManager.isFlagsLevel || Skinscript_GameManager.isPlayBtnClicked);
            Assert.True(Skinscript_GameManager.isMainLevelStart);
            run.Host.Step(3);
        }
        finally
        {
            SceneLoader.sceneLoaded -= Count;
        }
        Assert.Equal(Skinscript_Scenes.Studio, run.Scene);
        Assert.Equal(1, loads);
        Assert.False(EngineObject.Alive(holder));
        Assert.Equal(1, run.DesignEvents("home_btn_click"));

        void Count(SceneInfo _) => loads++;
    }

    [Fact]
    public void ReplayRestartsTheDrawingScene()
    {
        var p = OpenIn(Skinscript_Scenes.Gameplay);
        var holder = new SceneObject("LevelHolder").AddComponent<Skinscript_dontDestroyLevelScript>();
        p.replayBtnFun();
        run.Host.Step(3);
        Assert.Equal(Skinscript_Scenes.Gameplay, run.Scene);
        Assert.False(EngineObject.Alive(holder));
        // Replay shares the home button's interstitial string; the design event is what tells the
        // two buttons apart.
        Assert.Equal("home_btn_click", GameManager_Gen.Instance!.InterStatialStr);
        Assert.Equal(1, run.DesignEvents("replay_btn_click"));
        // Panel is looked up again because the restart made a new one; p still refers to the panel
        // of the scene before.
        Assert.Equal(Skinscript_SettingsUI.PanelState.Closed, Panel.State);
    }

    [Fact]
    public void LinksOpenOnlyTheGamesOwnPages()
    {
        var opened = new List<string>();
        Data.OpenLink = opened.Add;
        var p = OpenIn(Skinscript_Scenes.Studio);
        p.RateUsFun();
        p.PrivacyPolicyFun();
        Assert.Equal([Skinscript_SettingsUI.StorePageRoot + App.identifier, AdsManager.Instance!.PrivacyPolicy_Link], opened);
        Assert.Equal(0, run.Warnings("Refused to open a link"));
    }

    [Theory]
    [InlineData("onBackBtnClick", 0.1)]
    [InlineData("LoadMakeUpScene", 0)]
    [InlineData("loadSceneSelectionScene", 0)]
    public void TheOldLoadingSceneButtonsLeadToTheStudioThroughItsLoadingScene(string handler, double delay)
    {
        run.Open(Skinscript_Scenes.Gameplay);
        var p = Panel;
        // Looked up by name because the theory passes a string: a renamed or non-public handler
        // gives null here and the test throws.
        typeof(Skinscript_SettingsUI).GetMethod(handler)!.Invoke(p, null);
        if (delay > 0)
        {
            // The back button waits 0.1 s, so one step later the drawing scene still shows; the
            // other two load without a wait.
            run.Host.Step();
            Assert.Equal(Skinscript_Scenes.Gameplay, run.Scene);
            run.Host.Advance(delay + 0.05);
        }
        run.Host.Step(2);
        Assert.Equal(Skinscript_Scenes.Loading, run.Scene);
        Assert.Equal(Skinscript_Scenes.Studio, Skinscript_loadingScene.sceneToBeLoaded);
        Assert.True(run.Host.RunUntil(() => run.Scene == Skinscript_Scenes.Studio, 4));
    }
}
