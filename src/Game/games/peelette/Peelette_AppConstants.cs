namespace Glamourette.Game;

/// <summary>The sticker-doll game's switches and constants, set when the type is first used and never stored.</summary>
public static class Peelette_AppConstants
{
    /// <summary>When false no effect, voice or interface clip of the game plays.</summary>
    public static bool isSound = true;

    internal static void ResetStatics() => isSound = true;
}
