using System.Text;

namespace Glamourette.Platform;

/// <summary>Whole-file writes that never leave a half-written file: a .tmp beside it, flushed, then moved over.</summary>
public static class AtomicFile
{
    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    /// <summary>Writes the text; false (and a warning naming <paramref name="what"/>) when the file could not be written.</summary>
    public static bool TryWrite(string path, string text, string what)
    {
        string tmp = path + ".tmp";
        try
        {
            string? folder = Path.GetDirectoryName(path);
            if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
            using (var stream = new FileStream(tmp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                byte[] bytes = Utf8.GetBytes(text);
                stream.Write(bytes, 0, bytes.Length);
                stream.Flush(flushToDisk: true);
            }
            File.Move(tmp, path, overwrite: true);
            return true;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            Log.Warning($"Could not write {what} to {path} ({ex.Message}); the previous file is kept");
            try { if (File.Exists(tmp)) File.Delete(tmp); } catch (IOException) { } catch (UnauthorizedAccessException) { }
            return false;
        }
    }

    /// <summary>The file's text, or null when it does not exist or cannot be read (a warning says which).</summary>
    public static string? TryRead(string path, string what)
    {
        try
        {
            return File.Exists(path) ? File.ReadAllText(path, Utf8) : null;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not read {what} from {path} ({ex.Message}); starting without it");
            return null;
        }
    }
}
