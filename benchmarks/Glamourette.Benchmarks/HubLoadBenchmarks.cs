namespace Glamourette.Benchmarks;

/// <summary>The game selection hub opened again with its pictures to draw (its twelve cards, heading and tray).</summary>
public class HubLoadBenchmarks : SceneLoadBench
{
    protected override string Scene => Glamourette.Game.ShellScenes.Hub;
}
