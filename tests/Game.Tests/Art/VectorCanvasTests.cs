/*
 * Checks VectorCanvas against results that can be worked out by hand: areas, single pixels and
 * blended colours. Shapes are drawn in white so that summed alpha equals covered area, and
 * GetPixel reads single spots with y counted from the top. Other tests cover the state that Save,
 * Restore and Clear handle, the row order of textures, and how long a canvas lives while an image
 * shares its pixels.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game.Tests.Art;

public sealed class VectorCanvasTests
{
    /// <summary>
    /// Adds up alpha over the canvas, which for opaque white is the covered area in pixels: a full
    /// pixel counts 1 and a half-covered edge pixel 0.5.
    /// </summary>
    private static float AlphaSum(VectorCanvas c)
    {
        float s = 0;
        for (int y = 0; y < c.Height; y++)
            for (int x = 0; x < c.Width; x++) s += c.GetPixel(x, y).a;
        return s;
    }

    [Theory]
    [InlineData(64f, 64f, 40f)]
    [InlineData(63.37f, 61.81f, 23.5f)]
    [InlineData(20.5f, 100.25f, 3.3f)]
    [InlineData(0f, 0f, 30f)]       // three quarters fall outside the canvas
    public void CircleCoversItsAreaWithSoftEdgesAndNothingOutside(float cx, float cy, float r)
    {
        var c = new VectorCanvas(128, 128);
        c.FillCircle(cx, cy, r, Palette.White);
        // A circle centred on the corner keeps a quarter of its area: radius 30 gives about 2827
        // pixels whole and 707 on the canvas.
        float expected = MathF.PI * r * r * (cx == 0 && cy == 0 ? 0.25f : 1f);
        // within a percent of the exact area; three on a circle a few pixels across
        float slack = r < 5 ? 0.03f : 0.01f;
        Assert.InRange(AlphaSum(c), expected * (1 - slack), expected * (1 + slack));
        int partial = 0;
        for (int y = 0; y < 128; y++)
            for (int x = 0; x < 128; x++)
            {
                // Distance is taken from the pixel's centre, hence the 0.5. No point of a pixel is
                // more than about 0.71 from its centre, so beyond 0.75 from the edge it must be
                // fully in or fully out.
                float d = MathF.Sqrt((x + 0.5f - cx) * (x + 0.5f - cx) + (y + 0.5f - cy) * (y + 0.5f - cy));
                float a = c.GetPixel(x, y).a;
                if (d > r + 0.75f) Assert.Equal(0f, a);
                else if (d < r - 0.75f) Assert.Equal(1f, a, 3);
                else if (a > 0 && a < 1) partial++;
            }
        Assert.True(partial > 0, "the edge is anti-aliased");
    }

    [Fact]
    public void PixelAlignedRectangleFillsExactlyItsPixels()
    {
        var c = new VectorCanvas(32, 32);
        c.FillRect(4, 6, 10, 7, Palette.White);
        for (int y = 0; y < 32; y++)
            for (int x = 0; x < 32; x++)
            {
                // The far edges are exclusive: columns 4 to 13 and rows 6 to 12 are filled, with
                // no partial alpha around them.
                bool inside = x >= 4 && x < 14 && y >= 6 && y < 13;
                Assert.Equal(inside ? 1f : 0f, c.GetPixel(x, y).a, 4);
            }
    }

    [Fact]
    public void StrokeCoversWidthTimesLengthAndRoundJoinsLeaveNoGaps()
    {
        var c = new VectorCanvas(100, 60);
        // Butt caps add no length, so the area is 80 x 6 = 480. The stroke spans 17.5 to 23.5,
        // leaving its outer rows half covered, and the sum still holds.
        c.Stroke(VectorPath.Line(10, 20.5f, 90, 20.5f), 6, Palette.White, LineCap.Butt);
        Assert.InRange(AlphaSum(c), 80 * 6 * 0.99f, 80 * 6 * 1.01f);

        var zig = new VectorCanvas(100, 100);
        zig.Stroke(VectorPath.Polyline(10, 90, 50, 10, 90, 90), 8, Palette.White);
        // the apex is covered solidly (a join), and the stroke stays one width wide elsewhere
        Assert.Equal(1f, zig.GetPixel(50, 10).a, 2);
        // At height 60 the two legs are near x = 25 and x = 75, so the point midway between them
        // must be empty.
        Assert.Equal(0f, zig.GetPixel(50, 60).a);
    }

    [Fact]
    public void SourceOverIsPremultipliedCorrect()
    {
        var c = new VectorCanvas(4, 4);
        // Blue covers only the top two rows, so the red fill lands on blue in row 1 and on nothing
        // in row 3.
        c.FillRect(0, 0, 4, 2, new Color(0, 0, 1, 1));
        c.FillRect(0, 0, 4, 4, new Color(1, 0, 0, 0.5f));
        // eight bits a channel: within a level of the exact value
        var over = c.GetPixel(1, 1);
        Assert.Equal(0.5f, over.r, 0.005f);
        Assert.Equal(0.5f, over.b, 0.005f);
        Assert.Equal(1f, over.a, 3);
        // over nothing the colour stays pure (no dark fringe), only the alpha is partial
        var alone = c.GetPixel(1, 3);
        Assert.Equal(1f, alone.r, 3);
        Assert.Equal(0.5f, alone.a, 0.005f);
        var t = c.ToTexture("t");
        // Index 1 is column 1 of the bottom row, the same pixel as canvas (1, 3); half alpha,
        // 127.5, is stored as 128.
        Assert.Equal(new Color32(255, 0, 0, 128), t.Pixels[1]);  // bottom texture row = last canvas row
    }

    [Fact]
    public void TextureRowsRunFromTheBottom()
    {
        var c = new VectorCanvas(8, 8);
        c.FillRect(0, 0, 8, 1, Palette.White);    // the top row of the drawing
        var t = c.ToTexture("t");
        Assert.Equal(255, t.GetPixel32(3, 7).a);
        Assert.Equal(0, t.GetPixel32(3, 0).a);
        // Reading the texture back must flip the rows again, so the white row returns to y = 0.
        var back = VectorCanvas.FromTexture(t);
        Assert.Equal(1f, back.GetPixel(3, 0).a, 3);
    }

    [Fact]
    public void GradientsReachTheirEndColoursAndAtopKeepsTheShapeAlpha()
    {
        var c = new VectorCanvas(100, 10);
        c.FillRect(0, 0, 100, 10, Paint.Linear(0, 0, 100, 0, new Color(1, 0, 0, 1), new Color(0, 0, 1, 1)));
        // The first pixel's centre lies 0.5 along a gradient of 100, so it is about 99.5% red; the
        // limit leaves room for rounding.
        Assert.True(c.GetPixel(0, 5).r > 0.97f);
        Assert.True(c.GetPixel(99, 5).b > 0.97f);
        var a = new VectorCanvas(40, 40);
        a.FillCircle(20, 20, 10, Palette.White);
        // Atop paints only where something is already drawn: the black fill recolours the disc,
        // but adds nothing at (2, 2), outside it.
        a.Blend = BlendMode.Atop;
        a.FillRect(0, 0, 40, 40, new Color(0, 0, 0, 1));
        Assert.Equal(0f, a.GetPixel(2, 2).a);
        Assert.Equal(0f, a.GetPixel(20, 20).r, 3);
        Assert.Equal(1f, a.GetPixel(20, 20).a, 3);
    }

    [Fact]
    public void SoftShadowSpreadsPastTheShapeButKeepsItsWeight()
    {
        var c = new VectorCanvas(120, 120);
        c.FillSoft(VectorPath.Rectangle(40, 40, 40, 40), Palette.White, 12);
        // A blur moves alpha about without losing it, so the sum stays near 40 x 40 = 1600 as long
        // as the spread fits on the canvas.
        Assert.InRange(AlphaSum(c), 1600 * 0.97f, 1600 * 1.03f);
        Assert.True(c.GetPixel(36, 60).a > 0.05f, "blurred past the edge");
        Assert.True(c.GetPixel(60, 60).a > 0.95f, "solid in the middle");
        Assert.Equal(0f, c.GetPixel(5, 5).a);
    }

    [Fact]
    public void ClipLimitsDrawingUntilRestored()
    {
        var c = new VectorCanvas(50, 50);
        c.Save();
        c.ClipTo(VectorPath.Rectangle(10, 10, 20, 20));
        c.FillAll(Palette.White);
        c.Restore();
        Assert.Equal(0f, c.GetPixel(5, 5).a);
        Assert.Equal(1f, c.GetPixel(15, 15).a, 3);
        // This square lies wholly outside the old clip, so it shows only if Restore removed it.
        c.FillRect(40, 40, 5, 5, Palette.White);
        Assert.Equal(1f, c.GetPixel(42, 42).a, 3);
    }

    [Fact]
    public void ClearDropsTheClipAndStateEvenWithoutRestore()
    {
        var c = new VectorCanvas(50, 50);
        // This clip is set before any Save, so no Restore could undo it; only Clear can.
        c.ClipTo(VectorPath.Rectangle(10, 10, 20, 20));
        c.Save();
        c.ClipTo(VectorPath.Rectangle(12, 12, 4, 4));
        c.Scale(0.5f);
        c.Opacity = 0.5f;
        c.FillAll(Palette.White);
        c.Clear();
        Assert.Equal(0f, c.GetPixel(14, 14).a);
        c.FillRect(40, 40, 5, 5, Palette.White);
        Assert.Equal(1f, c.GetPixel(42, 42).a, 3);
        // Had the half scale survived Clear, the square at 40 would have landed at 20 to 22.5 and
        // covered this pixel.
        Assert.Equal(0f, c.GetPixel(21, 21).a);
    }
    // a canvas made only to be drawn into another is unreachable while Skia reads its pixels: a
    // collection then (a drawing-ahead thread's, or the memory step's forced one) freed them under
    // the drawing and the process died in the picture library
    [Fact]
    public void ASharedSnapshotKeepsItsSourceCanvasAliveUntilDisposed()
    {
        var (image, source) = SnapshotOfADroppedCanvas();
        Collect();
        Assert.True(source.IsAlive, "the source canvas outlives the image that reads it");
        using (var pixels = image!.PeekPixels()) Assert.Equal(255, pixels.GetPixelColor(16, 16).Alpha);
        image!.Dispose();
        // The local must be emptied, since in an unoptimised build it would hold the image until
        // the method ends.
        image = null;
        Collect();
        Assert.False(source.IsAlive, "once the image is gone the canvas is let go");
    }

    /// <summary>
    /// Inlining could leave the canvas reachable from the caller's frame, and the test would then
    /// no longer show what keeps it alive.
    /// </summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private static (SkiaSharp.SKImage?, WeakReference) SnapshotOfADroppedCanvas()
    {
        var c = new VectorCanvas(32, 32);
        c.FillRect(0, 0, 32, 32, Palette.White);
        return (c.Snapshot(copy: false), new WeakReference(c));
    }

    private static void Collect()
    {
        // An object with a finalizer is freed only by a collection after that finalizer has run,
        // so one round is not enough.
        for (int i = 0; i < 3; i++)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
        }
    }
}
