namespace Glamourette.Game;

/// <summary>The salon's category/action/label metric hook; it reports nothing.</summary>
public static class Tressory_MetricsCustomFunc
{
    public static void ReportCustomEvent(string eventName, string key, string value) { }
}
