namespace Glamourette.Platform;

/// <summary>What happened to an ad, for the game-analytics ad event.</summary>
public enum GameAdAction
{
    Clicked,
    Show,
    FailedShow,
    RewardReceived,
    Request,
    Loaded,
}
