/*
 * Checks PngCodec in both directions. Its own files must decode to exactly the pixels that went
 * in, and their chunks are also read one by one to check the format itself. TestPng builds the
 * files for other colour types, depths, interlacing and damage, so the decoder is not tested only
 * against its own encoder. PngCodec's pixel arrays hold the bottom row first while PNG stores the
 * top row first, so several tests flip rows when comparing.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Glamourette.Engine.Tests.Imaging;

public sealed class PngCodecTests
{
    /// <summary>Colour and alpha gradients with a little hash noise so every filter gets picked somewhere.</summary>
    internal static Color32[] Picture(int w, int h)
    {
        // Used by the JPEG and ImageFile tests as well, so a change here alters their input too.
        // Math.Max keeps the divisors at 1 or more when a side is one pixel. The noise n runs 0 to
        // 12, so blue stays at or below 228: pixel (1, 0) has n = 7919 % 13 = 2 and blue 38.
        var px = new Color32[w * h];
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                int n = (x * 7919 + y * 104729) % 13;
                px[x + y * w] = new Color32((byte)(x * 255 / Math.Max(1, w - 1)), (byte)(y * 255 / Math.Max(1, h - 1)),
                    (byte)(n * 19), (byte)((x + y) * 255 / Math.Max(1, w + h - 2)));
            }
        return px;
    }

    [Theory]
    [InlineData(1, 1, true)]
    [InlineData(3, 5, true)]
    [InlineData(17, 9, true)]
    [InlineData(64, 33, true)]
    [InlineData(17, 9, false)]
    [InlineData(1, 1, false)]
    public void RoundTrip_IsExact(int w, int h, bool withAlpha)
    {
        var px = Picture(w, h);

        var file = PngCodec.Encode(w, h, px, withAlpha);

        Assert.True(PngCodec.TryDecode(file, out int dw, out int dh, out var back, out var error), error);
        Assert.Null(error);
        Assert.Equal((w, h), (dw, dh));
        // Writing without alpha keeps the colour even of transparent pixels; only their alpha
        // comes back as 255.
        var expected = withAlpha ? px : px.Select(c => new Color32(c.r, c.g, c.b, 255)).ToArray();
        Assert.Equal(expected, back);
    }

    /// <summary>
    /// PNG colour type 6 is RGBA with four bytes a pixel, and type 2 is RGB with three.
    /// </summary>
    [Theory]
    [InlineData(true, 6, 4)]
    [InlineData(false, 2, 3)]
    public void Encode_WritesCheckedChunksWithTheTopRowFirst(bool withAlpha, int colourType, int bpp)
    {
        const int w = 5, h = 4;
        var px = Picture(w, h);
        // The last stored row is the top of the picture, so index (4 - 1) * 5 = 15 is its top-left
        // pixel and must be the first one in the file.
        px[(h - 1) * w] = new Color32(10, 20, 30, 40); // top-left of the picture

        var file = PngCodec.Encode(w, h, px, withAlpha);

        var chunks = TestPng.ReadChunks(file);
        Assert.Equal("IHDR", chunks[0].Type);
        Assert.Equal("IEND", chunks[^1].Type);
        Assert.Contains(chunks, c => c.Type == "IDAT");
        // A lower-case first letter marks a chunk that readers may ignore. Such extras are allowed
        // between header and end, but the only critical chunk accepted there is IDAT.
        Assert.All(chunks[1..^1], c => Assert.True(c.Type == "IDAT" || char.IsLower(c.Type[0]), $"critical chunk {c.Type}"));
        // A chunk's CRC covers its type and body but not its length field.
        foreach (var (type, body, crc) in chunks)
            Assert.Equal(TestPng.Crc([.. System.Text.Encoding.ASCII.GetBytes(type), .. body]), crc);

        // The header body holds width at 0, height at 4, bit depth at 8 and colour type at 9, with
        // numbers high byte first.
        var ihdr = chunks[0].Body;
        Assert.Equal(w, BinaryPrimitives.ReadInt32BigEndian(ihdr));
        Assert.Equal(h, BinaryPrimitives.ReadInt32BigEndian(ihdr.AsSpan(4)));
        Assert.Equal(8, ihdr[8]);
        Assert.Equal(colourType, ihdr[9]);

        // On the first row every filter leaves the first pixel as it is.
        var idat = chunks.Where(c => c.Type == "IDAT").SelectMany(c => c.Body).ToArray();
        // All IDAT bodies together form one zlib stream, so they are joined before being unpacked.
        using var z = new ZLibStream(new MemoryStream(idat), CompressionMode.Decompress);
        var raw = new MemoryStream();
        z.CopyTo(raw);
        // Each row starts with a filter byte: 4 * (1 + 5 * 4) = 84 bytes with alpha and 4 * (1 + 5
        // * 3) = 64 without. That byte is also why the first pixel is read from index 1.
        Assert.Equal(h * (1 + w * bpp), raw.Length);
        byte[] expectedFirst = withAlpha ? [10, 20, 30, 40] : [10, 20, 30];
        Assert.Equal(expectedFirst, raw.ToArray()[1..(1 + bpp)]);
    }

    [Fact]
    public void Encode_LargePictureRoundTrips()
    {
        const int w = 1080, h = 1920;
        var px = new Color32[w * h];
        // Red reaches 215, green 239, and alpha runs from 5 to 255; blue grows past a byte and
        // keeps only its low eight bits.
        for (int i = 0; i < px.Length; i++)
            px[i] = new Color32((byte)(i % w / 5), (byte)(i / w / 8), (byte)(i * 31 >> 4), (byte)(255 - i % 251));

        var file = PngCodec.Encode(w, h, px);

        Assert.True(PngCodec.TryDecode(file, out _, out _, out var back, out var error), error);
        Assert.True(back.AsSpan().SequenceEqual(px));
    }

    /// <summary>
    /// Each case holds a name, a file and the pixels it must give. For grey and RGB, the
    /// transparency bytes are one two-byte sample value per channel, so [0, 7] makes grey sample 7
    /// transparent. The match is made before samples are cut to 8 bits: 0x1200 and 0x12FF both
    /// become 18, yet only the one named is clear.
    /// </summary>
    public static TheoryData<string, byte[], Color32[]> OtherFormats()
    {
        // Expected greys are spread over 0 to 255: a 2-bit sample is multiplied by 85 and a 4-bit
        // one by 17, so 7 gives 119. A 16-bit sample keeps its high byte, so 0x1234 gives 18.
        static Color32 Grey(int v, int a = 255) => new((byte)v, (byte)v, (byte)v, (byte)a);
        var red = new Color32(255, 0, 0, 255);
        var clearGreen = new Color32(0, 255, 0, 0);
        var halfBlue = new Color32(0, 0, 255, 128);
        var white = new Color32(255, 255, 255, 255);
        // Four RGB entries: red, green, blue and white. With the alphas below, indices 0 to 3 give
        // red, clear green, half-clear blue and opaque white.
        byte[] palette = [255, 0, 0, 0, 255, 0, 0, 0, 255, 255, 255, 255];
        byte[] paletteAlpha = [255, 0, 128]; // the last entry keeps its implicit 255

        // Expected pixels are listed top row first, as the samples are; the test flips them.
        return new TheoryData<string, byte[], Color32[]>
        {
            {
                "palette, 2 bits, tRNS",
                TestPng.Build(2, 2, 3, 2, [0, 1, 2, 3], palette: palette, transparency: paletteAlpha),
                [red, clearGreen, halfBlue, white]
            },
            {
                "palette, 1 bit, row narrower than a byte",
                TestPng.Build(3, 2, 3, 1, [0, 1, 0, 1, 1, 0], palette: palette[..6]),
                [red, new(0, 255, 0, 255), red, new(0, 255, 0, 255), new(0, 255, 0, 255), red]
            },
            {
                "grey, 1 bit",
                TestPng.Build(9, 1, 0, 1, [1, 0, 1, 1, 0, 0, 1, 0, 1]),
                [Grey(255), Grey(0), Grey(255), Grey(255), Grey(0), Grey(0), Grey(255), Grey(0), Grey(255)]
            },
            {
                "grey, 2 bits",
                TestPng.Build(4, 1, 0, 2, [0, 1, 2, 3]),
                [Grey(0), Grey(85), Grey(170), Grey(255)]
            },
            {
                "grey, 4 bits, tRNS",
                TestPng.Build(3, 1, 0, 4, [15, 7, 0], transparency: [0, 7]),
                [Grey(255), Grey(119, 0), Grey(0)]
            },
            {
                "grey, 16 bits, to 8",
                TestPng.Build(2, 2, 0, 16, [0, 65535, 0x8000, 0x1234]),
                [Grey(0), Grey(255), Grey(128), Grey(18)]
            },
            {
                "grey and alpha, 8 bits",
                TestPng.Build(2, 1, 4, 8, [10, 20, 200, 255]),
                [Grey(10, 20), Grey(200, 255)]
            },
            {
                "grey and alpha, 16 bits",
                TestPng.Build(1, 2, 4, 16, [0xFFFF, 0x0101, 0x7F7F, 0xFF00]),
                [Grey(255, 1), Grey(127, 255)]
            },
            {
                "RGB, 8 bits, tRNS",
                TestPng.Build(2, 1, 2, 8, [1, 2, 3, 4, 5, 6], transparency: [0, 4, 0, 5, 0, 6]),
                [new(1, 2, 3, 255), new(4, 5, 6, 0)]
            },
            {
                "RGB, 16 bits, tRNS compared at full depth",
                TestPng.Build(2, 1, 2, 16, [0x1200, 0x3400, 0x5600, 0x12FF, 0x3400, 0x5600], transparency: [0x12, 0xFF, 0x34, 0, 0x56, 0]),
                [new(18, 52, 86, 255), new(18, 52, 86, 0)]
            },
            {
                "RGBA, 16 bits",
                TestPng.Build(1, 1, 6, 16, [0xFFFF, 0x8080, 0x0000, 0x4000]),
                [new(255, 128, 0, 64)]
            },
        };
    }

    [Theory]
    [MemberData(nameof(OtherFormats))]
    public void Decode_OtherColourTypesAndDepths(string name, byte[] file, Color32[] topDown)
    {
        Assert.True(PngCodec.TryDecode(file, out int w, out int h, out var px, out var error), $"{name}: {error}");
        Assert.Equal(topDown.Length, w * h);
        // Row 0 of the expected list is the top of the picture, which the decoder puts in row h -
        // 1.
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
                Assert.Equal(topDown[x + y * w], px[x + (h - 1 - y) * w]);
    }

    [Theory]
    [InlineData(1, 1, 6, 8)]   // only the first pass has pixels
    [InlineData(2, 3, 6, 8)]   // several empty passes
    [InlineData(9, 9, 6, 8)]
    [InlineData(13, 7, 2, 16)]
    [InlineData(11, 10, 0, 1)] // pass rows narrower than a byte
    [InlineData(10, 11, 4, 8)]
    public void Decode_InterlacedMatchesTheSamePictureWithoutInterlacing(int w, int h, int colourType, int depth)
    {
        int ch = TestPng.Channels(colourType);
        // The largest sample at this depth: 1 for one bit, 65,535 for sixteen.
        int max = (1 << depth) - 1;
        var samples = new int[w * h * ch];
        // The long constant makes the product 64-bit, so it does not overflow, and the remainder
        // keeps each sample within 0 to max.
        for (int i = 0; i < samples.Length; i++) samples[i] = (int)((i * 2654435761L >> 7) % (max + 1));

        // The plain file is the reference: the same samples are written again in interlaced order,
        // and both must decode to the same pixels.
        Assert.True(PngCodec.TryDecode(TestPng.Build(w, h, colourType, depth, samples), out _, out _, out var plain, out var e1), e1);
        Assert.True(PngCodec.TryDecode(TestPng.Build(w, h, colourType, depth, samples, interlaced: true), out int dw, out int dh, out var laced, out var e2), e2);

        Assert.Equal((w, h), (dw, dh));
        Assert.Equal(plain, laced);
    }

    /// <summary>Damaged and hostile files and what each gives: the reason it is refused, or null where the
    /// decoder still makes a whole picture of it.</summary>
    public static TheoryData<string, byte[], string?> BrokenFiles()
    {
        var good = PngCodec.Encode(4, 3, Picture(4, 3));
        // The search finds the chunk's type, and the four-byte length comes before it, so idatAt
        // is where the chunk starts. Its body is then at idatAt + 8 and its CRC at idatAt + 8 +
        // idatLength.
        int idatAt = IndexOf(good, "IDAT"u8) - 4;
        int idatLength = BinaryPrimitives.ReadInt32BigEndian(good.AsSpan(idatAt));

        // Flips bits instead of writing a value, so any non-zero mask is sure to change the byte
        // whatever it held.
        byte[] Patched(int at, byte value)
        {
            var b = (byte[])good.Clone();
            b[at] ^= value;
            return b;
        }

        // Puts the same 64 zero bytes of image data behind any header, so these cases differ in
        // the header alone.
        byte[] WithHeader(byte[] ihdr) => TestPng.File(TestPng.Chunk("IHDR", ihdr), TestPng.Chunk("IDAT", TestPng.Deflate(new byte[64])), TestPng.Chunk("IEND", []));

        // An RGBA row 4 pixels wide takes 1 + 4 * 4 = 17 bytes, so this leaves two of the three
        // rows, 34 of 51 bytes.
        var oneRowShort = TestPng.Scanlines(4, 3, 6, 8, new int[4 * 3 * 4], false)[..^17];
        var badFilter = TestPng.Scanlines(2, 1, 0, 8, [1, 2], false);
        // Byte 0 is the filter type of the only row. PNG defines types 0 to 4, so 5 has no
        // meaning.
        badFilter[0] = 5;

        // The header CRC follows 8 signature bytes, 8 of length and type and 13 of body; the end
        // chunk is the last 12 bytes. On size, 1x16385 is refused despite its few pixels and
        // 8000x8000 despite its shorter sides, so neither a small area nor moderate sides is
        // enough alone.
        return new TheoryData<string, byte[], string?>
        {
            { "empty", [], "no picture data" },
            { "signature damaged", Patched(1, 0x20), "no PNG signature" },
            { "IHDR CRC", Patched(8 + 8 + 13, 1), "not a readable PNG" },
            { "IDAT CRC", Patched(idatAt + 8 + idatLength, 0x80), "could not be decoded" },
            { "IDAT body damaged", Patched(idatAt + 8 + idatLength / 2, 0x10), "could not be decoded" },
            { "signature only", good[..8], "not a readable PNG" },
            { "cut inside IDAT", good[..(idatAt + 8 + idatLength / 2)], "truncated" },
            { "cut before IEND (every pixel is there)", good[..^12], null },
            { "too wide", WithHeader(TestPng.Header(20000, 1, 8, 6, false)), "too large" },
            { "too tall", WithHeader(TestPng.Header(1, 16385, 8, 0, false)), "too large" },
            { "claims 100 000 x 100 000", WithHeader(TestPng.Header(100_000, 100_000, 8, 6, false)), "too large" },
            { "claims 8 000 x 8 000, tiny data", WithHeader(TestPng.Header(8000, 8000, 8, 6, false)), "too large" },
            { "no pixels", WithHeader(TestPng.Header(0, 5, 8, 0, false)), "not a readable PNG" },
            { "RGB at 4 bits", WithHeader(TestPng.Header(2, 2, 4, 2, false)), "not a readable PNG" },
            { "palette at 16 bits", WithHeader(TestPng.Header(2, 2, 16, 3, false)), "not a readable PNG" },
            { "colour type 5", WithHeader(TestPng.Header(2, 2, 8, 5, false)), "not a readable PNG" },
            {
                "image data a row short",
                TestPng.File(TestPng.Chunk("IHDR", TestPng.Header(4, 3, 8, 6, false)), TestPng.Chunk("IDAT", TestPng.Deflate(oneRowShort)), TestPng.Chunk("IEND", [])),
                "truncated"
            },
            {
                "not zlib data",
                TestPng.File(TestPng.Chunk("IHDR", TestPng.Header(4, 3, 8, 6, false)), TestPng.Chunk("IDAT", [1, 2, 3, 4, 5, 6, 7, 8]), TestPng.Chunk("IEND", [])),
                "truncated"
            },
            {
                "unknown filter",
                TestPng.File(TestPng.Chunk("IHDR", TestPng.Header(2, 1, 8, 0, false)), TestPng.Chunk("IDAT", TestPng.Deflate(badFilter)), TestPng.Chunk("IEND", [])),
                "could not be decoded"
            },
            { "palette type without PLTE", TestPng.Build(2, 1, 3, 8, [0, 0]), "could not be decoded" },
            { "palette index past the palette (drawn black)", TestPng.Build(2, 1, 3, 8, [0, 2], palette: [1, 2, 3, 4, 5, 6]), null },
            {
                "huge header, tiny data",
                TestPng.File(TestPng.Chunk("IHDR", TestPng.Header(16384, 16384, 16, 6, false)), TestPng.Chunk("IDAT", TestPng.Deflate([0])), TestPng.Chunk("IEND", [])),
                "too large"
            },
            { "random bytes after the signature", [.. good[..8], .. RandomBytes(200)], "not a readable PNG" },
        };
    }

    /// <summary>
    /// Seeded, so the bytes repeat from run to run.
    /// </summary>
    private static byte[] RandomBytes(int n)
    {
        var b = new byte[n];
        new Random(11).NextBytes(b);
        return b;
    }

    [Theory]
    [MemberData(nameof(BrokenFiles))]
    public void Decode_BrokenFilesFailWithAReason(string name, byte[] file, string? reason)
    {
        // Counts managed allocations on this thread, so the decode must be the only work between
        // the two readings.
        long before = GC.GetAllocatedBytesForCurrentThread();
        bool ok = PngCodec.TryDecode(file, out int w, out int h, out var px, out var error);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // For files that still decode, one pixel for each position is enough here; their
        // allocation is not limited.
        if (reason is null)
        {
            Assert.True(ok, $"{name}: {error}");
            Assert.Equal(w * h, px.Length);
            return;
        }
        Assert.False(ok, name);
        Assert.NotNull(error);
        Assert.Contains(reason, error, StringComparison.OrdinalIgnoreCase);
        Assert.Empty(px);
        // refused from the header: nothing near the claimed size is allocated
        Assert.True(allocated < 1 << 20, $"{name}: {allocated} bytes allocated");
    }

    [Fact]
    public void Decode_SkipsADamagedAncillaryChunk()
    {
        // Damage to an optional chunk must not cost the picture, unlike the damaged IHDR and IDAT
        // checksums in BrokenFiles. The cut at 33 is the 8-byte signature plus the 25-byte IHDR
        // chunk: length 4, type 4, body 13 and CRC 4.
        var good = PngCodec.Encode(2, 2, Picture(2, 2));
        var text = TestPng.Chunk("tEXt", "Title\0kit"u8);
        // The last byte belongs to the chunk's CRC, so the text stays whole and only the check
        // fails.
        text[^1] ^= 0xFF;
        var file = good[..33].Concat(text).Concat(good[33..]).ToArray(); // right after IHDR

        Assert.True(PngCodec.TryDecode(file, out _, out _, out var px, out var error), error);
        Assert.Equal(Picture(2, 2), px);
    }

    /// <summary>
    /// Gives the first match, or -1 when there is none; BrokenFiles subtracts 4 from the result, so
    /// it needs the chunk to be present.
    /// </summary>
    private static int IndexOf(byte[] haystack, ReadOnlySpan<byte> needle) => haystack.AsSpan().IndexOf(needle);
}
