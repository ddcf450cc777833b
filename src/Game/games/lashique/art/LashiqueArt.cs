using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// The eye and lip game's pictures, drawn with the art kit and cached: the backdrop, the made-up eye
/// and the painted lips of each level (from its authored look), the
/// card frame, the lock and the video badge.
/// </summary>
public static class LashiqueArt
{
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

    /// <summary>
    /// A close-up eye with the finished look of an eye level (0 is the plain eye of the title): the
    /// level's own shadow, liner and lashes, and its gems when the level places them.
    /// </summary>
    public static Texture2D Eye(int level, int size = 256) => ArtCache.Get(("LashiqueEye", level, size), () =>
    {
        var c = new VectorCanvas(size, size);
        // the close-up's frame (520 x 300) and the gems past its outer corner, fitted to the square
        const float frameW = 580f;
        float s = size / frameW;
        c.Scale(s);
        c.FillEllipse(290, 290, 280, 210, Tint.Alpha(Palette.White, 0.35f));
        c.Translate(18, 150);
        var look = LashiqueLooks.Eye(level);
        LashiqueLookArt.WholeEye(c, look, level);
        if (level > 0 && LashiqueLevelTable.Eye(level).Steps.Contains(LashiqueStepKind.TouchSticker))
            c.DrawTexture(LashiqueLevelArt.Gems(level), 465 - 60, 115 - 48, 120, 96);
        return c.ToTexture("Lashique/Eye" + level);
    });

    /// <summary>
    /// A pair of painted lips with the look of a lip level (0 is the title's): its shape, liner,
    /// colour and finish, and the gloss when the level puts it on.
    /// </summary>
    public static Texture2D Lips(int level, int size = 256) => ArtCache.Get(("LashiqueLips", level, size), () =>
    {
        var c = new VectorCanvas(size, size);
        float s = size / 540f;
        c.Scale(s);
        c.Translate(10, 112);
        bool gloss = level > 0 && LashiqueLevelTable.Lip(level).Steps.Contains(LashiqueStepKind.AppearSameAlpha);
        LashiqueLookArt.WholeLips(c, LashiqueLooks.Lip(level), level, gloss);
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
