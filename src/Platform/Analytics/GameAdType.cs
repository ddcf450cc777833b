namespace Glamourette.Platform;

/// <summary>The ad type of a game-analytics ad event.</summary>
public enum GameAdType
{
    Video,
    RewardedVideo,
    Interstitial,
    Banner,
    AppOpen,
    Playable,
    OfferWall,
}
