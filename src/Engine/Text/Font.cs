namespace Glamourette.Engine;

/// <summary>
/// A font: its file (for the backend to rasterise) and its metrics (for layout). The game's
/// font is the TrueType file under <c>assets/fonts/</c>, found next to the executable or by
/// walking up from the working folder; without one, layout uses fixed 0.55 em advances.
/// </summary>
public sealed class Font : EngineObject
{
    private static readonly object Gate = new();
    private static Font? defaultFont;
    private static Font? boldFont;
    private static bool searched;
    private string fontName;

    public Font(string name, FontMetrics metrics, string? path = null)
    {
        fontName = name;
        Metrics = metrics;
        Path = path;
    }

    public override string name { get => fontName; set => fontName = value ?? ""; }

    /// <summary>The font file, or null for the metrics-only fallback.</summary>
    public string? Path { get; }

    public FontMetrics Metrics { get; }

    /// <summary>Backend-side handle (the rasterised font), owned by the backend.</summary>
    public object? BackendHandle { get; set; }

    /// <summary>The metrics-only font with fixed advances (tests, and runs without a font file).</summary>
    public static Font Fallback { get; } = new("Fallback", FontMetrics.Fallback);

    /// <summary>The game's font (regular weight), or <see cref="Fallback"/> when no font file is found.</summary>
    public static Font Default
    {
        get
        {
            lock (Gate)
            {
                if (!searched) Search();
                return defaultFont ?? Fallback;
            }
        }
        set { lock (Gate) { defaultFont = value; searched = true; } }
    }

    /// <summary>A bold face from the same folder if there is one; the backend may draw bold runs with it.</summary>
    public static Font? DefaultBold
    {
        get { lock (Gate) { if (!searched) Search(); return boldFont; } }
    }

    public static Font Load(string path)
    {
        var metrics = TrueTypeReader.Load(path);
        return new Font(System.IO.Path.GetFileNameWithoutExtension(path), metrics, System.IO.Path.GetFullPath(path));
    }

    /// <summary>The folder holding the game's fonts, or null.</summary>
    public static string? FindFontFolder()
    {
        string near = System.IO.Path.Combine(AppContext.BaseDirectory, "assets", "fonts");
        if (Directory.Exists(near)) return near;
        for (var dir = new DirectoryInfo(Directory.GetCurrentDirectory()); dir is not null; dir = dir.Parent)
        {
            string candidate = System.IO.Path.Combine(dir.FullName, "assets", "fonts");
            if (Directory.Exists(candidate)) return candidate;
        }
        return null;
    }

    private static void Search()
    {
        searched = true;
        string? folder = FindFontFolder();
        if (folder is null) return;
        var files = Directory.GetFiles(folder, "*.ttf").Concat(Directory.GetFiles(folder, "*.otf"))
            .OrderBy(f => f, StringComparer.Ordinal).ToArray();
        string? regular = files.FirstOrDefault(f => System.IO.Path.GetFileName(f).Contains("Regular", StringComparison.OrdinalIgnoreCase))
            ?? files.FirstOrDefault(f => !System.IO.Path.GetFileName(f).Contains("Bold", StringComparison.OrdinalIgnoreCase)
                && !System.IO.Path.GetFileName(f).Contains("Italic", StringComparison.OrdinalIgnoreCase))
            ?? files.FirstOrDefault();
        string? bold = files.FirstOrDefault(f =>
        {
            string n = System.IO.Path.GetFileName(f);
            return n.Contains("Bold", StringComparison.OrdinalIgnoreCase) && !n.Contains("Italic", StringComparison.OrdinalIgnoreCase);
        });
        defaultFont = TryLoad(regular);
        boldFont = TryLoad(bold);
    }

    private static Font? TryLoad(string? path)
    {
        if (path is null) return null;
        try { return Load(path); }
        catch (Exception ex) when (ex is IOException or InvalidDataException or UnauthorizedAccessException or IndexOutOfRangeException)
        {
            Log.Warning($"Font '{path}' could not be read ({ex.Message}); text uses fixed advances");
            return null;
        }
    }
}
