/*
 * Checks the order in which components receive wake, enable, start, update, disable and destroy
 * calls, and how scene loads, quitting and exceptions fit into a frame. The constructor builds a
 * host with scenes A and B, and building it already loads A. Recorder components write each call
 * to one static journal; a test empties it with Take, acts, steps the host and compares what was
 * written. Calls made outside a step show what happens at once, and those found after a step show
 * what was deferred.
 */
using Glamourette.Engine;

namespace Glamourette.Engine.Tests.Core;

public sealed class LifecycleTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so the host and its scenes are
    /// fresh every time.
    /// </summary>
    private readonly GameHost host;

    public LifecycleTests()
    {
        // The journal is static and must be emptied before the host exists, because the host's
        // constructor loads scene A and writes the first entries.
        Recorder.Journal.Clear();
        host = new GameHost(new GameHostOptions
        {
            Install = rt =>
            {
                rt.Scenes.Register("A", () =>
                {
                    var a = new SceneObject("a").AddComponent<Recorder>();
                    a.Label = "a";
                    var b = new SceneObject("b").AddComponent<Recorder>();
                    b.Label = "b";
                    var hidden = new SceneObject("hidden");
                    hidden.AddComponent<Recorder>().Label = "h";
                    // Switched off while the scene is still being built, so this object has not
                    // woken when the load ends and leaves no entry in the journal.
                    hidden.SetActive(false);
                });
                rt.Scenes.Register("B", () => new SceneObject("c").AddComponent<Recorder>().Label = "c");
            },
        });
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void SceneLoadWakesAndEnablesEachObjectInOrderThenStartsBeforeAnyUpdate()
    {
        // the builder sets Label after AddComponent: wake must see the authored value
        Assert.Equal(["a.wake", "a.enable", "b.wake", "b.enable", "a.loaded:A", "b.loaded:A"], Recorder.Take());
        host.Step();
        // The calls go phase by phase across the objects: both starts, then both updates, then
        // both late updates, not one object at a time.
        Assert.Equal(["a.start", "b.start", "a.update", "b.update", "a.late", "b.late"], Recorder.Take());
    }

    [Fact]
    public void InactiveObjectWakesOnFirstActivationAndStartsOnlyOnce()
    {
        host.Step();
        Recorder.Take();
        var hidden = host.Runtime.FindAllNamed("hidden").Single();
        hidden.SetActive(true);
        Assert.Equal(["h.wake", "h.enable"], Recorder.Take());
        hidden.SetActive(false);
        hidden.SetActive(true);
        host.Step();
        var log = Recorder.Take();
        // The wake belongs to the first activation only. Switching off and on again adds a disable
        // and an enable, and the one start follows in the step.
        Assert.Equal(["h.disable", "h.enable"], log.Take(2));
        Assert.Single(log, e => e == "h.start");
        Assert.DoesNotContain("h.wake", log);
    }

    [Fact]
    public void DisabledComponentWakesButNeitherEnablesNorStartsUntilEnabled()
    {
        var o = new SceneObject("late");
        // Outside a build, AddComponent wakes and enables the component at once. The bracket holds
        // that back until EndBuild, by which time the label is x and the component is disabled.
        host.Runtime.BeginBuild();
        var r = o.AddComponent<Recorder>();
        r.Label = "x";
        r.enabled = false;
        host.Runtime.EndBuild();
        host.Step(2);
        Assert.Contains("x.wake", Recorder.Journal);
        Assert.DoesNotContain("x.start", Recorder.Journal);
        r.enabled = true;
        host.Step();
        Assert.Contains("x.start", Recorder.Journal);
    }

    [Fact]
    public void ComponentAddedDuringPlayStartsOnTheNextFrameSoTheAdderCanSetFields()
    {
        host.Step();
        Recorder.Take();
        var r = new SceneObject("added").AddComponent<Recorder>();
        r.Label = "n";
        // Wake and enable ran inside AddComponent, before the label was set, so they carry the
        // default r. The start waits for the next step and sees n.
        Assert.Equal(["r.wake", "r.enable"], Recorder.Take());
        host.Step();
        Assert.Contains("n.start", Recorder.Take());
    }

    [Fact]
    public void DestroyTakesEffectAtTheEndOfTheFrame()
    {
        host.Step();
        var a = SceneObject.Find("a")!;
        var rec = a.GetComponent<Recorder>()!;
        // Destroy only marks the object here: until the next step it stays alive and can still be
        // found.
        EngineObject.Destroy(a);
        Assert.True(EngineObject.Alive(a));
        Assert.Same(a, SceneObject.Find("a"));
        // Drops the update that the first step wrote for a, which would otherwise fail the check
        // below.
        Recorder.Take();
        host.Step();
        var log = Recorder.Take();
        Assert.DoesNotContain("a.update", log);
        // The filter leaves out the other objects' calls; a gets its disable and destroy with no
        // further update.
        Assert.Equal(["a.disable", "a.destroy"], log.Where(l => l.StartsWith("a.")));
        Assert.False(EngineObject.Alive(a));
        Assert.False(EngineObject.Alive(rec));
        Assert.Null(SceneObject.Find("a"));
        Assert.Throws<ObjectDestroyedException>(() => a.SetActive(false));
    }

    [Fact]
    public void DestroyAfterDelayCountsScaledTime()
    {
        var a = SceneObject.Find("a")!;
        EngineObject.Destroy(a, 0.5f);
        // 0.45 s is short of the 0.5 s delay; the next 0.1 s brings the total to 0.55 s and passes
        // it.
        host.Advance(0.45);
        Assert.True(EngineObject.Alive(a));
        host.Advance(0.1);
        Assert.False(EngineObject.Alive(a));
    }

    [Fact]
    public void SceneSwitchAppliesAtFrameEndDisablesThenDestroysAndKeepsKeptObjects()
    {
        host.Step();
        var keeper = new SceneObject("keeper");
        keeper.AddComponent<Recorder>().Label = "k";
        EngineObject.KeepAcrossScenes(keeper);
        Recorder.Take();
        // This only files a request. A stays the active scene until the step below reaches the end
        // of its frame.
        SceneLoader.LoadScene("B");
        Assert.Equal("A", SceneLoader.ActiveSceneName);
        host.Step();
        var log = Recorder.Take();
        // Comparing the last disable with the first destroy shows that the outgoing objects are
        // all disabled before any is destroyed.
        int lastDisable = log.FindLastIndex(l => l.EndsWith(".disable"));
        int firstDestroy = log.FindIndex(l => l.EndsWith(".destroy"));
        Assert.True(lastDisable < firstDestroy, string.Join(" ", log));
        Assert.Contains("c.wake", log);
        // A kept object is told about the new scene as well, although it was not built by it.
        Assert.Contains("k.loaded:B", log);
        Assert.DoesNotContain("k.destroy", log);
        Assert.Equal("B", SceneLoader.ActiveSceneName);
        Assert.True(EngineObject.Alive(keeper));
        Assert.Equal(SceneInfo.Kept, keeper.scene);
    }

    [Fact]
    public void SecondLoadRequestInOneFrameReplacesTheFirstWithAWarning()
    {
        SceneLoader.LoadScene("B");
        // Requests do not queue up: the later one wins, so A is loaded again and the dropped
        // request for B leaves a warning.
        SceneLoader.LoadScene("A");
        host.Step();
        Assert.Equal("A", SceneLoader.ActiveSceneName);
        Assert.Contains(host.Logs.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("replaced"));
    }

    [Fact]
    public void AsyncLoadReportsProgressAndFinishes()
    {
        var op = SceneLoader.LoadSceneAsync("B");
        Assert.False(op.isDone);
        host.Step();
        // One step leaves the load under way, with progress above zero and no higher than 0.9.
        Assert.InRange(op.progress, 0.01f, 0.9f);
        Assert.True(host.RunUntil(() => op.isDone, 1));
        Assert.Equal("B", SceneLoader.ActiveSceneName);
    }

    [Fact]
    public void UnknownSceneIsAnErrorNotACrash()
    {
        SceneLoader.LoadScene("Nowhere");
        host.Step();
        Assert.Equal("A", SceneLoader.ActiveSceneName);
        Assert.Contains(host.Logs.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("Nowhere"));
    }

    [Fact]
    public void QuitRunsQuitHooksThenDisablesAndDestroys()
    {
        host.Step();
        Recorder.Take();
        App.Quit();
        host.Step();
        var log = Recorder.Take().Where(l => l.StartsWith("a.")).ToList();
        // Quit lets the current frame finish its update and late update first. The quit hook then
        // runs while the component is still enabled.
        Assert.Equal(["a.update", "a.late", "a.quit", "a.disable", "a.destroy"], log);
        Assert.True(host.Runtime.HasQuit);
    }

    [Fact]
    public void ExceptionInOneComponentIsLoggedAndTheFrameGoesOn()
    {
        host.Step();
        var bad = new SceneObject("bad").AddComponent<Thrower>();
        Recorder.Take();
        host.Step();
        Assert.Contains("b.update", Recorder.Take());
        // The log entry names the object in quotes, and the throwing component stays alive.
        Assert.Contains(host.Logs.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("'bad'"));
        Assert.True(EngineObject.Alive(bad));
    }

    private sealed class Thrower : Behaviour
    {
        protected internal override void OnUpdate() => throw new InvalidOperationException("update failed");
    }

    [Fact]
    public void BuildIndicesFillGapsInRegistrationOrder()
    {
        var rt = host.Runtime;
        rt.Scenes.Register("Fixed5", () => { }, 5);
        rt.Scenes.Register("Next", () => { });
        Assert.Equal(0, rt.Scenes.Get("A")!.BuildIndex);
        Assert.Equal(1, rt.Scenes.Get("B")!.BuildIndex);
        Assert.Equal(5, rt.Scenes.Get("Fixed5")!.BuildIndex);
        // A and B took 0 and 1 in the constructor. Next gets the lowest free index, 2, and not 6,
        // the one after the fixed 5.
        Assert.Equal(2, rt.Scenes.Get("Next")!.BuildIndex);
        Assert.Equal("Fixed5", rt.Scenes.Get(5)!.Name);
    }
}
