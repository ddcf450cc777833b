using BenchmarkDotNet.Attributes;
using Glamourette.Engine;
using Glamourette.Game;
using Glamourette.Game.Art;

namespace Glamourette.Benchmarks;

/// <summary>
/// The main thread's cost of loading one heavy scene of a sub-game on the test host: with nothing
/// drawn (the art cache emptied first) and after the sub-game's own drawing ahead has finished
/// (what a player gets when the splash or loading cover had its seconds). Each iteration empties
/// the art cache; the second case then runs the drawing ahead outside the measured time.
/// </summary>
[MemoryDiagnoser]
public abstract class SceneLoadBenchmark
{
    private BenchGame game = null!;
    private GameHost host = null!;

    /// <summary>The scene loaded in each iteration.</summary>
    protected abstract string Scene { get; }

    /// <summary>Forgets the sub-game's finished drawing ahead (the art cache is emptied with it).</summary>
    protected abstract void ResetPrewarm();

    /// <summary>The sub-game's drawing ahead for <see cref="Scene"/>.</summary>
    protected abstract Task Prewarm();

    /// <summary>Anything the scene expects to find before it opens (stored choices, kept objects).</summary>
    protected virtual void Prepare() { }

    [GlobalSetup]
    public void Open()
    {
        game = new BenchGame();
        host = game.Host;
        Prepare();
        host.Runtime.Scenes.LoadNow(Scene);
        host.Step(10);
    }

    [GlobalCleanup]
    public void Close()
    {
        game.Dispose();
    }

    [IterationSetup(Target = nameof(LoadWithNothingDrawn))]
    public void Empty()
    {
        ArtCache.Clear();
        ResetPrewarm();
    }

    [IterationSetup(Target = nameof(LoadAfterDrawingAhead))]
    public void DrawAhead()
    {
        ArtCache.Clear();
        ResetPrewarm();
        Prewarm().Wait();
    }

    [Benchmark(Baseline = true)]
    public void LoadWithNothingDrawn() => host.Runtime.Scenes.LoadNow(Scene);

    [Benchmark]
    public void LoadAfterDrawingAhead() => host.Runtime.Scenes.LoadNow(Scene);
}
