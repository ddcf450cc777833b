using Glamourette.Engine;

namespace Glamourette.Benchmarks;

/// <summary>
/// The load of "Peelette_Gameplay" and its first frame on the test host, with no picture cached before, as on a first
/// visit; the game's splash has run once before.
/// </summary>
public class PeeletteLoadBenchmarks : SceneLoadBench
{
    protected override string Scene => "Peelette_Gameplay";

    protected override void Before(GameHost host)
    {
        host.Runtime.Scenes.LoadNow("Peelette_Splash");
        host.Step(30);
    }
}
