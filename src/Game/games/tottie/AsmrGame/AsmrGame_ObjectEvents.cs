using Glamourette.Game.Treatment;

namespace AsmrGame;

/// <summary>Forwards a deep-cleaning tool's presses to its draggable.</summary>
public sealed class AsmrGame_ObjectEvents : DraggableEvents
{
}
