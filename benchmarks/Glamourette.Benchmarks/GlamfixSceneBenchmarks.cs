using Glamourette.Game;

namespace Glamourette.Benchmarks;

/// <summary>The spa's first level "GameplayScene (Girl)" loaded (her layers, the make-up grid and the level-end screen).</summary>
public class GlamfixSceneBenchmarks : SceneLoadBenchmark
{
    protected override string Scene => GlamfixLevels.All[GlamfixGirlScene.Level].Scene;

    protected override void ResetPrewarm() => GlamfixPrewarm.Reset();

    protected override Task Prewarm() => GlamfixPrewarm.Girl();
}
