namespace Glamourette.Engine;

/// <summary>
/// The game's preferences as one static door: every call goes to <see cref="Store"/>, which the
/// runtime points at the data folder's prefs.json at startup (until then, and in tests, it is
/// an in-memory store).
/// </summary>
public static class Prefs
{
    private static PrefsStore store = new(null);

    public static PrefsStore Store
    {
        get => Volatile.Read(ref store);
        set => Volatile.Write(ref store, value ?? throw new ArgumentNullException(nameof(value)));
    }

    public static int GetInt(string key, int def = 0) => Store.GetInt(key, def);
    public static void SetInt(string key, int value) => Store.SetInt(key, value);
    public static int GetIntInRange(string key, int def, int min, int max) => Store.GetIntInRange(key, def, min, max);
    public static bool WarnOnce(string key, string message) => Store.WarnOnce(key, message);
    public static float GetFloat(string key, float def = 0f) => Store.GetFloat(key, def);
    public static void SetFloat(string key, float value) => Store.SetFloat(key, value);
    public static string GetString(string key, string def = "") => Store.GetString(key, def);
    public static void SetString(string key, string value) => Store.SetString(key, value);
    public static bool HasKey(string key) => Store.HasKey(key);
    public static void DeleteKey(string key) => Store.DeleteKey(key);
    public static void DeleteAll() => Store.DeleteAll();
    public static void Save() => Store.Save();
}
