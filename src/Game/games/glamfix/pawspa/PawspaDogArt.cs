using Glamourette.Engine;
using Glamourette.Game.Art;

namespace PAWSPA;

/// <summary>
/// The dog level's own pictures, in the pet's 512 design box over the art kit's dog: the bleeding
/// nose, the sore nose and its pastes, the rash on the chest, the sore paw and its paste, the eye
/// shades; and the small pieces (an ant, a worm hole on the muzzle, a cream dab).
/// </summary>
public static class PawspaDogArt
{
    public const float Design = 512;
    /// <summary>The dog's nose, eyes, cheeks, neck and left paw in the design box (as the art kit draws them).</summary>
    public static readonly (float X, float Y) Nose = (256, 266), LeftEye = (196, 218), RightEye = (316, 218);
    public static readonly (float X, float Y) Neck = (256, 338), Paw = (212, 490), Chest = (256, 420);
    public static readonly Color Fur = Color.Hex("#F2C27B"), Blood = Color.Hex("#C8243C");
    public static readonly Color[] ShadeColours = [Palette.Lilac, Palette.SkyDeep];

    private static Texture2D Layer(string name, Action<VectorCanvas> draw) => ArtCache.Get(("PawspaDog/" + name, 512), () =>
    {
        var c = new VectorCanvas(512, 512);
        draw(c);
        return c.ToTexture("PawspaDog/" + name);
    });

    private static Texture2D Small(string name, Action<VectorCanvas> draw) => ArtCache.Get(("PawspaDog/" + name, 128), () =>
    {
        var c = new VectorCanvas(128, 128);
        draw(c);
        return c.ToTexture("PawspaDog/" + name);
    });

    /// <summary>Blood running from both nostrils down over the muzzle.</summary>
    public static Texture2D NoseBlood() => Layer("NoseBlood", c =>
    {
        // two thin trickles from the nostrils, each ending in a round drop
        foreach (var (x, len) in new[] { (244f, 24f), (268f, 30f) })
        {
            var trickle = VectorPath.Smooth(false, x, 272, x - 1, 272 + len * 0.5f, x, 272 + len);
            c.Stroke(trickle, 5, Blood);
            var drop = VectorPath.Circle(x, 274 + len, 5);
            c.Fill(drop, Blood);
            c.Stroke(drop, 1.5f, Tint.Darken(Blood, 0.45f));
            c.FillCircle(x - 1.5f, 272 + len, 1.5f, Tint.Alpha(Palette.White, 0.7f));
        }
        c.FillSoft(VectorPath.Ellipse(256, 270, 20, 6), Tint.Alpha(Blood, 0.7f), 3);
    });

    /// <summary>The sore, swollen red patch around the nose.</summary>
    public static Texture2D NoseSore() => Layer("NoseSore", c =>
    {
        c.FillSoft(VectorPath.Ellipse(256, 266, 46, 30), Tint.Alpha(Color.Hex("#F0506E"), 0.55f), 14);
        foreach (var (x, y) in new[] { (226f, 258f), (288f, 262f), (240f, 286f), (274f, 288f) })
            c.FillSoft(VectorPath.Circle(x, y, 7), Tint.Alpha(Blood, 0.6f), 3);
    });

    /// <summary>Thick dabs of healing paste over the sore nose.</summary>
    public static Texture2D NosePaste() => Layer("NosePaste", c =>
    {
        foreach (var (x, y, r) in new[] { (230f, 262f, 14f), (256f, 254f, 16f), (282f, 264f, 14f), (244f, 284f, 12f), (270f, 286f, 12f) })
        {
            var dab = VectorPath.Circle(x, y, r);
            c.Fill(dab, Paint.Radial(x - r * 0.3f, y - r * 0.3f, r * 1.4f, r * 1.4f, new GradientStop(0, Palette.White), new GradientStop(1, Color.Hex("#CFF3E6"))));
            c.Stroke(dab, 2, Tint.Alpha(Palette.MintDeep, 0.7f));
        }
    });

    /// <summary>The paste rubbed in: a thin glossy film over the nose.</summary>
    public static Texture2D NoseFilm() => Layer("NoseFilm", c =>
    {
        c.FillSoft(VectorPath.Ellipse(256, 268, 48, 30), Tint.Alpha(Color.Hex("#DFF8EE"), 0.75f), 12);
        ArtStyle.Glint(c, 244, 256, 14, 5, 0.8f);
    });

    /// <summary>An angry red rash on the pale chest.</summary>
    public static Texture2D Rash() => Layer("Rash", c =>
    {
        var r = new ArtRandom(61);
        c.FillSoft(VectorPath.Ellipse(256, 420, 54, 50), Tint.Alpha(Color.Hex("#F0506E"), 0.35f), 18);
        for (int i = 0; i < 26; i++)
        {
            float x = 256 + r.Range(-48f, 48f), y = 420 + r.Range(-44f, 44f);
            c.FillCircle(x, y, r.Range(3f, 6f), Tint.Alpha(Blood, 0.75f));
        }
    });

    /// <summary>A patch of clean pale fur a wipe leaves over the rash.</summary>
    public static Texture2D CleanFur() => Small("CleanFur", c => c.FillSoft(VectorPath.Circle(64, 64, 44), Color.Hex("#FFF4E2"), 14));

    /// <summary>A raw red sore on the left front paw.</summary>
    public static Texture2D PawSore() => Layer("PawSore", c =>
    {
        c.FillSoft(VectorPath.Ellipse(212, 488, 30, 16), Tint.Alpha(Color.Hex("#E0405E"), 0.8f), 8);
        c.Stroke(VectorPath.Smooth(false, 194, 486, 206, 482, 220, 490, 230, 486), 2.5f, Tint.Darken(Blood, 0.3f));
    });

    /// <summary>A dab of cream (in a 128 box).</summary>
    public static Texture2D CreamDab() => Small("CreamDab", c =>
    {
        var dab = VectorPath.Smooth(true, 30, 74, 44, 48, 64, 40, 86, 50, 98, 74, 80, 92, 50, 92);
        c.Fill(dab, Paint.Vertical(40, 92, Palette.White, Color.Hex("#D9F2FF")));
        c.Stroke(dab, 3, Tint.Alpha(Palette.SkyDeep, 0.6f));
        ArtStyle.Glint(c, 54, 56, 12, 5, 0.8f);
    });

    /// <summary>A small dark hole in the muzzle a worm lives in (in a 128 box).</summary>
    public static Texture2D MuzzleHole() => Small("MuzzleHole", c =>
    {
        c.FillSoft(VectorPath.Ellipse(64, 64, 36, 26), Tint.Alpha(Color.Hex("#E0405E"), 0.5f), 10);
        c.Fill(VectorPath.Ellipse(64, 66, 20, 14), Color.Hex("#5A2F46"));
    });

    /// <summary>A red ant seen from above (in a 128 box).</summary>
    public static Texture2D Ant() => Small("Ant", c =>
    {
        var ink = Palette.Plum;
        for (int side = -1; side <= 1; side += 2)
            foreach (float y in new float[] { 56, 68, 80 })
                c.Stroke(VectorPath.Smooth(false, 64, y, 64 + side * 22, y - 6, 64 + side * 34, y + 6), 4, ink);
        c.Stroke(VectorPath.Smooth(false, 60, 30, 50, 16, 40, 12), 3, ink);
        c.Stroke(VectorPath.Smooth(false, 68, 30, 78, 16, 88, 12), 3, ink);
        var body = Color.Hex("#C8332B");
        foreach (var (y, rx, ry) in new[] { (36f, 12f, 11f), (62f, 9f, 10f), (92f, 16f, 20f) })
        {
            var part = VectorPath.Ellipse(64, y, rx, ry);
            c.Fill(part, Paint.Radial(60, y - 4, rx * 1.4f, ry * 1.4f, new GradientStop(0, Tint.Lighten(body, 0.3f)), new GradientStop(1, body)));
            c.Stroke(part, 3, ink);
        }
        c.FillCircle(59, 32, 2.5f, Palette.White);
        c.FillCircle(69, 32, 2.5f, Palette.White);
    });

    /// <summary>Both eyes closed: lids in the fur's colours with a lash line.</summary>
    public static Texture2D EyeLids() => Layer("EyeLids", c =>
    {
        foreach (var ((x, y), fur) in new[] { (LeftEye, Fur), (RightEye, Color.Hex("#DFA460")) })
        {
            var lid = VectorPath.Ellipse(x, y, 29, 33);
            c.Fill(lid, fur);
            c.Stroke(VectorPath.Smooth(false, x - 24, y + 4, x, y + 14, x + 24, y + 4), 3.5f, Palette.Plum);
        }
    });

    /// <summary>Eye shade over both upper lids.</summary>
    public static Texture2D EyeShade(Color colour) => ArtCache.Get(("PawspaDog/EyeShade", colour.ToString()), () =>
    {
        var c = new VectorCanvas(512, 512);
        foreach (var (x, y) in new[] { LeftEye, RightEye })
        {
            var lid = VectorPath.Smooth(true, x - 30, y - 16, x - 16, y - 38, x + 16, y - 38, x + 30, y - 16, x, y - 26);
            c.FillSoft(lid, Tint.Alpha(colour, 0.7f), 6);
        }
        return c.ToTexture("PawspaDog/EyeShade" + colour);
    });

    /// <summary>Where the eye-shade cells lie over the upper lids (design box), five an eye.</summary>
    public static IEnumerable<(float X, float Y)> ShadePoints()
    {
        foreach (var (x, y) in new[] { LeftEye, RightEye })
            foreach (float dx in new float[] { -20, -10, 0, 10, 20 })
                yield return (x + dx, y - 30 + Math.Abs(dx) * 0.4f);
    }
}
