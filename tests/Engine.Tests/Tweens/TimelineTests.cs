/*
 * Pins down the frame on which tweens start, loop, complete or resume a waiting routine. The
 * Linear helper tweens the shared field v without easing, so a value can be worked out from the
 * frame count alone: 30 frames are 0.5 s. Tests set options while the tween is still unstarted,
 * step the host, then read v and the tween's state flags. Several write v between steps to show
 * when the start value is read.
 */
using Glamourette.Engine;

namespace Glamourette.Engine.Tests.Tweening;

/// <summary>When tweens start, loop, wait and finish, counted in frames of 1/60 s.</summary>
public sealed class TimelineTests : IDisposable
{
    private readonly GameHost host = new();
    private float v;

    public void Dispose() => host.Dispose();

    private Tween<float> Linear(float end, float seconds) =>
        Tweens.To(() => v, x => v = x, end, seconds).SetEase(Ease.Linear);

    [Fact]
    public void ATweenFirstMovesInTheFrameAfterItWasMade()
    {
        // 60 units in 60 frames is one unit per frame, so the first step must give 1. Making the
        // tween writes nothing.
        var t = Linear(60f, 1f);
        Assert.Equal(0f, v);
        Assert.False(t.HasStarted);
        host.Step();
        Assert.Equal(1f, v, 1e-5f);
        host.Step(59);
        Assert.Equal(60f, v);
        Assert.False(t.IsActive);
    }

    /// <summary>
    /// Restart shows 0 at frame 60 because the next loop has begun, but 10 at frame 120 because
    /// none follows. Incremental starts its second loop from 10 and ends on 20.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, new[] { 30, 60, 90, 120 }, new[] { 5f, 0f, 5f, 10f })]
    [InlineData(LoopType.Yoyo, new[] { 30, 60, 90, 120 }, new[] { 5f, 10f, 5f, 0f })]
    [InlineData(LoopType.Incremental, new[] { 30, 60, 90, 120 }, new[] { 5f, 10f, 15f, 20f })]
    public void TwoLoopsFollowTheirLoopType(LoopType type, int[] frames, float[] expected)
    {
        var t = Linear(10f, 1f).SetLoops(2, type);
        int at = 0;
        for (int i = 0; i < frames.Length; i++)
        {
            host.Step(frames[i] - at);
            at = frames[i];
            Assert.Equal(expected[i], v, 1e-4f);
        }
        Assert.False(t.IsActive);
        Assert.Equal(2, t.CompletedLoops);
    }

    [Fact]
    public void YoyoMirrorsTheEaseOnTheWayBack()
    {
        Tweens.To(() => v, x => v = x, 10f, 1f).SetEase(Ease.OutQuad).SetLoops(2, LoopType.Yoyo);
        host.Step(75);
        // Frame 75 is 0.25 into the way back, which mirrors forward progress 0.75. OutQuad there
        // is 1 − 0.25² = 0.9375, so v is 9.375.
        Assert.Equal(10f * (1f - 0.25f * 0.25f), v, 1e-4f);
    }

    [Fact]
    public void EndlessLoopsNeverComplete()
    {
        int steps = 0;
        bool done = false;
        var t = Linear(1f, 0.5f).SetLoops(-1, LoopType.Yoyo).OnStepComplete(() => steps++).OnComplete(() => done = true);
        // Twenty loops of 0.5 s take 10 s; the extra 0.01 s keeps the last boundary clear of
        // rounding.
        host.Advance(10.01);
        Assert.True(t.IsPlaying);
        Assert.Equal(20, steps);
        Assert.False(done);
    }

    /// <summary>
    /// Even with no duration the end value waits for the next step, and the callbacks keep their
    /// order, with the value written before the update call. A delay of 0.1 s is 6 frames, so frame
    /// 5 is still silent.
    /// </summary>
    [Fact]
    public void ZeroLengthSetsTheEndAndCompletesInTheTweenPhaseWhereItStarts()
    {
        var log = new List<string>();
        var t = Tweens.To(() => v, x => v = x, 7f, 0f)
            .OnStart(() => log.Add("start")).OnUpdate(() => log.Add($"update {v}")).OnComplete(() => log.Add("complete"));
        Assert.Equal(0f, v);
        host.Step();
        Assert.Equal(7f, v);
        Assert.Equal(["start", "update 7", "complete"], log);
        Assert.False(t.IsActive);

        bool called = false;
        Tweens.To(() => v, x => v = x, 9f, 0f).SetDelay(0.1f).OnComplete(() => called = true);
        host.Step(5);
        Assert.False(called);
        host.Step();
        Assert.True(called);
        Assert.Equal(9f, v);
    }

    [Fact]
    public void RelativeAndFromCurrentStartsAreReadWhenTheDelayEnds()
    {
        var t = Linear(10f, 1f).SetRelative().SetDelay(0.5f);
        host.Step(10);
        // Changed while the delay still runs. The start is read at frame 30, so the relative 10
        // leads from 100 to 110.
        v = 100f;
        host.Step(20);
        Assert.True(t.HasStarted);
        Assert.Equal(100f, t.StartValue);
        host.Step(30);
        Assert.Equal(105f, v, 1e-4f);
        host.Step(30);
        Assert.Equal(110f, v);
    }

    [Fact]
    public void UnscaledTweensRunAtTimeScaleZeroAndScaledOnesWait()
    {
        float scaled = 0, real = 0;
        Time.timeScale = 0f;
        var a = Tweens.To(() => scaled, x => scaled = x, 1f, 0.5f).SetEase(Ease.Linear);
        var b = Tweens.To(() => real, x => real = x, 1f, 0.5f).SetEase(Ease.Linear).SetUpdate(true);
        host.Step(15);
        Assert.Equal(0f, scaled);
        Assert.Equal(0.5f, real, 1e-5f);
        host.Step(15);
        Assert.False(b.IsActive);
        Time.timeScale = 0.5f;
        // At half time scale 30 frames are 0.25 s of scaled time, half of the 0.5 s tween. The
        // frames stepped at scale 0 have added nothing to it.
        host.Step(30);
        Assert.Equal(0.5f, scaled, 1e-5f);
        Assert.True(a.IsActive);
    }

    [Fact]
    public void SpeedBasedTakesItsDurationFromTheDistance()
    {
        v = 2f;
        // The 3 is now units per second: from 2 to 8 is a distance of 6, which makes 2 s, or 120
        // frames. Duration is read after the first step, once the tween has its start.
        var t = Linear(8f, 3f).SetSpeedBased();
        host.Step();
        Assert.Equal(2f, t.Duration(), 1e-5f);
        host.Step(119);
        Assert.Equal(8f, v);
        Assert.False(t.IsActive);
    }

    [Fact]
    public void GotoAndRestartMoveAlongTheTimeline()
    {
        var t = Linear(10f, 1f).SetLoops(2).SetAutoKill(false);
        // 1.25 s lies a quarter into the second loop, hence 2.5. Goto leaves the tween paused, so
        // Play is needed for the remaining 45 frames.
        t.Goto(1.25f);
        Assert.Equal(2.5f, v, 1e-4f);
        Assert.True(t.IsPaused);
        t.Play();
        host.Step(45);
        Assert.Equal(10f, v);
        Assert.True(t.IsComplete);
        // With auto-kill off a completed tween stays active, which is what lets Restart use it
        // again.
        Assert.True(t.IsActive);
        t.Restart();
        Assert.Equal(0f, v);
        host.Step(30);
        Assert.Equal(5f, v, 1e-4f);
    }

    [Fact]
    public void RoutinesWaitForCompletion()
    {
        var owner = new SceneObject("w").AddComponent<RoutineHost>();
        var t = Linear(1f, 0.5f);
        long resumed = 0;
        owner.StartRoutine(Wait(t, () => resumed = Time.frameCount));
        // The tween completes on frame 30, but the routine continues on the frame after that.
        host.Step(30);
        Assert.Equal(0, resumed);
        host.Step();
        Assert.Equal(Time.frameCount, resumed);
    }

    private static System.Collections.IEnumerator Wait(Tween t, Action after)
    {
        yield return t.WaitForCompletion();
        after();
    }

    private sealed class RoutineHost : Behaviour { }
}
