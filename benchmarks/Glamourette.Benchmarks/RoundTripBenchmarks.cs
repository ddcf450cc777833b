using BenchmarkDotNet.Attributes;
using Glamourette.Engine;
using Glamourette.Game;

namespace Glamourette.Benchmarks;

/// <summary>
/// A round trip from home into a sub-game's heaviest scene (Tottie's make-up, Ateliera's menu) and
/// back, on the test host with the whole game installed. Besides the time and the allocations, each
/// iteration prints what stays: the managed heap after a full collection, once at home again
/// ("retained after round trip: N MB"), the figure a player's phone keeps after leaving the game.
/// </summary>
[MemoryDiagnoser]
[SimpleJob(launchCount: 1, warmupCount: 1, iterationCount: 5, invocationCount: 1)]
public class RoundTripBenchmarks
{
    private const string Home = "Bench_Home";
    private GameHost host = null!;

    [Params("Tottie_MakeupScene", "Ateliera_MainMenu")]
    public string Scene { get; set; } = "";

    [GlobalSetup]
    public void SetUp()
    {
        host = new GameHost(new GameHostOptions
        {
            Install = rt =>
            {
                GameSetup.Install(rt);
                rt.Scenes.Register(Home, () => Ui.MainCamera(Color.black));
            },
        });
        host.Step();
        host.Runtime.Scenes.LoadNow(Home);
        host.Step();
    }

    [Benchmark]
    public void IntoTheSceneAndHome()
    {
        host.Runtime.Scenes.LoadNow(Scene);
        host.Step(30);
        host.Runtime.Scenes.LoadNow(Home);
        host.Step(2);
    }

    [IterationCleanup]
    public void Retained()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, true, true);
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Console.WriteLine($"retained after round trip: {GC.GetTotalMemory(false) / (1024 * 1024)} MB");
    }

    [GlobalCleanup]
    public void TearDown() => host.Dispose();
}
