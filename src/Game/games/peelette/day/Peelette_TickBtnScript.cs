using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Marks the tick (done) button of a book; it has no behaviour of its own.</summary>
public sealed class Peelette_TickBtnScript : Behaviour
{
}
