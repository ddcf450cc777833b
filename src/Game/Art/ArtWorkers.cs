using System.Runtime.ExceptionServices;

namespace Glamourette.Game.Art;

/// <summary>
/// Long-lived painter threads for drawing a picture's layers side by side. The thread pool wakes its
/// threads one after another (each woken thread wakes the next), so a set of a dozen layers would
/// start over a millisecond or more; these threads are all woken at once. A set asks for as many
/// helpers as are idle at that moment and never waits for a busy one, so a layer whose drawing paints
/// another picture (a set inside a set) simply draws that one with fewer hands.
/// </summary>
internal static class ArtWorkers
{
    private static readonly int Most = Math.Max(0, Environment.ProcessorCount - 1);
    private static readonly Stack<Worker> idle = new();
    private static readonly object gate = new();
    private static int made;

    /// <summary>
    /// Runs <paramref name="body"/> on the calling thread and at once on up to <paramref name="helpers"/>
    /// idle painter threads, and returns when every run of it has ended. The runs share their work
    /// themselves (each takes the next piece until none is left). The first exception thrown by any run
    /// is thrown here once all have ended.
    /// </summary>
    public static void Run(int helpers, Action body)
    {
        ArgumentNullException.ThrowIfNull(body);
        var job = new Job(body);
        var hands = Take(helpers);
        job.Pending = hands.Count;
        foreach (var w in hands) w.Start(job);
        job.RunHere();
        job.WaitForHelpers();
        if (job.Failure is { } e) ExceptionDispatchInfo.Capture(e).Throw();
    }

    private static List<Worker> Take(int helpers)
    {
        var hands = new List<Worker>();
        if (helpers <= 0) return hands;
        lock (gate)
        {
            while (hands.Count < helpers && idle.Count > 0) hands.Add(idle.Pop());
            while (hands.Count < helpers && made < Most)
            {
                made++;
                hands.Add(new Worker(made));
            }
        }
        return hands;
    }

    private static void GiveBack(Worker w)
    {
        lock (gate) idle.Push(w);
    }

    private sealed class Job(Action body)
    {
        private readonly ManualResetEventSlim done = new(false);
        private Exception? failure;
        public int Pending;

        public Exception? Failure => Volatile.Read(ref failure);

        public void RunHere()
        {
            try
            {
                body();
            }
            catch (Exception e)
            {
                Interlocked.CompareExchange(ref failure, e, null);
            }
        }

        public void HelperEnded()
        {
            if (Interlocked.Decrement(ref Pending) == 0) done.Set();
        }

        public void WaitForHelpers()
        {
            if (Volatile.Read(ref Pending) > 0) done.Wait();
            done.Dispose();
        }
    }

    private sealed class Worker
    {
        private readonly SemaphoreSlim wake = new(0);
        private Job? job;

        public Worker(int n)
        {
            var thread = new Thread(Loop) { IsBackground = true, Name = "Art painter " + n };
            thread.Start();
        }

        public void Start(Job j)
        {
            job = j;
            wake.Release();
        }

        private void Loop()
        {
            while (true)
            {
                wake.Wait();
                var j = job!;
                job = null;
                j.RunHere();
                // back among the idle before the set hears of it, so the next set can have this thread at once
                GiveBack(this);
                j.HelperEnded();
            }
        }
    }
}
