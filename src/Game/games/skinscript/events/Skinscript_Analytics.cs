using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The studio's design events, sent to the game-analytics SDK with only their name.</summary>
public static class Skinscript_Analytics
{
    public static void Design(string eventName)
    {
        var ga = PlatformAccess.Current?.GameAnalytics;
        if (ga is null || !ga.IsInitialized)
        {
            Log.Info($"Design event {eventName} not sent: game analytics is not running");
            return;
        }
        ga.NewDesignEvent(eventName);
    }
}
