using Glamourette.Engine;

namespace Glamourette.Benchmarks;

/// <summary>
/// The load of "Frostelle_HairScene" and its first frame on the test host, with no picture cached before, as on a first
/// visit; the game's splash has run once before.
/// </summary>
public class FrostelleLoadBenchmarks : SceneLoadBench
{
    protected override string Scene => "Frostelle_HairScene";

    protected override void Before(GameHost host)
    {
        host.Runtime.Scenes.LoadNow("Frostelle_Splash");
        host.Step(30);
    }
}
