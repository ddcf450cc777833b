using BenchmarkDotNet.Attributes;
using Glamourette.Engine;
using Glamourette.Game;

namespace Glamourette.Benchmarks;

/// <summary>
/// Frames of the tattoo studio on the test host: four seconds of the return after a finished tattoo,
/// the served customer cheering, the camera going back from the close-up, the next customer
/// walking in through the door while the served one walks out (two customers moving).
/// </summary>
[MemoryDiagnoser]
public class SkinscriptStudioBenchmarks
{
    private GameHost host = null!;
    private string folder = "";

    [GlobalSetup]
    public void SetUp()
    {
        folder = Path.Combine(Path.GetTempPath(), "glam-bench-studio-" + Guid.NewGuid().ToString("N")[..8]);
        Directory.CreateDirectory(folder);
        host = new GameHost(new GameHostOptions { DataFolder = folder, Install = GameSetup.Install, SystemMemoryMB = 8192 });
        Prefs.SetInt("AcceptPolicy", 1);
        if (!host.RunUntil(() => SceneLoader.ActiveSceneName == ShellScenes.Hub, 30)) throw new InvalidOperationException("the hub did not open");
    }

    [IterationSetup]
    public void Return()
    {
        Skinscript_GameManager.isPlayBtnClicked = true;
        host.Runtime.Scenes.LoadNow(Skinscript_Scenes.Studio);
        host.Step();
    }

    [GlobalCleanup]
    public void CleanUp()
    {
        host?.Dispose();
        try { Directory.Delete(folder, true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
    }

    [Benchmark, InvocationCount(240)]
    public void StudioReturnFrame() => host.Step();
}
