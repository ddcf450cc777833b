namespace Glamourette.Platform;

/// <summary>
/// The fallback ad network: interstitial, rewarded and app-open ads loaded per request (the
/// callback gets the ad or an error, on an SDK thread), an adaptive collapsible bottom banner,
/// and its consent SDK. Methods are safe from any thread.
/// </summary>
public interface IFallbackAdNetwork
{
    bool IsInitialized { get; }

    /// <summary>Starts the SDK; <paramref name="done"/> runs on an SDK thread when it is ready.</summary>
    void Initialize(Action<FallbackInitStatus>? done);

    void LoadInterstitial(string unitId, FallbackAdRequest request, Action<IFallbackFullScreenAd?, AdError?> done);
    void LoadRewarded(string unitId, FallbackAdRequest request, Action<IFallbackFullScreenAd?, AdError?> done);
    void LoadAppOpen(string unitId, FallbackAdRequest request, Action<IFallbackFullScreenAd?, AdError?> done);

    /// <summary>A new banner view (nothing is loaded until <see cref="IFallbackBanner.Load"/>).</summary>
    IFallbackBanner CreateBanner(string unitId, FallbackAdSize size, BannerPosition position);

    /// <summary>The consent SDK that comes with the network.</summary>
    IConsentSdk Consent { get; }
}
