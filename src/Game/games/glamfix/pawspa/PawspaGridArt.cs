using Glamourette.Engine;
using Glamourette.Game.Art;

namespace PAWSPA;

/// <summary>
/// The pictures of the pet's make-up grid: the collars (in a 320 x 160 box, worn at the neck), the
/// long lashes and the cheek blush (same-size layers in the pet's 512 design box).
/// </summary>
public static class PawspaGridArt
{
    public const int CollarW = 320, CollarH = 160;
    /// <summary>The neck in the design box (the collar's centre) and the cheeks.</summary>
    public static readonly (float X, float Y) Neck = (256, 352), LeftCheek = (168, 292), RightCheek = (344, 292);

    public static readonly Color[] CollarColours = [Palette.PinkDeep, Color.Hex("#D2335C"), Palette.SkyDeep];
    public static readonly Color[] BlushColours = [Palette.PinkDeep, Palette.Coral];

    /// <summary>Collar k: a band with a golden bell, a polka-dot bandana, a bow tie.</summary>
    public static Texture2D Collar(int k) => ArtCache.Get(("Pawspa/Collar", k), () =>
    {
        var c = new VectorCanvas(CollarW, CollarH);
        var col = CollarColours[k % CollarColours.Length];
        switch (k)
        {
            case 0:
                var band = VectorPath.Smooth(false, 20, 40, 90, 70, 160, 78, 230, 70, 300, 40);
                c.Stroke(band, 34, Palette.Plum);
                c.Stroke(band, 26, Paint.Vertical(40, 90, Tint.Lighten(col, 0.2f), col));
                c.FillOutlined(VectorPath.Circle(160, 108, 28), Paint.Radial(150, 98, 34, 34, new GradientStop(0, Palette.GoldLight), new GradientStop(1, Palette.Gold)), Palette.Plum, 5);
                c.Stroke(VectorPath.Line(146, 112, 174, 112), 4, Palette.Plum);
                c.FillCircle(160, 122, 5, Palette.Plum);
                break;
            case 1:
                var scarf = VectorPath.Polygon(16, 34, 304, 34, 160, 150);
                c.FillOutlined(scarf, Paint.Vertical(34, 150, Tint.Lighten(col, 0.15f), col), Palette.Plum, 6);
                foreach (var (x, y) in new[] { (70f, 52f), (130f, 60f), (190f, 60f), (250f, 52f), (110f, 92f), (165f, 100f), (215f, 90f), (160f, 128f) })
                    c.FillCircle(x, y, 7, Palette.White);
                c.Stroke(VectorPath.Smooth(false, 16, 36, 160, 56, 304, 36), 8, Tint.Darken(col, 0.2f));
                break;
            default:
                c.Stroke(VectorPath.Smooth(false, 24, 44, 160, 74, 296, 44), 14, Palette.Plum);
                StickerArtShapes.DrawBow(c, 160, 86, 170, col);
                break;
        }
        return c.ToTexture("Pawspa/Collar" + k);
    });

    private static Texture2D Layer(string name, Action<VectorCanvas> draw) => ArtCache.Get("Pawspa/" + name, () =>
    {
        var c = new VectorCanvas(512, 512);
        draw(c);
        return c.ToTexture("Pawspa/" + name);
    });

    /// <summary>Where the lash cells lie on the upper lids (design box), eight an eye.</summary>
    public static IEnumerable<(float X, float Y)> LashPoints()
    {
        foreach (var (ex, ey) in new[] { PawspaArt.LeftEye, PawspaArt.RightEye })
            for (int i = 0; i < 8; i++)
            {
                float a = MathF.PI * (0.1f + 0.8f * (i + 0.5f) / 8f);
                yield return (ex - MathF.Cos(a) * (PawspaArt.EyeRx + 8), ey - MathF.Sin(a) * (PawspaArt.EyeRy + 8));
            }
    }

    /// <summary>Long dark lashes over both eyes.</summary>
    public static Texture2D Lashes() => Layer("Lashes", c =>
    {
        foreach (var (ex, ey) in new[] { PawspaArt.LeftEye, PawspaArt.RightEye })
        {
            c.Stroke(VectorPath.Smooth(false, ex - PawspaArt.EyeRx - 2, ey - 6, ex - 14, ey - PawspaArt.EyeRy - 6, ex + 14, ey - PawspaArt.EyeRy - 6, ex + PawspaArt.EyeRx + 2, ey - 6), 7, Palette.Plum);
            for (int i = 0; i < 7; i++)
            {
                float a = MathF.PI * (0.12f + 0.76f * i / 6f);
                float bx = ex - MathF.Cos(a) * (PawspaArt.EyeRx + 2), by = ey - MathF.Sin(a) * (PawspaArt.EyeRy + 2);
                float tx = ex - MathF.Cos(a) * (PawspaArt.EyeRx + 22), ty = ey - MathF.Sin(a) * (PawspaArt.EyeRy + 20);
                c.Stroke(VectorPath.Smooth(false, bx, by, (bx + tx) / 2 - 3, (by + ty) / 2, tx, ty), 4.5f, Palette.Plum);
            }
        }
    });

    /// <summary>Where the blush cells lie on the cheeks (design box).</summary>
    public static IEnumerable<(float X, float Y)> CheekPoints()
    {
        foreach (var (cx, cy) in new[] { LeftCheek, RightCheek })
            foreach (var (dx, dy) in new[] { (-22f, -8f), (0f, -10f), (22f, -8f), (-22f, 10f), (0f, 10f), (22f, 10f) })
                yield return (cx + dx, cy + dy);
    }

    /// <summary>A soft blush on both cheeks.</summary>
    public static Texture2D Blush(Color colour) => ArtCache.Get(("Pawspa/Blush", colour.ToString()), () =>
    {
        var c = new VectorCanvas(512, 512);
        foreach (var (cx, cy) in new[] { LeftCheek, RightCheek })
            c.FillSoft(VectorPath.Ellipse(cx, cy, 40, 26), Tint.Alpha(colour, 0.65f), 10);
        return c.ToTexture("Pawspa/Blush" + colour);
    });
}
