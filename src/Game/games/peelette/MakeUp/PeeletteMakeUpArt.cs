/*
 * Draws the make-up book's pictures in code and keeps each finished texture in ArtCache. Each
 * method passes a key and a drawing function; the key must hold every argument that changes the
 * picture, or two variants would share one texture. Coordinates are canvas units with y growing
 * downwards, and later strokes cover earlier ones, so the order of the calls matters. The colour
 * arrays are shared with the book builder, which uses their positions as item numbers.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>The make-up book's pictures: lash strips, lens discs, capped lipsticks, swatches and the tissue box.</summary>
public static class PeeletteMakeUpArt
{
    /// <summary>
    /// Position i becomes item index 10 + i in the book, and position 2 is the lens behind the day
    /// lock, so reordering changes which colour is locked.
    /// </summary>
    public static readonly Color[] LensColors = [Palette.SkyDeep, Palette.MintDeep, Palette.LilacDeep];
    /// <summary>
    /// The book shows positions 0 to 2 on one page and 3 to 4 on the next, with the video lock on
    /// 4. A sixth colour would not appear without widening those ranges.
    /// </summary>
    public static readonly Color[] LipColors = [Palette.Rose, Palette.Coral, Palette.Berry, Palette.PeachDeep, Palette.LilacDeep];
    /// <summary>
    /// The book puts the first three in one row and the rest in a second; the position is the
    /// swatch's itemId.
    /// </summary>
    public static readonly Color[] ShadeColors = [Palette.LilacDeep, Palette.SkyDeep, Palette.MintDeep, Palette.GoldDeep, Palette.PinkDeep];
    /// <summary>
    /// Laid out two to a row in the book, so a fifth colour would start a third row.
    /// </summary>
    public static readonly Color[] BlushColors = [Palette.Pink, Palette.Coral, Palette.Peach, Palette.Rose];

    public static Texture2D LashStrip(int style) => ArtCache.Get(("PeeletteLashStrip", style), () =>
    {
        var c = new VectorCanvas(220, 140);
        c.FillOutlined(VectorPath.RoundRect(6, 6, 208, 128, 24), Tint.Alpha(Palette.White, 0.9f), Palette.LilacDeep, 3);
        var arc = VectorPath.Smooth(false, 30, 96, 110, 70, 190, 96);
        c.Stroke(arc, 7, Palette.Plum);
        // Style 0 has 9 short, thin lashes; the other styles have 13 longer, thicker ones, and
        // style 2 adds gold sparkles. Count must stay above 1, because t divides by count - 1.
        int count = style == 0 ? 9 : 13;
        for (int i = 0; i < count; i++)
        {
            float t = i / (float)(count - 1);
            // Places each root along the lid arc: t = 0 gives (30, 96), t = 0.5 gives (110, 70)
            // and t = 1 gives (190, 96), the three points the arc was drawn through.
            float x = 30 + t * 160, y = 96 - MathF.Sin(t * MathF.PI) * 26;
            float len = style == 0 ? 26 : 38;
            // The sideways offset runs from -10 at the left end to +10 at the right, which fans
            // the lashes outwards.
            c.Stroke(VectorPath.Line(x, y, x + (t - 0.5f) * 20, y - len), style == 0 ? 3 : 4, Palette.Plum);
        }
        if (style == 2)
            for (int i = 0; i < 6; i++) c.Fill(VectorPath.Sparkle(40 + i * 28, 116, 6), Palette.Gold);
        return c.ToTexture("Peelette/LashStrip" + style);
    });

    public static Texture2D LensDisc(Color iris) => ArtCache.Get(("PeeletteLensDisc", iris), () =>
    {
        var c = new VectorCanvas(160, 160);
        c.Shadow(VectorPath.Circle(80, 80, 66), Tint.Alpha(Palette.Plum, 0.3f), 6, 0, 4);
        c.FillOutlined(VectorPath.Circle(80, 80, 66), Tint.Alpha(Palette.White, 0.85f), Palette.Silver, 4);
        c.Fill(VectorPath.Circle(80, 80, 46), Paint.Radial(80, 80, 46, Tint.Lighten(iris, 0.3f), iris));
        for (int i = 0; i < 12; i++)
        {
            // Twelve steps of 30 degrees make a full turn. The spokes run from radius 18 to 42,
            // between the pupil (16) and the iris edge (46).
            float a = i * MathF.PI / 6;
            c.Stroke(VectorPath.Line(80 + MathF.Cos(a) * 18, 80 + MathF.Sin(a) * 18, 80 + MathF.Cos(a) * 42, 80 + MathF.Sin(a) * 42), 2, Tint.Alpha(Palette.White, 0.4f));
        }
        c.FillCircle(80, 80, 16, Palette.Plum);
        c.FillCircle(68, 66, 8, Tint.Alpha(Palette.White, 0.9f));
        return c.ToTexture("Peelette/LensDisc" + iris);
    });

    /// <summary>A lipstick's body with its bullet; the cap is a picture of its own.</summary>
    public static Texture2D LipstickBody(Color lip) => ArtCache.Get(("PeeletteLipstick", lip), () =>
    {
        var c = new VectorCanvas(90, 240);
        // Bullet, gold collar and case are drawn in that order, each overlapping the one before by
        // 2 units, so the joins stay hidden.
        c.FillOutlined(VectorPath.Polygon(26, 110, 64, 110, 64, 40, 48, 18, 26, 34), Paint.Vertical(18, 110, Tint.Lighten(lip, 0.2f), lip), Palette.Plum, 3);
        c.FillOutlined(VectorPath.RoundRect(18, 108, 54, 30, 6), Paint.Vertical(108, 138, Palette.GoldLight, Palette.GoldDeep), Palette.Plum, 3);
        c.FillOutlined(VectorPath.RoundRect(12, 136, 66, 96, 10), Paint.Vertical(136, 232, Palette.Plum, Tint.Darken(Palette.Plum, 0.3f)), Palette.Plum, 3);
        c.Stroke(VectorPath.Line(24, 150, 24, 220), 4, Tint.Alpha(Palette.White, 0.3f));
        return c.ToTexture("Peelette/Lipstick" + lip);
    });

    public static Texture2D LipstickCap(Color lip) => ArtCache.Get(("PeeletteLipstickCap", lip), () =>
    {
        // As wide as the lipstick body's canvas, with the cap at the same x and width as the case,
        // so both match when shown at equal width.
        var c = new VectorCanvas(90, 130);
        c.FillOutlined(VectorPath.RoundRect(12, 6, 66, 118, 12), Paint.Vertical(6, 124, Palette.Plum, Tint.Darken(Palette.Plum, 0.2f)), Palette.Plum, 3);
        // The band carries the lip colour, so the shade can still be told while the cap covers the
        // bullet.
        c.FillRect(12, 96, 66, 10, lip);
        c.Stroke(VectorPath.Line(24, 20, 24, 90), 4, Tint.Alpha(Palette.White, 0.35f));
        return c.ToTexture("Peelette/LipstickCap" + lip);
    });

    /// <summary>
    /// The pressed look leaves out the gloss spot; pressed is in the key to keep the two looks
    /// apart.
    /// </summary>
    public static Texture2D Swatch(Color color, bool pressed) => ArtCache.Get(("PeeletteSwatch", color, pressed), () =>
    {
        var c = new VectorCanvas(130, 130);
        c.FillOutlined(VectorPath.Circle(65, 65, 58), Palette.SilverLight, Palette.Plum, 3);
        // The gradient's centre lies up and left of the circle's, on the same side as the gloss,
        // so the light seems to come from there.
        c.Fill(VectorPath.Circle(65, 65, 46), Paint.Radial(55, 52, 50, Tint.Lighten(color, 0.35f), color));
        if (!pressed) c.Fill(VectorPath.Ellipse(50, 44, 18, 10), Tint.Alpha(Palette.White, 0.5f));
        return c.ToTexture("Peelette/Swatch" + color);
    });

    public static Texture2D TissueBox() => ArtCache.Get("PeeletteTissueBox", () =>
    {
        var c = new VectorCanvas(200, 180);
        var box = VectorPath.RoundRect(14, 60, 172, 110, 16);
        c.Shadow(box, Tint.Alpha(Palette.Plum, 0.35f), 6, 0, 5);
        c.FillOutlined(box, Paint.Vertical(60, 170, Palette.SkyLight, Palette.Sky), Palette.Plum, 4);
        c.Fill(VectorPath.Heart(100, 122, 40), Palette.White);
        // Drawn after the box so that its foot, at y 66, lies over the box's top edge at y 60 and
        // the tissue seems to stick out.
        c.FillOutlined(VectorPath.Smooth(true, 70, 66, 84, 20, 100, 36, 118, 12, 132, 66), Palette.White, Palette.Silver, 3);
        return c.ToTexture("Peelette/TissueBox");
    });

    public static Texture2D Tissue() => ArtCache.Get("PeeletteTissue", () =>
    {
        var c = new VectorCanvas(140, 120);
        c.FillOutlined(VectorPath.Smooth(true, 10, 30, 60, 8, 130, 24, 122, 96, 70, 112, 18, 96), Palette.White, Palette.Silver, 3);
        c.Stroke(VectorPath.Smooth(false, 30, 50, 70, 40, 110, 54), 2, Tint.Alpha(Palette.Silver, 0.6f));
        return c.ToTexture("Peelette/Tissue");
    });

    /// <summary>A make-up brush's handle and ferrule; its bristles are separate pictures (tinted by the page).</summary>
    public static Texture2D BrushHandle(bool blush) => ArtCache.Get(("PeeletteBrushHandle", blush), () =>
    {
        // These sizes equal the brush rects in the book builder; changing one side alone would
        // stretch the art.
        int w = blush ? 90 : 70, h = blush ? 240 : 260;
        var c = new VectorCanvas(w, h);
        // Top places the ferrule, which spans top - 4 to top + 36 and so covers the handle's upper
        // end at top + 30.
        float top = blush ? 70 : 64, cx = w / 2f;
        float half = blush ? 16 : 12;
        var handle = VectorPath.Smooth(true, cx - half, top + 30, cx + half, top + 30, cx + half * 0.7f, h - 10, cx - half * 0.7f, h - 10);
        c.Shadow(handle, Tint.Alpha(Palette.Plum, 0.3f), 4, 2, 3);
        c.FillOutlined(handle, Paint.Vertical(top + 30, h, blush ? Palette.Coral : Palette.LilacDeep, Tint.Darken(blush ? Palette.Coral : Palette.LilacDeep, 0.25f)), Palette.Plum, 3);
        c.FillOutlined(VectorPath.RoundRect(cx - half - 2, top - 4, 2 * half + 4, 40, 6), Paint.Vertical(top, top + 36, Palette.SilverLight, Palette.Silver), Palette.Plum, 3);
        c.Stroke(VectorPath.Line(cx - half * 0.4f, top + 50, cx - half * 0.3f, h - 30), 3, Tint.Alpha(Palette.White, 0.4f));
        return c.ToTexture("Peelette/BrushHandle" + (blush ? "Blush" : "Shade"));
    });

    /// <summary>The bristles, white so the page can tint them: pointed for eye shadow, round and fluffy for blush.</summary>
    public static Texture2D BrushTip(bool blush) => ArtCache.Get(("PeeletteBrushTip", blush), () =>
    {
        // Matches the tip rects in the book builder. Hung 6 units above the handle's top, either
        // tip's lower edge overlaps the ferrule by 12 units.
        int w = blush ? 90 : 70, h = blush ? 90 : 80;
        var c = new VectorCanvas(w, h);
        var tip = blush
            ? VectorPath.Smooth(true, 12, 84, 6, 40, 45, 4, 84, 40, 78, 84)
            : VectorPath.Smooth(true, 16, 78, 20, 30, 35, 4, 50, 30, 54, 78);
        c.FillOutlined(tip, Color.white, Tint.Alpha(Palette.Plum, 0.7f), 3);
        c.Stroke(VectorPath.Line(w / 2f - 6, h - 12, w / 2f - 2, 20), 2, Tint.Alpha(Palette.Plum, 0.15f));
        return c.ToTexture("Peelette/BrushTip" + (blush ? "Blush" : "Shade"));
    });
}
