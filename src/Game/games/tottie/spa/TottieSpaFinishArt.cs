using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>Pictures of the spa's last steps: hair-colour cream on the hair, the honey jar and layer, the cream tub and layer.</summary>
public static class TottieSpaFinishArt
{
    public static readonly Color Honey = Color.Hex("#F2A623");
    public static readonly Color HoneyLight = Color.Hex("#FFD36B");
    public static readonly Color HairCream = Color.Hex("#C9A2F0");
    public static readonly Color FaceCream = Color.Hex("#FFF1F4");

    /// <summary>The new hair pairs the colour leaves: the summer doll's and the other's.</summary>
    public static readonly HairColor SummerShade = HairColor.Pink, OtherShade = HairColor.Lilac;

    /// <summary>The coloured hair of a doll's style: (back, front).</summary>
    public static (Texture2D Back, Texture2D Front) NewHair(int styleDoll, HairColor shade)
    {
        var face = FaceArt.Face(TottieFaceArt.StyleOf(styleDoll) with { HairColor = shade });
        return (face.HairBack, face.HairFront);
    }

    /// <summary>The face's outline in the 512 face box, a little inside the skin's edge.</summary>
    private static VectorPath FaceArea() => HeadPainter.FacePath();

    /// <summary>Clears both eyes from a face layer.</summary>
    private static void ClearEyes(VectorCanvas c)
    {
        c.Save();
        c.Blend = BlendMode.Erase;
        for (int side = -1; side <= 1; side += 2)
            c.FillSoft(VectorPath.Ellipse(256 + side * HeadPainter.EyeX, HeadPainter.EyeY, 54, 34), Color.white, 6);
        c.FillSoft(VectorPath.Ellipse(256, HeadPainter.LipsY, 46, 22), Color.white, 6);
        c.Restore();
    }

    /// <summary>The honey layer over the face (the 512 face box): golden and glossy, eyes and lips clear.</summary>
    public static Texture2D HoneyLayer() => ArtCache.Get("Tottie/Spa/HoneyLayer", () =>
    {
        var c = new VectorCanvas(TottieFaceArt.Size, TottieFaceArt.Size);
        c.FillSoft(FaceArea(), Paint.Radial(240, 250, 220, Tint.Alpha(HoneyLight, 0.85f), Tint.Alpha(Honey, 0.8f)), 10);
        var rand = new ArtRandom(41);
        for (int i = 0; i < 14; i++)
            c.FillSoft(VectorPath.Ellipse(150 + 212 * rand.Next(), 150 + 250 * rand.Next(), 10 + 12 * rand.Next(), 5 + 6 * rand.Next()), Tint.Alpha(Color.white, 0.45f), 4);
        ClearEyes(c);
        return c.ToTexture("Tottie/Spa/HoneyLayer");
    });

    /// <summary>A glossy honey dab.</summary>
    public static Texture2D HoneyPatch(int size = 140) => ArtCache.Get(("Tottie/Spa/HoneyPatch", size), () =>
    {
        var c = new VectorCanvas(size, size);
        float s = size;
        var blob = VectorPath.Smooth(true, s * 0.15f, s * 0.5f, s * 0.3f, s * 0.2f, s * 0.6f, s * 0.14f, s * 0.86f, s * 0.35f, s * 0.84f, s * 0.7f, s * 0.55f, s * 0.86f, s * 0.25f, s * 0.78f);
        c.FillSoft(blob, Paint.Radial(s * 0.4f, s * 0.4f, s * 0.5f, HoneyLight, Honey), s * 0.03f);
        c.FillSoft(VectorPath.Ellipse(s * 0.38f, s * 0.34f, s * 0.12f, s * 0.06f), Tint.Alpha(Color.white, 0.8f), s * 0.02f);
        return c.ToTexture("Tottie/Spa/HoneyPatch");
    });

    /// <summary>The honey jar: a round glass pot of honey with a cloth-topped lid and a dipper.</summary>
    public static Texture2D HoneyJar(int size = 256) => ArtCache.Get(("Tottie/Spa/HoneyJar", size), () =>
    {
        var c = new VectorCanvas(size, size);
        float s = size;
        var pot = VectorPath.Smooth(true, s * 0.24f, s * 0.36f, s * 0.5f, s * 0.3f, s * 0.76f, s * 0.36f, s * 0.84f, s * 0.62f, s * 0.72f, s * 0.88f, s * 0.5f, s * 0.92f, s * 0.28f, s * 0.88f, s * 0.16f, s * 0.62f);
        c.Shadow(pot, Tint.Alpha(Palette.Plum, 0.3f), s * 0.03f, 0, s * 0.02f);
        c.Fill(pot, Paint.Vertical(s * 0.3f, s * 0.92f, HoneyLight, Honey));
        c.Stroke(pot, s * 0.025f, Tint.Darken(Honey, 0.3f));
        c.FillSoft(VectorPath.Ellipse(s * 0.34f, s * 0.52f, s * 0.05f, s * 0.14f), Tint.Alpha(Color.white, 0.6f), s * 0.015f);
        c.FillRoundRect(s * 0.34f, s * 0.56f, s * 0.32f, s * 0.18f, s * 0.04f, Palette.Cream);
        c.Fill(VectorPath.Heart(s * 0.5f, s * 0.65f, s * 0.06f), Palette.PinkDeep);
        var cloth = VectorPath.Smooth(true, s * 0.2f, s * 0.3f, s * 0.5f, s * 0.16f, s * 0.8f, s * 0.3f, s * 0.7f, s * 0.38f, s * 0.5f, s * 0.34f, s * 0.3f, s * 0.38f);
        c.Fill(cloth, Palette.Pink);
        c.Stroke(cloth, s * 0.02f, Palette.PinkDeep);
        c.Stroke(VectorPath.Line(s * 0.62f, s * 0.3f, s * 0.84f, s * 0.06f), s * 0.035f, Color.Hex("#B9803F"));
        c.FillEllipse(s * 0.6f, s * 0.32f, s * 0.05f, s * 0.04f, Color.Hex("#B9803F"));
        return c.ToTexture("Tottie/Spa/HoneyJar");
    });

    /// <summary>A band of honey inside the small jar beside the face (three stack up to a full jar).</summary>
    public static Texture2D HoneyBand(int width = 160, int height = 48) => ArtCache.Get(("Tottie/Spa/HoneyBand", width, height), () =>
    {
        var c = new VectorCanvas(width, height);
        c.FillRoundRect(2, 2, width - 4, height - 4, height * 0.4f, Paint.Vertical(0, height, HoneyLight, Honey));
        c.FillSoft(VectorPath.Ellipse(width * 0.3f, height * 0.35f, width * 0.12f, height * 0.12f), Tint.Alpha(Color.white, 0.6f), 2);
        return c.ToTexture("Tottie/Spa/HoneyBand");
    });

    /// <summary>The empty glass jar the bands sit in.</summary>
    public static Texture2D GlassJar(int size = 256) => ArtCache.Get(("Tottie/Spa/GlassJar", size), () =>
    {
        var c = new VectorCanvas(size, size);
        float s = size;
        var jar = VectorPath.RoundRect(s * 0.2f, s * 0.18f, s * 0.6f, s * 0.74f, s * 0.12f);
        c.Shadow(jar, Tint.Alpha(Palette.Plum, 0.25f), s * 0.03f, 0, s * 0.02f);
        c.Fill(jar, Tint.Alpha(Color.white, 0.55f));
        c.Stroke(jar, s * 0.025f, Tint.Alpha(Color.Hex("#B9803F"), 0.8f));
        c.FillRoundRect(s * 0.16f, s * 0.1f, s * 0.68f, s * 0.12f, s * 0.04f, Palette.Pink);
        c.FillSoft(VectorPath.Ellipse(s * 0.3f, s * 0.5f, s * 0.04f, s * 0.2f), Tint.Alpha(Color.white, 0.7f), s * 0.01f);
        return c.ToTexture("Tottie/Spa/GlassJar");
    });

    /// <summary>The honey poured from the jar onto the forehead.</summary>
    public static Texture2D HoneyStream(int width = 64, int height = 256) => ArtCache.Get(("Tottie/Spa/HoneyStream", width, height), () =>
    {
        var c = new VectorCanvas(width, height);
        float w = width, h = height;
        var stream = VectorPath.Smooth(true, w * 0.38f, 0, w * 0.62f, 0, w * 0.56f, h * 0.5f, w * 0.66f, h * 0.9f, w * 0.5f, h, w * 0.34f, h * 0.9f, w * 0.44f, h * 0.5f);
        c.Fill(stream, Paint.Linear(0, 0, w, 0, Honey, HoneyLight));
        c.Stroke(VectorPath.Line(w * 0.48f, h * 0.05f, w * 0.46f, h * 0.6f), w * 0.06f, Tint.Alpha(Color.white, 0.7f));
        return c.ToTexture("Tottie/Spa/HoneyStream");
    });

    /// <summary>The cream layer over the face: soft pink-white, eyes and lips clear.</summary>
    public static Texture2D CreamLayer() => ArtCache.Get("Tottie/Spa/CreamLayer", () =>
    {
        var c = new VectorCanvas(TottieFaceArt.Size, TottieFaceArt.Size);
        c.FillSoft(FaceArea(), Paint.Radial(240, 240, 230, FaceCream, Color.Hex("#FBD9E3")), 8);
        var rand = new ArtRandom(43);
        for (int i = 0; i < 18; i++)
        {
            float x = 140 + 232 * rand.Next(), y = 140 + 260 * rand.Next();
            c.Stroke(VectorPath.Smooth(false, x - 18, y, x, y - 6, x + 18, y), 5, Tint.Alpha(Color.white, 0.9f));
        }
        ClearEyes(c);
        return c.ToTexture("Tottie/Spa/CreamLayer");
    });

    /// <summary>The cream tub: a round pot with its lid open and a swirl of cream.</summary>
    public static Texture2D CreamTub(int size = 256) => ArtCache.Get(("Tottie/Spa/CreamTub", size), () =>
    {
        var c = new VectorCanvas(size, size);
        float s = size;
        c.FillEllipse(s * 0.66f, s * 0.26f, s * 0.22f, s * 0.09f, Palette.LilacDeep);
        c.FillEllipse(s * 0.66f, s * 0.24f, s * 0.2f, s * 0.07f, Palette.Lilac);
        var pot = new VectorPath().MoveTo(s * 0.16f, s * 0.5f).LineTo(s * 0.84f, s * 0.5f).LineTo(s * 0.8f, s * 0.86f).QuadTo(s * 0.5f, s * 0.94f, s * 0.2f, s * 0.86f).Close();
        c.Shadow(pot, Tint.Alpha(Palette.Plum, 0.3f), s * 0.03f, 0, s * 0.02f);
        c.Fill(pot, Paint.Vertical(s * 0.5f, s * 0.9f, Palette.Pink, Palette.PinkDeep));
        c.FillRoundRect(s * 0.3f, s * 0.62f, s * 0.4f, s * 0.14f, s * 0.05f, Palette.Cream);
        c.FillEllipse(s * 0.5f, s * 0.5f, s * 0.34f, s * 0.1f, Tint.Darken(Palette.Pink, 0.1f));
        c.FillEllipse(s * 0.5f, s * 0.49f, s * 0.3f, s * 0.08f, FaceCream);
        var swirl = VectorPath.Smooth(true, s * 0.34f, s * 0.48f, s * 0.42f, s * 0.38f, s * 0.5f, s * 0.32f, s * 0.58f, s * 0.38f, s * 0.66f, s * 0.48f, s * 0.5f, s * 0.5f);
        c.Fill(swirl, Paint.Vertical(s * 0.3f, s * 0.5f, Color.white, FaceCream));
        c.Stroke(VectorPath.Smooth(false, s * 0.4f, s * 0.44f, s * 0.5f, s * 0.38f, s * 0.6f, s * 0.44f), s * 0.015f, Tint.Alpha(Palette.PinkDeep, 0.4f));
        return c.ToTexture("Tottie/Spa/CreamTub");
    });

    /// <summary>A dab of colour cream the brush leaves on the hair.</summary>
    public static Texture2D HairDab(int size = 96) => ArtCache.Get(("Tottie/Spa/HairDab", size), () =>
    {
        var c = new VectorCanvas(size, size);
        float s = size;
        c.FillSoft(VectorPath.Ellipse(s / 2, s / 2, s * 0.42f, s * 0.32f), Tint.Alpha(HairCream, 0.92f), s * 0.06f);
        c.Stroke(VectorPath.Smooth(false, s * 0.25f, s * 0.45f, s * 0.5f, s * 0.36f, s * 0.75f, s * 0.45f), s * 0.06f, Tint.Alpha(Color.white, 0.7f));
        return c.ToTexture("Tottie/Spa/HairDab");
    });

    /// <summary>The dollop of colour cream squeezed onto the top of the head.</summary>
    public static Texture2D HairDollop(int size = 160) => ArtCache.Get(("Tottie/Spa/HairDollop", size), () =>
    {
        var c = new VectorCanvas(size, size);
        float s = size;
        for (int i = 0; i < 3; i++)
        {
            float w = s * (0.4f - i * 0.1f), y = s * (0.72f - i * 0.16f);
            c.FillSoft(VectorPath.Ellipse(s / 2, y, w, s * 0.12f), Tint.Darken(HairCream, 0.08f * (2 - i)), s * 0.02f);
        }
        c.FillCircle(s / 2, s * 0.32f, s * 0.07f, HairCream);
        c.FillSoft(VectorPath.Ellipse(s * 0.42f, s * 0.6f, s * 0.1f, s * 0.04f), Tint.Alpha(Color.white, 0.7f), s * 0.01f);
        return c.ToTexture("Tottie/Spa/HairDollop");
    });

    /// <summary>The cream covering the whole front hair of a doll's style, in the hair's own shape.</summary>
    public static Texture2D HairCoat(int doll) => ArtCache.Get(("Tottie/Spa/HairCoat", TottieArt.Clamp(doll)), () =>
    {
        var hair = VectorCanvas.FromTexture(TottieFaceArt.Face(doll).HairFront);
        var c = new VectorCanvas(TottieFaceArt.Size, TottieFaceArt.Size);
        c.ClipToAlphaOf(hair);
        c.FillAll(Paint.Vertical(0, 300, Tint.Lighten(HairCream, 0.15f), HairCream));
        var rand = new ArtRandom(47);
        for (int i = 0; i < 26; i++)
        {
            float x = 90 + 332 * rand.Next(), y = 40 + 260 * rand.Next();
            c.Stroke(VectorPath.Smooth(false, x - 16, y, x, y - 5, x + 16, y), 4, Tint.Alpha(Color.white, 0.6f));
        }
        return c.ToTexture("Tottie/Spa/HairCoat");
    });

    /// <summary>Up to <paramref name="count"/> points of the 512 face box on a doll's front hair at or below <paramref name="top"/>, spread evenly.</summary>
    public static IReadOnlyList<Vector2> HairCells(int doll, int count, float top = 0)
    {
        var hair = VectorCanvas.FromTexture(TottieFaceArt.Face(doll).HairFront);
        List<Vector2> found = [];
        foreach (int step in new[] { 40, 36, 32, 28, 24, 20 })
        {
            found.Clear();
            for (int y = step / 2 + (int)top; y < TottieFaceArt.Size; y += step)
                for (int x = step / 2; x < TottieFaceArt.Size; x += step)
                    if (hair.GetPixel(x, y).a > 0.6f) found.Add(new Vector2(x, y));
            if (found.Count >= count) break;
        }
        if (found.Count <= count) return found;
        return [.. Enumerable.Range(0, count).Select(i => found[(int)((long)i * found.Count / count)])];
    }
}
