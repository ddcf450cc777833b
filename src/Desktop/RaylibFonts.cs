using Glamourette.Engine;
using static Raylib_cs.Raylib;
using RlFont = Raylib_cs.Font;

namespace Glamourette.Desktop;

/// <summary>
/// The game's TrueType font, rasterised at a few sizes on first use. Text is drawn from the
/// nearest size at or above the one asked for and scaled down with bilinear filtering, so it
/// stays crisp at every size the game uses.
/// </summary>
internal sealed class RaylibFonts
{
    public static readonly int[] Sizes = [24, 48, 96, 160];

    private static readonly Dictionary<FontFace, string> Files = new()
    {
        [FontFace.Regular] = "Quicksand-Regular.ttf",
        [FontFace.Bold] = "Quicksand-Bold.ttf",
    };

    private readonly Dictionary<(string, int), RlFont> loaded = new();
    private readonly HashSet<string> missing = new();
    private readonly int[] codepoints = BuildCodepoints();

    /// <summary>The folder the game's font files are read from (the build copies assets/ beside the executable).</summary>
    public static string Folder => Path.Combine(AppContext.BaseDirectory, "assets", "fonts");

    public static string PathOf(FontFace face) => Path.Combine(Folder, Files[face]);

    /// <summary>The font file rasterised for text of this pixel height; its BaseSize is the size it was rasterised at.</summary>
    public RlFont Get(string path, float pixelSize)
    {
        int size = Sizes[^1];
        foreach (int s in Sizes)
            if (s >= pixelSize) { size = s; break; }
        if (loaded.TryGetValue((path, size), out var f)) return f;

        if (!File.Exists(path))
        {
            string regular = PathOf(FontFace.Regular);
            if (path != regular) return Get(regular, pixelSize);
            if (missing.Add(path)) Log.Warning($"Font file {path} is missing; text uses the fallback font");
            return GetFontDefault();
        }
        f = LoadFontEx(path, size, codepoints, codepoints.Length);
        if (!IsFontValid(f))
        {
            if (missing.Add(path)) Log.Warning($"Font file {path} could not be read; text uses the fallback font");
            return GetFontDefault();
        }
        SetTextureFilter(f.Texture, Raylib_cs.TextureFilter.Bilinear);
        loaded[(path, size)] = f;
        return f;
    }

    /// <summary>Printable ASCII, Latin-1, Latin Extended-A and the common typographic marks.</summary>
    private static int[] BuildCodepoints()
    {
        var list = new List<int>();
        for (int c = 32; c < 127; c++) list.Add(c);
        for (int c = 160; c < 384; c++) list.Add(c);
        list.AddRange([0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026, 0x20AC, 0x2122]);
        return list.ToArray();
    }

    public void Close()
    {
        foreach (var f in loaded.Values) UnloadFont(f);
        loaded.Clear();
    }
}
