using System.Collections;
using System.Globalization;
using Glamourette.Engine;
using Glamourette.Platform;

namespace Glamourette.Game;

/// <summary>
/// The start-up controller of the first scene: the privacy gate, the splash, quality by memory
/// size, the settings record and the timed start of the SDKs. Kept for the whole run; afterwards
/// it shows an app-open ad on resume and frees memory on low-memory warnings.
/// </summary>
public sealed partial class Data : GenericSingletonClass<Data>
{
    /// <summary>A quality profile: the engine quality level and the frame rate.</summary>
    public readonly record struct PerformanceData(int QualityIndex, int TargetFrameRate);

    public static readonly PerformanceData[] Profiles =
    [
        new(0, 30), new(1, 30), new(2, 30), new(2, 30), new(3, 60), new(3, 60),
    ];

    /// <summary>The links the privacy panel may open; anything else is refused.</summary>
    public static readonly string[] AllowedLinkHosts = ["glamourette.example", "www.glamourette.example"];

    public bool admobConsentTest;

    /// <summary>Hashed ids of the test devices of the consent test mode (a setting; never logged).</summary>
    public string[] consentTestDeviceIds = [];
    public readonly WaitSeconds waitTime = new(0.5f);
    public SceneObject? PolicyPanel;
    public string PrivacyPolicyLink = "https://glamourette.example/privacy";
    public string TermsLink = "https://glamourette.example/terms";
    public int AdsPersonalized, AdUserData, EurArea;

    public static PerformanceData CurrentProfile;

    public static Action<string>? OpenLink;

    /// <summary>How many passes of the SDK start routine have run (tests and the log read it).</summary>
    public int sdkPasses;

    /// <summary>
    /// Whether the consent state lets the analytics service collect: true outside the consent region
    /// or after a decision that allows it; false while no decision exists or after a refusal.
    /// </summary>
    public bool analyticsConsentGiven;

    private bool consentCheckEnded;
    private bool admobStartRequested;

    protected override void OnStart()
    {
        if (Prefs.GetInt("AcceptPolicy") == 0 && Alive(PolicyPanel))
        {
            PolicyPanel.SetActive(true);
            return;
        }
        if (Alive(PolicyPanel)) PolicyPanel.SetActive(false);
        BeginRun();
    }

    private void BeginRun()
    {
        if (Alive(SplashGeneral.instance)) SplashGeneral.instance.StartGame();
        else Log.Warning("No splash in the first scene; the hub will not open by itself");
        PostStart();
    }

    public void AcceptPolicy_Func()
    {
        if (Prefs.GetInt("AcceptPolicy") == 1) return;
        Prefs.SetInt("AcceptPolicy", 1);
        // the panel would otherwise stay up over the splash until the hub opens
        if (Alive(PolicyPanel)) PolicyPanel.SetActive(false);
        BeginRun();
    }

    public void VisitPolicy_Func() => Visit(PrivacyPolicyLink);

    public void VisitTerms_Func() => Visit(TermsLink);

    /// <summary>Opens one of the game's own https pages in the browser; any other link is refused with a warning.</summary>
    public static void Visit(string link)
    {
        if (!IsAllowedLink(link))
        {
            Log.Warning($"Refused to open a link outside the game's own pages: {link}");
            return;
        }
        if (OpenLink is null) Log.Info($"Open link: {link}");
        else OpenLink(link);
    }

    public static bool IsAllowedLink(string link) =>
        Uri.TryCreate(link, UriKind.Absolute, out var uri) && uri.Scheme == Uri.UriSchemeHttps &&
        AllowedLinkHosts.Contains(uri.Host, StringComparer.OrdinalIgnoreCase);

    public void PostStart()
    {
        GameQuality();
        SaveDataProgress.LoadData();
        App.runInBackground = false;
        GameConstants.AdsRemovedForSession = false;
        GameConstants.appLounchAd = true;
        GameConstants.showWelcomeReward = true;
        GameConstants.levelsPlayed = 0;
        var services = PlatformServices.Current;
        // nothing is collected before the consent check and a good dependency check
        services.Analytics.SetAnalyticsCollectionEnabled(false);
        services.GameAnalytics.Initialize();
        services.GameAnalytics.SubscribeToImpressions(services.PrimaryAds);
        CheckAndLoadConsent();
    }

    // ---- consent at start ----

    /// <summary>Asks the consent SDK whether a consent form is needed and shows it; the SDK start follows whatever the outcome.</summary>
    public void CheckAndLoadConsent()
    {
        consentCheckEnded = false;
        var parameters = new ConsentRequestParameters
        {
            DebugGeography = admobConsentTest ? DebugGeography.Eea : DebugGeography.Disabled,
            TestDeviceHashedIds = admobConsentTest ? consentTestDeviceIds : [],
        };
        PlatformServices.Current.ConsentSdk.RequestConsentInfoUpdate(parameters, error => OnMain(() => OnConsentInfoUpdated(error)));
    }

    /// <summary>Runs <paramref name="work"/> on the main thread (consent callbacks arrive on SDK threads).</summary>
    private void OnMain(Action work) => ThreadDispatcher.Enqueue(() =>
    {
        if (Alive(this)) work();
    });

    public void OnConsentInfoUpdated(ConsentError? error)
    {
        var sdk = PlatformServices.Current.ConsentSdk;
        if (error is not null)
        {
            Log.Warning($"Consent information could not be updated ({error.Message}); ads and analytics start without personalisation");
            NoConsentDecision();
            EndConsentCheck();
            return;
        }
        switch (sdk.Status)
        {
            case ConsentStatus.Required:
                sdk.LoadConsentForm((form, formError) => OnMain(() => LoadForm(form, formError)));
                return;
            case ConsentStatus.Obtained:
                // decided in an earlier run: the services hear the stored decision again
                PassOnStoredDecision();
                break;
            case ConsentStatus.NotRequired:
                analyticsConsentGiven = true;
                break;
            default:
                NoConsentDecision();
                break;
        }
        EndConsentCheck();
    }

    public void LoadForm(IConsentForm? form, ConsentError? error)
    {
        if (form is null)
        {
            Log.Warning($"The consent form could not be loaded ({error?.Message ?? "no form"}); ads and analytics start without personalisation");
            NoConsentDecision();
            EndConsentCheck();
            return;
        }
        form.Show(dismissError => OnMain(() => FormDismissed(dismissError)));
    }

    public void FormDismissed(ConsentError? error)
    {
        if (error is null) PassOnStoredDecision();
        else
        {
            Log.Warning($"The consent form reported an error ({error.Message}); ads and analytics start without personalisation");
            NoConsentDecision();
        }
        EndConsentCheck();
    }

    /// <summary>Reads the IAB keys the consent SDK left in the platform preferences and sends the decision on.</summary>
    private void PassOnStoredDecision()
    {
        var store = PlatformPrefs.Store;
        string purposes = store.GetString(IabKeys.PurposeConsents);
        int gdprApplies = store.GetInt(IabKeys.GdprApplies);
        char decision = ConsentDecision(purposes);
        PassOnDecision(gdprApplies.ToString(CultureInfo.InvariantCulture), decision);
    }

    /// <summary>No decision exists (update error, no form, form error): nothing personalised and nothing collected.</summary>
    private void NoConsentDecision()
    {
        int gdprApplies = PlatformPrefs.Store.GetInt(IabKeys.GdprApplies, 1);
        PassOnDecision(gdprApplies.ToString(CultureInfo.InvariantCulture), '0');
    }

    private void PassOnDecision(string gdprApplies, char decision)
    {
        AdjustUpdateOption(gdprApplies, decision, decision);
        SendFirebaseConsent(decision);
        var primary = PlatformServices.Current.PrimaryAds.Consent;
        primary.HasUserConsent = decision == '1';
        primary.DoNotSell = decision != '1';
        analyticsConsentGiven = decision == '1';
    }

    /// <summary>The consent check has ended (in whatever way): the SDK start runs, once.</summary>
    private void EndConsentCheck()
    {
        if (consentCheckEnded) return;
        consentCheckEnded = true;
        Log.Info("Consent check done; starting the SDKs");
        if (sceneObject.activeInHierarchy) StartRoutine(InitializeAnalytics(), nameof(InitializeAnalytics));
    }

    /// <summary>'1' when the purpose string allows every purpose personalised ads need (1, 2, 3, 4, 7, 9, 10); a missing position counts as refused.</summary>
    public static char ConsentDecision(string? purposeConsents)
    {
        if (string.IsNullOrEmpty(purposeConsents)) return '0';
        foreach (int purpose in ConsentManager.Purposes)
        {
            int at = purpose - 1;
            if (at >= purposeConsents.Length || purposeConsents[at] != '1') return '0';
        }
        return '1';
    }

    /// <summary>Sends the decision to the attribution SDK.</summary>
    public void AdjustUpdateOption(string isEurArea, char isAdsPersonalized, char isAdUserData)
    {
        AdUserData = isAdUserData == '1' ? 1 : 0;
        AdsPersonalized = isAdsPersonalized == '1' ? 1 : 0;
        var sharing = new ThirdPartySharing()
            .AddGranularOption("google_dma", "eea", isEurArea)
            .AddGranularOption("google_dma", "ad_personalization", AdsPersonalized.ToString(CultureInfo.InvariantCulture))
            .AddGranularOption("google_dma", "ad_user_data", AdUserData.ToString(CultureInfo.InvariantCulture));
        PlatformServices.Current.Attribution.TrackThirdPartySharing(sharing);
    }

    /// <summary>Sends the decision to the analytics service: all four consent types granted or denied.</summary>
    public void SendFirebaseConsent(char ad_Personalization)
    {
        var status = ad_Personalization == '1' ? AnalyticsConsentStatus.Granted : AnalyticsConsentStatus.Denied;
        SetAnalyticsConsent(new Dictionary<AnalyticsConsentType, AnalyticsConsentStatus>
        {
            [AnalyticsConsentType.AnalyticsStorage] = status,
            [AnalyticsConsentType.AdStorage] = status,
            [AnalyticsConsentType.AdUserData] = status,
            [AnalyticsConsentType.AdPersonalization] = status,
        });
    }

    private static void SetAnalyticsConsent(IReadOnlyDictionary<AnalyticsConsentType, AnalyticsConsentStatus> consent)
    {
        try { PlatformServices.Current.Analytics.SetConsent(consent); }
        catch (Exception ex) { Log.Warning(ex.Message); }
    }

    // ---- consent from the settings button ----

    /// <summary>Sends the decision stored by the consent-settings flow to the analytics service and the attribution SDK.</summary>
    public void UpdateConsentStatus()
    {
        bool personalised = ConsentManager.isPersonalized;
        analyticsConsentGiven = personalised;
        if (GameConstants.firebaseLoaded)
        {
            var status = personalised ? AnalyticsConsentStatus.Granted : AnalyticsConsentStatus.Denied;
            SetAnalyticsConsent(new Dictionary<AnalyticsConsentType, AnalyticsConsentStatus>
            {
                [AnalyticsConsentType.AdStorage] = status,
                [AnalyticsConsentType.AdUserData] = status,
                [AnalyticsConsentType.AdPersonalization] = status,
            });
            PlatformServices.Current.Analytics.SetAnalyticsCollectionEnabled(personalised);
        }
        SetAdjustCosent();
    }

    public void SetAdjustCosent()
    {
        string personalised = ConsentManager.isPersonalized ? "1" : "0";
        var sharing = new ThirdPartySharing()
            .AddGranularOption("google_dma", "eea", ConsentManager.isEurArea ? "1" : "0")
            .AddGranularOption("google_dma", "ad_personalization", personalised)
            .AddGranularOption("google_dma", "ad_user_data", personalised);
        PlatformServices.Current.Attribution.TrackThirdPartySharing(sharing);
    }

    /// <summary>Forgets the consent SDK's stored state (the next start asks again where consent applies).</summary>
    public void ResetConsent() => PlatformServices.Current.ConsentSdk.Reset();

    public static int RamIndex(int memoryMB) => memoryMB switch
    {
        <= 1024 => 0,
        <= 2048 => 1,
        <= 3072 => 2,
        <= 4096 => 3,
        <= 6144 => 4,
        _ => 5,
    };

    public int RamIndex() => RamIndex(App.systemMemorySize);

    public void GameQuality()
    {
        CurrentProfile = Profiles[RamIndex()];
        SetQuality(CurrentProfile);
    }

    public static void SetQuality(PerformanceData profile)
    {
        App.qualityLevel = profile.QualityIndex;
        App.targetFrameRate = profile.TargetFrameRate;
    }

    /// <summary>The SDK start: fallback network, primary network, then the service check, 0.5 s apart.</summary>
    public IEnumerator InitializeAnalytics()
    {
        sdkPasses++;
        var gc = GameConstants.Instance;
        if (gc.canShowAdmobAds && !GameConstants.isAdmobInitialized)
        {
            yield return waitTime;
            InitializeAdmob();
            yield return waitTime;
        }
        else
        {
            yield return waitTime;
        }

        MaxAdsManager.Instance.InitializeMaxAds();

        yield return waitTime;
        if (!GameConstants.firebaseLoaded) StartRoutine(FirebaseCheck(), nameof(FirebaseCheck));
    }

    /// <summary>Start without a caller in code (scene data may bind it).</summary>
    public void StartLoadingSDKS() => StartRoutine(InitializeAnalytics(), nameof(InitializeAnalytics));

    /// <summary>Starts the fallback network's SDK; once it is up, its manager loads the formats.</summary>
    public void InitializeAdmob()
    {
        // a second start routine before the first completion must not load everything twice
        if (admobStartRequested) return;
        admobStartRequested = true;
        PlatformServices.Current.FallbackAds.Initialize(_ => OnMain(() =>
        {
            AdmobAdsManager.Instance.InitializeAdmobAds();
            GameConstants.isAdmobInitialized = true;
        }));
    }

    public IEnumerator FirebaseCheck()
    {
        yield return WaitEndOfFrame.Instance;
        while (App.isNullGraphicsDevice) yield return null;
        var services = PlatformServices.Current;
        Log.Info("Checking the analytics service dependencies");
        Task<DependencyStatus> check = services.Analytics.CheckAndFixDependenciesAsync();
        yield return check;
        // the routine resumes on the main thread, so the flags and the fetch start there
        bool available = check.Status == TaskStatus.RanToCompletion && check.Result == DependencyStatus.Available;
        if (available)
        {
            services.Crash.SetCollectionEnabled(true);
            GameConstants.firebaseLoaded = true;
            if (Alive(FirebaseRemote.Instance)) _ = FirebaseRemote.Instance!.FetchDataAsync();
            else Log.Warning("No remote-settings fetcher in this run; the stored settings stay in force");
        }
        else
        {
            string status = check.Status == TaskStatus.RanToCompletion ? check.Result.ToString() : check.Exception?.GetBaseException().Message ?? "unknown";
            Log.Error($"Could not resolve all analytics service dependencies: {status}");
        }
        services.Analytics.SetAnalyticsCollectionEnabled(available && analyticsConsentGiven);
    }

    protected override void OnAppPause(bool paused)
    {
        if (!paused) ShowAppOpen();
    }

    public void ShowAppOpen()
    {
        var gc = GameConstants.Instance;
        bool removed = gc.AdsRemoved || GameConstants.AdsRemovedForSession;
        // the fallback network comes first; when it has nothing to show, the primary network is asked
        if (gc.canShowAdmobAds && GameConstants.canShowAppOpenAd && gc.showAdmobAppOpen && !removed &&
            AdmobAdsManager.HasInstance && AdmobAdsManager.Instance.ShowAppOpenAd())
            return;
        ShowMaxAppOpen();
    }

    public void ShowMaxAppOpen()
    {
        var gc = GameConstants.Instance;
        if (GameConstants.canShowAppOpenAd && GameConstants.isMaxInitialized && !gc.AdsRemoved && !GameConstants.AdsRemovedForSession)
            MaxAdsManager.ShowAdIfReady();
    }

    protected override void OnEnabled() => App.lowMemory += Optimize_OnLowMemory;

    protected override void OnDisabled() => App.lowMemory -= Optimize_OnLowMemory;

    public void Optimize_OnLowMemory()
    {
        App.UnloadUnusedAssets();
        App.CollectGarbage();
    }

    public void LoadGameConstants() => GameConstants.InitializeConstants();

    public IEnumerator LoadGameplay()
    {
        var op = SceneLoader.LoadSceneAsync(2);
        while (!op.isDone) yield return null;
    }
}
