using BenchmarkDotNet.Attributes;
using Glamourette.Game;

namespace Glamourette.Benchmarks;

/// <summary>The braiding salon's splash and its style selection, on a first visit.</summary>
public class PlaitoryLoadBenchmarks : SceneLoadBench
{
    [Params(Plaitory_Scenes.Splash, Plaitory_Scenes.BreadedSelection)]
    public string Load { get; set; } = Plaitory_Scenes.Splash;

    protected override string Scene => Load;

    // each load starts a new visit's drawing, as after the hub
    protected override void Choose() => PlaitoryPrewarm.Reset();
}
