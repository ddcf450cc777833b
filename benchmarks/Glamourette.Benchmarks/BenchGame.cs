using Glamourette.Engine;
using Glamourette.Game;

namespace Glamourette.Benchmarks;

/// <summary>
/// The whole game on the test host in a data folder of its own, past the privacy panel and on the
/// hub: what the scene-load benchmarks start from. Dispose removes the folder.
/// </summary>
public sealed class BenchGame : IDisposable
{
    private readonly string folder;

    public GameHost Host { get; }

    public BenchGame()
    {
        folder = Path.Combine(Path.GetTempPath(), "glam-bench-load-" + Guid.NewGuid().ToString("N")[..8]);
        Directory.CreateDirectory(folder);
        Host = new GameHost(new GameHostOptions { DataFolder = folder, Install = GameSetup.Install, SystemMemoryMB = 8192 });
        Prefs.SetInt("AcceptPolicy", 1);
        if (!Host.RunUntil(() => SceneLoader.ActiveSceneName == ShellScenes.Hub, 30)) throw new InvalidOperationException("the hub did not open");
    }

    public void Dispose()
    {
        Host.Dispose();
        try { Directory.Delete(folder, true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
    }
}
