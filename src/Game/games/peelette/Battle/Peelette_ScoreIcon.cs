using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Marks a score icon of the battle's result screen; it does nothing by itself.</summary>
public sealed class Peelette_ScoreIcon : Behaviour
{
}
