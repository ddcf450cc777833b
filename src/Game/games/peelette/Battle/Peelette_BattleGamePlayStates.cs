namespace Glamourette.Game;

/// <summary>The nine battle colours; one index picks a side's backdrop, tint, sticker book and the opponent's wardrobe.</summary>
public enum Peelette_BattleGamePlayStates
{
    Black = 0,
    Blue = 1,
    Green = 2,
    Orange = 3,
    Pink = 4,
    Purple = 5,
    Red = 6,
    White = 7,
    Yellow = 8,
}
