namespace Glamourette.Game;

/// <summary>The eye and lip game's vibration, straight to the platform's vibrator.</summary>
public static class Lashique_Vibration
{
    public static bool isAndroid() => true;

    public static bool HasVibrator() => true;

    public static void Vibrate(long milliseconds) => VibrationBridge.Vibrate(milliseconds);
}
