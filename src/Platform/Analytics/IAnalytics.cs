namespace Glamourette.Platform;

/// <summary>
/// The analytics part of the analytics, crash-report and remote-settings SDK: the dependency check,
/// the collection switch, events with parameters and consent for four types. Every event is a
/// line of analytics.jsonl (sdk "analytics"). Safe from any thread.
/// </summary>
public interface IAnalytics
{
    /// <summary>Checks the SDK's dependencies; the task completes on an SDK thread after a short delay.</summary>
    Task<DependencyStatus> CheckAndFixDependenciesAsync();

    /// <summary>True once the dependency check has reported <see cref="DependencyStatus.Available"/> (the SDK's default app exists).</summary>
    bool IsReady { get; }

    /// <summary>Events are sent only while collection is on (on by default).</summary>
    bool IsCollectionEnabled { get; }

    void SetAnalyticsCollectionEnabled(bool enabled);

    void LogEvent(string name);
    void LogEvent(string name, string parameterName, string value);
    void LogEvent(string name, string parameterName, long value);
    void LogEvent(string name, string parameterName, double value);
    void LogEvent(string name, params EventParameter[] parameters);

    /// <summary>Sets consent per type (sent as an event named "consent"). May throw, as the real SDK may.</summary>
    void SetConsent(IReadOnlyDictionary<AnalyticsConsentType, AnalyticsConsentStatus> consent);

    /// <summary>The consent last set per type.</summary>
    IReadOnlyDictionary<AnalyticsConsentType, AnalyticsConsentStatus> Consent { get; }
}
