using BenchmarkDotNet.Attributes;
using Glamourette.Engine;
using Glamourette.Game;

namespace Glamourette.Benchmarks;

/// <summary>Whole frames on the test host: an empty scene and the hub with its cards up.</summary>
[MemoryDiagnoser]
public class FrameBenchmarks
{
    private GameHost empty = null!;
    private GameHost hub = null!;

    [GlobalSetup(Target = nameof(EmptyFrame))]
    public void SetUpEmpty()
    {
        empty = new GameHost(new GameHostOptions { Install = rt => rt.Scenes.Register("Empty", () => new SceneObject("Main Camera")) });
        empty.Step(200);
    }

    [GlobalSetup(Target = nameof(HubFrame))]
    public void SetUpHub()
    {
        hub = new GameHost(new GameHostOptions { Install = GameSetup.Install });
        hub.Step();
        Prefs.SetInt(SelectionGeneral.ComingToSelectionKey, 1);
        hub.Runtime.Scenes.LoadNow(ShellScenes.Hub);
        hub.Step();
        hub.Advance(2);
    }

    [GlobalCleanup]
    public void CleanUp()
    {
        empty?.Dispose();
        hub?.Dispose();
    }

    [Benchmark]
    public void EmptyFrame() => empty.Step();

    [Benchmark]
    public void HubFrame() => hub.Step();
}
