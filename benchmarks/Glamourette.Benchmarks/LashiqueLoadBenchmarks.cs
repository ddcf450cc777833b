using BenchmarkDotNet.Attributes;
using Glamourette.Game;

namespace Glamourette.Benchmarks;

/// <summary>The eye game's play scene with level 3 (its template, the face panel and the level's pictures).</summary>
public class LashiqueLoadBenchmarks : SceneLoadBench
{
    protected override string Scene => LashiqueScenes.EyePlay;

    protected override void Choose() => Lashique_AppController.levelName = 3;
}
