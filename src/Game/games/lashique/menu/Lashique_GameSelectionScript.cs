using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Marks the level list's scene object; it does nothing itself.</summary>
public sealed class Lashique_GameSelectionScript : Behaviour
{
}
