/*
 * Checks the dispatcher that carries work from other threads into the game loop: how its one
 * instance comes about, what becomes of a duplicate, and how queued actions run. A test gets a
 * reset run and a fresh host, and queued work is looked at after the host has stepped a frame.
 */
using Glamourette.Engine;
using Glamourette.Game;

namespace Glamourette.Game.Tests.Shell;

public sealed class SingletonTests : IDisposable
{
    private readonly GameHost host;

    public SingletonTests()
    {
        // Statics outlive a host, so the run is reset before the new one is built.
        GameSetup.ResetRun();
        host = new GameHost();
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void InstanceMakesOneObjectNamedAfterTheTypeAndKeepsIt()
    {
        var a = ThreadDispatcher.Instance;
        var b = ThreadDispatcher.Instance;
        Assert.Same(a, b);
        Assert.Single(SceneObject.FindAllNamed("ThreadDispatcher"));
        Assert.Equal(SceneInfo.Kept, a.sceneObject.scene);
        Assert.Equal(App.NeverSleep, App.sleepTimeout);
    }

    [Fact]
    public void ALaterCopyRemovesItselfButAnEarlyQueryDoesNotKillTheAuthoredOne()
    {
        // Until EndBuild the authored component has not woken, so Instance has to find it in the
        // scene instead of making a rival.
        host.Runtime.BeginBuild();
        var authored = new SceneObject("Authored").AddComponent<ThreadDispatcher>();
        // another component asks before the authored one has woken
        Assert.Same(authored, ThreadDispatcher.Instance);
        host.Runtime.EndBuild();
        var second = new SceneObject("Second").AddComponent<ThreadDispatcher>();
        host.Step();
        Assert.True(EngineObject.Alive(authored));
        Assert.False(EngineObject.Alive(second));
        Assert.Same(authored, ThreadDispatcher.Instance);
    }

    [Fact]
    public void QueuedActionsRunInOrderInTheLateUpdateAndAFailingOneIsDropped()
    {
        _ = ThreadDispatcher.Instance;
        var ran = new List<int>();
        var threads = Enumerable.Range(0, 4).Select(i => new Thread(() =>
        {
            for (int k = 0; k < 25; k++) ThreadDispatcher.Enqueue(() => { lock (ran) ran.Add(i); });
        })).ToList();
        threads.ForEach(t => t.Start());
        threads.ForEach(t => t.Join());
        ThreadDispatcher.Enqueue(() => throw new InvalidOperationException("bad callback"));
        ThreadDispatcher.Enqueue(null);
        ThreadDispatcher.Enqueue(() => ran.Add(99));
        host.Step();
        // Four threads of 25 give 100, plus the final 99 entry; the throwing action and the null
        // add nothing.
        Assert.Equal(101, ran.Count);
        Assert.Equal(99, ran[^1]);
        Assert.Contains(host.Logs.Entries, e => e.Message.Contains("bad callback"));
        Assert.Equal(0, ThreadDispatcher.Pending);
    }
}
