using BenchmarkDotNet.Attributes;
using Glamourette.Game;

namespace Glamourette.Benchmarks;

/// <summary>The tattoo studio's splash opened from the hub: the kept sound manager, the wallet and the splash itself.</summary>
public class SkinscriptLoadBenchmarks : SceneLoadBench
{
    protected override string Scene => Skinscript_Scenes.Splash;
}
