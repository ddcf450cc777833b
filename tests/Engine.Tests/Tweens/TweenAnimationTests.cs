/*
 * Tests the TweenAnimation component, whose tween is described by fields and started by the
 * component itself or by id. Build creates the object and component inside a runtime build and
 * lets the test fill in the fields there. After that the tests drive it by stepping the host,
 * switching the object or component off and on, or calling the Do methods. The first frame after a
 * build goes to the component's start, so frame counts there are one higher than the tween time.
 */
using Glamourette.Engine;

namespace Glamourette.Engine.Tests.Tweening;

public sealed class TweenAnimationTests : IDisposable
{
    private readonly GameHost host = new();

    public void Dispose() => host.Dispose();

    private static TweenAnimation Build(Action<TweenAnimation> author)
    {
        var rt = Runtime.Current;
        rt.BeginBuild();
        var obj = new SceneObject("face");
        var a = obj.AddComponent<TweenAnimation>();
        // The fields are filled in before EndBuild, so that settings such as autoPlay and delay
        // are in place when the component starts.
        author(a);
        rt.EndBuild();
        return a;
    }

    [Fact]
    public void AnAuthoredTweenPlaysByItselfFromItsStart()
    {
        int done = 0;
        var a = Build(a =>
        {
            a.kind = TweenAnimationKind.Scale;
            a.endValue = new Vector3(2, 2, 1);
            a.duration = 0.5f;
            a.delay = 0.25f;
            a.ease = Ease.Linear;
            a.id = "UpScale";
        });
        a.onComplete.AddListener(() => done++);
        host.Step(1);   // starts run here; the tween first moves next frame
        // 15 frames use up the 0.25 s delay and the next 15 are half of the 0.5 s tween, so the
        // scale is half way from 1 to 2.
        host.Step(15 + 15);
        Assert.Equal(1.5f, a.transform.localScale.x, 1e-4f);
        Assert.True(Tweens.IsTweening("UpScale"));
        host.Step(15);
        Assert.Equal(new Vector3(2, 2, 1), a.transform.localScale);
        Assert.Equal(1, done);
        Assert.False(a.HasTween);

        // shown again: it plays again, delay included
        a.sceneObject.SetActive(false);
        a.transform.localScale = Vector3.one;
        a.sceneObject.SetActive(true);
        // No extra frame for the start this time: 15 of delay and 15 of movement reach 1.5 again.
        host.Step(30);
        Assert.Equal(1.5f, a.transform.localScale.x, 1e-4f);
    }

    [Fact]
    public void PauseRestartByIdAndRemoveFromCode()
    {
        var a = Build(a =>
        {
            a.kind = TweenAnimationKind.LocalMove;
            a.endValue = new Vector3(4, 0, 0);
            a.duration = 1f;
            a.ease = Ease.Linear;
            a.loops = -1;
            a.loopType = LoopType.Yoyo;
            // Without autoPlay no tween exists until DoPlayById makes one, as the HasTween check
            // shows.
            a.autoPlay = false;
            a.id = "ShakingEffect";
        });
        host.Step(10);
        Assert.False(a.HasTween);
        a.DoPlayById("ShakingEffect");
        host.Step(15);
        Assert.Equal(1f, a.transform.localPosition.x, 1e-4f);
        a.DoPause();
        host.Step(10);
        Assert.Equal(1f, a.transform.localPosition.x, 1e-4f);
        // Restart writes the start position at once and also ends the pause, so 30 frames later x
        // is 2.
        a.DoRestart();
        Assert.Equal(0f, a.transform.localPosition.x);
        host.Step(30);
        Assert.Equal(2f, a.transform.localPosition.x, 1e-4f);

        // Remove kills the endless tween and destroys the component, but leaves the object where
        // it was.
        a.Remove();
        host.Step(30);
        Assert.Equal(2f, a.transform.localPosition.x, 1e-4f);
        Assert.False(EngineObject.Alive(a));
        Assert.False(Tweens.IsTweening("ShakingEffect"));
    }

    [Fact]
    public void DisablingPausesAndEnablingResumes()
    {
        float alpha = 1f;
        var a = Build(a =>
        {
            a.kind = TweenAnimationKind.Fade;
            a.floatGetter = () => alpha;
            a.floatSetter = v => alpha = v;
            a.endFloat = 0f;
            a.duration = 1f;
            a.ease = Ease.Linear;
        });
        // One frame for the start and 30 for half of the fade.
        host.Step(31);
        Assert.Equal(0.5f, alpha, 1e-4f);
        a.enabled = false;
        host.Step(30);
        Assert.Equal(0.5f, alpha, 1e-4f);
        a.enabled = true;
        host.Step(30);
        Assert.Equal(0f, alpha);
    }

    [Fact]
    public void AFadeWithoutItsSetterIsALoggedFailure()
    {
        var a = Build(a => a.kind = TweenAnimationKind.Fade);
        // A fade has no target of its own and works through the two delegates. Lacking them it
        // logs a message and makes no tween.
        host.Step(2);
        Assert.False(a.HasTween);
        Assert.True(host.Logs.Contains("needs its getter and setter"));
    }
}
