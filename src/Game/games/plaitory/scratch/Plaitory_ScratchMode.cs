namespace Glamourette.Game;

/// <summary>What the salon's scratch brush does: <see cref="Erase"/> wipes the surface away, <see cref="Restore"/> paints it in.</summary>
public enum Plaitory_ScratchMode
{
    Erase = 0,
    Restore = 1,
}
