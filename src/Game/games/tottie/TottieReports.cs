using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The doll game's analytics: every report is a game-data event.</summary>
public static class TottieReports
{
    public static string Season => EngineObject.Alive(Tottie_GameManager.Instance) ? Tottie_GameManager.Instance!.CurrentSeason : "";

    public static string Activity => EngineObject.Alive(Tottie_GameManager.Instance) ? Tottie_GameManager.Instance!.CurrentScaneName : "";

    public static void Report(params string[] path) => AnalyticsManager.ReportCustomEvent(AnalyticsType.GameData, path);

    /// <summary>[season, activity, item].</summary>
    public static void Step(string item) => Report(Season, Activity, item);
}
