namespace Glamourette.Engine;

/// <summary>
/// Makes sure a quit request ends the process even when the main thread is stuck in one long
/// frame: <see cref="Arm"/> (from the signal handler) starts a wait of <see cref="GraceSeconds"/>
/// real seconds; if the game has not ended by then (<see cref="Disarm"/>), the last action runs
/// on the watchdog's own thread (the host saves the stored preferences and ends the process).
/// </summary>
public sealed class QuitWatchdog : IDisposable
{
    public const double DefaultGraceSeconds = 3;

    private readonly ManualResetEventSlim ended = new(false);
    private readonly Action onStuck;
    private int armed;

    public QuitWatchdog(Action onStuck, double graceSeconds = DefaultGraceSeconds)
    {
        this.onStuck = onStuck ?? throw new ArgumentNullException(nameof(onStuck));
        GraceSeconds = graceSeconds;
    }

    public double GraceSeconds { get; }

    /// <summary>True once the last action has run.</summary>
    public bool Fired { get; private set; }

    /// <summary>Starts the wait; a second call does nothing. Safe from any thread.</summary>
    public void Arm()
    {
        if (Interlocked.Exchange(ref armed, 1) != 0) return;
        var thread = new Thread(Watch) { IsBackground = true, Name = "Quit watchdog" };
        thread.Start();
    }

    /// <summary>The game ended its frames as asked: the wait ends without the last action.</summary>
    public void Disarm() => ended.Set();

    private void Watch()
    {
        if (ended.Wait(TimeSpan.FromSeconds(GraceSeconds))) return;
        Fired = true;
        onStuck();
    }

    public void Dispose() => ended.Set();
}
