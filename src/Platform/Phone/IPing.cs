namespace Glamourette.Platform;

/// <summary>Pings and reachability, per the settings (no network traffic).</summary>
public interface IPing
{
    /// <summary>
    /// Pings a host: done after "pingLatencyMs" with that round trip; with "pingFails" or "offline"
    /// done at the next frame with time -1; with "pingNeverAnswers" never done.
    /// <paramref name="done"/>, when given, runs on an SDK thread once the ping is done.
    /// </summary>
    PingRequest Ping(string host, Action<PingRequest>? done = null);

    Reachability Reachability { get; }
}
