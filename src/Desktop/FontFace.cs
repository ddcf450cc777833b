namespace Glamourette.Desktop;

/// <summary>The faces of the game's font in assets/fonts that the desktop draws text with.</summary>
public enum FontFace
{
    Regular,
    Bold,
}
