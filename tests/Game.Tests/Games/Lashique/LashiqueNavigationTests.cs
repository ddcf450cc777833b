/*
 * Checks how the player moves between the Lashique scenes: a press on a Lashique_Play handler, the
 * fade, the scene that opens and the music that reacts to it. Play puts a lone button component
 * into the open scene, so the handlers run without the scene's own buttons. A scene change shows
 * after its fade, so the tests advance at least 1.1 seconds before they read run.Scene. Prefs and
 * the static dialog flag steer the handlers and must be set before the press. Two smaller tests
 * cover the scale tween helper and the toast.
 */
using Glamourette.Engine;
using Glamourette.Game;
using Glamourette.Game.Tests.Games.Manicura;

namespace Glamourette.Game.Tests.Games.Lashique;

public sealed class LashiqueNavigationTests : IDisposable
{
    private readonly ManicuraRun run = new();

    public void Dispose()
    {
        Lashique_AppController.IsDialog = false;
        run.Dispose();
    }

    /// <summary>
    /// Call this after run.Open, because the button is created in the scene that is open at that
    /// moment.
    /// </summary>
    private Lashique_Play Play()
    {
        var obj = new SceneObject("PlayButton");
        var play = obj.AddComponent<Lashique_Play>();
        run.Host.Step();
        return play;
    }

    // handler, "FirstTime", scene after the fade
    [Theory]
    [InlineData("DelaysceneSwitch", 1, "Lashique_02 Eye Selection")]
    [InlineData("DelaysceneSwitch", 0, "Lashique_03 MatchingPlay")]
    [InlineData("PlayBtn", 1, "Lashique_02 Eye Selection")]
    [InlineData("home", 1, "Lashique_01 MainSelection")]
    [InlineData("sceneSwitch", 1, "Lashique_02 Eye Selection")]
    [InlineData("MiniToMainSelection", 1, "Lashique_03 MatchingPlay")]
    [InlineData("GamePlay", 1, "SelectionGeneral")]
    [InlineData("GamePlay1", 1, "Lashique_01 MainSelection")]
    [InlineData("home1", 1, "Lashique_02 Eye Selection")]
    [InlineData("FreeStyleHome", 1, "Lashique_02 Eye Selection")]
    [InlineData("MainToMiniSelection", 1, "Lashique_04 LipGamePlay")]
    [InlineData("LevelSwitchDelay", 1, "Lashique_03 MatchingPlay")]
    public void ThePlayButtonsEyeFormsOpenTheEyeGamesScenes(string handler, int firstTime, string target)
    {
        // DelaysceneSwitch is tried with both values: with 1 it opens the eye list, with 0 it goes
        // straight to the play scene. The pref must read 1 afterwards in both cases, so the
        // shortcut is taken once.
        Prefs.SetInt("FirstTime", firstTime);
        run.Open(LashiqueScenes.LipSelection);
        var play = Play();
        play.t1 = 3;
        Action press = handler switch
        {
            "DelaysceneSwitch" => play.DelaysceneSwitch,
            "PlayBtn" => play.PlayBtn,
            "home" => play.home,
            "sceneSwitch" => play.sceneSwitch,
            "MiniToMainSelection" => play.MiniToMainSelection,
            "GamePlay" => play.GamePlay,
            "GamePlay1" => play.GamePlay1,
            "home1" => () => play.home1(2),
            "FreeStyleHome" => () => play.FreeStyleHome(2),
            "MainToMiniSelection" => play.MainToMiniSelection,
            _ => play.LevelSwitchDelay,
        };
        press();
        run.Advance(1.1);
        Assert.Equal(target, run.Scene);
        Assert.DoesNotContain(run.Host.Logs.Entries, e => e.Message.Contains("eye and lip form not in this build", StringComparison.Ordinal));
        Assert.Equal(1, Prefs.GetInt("FirstTime"));
        // The scroll place is stored under a key that begins with the name of the scene being
        // left.
        if (handler == "GamePlay") Assert.True(Prefs.HasKey(LashiqueScenes.LipSelection + "ScrollPosition_LevelScroll"));
        if (handler == "home1") Assert.Contains("Poutique_Gameplay:LvlSelection", ManicuraRun.Design());
        if (handler == "MainToMiniSelection") Assert.True(Lashique_AppController.AdIntsCall);
        if (handler is "home" or "FreeStyleHome") Assert.True(Lashique_AppController.VideoAdCall);
    }

    /// <summary>
    /// These rows press the scene's own buttons, so they cover the onClick wiring as well as the
    /// target.
    /// </summary>
    [Theory]
    [InlineData("HubButton", "SelectionGeneral")]
    [InlineData("LevelsButton", "Lashique_02 Eye Selection")]
    public void TheMainSelectionLeadsToTheHubAndTheEyeList(string button, string target)
    {
        run.Open(LashiqueScenes.MainSelection);
        SceneObject.Find(button)!.GetComponent<Button>()!.onClick.Invoke();
        run.Advance(1.1);
        Assert.Equal(target, run.Scene);
    }

    [Fact]
    public void AnOpenDialogHoldsTheHomeButtons()
    {
        run.Open(LashiqueScenes.LipSelection);
        var play = Play();
        Lashique_AppController.IsDialog = true;
        play.home();
        play.home1(2);
        play.MiniToMainSelection();
        // This is longer than the 1.1 seconds in which the other tests see a new scene, so a load
        // that was merely delayed would show up here.
        run.Advance(1.5);
        Assert.Equal(LashiqueScenes.LipSelection, run.Scene);
        Assert.False(Lashique_AppController.VideoAdCall);
    }

    /// <summary>
    /// With the pref at 0, LevelSwitch shows the panel with its dim and stays in the lip list; with
    /// 1 it goes on to the play scene.
    /// </summary>
    [Theory]
    [InlineData(1, "Lashique_03 MatchingPlay")]
    [InlineData(0, "Lashique_02 Lip Selection")]
    public void LevelSwitchGoesOnOnlyWithTheFreeHandOpen(int freeHand, string target)
    {
        Prefs.SetInt("freeHand", freeHand);
        run.Open(LashiqueScenes.LipSelection);
        var play = Play();
        var panel = new SceneObject("Panel");
        var dim = new SceneObject("Dim");
        panel.SetActive(false);
        dim.SetActive(false);
        play.Privacy1 = panel;
        play.bg = dim;
        play.LevelSwitch(3);
        // For a pref of 1 this proves that the two are not both shown, not that each is off.
        Assert.Equal(freeHand == 0, panel.activeSelf && dim.activeSelf);
        run.Advance(1.1);
        Assert.Equal(target, run.Scene);
    }

    // scene loaded -> volume set, music restarted at once, restarted 1.5 s later
    [Theory]
    [InlineData("Lashique_03 MatchingPlay", true, true, false)]
    [InlineData("Lashique_04 LipGamePlay", true, true, false)]
    [InlineData("Lashique_02 Eye Selection", true, false, false)]
    [InlineData("Lashique_02 Lip Selection", true, false, false)]
    [InlineData("Lashique_01 MainSelection", true, false, false)]
    [InlineData("Lashique_0 Loading", true, false, true)]
    [InlineData("SelectionGeneral", false, false, false)]
    public void TheMusicAnswersEachSceneItOpens(string scene, bool volume, bool now, bool later)
    {
        run.Open(Glamourette.Game.Tests.Shell.HubHost.BareScene);
        var music = LashiqueScenes.Music();
        // The music object has to outlive the bare scene, or there would be nothing left to react
        // when the next scene opens.
        EngineObject.KeepAcrossScenes(music);
        run.Host.Step(2);
        var source = music.GetComponent<AudioSource>()!;
        source.Stop();
        // The empty clip and the volume of 0.3 serve as markers: a clip that is back proves a
        // restart, and 0.8 proves that the volume was set.
        source.clip = null;
        source.volume = 0.3f;

        run.Open(scene);
        Assert.Equal(volume ? 0.8f : 0.3f, source.volume);
        Assert.Equal(now, source.clip is not null);
        // This passes the 1.5 second delay, so the loading scene's late restart is seen, while the
        // list scenes must still be silent.
        run.Advance(1.6);
        Assert.Equal(now || later, source.clip is not null && source.isPlaying);
    }

    [Fact]
    public void TheScaleHelperGrowsFromItsEndPointOrPulsesToIt()
    {
        run.Open(Glamourette.Game.Tests.Shell.HubHost.BareScene);
        var grow = new SceneObject("Grow").AddComponent<ScaleTweenHelperSplash>();
        // ScaleFrom makes EndPoint the start: the object begins near 0 and grows to its own scale
        // of 1 within 0.5 seconds.
        grow.toTransform = ScaleTweenHelperSplash.ToTransform.ScaleFrom;
        grow.EndPoint = Vector3.zero;
        grow.time = 0.5f;
        var pulse = new SceneObject("Pulse").AddComponent<ScaleTweenHelperSplash>();
        pulse.loopType = LoopMode.pingPong;
        // The z of 5 is a probe, since the pulse must leave z at 1. On x it peaks at 1.1 after
        // 0.35 seconds and is back near 1 after 0.7; the ranges below allow for the length of a
        // frame.
        pulse.EndPoint = new Vector3(1.1f, 1.1f, 5f);
        pulse.time = 0.35f;
        run.Host.Step();
        Assert.True(grow.transform.localScale.x < 0.2f);
        run.Advance(0.35);
        Assert.InRange(pulse.transform.localScale.x, 1.09f, 1.11f);
        Assert.Equal(1f, pulse.transform.localScale.z);
        run.Advance(0.35);
        Assert.InRange(pulse.transform.localScale.x, 0.99f, 1.02f);
        Assert.Equal(Vector3.one, grow.transform.localScale);
    }

    [Fact]
    public void TheToastButtonShowsThePlatformToast()
    {
        run.Open(LashiqueScenes.EyeSelection);
        run.Host.Step();
        Lashique_ToastMessage.Instance!.ShowToastMessage("Look saved");
        Assert.True(run.Logged("Running on UI thread"));
        Assert.Contains("Look saved", run.Hub.Presenter.Toasts);
    }
}
