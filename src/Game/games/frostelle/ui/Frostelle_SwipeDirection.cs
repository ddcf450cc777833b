namespace Glamourette.Game;

/// <summary>The directions of a swipe, as bits.</summary>
[Flags]
public enum Frostelle_SwipeDirection
{
    None = 0,
    Left = 1,
    Right = 2,
    Up = 4,
    Down = 8,
    LeftUp = 5,
    RightUp = 6,
    LeftDown = 9,
    RightDown = 10,
}
