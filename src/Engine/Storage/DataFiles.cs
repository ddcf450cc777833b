using System.Collections.Concurrent;
using System.Text;

namespace Glamourette.Engine;

/// <summary>
/// Files in the data and temporary folders. Every write is atomic (a temporary file beside the
/// target, flushed to disk, then moved over it) and writes to one file are serialised, so a crash
/// or a second writer never leaves a half-written file. File names that come from game data are
/// made safe first and never leave their folder.
/// </summary>
public static class DataFiles
{
    public static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    private static readonly ConcurrentDictionary<string, object> Locks = new(StringComparer.Ordinal);
    private static readonly ConcurrentDictionary<string, byte> WriteWarned = new(StringComparer.Ordinal);

    /// <summary>Forgets which files' write failures were reported; a new run reports them again.</summary>
    public static void ResetWarnings() => WriteWarned.Clear();

    private static object LockFor(string path) => Locks.GetOrAdd(Path.GetFullPath(path), _ => new object());

    /// <summary>Writes the bytes atomically; throws when the file cannot be written (the old file is kept).</summary>
    public static void WriteAllBytes(string path, ReadOnlySpan<byte> data)
    {
        string? folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
        lock (LockFor(path))
        {
            string tmp = path + ".tmp";
            try
            {
                using (var stream = new FileStream(tmp, FileMode.Create, FileAccess.Write, FileShare.None))
                {
                    stream.Write(data);
                    stream.Flush(flushToDisk: true);
                }
                File.Move(tmp, path, overwrite: true);
            }
            catch
            {
                try { File.Delete(tmp); } catch (IOException) { } catch (UnauthorizedAccessException) { }
                throw;
            }
        }
    }

    public static void WriteAllText(string path, string text) => WriteAllBytes(path, Utf8.GetBytes(text));

    /// <summary>Writes the text atomically; false (and a warning naming <paramref name="what"/>) when it could not.</summary>
    public static bool TryWriteText(string path, string text, string what) => TryWriteBytes(path, Utf8.GetBytes(text), what);

    public static bool TryWriteBytes(string path, byte[] data, string what)
    {
        try
        {
            WriteAllBytes(path, data);
            return true;
        }
        catch (Exception ex) when (IsFileError(ex))
        {
            // a full disk fails every write: the first failure of a file is reported, the rest are not
            if (WriteWarned.TryAdd(Path.GetFullPath(path), 0))
                Log.Warning($"Could not write {what} to {path} ({ex.Message}); the previous file is kept");
            return false;
        }
    }

    /// <summary>The file's text, or null when it does not exist or cannot be read (a warning says which).</summary>
    public static string? TryReadText(string path, string what)
    {
        try
        {
            return File.Exists(path) ? File.ReadAllText(path, Utf8) : null;
        }
        catch (Exception ex) when (IsFileError(ex))
        {
            Log.Warning($"Could not read {what} from {path} ({ex.Message}); starting without it");
            return null;
        }
    }

    public static byte[]? TryReadBytes(string path, string what)
    {
        try
        {
            return File.Exists(path) ? File.ReadAllBytes(path) : null;
        }
        catch (Exception ex) when (IsFileError(ex))
        {
            Log.Warning($"Could not read {what} from {path} ({ex.Message}); starting without it");
            return null;
        }
    }

    /// <summary>Writes off the main thread; an awaiting routine or method resumes on the main thread.</summary>
    public static Task<bool> WriteTextAsync(string path, string text, string what) =>
        Task.Run(() => TryWriteText(path, text, what));

    public static Task<string?> ReadTextAsync(string path, string what) =>
        Task.Run(() => TryReadText(path, what));

    /// <summary>
    /// Moves an unreadable file aside as "name.bad" (then "name.bad-2", ...) and logs it, so the
    /// player's data is kept for a look while the game goes on with defaults. Returns the new path.
    /// </summary>
    public static string? MoveAside(string path, string why, string suffix = ".bad")
    {
        try
        {
            string aside = path + suffix;
            for (int n = 2; File.Exists(aside); n++) aside = $"{path}{suffix}-{n}";
            File.Move(path, aside);
            Log.Warning($"{path} could not be read ({why}); kept aside as {Path.GetFileName(aside)}");
            return aside;
        }
        catch (Exception ex) when (IsFileError(ex))
        {
            Log.Warning($"{path} could not be read ({why}) and could not be moved aside ({ex.Message})");
            return null;
        }
    }

    /// <summary>
    /// Keeps an unreadable data file aside as "name.corrupt-N" (the first N not taken), as the
    /// stored preferences are kept, and logs a warning saying why and where; the game then goes on
    /// with what it ships. Returns the new path, or null when the file could not be moved.
    /// </summary>
    public static string? KeepCorruptAside(string path, string why, string goingOn)
    {
        try
        {
            string aside = path + ".corrupt-1";
            for (int n = 2; File.Exists(aside) || Directory.Exists(aside); n++) aside = $"{path}.corrupt-{n}";
            File.Move(path, aside);
            Log.Warning($"{path} could not be read ({why}); kept aside as {Path.GetFileName(aside)}; {goingOn}");
            return aside;
        }
        catch (Exception ex) when (IsFileError(ex))
        {
            Log.Warning($"{path} could not be read ({why}) and could not be kept aside ({ex.Message}); {goingOn}");
            return null;
        }
    }

    /// <summary>
    /// A file name built from game data made safe: path separators, "..", control characters and
    /// characters no file system takes become '_'; an empty result becomes "_".
    /// </summary>
    public static string SafeName(string name)
    {
        var sb = new StringBuilder(name.Length);
        foreach (char c in name)
        {
            bool bad = c is '/' or '\\' or ':' or '*' or '?' or '"' or '<' or '>' or '|' || char.IsControl(c);
            sb.Append(bad ? '_' : c);
        }
        string s = sb.ToString().Trim();
        while (s.Contains("..", StringComparison.Ordinal)) s = s.Replace("..", "_", StringComparison.Ordinal);
        return s.Length == 0 || s == "." ? "_" : s;
    }

    /// <summary>The path of a file named from game data inside <paramref name="folder"/>; it can never leave it.</summary>
    public static string PathIn(string folder, string fileName)
    {
        string root = Path.GetFullPath(folder);
        string full = Path.GetFullPath(Path.Combine(root, SafeName(fileName)));
        string prefix = root.EndsWith(Path.DirectorySeparatorChar) ? root : root + Path.DirectorySeparatorChar;
        if (!full.StartsWith(prefix, StringComparison.Ordinal))
            throw new ArgumentException($"'{fileName}' does not name a file inside {folder}");
        return full;
    }

    public static bool IsFileError(Exception ex) => ex is IOException or UnauthorizedAccessException or NotSupportedException;
}
