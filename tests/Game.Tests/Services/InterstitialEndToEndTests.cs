/*
 * Drives an interstitial request from the hub through both real network managers to the scripted
 * presenter, which stands in for the screen. StartAndLoad must come first, because it accepts the
 * privacy panel, waits for both networks to load and moves the clock past the game's timer. The
 * test then sets the ping's outcome, asks for an ad and checks which network shows it.
 */
using Glamourette.Engine;
using Glamourette.Game;
using Glamourette.Game.Tests.Shell;

namespace Glamourette.Game.Tests.Services;

/// <summary>An in-game request through both real network managers on the stand-ins.</summary>
public sealed class InterstitialEndToEndTests : IDisposable
{
    private readonly HubHost hub = new();

    public void Dispose() => hub.Dispose();

    /// <summary>
    /// Leaves unscaled time at 42 s whatever the loading took: if both networks are ready at 5 s,
    /// the last line advances 37 s.
    /// </summary>
    private void StartAndLoad()
    {
        hub.Host.Tap("Accept");
        Assert.True(hub.Host.RunUntil(() => GameConstants.isMaxInterstitialAdReady && GameConstants.isAdmobInterstitialAdReady, 20));
        hub.Open(HubHost.BareScene);
        hub.Ads.Gametype = GameTypeForAds.Frostelle;
        hub.Host.Advance(42 - Time.unscaledTime);
    }

    // ping fails | network whose ad shows
    [Theory]
    [InlineData(false, "Primary")]
    [InlineData(true, "Fallback")]
    public void TheAdShowsOverTheLoadingScreenAndEverySlotRestarts(bool pingFails, string network)
    {
        StartAndLoad();
        hub.Platform.PingFails = pingFails;
        Assert.True(hub.Manager.ShouldShowAd);

        hub.Manager.ShowInterStatialAds("in_game_ad");
        Assert.True(hub.Host.RunUntil(() => hub.Presenter.Current is not null, 2));

        Assert.Equal(network == "Fallback", hub.Presenter.Current!.NetworkName.StartsWith("Fallback", StringComparison.Ordinal));
        Assert.False(hub.Manager.LoadingScreen!.activeSelf);
        Assert.False(hub.Manager.ShouldShowAd);
        // The loading slot was not the one asked for, yet it must be waiting again too.
        Assert.False(hub.Ads.ShouldShowAd(GameTypeForAds.loadingAd));
        Assert.True(hub.Host.RunUntil(() => hub.Presenter.Current is null, 10));
    }
}
