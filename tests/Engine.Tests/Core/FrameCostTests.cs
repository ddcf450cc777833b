/*
 * Measures the average real time of stepping a scene that holds one bare object, and fails when it
 * reaches half a millisecond per frame.
 */
using System.Diagnostics;
using Glamourette.Engine;
using Xunit.Abstractions;

namespace Glamourette.Engine.Tests.Core;

public sealed class FrameCostTests
{
    private readonly ITestOutputHelper output;

    public FrameCostTests(ITestOutputHelper output) { this.output = output; }

    [Fact]
    public void TenThousandEmptyFramesCostWellUnderAMillisecondEach()
    {
        using var host = new GameHost(new GameHostOptions { Install = rt => rt.Scenes.Register("Empty", () => new SceneObject("Main Camera")) });
        // These 200 frames run before the clock starts, which keeps first-call costs such as JIT
        // compilation out of the average.
        host.Step(200);
        var sw = Stopwatch.StartNew();
        host.Step(10_000);
        sw.Stop();
        double perFrame = sw.Elapsed.TotalMilliseconds / 10_000;
        output.WriteLine($"empty scene: {perFrame:F4} ms per frame over 10000 frames");
        Assert.True(perFrame < 0.5, $"{perFrame} ms per frame");
    }
}
