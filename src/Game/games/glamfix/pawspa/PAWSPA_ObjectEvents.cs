using Glamourette.Game.Treatment;

namespace PAWSPA;

/// <summary>The pointer forwarder of a pet level's draggable.</summary>
public sealed class PAWSPA_ObjectEvents : DraggableEvents
{
}
