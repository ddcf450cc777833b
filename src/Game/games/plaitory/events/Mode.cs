namespace Glamourette.Game.Plaitory;

/// <summary>The salon's play mode; its name opens the salon's progression events.</summary>
public enum Mode
{
    Plaitory = 0,
    Freestyle = 1,
}
