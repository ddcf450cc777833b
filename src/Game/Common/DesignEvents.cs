using Glamourette.Platform;

namespace Glamourette.Game;

/// <summary>The games' design and progression events of the game-analytics service.</summary>
public static class DesignEvents
{
    public static void Send(string eventId) => PlatformAccess.Current?.GameAnalytics.NewDesignEvent(eventId);

    public static void Progression(ProgressionStatus status, string progression) =>
        PlatformAccess.Current?.GameAnalytics.NewProgressionEvent(status, progression);
}
