namespace Glamourette.Game;

/// <summary>The format of a paid impression, as both ad networks report it to the revenue reports.</summary>
public enum AdType
{
    Banner = 0,
    Inter = 1,
    Rewarded = 2,
    AppOpen = 3,
    Mrec = 4,
    Native = 5,
    Other = 6,
}
