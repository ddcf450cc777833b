namespace Glamourette.Game;

/// <summary>The item kinds of the doll game's grids; a kind's text begins the name of each grid cell.</summary>
public enum Tottie_ItemName
{
    Eyeshade = 0,
    Lips = 1,
    Eyebrow = 2,
    Blush = 3,
    EyeBall = 4,
    Dress = 5,
    Necless = 6,
    Earnings = 7,
    Hair = 8,
    Glass = 9,
    Bags = 10,
}
