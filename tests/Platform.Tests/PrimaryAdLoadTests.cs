/*
 * Checks how the primary ad network loads ads: when a load finishes, whether it fills, which
 * thread reports it and how banners appear and earn. Each test starts the network, hooks its
 * events, requests ads and then steps the simulated host, which runs at 60 frames a second. Events
 * arrive on threads other than the main one, so handlers count with Interlocked, take a lock or
 * record through ThreadProbe. The tests read those results straight after stepping, so they rely
 * on callbacks having finished when the step returns.
 */
namespace Glamourette.Platform.Tests;

public sealed class PrimaryAdLoadTests
{
    private const string Unit = "inter-unit-0001";

    [Theory]
    [InlineData(1.0, 1.5, 90, true)]
    [InlineData(1.0, 0.5, 30, true)]
    [InlineData(0.0, 1.5, 90, false)]
    [InlineData(1.0, 0.0, 1, true)]
    public void LoadFinishesOnTheExactFrameAndFillsPerTheFillRate(double fill, double latency, int frames, bool fills)
    {
        using var t = new TestPlatform();
        t.Settings.AdFillRate = fill;
        t.Settings.AdLoadLatencySeconds = latency;
        var ads = t.StartPrimary();
        var probe = new ThreadProbe();
        AdError? error = null;
        ads.Interstitial.Loaded += _ => probe.Hit("loaded");
        ads.Interstitial.LoadFailed += (_, e) => { error = e; probe.Hit("failed"); };

        ads.LoadInterstitial(Unit);
        // Stopping one frame short proves that nothing is reported early; for the zero-latency
        // case this steps no frames at all.
        t.Host.Step(frames - 1);
        Assert.Empty(probe.Seen);
        Assert.False(ads.IsInterstitialReady(Unit));

        t.Host.Step();
        Assert.Equal([fills ? "loaded" : "failed"], probe.Seen);
        Assert.Equal(fills, ads.IsInterstitialReady(Unit));
        Assert.Equal(0, probe.OnMainThread);
        if (!fills) Assert.Equal(AdErrorCodes.NoFill, error!.Code);
    }

    [Fact]
    public void CallbacksArriveOffTheMainThreadAndReachItThroughThePostQueue()
    {
        using var t = new TestPlatform();
        var ads = t.StartPrimary();
        // The thread running the test acts as the main thread, so any other id seen in the
        // callback means it came from elsewhere.
        int mainId = Environment.CurrentManagedThreadId;
        int callbackThread = mainId;
        bool postedRanOnMain = false;
        Exception? engineCallOffMain = null;
        ads.Rewarded.Loaded += _ =>
        {
            callbackThread = Environment.CurrentManagedThreadId;
            // Engine objects may be made on the main thread only, so this constructor is expected
            // to throw. The exception is kept and checked later on the test's thread.
            try { GC.KeepAlive(new SceneObject("touched from an SDK thread")); }
            catch (InvalidOperationException ex) { engineCallOffMain = ex; }
            // Posting is the way back to the main thread. The action waits for the next frame,
            // which is why the flag is still false when RunUntil stops and true after one more
            // step.
            Runtime.Current.Post(() => postedRanOnMain = Runtime.Current.IsMainThread && EngineObject.Alive(new SceneObject("made on main")));
        };

        ads.LoadRewarded("rew-unit-0001");
        Assert.True(t.Host.RunUntil(() => callbackThread != mainId, 5));
        Assert.False(postedRanOnMain);
        Assert.NotNull(engineCallOffMain);

        t.Host.Step();
        Assert.True(postedRanOnMain);
    }

    [Fact]
    public void ForcedFailuresFailTheNextLoadsThenLoadsFillAgain()
    {
        using var t = new TestPlatform("""{"adLoadFailures": 2, "adLoadLatencySeconds": 0.25}""");
        var ads = t.StartPrimary();
        var results = new List<string>();
        ads.Interstitial.Loaded += _ => { lock (results) results.Add("loaded"); };
        ads.Interstitial.LoadFailed += (_, e) => { lock (results) results.Add("failed " + e.Code); };

        for (int i = 0; i < 3; i++)
        {
            ads.LoadInterstitial(Unit);
            // One full latency passes before the next load is requested, so the results come in
            // request order: two forced failures, then a fill.
            t.Host.Advance(0.25);
        }

        Assert.Equal(["failed -1009", "failed -1009", "loaded"], results);
        Assert.True(ads.IsInterstitialReady(Unit));
    }

    [Fact]
    public void HalfTheLoadsFillAtAFillRateOfAHalf()
    {
        using var t = new TestPlatform(seed: 7);
        t.Settings.AdFillRate = 0.5;
        var ads = t.StartPrimary();
        int filled = 0, failed = 0;
        ads.Interstitial.Loaded += _ => Interlocked.Increment(ref filled);
        ads.Interstitial.LoadFailed += (_, _) => Interlocked.Increment(ref failed);

        // Every load has its own unit id, so all 400 are independent requests that finish together
        // after the default latency of 1.5 s.
        for (int i = 0; i < 400; i++) ads.LoadInterstitial("unit-" + i);
        t.Host.Advance(1.5);

        Assert.Equal(400, filled + failed);
        // The mean is 200 with a standard deviation of 10, so the range allows five deviations
        // either way; the fixed seed keeps the outcome the same from run to run.
        Assert.InRange(filled, 150, 250);
    }

    [Fact]
    public void LoadsAndShowsBeforeInitialisationFailAndTheKeyIsNeverLoggedInFull()
    {
        using var t = new TestPlatform();
        var ads = t.Services.PrimaryAds;
        var probe = new ThreadProbe();
        ads.Interstitial.LoadFailed += (_, e) => probe.Hit("load " + e.Code);
        ads.Interstitial.DisplayFailed += (_, e) => probe.Hit("show " + e.Code);

        // Both calls come before Initialize. They do not throw; each reports code -1 through its
        // own failure event on the next frame.
        ads.LoadInterstitial(Unit);
        ads.ShowInterstitial(Unit);
        t.Host.Step();
        Assert.Equal(["load -1", "show -1"], probe.Seen);

        ads.Initialize("super-secret-sdk-key-wxyz");
        t.Host.Advance(1);
        Assert.True(ads.IsInitialized);
        // The end of the key may appear in the log so that a developer can recognise it, but its
        // beginning must not, and neither may a whole unit id.
        Assert.True(t.Logged("wxyz"));
        Assert.False(t.Logged("super-secret"));
        Assert.DoesNotContain(t.Host.Logs.Entries, e => e.Message.Contains(Unit, StringComparison.Ordinal));
    }

    [Fact]
    public void ABannerAppearsAtItsPositionOnceLoadedAndShownAndPaysPerImpression()
    {
        using var t = new TestPlatform();
        var ads = t.StartPrimary();
        int paid = 0;
        ads.Banner.RevenuePaid += _ => Interlocked.Increment(ref paid);
        t.Settings.BannerRefreshSeconds = 10;

        ads.CreateBanner("banner-0001", BannerPosition.BottomCentre);
        ads.ShowBanner("banner-0001");
        // The banner loads in 1.5 s, so it is absent at 1.4 s although already asked to show, and
        // visible at 1.6 s with one impression paid.
        t.Host.Advance(1.4);
        Assert.Empty(t.Presenter.VisibleBanners);

        t.Host.Advance(0.2);
        var banner = Assert.Single(t.Presenter.VisibleBanners);
        Assert.Equal(BannerPosition.BottomCentre, banner.Position);
        Assert.Equal((320, 50), (banner.WidthDp, banner.HeightDp));
        Assert.Equal(1, paid);

        t.Host.Advance(11.5);                 // one refresh: a new impression, the same banner on the screen
        Assert.Equal(2, paid);
        Assert.Single(t.Presenter.VisibleBanners);

        ads.HideBanner("banner-0001");
        // Hiding takes effect at once, with no frame stepped, and clears the screen for the MREC
        // check that follows.
        Assert.Empty(t.Presenter.VisibleBanners);
        ads.CreateMrec("mrec-0001", BannerPosition.TopCentre);
        ads.ShowMrec("mrec-0001");
        t.Host.Advance(1.6);
        var mrec = Assert.Single(t.Presenter.VisibleBanners);
        Assert.Equal((AdFormat.Mrec, BannerPosition.TopCentre, 300, 250), (mrec.Format, mrec.Position, mrec.WidthDp, mrec.HeightDp));
    }
}
