using System.Collections;
using System.Globalization;
using Glamourette.Engine;
using Glamourette.Platform;

namespace Glamourette.Game;

/// <summary>
/// The hub manager, made in the first scene and kept for the whole run. It owns the persistent
/// top bar (home, settings, title), the hub music and interface sounds, the loading screen that
/// covers interstitial requests, the exit panel the back key opens and the settings panel. Every
/// game leaves for the hub through <see cref="Home_Button_Click"/>, asks for interstitials through
/// <see cref="ShowInterStatialAds"/> and <see cref="ShowInterAdsOnLoadingFromSelToGameOrGameToSel"/>,
/// and switches scenes of content bundles through <see cref="Switch_Scene_AssetBundle"/>. A memory
/// watchdog runs every <see cref="UnloadUnusedAssets_Delay"/> seconds.
/// <para>
/// Its own waits (the delayed return home, the fades, the request's one second, the watchdog) run
/// on real time, so a game that has slowed or stopped time cannot hold up the way home or leave
/// the loading screen up.
/// </para>
/// </summary>
public sealed partial class GameManager_Gen : Behaviour
{
    public static GameManager_Gen? Instance;

    /// <summary>The content bundle of the last downloadable-game tap.</summary>
    public DownloadingStatus AssetDownloadingStatus;
    /// <summary>The remote order of the hub's game buttons.</summary>
    public List<int> HirarchyIndux = new();
    /// <summary>Remote switch: transition interstitials are allowed only when it is set.</summary>
    public static bool TimersResetAllGame;

    public bool CalledOnlyOnce;
    public string InterStatialStr = "";
    public SceneObject? LoadingScreen;

    public AudioSource? Selection_Bg_Sound;
    public AudioSource? Button_Click_Sound, PopUp_Show_Sound, PopUp_Hide_Sound;

    public SceneObject? Top_Bar;
    public SceneObject? Top_Bar_Canvas, SettingsPanel_Canvas;
    public SceneObject? Settings_Button, Home_Button;
    public SceneObject? Title;
    public SceneObject? ExitPanel;
    public SceneObject? Setting_Panel;

    /// <summary>The content bundles fetched at least once in this run (the four run flags below read it).</summary>
    public static readonly HashSet<DownloadingStatus> FetchedThisRun = new();

    public static bool AssetDownloading_Plaitory_Bool { get => FetchedThisRun.Contains(DownloadingStatus.PlaitorySalon); set => SetFetched(DownloadingStatus.PlaitorySalon, value); }
    public static bool AssetDownloading_Tressory_Bool { get => FetchedThisRun.Contains(DownloadingStatus.Tressory); set => SetFetched(DownloadingStatus.Tressory, value); }
    public static bool AssetDownloading_Kawaiko_Bool { get => FetchedThisRun.Contains(DownloadingStatus.Kawaiko); set => SetFetched(DownloadingStatus.Kawaiko, value); }
    public static bool AssetDownloading_Tottie_Bool { get => FetchedThisRun.Contains(DownloadingStatus.TottieDoll); set => SetFetched(DownloadingStatus.TottieDoll, value); }

    private static void SetFetched(DownloadingStatus status, bool fetched)
    {
        if (fetched) FetchedThisRun.Add(status);
        else FetchedThisRun.Remove(status);
    }

    public bool UnloadUnusedAssets_Bool = true;
    public float UnloadUnusedAssets_Delay = 60f;

    /// <summary>
    /// The content-bundle loader's scene switch and prefab load, filled in when the loader is
    /// installed; the manager runs them as its own routines so they survive scene changes.
    /// </summary>
    public static Func<GameManager_Gen, string, string, IEnumerator>? BundleSceneSwitch;
    public static Func<GameManager_Gen, string, IEnumerator>? BundlePrefabLoad;

    /// <summary>Longest time the loading screen may stay up, whatever the networks do.</summary>
    public const float LoadingScreenTimeout = 2f;
    /// <summary>Wait of a delayed return home, and after a music fade before the destroy list.</summary>
    public const float HomeDelay = 1f;
    public const string HomePlacement = "SelectionGeneral";

    /// <summary>Objects that games keep across scenes and that do not belong in the hub.</summary>
    public static readonly string[] KeptObjectNames = ["AudioManager", "Meta Room", "PersistantData", "SoundManger"];

    private bool topBarShown;
    private Routine? loadingGuard;

    // ---- lifecycle ----

    protected override void OnWake()
    {
        KeptOnce.Claim(ref Instance, this);
    }

    protected override void OnDestroyed() => KeptOnce.Release(ref Instance, this);

    protected override void OnStart()
    {
        if (Alive(Selection_Bg_Sound)) HubAudio.Fade(Selection_Bg_Sound, 0.75f, 3f);
        Prefs.SetInt("MusicOn_General", 1);
        Prefs.SetInt("SoundOn_General", 1);
        Prefs.SetInt("clicking_first_time_on_Setting", 0);
        Prefs.SetInt("clicking_first_time_on_MusicSetting", 0);
        if (UnloadUnusedAssets_Bool) UnloadUnusedAssets_Func();
    }

    /// <summary>The back key opens the exit panel, after the frame's updates, so a game that handled the press first keeps it.</summary>
    protected override void OnLateUpdate()
    {
        if (!Input.BackPressed || SceneLoader.ActiveSceneName == ShellScenes.Splash) return;
        Input.ConsumeBack();
        if (Alive(ExitPanel)) ExitPanel.SetActive(true);
    }

    /// <summary>
    /// The top bar waits behind the first scene and appears with the first scene after it; its
    /// title shows over the hub only (games keep the bar to the two buttons).
    /// </summary>
    protected override void OnSceneLoaded(SceneInfo scene)
    {
        if (Alive(Title)) Title.SetActive(scene.name == ShellScenes.Hub);
        if (topBarShown || scene.name == ShellScenes.Splash) return;
        topBarShown = true;
        if (Alive(Top_Bar)) Top_Bar.SetActive(true);
    }

    // ---- game type ----

    /// <summary>Sets the ad-policy manager's current game for a game card's type (0 to 11); any other number is logged and changes nothing.</summary>
    public void AssignGameType(int gameType)
    {
        if (HubGames.ByType((GameTypeForAds)gameType) is null)
        {
            Log.Warning(string.Format(CultureInfo.InvariantCulture, "Scene name '{0}' does not match any GameType!", gameType));
            return;
        }
        if (AdsManager.Present) AdsManager.Instance!.Gametype = (GameTypeForAds)gameType;
        else Log.Warning($"No ad-policy manager to take the game type {(GameTypeForAds)gameType}");
    }

    // ---- home ----

    /// <summary>The top bar's home button: leaves the current game for the hub, the way that game needs.</summary>
    public void Home_Button_Click()
    {
        if (!AdsManager.Present)
        {
            Log.Warning("No ad-policy manager; going straight back to the hub");
            SceneLoader.LoadScene(ShellScenes.Loading);
            return;
        }
        // each game leaves the way its module says; the transition slot is not a game: nothing to leave
        var type = AdsManager.Instance!.Gametype;
        HubGames.ModuleOf(type)?.LeaveForHub(this, type);
    }

    /// <summary>The transition interstitial of the way home.</summary>
    public void TransitionAd() => ShowInterAdsOnLoadingFromSelToGameOrGameToSel(HomePlacement);

    /// <summary>Fades a game's music to silence over the given seconds.</summary>
    public static void FadeToSilence(AudioSource? source, float seconds)
    {
        if (!Alive(source)) return;
        HubAudio.Fade(source, 0f, seconds, () => { if (Alive(source)) source.volume = 0f; });
    }

    /// <summary>The shared background music of the make-up games fades down.</summary>
    public static void FadeDownGameMusic()
    {
        if (Alive(General_BgMusic_FadingEffect.instance)) General_BgMusic_FadingEffect.instance.OnDisable_FadingDown();
    }

    /// <summary>A game whose scene fader is missing goes straight back to the hub, and says so.</summary>
    public static void ReturnWithoutFader(string game)
    {
        Log.Warning($"The {game} game's scene fader is missing; going straight back to the hub");
        SceneLoader.LoadScene(ShellScenes.Loading);
    }

    /// <summary>The top bar's buttons go off and the hub opens after <see cref="HomeDelay"/> real seconds.</summary>
    public void DelayedReturn()
    {
        Disable_TopBar_Buttons();
        StartRoutine(AfterRealSeconds(HomeDelay, LoadScene_Selection_General));
    }

    /// <summary>Removes the kept objects (<see cref="Destroy_Items_When_ComingBack_Selection"/>) after the given real seconds.</summary>
    public void ScheduleDestroyList(float seconds) =>
        StartRoutine(AfterRealSeconds(seconds, Destroy_Items_When_ComingBack_Selection));

    private static IEnumerator AfterRealSeconds(float seconds, Action action)
    {
        yield return new WaitRealSeconds(seconds);
        action();
    }

    /// <summary>Removes what the games keep across scenes and the hub does not need.</summary>
    public void Destroy_Items_When_ComingBack_Selection()
    {
        foreach (var name in KeptObjectNames)
        {
            var obj = SceneObject.Find(name);
            if (Alive(obj)) Destroy(obj);
        }
        foreach (var module in HubGames.ModulesInHubOrder) module.RemoveKeptObjects();
    }

    public void LoadScene_Selection_General()
    {
        Enable_TopBar_Buttons();
        SceneLoader.LoadScene(ShellScenes.Loading);
    }

    public void Disable_TopBar_Buttons() => SetTopBarButtons(false);

    public void Enable_TopBar_Buttons() => SetTopBarButtons(true);

    private void SetTopBarButtons(bool on)
    {
        foreach (var obj in new[] { Home_Button, Settings_Button })
        {
            if (!Alive(obj)) continue;
            var button = obj.GetComponent<Button>();
            if (Alive(button)) button.enabled = on;
        }
    }

    // ---- panels, sounds, canvases ----

    public void Open_Settings_Panel()
    {
        if (Alive(Setting_Panel)) Setting_Panel.SetActive(true);
    }

    public void Play_Button_Click_Sound() => Play(Button_Click_Sound);

    public void Play_PopUp_Show_Sound() => Play(PopUp_Show_Sound);

    public void Play_PopUp_Hide_Sound() => Play(PopUp_Hide_Sound);

    private static void Play(AudioSource? source)
    {
        if (Alive(source)) source.Play();
    }

    public void TopBar_Canvas_Chane_to_Landscape() => SetReferenceResolution(new Vector2(1920, 1080));

    public void TopBar_Canvas_Chane_to_Portrait() => SetReferenceResolution(new Vector2(1080, 1920));

    private void SetReferenceResolution(Vector2 resolution)
    {
        foreach (var canvas in new[] { Top_Bar_Canvas, SettingsPanel_Canvas })
        {
            if (!Alive(canvas)) continue;
            var scaler = canvas.GetComponent<CanvasScaler>();
            if (Alive(scaler)) scaler.referenceResolution = resolution;
        }
    }

    // ---- interstitial requests ----

    /// <summary>False while ads are removed; otherwise whether the current game's interstitial is due.</summary>
    public bool ShouldShowAd =>
        !GameConstants.Instance.AdsRemoved && AdsManager.Present && AdsManager.Instance!.ShouldShowAd(AdsManager.Instance.Gametype);

    /// <summary>False while ads are removed; otherwise whether the transition slot's interstitial is due.</summary>
    public bool ShouldShowAdOnLoading =>
        !GameConstants.Instance.AdsRemoved && AdsManager.Present && AdsManager.Instance!.ShouldShowAd(GameTypeForAds.loadingAd);

    /// <summary>
    /// The in-game request: when the current game's interstitial is due and a network has one,
    /// marks the first ad, pings, and shows the ad behind the loading screen (primary network
    /// when the ping answered, fallback network when it failed). Returns at once; the loading
    /// screen never outlives the request.
    /// </summary>
    public void ShowInterStatialAds(string EventPlacementName)
    {
        CalledOnlyOnce = false;
        InterStatialStr = EventPlacementName ?? "";
        StartRoutine(RestartCoroutine(), nameof(RestartCoroutine));
    }

    public IEnumerator RestartCoroutine()
    {
        if (!ShouldShowAd || !AdsManager.Instance!.HasInterstitialFixed)
        {
            HandleAfterAdCompletion();
            yield break;
        }
        var ads = AdsManager.Instance;
        ads.SetInterstitialFirstAdsWatchedStatus(ads.Gametype);
        var connectivity = InternetConnectivity._instance;
        if (Alive(connectivity)) connectivity.CheckInternetConnection(Check_Ping);
        else Log.Warning("No connectivity check in the scene; no interstitial this time");
        yield return new WaitRealSeconds(1f);
        HandleAfterAdCompletion();
    }

    /// <summary>
    /// The ping's answer. A request that found a ping already running gets no ping object and
    /// shows nothing (as if no answer had come). Otherwise the loading screen goes up and the
    /// network chosen by the answer is asked; if the request's second has already passed and no
    /// network took the screen, the loading screen comes down at once.
    /// </summary>
    public void Check_Ping(bool isAvailable, PingRequest? ping)
    {
        if (ping is null) return;
        ShowLoadingScreen();
        if (AdsManager.Present)
        {
            var ads = AdsManager.Instance!;
            if (isAvailable) ads.ShowInterstitials(null, InterStatialStr);
            else ads.ShowInterstitials_PingFailed(null, InterStatialStr);
        }
        if (CalledOnlyOnce) LoadingFalse();
    }

    /// <summary>Hides the loading screen once per in-game request.</summary>
    public void HandleAfterAdCompletion()
    {
        if (CalledOnlyOnce) return;
        CalledOnlyOnce = true;
        LoadingFalse();
    }

    /// <summary>The transition request: only with the remote switch on, the transition slot due and an interstitial loaded; no ping, no loading screen.</summary>
    public void ShowInterAdsOnLoadingFromSelToGameOrGameToSel(string EventPlacementName)
    {
        InterStatialStr = EventPlacementName ?? "";
        if (!TimersResetAllGame || !ShouldShowAdOnLoading || !AdsManager.Instance!.HasInterstitialFixed) return;
        var ads = AdsManager.Instance;
        ads.SetInterstitialFirstAdsWatchedStatus(ads.Gametype);
        ads.ShowInterstitials(null, InterStatialStr);
    }

    /// <summary>Hides the loading screen; the network managers call it just before an interstitial shows.</summary>
    public void LoadingFalse()
    {
        StopRoutine(loadingGuard);
        loadingGuard = null;
        if (Alive(LoadingScreen)) LoadingScreen.SetActive(false);
    }

    private void ShowLoadingScreen()
    {
        if (!Alive(LoadingScreen)) return;
        LoadingScreen.SetActive(true);
        StopRoutine(loadingGuard);
        loadingGuard = StartRoutine(AfterRealSeconds(LoadingScreenTimeout, () =>
        {
            if (Alive(LoadingScreen) && LoadingScreen.activeSelf) Log.Warning("The loading screen was still up; hidden after its time-out");
            loadingGuard = null;
            LoadingFalse();
        }));
    }

    // ---- content bundles ----

    /// <summary>Opens a scene of a content bundle through the bundle loader, as a routine of this kept manager.</summary>
    public void Switch_Scene_AssetBundle(string bundleName, string sceneName)
    {
        if (BundleSceneSwitch is not null)
        {
            StartRoutine(BundleSceneSwitch(this, bundleName, sceneName), "LoadBundleFromPAD");
            return;
        }
        if (NotInBuild.Has(sceneName))
        {
            Log.Info($"Content bundles are not installed; opening {sceneName} directly");
            SceneLoader.LoadSceneAsync(sceneName);
        }
        else NotInBuild.Tell(bundleName, sceneName);
    }

    public void Load_Prefeb_AssetBundle(string bundleName)
    {
        if (BundlePrefabLoad is not null) StartRoutine(BundlePrefabLoad(this, bundleName), "LoadBundleFromPAD_Prefeb");
        else Log.Warning($"Content bundles are not installed; {bundleName} is not loaded");
    }

    // ---- memory watchdog ----

    public void UnloadUnusedAssets_Func() => StartRoutine(UnloadUnusedAssets(), nameof(UnloadUnusedAssets));

    /// <summary>Every pass: frees what nothing uses, logs the heap and free memory, warns below 600 MB and quits below 400 MB.</summary>
    public IEnumerator UnloadUnusedAssets()
    {
        while (true)
        {
            yield return new WaitRealSeconds(UnloadUnusedAssets_Delay);
            long before = App.managedHeapBytes;
            Log.Info("Memory Before: " + Kb(before) + "KB");
            yield return App.UnloadUnusedAssets();
            App.CollectGarbage();
            yield return new WaitRealSeconds(1f);
            long after = App.managedHeapBytes;
            Log.Info("Memory After: " + Kb(after) + " KB");
            Log.Info("Memory Freed: " + Kb(before - after) + " KB");
            int available = GetAvailableRAM();
            Log.Info("Available RAM: " + available.ToString(CultureInfo.InvariantCulture) + " MB");
            CheckMemory(available);
        }
    }

    /// <summary>The watchdog's thresholds: 1 to 599 MB warns with a short toast, 1 to 399 MB also says so for long and quits; 0 (no reading) does nothing.</summary>
    public static void CheckMemory(int availableMB)
    {
        if (availableMB < 1 || availableMB > 599) return;
        Log.Warning("Low Memory!");
        MobileToast.Show("Low Memory!" + availableMB.ToString(CultureInfo.InvariantCulture), false);
        if (availableMB > 399) return;
        MobileToast.Show("Extreme Low Memory!", true);
        App.Quit();
    }

    private static string Kb(long bytes) => (bytes / 1024).ToString(CultureInfo.InvariantCulture);

    /// <summary>The device's available memory in MB; 0 when it cannot be read.</summary>
    public static int GetAvailableRAM()
    {
        try { return Math.Max(0, App.availableMemoryMB); }
        catch (Exception ex)
        {
            Log.Warning($"Available memory could not be read: {ex.Message}");
            return 0;
        }
    }
}
