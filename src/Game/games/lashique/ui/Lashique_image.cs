using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>A marker the scenes put on some pictures; it does nothing.</summary>
public sealed class Lashique_image : Behaviour
{
}
