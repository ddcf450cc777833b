using System.Globalization;
using Glamourette.Engine;
using Glamourette.Platform;

namespace Glamourette.Game;

/// <summary>
/// The primary ad network: starts its SDK, loads the interstitial, rewarded, bottom banner, top
/// medium rectangle and app-open formats, retries failed full-screen loads with a back-off capped
/// at 64 s, shows ads on request (the fallback network is the second choice), keeps the app-open
/// gate shut while full-screen ads are up and hands every paid impression to the revenue reports.
///
/// Threads: the SDK raises its events on its own threads. The readiness flags of the settings
/// record and of the rectangle are set there at once; everything else (delayed calls, stored
/// preferences, scene objects, rewards and revenue reports) is handed to the main thread through
/// <see cref="ThreadDispatcher"/>.
/// </summary>
public sealed partial class MaxAdsManager : GenericSingletonClass<MaxAdsManager>
{
    /// <summary>Longest wait between two load attempts, as a power of two (2^6 = 64 s).</summary>
    public const int MaxRetryExponent = 6;

    /// <summary>Seconds after a closed interstitial or rewarded ad before app-open ads are allowed again.</summary>
    public const float AppOpenGateAfterFullScreen = 3f;

    /// <summary>Seconds after a dismissed app-open ad before the next one is allowed.</summary>
    public const float AppOpenGateAfterAppOpen = 5f;

    public Action? OnRewardRecieved;

    /// <summary>Notified whenever the rewarded ad's availability changes.</summary>
    public static Action? OnAdsLoaded;

    public Color bannerBG = Color.white;
    public int maxAdmobImpression = 1;

    /// <summary>The network's SDK key (a setting; only its last four characters ever reach the log).</summary>
    public string MaxSDK_Key = "";
    public string targetPlateForm = "";

    public string bannerUid = "", interUid = "", rewardedUid = "", mrecUid = "", appOpenUid = "";
    public string iosBannerUid = "", iosInterUid = "", iosRewardedUid = "", iosMrecUid = "", iosAppOpenUid = "";

    public string InterstitialadUnitId = "", bannerAdUnitId = "", adUnitId = "", MRecAdUnitId = "";
    public static string AppOpenAdUnitId = "";

    public int retryAttemptInterstitial = 1;
    public double retryDelay = 2;
    public int retryAttempt = 1;
    public double retryRewDelay = 2;

    public bool isMRecShowing;
    public volatile bool isMRecReady;

    private bool sdkStartRequested;
    private bool bannerWanted;
    private bool rewardGranted;
    private Action? onNoReward;

    private static IPrimaryAdNetwork Sdk => PlatformServices.Current.PrimaryAds;

    private static void InitAction() { }

    protected override void OnStart() => CopyUnitIds();

    private void CopyUnitIds()
    {
        InterstitialadUnitId = interUid;
        bannerAdUnitId = bannerUid;
        adUnitId = rewardedUid;
        MRecAdUnitId = mrecUid;
        AppOpenAdUnitId = appOpenUid;
    }

    // ---- initialisation ----

    public void InitializeMaxAds()
    {
        OnAdsLoaded = InitAction;
        if (App.systemMemorySize < GameConstants.memorySizeForMax || GameConstants.isMaxInitialized) return;
        // a second call while the SDK is still starting must not register the handlers twice
        if (sdkStartRequested) return;
        sdkStartRequested = true;
        if (InterstitialadUnitId.Length == 0 && adUnitId.Length == 0) CopyUnitIds();

        var sdk = Sdk;
        sdk.Initialized += _ => OnMain(OnSdkInitialized);
        sdk.UserId = "USER_ID";
        sdk.Initialize(MaxSDK_Key);
    }

    private void OnSdkInitialized()
    {
        if (!GameConstants.Instance.AdsRemoved)
        {
            InitializeInterstitialAds();
            InitializeBannerAds();
            InitializeMRecAds();
            InitializeAppOpenAds();
        }
        InitializeRewardedAds();
        GameConstants.isMaxInitialized = true;
        GameConstants.canShowAppOpenAd = true;
        maxAdmobImpression = Prefs.GetInt("MaxAdmob_Impression", 1);
        // the hub may have asked for its banner before the network was up
        if (bannerWanted) ShowBanner();
    }

    /// <summary>Runs <paramref name="work"/> on the main thread, in the late update, while this manager lives.</summary>
    private void OnMain(Action work) => ThreadDispatcher.Enqueue(() =>
    {
        if (Alive(this)) work();
    });

    /// <summary>Wait before the next attempt after a failure: 2^min(6, attempt) seconds.</summary>
    public static double RetryDelay(int attempt) => Math.Pow(2, Math.Min(MaxRetryExponent, attempt));

    // ---- interstitial ----

    private void InitializeInterstitialAds()
    {
        var ev = Sdk.Interstitial;
        ev.Loaded += _ => OnInterstitialLoadedEvent();
        ev.LoadFailed += (_, _) => OnInterstitialLoadFailedEvent();
        ev.Displayed += _ => OnMain(OnInterstitialDisplayedEvent);
        ev.Clicked += _ => { };
        ev.DisplayFailed += (_, _) => OnMain(OnInterstitialAdFailedToDisplayEvent);
        ev.Hidden += _ => OnMain(OnInterstitialHiddenEvent);
        ev.RevenuePaid += info => OnMain(() => TrackApplovinRevenue(info, AdType.Inter));
        LoadInterstitial();
    }

    public void LoadInterstitial() => Sdk.LoadInterstitial(InterstitialadUnitId);

    public bool Is_InterstitialReady() =>
        GameConstants.isMaxInitialized && PlatformServices.IsInstalled && Sdk.IsInterstitialReady(InterstitialadUnitId);

    private void OnInterstitialLoadedEvent()
    {
        GameConstants.isMaxInterstitialAdReady = true;
        OnMain(() => retryAttemptInterstitial = 1);
    }

    private void OnInterstitialLoadFailedEvent()
    {
        GameConstants.isMaxInterstitialAdReady = false;
        OnMain(() =>
        {
            retryAttemptInterstitial++;
            retryDelay = RetryDelay(retryAttemptInterstitial);
            GameConstants.isMaxInterstitialAdReady = false;
            Invoke(nameof(LoadInterstitial), (float)retryDelay);
        });
    }

    private void OnInterstitialDisplayedEvent()
    {
        GameConstants.canShowAppOpenAd = false;
        GameConstants.countForInter++;
    }

    private void OnInterstitialAdFailedToDisplayEvent()
    {
        GameConstants.isMaxInterstitialAdReady = false;
        // nothing is on the screen: the gate must not stay shut for the rest of the run
        GameConstants.canShowAppOpenAd = true;
        LoadInterstitial();
    }

    private void OnInterstitialHiddenEvent()
    {
        Invoke(nameof(CanShowAppOpenAd), AppOpenGateAfterFullScreen);
        GameConstants.isMaxInterstitialAdReady = false;
        LoadInterstitial();
    }

    /// <summary>Shows a primary interstitial, else the fallback network's.</summary>
    public void ShowInterstitial()
    {
        var gc = GameConstants.Instance;
        if (gc.AdsRemoved || GameConstants.AdsRemovedForSession) return;
        bool gateBefore = GameConstants.canShowAppOpenAd;
        GameConstants.canShowAppOpenAd = false;
        if (GameConstants.isMaxInitialized && gc.canShowMaxAds && GameConstants.isMaxInterstitialAdReady)
        {
            AdServices.HideHubLoading();
            AdServices.RestartAdTimers();
            Sdk.ShowInterstitial(InterstitialadUnitId);
            return;
        }
        bool shown = gc.canShowAdmobAds && AdmobAdsManager.HasInstance && AdmobAdsManager.Instance.ShowInterstitialAd();
        // nothing went up: put the gate back as it was
        if (!shown) GameConstants.canShowAppOpenAd = gateBefore;
    }

    // ---- rewarded ----

    private void InitializeRewardedAds()
    {
        var ev = Sdk.Rewarded;
        ev.Loaded += _ => OnMain(OnRewardedAdLoadedEvent);
        ev.LoadFailed += (_, _) => OnMain(OnRewardedAdLoadFailedEvent);
        ev.Displayed += _ => OnMain(OnRewardedAdDisplayedEvent);
        ev.Clicked += _ => { };
        ev.RevenuePaid += info => OnMain(() => TrackApplovinRevenue(info, AdType.Rewarded));
        ev.Hidden += _ => OnMain(OnRewardedAdHiddenEvent);
        ev.DisplayFailed += (_, _) => OnMain(OnRewardedAdFailedToDisplayEvent);
        ev.RewardReceived += (_, reward) => OnMain(() => OnRewardedAdReceivedRewardEvent(reward));
        LoadRewardedAd();
    }

    public void LoadRewardedAd() => Sdk.LoadRewarded(adUnitId);

    public bool Is_RewardedReady() =>
        GameConstants.isMaxInitialized && PlatformServices.IsInstalled && Sdk.IsRewardedReady(adUnitId);

    private void OnRewardedAdLoadedEvent()
    {
        GameConstants.isMaxRewardedAdReady = true;
        OnAdsLoaded?.Invoke();
        retryAttempt = 1;
    }

    private void OnRewardedAdLoadFailedEvent()
    {
        retryAttempt++;
        retryRewDelay = RetryDelay(retryAttempt);
        GameConstants.isMaxRewardedAdReady = false;
        OnAdsLoaded?.Invoke();
        Invoke(nameof(LoadRewardedAd), (float)retryRewDelay);
    }

    private void OnRewardedAdDisplayedEvent() => GameConstants.canShowAppOpenAd = false;

    private void OnRewardedAdFailedToDisplayEvent()
    {
        GameConstants.isMaxRewardedAdReady = false;
        OnAdsLoaded?.Invoke();
        GameConstants.canShowAppOpenAd = true;
        EndRewardedShow();
        LoadRewardedAd();
    }

    private void OnRewardedAdHiddenEvent()
    {
        Invoke(nameof(CanShowAppOpenAd), AppOpenGateAfterFullScreen);
        GameConstants.isMaxRewardedAdReady = false;
        OnAdsLoaded?.Invoke();
        EndRewardedShow();
        LoadRewardedAd();
    }

    private void OnRewardedAdReceivedRewardEvent(AdReward reward)
    {
        rewardGranted = true;
        try { OnRewardRecieved?.Invoke(); }
        finally { Log.Info("Rewarded user: " + reward.Amount.ToString(CultureInfo.InvariantCulture) + " " + reward.Label); }
    }

    /// <summary>The ad is gone: tells the caller when it paid nothing.</summary>
    private void EndRewardedShow()
    {
        var noReward = onNoReward;
        onNoReward = null;
        if (!rewardGranted) noReward?.Invoke();
    }

    /// <summary>
    /// Shows a rewarded ad; <paramref name="m_RewardRecieved"/> runs on the main thread only when
    /// the ad has been watched to its end. The placement is not forwarded.
    /// </summary>
    public void ShowRewarded(Action? m_RewardRecieved, string placement = "") => ShowRewarded(m_RewardRecieved, placement, null);

    /// <summary>
    /// As <see cref="ShowRewarded(Action?, string)"/>; <paramref name="onNoReward"/> runs (main
    /// thread) instead when no ad could be shown or the ad was closed before its end.
    /// </summary>
    public void ShowRewarded(Action? m_RewardRecieved, string placement, Action? onNoReward)
    {
        _ = placement;
        var gc = GameConstants.Instance;
        bool gateBefore = GameConstants.canShowAppOpenAd;
        GameConstants.canShowAppOpenAd = false;
        if (GameConstants.isMaxInitialized && gc.canShowMaxAds && GameConstants.isMaxRewardedAdReady)
        {
            AdServices.RestartAdTimers();
            OnRewardRecieved = m_RewardRecieved;
            rewardGranted = false;
            this.onNoReward = onNoReward;
            Sdk.ShowRewarded(adUnitId);
            return;
        }
        bool shown = gc.canShowAdmobAds && GameConstants.isAdmobRewardedAdReady && AdmobAdsManager.HasInstance &&
                     AdmobAdsManager.Instance.ShowRewardedAd(m_RewardRecieved, onNoReward);
        if (shown) return;
        GameConstants.canShowAppOpenAd = gateBefore;
        onNoReward?.Invoke();
    }

    // ---- banner and medium rectangle ----

    private void InitializeBannerAds()
    {
        var ev = Sdk.Banner;
        ev.RevenuePaid += info => OnMain(() => TrackApplovinRevenue(info, AdType.Banner));
        ev.Clicked += _ => { };
        ev.LoadFailed += (_, _) => { };
        Sdk.CreateBanner(bannerAdUnitId, BannerPosition.BottomCentre, bannerBG);
    }

    public void ShowBanner()
    {
        var gc = GameConstants.Instance;
        if (gc.AdsRemoved || GameConstants.AdsRemovedForSession)
        {
            bannerWanted = false;
            if (GameConstants.isMaxInitialized) Sdk.HideBanner(bannerAdUnitId);
            if (GameConstants.isAdmobInitialized && AdmobAdsManager.HasInstance) AdmobAdsManager.Instance.HideAdmobBanner();
            return;
        }
        if (!gc.canShowMaxAds) return;
        if (!GameConstants.isMaxInitialized)
        {
            // the SDK is not up yet: the banner goes up once it is
            bannerWanted = true;
            return;
        }
        bannerWanted = false;
        Sdk.ShowBanner(bannerAdUnitId);
    }

    public void HideBanner()
    {
        bannerWanted = false;
        if (GameConstants.isMaxInitialized) Sdk.HideBanner(bannerAdUnitId);
    }

    /// <summary>Swaps the primary banner for the fallback network's collapsible one.</summary>
    public void ShowCollapsibleBanner(bool show)
    {
        if (!show) return;
        if (GameConstants.isMaxInitialized) HideBanner();
        if (AdmobAdsManager.HasInstance) AdmobAdsManager.Instance.ShowAdmobBanner();
    }

    private void InitializeMRecAds()
    {
        var ev = Sdk.Mrec;
        ev.Loaded += _ => isMRecReady = true;
        ev.LoadFailed += (_, _) => isMRecReady = false;
        ev.Clicked += _ => { };
        ev.RevenuePaid += info => OnMain(() => TrackApplovinRevenue(info, AdType.Mrec));
        Sdk.CreateMrec(MRecAdUnitId, BannerPosition.TopCentre);
        Sdk.StartMrecAutoRefresh(MRecAdUnitId);
    }

    public void ShowMrec()
    {
        var gc = GameConstants.Instance;
        if (!gc.AdsRemoved && !GameConstants.AdsRemovedForSession && GameConstants.isMaxInitialized && isMRecReady)
        {
            if (isMRecShowing) return;
            Sdk.ShowMrec(MRecAdUnitId);
            isMRecShowing = true;
            return;
        }
        HideMrec();
    }

    public void HideMrec()
    {
        if (!isMRecShowing) return;
        if (GameConstants.isMaxInitialized) Sdk.HideMrec(MRecAdUnitId);
        isMRecShowing = false;
    }

    public void ToggleMRecVisibility()
    {
        if (GameConstants.isMaxInitialized)
        {
            if (isMRecShowing) Sdk.HideMrec(MRecAdUnitId);
            else Sdk.ShowMrec(MRecAdUnitId);
        }
        isMRecShowing = !isMRecShowing;
    }

    public bool Is_MRecReady() => isMRecReady;

    // ---- app-open ----

    private void InitializeAppOpenAds()
    {
        var ev = Sdk.AppOpen;
        ev.Hidden += _ => OnMain(OnAppOpenDismissedEvent);
        ev.RevenuePaid += info => OnMain(() => TrackApplovinRevenue(info, AdType.AppOpen));
        // a failed show leaves nothing on the screen: open the gate again and get a new ad
        ev.DisplayFailed += (_, _) => OnMain(() =>
        {
            GameConstants.canShowAppOpenAd = true;
            Sdk.LoadAppOpen(AppOpenAdUnitId);
        });
        Sdk.LoadAppOpen(AppOpenAdUnitId);
    }

    private void OnAppOpenDismissedEvent()
    {
        Sdk.LoadAppOpen(AppOpenAdUnitId);
        StartShowingAppOpen();
    }

    /// <summary>Shows an app-open ad on resume: the primary one when loaded, else the fallback network's.</summary>
    public static void ShowAdIfReady()
    {
        bool gateBefore = GameConstants.canShowAppOpenAd;
        GameConstants.canShowAppOpenAd = false;
        bool shown = false;
        if (PlatformServices.IsInstalled)
        {
            var sdk = Sdk;
            if (sdk.IsAppOpenReady(AppOpenAdUnitId))
            {
                if (GameConstants.Instance.canShowMaxAds)
                {
                    sdk.ShowAppOpen(AppOpenAdUnitId);
                    shown = true;
                }
            }
            else
            {
                shown = AdmobAdsManager.HasInstance && AdmobAdsManager.Instance.ShowAppOpenAd();
                if (GameConstants.isMaxInitialized) sdk.LoadAppOpen(AppOpenAdUnitId);
            }
        }
        if (!shown) GameConstants.canShowAppOpenAd = gateBefore;
    }

    /// <summary>Opens the app-open gate (target of delayed calls).</summary>
    public void CanShowAppOpenAd() => GameConstants.canShowAppOpenAd = true;

    public void StartShowingAppOpen() => Invoke(nameof(CanShowAppOpenAd), AppOpenGateAfterAppOpen);

    // ---- revenue ----

    /// <summary>Passes a paid impression to the attribution SDK, the analytics service and product analytics; one failing report does not stop the others.</summary>
    public static void TrackApplovinRevenue(AdInfo impression, AdType type)
    {
        AdServices.Report("attribution", () => TrackAdjustEvent(impression));
        AdServices.Report("analytics", () => FirebaseMaxRevenue(impression));
        AdServices.Report("product analytics", () => AdServices.ReportPrimaryRevenue(impression, type));
    }

    public static void TrackAdjustEvent(AdInfo impression) =>
        PlatformServices.Current.Attribution.TrackAdRevenue(new AttributionAdRevenue
        {
            Source = "applovin_max_sdk",
            Revenue = impression.Revenue,
            Currency = "USD",
            Network = impression.NetworkName,
            UnitId = impression.UnitId,
            Placement = impression.Placement,
        });

    public static void FirebaseMaxRevenue(AdInfo impression)
    {
        if (impression.NetworkName.Contains("AdMob", StringComparison.Ordinal) && !GameConstants.Instance.MaxAdmobImpression) return;
        EventParameter[] parameters =
        [
            new("ad_platform", "AppLovin"),
            new("ad_source", impression.NetworkName),
            new("ad_unit_name", impression.UnitId),
            new("ad_format", impression.FormatLabel),
            new("value", impression.Revenue),
            new("currency", "USD"),
        ];
        if (!GameConstants.firebaseLoaded) return;
        var analytics = PlatformServices.Current.Analytics;
        analytics.LogEvent("ad_impression", parameters);
        analytics.LogEvent("paid_ad_impression", parameters);
    }

    /// <summary>The product-analytics format of an impression.</summary>
    public static AppmetricaAnalytics.AdFormat GetAdFormat(AdType type) => AdFormats.Product(type);
}
