using System.Globalization;
using System.Text;

namespace Glamourette.Engine;

/// <summary>
/// The game's stored preferences: one flat key space where each key holds an int, a float or a
/// string. Values live in memory; the file is written on <see cref="Save"/> or by
/// <see cref="Tick"/> a second of unscaled time after the first unsaved change, so a burst of
/// sets (or a multi-megabyte picture string) costs one write.
///
/// The file is <c>prefs.json</c>-style JSON, pretty printed with keys in ordinal order:
/// <code>
/// {
///     "version": 1,
///     "values": {
///         "coins": {"t": "i", "v": 5},
///         "volume": {"t": "f", "v": 0.5},
///         "name": {"t": "s", "v": "Mia"}
///     }
/// }
/// </code>
/// It is replaced atomically (written to a .tmp beside it, flushed, then moved over), so a crash
/// leaves either the old file or the new one. Before each replace the file being replaced, a
/// copy the store read or wrote itself, is copied to <c>prefs.json.bak</c>: the last good copy.
/// A file that cannot be read is kept aside as <c>.corrupt-N</c> and the store starts from the
/// last good copy when that one reads, else empty. Safe to use from any thread.
/// </summary>
public sealed class PrefsStore
{
    public const int FileVersion = 1;

    /// <summary>Unscaled seconds between the first unsaved change and the write <see cref="Tick"/> makes.</summary>
    public const double SaveDelaySeconds = 1.0;

    private enum Tag : byte
    {
        Int,
        Float,
        String,
    }

    private readonly record struct Entry(Tag Tag, int Int, float Float, string? Text);

    private static readonly UTF8Encoding FileEncoding = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private readonly object gate = new();
    private readonly object writeGate = new();
    private readonly Dictionary<string, Entry> values = new(StringComparer.Ordinal);
    private readonly HashSet<string> warnedKeys = new(StringComparer.Ordinal);   // keys already warned about this run
    private long changeCount;
    private long savedChangeCount;
    private double? dirtySince;                 // unscaled clock time of the first unsaved change
    private bool writeFailing;
    private bool writeEverFailed;
    private bool fileIsGood;                    // the file on disk is one this store read or wrote
    private bool backupFailed;

    /// <param name="filePath">The preferences file; null keeps everything in memory only.</param>
    public PrefsStore(string? filePath)
    {
        FilePath = filePath is null ? null : Path.GetFullPath(filePath);
        if (FilePath is not null) Load(FilePath);
    }

    public string? FilePath { get; }

    /// <summary>The last good copy of the file, written before each replace.</summary>
    public string? BackupPath => FilePath is null ? null : FilePath + BackupSuffix;

    public const string BackupSuffix = ".bak";

    /// <summary>
    /// Raised once per store, on the first write that fails (a full disk, a read-only folder),
    /// with the reason; the host tells the player that progress cannot be saved.
    /// </summary>
    public event Action<string>? WriteFailed;

    /// <summary>True while there are changes the file does not have yet (including after a failed write).</summary>
    public bool IsDirty
    {
        get { lock (gate) return changeCount != savedChangeCount; }
    }

    // ---- values ----

    public int GetInt(string key, int def = 0) => Get(key, Tag.Int, out var e) ? e.Int : def;

    public float GetFloat(string key, float def = 0f) => Get(key, Tag.Float, out var e) ? e.Float : def;

    public string GetString(string key, string def = "") => Get(key, Tag.String, out var e) ? e.Text! : def;

    /// <summary>
    /// An int kept within <paramref name="min"/>..<paramref name="max"/> (counters, levels, days,
    /// indexes): a stored value outside the range reads as the nearest end of it, a missing key
    /// or a value of another type reads as <paramref name="def"/> (itself kept within the range).
    /// A bad value is warned about once per key per run, however often it is read; the stored
    /// value is left as it is until the game writes the key.
    /// </summary>
    public int GetIntInRange(string key, int def, int min, int max)
    {
        if (min > max) throw new ArgumentException($"the range {min}..{max} is empty");
        int fallback = System.Math.Clamp(def, min, max);
        if (!Get(key, Tag.Int, out var e)) return fallback;
        if (e.Int >= min && e.Int <= max) return e.Int;
        int sane = System.Math.Clamp(e.Int, min, max);
        WarnOnce(key, FormattableString.Invariant($"Stored preference '{key}' = {e.Int} is out of range ({min} to {max}); using {sane}"));
        return sane;
    }

    /// <summary>
    /// Logs <paramref name="message"/> as a warning unless a warning about <paramref name="key"/>
    /// was logged already in this run (by this call or by a read of the wrong type or out of
    /// range). True when it was logged.
    /// </summary>
    public bool WarnOnce(string key, string message)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (gate)
        {
            if (!warnedKeys.Add(key)) return false;
        }
        Log.Warning(message);
        return true;
    }

    public void SetInt(string key, int value) => Set(key, new Entry(Tag.Int, value, 0f, null));

    public void SetFloat(string key, float value) => Set(key, new Entry(Tag.Float, 0, value, null));

    /// <summary>Stores <paramref name="value"/>; null is stored as "".</summary>
    public void SetString(string key, string value) => Set(key, new Entry(Tag.String, 0, 0f, value ?? ""));

    /// <summary>The stored value as its own type (a boxed int or float, or a string).</summary>
    public bool TryGetValue(string key, out object? value)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (gate)
        {
            if (!values.TryGetValue(key, out var e))
            {
                value = null;
                return false;
            }
            value = e.Tag switch { Tag.Int => e.Int, Tag.Float => e.Float, _ => e.Text };
            return true;
        }
    }

    public bool HasKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (gate) return values.ContainsKey(key);
    }

    public void DeleteKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (gate)
        {
            if (values.Remove(key)) MarkChanged();
        }
    }

    public void DeleteAll()
    {
        lock (gate)
        {
            if (values.Count == 0) return;
            values.Clear();
            MarkChanged();
        }
    }

    /// <summary>All keys, in ordinal order.</summary>
    public IReadOnlyList<string> Keys
    {
        get
        {
            lock (gate)
            {
                var keys = values.Keys.ToArray();
                Array.Sort(keys, StringComparer.Ordinal);
                return keys;
            }
        }
    }

    private bool Get(string key, Tag wanted, out Entry entry)
    {
        ArgumentNullException.ThrowIfNull(key);
        Tag stored;
        lock (gate)
        {
            if (!values.TryGetValue(key, out entry)) return false;
            if (entry.Tag == wanted) return true;
            stored = entry.Tag;
            if (!warnedKeys.Add(key)) return false;
        }
        Log.Warning($"Stored preference '{key}' is {Article(stored)}, read as {TagName(wanted)}; using the default");
        return false;
    }

    private void Set(string key, Entry entry)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (gate)
        {
            if (values.TryGetValue(key, out var old) && Same(old, entry)) return;
            values[key] = entry;
            MarkChanged();
        }
    }

    private static bool Same(Entry a, Entry b) =>
        a.Tag == b.Tag && a.Int == b.Int &&
        BitConverter.SingleToInt32Bits(a.Float) == BitConverter.SingleToInt32Bits(b.Float) &&
        string.Equals(a.Text, b.Text, StringComparison.Ordinal);

    // Called with the gate held.
    private void MarkChanged()
    {
        if (changeCount == savedChangeCount) dirtySince = null;
        changeCount++;
    }

    // ---- saving ----

    /// <summary>
    /// Called at the end of every frame with the unscaled clock time in seconds (time since the
    /// runtime started, not the frame's delta). The first tick that sees unsaved changes notes
    /// the time — the frame they were made in — and the file is written at the first tick
    /// <see cref="SaveDelaySeconds"/> or more after that. After a failed write the next attempt
    /// comes a delay later.
    /// </summary>
    public void Tick(double unscaledSeconds)
    {
        if (!double.IsFinite(unscaledSeconds)) return;
        lock (gate)
        {
            if (changeCount == savedChangeCount) return;
            if (dirtySince is not double since || unscaledSeconds < since)
            {
                dirtySince = unscaledSeconds;          // also restarts the wait if the clock was reset
                return;
            }
            if (unscaledSeconds - since < SaveDelaySeconds) return;
        }
        Save();
    }

    /// <summary>Writes the file now if there are unsaved changes. A failed write is logged and leaves the store dirty.</summary>
    public void Save()
    {
        lock (writeGate)
        {
            StringBuilder text;
            long saving;
            lock (gate)
            {
                if (changeCount == savedChangeCount) return;
                saving = changeCount;
                if (FilePath is null)
                {
                    savedChangeCount = saving;
                    return;
                }
                text = Serialize();
            }

            Exception? failure = null;
            try
            {
                KeepLastGoodCopy();
                WriteAtomically(FilePath, text);
            }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or NotSupportedException or System.Security.SecurityException)
            {
                failure = ex;
            }

            bool logFailure, logRecovery, firstFailure;
            lock (gate)
            {
                dirtySince = null;
                logFailure = failure is not null && !writeFailing;
                logRecovery = failure is null && writeFailing;
                firstFailure = failure is not null && !writeEverFailed;
                writeFailing = failure is not null;
                if (failure is not null) writeEverFailed = true;
                if (failure is null)
                {
                    savedChangeCount = saving;
                    fileIsGood = true;
                }
            }
            if (logFailure)
                Log.Error($"Could not save preferences to {FilePath} ({failure!.Message}); keeping them in memory and retrying");
            if (logRecovery)
                Log.Info($"Preferences saved to {FilePath} again");
            if (firstFailure) WriteFailed?.Invoke(failure!.Message);
        }
    }

    // The file about to be replaced becomes the last good copy, when it is one this store read
    // or wrote (never a file it could not read, nor one it has not looked at).
    private void KeepLastGoodCopy()
    {
        bool good;
        lock (gate) good = fileIsGood;
        if (!good || !File.Exists(FilePath)) return;
        string bak = BackupPath!;
        string tmp = bak + ".tmp";
        try
        {
            File.Copy(FilePath!, tmp, overwrite: true);
            File.Move(tmp, bak, overwrite: true);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            // the save itself still goes ahead: the copy is a spare, not the player's progress
            try { File.Delete(tmp); } catch (IOException) { } catch (UnauthorizedAccessException) { }
            bool first;
            lock (gate)
            {
                first = !backupFailed;
                backupFailed = true;
            }
            if (first) Log.Warning($"Could not keep the last good copy of the stored preferences as {bak} ({ex.Message}); saving without it");
        }
    }

    private static void WriteAtomically(string path, StringBuilder text) =>
        DataFiles.WriteAllBytes(path, FileEncoding.GetBytes(text.ToString()));

    // Called with the gate held.
    private StringBuilder Serialize()
    {
        var keys = values.Keys.ToArray();
        Array.Sort(keys, StringComparer.Ordinal);
        long size = 64;
        foreach (var (key, e) in values) size += 40 + key.Length + (e.Text?.Length ?? 0);
        var sb = new StringBuilder((int)System.Math.Min(size, int.MaxValue / 2));
        sb.Append("{\n    \"version\": ").Append(FileVersion.ToString(CultureInfo.InvariantCulture)).Append(",\n    \"values\": {");
        for (int i = 0; i < keys.Length; i++)
        {
            var e = values[keys[i]];
            sb.Append(i == 0 ? "\n        " : ",\n        ");
            Json.AppendQuoted(sb, keys[i]);
            sb.Append(": {\"t\": \"").Append(TagCode(e.Tag)).Append("\", \"v\": ");
            switch (e.Tag)
            {
                case Tag.Int:
                    sb.Append(e.Int.ToString(CultureInfo.InvariantCulture));
                    break;
                case Tag.Float:
                    if (float.IsFinite(e.Float)) sb.Append(Json.FormatFloat(e.Float));
                    else Json.AppendQuoted(sb, Json.NonFiniteName(e.Float));
                    break;
                default:
                    Json.AppendQuoted(sb, e.Text!);
                    break;
            }
            sb.Append('}');
        }
        sb.Append(keys.Length == 0 ? "}\n}\n" : "\n    }\n}\n");
        return sb;
    }

    // ---- loading ----

    private void Load(string path)
    {
        if (!File.Exists(path)) return;
        if (TryRead(path, out var stored, out string reason))
        {
            Fill(stored, path);
            fileIsGood = true;
            return;
        }
        string aside = SetAside(path);
        string bak = path + BackupSuffix;
        string bakReason = "";
        if (File.Exists(bak) && TryRead(bak, out var copy, out bakReason))
        {
            Log.Warning($"Stored preferences in {path} could not be read ({reason}); {aside}; starting from the last good copy {bak}");
            Fill(copy, bak);
            // written back soon, so the next run finds a prefs.json again; the copy stays as it is
            if (values.Count > 0) MarkChanged();
            return;
        }
        string why = File.Exists(bak) ? $"; the last good copy {bak} could not be read either ({bakReason})" : "";
        Log.Warning($"Stored preferences in {path} could not be read ({reason}); {aside}{why}; starting with defaults");
    }

    private static bool TryRead(string path, out JsonValue stored, out string reason)
    {
        try
        {
            stored = CheckShape(JsonValue.Parse(File.ReadAllText(path, FileEncoding)));
            reason = "";
            return true;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or FormatException or DecoderFallbackException)
        {
            stored = default!;
            reason = ex is DecoderFallbackException ? "it is not UTF-8 text" : ex.Message;
            return false;
        }
    }

    private void Fill(JsonValue stored, string path)
    {
        foreach (var (key, item) in stored.Members)
        {
            if (TryReadEntry(item, out var entry, out string problem)) values[key] = entry;
            else Log.Warning($"Stored preference '{key}' in {path} is malformed ({problem}); skipped");
        }
    }

    private static JsonValue CheckShape(JsonValue root)
    {
        if (root.Kind != JsonKind.Object) throw new FormatException("the file is not a JSON object");
        if (root.TryGet("version", out var version) && !version.TryGetLong(out _))
            throw new FormatException("\"version\" is not a number");
        if (!root.TryGet("values", out var values)) throw new FormatException("there is no \"values\" object");
        if (values.Kind != JsonKind.Object) throw new FormatException("\"values\" is not an object");
        return values;
    }

    private static bool TryReadEntry(JsonValue item, out Entry entry, out string problem)
    {
        entry = default;
        if (item.Kind != JsonKind.Object) { problem = "not an object"; return false; }
        if (!item["t"].TryGetString(out string tag)) { problem = "no type tag"; return false; }
        if (!item.TryGet("v", out var v)) { problem = "no value"; return false; }
        switch (tag)
        {
            case "i":
                if (!v.TryGetLong(out long l) || l < int.MinValue || l > int.MaxValue) { problem = "the value is not an int"; return false; }
                entry = new Entry(Tag.Int, (int)l, 0f, null);
                break;
            case "f":
                float f;
                if (v.TryGetString(out var name) && Json.TryNonFinite(name, out double nf)) f = (float)nf;
                else if (!v.TryGetFloat(out f)) { problem = "the value is not a number"; return false; }
                entry = new Entry(Tag.Float, 0, f, null);
                break;
            case "s":
                if (!v.TryGetString(out var s)) { problem = "the value is not a string"; return false; }
                entry = new Entry(Tag.String, 0, 0f, s);
                break;
            default:
                problem = $"unknown type tag \"{tag}\"";
                return false;
        }
        problem = "";
        return true;
    }

    /// <summary>Moves the unreadable file aside; says where (or why it could not) for the warning.</summary>
    private static string SetAside(string path)
    {
        string? aside = null;
        string? moveProblem = null;
        try
        {
            for (int n = 1; aside is null; n++)
            {
                string candidate = path + ".corrupt-" + n.ToString(CultureInfo.InvariantCulture);
                if (!File.Exists(candidate) && !Directory.Exists(candidate)) aside = candidate;
            }
            File.Move(path, aside);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            moveProblem = ex.Message;
        }
        return moveProblem is null ? $"kept aside as {aside}" : $"could not keep it aside ({moveProblem})";
    }

    private static string TagCode(Tag t) => t switch { Tag.Int => "i", Tag.Float => "f", _ => "s" };

    private static string TagName(Tag t) => t switch { Tag.Int => "int", Tag.Float => "float", _ => "string" };

    private static string Article(Tag t) => t == Tag.Int ? "an int" : "a " + TagName(t);
}
