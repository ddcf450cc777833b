/*
 * Tests how an image's partial fill is cut into quads, both as bare geometry and through a full
 * render. The geometry cases call FillGeometry.Build on a unit square, then combine a summed area
 * with one point inside and one outside. The last test first checks that a zero fill yields no
 * quads, then builds a real canvas and reads the draw items for pixel edges and texture
 * coordinates.
 */
namespace Glamourette.Engine.Tests.Rendering;

public class FillTests
{
    /// <summary>
    /// Shoelace formula over the corners in order. The absolute value makes the winding irrelevant,
    /// and a repeated corner adds nothing, so triangles work too: (0,0), (0,1), (0.3,1), (0.3,0)
    /// gives 0.3.
    /// </summary>
    private static float Area(FillQuad q)
    {
        Vector2[] p = { q.A, q.B, q.C, q.D };
        float s = 0;
        for (int i = 0; i < 4; i++) s += p[i].x * p[(i + 1) % 4].y - p[(i + 1) % 4].x * p[i].y;
        return MathF.Abs(s) / 2;
    }

    /// <summary>
    /// Each quad is tried twice, the second time with C repeated so that the triangle A, B, C is
    /// tested on its own.
    /// </summary>
    private static bool Covers(List<FillQuad> quads, Vector2 p)
    {
        foreach (var q in quads)
            if (RenderWorld.InQuad(p, q.A, q.B, q.C, q.D) || RenderWorld.InQuad(p, q.A, q.B, q.C, q.C)) return true;
        return false;
    }

    [Theory]
    // method, origin, amount, clockwise, covered area, a point inside, a point outside
    [InlineData(Image.FillMethod.Horizontal, 0, 0.3f, true, 0.3f, 0.2f, 0.5f, 0.4f, 0.5f)]
    [InlineData(Image.FillMethod.Horizontal, 1, 0.3f, true, 0.3f, 0.8f, 0.5f, 0.6f, 0.5f)]
    [InlineData(Image.FillMethod.Vertical, 0, 0.25f, true, 0.25f, 0.5f, 0.2f, 0.5f, 0.3f)]
    [InlineData(Image.FillMethod.Vertical, 1, 0.25f, true, 0.25f, 0.5f, 0.8f, 0.5f, 0.7f)]
    [InlineData(Image.FillMethod.Radial360, 0, 0.125f, true, 0.125f, 0.4f, 0.1f, 0.6f, 0.1f)]
    [InlineData(Image.FillMethod.Radial360, 0, 0.125f, false, 0.125f, 0.6f, 0.1f, 0.4f, 0.1f)]
    [InlineData(Image.FillMethod.Radial360, 0, 0.5f, true, 0.5f, 0.2f, 0.8f, 0.8f, 0.2f)]
    [InlineData(Image.FillMethod.Radial360, 2, 0.75f, true, 0.75f, 0.1f, 0.1f, 0.2f, 0.8f)]
    [InlineData(Image.FillMethod.Radial360, 0, 1f, true, 1f, 0.95f, 0.05f, -1f, -1f)]
    [InlineData(Image.FillMethod.Radial90, 0, 0.5f, true, 0.5f, 0.2f, 0.8f, 0.8f, 0.2f)]
    [InlineData(Image.FillMethod.Radial90, 0, 0.5f, false, 0.5f, 0.8f, 0.2f, 0.2f, 0.8f)]
    [InlineData(Image.FillMethod.Radial180, 0, 0.5f, true, 0.5f, 0.25f, 0.5f, 0.75f, 0.5f)]
    [InlineData(Image.FillMethod.Radial180, 0, 0.25f, false, 0.25f, 0.9f, 0.5f, 0.6f, 0.9f)]
    public void Fill_covers_the_expected_part(Image.FillMethod method, int origin, float amount, bool clockwise,
        float area, float inX, float inY, float outX, float outY)
    {
        var quads = new List<FillQuad>();
        FillGeometry.Build(method, origin, amount, clockwise, quads);
        // Areas are summed per quad, so overlapping pieces would push the total above the expected
        // share and gaps would pull it below.
        float total = 0;
        foreach (var q in quads) total += Area(q);
        Assert.Equal(area, total, 3);
        Assert.True(Covers(quads, new Vector2(inX, inY)), "inside point not covered");
        // A negative outX skips this check; the row with amount 1 uses it, since no point of the
        // square is left uncovered.
        if (outX >= 0) Assert.False(Covers(quads, new Vector2(outX, outY)), "outside point covered");
    }

    [Fact]
    public void Nothing_is_drawn_at_zero_and_a_filled_image_maps_its_texture_with_the_shape()
    {
        var quads = new List<FillQuad>();
        FillGeometry.Build(Image.FillMethod.Radial360, 0, 0f, true, quads);
        Assert.Empty(quads);

        var f = new RenderFixture();
        var canvas = f.Canvas();
        var img = RenderFixture.Image("Bar", canvas.transform, new Vector2(200, 100));
        img.sprite = f.Sprite(200, 100);
        img.type = Image.Type.Filled;
        // The fill method is left at its default, which runs from the left: the 200 wide bar spans
        // 440 to 640, so a quarter ends at 490 and u stops at 0.25.
        img.fillAmount = 0.25f;
        var list = f.Build();
        var item = Assert.Single(list.Items);
        Rect box = RenderFixture.Box(item);
        Assert.Equal(440, box.xMin, 2);
        Assert.Equal(490, box.xMax, 2);
        Assert.True(item.CornerUv);
        Assert.Equal(0.25f, item.T1.x, 3);
        Assert.Equal(0f, item.T0.x, 3);

        // 0.625 of a turn is two and a half quarters, and three items are expected for it.
        img.fillAmount = 0.625f;
        img.fillMethod = Image.FillMethod.Radial360;
        list = f.Build();
        Assert.Equal(3, list.Items.Count);
    }
}
