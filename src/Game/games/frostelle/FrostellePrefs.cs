using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Reads the story's stored ints: a key stored as text or out of range reads its default with a log line (once a key a run, however often it is read).</summary>
public static class FrostellePrefs
{
    public static int Int(string key, int fallback, int min = int.MinValue, int max = int.MaxValue)
    {
        if (!Prefs.HasKey(key)) return fallback;
        Prefs.Store.TryGetValue(key, out var stored);
        if (stored is not int)
        {
            Prefs.WarnOnce(key, $"Frostelle: \"{key}\" is not a number; reading {fallback}");
            return fallback;
        }
        int v = Prefs.GetInt(key, fallback);
        if (v < min || v > max)
        {
            Prefs.WarnOnce(key, $"Frostelle: \"{key}\" = {v} is out of range; reading {fallback}");
            return fallback;
        }
        return v;
    }

    /// <summary>A stored 0/1 flag.</summary>
    public static bool Flag(string key) => Int(key, 0, 0, 1) == 1;
}
