using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using Glamourette.Engine;

namespace Glamourette.Game.Art;

/// <summary>
/// The threads that draw ahead: long-lived background threads, fewer than the cores, at a lower
/// priority than the main thread (on Linux a thread's own nice value: .NET's thread priority does
/// nothing there). Work queued here runs in order; what a job draws side by side (a picture's
/// layers) still goes to the shared pool, as a load's own drawing does, so a picture somebody
/// waits for is not held up behind the next jobs. The threads are started from the shared pool
/// once, never from the thread that queues the first work: starting a thread waits until it runs,
/// which on a busy machine took the main thread 50 to 200 ms in the frame that started drawing ahead.
/// </summary>
public static partial class ArtWorkers
{
    /// <summary>
    /// Threads drawing ahead at most, together for every plan at once: two cores fewer than the
    /// machine has, one for the main thread and one for the rest of the process (audio, the shared pool).
    /// </summary>
    public static readonly int Count = Math.Clamp(Environment.ProcessorCount - 2, 1, 12);

    /// <summary>
    /// The nice value the threads take on Linux (the main thread keeps 0): a core the main thread
    /// shares with one of them gives the main thread about two and a half times the worker's share,
    /// while drawing ahead still gets on beside other programs (a load often waits for it).
    /// </summary>
    public const int Nice = 4;

    private static readonly WorkerScheduler Workers = new(Count);

    /// <summary>The scheduler of the drawing-ahead threads.</summary>
    public static TaskScheduler Scheduler => Workers;

    /// <summary>Whether the calling thread is one of the drawing-ahead threads.</summary>
    public static bool OnWorker => WorkerScheduler.OnWorker;

    /// <summary>Whether no drawing-ahead work is queued or running (a test settles the game's own drawing so).</summary>
    internal static bool Idle => Workers.Busy == 0;

    /// <summary>Queues the work and returns at once; the task ends (or faults) with it.</summary>
    public static Task Run(Action work) =>
        Task.Factory.StartNew(work, CancellationToken.None, TaskCreationOptions.DenyChildAttach, Workers);

    private sealed partial class WorkerScheduler(int count) : TaskScheduler
    {
        [KeepAcrossRuns("marks the drawing-ahead threads, which serve every run of the process")]
        [ThreadStatic] private static bool onWorker;
        // work queued by the workers themselves goes before the next job: a picture somebody may
        // be waiting for is finished first
        private readonly ConcurrentQueue<Task> parts = new(), jobs = new();
        private readonly SemaphoreSlim queued = new(0);
        private int started, busy;

        public static bool OnWorker => onWorker;

        // tasks queued and not yet finished
        public int Busy => Volatile.Read(ref busy);

        public override int MaximumConcurrencyLevel => count;

        protected override void QueueTask(Task task)
        {
            Interlocked.Increment(ref busy);
            (onWorker ? parts : jobs).Enqueue(task);
            queued.Release();
            if (Volatile.Read(ref started) == 0 && Interlocked.Exchange(ref started, 1) == 0)
                ThreadPool.UnsafeQueueUserWorkItem(_ => Start(), null);
        }

        // a waiting thread may run a task that has not started yet itself (a side-by-side loop waits
        // so for the helpers it asked for), so no wait ever needs a free worker
        protected override bool TryExecuteTaskInline(Task task, bool taskWasPreviouslyQueued) => TryExecuteTask(task);

        protected override IEnumerable<Task> GetScheduledTasks() => [.. parts, .. jobs];

        private void Start()
        {
            for (int i = 0; i < count; i++)
                new Thread(Loop) { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "Drawing ahead" }.Start();
        }

        private void Loop()
        {
            onWorker = true;
            Lower();
            while (true)
            {
                queued.Wait();
                if (parts.TryDequeue(out var task) || jobs.TryDequeue(out task))
                {
                    TryExecuteTask(task);
                    Interlocked.Decrement(ref busy);
                }
            }
        }
    }

    // the calling thread's own nice value (Linux keeps one per thread)
    private static void Lower()
    {
        if (!OperatingSystem.IsLinux()) return;
        try { _ = setpriority(PrioProcess, 0, Nice); }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { }
    }

    private const int PrioProcess = 0;

    [DllImport("libc", EntryPoint = "setpriority")]
    private static extern int setpriority(int which, int who, int prio);
}
