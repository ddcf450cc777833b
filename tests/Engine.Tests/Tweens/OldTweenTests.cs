/*
 * Exercises the OldTween calls, which take a bag of arguments and report back by method name. A
 * Receiver component sits on the tweened object and registers its callbacks under string names in
 * DeclareMethods; the tween finds them by those names and the calls end up in a list that the
 * tests read. The tests also cover looping, defaults, failure on a destroyed object, and how Stop,
 * Pause and Resume pick their tweens. Time moves when the host is stepped, 60 frames to the
 * second.
 */
using Glamourette.Engine;

namespace Glamourette.Engine.Tests.Tweening;

public sealed class OldTweenTests : IDisposable
{
    private readonly GameHost host = new();
    private readonly SceneObject obj = new("button");
    private readonly Receiver receiver;

    public OldTweenTests() { receiver = obj.AddComponent<Receiver>(); }

    public void Dispose() => host.Dispose();

    private sealed class Receiver : Behaviour
    {
        public readonly List<string> Calls = new();

        /// <summary>
        /// These strings are what oncomplete and onupdate must match. The typed entries take one
        /// argument, and OnValue formats with the invariant culture so the expected text does not
        /// depend on the machine's locale.
        /// </summary>
        protected override void DeclareMethods(NamedMethods t) => t
            .Add("OnScaled", () => Calls.Add($"OnScaled@{Time.frameCount}"))
            .Add<int>("OnLevel", n => Calls.Add($"OnLevel {n}"))
            .Add<float>("OnValue", v => Calls.Add($"OnValue {v.ToString(System.Globalization.CultureInfo.InvariantCulture)}"));
    }

    [Fact]
    public void CompletionIsDeliveredByMethodNameToTheTweenedObject()
    {
        OldTween.ScaleTo(obj, new TweenArgs { scale = Vector3.one * 2f, time = 0.5f, easeType = EaseType.easeOutElastic, oncomplete = "OnScaled" });
        // 0.5 s is 30 frames, so after 29 nothing may have been delivered; the next frame both
        // completes the tween and makes the call.
        host.Step(29);
        Assert.Empty(receiver.Calls);
        host.Step();
        Assert.Equal(["OnScaled@30"], receiver.Calls);
        Assert.Equal(Vector3.one * 2f, obj.transform.localScale);
    }

    [Fact]
    public void CompletionGoesToAnotherTargetWithItsParameters()
    {
        var other = new SceneObject("manager");
        var r = other.AddComponent<Receiver>();
        // Hash takes names and values in turn. The callback is looked up on other instead of obj,
        // and the 4 becomes the int argument of OnLevel.
        OldTween.MoveBy(obj, TweenArgs.Hash("x", 3, "time", 0.25f, "oncomplete", "OnLevel", "oncompletetarget", other, "oncompleteparams", 4));
        host.Step(15);
        Assert.Equal(["OnLevel 4"], r.Calls);
        Assert.Empty(receiver.Calls);
        Assert.Equal(new Vector3(3, 0, 0), obj.transform.position);
    }

    [Fact]
    public void WithoutAnEaseTypeTheLibraryDefaultIsUsed()
    {
        OldTween.MoveTo(obj, new TweenArgs { x = 10f, time = 1f });
        host.Step(30);
        Assert.Equal(10f * Easing.Evaluate(Ease.Default, 0.5f), obj.transform.position.x, 1e-4f);
    }

    [Fact]
    public void PingPongLoopsForEverAndValueToSendsItsValue()
    {
        OldTween.ScaleTo(obj, new TweenArgs { scale = new Vector3(1.15f, 1.15f, 1f), time = 1f, easeType = EaseType.linear, loopType = LoopMode.pingPong });
        OldTween.ValueTo(obj, new TweenArgs { from = 0f, to = 1f, time = 0.5f, easeType = EaseType.linear, onupdate = "OnValue" });
        // At 1.5 s the ping-pong is half way back, 1 + 0.15 / 2 = 1.075. The value tween ended
        // after 0.5 s, having sent one call per frame, hence 30.
        host.Step(90);
        Assert.Equal(1.075f, obj.transform.localScale.x, 1e-4f);
        Assert.Equal("OnValue 1", receiver.Calls[^1]);
        Assert.Equal(30, receiver.Calls.Count);
        host.Step(600);
        Assert.Equal(1, OldTween.Count(obj));
    }

    [Fact]
    public void StopPauseAndResumeTouchOnlyThisFacesTweensOfThatObject()
    {
        var fluent = obj.transform.MoveX(5f, 1f);
        // RotateBy counts in full turns: z = 1 is 360 degrees over 2 s, so the 30 frames below
        // turn it by 90.
        var older = OldTween.RotateBy(obj, new TweenArgs { z = 1f, time = 2f, easeType = EaseType.linear })!;
        var elsewhere = OldTween.ScaleTo(new SceneObject("other"), new TweenArgs { scale = Vector3.zero });
        // The count is 1 although two tweens run on obj, since the one made by MoveX does not
        // belong to OldTween.
        Assert.Equal(1, OldTween.Pause(obj));
        Assert.True(older.IsPaused);
        Assert.False(fluent.IsPaused);
        OldTween.Resume(obj);
        host.Step(30);
        Assert.Equal(90f, obj.transform.eulerAngles.z, 0.01f);
        Assert.Equal(1, OldTween.Stop(obj));
        Assert.False(older.IsActive);
        Assert.True(fluent.IsActive);
        Assert.True(elsewhere!.IsActive);
    }

    [Fact]
    public void AMissingObjectIsALoggedFailure()
    {
        var gone = new SceneObject("gone");
        host.Runtime.DestroyNow(gone);
        Assert.Null(OldTween.MoveTo(gone, new TweenArgs { x = 1 }));
        Assert.True(host.Logs.Contains("OldTween.MoveTo"));
    }

    [Fact]
    public void RotateToTakesAnglesLiterallyAtASpeed()
    {
        // A speed takes the place of a time: 1080 degrees at 360 per second lasts 3 s, or 180
        // frames. The angle is not wrapped, so half way reads −540.
        OldTween.RotateTo(obj, new TweenArgs { z = -1080f, speed = 360f, easeType = EaseType.linear });
        host.Step(90);
        Assert.Equal(-540f, obj.transform.eulerAngles.z, 0.01f);
        host.Step(90);
        Assert.Equal(-1080f, obj.transform.eulerAngles.z, 0.01f);
    }
}
