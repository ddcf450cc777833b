/*
 * Hangs a hose between two points four units apart, lets it run for 90 frames, then times Simulate
 * by direct calls without host frames. The hose is not rebuilt between calls, so each step
 * continues from the last.
 */
using BenchmarkDotNet.Attributes;
using Glamourette.Engine;
using PAWSPA;

namespace Glamourette.Benchmarks;

/// <summary>The pet levels' hose: one physics step of a 35-point hose with its 50 passes, and 200 steps in a row.</summary>
[MemoryDiagnoser]
public class HoseBenchmarks
{
    private GameHost host = null!;
    private PAWSPA_RopeBridge hose = null!;

    [GlobalSetup]
    public void SetUp()
    {
        host = new GameHost();
        var start = new SceneObject("StartPoint").transform;
        var end = new SceneObject("EndPoint").transform;
        end.position = new Vector3(4, 0, 0);
        var obj = new SceneObject("PAWSPA_RopeBridge");
        obj.AddComponent<LineRenderer>();
        hose = obj.AddComponent<PAWSPA_RopeBridge>();
        hose.StartPoint = start;
        hose.EndPoint = end;
        host.Step(90);
        // A different point count would change the work per step, so the setup stops here.
        if (hose.ropeSegments.Count != 35) throw new InvalidOperationException($"{hose.ropeSegments.Count} points");
    }

    [GlobalCleanup]
    public void CleanUp() => host.Dispose();

    [Benchmark]
    public void OneStep() => hose.Simulate();

    /// <summary>
    /// The measured time is divided by 200, which makes it comparable with OneStep.
    /// </summary>
    [Benchmark(OperationsPerInvoke = 200)]
    public void TwoHundredSteps()
    {
        for (int i = 0; i < 200; i++) hose.Simulate();
    }
}
