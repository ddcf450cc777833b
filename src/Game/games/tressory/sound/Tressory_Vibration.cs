using Glamourette.Platform;

namespace Glamourette.Game;

/// <summary>The hair salon's vibration bridge: every caller passes 70 ms; the phone stand-in does the rest.</summary>
public static class Tressory_Vibration
{
    public const long Short = 70;

    public static void Vibrate(long milliseconds) => PlatformAccess.Current?.Vibration.Vibrate(milliseconds);

    public static bool isAndroid() => true;
}
