using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>A stateless test hook of the salon's event set-up.</summary>
public sealed class Tressory_CustomEventTest : Behaviour
{
}
