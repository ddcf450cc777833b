/*
 * Measures how long the ad managers wait before repeating a failed load, from the frame numbers at
 * which each failure was logged. One test lets every load fail and follows the growing waits; the
 * other lets the first loads succeed, makes later ones fail and checks that the waits begin from
 * the start. Time is counted in frames at 60 a second, so the results are exact.
 */
using Glamourette.Engine;

namespace Glamourette.Game.Tests.Services;

/// <summary>Failed loads are retried by delayed calls on a capped back-off, at exact frames.</summary>
public sealed class AdRetryTests : IDisposable
{
    private AdsRun? run;

    public void Dispose() => run?.Dispose();

    /// <summary>Seconds between consecutive failures: the wait, plus the one frame the SDK takes to answer a load.</summary>
    private static double[] Gaps(IReadOnlyList<long> frames, int count) =>
        frames.Zip(frames.Skip(1), (a, b) => (b - a - 1) / 60.0).Take(count).ToArray();

    /// <summary>
    /// The primary waits and the app open waits double, while the other fallback waits grow
    /// fourfold: 8, 32, then 64 in place of 128.
    /// </summary>
    [Theory]
    [InlineData("Primary ad network: interstitial load failed", new double[] { 4, 8, 16, 32, 64, 64, 64 })]
    [InlineData("Primary ad network: rewarded load failed", new double[] { 4, 8, 16, 32, 64, 64, 64 })]
    [InlineData("Fallback ad network: interstitial load failed", new double[] { 8, 32, 64, 64 })]
    [InlineData("Fallback ad network: rewarded load failed", new double[] { 8, 32, 64, 64 })]
    [InlineData("Fallback ad network: app open load failed", new double[] { 4, 8, 16, 32, 64, 64 })]
    public void RepeatedFailuresWaitLongerUpToSixtyFourSeconds(string failure, double[] expected)
    {
        run = new AdsRun(AdsRun.NoFill);
        // The first row sums to 252 seconds, so 257 are run; the spare 5 cover starting up and the
        // answering frames.
        run.Host.Advance(5 + expected.Sum());
        // Failures at frames 100 and 341 give (341 - 100 - 1) / 60 = 4 seconds.
        Assert.Equal(expected, Gaps(run.FramesOf(failure), expected.Length));
    }

    [Theory]
    [InlineData("primary interstitial", "Primary ad network: interstitial load failed", 4)]
    [InlineData("fallback interstitial", "Fallback ad network: interstitial load failed", 8)]
    [InlineData("fallback app open", "Fallback ad network: app open load failed", 2)]
    public void ASuccessStartsTheBackOffAgain(string ad, string failure, double firstWait)
    {
        run = new AdsRun(AdsRun.InstantAds);
        run.UntilEverythingLoaded();
        // Changed only after the first loads succeeded, so the load that follows the show is the
        // first to fail.
        run.Settings.AdsMode = Glamourette.Platform.AdsMode.Off;
        run.Settings.AdLoadLatencySeconds = 0;
        switch (ad)
        {
            case "primary interstitial":
                MaxAdsManager.Instance.ShowInterstitial();
                break;
            case "fallback interstitial":
                // Bars the primary so that the fallback serves the request and has to load again.
                GameConstants.Instance.canShowMaxAds = false;
                MaxAdsManager.Instance.ShowInterstitial();
                break;
            default:
                Assert.True(AdmobAdsManager.Instance.ShowAppOpenAd());
                break;
        }
        run.UntilClosed();
        run.Host.Advance(firstWait + 1);
        var frames = run.FramesOf(failure);
        // One gap needs two failures; without this check a missing one would surface as an index
        // error.
        Assert.True(frames.Count >= 2, $"expected two failures of '{failure}'");
        Assert.Equal(firstWait, Gaps(frames, 1)[0]);
    }
}
