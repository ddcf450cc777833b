using Glamourette.Engine;
using Glamourette.Game;
using Glamourette.Platform;
using Glamourette.Game.Tests.Shell;

namespace Glamourette.Game.Tests.Games.Plaitory;

/// <summary>
/// The game on the test host, held in its first scene (the privacy panel is up) with the kept hub
/// manager, ad managers and pack loader made there, the salon's pack already fetched, and game
/// analytics started, so salon scenes can be opened and switched between as in play.
/// </summary>
internal sealed class SalonHost : IDisposable
{
    public SalonHost(Action<Runtime>? extraScenes = null, string? dataFolder = null, int? seed = null, bool fetchPack = true, string? platformJson = null, bool ownFolder = false)
    {
        // a folder the caller made for this run alone goes with the run
        if (ownFolder) ownedFolder = dataFolder;
        if (platformJson is not null)
        {
            dataFolder ??= Path.Combine(Path.GetTempPath(), "plaitory-run-" + Guid.NewGuid().ToString("N")[..10]);
            Directory.CreateDirectory(dataFolder);
            File.WriteAllText(Path.Combine(dataFolder, PlatformSettings.FileName), platformJson);
            ownedFolder = dataFolder;
        }
        Host = new GameHost(new GameHostOptions
        {
            Install = rt =>
            {
                GameSetup.Install(rt);
                rt.Scenes.Register("HomeScene", PlaitoryHomeScene.Build);
                extraScenes?.Invoke(rt);
            },
            DataFolder = dataFolder,
            Seed = seed ?? 1,
        });
        // with a platform file of its own the run passes the privacy panel, so the ad networks start
        if (platformJson is not null) Prefs.SetInt("AcceptPolicy", 1);
        Host.Step();
        PlatformServices.Current.GameAnalytics.Initialize();
        if (fetchPack)
        {
            GameManager_Gen.Instance!.Switch_Scene_AssetBundle(Plaitory_Scenes.Bundle, Plaitory_Scenes.Splash);
            Host.Advance(PlatformServices.Current.Settings.PackDownloadSeconds + 1);
        }
    }

    public GameHost Host { get; }

    public string Scene => SceneLoader.ActiveSceneName;

    public EventLog Events => PlatformServices.Current.Events;

    /// <summary>Opens a scene at once (the kept objects come along) and runs one frame.</summary>
    public void Open(string scene)
    {
        Host.Runtime.Scenes.LoadNow(scene);
        Host.Step();
    }

    /// <summary>Runs until the active scene is <paramref name="scene"/> (false after a simulated time-out).</summary>
    public bool ReachScene(string scene, double timeout = 5) => Host.RunUntil(() => SceneLoader.ActiveSceneName == scene, timeout);

    public int Count(string message) => Host.Logs.Entries.Count(e => e.Message == message);

    public bool Logged(string message) => Host.Logged(message);

    /// <summary>Placements the salon asked interstitials for, in order.</summary>
    public List<string> Interstitials =>
        Host.Logs.Entries.Where(e => e.Message.StartsWith("Plaitory: interstitial request ", StringComparison.Ordinal))
            .Select(e => e.Message["Plaitory: interstitial request ".Length..]).ToList();

    /// <summary>Scenes the salon switched to, in order.</summary>
    public List<string> Switches =>
        Host.Logs.Entries.Where(e => e.Message.StartsWith("Plaitory: switching to ", StringComparison.Ordinal))
            .Select(e => e.Message["Plaitory: switching to ".Length..]).ToList();

    /// <summary>Game-analytics events by name (e.g. "Complete:Plaitory_Plaitory_SpaScene").</summary>
    public int GameAnalytics(string name) => Events.Events.Count(e => e.Sdk == "gameanalytics" && e.Name == name);

    /// <summary>The salon's GameData paths, each as its items joined by '/' (the game's name first).</summary>
    public List<string> Reports =>
        Events.Events.Where(e => e.Sdk == "product" && e.Name == "GameData").Select(e => string.Join("/", Flatten(e.Parameters))).ToList();

    private static IEnumerable<string> Flatten(JsonValue v)
    {
        while (v.Kind == JsonKind.Object && v.Count == 1)
        {
            var m = v.Members[0];
            yield return m.Key;
            v = m.Value;
        }
        yield return v.AsString();
    }

    /// <summary>Taps a button by object name where it shows (a list scrolled to it first), as a player does; fails unless the tap pressed it.</summary>
    public void Tap(string name)
    {
        // the loading cover over a scene just opened takes every tap for its second: a player waits
        Assert.True(Host.RunUntil(() => SceneObject.Find("Plaitory_Loading") is null, 3), "the loading cover is still up");
        var obj = SceneObject.Find(name) ?? throw new InvalidOperationException($"no object '{name}'");
        Host.ScrollIntoView(obj);
        Host.TapButton(obj);
    }

    /// <summary>A second tap on the button right after the first, where it still shows; what it does (or not) is asserted after.</summary>
    public void TapAgain(string name)
    {
        if (SceneObject.Find(name) is { } obj && GameHost.Locator!.TryGetScreenCenter(obj, out _)) Host.TryTapButton(obj);
    }

    private readonly string? ownedFolder;

    /// <summary>Runs until both networks are up with a rewarded video loaded.</summary>
    public void UntilRewardedLoaded() =>
        Assert.True(Host.RunUntil(() => GameConstants.isMaxInitialized && GameConstants.isMaxRewardedAdReady, 20), "no rewarded video loaded");

    public ScriptedAdPresenter Presenter => (ScriptedAdPresenter)PlatformServices.Current.Presenter;

    public void Dispose()
    {
        Host.Dispose();
        if (ownedFolder is null) return;
        try { Directory.Delete(ownedFolder, true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
    }
}
