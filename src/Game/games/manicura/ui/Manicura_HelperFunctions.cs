namespace Glamourette.Game;

/// <summary>Kept empty: the nail game runs its delayed actions through <see cref="HelperFunctions"/>.</summary>
public sealed class Manicura_HelperFunctions
{
}
