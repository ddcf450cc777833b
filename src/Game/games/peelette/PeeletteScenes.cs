/*
 * Compile-time constants, so a changed value reaches other assemblies only after they are rebuilt
 * against it.
 */
namespace Glamourette.Game;

/// <summary>The sticker-doll game's scene names.</summary>
public static class PeeletteScenes
{
    public const string Splash = "Peelette_Splash";
    public const string MainMenu = "Peelette_MainMenu";
    public const string Gameplay = "Peelette_Gameplay";
    public const string Battle = "Peelette_Battle Mode";
}
