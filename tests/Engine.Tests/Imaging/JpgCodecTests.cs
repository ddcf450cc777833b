/*
 * Checks JpgCodec by encoding generated pictures and decoding them again, and by decoding files
 * made in other ways: straight through SkiaSharp, from stored base64 text, and by damaging a good
 * file. JPEG is lossy, so pictures are compared by mean error or by a tolerance at chosen pixels,
 * not exactly. Pixel arrays hold the bottom row first, with pixel (x, y) at x + y * w. Tests that
 * expect success go through Decode, which checks size and opacity before handing back the pixels.
 */
using SkiaSharp;

namespace Glamourette.Engine.Tests.Imaging;

public sealed class JpgCodecTests
{
    /// <summary>A smooth diagonal colour gradient, the kind of picture JPEG is meant for.</summary>
    private static Color32[] Gradient(int w, int h)
    {
        // The remainders keep the channels inside a byte without wrapping: red runs 40 to 239,
        // green 41 to 220 and blue 60 to 209.
        var px = new Color32[w * h];
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
                px[x + y * w] = new Color32((byte)(40 + x % 200), (byte)(220 - y % 180), (byte)(60 + (x + y) / 2 % 150), 255);
        return px;
    }

    /// <summary>
    /// Averages the absolute difference over red, green and blue, leaving alpha out. One pixel that
    /// is off by 3 in red alone gives 3 / (3.0 * 1) = 1.0. Both arrays must have the same length.
    /// </summary>
    private static double MeanAbsError(Color32[] a, Color32[] b)
    {
        long sum = 0;
        for (int i = 0; i < a.Length; i++)
            sum += Math.Abs(a[i].r - b[i].r) + Math.Abs(a[i].g - b[i].g) + Math.Abs(a[i].b - b[i].b);
        return sum / (3.0 * a.Length);
    }

    /// <summary>
    /// For files that must decode: a failure shows the codec's own error text, and success must
    /// leave that error null and the pixels fully opaque, since JPEG stores no alpha.
    /// </summary>
    private static Color32[] Decode(byte[] file, int w, int h)
    {
        Assert.True(JpgCodec.TryDecode(file, out int dw, out int dh, out var px, out var error), error);
        Assert.Null(error);
        Assert.Equal((w, h), (dw, dh));
        Assert.All(px, p => Assert.Equal(255, p.a));
        return px;
    }

    /// <summary>
    /// The sizes fall on and around JPEG's 8-pixel blocks: 16x16 fills them exactly, 17x9 spills
    /// one pixel over in both directions, and 7x5 does not fill even one.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1.5)]
    [InlineData(7, 5, 3.0)]   // mostly padding: the chroma gradient is lost to quantisation
    [InlineData(17, 9, 1.5)]
    [InlineData(16, 16, 1.5)]
    [InlineData(33, 70, 1.5)]
    [InlineData(200, 120, 1.5)]
    public void RoundTrip_SmoothGradientStaysClose(int w, int h, double maxError)
    {
        var px = Gradient(w, h);

        var back = Decode(JpgCodec.Encode(w, h, px, 75), w, h);

        Assert.True(MeanAbsError(px, back) < maxError, $"mean error {MeanAbsError(px, back):F2}");
    }

    [Fact]
    public void RoundTrip_KeepsRowsBottomUp()
    {
        // Bottom half blue, top half red, with a green stripe on the left of the bottom row band.
        const int w = 40, h = 24;
        var px = new Color32[w * h];
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
                px[x + y * w] = y < h / 2 ? (x < 16 ? new Color32(0, 255, 0, 255) : new Color32(0, 0, 255, 255)) : new Color32(255, 0, 0, 255);

        var back = Decode(JpgCodec.Encode(w, h, px, 90), w, h);

        // The sampled points lie away from the colour edges, where JPEG blurs. If rows came back
        // flipped, y = 4 would read from row 19, which is red, and the first two checks would
        // fail.
        AssertNear(new Color32(0, 255, 0, 255), back[4 + 4 * w], 12);
        AssertNear(new Color32(0, 0, 255, 255), back[30 + 4 * w], 12);
        AssertNear(new Color32(255, 0, 0, 255), back[20 + 20 * w], 12);
    }

    [Fact]
    public void Encode_HigherQualityMeansLargerFilesAndSmallerErrors()
    {
        const int w = 64, h = 48;
        var px = PngCodecTests.Picture(w, h);

        var sizes = new List<int>();
        var errors = new List<double>();
        // The qualities must stay in rising order, because the checks below compare the lists with
        // their sorted selves.
        foreach (int q in new[] { 10, 30, 75, 95 })
        {
            var file = JpgCodec.Encode(w, h, px, q);
            sizes.Add(file.Length);
            errors.Add(MeanAbsError(px, Decode(file, w, h)));
        }

        Assert.Equal(sizes.Order(), sizes);
        Assert.Equal(errors.OrderDescending(), errors);
        // The sorted comparison also accepts equal neighbours, so this demands real growth between
        // quality 30 and quality 95.
        Assert.True(sizes[3] > sizes[1]);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(-5, 1)]
    [InlineData(250, 100)]
    public void Encode_ClampsQuality(int given, int used)
    {
        // Compares whole files byte for byte, so an out-of-range quality must act exactly like the
        // nearest limit, 1 or 100.
        var px = Gradient(9, 9);
        Assert.Equal(JpgCodec.Encode(9, 9, px, used), JpgCodec.Encode(9, 9, px, given));
    }

    /// <summary>
    /// Quality 50 uses the table unchanged and 75 halves it with rounding, so 16 gives 8 and 11
    /// gives 6. At 100 the entries would reach zero and are held at 1; at quality 1 they are fifty
    /// times larger, 16 giving 800, and are held at 255, the most a byte can carry.
    /// </summary>
    [Theory]
    [InlineData(50, new byte[] { 16, 11, 12, 14, 12, 10, 16, 14 })]    // the table as printed, zig-zag order
    [InlineData(75, new byte[] { 8, 6, 6, 7, 6, 5, 8, 7 })]
    [InlineData(100, new byte[] { 1, 1, 1, 1, 1, 1, 1, 1 })]
    [InlineData(1, new byte[] { 255, 255, 255, 255, 255, 255, 255, 255 })]
    public void Encode_ScalesTheLuminanceTableByQuality(int quality, byte[] firstZigZagEntries)
    {
        var file = JpgCodec.Encode(8, 8, Gradient(8, 8), quality);

        // The marker takes two bytes and the segment length two more, so the precision and table
        // number sit at +4 and the entries start at +5.
        int dqt = file.AsSpan().IndexOf([(byte)0xFF, (byte)0xDB]);
        Assert.True(dqt > 0);
        Assert.Equal(0, file[dqt + 4]); // 8-bit table 0
        Assert.Equal(firstZigZagEntries, file[(dqt + 5)..(dqt + 5 + 8)]);
    }

    /// <summary>A file written straight through the library with another chroma layout, or in grey.</summary>
    private static byte[] EncodeWith(int w, int h, Color32[] bottomUp, SKJpegEncoderDownsample layout, bool grey)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(w, h, grey ? SKColorType.Gray8 : SKColorType.Rgba8888, SKAlphaType.Opaque));
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                // The bitmap has its top row first and the array its bottom row first, so y = 0
                // reads array row h - 1.
                var p = bottomUp[x + (h - 1 - y) * w];
                bitmap.SetPixel(x, y, new SKColor(p.r, p.g, p.b));
            }
        using var data = bitmap.PeekPixels().Encode(new SKJpegEncoderOptions(85, layout, SKJpegEncoderAlphaOption.Ignore))!;
        return data.ToArray();
    }

    [Theory]
    [InlineData(false, SKJpegEncoderDownsample.Downsample420)]
    [InlineData(false, SKJpegEncoderDownsample.Downsample422)]
    [InlineData(false, SKJpegEncoderDownsample.Downsample444)]
    [InlineData(true, SKJpegEncoderDownsample.Downsample444)]
    public void Decode_HandlesSamplingFactorsAndGrey(bool grey, SKJpegEncoderDownsample layout)
    {
        // Neither side is a multiple of 8 or 16, so the right and top edges end in partly filled
        // blocks in every layout.
        const int w = 37, h = 29;
        var px = Gradient(w, h);
        // Green is copied to all three channels, so the picture is already grey and the expected
        // value does not depend on how colours are weighted into grey.
        if (grey) px = px.Select(p => new Color32(p.g, p.g, p.g, 255)).ToArray();

        var back = Decode(EncodeWith(w, h, px, layout, grey), w, h);

        if (grey)
        {
            Assert.All(back, p => Assert.True(p.r == p.g && p.g == p.b));
            // Red alone is enough here, as the line above has shown the three channels to be
            // equal.
            Assert.True(back.Select((p, i) => Math.Abs(p.r - px[i].r)).Average() < 1.5);
        }
        else
        {
            Assert.True(MeanAbsError(px, back) < 2.0, $"mean error {MeanAbsError(px, back):F2}");
        }
    }

    // Made by another encoder: 32x32 quadrants red | green over blue | white, 4:2:0, optimised
    // Huffman tables; and a greyscale one with quadrants 0 | 85 over 170 | 255.
    private const string ForeignColour =
        "/9j/4AAQSkZJRgABAQAAAQABAAD/2wBDAAMCAgMCAgMDAwMEAwMEBQgFBQQEBQoHBwYIDAoMDAsKCwsNDhIQDQ4RDgsLEBYQERMU" +
        "FRUVDA8XGBYUGBIUFRT/2wBDAQMEBAUEBQkFBQkUDQsNFBQUFBQUFBQUFBQUFBQUFBQUFBQUFBQUFBQUFBQUFBQUFBQUFBQUFBQU" +
        "FBQUFBQUFBT/wAARCAAgACADASIAAhEBAxEB/8QAFwABAQEBAAAAAAAAAAAAAAAAAAgJCv/EABQQAQAAAAAAAAAAAAAAAAAAAAD/" +
        "xAAYAQADAQEAAAAAAAAAAAAAAAAHCQoGCP/EABQRAQAAAAAAAAAAAAAAAAAAAAD/2gAMAwEAAhEDEQA/AJ0AAw1NYwAJJj2XgCjN" +
        "3K6WwCrG4f/Z";

    private const string ForeignGrey =
        "/9j/4AAQSkZJRgABAQAAAQABAAD/2wBDAAMCAgMCAgMDAwMEAwMEBQgFBQQEBQoHBwYIDAoMDAsKCwsNDhIQDQ4RDgsLEBYQERMU" +
        "FRUVDA8XGBYUGBIUFRT/wAALCAAgACABAREA/8QAFgABAQEAAAAAAAAAAAAAAAAAAAgJ/8QAFBABAAAAAAAAAAAAAAAAAAAAAP/a" +
        "AAgBAQAAPwDKoXEIdFxC4xcYhwXGP//Z";

    [Fact]
    public void Decode_FilesFromAnotherEncoder()
    {
        // The quadrants are 16 pixels wide, so 8 and 24 are their middles, far from the edges
        // where colours bleed into each other.
        var colour = Decode(Convert.FromBase64String(ForeignColour), 32, 32);
        // Rows are bottom-up: y = 24 is in the top half of the file.
        AssertNear(new Color32(255, 0, 0, 255), colour[8 + 24 * 32], 3);
        AssertNear(new Color32(0, 255, 0, 255), colour[24 + 24 * 32], 3);
        AssertNear(new Color32(0, 0, 255, 255), colour[8 + 8 * 32], 3);
        AssertNear(new Color32(255, 255, 255, 255), colour[24 + 8 * 32], 3);

        var grey = Decode(Convert.FromBase64String(ForeignGrey), 32, 32);
        AssertNear(new Color32(0, 0, 0, 255), grey[8 + 24 * 32], 1);
        AssertNear(new Color32(85, 85, 85, 255), grey[24 + 24 * 32], 1);
        AssertNear(new Color32(170, 170, 170, 255), grey[8 + 8 * 32], 1);
        AssertNear(new Color32(255, 255, 255, 255), grey[24 + 8 * 32], 1);
    }

    /// <summary>Damaged and hostile files and what each gives: the reason it is refused, or null where the
    /// decoder still makes a whole picture of it.</summary>
    public static TheoryData<string, byte[], string?> BrokenFiles()
    {
        var good = JpgCodec.Encode(40, 40, PngCodecTests.Picture(40, 40), 80);
        // Both offsets point at the 0xFF of a marker. From the frame header, +2 is the segment
        // length, +4 the sample precision, +5 and +6 the height, +7 and +8 the width, and +9 the
        // component count, high bytes first. From the scan header, +5 is the first component's id.
        // The patches below rely on this layout.
        int sof = good.AsSpan().IndexOf([(byte)0xFF, (byte)0xC0]);
        int sos = good.AsSpan().IndexOf([(byte)0xFF, (byte)0xDA]);

        // Works on a copy, so each case differs from the good file only by its own edits. Values
        // are written over the old bytes: 0x23, 0x28 as a height reads 0x2328 = 9000.
        byte[] Patched(params (int At, byte Value)[] edits)
        {
            var b = (byte[])good.Clone();
            foreach (var (at, value) in edits) b[at] = value;
            return b;
        }

        return new TheoryData<string, byte[], string?>
        {
            { "empty", [], "no picture data" },
            { "not a JPEG", "GIF89a"u8.ToArray(), "no SOI marker" },
            { "marked progressive, baseline data", Patched((sof + 1, 0xC2)), "could not be decoded" },
            { "marked arithmetic, Huffman data (decodes to noise)", Patched((sof + 1, 0xC9)), null },
            { "12-bit samples", Patched((sof + 4, 12)), "not a readable JPEG" },
            { "four components", Patched((sof + 9, 4)), "not a readable JPEG" },
            { "zero height", Patched((sof + 5, 0), (sof + 6, 0)), "not a readable JPEG" },
            { "claims 65 535 x 65 535", Patched((sof + 5, 0xFF), (sof + 6, 0xFF), (sof + 7, 0xFF), (sof + 8, 0xFF)), "not a readable JPEG" },
            { "claims 9 000 x 9 000", Patched((sof + 5, 0x23), (sof + 6, 0x28), (sof + 7, 0x23), (sof + 8, 0x28)), "too large" },
            { "cut inside the image data", good[..(sos + (good.Length - sos) / 2)], "truncated" },
            { "cut after the headers", good[..sof], "not a readable JPEG" },
            { "segment length past the end", Patched((sof + 2, 0x7F)), "not a readable JPEG" },
            { "scan refers to a missing component", Patched((sos + 5, 9)), "not a readable JPEG" },
            { "random bytes after the markers", [.. good[..4], .. RandomBytes(300)], "not a readable JPEG" },
        };
    }

    /// <summary>
    /// The fixed seed gives the same bytes on each run, so a failure can be repeated.
    /// </summary>
    private static byte[] RandomBytes(int n)
    {
        var b = new byte[n];
        new Random(12).NextBytes(b);
        return b;
    }

    [Theory]
    [MemberData(nameof(BrokenFiles))]
    public void Decode_BrokenFilesFailWithAReason(string name, byte[] file, string? reason)
    {
        // The counter covers managed memory allocated by this thread only, so nothing but the
        // decode should stand between the two readings.
        long before = GC.GetAllocatedBytesForCurrentThread();
        bool ok = JpgCodec.TryDecode(file, out int w, out int h, out var px, out var error);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // A null reason means the file must still give a full picture. These cases return before
        // the allocation limit, which is for refused files only.
        if (reason is null)
        {
            Assert.True(ok, $"{name}: {error}");
            Assert.Equal(w * h, px.Length);
            return;
        }
        // The limit is 1,048,576 bytes. The 9000x9000 claim would need 324,000,000 at four bytes a
        // pixel, so a decoder that allocated its output before refusing would be caught.
        Assert.True(allocated < 1 << 20, $"{name}: {allocated} bytes allocated");
        Assert.False(ok, name);
        Assert.NotNull(error);
        Assert.Contains(reason, error, StringComparison.OrdinalIgnoreCase);
        Assert.Empty(px);
    }

    /// <summary>
    /// Each colour channel must be within the tolerance on its own; alpha is not compared.
    /// </summary>
    private static void AssertNear(Color32 expected, Color32 actual, int tolerance)
    {
        Assert.True(Math.Abs(expected.r - actual.r) <= tolerance && Math.Abs(expected.g - actual.g) <= tolerance
            && Math.Abs(expected.b - actual.b) <= tolerance, $"expected about {expected}, got {actual}");
    }

    [Fact]
    public void TheHeaderGivesTheSizeWithoutDecodingAndNonJpegDataIsRefused()
    {
        byte[] file = JpgCodec.Encode(33, 70, Gradient(33, 70));
        Assert.True(JpgCodec.TryReadSize(file, out int w, out int h, out var error), error);
        Assert.Equal((33, 70), (w, h));
        Assert.False(JpgCodec.TryReadSize(PngCodec.Encode(4, 4, new Color32[16]), out _, out _, out error));
        Assert.Contains("not a JPEG", error);
        Assert.False(JpgCodec.TryReadSize([], out _, out _, out error));
        // Starts like a JPEG but holds no frame header, so the search for the size must end in
        // failure and an error, not run past the last byte.
        Assert.False(JpgCodec.TryReadSize([0xFF, 0xD8, 0xFF, 0, 1, 2], out _, out _, out error));
        Assert.NotNull(error);
    }
}
