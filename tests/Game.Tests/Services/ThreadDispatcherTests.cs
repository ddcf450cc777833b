/*
 * Tests the queue that carries work from other threads to the main thread. Actions go in through
 * ThreadDispatcher.Enqueue and run when the host steps a frame. The constructor resets the game's
 * state, starts a host and touches Instance, so that the dispatcher exists before a test queues
 * anything.
 */
using Glamourette.Engine;
using Glamourette.Game;

namespace Glamourette.Game.Tests.Services;

public sealed class ThreadDispatcherTests : IDisposable
{
    private readonly GameHost host;

    public ThreadDispatcherTests()
    {
        GameSetup.ResetRun();
        host = new GameHost();
        _ = ThreadDispatcher.Instance;
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void ActionsFromManyThreadsRunOnceEachInEachThreadsOrderOnTheMainThread()
    {
        const int threads = 8, each = 500;
        var ran = new List<(int Thread, int Index, bool OnMain)>();
        var workers = Enumerable.Range(0, threads).Select(t => new Thread(() =>
        {
            for (int i = 0; i < each; i++)
            {
                // The loop variable is shared by all closures made in the loop, so without this
                // copy a late action would record a later number.
                int index = i;
                ThreadDispatcher.Enqueue(() => ran.Add((t, index, host.Runtime.IsMainThread)));
            }
        })).ToList();
        workers.ForEach(w => w.Start());
        while (workers.Any(w => w.IsAlive)) host.Step();
        // Workers may queue their last actions after the final frame of the loop, so one more
        // frame is needed once all have ended. The list needs no lock, as the actions that fill it
        // run on the main thread.
        host.Step();

        Assert.Equal(threads * each, ran.Count);
        Assert.All(ran, r => Assert.True(r.OnMain));
        foreach (var group in ran.GroupBy(r => r.Thread))
            Assert.Equal(Enumerable.Range(0, each), group.Select(r => r.Index));
    }

    /// <summary>
    /// Each failure is caught on its own: the two bad actions give two warnings, and 1, 2 and 3
    /// still run in order within one frame.
    /// </summary>
    [Fact]
    public void ThrowingActionsAreLoggedAndTheRestStillRun()
    {
        var ran = new List<int>();
        ThreadDispatcher.Enqueue(() => ran.Add(1));
        ThreadDispatcher.Enqueue(() => throw new InvalidOperationException("first bad"));
        ThreadDispatcher.Enqueue(() => ran.Add(2));
        ThreadDispatcher.Enqueue(() => throw new FormatException("second bad"));
        ThreadDispatcher.Enqueue(() => ran.Add(3));
        host.Step();
        Assert.Equal([1, 2, 3], ran);
        Assert.Equal(2, host.Logs.Entries.Count(e => e.Level == LogLevel.Warning && e.Message.StartsWith("A queued callback failed", StringComparison.Ordinal)));
    }

    [Fact]
    public void AnActionQueuedByAnActionRunsInTheSameDrain()
    {
        var ran = new List<string>();
        ThreadDispatcher.Enqueue(() =>
        {
            ran.Add("outer");
            ThreadDispatcher.Enqueue(() => ran.Add("inner"));
        });
        host.Step();
        Assert.Equal(["outer", "inner"], ran);
    }

    /// <summary>
    /// The drain must not hold the queue's lock while it runs an action. If it did, the new thread
    /// would block in Enqueue and Join would give up after 5 s with false.
    /// </summary>
    [Fact]
    public void AnActionMayWaitForACallbackThreadThatQueuesWork()
    {
        bool joined = false, callbackRan = false;
        ThreadDispatcher.Enqueue(() =>
        {
            var sdk = new Thread(() => ThreadDispatcher.Enqueue(() => callbackRan = true));
            sdk.Start();
            joined = sdk.Join(TimeSpan.FromSeconds(5));
        });
        host.Step();
        Assert.True(joined);
        Assert.True(callbackRan);
    }
}
