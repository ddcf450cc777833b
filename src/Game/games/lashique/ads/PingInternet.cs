using Glamourette.Engine;
using Glamourette.Platform;

namespace Glamourette.Game;

/// <summary>
/// One ping, awaitable: completes with the finished request (a reply, or a failed one), or with
/// null when the platform's ping raises its failure or no answer comes within the time-out.
/// The ping goes to the platform's stand-in; nothing leaves the machine.
/// </summary>
public static class PingInternet
{
    public static Task<PingRequest?> PingAsync(string host, int timeoutMs)
    {
        var result = new TaskCompletionSource<PingRequest?>(TaskCreationOptions.RunContinuationsAsynchronously);
        var services = PlatformAccess.Current;
        if (services is null)
        {
            result.SetResult(null);
            return result.Task;
        }
        try
        {
            var request = services.Ping.Ping(host, r => result.TrySetResult(r));
            services.Scheduler.After(Math.Max(0, timeoutMs) / 1000.0, () => result.TrySetResult(request.IsDone ? request : null));
        }
        catch (InvalidOperationException ex)
        {
            Log.Info($"Ping to {host} failed: {ex.Message}");
            result.TrySetResult(null);
        }
        return result.Task;
    }
}
