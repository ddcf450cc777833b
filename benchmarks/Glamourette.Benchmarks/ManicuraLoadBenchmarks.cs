using BenchmarkDotNet.Attributes;
using Glamourette.Game;

namespace Glamourette.Benchmarks;

/// <summary>The nail game's play scene with the first level (its hand, fingers, tools and the level's pictures).</summary>
public class ManicuraLoadBenchmarks : SceneLoadBench
{
    protected override string Scene => ManicuraScenes.Play;

    protected override void Choose()
    {
        Manicura_AppController.levelName = NailDesigns.ByLevel.Keys.First();
        Manicura_AppController.specialLevel = false;
    }
}
