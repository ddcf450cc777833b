/*
 * Tests the hub manager that is kept across scenes: the way home from each game, the memory
 * watchdog, the back key, the top bar and the start-up settings. A test calls Start for a HubHost,
 * usually opens a scene and sets Gametype, then taps a button or calls the handler and moves the
 * host's clock. The choice of scene matters, since GameScene holds the games' sound and kept
 * objects while BareScene has none of them. Outcomes are read from the active scene, the saved
 * preferences, the logs and the toasts.
 */
using Glamourette.Engine;
using Glamourette.Game;

namespace Glamourette.Game.Tests.Shell;

public sealed class HubManagerTests : IDisposable
{
    private HubHost? hub;

    /// <summary>
    /// Keeps the host in the field so that Dispose can end it. Call it once per test, as a second
    /// call would drop the first host without disposing it.
    /// </summary>
    private HubHost Start(int availableMemoryMB = 4096) => hub = new HubHost(availableMemoryMB);

    public void Dispose() => hub?.Dispose();

    /// <summary>
    /// How the hub scene comes back: Immediate is there by 0.5 s, Delayed and Fader between 0.5 s
    /// and 1.1 s, and None not at all. Delayed also disables the top bar's buttons while it waits.
    /// </summary>
    public enum Return { Immediate, Delayed, Fader, None }

    // a game's manager may switch its music object off when it starts (the salon's does)
    private static AudioSource SourceNamed(string name) =>
        SceneObject.Find(name)?.GetComponent<AudioSource>()
        ?? EngineObject.FindAll<AudioSource>(true).FirstOrDefault(s => s.sceneObject.name == name)
        ?? throw new InvalidOperationException($"no source '{name}'");

    private static bool TopBarButtonsEnabled =>
        GameManager_Gen.Instance!.Home_Button!.GetComponent<Button>()!.enabled &&
        GameManager_Gen.Instance.Settings_Button!.GetComponent<Button>()!.enabled;

    [Fact]
    public void AGamesPictureLeavesTheTopBarOut()
    {
        var h = Start();
        h.Open(HubHost.GameScene);
        var bar = GameManager_Gen.Instance!.Top_Bar!;
        bar.SetActive(true);
        // Frames are stepped after each switch so that both captures show the new state. The two
        // pictures must then match pixel for pixel.
        h.Host.Step(2);
        var withBar = ScreenCapture.CaptureScreenshotAsTexture().GetPixels32();
        bar.SetActive(false);
        h.Host.Step(2);
        var withoutBar = ScreenCapture.CaptureScreenshotAsTexture().GetPixels32();
        Assert.Equal(withoutBar, withBar);
    }

    // game type | transition ad asked | way home | source silenced (and by when) | click source | destroy list at
    [Theory]
    [InlineData(GameTypeForAds.Ateliera, true, Return.Delayed, "AudioManager_Music", 0.8, null, 1.8)]
    [InlineData(GameTypeForAds.Peelette, true, Return.Delayed, "PeeletteSound_Music", 1.0, "PeeletteSound_UI", 2.0)]
    [InlineData(GameTypeForAds.PlaitorySalon, true, Return.Immediate, "PlaitorySound_Bg", 0.0, "PlaitorySound_Click", null)]
    [InlineData(GameTypeForAds.Frostelle, true, Return.Delayed, "FrostelleSound_Music", 0.8, "FrostelleSound_Click", null)]
    [InlineData(GameTypeForAds.Tressory, true, Return.Immediate, "TressorySound_Bg", 0.0, "TressorySound_Click", null)]
    [InlineData(GameTypeForAds.Poutique, false, Return.Fader, null, 0.0, null, null)]
    [InlineData(GameTypeForAds.Lashique, false, Return.Fader, null, 0.0, null, null)]
    [InlineData(GameTypeForAds.GlamfixAsmr, true, Return.Delayed, null, 0.0, null, null)]
    [InlineData(GameTypeForAds.Manicura, false, Return.Fader, null, 0.0, null, null)]
    [InlineData(GameTypeForAds.Kawaiko, true, Return.Immediate, null, 0.0, null, null)]
    [InlineData(GameTypeForAds.TottieDoll, true, Return.Immediate, "TottieSound_Loop", 0.0, "TottieSound_Click", null)]
    [InlineData(GameTypeForAds.Skinscript, true, Return.Delayed, "SkinscriptSound_Gameplay", 0.8, "SkinscriptSound_Click", 1.8)]
    [InlineData(GameTypeForAds.loadingAd, false, Return.None, null, 0.0, null, null)]
    public void HomeLeavesEachGameItsOwnWay(GameTypeForAds type, bool askAd, Return way, string? silenced, double silentBy, string? click, double? destroyAt)
    {
        var h = Start();
        h.Open(HubHost.GameScene);
        h.Ads.Gametype = type;
        // A marker value: if it is still there after the tap, the way home asked for no transition
        // ad.
        h.Manager.InterStatialStr = "before";
        var kept = new[] { "AudioManager", "Meta Room", "PersistantData", "SoundManger", "Wallet", "LevelHolder", "SkinscriptSound" }
            .Select(n => SceneObject.Find(n)!).ToArray();
        // Sources are looked up before the tap, because the return may unload or destroy their
        // objects and a later search by name would fail.
        var silencedSource = silenced is null ? null : SourceNamed(silenced);
        var clickSource = click is null ? null : SourceNamed(click);

        h.Host.Tap("Home_Button");
        h.Host.Step();
        // The tap and the step are counted as three frames at 60 a second, so t starts at 0.05 s
        // after the tap.
        double t = 3.0 / 60;

        Assert.Equal(askAd ? GameManager_Gen.HomePlacement : "before", h.Manager.InterStatialStr);
        if (clickSource is not null) Assert.True(clickSource.isPlaying, $"{click} should be playing");
        Assert.Equal(way != Return.Delayed, TopBarButtonsEnabled);

        // Turns a time since the tap into a delay: the first call, for 0.5, advances 0.45 s. Calls
        // must go up in time.
        void AdvanceTo(double seconds) { h.Host.Advance(seconds - t); t = seconds; }

        AdvanceTo(0.5);
        // Only sources cut at once can be checked here. Those that fade need until 0.8 s or 1.0 s
        // and are checked at 1.1 s.
        if (silencedSource is not null && silentBy == 0) Assert.Equal(0f, silencedSource.volume);
        if (way == Return.Fader) Assert.True(SourceNamed("GameMusicFader_Music").volume < 1f, "the game's music fader fades down");
        Assert.Equal(way == Return.Immediate ? ShellScenes.Loading : HubHost.GameScene, h.Scene);

        // By now the longest fade and the delayed return are over, and the buttons must work again
        // whichever way was taken.
        AdvanceTo(1.1);
        Assert.Equal(way == Return.None ? HubHost.GameScene : ShellScenes.Loading, h.Scene);
        Assert.True(TopBarButtonsEnabled);
        if (silencedSource is not null) Assert.Equal(0f, silencedSource.volume);

        if (destroyAt is double at)
        {
            // The objects go one second after the fade, so a fade of 0.8 s gives 1.8 s: still
            // alive at 1.7 s and gone at 1.9 s. Destroying them earlier would cut the sound off
            // before its fade ends.
            AdvanceTo(at - 0.1);
            Assert.All(kept, o => Assert.True(EngineObject.Alive(o), $"{o.name} goes only after the fade and a second"));
            AdvanceTo(at + 0.1);
            Assert.All(kept, o => Assert.False(EngineObject.Alive(o), $"{o.name} should be destroyed"));
        }
        else
        {
            // 2.5 s lies past the latest destroy time in the table, 2.0 s, so objects alive here
            // were left alone and are not just waiting.
            AdvanceTo(2.5);
            Assert.All(kept, o => Assert.True(EngineObject.Alive(o), $"{o.name} is not this game's to destroy"));
        }
    }

    /// <summary>
    /// No frame is stepped between the click and the check, so the value must be stored within the
    /// click itself and not in the delayed part.
    /// </summary>
    [Fact]
    public void HomeFromTheStylistStoresGuideCompletedBeforeAnythingElse()
    {
        var h = Start();
        h.Open(HubHost.BareScene);
        h.Ads.Gametype = GameTypeForAds.Ateliera;
        h.Manager.Home_Button_Click();
        Assert.Equal(1, Prefs.GetInt("GuideCompleted"));
    }

    [Fact]
    public void TheStudiosKeptObjectsGoEvenWithoutItsMusic()
    {
        var h = Start();
        h.Open(HubHost.GameScene);
        var sound = Skinscript_SoundManager.Instance!;
        // Both music objects are removed, and a frame is stepped so that they are really gone. The
        // fade then has nothing to work on, but the return and the destroying that follow it must
        // still happen.
        EngineObject.Destroy(sound.inGameLoopAudioSource!.sceneObject);
        EngineObject.Destroy(sound.gameplayBGSound!.sceneObject);
        h.Host.Step();
        var wallet = dontDestroyScript.instance!;
        h.Ads.Gametype = GameTypeForAds.Skinscript;

        h.Manager.Home_Button_Click();
        h.Host.Advance(2);

        Assert.Equal(ShellScenes.Loading, h.Scene);
        Assert.False(EngineObject.Alive(wallet));
        Assert.False(EngineObject.Alive(sound));
    }

    /// <summary>
    /// The second tap falls at about 0.5 s, while the return is pending and the buttons are
    /// disabled. Counting loads shows that it started no second return, which the final scene alone
    /// could not tell.
    /// </summary>
    [Fact]
    public void ASecondTapDuringTheDelayedReturnDoesNothing()
    {
        var h = Start();
        h.Open(HubHost.BareScene);
        h.Ads.Gametype = GameTypeForAds.GlamfixAsmr;
        int loads = 0;
        h.Host.Runtime.SceneLoaded += s => { if (s.name == ShellScenes.Loading) loads++; };

        h.Host.Tap("Home_Button");
        h.Host.Advance(0.5);
        h.Host.Tap("Home_Button");
        h.Host.Advance(2);

        Assert.Equal(1, loads);
        Assert.True(TopBarButtonsEnabled);
    }

    /// <summary>
    /// BareScene has no fader for this game, so the hub must not wait for one: it warns and loads
    /// within a single frame.
    /// </summary>
    [Fact]
    public void WithoutTheGamesFaderHomeStillReturns()
    {
        var h = Start();
        h.Open(HubHost.BareScene);
        h.Ads.Gametype = GameTypeForAds.Manicura;
        h.Manager.Home_Button_Click();
        h.Host.Step();
        Assert.Equal(ShellScenes.Loading, h.Scene);
        Assert.True(h.Warned("The nail game's scene fader is missing; going straight back to the hub"));
    }

    /// <summary>
    /// The position is saved in the click itself, while the list still exists, since the scene
    /// change would take it away.
    /// </summary>
    [Fact]
    public void TheEyeListsScrollPositionIsSavedOnTheWayHome()
    {
        var h = Start();
        h.Open(HubHost.GameScene);
        h.Ads.Gametype = GameTypeForAds.Lashique;
        h.Manager.Home_Button_Click();
        Assert.True(Prefs.HasKey("Lashique_SelectionScrollPosition_EyeLevels"));
    }

    /// <summary>
    /// The delay before the return must run on unscaled time. On scaled time a paused game would
    /// stay where it is with its buttons disabled.
    /// </summary>
    [Fact]
    public void HomeDuringAPausedGameStillReturns()
    {
        var h = Start();
        h.Open(HubHost.BareScene);
        h.Ads.Gametype = GameTypeForAds.GlamfixAsmr;
        Time.timeScale = 0f;
        h.Manager.Home_Button_Click();
        h.Host.Advance(1.1);
        Assert.Equal(ShellScenes.Loading, h.Scene);
        Assert.True(TopBarButtonsEnabled);
    }

    /// <summary>
    /// Valid numbers run from 0 to 11. A number outside them, such as 12 or -1, leaves the current
    /// game type as it was and logs a warning with that number.
    /// </summary>
    [Theory]
    [InlineData(0, GameTypeForAds.Ateliera, true)]
    [InlineData(11, GameTypeForAds.Skinscript, true)]
    [InlineData(7, GameTypeForAds.GlamfixAsmr, true)]
    [InlineData(12, GameTypeForAds.Manicura, false)]
    [InlineData(-1, GameTypeForAds.Manicura, false)]
    [InlineData(99, GameTypeForAds.Manicura, false)]
    public void AssignGameTypeTakesOnlyTheTwelveGames(int number, GameTypeForAds expected, bool taken)
    {
        var h = Start();
        h.Ads.Gametype = GameTypeForAds.Manicura;
        var announcer = new SceneObject("GameType").AddComponent<GameTypeManager>();
        announcer.SelectGameType(number);
        Assert.Equal(expected, h.Ads.Gametype);
        Assert.Equal(!taken, h.Warned($"Scene name '{number}' does not match any GameType!"));
    }

    [Fact]
    public void AGameTypeManagerCanAnnounceItsGameWhenItStarts()
    {
        var h = Start();
        // The field is set after the component is added but before its first frame, which is when
        // the component starts and reads it.
        new SceneObject("GameType").AddComponent<GameTypeManager>().gameTypeOnStart = (int)GameTypeForAds.Kawaiko;
        h.Host.Step();
        Assert.Equal(GameTypeForAds.Kawaiko, h.Ads.Gametype);
    }

    // available MB | warning and short toast | long toast and quit
    [Theory]
    [InlineData(600, false, false)]
    [InlineData(599, true, false)]
    [InlineData(400, true, false)]
    [InlineData(399, true, true)]
    [InlineData(1, true, true)]
    [InlineData(0, false, false)]
    public void TheWatchdogWarnsBelow600AndQuitsBelow400(int availableMB, bool warns, bool quits)
    {
        // Both limits are strict: 600 MB is enough and 599 warns, 400 only warns and 399 also
        // quits. A reading of 0 neither warns nor quits, although 1 does both.
        var h = Start(availableMB);
        // Nothing may be logged by 59.5 s, and the first pass must be complete 2 s later, so the
        // watchdog waits about a minute before it first looks.
        h.Host.Advance(59.5);
        Assert.DoesNotContain(h.Host.Logs.Entries, e => e.Message.StartsWith("Memory Before: ", StringComparison.Ordinal));

        h.Host.Advance(2);

        Assert.Contains(h.Host.Logs.Entries, e => e.Message.StartsWith("Memory Before: ", StringComparison.Ordinal) && e.Message.EndsWith("KB", StringComparison.Ordinal));
        Assert.Contains(h.Host.Logs.Entries, e => e.Message.StartsWith("Memory After: ", StringComparison.Ordinal) && e.Message.EndsWith(" KB", StringComparison.Ordinal));
        Assert.Contains(h.Host.Logs.Entries, e => e.Message.StartsWith("Memory Freed: ", StringComparison.Ordinal));
        Assert.True(h.Logged($"Available RAM: {availableMB} MB"));
        Assert.Equal(warns, h.Warned("Low Memory!"));
        Assert.Equal(warns, h.Presenter.Toasts.Contains($"Low Memory!{availableMB}"));
        Assert.Equal(quits, h.Presenter.Toasts.Contains("Extreme Low Memory!"));
        Assert.Equal(quits, h.Host.Ended);
    }

    [Fact]
    public void TheWatchdogRunsAgainEveryPass()
    {
        var h = Start(4096);
        // Two passes of about a minute each fit into 123 s. The exact count would also catch a
        // loop that ran twice as often.
        h.Host.Advance(123);
        Assert.Equal(2, h.Host.Logs.Entries.Count(e => e.Message == "Available RAM: 4096 MB"));
    }

    [Fact]
    public void TheBackKeyOpensTheExitPanelEverywhereButTheSplash()
    {
        var h = Start();
        var exit = h.Manager.ExitPanel!;
        // In the splash the key must change nothing. The same press in the next scene opens the
        // panel, where No only closes it and Yes ends the game.
        h.Host.Back();
        Assert.Equal(ShellScenes.Splash, h.Scene);
        Assert.False(exit.activeSelf);

        h.Open(HubHost.BareScene);
        h.Host.Back();
        Assert.True(exit.activeSelf);

        h.Host.Tap("Exit_No");
        Assert.False(exit.activeSelf);
        Assert.False(h.Host.Ended);

        h.Host.Back();
        h.Host.Tap("Exit_Yes");
        Assert.True(h.Host.Ended);
    }

    [Fact]
    public void TheTopBarJoinsAfterTheSplashWithItsTitleOverTheHubOnly()
    {
        // The bar is off in the splash and stays on in the scenes after it, while the title is
        // switched per scene. Coming from the hub to BareScene must therefore turn off a title
        // that was on.
        var h = Start();
        Assert.False(h.Manager.Top_Bar!.activeSelf);
        h.Open(ShellScenes.Hub);
        Assert.True(h.Manager.Top_Bar.activeInHierarchy);
        Assert.True(h.Manager.Title!.activeInHierarchy);
        h.Open(HubHost.BareScene);
        Assert.True(h.Manager.Top_Bar.activeInHierarchy);
        Assert.False(h.Manager.Title.activeSelf);

        h.Host.Tap("Settings_Button");
        Assert.True(h.Manager.Setting_Panel!.activeSelf);
        h.Host.Tap("Settings_Close");
        Assert.False(h.Manager.Setting_Panel.activeSelf);
    }

    [Fact]
    public void ASecondHubManagerInALaterSceneRemovesItself()
    {
        var h = Start(availableMemoryMB: 4096);
        var first = h.Manager;
        h.Open(HubHost.BareScene);
        var second = new SceneObject("GameManager_Gen").AddComponent<GameManager_Gen>();
        var secondAds = new SceneObject("AdsManager").AddComponent<AdsManager>();
        // The copies remove themselves in their first frame, so both checks need this step. The
        // static Instance must still point at the first manager, or later calls would reach a
        // destroyed one.
        h.Host.Step();

        Assert.False(EngineObject.Alive(second));
        Assert.False(EngineObject.Alive(secondAds));
        Assert.Same(first, GameManager_Gen.Instance);
        // Long enough for one watchdog pass. A single log entry shows that the removed manager
        // left no second loop running.
        h.Host.Advance(61.5);
        Assert.True(h.Logged("Available RAM: 4096 MB"));
        Assert.Single(h.Host.Logs.Entries, e => e.Message == "Available RAM: 4096 MB");
    }

    [Fact]
    public void TheSettingsKeysAreResetAtEveryStart()
    {
        var h = Start();
        Assert.Equal(1, Prefs.GetInt("MusicOn_General"));
        Assert.Equal(1, Prefs.GetInt("SoundOn_General"));
        // The default of -1 tells a stored 0 from a missing key, so this proves that the value was
        // written.
        Assert.Equal(0, Prefs.GetInt("clicking_first_time_on_Setting", -1));
        Assert.Equal(0, Prefs.GetInt("clicking_first_time_on_MusicSetting", -1));
        // The volume is checked only after 3.1 s, so start-up has time to bring the music to its
        // level of 0.75.
        h.Host.Advance(3.1);
        Assert.Equal(0.75f, h.Manager.Selection_Bg_Sound!.volume, 3);
    }

    [Fact]
    public void AGameNotInThisBuildIsToldByAToast()
    {
        var h = Start();
        // An unregistered scene gives false, a toast for the player and a log line naming the
        // scene. A registered one gives true, so a caller can use the result to decide whether to
        // load it.
        Assert.False(NotInBuild.Check("Nowhere", "Nowhere_Splash"));
        Assert.Contains("Nowhere is not in this build yet", h.Presenter.Toasts);
        Assert.True(h.Logged("Nowhere is not in this build (scene 'Nowhere_Splash' is not registered)"));
        Assert.True(NotInBuild.Check("Test", HubHost.BareScene));
    }
}
