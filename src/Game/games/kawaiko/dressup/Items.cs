namespace Glamourette.Game;

/// <summary>The lists that load their own thumbnails, and so the slot and lock index they read.</summary>
public enum Items
{
    Hair = 0,
    Dress1 = 1,
    Dress2 = 2,
    HeadAccessories = 3,
}
