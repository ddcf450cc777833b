/*
 * Checks when deferred work runs: routines and their waits, delayed calls by name, messages, task
 * continuations and work posted from other threads. The constructor leaves one started Recorder
 * with an empty journal; tests schedule work on it, step the host and read the journal, Ticks or a
 * local log. Frames advance by a sixtieth of a second, which is how the waits in seconds turn into
 * exact frame counts. Failures inside scheduled work are looked for in the host's log, as they do
 * not escape from Step.
 */
using System.Collections;
using Glamourette.Engine;

namespace Glamourette.Engine.Tests.Core;

public sealed class SchedulerTests : IDisposable
{
    private readonly GameHost host = new();
    private readonly Recorder rec;

    public SchedulerTests()
    {
        Recorder.Journal.Clear();
        rec = new SceneObject("o").AddComponent<Recorder>();
        // Gets the component's start out of the way, so that the tests see only what they schedule
        // themselves.
        host.Step();
        Recorder.Take();
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Yields the given waits in turn and notes the frame in which each one resumed. The frame is
    /// read after the yield, so it is that of the resumption and not of the request.
    /// </summary>
    private static IEnumerator Steps(List<string> log, params object?[] waits)
    {
        log.Add("begin@" + Time.frameCount);
        foreach (var w in waits)
        {
            yield return w;
            log.Add($"after {w?.GetType().Name ?? "null"}@{Time.frameCount}");
        }
    }

    [Fact]
    public void FirstStepRunsInsideStartAndWaitsResumeAtExactFrames()
    {
        var log = new List<string>();
        long f0 = Time.frameCount;
        rec.StartRoutine(Steps(log, null, new WaitSeconds(1f), new WaitRealSeconds(0.5f)));
        // StartRoutine runs the routine up to its first yield before it returns.
        Assert.Equal([$"begin@{f0}"], log);
        host.Step(100);
        // Each wait counts from the frame in which the one before ended: 1 frame for null, then 60
        // for one second, then 30 for half a second, giving 1, 61 and 91.
        Assert.Equal([$"begin@{f0}", $"after null@{f0 + 1}", $"after WaitSeconds@{f0 + 61}", $"after WaitRealSeconds@{f0 + 91}"], log);
    }

    [Fact]
    public void TimeScaleStretchesScaledWaitsButNotRealOnes()
    {
        var scaled = new List<string>();
        var real = new List<string>();
        Time.timeScale = 0.1f;
        rec.StartRoutine(Steps(scaled, new WaitSeconds(0.1f)));
        rec.StartRoutine(Steps(real, new WaitRealSeconds(0.1f)));
        // The real wait of 0.1 s takes 6 frames. The scaled one runs at a tenth of the speed and
        // needs 60, so it is pending after 7 frames and done after 61.
        host.Step(7);
        Assert.Equal(2, real.Count);
        Assert.Single(scaled);
        host.Step(54);
        Assert.Equal(2, scaled.Count);
        Time.timeScale = 0f;
        rec.Invoke("Tick", 0.01f);
        // At scale 0 scaled time stands still, so even a delay of 0.01 s does not run out.
        host.Step(120);
        Assert.Equal(0, rec.Ticks);
    }

    [Fact]
    public void DeactivationStopsRoutinesButNotDelayedCallsAndDisablingStopsNeither()
    {
        rec.StartRoutine("Counting");
        rec.InvokeRepeating("Tick", 0.1f, 0.1f);
        host.Step(6);
        Recorder.Take();

        rec.enabled = false;
        host.Step(6);
        var disabled = Recorder.Take();
        Assert.Contains("r.count", disabled);
        Assert.Contains("r.tick", disabled);

        rec.enabled = true;
        // Deactivating the object ends the routine, while the repeating call goes on. The 12
        // frames cover 0.2 s, enough for a call due every 0.1 s.
        rec.sceneObject.SetActive(false);
        Recorder.Take();
        host.Step(12);
        var inactive = Recorder.Take();
        Assert.DoesNotContain("r.count", inactive);
        Assert.Contains("r.tick", inactive);

        rec.sceneObject.SetActive(true);
        host.Step(3);
        // Activating the object again does not bring the routine back; it would have to be started
        // anew.
        Assert.DoesNotContain("r.count", Recorder.Take());
    }

    [Fact]
    public void DelayedCallsDieWithTheirComponentAndCanBeCancelledByName()
    {
        rec.Invoke("Tick", 0.5f);
        // Calls to the same name add up instead of replacing each other, hence two ticks.
        rec.Invoke("Tick", 0.5f);
        Assert.True(rec.IsInvoking("Tick"));
        host.Advance(0.55);
        Assert.Equal(2, rec.Ticks);

        rec.InvokeRepeating("Tick", 0f, 1f);
        // Even with a delay of 0 the call does not run inside InvokeRepeating, so cancelling
        // straight away leaves nothing to run.
        rec.CancelInvoke("Tick");
        Assert.False(rec.IsInvoking());
        host.Advance(2);
        Assert.Equal(2, rec.Ticks);

        rec.Invoke("Tick", 0.2f);
        EngineObject.Destroy(rec);
        // The step destroys the component well before the 0.2 s are over, and its pending call
        // goes with it.
        host.Advance(1);
        Assert.Equal(2, rec.Ticks);
    }

    [Fact]
    public void UnknownNamedMethodIsALoggedNoOpAndAThrowingOneIsLogged()
    {
        rec.Invoke("UnblockAppOpen", 0f);
        rec.Invoke("Boom", 0f);
        host.Step(2);
        Assert.Contains(host.Logs.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("UnblockAppOpen"));
        Assert.Contains(host.Logs.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("boom"));
    }

    [Fact]
    public void AnObjectAnswersOnlyTheMethodsItsBehavioursDeclare()
    {
        Assert.True(rec.sceneObject.Answers("Add"));
        Assert.False(rec.sceneObject.Answers("Missing"));
        // Names are matched by case.
        Assert.False(rec.sceneObject.Answers("add"));
        Assert.False(new SceneObject("bare").Answers("Add"));
    }

    [Fact]
    public void MessagesReachEveryReceiverOnActiveObjectsOnly()
    {
        var second = rec.sceneObject.AddComponent<Recorder>();
        // Disabling a component does not keep messages from it; only the inactive object further
        // down does.
        second.enabled = false;
        rec.SendMessage("Add", 3);
        Assert.Equal(3, rec.Ticks);
        Assert.Equal(3, second.Ticks);
        rec.SendMessage("Missing");
        rec.sceneObject.SetActive(false);
        rec.SendMessage("Add", 3);
        Assert.Equal(3, rec.Ticks);
    }

    [Fact]
    public void RoutineThatThrowsEndsAloneAndNestedRoutinesRunInline()
    {
        var log = new List<string>();
        IEnumerator Inner() { log.Add("inner"); yield return null; log.Add("inner done"); }
        IEnumerator Outer() { yield return Inner(); log.Add("outer"); throw new InvalidOperationException("x"); }
        var r = rec.StartRoutine(Outer());
        // A yielded enumerator runs as part of the outer routine, so its first step also happens
        // before StartRoutine returns.
        Assert.Equal(["inner"], log);
        host.Step();
        // When the inner routine ends, the outer one goes on in the same frame, without a frame
        // lost between them.
        Assert.Equal(["inner", "inner done", "outer"], log);
        Assert.False(r.IsRunning);
        Assert.Contains(host.Logs.Entries, e => e.Level == LogLevel.Error);
    }

    [Fact]
    public void WaitingOnAnotherRoutineAndOnAConditionAndEndOfFrame()
    {
        var log = new List<string>();
        bool flag = false;
        IEnumerator Child() { yield return new WaitSeconds(0.1f); log.Add("child"); }
        IEnumerator Parent()
        {
            yield return rec.StartRoutine(Child());
            log.Add("parent");
            yield return new WaitUntil(() => flag);
            log.Add("flag");
            yield return WaitEndOfFrame.Instance;
            log.Add("eof@" + Time.frameCount);
        }
        rec.StartRoutine(Parent());
        host.Step(10);
        // The child's 0.1 s is over after about 6 of the 10 frames. The parent then resumes and
        // stays at the condition, as flag is still false.
        Assert.Equal(["child", "parent"], log);
        flag = true;
        host.Step();
        // The condition and the end-of-frame wait are both passed within one step, so the logged
        // frame is the current one.
        Assert.Equal(["child", "parent", "flag", "eof@" + Time.frameCount], log);
    }

    [Fact]
    public void StartingARoutineOnAnInactiveObjectLogsAnError()
    {
        rec.sceneObject.SetActive(false);
        var r = rec.StartRoutine(rec.Counting());
        // The caller still gets a routine object back, one that is not running.
        Assert.False(r.IsRunning);
        Assert.Contains(host.Logs.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("inactive"));
    }

    [Fact]
    public void TaskContinuationsResumeOnTheMainThread()
    {
        int thread = -1;
        async Task Work()
        {
            await Task.Run(() => Thread.Sleep(5));
            thread = Environment.CurrentManagedThreadId;
        }
        int main = Environment.CurrentManagedThreadId;
        var t = Work();
        // Stepping the host is what runs the continuation on this thread. The sleep gives the pool
        // task real time to finish, because simulated frames pass much faster than the clock.
        Assert.True(host.RunUntil(() => { Thread.Sleep(1); return t.IsCompleted; }, 5));
        Assert.Equal(main, thread);
    }

    [Fact]
    public void EngineCallsOffTheMainThreadAreRefused()
    {
        Exception? ex = null;
        int ran = 0;
        var worker = new Thread(() =>
        {
            ex = Record.Exception(() => new SceneObject("off"));
            // Post is the way in from another thread: it only queues the action, and the next step
            // runs it.
            host.Runtime.Post(() => ran++);
        });
        worker.Start();
        // Joining makes sure that ex has been written and the action queued before either is
        // checked.
        worker.Join();
        Assert.IsType<InvalidOperationException>(ex);
        host.Step();
        Assert.Equal(1, ran);
    }
}
