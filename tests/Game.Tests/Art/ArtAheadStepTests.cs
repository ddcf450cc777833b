/*
 * Checks ArtAhead.Plan.Step, which takes one unstarted job per call, from the end of the list, and
 * returns false when none is left to start. Jobs leave a trace in a list or in counters, and the
 * tests run Step alone, beside workers started by Behind, and with a job that throws.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game.Tests.Art;

public sealed class ArtAheadStepTests
{
    [Fact]
    public void AStepDrawsTheLastJobNobodyStartedOneAtATimeUntilNoneIsLeft()
    {
        var order = new List<int>();
        var plan = new ArtAhead.Plan("Test", Enumerable.Range(0, 4).Select(i => (Action)(() => order.Add(i))).ToList());
        for (int k = 0; k < 4; k++) Assert.True(plan.Step());
        Assert.Equal([3, 2, 1, 0], order);
        Assert.True(plan.Finished);
        Assert.False(plan.Step());
        // the load's own drawing finds nothing left and draws nothing again
        plan.Now();
        Assert.Equal(4, order.Count);
    }

    [Fact]
    public async Task FramesTakingTurnsBesideTheWorkersDrawEveryJobOnce()
    {
        var runs = new int[30];
        var plan = new ArtAhead.Plan("Test", Enumerable.Range(0, runs.Length).Select(i => (Action)(() =>
        {
            Thread.Sleep(1);
            Interlocked.Increment(ref runs[i]);
        })).ToList());
        var behind = plan.Behind(2, "Test prewarm");
        int steps = 0;
        while (plan.Step()) steps++;
        // Step returning false only means that no job is left to start; a worker may still be
        // inside one. Now and the await come before the counters are read for that reason.
        plan.Now();
        await behind;
        Assert.All(runs, r => Assert.Equal(1, r));
        Assert.InRange(steps, 1, runs.Length);
    }

    [Fact]
    public void AFailingJobIsLoggedAndTheStepsGoOn()
    {
        var done = new List<int>();
        var plan = new ArtAhead.Plan("Test", [() => done.Add(0), () => throw new InvalidOperationException("no paint"), () => done.Add(2)]);
        var sink = new MemoryLogSink();
        Log.AddSink(sink);
        try
        {
            while (plan.Step()) { }
            // The order is 2, then 1 which throws, then 0. Reaching 0 shows that the exception
            // neither leaves Step nor ends the plan.
            Assert.Equal([2, 0], done);
            Assert.True(plan.Finished);
            Assert.Contains(sink.Entries, e => e.Level == LogLevel.Warning && e.Message == "Test: drawing ahead failed: no paint");
        }
        finally
        {
            Log.RemoveSink(sink);
        }
    }
}
