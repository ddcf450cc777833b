using Glamourette.Game;

namespace Glamourette.Benchmarks;

/// <summary>The doll make-over's wardrobe "Tottie_DressUpScene" loaded (all four dolls' items and icons).</summary>
public class TottieSceneBenchmarks : SceneLoadBenchmark
{
    protected override string Scene => TottieKeys.DressUp;

    protected override void ResetPrewarm() => TottiePrewarm.Reset();

    protected override Task Prewarm() => TottiePrewarm.DressUp();
}
