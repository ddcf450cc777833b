using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The studio's vibration: the phone vibrates only while the studio's "vibration" switch is on (stored 0).</summary>
public static class Skinscript_Vibration
{
    public static void Vibrate(long milliseconds)
    {
        if (!Skinscript_Switches.IsOn(Skinscript_Switches.VibrationKey)) return;
        var phone = PlatformAccess.Current;
        if (phone is null)
        {
            Log.Info($"Vibrate {milliseconds} ms (no phone)");
            return;
        }
        phone.Vibration.Vibrate(milliseconds);
    }
}
