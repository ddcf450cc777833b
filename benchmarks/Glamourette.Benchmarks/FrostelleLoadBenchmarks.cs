using BenchmarkDotNet.Attributes;
using Glamourette.Engine;
using Glamourette.Game;
using Glamourette.Game.Art;

namespace Glamourette.Benchmarks;

/// <summary>
/// The load of "Frostelle_HairScene" on the test host (the scene built, woken and started: its load frame), with
/// no picture cached before, as on a first visit; the game's splash has run once before.
/// </summary>
[MemoryDiagnoser]
public class FrostelleLoadBenchmarks
{
    private GameHost host = null!;
    private string folder = "";

    [GlobalSetup]
    public void SetUp()
    {
        folder = Path.Combine(Path.GetTempPath(), "glam-bench-frostelle-" + Guid.NewGuid().ToString("N")[..8]);
        Directory.CreateDirectory(folder);
        host = new GameHost(new GameHostOptions { DataFolder = folder, Install = GameSetup.Install, SystemMemoryMB = 8192 });
        Prefs.SetInt("AcceptPolicy", 1);
        if (!host.RunUntil(() => SceneLoader.ActiveSceneName == ShellScenes.Hub, 30)) throw new InvalidOperationException("the hub did not open");
        host.Runtime.Scenes.LoadNow("Frostelle_Splash");
        host.Step(30);
    }

    [IterationSetup]
    public void Forget()
    {
        host.Runtime.Scenes.LoadNow(ShellScenes.Hub);
        host.Step();
        ArtCache.Clear();
    }

    [GlobalCleanup]
    public void CleanUp()
    {
        host?.Dispose();
        try { Directory.Delete(folder, true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
    }

    [Benchmark, InvocationCount(1)]
    public void LoadHairScene()
    {
        host.Runtime.Scenes.LoadNow("Frostelle_HairScene");
        host.Step();
    }
}
