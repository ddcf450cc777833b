/*
 * Checks the ways a list of drawing jobs gets run: by the load itself through Now, by background
 * workers through Behind, and by ArtPrewarm. Most jobs bump a counter at their own index, so a
 * counter of 1 means drawn once, with nothing skipped or repeated. The visit tests call
 * ArtCache.ForgetVisit, which changes state shared by the whole process, to see when work ahead
 * stops or may start again.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game.Tests.Art;

public sealed class ArtAheadTests
{
    [Fact]
    public async Task EveryJobRunsOnceWhenTheLoadCatchesUpWithTheWorkersAndIsDoneWhenTheLoadReturns()
    {
        const int n = 40;
        var runs = new int[n];
        var jobs = Enumerable.Range(0, n).Select(i => (Action)(() =>
        {
            Thread.Sleep(2);
            Interlocked.Increment(ref runs[i]);
        })).ToList();
        // Both forms of Behind run the same jobs, so the counters are cleared for each round.
        foreach (var start in new Func<ArtAhead.Plan, Task>[] { p => p.Behind(), p => p.Behind(4, "Test prewarm") })
        {
            Array.Clear(runs);
            var plan = new ArtAhead.Plan("Test", jobs);
            var behind = start(plan);
            plan.Now();
            // Read before the workers are awaited: Now has to wait for jobs that a worker has
            // begun, not just run the unstarted ones. The second check, after the await, catches a
            // worker repeating a job.
            Assert.All(runs, r => Assert.Equal(1, r));
            await behind;
            Assert.All(runs, r => Assert.Equal(1, r));
        }
    }

    [Fact]
    public async Task APrewarmOnItsOwnThreadsRunsEveryJobOnceAndEnds()
    {
        var runs = new int[25];
        await ArtPrewarm.Run("Test", Enumerable.Range(0, runs.Length).Select(i => (Action)(() => Interlocked.Increment(ref runs[i]))));
        Assert.All(runs, r => Assert.Equal(1, r));
        // An empty list has to complete as well, rather than wait for a job that never comes.
        await ArtPrewarm.Run("Test", []);
    }

    [Fact]
    public void ALoadWithNothingDrawnAheadDrawsEverything()
    {
        var runs = new int[5];
        new ArtAhead.Plan("Test", [.. Enumerable.Range(0, runs.Length).Select(i => (Action)(() => Interlocked.Increment(ref runs[i])))]).Now();
        Assert.All(runs, r => Assert.Equal(1, r));
    }

    [Fact]
    public void AJobThatFailsIsLoggedAndTheOthersAreStillDrawn()
    {
        var sink = new MemoryLogSink();
        Log.AddSink(sink);
        try
        {
            var runs = new int[4];
            var jobs = new List<Action>
            {
                () => Interlocked.Increment(ref runs[0]),
                () => throw new InvalidOperationException("no such picture"),
                () => Interlocked.Increment(ref runs[2]),
                () => Interlocked.Increment(ref runs[3]),
            };
            new ArtAhead.Plan("Test", jobs).Now();
            Assert.Equal([1, 0, 1, 1], runs);
            Assert.Contains(sink.Entries, e => e.Level == LogLevel.Warning && e.Message == "Test: drawing ahead failed: no such picture");
        }
        finally
        {
            Log.RemoveSink(sink);
        }
    }

    [Fact]
    public void DrawingAheadStartsOncePerVisitAndAgainOnceTheVisitsPicturesAreLetGo()
    {
        (Task Task, int Visit)? slot = null;
        int starts = 0;
        Task Start() { starts++; return Task.CompletedTask; }
        ArtPrewarm.OncePerVisit(ref slot, Start);
        ArtPrewarm.OncePerVisit(ref slot, Start);
        Assert.Equal(1, starts);
        // The slot is still filled here, but from the visit that has ended, so the next call
        // starts again and the one after it does not.
        ArtCache.ForgetVisit();
        ArtPrewarm.OncePerVisit(ref slot, Start);
        ArtPrewarm.OncePerVisit(ref slot, Start);
        Assert.Equal(2, starts);
    }

    [Fact]
    public async Task WorkersBehindStopOnceTheVisitIsOverAndALoadStillDrawsWhatIsLeft()
    {
        var runs = new int[20];
        using var gate = new ManualResetEventSlim();
        using var drawing = new ManualResetEventSlim();
        var jobs = Enumerable.Range(0, runs.Length).Select(i => (Action)(() =>
        {
            // Job 0 holds the only worker until the gate opens, so the visit can end while exactly
            // one job is in progress.
            if (i == 0)
            {
                drawing.Set();
                gate.Wait();
            }
            Interlocked.Increment(ref runs[i]);
        })).ToList();
        var plan = new ArtAhead.Plan("Test", jobs);
        var behind = plan.Behind(1, "Test prewarm");
        // The order matters: if the visit ended before job 0 had begun, the worker could stop
        // without running it and runs[0] would stay 0.
        drawing.Wait();
        ArtCache.ForgetVisit();
        gate.Set();
        await behind;
        Assert.Equal(1, runs[0]);
        Assert.All(runs[1..], r => Assert.Equal(0, r));
        // Draws jobs 1 to 19, which the worker left, without running job 0 a second time.
        plan.Now();
        Assert.All(runs, r => Assert.Equal(1, r));
    }

    [Fact]
    public async Task DrawingBehindRunsOnTheDrawingAheadThreadsBelowTheMainThreadWithoutStartingAThreadOnTheCaller()
    {
        // more jobs than drawing-ahead threads, from two plans at once
        int n = ArtWorkers.Count * 3;
        var onWorker = new System.Collections.Concurrent.ConcurrentBag<bool>();
        var nice = new System.Collections.Concurrent.ConcurrentBag<int>();
        var threads = new System.Collections.Concurrent.ConcurrentDictionary<int, bool>();
        var jobs = Enumerable.Range(0, n).Select(_ => (Action)(() =>
        {
            onWorker.Add(ArtWorkers.OnWorker);
            threads[Environment.CurrentManagedThreadId] = true;
            if (OperatingSystem.IsLinux()) nice.Add(NiceOfThisThread());
            Thread.SpinWait(20000);
        })).ToList();
        var behind = Task.WhenAll(new ArtAhead.Plan("Test", jobs).Behind(4, "Test prewarm"), new ArtAhead.Plan("Test", jobs).Behind());
        Assert.False(ArtWorkers.OnWorker);
        int callerNice = OperatingSystem.IsLinux() ? NiceOfThisThread() : 0;
        await behind;
        // Both plans share the job list but each runs all of it: with 4 workers, n is 12 and 24
        // entries are expected.
        Assert.Equal(2 * n, onWorker.Count);
        Assert.All(onWorker, Assert.True);
        // Two plans at once must still share the same fixed set of threads.
        Assert.InRange(threads.Count, 1, ArtWorkers.Count);
        if (OperatingSystem.IsLinux())
        {
            Assert.All(nice, v => Assert.Equal(ArtWorkers.Nice, v));
            Assert.NotEqual(ArtWorkers.Nice, callerNice);
        }
    }

    // the nice value of the calling thread (Linux keeps one per thread), from its stat line
    private static int NiceOfThisThread()
    {
        string stat = File.ReadAllText("/proc/thread-self/stat");
        // The name in parentheses may itself hold spaces or brackets, so splitting starts after
        // the last ")". Index 0 is then field 3 of the line, the state, and index 16 is field 19,
        // the nice value.
        string[] after = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
        return int.Parse(after[16], System.Globalization.CultureInfo.InvariantCulture);
    }
}
