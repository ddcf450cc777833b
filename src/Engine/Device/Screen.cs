namespace Glamourette.Engine;

/// <summary>
/// The logical screen: the active scene's reference resolution (1080 x 1920 portrait,
/// 1920 x 1080 landscape). The window scales and letterboxes it; the game never sees the window size.
/// </summary>
public static class Screen
{
    public static int width => (int)Runtime.Current.Scenes.ScreenSize.x;
    public static int height => (int)Runtime.Current.Scenes.ScreenSize.y;
    public static float dpi => 320f;
    public static bool isLandscape => width > height;
}
