using System.Diagnostics;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// Gives drawing on worker threads its real time while a scene shows: a frame that came sooner
/// than its game time after the one before (a run without a window follows one frame with the
/// next at once) waits for the rest of it, at most <see cref="MostMs"/>, or until the drawing is
/// done. In the window a frame already takes its time, so nothing waits there; game time is the same
/// either way.
/// </summary>
public sealed class AheadPace
{
    /// <summary>The longest a frame waits.</summary>
    public const double MostMs = 17;

    private readonly Stopwatch since = new();

    /// <summary>Waits what is left of this frame's time while <paramref name="done"/> is false.</summary>
    public void Wait(Func<bool> done)
    {
        if (since.IsRunning)
        {
            double goal = Math.Min(Time.unscaledDeltaTime * 1000.0, MostMs);
            while (since.Elapsed.TotalMilliseconds < goal && !done()) Thread.Sleep(1);
        }
        since.Restart();
    }
}
