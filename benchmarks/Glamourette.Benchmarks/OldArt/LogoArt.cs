/*
 * Draws a square heart emblem and a portrait splash picture as textures, both obtained through
 * ArtCache with a key made of a name and the pixel size. The emblem is drawn in a 512-unit design
 * box that is scaled to the requested size, while the splash works directly in pixels and derives
 * its measurements from the width, the height and the shorter side. Building a splash also asks
 * the cache for an emblem, so a change to DrawEmblem shows up in both pictures.
 */
using Glamourette.Engine;

namespace Glamourette.Benchmarks.OldArt;

/// <summary>
/// The game's emblem (a glossy heart with a gold rim, a crown and sparkles) and the splash picture.
/// The "Glamourette" wordmark is set in the game's font on the splash's plate
/// (<see cref="SplashPlate"/>), not drawn here.
/// </summary>
public static class LogoArt
{
    private const float L = ArtStyle.Line;

    /// <summary>The wordmark's plate on the splash, as fractions of its width and height (x, y, w, h).</summary>
    public static readonly Rect SplashPlate = new(0.1f, 0.56f, 0.8f, 0.1f);

    public static Texture2D Emblem(int size = 512) => ArtCache.Get(("Emblem", size), () =>
    {
        var c = new VectorCanvas(size, size);
        // DrawEmblem uses 512-unit coordinates whatever the size. At size 256 the scale is 0.5, so
        // the heart's centre (256, 290) lands on pixel (128, 145).
        c.Scale(size / 512f);
        DrawEmblem(c);
        return c.ToTexture("Logo/Emblem");
    });

    public static Texture2D Splash(int width = 540, int height = 960) => ArtCache.Get(("Splash", width, height), () =>
    {
        var c = new VectorCanvas(width, height);
        c.FillAll(Paint.Vertical(0, height, Color.Hex("#FFD6EC"), Color.Hex("#D9C4FF")));
        float s = MathF.Min(width, height);
        // The rays are centred on the same point as the emblem, 32% down. At 540 x 960 their side
        // is 756 pixels and their left edge is at -108, so they run off both sides.
        c.DrawTexture(SparkleArt.Rays(512, Palette.White), width / 2f - s * 0.7f, height * 0.32f - s * 0.7f, s * 1.4f, s * 1.4f, 0.8f);
        // The fixed seed keeps the scatter the same on each build. Both loops draw from this one
        // sequence, so changing the number of sparkles also moves the circles.
        var r = new ArtRandom(77);
        for (int i = 0; i < 26; i++)
            c.Fill(VectorPath.Sparkle(r.Range(0, width), r.Range(0, height), r.Range(s * 0.01f, s * 0.03f)), Tint.Alpha(Palette.White, r.Range(0.6f, 1)));
        for (int i = 0; i < 16; i++)
            c.FillCircle(r.Range(0, width), r.Range(0, height), r.Range(s * 0.01f, s * 0.035f), Tint.Alpha(Palette.White, 0.3f));
        float e = s * 0.78f;
        c.DrawTexture(Emblem(512), width / 2f - e / 2, height * 0.32f - e / 2, e, e);
        // A corner radius of half the height gives the plate fully round ends. At 540 x 960 it is
        // 432 x 96 pixels with a radius of 48.
        var plate = VectorPath.RoundRect(width * SplashPlate.x, height * SplashPlate.y, width * SplashPlate.width, height * SplashPlate.height, height * SplashPlate.height / 2);
        c.Shadow(plate, Tint.Alpha(Palette.Shadow, 0.4f), s * 0.02f, 0, s * 0.012f);
        c.Fill(plate, Paint.Vertical(height * SplashPlate.y, height * (SplashPlate.y + SplashPlate.height), Palette.White, Palette.PinkLight));
        c.Stroke(plate, MathF.Max(3, s * 0.01f), Palette.Plum);
        float st = s * 0.2f;
        c.DrawTexture(StickerArt.Sticker(StickerKind.Bow), width * 0.12f, height * 0.74f, st, st);
        c.DrawTexture(StickerArt.Sticker(StickerKind.Star), width * 0.5f - st / 2, height * 0.77f, st, st);
        c.DrawTexture(StickerArt.Sticker(StickerKind.Flower), width * 0.88f - st, height * 0.74f, st, st);
        return c.ToTexture("Logo/Splash");
    });

    private static void DrawEmblem(VectorCanvas c)
    {
        // The two hearts share one centre, and the 400 to 340 difference in size leaves the gold
        // rim visible around the pink one.
        var outer = VectorPath.Heart(256, 290, 400);
        c.Shadow(outer, Tint.Alpha(Palette.Shadow, 0.45f), 16, 0, 12);
        c.Fill(outer, Paint.Linear(60, 120, 450, 460, Palette.GoldLight, Palette.GoldDeep));
        c.Stroke(outer, L * 1.4f, Palette.Plum);
        var inner = VectorPath.Heart(256, 290, 340);
        c.Fill(inner, Paint.Radial(200, 230, 260, 260,
            new GradientStop(0, Color.Hex("#FFC2E2")), new GradientStop(0.55f, Palette.PinkDeep), new GradientStop(1, Palette.Berry)));
        c.Stroke(inner, L, Tint.Darken(Palette.GoldDeep, 0.2f));
        ArtStyle.Glint(c, 170, 200, 46, 24, 0.75f, -38);
        ArtStyle.Glint(c, 228, 178, 12, 12, 0.7f);
        // a mirror-bright sparkle and a little crown
        c.Fill(VectorPath.Sparkle(330, 330, 54, 0.16f), Palette.White);
        c.FillCircle(330, 330, 10, Palette.White);
        // The three upper points of this outline are repeated as bead centres below, so move both
        // together.
        var crown = new VectorPath().MoveTo(190, 120).LineTo(176, 50).LineTo(220, 84).LineTo(256, 30).LineTo(292, 84).LineTo(336, 50).LineTo(322, 120).Close();
        ArtStyle.Rounded(c, crown, Palette.Gold, L);
        ArtStyle.Rounded(c, VectorPath.Circle(256, 92, 14), Palette.Rose, ArtStyle.Detail);
        foreach (var (x, y) in new[] { (176f, 50f), (256f, 30f), (336f, 50f) }) ArtStyle.Rounded(c, VectorPath.Circle(x, y, 10), Palette.GoldLight, ArtStyle.Detail);
        foreach (var (x, y, rr) in new[] { (60f, 120f, 26f), (460f, 150f, 22f), (470f, 420f, 16f), (50f, 380f, 18f) })
            c.Fill(VectorPath.Sparkle(x, y, rr), Palette.Gold);
    }
}
