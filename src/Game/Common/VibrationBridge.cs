using Glamourette.Engine;
using Glamourette.Platform;

namespace Glamourette.Game;

/// <summary>The games' way to the phone's vibrator: each game's bridge decides whether it is on, this one vibrates and logs a failure.</summary>
public static class VibrationBridge
{
    public static bool HasVibrator => PlatformServices.IsInstalled && PlatformServices.Current.Vibration.HasVibrator;

    /// <summary>Vibrates for the given milliseconds; a failure of the vibrator is logged and play goes on.</summary>
    public static void Vibrate(long milliseconds)
    {
        try
        {
            if (!PlatformServices.IsInstalled)
            {
                Log.Info($"No vibrator service for a {milliseconds} ms vibration");
                return;
            }
            PlatformServices.Current.Vibration.Vibrate(milliseconds);
        }
        catch (Exception ex)
        {
            Log.Warning("Vibration failed: " + ex.Message);
        }
    }
}
