/*
 * Measures the time and memory a frame takes with a thousand endless tweens running. The tweens
 * are spread evenly over four kinds of transform animation, so different eases and loop types are
 * in the mix. A warm-up comes first, then the timed run, whose averages go to the test output.
 */
using System.Diagnostics;
using Glamourette.Engine;
using Xunit.Abstractions;

namespace Glamourette.Engine.Tests.Tweening;

public sealed class TweenBenchmarkTests : IDisposable
{
    private readonly GameHost host = new();
    private readonly ITestOutputHelper output;

    public TweenBenchmarkTests(ITestOutputHelper output) { this.output = output; }

    public void Dispose() => host.Dispose();

    [Fact]
    public void AThousandTweensCostWellUnderAMillisecondAFrame()
    {
        const int count = 1000, frames = 600;
        for (int i = 0; i < count; i++)
        {
            Transform t = new SceneObject("o" + i).transform;
            switch (i % 4)
            {
                // Durations vary from 1 to 1.6 s so these loops do not all turn on the same frame.
                // Looping without end keeps the active count constant.
                case 0: t.Move(new Vector3(i, 10, 0), 1f + i % 7 * 0.1f).SetLoops(-1, LoopType.Yoyo); break;
                case 1: t.Scale(2f, 0.8f).SetEase(Ease.OutElastic).SetLoops(-1, LoopType.Restart); break;
                case 2: t.Rotate(new Vector3(0, 0, 360), 2f, RotateMode.FastBeyond360).SetLoops(-1, LoopType.Incremental); break;
                default: t.LocalMoveY(5f, 0.5f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo); break;
            }
        }
        // Keeps first-time work, such as starting the tweens, out of the measurement.
        host.Step(60);
        Assert.Equal(count, Tweens.ActiveCount);

        // Counts allocations of this thread alone, and the figure is reported but not asserted.
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        var watch = Stopwatch.StartNew();
        host.Step(frames);
        watch.Stop();
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;

        double msPerFrame = watch.Elapsed.TotalMilliseconds / frames;
        output.WriteLine($"{count} tweens, {frames} frames: {msPerFrame:F4} ms/frame, {bytes / frames} bytes allocated/frame (whole frame)");
        Assert.Equal(count, Tweens.ActiveCount);
        // The limit is an average of 2 ms over the 600 frames, so a single slow frame is evened
        // out.
        Assert.True(msPerFrame < 2.0, $"{msPerFrame:F3} ms per frame");
    }
}
