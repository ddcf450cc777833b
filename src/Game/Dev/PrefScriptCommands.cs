using System.Globalization;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// Script commands for testers: <c>set-pref KEY VALUE</c> stores an int (a whole number), a float
/// (a number with a point) or a string (anything else, or a value in double quotes) as the game
/// would, so a script can try a variant or a first-play state without editing files.
/// </summary>
public static class PrefScriptCommands
{
    public static void Register(Runtime runtime) => runtime.ScriptCommands.Add("set-pref", SetPref);

    public static string? SetPref(string[] words)
    {
        if (words.Length != 3) return "'set-pref' needs a key and a value";
        string key = words[1], value = words[2];
        if (int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out int i)) Prefs.SetInt(key, i);
        else if (float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out float f)) Prefs.SetFloat(key, f);
        else Prefs.SetString(key, value);
        Log.Info($"Script set the stored \"{key}\" to {value}");
        return null;
    }
}
