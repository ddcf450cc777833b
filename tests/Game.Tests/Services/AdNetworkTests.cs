/*
 * Runs the two ad managers against simulated networks: MaxAdsManager drives the primary one and
 * AdmobAdsManager the fallback. A test starts an AdsRun, waits until ads are loaded, asks for one
 * and then reads the outcome from the presenter's sessions and banners, the flags in GameConstants
 * or the recorded analytics events. Requests take effect over the following frames, so frames are
 * run between asking and checking. The run is kept in a field for Dispose to end.
 */
using Glamourette.Engine;
using Glamourette.Platform;

namespace Glamourette.Game.Tests.Services;

/// <summary>Which network serves, readiness, banners and rectangles, and what each network reports.</summary>
public sealed class AdNetworkTests : IDisposable
{
    private AdsRun? current;

    private AdsRun Start(string platformJson = AdsRun.InstantAds, int memoryMB = 8192) => current = new AdsRun(platformJson, memoryMB);

    public void Dispose() => current?.Dispose();

    [Theory]
    [InlineData("primary loaded", 8192, "Glam Test Network")]
    [InlineData("primary not started", 1023, "Fallback")]
    [InlineData("primary not allowed", 8192, "Fallback")]
    [InlineData("ping failed", 8192, "Fallback")]
    public void TheFallbackServesWhenThePrimaryHasNoInterstitialOrThePingFailed(string situation, int memoryMB, string network)
    {
        var run = Start(memoryMB: memoryMB);
        // Below 1024 MB the primary network is not started, so this case waits for the fallback's
        // interstitial alone.
        if (memoryMB < 1024) Assert.True(run.Host.RunUntil(() => GameConstants.isAdmobInterstitialAdReady, 10));
        else run.UntilEverythingLoaded();
        Assert.Equal(memoryMB >= 1024, GameConstants.isMaxInitialized);
        // The primary has an ad ready in the other three cases, so there the fallback serves for
        // another reason than a missing ad.
        Assert.Equal(memoryMB >= 1024, MaxAdsManager.Instance.Is_InterstitialReady());
        if (situation == "primary not allowed") GameConstants.Instance.canShowMaxAds = false;
        // the ping-failed request goes straight to the fallback network
        if (situation == "ping failed") Assert.True(AdmobAdsManager.Instance.ShowInterstitialAd());
        else MaxAdsManager.Instance.ShowInterstitial();
        run.Host.Step();
        // Exactly one session: the fallback has to serve in place of the primary, not in addition
        // to it.
        var session = Assert.Single(run.Presenter.Sessions);
        Assert.Equal(AdFormat.Interstitial, session.Format);
        Assert.StartsWith(network, session.NetworkName, StringComparison.Ordinal);
    }

    [Fact]
    public void TheFallbackRewardedFlagIsClearedOnShowAndSetAgainOnLoad()
    {
        var run = Start();
        run.UntilEverythingLoaded();
        // With the primary barred, the request made to its manager is passed on to the fallback.
        GameConstants.Instance.canShowMaxAds = false;
        MaxAdsManager.Instance.ShowRewarded(null, "NextBtn");
        // the ad is used up: nothing else is offered while it plays
        Assert.False(GameConstants.isAdmobRewardedAdReady);
        run.UntilClosed();
        // No call in the test asks for this load; closing the ad has to lead to it.
        Assert.True(run.Host.RunUntil(() => GameConstants.isAdmobRewardedAdReady, 2));
    }

    [Fact]
    public void PrimaryReadinessFlagsFollowLoadsAndShows()
    {
        var run = Start();
        run.UntilEverythingLoaded();
        Assert.True(MaxAdsManager.Instance.Is_RewardedReady());
        MaxAdsManager.Instance.ShowRewarded(null, "x");
        run.UntilClosed();
        // Still down right after closing: the flag rises only when the next ad has loaded, which
        // the following line allows two seconds for.
        Assert.False(GameConstants.isMaxRewardedAdReady);
        Assert.True(run.Host.RunUntil(() => GameConstants.isMaxRewardedAdReady, 2));
        // A rewarded ad counts here as well as an interstitial, hence 1 now and 2 after the next
        // show.
        Assert.Equal(1, GameConstants.countForInter);
        MaxAdsManager.Instance.ShowInterstitial();
        run.Host.Step(2);
        Assert.Equal(2, GameConstants.countForInter);
    }

    [Theory]
    [InlineData("interstitial", "Interstitial_Ad_Id")]
    [InlineData("rewarded", "Rewarded_Ad_Id")]
    [InlineData("app open", "AppOpen_Ad_Id")]
    public void AFallbackAdThatOpensSendsItsUnitToTheAnalyticsService(string ad, string parameter)
    {
        var run = Start();
        run.UntilEverythingLoaded();
        // Showing waits for the analytics service to be up, since the test expects the event to
        // reach it.
        Assert.True(run.Host.RunUntil(() => GameConstants.firebaseLoaded, 5));
        var admob = AdmobAdsManager.Instance;
        string unit = ad switch
        {
            "interstitial" => admob.interstitialAdUnitId,
            "rewarded" => admob.rewardedAdUnitId,
            _ => admob.appOpenAdUnitId,
        };
        bool shown = ad switch
        {
            "interstitial" => admob.ShowInterstitialAd(),
            "rewarded" => admob.ShowRewardedAd(null),
            _ => admob.ShowAppOpenAd(),
        };
        Assert.True(shown);
        run.Host.Step(2);
        // The three formats share one event name and differ in the parameter that carries the
        // unit, so the lookup below also checks that the right parameter was used.
        var e = Assert.Single(run.Events(EventSdk.Analytics, "Admob_ads"));
        Assert.Equal(unit, e[parameter]);
    }

    [Fact]
    public void WithAdsRemovedOnlyRewardedAdsShow()
    {
        var run = Start();
        run.UntilEverythingLoaded();
        GameConstants.Instance.AdsRemoved = true;
        // Remembered before the refused requests: an interstitial that does not show must leave
        // the app open gate as it was.
        bool gate = GameConstants.canShowAppOpenAd;
        MaxAdsManager.Instance.ShowInterstitial();
        Assert.False(AdmobAdsManager.Instance.ShowInterstitialAd());
        Assert.Equal(gate, GameConstants.canShowAppOpenAd);
        run.Host.Step(2);
        Assert.Empty(run.Presenter.Sessions);
        // A counter and not a flag, so that a reward granted twice would fail the test.
        int granted = 0;
        MaxAdsManager.Instance.ShowRewarded(() => granted++, "x");
        run.UntilClosed();
        run.Host.Step(2);
        Assert.Equal(1, granted);
    }

    [Fact]
    public void ABannerAskedForBeforeTheNetworkIsUpShowsOnceItIs()
    {
        var run = Start();
        // A single frame, so that the banner is requested before the network has come up and the
        // request has to be remembered.
        run.Host.Step();
        MaxAdsManager.Instance.ShowBanner();
        run.UntilEverythingLoaded();
        run.Host.Step(3);
        var banner = Assert.Single(run.Presenter.VisibleBanners);
        Assert.Equal((AdFormat.Banner, BannerPosition.BottomCentre), (banner.Format, banner.Position));
        Assert.False(run.Logged("show of a banner that was not created"));

        GameConstants.AdsRemovedForSession = true;
        // Asking again once ads are removed must take down the banner already on screen, not
        // merely decline to show a new one.
        MaxAdsManager.Instance.ShowBanner();
        run.Host.Step(2);
        Assert.Empty(run.Presenter.VisibleBanners);
    }

    [Fact]
    public void TheRectangleShowsOnceAndHidesOnlyWhenShowing()
    {
        var run = Start();
        run.UntilEverythingLoaded();
        // The rectangle's readiness is waited for separately from the other ads.
        Assert.True(run.Host.RunUntil(() => MaxAdsManager.Instance.Is_MRecReady(), 2));
        var max = MaxAdsManager.Instance;
        max.ShowMrec();
        // The repeated call must not add a second rectangle, which the single visible banner below
        // confirms.
        max.ShowMrec();
        run.Host.Step(2);
        var rect = Assert.Single(run.Presenter.VisibleBanners);
        Assert.Equal((AdFormat.Mrec, BannerPosition.TopCentre), (rect.Format, rect.Position));
        max.HideMrec();
        // Hiding what is already hidden must change nothing and leave the showing flag down.
        max.HideMrec();
        run.Host.Step(2);
        Assert.Empty(run.Presenter.VisibleBanners);
        Assert.False(max.isMRecShowing);
    }

    [Fact]
    public void TheCollapsibleBannerShowsAndGivesWayToThePrimaryBannerWhenItFails()
    {
        var run = Start();
        run.UntilEverythingLoaded();
        Assert.True(run.Host.RunUntil(() => GameConstants.firebaseLoaded, 5));
        MaxAdsManager.Instance.ShowCollapsibleBanner(true);
        Assert.True(run.Logged("Request Collapsible banner"));
        run.Host.Step(3);
        // Only the collapsible banner is visible; the primary one must not be up at the same time.
        var banner = Assert.Single(run.Presenter.VisibleBanners);
        Assert.True(banner.Collapsible);
        Assert.Equal(AdmobAdsManager.Instance.bannerAdUnitId, Assert.Single(run.Events(EventSdk.Analytics, "Admob_ads"))["Banner_Ad_id"]);

        // the next banner fails to load: the primary banner takes its place
        run.Settings.AdLoadFailures = 1;
        // Replaces the banner on screen by a load that fails, so the frames after it cover both
        // the clean-up and the change to the primary.
        AdmobAdsManager.Instance.LoadBannerAd(true);
        run.Host.Step(3);
        // The failed view has to be let go, or it would still pass for a banner in use.
        Assert.Null(AdmobAdsManager.Instance.bannerView);
        var failed = Assert.Single(run.Events(EventSdk.GameAnalytics, "ad"));
        Assert.Equal(("FailedShow", "Banner", "admob", "Banner"), (failed["action"], failed["type"], failed["network"], failed["placement"]));
        // One banner again, told apart from the earlier one by not being collapsible.
        var primary = Assert.Single(run.Presenter.VisibleBanners);
        Assert.False(primary.Collapsible);
    }
}
