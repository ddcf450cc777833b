using System.Diagnostics;

namespace Glamourette.Desktop;

/// <summary>Holds frames to the game's target frame rate by sleeping out the rest of each frame.</summary>
internal sealed class FramePacer
{
    private long next;

    public void Wait(int framesPerSecond)
    {
        if (framesPerSecond <= 0) framesPerSecond = 60;
        framesPerSecond = Math.Min(framesPerSecond, 1000);
        long period = Stopwatch.Frequency / framesPerSecond;
        long now = Stopwatch.GetTimestamp();
        // start over after a stall instead of rushing frames to catch up
        if (next == 0 || now - next > Stopwatch.Frequency / 4) next = now;
        next += period;
        while (true)
        {
            long remaining = next - Stopwatch.GetTimestamp();
            if (remaining <= 0) return;
            double ms = remaining * 1000.0 / Stopwatch.Frequency;
            if (ms > 1.5) Thread.Sleep((int)(ms - 1));
            else Thread.Yield();
        }
    }

    /// <summary>Forgets the schedule (after a pause).</summary>
    public void Restart() => next = 0;
}
