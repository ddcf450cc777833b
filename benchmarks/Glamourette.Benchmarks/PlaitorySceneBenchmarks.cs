using Glamourette.Game;

namespace Glamourette.Benchmarks;

/// <summary>The braiding scene "Plaitory_PlaitoryScene" loaded (its finishing screen and decoration trays).</summary>
public class PlaitorySceneBenchmarks : SceneLoadBenchmark
{
    protected override string Scene => Plaitory_Scenes.PlaitoryScene;

    protected override void ResetPrewarm() => PlaitoryPrewarm.Reset();

    protected override Task Prewarm() => PlaitoryPrewarm.Braid();
}
