/*
 * Turns raw samples into a complete PNG and splits a PNG back into its chunks, so that image tests
 * can make inputs and inspect outputs. Build is the main path: Scanlines packs and filters the
 * rows, Deflate compresses them, Chunk frames the parts, and File puts the signature in front. The
 * same steps can be called one by one when a test assembles a file by hand. Arguments go in
 * unchecked, and no state is kept between calls.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Glamourette.Engine.Tests.Imaging;

/// <summary>
/// A deliberately plain PNG writer for the tests, independent of the engine's codec: it packs
/// raw samples at any bit depth, optionally Adam7-interlaced, cycles through all five row
/// filters, and frames chunks with a bit-by-bit CRC.
/// </summary>
internal static class TestPng
{
    /// <summary>
    /// Reflected CRC-32, low bit first: the register starts at all ones and is inverted at the end,
    /// so empty input gives 0.
    /// </summary>
    public static uint Crc(ReadOnlySpan<byte> bytes)
    {
        uint c = 0xFFFFFFFF;
        foreach (byte b in bytes)
        {
            c ^= b;
            for (int k = 0; k < 8; k++) c = (c & 1) != 0 ? (c >> 1) ^ 0xEDB88320 : c >> 1;
        }
        return ~c;
    }

    public static byte[] Chunk(string type, ReadOnlySpan<byte> body)
    {
        // The 12 extra bytes are length, type and CRC, four each. The length counts the body alone
        // while the CRC covers type and body, so the type must be written before the CRC is taken.
        var o = new byte[12 + body.Length];
        BinaryPrimitives.WriteInt32BigEndian(o, body.Length);
        for (int i = 0; i < 4; i++) o[4 + i] = (byte)type[i];
        body.CopyTo(o.AsSpan(8));
        BinaryPrimitives.WriteUInt32BigEndian(o.AsSpan(8 + body.Length), Crc(o.AsSpan(4, 4 + body.Length)));
        return o;
    }

    public static byte[] Header(int w, int h, int depth, int colourType, bool interlaced)
    {
        var b = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(b, w);
        BinaryPrimitives.WriteInt32BigEndian(b.AsSpan(4), h);
        // Bytes 10 and 11, the compression and filter methods, stay 0, the one value PNG defines
        // for them.
        b[8] = (byte)depth; b[9] = (byte)colourType; b[12] = (byte)(interlaced ? 1 : 0);
        return b;
    }

    public static byte[] File(params byte[][] chunks)
    {
        var s = new MemoryStream();
        s.Write([0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A]);
        foreach (var c in chunks) s.Write(c);
        return s.ToArray();
    }

    public static byte[] Deflate(byte[] raw)
    {
        var s = new MemoryStream();
        // Disposing the zlib stream writes its last block and checksum, so the bytes may be taken
        // only after this statement.
        using (var z = new ZLibStream(s, CompressionLevel.Fastest, leaveOpen: true)) z.Write(raw);
        return s.ToArray();
    }

    public static int Channels(int colourType) => colourType switch { 0 => 1, 2 => 3, 3 => 1, 4 => 2, _ => 4 };

    /// <summary>
    /// Builds a complete PNG. <paramref name="samples"/> holds <c>Channels</c> values per pixel,
    /// rows top first, each value within the bit depth.
    /// </summary>
    public static byte[] Build(int w, int h, int colourType, int depth, int[] samples, bool interlaced = false,
        byte[]? palette = null, byte[]? transparency = null, int? onlyFilter = null)
    {
        // PNG fixes this order: header first, palette before transparency, both before the image
        // data, end marker last.
        var chunks = new List<byte[]> { Chunk("IHDR", Header(w, h, depth, colourType, interlaced)) };
        if (palette != null) chunks.Add(Chunk("PLTE", palette));
        if (transparency != null) chunks.Add(Chunk("tRNS", transparency));
        chunks.Add(Chunk("IDAT", Deflate(Scanlines(w, h, colourType, depth, samples, interlaced, onlyFilter))));
        chunks.Add(Chunk("IEND", []));
        return File([.. chunks]);
    }

    public static byte[] Scanlines(int w, int h, int colourType, int depth, int[] samples, bool interlaced, int? onlyFilter = null)
    {
        int ch = Channels(colourType);
        // Each tuple is first column, first row, column step and row step. A plain image is one
        // pass over all pixels.
        var passes = interlaced
            ? new[] { (0, 0, 8, 8), (4, 0, 8, 8), (0, 4, 4, 8), (2, 0, 4, 4), (0, 2, 2, 4), (1, 0, 2, 2), (0, 1, 1, 2) }
            : new[] { (0, 0, 1, 1) };
        var raw = new MemoryStream();
        int rowNumber = 0;
        foreach (var (x0, y0, dx, dy) in passes)
        {
            var xs = Enumerable.Range(0, w).Where(x => x >= x0 && (x - x0) % dx == 0).ToArray();
            var ys = Enumerable.Range(0, h).Where(y => y >= y0 && (y - y0) % dy == 0).ToArray();
            // An empty pass writes nothing, not even a filter byte; a 1×1 interlaced image has
            // data in the first pass alone.
            if (xs.Length == 0 || ys.Length == 0) continue;
            // Rows round up to whole bytes: 5 one-channel pixels at depth 4 are 20 bits, so 3
            // bytes. The filter distance is at least 1 byte, even for smaller pixels.
            int stride = (xs.Length * ch * depth + 7) / 8;
            int bpp = Math.Max(1, ch * depth / 8);
            // A fresh zero row per pass keeps the filters from reaching back into the previous
            // pass.
            var prev = new byte[stride];
            foreach (int y in ys)
            {
                var line = new byte[stride];
                int bit = 0;
                foreach (int x in xs)
                    for (int c = 0; c < ch; c++)
                    {
                        int v = samples[(y * w + x) * ch + c];
                        // Sixteen-bit samples go high byte first. Smaller ones fill a byte from
                        // its top bits: depth 2 at bit 2 shifts by 4. They are ORed in, so a value
                        // too wide for the depth would spoil its neighbour.
                        if (depth == 16) { line[bit / 8] = (byte)(v >> 8); line[bit / 8 + 1] = (byte)v; }
                        else line[bit / 8] |= (byte)(v << (8 - depth - bit % 8));
                        bit += depth;
                    }
                // The row count runs on across passes, so small passes still take different
                // filters.
                int filter = onlyFilter ?? rowNumber++ % 5;
                raw.WriteByte((byte)filter);
                for (int i = 0; i < stride; i++)
                {
                    // Left, above and above-left are read from unfiltered bytes, which is what a
                    // decoder has rebuilt by then.
                    int a = i >= bpp ? line[i - bpp] : 0, b = prev[i], c = i >= bpp ? prev[i - bpp] : 0;
                    int pred = filter switch
                    {
                        1 => a,
                        2 => b,
                        3 => (a + b) / 2,
                        4 => PaethPredictor(a, b, c),
                        _ => 0,
                    };
                    // The cast wraps modulo 256: 3 - 5 is stored as 254.
                    raw.WriteByte((byte)(line[i] - pred));
                }
                prev = line;
            }
        }
        return raw.ToArray();
    }

    /// <summary>
    /// Picks the neighbour closest to a + b - c, with ties going to a, then b. For 10, 20 and 15
    /// the estimate is 15, so c wins.
    /// </summary>
    private static int PaethPredictor(int a, int b, int c)
    {
        int p = a + b - c;
        int pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }

    /// <summary>The chunks of a PNG file as (type, body, stored CRC), signature skipped.</summary>
    public static List<(string Type, byte[] Body, uint Crc)> ReadChunks(byte[] file)
    {
        var list = new List<(string, byte[], uint)>();
        int p = 8;
        // Fewer than 12 remaining bytes end the walk quietly, but a length that runs past the end
        // throws. The CRC is handed back as stored, for the caller to compare.
        while (p + 12 <= file.Length)
        {
            int len = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(p));
            string type = System.Text.Encoding.ASCII.GetString(file, p + 4, 4);
            list.Add((type, file.AsSpan(p + 8, len).ToArray(), BinaryPrimitives.ReadUInt32BigEndian(file.AsSpan(p + 8 + len))));
            p += 12 + len;
        }
        return list;
    }
}
