/*
 * Draws the chest and palette pictures from vector shapes, each inside a delegate passed to
 * ArtCache under its own key. The four chest layers use one canvas size and one set of
 * coordinates, with y growing downward, so they line up when stacked at the same position. Within
 * a picture later shapes cover earlier ones, so the order of the fills matters. The palette has a
 * smaller canvas and takes its colours from PeeletteMakeUpArt.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>The make-up chest in four layers (back, inside, front, lid) and the eye-shadow palette it reveals.</summary>
public static class PeeletteChestArt
{
    /// <summary>
    /// The shapes below use literal coordinates, so changing these numbers resizes the canvas
    /// without scaling the drawing.
    /// </summary>
    public const int Width = 420, Height = 300;

    /// <summary>The soft glow the chest stands in: it stays, faint, once the chest has gone.</summary>
    public static Texture2D Back() => ArtCache.Get("PeeletteChestBack", () =>
    {
        var c = new VectorCanvas(Width, Height);
        c.FillSoft(VectorPath.Ellipse(210, 250, 200, 40), Tint.Alpha(Palette.Plum, 0.8f), 18);
        c.FillSoft(VectorPath.Ellipse(210, 150, 190, 120), Tint.Alpha(Palette.GoldLight, 0.7f), 30);
        return c.ToTexture("Peelette/ChestBack");
    });

    /// <summary>The open chest's back wall and its glowing inside.</summary>
    public static Texture2D Inside() => ArtCache.Get("PeeletteChestInside", () =>
    {
        var c = new VectorCanvas(Width, Height);
        var back = VectorPath.RoundRect(20, 40, 380, 240, 26);
        c.Shadow(back, Tint.Alpha(Palette.Plum, 0.35f), 10, 0, 8);
        c.FillOutlined(back, Paint.Vertical(40, 280, Palette.Wood, Palette.WoodDeep), Palette.Plum, 5);
        c.Fill(VectorPath.RoundRect(40, 60, 340, 120, 20), Paint.Vertical(60, 180, Palette.GoldLight, Tint.Alpha(Palette.Gold, 0.4f)));
        // Seven sparkles run from x = 70 to 346 while y cycles through 90, 112 and 134, which
        // keeps them within the glowing panel (x 40 to 380, y 60 to 180).
        for (int i = 0; i < 7; i++) c.Fill(VectorPath.Sparkle(70 + i * 46, 90 + (i % 3) * 22, 10), Palette.White);
        return c.ToTexture("Peelette/ChestInside");
    });

    /// <summary>The front of the chest's base with its gold bands and a keyhole plate.</summary>
    public static Texture2D Front() => ArtCache.Get("PeeletteChestFront", () =>
    {
        var c = new VectorCanvas(Width, Height);
        var body = VectorPath.RoundRect(14, 130, 392, 160, 22);
        c.FillOutlined(body, Paint.Vertical(130, 290, Palette.PinkDeep, Tint.Darken(Palette.PinkDeep, 0.25f)), Palette.Plum, 5);
        c.FillOutlined(VectorPath.Rectangle(14, 130, 392, 26), Paint.Vertical(130, 156, Palette.GoldLight, Palette.GoldDeep), Palette.Plum, 3);
        // Lid uses the same two x values and width, so the bands run on from lid to base; change
        // both together.
        foreach (float x in new[] { 70f, 330f })
            c.FillOutlined(VectorPath.Rectangle(x, 130, 26, 160), Paint.Vertical(130, 290, Palette.Gold, Palette.GoldDeep), Palette.Plum, 3);
        c.FillOutlined(VectorPath.RoundRect(176, 168, 68, 80, 14), Paint.Vertical(168, 248, Palette.GoldLight, Palette.GoldDeep), Palette.Plum, 3);
        c.FillCircle(210, 196, 10, Palette.Plum);
        // Starts at y = 200, above the circle's lower edge at 206, so the two shapes join into one
        // keyhole.
        c.FillPolygon(Palette.Plum, 204, 200, 216, 200, 220, 228, 200, 228);
        // The extra 62 from the third heart on gives x = 122, 180, 300 and 358, widening the
        // middle gap from 58 to 120 around the keyhole plate.
        for (int i = 0; i < 4; i++) c.Fill(VectorPath.Heart(122 + i * 58 + (i > 1 ? 62 : 0), 220, 22), Tint.Alpha(Palette.White, 0.35f));
        return c.ToTexture("Peelette/ChestFront");
    });

    /// <summary>The closed lid, a rounded dome with gold bands.</summary>
    public static Texture2D Lid() => ArtCache.Get("PeeletteChestLid", () =>
    {
        var c = new VectorCanvas(Width, Height);
        // Reaches 6 units past the base on either side and down to y = 158, so it overlaps the
        // base's top band (130 to 156).
        var lid = VectorPath.RoundRect(8, 36, 404, 122, 60, 60, 12, 12);
        c.FillOutlined(lid, Paint.Vertical(36, 158, Tint.Lighten(Palette.PinkDeep, 0.2f), Palette.PinkDeep), Palette.Plum, 5);
        foreach (float x in new[] { 70f, 330f })
            c.FillOutlined(VectorPath.Rectangle(x, 40, 26, 118), Paint.Vertical(40, 158, Palette.Gold, Palette.GoldDeep), Palette.Plum, 3);
        c.FillOutlined(VectorPath.Rectangle(8, 134, 404, 24), Paint.Vertical(134, 158, Palette.GoldLight, Palette.GoldDeep), Palette.Plum, 3);
        c.Fill(VectorPath.Ellipse(150, 70, 70, 14), Tint.Alpha(Palette.White, 0.4f));
        return c.ToTexture("Peelette/ChestLid");
    });

    /// <summary>An eye-shadow palette: the day's five shades in a compact.</summary>
    public static Texture2D ShadePalette() => ArtCache.Get("PeeletteShadePalette", () =>
    {
        var c = new VectorCanvas(240, 170);
        var box = VectorPath.RoundRect(8, 8, 224, 154, 26);
        c.Shadow(box, Tint.Alpha(Palette.Plum, 0.3f), 6, 0, 4);
        c.FillOutlined(box, Paint.Vertical(8, 162, Palette.SilverLight, Palette.Silver), Palette.Plum, 4);
        var colors = PeeletteMakeUpArt.ShadeColors;
        for (int i = 0; i < colors.Length; i++)
        {
            // Three shades sit at x = 46, 120 and 194, and the next two move 37 right to 83 and
            // 157, centred under them. A sixth would land at 231 and, with radius 28, run off the
            // 240 wide canvas.
            float x = 46 + (i % 3) * 74, y = i < 3 ? 56 : 118;
            if (i >= 3) x += 37;
            c.FillOutlined(VectorPath.Circle(x, y, 28), Paint.Radial(x - 8, y - 8, 34, Tint.Lighten(colors[i], 0.35f), colors[i]), Palette.Plum, 2);
        }
        return c.ToTexture("Peelette/ShadePalette");
    });
}
