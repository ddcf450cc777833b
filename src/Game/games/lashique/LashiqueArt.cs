using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// The eye and lip game's pictures, drawn with the art kit and cached: the backdrop, a made-up eye
/// and a pair of painted lips for each level (from a palette seeded by the level number), the
/// card frame, the lock and the video badge.
/// </summary>
public static class LashiqueArt
{
    private static readonly Color[] Shadows =
    [
        Palette.LilacDeep, Palette.PinkDeep, Palette.Sky, Palette.Mint, Palette.Gold, Palette.Rose,
        Palette.Peach, Palette.Lilac, Palette.Berry, Palette.Plum,
    ];

    public static Texture2D Backdrop(Color top, Color bottom) => ArtCache.Get(("LashiqueBackdrop", top, bottom), () =>
    {
        const int w = 360, h = 640;
        var c = new VectorCanvas(w, h);
        c.FillAll(Paint.Vertical(0, h, top, bottom));
        var rng = new Random(37);
        for (int i = 0; i < 40; i++)
            c.FillCircle((float)rng.NextDouble() * w, (float)rng.NextDouble() * h, 3 + (float)rng.NextDouble() * 7, Tint.Alpha(Palette.White, 0.45f));
        for (int i = 0; i < 10; i++)
            c.Fill(VectorPath.Sparkle(20 + (float)rng.NextDouble() * (w - 40), 20 + (float)rng.NextDouble() * (h - 40), 6 + (float)rng.NextDouble() * 6), Tint.Alpha(Palette.Gold, 0.55f));
        return c.ToTexture("Lashique/Backdrop");
    });

    private static (Color Lid, Color Crease, Color Iris, Color Liner) EyeLook(int level)
    {
        var rng = new Random(1000 + level);
        Color Pick() => Shadows[rng.Next(Shadows.Length)];
        var lid = Pick();
        var crease = Pick();
        var iris = rng.Next(3) switch { 0 => Palette.Sky, 1 => Color.Hex("#7A4E2D"), _ => Palette.Mint };
        var liner = rng.Next(2) == 0 ? Color.Hex("#2B1630") : Palette.Plum;
        return (lid, crease, iris, liner);
    }

    /// <summary>A close-up eye with the finished look of an eye level (0 is the plain eye of the title).</summary>
    public static Texture2D Eye(int level, int size = 256) => ArtCache.Get(("LashiqueEye", level, size), () =>
    {
        var c = new VectorCanvas(size, size);
        float s = size / 256f;
        c.Scale(s);
        var (lid, crease, iris, liner) = level <= 0 ? (Palette.Lilac, Palette.PinkDeep, Palette.Sky, Color.Hex("#2B1630")) : EyeLook(level);
        c.FillEllipse(128, 128, 120, 100, Tint.Alpha(Palette.White, 0.35f));
        // shadow over the lid
        var lidPath = new VectorPath().MoveTo(20, 138).CubicTo(50, 40, 206, 40, 236, 138).CubicTo(190, 100, 66, 100, 20, 138).Close();
        c.Fill(lidPath, Paint.Vertical(50, 140, crease, lid));
        // the eye white
        var eye = new VectorPath().MoveTo(34, 138).CubicTo(80, 86, 176, 86, 222, 138).CubicTo(176, 186, 80, 186, 34, 138).Close();
        c.FillOutlined(eye, Palette.White, liner, 5);
        c.Save();
        c.ClipTo(eye);
        c.FillCircle(128, 136, 40, Paint.Vertical(96, 176, iris, Tint.Alpha(iris, 0.8f)));
        c.FillCircle(128, 136, 18, Color.Hex("#1E1022"));
        c.FillCircle(140, 124, 8, Palette.White);
        c.Restore();
        // liner wing and lashes
        c.Stroke(new VectorPath().MoveTo(34, 138).CubicTo(80, 86, 176, 86, 222, 138).LineTo(244, 112), 8, liner);
        for (int i = 0; i < 9; i++)
        {
            float t = 0.1f + i * 0.1f;
            float x = 34 + t * 188, y = 138 - MathF.Sin(t * MathF.PI) * 38;
            float dx = (t - 0.5f) * 40, len = 26 + MathF.Sin(t * MathF.PI) * 12;
            c.Stroke(new VectorPath().MoveTo(x, y).QuadTo(x + dx * 0.3f, y - len * 0.7f, x + dx, y - len), 4, liner);
        }
        if (level > 0)
        {
            var rng = new Random(2000 + level);
            for (int i = 0; i < 4; i++)
                c.Fill(VectorPath.Sparkle(40 + (float)rng.NextDouble() * 176, 50 + (float)rng.NextDouble() * 40, 5 + (float)rng.NextDouble() * 4), Tint.Alpha(Palette.White, 0.85f));
        }
        return c.ToTexture("Lashique/Eye" + level);
    });

    /// <summary>A pair of painted lips with the look of a lip level (0 is the title's).</summary>
    public static Texture2D Lips(int level, int size = 256) => ArtCache.Get(("LashiqueLips", level, size), () =>
    {
        var c = new VectorCanvas(size, size);
        c.Scale(size / 256f);
        var rng = new Random(3000 + level);
        Color[] reds = [Palette.Rose, Palette.PinkDeep, Palette.Berry, Color.Hex("#D7263D"), Palette.Peach, Palette.Plum, Palette.LilacDeep, Palette.Pink];
        // neighbouring levels never share a colour (5 and 8 have no common factor)
        var color = level <= 0 ? Palette.PinkDeep : reds[level * 5 % reds.Length];
        var edge = Color.Lerp(color, Color.black, 0.35f);
        var upper = new VectorPath().MoveTo(24, 132).CubicTo(60, 110, 90, 70, 128, 100).CubicTo(166, 70, 196, 110, 232, 132).CubicTo(170, 128, 90, 128, 24, 132).Close();
        var lower = new VectorPath().MoveTo(24, 132).CubicTo(90, 136, 170, 136, 232, 132).CubicTo(200, 196, 56, 196, 24, 132).Close();
        c.FillOutlined(upper, Paint.Vertical(80, 132, Color.Lerp(color, Palette.White, 0.15f), color), edge, 4);
        c.FillOutlined(lower, Paint.Vertical(132, 190, color, edge), edge, 4);
        c.FillEllipse(150, 156, 30, 9, Tint.Alpha(Palette.White, 0.55f));
        if (level > 0 && rng.Next(2) == 0)
            for (int i = 0; i < 6; i++)
                c.Fill(VectorPath.Sparkle(50 + (float)rng.NextDouble() * 156, 110 + (float)rng.NextDouble() * 60, 4 + (float)rng.NextDouble() * 3), Tint.Alpha(Palette.White, 0.9f));
        return c.ToTexture("Lashique/Lips" + level);
    });

    /// <summary>A card's frame: a rounded ring with a gloss, gold when open, grey when locked.</summary>
    public static Texture2D Frame(bool open, int size = 256) => ArtCache.Get(("LashiqueFrame", open, size), () =>
    {
        var c = new VectorCanvas(size, size);
        c.Scale(size / 256f);
        var ring = open ? Palette.Gold : Color.Hex("#9C8FA6");
        c.Stroke(VectorPath.RoundRect(8, 8, 240, 240, 34), 10, ring);
        c.Stroke(VectorPath.RoundRect(18, 18, 220, 220, 26), 3, Tint.Alpha(Palette.White, 0.8f));
        if (open)
        {
            c.Fill(VectorPath.Sparkle(30, 30, 12), Palette.White);
            c.Fill(VectorPath.Sparkle(226, 226, 9), Tint.Alpha(Palette.White, 0.9f));
        }
        return c.ToTexture(open ? "Lashique/FrameOpen" : "Lashique/FrameLocked");
    });

    /// <summary>The video badge of a card that a video opens: a play mark on a deep-pink disc.</summary>
    public static Texture2D VideoBadge(int size = 128) => ArtCache.Get(("LashiqueVideoBadge", size), () =>
    {
        var c = new VectorCanvas(size, size);
        c.Scale(size / 128f);
        c.FillCircle(64, 64, 58, Palette.White);
        c.FillCircle(64, 64, 50, Paint.Vertical(14, 114, Palette.Pink, Palette.PinkDeep));
        c.Fill(new VectorPath().MoveTo(50, 38).LineTo(92, 64).LineTo(50, 90).Close(), Palette.White);
        return c.ToTexture("Lashique/VideoBadge");
    });

    /// <summary>The idle-ad badge's ring, drawn down as the countdown runs.</summary>
    public static Texture2D CountdownRing(int size = 256) => ArtCache.Get(("LashiqueCountdownRing", size), () =>
    {
        var c = new VectorCanvas(size, size);
        c.Scale(size / 256f);
        c.Stroke(VectorPath.Circle(128, 128, 112), 16, Palette.GoldLight);
        return c.ToTexture("Lashique/CountdownRing");
    });
}
