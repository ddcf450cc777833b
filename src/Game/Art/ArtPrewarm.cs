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
    /// Runs the jobs in order on up to <see cref="Workers"/> of the drawing-ahead threads, below the
    /// main thread's priority (see <see cref="ArtAhead.Plan.Behind(int, string)"/> and
    /// <see cref="ArtWorkers"/>); returns at once, and the task ends when all have run.
    /// </summary>
    public static Task Run(string what, IEnumerable<Action> jobs) =>
        new ArtAhead.Plan(what, jobs.ToArray()).Behind(Workers, "Prewarm " + what);

    /// <summary>
    /// The drawing ahead kept in <paramref name="slot"/>, started once per visit: when the cache has
    /// let the pictures of an earlier visit go since it started, it is started again.
    /// </summary>
    public static Task OncePerVisit(ref (Task Task, int Visit)? slot, Func<Task> start)
    {
        int visit = ArtCache.Visit;
        if (slot is { } kept && kept.Visit == visit) return kept.Task;
        var task = start();
        slot = (task, visit);
        return task;
    }
}
