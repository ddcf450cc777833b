using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>A marker on the dark strip behind the tool bars; it does nothing of its own.</summary>
public sealed class Manicura_BlackPatiHide : Behaviour
{
}
