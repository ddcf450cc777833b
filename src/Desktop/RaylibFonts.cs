using Glamourette.Engine;
using static Raylib_cs.Raylib;
using Raylib_cs;
using RlFont = Raylib_cs.Font;

namespace Glamourette.Desktop;

/// <summary>
/// The game's TrueType font, rasterised at a few sizes. Text is drawn from the nearest size at or
/// above the one asked for and scaled down with bilinear filtering, so it stays crisp at every
/// size the game uses. The game's own faces are rasterised on a worker from the start (the large
/// sizes take tens of milliseconds each); a size's glyph sheet goes to the GPU when first drawn.
/// </summary>
internal sealed unsafe class RaylibFonts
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
    private readonly Dictionary<(string, int), Job> ahead = new();

    /// <summary>
    /// One face at one size to rasterise ahead: the worker takes the jobs in turn, but a size drawn
    /// before the worker reached it is taken by the drawing thread (it waits only for a job already
    /// under way, not for every smaller size before it).
    /// </summary>
    private sealed class Job(string path, int size)
    {
        public readonly string Path = path;
        public readonly int Size = size;
        public readonly TaskCompletionSource<Rasterised?> Done = new(TaskCreationOptions.RunContinuationsAsynchronously);
        private int taken;

        public bool Take() => Interlocked.Exchange(ref taken, 1) == 0;
    }

    /// <summary>A face rasterised at one size off the GPU: its glyphs and the sheet they are packed in.</summary>
    private sealed class Rasterised
    {
        public GlyphInfo* Glyphs;
        public Rectangle* Recs;
        public Raylib_cs.Image Sheet;
    }

    /// <summary>Starts rasterising the game's faces at every size on a worker, smallest first.</summary>
    public void Ahead()
    {
        var jobs = new List<Job>();
        foreach (int size in Sizes)
            foreach (var face in Files.Keys)
            {
                var job = new Job(PathOf(face), size);
                jobs.Add(job);
                ahead[(job.Path, size)] = job;
            }
        _ = Task.Run(() =>
        {
            foreach (var job in jobs)
                if (job.Take()) Run(job);
        });
    }

    private void Run(Job job)
    {
        try { job.Done.SetResult(Rasterise(job.Path, job.Size)); }
        catch (Exception e) { job.Done.SetException(e); }
    }

    /// <summary>
    /// What loading the font file at this size does before its sheet is uploaded (the same calls,
    /// so the same pixels); null when the file cannot be read or rasterised.
    /// </summary>
    private Rasterised? Rasterise(string path, int size)
    {
        if (!File.Exists(path)) return null;
        byte[] data = File.ReadAllBytes(path);
        GlyphInfo* glyphs;
        fixed (byte* d = data)
        fixed (int* cps = codepoints)
            glyphs = LoadFontData(d, data.Length, size, cps, codepoints.Length, FontType.Default);
        if (glyphs == null) return null;
        Rectangle* recs;
        var sheet = GenImageFontAtlas(glyphs, &recs, codepoints.Length, size, GlyphPadding, 0);
        // text is drawn from the sheet's texture and the glyphs' boxes: the glyphs' own images are not
        // kept (every face at every size is rasterised from the start; about 8 MB in all)
        for (int i = 0; i < codepoints.Length; i++)
        {
            UnloadImage(glyphs[i].Image);
            glyphs[i].Image = default;
        }
        return new Rasterised { Glyphs = glyphs, Recs = recs, Sheet = sheet };
    }

    // the padding the library puts around each glyph of a TrueType font in its sheet
    private const int GlyphPadding = 4;

    /// <summary>The font made from a face rasterised ahead: its sheet uploaded now.</summary>
    private RlFont Upload(Rasterised r, int size)
    {
        var f = new RlFont
        {
            BaseSize = size,
            GlyphCount = codepoints.Length,
            GlyphPadding = GlyphPadding,
            Texture = LoadTextureFromImage(r.Sheet),
            Recs = r.Recs,
            Glyphs = r.Glyphs,
        };
        UnloadImage(r.Sheet);
        return f;
    }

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
        if (ahead.Remove((path, size), out var job) && job.Take()) Run(job);
        f = job is not null && Made(job.Done.Task) is { } r
            ? Upload(r, size)
            : LoadFontEx(path, size, codepoints, codepoints.Length);
        if (!IsFontValid(f))
        {
            if (missing.Add(path)) Log.Warning($"Font file {path} could not be read; text uses the fallback font");
            return GetFontDefault();
        }
        SetTextureFilter(f.Texture, Raylib_cs.TextureFilter.Bilinear);
        loaded[(path, size)] = f;
        return f;
    }

    private static Rasterised? Made(Task<Rasterised?> job)
    {
        try { return job.GetAwaiter().GetResult(); }
        catch (Exception) { return null; } // loaded here instead, which meets (and logs) the fault itself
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
        // sizes never drawn
        foreach (var job in ahead.Values)
            if (!job.Take() && Made(job.Done.Task) is { } r)
            {
                UnloadFontData(r.Glyphs, codepoints.Length);
                MemFree(r.Recs);
                UnloadImage(r.Sheet);
            }
        ahead.Clear();
    }
}
