using Glamourette.Engine;
using Glamourette.Platform;

namespace Glamourette.Game;

/// <summary>
/// The fallback ad network: interstitial and rewarded ads when the primary network has none (or
/// the ping failed), the first choice for app-open ads on resume, and a collapsible bottom banner.
/// Loads its formats once its SDK is up, retries failed loads, keeps the shared app-open gate and
/// hands every paid impression to the revenue reports.
///
/// Threads: every SDK callback (load results, ad events, the reward) is handed to the main thread
/// through <see cref="ThreadDispatcher"/> before it touches this manager, the scheduler or the game.
/// </summary>
public sealed partial class AdmobAdsManager : GenericSingletonClass<AdmobAdsManager>
{
    /// <summary>Seconds after a closed interstitial or app-open ad before app-open ads are allowed again.</summary>
    public const float AppOpenGateAfterInterstitial = 5f;

    /// <summary>Seconds after a closed rewarded ad before app-open ads are allowed again.</summary>
    public const float AppOpenGateAfterRewarded = 3f;

    public Action? OnRewardRecieved;

    /// <summary>Notified when a rewarded load ends (filled or not).</summary>
    public static Action? OnAdsLoaded;

    /// <summary>The network's unit ids (settings; they never reach the log in full).</summary>
    public string rewardedAdUnitId = "", appOpenAdUnitId = "", interstitialAdUnitId = "", bannerAdUnitId = "";

    public IFallbackFullScreenAd? interstitial, rewardedAd, appOpenAd;
    public IFallbackBanner? bannerView;

    public int retryInterstitialAttempt = 1;
    public int retryRewardedAttempt = 1;
    public int retryAppOpenAttempt = 1;
    public int retryBannerAttempt = 1;

    public string loadedRewardedId = "", loadedInterstitialId = "", loadedBannerId = "", loadedAppOpenId = "";

    /// <summary>The last paid value in currency units.</summary>
    public double revenue;

    private Action? onNoReward;

    private static IFallbackAdNetwork Sdk => PlatformServices.Current.FallbackAds;

    private static void InitAction() { }

    private void OnMain(Action work) => ThreadDispatcher.Enqueue(() =>
    {
        if (Alive(this)) work();
    });

    /// <summary>Wait before the next attempt: 2^min(counter, 6) seconds.</summary>
    public static double RetryDelay(int counter) => Math.Pow(2, Math.Min(counter, MaxAdsManager.MaxRetryExponent));

    /// <summary>Loads the formats once the SDK is up: rewarded always, app-open and interstitial unless ads are removed.</summary>
    public void InitializeAdmobAds()
    {
        OnAdsLoaded = InitAction;
        LoadRewardedAd();
        if (GameConstants.Instance.AdsRemoved) return;
        LoadAppOpenAd();
        LoadInterstitialAd();
    }

    // ---- rewarded ----

    public void LoadRewardedAd()
    {
        DestroyAd();
        string unit = rewardedAdUnitId;
        Sdk.LoadRewarded(unit, new FallbackAdRequest(), (ad, error) => OnMain(() => OnRewardedLoaded(unit, ad, error)));
    }

    public void DestroyAd()
    {
        rewardedAd?.Destroy();
        rewardedAd = null;
    }

    private void OnRewardedLoaded(string unit, IFallbackFullScreenAd? ad, AdError? error)
    {
        if (error is null && ad is not null)
        {
            rewardedAd = ad;
            loadedRewardedId = unit;
            GameConstants.isAdmobRewardedAdReady = true;
            retryRewardedAttempt = 1;
            OnAdsLoaded?.Invoke();
            RegisterRewardedHandlers(ad);
            return;
        }
        GameConstants.isAdmobRewardedAdReady = false;
        retryRewardedAttempt += 2;
        OnAdsLoaded?.Invoke();
        Invoke(nameof(LoadRewardedAd), (float)RetryDelay(retryRewardedAttempt));
    }

    private void RegisterRewardedHandlers(IFallbackFullScreenAd ad)
    {
        ad.Paid += value => OnMain(() => TrackAdmobRevenue(value, AdType.Rewarded));
        ad.ImpressionRecorded += () => { };
        ad.Clicked += () => { };
        ad.Opened += () => OnMain(() =>
        {
            GameConstants.canShowAppOpenAd = false;
            SendAdEvent("Rewarded_Ad_Id", loadedRewardedId);
        });
        ad.Closed += () => OnMain(() =>
        {
            GameConstants.isAdmobRewardedAdReady = false;
            Invoke(nameof(CanShowAppOpenAd), AppOpenGateAfterRewarded);
            EndRewardedShow(ad.RewardEarned);
            LoadRewardedAd();
        });
        ad.ShowFailed += _ => OnMain(() =>
        {
            GameConstants.isAdmobRewardedAdReady = false;
            GameConstants.canShowAppOpenAd = true;
            EndRewardedShow(false);
            LoadRewardedAd();
        });
    }

    private void EndRewardedShow(bool rewarded)
    {
        var noReward = onNoReward;
        onNoReward = null;
        if (!rewarded) noReward?.Invoke();
    }

    /// <summary>
    /// Shows the loaded rewarded ad; <paramref name="m_RewardRecieved"/> runs on the main thread only
    /// when it has been watched to its end, <paramref name="onNoReward"/> when it closes without.
    /// False when no ad could be shown (neither action runs then).
    /// </summary>
    public bool ShowRewardedAd(Action? m_RewardRecieved, Action? onNoReward = null)
    {
        var ad = rewardedAd;
        if (ad is null || !ad.CanShow()) return false;
        AdServices.RestartAdTimers();
        // the ad is used up: no second offer until the next one has loaded
        GameConstants.isAdmobRewardedAdReady = false;
        this.onNoReward = onNoReward;
        ad.Show(_ => OnMain(() =>
        {
            OnRewardRecieved = m_RewardRecieved;
            GameConstants.canShowAppOpenAd = false;
            m_RewardRecieved?.Invoke();
        }));
        return true;
    }

    // ---- interstitial ----

    public void LoadInterstitialAd()
    {
        interstitial?.Destroy();
        interstitial = null;
        string unit = interstitialAdUnitId;
        Sdk.LoadInterstitial(unit, new FallbackAdRequest(), (ad, error) => OnMain(() => OnInterstitialLoaded(unit, ad, error)));
    }

    private void OnInterstitialLoaded(string unit, IFallbackFullScreenAd? ad, AdError? error)
    {
        if (error is not null || ad is null)
        {
            retryInterstitialAttempt += 2;
            GameConstants.isAdmobInterstitialAdReady = false;
            Invoke(nameof(LoadInterstitialAd), (float)RetryDelay(retryInterstitialAttempt));
            return;
        }
        GameConstants.isAdmobInterstitialAdReady = true;
        retryInterstitialAttempt = 1;
        interstitial = ad;
        loadedInterstitialId = unit;
        ad.Paid += value => OnMain(() => TrackAdmobRevenue(value, AdType.Inter));
        ad.ImpressionRecorded += () => { };
        ad.Clicked += () => { };
        ad.Opened += () => OnMain(() =>
        {
            GameConstants.isAdmobInterstitialAdReady = false;
            GameConstants.canShowAppOpenAd = false;
            SendAdEvent("Interstitial_Ad_Id", loadedInterstitialId);
        });
        ad.Closed += () => OnMain(() =>
        {
            GameConstants.isAdmobInterstitialAdReady = false;
            Invoke(nameof(CanShowAppOpenAd), AppOpenGateAfterInterstitial);
            LoadInterstitialAd();
        });
        ad.ShowFailed += _ => OnMain(() =>
        {
            GameConstants.isAdmobInterstitialAdReady = false;
            GameConstants.canShowAppOpenAd = true;
            LoadInterstitialAd();
        });
    }

    /// <summary>Shows the loaded interstitial; false when nothing could be shown (the hub's loading screen is hidden either way).</summary>
    public bool ShowInterstitialAd()
    {
        var gc = GameConstants.Instance;
        if (gc.AdsRemoved || GameConstants.AdsRemovedForSession) return false;
        var ad = interstitial;
        AdServices.HideHubLoading();
        if (ad is null || !ad.CanShow()) return false;
        AdServices.RestartAdTimers();
        ad.Show();
        return true;
    }

    // ---- app-open ----

    public void LoadAppOpenAd()
    {
        appOpenAd?.Destroy();
        appOpenAd = null;
        string unit = appOpenAdUnitId;
        Sdk.LoadAppOpen(unit, new FallbackAdRequest(), (ad, error) => OnMain(() => OnAppOpenLoaded(unit, ad, error)));
    }

    private void OnAppOpenLoaded(string unit, IFallbackFullScreenAd? ad, AdError? error)
    {
        if (error is not null || ad is null)
        {
            retryAppOpenAttempt++;
            Invoke(nameof(LoadAppOpenAd), (float)RetryDelay(retryAppOpenAttempt));
            return;
        }
        appOpenAd = ad;
        retryAppOpenAttempt = 0;
        loadedAppOpenId = unit;
        ad.Paid += value => OnMain(() => TrackAdmobRevenue(value, AdType.AppOpen));
        ad.Opened += () => OnMain(() =>
        {
            GameConstants.canShowAppOpenAd = false;
            SendAdEvent("AppOpen_Ad_Id", loadedAppOpenId);
        });
        ad.Closed += () => OnMain(() =>
        {
            StartShowingAppOpen();
            LoadAppOpenAd();
        });
        ad.ShowFailed += _ => OnMain(() =>
        {
            GameConstants.canShowAppOpenAd = true;
            if (Data.HasInstance) Data.Instance.ShowMaxAppOpen();
            LoadAppOpenAd();
        });
    }

    /// <summary>Shows the loaded app-open ad and shuts the gate; false when there is none to show.</summary>
    public bool ShowAppOpenAd()
    {
        var ad = appOpenAd;
        if (ad is null || !ad.CanShow()) return false;
        GameConstants.canShowAppOpenAd = false;
        ad.Show();
        return true;
    }

    public void CanShowAppOpenAd() => GameConstants.canShowAppOpenAd = true;

    public void StartShowingAppOpen() => Invoke(nameof(CanShowAppOpenAd), AppOpenGateAfterInterstitial);

    // ---- collapsible banner ----

    public void ShowAdmobBanner()
    {
        Log.Info("Request Collapsible banner");
        RequestBanner();
    }

    public void RequestBanner()
    {
        bannerView?.Destroy();
        var view = Sdk.CreateBanner(bannerAdUnitId, FallbackAdSize.FullWidthAdaptive, BannerPosition.BottomCentre);
        bannerView = view;
        loadedBannerId = bannerAdUnitId;
        LoadBannerAd(true);
        view.Closed += () => OnMain(() => { if (ReferenceEquals(bannerView, view)) DestroyBannerView(); });
        view.LoadFailed += _ => OnMain(() =>
        {
            if (!ReferenceEquals(bannerView, view)) return;
            retryBannerAttempt++;
            DestroyBannerView();
            PlatformServices.Current.GameAnalytics.NewAdEvent(GameAdAction.FailedShow, GameAdType.Banner, "admob", "Banner");
        });
        view.Loaded += () => OnMain(() =>
        {
            if (!ReferenceEquals(bannerView, view)) return;
            retryBannerAttempt = 0;
            if (view.IsCollapsible) view.Show();
            SendAdEvent("Banner_Ad_id", loadedBannerId);
        });
        view.Opened += () => OnMain(() =>
        {
            PlatformServices.Current.GameAnalytics.NewAdEvent(GameAdAction.Clicked, GameAdType.Banner, "admob", "Banner");
            Log.Info("HandleAdOpened event received");
        });
        view.Paid += value => OnMain(() => TrackAdmobRevenue(value, AdType.Banner));
    }

    public void LoadBannerAd(bool loadWithCollapsible)
    {
        if (string.IsNullOrEmpty(loadedBannerId)) return;
        if (bannerView is null)
        {
            RequestBanner();
            return;
        }
        var request = new FallbackAdRequest();
        if (loadWithCollapsible) request.AddExtra("collapsible", "bottom");
        bannerView.Load(request);
    }

    public void HideAdmobBanner()
    {
        if (bannerView is null) return;
        bannerView.Hide();
        bannerView.Destroy();
        bannerView = null;
    }

    /// <summary>Forgets the banner; the primary network's banner takes its place when that network is up.</summary>
    public void DestroyBannerView()
    {
        bannerView?.Destroy();
        bannerView = null;
        if (GameConstants.isMaxInitialized && MaxAdsManager.HasInstance) MaxAdsManager.Instance.ShowBanner();
    }

    // ---- events and revenue ----

    /// <summary>The "Admob_ads" event of the analytics service (sent once the service is ready).</summary>
    private static void SendAdEvent(string parameter, string unitId)
    {
        if (!GameConstants.firebaseLoaded) return;
        PlatformServices.Current.Analytics.LogEvent("Admob_ads", parameter, unitId);
    }

    private string LoadedId(AdType type) => type switch
    {
        AdType.Inter => loadedInterstitialId,
        AdType.Rewarded => loadedRewardedId,
        AdType.AppOpen => loadedAppOpenId,
        AdType.Banner => loadedBannerId,
        _ => "",
    };

    /// <summary>One paid impression to the analytics service, the attribution SDK and product analytics.</summary>
    private void TrackAdmobRevenue(AdValue value, AdType type)
    {
        string unit = LoadedId(type);
        AdServices.Report("analytics", () => TrackFirebaseAdmobRev(value, unit, GetAdFormatString(type)));
        AdServices.Report("attribution", () => TrackAdjustAdmobRev(value, type));
        AdServices.Report("product analytics", () => AdServices.ReportFallbackRevenue(value, type, unit));
    }

    /// <summary>Micros to currency units, in double precision.</summary>
    public static double ToCurrencyUnits(AdValue value) => value.ValueMicros / 1_000_000d;

    public void TrackFirebaseAdmobRev(AdValue value, string adUnitId, string? adFormat)
    {
        if (!GameConstants.firebaseLoaded) return;
        revenue = ToCurrencyUnits(value);
        var analytics = PlatformServices.Current.Analytics;
        EventParameter[] parameters =
        [
            new("ad_platform", "Admob"),
            new("ad_source", "Simple Admob"),
            new("ad_unit_name", adUnitId),
            new("ad_format", adFormat ?? ""),
            new("value", revenue),
            new("currency", value.CurrencyCode),
        ];
        analytics.LogEvent("ad_impression", parameters);
        analytics.LogEvent("paid_ad_impression", parameters);
    }

    public void TrackAdjustAdmobRev(AdValue value, AdType type) =>
        PlatformServices.Current.Attribution.TrackAdRevenue(new AttributionAdRevenue
        {
            Source = "admob_sdk",
            Revenue = ToCurrencyUnits(value),
            Currency = value.CurrencyCode,
            Network = GetAdaptiveSource(type),
        });

    /// <summary>The ad source of the adapter that served the loaded ad of the format.</summary>
    public string? GetAdaptiveSource(AdType type) => type switch
    {
        AdType.Inter => interstitial?.AdSourceName,
        AdType.Rewarded => rewardedAd?.AdSourceName,
        AdType.AppOpen => appOpenAd?.AdSourceName,
        AdType.Banner or AdType.Mrec or AdType.Native => bannerView?.AdSourceName,
        _ => null,
    };

    public static string? GetAdFormatString(AdType type) => type switch
    {
        AdType.Banner => "Admob_Banner",
        AdType.Inter => "Admob_Interstitial",
        AdType.Rewarded => "Admob_Rewarded",
        AdType.AppOpen => "Admob_AppOpen",
        AdType.Mrec => "Admob_Mrec",
        AdType.Native => "Admob_Native",
        _ => null,
    };

    /// <summary>The product-analytics format of this network's impressions (it serves banners and the three full-screen formats).</summary>
    public static AppmetricaAnalytics.AdFormat GetProductFormat(AdType type) => AdFormats.Product(type);
}
