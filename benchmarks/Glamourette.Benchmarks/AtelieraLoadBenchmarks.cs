using Glamourette.Engine;

namespace Glamourette.Benchmarks;

/// <summary>
/// The load of "Ateliera_MainMenu" and its first frame on the test host, with no picture cached before, as on a first
/// visit; the game's splash has run once before.
/// </summary>
public class AtelieraLoadBenchmarks : SceneLoadBench
{
    protected override string Scene => "Ateliera_MainMenu";

    protected override void Before(GameHost host)
    {
        host.Runtime.Scenes.LoadNow("Ateliera_0_Splash");
        host.Step(30);
    }
}
