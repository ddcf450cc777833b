namespace Glamourette.Game;

/// <summary>The type of a game event; its name is the event's name.</summary>
public enum AnalyticsType
{
    Extras = 0,
    GameData = 1,
    Monetization = 2,
}
