/*
 * Turns analytics calls into lines of the shared event log and keeps the SDK's state in memory.
 * The LogEvent overloads end in the one taking an array, which drops events while collection is
 * off. Collection changes and consent go straight to the log, so they are recorded even then. The
 * gate lock guards the consent map and the warning flag; the two volatile flags are read without
 * it. LogEvent does not wait for the dependency check, which only affects IsReady.
 */
namespace Glamourette.Platform;

/// <summary>Analytics events appended to analytics.jsonl.</summary>
public sealed class SimulatedAnalytics : IAnalytics
{
    private readonly PlatformServices services;
    private readonly object gate = new();
    private readonly Dictionary<AnalyticsConsentType, AnalyticsConsentStatus> consent = new();
    private volatile bool collection = true;
    private volatile bool ready;
    /// <summary>
    /// True once the "collection is off" notice has been logged, so a run of dropped events gives
    /// one notice; each call of SetAnalyticsCollectionEnabled resets it.
    /// </summary>
    private bool warnedOff;

    internal SimulatedAnalytics(PlatformServices services) { this.services = services; }

    public bool IsReady => ready;
    public bool IsCollectionEnabled => collection;

    public IReadOnlyDictionary<AnalyticsConsentType, AnalyticsConsentStatus> Consent
    {
        // Returns a copy, so a caller can enumerate it while another thread calls SetConsent.
        get { lock (gate) return new Dictionary<AnalyticsConsentType, AnalyticsConsentStatus>(consent); }
    }

    public Task<DependencyStatus> CheckAndFixDependenciesAsync()
    {
        // Continuations are queued instead of running inside SetResult, so an awaiting caller's
        // code cannot hold up the scheduler callback.
        var tcs = new TaskCompletionSource<DependencyStatus>(TaskCreationOptions.RunContinuationsAsynchronously);
        var clock = services.Scheduler;
        clock.After(0.2, () =>
        {
            var status = services.Settings.AnalyticsDependenciesFail ? DependencyStatus.UnavailableMissing : DependencyStatus.Available;
            // Set before the task completes, so a caller that awaits Available finds IsReady true.
            // A failed check leaves it unchanged, so an earlier success still stands.
            if (status == DependencyStatus.Available) ready = true;
            clock.Callback(() => tcs.SetResult(status));
        });
        return tcs.Task;
    }

    public void SetAnalyticsCollectionEnabled(bool enabled)
    {
        collection = enabled;
        lock (gate) warnedOff = false;
        services.Events.Record(EventSdk.Analytics, "collection", JsonParams.Object(("enabled", enabled)));
    }

    /// <summary>
    /// The explicit empty array selects the params overload; a plain LogEvent(name) would bind to
    /// this method again and recurse without end.
    /// </summary>
    public void LogEvent(string name) => LogEvent(name, Array.Empty<EventParameter>());

    public void LogEvent(string name, string parameterName, string value) => LogEvent(name, new EventParameter(parameterName, value));

    public void LogEvent(string name, string parameterName, long value) => LogEvent(name, new EventParameter(parameterName, value));

    public void LogEvent(string name, string parameterName, double value) => LogEvent(name, new EventParameter(parameterName, value));

    public void LogEvent(string name, params EventParameter[] parameters)
    {
        ArgumentNullException.ThrowIfNull(name);
        if (!collection)
        {
            bool warn;
            lock (gate)
            {
                warn = !warnedOff;
                warnedOff = true;
            }
            if (warn) Log.Info("Analytics: collection is off; events are not sent");
            return;
        }
        var p = JsonValue.NewObject();
        foreach (var e in parameters ?? Array.Empty<EventParameter>()) p.Set(e.Name, JsonParams.From(e.Value));
        services.Events.Record(EventSdk.Analytics, name, p);
    }

    public void SetConsent(IReadOnlyDictionary<AnalyticsConsentType, AnalyticsConsentStatus> values)
    {
        ArgumentNullException.ThrowIfNull(values);
        // Thrown before anything changes, so a failed call leaves the stored consent as it was and
        // records no event.
        if (services.Settings.AnalyticsConsentThrows) throw new InvalidOperationException("Simulated failure while setting analytics consent");
        var p = JsonValue.NewObject();
        lock (gate)
        {
            foreach (var (type, status) in values)
            {
                // Merges into the stored map: types missing from values keep their earlier status,
                // and the event lists just the types passed in this call.
                consent[type] = status;
                p.Set(TypeName(type), JsonValue.FromString(status == AnalyticsConsentStatus.Granted ? "granted" : "denied"));
            }
        }
        services.Events.Record(EventSdk.Analytics, "consent", p);
    }

    public static string TypeName(AnalyticsConsentType t) => t switch
    {
        AnalyticsConsentType.AnalyticsStorage => "analytics_storage",
        AnalyticsConsentType.AdStorage => "ad_storage",
        AnalyticsConsentType.AdUserData => "ad_user_data",
        AnalyticsConsentType.AdPersonalization => "ad_personalization",
        _ => t.ToString(),
    };
}
