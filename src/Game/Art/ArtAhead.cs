using Glamourette.Engine;

namespace Glamourette.Game.Art;

/// <summary>
/// Draws a scene's pictures ahead of the scene: each job asks the art kit (or a game's own art) for
/// pictures, which land in <see cref="ArtCache"/>. <see cref="Behind"/> draws on a few worker threads
/// while the scene before keeps running; <see cref="Now"/> draws what is left side by side (the
/// calling thread takes part) as the scene itself loads, so the scene's own requests then find them
/// all cached. A picture a worker is still drawing is waited for once, never drawn twice. A job that
/// fails is logged; the scene asking for that picture draws it (and meets the fault) itself.
/// </summary>
public static class ArtAhead
{
    private const int BehindWorkers = 2, NowWorkers = 8;

    /// <summary>Starts drawing the jobs on worker threads and returns at once.</summary>
    public static Task Behind(string what, Func<IReadOnlyList<Action>> jobs) =>
        Task.Run(() => Run(what, jobs(), BehindWorkers));

    /// <summary>Draws the jobs side by side and returns when all are done.</summary>
    public static void Now(string what, IReadOnlyList<Action> jobs) => Run(what, jobs, NowWorkers);

    private static void Run(string what, IReadOnlyList<Action> jobs, int workers)
    {
        try
        {
            ArtCache.SideBySide(jobs.Count, i => jobs[i](), workers);
        }
        catch (Exception e)
        {
            Log.Warning($"{what}: drawing ahead failed: {e.Message}");
        }
    }
}
