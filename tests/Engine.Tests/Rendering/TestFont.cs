/*
 * Assembles a small font in memory, so that tests know each metric they read back. Build makes the
 * tables first, then walks them once, writing a directory entry and appending the padded data for
 * each. Offsets in the directory count from the start of the file, so the directory's size has to
 * be known before the first entry is written. Numbers are stored big-endian, and fields left at
 * zero, such as the checksums, are not computed.
 */
using System.Buffers.Binary;

namespace Glamourette.Engine.Tests.Rendering;

/// <summary>Writes a minimal TrueType file: head, hhea, maxp, hmtx, cmap (format 4), kern, and empty outlines (loca, glyf) so a font engine takes it.</summary>
internal static class TestFont
{
    /// <summary>
    /// The length of advances sets the glyph count, and its index is the glyph number; glyph 0
    /// stands for characters without a mapping. The map must be in ascending character order,
    /// because format 4 segments are ordered and nothing here sorts them.
    /// </summary>
    public static byte[] Build(int unitsPerEm, int ascender, int descender, ushort[] advances, (char c, int glyph)[] map, (int l, int r, short v) kern)
    {
        var tables = new List<(string tag, byte[] data)>
        {
            ("head", Head(unitsPerEm)),
            ("hhea", Hhea(ascender, descender, advances.Length)),
            ("maxp", Maxp(advances.Length)),
            ("hmtx", Hmtx(advances)),
            ("cmap", Cmap(map)),
            ("kern", Kern(kern)),
            ("loca", new byte[(advances.Length + 1) * 2]),
            ("glyf", new byte[4]),
        };
        // The header takes 12 bytes and a directory entry 16, so with eight tables the data starts
        // at 140.
        int offset = 12 + 16 * tables.Count;
        var outp = new List<byte>();
        outp.AddRange(U32(0x00010000)); outp.AddRange(U16(tables.Count)); outp.AddRange(U16(0)); outp.AddRange(U16(0)); outp.AddRange(U16(0));
        var body = new List<byte>();
        foreach (var (tag, data) in tables)
        {
            outp.AddRange(tag.Select(ch => (byte)ch));
            outp.AddRange(U32(0));
            outp.AddRange(U32((uint)(offset + body.Count)));
            outp.AddRange(U32((uint)data.Length));
            // Padding keeps the next table on a four-byte boundary, while the entry holds the
            // unpadded length. The 54 bytes of head occupy 56, so hhea starts at 196.
            body.AddRange(data);
            while (body.Count % 4 != 0) body.Add(0);
        }
        outp.AddRange(body);
        return outp.ToArray();
    }

    private static byte[] U16(int v) { var b = new byte[2]; BinaryPrimitives.WriteUInt16BigEndian(b, (ushort)v); return b; }
    private static byte[] U32(uint v) { var b = new byte[4]; BinaryPrimitives.WriteUInt32BigEndian(b, v); return b; }

    private static byte[] Head(int upm)
    {
        var b = new byte[54];
        BinaryPrimitives.WriteUInt32BigEndian(b, 0x00010000);
        BinaryPrimitives.WriteUInt32BigEndian(b.AsSpan(12), 0x5F0F3CF5);
        BinaryPrimitives.WriteUInt16BigEndian(b.AsSpan(18), (ushort)upm);
        return b;
    }

    /// <summary>
    /// The metric count equals the glyph count, so no glyph shares the advance of an earlier one.
    /// </summary>
    private static byte[] Hhea(int asc, int desc, int numH)
    {
        var b = new byte[36];
        BinaryPrimitives.WriteInt16BigEndian(b.AsSpan(4), (short)asc);
        BinaryPrimitives.WriteInt16BigEndian(b.AsSpan(6), (short)desc);
        BinaryPrimitives.WriteUInt16BigEndian(b.AsSpan(34), (ushort)numH);
        return b;
    }

    private static byte[] Maxp(int n)
    {
        var b = new byte[6];
        BinaryPrimitives.WriteUInt32BigEndian(b, 0x00005000);
        BinaryPrimitives.WriteUInt16BigEndian(b.AsSpan(4), (ushort)n);
        return b;
    }

    /// <summary>
    /// An entry is an advance and a zero side bearing, four bytes per glyph.
    /// </summary>
    private static byte[] Hmtx(ushort[] adv) => adv.SelectMany(a => U16(a).Concat(U16(0))).ToArray();

    /// <summary>
    /// The glyph is (character + delta) modulo 65536. For 'A' (65) and glyph 1 the delta is -64,
    /// stored as 65472, and 65 + 65472 wraps to 1. The closing segment wraps to glyph 0.
    /// </summary>
    private static byte[] Cmap((char c, int glyph)[] map)
    {
        // one segment per character plus the closing 0xFFFF segment, all by delta
        var segs = map.Select(m => (start: (int)m.c, end: (int)m.c, delta: m.glyph - m.c)).Append((start: 0xFFFF, end: 0xFFFF, delta: 1)).ToArray();
        int seg = segs.Length;
        var sub = new List<byte>();
        // The length is 16 fixed bytes plus four two-byte arrays with one entry per segment: 40
        // bytes for two characters.
        sub.AddRange(U16(4)); sub.AddRange(U16(16 + seg * 8)); sub.AddRange(U16(0));
        sub.AddRange(U16(seg * 2)); sub.AddRange(U16(0)); sub.AddRange(U16(0)); sub.AddRange(U16(0));
        foreach (var s in segs) sub.AddRange(U16(s.end));
        sub.AddRange(U16(0));
        foreach (var s in segs) sub.AddRange(U16(s.start));
        foreach (var s in segs) sub.AddRange(U16(s.delta & 0xFFFF));
        // A zero range offset tells the reader to use the delta.
        foreach (var _ in segs) sub.AddRange(U16(0));
        var b = new List<byte>();
        b.AddRange(U16(0)); b.AddRange(U16(1));
        // The subtable follows the 4-byte header and this 8-byte record, hence offset 12.
        b.AddRange(U16(3)); b.AddRange(U16(1)); b.AddRange(U32(12));
        b.AddRange(sub);
        return b.ToArray();
    }

    private static byte[] Kern((int l, int r, short v) k)
    {
        var b = new List<byte>();
        b.AddRange(U16(0)); b.AddRange(U16(1));
        // The subtable is 14 bytes of headers and one 6-byte pair; coverage 1 marks horizontal
        // kerning in format 0.
        b.AddRange(U16(0)); b.AddRange(U16(14 + 6)); b.AddRange(U16(1));
        b.AddRange(U16(1)); b.AddRange(U16(6)); b.AddRange(U16(0)); b.AddRange(U16(0));
        b.AddRange(U16(k.l)); b.AddRange(U16(k.r)); b.AddRange(U16((ushort)k.v));
        return b.ToArray();
    }
}
