using System.Collections.Concurrent;
using Glamourette.Engine;

namespace Glamourette.Game.Art;

/// <summary>
/// Draws a scene's pictures on worker threads before the scene opens: each job asks the art kit
/// for pictures the scene will ask for, so the build finds them cached (a build that asks while a
/// worker is still drawing one waits for that picture instead of drawing it twice). Jobs touch no
/// engine state but the new textures. A job that fails is logged and the scene draws the picture
/// itself when it opens.
/// </summary>
public static class ArtPrewarm
{
    /// <summary>Workers drawing at once for one prewarm (the main thread keeps a core to itself).</summary>
    public static readonly int Workers = Math.Clamp(Environment.ProcessorCount / 2, 1, 4);

    /// <summary>
    /// Starts drawing ahead at the start of the next frame, so the frame that loads the scene asking
    /// for it is not shared with the workers (for a splash whose own pictures are not among them).
    /// </summary>
    public static void NextFrame(Func<Task> start) => Runtime.Current.Post(() => _ = start());

    /// <summary>
    /// Runs the jobs in order on up to <see cref="Workers"/> threads of their own, below normal
    /// priority (the shared pool stays free for the main thread's own parallel drawing); the task
    /// ends when all have run.
    /// </summary>
    public static Task Run(string what, IEnumerable<Action> jobs)
    {
        var queue = new ConcurrentQueue<Action>(jobs);
        int threads = Math.Min(Workers, queue.Count);
        if (threads == 0) return Task.CompletedTask;
        var done = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        int running = threads;
        for (int i = 0; i < threads; i++)
        {
            var worker = new Thread(() =>
            {
                while (queue.TryDequeue(out var job))
                {
                    try { job(); }
                    catch (Exception ex) { Log.Warning($"{what}: a picture drawn ahead failed ({ex.GetType().Name}: {ex.Message}); the scene draws it when it opens"); }
                }
                if (Interlocked.Decrement(ref running) == 0) done.SetResult();
            })
            { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "Prewarm " + what };
            worker.Start();
        }
        return done.Task;
    }
}
