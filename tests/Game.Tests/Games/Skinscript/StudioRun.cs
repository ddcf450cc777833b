using Glamourette.Engine;
using Glamourette.Game;
using Glamourette.Platform;

using Glamourette.Game.Tests.Shell;

namespace Glamourette.Game.Tests.Games.Skinscript;

/// <summary>
/// The game on the test host past the privacy panel and into the hub, with the stand-ins'
/// settings and remote configurations from files of the test's own; the studio's scenes are
/// opened from there as the hub card and the studio's own buttons open them.
/// </summary>
internal sealed class StudioRun : IDisposable
{
    public const string InstantAds = """{ "adsMode": "instant" }""";
    public const string NoFill = """{ "adsMode": "off", "adLoadLatencySeconds": 0 }""";

    private readonly string folder = Path.Combine(Path.GetTempPath(), "glam-studio-" + Guid.NewGuid().ToString("N")[..10]);

    public StudioRun(string? platformJson = null, string? remoteJson = null, Action? beforeStart = null)
    {
        Directory.CreateDirectory(folder);
        if (platformJson is not null) File.WriteAllText(Path.Combine(folder, PlatformSettings.FileName), platformJson);
        if (remoteJson is not null) File.WriteAllText(Path.Combine(folder, RemoteFile.FileName), remoteJson);
        Host = new GameHost(new GameHostOptions { DataFolder = folder, Install = GameSetup.Install, SystemMemoryMB = 8192 });
        Prefs.SetInt("AcceptPolicy", 1);
        beforeStart?.Invoke();
        Assert.True(Host.RunUntil(() => SceneLoader.ActiveSceneName == ShellScenes.Hub, 15), "the hub did not open");
        Host.Advance(1.2);
    }

    public GameHost Host { get; }
    public PlatformServices Services => PlatformServices.Current;
    public ScriptedAdPresenter Presenter => (ScriptedAdPresenter)Services.Presenter;
    public string Scene => SceneLoader.ActiveSceneName;

    /// <summary>Opens a scene at once, as a button of the studio would, and runs one frame.</summary>
    public void Open(string scene)
    {
        Host.Runtime.Scenes.LoadNow(scene);
        Host.Step();
    }

    /// <summary>Taps the active button of that name where it shows (a list scrolled to it first), as a player does; fails unless the tap pressed it.</summary>
    public void Tap(string name)
    {
        var obj = SceneObject.Find(name) ?? throw new InvalidOperationException($"no active '{name}'");
        Host.ScrollIntoView(obj);
        Host.TapButton(obj);
    }

    /// <summary>Taps the active button of that name where it shows; true when the tap pressed it.</summary>
    public bool TryTap(string name)
    {
        var obj = SceneObject.Find(name) ?? throw new InvalidOperationException($"no active '{name}'");
        return Host.TryTapButton(obj);
    }

    /// <summary>Runs until an emoji game's start count-down, which takes every tap while it shows, has gone.</summary>
    public void UntilCountedDown() =>
        Assert.True(Host.RunUntil(() => SceneObject.Find("StartCounter") is null, 8), "the start count-down is still up");

    public void UntilAdsLoaded() =>
        Assert.True(Host.RunUntil(() => GameConstants.isMaxInitialized && GameConstants.isMaxRewardedAdReady && GameConstants.isMaxInterstitialAdReady, 20), "the ads did not load");

    public int Count(string text) => Host.Logs.Entries.Count(e => e.Message.Contains(text, StringComparison.Ordinal));

    public bool Logged(string text) => Count(text) > 0;

    public int Warnings(string text) =>
        Host.Logs.Entries.Count(e => e.Level == LogLevel.Warning && e.Message.Contains(text, StringComparison.Ordinal));

    public IReadOnlyList<LogEntry> Errors => Host.Logs.Entries.Where(e => e.Level == LogLevel.Error).ToList();

    public int DesignEvents(string name) => Services.Events.Events.Count(e => e.Sdk == EventSdk.GameAnalytics && e.Name == name);

    public void Dispose()
    {
        Host.Dispose();
        try { Directory.Delete(folder, true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
    }
}
