using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// Lip care's pictures: the lips' looks as face layers (dry, under the pink mask, balmed, shining), the
/// lip-mask pad and the balm stick.
/// </summary>
public static class PlaitoryLipArt
{
    public static readonly Color Pink = Color.Hex("#FF7FB0"), PinkGel = Color.Hex("#FFB3CF"), Balm = Color.Hex("#FFF1E0"),
        DryLip = Color.Hex("#C99A94");

    /// <summary>Both lips' outline on the face picture, grown by <paramref name="grow"/> pixels all round.</summary>
    public static VectorPath LipsPath(float grow = 0)
    {
        float y = HeadPainter.LipsY, g = grow;
        return VectorPath.Smooth(true,
            214 - g, y, 230, y - 12 - g, 246, y - 16 - g, 256, y - 11 - g, 266, y - 16 - g, 282, y - 12 - g, 298 + g, y,
            284, y + 18 + g, 256, y + 24 + g, 228, y + 18 + g);
    }

    private static Texture2D Layer(string key, Action<VectorCanvas> paint) => ArtCache.Get("PlaitoryLip/" + key, () =>
    {
        var c = new VectorCanvas(PlaitoryArt.ModelSize, PlaitoryArt.ModelSize);
        paint(c);
        return c.ToTexture("PlaitoryLip/" + key);
    });

    /// <summary>Pale, chapped lips: dull colour, little cracks and a few flakes.</summary>
    public static Texture2D Dry() => Layer("Dry", c =>
    {
        float y = HeadPainter.LipsY;
        var lips = LipsPath(1);
        c.Fill(lips, Paint.Vertical(y - 16, y + 24, Tint.Lighten(DryLip, 0.1f), Tint.Darken(DryLip, 0.08f)));
        c.Stroke(lips, 2.4f, Tint.Alpha(Palette.Plum, 0.7f));
        c.Stroke(VectorPath.Smooth(false, 218, y, 256, y + 2, 294, y), 2.6f, Tint.Alpha(Tint.Darken(DryLip, 0.45f), 0.9f));
        foreach (float x in new[] { 232f, 244f, 256f, 268f, 280f })
        {
            c.Stroke(VectorPath.Smooth(false, x, y - 10, x + 1.5f, y - 5, x - 1, y - 1), 1.2f, Tint.Alpha(Tint.Darken(DryLip, 0.5f), 0.75f));
            c.Stroke(VectorPath.Smooth(false, x - 2, y + 5, x, y + 11, x - 1, y + 17), 1.2f, Tint.Alpha(Tint.Darken(DryLip, 0.5f), 0.75f));
        }
        foreach (var (x, fy, r) in new[] { (238f, y + 9, 2.4f), (262f, y - 8, 2f), (276f, y + 12, 2.2f), (250f, y + 14, 1.8f) })
            c.FillCircle(x, fy, r, Tint.Alpha(Color.white, 0.85f));
    });

    /// <summary>The pink gel mask lying over the lips.</summary>
    public static Texture2D PinkMask() => Layer("PinkMask", c =>
    {
        float y = HeadPainter.LipsY;
        var pad = LipsPath(6);
        c.Fill(pad, Paint.Vertical(y - 22, y + 30, Tint.Alpha(PinkGel, 0.95f), Tint.Alpha(Pink, 0.95f)));
        c.Stroke(pad, 2.2f, Tint.Alpha(Palette.PinkDeep, 0.85f));
        ArtStyle.Glint(c, 240, y - 8, 9, 3, 0.8f);
        ArtStyle.Glint(c, 270, y + 10, 12, 4, 0.7f);
    });

    /// <summary>A creamy film of balm on the lips.</summary>
    public static Texture2D Balmed() => Layer("Balmed", c =>
    {
        float y = HeadPainter.LipsY;
        var lips = LipsPath(2);
        c.Fill(lips, Tint.Alpha(Balm, 0.78f));
        c.FillSoft(VectorPath.Ellipse(256, y + 8, 26, 6), Tint.Alpha(Color.white, 0.8f), 3);
        c.Stroke(lips, 1.6f, Tint.Alpha(Palette.Peach, 0.6f));
    });

    /// <summary>Soft, glossy lips: a rosy tint and bright highlights.</summary>
    public static Texture2D Shine() => Layer("Shine", c =>
    {
        float y = HeadPainter.LipsY;
        c.Fill(LipsPath(0), Tint.Alpha(Pink, 0.35f));
        ArtStyle.Glint(c, 244, y - 8, 7, 2.5f, 0.8f);
        ArtStyle.Glint(c, 266, y - 8, 6, 2.5f, 0.75f);
        ArtStyle.Glint(c, 264, y + 10, 11, 3.5f, 0.7f, -8);
        ArtStyle.Glint(c, 244, y + 12, 5, 2, 0.5f, 8);
    });

    /// <summary>The lip-mask pad on its tray: the gel lips alone, centred.</summary>
    public static Texture2D MaskPad() => ArtCache.Get("PlaitoryLip/MaskPad", () =>
    {
        var c = new VectorCanvas(128, 80);
        c.Translate(64 - 256, 40 - HeadPainter.LipsY - 4);
        float y = HeadPainter.LipsY;
        var pad = LipsPath(6);
        c.Fill(pad, Paint.Vertical(y - 22, y + 30, PinkGel, Pink));
        c.Stroke(pad, 2.4f, Palette.PinkDeep);
        ArtStyle.Glint(c, 240, y - 8, 9, 3, 0.8f);
        ArtStyle.Glint(c, 270, y + 10, 12, 4, 0.7f);
        return c.ToTexture("PlaitoryLip/MaskPad");
    });

    /// <summary>The balm stick, cap off.</summary>
    public static Texture2D BalmStick() => ToolArt.Tool(ToolKind.Lipstick, Balm);

    /// <summary>A soft round shadow under a lifted tool.</summary>
    public static Texture2D Shadow() => ArtCache.Get("PlaitoryLip/Shadow", () =>
    {
        var c = new VectorCanvas(128, 48);
        c.FillSoft(VectorPath.Ellipse(64, 24, 52, 14), Color.white, 8);
        return c.ToTexture("PlaitoryLip/Shadow");
    });
}
