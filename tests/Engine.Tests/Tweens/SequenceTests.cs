/*
 * Tests how a sequence lays tweens, gaps and callbacks on one timeline and plays them as a unit.
 * Value makes the usual step, a linear tween of the shared field v, and the tests compare v or a
 * transform after an exact number of frames. The log list records the order of callbacks, so it
 * shows when steps start and finish. A step takes its start value when the timeline reaches it,
 * and several expectations depend on that.
 */
using Glamourette.Engine;

namespace Glamourette.Engine.Tests.Tweening;

public sealed class SequenceTests : IDisposable
{
    private readonly GameHost host = new();
    private readonly List<string> log = new();
    private float v;

    public void Dispose() => host.Dispose();

    private Tween<float> Value(float end, float seconds) => Tweens.To(() => v, x => v = x, end, seconds).SetEase(Ease.Linear);

    [Fact]
    public void AppendJoinInsertIntervalAndCallbackPlaceStepsOnOneTimeline()
    {
        Transform t = new SceneObject("s").transform;
        // The x moves fill 0 to 1 s and 1 to 2 s. Join starts y along with the second move, at 1
        // s, Insert puts z at 0.25 s, and the interval stretches the end to 2.5 s, so the callback
        // falls on frame 150.
        var s = Tweens.Sequence()
            .Append(t.MoveX(1f, 1f).SetEase(Ease.Linear).OnStart(() => log.Add("A.start")).OnComplete(() => log.Add("A.done")))
            .Append(t.MoveX(3f, 1f).SetEase(Ease.Linear).OnStart(() => log.Add($"B.start x={t.position.x}")))
            .Join(t.MoveY(2f, 0.5f).SetEase(Ease.Linear))
            .Insert(0.25f, t.MoveZ(4f, 0.5f).SetEase(Ease.Linear))
            .AppendInterval(0.5f)
            .AppendCallback(() => log.Add($"callback@{Time.frameCount}"))
            .OnComplete(() => log.Add("seq.done"));
        Assert.Equal(2.5f, s.Duration(), 1e-6f);

        // At frame 30 z has run 0.25 of its 0.5 s, giving 2. At frame 75 the second x move is a
        // quarter done, 1 + 0.25 × 2 = 1.5.
        var expected = new (int frame, float x, float y, float z)[]
        {
            (15, 0.25f, 0f, 0f),
            (30, 0.5f, 0f, 2f),
            (60, 1f, 0f, 4f),
            (75, 1.5f, 1f, 4f),
            (120, 3f, 2f, 4f),
        };
        int at = 0;
        foreach (var (frame, x, y, z) in expected)
        {
            host.Step(frame - at);
            at = frame;
            Assert.Equal(new Vector3(x, y, z), t.position);
        }
        // x=1 proves that the second move began where the first had left the object.
        Assert.Equal(["A.start", "A.done", "B.start x=1"], log);
        host.Step(30);
        Assert.Equal(["A.start", "A.done", "B.start x=1", "callback@150", "seq.done"], log);
        Assert.False(s.IsActive);
    }

    /// <summary>
    /// On the exact loop boundary Restart already shows the new loop's 0, yet the final end stays
    /// at 10. The callback runs on both Restart passes, but a Yoyo pass played backwards does not
    /// run it, so the count is 1.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, 0f, 5f, 10f, 2)]
    [InlineData(LoopType.Yoyo, 10f, 5f, 0f, 1)]
    public void LoopingSequencesRewindOrPlayBackwards(LoopType type, float at60, float at90, float at120, int callbacks)
    {
        int calls = 0;
        Tweens.Sequence().Append(Value(10f, 1f)).InsertCallback(0.5f, () => calls++).SetLoops(2, type);
        host.Step(60);
        Assert.Equal(at60, v, 1e-4f);
        host.Step(30);
        Assert.Equal(at90, v, 1e-4f);
        host.Step(30);
        Assert.Equal(at120, v, 1e-4f);
        Assert.Equal(callbacks, calls);
    }

    [Fact]
    public void TheSequenceEaseMapsTheWholeTimelineAndDefaultsToLinear()
    {
        float w = 0;
        // The ease bends the sequence's own time: half way becomes 0.5² = 0.25, and the linear
        // step inside then gives 2.5.
        Tweens.Sequence().Append(Value(10f, 1f)).SetEase(Ease.InQuad);
        Tweens.Sequence().Append(Tweens.To(() => w, x => w = x, 10f, 1f).SetEase(Ease.Linear));
        host.Step(30);
        Assert.Equal(2.5f, v, 1e-4f);
        Assert.Equal(5f, w, 1e-4f);
    }

    [Fact]
    public void PrependIntervalPushesEverythingLaterAndStartsAreReadOnArrival()
    {
        v = 3f;
        Tweens.Sequence().Append(Value(2f, 1f).SetRelative()).PrependInterval(0.5f);
        host.Step(20);
        // Written during the leading interval, so the relative step must start from 10, not from
        // 3. It begins at frame 30, reads 11 at frame 60 and ends on 12.
        v = 10f;
        host.Step(10);
        host.Step(30);
        Assert.Equal(11f, v, 1e-4f);
        host.Step(30);
        Assert.Equal(12f, v);
    }

    [Fact]
    public void KillingASequenceStopsItsStepsWithoutCompletingThem()
    {
        bool stepDone = false;
        var s = Tweens.Sequence().Append(Value(10f, 1f).OnComplete(() => stepDone = true));
        host.Step(30);
        s.Kill();
        host.Step(60);
        Assert.Equal(5f, v, 1e-4f);
        Assert.False(stepDone);

        var s2 = Tweens.Sequence().Append(Value(-4f, 1f).OnComplete(() => stepDone = true));
        host.Step(10);
        // Completing on kill jumps to the end and runs the step's OnComplete, whereas the plain
        // Kill above left v at 5 and ran nothing.
        s2.Kill(complete: true);
        Assert.Equal(-4f, v);
        Assert.True(stepDone);
    }
}
