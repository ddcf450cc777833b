using Glamourette.Game.Treatment;

namespace AsmrGame;

/// <summary>A deep-cleaning tool: picked up from the tray, it follows the finger and glides home when let go.</summary>
public sealed class AsmrGame_ObjectSettings : Draggable
{
    protected override IDragLevel? FindLevel() => AsmrGame_GameplayScript.Instance;
}
