using System.Collections;
using Glamourette.Engine;
using Glamourette.Platform;

namespace Glamourette.Game;

/// <summary>
/// Fetches the four downloadable games as content packs from the asset delivery, keeps exactly one
/// bundle loaded, and opens scenes from it. The hub manager starts it
/// (<see cref="GameManager_Gen.Switch_Scene_AssetBundle"/>), and so do the four games for every
/// scene change inside them. The first fetch of a bundle in a run only fetches and loads it (the
/// download indicator shows the progress, the cloud on the hub card goes); the next tap opens the
/// game. A failed fetch changes nothing but tells the player; each request completes once.
/// </summary>
public sealed partial class AssetBundleLoader : Behaviour
{
    /// <summary>A downloadable game: its bundle, first scene, download status, run flag key and scene prefix.</summary>
    public sealed record PackInfo(string BundleName, string FirstScene, DownloadingStatus Status, string PrefKey, string GameName, string ScenePrefix);

    /// <summary>The packs of the downloadable games' cards, in the order of their download status.</summary>
    public static readonly PackInfo[] Packs = HubGames.Downloadable
        .Select(g => new PackInfo(g.Pack!.Bundle, g.FirstScene, g.Pack.Status, g.Pack.StoredKey, g.Name, g.Pack.ScenePrefix))
        .ToArray();

    public const float HubMusicFadeSeconds = 1f;
    public const float CloudCheckDelay = 0.25f;
    public const string FailedToast = "The download did not finish. Check your connection and try again.";

    public static AssetBundleLoader? Instance;

    /// <summary>Requests in flight, by bundle name.</summary>
    public static Dictionary<string, PackRequest> activeRequests = new(StringComparer.Ordinal);

    public AssetBundle? currentBundle;
    public string currentBundleName = "";

    /// <summary>The progress panel shown while a pack downloads.</summary>
    public DownloadIndicator? indicator;

    public static PackInfo? PackOf(string bundleName) => Packs.FirstOrDefault(p => p.BundleName == bundleName);

    public static PackInfo? PackOf(DownloadingStatus status) => Packs.FirstOrDefault(p => p.Status == status);

    protected override void OnWake()
    {
        if (!KeptOnce.Claim(ref Instance, this)) return;
        GameManager_Gen.BundleSceneSwitch = (_, bundle, scene) => Route(bundle, scene);
        GameManager_Gen.BundlePrefabLoad = (_, bundle) => RoutePrefab(bundle);
    }

    protected override void OnDestroyed()
    {
        if (!ReferenceEquals(Instance, this)) return;
        Instance = null;
        if (Alive(indicator)) Destroy(indicator.sceneObject);
    }

    private static IEnumerator Route(string bundle, string scene)
    {
        var loader = Instance;
        if (Alive(loader)) return loader.LoadBundleFromPAD(bundle, scene);
        Log.Warning($"No content bundle loader; {bundle} is not fetched");
        return Enumerable.Empty<object>().GetEnumerator();
    }

    private static IEnumerator RoutePrefab(string bundle)
    {
        var loader = Instance;
        if (Alive(loader)) return loader.LoadBundleFromPAD_Prefeb(bundle);
        Log.Warning($"No content bundle loader; {bundle} is not fetched");
        return Enumerable.Empty<object>().GetEnumerator();
    }

    // ---- fetch and open ----

    /// <summary>Fetches the bundle (or waits for the request already fetching it), makes it the loaded one, and opens the scene when it should.</summary>
    public IEnumerator LoadBundleFromPAD(string packName, string sceneToLoad)
    {
        if (currentBundle is not null && currentBundleName == packName)
        {
            Log.Info("Bundle already loaded. Loading scene directly...");
            yield return OpenLoadedScene(sceneToLoad);
            yield break;
        }

        if (activeRequests.TryGetValue(packName, out var running))
        {
            Log.Warning($"A request for bundle {packName} is already in progress; waiting for it to finish");
            // the request's own routine completes it; this one only opens the scene afterwards
            while (activeRequests.TryGetValue(packName, out var r) && ReferenceEquals(r, running)) yield return null;
            if (currentBundle is not null && currentBundleName == packName && running.Status == PackStatus.Completed)
                yield return OpenLoadedScene(sceneToLoad);
            yield break;
        }

        var delivery = PlatformAccess.Current?.Packs;
        if (delivery is null)
        {
            Log.Warning($"The asset delivery is not available; {packName} is not fetched");
            yield break;
        }
        var pack = PackOf(packName);
        if (SceneLoader.ActiveSceneName == ShellScenes.Hub) StartRotatingCloud(HubStatus(pack));
        bool onDevice = delivery.GetStatus(packName) == PackStatus.Completed;
        Log.Info($"Requesting bundle {packName} from the asset delivery");
        var request = delivery.Retrieve(packName);
        activeRequests[packName] = request;
        if (!onDevice) ShowIndicator(request, pack?.GameName ?? packName);
        yield return request;

        Complete(packName, sceneToLoad, pack, request);
    }

    /// <summary>The completion of one request: runs exactly once, in the routine that made the request.</summary>
    private void Complete(string packName, string sceneToLoad, PackInfo? pack, PackRequest request)
    {
        activeRequests.Remove(packName);
        HideIndicator(request);
        if (request.Status != PackStatus.Completed)
        {
            Log.Error(FormattableString.Invariant($"Failed to load asset pack {packName}: {request.Error ?? request.Status.ToString()}"));
            MobileToast.Show(FailedToast, false);
            // the cloud stays, still: the game is not on the device
            if (SceneLoader.ActiveSceneName == ShellScenes.Hub) HubScreen()?.RotatingCloudImage_Disable(HubStatus(pack));
            return;
        }
        var bundle = AssetBundle.Open(packName, pack?.ScenePrefix ?? packName, request.Location);
        if (bundle is null)
        {
            PrintScenesInBundle(null);
            MobileToast.Show(FailedToast, false);
            return;
        }
        Log.Info("Bundle downloaded and now available.");
        AssetDownloadingStatusCheck(HubStatus(pack), sceneToLoad);
        Invoke(nameof(Disable_DownloadImage), CloudCheckDelay);
        UnloadCurrentBundle();
        currentBundle = bundle;
        currentBundleName = packName;
        PrintScenesInBundle(bundle);
        if (bundle.GetAllScenePaths().Length == 0) NotInBuild.Tell(pack?.GameName ?? packName);
    }

    /// <summary>Records a completed fetch; a bundle fetched before in this run (another replaced it since) opens its scene at once.</summary>
    public void AssetDownloadingStatusCheck(DownloadingStatus status, string sceneToLoad)
    {
        var pack = PackOf(status);
        if (pack is null)
        {
            Log.Warning("Scene name does not match any GameType!");
            return;
        }
        if (RunFlag(status))
        {
            AnalyticsManager.ReportCustomEvent_Selection(AnalyticsType.GameData, "DownloadStatus", status.ToString(), "Complete");
            Log.Info("Asset Reloaded Status == True");
            FadeHubMusic();
            OpenScene(sceneToLoad, pack.GameName);
        }
        SetRunFlag(status);
        Prefs.SetInt(pack.PrefKey, 1);
    }

    private IEnumerator OpenLoadedScene(string sceneToLoad)
    {
        string game = PackOf(currentBundleName)?.GameName ?? currentBundleName;
        if (currentBundle is null || !currentBundle.HasScene(sceneToLoad))
        {
            NotInBuild.Tell(game, sceneToLoad);
            yield break;
        }
        FadeHubMusic();
        yield return SceneLoader.LoadSceneAsync(sceneToLoad);
    }

    private static void OpenScene(string sceneToLoad, string game)
    {
        if (Runtime.Current.Scenes.Has(sceneToLoad)) SceneLoader.LoadSceneAsync(sceneToLoad);
        else NotInBuild.Tell(game, sceneToLoad);
    }

    /// <summary>Fetches a bundle without keeping it (nothing calls it; scene data may).</summary>
    public IEnumerator LoadBundleFromPAD_Prefeb(string packName)
    {
        if (packName == currentBundleName)
        {
            Log.Warning("Bundle already loaded. Skipping re-load.");
            yield break;
        }
        var delivery = PlatformAccess.Current?.Packs;
        if (delivery is null) yield break;
        var request = delivery.Retrieve(packName);
        yield return request;
        if (request.Status != PackStatus.Completed)
            Log.Error(FormattableString.Invariant($"Failed to load asset pack {packName}: {request.Error ?? request.Status.ToString()}"));
    }

    /// <summary>Lets go of the loaded bundle and of what nothing uses any more.</summary>
    public void UnloadCurrentBundle()
    {
        if (currentBundle is null) return;
        Log.Info("Unloading bundle: " + currentBundleName);
        currentBundle.Unload(true);
        currentBundle = null;
        currentBundleName = "";
        App.UnloadUnusedAssets();
    }

    public static void PrintScenesInBundle(AssetBundle? bundle)
    {
        if (bundle is null)
        {
            Log.Error("Bundle is null!");
            return;
        }
        var scenes = bundle.GetAllScenePaths();
        if (scenes.Length == 0)
        {
            Log.Warning("No scenes found in bundle!");
            return;
        }
        foreach (var scene in scenes) Log.Info("Scene in bundle: " + scene);
    }

    // ---- the hub's side ----

    /// <summary>The hub re-checks its download clouds (when it is the open scene).</summary>
    public void Disable_DownloadImage()
    {
        if (SceneLoader.ActiveSceneName != ShellScenes.Hub) return;
        HubScreen()?.DownloadCloudImage_Check();
    }

    private static void StartRotatingCloud(DownloadingStatus status) => HubScreen()?.RotatingCloudImage_Enable(status);

    /// <summary>The hub screen, on the scene's main camera.</summary>
    private static SelectionGeneral? HubScreen()
    {
        var cam = SceneObject.FindWithTag(Camera.MainCameraTag);
        var selection = Alive(cam) ? cam.GetComponent<SelectionGeneral>() : null;
        return Alive(selection) ? selection : null;
    }

    private static DownloadingStatus HubStatus(PackInfo? pack)
    {
        var hub = GameManager_Gen.Instance;
        if (Alive(hub)) return hub.AssetDownloadingStatus;
        // no hub manager: the pack's own status, else the status a fresh hub manager holds
        return pack?.Status ?? default;
    }

    private static void FadeHubMusic()
    {
        var hub = GameManager_Gen.Instance;
        if (!Alive(hub) || !Alive(hub.Selection_Bg_Sound)) return;
        var music = hub.Selection_Bg_Sound;
        HubAudio.Fade(music, 0f, HubMusicFadeSeconds, () => { if (Alive(music)) music.Stop(); });
    }

    /// <summary>Set once a fetch of that bundle has completed in this run.</summary>
    public static bool RunFlag(DownloadingStatus status) => GameManager_Gen.FetchedThisRun.Contains(status);

    private static void SetRunFlag(DownloadingStatus status) => GameManager_Gen.FetchedThisRun.Add(status);

    // ---- download indicator ----

    private void ShowIndicator(PackRequest request, string game)
    {
        if (!Alive(indicator)) indicator = DownloadIndicator.Create();
        indicator.Show(request, game);
    }

    private void HideIndicator(PackRequest request)
    {
        // another pack may still be downloading: show that one instead
        var other = activeRequests.Values.FirstOrDefault(r => !ReferenceEquals(r, request) && r.Status == PackStatus.Downloading);
        if (!Alive(indicator)) return;
        if (other is null) indicator.Hide();
        else indicator.Show(other, PackOf(other.PackName)?.GameName ?? other.PackName);
    }
}
