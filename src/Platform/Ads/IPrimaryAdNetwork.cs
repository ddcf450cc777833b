namespace Glamourette.Platform;

/// <summary>
/// The primary ad-mediation network. Start it with <see cref="Initialize"/>; then load and show ads
/// by unit id. Loads take the configured latency and fill per the configured rate; every event is
/// raised on an SDK thread (see <see cref="PrimaryAdEvents"/>). Methods are safe from any thread.
/// </summary>
public interface IPrimaryAdNetwork
{
    /// <summary>The user id reported with the ads (the game sets "USER_ID").</summary>
    string? UserId { get; set; }

    bool IsInitialized { get; }

    /// <summary>Set once initialised.</summary>
    PrimaryNetworkConfiguration? Configuration { get; }

    /// <summary>Raised on an SDK thread when initialisation is complete.</summary>
    event Action<PrimaryNetworkConfiguration>? Initialized;

    /// <summary>Starts the SDK with its key (never logged in full). A second call does nothing.</summary>
    void Initialize(string sdkKey);

    PrimaryAdEvents Interstitial { get; }
    PrimaryAdEvents Rewarded { get; }
    PrimaryAdEvents Banner { get; }
    PrimaryAdEvents Mrec { get; }
    PrimaryAdEvents AppOpen { get; }

    IPrimaryConsent Consent { get; }

    /// <summary>True while a full-screen ad of this network is on the screen.</summary>
    bool IsShowingFullScreenAd { get; }

    void LoadInterstitial(string unitId);
    bool IsInterstitialReady(string unitId);
    void ShowInterstitial(string unitId, string? placement = null);

    void LoadRewarded(string unitId);
    bool IsRewardedReady(string unitId);

    /// <summary>Shows a rewarded ad; the reward arrives as <see cref="PrimaryAdEvents.RewardReceived"/> only if it is watched to its end.</summary>
    void ShowRewarded(string unitId, string? placement = null);

    void LoadAppOpen(string unitId);
    bool IsAppOpenReady(string unitId);
    void ShowAppOpen(string unitId, string? placement = null);

    /// <summary>Creates a banner and starts loading it; it appears once <see cref="ShowBanner"/> is called. It reloads every "bannerRefreshSeconds".</summary>
    void CreateBanner(string unitId, BannerPosition position, Color? background = null);
    void ShowBanner(string unitId);
    void HideBanner(string unitId);
    void DestroyBanner(string unitId);

    /// <summary>Creates a medium rectangle (300 x 250) and starts loading it, with automatic refresh on.</summary>
    void CreateMrec(string unitId, BannerPosition position);
    void ShowMrec(string unitId);
    void HideMrec(string unitId);
    void DestroyMrec(string unitId);
    void StartMrecAutoRefresh(string unitId);
    void StopMrecAutoRefresh(string unitId);

    /// <summary>True when a banner or rectangle of this unit has a loaded creative.</summary>
    bool IsBannerLoaded(string unitId);
}
