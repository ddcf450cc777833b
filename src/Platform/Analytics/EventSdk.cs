/*
 * Holds the constants passed as the first argument of EventLog.Record, by which EventLog.Contains
 * can tell SDKs apart.
 */
namespace Glamourette.Platform;

/// <summary>The "sdk" names of <c>analytics.jsonl</c> lines.</summary>
public static class EventSdk
{
    public const string Analytics = "analytics";
    public const string Product = "product";
    public const string Attribution = "attribution";
    public const string GameAnalytics = "gameanalytics";
    public const string Crash = "crash";
}
