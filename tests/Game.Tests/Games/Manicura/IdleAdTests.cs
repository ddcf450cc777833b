/*
 * Checks the idle timer, its countdown and idle screen, the big-banner panels, and the helpers
 * that hide objects on first play or once ads are removed. Timer tests open a scene in a
 * `ManicuraRun` through `OpenList` and move the clock with `At`. Banner tests use an `AdsRun`
 * instead, which `AdsUp` brings to the hub with its ads ready. Much of the state is static or
 * stored in `Prefs`, such as the dialogue flags, so tests that depend on a stored value write it
 * before the object that reads it starts.
 */
using Glamourette.Engine;
using Glamourette.Game;
using Glamourette.Game.Tests.Services;
using Glamourette.Platform;

using Glamourette.Game.Tests.Shell;

namespace Glamourette.Game.Tests.Games.Manicura;

public sealed class IdleAdTests : IDisposable
{
    /// <summary>
    /// Both stay null until a test starts the host it needs, which is why `Dispose` checks each
    /// one.
    /// </summary>
    private ManicuraRun? run;
    private AdsRun? ads;

    public void Dispose()
    {
        run?.Dispose();
        ads?.Dispose();
    }

    private static readonly Vector2 Corner = new(8, 8);

    /// <summary>
    /// Reuses a run that already exists, so stored values and static state carry over from one
    /// opened scene to the next. The timer returned belongs to the scene just opened; fetch it
    /// again after another call.
    /// </summary>
    private Manicura_AdTimerIndicationScript OpenList(string scene = ManicuraScenes.MatchingList)
    {
        run ??= new ManicuraRun();
        run.Open(scene);
        return SceneObject.Find(ManicuraIdleAd.CanvasName)!.transform.Find(ManicuraIdleAd.TimerName)!.GetComponent<Manicura_AdTimerIndicationScript>()!;
    }

    private static SceneObject Bubble(Manicura_AdTimerIndicationScript t) => t.timerObj!;

    private static SceneObject IdleScreen => SceneObject.Find(ManicuraIdleAd.CanvasName)!.transform.Find(ManicuraIdleAd.ScreenName)!.sceneObject;

    private static string LastPlacement => GameManager_Gen.Instance!.InterStatialStr;

    /// <summary>Runs the host to a time after the scene opened.</summary>
    private void At(double seconds, ref double now)
    {
        // Advances only by the difference, so tests can name times since the scene opened: going
        // from 29.8 to 30.1 runs 0.3 seconds. Times must therefore be given in rising order, with
        // the same `now` passed along.
        run!.Advance(seconds - now);
        now = seconds;
    }

    [Fact]
    public void LeftAloneTheTimerArmsCountsDownShowsTheIdleScreenAndAsksForTheAd()
    {
        var timer = OpenList();
        // The logged threshold of 30 seconds is the base for the times below: arming at 30, one
        // countdown step per second, and the idle screen at about 34.
        Assert.True(run!.Logged("AdsManager.RemoteSettings.IdleScreenADThreshold 30"));
        double now = 0;
        At(29.8, ref now);
        Assert.False(timer.adTimerReached);
        At(30.1, ref now);
        Assert.True(timer.adTimerReached);
        Assert.True(Bubble(timer).activeSelf);
        Assert.Equal("0:03", timer.countDownText!.text);
        At(31.15, ref now);
        Assert.Equal("0:02", timer.countDownText.text);
        At(33.15, ref now);
        Assert.Equal("0:00", timer.countDownText.text);
        // Zero stays on the label for a second of its own; the screen comes up only after that.
        Assert.False(IdleScreen.activeSelf);

        At(34.15, ref now);
        Assert.False(Bubble(timer).activeSelf);
        Assert.True(IdleScreen.activeSelf);
        Assert.True(Manicura_DialogueBanner.IsDialogueOpen && Manicura_AppController.IsDialog);
        // The screen appears first and the ad is requested a moment later, somewhere between 34.15
        // and 34.7 seconds.
        Assert.NotEqual(Manicura_AdTimerIndicationScript.Placement, LastPlacement);
        At(34.7, ref now);
        Assert.Equal("IdleAD", LastPlacement);

        // still armed: no second countdown however long the screen is left
        IdleScreen.SetActive(false);
        At(80, ref now);
        Assert.False(Bubble(timer).activeSelf);
        Assert.True(timer.adTimerReached);
    }

    /// <summary>
    /// A tap at 29 sends the idle time back to zero, so 34.3 is far too early for the screen. A
    /// press held from second 1 keeps the idle time at zero throughout. A tap at 31 comes after
    /// arming, and the countdown runs on to the screen.
    /// </summary>
    [Theory]
    [InlineData("touch at 29", false)]
    [InlineData("held from 1", false)]
    [InlineData("touch during countdown", true)]
    public void APressResetsTheIdleTimeButNotARunningCountdown(string how, bool screenAt34)
    {
        var timer = OpenList();
        double now = 0;
        switch (how)
        {
            case "touch at 29":
                At(29, ref now);
                run!.Host.TapAt(Corner);
                // The small range leaves room for the frames that the tap itself takes.
                Assert.InRange(timer.idleTimer, 0f, 0.05f);
                break;
            case "held from 1":
                At(1, ref now);
                run!.Host.PressAt(Corner);
                break;
            case "touch during countdown":
                At(31, ref now);
                run!.Host.TapAt(Corner);
                break;
        }
        At(34.3, ref now);
        Assert.Equal(screenAt34, IdleScreen.activeSelf);
        if (how == "held from 1") Assert.Equal(0f, timer.idleTimer);
    }

    [Fact]
    public void ADialogueOpenAtArmingSuppressesTheIdleAdUntilTheTimerIsStartedAgain()
    {
        var timer = OpenList();
        double now = 0;
        // The flag is up only while the 30-second mark passes. The timer still arms but shows
        // nothing, and being armed keeps it from trying again once the flag is down.
        Manicura_DialogueBanner.IsDialogueOpen = true;
        At(31, ref now);
        Manicura_DialogueBanner.IsDialogueOpen = false;
        At(70, ref now);
        Assert.True(timer.adTimerReached);
        Assert.False(Bubble(timer).activeSelf);
        Assert.False(IdleScreen.activeSelf);

        // StopAD before any countdown leaves it armed; the close button's AdTimerStartAgain frees it
        timer.StopAD();
        Assert.True(timer.adTimerReached);
        timer.AdTimerStartAgain();
        // The restart came at 70, so the bubble is due at 100 and the screen about four seconds
        // later.
        At(100.2, ref now);
        Assert.True(Bubble(timer).activeSelf);
        At(104.3, ref now);
        Assert.True(IdleScreen.activeSelf);

        // closing the idle screen with its button arms the timer again
        run!.Host.TapButton(IdleScreen.transform.Find("Card/CloseIdle")!);
        run!.Host.Step();
        Assert.False(IdleScreen.activeSelf);
        Assert.False(timer.adTimerReached);
        Assert.False(Manicura_DialogueBanner.IsDialogueOpen || Manicura_AppController.IsDialog);
        Assert.True(Manicura_AppController.IsSetTopBanner);
    }

    [Theory]
    [InlineData("RemoveAdsOnly", false)]
    [InlineData("RemoveAds", true)]
    public void OnlyTheAdsOnlyFlagSwitchesTheTimerOff(string key, bool runs)
    {
        // Created here so that `OpenList` reuses this run and the flag is already stored when the
        // scene opens.
        run = new ManicuraRun();
        Prefs.SetInt(key, 1);
        var timer = OpenList();
        Assert.Equal(runs, timer.sceneObject.activeSelf);
        run.Advance(34.3);
        Assert.Equal(runs, IdleScreen.activeSelf);
    }

    [Fact]
    public void JokesTakeTurnsAcrossScenesForTheWholeRun()
    {
        // Six visits over five jokes, so the last must show the first heading again. Each visit
        // has a new banner that is handed the same five, which shows that the turn is kept outside
        // the banner.
        var five = ManicuraIdleAd.Jokes()[..5];
        var seen = new List<string>();
        string[] scenes = [ManicuraScenes.MatchingList, ManicuraScenes.SpecialList, ManicuraScenes.ScreenSelection];
        for (int i = 0; i < 6; i++)
        {
            OpenList(scenes[i % 3]);
            var banner = IdleScreen.GetComponent<Manicura_IdleScreenBanner>()!;
            banner.jokes = five;
            IdleScreen.SetActive(true);
            run!.Advance(3.2);
            Assert.Equal(1f, banner.jokeLine!.color.a, 2);
            seen.Add(banner.jokeHeading!.text);
            IdleScreen.SetActive(false);
        }
        Assert.Equal([.. five.Select(j => j.jokeHeading), five[0].jokeHeading], seen);
    }

    [Fact]
    public void WithoutAHubManagerTheIdleAdIsSkippedWithALogLine()
    {
        var timer = OpenList();
        // Removed before the countdown begins. The 35 seconds cover arming, countdown and the ad
        // request, so the screen must still appear and only the ad drops out.
        EngineObject.Destroy(GameManager_Gen.Instance!.sceneObject);
        run!.Advance(35);
        Assert.True(IdleScreen.activeSelf);
        Assert.True(run.Logged("No hub manager; no interstitial for IdleAD"));
    }

    // ---- banners ----

    private void AdsUp()
    {
        ads = new AdsRun(AdsRun.InstantAds);
        // Waits until the hub is active, the ad library is initialised and the rectangle is ready;
        // otherwise a missing ad could just mean that it had not loaded yet.
        Assert.True(ads.Host.RunUntil(() => SceneLoader.ActiveSceneName == ShellScenes.Hub && GameConstants.isMaxInitialized && MaxAdsManager.Instance.isMRecReady, 30));
    }

    private bool BannerUp => ads!.Presenter.VisibleBanners.Any(b => b.Format == AdFormat.Banner);

    /// <summary>
    /// Closing the panel brings the banner back in the mode selection and the matching list. The
    /// special list behaves like the play and free-hand scenes here and stays without one.
    /// </summary>
    [Theory]
    [InlineData(ManicuraScenes.ScreenSelection, true)]
    [InlineData(ManicuraScenes.MatchingList, true)]
    [InlineData(ManicuraScenes.SpecialList, false)]
    [InlineData(ManicuraScenes.Play, false)]
    [InlineData(ManicuraScenes.FreeHand, false)]
    public void ABigBannerPanelShowsTheRectangleAndOnClosingBringsBackTheBannerOutsideThePlayScenes(string scene, bool bannerOnClose)
    {
        AdsUp();
        ads!.Host.Runtime.Scenes.LoadNow(scene);
        ads.Host.Step(2);
        // Both ads are hidden first, so whatever shows next was caused by the panel. The banner is
        // up after one step; the rectangle follows within a quarter of a second.
        MaxAdsManager.Instance.HideBanner();
        MaxAdsManager.Instance.HideMrec();
        ads.Host.Step();
        var panel = new SceneObject("RatePanel");
        panel.AddComponent<Manicura_ShowBigBanner>();
        ads.Host.Step();
        Assert.True(BannerUp);
        Assert.False(MaxAdsManager.Instance.isMRecShowing);
        ads.Host.Advance(0.25);
        Assert.True(MaxAdsManager.Instance.isMRecShowing);
        Assert.Contains(ads.Host.Logs.Entries, e => e.Message == "BiggBanner: RatePanel");

        // Hidden again while the panel is open, so that a banner seen afterwards can only come
        // from closing it.
        MaxAdsManager.Instance.HideBanner();
        ads.Host.Step();
        panel.SetActive(false);
        ads.Host.Step();
        Assert.False(MaxAdsManager.Instance.isMRecShowing);
        Assert.Equal(bannerOnClose, BannerUp);
    }

    [Fact]
    public void WithAdsRemovedABigBannerPanelOnlyAsksForTheBannerWhenItOpens()
    {
        AdsUp();
        Prefs.SetInt("RemoveAds", 1);
        ads!.Host.Runtime.Scenes.LoadNow(ManicuraScenes.MatchingList);
        ads.Host.Step(2);
        MaxAdsManager.Instance.HideMrec();
        var panel = new SceneObject("RatePanel");
        panel.AddComponent<Manicura_ShowBigBanner>();
        ads.Host.Advance(0.3);
        Assert.False(MaxAdsManager.Instance.isMRecShowing);
        panel.SetActive(false);
        ads.Host.Step();
        // Looked up at the very end, so it covers both the opening and the closing of the panel.
        Assert.DoesNotContain(ads.Host.Logs.Entries, e => e.Message == "BiggBanner: RatePanel");
    }

    // ---- first-play hiding and the idle-ad switch ----

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void FirstPlayHidingHidesItemsAndEnablesButtonsOrAsksForTheGameplayAd(int firstTimePlaying)
    {
        run = new ManicuraRun();
        Prefs.SetInt("Manicura_FirstTime_Playing", firstTimePlaying);
        run.Open(Glamourette.Game.Tests.Shell.HubHost.BareScene);
        var item = new SceneObject("Skip");
        var permanent = new SceneObject("Native");
        var buttonObj = new SceneObject("Hint");
        var button = buttonObj.AddComponent<Button>();
        button.enabled = false;
        var omit = new SceneObject("OmitItems").AddComponent<Manicura_OmitItems>();
        // The null entries in both lists check that empty slots are skipped without stopping the
        // rest.
        omit.Items_to_Omit = [item, null];
        omit.Items_to_Omit_Permanent = [null, permanent];
        omit.Buttons_to_Enable = [button];
        run.Host.Step();
        Assert.False(permanent.activeSelf);
        if (firstTimePlaying == 1)
        {
            Assert.Equal(Manicura_OmitItems.Placement, GameManager_Gen.Instance!.InterStatialStr);
            Assert.True(item.activeSelf);
            // On this path the button's whole object is switched off, while the ordinary item is
            // left alone.
            Assert.False(buttonObj.activeSelf);
            return;
        }
        Assert.False(item.activeSelf);
        Assert.False(button.enabled);
        // Shown again on purpose: the item is hidden a second time within a quarter of a second,
        // and only then is the button enabled.
        item.SetActive(true);
        run.Advance(0.25);
        Assert.False(item.activeSelf);
        Assert.True(button.enabled && buttonObj.activeSelf);
        Assert.NotEqual(Manicura_OmitItems.Placement, GameManager_Gen.Instance!.InterStatialStr);
    }

    [Fact]
    public void TheIdleAdObjectIsOffOnTheFirstLaunchThatReachesTheModeSelectionAndOnAfterwards()
    {
        var timer = OpenList(ManicuraScenes.ScreenSelection);
        run!.Host.Step();
        Assert.False(timer.sceneObject.activeSelf);
        Assert.Equal(1, Prefs.GetInt("FirstTimeLaunch"));
        // The second visit builds a new timer, so the variable has to be replaced; the old one
        // went with its scene.
        timer = OpenList(ManicuraScenes.ScreenSelection);
        run.Host.Step();
        Assert.True(timer.sceneObject.activeSelf);
    }

    /// <summary>
    /// The object goes only when ads are removed, free hand is open, and the two level counters
    /// stand at 34 and 27. In the third row one counter is a single level short, and in the last
    /// ads are not removed, so both objects stay.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 34, 27, "SkipScene", false)]
    [InlineData(1, 1, 34, 27, "Banner", false)]
    [InlineData(1, 1, 33, 27, "SkipScene", true)]
    [InlineData(0, 1, 34, 27, "Banner", true)]
    public void AnAdObjectGoesOnlyOnceEverythingIsOpen(int removeAds, int freeHand, int matching, int special, string name, bool stays)
    {
        run = new ManicuraRun();
        run.Open(Glamourette.Game.Tests.Shell.HubHost.BareScene);
        Prefs.SetInt("RemoveAds", removeAds);
        Prefs.SetInt("freeHand", freeHand);
        Prefs.SetInt("levelName1", matching);
        Prefs.SetInt("candy", special);
        var obj = new SceneObject(name);
        obj.AddComponent<Manicura_objectoffOnAds>();
        run.Host.Step(2);
        Assert.Equal(stays, obj.activeSelf);
    }
}
