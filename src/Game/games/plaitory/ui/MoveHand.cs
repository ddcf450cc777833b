using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Marks a moving hand hint (no behaviour of its own).</summary>
public sealed class MoveHand : Behaviour
{
}
