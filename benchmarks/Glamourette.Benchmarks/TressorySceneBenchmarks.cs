using Glamourette.Game;

namespace Glamourette.Benchmarks;

/// <summary>The hair salon's client selection "Tressory_Selection_1" loaded (every client's card).</summary>
public class TressorySceneBenchmarks : SceneLoadBenchmark
{
    protected override string Scene => TressoryScenes.Selection;

    protected override void ResetPrewarm() => TressoryPrewarm.Reset();

    protected override Task Prewarm() => TressoryPrewarm.Start();
}
