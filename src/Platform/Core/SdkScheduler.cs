using Glamourette.Engine;

namespace Glamourette.Platform;

/// <summary>
/// Time and threads of the stand-ins. Latencies run on the engine clock's unscaled time, so a test
/// that steps the clock sees a load finish on an exact frame: a timer due at time T runs on the main
/// thread at the start of the first frame whose unscaled time has reached T (in the input phase,
/// after the main-thread queue has been drained).
///
/// Callbacks that the real SDKs deliver on their own threads are handed to <see cref="Callback"/>:
/// they run in order on a thread-pool thread, never on the main thread. By default the frame waits
/// for each batch to finish (up to <see cref="CallbackTimeout"/>), so what a callback posts to the
/// main thread is seen at the same point of the frame in every run. Game code must hop to the main
/// thread itself (Runtime.Post or its own queue) before it touches engine objects.
/// </summary>
public sealed class SdkScheduler
{
    private readonly Runtime runtime;
    private readonly object gate = new();
    private readonly List<PendingTimer> timers = new();
    private readonly List<Action> callbacks = new();
    private Task lastDelivery = Task.CompletedTask;
    private long sequence;

    private readonly record struct PendingTimer(long Due, long Seq, Action Action);

    internal SdkScheduler(Runtime runtime)
    {
        this.runtime = runtime;
        runtime.AddSystem(FramePhase.Input, Tick);
    }

    public Runtime Runtime => runtime;

    /// <summary>Unscaled clock time in units (the clock's 1/600 000 s).</summary>
    public long NowUnits => runtime.Clock.UnscaledUnits;

    /// <summary>Unscaled clock time in seconds.</summary>
    public double Now => (double)NowUnits / Clock.UnitsPerSecond;

    /// <summary>When true (the default), each frame waits for its batch of callbacks to finish.</summary>
    public bool WaitForCallbacks { get; set; } = true;

    /// <summary>How long a frame waits for a batch of callbacks before going on without it.</summary>
    public TimeSpan CallbackTimeout { get; set; } = TimeSpan.FromSeconds(5);

    /// <summary>Timers still waiting (tests and the debugger overlay).</summary>
    public int PendingTimers
    {
        get { lock (gate) return timers.Count; }
    }

    /// <summary>
    /// Runs <paramref name="action"/> on the main thread once <paramref name="seconds"/> of unscaled
    /// time have passed from now; zero runs it at the next frame. Safe from any thread. Timers due
    /// on the same frame run in the order of their due times, then in the order they were made.
    /// </summary>
    public void After(double seconds, Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        if (!double.IsFinite(seconds) || seconds < 0) seconds = 0;
        long due = NowUnits + Clock.ToUnits(seconds);
        lock (gate)
        {
            var t = new PendingTimer(due, sequence++, action);
            int at = timers.Count;
            while (at > 0 && timers[at - 1].Due > due) at--;
            timers.Insert(at, t);
        }
    }

    /// <summary>Queues a callback for the SDK callback thread; it runs at the end of this frame's timers (or the next frame's).</summary>
    public void Callback(Action callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        lock (gate) callbacks.Add(callback);
    }

    /// <summary>Runs this frame's due timers, then delivers the queued callbacks off the main thread.</summary>
    internal void Tick()
    {
        long now = NowUnits;
        PendingTimer[] due;
        lock (gate)
        {
            int n = 0;
            while (n < timers.Count && timers[n].Due <= now) n++;
            due = n == 0 ? Array.Empty<PendingTimer>() : timers.GetRange(0, n).ToArray();
            if (n > 0) timers.RemoveRange(0, n);
        }
        foreach (var t in due)
        {
            try { t.Action(); }
            catch (Exception ex) { Log.Exception(ex, "Platform timer"); }
        }
        Deliver();
    }

    private void Deliver()
    {
        Action[] batch;
        lock (gate)
        {
            if (callbacks.Count == 0) return;
            batch = callbacks.ToArray();
            callbacks.Clear();
        }
        Task delivery;
        lock (gate)
        {
            delivery = lastDelivery = lastDelivery.ContinueWith(_ => RunBatch(batch), CancellationToken.None,
                TaskContinuationOptions.DenyChildAttach, TaskScheduler.Default);
        }
        if (!WaitForCallbacks) return;
        if (!delivery.Wait(CallbackTimeout))
            Log.Warning(FormattableString.Invariant($"SDK callbacks were still running after {CallbackTimeout.TotalSeconds:0.#} s; the frame goes on without them"));
    }

    private static void RunBatch(Action[] batch)
    {
        foreach (var cb in batch)
        {
            try { cb(); }
            catch (Exception ex) { Log.Exception(ex, "SDK callback (on an SDK thread)"); }
        }
    }
}
