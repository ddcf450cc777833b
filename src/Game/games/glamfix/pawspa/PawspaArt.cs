using Glamourette.Engine;
using Glamourette.Game.Art;

namespace PAWSPA;

/// <summary>
/// The pet levels' own pictures: the cat's closed lids, sore eye, wet fur and shampoo in the pet's
/// 512 design box (same-size layers over the art kit's cat), and the small pieces (worms, foam,
/// drops, the dropper, the shampoo bottle, the oven, the tap, the round next button).
/// </summary>
public static class PawspaArt
{
    public const float Design = 512;
    /// <summary>The cat's eyes in the design box (centres and radii, as the art kit draws them).</summary>
    public static readonly (float X, float Y) LeftEye = (186, 232), RightEye = (326, 232);
    public const float EyeRx = 34, EyeRy = 38;
    /// <summary>The inner right ear and the nose in the design box.</summary>
    public static readonly (float X, float Y) RightEar = (356, 112), Nose = (256, 282);

    public static readonly Color CatFur = Color.Hex("#FFB46B");

    private static Texture2D Layer(string name, Action<VectorCanvas> draw, int size = 512) => ArtCache.Get(("Pawspa/" + name, size), () =>
    {
        var c = new VectorCanvas(size, size);
        c.Scale(size / Design);
        draw(c);
        return c.ToTexture("Pawspa/" + name);
    });

    /// <summary>Both eyes closed: fur-coloured lids with a lash line.</summary>
    public static Texture2D EyeLids() => Layer("EyeLids", c =>
    {
        foreach (var (x, y) in new[] { LeftEye, RightEye })
        {
            var lid = VectorPath.Ellipse(x, y, EyeRx + 4, EyeRy + 4);
            c.Fill(lid, Paint.Vertical(y - EyeRy, y + EyeRy, Tint.Lighten(CatFur, 0.2f), Tint.Darken(CatFur, 0.05f)));
            c.Stroke(lid, ArtStyle.Line, Palette.Plum);
            c.Stroke(VectorPath.Smooth(false, x - 30, y + 4, x - 12, y + 16, x + 12, y + 16, x + 30, y + 4), 6, Palette.Plum);
            foreach (float dx in new float[] { -18, 0, 18 })
                c.Stroke(VectorPath.Line(x + dx, y + 15, x + dx * 1.3f, y + 25), 3.5f, Palette.Plum);
        }
    });

    /// <summary>The sore left eye: an angry red wash with veins over the eye.</summary>
    public static Texture2D RedEye() => Layer("RedEye", c =>
    {
        var (x, y) = LeftEye;
        c.FillSoft(VectorPath.Ellipse(x, y, EyeRx + 10, EyeRy + 10), Tint.Alpha(Palette.Coral, 0.55f), 8);
        c.Fill(VectorPath.Ellipse(x, y, EyeRx - 2, EyeRy - 2), Tint.Alpha(Color.Hex("#E0504A"), 0.45f));
        foreach (var (a, b, e, f) in new[] { (x - 30, y - 6, x - 12, y - 2), (x + 30, y + 8, x + 14, y + 4), (x - 24, y + 20, x - 10, y + 12), (x + 22, y - 22, x + 10, y - 10) })
            c.Stroke(VectorPath.Line(a, b, e, f), 2.5f, Tint.Alpha(Color.Hex("#B8242B"), 0.8f));
    });

    /// <summary>The healed left eye: a clear shine over it.</summary>
    public static Texture2D ClearEye() => Layer("ClearEye", c =>
    {
        var (x, y) = LeftEye;
        c.FillSoft(VectorPath.Ellipse(x, y, EyeRx + 6, EyeRy + 6), Tint.Alpha(Palette.White, 0.25f), 10);
        ArtStyle.Glint(c, x - 12, y - 14, 10, 11, 0.95f);
        c.FillCircle(x + 12, y + 18, 5, Palette.White);
    });

    /// <summary>Wet, darkened fur in clumps over the head and body.</summary>
    public static Texture2D WetFur(PetLayers cat) => ArtCache.Get(("Pawspa/WetFur", cat.Body.width), () =>
    {
        var fur = new VectorCanvas(cat.Body.width, cat.Body.height);
        fur.DrawTexture(cat.Body);
        var c = new VectorCanvas(cat.Body.width, cat.Body.height);
        c.ClipToAlphaOf(fur);
        c.Scale(cat.Body.width / Design);
        var r = new ArtRandom(41);
        var wet = Tint.Alpha(Tint.Darken(CatFur, 0.35f), 0.5f);
        for (int i = 0; i < 46; i++)
        {
            float x = 110 + r.Next() * 292, y = 120 + r.Next() * 370;
            c.Fill(VectorPath.Petal(x, y, x + (r.Next() - 0.5f) * 16, y + 30 + r.Next() * 20, 7 + r.Next() * 5), wet);
        }
        return c.ToTexture("Pawspa/WetFur");
    });

    /// <summary>Shampoo on the head: glossy blobs.</summary>
    public static Texture2D ShampooOnFur() => Layer("Shampoo", c =>
    {
        foreach (var (x, y, rr) in new[] { (220f, 150f, 26f), (280f, 140f, 30f), (250f, 118f, 20f), (200f, 380f, 30f), (300f, 400f, 34f), (256f, 440f, 26f) })
        {
            c.FillSoft(VectorPath.Circle(x, y, rr), Tint.Alpha(Palette.Pink, 0.8f), 3);
            ArtStyle.Glint(c, x - rr * 0.3f, y - rr * 0.35f, rr * 0.3f, rr * 0.2f, 0.9f);
        }
    });

    private static Texture2D Small(string name, int size, Action<VectorCanvas> draw) => ArtCache.Get(("Pawspa/" + name, size), () =>
    {
        var c = new VectorCanvas(size, size);
        c.Scale(size / 128f);
        draw(c);
        return c.ToTexture("Pawspa/" + name);
    });

    /// <summary>A small wriggly worm (in a 128 box).</summary>
    public static Texture2D Worm() => Small("Worm", 128, c =>
    {
        var body = VectorPath.Smooth(false, 20, 80, 40, 50, 64, 78, 88, 48, 108, 70);
        c.Stroke(body, 22, Palette.Plum);
        c.Stroke(body, 16, Paint.Vertical(40, 90, Color.Hex("#F6A6B8"), Color.Hex("#D96A8A")));
        foreach (float x in new float[] { 40, 60, 80 }) c.Stroke(VectorPath.Line(x, 52, x + 4, 80), 2, Tint.Alpha(Palette.Plum, 0.35f));
        c.FillCircle(106, 66, 3, Palette.Plum);
    });

    /// <summary>A dark hole in the ear a worm lives in.</summary>
    public static Texture2D EarHole() => Small("EarHole", 128, c =>
    {
        c.FillSoft(VectorPath.Ellipse(64, 64, 40, 30), Tint.Alpha(Palette.Plum, 0.35f), 10);
        c.Fill(VectorPath.Ellipse(64, 66, 26, 18), Color.Hex("#5A2F46"));
    });

    /// <summary>A cluster of soap foam.</summary>
    public static Texture2D Foam() => Small("Foam", 128, c =>
    {
        foreach (var (x, y, r) in new[] { (44f, 70f, 28f), (80f, 66f, 32f), (62f, 44f, 24f), (96f, 92f, 18f), (30f, 94f, 16f) })
        {
            c.Fill(VectorPath.Circle(x, y, r), Paint.Radial(x - r * 0.3f, y - r * 0.3f, r * 1.3f, r * 1.3f,
                new GradientStop(0, Palette.White), new GradientStop(0.8f, Color.Hex("#F1F6FF")), new GradientStop(1, Color.Hex("#CFE0F5"))));
            c.Stroke(VectorPath.Circle(x, y, r), 2.5f, Tint.Alpha(Palette.SkyDeep, 0.5f));
            c.FillCircle(x - r * 0.35f, y - r * 0.35f, r * 0.18f, Palette.White);
        }
    });

    /// <summary>A drop of water (or of the eye drops).</summary>
    public static Texture2D Drop(Color tint) => ArtCache.Get(("Pawspa/Drop", tint.ToString()), () =>
    {
        var c = new VectorCanvas(64, 64);
        var d = new VectorPath().MoveTo(32, 6).CubicTo(44, 26, 54, 36, 54, 44).CubicTo(54, 56, 44, 62, 32, 62).CubicTo(20, 62, 10, 56, 10, 44).CubicTo(10, 36, 20, 26, 32, 6).Close();
        c.Fill(d, Paint.Vertical(6, 62, Tint.Lighten(tint, 0.4f), tint));
        c.Stroke(d, 3, Tint.Darken(tint, 0.35f));
        ArtStyle.Glint(c, 24, 42, 5, 8, 0.9f);
        return c.ToTexture("Pawspa/Drop");
    });

    /// <summary>The eye dropper: a glass tube with a rubber bulb, turned so its tip points up and right (it tips down as it pours).</summary>
    public static Texture2D Dropper() => Small("Dropper", 256, c =>
    {
        c.RotateAround(-120, 64, 64);
        var bulb = VectorPath.Capsule(64, 16, 64, 38, 16);
        ArtStyle.Part(c, bulb, Palette.Coral, 3);
        var glass = new VectorPath().MoveTo(52, 46).LineTo(76, 46).LineTo(72, 104).LineTo(66, 122).LineTo(62, 122).LineTo(56, 104).Close();
        c.Fill(glass, Tint.Alpha(Palette.SkyLight, 0.85f));
        c.Fill(new VectorPath().MoveTo(56, 80).LineTo(72, 80).LineTo(70, 104).LineTo(66, 118).LineTo(62, 118).LineTo(58, 104).Close(), Tint.Alpha(Palette.Sky, 0.9f));
        c.Stroke(glass, 3, Palette.Plum);
        ArtStyle.Glint(c, 60, 64, 2.5f, 10, 0.8f);
    });

    /// <summary>The shampoo bottle: a pump bottle with a label.</summary>
    public static Texture2D ShampooBottle() => Small("ShampooBottle", 256, c =>
    {
        c.Fill(VectorPath.RoundRect(58, 8, 18, 10, 3), Palette.Plum);
        c.Fill(VectorPath.RoundRect(54, 14, 8, 20, 2), Palette.SilverDeep);
        ArtStyle.Part(c, VectorPath.RoundRect(50, 30, 28, 14, 4), Palette.Silver, 3);
        var body = VectorPath.RoundRect(34, 42, 60, 80, 16);
        ArtStyle.Part(c, body, Palette.Pink, 3.5f);
        c.Fill(VectorPath.RoundRect(42, 64, 44, 34, 8), Palette.Cream);
        c.Fill(VectorPath.Heart(64, 80, 10), Palette.PinkDeep);
        ArtStyle.Glint(c, 44, 56, 4, 10, 0.7f);
    });

    /// <summary>The pet oven (a warm drying cabin) with its round window.</summary>
    public static Texture2D Oven() => ArtCache.Get("Pawspa/Oven", () =>
    {
        var c = new VectorCanvas(512, 512);
        var body = VectorPath.RoundRect(24, 40, 464, 440, 48);
        c.Shadow(body, Tint.Alpha(Palette.Shadow, 0.35f), 18, 0, 10);
        ArtStyle.Part(c, body, Palette.Mint, 6);
        c.Fill(VectorPath.RoundRect(48, 64, 416, 56, 20), Palette.MintDeep);
        foreach (float x in new float[] { 110, 170, 230 }) c.FillCircle(x, 92, 14, Palette.Cream);
        var window = VectorPath.RoundRect(70, 150, 372, 300, 40);
        c.Fill(window, Paint.Radial(256, 300, 240, 200, new GradientStop(0, Tint.Alpha(Palette.Gold, 0.2f)), new GradientStop(1, Tint.Alpha(Palette.PeachDeep, 0.45f))));
        c.Stroke(window, 10, Palette.Plum);
        c.Stroke(window, 4, Palette.SilverLight);
        return c.ToTexture("Pawspa/Oven");
    });

    /// <summary>The glowing warm inside of the oven, shown while it runs.</summary>
    public static Texture2D OvenGlow() => ArtCache.Get("Pawspa/OvenGlow", () =>
    {
        var c = new VectorCanvas(512, 512);
        c.FillSoft(VectorPath.RoundRect(80, 160, 352, 280, 36), Tint.Alpha(Palette.Gold, 0.45f), 30);
        return c.ToTexture("Pawspa/OvenGlow");
    });

    /// <summary>The wall tap the hose hangs from.</summary>
    public static Texture2D Tap() => Small("Tap", 256, c =>
    {
        c.Fill(VectorPath.RoundRect(0, 30, 34, 60, 8), Palette.SilverDeep);
        var pipe = new VectorPath().MoveTo(28, 46).LineTo(92, 46).QuadTo(112, 46, 112, 66).LineTo(112, 100).LineTo(92, 100).LineTo(92, 72).LineTo(28, 72).Close();
        ArtStyle.Part(c, pipe, Palette.Silver, 3.5f);
        ArtStyle.Part(c, VectorPath.RoundRect(52, 20, 24, 28, 6), Palette.Sky, 3);
        c.Fill(VectorPath.Ellipse(64, 18, 22, 8), Palette.SkyDeep);
    });

    /// <summary>The round tools-next button: a mint disc with a white arrow.</summary>
    public static Texture2D NextButton() => Small("NextButton", 256, c =>
    {
        var disc = VectorPath.Circle(64, 64, 56);
        c.Shadow(disc, Tint.Alpha(Palette.Shadow, 0.35f), 6, 0, 4);
        c.Fill(disc, Paint.Vertical(8, 120, Tint.Lighten(Palette.MintDeep, 0.2f), Palette.MintDeep));
        c.Stroke(disc, 4, Palette.Plum);
        var arrow = new VectorPath().MoveTo(40, 54).LineTo(68, 54).LineTo(68, 38).LineTo(94, 64).LineTo(68, 90).LineTo(68, 74).LineTo(40, 74).Close();
        c.Fill(arrow, Palette.White);
        c.Stroke(arrow, 3, Palette.Plum);
        ArtStyle.Glint(c, 44, 30, 14, 6, 0.6f);
    });

    /// <summary>A soft round hint blob (a fingertip) that travels to where the tool goes.</summary>
    public static Texture2D HintFinger() => Small("HintFinger", 128, c =>
    {
        c.FillSoft(VectorPath.Circle(64, 64, 40), Tint.Alpha(Palette.White, 0.55f), 10);
        c.Fill(VectorPath.Circle(64, 64, 24), Tint.Alpha(Palette.White, 0.9f));
        c.Stroke(VectorPath.Circle(64, 64, 24), 4, Palette.PinkDeep);
    });

    /// <summary>The soap clock: a round timer face with its hand at twelve.</summary>
    public static Texture2D Clock() => Small("Clock", 256, c =>
    {
        c.Fill(VectorPath.RoundRect(56, 4, 16, 14, 4), Palette.PinkDeep);
        var face = VectorPath.Circle(64, 70, 50);
        c.Shadow(face, Tint.Alpha(Palette.Shadow, 0.3f), 6, 0, 4);
        ArtStyle.Part(c, face, Palette.Pink, 4);
        c.Fill(VectorPath.Circle(64, 70, 38), Palette.Cream);
        for (int i = 0; i < 12; i++)
        {
            float a = i * MathF.PI / 6;
            c.Stroke(VectorPath.Line(64 + MathF.Sin(a) * 30, 70 - MathF.Cos(a) * 30, 64 + MathF.Sin(a) * 35, 70 - MathF.Cos(a) * 35), 3, Palette.Plum);
        }
        c.Stroke(VectorPath.Line(64, 70, 64, 42), 5, Palette.Plum);
        c.FillCircle(64, 70, 5, Palette.PinkDeep);
    });

    /// <summary>Water beads on the fur after the shower.</summary>
    public static Texture2D FurDroplets() => Layer("FurDroplets", c =>
    {
        var r = new ArtRandom(77);
        for (int i = 0; i < 34; i++)
        {
            float x = 130 + r.Next() * 252, y = 110 + r.Next() * 370, rr = 5 + r.Next() * 5;
            c.Fill(VectorPath.Circle(x, y, rr), Tint.Alpha(Palette.SkyLight, 0.85f));
            c.Stroke(VectorPath.Circle(x, y, rr), 1.5f, Tint.Alpha(Palette.SkyDeep, 0.7f));
            c.FillCircle(x - rr * 0.35f, y - rr * 0.35f, rr * 0.3f, Palette.White);
        }
    });

    /// <summary>The towel spread over the pet: a soft lilac terry cloth with a striped hem.</summary>
    public static Texture2D TowelSpread() => Layer("TowelSpread", c =>
    {
        var cloth = VectorPath.RoundRect(70, 60, 372, 360, 70);
        c.Shadow(cloth, Tint.Alpha(Palette.Shadow, 0.3f), 14, 0, 8);
        c.Fill(cloth, Paint.Vertical(60, 420, Palette.LilacLight, Palette.Lilac));
        c.Stroke(cloth, ArtStyle.Line, Palette.Plum);
        foreach (float y in new float[] { 360, 384 }) c.Stroke(VectorPath.Line(90, y, 422, y), 8, Tint.Alpha(Palette.White, 0.8f));
        var r = new ArtRandom(5);
        for (int i = 0; i < 60; i++) c.FillCircle(90 + r.Next() * 332, 80 + r.Next() * 260, 3, Tint.Alpha(Palette.White, 0.35f));
    });
}
