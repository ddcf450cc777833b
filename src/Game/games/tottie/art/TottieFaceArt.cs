using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// The close-up face of each doll for the make-up scene, as the kit's face layers (512 px design
/// box) plus the make-up the swatches paint: eye shade on the open and on the closed lids, lips,
/// blush, and the brow and eye colours the instant swatches put on.
/// </summary>
public static class TottieFaceArt
{
    public const int Size = 512;
    private const float EyeX = HeadPainter.EyeX, EyeY = HeadPainter.EyeY;

    private static float M(float x, int side) => side > 0 ? x : Size - x;

    public static FaceStyle StyleOf(int doll)
    {
        var d = TottieArt.Dolls[TottieArt.Clamp(doll)];
        return new FaceStyle(d.Skin, d.Hair, d.HairColor, d.Eyes, d.Lips, true, TottieArt.Clamp(doll) * 3 + 2, Size);
    }

    public static FaceLayers Face(int doll) => FaceArt.Face(StyleOf(doll));

    /// <summary>The swatch colours per painted kind (eye shade 8, lips 8, blush 6).</summary>
    public static readonly Color[] EyeShadeColors =
    [
        Palette.Lilac, Palette.PinkDeep, Palette.Sky, Palette.MintDeep, Palette.Gold, Palette.PeachDeep, Palette.Berry, Palette.SilverDeep,
    ];
    public static readonly Color[] LipColors =
    [
        Palette.Rose, Palette.Coral, Palette.Berry, Palette.PinkDeep, Palette.PeachDeep, Palette.Plum, Palette.LilacDeep, Color.Hex("#D8443F"),
    ];
    public static readonly Color[] BlushColors = [Palette.Pink, Palette.Peach, Palette.Coral, Palette.Rose, Palette.Lilac, Palette.PeachDeep];
    public static readonly HairColor[] BrowColors = [HairColor.Brown, HairColor.Black, HairColor.Honey, HairColor.Ginger, HairColor.Pink, HairColor.Platinum];
    public static readonly EyeColor[] EyeColors = [EyeColor.Brown, EyeColor.Hazel, EyeColor.Green, EyeColor.Blue, EyeColor.Grey, EyeColor.Violet];

    /// <summary>Shade over the open lids (shown above the eyes once eye shade is done).</summary>
    public static Texture2D OpenEyeShade(Color color) => ArtCache.Get(("Tottie/OpenShade", color), () =>
    {
        var c = new VectorCanvas(Size, Size);
        for (int side = -1; side <= 1; side += 2)
            c.FillSoft(VectorPath.Ellipse(M(Size / 2 + EyeX + 4, side), EyeY - 30, 60, 30), Tint.Alpha(color, 0.75f), 10);
        return c.ToTexture("Tottie/OpenShade");
    });

    /// <summary>The closed eyes: lids in the skin colour with a lash line; with a colour, shaded for painting.</summary>
    public static Texture2D ClosedEyes(int doll, Color? shade) => ArtCache.Get(("Tottie/Closed", TottieArt.Clamp(doll), shade), () =>
    {
        var skin = Palette.Skin[(int)StyleOf(doll).Skin];
        var c = new VectorCanvas(Size, Size);
        for (int side = -1; side <= 1; side += 2)
        {
            var eye = HeadPainter.EyePath(side);
            c.Fill(eye, shade is { } s ? (Paint)Tint.Mix(skin, s, 0.7f) : skin);
            c.Stroke(eye, 2.5f, Tint.Alpha(Tint.Darken(skin, 0.35f), 0.6f));
            float cx = Size / 2 + EyeX;
            c.Stroke(VectorPath.Smooth(false, M(cx - 44, side), EyeY + 10, M(cx, side), EyeY + 26, M(cx + 48, side), EyeY + 4), 7, Palette.Plum);
            for (int k = 0; k < 3; k++)
                c.Stroke(VectorPath.Line(M(cx + 12 + k * 14, side), EyeY + 20 - k * 4, M(cx + 18 + k * 16, side), EyeY + 32 - k * 3), 4, Palette.Plum);
        }
        return c.ToTexture("Tottie/Closed");
    });

    public static Texture2D Lips(Color color) => ArtCache.Get(("Tottie/Lips", color), () =>
    {
        var c = new VectorCanvas(Size, Size);
        HeadPainter.Lips(c, color, true);
        return c.ToTexture("Tottie/Lips");
    });

    public static Texture2D Blush(Color color) => ArtCache.Get(("Tottie/Blush", color), () =>
    {
        var c = new VectorCanvas(Size, Size);
        for (int side = -1; side <= 1; side += 2)
            c.FillSoft(VectorPath.Ellipse(M(352, side), 346, 44, 28), Tint.Alpha(color, 0.7f), 14);
        return c.ToTexture("Tottie/Blush");
    });

    /// <summary>
    /// The brows in a hair colour, the same layer the doll's face draws (the brows follow nothing
    /// of the doll but the colour): painted alone, not with a whole face around them.
    /// </summary>
    public static Texture2D Brows(int doll, HairColor color) => ArtCache.Get(("Tottie/Brows", StyleOf(doll).Size, color), () =>
        new LayerPainter(StyleOf(doll).Size, StyleOf(doll).Size, HeadPainter.Size).Paint("Face/Brows", c => HeadPainter.Brows(c, Palette.Hair[(int)color])));

    public static Texture2D Irises(EyeColor color) => ArtCache.Get(("Tottie/Irises", color), () =>
    {
        var c = new VectorCanvas(Size, Size);
        HeadPainter.Irises(c, Palette.Iris[(int)color]);
        return c.ToTexture("Tottie/Irises");
    });

    /// <summary>The mouth shapes of the face's expressions, drawn over the lips.</summary>
    public enum Mouth { Dimples, Open, Grin }

    public static Texture2D MouthShape(Mouth kind) => ArtCache.Get(("Tottie/Mouth", kind), () =>
    {
        var c = new VectorCanvas(Size, Size);
        float cy = HeadPainter.LipsY;
        var line = Tint.Alpha(Palette.Plum, 0.75f);
        var inside = Color.Hex("#6B2740");
        switch (kind)
        {
            case Mouth.Dimples:
                // the corners lift into small smile creases
                for (int side = -1; side <= 1; side += 2)
                    c.Stroke(VectorPath.Smooth(false, M(290, side), cy - 12, M(298, side), cy - 4, M(294, side), cy + 4), 3f, line);
                break;
            case Mouth.Open:
                // a little round "oh"
                c.FillEllipse(256, cy + 3, 13, 11, inside);
                c.FillEllipse(256, cy + 9, 8, 4, Palette.Rose);
                c.Stroke(VectorPath.Ellipse(256, cy + 3, 13, 11), 2.4f, line);
                break;
            default:
                // a wide open smile with the upper teeth showing
                var mouth = new VectorPath().MoveTo(228, cy - 3).QuadTo(256, cy + 2, 284, cy - 3)
                    .CubicTo(278, cy + 22, 234, cy + 22, 228, cy - 3).Close();
                c.Fill(mouth, inside);
                c.Fill(new VectorPath().MoveTo(232, cy - 1).QuadTo(256, cy + 3, 280, cy - 1)
                    .QuadTo(256, cy + 10, 232, cy - 1).Close(), Color.white);
                c.FillEllipse(256, cy + 14, 12, 4, Palette.Rose);
                c.Stroke(mouth, 2.4f, line);
                for (int side = -1; side <= 1; side += 2)
                    c.Stroke(VectorPath.Smooth(false, M(284, side), cy - 10, M(292, side), cy - 3, M(288, side), cy + 5), 2.6f, line);
                break;
        }
        return c.ToTexture("Tottie/Mouth");
    });

    /// <summary>A round swatch of a colour (the grid's cells).</summary>
    public static Texture2D Swatch(Color color, int size = 128) => ArtCache.Get(("Tottie/Swatch", color, size), () =>
    {
        var c = new VectorCanvas(size, size);
        float s = size;
        c.FillCircle(s / 2, s / 2 + 3, s * 0.42f, Tint.Alpha(Palette.Plum, 0.3f));
        c.FillCircle(s / 2, s / 2, s * 0.42f, Paint.Vertical(s * 0.1f, s * 0.9f, Tint.Lighten(color, 0.3f), color));
        c.FillEllipse(s * 0.4f, s * 0.36f, s * 0.14f, s * 0.08f, Tint.Alpha(Color.white, 0.6f));
        c.Stroke(VectorPath.Circle(s / 2, s / 2, s * 0.42f), 5, Color.white);
        return c.ToTexture("Tottie/Swatch");
    });

    /// <summary>The cells a painted kind is split into, as rectangles of the 512 design box: eye shade 35 over both lids, lips 30, blush 28 over both cheeks.</summary>
    public static IReadOnlyList<Rect> Cells(int kind)
    {
        var list = new List<Rect>();
        void Grid(float x0, float y0, float w, float h, int cols, int rows)
        {
            for (int r = 0; r < rows; r++)
                for (int c = 0; c < cols; c++) list.Add(new Rect(x0 + c * w / cols, y0 + r * h / rows, w / cols, h / rows));
        }
        switch (kind)
        {
            case 0:
                // 18 over the left lid, 17 over the right one
                Grid(M(Size / 2 + EyeX + 52, -1) - 2, EyeY - 46, 108, 84, 6, 3);
                var right = new List<Rect>();
                for (int r = 0; r < 3; r++)
                    for (int c = 0; c < 6; c++) right.Add(new Rect(Size / 2 + EyeX - 52 + c * 18, EyeY - 46 + r * 28, 18, 28));
                right.RemoveAt(right.Count - 1);
                list.AddRange(right);
                break;
            case 1: Grid(216, LipsTop, 80, 34, 10, 3); break;
            default:
                Grid(M(352 + 42, -1), 320, 84, 52, 7, 2);
                Grid(352 - 42, 320, 84, 52, 7, 2);
                break;
        }
        return list;
    }

    private const float LipsTop = HeadPainter.LipsY - 16;
}
