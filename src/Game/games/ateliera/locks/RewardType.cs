namespace Glamourette.Game;

/// <summary>What a gift box of the key chest holds.</summary>
public enum RewardType
{
    coins = 0,
    key = 1,
    dressItem = 2,
}
