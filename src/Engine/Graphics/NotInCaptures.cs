namespace Glamourette.Engine;

/// <summary>
/// Marks an object whose whole subtree shows on the screen but never in the game's own screen
/// captures (<see cref="ScreenCapture"/>, <see cref="Texture2D.ReadPixels"/> from the screen):
/// the platform's ads and forms, toasts, ad counters. The window's own screenshots still show it.
/// </summary>
public sealed class NotInCaptures : Component
{
}
