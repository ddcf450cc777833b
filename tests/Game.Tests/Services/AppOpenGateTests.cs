/*
 * Plays full-screen ads of both networks against the scripted presenter and watches
 * GameConstants.canShowAppOpenAd, the flag that lets an app-open ad appear. Each test starts a
 * run, waits until the ads it needs are loaded or the networks are up, makes a request and then
 * steps frames while reading the flag. The last two tests pause and resume the runtime, which is
 * how the game itself asks for an app-open ad. Game state is reached through static instances, so
 * the run has to be started before anything else is touched.
 */
using Glamourette.Platform;

namespace Glamourette.Game.Tests.Services;

/// <summary>The app-open gate: shut while a full-screen ad is up, open again a fixed time after it closes, never left shut when nothing showed.</summary>
public sealed class AppOpenGateTests : IDisposable
{
    /// <summary>
    /// Kept in a field so that Dispose ends the run even when an assertion fails halfway.
    /// </summary>
    private AdsRun? current;

    private AdsRun Start(string platformJson = AdsRun.InstantAds) => current = new AdsRun(platformJson);

    public void Dispose() => current?.Dispose();

    private static void Request(string ad)
    {
        switch (ad)
        {
            case "primary interstitial":
                MaxAdsManager.Instance.ShowInterstitial();
                break;
            case "primary rewarded":
                MaxAdsManager.Instance.ShowRewarded(null, "test");
                break;
            case "fallback interstitial":
                // The fallback is reached through the same MaxAdsManager call; barring the primary
                // network makes that call turn to the other one.
                GameConstants.Instance.canShowMaxAds = false;
                MaxAdsManager.Instance.ShowInterstitial();
                break;
            case "fallback rewarded":
                GameConstants.Instance.canShowMaxAds = false;
                MaxAdsManager.Instance.ShowRewarded(null, "test");
                break;
            case "fallback app open":
                Data.Instance.ShowAppOpen();
                break;
            case "primary app open":
                // ShowAppOpen takes the fallback's ad unless this switch is off.
                GameConstants.Instance.showAdmobAppOpen = false;
                Data.Instance.ShowAppOpen();
                break;
            default:
                throw new ArgumentException(ad);
        }
    }

    [Theory]
    [InlineData("primary interstitial", "Glam Test Network", 3)]
    [InlineData("primary rewarded", "Glam Test Network", 3)]
    [InlineData("fallback interstitial", "Fallback", 5)]
    [InlineData("fallback rewarded", "Fallback", 3)]
    [InlineData("fallback app open", "Fallback", 5)]
    [InlineData("primary app open", "Glam Test Network", 5)]
    public void TheGateOpensAFixedTimeAfterTheAdCloses(string ad, string network, int seconds)
    {
        var run = Start();
        run.UntilEverythingLoaded();
        Assert.True(GameConstants.canShowAppOpenAd);
        Request(ad);
        // No frame has run since the request, so the gate must shut inside the call itself and not
        // when the ad appears.
        Assert.False(GameConstants.canShowAppOpenAd);
        var session = run.UntilClosed();
        Assert.StartsWith(network, session.NetworkName, StringComparison.Ordinal);
        // Frames run at sixty a second: for 3 seconds the gate is still shut after 179 frames and
        // opens on the 180th.
        run.Host.Step(seconds * 60 - 1);
        Assert.False(GameConstants.canShowAppOpenAd);
        run.Host.Step();
        Assert.True(GameConstants.canShowAppOpenAd);
    }

    [Theory]
    [InlineData("primary interstitial", true)]
    [InlineData("primary interstitial", false)]
    [InlineData("primary rewarded", true)]
    [InlineData("primary rewarded", false)]
    [InlineData("primary app open", true)]
    [InlineData("primary app open", false)]
    public void ARequestThatFindsNoAdLeavesTheGateAsItWas(string ad, bool gateBefore)
    {
        var empty = Start(AdsRun.NoFill);
        empty.UntilNetworksUp();
        // Gives the loads time to come back empty, so the request really meets a network that is
        // up but has no ad.
        empty.Host.Advance(1);
        // Both starting values are tried: a request that shows nothing must neither shut an open
        // gate nor open a shut one.
        GameConstants.canShowAppOpenAd = gateBefore;
        switch (ad)
        {
            case "primary interstitial": MaxAdsManager.Instance.ShowInterstitial(); break;
            case "primary rewarded": MaxAdsManager.Instance.ShowRewarded(null, "test"); break;
            default: MaxAdsManager.ShowAdIfReady(); break;
        }
        Assert.Equal(gateBefore, GameConstants.canShowAppOpenAd);
        // Another second catches a delayed callback that would change the gate after the call has
        // returned.
        empty.Host.Advance(1);
        Assert.Empty(empty.Presenter.Sessions);
        Assert.Equal(gateBefore, GameConstants.canShowAppOpenAd);
    }

    [Fact]
    public void AnAdThatFailsToDisplayDoesNotLeaveTheGateShut()
    {
        var run = Start();
        run.UntilEverythingLoaded();
        // Makes one display fail although the ad was loaded, so the request gets as far as
        // shutting the gate.
        run.Settings.AdShowFailures = 1;
        MaxAdsManager.Instance.ShowInterstitial();
        Assert.False(GameConstants.canShowAppOpenAd);
        // Three frames are far less than the three seconds after a normal close, so a failed
        // display opens the gate without that wait.
        run.Host.Step(3);
        Assert.Empty(run.Presenter.Sessions);
        Assert.True(GameConstants.canShowAppOpenAd);
        // and a new interstitial is on its way
        Assert.True(run.Host.RunUntil(() => GameConstants.isMaxInterstitialAdReady, 2));
    }

    [Fact]
    public void AfterAPrimaryInterstitialAResumeShowsNoAppOpenAdForThreeSeconds()
    {
        var run = Start();
        run.UntilEverythingLoaded();
        MaxAdsManager.Instance.ShowInterstitial();
        run.UntilClosed();
        int before = run.Presenter.Sessions.Count;
        // Pausing and resuming stands for leaving the game and coming back; the gate is still
        // shut, so no session may be added.
        run.Host.Runtime.SetPaused(true);
        run.Host.Runtime.SetPaused(false);
        run.Host.Step(2);
        Assert.Equal(before, run.Presenter.Sessions.Count);
        run.Host.Advance(3);
        run.Host.Runtime.SetPaused(true);
        run.Host.Runtime.SetPaused(false);
        run.Host.Step(2);
        Assert.Equal(AdFormat.AppOpen, run.Presenter.Sessions[^1].Format);
    }

    [Fact]
    public void OnResumeThePrimaryAppOpenAdServesWhenTheFallbackHasNone()
    {
        var run = Start();
        run.UntilEverythingLoaded();
        // Drops the fallback's loaded ad, so the resume has to turn to the primary network, whose
        // name the shown session must carry.
        AdmobAdsManager.Instance.appOpenAd = null;
        run.Host.Runtime.SetPaused(true);
        run.Host.Runtime.SetPaused(false);
        run.Host.Step(2);
        var shown = Assert.Single(run.Presenter.Sessions);
        Assert.Equal(AdFormat.AppOpen, shown.Format);
        Assert.Equal("Glam Test Network", shown.NetworkName);
    }
}
