/*
 * Follows rewarded ads and interstitials from the request to the reward, the refusal and the
 * revenue events. Each test gets its AdsRun from the Run property, picks a network with
 * UseNetwork, shows an ad through MaxAdsManager and waits for it to close. Some frames must be
 * stepped after that, because SDK callbacks reach game code only when ThreadDispatcher drains its
 * queue on the main thread.
 */
using Glamourette.Engine;
using Glamourette.Platform;

namespace Glamourette.Game.Tests.Services;

/// <summary>Rewards only for ads watched to their end, and rewards and revenue reach game code only through the main-thread queue.</summary>
public sealed class RewardAndRevenueTests : IDisposable
{
    private AdsRun? current;

    /// <summary>
    /// Built on first use, so a test that needs another set-up, such as one with no ads to fill,
    /// can assign current before anything touches Run.
    /// </summary>
    private AdsRun Run => current ??= new AdsRun(AdsRun.InstantAds);

    public void Dispose() => current?.Dispose();

    /// <summary>Revenue events of the full-screen ads (the hub's banner reports its own impressions too).</summary>
    private IReadOnlyList<SentEvent> FullScreenRevenue(string sdk, string name = "ad_revenue") =>
        Run.Events(sdk, name).Where(e => e["adType"] != "banner" && e["ad_format"] != "BANNER" &&
            !e["unit"].Contains("banner", StringComparison.Ordinal)).ToList();

    /// <summary>
    /// Waits until both networks have loaded before choosing. Requests go to the primary network by
    /// default, and clearing canShowMaxAds sends them to the fallback although the primary has an
    /// ad ready.
    /// </summary>
    private void UseNetwork(string network)
    {
        Run.UntilEverythingLoaded();
        if (network == "fallback") GameConstants.Instance.canShowMaxAds = false;
    }

    [Theory]
    [InlineData("primary", null, 1)]
    [InlineData("primary", 3.0, 0)]
    [InlineData("fallback", null, 1)]
    [InlineData("fallback", 3.0, 0)]
    public void ARewardIsGrantedOnlyWhenTheAdIsWatchedToItsEnd(string network, double? closeAfter, int rewards)
    {
        UseNetwork(network);
        // Null lets the ad play to its end, while 3.0 closes it early.
        Run.Presenter.CloseAfterSeconds = closeAfter;
        int granted = 0, refused = 0;
        bool offMain = false;
        MaxAdsManager.Instance.ShowRewarded(() =>
        {
            granted++;
            offMain |= Environment.CurrentManagedThreadId != Run.MainThread;
        }, "NextBtn", () => refused++);
        var session = Run.UntilClosed();
        // The callbacks are queued around the closing, so two more frames give the dispatcher time
        // to run them.
        Run.Host.Step(2);
        Assert.Equal(rewards, granted);
        // Exactly one of the two actions must run: a reward of 1 means 0 refusals, and 0 means 1.
        Assert.Equal(1 - rewards, refused);
        Assert.False(offMain);
        Assert.Equal(rewards == 1, session.RewardGranted);
        Assert.Equal(network == "primary" && rewards == 1, Run.Logged("Rewarded user: 1 Reward"));
    }

    [Fact]
    public void NoRewardedAdAnywhereRunsOnlyTheNoRewardAction()
    {
        var empty = current = new AdsRun(AdsRun.NoFill);
        empty.UntilNetworksUp();
        int granted = 0, refused = 0;
        MaxAdsManager.Instance.ShowRewarded(() => granted++, "NextBtn", () => refused++);
        // No frame is stepped after the request, so the refusal must come within the call itself
        // and not through the queue.
        Assert.Equal((0, 1), (granted, refused));
    }

    [Theory]
    [InlineData("primary", "applovin_max_sdk")]
    [InlineData("fallback", "admob_sdk")]
    public void RewardAndRevenueWaitForTheMainThreadQueue(string network, string source)
    {
        UseNetwork(network);
        // the queue stops draining: the SDK's callbacks can reach no game code
        var dispatcher = SceneObject.Find("ThreadDispatcher")!;
        // An inactive object gets no frame updates, so whatever the SDK threads queue stays there
        // until the object is active again.
        dispatcher.SetActive(false);
        int granted = 0;
        bool offMain = false;
        MaxAdsManager.Instance.ShowRewarded(() =>
        {
            granted++;
            offMain |= Environment.CurrentManagedThreadId != Run.MainThread;
        }, "NextBtn");
        Run.UntilClosed();
        Run.Host.Step(5);
        // Five frames pass with no reward and no revenue, while Pending shows that the callbacks
        // did arrive and are being held.
        Assert.Equal(0, granted);
        Assert.Empty(FullScreenRevenue(EventSdk.Attribution));
        Assert.True(ThreadDispatcher.Pending > 0);

        dispatcher.SetActive(true);
        // One frame is enough to drain the whole backlog, so the reward and the revenue reports
        // must all be there after it.
        Run.Host.Step();
        Assert.Equal(1, granted);
        Assert.False(offMain);
        var revenue = Assert.Single(FullScreenRevenue(EventSdk.Attribution));
        Assert.Equal(source, revenue["source"]);
        var product = Assert.Single(FullScreenRevenue(EventSdk.Product));
        Assert.Equal("rewarded", product["adType"]);
        // This log text would show that engine code was called from an SDK thread, even where the
        // reward itself came out right.
        Assert.DoesNotContain(Run.Host.Logs.Entries, e => e.Message.Contains("off the main thread", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("primary", "AppLovin", "INTER", "USD")]
    [InlineData("fallback", "Admob", "Admob_Interstitial", "USD")]
    public void AnInterstitialImpressionReachesEveryRevenueReport(string network, string platform, string format, string currency)
    {
        UseNetwork(network);
        // Analytics must be up before the ad is shown, since its two impression events are among
        // the reports counted below.
        Assert.True(Run.Host.RunUntil(() => GameConstants.firebaseLoaded, 5));
        MaxAdsManager.Instance.ShowInterstitial();
        Run.UntilClosed();
        Run.Host.Step(2);
        Assert.Single(FullScreenRevenue(EventSdk.Attribution));
        Assert.Equal("interstitial", Assert.Single(FullScreenRevenue(EventSdk.Product))["adType"]);
        // Both event names are sent for the same impression with the same platform, format and
        // currency, so a change to one has to be made to the other.
        foreach (string name in new[] { "ad_impression", "paid_ad_impression" })
        {
            var e = Assert.Single(FullScreenRevenue(EventSdk.Analytics, name));
            Assert.Equal(platform, e["ad_platform"]);
            Assert.Equal(format, e["ad_format"]);
            Assert.Equal(currency, e["currency"]);
        }
    }

    [Fact]
    public void TheSdkKeyAndUnitIdsNeverReachTheLogInFull()
    {
        Run.UntilEverythingLoaded();
        MaxAdsManager.Instance.ShowInterstitial();
        Run.UntilClosed();
        string log = string.Join("\n", Run.Host.Logs.Entries.Select(e => e.Message));
        var max = MaxAdsManager.Instance;
        var admob = AdmobAdsManager.Instance;
        foreach (string secret in new[] { max.MaxSDK_Key, max.interUid, max.rewardedUid, max.appOpenUid, admob.interstitialAdUnitId, admob.rewardedAdUnitId, admob.appOpenAdUnitId })
        {
            Assert.DoesNotContain(secret, log, StringComparison.Ordinal);
        }
        // Finding the masked key shows that the key is really logged in some form, so the checks
        // above do not pass merely because nothing was written.
        Assert.Contains(Secrets.Mask(max.MaxSDK_Key), log, StringComparison.Ordinal);
    }
}
