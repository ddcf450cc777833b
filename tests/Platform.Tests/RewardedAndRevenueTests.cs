/*
 * Checks what happens once an ad is shown, on both the primary and the fallback network: rewards,
 * closing, paid revenue and refusals. Ads are loaded first, handlers are attached before the show,
 * and the host is then stepped until the ad has run its course. The presenter stands for the
 * screen and the user; it keeps a list of sessions and can close an ad automatically, after a set
 * time or on request. Both networks share one full-screen slot, which a shown ad holds until it
 * closes.
 */
namespace Glamourette.Platform.Tests;

public sealed class RewardedAndRevenueTests
{
    /// <summary>Shows a loaded rewarded ad of either network and reports what the game would see.</summary>
    private static (int rewards, bool closedEarly, bool closed, double shown) WatchRewarded(string network, double? closeAfter)
    {
        using var t = new TestPlatform();
        t.Settings.AdLoadLatencySeconds = 0.5;
        // Null leaves the ad up for its full reward time; a number makes the simulated user close
        // it after that many seconds.
        t.Presenter.CloseAfterSeconds = closeAfter;
        int rewards = 0;
        bool early = false, closed = false;
        if (network == "primary")
        {
            var ads = t.StartPrimary();
            ads.Rewarded.RewardReceived += (_, r) => { Assert.Equal(1, r.Amount); Interlocked.Increment(ref rewards); };
            // The primary network has an event of its own for closing early, while the fallback
            // branch works it out from RewardEarned at the moment the ad closes.
            ads.Rewarded.ClosedWithoutReward += _ => early = true;
            ads.Rewarded.Hidden += _ => closed = true;
            ads.LoadRewarded("rew-0001");
            Assert.True(t.Host.RunUntil(() => ads.IsRewardedReady("rew-0001"), 5));
            ads.ShowRewarded("rew-0001", "NextBtn");
        }
        else
        {
            IFallbackFullScreenAd? ad = null;
            t.Services.FallbackAds.LoadRewarded("fb-rew-0001", new FallbackAdRequest(), (a, _) => ad = a);
            Assert.True(t.Host.RunUntil(() => ad is not null, 5));
            // The early flag is set before the closed flag, because the loop below stops as soon
            // as it sees the latter.
            ad!.Closed += () => { early = !ad.RewardEarned; closed = true; };
            Assert.True(ad.CanShow());
            ad.Show(r => { Assert.Equal("Reward", r.Type); Interlocked.Increment(ref rewards); });
        }
        // The results are read as soon as the ad counts as closed, so the reward must have been
        // reported by then.
        Assert.True(t.Host.RunUntil(() => closed, 20));
        var session = Assert.Single(t.Presenter.Sessions);
        Assert.True(session.IsRewarded);
        return (rewards, early, closed, session.SecondsShown);
    }

    [Theory]
    [InlineData("primary", null, 1)]
    [InlineData("primary", 5.0, 1)]
    [InlineData("primary", 9.0, 1)]
    [InlineData("primary", 4.9, 0)]
    [InlineData("primary", 1.0, 0)]
    [InlineData("fallback", null, 1)]
    [InlineData("fallback", 4.9, 0)]
    public void ARewardedAdPaysOnlyWhenWatchedToItsEnd(string network, double? closeAfter, int expectedRewards)
    {
        var (rewards, early, closed, shown) = WatchRewarded(network, closeAfter);
        Assert.True(closed);
        Assert.Equal(expectedRewards, rewards);
        Assert.Equal(expectedRewards == 0, early);
        // The time on screen matches the chosen closing time, or the full reward time when none
        // was set, to three decimals.
        Assert.Equal(closeAfter ?? AdSession.RewardSeconds, shown, 3);
    }

    [Fact]
    public void AnInterstitialCannotBeClosedBeforeItsCountdownAndIsConsumedByTheShow()
    {
        using var t = new TestPlatform();
        // The ad stays up until CloseCurrent succeeds, which lets the test try to close it at
        // moments of its own choosing.
        t.Presenter.AutoClose = false;
        var ads = t.StartPrimary();
        var probe = new ThreadProbe();
        ads.Interstitial.Displayed += _ => probe.Hit("displayed");
        ads.Interstitial.Hidden += _ => probe.Hit("hidden");
        ads.Interstitial.DisplayFailed += (_, e) => probe.Hit("display failed " + e.Code);
        ads.LoadInterstitial("inter-0001");
        t.Host.Advance(1.6);

        ads.ShowInterstitial("inter-0001");
        // The ad is used up by the call itself, before any frame has shown it.
        Assert.False(ads.IsInterstitialReady("inter-0001"));
        ads.ShowInterstitial("inter-0001");                       // nothing loaded any more
        t.Host.Step();
        // Both reports arrive in the same frame, with the refusal of the second call ahead of the
        // display of the first.
        Assert.Equal(["display failed -2", "displayed"], probe.Seen);
        Assert.True(t.Services.IsFullScreenTaken);

        // With the frame stepped above, this makes about 1.92 s, just short of the 2 s countdown,
        // so closing is refused; another 0.1 s passes it.
        t.Host.Advance(1.9);
        Assert.False(t.Presenter.CloseCurrent());
        t.Host.Advance(0.1);
        Assert.True(t.Presenter.CloseCurrent());
        t.Host.Step();
        Assert.Equal("hidden", probe.Seen[^1]);
        Assert.False(t.Services.IsFullScreenTaken);
        Assert.Equal(0, probe.OnMainThread);
    }

    [Fact]
    public void PaidImpressionsCarryRevenueNetworkUnitPlacementFormatAndCurrency()
    {
        // The revenue has more digits than a float can hold, so the exact comparisons below would
        // catch any narrowing on the way.
        using var t = new TestPlatform("""{"adRevenueUsd": 0.0123456789012345, "adNetworkName": "AdMob Bidding", "adLoadLatencySeconds": 0.1}""");
        var ads = t.StartPrimary();
        t.Services.GameAnalytics.Initialize();
        // This links the primary network to the analytics, so a paid impression is also logged as
        // an event without the game doing anything.
        t.Services.GameAnalytics.SubscribeToImpressions(ads);
        AdInfo? paid = null;
        ads.Interstitial.RevenuePaid += i => paid = i;
        AdValue? fallbackPaid = null;
        IFallbackFullScreenAd? fallbackAd = null;

        ads.LoadInterstitial("inter-0042");
        t.Services.FallbackAds.LoadAppOpen("fb-open-0042", new FallbackAdRequest(), (a, _) => fallbackAd = a);
        t.Host.Advance(0.2);
        ads.ShowInterstitial("inter-0042", "NextBtn");
        // This outlasts the interstitial's 2 s, so the full-screen slot is free again when the
        // fallback ad is shown.
        t.Host.Advance(2.5);

        Assert.NotNull(paid);
        Assert.Equal(0.0123456789012345, paid!.Revenue);
        Assert.Equal(("AdMob Bidding", "inter-0042", "NextBtn", AdFormat.Interstitial, "INTER", "USD"),
            (paid.NetworkName, paid.UnitId, paid.Placement, paid.Format, paid.FormatLabel, paid.Currency));

        var impression = Assert.Single(t.Services.Events.Named("impression"));
        Assert.Equal(EventSdk.GameAnalytics, impression.Sdk);
        Assert.True(impression.Parameters["revenue"].TryGetNumber(out double logged));
        Assert.Equal(0.0123456789012345, logged);
        Assert.Equal("NextBtn", impression["placement"]);

        fallbackAd!.Paid += v => fallbackPaid = v;
        fallbackAd.Show();
        t.Host.Advance(2.5);
        // The fallback network reports whole millionths of a dollar: 0.0123456789 * 1,000,000 =
        // 12345.6789, which rounds to 12346.
        Assert.Equal(new AdValue(12346, "USD", AdValuePrecision.Estimated), fallbackPaid);
        Assert.Equal(AdFormat.AppOpen, t.Presenter.Sessions[^1].Format);
    }

    [Fact]
    public void OnlyOneFullScreenAdIsUpAtATimeAcrossBothNetworks()
    {
        using var t = new TestPlatform("""{"adLoadLatencySeconds": 0.1}""");
        var ads = t.StartPrimary();
        IFallbackFullScreenAd? other = null;
        AdError? refused = null;
        ads.LoadInterstitial("inter-0001");
        t.Services.FallbackAds.LoadInterstitial("fb-inter-0001", new FallbackAdRequest(), (a, _) => other = a);
        t.Host.Advance(0.2);
        other!.ShowFailed += e => refused = e;

        ads.ShowInterstitial("inter-0001");
        Assert.False(other.CanShow());
        // Showing in spite of CanShow being false does not throw; the refusal arrives through
        // ShowFailed with AlreadyShowing.
        other.Show();
        t.Host.Step();
        Assert.Equal(AdErrorCodes.AlreadyShowing, refused!.Code);

        t.Host.Advance(2.1);
        // The refused show did not use up the fallback ad: once the interstitial has closed, the
        // same object can be shown.
        Assert.True(other.CanShow());
    }

    [Fact]
    public void ForcedShowFailureReportsDisplayFailedAndShowsNothing()
    {
        using var t = new TestPlatform("""{"adShowFailures": 1, "adLoadLatencySeconds": 0.1}""");
        var ads = t.StartPrimary();
        AdError? failure = null;
        ads.Rewarded.DisplayFailed += (_, e) => failure = e;
        ads.LoadRewarded("rew-0001");
        t.Host.Advance(0.2);

        ads.ShowRewarded("rew-0001");
        t.Host.Step();

        Assert.Equal(AdErrorCodes.DisplayFailure, failure!.Code);
        Assert.Empty(t.Presenter.Sessions);
        // A failed show must release the full-screen slot, or later ads would be blocked. The
        // loaded ad is used up all the same, so the game has to load another.
        Assert.False(t.Services.IsFullScreenTaken);
        Assert.False(ads.IsRewardedReady("rew-0001"));
    }
}
