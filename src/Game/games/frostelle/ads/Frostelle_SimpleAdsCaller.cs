using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The map's ad caller object: it carries no behaviour of its own (the map shows the banner).</summary>
public sealed class Frostelle_SimpleAdsCaller : Behaviour
{
}
