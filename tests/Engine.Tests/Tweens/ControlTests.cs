/*
 * Checks how tweens end and which callbacks they raise on the way. Each test owns a GameHost,
 * starts tweens through the static Tweens class, and moves time on by stepping the host, where 60
 * steps make one second. Tests of callback order collect names in a shared list and compare it
 * whole, so an extra or misplaced callback fails as surely as a missing one. The rest read the
 * tweened values and the tweens' own state.
 */
using Glamourette.Engine;

namespace Glamourette.Engine.Tests.Tweening;

/// <summary>Callback order, killing, completing, control by target and id, and failures that stay contained.</summary>
public sealed class ControlTests : IDisposable
{
    private readonly GameHost host = new();
    private readonly List<string> log = new();

    /// <summary>
    /// xUnit makes a new instance for each test and disposes it afterwards, so a host and its logs
    /// serve one test only.
    /// </summary>
    public void Dispose() => host.Dispose();

    /// <summary>
    /// Builds a tween that writes each of its callbacks to the list under its name. Linear ease
    /// makes the value follow time directly, so a test can work out the expected number.
    /// </summary>
    private Tween<float> Journaled(string name, Func<float> get, Action<float> set, float end, float seconds) =>
        Tweens.To(get, set, end, seconds).SetEase(Ease.Linear)
            .OnStart(() => log.Add(name + ".start"))
            .OnStepComplete(() => log.Add(name + ".step"))
            .OnComplete(() => log.Add(name + ".complete"))
            .OnKill(() => log.Add(name + ".kill"));

    [Fact]
    public void CallbacksRunInOrderAndSameFrameCompletionsFollowCreationOrder()
    {
        float a = 0, b = 0;
        Journaled("a", () => a, x => a = x, 1f, 0.5f);
        Journaled("b", () => b, x => b = x, 1f, 0.5f);
        // Thirty steps are exactly the half second both tweens last, so both end in the same
        // frame. The first finishes all its callbacks, kill included, before the second begins its
        // own.
        host.Step(30);
        Assert.Equal(["a.start", "b.start", "a.step", "a.complete", "a.kill", "b.step", "b.complete", "b.kill"], log);
    }

    [Theory]
    [InlineData("kill", 5f, "t.kill")]
    [InlineData("kill-complete", 10f, "t.step t.complete t.kill")]
    [InlineData("complete", 10f, "t.step t.complete t.kill")]
    public void KillNeverCompletesUnlessAsked(string how, float value, string callbacks)
    {
        float v = 0;
        var t = Journaled("t", () => v, x => v = x, 10f, 1f);
        host.Step(30);
        // Drops the start entry, so that only callbacks raised by ending the tween are compared.
        log.Clear();
        switch (how)
        {
            case "kill": t.Kill(); break;
            case "kill-complete": t.Kill(complete: true); break;
            default: t.Complete(); break;
        }
        // Forty more steps pass the end of the one-second tween. A killed tween that still ran
        // would move from 5 to 10 here.
        host.Step(40);
        Assert.Equal(value, v, 1e-4f);
        Assert.Equal(callbacks, string.Join(' ', log));
        Assert.False(t.IsActive);
    }

    [Fact]
    public void TweensOnOnePropertyAllRunAndTheNewestWritesLast()
    {
        float v = 0;
        bool firstDone = false;
        Tweens.To(() => v, x => v = x, 10f, 1f).SetEase(Ease.Linear).OnComplete(() => firstDone = true);
        Tweens.To(() => v, x => v = x, -10f, 2f).SetEase(Ease.Linear);
        host.Step(30);
        // the second read its start after the first had written its first frame
        float start = 10f / 60f;
        // The second tween starts at 10/60, about 0.167, and after 0.5 of its 2 seconds is a
        // quarter of the way to -10: about -2.375. It was created last, so its write covers the
        // first one's 5.
        Assert.Equal(start + (-10f - start) * 0.25f, v, 1e-4f);
        host.Step(30);
        Assert.True(firstDone);
        // The first tween has just written its final 10, but the newer one writes after it and
        // leaves about -4.917.
        Assert.Equal(start + (-10f - start) * 0.5f, v, 1e-4f);
    }

    [Fact]
    public void ADestroyedTargetEndsItsTweensQuietly()
    {
        var obj = new SceneObject("mover");
        var t = obj.transform.Move(new Vector3(10, 0, 0), 1f).SetEase(Ease.Linear)
            .OnComplete(() => log.Add("complete")).OnKill(() => log.Add("kill"));
        // Its only child moves the destroyed object, yet the sequence itself must still reach its
        // end.
        var s = Tweens.Sequence().Append(obj.transform.ScaleX(3f, 1f)).OnComplete(() => log.Add("seq"));
        host.Step(30);
        EngineObject.Destroy(obj);
        host.Step(60);
        Assert.False(t.IsActive);
        // The tweens on the destroyed object raise neither complete nor kill; only the sequence
        // reports.
        Assert.Equal(["seq"], log);
        Assert.False(Tweens.IsTweening(obj.transform));
        Assert.DoesNotContain(host.Logs.Entries, e => e.Level == LogLevel.Error);
        Assert.False(s.IsActive);
    }

    [Fact]
    public void AThrowingCallbackIsLoggedAndKillsOnlyItsTween()
    {
        float a = 0, b = 0;
        var bad = Tweens.To(() => a, x => a = x, 1f, 1f).OnUpdate(() => throw new InvalidOperationException("bad update"));
        var good = Tweens.To(() => b, x => b = x, 1f, 1f);
        host.Step(2);
        Assert.False(bad.IsActive);
        Assert.True(good.IsPlaying);
        Assert.True(host.Logs.Contains("bad update"));
        // With the two steps above this makes 60, the full second, so the good tween must land
        // exactly on 1 despite its neighbour's failure.
        host.Step(58);
        Assert.Equal(1f, b);
    }

    [Fact]
    public void TargetsAndIdsKillPauseAndPlayTheirOwnTweensOnly()
    {
        var one = new SceneObject("one");
        var two = new SceneObject("two");
        var move = one.transform.MoveX(10f, 1f);
        var scale = one.transform.Scale(2f, 1f);
        var other = two.transform.MoveX(10f, 1f).SetId("slide");
        host.Step(10);

        // The tweens were made on the transform but are found through its SceneObject. Play below
        // takes the transform itself, so both must lead to the same tweens.
        Assert.Equal(2, Tweens.Pause(one));
        Assert.False(Tweens.IsTweening(one));
        Assert.True(Tweens.IsTweening(one, alsoPaused: true));
        float x = one.transform.position.x;
        host.Step(10);
        Assert.Equal(x, one.transform.position.x);
        Assert.True(other.IsPlaying);

        Tweens.Play(one.transform);
        host.Step();
        Assert.True(one.transform.position.x > x);

        // The id reaches just the tween on the second object, whose removal leaves the first
        // object's two for the next call.
        Assert.Equal(1, Tweens.Kill("slide"));
        Assert.False(other.IsActive);
        // Completing on kill jumps both tweens to their end values, though they are only part of
        // the way through.
        Assert.Equal(2, Tweens.Kill(one, complete: true));
        Assert.Equal(10f, one.transform.position.x);
        Assert.Equal(Vector3.one * 2f, one.transform.localScale);
        Assert.False(move.IsActive || scale.IsActive);
    }

    [Fact]
    public void KillAllEndsEverythingWithoutCompleting()
    {
        float v = 0;
        bool done = false;
        Tweens.To(() => v, x => v = x, 1f, 1f).OnComplete(() => done = true);
        Tweens.Delay(0.5f, () => done = true);
        host.Step(5);
        Assert.Equal(2, Tweens.KillAll());
        // Runs past the end of both the delay and the tween, so either one would set the flag if
        // it had survived.
        host.Step(60);
        Assert.False(done);
        Assert.Equal(0, Tweens.ActiveCount);
    }
}
