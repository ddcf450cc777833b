namespace Glamourette.Game;

/// <summary>How a sticker of a book is unlocked.</summary>
public enum Peelette_LockType
{
    Free = 0,
    RewardBased = 1,
    CoinBased = 2,
}
