/*
 * Draws the wheel's textures in code and hands them out through ArtCache, keyed by a name plus the
 * arguments that shape the drawing. Each method paints on a VectorCanvas, later shapes over
 * earlier ones, and ends with ToTexture; Button reuses Disc at a smaller size. Canvas y grows
 * downwards, so an angle of -90 degrees points to the top. The segment order must agree with the
 * labels AtelieraWheelScene places on the disc.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>The daily wheel's pictures: the disc, its frame and pointer, the gift reel and the menu's wheel button.</summary>
public static class AtelieraWheelArt
{
    /// <summary>Segment colours in wheel order.</summary>
    public static readonly Color[] SegmentColors =
    [
        Palette.Pink, Palette.Lilac, Palette.Mint, Palette.Peach, Palette.Sky,
        Palette.PinkDeep, Palette.LilacDeep, Palette.MintDeep, Palette.PeachDeep, Palette.Gold,
    ];

    /// <summary>The disc: segment n centred n x (360 / segments) degrees clockwise from the top.</summary>
    public static Texture2D Disc(int segments = 10, int size = 680) => ArtCache.Get(("AtelieraWheelDisc", segments, size), () =>
    {
        var c = new VectorCanvas(size, size);
        float cx = size / 2f, r = size / 2f - 4, step = 360f / segments;
        for (int n = 0; n < segments; n++)
        {
            // With 10 segments the step is 36 degrees: segment 0 spans -108 to -72, centred on the
            // top, and segment 1 is centred at -54.
            float mid = -90f + n * step;
            var wedge = new VectorPath().MoveTo(cx, cx).Arc(cx, cx, r, r, mid - step / 2, step).Close();
            var col = SegmentColors[n % SegmentColors.Length];
            c.Fill(wedge, Paint.Radial(cx, cx, r, Tint.Lighten(col, 0.45f), col));
        }
        // The separators need their own pass, because a wedge painted later would cover half of a
        // line already on its edge. Line n lies half a step before the centre of segment n.
        for (int n = 0; n < segments; n++)
        {
            float a = (-90f + n * step - step / 2) * MathF.PI / 180;
            c.Stroke(VectorPath.Line(cx, cx, cx + r * MathF.Cos(a), cx + r * MathF.Sin(a)), 5, Palette.White);
        }
        c.Stroke(VectorPath.Circle(cx, cx, r * 0.34f), 3, Tint.Alpha(Palette.White, 0.6f));
        return c.ToTexture("Ateliera/WheelDisc");
    });

    /// <summary>The rim round the disc: a berry band with gold studs, and the centre cap.</summary>
    public static Texture2D Frame(int size = 760, int studs = 20) => ArtCache.Get(("AtelieraWheelFrame", size, studs), () =>
    {
        var c = new VectorCanvas(size, size);
        // The band is 34 wide and reaches 17 to either side of r. At size 760, r is 354 and the
        // band covers 337 to 371, just outside the 336 radius of a 680-pixel disc.
        float cx = size / 2f, r = size / 2f - 26;
        c.Stroke(VectorPath.Circle(cx, cx, r), 34, Paint.Radial(cx, cx, r + 20, Palette.Berry, Palette.PinkDeep));
        c.Stroke(VectorPath.Circle(cx, cx, r - 17), 4, Palette.GoldDeep);
        c.Stroke(VectorPath.Circle(cx, cx, r + 17), 4, Palette.Plum);
        for (int n = 0; n < studs; n++)
        {
            // Twenty studs sit 18 degrees apart; the count must be even for gold and white to
            // alternate all the way round.
            float a = n * 360f / studs * MathF.PI / 180;
            c.FillCircle(cx + r * MathF.Cos(a), cx + r * MathF.Sin(a), 9, n % 2 == 0 ? Palette.GoldLight : Palette.White);
        }
        c.FillSoft(VectorPath.Circle(cx, cx + 4, 70), new Color(0.3f, 0.1f, 0.3f, 0.4f), 8);
        c.FillOutlined(VectorPath.Circle(cx, cx, 66), Paint.Radial(cx, cx - 16, 70, Palette.GoldLight, Palette.Gold), Palette.Berry, 6);
        c.Fill(VectorPath.Star(cx, cx, 36, 16, 5, 0, 0.3f), Palette.White);
        return c.ToTexture("Ateliera/WheelFrame");
    });

    /// <summary>The pointer over the top of the wheel, its tip down.</summary>
    public static Texture2D Pointer(int w = 110, int h = 140) => ArtCache.Get(("AtelieraWheelPointer", w, h), () =>
    {
        var c = new VectorCanvas(w, h);
        // The outline starts and ends at the tip, and its halves mirror each other across w / 2,
        // so a change to one side's curve needs the same change on the other.
        var p = new VectorPath().MoveTo(w / 2f, h - 6).CubicTo(w * 0.2f, h * 0.55f, 8, h * 0.42f, 8, h * 0.3f)
            .CubicTo(8, 8, w - 8, 8, w - 8, h * 0.3f).CubicTo(w - 8, h * 0.42f, w * 0.8f, h * 0.55f, w / 2f, h - 6).Close();
        c.FillSoft(p, new Color(0.3f, 0.1f, 0.3f, 0.4f), 6, 0, 4);
        c.FillOutlined(p, Paint.Vertical(0, h, Palette.GoldLight, Palette.GoldDeep), Palette.Plum, 5);
        c.FillCircle(w / 2f, h * 0.3f, w * 0.15f, Palette.White);
        return c.ToTexture("Ateliera/WheelPointer");
    });

    /// <summary>One period of the gift reel: five wrapped boxes, one above another, <paramref name="period"/> pixels in all.</summary>
    public static Texture2D GiftReel(int width = 200, int period = 1084) => ArtCache.Get(("AtelieraGiftReel", width, period), () =>
    {
        // The canvas holds two periods, so shifting the strip by one period lands on the same
        // picture.
        var c = new VectorCanvas(width, period * 2);
        Color[] wraps = [Palette.PinkDeep, Palette.MintDeep, Palette.LilacDeep, Palette.PeachDeep, Palette.SkyDeep];
        // The smaller limit wins: with the defaults a cell is 216.8 high and the box is min(120,
        // 130.08) = 120.
        float cell = period / 5f, box = Math.Min(width * 0.6f, cell * 0.6f);
        for (int i = 0; i < 10; i++)
        {
            float cy = cell * (i + 0.5f), x = width / 2f - box / 2, y = cy - box / 2 + 10;
            var col = wraps[i % 5];
            c.FillOutlined(VectorPath.RoundRect(x, y, box, box * 0.8f, 10), Paint.Vertical(y, y + box * 0.8f, Tint.Lighten(col, 0.25f), col), Palette.Plum, 4);
            c.FillOutlined(VectorPath.RoundRect(x - 8, y - 20, box + 16, 28, 8), Tint.Lighten(col, 0.35f), Palette.Plum, 4);
            c.FillRect(width / 2f - 9, y - 20, 18, box * 0.8f + 20, Palette.GoldLight);
            c.Fill(VectorPath.Petal(width / 2f, y - 20, width / 2f - 30, y - 50, 22), Palette.Gold);
            c.Fill(VectorPath.Petal(width / 2f, y - 20, width / 2f + 30, y - 50, 22), Palette.Gold);
        }
        return c.ToTexture("Ateliera/GiftReel");
    });

    /// <summary>The menu's wheel button: a small wheel on a round gold button.</summary>
    public static Texture2D Button(int size = 180) => ArtCache.Get(("AtelieraWheelButton", size), () =>
    {
        var c = new VectorCanvas(size, size);
        float h = size / 2f;
        c.DrawTexture(UiArt.RoundButton(Palette.Gold, size), 0, 0, size, size);
        // The 116-pixel square starts at h - 54, so the wheel's middle is at h + 4, where the rim
        // and hub below are centred too.
        c.DrawTexture(Disc(10, 256), h - 58, h - 54, 116, 116);
        c.Stroke(VectorPath.Circle(h, h + 4, 58), 8, Palette.Berry);
        c.FillCircle(h, h + 4, 14, Palette.GoldLight);
        c.FillPolygon(Palette.PinkDeep, h - 14, h - 66, h + 14, h - 66, h, h - 42);
        return c.ToTexture("Ateliera/WheelButton");
    });
}
