using BenchmarkDotNet.Attributes;
using Glamourette.Engine;
using Glamourette.Game;
using Glamourette.Game.Art;

namespace Glamourette.Benchmarks;

/// <summary>
/// The base of the scene-load benchmarks: the whole game on the test host past the privacy panel,
/// and before each load the hub opened with the art cache emptied, so every load draws its scene's
/// pictures as a first visit does (the synthesised sounds stay made, as on a second visit).
/// One invocation is one load: the frame that builds the scene and the next one, which starts it.
/// </summary>
[MemoryDiagnoser]
public abstract class SceneLoadBench
{
    private GameHost host = null!;
    private string folder = "";

    /// <summary>The scene each invocation opens.</summary>
    protected abstract string Scene { get; }

    /// <summary>What the game sets before it opens the scene (the chosen level).</summary>
    protected virtual void Choose() { }

    [GlobalSetup]
    public void SetUp()
    {
        folder = Path.Combine(Path.GetTempPath(), "glam-bench-load-" + Guid.NewGuid().ToString("N")[..8]);
        Directory.CreateDirectory(folder);
        host = new GameHost(new GameHostOptions { DataFolder = folder, Install = GameSetup.Install, SystemMemoryMB = 8192 });
        Prefs.SetInt("AcceptPolicy", 1);
        if (!host.RunUntil(() => SceneLoader.ActiveSceneName == ShellScenes.Hub, 30)) throw new InvalidOperationException("the hub did not open");
    }

    [IterationSetup]
    public void BackToHub()
    {
        host.Runtime.Scenes.LoadNow(ShellScenes.Hub);
        host.Step(2);
        ArtCache.Clear();
        Choose();
    }

    [GlobalCleanup]
    public void CleanUp()
    {
        host?.Dispose();
        try { Directory.Delete(folder, true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
    }

    [Benchmark, InvocationCount(1)]
    public void LoadAndStart()
    {
        host.Runtime.Scenes.LoadNow(Scene);
        host.Step();
    }
}
