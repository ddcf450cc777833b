/*
 * Times one host frame under two separate loads, tweens or moving triggers. Each benchmark has its
 * own targeted setup, which fills the shared host field before the frames are measured.
 */
using BenchmarkDotNet.Attributes;
using Glamourette.Engine;

namespace Glamourette.Benchmarks;

/// <summary>A frame with a thousand looping tweens, and a frame with 500 moving trigger colliders.</summary>
[MemoryDiagnoser]
public class MotionBenchmarks
{
    private GameHost host = null!;

    [GlobalSetup(Target = nameof(ThousandTweens))]
    public void SetUpTweens()
    {
        host = new GameHost();
        for (int i = 0; i < 1000; i++)
        {
            Transform t = new SceneObject("o" + i).transform;
            // The remainder spreads four kinds of tween evenly, 250 objects each. The loop count
            // of -1 repeats them without end, so the load does not shrink while frames are
            // measured.
            switch (i % 4)
            {
                // Durations run from 1.0 to 1.6 seconds, so these tweens do not all turn round
                // together.
                case 0: t.Move(new Vector3(i, 10, 0), 1f + i % 7 * 0.1f).SetLoops(-1, LoopType.Yoyo); break;
                case 1: t.Scale(2f, 0.8f).SetEase(Ease.OutElastic).SetLoops(-1, LoopType.Restart); break;
                case 2: t.Rotate(new Vector3(0, 0, 360), 2f, RotateMode.FastBeyond360).SetLoops(-1, LoopType.Incremental); break;
                default: t.LocalMoveY(5f, 0.5f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo); break;
            }
        }
        host.Step(60);
        if (Tweens.ActiveCount != 1000) throw new InvalidOperationException($"{Tweens.ActiveCount} tweens running");
    }

    [GlobalSetup(Target = nameof(FiveHundredMovingTriggers))]
    public void SetUpTriggers()
    {
        host = new GameHost();
        // The fixed seed gives the same positions and speeds in every run.
        var rng = new Random(5);
        for (int i = 0; i < 500; i++)
        {
            var o = new SceneObject("Strand" + i);
            o.transform.position = new Vector3((float)rng.NextDouble() * 40 - 20, (float)rng.NextDouble() * 40 - 20, 0);
            var c = o.AddComponent<CircleCollider2D>();
            c.radius = 0.3f;
            c.isTrigger = true;
            var rb = o.AddComponent<Rigidbody2D>();
            rb.bodyType = RigidbodyType2D.Kinematic;
            // Each speed component lies between -2 and 2.
            rb.velocity = new Vector2((float)rng.NextDouble() * 4 - 2, (float)rng.NextDouble() * 4 - 2);
        }
        host.Step(5);
    }

    [GlobalCleanup]
    public void CleanUp() => host?.Dispose();

    [Benchmark]
    public void ThousandTweens() => host.Step();

    [Benchmark]
    public void FiveHundredMovingTriggers() => host.Step();
}
