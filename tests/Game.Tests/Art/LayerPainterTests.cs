/*
 * Checks LayerPainter by comparing the ways it can draw the same layers: one at a time, as a set
 * through PaintAll, and as a set whose layers are split into bands. Most results are judged pixel
 * by pixel against a serial drawing made in the same test. The other tests cover what a set must
 * pass through to its caller: a layer's exception, the cache scope the caller opened, and
 * completion when layers paint sets of their own.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game.Tests.Art;

public sealed class LayerPainterTests
{
    /// <summary>
    /// The empty layer must stay at index 2, because the first test looks there for a picture with
    /// nothing drawn.
    /// </summary>
    private static (string, Action<VectorCanvas>)[] Layers() =>
    [
        ("A", c => c.FillCircle(40, 40, 30, Paint.Radial(30, 30, 40, Palette.Pink, Palette.Plum))),
        ("B", c => c.FillSoft(VectorPath.RoundRect(10, 50, 80, 30, 8), Tint.Alpha(Palette.Shadow, 0.5f), 9, 2, 4)),
        ("Empty", _ => { }),
        ("C", c => { c.Blend = BlendMode.Normal; c.Stroke(VectorPath.Smooth(false, 5, 5, 60, 90, 95, 10), 6, Palette.Mint); }),
        ("D", c => { c.ClipTo(VectorPath.Circle(50, 50, 35)); c.FillAll(Paint.Vertical(0, 100, Palette.Lemon, Palette.Sky)); }),
    ];

    [Fact]
    public void PaintingASetSideBySideGivesTheSamePixelsInOrderAsOneAfterAnother()
    {
        // One painter draws the whole serial set, while the set below gets a painter of its own,
        // so neither result can borrow from the other.
        var one = new LayerPainter(120, 96, 100);
        var serial = Layers().Select(l => one.Paint(l.Item1, l.Item2)).ToArray();
        var all = new LayerPainter(120, 96, 100).PaintAll(Layers());
        Assert.Equal(serial.Length, all.Length);
        for (int i = 0; i < all.Length; i++)
        {
            Assert.Equal(serial[i].name, all[i].name);
            Assert.Equal((120, 96), (all[i].width, all[i].height));
            // Equality here is exact, with no tolerance: these layers are painted whole both
            // times, unlike the banded ones further down.
            Assert.True(serial[i].Pixels.AsSpan().SequenceEqual(all[i].Pixels), $"layer {all[i].name} differs");
            Assert.NotNull(all[i].PendingUpload);
        }
        Assert.All(all[2].Pixels, p => Assert.Equal(default, p));
    }

    [Fact]
    public void ALayerThatFailsEndsTheSetWithItsOwnException()
    {
        // Assert.Throws accepts only the exact type, so an AggregateException wrapped around the
        // layer's own exception would fail the test.
        var layers = Layers().Append(("Bad", _ => throw new InvalidOperationException("no such shape"))).ToArray();
        var e = Assert.Throws<InvalidOperationException>(() => new LayerPainter(32, 32, 32).PaintAll(layers));
        Assert.Equal("no such shape", e.Message);
    }

    [Fact]
    public void PicturesCachedWhileDrawingALayerBelongToTheCallersIngredients()
    {
        // The fresh Guid keeps the key from matching anything already cached in this process.
        var key = ("LayerPainterTests", Guid.NewGuid());
        var made = new List<object>();
        // The layers may run at the same time and List is not thread-safe, hence the lock. Which
        // layer adds first doesn't matter, as the two entries are only compared with each other.
        ArtCache.Ingredients(() => new LayerPainter(16, 16, 16).PaintAll(
            ("X", _ => { lock (made) made.Add(ArtCache.Get(key, () => new object())); }),
            ("Y", _ => { lock (made) made.Add(ArtCache.Get(key, () => new object())); })));
        // both layers shared the one build, and the scope forgot it when it ended
        Assert.Same(made[0], made[1]);
        Assert.NotSame(made[0], ArtCache.Get(key, () => new object()));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(4)]
    [InlineData(9)]
    public void ALayerSplitIntoBandsMatchesOneDrawnWhole(int bands)
    {
        // blurs, strokes, gradients and clips that cross the band edges, and an Atop pass over them
        var other = new VectorCanvas(200, 256);
        // The mask is drawn once, outside the layer, and only read by it, so a layer's bands can
        // share it.
        other.FillCircle(100, 128, 70, Palette.Mint);
        Action<VectorCanvas> heavy = c =>
        {
            c.FillSoft(VectorPath.Ellipse(100, 120, 80, 90), Tint.Alpha(Palette.Shadow, 0.6f), 14, 3, 9);
            c.FillOutlined(VectorPath.Smooth(true, 30, 40, 160, 30, 180, 200, 60, 230), Paint.Radial(90, 120, 120, Palette.Pink, Palette.Plum), Palette.Plum, 5);
            // Save and Restore keep the Atop mode to these two drawings; without them the fills
            // below would also be Atop.
            c.Save();
            c.Blend = BlendMode.Atop;
            c.FillSoft(VectorPath.Ellipse(120, 100, 30, 100), Tint.Alpha(Palette.Sky, 0.5f), 9);
            c.Stroke(VectorPath.Smooth(false, 20, 250, 100, 2, 190, 250), 7, Paint.Vertical(0, 256, Palette.Lemon, Palette.Mint));
            c.Restore();
            c.Save();
            c.ClipToAlphaOf(other);
            c.FillAll(Tint.Alpha(Palette.Lemon, 0.4f));
            c.Restore();
            c.Save();
            c.ClipTo(VectorPath.Circle(100, 60, 40));
            c.FillAll(Paint.Vertical(20, 100, Palette.White, Palette.Sky));
            c.Restore();
        };
        var whole = new LayerPainter(200, 256, 200).Paint("Whole", heavy);
        var split = new LayerPainter(200, 256, 200).PaintAll(new LayerJob("Split", heavy, bands), new LayerJob("Empty", _ => { }, bands));
        Assert.Equal("Split", split[0].name);
        // a curve that crosses a band edge is cut there before it is filled, which moves its anti-aliased
        // edge pixels by a few levels; everything else is the same
        int differ = 0, worst = 0;
        long total = 0;
        for (int i = 0; i < whole.Pixels.Length; i++)
        {
            // Comparing premultiplied values stops the colour of nearly clear pixels from
            // counting: (255,0,0,2) against (0,0,0,2) is a difference of 2 levels, not 255.
            var (a, b) = (Premultiplied(whole.Pixels[i]), Premultiplied(split[0].Pixels[i]));
            int d = Math.Max(Math.Max(Math.Abs(a.r - b.r), Math.Abs(a.g - b.g)), Math.Max(Math.Abs(a.b - b.b), Math.Abs(a.a - b.a)));
            if (d > 0) differ++;
            total += d;
            worst = Math.Max(worst, d);
        }
        // Three limits work together on 200 x 256 = 51,200 pixels: no pixel off by more than 64
        // levels, fewer than 2,560 pixels off at all, and under 12,800 levels in total. A seam
        // along a band edge could pass one of them and still break another.
        Assert.True(worst <= 64, $"a pixel differs by {worst} levels");
        Assert.True(differ < whole.Pixels.Length / 20, $"{differ} pixels differ");
        Assert.True(total < whole.Pixels.Length / 4, $"the pixels differ by {total} levels in all");
        Assert.All(split[1].Pixels, p => Assert.Equal(default, p));
    }

    [Fact]
    public void ALayerThatPaintsASetOfItsOwnFinishes()
    {
        // sets inside a set's layers, more layers than cores
        var outer = Enumerable.Range(0, 2 * Environment.ProcessorCount).Select(i => new LayerJob("Outer" + i, c =>
        {
            // Each outer layer waits here for its inner set. If waiting layers could use up all
            // the workers, no one would be left to paint the inner ones and the test would hang
            // rather than fail.
            var inner = new LayerPainter(32, 32, 32).PaintAll(("A", d => d.FillCircle(16, 16, 10, Palette.Pink)), ("B", d => d.FillCircle(8, 8, 4, Palette.Mint)));
            c.DrawTexture(inner[0]);
            c.DrawTexture(inner[1]);
        })).ToArray();
        var t = new LayerPainter(32, 32, 32).PaintAll(outer);
        Assert.All(t, x => Assert.Contains(x.Pixels, p => p.a > 0));
    }

    /// <summary>
    /// Integer division rounds down: (200,100,0,128) becomes (100,50,0,128).
    /// </summary>
    private static (int r, int g, int b, int a) Premultiplied(Color32 p) => (p.r * p.a / 255, p.g * p.a / 255, p.b * p.a / 255, p.a);
}
