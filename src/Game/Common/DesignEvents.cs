using Glamourette.Engine;
using Glamourette.Platform;

namespace Glamourette.Game;

/// <summary>The games' design and progression events of the game-analytics service, and the design-event relay.</summary>
public static class DesignEvents
{
    public static void Send(string eventId) => PlatformAccess.Current?.GameAnalytics.NewDesignEvent(eventId);

    public static void Progression(ProgressionStatus status, string progression) =>
        PlatformAccess.Current?.GameAnalytics.NewProgressionEvent(status, progression);

    public static string WithoutBlanks(string? name) => string.Concat((name ?? "").Where(c => !char.IsWhiteSpace(c)));

    /// <summary>Names lose their blanks and go to the ad-policy manager's design-event hook.</summary>
    public static void Relay(string? name)
    {
        try
        {
            AdsManager.NewDesignEvent(WithoutBlanks(name));
        }
        catch (Exception ex)
        {
            Log.Warning("ex.Message : " + ex.Message);
        }
    }
}
