using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The studio's stored switches ("soundSfx", "soundBgSfx", "vibration"): ints where 0 is on and
/// anything else off; absent reads as on. A value of another type reads as on, and the log says so
/// once per key.
/// </summary>
public static partial class Skinscript_Switches
{
    public const string SoundKey = "soundSfx";
    public const string MusicKey = "soundBgSfx";
    public const string VibrationKey = "vibration";

    private static readonly HashSet<string> Warned = new();

    /// <summary>The stored int, or 0 when absent or not an int.</summary>
    public static int Read(string key) => ReadInt(key, 0);

    /// <summary>The stored int under <paramref name="key"/>, or <paramref name="fallback"/> when absent or not an int (logged once).</summary>
    public static int ReadInt(string key, int fallback)
    {
        if (!Prefs.Store.TryGetValue(key, out var value)) return fallback;
        if (value is int i) return i;
        lock (Warned)
        {
            if (Warned.Add(key)) Log.Warning($"Stored '{key}' is not a whole number ({value}); read as {fallback}");
        }
        return fallback;
    }

    public static bool IsOn(string key) => Read(key) == 0;

    /// <summary>Turns the switch the other way and returns whether it is now on.</summary>
    public static bool Toggle(string key)
    {
        bool on = !IsOn(key);
        Prefs.SetInt(key, on ? 0 : 1);
        return on;
    }

    /// <summary>Stores 0 (on) under the key only when it is absent.</summary>
    public static void InitialiseWhenAbsent(string key)
    {
        if (!Prefs.HasKey(key)) Prefs.SetInt(key, 0);
    }
}
