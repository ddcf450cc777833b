using Glamourette.Engine;
using Glamourette.Game;

namespace PAWSPA;

/// <summary>
/// The pet levels' way to the phone's vibrator. It does not read the player's switch: its callers
/// pulse <see cref="Pulse"/> ms only while "IsGameVibrationDisable" is 0 (<see cref="VibrateIfOn"/>).
/// </summary>
public static partial class PAWSPA_Vibration
{
    /// <summary>The length of the pet levels' touch pulses.</summary>
    public const long Pulse = 60;

    private static bool bridged;

    /// <summary>The engine reports the device as Android.</summary>
    public static bool isAndroid() => true;

    /// <summary>The device's vibrator for the given milliseconds (the service is looked up once).</summary>
    public static void Vibrate(long milliseconds)
    {
        if (!bridged)
        {
            bridged = true;
            if (!VibrationBridge.HasVibrator) Log.Info("The device reports no vibrator");
        }
        VibrationBridge.Vibrate(milliseconds);
    }

    /// <summary>The callers' pulse: 60 ms while the player's vibration switch is on.</summary>
    public static void VibrateIfOn()
    {
        if (Prefs.GetInt(GlamfixKeys.VibrationDisabled) == 0) Vibrate(Pulse);
    }
}
