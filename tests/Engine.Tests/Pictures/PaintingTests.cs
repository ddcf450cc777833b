/*
 * Checks what TexturePainter writes into a texture and how PaintedFraction keeps count of it. Each
 * stamp returns the rectangle it touched, and passing that to Update brings the count up to date.
 * The expected values are worked out by hand on small canvases.
 */
namespace Glamourette.Engine.Tests.Pictures;

public sealed class PaintingTests
{
    private static Texture2D Blank(int w, int h, Color32 fill = default)
    {
        var t = new Texture2D(w, h, "canvas");
        t.Fill(fill);
        t.Apply();
        // Takes the fill as uploaded, so DirtyRegion starts empty and later shows only what a
        // stamp touched.
        t.UploadTaken();
        return t;
    }

    /// <summary>
    /// The brush is opaque red on opaque blue. Erase lowers alpha alone, so its row expects the
    /// blue to stay with alpha 0.
    /// </summary>
    [Theory]
    [InlineData(BrushBlend.Normal, 255, 0, 0, 255)]
    [InlineData(BrushBlend.Erase, 0, 0, 255, 0)]
    [InlineData(BrushBlend.MaxAlpha, 255, 0, 0, 255)]
    public void A_stamp_changes_the_texels_under_the_brush_by_its_blend(BrushBlend blend, byte r, byte g, byte b, byte a)
    {
        _ = new Runtime();
        var t = Blank(32, 32, new Color32(0, 0, 255, 255));
        RectInt touched = TexturePainter.Stamp(t, new Vector2(10, 12), 4, Color.red, blend);
        Assert.Equal(new Color32(r, g, b, a), t.GetPixel32(10, 12));
        Assert.Equal(new Color32(0, 0, 255, 255), t.GetPixel32(10, 17)); // beyond the radius
        // The maximum is exclusive: a radius of 4 around (10, 12) touches x 6 to 14 and y 8 to 16,
        // so row 17, probed above, is the first one outside.
        Assert.Equal(RectInt.MinMax(6, 8, 15, 17), touched);
        Assert.Equal(touched, t.DirtyRegion);
    }

    [Fact]
    public void Stamps_compose_in_straight_alpha_and_max_alpha_does_not_build_up()
    {
        _ = new Runtime();
        var normal = Blank(8, 8);
        var max = Blank(8, 8);
        var light = new Color(0f, 1f, 0f, 0.4f);
        for (int i = 0; i < 2; i++)
        {
            TexturePainter.Stamp(normal, new Vector2(4, 4), 2, light);
            TexturePainter.Stamp(max, new Vector2(4, 4), 2, light, BrushBlend.MaxAlpha);
        }
        // painting green over nothing stays pure green (no darkening from the empty texels' black)
        Assert.Equal(new Color32(0, 255, 0, 163), normal.GetPixel32(4, 4)); // 0.4 + 0.4 x 0.6
        // 0.4 of 255 is 102, and the second stamp keeps the larger of two equal alphas.
        Assert.Equal(new Color32(0, 255, 0, 102), max.GetPixel32(4, 4));
    }

    [Fact]
    public void Stamps_off_the_texture_touch_nothing_and_brush_textures_shape_the_stamp()
    {
        _ = new Runtime();
        var t = Blank(16, 16);
        Assert.True(TexturePainter.Stamp(t, new Vector2(-20, 5), 4, Color.red).IsEmpty);
        Assert.True(t.DirtyRegion.IsEmpty);

        // a brush whose right half is clear paints only the left half of its square
        var brush = new Texture2D(2, 1) { filterMode = FilterMode.Point };
        brush.SetPixels32(new[] { new Color32(255, 255, 255, 255), new Color32(255, 255, 255, 0) });
        TexturePainter.Stamp(t, new Vector2(8, 8), 4, Color.red, brush: brush);
        // The brush square spans x = 4 to 12, so 5 lies under the opaque brush texel and 11 under
        // the clear one.
        Assert.Equal(255, t.GetPixel32(5, 8).a);
        Assert.Equal(0, t.GetPixel32(11, 8).a);
    }

    [Fact]
    public void Painted_fraction_follows_stamps_inside_its_region_and_mask()
    {
        _ = new Runtime();
        var t = Blank(40, 20);
        // only the left half of the region counts: the mask is opaque there
        var mask = new Texture2D(2, 1);
        mask.SetPixels32(new[] { new Color32(0, 0, 0, 255), new Color32(0, 0, 0, 0) });
        var share = new PaintedFraction(t, new RectInt(0, 0, 40, 20), mask, maskCutoff: 0.5f);
        // The mask's two texels stretch over the 40 x 20 region, which leaves 20 x 20 texels to
        // count.
        Assert.Equal(400, share.Counted);
        Assert.Equal(0f, share.Fraction);

        share.Update(TexturePainter.Stamp(t, new Vector2(30, 10), 3, Color.red)); // in the masked-out half
        Assert.Equal(0, share.Painted);
        share.Update(TexturePainter.Stamp(t, new Vector2(10, 10), 3, Color.red));
        int painted = t.GetPixels32(0, 0, 20, 20).Count(p => p.a > 0);
        Assert.Equal(painted, share.Painted);

        // A square brush of radius 15 drawn along y = 10 reaches past every side of the counted
        // half, so no texel is missed.
        share.Update(TexturePainter.StampLine(t, new Vector2(0, 10), new Vector2(20, 10), 15, Color.red, square: true));
        Assert.Equal(1f, share.Fraction);
        share.Update(TexturePainter.Stamp(t, new Vector2(5, 5), 2, Color.white, BrushBlend.Erase));
        Assert.True(share.Fraction < 1f);
    }

    [Fact]
    public void A_sticky_fraction_counts_each_texel_once_even_after_it_is_rubbed_out()
    {
        _ = new Runtime();
        var t = Blank(10, 10);
        var once = new PaintedFraction(t, sticky: true);
        once.Update(TexturePainter.Stamp(t, new Vector2(5, 5), 2, Color.red));
        int first = once.Painted;
        // The larger radius rubs out everything the first stamp painted, so an ordinary count
        // would fall to 0.
        once.Update(TexturePainter.Stamp(t, new Vector2(5, 5), 3, Color.red, BrushBlend.Erase));
        Assert.Equal(first, once.Painted);
        Assert.Equal(0, t.GetPixel32(5, 5).a);
    }
}
