namespace Glamourette.Game;

/// <summary>The stylist game's vibration: on while the stored "Vibration" is 1 (absent counts as on).</summary>
public static class Ateliera_Vibration
{
    public static bool isAndroid() => true;

    public static bool HasVibrator() => VibrationBridge.HasVibrator;

    public static void Vibrate(long milliseconds)
    {
        if (Ateliera_GameData.GetVibration()) VibrationBridge.Vibrate(milliseconds);
    }
}
