using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>The coin wheel's pictures: the ten-segment face, its pointer and hub, and the small wheel of the spin buttons.</summary>
public static class Skinscript_WheelArt
{
    public const int Segments = 10;

    private static readonly Color[] SegmentColours =
    [
        Palette.Pink, Palette.Mint, Palette.Lilac, Palette.Peach, Palette.Sky,
        Palette.Gold, Palette.Rose, Palette.LilacDeep, Palette.PinkDeep, Palette.GoldLight,
    ];

    /// <summary>Segment n centred n x 36 degrees clockwise from the top, so a wheel turned n segments the other way shows it under the pointer.</summary>
    public static Texture2D Face(int size = 640) => ArtCache.Get(("Skinscript_WheelFace", size), () =>
    {
        var c = new VectorCanvas(size, size);
        float cx = size / 2f, r = size / 2f - 20, step = 360f / Segments;
        c.FillSoft(VectorPath.Circle(cx, cx + 6, r + 12), new Color(0.23f, 0.12f, 0.36f, 0.4f), 14);
        c.FillCircle(cx, cx, r + 16, Skinscript_Art.Ink);
        for (int n = 0; n < Segments; n++)
        {
            float mid = -90f + n * step;
            var wedge = new VectorPath().MoveTo(cx, cx).Arc(cx, cx, r, r, mid - step / 2, step).Close();
            var col = SegmentColours[n];
            c.Fill(wedge, Paint.Radial(cx, cx, r, Tint.Lighten(col, 0.4f), col));
            float edge = (mid - step / 2) * MathF.PI / 180;
            c.Stroke(VectorPath.Line(cx, cx, cx + r * MathF.Cos(edge), cx + r * MathF.Sin(edge)), 5, Palette.White);
        }
        c.Stroke(VectorPath.Circle(cx, cx, r), 10, Palette.Gold);
        for (int n = 0; n < Segments * 2; n++)
        {
            float a = (-90f + n * step / 2) * MathF.PI / 180;
            c.FillCircle(cx + (r + 5) * MathF.Cos(a), cx + (r + 5) * MathF.Sin(a), 9, n % 2 == 0 ? Palette.White : Palette.GoldLight);
        }
        return c.ToTexture("Skinscript/WheelFace");
    });

    public static Texture2D Hub(int size = 180) => ArtCache.Get(("Skinscript_WheelHub", size), () =>
    {
        var c = new VectorCanvas(size, size);
        float h = size / 2f;
        c.FillSoft(VectorPath.Circle(h, h + 4, h - 12), new Color(0.23f, 0.12f, 0.36f, 0.4f), 8);
        c.FillOutlined(VectorPath.Circle(h, h, h - 14), Paint.Radial(h, h - 10, h, Palette.GoldLight, Palette.Gold), Skinscript_Art.Ink, 6);
        c.Fill(VectorPath.Star(h, h, h * 0.48f, h * 0.22f, 5, 0, 0.3f), Palette.White);
        return c.ToTexture("Skinscript/WheelHub");
    });

    /// <summary>The pointer over the wheel's top, pointing down.</summary>
    public static Texture2D Pointer(int w = 120, int h = 150) => ArtCache.Get(("Skinscript_WheelPointer", w, h), () =>
    {
        var c = new VectorCanvas(w, h);
        var p = new VectorPath().MoveTo(w / 2f, h - 8).CubicTo(w * 0.2f, h * 0.55f, 8, h * 0.42f, 8, h * 0.3f)
            .CubicTo(8, 10, w - 8, 10, w - 8, h * 0.3f).CubicTo(w - 8, h * 0.42f, w * 0.8f, h * 0.55f, w / 2f, h - 8).Close();
        c.FillSoft(p, new Color(0.23f, 0.12f, 0.36f, 0.4f), 6, 0, 4);
        c.FillOutlined(p, Paint.Vertical(0, h, Palette.Rose, Palette.Berry), Skinscript_Art.Ink, 5);
        c.FillCircle(w / 2f, h * 0.3f, w * 0.14f, Palette.White);
        return c.ToTexture("Skinscript/WheelPointer");
    });

    /// <summary>The small wheel on a spin button.</summary>
    public static Texture2D Icon(int size = 128) => ArtCache.Get(("Skinscript_WheelIcon", size), () =>
    {
        var c = new VectorCanvas(size, size);
        c.DrawTexture(Face(256), 4, 10, size - 8, size - 8);
        float h = size / 2f;
        c.FillPolygon(Palette.Berry, h - 12, 2, h + 12, 2, h, 26);
        return c.ToTexture("Skinscript/WheelIcon");
    });
}
