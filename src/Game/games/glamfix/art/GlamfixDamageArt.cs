using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// The treatment levels' damage, drawn over the art kit's faces in the same 512 design box and at
/// the same size: pimples, smeared make-up and a cut on the cheek, each a layer of its own so the
/// tools can take them away one by one.
/// </summary>
public static class GlamfixDamageArt
{
    private const float Design = HeadPainter.Size;

    /// <summary>Where the pimples sit in the design box (x, y, radius), y down.</summary>
    public static readonly (float X, float Y, float R)[] PimpleSpots =
    [
        (212, 196, 11), (300, 186, 9), (256, 214, 8), (346, 338, 13), (192, 366, 12), (330, 372, 8), (256, 410, 9),
    ];

    /// <summary>The two large pimples the needle opens (indexes into <see cref="PimpleSpots"/>).</summary>
    public static readonly int[] LargePimples = [3, 4];

    /// <summary>
    /// Where the cut runs down the left cheek (from, to), y down: it points at the tool tray, so one
    /// straight stroke up from the tray crosses both of its ends.
    /// </summary>
    public static readonly (float X1, float Y1, float X2, float Y2) Cut = (160, 300, 168, 336);

    private static Texture2D Draw(string name, int size, Action<VectorCanvas> draw) => ArtCache.Get(("Glamfix/damage", name, size), () =>
    {
        var c = new VectorCanvas(size, size);
        c.Scale(size / Design);
        draw(c);
        return c.ToTexture("Glamfix/" + name);
    });

    /// <summary>Red bumps with pale tips.</summary>
    public static Texture2D Pimples(int size = 512) => Draw("Pimples", size, c =>
    {
        for (int i = 0; i < PimpleSpots.Length; i++)
        {
            // the large pimples are pictures of their own, so each can be treated alone
            if (LargePimples.Contains(i)) continue;
            var (x, y, r) = PimpleSpots[i];
            c.FillSoft(VectorPath.Circle(x, y, r * 1.9f), Tint.Alpha(Palette.Rose, 0.45f), r * 0.9f);
            c.FillOutlined(VectorPath.Circle(x, y, r), Paint.Radial(x - r * 0.3f, y - r * 0.3f, r * 1.2f, Palette.Coral, Palette.Berry), Tint.Darken(Palette.Berry, 0.2f), 1.6f);
            c.FillCircle(x - r * 0.15f, y - r * 0.2f, r * 0.42f, Palette.Lemon);
            c.FillCircle(x - r * 0.3f, y - r * 0.4f, r * 0.16f, Palette.White);
        }
    });

    /// <summary>Mascara run down from the eyes, smudged shadow and lipstick pulled past the lips.</summary>
    public static Texture2D Smudge(int size = 512) => Draw("Smudge", size, c =>
    {
        var mascara = Tint.Alpha(Palette.Plum, 0.75f);
        for (int side = -1; side <= 1; side += 2)
        {
            float ex = Design / 2 + side * HeadPainter.EyeX, ey = HeadPainter.EyeY;
            c.FillSoft(VectorPath.Ellipse(ex, ey - 30, 62, 26), Tint.Alpha(Palette.SkyDeep, 0.55f), 12);
            c.FillSoft(VectorPath.Ellipse(ex, ey + 30, 44, 12), Tint.Alpha(Palette.Plum, 0.35f), 8);
            for (int k = -1; k <= 1; k++)
            {
                float x = ex + k * 18 + side * 4;
                var streak = VectorPath.Smooth(false, x, ey + 26, x + side * 3, ey + 52, x - side * 2, ey + 78 + k * 8);
                c.Stroke(streak, 5 - Math.Abs(k), mascara);
            }
        }
        float ly = HeadPainter.LipsY;
        c.FillSoft(VectorPath.Ellipse(Design / 2 + 34, ly + 14, 40, 14), Tint.Alpha(Palette.Rose, 0.6f), 8);
        c.Stroke(VectorPath.Smooth(false, Design / 2 + 30, ly + 4, Design / 2 + 62, ly + 22, Design / 2 + 80, ly + 34), 7, Tint.Alpha(Palette.Berry, 0.7f));
    });

    /// <summary>A small red cut on the left cheek.</summary>
    public static Texture2D CheekCut(int size = 512) => Draw("CheekCut", size, c =>
    {
        var (x1, y1, x2, y2) = Cut;
        var line = new VectorPath().MoveTo(x1, y1).QuadTo((x1 + x2) / 2 + 4, (y1 + y2) / 2 - 8, x2, y2);
        c.Stroke(line, 12, Tint.Alpha(Palette.Rose, 0.45f));
        c.Stroke(line, 5, Palette.Berry);
        c.Stroke(line, 1.6f, Tint.Alpha(Palette.White, 0.5f));
    });

    private static VectorPath CutLine()
    {
        var (x1, y1, x2, y2) = Cut;
        return new VectorPath().MoveTo(x1, y1).QuadTo((x1 + x2) / 2 + 4, (y1 + y2) / 2 - 8, x2, y2);
    }

    /// <summary>Dotted guide marks along the cut where the stitches go.</summary>
    public static Texture2D StitchGuide(int size = 512) => Draw("StitchGuide", size, c =>
    {
        var (x1, y1, x2, y2) = Cut;
        for (int i = 0; i <= 4; i++)
        {
            float t = i / 4f, x = x1 + (x2 - x1) * t, y = y1 + (y2 - y1) * t;
            c.FillOutlined(VectorPath.Circle(x, y, 3.2f), Palette.White, Palette.Berry, 1f);
        }
    });

    /// <summary>The cut after stitching: a pale line held by small cross stitches.</summary>
    public static Texture2D StitchedCut(int size = 512) => Draw("StitchedCut", size, c =>
    {
        var (x1, y1, x2, y2) = Cut;
        c.Stroke(CutLine(), 3f, Tint.Alpha(Palette.PinkDeep, 0.55f));
        for (int i = 0; i <= 4; i++)
        {
            float t = i / 4f, x = x1 + (x2 - x1) * t, y = y1 + (y2 - y1) * t;
            c.Stroke(new VectorPath().MoveTo(x - 7, y - 3).LineTo(x + 7, y + 3), 1.8f, Palette.Plum);
        }
    });

    /// <summary>One pimple in a small square (the large ones the needle opens), and its treated states.</summary>
    public static Texture2D Spot(string kind, int size = 64) => ArtCache.Get(("Glamfix/spot", kind, size), () =>
    {
        var c = new VectorCanvas(size, size);
        c.Scale(size / 64f);
        switch (kind)
        {
            case "pimple":
                c.FillSoft(VectorPath.Circle(32, 32, 24), Tint.Alpha(Palette.Rose, 0.45f), 10);
                c.FillOutlined(VectorPath.Circle(32, 32, 14), Paint.Radial(28, 27, 17, Palette.Coral, Palette.Berry), Tint.Darken(Palette.Berry, 0.2f), 2f);
                c.FillCircle(30, 29, 6, Palette.Lemon);
                c.FillCircle(28, 26, 2.4f, Palette.White);
                break;
            case "ring":
                c.Stroke(VectorPath.Circle(32, 32, 20), 3f, Tint.Alpha(Palette.White, 0.9f));
                break;
            case "hole":
                c.FillCircle(32, 32, 4.5f, Palette.MudDeep);
                break;
            case "pus":
                c.FillSoft(VectorPath.Circle(32, 32, 16), Tint.Alpha(Palette.Lemon, 0.9f), 6);
                c.FillCircle(24, 22, 4, Palette.Lemon);
                c.FillCircle(42, 26, 3, Palette.Lemon);
                break;
            case "after":
                c.FillSoft(VectorPath.Circle(32, 32, 12), Tint.Alpha(Palette.Rose, 0.55f), 6);
                break;
            case "paste":
                c.FillOutlined(VectorPath.Circle(32, 32, 18), Paint.Radial(28, 26, 20, Palette.White, Palette.MintLight), Tint.Alpha(Palette.MintDeep, 0.6f), 1.5f);
                break;
            default:
                // a patch of clean skin, soft at its edge
                c.FillSoft(VectorPath.Circle(32, 32, 20), Palette.Skin[(int)SkinTone.Fair], 10);
                break;
        }
        return c.ToTexture("Glamfix/Spot/" + kind);
    });
}
