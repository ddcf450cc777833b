namespace Glamourette.Platform;

/// <summary>A ping in flight: poll <see cref="IsDone"/> (or yield it from a routine) and read <see cref="Time"/>.</summary>
public sealed class PingRequest : IWait
{
    private volatile bool done;
    private volatile int time = -1;

    internal PingRequest(string host) { Host = host; }

    public string Host { get; }

    public bool IsDone => done;

    /// <summary>Round trip in milliseconds; -1 while running and when the ping failed.</summary>
    public int Time => time;

    public bool Succeeded => done && time >= 0;

    bool IWait.KeepWaiting => !done;

    internal void Finish(int ms)
    {
        time = ms;
        done = true;
    }
}
