namespace Glamourette.Platform;

/// <summary>
/// Reads <c>remote.json</c> from the data folder: the values the remote-settings stand-ins serve.
/// <code>
/// {
///     "remote": { "AtelieraRegular": 90, "UseAdmobMREC": true, "revenue_maxValue": "0.14" },
///     "gameanalytics": { "Panels_Test": "Old", "LevelString": "0_1_2_3" },
///     "vendor": { "Version": "1.2" }
/// }
/// </code>
/// "remote" holds the analytics SDK's remote settings; top-level strings, numbers and bools count
/// as remote settings too, so a flat file of keys also works. "gameanalytics" (or "gameAnalytics")
/// holds the game-analytics remote configurations, "vendor" the engine vendor's remote
/// configuration. Values are strings, numbers or bools; an object or array value is served as its
/// JSON text. A null value is logged and skipped; a file that is not a JSON object is logged and
/// ignored as a whole (as if absent).
/// </summary>
public sealed class RemoteFile
{
    public const string FileName = "remote.json";

    private RemoteFile() { }

    /// <summary>The analytics SDK's remote settings (key → text).</summary>
    public IReadOnlyDictionary<string, string> Remote { get; private set; } = new Dictionary<string, string>();

    /// <summary>The game-analytics configurations, or null when the file has no such member.</summary>
    public IReadOnlyDictionary<string, string>? GameAnalytics { get; private set; }

    /// <summary>The engine vendor's configuration, or null when the file has no such member.</summary>
    public IReadOnlyDictionary<string, string>? Vendor { get; private set; }

    /// <summary>The file's contents, or null when it is absent or malformed (logged).</summary>
    public static RemoteFile? Read(string dataFolder)
    {
        string path = Path.Combine(dataFolder, FileName);
        string? text = DataFiles.TryReadText(path, "the remote settings");
        return text is null ? null : Parse(text);
    }

    public static RemoteFile? Parse(string text)
    {
        JsonValue root;
        try { root = JsonValue.Parse(text); }
        catch (FormatException ex)
        {
            Log.Warning($"{FileName} is not valid JSON and is ignored ({ex.Message})");
            return null;
        }
        if (root.Kind != JsonKind.Object)
        {
            Log.Warning($"{FileName} must hold one JSON object; it is ignored");
            return null;
        }
        var file = new RemoteFile();
        var remote = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var (key, v) in root.Members)
        {
            switch (key)
            {
                case "remote":
                case "gameanalytics":
                case "gameAnalytics":
                case "vendor":
                    if (v.Kind != JsonKind.Object)
                    {
                        Log.Warning($"{FileName}: \"{key}\" must be an object of keys to values; ignored");
                        break;
                    }
                    if (key == "remote") foreach (var (k, kv) in Section(key, v)) remote[k] = kv;
                    else if (key == "vendor") file.Vendor = Section(key, v);
                    else file.GameAnalytics = Section(key, v);
                    break;
                default:
                    if (Value(key, key, v) is { } text2 && !remote.ContainsKey(key)) remote[key] = text2;
                    break;
            }
        }
        file.Remote = remote;
        return file;
    }

    private static Dictionary<string, string> Section(string section, JsonValue obj)
    {
        var d = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var (k, v) in obj.Members)
            if (Value(section + "." + k, k, v) is { } text) d[k] = text;
        return d;
    }

    private static string? Value(string where, string key, JsonValue v)
    {
        switch (v.Kind)
        {
            case JsonKind.String:
            case JsonKind.Number:
            case JsonKind.Bool:
            case JsonKind.Object:
            case JsonKind.Array:
                return v.AsString();
            default:
                Log.Warning($"{FileName}: \"{where}\" has no value (null); the key \"{key}\" is skipped");
                return null;
        }
    }
}
