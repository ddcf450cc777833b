/*
 * Checks the game's frame around its scenes: the timing of interstitial ads, managers that outlive
 * a second entry, and the path from a watched ad to an opened lock. Timeline steps the host and
 * notes when each visible effect of the ad routine first appears, so a whole sequence can be
 * compared with a row of expected seconds. The other tests enter the game through TottieRun and
 * compare the state before and after. Whether an ad is ready is chosen when the run is built.
 */
using Glamourette.Engine;
using Glamourette.Game;

namespace Glamourette.Game.Tests.Games.Tottie;

public sealed class TottieFrameTests
{
    /// <summary>Runs the interstitial routine and returns when (seconds after the call) the cover went up, the hub was asked, the cover came down and the clean-up ran (-1: never).</summary>
    private static (double Shown, double Request, double Hidden, double CleanUp) Timeline(TottieRun r, int index, float timer)
    {
        var gm = r.Manager;
        var hub = GameManager_Gen.Instance!;
        // Cleared so that a "Selection" left from an earlier request is not taken for the one this
        // call makes.
        hub.InterStatialStr = "";
        double shown = -1, request = -1, hidden = -1, cleanUp = -1;
        double t0 = Time.unscaledTime;
        gm.ShowInterStatialAds(index, "Selection", null, timer);
        // Catches a clean-up done inside the call itself, which is reported as exactly 0; the loop
        // could only see it one step later.
        if (gm.CalledOnlyOnce) cleanUp = 0;
        // At 60 steps a second this is seven seconds, well past the latest expected event at 5.0
        // s.
        for (int i = 0; i < 60 * 7; i++)
        {
            r.Host.Step();
            double t = Time.unscaledTime - t0;
            bool up = gm.LoadingScreen!.activeSelf;
            if (up && shown < 0) shown = t;
            // Counts only after the cover has been seen up. A request that never raises it
            // therefore reports -1 for both marks, and not a cover that came down at once.
            if (!up && shown >= 0 && hidden < 0) hidden = t;
            if (hub.InterStatialStr == "Selection" && request < 0) request = t;
            if (gm.CalledOnlyOnce && cleanUp < 0) cleanUp = t;
        }
        return (shown, request, hidden, cleanUp);
    }

    // request index | Timer | cover up | hub request | cover down | clean-up (seconds after the call)
    [Theory]
    [InlineData(0, 2f, 2.0, 3.0, 3.5, 4.5)]
    [InlineData(0, 1.99f, 2.5, 3.5, 4.0, 5.0)]
    [InlineData(0, 0f, 2.5, 3.5, 4.0, 5.0)]
    [InlineData(1, 0f, -1, 1.4, -1, 2.9)]
    public void TheInterstitialRoutinePacesTheCoverAroundTheHubsRequest(int index, float timer, double shown, double request, double hidden, double cleanUp)
    {
        using var r = new TottieRun(adsReady: true);
        r.Enter();
        Assert.True(r.Manager.ShouldShowAd());
        // For index 0 the gaps are fixed: request 1 s after the cover, cover down 0.5 s later,
        // clean-up 1 s after that. The timer moves only the start: 2 gives 2.0 s, while 1.99 and 0
        // both give 2.5 s. Index 1 raises no cover, asks at 1.4 s and cleans up 1.5 s later.
        var got = Timeline(r, index, timer);
        Assert.Equal(shown, got.Shown, 0.05);
        Assert.Equal(request, got.Request, 0.05);
        Assert.Equal(hidden, got.Hidden, 0.05);
        Assert.Equal(cleanUp, got.CleanUp, 0.05);
    }

    [Fact]
    public void WithNoAdTheRoutineCleansUpAtOnceAndAsksNothingAndEachRequestCleansUpAgain()
    {
        using var r = new TottieRun(adsReady: false);
        r.Enter();
        Assert.False(r.Manager.ShouldShowAd());
        // Raised by hand so that the clean-up has a cover to take down.
        r.Manager.LoadingScreen!.SetActive(true);
        var got = Timeline(r, 0, 2f);
        Assert.Equal(0, got.CleanUp);
        Assert.Equal(-1, got.Request);
        Assert.False(r.Manager.LoadingScreen.activeSelf);

        // CalledOnlyOnce is still true from the first request, so the cover going down again is
        // what shows that the second one cleaned up too.
        r.Manager.LoadingScreen.SetActive(true);
        r.Manager.ShowInterStatialAds(1, "again", null, 0);
        Assert.True(r.Manager.CalledOnlyOnce);
        Assert.False(r.Manager.LoadingScreen.activeSelf);
        Assert.Equal("again", r.Manager.InterStatialStr);
    }

    [Fact]
    public void ASecondEntryFromTheHubKeepsTheFirstManagersWithTheirStateAndRemovesTheCopies()
    {
        using var r = new TottieRun();
        Prefs.SetInt(TottieKeys.VarientB, 0);
        r.Enter();
        var gm = r.Manager;
        var sound = r.Sound;
        var relay = Tottie_WatchVideo.instance!;
        var timer = Tottie_AddTimerScripts.Instance!;
        gm.ChooseDoll(2);
        // Gives the first manager state that a fresh copy would lack, so a swap of managers shows
        // up as lost data.
        gm.carryDataFormReadyChars[2].Lips = Sprite.Create(new Texture2D(4, 4));
        relay.callBackObject = gm.sceneObject;

        r.Open(ShellScenes.Hub);
        Assert.True(EngineObject.Alive(gm) && EngineObject.Alive(sound) && EngineObject.Alive(relay));
        r.Enter();

        Assert.Same(gm, Tottie_GameManager.Instance);
        Assert.Same(sound, Tottie_SoundManager.Instance);
        Assert.Same(relay, Tottie_WatchVideo.instance);
        Assert.Same(timer, Tottie_AddTimerScripts.Instance);
        Assert.Equal(2, gm.SelectedChar);
        Assert.Equal("Spring", gm.CurrentSeason);
        Assert.NotNull(gm.carryDataFormReadyChars[2].Lips);
        Assert.Same(gm.sceneObject, relay.callBackObject);
        foreach (var name in new[] { "Tottie_GameManager", "Tottie_SoundManager", "Tottie_WatchVideo" })
            Assert.Single(SceneObject.FindAllNamed(name));
        // Four names in their order also show that the second entry did not add the dolls to the
        // list again.
        Assert.Equal(["Summer", "Fall", "Spring", "Winter"], gm.carryDataFormReadyChars.Select(c => c.CharName));
        Assert.False(Input.multiTouchEnabled);
    }

    [Fact]
    public void TheRewardRelayOpensTheLockThatAskedAndLogsTheGrantAtInfoLevel()
    {
        using var r = new TottieRun(adsReady: true);
        Assert.True(r.Host.RunUntil(() => GameConstants.isMaxRewardedAdReady, 20));
        Prefs.SetInt(TottieKeys.VarientB, 0);
        r.Enter();
        var item = new SceneObject("Tottie_Test_Item", ui: true);
        item.AddComponent<Button>();
        var badge = new SceneObject("Badge");
        var lockComp = item.AddComponent<Tottie_RewardedVideoAdScript>();
        // The badge and the reward name are set before checkRewardOnStart, which shows the badge
        // because nothing is stored yet under the item's name.
        lockComp.videoicon = badge;
        lockComp.StrForReward = "MagazineCoverReward";
        lockComp.checkRewardOnStart();
        Assert.True(badge.activeSelf);

        lockComp.WatchRewardedVideo();
        Assert.Equal("MagazineCoverReward", Tottie_GameManager.adsPlacementStr);
        var presenter = (Glamourette.Platform.ScriptedAdPresenter)Glamourette.Platform.PlatformServices.Current.Presenter;
        r.Host.Step();
        Assert.NotNull(presenter.Current);
        // The ad may be over in two ways, with the presenter letting go of it or with it marked as
        // closed, so either ends the wait.
        Assert.True(r.Host.RunUntil(() => presenter.Current is null || presenter.Current.WasClosed, 30));
        r.Host.Advance(0.5);
        Assert.Contains(r.Host.Logs.Entries, e => e.Message == "dfdf" && e.Level == LogLevel.Info);
        // The unlock is stored under the name of the scene object, not under the reward string.
        Assert.Equal(1, Prefs.GetInt("Tottie_Test_Item"));
        Assert.False(badge.activeSelf);
    }
}
