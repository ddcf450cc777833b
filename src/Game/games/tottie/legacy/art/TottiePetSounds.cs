namespace Glamourette.Game;

/// <summary>The pet-doll game's resource clips.</summary>
public static class TottiePetSounds
{
    /// <summary>The click the home press plays when ads are removed.</summary>
    public const string CommonClick = "Common Click";
}
