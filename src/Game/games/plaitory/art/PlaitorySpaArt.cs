using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>The spa treatments' pictures: the face's layers (grime, wet sheen, oil, cream), its spots and the cleanser.</summary>
public static class PlaitorySpaArt
{
    private const int S = PlaitoryArt.ModelSize;

    /// <summary>A layer over the whole face, clipped to its outline.</summary>
    private static Texture2D FaceLayer(string key, Action<VectorCanvas> paint) => ArtCache.Get(("PlaitorySpa/" + key), () =>
    {
        var c = new VectorCanvas(S, S);
        c.Save();
        c.ClipTo(HeadPainter.FacePath());
        paint(c);
        c.Restore();
        return c.ToTexture("PlaitorySpa/" + key);
    });

    /// <summary>Dust and grime over the cheeks, nose and chin.</summary>
    public static Texture2D Grime() => FaceLayer("Grime", c =>
    {
        var rng = new Random(11);
        var dirt = new Color(0.45f, 0.32f, 0.22f, 1);
        c.FillSoft(VectorPath.Ellipse(256, 340, 140, 90), Tint.Alpha(dirt, 0.18f), 30);
        for (int i = 0; i < 60; i++)
        {
            float x = 130 + (float)rng.NextDouble() * 252, y = 300 + (float)rng.NextDouble() * 120;
            c.FillCircle(x, y, 1.5f + (float)rng.NextDouble() * 2.5f, Tint.Alpha(dirt, 0.25f + (float)rng.NextDouble() * 0.25f));
        }
    });

    /// <summary>The wet shine the rinse leaves: a cool gloss with a few bright streaks.</summary>
    public static Texture2D WetSheen() => FaceLayer("Wet", c =>
    {
        c.FillSoft(VectorPath.Ellipse(256, 300, 160, 150), Tint.Alpha(Palette.SkyLight, 0.45f), 24);
        foreach (var (x, y) in new[] { (190f, 250f), (330f, 260f), (256f, 340f), (200f, 380f), (320f, 380f) })
        {
            c.FillSoft(VectorPath.Ellipse(x, y, 26, 10), Tint.Alpha(Palette.White, 0.8f), 4);
            c.FillCircle(x + 20, y + 14, 5, Tint.Alpha(Palette.White, 0.9f));
        }
    });

    /// <summary>An oily shine on the forehead, nose and chin.</summary>
    public static Texture2D Oil() => FaceLayer("Oil", c =>
    {
        var oil = new Color(0.95f, 0.82f, 0.35f, 1);
        c.FillSoft(VectorPath.Ellipse(256, 310, 40, 90), Tint.Alpha(oil, 0.5f), 16);
        c.FillSoft(VectorPath.Ellipse(256, 405, 60, 22), Tint.Alpha(oil, 0.45f), 12);
        c.FillSoft(VectorPath.Ellipse(170, 340, 50, 34), Tint.Alpha(oil, 0.35f), 14);
        c.FillSoft(VectorPath.Ellipse(342, 340, 50, 34), Tint.Alpha(oil, 0.35f), 14);
        foreach (var (x, y) in new[] { (250f, 290f), (262f, 330f), (176f, 334f), (336f, 334f), (256f, 402f) })
            c.FillSoft(VectorPath.Ellipse(x, y, 12, 6), Tint.Alpha(Palette.White, 0.85f), 3);
    });

    /// <summary>The face cream spread over the skin: soft white swirls.</summary>
    public static Texture2D CreamFilm() => FaceLayer("Cream", c =>
    {
        c.FillSoft(VectorPath.Ellipse(256, 320, 150, 120), Tint.Alpha(Palette.Cream, 0.55f), 28);
        foreach (var (x, y, r) in new[] { (180f, 340f, 34f), (332f, 340f, 34f), (256f, 300f, 28f), (256f, 400f, 30f) })
            c.Stroke(VectorPath.Circle(x, y, r), 8, Tint.Alpha(Palette.White, 0.7f));
    });

    /// <summary>The glow a finished cream leaves: pink warmth on the cheeks and small sparkles.</summary>
    public static Texture2D Glow() => FaceLayer("Glow", c =>
    {
        c.FillSoft(VectorPath.Ellipse(176, 345, 54, 34), Tint.Alpha(Palette.PinkLight, 0.6f), 16);
        c.FillSoft(VectorPath.Ellipse(336, 345, 54, 34), Tint.Alpha(Palette.PinkLight, 0.6f), 16);
        foreach (var (x, y) in new[] { (200f, 320f), (312f, 320f), (256f, 250f) })
            c.DrawTexture(SparkleArt.Sparkle(64, Palette.White), x - 12, y - 12, 24, 24);
    });

    /// <summary>A patch of blocked pores: a brownish blot with dark dots.</summary>
    public static Texture2D DirtSpot() => ArtCache.Get("PlaitorySpa/DirtSpot", () =>
    {
        var c = new VectorCanvas(96, 96);
        var dirt = new Color(0.42f, 0.3f, 0.2f, 1);
        c.FillSoft(VectorPath.Ellipse(48, 48, 36, 28), Tint.Alpha(dirt, 0.45f), 10);
        foreach (var (x, y, r) in new[] { (36f, 42f, 4f), (52f, 38f, 3.5f), (60f, 54f, 4f), (44f, 58f, 3f), (30f, 56f, 2.5f), (64f, 42f, 2.5f) })
            c.FillCircle(x, y, r, Tint.Alpha(Palette.Plum, 0.85f));
        return c.ToTexture("PlaitorySpa/DirtSpot");
    });

    /// <summary>A dab of mint cleanser with its gloss.</summary>
    public static Texture2D Cleanser() => ArtCache.Get("PlaitorySpa/Cleanser", () =>
    {
        var c = new VectorCanvas(96, 96);
        var blob = VectorPath.Smooth(true, 48, 16, 74, 26, 82, 52, 66, 78, 40, 82, 18, 62, 18, 34);
        c.FillOutlined(blob, Paint.Linear(0, 16, 0, 82, new GradientStop(0, Palette.White), new GradientStop(1, Palette.Mint)), Tint.Alpha(Palette.MintDeep, 0.8f), 3);
        c.FillSoft(VectorPath.Ellipse(38, 34, 12, 7), Palette.White, 2);
        return c.ToTexture("PlaitorySpa/Cleanser");
    });

    /// <summary>A bouncing arrow that points down at a target.</summary>
    public static Texture2D Arrow() => ArtCache.Get("PlaitorySpa/Arrow", () =>
    {
        var c = new VectorCanvas(96, 128);
        var p = new VectorPath().MoveTo(32, 8).LineTo(64, 8).LineTo(64, 64).LineTo(88, 64).LineTo(48, 118).LineTo(8, 64).LineTo(32, 64).Close();
        c.Shadow(p, Palette.Shadow, 4, 0, 4);
        c.FillOutlined(p, Paint.Linear(0, 8, 0, 118, new GradientStop(0, Palette.Gold), new GradientStop(1, Palette.PeachDeep)), Palette.Plum, 5);
        return c.ToTexture("PlaitorySpa/Arrow");
    });

    /// <summary>A red spot with its white head.</summary>
    public static Texture2D Pimple() => ArtCache.Get("PlaitorySpa/Pimple", () =>
    {
        var c = new VectorCanvas(96, 96);
        c.FillSoft(VectorPath.Circle(48, 50, 30), Tint.Alpha(Palette.PinkDeep, 0.45f), 10);
        c.FillOutlined(VectorPath.Circle(48, 50, 17), Paint.Radial(44, 44, 0, 18, new GradientStop(0, new Color(0.98f, 0.55f, 0.55f, 1)), new GradientStop(1, new Color(0.85f, 0.3f, 0.35f, 1))), Tint.Alpha(Palette.Plum, 0.6f), 2.5f);
        c.FillCircle(46, 46, 7, new Color(1f, 0.97f, 0.85f, 1));
        c.FillCircle(43, 43, 2.5f, Palette.White);
        return c.ToTexture("PlaitorySpa/Pimple");
    });

    /// <summary>The faint pink mark a spot leaves once it is out.</summary>
    public static Texture2D PimpleMark() => ArtCache.Get("PlaitorySpa/PimpleMark", () =>
    {
        var c = new VectorCanvas(96, 96);
        c.FillSoft(VectorPath.Circle(48, 50, 20), Tint.Alpha(Palette.PinkDeep, 0.3f), 10);
        return c.ToTexture("PlaitorySpa/PimpleMark");
    });

    /// <summary>A dab of soothing cream that heals a spot: pale pink with a swirl.</summary>
    public static Texture2D CreamDab() => ArtCache.Get("PlaitorySpa/CreamDab", () =>
    {
        var c = new VectorCanvas(96, 96);
        var blob = VectorPath.Smooth(true, 48, 22, 70, 30, 76, 52, 62, 72, 36, 74, 20, 56, 24, 34);
        c.FillOutlined(blob, Paint.Linear(0, 22, 0, 74, new GradientStop(0, Palette.White), new GradientStop(1, Palette.PinkLight)), Tint.Alpha(Palette.Pink, 0.9f), 3);
        c.Stroke(VectorPath.Smooth(false, 36, 48, 48, 38, 60, 48, 50, 58), 4, Tint.Alpha(Palette.White, 0.9f));
        return c.ToTexture("PlaitorySpa/CreamDab");
    });

    /// <summary>A healed-over scar: a raised pink line with a darker edge.</summary>
    public static Texture2D Scar() => ArtCache.Get("PlaitorySpa/Scar", () =>
    {
        var c = new VectorCanvas(128, 96);
        var line = VectorPath.Smooth(false, 18, 62, 44, 48, 76, 44, 108, 30);
        c.Stroke(line, 14, new Color(0.78f, 0.42f, 0.45f, 0.9f));
        c.Stroke(line, 6, new Color(0.93f, 0.62f, 0.62f, 1));
        foreach (var x in new[] { 34f, 58f, 84f })
            c.Stroke(VectorPath.Smooth(false, x - 4, 40, x + 4, 60), 3, Tint.Alpha(Palette.Plum, 0.45f));
        return c.ToTexture("PlaitorySpa/Scar");
    });

    /// <summary>The faint mark left under a scar until the scrub smooths it.</summary>
    public static Texture2D ScarMark() => ArtCache.Get("PlaitorySpa/ScarMark", () =>
    {
        var c = new VectorCanvas(128, 96);
        c.FillSoft(VectorPath.Ellipse(64, 48, 48, 18), Tint.Alpha(new Color(0.8f, 0.5f, 0.5f, 1), 0.45f), 10);
        return c.ToTexture("PlaitorySpa/ScarMark");
    });

    /// <summary>A drop of serum spread on the skin: clear blue with its gloss.</summary>
    public static Texture2D Drop() => ArtCache.Get("PlaitorySpa/Drop", () =>
    {
        var c = new VectorCanvas(96, 96);
        c.FillOutlined(VectorPath.Ellipse(48, 52, 30, 22), Tint.Alpha(Palette.SkyLight, 0.8f), Tint.Alpha(Palette.SkyDeep, 0.7f), 2.5f);
        c.FillSoft(VectorPath.Ellipse(38, 44, 10, 5), Palette.White, 2);
        return c.ToTexture("PlaitorySpa/Drop");
    });

    /// <summary>The serum bottle without its cap: a blue body with a label and a nozzle at the top.</summary>
    public static Texture2D Bottle() => ArtCache.Get("PlaitorySpa/Bottle", () =>
    {
        var c = new VectorCanvas(128, 256);
        c.FillOutlined(VectorPath.RoundRect(54, 14, 20, 40, 8), Palette.White, Palette.Plum, 4);
        c.FillOutlined(VectorPath.RoundRect(24, 50, 80, 190, 26), Paint.Linear(0, 50, 0, 240, new GradientStop(0, Palette.SkyLight), new GradientStop(1, Palette.SkyDeep)), Palette.Plum, 5);
        c.FillOutlined(VectorPath.RoundRect(34, 110, 60, 70, 10), Palette.Cream, Tint.Alpha(Palette.Plum, 0.6f), 3);
        c.DrawTexture(SparkleArt.Sparkle(64, Palette.PinkDeep), 48, 124, 32, 32);
        c.FillSoft(VectorPath.RoundRect(36, 62, 12, 150, 6), Tint.Alpha(Palette.White, 0.6f), 3);
        return c.ToTexture("PlaitorySpa/Bottle");
    });

    /// <summary>The serum bottle's cap.</summary>
    public static Texture2D BottleCap() => ArtCache.Get("PlaitorySpa/BottleCap", () =>
    {
        var c = new VectorCanvas(128, 96);
        c.FillOutlined(VectorPath.RoundRect(34, 10, 60, 76, 16), Paint.Linear(0, 10, 0, 86, new GradientStop(0, Palette.PinkLight), new GradientStop(1, Palette.PinkDeep)), Palette.Plum, 5);
        for (int i = 0; i < 4; i++) c.Stroke(VectorPath.Smooth(false, 46 + i * 12, 22, 46 + i * 12, 74), 3, Tint.Alpha(Palette.White, 0.55f));
        return c.ToTexture("PlaitorySpa/BottleCap");
    });
}
