/*
 * Runs the game for tests in a data folder and bundles the steps they share: creating managers and
 * remote components, fetching settings and searching the log. The instances it hands out come from
 * statics, so they belong to the game running at the moment, and tests therefore keep one host
 * active at a time.
 */
using Glamourette.Engine;
using Glamourette.Game;
using Glamourette.Platform;

namespace Glamourette.Game.Tests.Remote;

/// <summary>The game on the test host, in its first scene, with files written to its data folder before it starts.</summary>
internal sealed class ServiceHost : IDisposable
{
    /// <summary>
    /// A null JSON argument writes no file, so a folder passed in from an earlier host keeps the
    /// files it has.
    /// </summary>
    public ServiceHost(string? remoteJson = null, DateTime? now = null, string? folder = null, string? platformJson = null, Action<Runtime>? install = null)
    {
        // The random part of the name keeps separate hosts from sharing preferences.
        Folder = folder ?? Path.Combine(Path.GetTempPath(), "glam-services-" + Guid.NewGuid().ToString("N")[..10]);
        Directory.CreateDirectory(Folder);
        if (remoteJson is not null) File.WriteAllText(Path.Combine(Folder, RemoteFile.FileName), remoteJson);
        if (platformJson is not null) File.WriteAllText(Path.Combine(Folder, PlatformSettings.FileName), platformJson);
        Host = new GameHost(new GameHostOptions { DataFolder = Folder, Install = install ?? GameSetup.Install, Now = now });
        Host.Step();
    }

    public string Folder { get; }
    public GameHost Host { get; }
    public PlatformServices Services => PlatformServices.Current;

    public void WriteRemote(string json) => File.WriteAllText(Path.Combine(Folder, RemoteFile.FileName), json);

    /// <summary>The hub manager and the ad policy, made when the first scene has none.</summary>
    public (GameManager_Gen hub, AdsManager ads) Managers()
    {
        // Asks whether the object is alive, not whether the reference is null, since a static may
        // still point to a destroyed object.
        if (!EngineObject.Alive(GameManager_Gen.Instance)) new SceneObject("GameManager_Gen").AddComponent<GameManager_Gen>();
        if (!EngineObject.Alive(AdsManager.Instance)) new SceneObject("AdsManager").AddComponent<AdsManager>();
        Host.Step();
        return (GameManager_Gen.Instance!, AdsManager.Instance!);
    }

    /// <summary>The remote-settings components, made when the first scene has none.</summary>
    public FirebaseRemote Remote()
    {
        if (!EngineObject.Alive(FirebaseRemote.Instance)) new SceneObject("FirebaseRemote").AddComponent<FirebaseRemote>();
        if (!EngineObject.Alive(Plaitory_FirebaseInitialize_00.Instance)) new SceneObject("FirebaseInitialize").AddComponent<Plaitory_FirebaseInitialize_00>();
        Host.Step();
        return FirebaseRemote.Instance!;
    }

    /// <summary>Fetches and waits until the values are applied.</summary>
    public void Fetch()
    {
        var task = Remote().FetchDataAsync();
        // Frames have to keep running while the fetch is pending, so the task is polled between
        // them rather than waited on.
        Assert.True(Host.RunUntil(() => task.IsCompleted, 10));
        Host.Step();
    }

    public bool Warned(string text) =>
        Host.Logs.Entries.Any(e => e.Level == LogLevel.Warning && e.Message.Contains(text, StringComparison.Ordinal));

    public int Warnings(string text) =>
        Host.Logs.Entries.Count(e => e.Level == LogLevel.Warning && e.Message.Contains(text, StringComparison.Ordinal));

    public void Dispose()
    {
        // The game stops before its folder is deleted. A failed deletion is ignored: several hosts
        // may share a folder, and then only the first finds it.
        Host.Dispose();
        try { Directory.Delete(Folder, true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
    }
}
