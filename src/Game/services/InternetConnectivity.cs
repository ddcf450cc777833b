using System.Collections;
using Glamourette.Engine;
using Glamourette.Platform;

namespace Glamourette.Game;

/// <summary>
/// Is the network usable right now? A ping to a public host under a time-out of
/// <see cref="timeOut"/> seconds (counted in real time, so a slowed or paused game cannot stretch
/// it) and a latency threshold of <see cref="ping"/> ms. The answer comes back once, on the main
/// thread, with the ping used; a request made while a ping is running is answered "not
/// connected" on the next frame with no ping object, so no caller waits for ever.
/// </summary>
public sealed partial class InternetConnectivity : Behaviour
{
    public const string Host = "8.8.8.8";

    public static InternetConnectivity? _instance;

    /// <summary>The instance callers use (also spelled <c>_instance</c>).</summary>
    public static InternetConnectivity? instance => _instance;

    public float timeOut = 1.0f;
    /// <summary>Latency threshold in ms: a round trip below it counts as connected. Remote settings overwrite it.</summary>
    public int ping = 110;
    /// <summary>Seconds elapsed in the running ping.</summary>
    public float tempTime;
    public bool busy;

    protected override void OnWake()
    {
        if (!Alive(_instance)) _instance = this;
    }

    protected override void OnDestroyed() => KeptOnce.Release(ref _instance, this);

    /// <summary>Pings the public host and calls back with connected or not and the ping object.</summary>
    public void CheckInternetConnection(Action<bool, PingRequest?> action)
    {
        ArgumentNullException.ThrowIfNull(action);
        if (busy)
        {
            StartRoutine(AnswerBusy(action));
            return;
        }
        busy = true;
        StartRoutine(PingRoutine(Host, action, guarded: true), nameof(PingRoutine));
    }

    /// <summary>Pings any host, without the busy guard.</summary>
    public void CheckPing(string ip, Action<bool, PingRequest?> action)
    {
        ArgumentNullException.ThrowIfNull(action);
        StartRoutine(PingRoutine(ip, action, guarded: false));
    }

    private static IEnumerator AnswerBusy(Action<bool, PingRequest?> action)
    {
        yield return null;
        action(false, null);
    }

    private IEnumerator PingRoutine(string host, Action<bool, PingRequest?> action, bool guarded)
    {
        PingRequest? request = null;
        try { request = PlatformServices.IsInstalled ? PlatformServices.Current.Ping.Ping(host) : null; }
        catch (Exception ex) { Log.Warning($"Ping to {host} could not start: {ex.Message}"); }

        float elapsed = 0f;
        while (request is not null && !request.IsDone && elapsed < timeOut)
        {
            yield return null;
            elapsed += Time.unscaledDeltaTime;
            if (guarded) tempTime = elapsed;
        }
        if (request is null) yield return null;   // the answer never comes inside the request itself

        if (guarded)
        {
            busy = false;
            tempTime = 0f;
        }
        action(IsConnected(request, ping), request);
    }

    /// <summary>Connected: the ping finished, succeeded and came back faster than the threshold.</summary>
    public static bool IsConnected(PingRequest? request, int thresholdMs) =>
        request is not null && request.IsDone && request.Time >= 0 && request.Time < thresholdMs;
}
