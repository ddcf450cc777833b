using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// The Boy level's pictures over the art kit's head (512 design box, y down): his short haircuts,
/// the overgrown hair the scissors trim, his T-shirt and the two coats, the rashes on his cheeks,
/// the pimples, the lens colours, the puss hands and the cockroaches.
/// </summary>
public static class GlamfixBoyArt
{
    public static readonly FaceStyle Style = new(SkinTone.Tan, HairStyle.Bob, HairColor.Black, EyeColor.Brown, LipColor.Nude, true, 4, 512);

    public static Color Skin => Palette.Skin[(int)Style.Skin];

    public static Color HairColour => Palette.Hair[(int)Style.HairColor];

    /// <summary>The rash patches (centre, radii): both cheeks and the forehead.</summary>
    public static readonly (float X, float Y, float Rx, float Ry)[] Rashes = [(168, 338, 40, 28), (344, 338, 40, 28), (256, 206, 46, 20)];

    /// <summary>The large pimple (on his left temple) and the small one (on his chin).</summary>
    public static readonly (float X, float Y) LargePimple = (330, 244), SmallPimple = (226, 414);

    /// <summary>The haircut choices of the grid (kinds of <see cref="Hair"/>) and their colours.</summary>
    public static readonly (int Kind, Color Colour)[] Haircuts = [(1, Palette.Hair[(int)HairColor.Brown]), (2, Palette.Hair[(int)HairColor.Blonde]), (3, Palette.Hair[(int)HairColor.Ginger])];

    /// <summary>The lens colours of the grid's two choices.</summary>
    public static readonly Color[] LensColours = [Palette.Iris[(int)EyeColor.Blue], Palette.Iris[(int)EyeColor.Green]];

    /// <summary>The two coats: body colour and trim.</summary>
    public static readonly (Color Body, Color Trim)[] Coats = [(Color.Hex("#3F6FB5"), Color.Hex("#F2C14E")), (Color.Hex("#C2453F"), Color.Hex("#F7F1E3"))];

    /// <summary>The part of the design box a coat covers: x, y, width, height (his shoulders).</summary>
    public static readonly (float X, float Y, float W, float H) CoatBox = (40, 424, 432, 88);

    private static float M(float x, int side) => side > 0 ? x : HeadPainter.Size - x;

    private static Texture2D Layer(string name, Action<VectorCanvas> draw) => ArtCache.Get(("Glamfix/boy", name), () =>
    {
        var c = new VectorCanvas(512, 512);
        draw(c);
        return c.ToTexture("Glamfix/Boy" + name);
    });

    private static Texture2D Small(string name, int w, int h, Action<VectorCanvas> draw) => ArtCache.Get(("Glamfix/boySmall", name, w, h), () =>
    {
        var c = new VectorCanvas(w, h);
        draw(c);
        return c.ToTexture("Glamfix/Boy" + name);
    });

    /// <summary>His face: the kit's head with his own short hair and T-shirt, and no lashes.</summary>
    public static FaceLayers Face()
    {
        var face = FaceArt.Face(Style);
        return face with { HairBack = HairBack(0, HairColour), HairFront = Hair(0, HairColour), Outfit = Shirt(), Lashes = Clear() };
    }

    /// <summary>A fully clear picture (a layer with nothing in it yet).</summary>
    public static Texture2D Clear() => Small("Clear", 4, 4, _ => { });

    private static Paint HairPaint(Color hair) => Paint.Linear(0, 50, 0, 260,
        new GradientStop(0, Tint.Lighten(hair, 0.18f)), new GradientStop(0.5f, hair), new GradientStop(1, Tint.Darken(hair, 0.2f)));

    /// <summary>The hair behind the head: a little fullness at the back and the sides.</summary>
    public static Texture2D HairBack(int kind, Color hair) => Layer("HairBack" + kind + hair, c =>
    {
        var back = VectorPath.Smooth(true, 256, 62, 360, 80, 418, 150, 424, 236, 408, 280, 256, 250, 104, 280, 88, 236, 94, 150, 152, 80);
        c.Fill(back, Tint.Darken(hair, 0.15f));
        c.Stroke(back, ArtStyle.Line, Palette.Plum);
    });

    /// <summary>A short haircut over the forehead: 0 his own crop, 1 a spiky top, 2 a side sweep, 3 curls.</summary>
    public static Texture2D Hair(int kind, Color hair) => Layer("Hair" + kind + hair, c =>
    {
        var parts = new List<VectorPath>();
        switch (kind)
        {
            case 1:
                parts.Add(VectorPath.Smooth(true, 110, 252, 104, 170, 150, 100, 256, 74, 362, 100, 408, 170, 402, 252, 380, 190, 320, 162, 256, 170, 192, 162, 132, 190));
                for (int i = 0; i < 7; i++)
                {
                    float x = 136 + i * 40, y = HeadPainter.CapY(x) + 14;
                    parts.Add(VectorPath.Polygon(x - 24, y + 30, x + (i - 3) * 6, y - 44, x + 24, y + 30));
                }
                break;
            case 2:
                parts.Add(VectorPath.Smooth(true, 108, 256, 100, 170, 150, 96, 256, 70, 362, 96, 410, 170, 404, 256, 388, 196, 346, 150, 250, 140, 170, 176, 128, 214));
                parts.Add(VectorPath.Smooth(true, 150, 110, 260, 84, 370, 120, 392, 180, 330, 150, 240, 150, 160, 188, 128, 170));
                break;
            case 3:
                for (int i = 0; i < 11; i++)
                {
                    float a = MathF.PI * (1.05f + i * 0.09f);
                    parts.Add(VectorPath.Circle(256 + 150 * MathF.Cos(a), 214 + 140 * MathF.Sin(a), i % 2 == 0 ? 42 : 36));
                }
                parts.Add(VectorPath.Smooth(true, 112, 240, 116, 150, 190, 90, 256, 80, 322, 90, 396, 150, 400, 240, 360, 186, 256, 168, 152, 186));
                break;
            default:
                parts.Add(VectorPath.Smooth(true, 108, 254, 102, 170, 150, 96, 256, 72, 362, 96, 410, 170, 404, 254, 388, 196, 344, 166, 300, 176, 256, 160, 212, 176, 168, 166, 124, 196));
                break;
        }
        ArtStyle.Union(c, parts, HairPaint(hair));
        // a few strands and a shine
        var strand = Tint.Alpha(Tint.Darken(hair, 0.35f), 0.7f);
        foreach (float x in new float[] { 170, 214, 256, 298, 342 })
            c.Stroke(VectorPath.Smooth(false, x - 10, HeadPainter.CapY(x) + 26, x, HeadPainter.CapY(x) + 60, x + 8, HeadPainter.CapY(x) + 92), 2.6f, strand);
        c.FillSoft(VectorPath.Ellipse(220, 112, 50, 14), Tint.Alpha(Palette.White, 0.28f), 8);
    });

    /// <summary>His hair grown out and tangled: long shaggy locks over the crop and stray tufts around the head.</summary>
    public static Texture2D RoughHair() => Layer("RoughHair", c =>
    {
        var hair = Tint.Mix(HairColour, Palette.MudDeep, 0.3f);
        var parts = new List<VectorPath>
        {
            VectorPath.Smooth(true, 96, 292, 86, 180, 142, 84, 256, 56, 370, 84, 426, 180, 416, 292, 392, 226, 352, 196, 300, 214, 256, 190, 210, 214, 160, 196, 120, 226),
        };
        var rnd = new Random(26);
        for (int i = 0; i < 16; i++)
        {
            float a = MathF.PI * (0.92f + i * 0.075f);
            float x = 256 + 170 * MathF.Cos(a), y = 214 + 162 * MathF.Sin(a);
            float tx = 256 + (204 + rnd.Next(24)) * MathF.Cos(a + 0.05f), ty = 214 + (192 + rnd.Next(24)) * MathF.Sin(a + 0.05f);
            parts.Add(HeadPainter.Lock(x - 18, y, x + 18, y, tx, ty, i % 2 == 0 ? 12 : -12));
        }
        // locks hanging over the forehead
        foreach (float x in new float[] { 150, 196, 242, 288, 334, 372 })
            parts.Add(HeadPainter.Lock(x - 22, 180, x + 22, 176, x + (x < 256 ? -10 : 10), 236 + rnd.Next(14), x < 256 ? 10 : -10));
        ArtStyle.Union(c, parts, HairPaint(hair));
        var dark = Tint.Alpha(Tint.Darken(hair, 0.45f), 0.8f);
        for (int i = 0; i < 14; i++)
        {
            float x = 120 + i * 20;
            c.Stroke(VectorPath.Smooth(false, x, HeadPainter.CapY(x) + 10, x + 12, HeadPainter.CapY(x) + 60, x - 6, HeadPainter.CapY(x) + 120), 2.4f, dark);
        }
        // dust and split ends
        for (int i = 0; i < 22; i++) c.FillCircle(110 + rnd.Next(290), 70 + rnd.Next(170), 2.5f, Tint.Alpha(Palette.Cream, 0.6f));
    });

    /// <summary>His T-shirt: a round neck and a stripe.</summary>
    public static Texture2D Shirt() => Layer("Shirt", c =>
    {
        var top = Color.Hex("#5BB5A2");
        var shirt = new VectorPath().MoveTo(52, 560).LineTo(70, 510)
            .CubicTo(92, 476, 150, 462, 200, 456)
            .QuadTo(256, 486, 312, 456)
            .CubicTo(362, 462, 420, 476, 442, 510).LineTo(460, 560).Close();
        ArtStyle.Part(c, shirt, top, ArtStyle.Line, 0.12f, 0.12f);
        c.Stroke(VectorPath.Smooth(false, 200, 458, 256, 490, 312, 458), 7, Tint.Darken(top, 0.25f));
    });

    /// <summary>A coat over his shoulders, drawn in the <see cref="CoatBox"/> (the picture is the box).</summary>
    public static Texture2D Coat(int k) => ArtCache.Get(("Glamfix/boyCoat", k), () =>
    {
        var (x0, y0, w, h) = CoatBox;
        var c = new VectorCanvas((int)(w * 2), (int)(h * 2));
        c.Scale(2f);
        c.Translate(-x0, -y0);
        var (body, trim) = Coats[k];
        var left = new VectorPath().MoveTo(44, 560).LineTo(64, 508).CubicTo(88, 470, 150, 456, 196, 450).LineTo(236, 540).LineTo(236, 560).Close();
        var right = new VectorPath().MoveTo(468, 560).LineTo(448, 508).CubicTo(424, 470, 362, 456, 316, 450).LineTo(276, 540).LineTo(276, 560).Close();
        foreach (var p in new[] { left, right }) ArtStyle.Part(c, p, body, ArtStyle.Line, 0.14f, 0.14f);
        // lapels and the collar
        c.FillOutlined(VectorPath.Polygon(196, 450, 226, 470, 214, 500, 236, 540), Tint.Darken(body, 0.2f), Palette.Plum, ArtStyle.Detail);
        c.FillOutlined(VectorPath.Polygon(316, 450, 286, 470, 298, 500, 276, 540), Tint.Darken(body, 0.2f), Palette.Plum, ArtStyle.Detail);
        c.Stroke(VectorPath.Smooth(false, 190, 452, 256, 476, 322, 452), 6, trim);
        foreach (float y in new float[] { 498, 524 })
        {
            c.FillOutlined(VectorPath.Circle(226, y, 6), trim, Palette.Plum, 1.6f);
            c.FillOutlined(VectorPath.Circle(286, y, 6), trim, Palette.Plum, 1.6f);
        }
        return c.ToTexture("Glamfix/BoyCoat" + k);
    });

    /// <summary>A coat as its grid card shows it: the coat on a hanger.</summary>
    public static Texture2D CoatIcon(int k) => ArtCache.Get(("Glamfix/boyCoatIcon", k), () =>
    {
        var c = new VectorCanvas(256, 256);
        var (body, trim) = Coats[k];
        c.Stroke(VectorPath.Smooth(false, 128, 30, 142, 20, 140, 8, 128, 6), 5, Palette.Silver);
        c.Stroke(VectorPath.Polyline(128, 30, 50, 70, 206, 70, 128, 30), 6, Palette.SilverDeep);
        var coat = new VectorPath().MoveTo(60, 66).LineTo(196, 66).LineTo(226, 120).LineTo(206, 132).LineTo(200, 110).LineTo(200, 236).LineTo(56, 236).LineTo(56, 110).LineTo(50, 132).LineTo(30, 120).Close();
        ArtStyle.Part(c, coat, body, ArtStyle.Line, 0.16f, 0.14f);
        c.FillOutlined(VectorPath.Polygon(100, 66, 128, 130, 156, 66), Tint.Darken(body, 0.22f), Palette.Plum, ArtStyle.Detail);
        c.Stroke(VectorPath.Line(128, 130, 128, 236), ArtStyle.Detail, Palette.Plum);
        foreach (float y in new float[] { 156, 186, 214 }) c.FillOutlined(VectorPath.Circle(140, y, 6), trim, Palette.Plum, 1.6f);
        return c.ToTexture("Glamfix/BoyCoatIcon" + k);
    });

    /// <summary>The red rash over his cheeks and forehead.</summary>
    public static Texture2D Rash() => Layer("Rash", c =>
    {
        var red = Color.Hex("#D8434F");
        var rnd = new Random(7);
        foreach (var (x, y, rx, ry) in Rashes)
        {
            c.FillSoft(VectorPath.Ellipse(x, y, rx, ry), Tint.Alpha(red, 0.45f), 10);
            for (int i = 0; i < 9; i++)
            {
                float bx = x + (float)(rnd.NextDouble() * 2 - 1) * rx * 0.8f, by = y + (float)(rnd.NextDouble() * 2 - 1) * ry * 0.7f;
                c.FillCircle(bx, by, 3.6f, Tint.Alpha(Tint.Darken(red, 0.15f), 0.85f));
                c.FillCircle(bx - 1, by - 1, 1.2f, Tint.Alpha(Palette.White, 0.5f));
            }
        }
    });

    /// <summary>A patch of his clean skin, soft at its edge (a wiped rash cell).</summary>
    public static Texture2D SkinPatch() => Small("SkinPatch", 64, 64, c => c.FillSoft(VectorPath.Circle(32, 32, 22), Skin, 8));

    /// <summary>Hair clippings falling from a trimmed tuft.</summary>
    public static Texture2D Clippings() => Small("Clippings", 64, 64, c =>
    {
        var hair = Tint.Mix(HairColour, Palette.MudDeep, 0.3f);
        foreach (var (x0, y0, x1, y1) in new[] { (14f, 20f, 26f, 30f), (34f, 12f, 40f, 26f), (46f, 30f, 56f, 36f), (22f, 42f, 30f, 52f), (38f, 44f, 50f, 50f) })
            c.Stroke(VectorPath.Line(x0, y0, x1, y1), 3, hair);
    });

    /// <summary>A lens as the eye wears it: the iris of the colour, cut to the eye's opening, in a 128-unit box around the eye.</summary>
    public static Texture2D LensEye(int side, Color iris) => ArtCache.Get(("Glamfix/boyLens", side, iris.ToString()), () =>
    {
        var c = new VectorCanvas(128, 128);
        float cx = M(HeadPainter.Size / 2 + HeadPainter.EyeX, side);
        c.Translate(64 - cx, 64 - HeadPainter.EyeY);
        // the other eye lies outside the box
        HeadPainter.Irises(c, iris);
        return c.ToTexture("Glamfix/BoyLens");
    });

    /// <summary>A lens case, open, as a grid card shows it (the lenses lie in its cups).</summary>
    public static Texture2D LensCase(Color lens) => ArtCache.Get(("Glamfix/boyLensCase", lens.ToString()), () =>
    {
        var c = new VectorCanvas(256, 256);
        c.FillOutlined(VectorPath.RoundRect(40, 108, 176, 60, 24), Paint.Vertical(108, 168, Palette.White, Palette.SilverLight), Palette.Plum, 3);
        foreach (float x in new float[] { 80, 176 })
        {
            c.FillOutlined(VectorPath.Circle(x, 138, 44), Tint.Lighten(lens, 0.55f), Palette.Plum, 3);
            c.FillOutlined(VectorPath.Circle(x, 138, 30), Paint.Radial(x - 6, 132, 32, Tint.Lighten(lens, 0.3f), lens), Tint.Darken(lens, 0.3f), 2);
            ArtStyle.Glint(c, x - 10, 126, 8, 5);
        }
        return c.ToTexture("Glamfix/BoyLensCase");
    });

    /// <summary>The gloved hand that squeezes a pimple: the palm below, the pinch point at the picture's middle.</summary>
    public static Texture2D HandPalm() => Small("HandPalm", 256, 256, c =>
    {
        var glove = Color.Hex("#8FC7E8");
        var palm = VectorPath.Smooth(true, 84, 256, 70, 196, 92, 168, 128, 160, 170, 168, 190, 196, 176, 256);
        ArtStyle.Part(c, palm, glove, ArtStyle.Line, 0.16f, 0.12f);
        c.FillOutlined(VectorPath.RoundRect(76, 228, 104, 28, 10), Tint.Darken(glove, 0.2f), Palette.Plum, ArtStyle.Detail);
    });

    /// <summary>One finger of the squeezing hand: the thumb comes from the left, the index finger from the right.</summary>
    public static Texture2D Finger(bool thumb) => Small(thumb ? "Thumb" : "Index", 256, 256, c =>
    {
        var glove = Color.Hex("#8FC7E8");
        var f = thumb ? VectorPath.Capsule(96, 186, 112, 128, 17) : VectorPath.Capsule(162, 186, 144, 122, 16);
        ArtStyle.Part(c, f, glove, ArtStyle.Line, 0.18f, 0.12f);
        float tx = thumb ? 112 : 144, ty = thumb ? 128 : 122;
        c.FillSoft(VectorPath.Ellipse(tx, ty, 8, 6), Tint.Alpha(Palette.White, 0.5f), 3);
    });

    /// <summary>A cockroach seen from above, head up.</summary>
    public static Texture2D Cockroach() => Small("Cockroach", 128, 128, c =>
    {
        var brown = Color.Hex("#7A4322");
        var leg = Color.Hex("#4A2812");
        for (int side = -1; side <= 1; side += 2)
            foreach (var (y, dx, dy) in new[] { (54f, 30f, -12f), (68f, 34f, 4f), (82f, 30f, 20f) })
                c.Stroke(VectorPath.Polyline(64, y, 64 + side * dx * 0.6f, y + dy * 0.3f, 64 + side * dx, y + dy), 3, leg);
        c.Stroke(VectorPath.Smooth(false, 58, 34, 44, 14, 30, 6), 2.2f, leg);
        c.Stroke(VectorPath.Smooth(false, 70, 34, 84, 14, 98, 6), 2.2f, leg);
        c.FillOutlined(VectorPath.Ellipse(64, 74, 22, 36), Paint.Radial(58, 64, 36, Tint.Lighten(brown, 0.25f), brown), Palette.Plum, 2);
        c.Stroke(VectorPath.Line(64, 52, 64, 108), 1.6f, Tint.Darken(brown, 0.4f));
        c.FillOutlined(VectorPath.Ellipse(64, 40, 13, 10), Tint.Darken(brown, 0.25f), Palette.Plum, 2);
        ArtStyle.Glint(c, 56, 62, 5, 10, 0.45f);
    });
}
