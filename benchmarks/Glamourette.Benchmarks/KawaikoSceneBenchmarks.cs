using Glamourette.Game;

namespace Glamourette.Benchmarks;

/// <summary>The doll dress-up screen "Kawaiko_01 GamePlay" loaded (its wardrobe and its dialogs drawn ahead by the loading bar).</summary>
public class KawaikoSceneBenchmarks : SceneLoadBenchmark
{
    protected override string Scene => Kawaiko_Scenes.GamePlay;

    protected override void ResetPrewarm() => KawaikoScenePrewarm.Reset();

    protected override Task Prewarm() => Task.WhenAll(KawaikoDollArt.Prewarm(), KawaikoScenePrewarm.Start());
}
