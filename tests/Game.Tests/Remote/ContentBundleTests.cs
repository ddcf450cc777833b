/*
 * Takes downloadable games through their whole life: download, waiting, failure, opening,
 * replacement by another bundle and a second run on the same folder. `Start` builds the host, the
 * managers, the loader and the hub in that order, and `Tap` then acts as a card's button. The
 * tests advance the clock against a two-second download and judge the result by the loader's
 * state, the active scene and the number of matching log entries. The loader and the manager are
 * reached through static instances, so one game runs at a time.
 */
using Glamourette.Engine;
using Glamourette.Game;
using Glamourette.Platform;

namespace Glamourette.Game.Tests.Remote;

public sealed class ContentBundleTests : IDisposable
{
    private const string Plaitory = "plaitory_bundle_1";
    private const string Tressory = "tressory_bundle_1";
    private const string PlaitoryScene = "Plaitory_Splash";
    private const string TressoryScene = "Tressory_Splash";
    private const string Kawaiko = "kawaiko_bundle_1";
    private const string KawaikoScene = "Kawaiko_0 Loading";

    /// <summary>
    /// Each host started in a test stays listed until `Dispose`, since a test may start a second
    /// one.
    /// </summary>
    private readonly List<ServiceHost> hosts = new();
    private ServiceHost h = null!;

    /// <summary>The game in the hub, with a built Plaitory and Tressory (test scenes), packs taking two seconds.</summary>
    private ServiceHost Start(string? folder = null, bool builtGames = true, int failures = 0)
    {
        // Ends the running game before the next one starts, because both would use the same static
        // instances. Its `ServiceHost` is left for `Dispose`.
        if (hosts.Count > 0) hosts[^1].Host.Dispose();
        // without the built games, the doll dress-up game is left out of the build
        Action<Runtime>? install = builtGames ? null : rt => GameSetup.Install(rt, GameSetup.Modules.Where(m => m is not KawaikoModule));
        // The first `failures` downloads end in an error and later ones succeed, so 1 means one
        // failed try followed by a working one.
        h = new ServiceHost(folder: folder, platformJson: $$"""{ "packDownloadSeconds": 2, "packDownloadFailures": {{failures}} }""", install: install);
        hosts.Add(h);
        if (builtGames)
        {
            // Scenes holding only a marker object are enough here: the tests check which scene is
            // active, not what is in it.
            h.Host.Runtime.Scenes.StandIn(PlaitoryScene, () => new SceneObject("Plaitory marker"));
            h.Host.Runtime.Scenes.StandIn("Plaitory_Gameplay", () => new SceneObject("Plaitory gameplay"));
            h.Host.Runtime.Scenes.StandIn(TressoryScene, () => new SceneObject("Tressory marker"));
        }
        h.Managers();
        // Added only when no living loader exists yet, and before the hub loads, so that a card
        // press finds one.
        if (!EngineObject.Alive(AssetBundleLoader.Instance)) new SceneObject("AssetBundleLoader").AddComponent<AssetBundleLoader>();
        h.Host.Runtime.Scenes.LoadNow(ShellScenes.Hub);
        h.Host.Step();
        return h;
    }

    public void Dispose()
    {
        foreach (var x in hosts) x.Dispose();
    }

    private static AssetBundleLoader Loader => AssetBundleLoader.Instance!;

    /// <summary>What a downloadable card's button does: set the status, then switch through the bundle.</summary>
    private static void Tap(string bundle, string scene)
    {
        // The status is read afresh at each tap and handed to the manager before the switch. That
        // is how the same call can download at first, wait during a download and open the game
        // later.
        var pack = AssetBundleLoader.PackOf(bundle)!;
        GameManager_Gen.Instance!.AssetDownloadingStatus = pack.Status;
        GameManager_Gen.Instance.Switch_Scene_AssetBundle(bundle, scene);
    }

    /// <summary>
    /// Counts over the whole run of the current host, so an expected 1 after a second tap also
    /// proves that the second tap did not log the message again.
    /// </summary>
    private int Logged(string text) => h.Host.Logs.Entries.Count(e => e.Message.Contains(text, StringComparison.Ordinal));

    private bool CompleteEventSent(string status) =>
        h.Services.Events.Named("GameData").Any(e => e.Parameters["DownloadStatus"][status].AsString() == "Complete");

    [Fact]
    public void TheFirstTapDownloadsWithTheIndicatorAndTheNextOneOpensTheGame()
    {
        Start();
        Tap(Plaitory, PlaitoryScene);
        h.Host.Step();
        var indicator = Loader.indicator!;
        Assert.True(indicator.IsShowing);
        h.Host.Advance(1);
        // Half of the two seconds has passed, so about 50 percent is expected, with room for frame
        // steps. The fill is compared to one decimal only.
        Assert.InRange(indicator.Percent, 45, 55);
        Assert.Contains("Downloading Plaitory… ", indicator.Label!.text);
        Assert.Equal(indicator.Percent / 100f, indicator.Fill!.fillAmount, 1);
        Assert.True(AssetBundleLoader.activeRequests.ContainsKey(Plaitory));

        h.Host.Advance(1.1);
        Assert.False(indicator.IsShowing);
        Assert.Empty(AssetBundleLoader.activeRequests);
        Assert.Equal(Plaitory, Loader.currentBundleName);
        Assert.True(GameManager_Gen.AssetDownloading_Plaitory_Bool);
        Assert.Equal(1, Prefs.GetInt("AssetDownloading_Plaitory_Bool"));
        Assert.Equal(1, Logged("Bundle downloaded and now available."));
        Assert.Equal(1, Logged("Scene in bundle: Plaitory_Splash"));
        Assert.Equal(1, Logged("Scene in bundle: Plaitory_Gameplay"));
        // A finished first download leaves the player in the hub; the game opens on the next tap.
        // The Complete event is not sent by this download either.
        Assert.Equal(ShellScenes.Hub, SceneLoader.ActiveSceneName);
        Assert.False(CompleteEventSent("PlaitorySalon"));

        var music = GameManager_Gen.Instance!.Selection_Bg_Sound!;
        // Set to a known audible level first, so that the silence after the scene change is shown
        // to come from opening the game.
        music.volume = 0.75f;
        music.Play();
        Tap(Plaitory, PlaitoryScene);
        h.Host.Advance(1.2);
        Assert.Equal(PlaitoryScene, SceneLoader.ActiveSceneName);
        Assert.Equal(1, Logged("Bundle already loaded. Loading scene directly..."));
        Assert.Equal(0f, music.volume);
        Assert.False(music.isPlaying);

        // inside the game every scene change through its own bundle opens at once
        Tap(Plaitory, "Plaitory_Gameplay");
        h.Host.Step(3);
        Assert.Equal("Plaitory_Gameplay", SceneLoader.ActiveSceneName);
    }

    [Fact]
    public void ASecondTapDuringTheDownloadCompletesItOnceThenOnlyOpensTheGame()
    {
        Start();
        Tap(Plaitory, PlaitoryScene);
        h.Host.Advance(0.5);
        // This tap lands 0.5 seconds into the download and must join it. The joined request also
        // opens the game when the pack arrives, so no third tap is needed.
        Tap(Plaitory, PlaitoryScene);
        h.Host.Advance(0.5);
        Assert.Equal(1, Logged("A request for bundle plaitory_bundle_1 is already in progress"));
        Assert.Equal(1, Logged("downloading pack plaitory_bundle_1"));
        h.Host.Advance(1.5);
        Assert.Equal(1, Logged("Bundle downloaded and now available."));
        Assert.Equal(0, Logged("Unloading bundle"));
        Assert.Equal(Plaitory, Loader.currentBundleName);
        Assert.True(Loader.currentBundle!.HasScene(PlaitoryScene));
        Assert.Equal(PlaitoryScene, SceneLoader.ActiveSceneName);
    }

    [Fact]
    public void AFailedDownloadChangesNothingAndTheNextTapTriesAgain()
    {
        Start(failures: 1);
        Tap(Plaitory, PlaitoryScene);
        Tap(Plaitory, PlaitoryScene);   // a waiter must not open anything after a failure either
        h.Host.Advance(2.5);
        Assert.Equal(1, Logged("Failed to load asset pack plaitory_bundle_1: NetworkError"));
        // Two taps were waiting, yet the player is told once.
        Assert.Equal(1, Logged("Toast: " + AssetBundleLoader.FailedToast));
        Assert.False(GameManager_Gen.AssetDownloading_Plaitory_Bool);
        // The key must be absent, not merely 0: a failure writes nothing.
        Assert.False(Prefs.HasKey("AssetDownloading_Plaitory_Bool"));
        Assert.Null(Loader.currentBundle);
        Assert.False(Loader.indicator!.IsShowing);
        Assert.Equal(0, Logged("Bundle downloaded and now available."));
        Assert.Equal(ShellScenes.Hub, SceneLoader.ActiveSceneName);

        Tap(Plaitory, PlaitoryScene);
        h.Host.Advance(2.5);
        Assert.Equal(Plaitory, Loader.currentBundleName);
        Assert.True(GameManager_Gen.AssetDownloading_Plaitory_Bool);
    }

    [Fact]
    public void AFailureKeepsTheBundleThatWasLoaded()
    {
        Start();
        Tap(Tressory, TressoryScene);
        h.Host.Advance(2.5);
        // Changed only after Tressory has arrived, so that just the Plaitory download fails. The
        // loaded bundle must therefore be released only once its successor is there.
        h.Services.Settings.PackDownloadFailures = 1;
        Tap(Plaitory, PlaitoryScene);
        h.Host.Advance(2.5);
        Assert.Equal(Tressory, Loader.currentBundleName);
        Assert.False(Loader.currentBundle!.isUnloaded);
        Assert.Equal(0, Logged("Unloading bundle"));
    }

    [Fact]
    public void ASecondBundleUnloadsTheFirstAndARefetchedOneOpensAtOnce()
    {
        Start();
        Tap(Plaitory, PlaitoryScene);
        h.Host.Advance(2.5);
        // Held here because `currentBundle` points to Tressory afterwards, and the old object is
        // needed to check that it was unloaded.
        var plaitory = Loader.currentBundle!;
        Tap(Tressory, TressoryScene);
        h.Host.Advance(2.5);
        Assert.Equal(1, Logged("Unloading bundle: plaitory_bundle_1"));
        Assert.True(plaitory.isUnloaded);
        Assert.Equal(Tressory, Loader.currentBundleName);
        Assert.Equal(ShellScenes.Hub, SceneLoader.ActiveSceneName);

        // Plaitory is on the device now: fetched again at once, and this reload opens it without a further tap
        Tap(Plaitory, PlaitoryScene);
        // Far less than the two seconds of a download, so this passes only if the pack is taken
        // from the device.
        h.Host.Advance(0.5);
        Assert.Equal(1, Logged("Unloading bundle: tressory_bundle_1"));
        Assert.Equal(Plaitory, Loader.currentBundleName);
        Assert.True(CompleteEventSent("PlaitorySalon"));
        Assert.Equal(1, Logged("Asset Reloaded Status == True"));
        Assert.Equal(PlaitoryScene, SceneLoader.ActiveSceneName);
    }

    [Fact]
    public void ASecondRunFindsThePackOnTheDevice()
    {
        Start();
        // Read before the second `Start`, which replaces `h`.
        string folder = h.Folder;
        Tap(Plaitory, PlaitoryScene);
        h.Host.Advance(2.5);
        Assert.Equal(1, Prefs.GetInt("AssetDownloading_Plaitory_Bool"));

        Start(folder);
        // The stored key is 1 from the first run, but the flag in memory starts out false and is
        // set only when the bundle is loaded in this run.
        Assert.False(GameManager_Gen.AssetDownloading_Plaitory_Bool);
        Assert.Equal(PackStatus.Completed, h.Services.Packs.GetStatus(Plaitory));
        Tap(Plaitory, PlaitoryScene);
        h.Host.Step(3);
        // no download this time: loaded at once, no indicator, nothing opened yet
        Assert.True(!EngineObject.Alive(Loader.indicator) || !Loader.indicator.IsShowing);
        Assert.Equal(Plaitory, Loader.currentBundleName);
        Assert.True(GameManager_Gen.AssetDownloading_Plaitory_Bool);
        Assert.Equal(ShellScenes.Hub, SceneLoader.ActiveSceneName);

        Tap(Plaitory, PlaitoryScene);
        h.Host.Advance(0.5);
        Assert.Equal(PlaitoryScene, SceneLoader.ActiveSceneName);
    }

    [Fact]
    public void AGameNotBuiltYetArrivesWithoutScenesAndTheHubSaysSo()
    {
        Start(builtGames: false);
        // The pack itself downloads normally; only its scenes are missing, because the module was
        // left out of the build.
        Tap(Kawaiko, KawaikoScene);
        h.Host.Advance(2.5);
        Assert.Equal(1, Logged("No scenes found in bundle!"));
        Assert.Equal(1, Logged("Toast: Kawaiko is not in this build yet"));

        Tap(Kawaiko, KawaikoScene);
        h.Host.Advance(0.5);
        // The second tap repeats the toast and stays in the hub, without trying to load a scene
        // that does not exist.
        Assert.Equal(2, Logged("Toast: Kawaiko is not in this build yet"));
        Assert.Equal(ShellScenes.Hub, SceneLoader.ActiveSceneName);
        Assert.Equal(0, Logged("couldn't be loaded"));
    }

    [Fact]
    public void TheBundleWithoutKeepingItAndAStatusOutsideTheFour()
    {
        Start(failures: 1);
        // This call uses up the one planned failure, so the tap below succeeds and the same call
        // can then be tried on a loaded bundle.
        GameManager_Gen.Instance!.Load_Prefeb_AssetBundle(Tressory);
        h.Host.Advance(2.5);
        Assert.Equal(1, Logged("Failed to load asset pack tressory_bundle_1: NetworkError"));
        Assert.Null(Loader.currentBundle);

        Tap(Tressory, TressoryScene);
        h.Host.Advance(2.5);
        GameManager_Gen.Instance.Load_Prefeb_AssetBundle(Tressory);
        h.Host.Step();
        Assert.Equal(1, Logged("Bundle already loaded. Skipping re-load."));

        // A cast can produce a value the enum does not define. It must end in a log entry, not in
        // an exception.
        Loader.AssetDownloadingStatusCheck((DownloadingStatus)7, TressoryScene);
        Assert.Equal(1, Logged("Scene name does not match any GameType!"));
    }
}
