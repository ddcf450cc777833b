/*
 * Times one call of dryCatWetHairs over 40 sprites; SetUp builds the controller and its sprites
 * once, and Wet turns them white again so that each measured call starts from the same colours.
 */
using BenchmarkDotNet.Attributes;
using Glamourette.Engine;
using PAWSPA;

namespace Glamourette.Benchmarks;

/// <summary>One frame of the pet dryer's drying over 40 wet-fur sprites.</summary>
[MemoryDiagnoser]
public class CareBenchmarks
{
    private GameHost host = null!;
    private PAWSPA_GameplayScript ctl = null!;

    [GlobalSetup]
    public void SetUp()
    {
        host = new GameHost();
        ctl = new SceneObject("Controller").AddComponent<PAWSPA_GameplayScript>();
        for (int i = 0; i < 40; i++) ctl.catWetHairs.Add(new SceneObject("wet" + i).AddComponent<SpriteRenderer>());
        host.Step(2);
    }

    [GlobalCleanup]
    public void CleanUp() => host.Dispose();

    /// <summary>
    /// An iteration setup makes BenchmarkDotNet call the benchmark once per iteration by default.
    /// </summary>
    [IterationSetup]
    public void Wet()
    {
        foreach (var r in ctl.catWetHairs) r.color = Color.white;
    }

    [Benchmark]
    public void DryFortyWetFurSprites() => ctl.dryCatWetHairs();
}
