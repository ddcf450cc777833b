using Glamourette.Engine;
using Glamourette.Platform;

namespace Glamourette.Game;

/// <summary>
/// Game events: one call sends a typed event to product analytics, its path of strings nested as
/// JSON objects under the name of the game being played, e.g. Lashique, Level, Complete, 3 →
/// <c>{"Lashique":{"Level":{"Complete":"3"}}}</c>. The JSON is written by the serializer, so quotes,
/// backslashes and control characters in path items stay inside their strings.
/// </summary>
public static partial class AnalyticsManager
{
    /// <summary>The placement of the last interstitial request.</summary>
    public static string PlacementName = "none";

    public static double custom_revenue;

    /// <summary>Sends the event with the current game's name in front of the path; nothing for an empty path.</summary>
    public static void ReportCustomEvent(AnalyticsType type, params string?[]? data)
    {
        if (IsNullOrEmpty(data)) return;
        var path = new string?[data!.Length + 1];
        path[0] = CurrentGameName;
        Array.Copy(data, 0, path, 1, data.Length);
        Send(type, path);
    }

    /// <summary>The same without the game's name (the hub's selection and download events).</summary>
    public static void ReportCustomEvent_Selection(AnalyticsType type, params string?[]? data)
    {
        if (IsNullOrEmpty(data)) return;
        Send(type, data!);
    }

    /// <summary>The path nested as JSON: each item the key of the next, the last one the innermost string value.</summary>
    public static string GetJsonFromParams(params string?[]? data)
    {
        if (IsNullOrEmpty(data)) return "";
        var value = JsonValue.FromString(data![^1] ?? "");
        for (int i = data.Length - 2; i >= 0; i--)
            value = JsonValue.NewObject().Set(data[i] ?? "", value);
        return value.ToString();
    }

    public static bool IsNullOrEmpty<T>(T[]? array) => array is null || array.Length == 0;

    /// <summary>The name of the game type of the ad-policy manager (the default type when there is none).</summary>
    public static string CurrentGameName => (AdsManager.Present ? AdsManager.Instance!.Gametype : default(GameTypeForAds)).ToString();

    private static void Send(AnalyticsType type, string?[] path)
    {
        string json = GetJsonFromParams(path);
        if (!PlatformServices.IsInstalled)
        {
            Log.Info($"Analytics {type} {json} (no analytics service)");
            return;
        }
        try { PlatformServices.Current.ProductAnalytics.ReportEvent(type.ToString(), json); }
        catch (Exception ex) { Log.Warning($"Analytics event {type} was not sent: {ex.Message}"); }
    }
}
