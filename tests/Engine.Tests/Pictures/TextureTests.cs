/*
 * Checks the pixel side of Texture2D: block reads and writes, formats, rescaling, copies, and PNG
 * and JPG conversion. Texels are stored row by row from the bottom, so (x, y) sits at x + y *
 * width. A write widens DirtyRegion, Apply hands that region on as PendingUpload, and UploadTaken
 * empties it for the next round. Each test makes a Runtime before its textures, and several start
 * from Numbered, whose texels tell where they came from.
 */
namespace Glamourette.Engine.Tests.Pictures;

public sealed class TextureTests
{
    /// <summary>A texture whose texel (x, y) holds (x, y, x + y, 255), so any texel names its place.</summary>
    internal static Texture2D Numbered(int w, int h, TextureFormat format = TextureFormat.RGBA32)
    {
        var t = new Texture2D(w, h, format, name: "numbered");
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
                t.Pixels[x + y * w] = new Color32((byte)x, (byte)y, (byte)(x + y), 255);
        // Leaves nothing dirty or waiting for upload, so a test sees only the regions of its own
        // writes.
        t.Apply();
        t.UploadTaken();
        return t;
    }

    /// <summary>
    /// A block at the lower left corner, one that touches the right edge (2 + 4 = 6), and the
    /// single top right texel.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 3, 2)]
    [InlineData(2, 1, 4, 3)]
    [InlineData(5, 4, 1, 1)]
    public void Blocks_are_read_bottom_row_first_from_their_lower_left_texel(int x, int y, int w, int h)
    {
        _ = new Runtime();
        var t = Numbered(6, 5);
        var block = t.GetPixels32(x, y, w, h);
        var colours = t.GetPixels(x, y, w, h);
        for (int row = 0; row < h; row++)
            for (int col = 0; col < w; col++)
            {
                // For the block (2, 1, 4, 3), index 5 is column 1 of row 1, which is texel (3, 2)
                // and holds (3, 2, 5, 255).
                Assert.Equal(new Color32((byte)(x + col), (byte)(y + row), (byte)(x + col + y + row), 255), block[col + row * w]);
                Assert.Equal((Color)block[col + row * w], colours[col + row * w]);
            }
    }

    [Fact]
    public void Writing_a_block_changes_only_it_and_only_it_goes_up()
    {
        _ = new Runtime();
        var t = Numbered(8, 8);
        var red = Enumerable.Repeat(new Color32(255, 0, 0, 255), 6).ToArray();
        t.SetPixels32(2, 5, 3, 2, red);
        Assert.Equal(RectInt.MinMax(2, 5, 5, 7), t.DirtyRegion);
        for (int y = 0; y < 8; y++)
            for (int x = 0; x < 8; x++)
            {
                bool inside = x >= 2 && x < 5 && y >= 5 && y < 7;
                Assert.Equal(inside ? red[0] : new Color32((byte)x, (byte)y, (byte)(x + y), 255), t.GetPixel32(x, y));
            }
        t.Apply();
        Assert.Equal((2, 5, 3, 2), t.PendingUpload);

        // a second block before the backend takes the first: one region holding both
        t.SetPixels(0, 0, 1, 1, new[] { Color.blue });
        t.Apply();
        // The bounding box of [2, 5) x [5, 7) and [0, 1) x [0, 1): 35 texels go up although only 7
        // were written.
        Assert.Equal((0, 0, 5, 7), t.PendingUpload);
    }

    /// <summary>
    /// The first three bring enough colours but leave the 8 x 8 texture (x = -1, width 9, 7 + 2 =
    /// 9); the last fits but brings 3 colours for 4 texels.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, 2, 2, 4)]
    [InlineData(0, 0, 9, 1, 9)]
    [InlineData(7, 7, 2, 1, 2)]
    [InlineData(0, 0, 2, 2, 3)]
    public void Blocks_outside_the_texture_or_short_of_colours_are_refused(int x, int y, int w, int h, int given)
    {
        _ = new Runtime();
        var t = Numbered(8, 8);
        Assert.ThrowsAny<ArgumentException>(() => t.SetPixels32(x, y, w, h, new Color32[given]));
        // A refused write marks nothing, so it causes no upload.
        Assert.True(t.DirtyRegion.IsEmpty);
    }

    [Fact]
    public void Rgb24_keeps_alpha_opaque_through_every_write()
    {
        _ = new Runtime();
        var t = new Texture2D(37, 4, TextureFormat.RGB24);
        var see = new Color32(10, 20, 30, 0);
        t.SetPixel32(0, 0, see);
        t.SetPixels32(1, 1, 1, 1, new[] { see });
        t.SetPixels(2, 2, 1, 1, new[] { Color.clear });
        t.Pixels[3 + 3 * 37] = see; // straight into the array, then applied
        // Writes into Pixels go past the setters, so the region has to be marked by hand before
        // Apply, after which its alpha must be opaque again.
        t.MarkDirty(3, 3, 1, 1);
        t.Apply();
        // Indices 37 to 110 are rows 1 and 2; 74 texels do not divide by 4 or 8, so a loop over
        // vectors would have some left over.
        Array.Fill(t.Pixels, see, 37, 74); // whole rows, longer than a vector
        t.MarkDirty(0, 1, 37, 2);
        t.Apply();
        Assert.All(t.GetPixels32(), p => Assert.Equal(255, p.a));
        Assert.Equal(new byte[] { 10, 20, 30 }, t.GetRawTextureData()[..3]);
    }

    [Theory]
    [InlineData(TextureFormat.RGBA32, new byte[] { 1, 2, 3, 4 })]
    [InlineData(TextureFormat.ARGB32, new byte[] { 4, 1, 2, 3 })]
    [InlineData(TextureFormat.RGB24, new byte[] { 1, 2, 3 })]
    public void Raw_data_is_laid_out_in_the_format_order(TextureFormat format, byte[] first)
    {
        _ = new Runtime();
        var t = new Texture2D(2, 1, format);
        t.SetPixel32(0, 0, new Color32(1, 2, 3, 4));
        byte[] raw = t.GetRawTextureData();
        Assert.Equal(first, raw[..first.Length]);
        var back = new Texture2D(2, 1, format);
        back.LoadRawTextureData(raw);
        Assert.Equal(t.GetPixels32(), back.GetPixels32());
    }

    [Fact]
    public void Rescale_is_bilinear_between_texel_centres_and_keeps_flat_colour()
    {
        _ = new Runtime();
        var t = new Texture2D(2, 1);
        t.SetPixels32(new[] { new Color32(0, 0, 0, 255), new Color32(200, 100, 40, 255) });
        t.Rescale(4, 1);
        // centres of the new texels fall at 0.25 and 0.75 of the old spacing: 0, 1/4, 3/4, 1 (edges clamped)
        Assert.Equal(new byte[] { 0, 50, 150, 200 }, t.GetPixels32().Select(p => p.r).ToArray());
        Assert.Equal((4, 1), (t.width, t.height));
        // Rescale needs no Apply: the whole texture at its new size is already waiting.
        Assert.Equal((0, 0, 4, 1), t.PendingUpload);

        // Shrinks one axis and stretches the other; blending equal colours must give the same
        // colour back, alpha included.
        var flat = new Texture2D(7, 5);
        flat.Fill(new Color32(9, 99, 199, 128));
        flat.Rescale(3, 11);
        Assert.All(flat.GetPixels32(), p => Assert.Equal(new Color32(9, 99, 199, 128), p));
    }

    [Fact]
    public void Copies_move_blocks_between_textures_and_hand_the_region_for_upload()
    {
        _ = new Runtime();
        var src = Numbered(6, 6);
        var dst = new Texture2D(5, 5);
        dst.Apply();
        dst.UploadTaken();
        Graphics.CopyTexture(src, 0, 0, 2, 3, 2, 2, dst, 0, 0, 1, 0);
        Assert.Equal(src.GetPixels32(2, 3, 2, 2), dst.GetPixels32(1, 0, 2, 2));
        Assert.Equal((1, 0, 2, 2), dst.PendingUpload);
        Assert.Equal(default, dst.GetPixel32(0, 0));
        Assert.ThrowsAny<ArgumentException>(() => Graphics.CopyTexture(src, 0, 0, 5, 5, 2, 2, dst, 0, 0, 0, 0));

        var part = src.Copy(new RectInt(1, 2, 3, 2));
        Assert.Equal(src.GetPixels32(1, 2, 3, 2), part.GetPixels32());
    }

    [Fact]
    public void Png_round_trip_is_exact_and_takes_the_picture_size()
    {
        _ = new Runtime();
        var t = Numbered(9, 4);
        // One see-through texel shows that alpha survives and that the colour stored with it is
        // not altered by it.
        t.SetPixel32(3, 2, new Color32(1, 2, 3, 77));
        var back = new Texture2D(1, 1);
        Assert.True(back.LoadImage(t.EncodeToPNG()));
        Assert.Equal((9, 4, TextureFormat.RGBA32), (back.width, back.height, back.format));
        Assert.Equal(t.GetPixels32(), back.GetPixels32());
        Assert.Equal((0, 0, 9, 4), back.PendingUpload);

        var opaque = Numbered(5, 3, TextureFormat.RGB24);
        Assert.Equal(opaque.GetPixels32(), ImageConversion.Decode(ImageConversion.EncodeToPNG(opaque))!.GetPixels32());
    }

    [Fact]
    public void Jpg_round_trip_stays_close_and_comes_back_opaque()
    {
        _ = new Runtime();
        var t = new Texture2D(32, 24);
        // The largest values are 31 x 8 = 248 and 23 x 10 = 230, so the casts to byte do not wrap.
        for (int y = 0; y < 24; y++)
            for (int x = 0; x < 32; x++)
                t.SetPixel32(x, y, new Color32((byte)(x * 8), (byte)(y * 10), 128, 255));
        var back = ImageConversion.Decode(t.EncodeToJPG())!;
        Assert.Equal((32, 24, TextureFormat.RGB24), (back.width, back.height, back.format));
        var a = t.GetPixels32();
        var b = back.GetPixels32();
        double err = 0;
        for (int i = 0; i < a.Length; i++) err += Math.Abs(a[i].r - b[i].r) + Math.Abs(a[i].g - b[i].g) + Math.Abs(a[i].b - b[i].b);
        Assert.True(err / (a.Length * 3) < 4, $"mean error {err / (a.Length * 3):F2}");
        // rows stay bottom-up: the bottom-left is dark red-free, the top-right bright
        Assert.True(back.GetPixel32(0, 0).g < 30 && back.GetPixel32(31, 23).g > 200);
        Assert.All(b, p => Assert.Equal(255, p.a));
        Assert.True(t.EncodeToJPG(20).Length < t.EncodeToJPG(95).Length);
    }

    [Fact]
    public void Bad_picture_data_leaves_the_texture_as_it_was_and_says_why()
    {
        _ = new Runtime();
        var logs = new MemoryLogSink();
        // The sink goes into the shared log, so it is taken out in the finally block even when an
        // assertion throws.
        Log.AddSink(logs);
        try
        {
            var t = Numbered(3, 3);
            var before = t.GetPixels32();
            Assert.False(t.LoadImage(new byte[] { 1, 2, 3, 4 }));
            // A PNG's signature and header chunk take 33 bytes, so 40 bytes still tell the size
            // but break off before the picture data ends; the texture must keep its old texels
            // even then.
            Assert.False(t.LoadImage(t.EncodeToPNG()[..40]));
            Assert.Equal((3, 3), (t.width, t.height));
            Assert.Equal(before, t.GetPixels32());
            Assert.True(logs.Contains("'numbered': the picture could not be read"));
        }
        finally { Log.RemoveSink(logs); }
    }
}
