/*
 * Keeps GameConstants.Instance and one stored JSON string in step. LoadData reads the string into
 * the instance, or stores the current instance when there is none, then hooks SaveData to the
 * application's events. The static isFirstTime flag limits loading to one pass and holds back
 * focus saves until it is done.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Loads the settings record once per run and writes it back whenever the application may be ending.</summary>
public static partial class SaveDataProgress
{
    public const string Key = "GameData";
    public const string CorruptCopyKey = "GameData_unreadable";

    public static bool isFirstTime = true;

    public static void LoadData()
    {
        if (!isFirstTime) return;
        if (Prefs.HasKey(Key))
        {
            string json = Prefs.GetString(Key);
            var record = new GameConstants();
            try
            {
                Json.FromJsonOverwrite(json, record);
                // Assigned only after the parse succeeds, so a partly filled record never becomes
                // the instance.
                GameConstants.Instance = record;
            }
            catch (FormatException ex)
            {
                // keep what the player had before the defaults are written over it
                Prefs.SetString(CorruptCopyKey, json);
                Log.Warning($"The stored settings record could not be read ({ex.Message}); a copy is kept under \"{CorruptCopyKey}\" and the defaults are used");
                GameConstants.Instance = new GameConstants();
                SaveData();
            }
        }
        else
        {
            SaveData();
        }
        // Subscribed after the load, behind the isFirstTime check, so a repeated LoadData call
        // adds no second set of handlers.
        App.unloading += SaveData;
        App.quitting += SaveData;
        App.focusChanged += Application_focusChanged;
        isFirstTime = false;
    }

    public static void SaveData() => Prefs.SetString(Key, GameConstants.Instance.ToJson());

    public static void Application_focusChanged(bool focused)
    {
        // Saves on gaining focus as well as on losing it.
        if (!isFirstTime) SaveData();
    }
}
