/*
 * Answers pings from the settings through the scheduler, without touching the network. The
 * settings are read when Ping is called, so a later change does not affect a ping in flight.
 */
namespace Glamourette.Platform;

public sealed class SimulatedPing : IPing
{
    private readonly PlatformServices services;

    internal SimulatedPing(PlatformServices services) { this.services = services; }

    public Reachability Reachability => services.Settings.Offline ? Reachability.NotReachable : Reachability.ViaLocalArea;

    public PingRequest Ping(string host, Action<PingRequest>? done = null)
    {
        ArgumentNullException.ThrowIfNull(host);
        var request = new PingRequest(host);
        var s = services.Settings;
        // Offline wins over PingNeverAnswers: such a ping fails and does not hang. Otherwise the
        // request is returned unfinished for good.
        if (s.PingNeverAnswers && !s.Offline) return request;
        bool fails = s.PingFails || s.Offline;
        // A latency of 80 gives a delay of 0.08 s and a reported time of 80; a failure gives no
        // delay and -1.
        double seconds = fails ? 0 : s.PingLatencyMs / 1000.0;
        int ms = fails ? -1 : s.PingLatencyMs;
        var clock = services.Scheduler;
        clock.After(seconds, () =>
        {
            // Finished before the callback is queued, so the handler sees IsDone and the final
            // Time.
            request.Finish(ms);
            if (done is not null) clock.Callback(() => done(request));
        });
        return request;
    }
}
