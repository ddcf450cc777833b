using System.Collections;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The start-up controller of the first scene: the privacy gate, the splash, quality by memory
/// size, the settings record and the timed start of the SDKs. Kept for the whole run; afterwards
/// it shows an app-open ad on resume and frees memory on low-memory warnings.
/// </summary>
public sealed class Data : GenericSingletonClass<Data>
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
    public readonly WaitSeconds waitTime = new(0.5f);
    public SceneObject? PolicyPanel;
    public string PrivacyPolicyLink = "https://glamourette.example/privacy";
    public string TermsLink = "https://glamourette.example/terms";
    public int AdsPersonalized, AdUserData, EurArea;

    public static PerformanceData CurrentProfile;

    /// <summary>Hooks to the services the start sequence drives; the services fill them in as they are installed.</summary>
    public static Action? GameAnalyticsStart;
    public static Func<Action, bool>? ConsentCheck;
    public static Action<Action>? FallbackSdkInitialize;
    public static Action? PrimaryNetworkInitialize;
    public static Func<Task<bool>>? ServiceDependencyCheck;
    public static Action? OnServiceReady;
    public static Action? ShowFallbackAppOpen;
    public static Action? ShowPrimaryAppOpen;
    public static Action<string>? OpenLink;

    /// <summary>How many passes of the SDK start routine have run (tests and the log read it).</summary>
    public int sdkPasses;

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

    private static void Visit(string link)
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
        GameAnalyticsStart?.Invoke();
        CheckAndLoadConsent();
    }

    private void CheckAndLoadConsent()
    {
        void Done() { if (Alive(this) && sceneObject.activeInHierarchy) StartRoutine(InitializeAnalytics(), nameof(InitializeAnalytics)); }
        if (ConsentCheck is null || !ConsentCheck(Done)) Done();
    }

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

        if (PrimaryNetworkInitialize is null) Log.Info("Primary ad network is not installed; its start is skipped");
        else PrimaryNetworkInitialize();

        yield return waitTime;
        if (!GameConstants.firebaseLoaded) StartRoutine(FirebaseCheck(), nameof(FirebaseCheck));
    }

    /// <summary>Start without a caller in code (scene data may bind it).</summary>
    public void StartLoadingSDKS() => StartRoutine(InitializeAnalytics(), nameof(InitializeAnalytics));

    public void InitializeAdmob()
    {
        if (FallbackSdkInitialize is null)
        {
            Log.Info("Fallback ad network is not installed; its start is skipped");
            return;
        }
        FallbackSdkInitialize(() => GameConstants.isAdmobInitialized = true);
    }

    public IEnumerator FirebaseCheck()
    {
        yield return WaitEndOfFrame.Instance;
        while (App.isNullGraphicsDevice) yield return null;
        if (ServiceDependencyCheck is null)
        {
            Log.Info("Analytics service is not installed; remote settings are not fetched");
            yield break;
        }
        Task<bool> check = ServiceDependencyCheck();
        yield return check;
        bool available = check.Status == TaskStatus.RanToCompletion && check.Result;
        if (available)
        {
            GameConstants.firebaseLoaded = true;
            OnServiceReady?.Invoke();
        }
        else
        {
            Log.Error($"Could not resolve all analytics service dependencies: {(check.IsFaulted ? check.Exception?.GetBaseException().Message : "unavailable")}");
        }
    }

    protected override void OnAppPause(bool paused)
    {
        if (!paused) ShowAppOpen();
    }

    public void ShowAppOpen()
    {
        var gc = GameConstants.Instance;
        bool removed = gc.AdsRemoved || GameConstants.AdsRemovedForSession;
        if (gc.canShowAdmobAds && GameConstants.canShowAppOpenAd && gc.showAdmobAppOpen && !removed && ShowFallbackAppOpen is not null)
        {
            ShowFallbackAppOpen();
            return;
        }
        ShowMaxAppOpen();
    }

    public void ShowMaxAppOpen()
    {
        var gc = GameConstants.Instance;
        if (GameConstants.canShowAppOpenAd && GameConstants.isMaxInitialized && !gc.AdsRemoved && !GameConstants.AdsRemovedForSession)
            ShowPrimaryAppOpen?.Invoke();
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

    protected override void DeclareMethods(NamedMethods t) => t
        .Add(nameof(AcceptPolicy_Func), AcceptPolicy_Func)
        .Add(nameof(VisitPolicy_Func), VisitPolicy_Func)
        .Add(nameof(VisitTerms_Func), VisitTerms_Func)
        .Add(nameof(StartLoadingSDKS), StartLoadingSDKS)
        .Add(nameof(LoadGameConstants), LoadGameConstants)
        .AddRoutine(nameof(LoadGameplay), LoadGameplay);

    internal static void ResetHooks()
    {
        GameAnalyticsStart = null;
        ConsentCheck = null;
        FallbackSdkInitialize = null;
        PrimaryNetworkInitialize = null;
        ServiceDependencyCheck = null;
        OnServiceReady = null;
        ShowFallbackAppOpen = null;
        ShowPrimaryAppOpen = null;
        OpenLink = null;
    }
}
