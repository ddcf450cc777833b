/*
 * Checks the small parts around the doll screens: the sound toggle, menu, popup sounds, ad
 * overlay, touch relay, ad countdown, links and settings object. A test opens a scene in a
 * KawaikoRun, sets fields or presses something, lets simulated time pass and reads back active
 * flags, counters or preferences. Some of the state is static, such as the toggle's val, the
 * listener volume, SelectedDoll and secondtime, so tests that depend on a starting value set it
 * first.
 */
using Glamourette.Engine;
using Glamourette.Game;
using Glamourette.Platform;

using Glamourette.Game.Tests.Shell;

namespace Glamourette.Game.Tests.Games.Kawaiko;

public sealed class KawaikoGlueTests : IDisposable
{
    /// <summary>
    /// Not readonly, because one test replaces it with a run that has an extra scene; Dispose then
    /// cleans up the replacement.
    /// </summary>
    private KawaikoRun run = new();

    public void Dispose()
    {
        run.Dispose();
        run.DeleteFolder();
    }

    /// <summary>An object by name, shown or hidden.</summary>
    private static SceneObject? Obj(string name) => SceneObject.FindAllNamed(name).FirstOrDefault();

    /// <summary>
    /// Both 2 and 1 show the "on" face; only 0 among these shows "off".
    /// </summary>
    [Theory]
    [InlineData(2, true)]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void TheToggleShowsItsFaceForTheRunsChoiceAndLeavesTheVolumeAtStart(int val, bool onShown)
    {
        run.Open(Kawaiko_Scenes.GamePlay);
        // Neither 0 nor 1, the volumes SoundOff and SoundOn write, so a start that touched the
        // volume would be noticed.
        AudioListener.volume = 0.3f;
        Kawaiko_SOUNDBTN.val = val;
        var toggle = new SceneObject("T").AddComponent<Kawaiko_SOUNDBTN>();
        toggle.soundOnBtn = new SceneObject("On");
        toggle.soundOffBtn = new SceneObject("Off");
        // The faces were assigned after AddComponent; this first frame is where the toggle picks
        // one from val.
        run.Host.Step();
        Assert.Equal(onShown, toggle.soundOnBtn.activeSelf);
        Assert.Equal(!onShown, toggle.soundOffBtn.activeSelf);
        Assert.Equal(0.3f, AudioListener.volume);

        toggle.SoundOff();
        Assert.Equal((0, 0f, false), (Kawaiko_SOUNDBTN.val, AudioListener.volume, toggle.soundOnBtn.activeSelf));
        toggle.SoundOn();
        Assert.Equal((1, 1f, true), (Kawaiko_SOUNDBTN.val, AudioListener.volume, toggle.soundOnBtn.activeSelf));
    }

    [Fact]
    public void TheMenuAsksForPrivacyOnceAndItsToggleFollowsTheTopRow()
    {
        run.Open(Kawaiko_Scenes.GamePlay);
        Assert.True(run.Tap("Kawaiko_Menu"));
        run.Host.Step();
        Assert.True(Obj("Kawaiko_MenuPanel")!.activeSelf);
        Assert.True(Obj("Kawaiko_PrivacyPanel")!.activeSelf);
        // The full path is needed because other panels have an OK button of their own.
        Assert.True(run.Tap("Canvas/Kawaiko_PrivacyPanel/Card/OK"));
        // This stored value is what keeps the privacy panel closed when the menu opens the second
        // time.
        Assert.Equal(1, Prefs.GetInt("privacy"));
        Assert.True(run.Tap("SoundOnPill"));
        Assert.Equal(0, Kawaiko_SOUNDBTN.val);
        Assert.True(run.Tap("Canvas/Kawaiko_MenuPanel/Card/Close"));
        Assert.False(Obj("Kawaiko_MenuPanel")!.activeSelf);

        // the top row's toggle shows off; turning it on shows on in the menu when it opens again
        Assert.True(run.Tap("SoundOff"));
        Assert.True(run.Tap("Kawaiko_Menu"));
        // Gives the reopened menu a frame to bring its own toggle in line with the choice made in
        // the top row.
        run.Host.Step();
        Assert.False(Obj("Kawaiko_PrivacyPanel")!.activeSelf);
        Assert.True(Obj("SoundOnPill")!.activeSelf);
        Assert.Equal(1f, AudioListener.volume);
    }

    [Fact]
    public void TheSecondSoundPlaysWhenTheFirstHasEnded()
    {
        run.Open(Kawaiko_Scenes.GamePlay);
        var obj = new SceneObject("Popup", ui: true);
        var image = obj.AddComponent<Image>();
        // Starts disabled, so that finding it enabled at the end is the component's doing.
        image.enabled = false;
        var source = KawaikoSceneKit.Sound(obj, SoundSynth.Click());
        var second = SoundSynth.Chime();
        // Hidden while the component is added, so useTwo and au are set before it wakes. Showing
        // the object afterwards starts the first sound.
        obj.SetActive(false);
        var sound = obj.AddComponent<Kawaiko_SoundCallingOnAwake>();
        sound.useTwo = true;
        sound.au = second;
        obj.SetActive(true);
        Assert.True(source.isPlaying);
        Assert.NotSame(second, source.clip);
        // Long enough for the click to end; the same source then carries the second clip.
        run.Host.Advance(0.2);
        Assert.Same(second, source.clip);
        Assert.True(source.isPlaying);
        Assert.True(image.enabled);
    }

    // ReviewGame_5 | RemoveAdsOnly | started before in this run
    [Theory]
    [InlineData(false, false, false)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    [InlineData(false, true, true)]
    [InlineData(true, false, true)]
    public void TheAdOverlayHidesItselfInEveryDollScene(bool review, bool removeAds, bool later)
    {
        if (review)
        {
            // The review flag arrives by way of the run's remote file, so it has to be fetched and
            // given time to load before the first scene opens.
            File.WriteAllText(Path.Combine(run.Folder, "remote.json"), """{"vendor": {"ReviewGame_5": true}}""");
            PlatformServices.Current.VendorConfig.FetchConfigs();
            run.Host.Advance(0.6);
        }
        if (removeAds) Prefs.SetInt("RemoveAdsOnly", 1);
        // Static, so it is set in each case, false included; otherwise a value from an earlier
        // case would carry over.
        Kawaiko_SimpleAdsCaller.secondtime = later;
        foreach (var scene in new[] { Kawaiko_Scenes.Loading, Kawaiko_Scenes.GamePlay, Kawaiko_Scenes.GamePlay1, Kawaiko_Scenes.Menu })
        {
            run.Open(scene);
            Assert.False(Obj("Kawaiko_AdOverlay")!.activeSelf, scene);
        }
        // Any one of the three conditions leaves it true. With none of them, it is still false
        // after four scenes.
        Assert.Equal(review || removeAds || later, Kawaiko_SimpleAdsCaller.secondtime);
    }

    [Fact]
    public void TheAdOverlayStaysOnlyInTheSceneOfBuildIndexFive()
    {
        // Scenes are registered while a run is being built, so the default run has to make way for
        // a new one.
        run.Dispose();
        run.DeleteFolder();
        run = new KawaikoRun(extraScenes: rt =>
        {
            // Registers an empty scene only when index 5 is free, which is why the name is looked
            // up afterwards.
            if (rt.Scenes.Get(5) is null) rt.Scenes.Register("Test_Index5", () => { }, 5);
        });
        string scene = run.Host.Runtime.Scenes.Get(5)!.Name;
        run.Open(scene);
        // The overlay is built by hand, since the empty scene would not contain one.
        KawaikoSceneKit.AdOverlay();
        run.Host.Step();
        Assert.True(Obj("Kawaiko_AdOverlay")!.activeSelf);
    }

    [Fact]
    public void TheTouchRelayCallsOnlyADeclaredMethodOfItsTarget()
    {
        run.Open(Kawaiko_Scenes.GamePlay);
        var target = new SceneObject("Target").AddComponent<Kawaiko_CommonFunctionCalling>();
        var relay = new SceneObject("Relay");
        // The collider gives the relay an area around the world origin that a tap can hit.
        relay.AddComponent<BoxCollider2D>().size = new Vector2(2, 2);
        var click = relay.AddComponent<Kawaiko_AdsClick>();
        click.TragetObject = target.sceneObject;
        click.SendMessageToTraget = "LoadGamplay";
        // A value other than -1, so the reset to -1 proves that the relayed LoadGamplay ran.
        Kawaiko_EditOrDelete.SelectedDoll = 4;
        // The screen point of the world origin, where both relays stand.
        var at = Camera.main!.WorldToScreenPoint(Vector3.zero);
        run.Host.TapAt(new Vector2(at.x, at.y));
        Assert.Equal(-1, Kawaiko_EditOrDelete.SelectedDoll);

        run.Open(Kawaiko_Scenes.GamePlay);
        relay = new SceneObject("Relay");
        relay.AddComponent<BoxCollider2D>().size = new Vector2(2, 2);
        click = relay.AddComponent<Kawaiko_AdsClick>();
        // A bare object that declares no Quit: the relay must warn, and the host must keep
        // running.
        click.TragetObject = new SceneObject("Other");
        click.SendMessageToTraget = "Quit";
        run.Host.TapAt(new Vector2(at.x, at.y));
        Assert.True(run.Warned("has no method \"Quit\""));
        Assert.False(run.Host.Ended);
    }

    [Fact]
    public void TheCountdownPulsesOnWholeSecondsWithinTheToleranceAndAPressResetsIt()
    {
        run.Open(Kawaiko_Scenes.GamePlay);
        var timer = AdTimerIndicationScript.instance!;
        int pulses = 0, done = 0;
        timer.Pulsed += () => pulses++;
        // A sixteenth of a second is exact in binary, so every sixteenth frame ends right on a
        // whole second. Counting down from 4 then gives three pulses and one completion.
        run.Host.FrameLength = () => Clock.UnitsPerSecond / 16;
        run.Host.Step();
        timer.ShowAdShowingText(4, () => done++);
        Assert.True(timer.timerObj!.activeSelf);
        Assert.Equal("4", timer.countDownText!.text);
        run.Host.Advance(4.2);
        Assert.Equal((3, 1), (pulses, done));
        Assert.False(timer.timerObj.activeSelf);
        Assert.Equal(4f, timer.adTime);

        // frames that never end on a whole second give no pulse
        pulses = 0;
        // Frames of 0.07 s step over the whole seconds: 14 of them make 0.98 s and 15 make 1.05 s.
        run.Host.FrameLength = () => Clock.ToUnits(0.07f);
        run.Host.Step();
        // The completion callback may be null.
        timer.ShowAdShowingText(4, null);
        run.Host.Advance(4.2);
        Assert.Equal(0, pulses);

        // a press after idle time stops a running countdown before its end
        timer.ShowAdShowingText(5, () => done++);
        run.Host.Advance(1);
        Assert.True(timer.isCountDownRunning);
        run.Host.TapAt(new Vector2(540, 900));
        Assert.False(timer.isCountDownRunning);
        Assert.False(timer.timerObj.activeSelf);
        Assert.True(timer.idleTimer < 0.1f);
        // Runs past the five seconds that were asked for. The count stays at 1, from the first
        // countdown, so a stopped countdown never calls its callback.
        run.Host.Advance(6);
        Assert.Equal(1, done);
    }

    [Fact]
    public void MenuLinksOpenOurPagesAndRatingStaysAtOne()
    {
        var opened = new List<string>();
        // Collects the links instead of opening them. The hook is static, so the finally block
        // clears it even when a check fails.
        Data.OpenLink = opened.Add;
        try
        {
            run.Open(Kawaiko_Scenes.GamePlay);
            // The menu panel is still hidden, so the search has to include inactive objects.
            var menu = EngineObject.FindFirst<Kawaiko_MainMenuButtons>(includeInactive: true)!;
            menu.RateUsLink();
            menu.RateUsLink();
            menu.MoreGames();
            menu.PrivacyPolicyLink();
            menu.TermsOfUse();
            Assert.Equal(1, Prefs.GetInt("rateus"));
            // Rating twice opens the page twice while the preference stays at 1, and the privacy
            // and terms buttons share one link.
            Assert.Equal([Kawaiko_MainMenuButtons.RatePage, Kawaiko_MainMenuButtons.RatePage, Kawaiko_MainMenuButtons.MoreGamesPage, AdsManager.Instance!.PrivacyPolicy_Link, AdsManager.Instance.PrivacyPolicy_Link], opened);
            Assert.All(opened, l => Assert.StartsWith("https://", l));
        }
        finally
        {
            Data.OpenLink = null;
        }
    }

    [Theory]
    [InlineData(null, 1)]
    [InlineData(7, 7)]
    public void TheSettingsObjectSeedsLevelName1OnlyWhenAbsentAndKeepsTheScreenAwake(int? stored, int expected)
    {
        // With null the preference stays absent and the default 1 is written; a stored 7 must
        // survive.
        if (stored is { } s) Prefs.SetInt("levelName1", s);
        run.Open(Kawaiko_Scenes.Loading);
        Assert.Equal(expected, Prefs.GetInt("levelName1"));
        Assert.Equal(App.NeverSleep, App.sleepTimeout);
        run.Open(Kawaiko_Scenes.GamePlay);
        // The object was made in the Loading scene and has to outlive the change to the next one.
        Assert.True(EngineObject.Alive(Kawaiko_AdsDefination.instance));
    }

    [Fact]
    public void ClosingAPanelTakesTheMediumRectangleDownAndOpeningPlaysItsSound()
    {
        run.Open(Kawaiko_Scenes.GamePlay);
        var panel = Obj("Kawaiko_MenuPanel")!;
        var dialog = panel.GetComponent<DialogOpenClose>()!;
        panel.SetActive(true);
        Assert.True(panel.GetComponent<AudioSource>()!.isPlaying);
        Assert.True(dialog.soundOpen!.GetComponent<AudioSource>()!.isPlaying);
        // The closing sound plays from soundClose and must be heard although the panel itself is
        // now inactive.
        panel.SetActive(false);
        Assert.True(dialog.soundClose!.GetComponent<AudioSource>()!.isPlaying);
        Assert.False(MaxAdsManager.Instance.isMRecShowing);
    }
}
