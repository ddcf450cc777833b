using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Marks the tutorial hand; it has no behaviour of its own.</summary>
public sealed class Peelette_TutorialHandScript : Behaviour
{
}
