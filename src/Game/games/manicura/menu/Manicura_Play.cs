namespace Glamourette.Game;

/// <summary>The nail menus' navigation buttons (nail forms only).</summary>
public sealed class Manicura_Play : NailMenuControls
{
}
