namespace Glamourette.Engine;

/// <summary>
/// Reads what text layout needs from a TrueType or OpenType font file: the em size, ascender,
/// descender and line gap ('head', 'hhea'), the advance of every glyph ('hmtx'), the character
/// map ('cmap' formats 4 and 12) and pair kerning ('kern' format 0, if present).
/// The first font of a collection is used.
/// </summary>
public sealed class TrueTypeReader : FontMetrics
{
    private readonly ushort[] advances;
    private readonly ushort[]? bmp;           // format 4: glyph per BMP character
    private readonly uint[]? groups;          // format 12: start, end, first glyph triples
    private readonly Dictionary<uint, short>? kerning;
    private readonly Dictionary<int, float> advanceCache = new();

    private TrueTypeReader(int upm, int asc, int desc, int gap, ushort[] advances, ushort[]? bmp, uint[]? groups, Dictionary<uint, short>? kerning)
        : base(upm, asc, desc, gap)
    {
        this.advances = advances;
        this.bmp = bmp;
        this.groups = groups;
        this.kerning = kerning;
    }

    public int GlyphCount => advances.Length;

    public override bool HasKerning => kerning is { Count: > 0 };

    public static TrueTypeReader Load(string path) => Parse(File.ReadAllBytes(path));

    public static TrueTypeReader Parse(byte[] data)
    {
        var d = new BigEndian(data);
        int fontStart = 0;
        if (d.Tag(0) == "ttcf") fontStart = (int)d.U32(12);
        int numTables = d.U16(fontStart + 4);
        var tables = new Dictionary<string, (int off, int len)>(StringComparer.Ordinal);
        for (int i = 0; i < numTables; i++)
        {
            int rec = fontStart + 12 + i * 16;
            tables[d.Tag(rec)] = ((int)d.U32(rec + 8), (int)d.U32(rec + 12));
        }
        (int off, int len) Need(string tag) => tables.TryGetValue(tag, out var t)
            ? t : throw new InvalidDataException($"font has no '{tag}' table");

        var head = Need("head");
        int upm = d.U16(head.off + 18);
        var hhea = Need("hhea");
        int asc = d.S16(hhea.off + 4), desc = d.S16(hhea.off + 6), gap = d.S16(hhea.off + 8);
        int numH = d.U16(hhea.off + 34);
        int numGlyphs = tables.TryGetValue("maxp", out var maxp) ? d.U16(maxp.off + 4) : numH;
        numGlyphs = Math.Max(numGlyphs, numH);

        var hmtx = Need("hmtx");
        var adv = new ushort[Math.Max(1, numGlyphs)];
        ushort last = 0;
        for (int g = 0; g < adv.Length; g++)
        {
            if (g < numH) last = (ushort)d.U16(hmtx.off + g * 4);
            adv[g] = last;
        }

        ReadCmap(d, Need("cmap").off, out var bmp, out var groups);
        var kern = tables.TryGetValue("kern", out var k) ? ReadKern(d, k.off) : null;
        return new TrueTypeReader(upm, asc, desc, gap, adv, bmp, groups, kern);
    }

    private static void ReadCmap(BigEndian d, int cmap, out ushort[]? bmp, out uint[]? groups)
    {
        bmp = null;
        groups = null;
        int n = d.U16(cmap + 2);
        int best4 = -1, best12 = -1;
        for (int i = 0; i < n; i++)
        {
            int rec = cmap + 4 + i * 8;
            int platform = d.U16(rec), encoding = d.U16(rec + 2);
            int sub = cmap + (int)d.U32(rec + 4);
            int format = d.U16(sub);
            bool unicode = platform == 0 || (platform == 3 && (encoding == 1 || encoding == 10));
            if (!unicode) continue;
            if (format == 12 && best12 < 0) best12 = sub;
            if (format == 4 && best4 < 0) best4 = sub;
        }
        if (best12 >= 0)
        {
            int count = (int)d.U32(best12 + 12);
            groups = new uint[count * 3];
            for (int i = 0; i < count; i++)
            {
                int g = best12 + 16 + i * 12;
                groups[i * 3] = d.U32(g);
                groups[i * 3 + 1] = d.U32(g + 4);
                groups[i * 3 + 2] = d.U32(g + 8);
            }
        }
        else if (best4 >= 0)
        {
            bmp = new ushort[65536];
            int segX2 = d.U16(best4 + 6);
            int seg = segX2 / 2;
            int ends = best4 + 14, starts = ends + segX2 + 2, deltas = starts + segX2, ranges = deltas + segX2;
            for (int s = 0; s < seg; s++)
            {
                int end = d.U16(ends + s * 2), start = d.U16(starts + s * 2);
                int delta = d.S16(deltas + s * 2), rangeOff = d.U16(ranges + s * 2);
                if (start > end) continue;
                for (int c = start; c <= end && c < 0xFFFF; c++)
                {
                    int glyph;
                    if (rangeOff == 0) glyph = (c + delta) & 0xFFFF;
                    else
                    {
                        int addr = ranges + s * 2 + rangeOff + (c - start) * 2;
                        if (addr + 1 >= d.Length) continue;
                        glyph = d.U16(addr);
                        if (glyph != 0) glyph = (glyph + delta) & 0xFFFF;
                    }
                    bmp[c] = (ushort)glyph;
                }
            }
        }
    }

    private static Dictionary<uint, short>? ReadKern(BigEndian d, int kern)
    {
        if (d.U16(kern) != 0) return null; // only the common (Windows) layout
        int n = d.U16(kern + 2);
        int at = kern + 4;
        var pairs = new Dictionary<uint, short>();
        for (int t = 0; t < n && at + 6 <= d.Length; t++)
        {
            int length = d.U16(at + 2), coverage = d.U16(at + 4);
            bool horizontal = (coverage & 1) != 0, minimum = (coverage & 2) != 0, cross = (coverage & 4) != 0;
            if ((coverage >> 8) == 0 && horizontal && !minimum && !cross)
            {
                int count = d.U16(at + 6);
                for (int i = 0; i < count; i++)
                {
                    int p = at + 14 + i * 6;
                    if (p + 6 > d.Length) break;
                    pairs[((uint)d.U16(p) << 16) | (uint)d.U16(p + 2)] = d.S16(p + 4);
                }
            }
            at += Math.Max(length, 6);
        }
        return pairs;
    }

    public int GlyphOf(int codepoint)
    {
        if (bmp is not null) return codepoint is >= 0 and < 65536 ? bmp[codepoint] : 0;
        if (groups is null) return 0;
        uint c = (uint)codepoint;
        int lo = 0, hi = groups.Length / 3 - 1;
        while (lo <= hi)
        {
            int mid = (lo + hi) >> 1;
            uint start = groups[mid * 3], end = groups[mid * 3 + 1];
            if (c < start) hi = mid - 1;
            else if (c > end) lo = mid + 1;
            else return (int)(groups[mid * 3 + 2] + (c - start));
        }
        return 0;
    }

    public override float Advance(int codepoint)
    {
        if (advanceCache.TryGetValue(codepoint, out float a)) return a;
        if (codepoint == '\t') a = Advance(' ') * 4;
        else
        {
            int g = GlyphOf(codepoint);
            a = g < advances.Length ? advances[g] : advances[0];
        }
        advanceCache[codepoint] = a;
        return a;
    }

    public override float Kerning(int left, int right)
    {
        if (kerning is null) return 0;
        uint key = ((uint)GlyphOf(left) << 16) | (uint)GlyphOf(right);
        return kerning.TryGetValue(key, out short v) ? v : 0;
    }

    private readonly struct BigEndian(byte[] data)
    {
        public int Length => data.Length;
        public int U16(int at) => at + 1 < data.Length ? (data[at] << 8) | data[at + 1] : 0;
        public short S16(int at) => (short)U16(at);
        public uint U32(int at) => at + 3 < data.Length ? ((uint)data[at] << 24) | ((uint)data[at + 1] << 16) | ((uint)data[at + 2] << 8) | data[at + 3] : 0;
        public string Tag(int at) => at + 3 < data.Length
            ? string.Create(4, (data, at), static (span, s) => { for (int i = 0; i < 4; i++) span[i] = (char)s.data[s.at + i]; })
            : "";
    }
}
