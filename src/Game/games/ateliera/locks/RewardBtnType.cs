namespace Glamourette.Game;

/// <summary>What a lock overlay covers.</summary>
public enum RewardBtnType
{
    GameplayBottomScrollerItemBtn = 0,
    GameplaySideScrollerBtn = 1,
    GameplayBackgroundBtn = 2,
    ModelScreenRewardBtn = 3,
    None = 4,
}
