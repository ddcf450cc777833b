/*
 * Turns crash-reporting calls into Crash events in the shared event log, gated by one in-memory
 * switch. The switch starts off, so SetCollectionEnabled(true) has to come first: logs,
 * exceptions, keys and user ids sent before it are dropped, not queued.
 */
namespace Glamourette.Platform;

/// <summary>Crash reports appended to analytics.jsonl while collection is on.</summary>
public sealed class SimulatedCrashReports : ICrashReports
{
    private readonly PlatformServices services;
    private volatile bool enabled;

    internal SimulatedCrashReports(PlatformServices services) { this.services = services; }

    public bool IsCollectionEnabled => enabled;

    public void SetCollectionEnabled(bool on)
    {
        enabled = on;
        // Recorded whichever way the switch goes, so turning collection off leaves an event too.
        services.Events.Record(EventSdk.Crash, "collection", JsonParams.Object(("enabled", on)));
    }

    public void Log(string message)
    {
        if (enabled) services.Events.Record(EventSdk.Crash, "log", JsonParams.Object(("message", message ?? "")));
    }

    public void RecordException(Exception exception)
    {
        // Checked before the switch, so a null exception throws even while collection is off.
        ArgumentNullException.ThrowIfNull(exception);
        if (!enabled) return;
        // An exception that was never thrown has a null StackTrace, stored as "".
        services.Events.Record(EventSdk.Crash, "exception", JsonParams.Object(
            ("type", exception.GetType().FullName ?? exception.GetType().Name),
            ("message", exception.Message),
            ("stack", exception.StackTrace ?? "")));
    }

    public void SetCustomKey(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (enabled) services.Events.Record(EventSdk.Crash, "custom_key", JsonParams.Object(("key", key), ("value", value ?? "")));
    }

    public void SetUserId(string userId)
    {
        if (enabled) services.Events.Record(EventSdk.Crash, "user_id", JsonParams.Object(("id", userId ?? "")));
    }
}
