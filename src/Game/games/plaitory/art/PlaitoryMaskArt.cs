using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// The peel-off mask's pictures, each over the whole face at twice the face picture's size (so a sheet
/// lies exactly on the face): the white clay nose strip, the green face mask (wet, dark while it sets,
/// light once dry), the painting areas' dashed outlines, the sheets' curl frames, the brushes and the timer.
/// </summary>
public static class PlaitoryMaskArt
{
    public const int Size = PlaitoryArt.ModelSize * 2;

    public static readonly Color Clay = new(0.97f, 0.96f, 0.93f, 1), ClayShade = new(0.84f, 0.82f, 0.78f, 1);
    public static readonly Color Green = Color.Hex("#8FD3A0"), GreenDark = Color.Hex("#4E9E6A"), GreenLight = Color.Hex("#C6EBCB");

    /// <summary>The nose strip's outline on the face picture.</summary>
    public static VectorPath NoseStripPath() => VectorPath.Smooth(true,
        214, 318, 236, 310, 256, 314, 276, 310, 298, 318, 300, 344, 278, 352, 256, 348, 234, 352, 212, 344);

    /// <summary>The face mask's outline: the face without the eyes and the lips.</summary>
    private static void FaceMaskShape(VectorCanvas c, Paint paint)
    {
        c.Fill(HeadPainter.FacePath(), paint);
        c.Save();
        c.Blend = BlendMode.Erase;
        c.FillEllipse(256 - HeadPainter.EyeX, HeadPainter.EyeY, 58, 40, Color.white);
        c.FillEllipse(256 + HeadPainter.EyeX, HeadPainter.EyeY, 58, 40, Color.white);
        c.FillEllipse(256, HeadPainter.LipsY, 50, 26, Color.white);
        // under the fringe and the side locks the mask stops, so a sheet lifted in front of the hair keeps to the skin
        c.FillEllipse(256, 112, 210, 104, Color.white);
        c.FillEllipse(128, 300, 36, 150, Color.white);
        c.FillEllipse(384, 300, 36, 150, Color.white);
        c.Restore();
    }

    private static Texture2D Sheet(string key, Action<VectorCanvas> paint) => ArtCache.Get("PlaitoryMask/" + key, () =>
    {
        var c = new VectorCanvas(Size, Size);
        c.Scale(2);
        paint(c);
        return c.ToTexture("PlaitoryMask/" + key);
    });

    /// <summary>The nose strip as painted on: white clay with a soft shade and a few pores showing through.</summary>
    public static Texture2D NoseStrip() => Sheet("NoseStrip", c =>
    {
        var p = NoseStripPath();
        c.Fill(p, Paint.Vertical(310, 352, Clay, ClayShade));
        c.Stroke(p, 2.5f, Tint.Alpha(ClayShade, 0.9f));
        foreach (var (x, y) in new[] { (230f, 330f), (246f, 338f), (266f, 336f), (282f, 328f), (256f, 326f) })
            c.FillCircle(x, y, 1.6f, Tint.Alpha(ClayShade, 0.8f));
    });

    /// <summary>The green face mask; <paramref name="look"/> 0 wet (glossy), 1 dark while it sets, 2 light once dry.</summary>
    public static Texture2D FaceMask(int look = 0) => Sheet("FaceMask" + look, c =>
    {
        var body = look switch { 1 => GreenDark, 2 => GreenLight, _ => Green };
        FaceMaskShape(c, Paint.Vertical(110, 430, Tint.Lighten(body, 0.12f), body));
        c.Save();
        c.Blend = BlendMode.Atop;
        if (look == 0)
            foreach (var (x, y) in new[] { (170f, 240f), (340f, 240f), (256f, 300f), (200f, 400f), (312f, 400f) })
                c.FillSoft(VectorPath.Ellipse(x, y, 22, 8), Tint.Alpha(Color.white, 0.55f), 4);
        if (look == 2)
        {
            var rng = new Random(5);
            for (int i = 0; i < 40; i++)
                c.FillCircle(130 + (float)rng.NextDouble() * 252, 220 + (float)rng.NextDouble() * 190, 1.5f, Tint.Alpha(Color.white, 0.7f));
        }
        c.Restore();
    });

    /// <summary>A painting area's outline (nose strip or face mask), where the brush goes.</summary>
    public static Texture2D Area(bool face) => Sheet(face ? "FaceArea" : "NoseArea", c =>
    {
        var path = face ? HeadPainter.FacePath() : NoseStripPath();
        var rim = Tint.Alpha(face ? GreenDark : Palette.PinkDeep, 0.75f);
        c.FillSoft(path, Tint.Alpha(Color.white, 0.18f), 6);
        c.Stroke(path, 5f, Tint.Alpha(Color.white, 0.7f));
        c.Stroke(path, 2.2f, rim);
    });

    /// <summary>A sheet curling away from its lower-left corner: <paramref name="frame"/> 1..3, the flap growing.</summary>
    public static Texture2D Curl(bool face, int frame) => Sheet((face ? "FaceCurl" : "NoseCurl") + frame, c =>
    {
        var box = face ? (x0: 110f, y0: 100f, x1: 402f, y1: 430f) : (x0: 212f, y0: 310f, x1: 300f, y1: 352f);
        float f = frame / 3f;
        float cut = ((box.x1 - box.x0) + (box.y1 - box.y0)) * (face ? 0.2f : 0.45f) * f;
        // the sheet with its lifted corner taken away
        if (face) FaceMaskShape(c, Paint.Vertical(110, 430, GreenLight, Tint.Darken(GreenLight, 0.08f)));
        else c.Fill(NoseStripPath(), Paint.Vertical(310, 352, Clay, ClayShade));
        c.Save();
        c.Blend = BlendMode.Erase;
        c.FillPolygon(Color.white, box.x0 - 2, box.y1 - cut, box.x0 + cut, box.y1 + 2, box.x0 - 2, box.y1 + 2);
        c.Restore();
        // the flap folded back over the sheet, its paler underside up
        var under = face ? Tint.Lighten(GreenLight, 0.35f) : Color.white;
        c.FillSoft(VectorPath.Polygon(box.x0, box.y1 - cut, box.x0 + cut, box.y1, box.x0 + cut * 0.75f, box.y1 - cut * 0.75f), Tint.Alpha(Palette.Plum, 0.25f), 5, 3, 3);
        c.FillPolygon(under, box.x0, box.y1 - cut, box.x0 + cut, box.y1, box.x0 + cut * 0.72f, box.y1 - cut * 0.72f);
        c.Stroke(VectorPath.Polygon(box.x0, box.y1 - cut, box.x0 + cut, box.y1, box.x0 + cut * 0.72f, box.y1 - cut * 0.72f), 1.6f, Tint.Alpha(Palette.Plum, 0.5f));
    });

    /// <summary>A mask brush; <paramref name="loaded"/> shows its bristles dipped in the mask.</summary>
    public static Texture2D Brush(bool face, bool loaded) => ArtCache.Get(("PlaitoryMask/Brush", face, loaded), () =>
    {
        var tool = ToolArt.Tool(ToolKind.MakeupBrush, face ? Palette.MintDeep : Palette.PinkDeep);
        var c = new VectorCanvas(tool.width, tool.height);
        c.DrawTexture(tool);
        if (loaded)
        {
            c.Save();
            c.RotateAround(-40, 128, 128);
            var dab = VectorPath.Smooth(true, 128, 6, 150, 28, 146, 52, 128, 58, 110, 52, 106, 28);
            c.Fill(dab, face ? Green : Clay);
            c.Stroke(dab, 3, Tint.Alpha(Palette.Plum, 0.6f));
            c.Restore();
        }
        return c.ToTexture("PlaitoryMask/Brush");
    });

    /// <summary>The round timer: a clock face in a pink ring.</summary>
    public static Texture2D Timer() => ArtCache.Get("PlaitoryMask/Timer", () =>
    {
        var c = new VectorCanvas(256, 256);
        c.FillCircle(128, 136, 100, Palette.PinkDeep);
        c.FillCircle(128, 136, 84, Palette.Cream);
        c.Stroke(VectorPath.Circle(128, 136, 100), 6, Palette.Plum);
        c.FillRoundRect(110, 20, 36, 22, 6, Palette.PinkDeep);
        for (int i = 0; i < 12; i++)
        {
            float a = i * MathF.PI / 6;
            c.Stroke(VectorPath.Line(128 + MathF.Sin(a) * 70, 136 - MathF.Cos(a) * 70, 128 + MathF.Sin(a) * 78, 136 - MathF.Cos(a) * 78), 4, Palette.Plum);
        }
        return c.ToTexture("PlaitoryMask/Timer");
    });

    /// <summary>The timer's hand, pivoting at the picture's middle.</summary>
    public static Texture2D TimerHand() => ArtCache.Get("PlaitoryMask/TimerHand", () =>
    {
        var c = new VectorCanvas(256, 256);
        c.Stroke(VectorPath.Line(128, 128, 128, 62), 8, Palette.Plum);
        c.FillCircle(128, 128, 10, Palette.PinkDeep);
        return c.ToTexture("PlaitoryMask/TimerHand");
    });

    /// <summary>Blocked pores on the nose (a face layer at the face picture's size).</summary>
    public static Texture2D NosePores() => ArtCache.Get("PlaitoryMask/NosePores", () =>
    {
        var c = new VectorCanvas(PlaitoryArt.ModelSize, PlaitoryArt.ModelSize);
        var dirt = new Color(0.38f, 0.26f, 0.18f, 1);
        c.FillSoft(VectorPath.Ellipse(256, 332, 34, 18), Tint.Alpha(dirt, 0.16f), 8);
        var rng = new Random(3);
        for (int i = 0; i < 26; i++)
            c.FillCircle(226 + (float)rng.NextDouble() * 60, 318 + (float)rng.NextDouble() * 28, 1.2f + (float)rng.NextDouble() * 1.4f, Tint.Alpha(dirt, 0.55f + (float)rng.NextDouble() * 0.3f));
        return c.ToTexture("PlaitoryMask/NosePores");
    });

    /// <summary>A few dry flakes where a sheet's corner lifts.</summary>
    public static Texture2D Flakes() => ArtCache.Get("PlaitoryMask/Flakes", () =>
    {
        var c = new VectorCanvas(128, 128);
        foreach (var (x, y, r) in new[] { (40f, 70f, 7f), (62f, 88f, 5f), (84f, 64f, 6f), (54f, 46f, 4f), (92f, 94f, 4f) })
        {
            c.FillCircle(x, y, r, Clay);
            c.Stroke(VectorPath.Circle(x, y, r), 1.5f, Tint.Alpha(Palette.Plum, 0.45f));
        }
        return c.ToTexture("PlaitoryMask/Flakes");
    });

    /// <summary>The gel patch's crescent under one eye (side -1 left, +1 right of the picture), in face-picture pixels.</summary>
    public static VectorPath EyePatchPath(int side)
    {
        float cx = 256 + side * HeadPainter.EyeX, cy = HeadPainter.EyeY + 30;
        float X(float dx) => cx + side * dx;
        return VectorPath.Smooth(true, X(-58), cy - 6, X(-24), cy + 26, X(22), cy + 30, X(60), cy + 2, X(34), cy + 12, X(-6), cy + 12, X(-34), cy + 6);
    }

    private static void Patch(VectorCanvas c, int side, float alpha = 1f)
    {
        var p = EyePatchPath(side);
        c.Fill(p, Paint.Vertical(HeadPainter.EyeY + 20, HeadPainter.EyeY + 62, Tint.Alpha(Palette.PinkLight, 0.92f * alpha), Tint.Alpha(Palette.Pink, 0.92f * alpha)));
        c.Stroke(p, 2f, Tint.Alpha(Palette.PinkDeep, 0.8f * alpha));
        c.FillSoft(VectorPath.Ellipse(256 + side * (HeadPainter.EyeX - 14), HeadPainter.EyeY + 38, 16, 4), Tint.Alpha(Color.white, 0.7f * alpha), 2);
    }

    /// <summary>A gel patch lying under one eye, as a face layer (face-picture size).</summary>
    public static Texture2D EyePatchLaid(int side) => ArtCache.Get(("PlaitoryMask/EyePatchLaid", side), () =>
    {
        var c = new VectorCanvas(PlaitoryArt.ModelSize, PlaitoryArt.ModelSize);
        Patch(c, side);
        return c.ToTexture("PlaitoryMask/EyePatchLaid");
    });

    /// <summary>Where a patch goes: a soft dotted outline under the eye.</summary>
    public static Texture2D EyePatchOutline(int side) => ArtCache.Get(("PlaitoryMask/EyePatchOutline", side), () =>
    {
        var c = new VectorCanvas(PlaitoryArt.ModelSize, PlaitoryArt.ModelSize);
        var p = EyePatchPath(side);
        c.FillSoft(p, Tint.Alpha(Color.white, 0.35f), 4);
        c.Stroke(p, 3f, Tint.Alpha(Palette.PinkDeep, 0.7f));
        return c.ToTexture("PlaitoryMask/EyePatchOutline");
    });

    /// <summary>A peelable patch, at the sheets' size (twice the face picture).</summary>
    public static Texture2D EyePatchSheet(int side) => Sheet("EyePatch" + side, c => Patch(c, side));

    /// <summary>A patch on the tray: the crescent alone, centred.</summary>
    public static Texture2D EyePatchTool(int side) => ArtCache.Get(("PlaitoryMask/EyePatchTool", side), () =>
    {
        var c = new VectorCanvas(160, 110);
        float cx = 256 + side * HeadPainter.EyeX, cy = HeadPainter.EyeY + 40;
        c.Translate(80 - cx, 55 - cy);
        Patch(c, side);
        return c.ToTexture("PlaitoryMask/EyePatchTool");
    });

    /// <summary>A soft round brush stamp for painting the sheets.</summary>
    public static Texture2D BrushStamp() => ArtCache.Get("PlaitoryMask/Stamp", () =>
    {
        var c = new VectorCanvas(96, 96);
        c.FillSoft(VectorPath.Circle(48, 48, 36), Color.white, 8);
        return c.ToTexture("PlaitoryMask/Stamp");
    });
}
