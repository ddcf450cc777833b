/*
 * Checks the two steps that keep transparent parts of a picture from being drawn: Bounds finds the
 * block of texels with alpha, and Cut shrinks a quad to what can show that block. The main test
 * does not compare with fixed corners. It samples points over the uncut quad, works out with Reads
 * which of them touch the block, and uses At to require that the cut quad still covers those
 * points at unchanged texture coordinates. The remaining tests cover cases where a side or the
 * whole quad has to stay as it is, or where nothing is left to draw.
 */
namespace Glamourette.Engine.Tests.Rendering;

public class VisibleQuadTests
{
    /// <summary>
    /// Texels are stored row by row, x + y * w, and those not listed keep alpha 0.
    /// </summary>
    private static Color32[] Picture(int w, int h, params (int x, int y)[] shown)
    {
        var px = new Color32[w * h];
        foreach (var (x, y) in shown) px[x + y * w] = new Color32(200, 40, 90, 255);
        return px;
    }

    /// <summary>
    /// Both ends count: columns 10 to 40 give a width of 31 and rows 3 to 20 a height of 18. With
    /// no texel shown the result is the zero rectangle.
    /// </summary>
    [Theory]
    [InlineData(new int[0], 0, 0, 0, 0)]
    [InlineData(new[] { 0, 0 }, 0, 0, 1, 1)]
    [InlineData(new[] { 63, 5 }, 63, 5, 1, 1)]
    [InlineData(new[] { 10, 3, 40, 20, 25, 9 }, 10, 3, 31, 18)]
    public void Bounds_hold_exactly_the_texels_with_alpha(int[] coords, int x, int y, int w, int h)
    {
        var shown = Enumerable.Range(0, coords.Length / 2).Select(i => (coords[2 * i], coords[2 * i + 1])).ToArray();
        Assert.Equal(new RectInt(x, y, w, h), VisibleQuad.Bounds(Picture(64, 24, shown), 64, 0, 0, 64, 24));
    }

    /// <summary>
    /// The region covers columns 20 to 49 and rows 8 to 17, which leaves out the two bright texels.
    /// Alpha 1 is enough to count, and the result is in coordinates of the whole picture, not of
    /// the region.
    /// </summary>
    [Fact]
    public void Bounds_of_a_region_look_only_inside_it_and_count_a_faint_texel()
    {
        var px = Picture(64, 24, (2, 2), (60, 20));
        px[30 + 12 * 64] = new Color32(0, 0, 0, 1);
        Assert.Equal(new RectInt(30, 12, 1, 1), VisibleQuad.Bounds(px, 64, 20, 8, 30, 10));
    }

    /// <summary>
    /// The quad is a parallelogram: e runs along the width of the uv rectangle and f along its
    /// height, both starting at p0.
    /// </summary>
    private static DrawItem Quad(Vector2 p0, Vector2 e, Vector2 f, Rect uv) => new()
    {
        Kind = DrawKind.Quad, P0 = p0, P1 = p0 + e, P2 = p0 + e + f, P3 = p0 + f, Uv = uv, Tint = Color.white,
    };

    // the texture coordinate at a point of the quad's plane, and whether the point is on the quad
    private static (Vector2 uv, bool inside) At(in DrawItem q, Vector2 p)
    {
        // Solves d = s * e + t * f by Cramer's rule. The edges must not be parallel, or det is
        // zero. The small tolerance accepts points that rounding puts just off an edge.
        Vector2 e = q.P1 - q.P0, f = q.P3 - q.P0, d = p - q.P0;
        float det = e.x * f.y - e.y * f.x;
        float s = (d.x * f.y - d.y * f.x) / det, t = (e.x * d.y - e.y * d.x) / det;
        return (new Vector2(q.Uv.x + s * q.Uv.width, q.Uv.y + t * q.Uv.height), s >= -1e-4f && s <= 1 + 1e-4f && t >= -1e-4f && t <= 1 + 1e-4f);
    }

    // whether smooth sampling at uv reads any texel of the block (edges clamped)
    private static bool Reads(Vector2 uv, RectInt block, int w, int h)
    {
        // Texel centres lie at half coordinates, so smooth sampling blends the two texels on
        // either side of uv * size - 0.5. At u = 0.3 and width 40 that is 11.5, which reads
        // columns 11 and 12. A block is therefore visible up to half a texel beyond its sides.
        float x = uv.x * w - 0.5f, y = uv.y * h - 0.5f;
        int x0 = Math.Clamp((int)MathF.Floor(x), 0, w - 1), x1 = Math.Clamp((int)MathF.Floor(x) + 1, 0, w - 1);
        int y0 = Math.Clamp((int)MathF.Floor(y), 0, h - 1), y1 = Math.Clamp((int)MathF.Floor(y) + 1, 0, h - 1);
        return block.Contains(x0, y0) || block.Contains(x1, y0) || block.Contains(x0, y1) || block.Contains(x1, y1);
    }

    /// <summary>
    /// Negative uv sizes run through the picture backwards, so a cut on one side of the block has
    /// to move the opposite side of the quad.
    /// </summary>
    public static TheoryData<string, float, float, float, float, float, float, float, float> Quads => new()
    {
        // name, edge e, edge f, uv rectangle
        { "upright", 300, 0, 0, 200, 0, 0, 1, 1 },
        { "turned and squashed", 210, 120, -60, 150, 0, 0, 1, 1 },
        { "mirrored", -300, 0, 0, 200, 1, 0, -1, 1 },
        { "part of the picture, upside down", 260, 0, 0, 260, 0.25f, 0.9f, 0.5f, -0.7f },
    };

    [Theory]
    [MemberData(nameof(Quads))]
    public void A_cut_quad_keeps_every_point_that_reads_a_shown_texel_at_its_own_texture_coordinate(
        string name, float ex, float ey, float fx, float fy, float ux, float uy, float uw, float uh)
    {
        const int w = 40, h = 30;
        var block = new RectInt(12, 9, 10, 7);
        var original = Quad(new Vector2(100, 80), new Vector2(ex, ey), new Vector2(fx, fy), new Rect(ux, uy, uw, uh));
        var cut = original;
        Assert.True(VisibleQuad.Cut(ref cut, block, w, h), name);
        float areaBefore = MathF.Abs(ex * fy - ey * fx);
        Vector2 ce = cut.P1 - cut.P0, cf = cut.P3 - cut.P0;
        // A Cut that changed nothing would pass the point checks below, so the area has to shrink
        // as well. For the upright quad about 11 of 40 columns and 8 of 30 rows remain, some 7
        // percent.
        Assert.True(MathF.Abs(ce.x * cf.y - ce.y * cf.x) < areaBefore * 0.6f, $"{name}: the quad was not cut down");
        // Samples sit at the middle of a grid of roughly 100 by 100 cells, away from the quad's
        // own edges.
        for (float a = 0.005f; a < 1f; a += 0.01f)
            for (float b = 0.005f; b < 1f; b += 0.01f)
            {
                Vector2 p = original.P0 + new Vector2(ex, ey) * a + new Vector2(fx, fy) * b;
                var (uv, _) = At(in original, p);
                if (!Reads(uv, block, w, h)) continue;
                var (cutUv, inside) = At(in cut, p);
                Assert.True(inside, $"{name}: ({a}, {b}) reads the picture but was cut away");
                // Equal coordinates show that the uv rectangle was cut in the same proportion as
                // the corners; otherwise the picture would shift or stretch.
                Assert.True((cutUv - uv).magnitude < 1e-4f, $"{name}: ({a}, {b}) samples {cutUv} instead of {uv}");
            }
    }

    [Fact]
    public void A_shown_texel_on_the_pictures_edge_keeps_the_quad_out_to_its_side()
    {
        // clamped sampling repeats the edge texel over everything beyond it, so nothing is cut on that side
        var q = Quad(new Vector2(0, 0), new Vector2(100, 0), new Vector2(0, 100), new Rect(0, 0, 1, 1));
        Assert.True(VisibleQuad.Cut(ref q, new RectInt(0, 10, 5, 5), 50, 50));
        Assert.Equal(0f, q.P0.x);
        // The block touches just the left edge of the picture, so the other three sides move
        // inward.
        Assert.True(q.P0.y > 0f && q.P3.y < 100f && q.P1.x < 100f);
    }

    [Fact]
    public void A_quad_that_shows_nothing_is_left_out_and_one_that_shows_all_is_left_alone()
    {
        // With a uv width of 0.5 this quad shows columns 0 to 31 of 64, so a block starting at
        // column 50 is out of its reach.
        var q = Quad(new Vector2(5, 5), new Vector2(100, 0), new Vector2(0, 100), new Rect(0, 0, 0.5f, 1));
        Assert.False(VisibleQuad.Cut(ref q, RectInt.Empty, 64, 64));
        // its part of the picture lies wholly left of the shown block
        Assert.False(VisibleQuad.Cut(ref q, new RectInt(50, 0, 14, 64), 64, 64));
        var whole = q;
        Assert.True(VisibleQuad.Cut(ref whole, new RectInt(0, 0, 64, 64), 64, 64));
        Assert.Equal(q.P0, whole.P0);
        Assert.Equal(q.P2, whole.P2);
        Assert.Equal(q.Uv, whole.Uv);
    }

    /// <summary>
    /// The small block in the middle would let an ordinary quad be cut on four sides. Cut has to
    /// report these two as visible and leave their corners in place, since one has corner
    /// coordinates set and the other runs past the picture to 3.
    /// </summary>
    [Fact]
    public void Quads_with_corner_coordinates_or_coordinates_past_the_picture_keep_their_corners()
    {
        var block = new RectInt(20, 20, 4, 4);
        var corner = Quad(new Vector2(0, 0), new Vector2(100, 0), new Vector2(0, 100), new Rect(0, 0, 1, 1));
        corner.CornerUv = true;
        var repeated = Quad(new Vector2(0, 0), new Vector2(100, 0), new Vector2(0, 100), new Rect(0, 0, 3, 3));
        foreach (var q0 in new[] { corner, repeated })
        {
            var q = q0;
            Assert.True(VisibleQuad.Cut(ref q, block, 64, 64));
            Assert.Equal(q0.P0, q.P0);
            Assert.Equal(q0.P2, q.P2);
        }
    }
}
