namespace Glamourette.Game;

/// <summary>The nail game's level completion.</summary>
public sealed class Manicura_MatchComplete : NailMatchComplete
{
}
