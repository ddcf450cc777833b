using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game.Tests.Art;

public sealed class LayerPainterTests
{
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
        var one = new LayerPainter(120, 96, 100);
        var serial = Layers().Select(l => one.Paint(l.Item1, l.Item2)).ToArray();
        var all = new LayerPainter(120, 96, 100).PaintAll(Layers());
        Assert.Equal(serial.Length, all.Length);
        for (int i = 0; i < all.Length; i++)
        {
            Assert.Equal(serial[i].name, all[i].name);
            Assert.Equal((120, 96), (all[i].width, all[i].height));
            Assert.True(serial[i].Pixels.AsSpan().SequenceEqual(all[i].Pixels), $"layer {all[i].name} differs");
            Assert.NotNull(all[i].PendingUpload);
        }
        Assert.All(all[2].Pixels, p => Assert.Equal(default, p));
    }

    [Fact]
    public void ALayerThatFailsEndsTheSetWithItsOwnException()
    {
        var layers = Layers().Append(("Bad", _ => throw new InvalidOperationException("no such shape"))).ToArray();
        var e = Assert.Throws<InvalidOperationException>(() => new LayerPainter(32, 32, 32).PaintAll(layers));
        Assert.Equal("no such shape", e.Message);
    }

    [Fact]
    public void PicturesCachedWhileDrawingALayerBelongToTheCallersIngredients()
    {
        var key = ("LayerPainterTests", Guid.NewGuid());
        var made = new List<object>();
        ArtCache.Ingredients(() => new LayerPainter(16, 16, 16).PaintAll(
            ("X", _ => { lock (made) made.Add(ArtCache.Get(key, () => new object())); }),
            ("Y", _ => { lock (made) made.Add(ArtCache.Get(key, () => new object())); })));
        // both layers shared the one build, and the scope forgot it when it ended
        Assert.Same(made[0], made[1]);
        Assert.NotSame(made[0], ArtCache.Get(key, () => new object()));
    }
}
