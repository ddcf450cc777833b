using Glamourette.Engine;

namespace Glamourette.Game.Art;

/// <summary>
/// Draws a scene's pictures ahead of the scene: each job asks the art kit (or a game's own art) for
/// pictures, which land in <see cref="ArtCache"/>. A plan's <see cref="Plan.Behind"/> draws on a few
/// worker threads while the scene before keeps running; its <see cref="Plan.Now"/> draws what nobody
/// has started side by side (the calling thread takes part) as the scene itself loads, then waits for
/// the jobs still being drawn behind, so the scene's own requests find every picture cached. Each job
/// is taken by one thread only. A job that fails is logged; the scene asking for that picture draws
/// it (and meets the fault) itself.
/// </summary>
public static class ArtAhead
{
    private const int BehindWorkers = 1, NowWorkers = 8;

    public sealed class Plan(string what, IReadOnlyList<Action> jobs)
    {
        private const int Free = 0, Taken = 1, Done = 2;
        private readonly int[] state = new int[jobs.Count];
        // the visit the plan draws for: once the player has left it, the workers behind stop taking
        // jobs (pictures drawn for a visit that is over would only stay in the cache); a load that
        // still asks draws what is left itself
        private readonly int visit = ArtCache.Visit;

        /// <summary>Starts drawing on one of the drawing-ahead threads (<see cref="ArtWorkers"/>) and returns at once.</summary>
        public Task Behind() => Behind(BehindWorkers, what);

        /// <summary>Whether every job is drawn (by whichever thread took it).</summary>
        public bool Finished
        {
            get
            {
                for (int i = 0; i < state.Length; i++)
                    if (Volatile.Read(ref state[i]) != Done) return false;
                return true;
            }
        }

        /// <summary>
        /// Starts drawing on up to <paramref name="workers"/> of the drawing-ahead threads
        /// (<see cref="ArtWorkers"/>: below the main thread's priority, shared by every plan, in the
        /// order the plans started) and returns at once; the task ends when every job has run.
        /// <paramref name="threadName"/> names the work in the log line of a worker that fails.
        /// </summary>
        public Task Behind(int workers, string threadName)
        {
            int threads = Math.Min(workers, state.Length);
            if (threads <= 0) return Task.CompletedTask;
            var claims = new Task[threads];
            for (int t = 0; t < threads; t++)
                claims[t] = ArtWorkers.Run(() =>
                {
                    try { Claim(behind: true); }
                    catch (Exception e) { Log.Warning($"{threadName}: drawing ahead failed: {e.Message}"); }
                });
            return Task.WhenAll(claims);
        }

        /// <summary>
        /// Draws the last job nobody has started on the calling thread (a scene's frame takes one at
        /// a time, so the pictures are ready by the scene's end however few turns the workers get;
        /// the workers take the jobs from the first, so plans that list the heaviest first leave the
        /// frames the light ones); false when none was left to start.
        /// </summary>
        public bool Step()
        {
            for (int i = state.Length - 1; i >= 0; i--)
            {
                if (Interlocked.CompareExchange(ref state[i], Taken, Free) != Free) continue;
                Run(i);
                Volatile.Write(ref state[i], Done);
                return true;
            }
            return false;
        }

        /// <summary>Draws what is left side by side and returns when every job is done.</summary>
        public void Now()
        {
            Work(NowWorkers, behind: false);
            // the jobs still being drawn behind: wait for their workers
            for (int i = 0; i < state.Length; i++)
            {
                var spin = new SpinWait();
                while (Volatile.Read(ref state[i]) != Done) spin.SpinOnce();
            }
        }

        private void Work(int workers, bool behind)
        {
            try
            {
                ArtCache.SideBySide(Math.Min(workers, state.Length), _ => Claim(behind), workers);
            }
            catch (Exception e)
            {
                Log.Warning($"{what}: drawing ahead failed: {e.Message}");
            }
        }

        // takes the free jobs in order, one at a time, until none is left (behind: or the visit is over)
        private void Claim(bool behind)
        {
            for (int i = 0; i < state.Length; i++)
            {
                if (behind && ArtCache.Visit != visit) return;
                if (Interlocked.CompareExchange(ref state[i], Taken, Free) != Free) continue;
                Run(i);
                Volatile.Write(ref state[i], Done);
            }
        }

        private void Run(int i)
        {
            try
            {
                jobs[i]();
            }
            catch (Exception e)
            {
                Log.Warning($"{what}: drawing ahead failed: {e.Message}");
            }
        }
    }
}
