using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Reports the dress-up screens' events under "User", "Gameplay1".</summary>
public sealed partial class Kawaiko_MetricsEvent : Behaviour
{
    protected override void OnStart() => ReportEvent("Start");

    public void ReportEvent(string evt) => AnalyticsManager.ReportCustomEvent(AnalyticsType.GameData, "User", "Gameplay1", evt);
}
