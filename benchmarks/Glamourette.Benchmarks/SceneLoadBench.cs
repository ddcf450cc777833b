using BenchmarkDotNet.Attributes;
using Glamourette.Engine;
using Glamourette.Game;
using Glamourette.Game.Art;

namespace Glamourette.Benchmarks;

/// <summary>
/// The base of the scene-load benchmarks: the whole game on the test host past the privacy panel,
/// and before each load the hub opened with the art cache emptied, so every load draws its scene's
/// pictures as a first visit does (the synthesised sounds stay made, as on a second visit).
/// One invocation is one load: the frame that builds the scene and the next one, which starts it.
/// </summary>
[MemoryDiagnoser]
public abstract class SceneLoadBench
{
    private BenchGame game = null!;
    private GameHost host = null!;

    /// <summary>The scene each invocation opens.</summary>
    protected abstract string Scene { get; }

    /// <summary>What the game sets before it opens the scene (the chosen level).</summary>
    protected virtual void Choose() { }

    /// <summary>What runs once before the loads (e.g. the game's splash, as a player's visit has it).</summary>
    protected virtual void Before(GameHost host) { }

    [GlobalSetup]
    public void SetUp()
    {
        game = new BenchGame();
        host = game.Host;
        Before(host);
    }

    [IterationSetup]
    public void BackToHub()
    {
        host.Runtime.Scenes.LoadNow(ShellScenes.Hub);
        host.Step(2);
        ArtCache.Clear();
        Choose();
    }

    [GlobalCleanup]
    public void CleanUp()
    {
        game?.Dispose();
    }

    [Benchmark, InvocationCount(1)]
    public void LoadAndStart()
    {
        host.Runtime.Scenes.LoadNow(Scene);
        host.Step();
    }
}
