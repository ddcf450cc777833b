using System.Buffers.Binary;

namespace Glamourette.Engine;

/// <summary>How the JPEG writer lays out its components; the public writer always uses 4:2:0 colour.</summary>
internal readonly record struct JpgLayout(bool Grey, int LumaH, int LumaV, int RestartInterval)
{
    public static JpgLayout Default => new(false, 2, 2, 0);
}

/// <summary>
/// Baseline JPEG (JFIF) reading and writing for the engine's bottom-up pictures. Writes YCbCr
/// with 4:2:0 chroma and the standard tables; reads baseline sequential Huffman files with one
/// or three components, any sampling factors and restart intervals.
/// </summary>
public static class JpgCodec
{
    /// <summary>Largest width or height accepted when reading.</summary>
    public const int MaxSide = 16384;

    /// <summary>True when the data starts like a JPEG file (SOI followed by a marker).</summary>
    public static bool HasSignature(ReadOnlySpan<byte> data) =>
        data.Length >= 3 && data[0] == 0xFF && data[1] == 0xD8 && data[2] == 0xFF;

    // ---------------------------------------------------------------- shared tables

    /// <summary>Zig-zag position → natural (row-major) index inside an 8x8 block.</summary>
    internal static readonly int[] ZigZag = BuildZigZag();

    private static int[] BuildZigZag()
    {
        var zz = new int[64];
        int i = 0;
        for (int s = 0; s < 15; s++)
        {
            int lo = System.Math.Max(0, s - 7), hi = System.Math.Min(s, 7);
            if ((s & 1) == 0)
                for (int y = hi; y >= lo; y--) zz[i++] = y * 8 + (s - y);
            else
                for (int y = lo; y <= hi; y++) zz[i++] = y * 8 + (s - y);
        }
        return zz;
    }

    /// <summary>DCT basis: Basis[u * 8 + x] = C(u)/2 · cos((2x+1)uπ/16), so that F = B·f·Bᵀ.</summary>
    private static readonly float[] Basis = BuildBasis();

    private static float[] BuildBasis()
    {
        var m = new float[64];
        for (int u = 0; u < 8; u++)
            for (int x = 0; x < 8; x++)
            {
                double c = u == 0 ? System.Math.Sqrt(0.5) : 1.0;
                m[u * 8 + x] = (float)(0.5 * c * System.Math.Cos((2 * x + 1) * u * System.Math.PI / 16));
            }
        return m;
    }

    // The example tables of the JPEG standard, natural order.
    private static readonly byte[] LumaQuant =
    [
        16, 11, 10, 16, 24, 40, 51, 61,
        12, 12, 14, 19, 26, 58, 60, 55,
        14, 13, 16, 24, 40, 57, 69, 56,
        14, 17, 22, 29, 51, 87, 80, 62,
        18, 22, 37, 56, 68, 109, 103, 77,
        24, 35, 55, 64, 81, 104, 113, 92,
        49, 64, 78, 87, 103, 121, 120, 101,
        72, 92, 95, 98, 112, 100, 103, 99,
    ];

    private static readonly byte[] ChromaQuant =
    [
        17, 18, 24, 47, 99, 99, 99, 99,
        18, 21, 26, 66, 99, 99, 99, 99,
        24, 26, 56, 99, 99, 99, 99, 99,
        47, 66, 99, 99, 99, 99, 99, 99,
        99, 99, 99, 99, 99, 99, 99, 99,
        99, 99, 99, 99, 99, 99, 99, 99,
        99, 99, 99, 99, 99, 99, 99, 99,
        99, 99, 99, 99, 99, 99, 99, 99,
    ];

    internal static readonly byte[] DcLumaBits = [0, 1, 5, 1, 1, 1, 1, 1, 1, 0, 0, 0, 0, 0, 0, 0];
    internal static readonly byte[] DcLumaValues = [0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11];
    internal static readonly byte[] DcChromaBits = [0, 3, 1, 1, 1, 1, 1, 1, 1, 1, 1, 0, 0, 0, 0, 0];
    internal static readonly byte[] DcChromaValues = [0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11];

    internal static readonly byte[] AcLumaBits = [0, 2, 1, 3, 3, 2, 4, 3, 5, 5, 4, 4, 0, 0, 1, 0x7D];
    internal static readonly byte[] AcLumaValues =
    [
        0x01, 0x02, 0x03, 0x00, 0x04, 0x11, 0x05, 0x12, 0x21, 0x31, 0x41, 0x06, 0x13, 0x51, 0x61, 0x07,
        0x22, 0x71, 0x14, 0x32, 0x81, 0x91, 0xA1, 0x08, 0x23, 0x42, 0xB1, 0xC1, 0x15, 0x52, 0xD1, 0xF0,
        0x24, 0x33, 0x62, 0x72, 0x82, 0x09, 0x0A, 0x16, 0x17, 0x18, 0x19, 0x1A, 0x25, 0x26, 0x27, 0x28,
        0x29, 0x2A, 0x34, 0x35, 0x36, 0x37, 0x38, 0x39, 0x3A, 0x43, 0x44, 0x45, 0x46, 0x47, 0x48, 0x49,
        0x4A, 0x53, 0x54, 0x55, 0x56, 0x57, 0x58, 0x59, 0x5A, 0x63, 0x64, 0x65, 0x66, 0x67, 0x68, 0x69,
        0x6A, 0x73, 0x74, 0x75, 0x76, 0x77, 0x78, 0x79, 0x7A, 0x83, 0x84, 0x85, 0x86, 0x87, 0x88, 0x89,
        0x8A, 0x92, 0x93, 0x94, 0x95, 0x96, 0x97, 0x98, 0x99, 0x9A, 0xA2, 0xA3, 0xA4, 0xA5, 0xA6, 0xA7,
        0xA8, 0xA9, 0xAA, 0xB2, 0xB3, 0xB4, 0xB5, 0xB6, 0xB7, 0xB8, 0xB9, 0xBA, 0xC2, 0xC3, 0xC4, 0xC5,
        0xC6, 0xC7, 0xC8, 0xC9, 0xCA, 0xD2, 0xD3, 0xD4, 0xD5, 0xD6, 0xD7, 0xD8, 0xD9, 0xDA, 0xE1, 0xE2,
        0xE3, 0xE4, 0xE5, 0xE6, 0xE7, 0xE8, 0xE9, 0xEA, 0xF1, 0xF2, 0xF3, 0xF4, 0xF5, 0xF6, 0xF7, 0xF8,
        0xF9, 0xFA,
    ];

    internal static readonly byte[] AcChromaBits = [0, 2, 1, 2, 4, 4, 3, 4, 7, 5, 4, 4, 0, 1, 2, 0x77];
    internal static readonly byte[] AcChromaValues =
    [
        0x00, 0x01, 0x02, 0x03, 0x11, 0x04, 0x05, 0x21, 0x31, 0x06, 0x12, 0x41, 0x51, 0x07, 0x61, 0x71,
        0x13, 0x22, 0x32, 0x81, 0x08, 0x14, 0x42, 0x91, 0xA1, 0xB1, 0xC1, 0x09, 0x23, 0x33, 0x52, 0xF0,
        0x15, 0x62, 0x72, 0xD1, 0x0A, 0x16, 0x24, 0x34, 0xE1, 0x25, 0xF1, 0x17, 0x18, 0x19, 0x1A, 0x26,
        0x27, 0x28, 0x29, 0x2A, 0x35, 0x36, 0x37, 0x38, 0x39, 0x3A, 0x43, 0x44, 0x45, 0x46, 0x47, 0x48,
        0x49, 0x4A, 0x53, 0x54, 0x55, 0x56, 0x57, 0x58, 0x59, 0x5A, 0x63, 0x64, 0x65, 0x66, 0x67, 0x68,
        0x69, 0x6A, 0x73, 0x74, 0x75, 0x76, 0x77, 0x78, 0x79, 0x7A, 0x82, 0x83, 0x84, 0x85, 0x86, 0x87,
        0x88, 0x89, 0x8A, 0x92, 0x93, 0x94, 0x95, 0x96, 0x97, 0x98, 0x99, 0x9A, 0xA2, 0xA3, 0xA4, 0xA5,
        0xA6, 0xA7, 0xA8, 0xA9, 0xAA, 0xB2, 0xB3, 0xB4, 0xB5, 0xB6, 0xB7, 0xB8, 0xB9, 0xBA, 0xC2, 0xC3,
        0xC4, 0xC5, 0xC6, 0xC7, 0xC8, 0xC9, 0xCA, 0xD2, 0xD3, 0xD4, 0xD5, 0xD6, 0xD7, 0xD8, 0xD9, 0xDA,
        0xE2, 0xE3, 0xE4, 0xE5, 0xE6, 0xE7, 0xE8, 0xE9, 0xEA, 0xF2, 0xF3, 0xF4, 0xF5, 0xF6, 0xF7, 0xF8,
        0xF9, 0xFA,
    ];

    /// <summary>The standard table scaled for a quality of 1..100 (50 = as printed), natural order.</summary>
    internal static byte[] ScaledQuant(ReadOnlySpan<byte> table, int quality)
    {
        quality = System.Math.Clamp(quality, 1, 100);
        int scale = quality < 50 ? 5000 / quality : 200 - quality * 2;
        var q = new byte[64];
        for (int i = 0; i < 64; i++) q[i] = (byte)System.Math.Clamp((table[i] * scale + 50) / 100, 1, 255);
        return q;
    }

    // ---------------------------------------------------------------- writing

    /// <summary>
    /// Encodes a bottom-up picture as a baseline JFIF file (YCbCr 4:2:0, standard tables scaled
    /// by <paramref name="quality"/> 1..100). Alpha is dropped.
    /// </summary>
    public static byte[] Encode(int width, int height, ReadOnlySpan<Color32> pixels, int quality = 75) =>
        Encode(width, height, pixels, quality, JpgLayout.Default);

    private sealed class EncComponent
    {
        public int Id, H, V, TableIndex;
        public float[] Plane = Array.Empty<float>(); // level-shifted samples, padded to whole MCUs
        public int Stride;
        public int DcPred;
        public HuffEncoder Dc = null!, Ac = null!;
        public float[] Divisors = Array.Empty<float>(); // 1 / quant, natural order
    }

    internal static byte[] Encode(int width, int height, ReadOnlySpan<Color32> pixels, int quality, JpgLayout layout)
    {
        if (width <= 0 || height <= 0)
            throw new ArgumentOutOfRangeException(width <= 0 ? nameof(width) : nameof(height), "picture sides must be positive");
        if (width > 65535 || height > 65535)
            throw new ArgumentOutOfRangeException(width > 65535 ? nameof(width) : nameof(height), "JPEG sides are at most 65535");
        if ((long)width * height > pixels.Length)
            throw new ArgumentException($"{width}x{height} needs {(long)width * height} pixels, got {pixels.Length}", nameof(pixels));
        if (layout.LumaH is < 1 or > 2 || layout.LumaV is < 1 or > 2)
            throw new ArgumentOutOfRangeException(nameof(layout), "luma sampling factors are 1 or 2");

        var qTables = new[] { ScaledQuant(LumaQuant, quality), ScaledQuant(ChromaQuant, quality) };
        var dcTables = new[] { new HuffEncoder(DcLumaBits, DcLumaValues), new HuffEncoder(DcChromaBits, DcChromaValues) };
        var acTables = new[] { new HuffEncoder(AcLumaBits, AcLumaValues), new HuffEncoder(AcChromaBits, AcChromaValues) };

        int hMax = layout.Grey ? 1 : layout.LumaH, vMax = layout.Grey ? 1 : layout.LumaV;
        int mcuW = 8 * hMax, mcuH = 8 * vMax;
        int mcusX = (width + mcuW - 1) / mcuW, mcusY = (height + mcuH - 1) / mcuH;
        int padW = mcusX * mcuW, padH = mcusY * mcuH;

        var comps = new List<EncComponent>();
        comps.Add(new EncComponent { Id = 1, H = hMax, V = vMax, TableIndex = 0 });
        if (!layout.Grey)
        {
            comps.Add(new EncComponent { Id = 2, H = 1, V = 1, TableIndex = 1 });
            comps.Add(new EncComponent { Id = 3, H = 1, V = 1, TableIndex = 1 });
        }
        foreach (var c in comps)
        {
            c.Dc = dcTables[c.TableIndex];
            c.Ac = acTables[c.TableIndex];
            c.Divisors = new float[64];
            for (int i = 0; i < 64; i++) c.Divisors[i] = 1f / qTables[c.TableIndex][i];
        }
        FillPlanes(width, height, pixels, padW, padH, comps, hMax, vMax);

        var w = new ByteWriter(System.Math.Max(1024, width * height / 4));
        w.Marker(0xD8);

        // JFIF header: version 1.01, no density units, 1:1 aspect, no thumbnail.
        w.Marker(0xE0); w.U16(16);
        w.Bytes("JFIF\0"u8); w.U8(1); w.U8(1); w.U8(0); w.U16(1); w.U16(1); w.U8(0); w.U8(0);

        int tableCount = layout.Grey ? 1 : 2;
        for (int t = 0; t < tableCount; t++)
        {
            w.Marker(0xDB); w.U16(2 + 65); w.U8(t);
            for (int k = 0; k < 64; k++) w.U8(qTables[t][ZigZag[k]]);
        }

        w.Marker(0xC0); w.U16(8 + 3 * comps.Count); w.U8(8); w.U16(height); w.U16(width); w.U8(comps.Count);
        foreach (var c in comps) { w.U8(c.Id); w.U8((c.H << 4) | c.V); w.U8(c.TableIndex); }

        for (int t = 0; t < tableCount; t++)
        {
            WriteHuffmanTable(w, 0, t, t == 0 ? DcLumaBits : DcChromaBits, t == 0 ? DcLumaValues : DcChromaValues);
            WriteHuffmanTable(w, 1, t, t == 0 ? AcLumaBits : AcChromaBits, t == 0 ? AcLumaValues : AcChromaValues);
        }

        if (layout.RestartInterval > 0)
        {
            w.Marker(0xDD); w.U16(4); w.U16(layout.RestartInterval);
        }

        w.Marker(0xDA); w.U16(6 + 2 * comps.Count); w.U8(comps.Count);
        foreach (var c in comps) { w.U8(c.Id); w.U8((c.TableIndex << 4) | c.TableIndex); }
        w.U8(0); w.U8(63); w.U8(0);

        var bits = new BitWriter(w);
        Span<float> block = stackalloc float[64];
        Span<int> quant = stackalloc int[64];
        int mcuCount = mcusX * mcusY, restartIndex = 0;
        for (int m = 0; m < mcuCount; m++)
        {
            if (layout.RestartInterval > 0 && m > 0 && m % layout.RestartInterval == 0)
            {
                bits.Flush();
                w.Marker(0xD0 + (restartIndex++ & 7));
                foreach (var c in comps) c.DcPred = 0;
            }
            int mx = m % mcusX, my = m / mcusX;
            foreach (var c in comps)
            {
                for (int by = 0; by < c.V; by++)
                    for (int bx = 0; bx < c.H; bx++)
                    {
                        int x0 = (mx * c.H + bx) * 8, y0 = (my * c.V + by) * 8;
                        for (int y = 0; y < 8; y++)
                            c.Plane.AsSpan((y0 + y) * c.Stride + x0, 8).CopyTo(block.Slice(y * 8, 8));
                        ForwardDct(block);
                        for (int i = 0; i < 64; i++)
                            quant[i] = System.Math.Clamp((int)MathF.Round(block[i] * c.Divisors[i]), -2047, 2047);
                        EncodeBlock(bits, quant, c);
                    }
            }
        }
        bits.Flush();
        w.Marker(0xD9);
        return w.ToArray();
    }

    /// <summary>
    /// Converts to level-shifted Y (and Cb, Cr) planes covering whole MCUs, replicating the
    /// last column and row into the padding, top row first; chroma is box-averaged down.
    /// </summary>
    private static void FillPlanes(int width, int height, ReadOnlySpan<Color32> pixels, int padW, int padH,
        List<EncComponent> comps, int hMax, int vMax)
    {
        bool grey = comps.Count == 1;
        var yPlane = new float[padW * padH];
        float[]? cb = grey ? null : new float[padW * padH], cr = grey ? null : new float[padW * padH];
        for (int row = 0; row < padH; row++)
        {
            int srcRow = height - 1 - System.Math.Min(row, height - 1);
            var src = pixels.Slice(srcRow * width, width);
            int o = row * padW;
            for (int x = 0; x < padW; x++)
            {
                var p = src[System.Math.Min(x, width - 1)];
                float r = p.r, g = p.g, b = p.b;
                yPlane[o + x] = 0.299f * r + 0.587f * g + 0.114f * b - 128f;
                if (!grey)
                {
                    cb![o + x] = -0.168736f * r - 0.331264f * g + 0.5f * b;
                    cr![o + x] = 0.5f * r - 0.418688f * g - 0.081312f * b;
                }
            }
        }
        comps[0].Plane = yPlane;
        comps[0].Stride = padW;
        if (grey) return;
        for (int ci = 1; ci < 3; ci++)
        {
            var c = comps[ci];
            var full = ci == 1 ? cb! : cr!;
            int fx = hMax / c.H, fy = vMax / c.V;
            int cw = padW / fx, ch = padH / fy;
            float inv = 1f / (fx * fy);
            var plane = new float[cw * ch];
            for (int y = 0; y < ch; y++)
                for (int x = 0; x < cw; x++)
                {
                    float sum = 0;
                    for (int dy = 0; dy < fy; dy++)
                        for (int dx = 0; dx < fx; dx++)
                            sum += full[(y * fy + dy) * padW + x * fx + dx];
                    plane[y * cw + x] = sum * inv;
                }
            c.Plane = plane;
            c.Stride = cw;
        }
    }

    /// <summary>2-D DCT of one block in place (natural order), as two passes of 8-point transforms.</summary>
    private static void ForwardDct(Span<float> block)
    {
        var m = Basis;
        Span<float> tmp = stackalloc float[64];
        for (int y = 0; y < 8; y++)
        {
            var row = block.Slice(y * 8, 8);
            for (int u = 0; u < 8; u++)
            {
                int b = u * 8;
                tmp[y * 8 + u] = m[b] * row[0] + m[b + 1] * row[1] + m[b + 2] * row[2] + m[b + 3] * row[3]
                    + m[b + 4] * row[4] + m[b + 5] * row[5] + m[b + 6] * row[6] + m[b + 7] * row[7];
            }
        }
        for (int u = 0; u < 8; u++)
            for (int v = 0; v < 8; v++)
            {
                int b = v * 8;
                block[v * 8 + u] = m[b] * tmp[u] + m[b + 1] * tmp[8 + u] + m[b + 2] * tmp[16 + u] + m[b + 3] * tmp[24 + u]
                    + m[b + 4] * tmp[32 + u] + m[b + 5] * tmp[40 + u] + m[b + 6] * tmp[48 + u] + m[b + 7] * tmp[56 + u];
            }
    }

    /// <summary>Inverse of <see cref="ForwardDct"/>, in place.</summary>
    private static void InverseDct(Span<float> block)
    {
        var m = Basis;
        Span<float> tmp = stackalloc float[64];
        // Columns first: tmp[y][u] = Σv B[v][y] · F[v][u].
        for (int u = 0; u < 8; u++)
            for (int y = 0; y < 8; y++)
                tmp[y * 8 + u] = m[y] * block[u] + m[8 + y] * block[8 + u] + m[16 + y] * block[16 + u] + m[24 + y] * block[24 + u]
                    + m[32 + y] * block[32 + u] + m[40 + y] * block[40 + u] + m[48 + y] * block[48 + u] + m[56 + y] * block[56 + u];
        for (int y = 0; y < 8; y++)
        {
            var t = tmp.Slice(y * 8, 8);
            for (int x = 0; x < 8; x++)
                block[y * 8 + x] = m[x] * t[0] + m[8 + x] * t[1] + m[16 + x] * t[2] + m[24 + x] * t[3]
                    + m[32 + x] * t[4] + m[40 + x] * t[5] + m[48 + x] * t[6] + m[56 + x] * t[7];
        }
    }

    private static int Category(int v)
    {
        uint a = (uint)System.Math.Abs(v);
        return a == 0 ? 0 : 32 - System.Numerics.BitOperations.LeadingZeroCount(a);
    }

    private static void EncodeBlock(BitWriter bits, ReadOnlySpan<int> q, EncComponent c)
    {
        int dc = q[0];
        int diff = dc - c.DcPred;
        c.DcPred = dc;
        int s = Category(diff);
        c.Dc.Write(bits, s);
        if (s > 0) bits.Write(diff < 0 ? diff + (1 << s) - 1 : diff, s);

        int run = 0;
        for (int k = 1; k < 64; k++)
        {
            int v = q[ZigZag[k]];
            if (v == 0) { run++; continue; }
            while (run >= 16) { c.Ac.Write(bits, 0xF0); run -= 16; }
            s = Category(v);
            c.Ac.Write(bits, (run << 4) | s);
            bits.Write(v < 0 ? v + (1 << s) - 1 : v, s);
            run = 0;
        }
        if (run > 0) c.Ac.Write(bits, 0x00);
    }

    private static void WriteHuffmanTable(ByteWriter w, int tableClass, int id, byte[] counts, byte[] values)
    {
        w.Marker(0xC4); w.U16(2 + 1 + 16 + values.Length); w.U8((tableClass << 4) | id);
        w.Bytes(counts); w.Bytes(values);
    }

    /// <summary>Canonical Huffman codes from the 16 code-length counts of a DHT table.</summary>
    private static (int[] Codes, int[] Lengths) CanonicalCodes(ReadOnlySpan<byte> counts, int valueCount)
    {
        var codes = new int[valueCount];
        var lengths = new int[valueCount];
        int code = 0, k = 0;
        for (int len = 1; len <= 16; len++)
        {
            for (int i = 0; i < counts[len - 1]; i++)
            {
                if (code >= 1 << len) throw new JpegFormatException("Huffman table has too many codes");
                codes[k] = code++;
                lengths[k++] = len;
            }
            code <<= 1;
        }
        return (codes, lengths);
    }

    private sealed class HuffEncoder
    {
        private readonly int[] code = new int[256];
        private readonly int[] size = new int[256];

        public HuffEncoder(byte[] counts, byte[] values)
        {
            var (codes, lengths) = CanonicalCodes(counts, values.Length);
            for (int i = 0; i < values.Length; i++) { code[values[i]] = codes[i]; size[values[i]] = lengths[i]; }
        }

        public void Write(BitWriter bits, int symbol) => bits.Write(code[symbol], size[symbol]);
    }

    private sealed class ByteWriter(int capacity)
    {
        private byte[] buffer = new byte[capacity];
        private int length;

        public void U8(int v)
        {
            if (length == buffer.Length) Array.Resize(ref buffer, buffer.Length * 2);
            buffer[length++] = (byte)v;
        }

        public void U16(int v) { U8(v >> 8); U8(v); }
        public void Marker(int code) { U8(0xFF); U8(code); }
        public void Bytes(ReadOnlySpan<byte> data) { foreach (byte b in data) U8(b); }
        public byte[] ToArray() => buffer.AsSpan(0, length).ToArray();
    }

    /// <summary>Packs codes MSB first and stuffs a zero after every 0xFF of entropy-coded data.</summary>
    private sealed class BitWriter(ByteWriter output)
    {
        private uint acc;
        private int count;

        public void Write(int value, int bits)
        {
            acc = (acc << bits) | ((uint)value & ((1u << bits) - 1));
            count += bits;
            while (count >= 8)
            {
                count -= 8;
                int b = (int)(acc >> count) & 0xFF;
                output.U8(b);
                if (b == 0xFF) output.U8(0);
            }
            acc &= (1u << count) - 1;
        }

        /// <summary>Pads the last byte with one bits.</summary>
        public void Flush()
        {
            if (count > 0) Write((1 << (8 - count)) - 1, 8 - count);
        }
    }

    // ---------------------------------------------------------------- reading

    private sealed class JpegFormatException(string message) : Exception(message);

    private sealed class Component
    {
        public int Id, H, V, QuantIndex;
        public int Width, Height;           // samples actually covered by the picture
        public int BlocksW, BlocksH;        // blocks stored (whole MCUs)
        public byte[] Plane = Array.Empty<byte>();
        public int DcPred;
        public HuffDecoder? Dc, Ac;
        public int[] Quant = Array.Empty<int>(); // zig-zag order, bound when the scan starts
    }

    private sealed class Frame
    {
        public int Width, Height, HMax, VMax, McusX, McusY;
        public Component[] Components = Array.Empty<Component>();
    }

    /// <summary>
    /// Decodes a baseline JPEG into a bottom-up picture with alpha 255. On any problem returns
    /// false with a readable <paramref name="error"/>; never throws on bad data.
    /// </summary>
    public static bool TryDecode(ReadOnlySpan<byte> data, out int width, out int height, out Color32[] pixels, out string? error)
    {
        width = 0; height = 0; pixels = Array.Empty<Color32>();
        try
        {
            var frame = DecodeFrame(data, out bool rgb);
            pixels = ToPixels(frame, rgb);
            width = frame.Width;
            height = frame.Height;
            error = null;
            return true;
        }
        catch (JpegFormatException e)
        {
            error = "JPEG: " + e.Message;
        }
        catch (OutOfMemoryException)
        {
            error = "JPEG: not enough memory for the picture";
        }
        return false;
    }

    private static int ReadU16(ReadOnlySpan<byte> data, int pos) => (data[pos] << 8) | data[pos + 1];

    private static Frame DecodeFrame(ReadOnlySpan<byte> data, out bool rgb)
    {
        if (data.Length < 2 || data[0] != 0xFF || data[1] != 0xD8)
            throw new JpegFormatException("not a JPEG file (no SOI marker)");

        var quant = new int[4][];
        var dcTables = new HuffDecoder?[4];
        var acTables = new HuffDecoder?[4];
        Frame? frame = null;
        int restartInterval = 0;
        int adobeTransform = -1;
        bool anyScan = false;
        int pos = 2;
        while (true)
        {
            // Find the next marker, skipping fill bytes (and any junk between segments).
            while (pos < data.Length && data[pos] != 0xFF) pos++;
            while (pos < data.Length && data[pos] == 0xFF) pos++;
            if (pos >= data.Length)
            {
                if (anyScan && frame != null) break; // complete scans but no EOI: keep what we have
                throw new JpegFormatException("file is truncated");
            }
            int marker = data[pos++];
            if (marker == 0xD9) break;                                // EOI
            if (marker is 0x01 or (>= 0xD0 and <= 0xD8)) continue;   // markers without a length
            if (marker == 0x00) continue;                            // stuffed byte outside a scan

            if (data.Length - pos < 2) throw new JpegFormatException("file is truncated");
            int length = ReadU16(data, pos);
            if (length < 2 || length > data.Length - pos)
                throw new JpegFormatException($"segment FF{marker:X2} runs past the end of the file");
            var seg = data.Slice(pos + 2, length - 2);
            pos += length;

            switch (marker)
            {
                case 0xC0:
                case 0xC1:
                    if (frame != null) throw new JpegFormatException("more than one frame header");
                    frame = ParseFrame(seg, data.Length - pos);
                    break;
                case 0xC2:
                case 0xC6:
                case 0xCA:
                case 0xCE:
                    throw new JpegFormatException("progressive JPEG is not supported");
                case 0xC3:
                case 0xC7:
                case 0xCB:
                case 0xCF:
                    throw new JpegFormatException("lossless JPEG is not supported");
                case 0xC5:
                case 0xC9:
                case 0xCD:
                case 0xCC:
                    throw new JpegFormatException("arithmetic-coded or hierarchical JPEG is not supported");
                case 0xC4:
                    ParseHuffmanTables(seg, dcTables, acTables);
                    break;
                case 0xDB:
                    ParseQuantTables(seg, quant);
                    break;
                case 0xDD:
                    if (seg.Length < 2) throw new JpegFormatException("DRI segment is too short");
                    restartInterval = ReadU16(seg, 0);
                    break;
                case 0xEE:
                    if (seg.Length >= 12 && seg.StartsWith("Adobe"u8)) adobeTransform = seg[11];
                    break;
                case 0xDA:
                    if (frame == null) throw new JpegFormatException("scan before the frame header");
                    pos = DecodeScan(data, pos, seg, frame, quant, dcTables, acTables, restartInterval);
                    anyScan = true;
                    break;
                default:
                    break; // APPn, COM and the like carry nothing we need
            }
        }
        if (frame == null) throw new JpegFormatException("no frame header");
        if (!anyScan) throw new JpegFormatException("no image data");
        rgb = frame.Components.Length == 3 && adobeTransform == 0;
        return frame;
    }

    private static Frame ParseFrame(ReadOnlySpan<byte> seg, int bytesLeft)
    {
        if (seg.Length < 6) throw new JpegFormatException("frame header is too short");
        if (seg[0] != 8) throw new JpegFormatException($"{seg[0]}-bit samples are not supported");
        int height = ReadU16(seg, 1), width = ReadU16(seg, 3), count = seg[5];
        if (width == 0 || height == 0) throw new JpegFormatException($"picture has no pixels ({width}x{height})");
        if (width > MaxSide || height > MaxSide)
            throw new JpegFormatException($"picture is too large ({width}x{height}, at most {MaxSide} per side)");
        if (count != 1 && count != 3) throw new JpegFormatException($"{count} colour components are not supported");
        if (seg.Length < 6 + 3 * count) throw new JpegFormatException("frame header is too short");

        var f = new Frame { Width = width, Height = height, Components = new Component[count] };
        for (int i = 0; i < count; i++)
        {
            int o = 6 + 3 * i;
            var c = new Component { Id = seg[o], H = seg[o + 1] >> 4, V = seg[o + 1] & 15, QuantIndex = seg[o + 2] };
            if (c.H is < 1 or > 4 || c.V is < 1 or > 4) throw new JpegFormatException($"bad sampling factors {c.H}x{c.V}");
            if (c.QuantIndex > 3) throw new JpegFormatException($"bad quantisation table index {c.QuantIndex}");
            for (int j = 0; j < i; j++)
                if (f.Components[j].Id == c.Id) throw new JpegFormatException($"component id {c.Id} appears twice");
            f.Components[i] = c;
            f.HMax = System.Math.Max(f.HMax, c.H);
            f.VMax = System.Math.Max(f.VMax, c.V);
        }
        f.McusX = (width + 8 * f.HMax - 1) / (8 * f.HMax);
        f.McusY = (height + 8 * f.VMax - 1) / (8 * f.VMax);
        // Every coded block takes at least two bits (a DC code and an end-of-block code), so a
        // header promising more blocks than the rest of the file can hold is a truncated file.
        long blocks = 0;
        foreach (var c in f.Components) blocks += (long)f.McusX * c.H * f.McusY * c.V;
        if (blocks > bytesLeft * 4L + 64) throw new JpegFormatException("image data is truncated");
        foreach (var c in f.Components)
        {
            c.Width = (width * c.H + f.HMax - 1) / f.HMax;
            c.Height = (height * c.V + f.VMax - 1) / f.VMax;
            c.BlocksW = f.McusX * c.H;
            c.BlocksH = f.McusY * c.V;
            c.Plane = new byte[c.BlocksW * 8 * c.BlocksH * 8];
        }
        return f;
    }

    private static void ParseQuantTables(ReadOnlySpan<byte> seg, int[][] quant)
    {
        int p = 0;
        while (p < seg.Length)
        {
            int precision = seg[p] >> 4, id = seg[p] & 15;
            if (precision > 1 || id > 3) throw new JpegFormatException("bad quantisation table header");
            int size = precision == 0 ? 64 : 128;
            if (seg.Length - p - 1 < size) throw new JpegFormatException("quantisation table is truncated");
            var t = new int[64];
            for (int k = 0; k < 64; k++)
                t[k] = precision == 0 ? seg[p + 1 + k] : ReadU16(seg, p + 1 + 2 * k);
            quant[id] = t;
            p += 1 + size;
        }
    }

    private static void ParseHuffmanTables(ReadOnlySpan<byte> seg, HuffDecoder?[] dc, HuffDecoder?[] ac)
    {
        int p = 0;
        while (p < seg.Length)
        {
            if (seg.Length - p < 17) throw new JpegFormatException("Huffman table is truncated");
            int cls = seg[p] >> 4, id = seg[p] & 15;
            if (cls > 1 || id > 3) throw new JpegFormatException("bad Huffman table header");
            var counts = seg.Slice(p + 1, 16);
            int total = 0;
            foreach (byte n in counts) total += n;
            if (total > 256 || seg.Length - p - 17 < total) throw new JpegFormatException("Huffman table is truncated");
            var table = new HuffDecoder(counts, seg.Slice(p + 17, total));
            (cls == 0 ? dc : ac)[id] = table;
            p += 17 + total;
        }
    }

    private static int DecodeScan(ReadOnlySpan<byte> data, int pos, ReadOnlySpan<byte> seg, Frame frame, int[][] quant,
        HuffDecoder?[] dcTables, HuffDecoder?[] acTables, int restartInterval)
    {
        if (seg.Length < 1) throw new JpegFormatException("scan header is too short");
        int count = seg[0];
        if (count < 1 || count > frame.Components.Length || seg.Length < 1 + 2 * count + 3)
            throw new JpegFormatException("bad scan header");
        var comps = new Component[count];
        for (int i = 0; i < count; i++)
        {
            int id = seg[1 + 2 * i], tables = seg[2 + 2 * i];
            var c = Array.Find(frame.Components, x => x.Id == id)
                ?? throw new JpegFormatException($"scan refers to unknown component {id}");
            int td = tables >> 4, ta = tables & 15;
            if (td > 3 || ta > 3) throw new JpegFormatException("bad Huffman table index");
            c.Dc = dcTables[td] ?? throw new JpegFormatException($"missing DC Huffman table {td}");
            c.Ac = acTables[ta] ?? throw new JpegFormatException($"missing AC Huffman table {ta}");
            c.Quant = quant[c.QuantIndex] ?? throw new JpegFormatException($"missing quantisation table {c.QuantIndex}");
            c.DcPred = 0;
            comps[i] = c;
        }
        int ss = seg[1 + 2 * count], se = seg[2 + 2 * count];
        if (ss != 0 || se != 63) throw new JpegFormatException("spectral selection in a sequential scan is not supported");

        // One component alone is coded block by block over just the blocks it covers;
        // otherwise the scan walks whole MCUs.
        bool single = count == 1;
        int unitsX = single ? (comps[0].Width + 7) / 8 : frame.McusX;
        int unitsY = single ? (comps[0].Height + 7) / 8 : frame.McusY;
        int total = unitsX * unitsY;

        var reader = new BitReader(data, pos);
        Span<float> block = stackalloc float[64];
        int restartsLeft = restartInterval;
        for (int u = 0; u < total; u++)
        {
            if (restartInterval > 0)
            {
                if (restartsLeft == 0)
                {
                    reader.Restart();
                    foreach (var c in comps) c.DcPred = 0;
                    restartsLeft = restartInterval;
                }
                restartsLeft--;
            }
            int ux = u % unitsX, uy = u / unitsX;
            foreach (var c in comps)
            {
                int bh = single ? 1 : c.H, bv = single ? 1 : c.V;
                for (int by = 0; by < bv; by++)
                    for (int bx = 0; bx < bh; bx++)
                    {
                        DecodeBlock(ref reader, c, block);
                        int blockX = ux * bh + bx, blockY = uy * bv + by;
                        StoreBlock(block, c, blockX, blockY);
                    }
            }
            if (reader.Overran) throw new JpegFormatException("image data is truncated");
        }
        return reader.Position;
    }

    private static void DecodeBlock(ref BitReader reader, Component c, scoped Span<float> block)
    {
        block.Clear();
        var q = c.Quant;
        int s = reader.Decode(c.Dc!);
        if (s > 11) throw new JpegFormatException("bad DC coefficient size");
        int diff = s == 0 ? 0 : Extend(reader.Bits(s), s);
        c.DcPred += diff;
        block[0] = c.DcPred * q[0];
        for (int k = 1; k < 64;)
        {
            int rs = reader.Decode(c.Ac!);
            int run = rs >> 4, size = rs & 15;
            if (size == 0)
            {
                if (run != 15) break; // end of block
                k += 16;
                continue;
            }
            k += run;
            if (k > 63) throw new JpegFormatException("coefficient run goes past the end of a block");
            block[ZigZag[k]] = Extend(reader.Bits(size), size) * q[k];
            k++;
        }
        InverseDct(block);
    }

    private static int Extend(int v, int size) => v < 1 << (size - 1) ? v - (1 << size) + 1 : v;

    private static void StoreBlock(ReadOnlySpan<float> block, Component c, int blockX, int blockY)
    {
        int stride = c.BlocksW * 8;
        int o = blockY * 8 * stride + blockX * 8;
        for (int y = 0; y < 8; y++, o += stride)
            for (int x = 0; x < 8; x++)
            {
                int v = (int)MathF.Round(block[y * 8 + x] + 128f);
                c.Plane[o + x] = (byte)(v < 0 ? 0 : v > 255 ? 255 : v);
            }
    }

    /// <summary>Upsamples (centred, bilinear) and converts to RGB, flipping to bottom-up rows.</summary>
    private static Color32[] ToPixels(Frame f, bool rgb)
    {
        int w = f.Width, h = f.Height;
        var pixels = new Color32[w * h];
        var comps = f.Components;
        int n = comps.Length;
        var samples = new float[n][];
        var xMaps = new (int X0, int X1, float T)[n][];
        for (int i = 0; i < n; i++)
        {
            samples[i] = new float[w];
            xMaps[i] = new (int, int, float)[w];
            var c = comps[i];
            for (int x = 0; x < w; x++) xMaps[i][x] = SamplePosition(x, c.H, f.HMax, c.Width);
        }

        for (int y = 0; y < h; y++)
        {
            for (int i = 0; i < n; i++)
            {
                var c = comps[i];
                int stride = c.BlocksW * 8;
                var (y0, y1, ty) = SamplePosition(y, c.V, f.VMax, c.Height);
                var map = xMaps[i];
                var outRow = samples[i];
                if (c.H == f.HMax && c.V == f.VMax)
                {
                    for (int x = 0; x < w; x++) outRow[x] = c.Plane[y * stride + x];
                    continue;
                }
                int r0 = y0 * stride, r1 = y1 * stride;
                for (int x = 0; x < w; x++)
                {
                    var (x0, x1, tx) = map[x];
                    float top = c.Plane[r0 + x0] + (c.Plane[r0 + x1] - c.Plane[r0 + x0]) * tx;
                    float bottom = c.Plane[r1 + x0] + (c.Plane[r1 + x1] - c.Plane[r1 + x0]) * tx;
                    outRow[x] = top + (bottom - top) * ty;
                }
            }

            int o = (h - 1 - y) * w;
            if (n == 1)
            {
                var g = samples[0];
                for (int x = 0; x < w; x++)
                {
                    byte v = ClampByte(g[x]);
                    pixels[o + x] = new Color32(v, v, v, 255);
                }
            }
            else if (rgb)
            {
                for (int x = 0; x < w; x++)
                    pixels[o + x] = new Color32(ClampByte(samples[0][x]), ClampByte(samples[1][x]), ClampByte(samples[2][x]), 255);
            }
            else
            {
                var ys = samples[0];
                var cbs = samples[1];
                var crs = samples[2];
                for (int x = 0; x < w; x++)
                {
                    float yy = ys[x], cb = cbs[x] - 128f, cr = crs[x] - 128f;
                    pixels[o + x] = new Color32(
                        ClampByte(yy + 1.402f * cr),
                        ClampByte(yy - 0.344136f * cb - 0.714136f * cr),
                        ClampByte(yy + 1.772f * cb),
                        255);
                }
            }
        }
        return pixels;
    }

    /// <summary>Where full-resolution coordinate p falls on a component sampled at factor/max, centred.</summary>
    private static (int P0, int P1, float T) SamplePosition(int p, int factor, int max, int size)
    {
        if (factor == max) return (System.Math.Min(p, size - 1), System.Math.Min(p, size - 1), 0f);
        float s = (p + 0.5f) * factor / max - 0.5f;
        if (s <= 0) return (0, 0, 0f);
        if (s >= size - 1) return (size - 1, size - 1, 0f);
        int i = (int)s;
        return (i, i + 1, s - i);
    }

    private static byte ClampByte(float v)
    {
        int i = (int)MathF.Round(v);
        return (byte)(i < 0 ? 0 : i > 255 ? 255 : i);
    }

    private sealed class HuffDecoder
    {
        public const int FastBits = 9;
        public readonly ushort[] Fast = new ushort[1 << FastBits]; // (length << 8) | value, 0 = not in the fast table
        public readonly int[] MaxCode = new int[18];  // largest code of each length, -1 when none
        public readonly int[] ValueOffset = new int[17];
        public readonly byte[] Values;

        public HuffDecoder(ReadOnlySpan<byte> counts, ReadOnlySpan<byte> values)
        {
            Values = values.ToArray();
            var (codes, lengths) = CanonicalCodes(counts, values.Length);
            int k = 0;
            for (int len = 1; len <= 16; len++)
            {
                ValueOffset[len] = k - (counts[len - 1] > 0 ? codes[k] : 0);
                k += counts[len - 1];
                MaxCode[len] = counts[len - 1] > 0 ? codes[k - 1] : -1;
            }
            MaxCode[17] = int.MaxValue; // stops the slow search
            for (int i = 0; i < codes.Length; i++)
            {
                int len = lengths[i];
                if (len > FastBits) break;
                int first = codes[i] << (FastBits - len);
                for (int j = 0; j < 1 << (FastBits - len); j++) Fast[first + j] = (ushort)((len << 8) | Values[i]);
            }
        }
    }

    /// <summary>Reads entropy-coded bits, undoing byte stuffing and stopping at markers.</summary>
    private ref struct BitReader(ReadOnlySpan<byte> data, int start)
    {
        private readonly ReadOnlySpan<byte> data = data;
        private int pos = start;
        private ulong acc;
        private int count;
        private long realBits, usedBits;   // bits taken from the file vs. bits consumed

        public readonly int Position => pos;
        public readonly bool Overran => usedBits > realBits;

        private void Fill()
        {
            while (count <= 56)
            {
                int b = 0;
                if (pos < data.Length)
                {
                    b = data[pos];
                    if (b == 0xFF)
                    {
                        int next = pos + 1 < data.Length ? data[pos + 1] : -1;
                        if (next == 0x00) { pos += 2; realBits += 8; }
                        else b = 0; // a marker (or the end): feed zeros, stay put
                    }
                    else { pos++; realBits += 8; }
                }
                acc = (acc << 8) | (uint)b;
                count += 8;
            }
        }

        public int Bits(int n)
        {
            if (count < n) Fill();
            count -= n;
            usedBits += n;
            return (int)(acc >> count) & ((1 << n) - 1);
        }

        public int Decode(HuffDecoder t)
        {
            if (count < 16) Fill();
            int look = (int)(acc >> (count - HuffDecoder.FastBits)) & ((1 << HuffDecoder.FastBits) - 1);
            int e = t.Fast[look];
            if (e != 0)
            {
                int len = e >> 8;
                count -= len;
                usedBits += len;
                return e & 0xFF;
            }
            for (int len = HuffDecoder.FastBits + 1; len <= 16; len++)
            {
                int code = (int)(acc >> (count - len)) & ((1 << len) - 1);
                if (code <= t.MaxCode[len])
                {
                    count -= len;
                    usedBits += len;
                    int index = t.ValueOffset[len] + code;
                    if ((uint)index >= (uint)t.Values.Length) break;
                    return t.Values[index];
                }
            }
            throw new JpegFormatException("bad Huffman code in the image data");
        }

        /// <summary>Drops the partial byte and steps over the next RSTn marker.</summary>
        public void Restart()
        {
            if (Overran) throw new JpegFormatException("image data is truncated");
            acc = 0; count = 0; realBits = 0; usedBits = 0;
            while (pos < data.Length)
            {
                if (data[pos] == 0xFF && pos + 1 < data.Length && data[pos + 1] is >= 0xD0 and <= 0xD7)
                {
                    pos += 2;
                    return;
                }
                if (data[pos] == 0xFF && pos + 1 < data.Length && data[pos + 1] != 0x00 && data[pos + 1] != 0xFF)
                    return; // some other marker: the data is damaged, decoding will notice
                pos++;
            }
        }
    }
}
