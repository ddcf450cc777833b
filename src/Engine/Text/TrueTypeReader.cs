using SkiaSharp;

namespace Glamourette.Engine;

/// <summary>
/// What text layout needs from a TrueType or OpenType font file, read through Skia's typeface and
/// font objects: the em size, ascender, descender and line gap, the unhinted advance of every
/// character and pair kerning (from the font's 'kern' table, if it has one). The first font of a
/// collection is used.
/// </summary>
public sealed class TrueTypeReader : FontMetrics
{
    private readonly SKTypeface typeface;
    private readonly SKFont font;
    private readonly Dictionary<int, float> advanceCache = new();
    private readonly object gate = new();

    private TrueTypeReader(SKTypeface typeface, SKFont font, int upm, int asc, int desc, int gap, bool kerning)
        : base(upm, asc, desc, gap)
    {
        this.typeface = typeface;
        this.font = font;
        HasKerning = kerning;
    }

    public int GlyphCount => typeface.GlyphCount;

    public override bool HasKerning { get; }

    public static TrueTypeReader Load(string path) => Parse(File.ReadAllBytes(path));

    public static TrueTypeReader Parse(byte[] data)
    {
        ArgumentNullException.ThrowIfNull(data);
        var typeface = SKTypeface.FromData(SKData.CreateCopy(data))
            ?? throw new InvalidDataException("not a font file Skia can read");
        int upm = typeface.UnitsPerEm;
        if (upm <= 0) throw new InvalidDataException("font has no em size");
        // at a size of one em in font units, metrics and advances come out in font units, unhinted
        var font = new SKFont(typeface, upm) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
        var m = font.Metrics;
        int asc = (int)MathF.Round(-m.Ascent), desc = (int)MathF.Round(-m.Descent), gap = (int)MathF.Round(m.Leading);
        bool kerning = typeface.GetTableTags().Contains(Tag("kern"));
        return new TrueTypeReader(typeface, font, upm, asc, desc, gap, kerning);
    }

    private static uint Tag(string t) => (uint)(t[0] << 24 | t[1] << 16 | t[2] << 8 | t[3]);

    /// <summary>The glyph of a character (0 when the font has none).</summary>
    public int GlyphOf(int codepoint)
    {
        lock (gate) return typeface.GetGlyph(codepoint);
    }

    public override float Advance(int codepoint)
    {
        lock (gate)
        {
            if (advanceCache.TryGetValue(codepoint, out float a)) return a;
            ushort glyph = typeface.GetGlyph(codepoint);
            // font units are whole in the file; Skia hands them back through fixed point, a hair off
            a = MathF.Round(font.GetGlyphWidths([glyph])[0] * 64f) / 64f;
            advanceCache[codepoint] = a;
            return a;
        }
    }

    public override float Kerning(int left, int right)
    {
        if (!HasKerning) return 0;
        lock (gate)
        {
            var adjust = typeface.GetKerningPairAdjustments([typeface.GetGlyph(left), typeface.GetGlyph(right)]);
            return adjust.Length > 0 ? adjust[0] : 0;
        }
    }
}
