using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>An empty component some salon objects carry (no behaviour of its own).</summary>
public sealed class Plaitory_NewBehaviourScript : Behaviour
{
}
