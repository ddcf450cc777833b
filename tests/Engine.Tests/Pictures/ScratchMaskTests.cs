namespace Glamourette.Engine.Tests.Pictures;

public sealed class ScratchMaskTests
{
    /// <summary>A surface whose left third is fully transparent, the middle third half-opaque (alpha 120) and the rest opaque.</summary>
    internal static Color32[] Surface(int w, int h)
    {
        var px = new Color32[w * h];
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
                px[x + y * w] = new Color32(200, 150, 100, x < w / 3 ? (byte)0 : x < 2 * w / 3 ? (byte)120 : (byte)255);
        return px;
    }

    /// <summary>A square brush texture, fully opaque: every stamp scratches its whole square at once.</summary>
    private static ScratchBrush Hard(int side)
    {
        _ = Runtime.HasCurrent ? Runtime.Current : new Runtime();
        var t = new Texture2D(4, 4);
        t.Fill(new Color32(255, 255, 255, 255));
        return ScratchBrush.FromTexture(t, side / 4f);
    }

    /// <summary>The scratched share counted the slow way: every mask texel, its surface texel at the middle of its block.</summary>
    private static (long sum, int counted) Brute(ScratchMask m, Color32[] surface, float cutOff)
    {
        long sum = 0;
        int n = 0;
        for (int my = 0; my < m.Height; my++)
            for (int mx = 0; mx < m.Width; mx++)
            {
                int x = Math.Min(m.ImageWidth - 1, mx * m.Quality + m.Quality / 2);
                int y = Math.Min(m.ImageHeight - 1, my * m.Quality + m.Quality / 2);
                if (surface[x + y * m.ImageWidth].a / 255f <= cutOff) continue;
                n++;
                sum += m[mx, my];
            }
        return (sum, n);
    }

    [Theory]
    [InlineData(30, 20, 1, 0.33f, 1)]
    [InlineData(31, 17, 2, 0.33f, 2)]
    [InlineData(45, 45, 4, 0.33f, 3)]
    [InlineData(30, 20, 1, 0.5f, 4)]
    [InlineData(24, 24, 1, 0f, 5)]
    public void Running_sum_matches_a_brute_force_count_after_every_stamp(int w, int h, int quality, float cutOff, int seed)
    {
        _ = new Runtime();
        var surface = Surface(w, h);
        var mask = new ScratchMask(surface, w, h, quality, cutOff);
        var rng = new Random(seed);
        var soft = ScratchBrush.Round(9);
        Assert.Equal(0f, mask.Progress);
        for (int i = 0; i < 300; i++)
        {
            var at = new Vector2((float)(rng.NextDouble() * (w + 10) - 5), (float)(rng.NextDouble() * (h + 10) - 5));
            var to = new Vector2((float)(rng.NextDouble() * w), (float)(rng.NextDouble() * h));
            soft.Strength = (float)rng.NextDouble();
            var mode = rng.Next(3) == 0 ? ScratchMode.Restore : ScratchMode.Erase;
            if (rng.Next(2) == 0) mask.Stamp(at, soft, mode);
            else mask.Line(at, to, soft, mode);
            var (sum, counted) = Brute(mask, surface, cutOff);
            Assert.Equal(counted, mask.Counted);
            Assert.Equal(sum, mask.ScratchedSum);
            Assert.Equal((float)(sum / (255.0 * counted)), mask.Progress);
        }
    }

    [Fact]
    public void Progress_reads_exactly_0_and_1_at_the_ends_and_restoring_lowers_it()
    {
        _ = new Runtime();
        const int w = 40, h = 30;
        var mask = new ScratchMask(Surface(w, h), w, h);
        var hard = Hard(8);
        Assert.Equal(0f, mask.Progress);
        for (int y = 0; y < h; y += 4)
            for (int x = 0; x < w; x += 4)
                mask.Stamp(new Vector2(x + 2, y + 2), hard, ScratchMode.Erase);
        Assert.Equal(1f, mask.Progress);

        mask.Stamp(new Vector2(35, 15), hard, ScratchMode.Restore);
        float after = mask.Progress;
        Assert.True(after < 1f && after > 0.9f, $"{after}");
        mask.Line(new Vector2(35, 15), new Vector2(35, 25), hard, ScratchMode.Restore);
        Assert.True(mask.Progress < after);

        mask.Fill();
        Assert.Equal(0f, mask.Progress);
        mask.Clear();
        Assert.Equal(1f, mask.Progress);
    }

    [Fact]
    public void Transparent_surface_never_counts_however_much_it_is_scratched()
    {
        _ = new Runtime();
        const int w = 60, h = 20;
        var mask = new ScratchMask(Surface(w, h), w, h);
        var hard = Hard(6);
        // the left third is transparent: scratch all of it and only it
        for (int y = 3; y < h; y += 6)
            for (int x = 3; x <= 17; x += 6)
                mask.Stamp(new Vector2(x, y), hard, ScratchMode.Erase);
        Assert.Equal(255, mask[0, 0]);
        Assert.Equal(0f, mask.Progress);
        Assert.Equal(w * h * 2 / 3, mask.Counted);

        // above the half-opaque alpha (120 / 255 = 0.47) the middle third stops counting too
        mask.CutOff = 0.5f;
        Assert.Equal(w * h / 3, mask.Counted);
        mask.CutOff = 1f;
        Assert.Equal(0, mask.Counted);
        Assert.Equal(1f, mask.Progress); // nothing left that could be scratched
    }

    [Fact]
    public void Quality_shrinks_the_mask_and_positions_stay_in_picture_pixels()
    {
        _ = new Runtime();
        var mask = new ScratchMask(Surface(64, 32), 64, 32, quality: 4);
        Assert.Equal((16, 8), (mask.Width, mask.Height));
        RectInt touched = mask.Stamp(new Vector2(50, 10), Hard(8), ScratchMode.Erase);
        // the stamp covers picture pixels [46, 54) x [6, 14): mask texels whose centres (m + 0.5) x 4 lie inside
        Assert.Equal(RectInt.MinMax(11, 1, 13, 3), touched);
        // values blend between neighbouring texels, so the picture changes one texel further out
        Assert.Equal(RectInt.MinMax(40, 0, 56, 16), mask.ImageRectOf(touched));
    }
}
