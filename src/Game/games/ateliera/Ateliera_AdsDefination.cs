using Glamourette.Engine;
using K = Glamourette.Game.AtelieraSaveKeys;

namespace Glamourette.Game;

/// <summary>
/// The stylist game's holder kept across scenes. On its first creation it seeds the nail game's
/// first-run keys (when that game has not run) and keeps the screen awake. A second holder removes itself.
/// </summary>
public sealed partial class Ateliera_AdsDefination : Behaviour
{
    public static Ateliera_AdsDefination? instance;

    protected override void OnWake()
    {
        if (!KeptOnce.Claim(ref instance, this)) return;
        if (!Prefs.HasKey(K.LevelName1))
        {
            Prefs.SetInt(K.Candy, 1);
            Prefs.SetInt(K.FreeHand, 1);
            Prefs.SetInt(K.LevelName, 1);
            Prefs.SetInt(K.LevelName1, 1);
        }
        App.sleepTimeout = App.NeverSleep;
    }

    protected override void OnDestroyed() => KeptOnce.Release(ref instance, this);

    /// <summary>True on devices with more than 2 GB of memory.</summary>
    public static bool IsDeviceValid() => App.systemMemorySize > 2048;

    /// <summary>False only for the old 8.1 system on a device under 1 GB.</summary>
    public static bool IsValidSDK()
    {
        string os = App.operatingSystem ?? "";
        bool old = os.Length >= 16 && os[..16] == "Android OS 8.1.0";
        return !(old && App.systemMemorySize < 1025);
    }
}
