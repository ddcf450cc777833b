namespace Glamourette.Game;

/// <summary>The stylist game's design events, handed on without blanks.</summary>
public static class Ateliera_DesignEventRelay
{
    public static void ReportCustomEvent(string? name) => DesignEvents.Relay(name);
}
