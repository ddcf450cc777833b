using BenchmarkDotNet.Attributes;
using Glamourette.Game;

namespace Glamourette.Benchmarks;

/// <summary>The hair salon's splash (its pictures, sounds and kept panels) and its first level, on a first visit.</summary>
public class TressoryLoadBenchmarks : SceneLoadBench
{
    [Params(TressoryScenes.Splash, TressoryScenes.GirlHair)]
    public string Load { get; set; } = TressoryScenes.Splash;

    protected override string Scene => Load;

    // each load starts a new visit's drawing, as after the hub
    protected override void Choose() => TressoryPrewarm.Reset();
}
