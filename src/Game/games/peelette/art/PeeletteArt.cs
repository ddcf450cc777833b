/*
 * Draws each picture in code the first time it is asked for and hands out the cached texture
 * afterwards. Every method passes ArtCache.Get a key and a drawing function, so a key must belong
 * to one picture only. Within a function, shapes are painted back to front, which makes the order
 * of calls part of the design. Coordinates are canvas pixels with y growing downwards.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>The sticker-doll game's pictures, drawn with the art kit and cached: the sticker-book cover, the peeled-sticker logo, the closed diary, the desk and the doll.</summary>
public static class PeeletteArt
{
    /// <summary>A quilted sticker-book cover with a few stickers on it.</summary>
    public static Texture2D TitleCard() => ArtCache.Get("PeeletteTitleCard", () =>
    {
        const int w = 440, h = 300;
        var c = new VectorCanvas(w, h);
        var cover = VectorPath.RoundRect(12, 12, w - 24, h - 24, 36);
        c.Shadow(cover, Tint.Alpha(Palette.Plum, 0.35f), 10, 0, 8);
        c.FillOutlined(cover, Paint.Vertical(0, h, Palette.LilacLight, Palette.PinkLight), Palette.LilacDeep, 6);
        // Five seams, 70 apart, at x = 82 to 362; each is a two-point path used as a vertical
        // line.
        for (int i = 1; i < 6; i++)
            c.Stroke(VectorPath.Polygon(12 + i * 70f, 20, 12 + i * 70f, h - 20), 2, Tint.Alpha(Palette.White, 0.5f));
        c.FillRect(12, 12, 40, h - 24, Tint.Alpha(Palette.LilacDeep, 0.5f));
        // X and Y are the top-left corner and S the side. The butterfly, for example, ends at 410
        // by 280, inside the cover's edges at 428 and 288.
        var stickers = new (StickerKind Kind, float X, float Y, float S)[]
        {
            (StickerKind.Heart, 80, 40, 80), (StickerKind.Star, 330, 30, 84), (StickerKind.Butterfly, 320, 190, 90), (StickerKind.Flower, 70, 200, 70),
        };
        foreach (var (kind, x, y, s) in stickers) c.DrawTexture(StickerArt.Sticker(kind, null, 128), x, y, s, s);
        return c.ToTexture("Peelette/TitleCard");
    });

    /// <summary>A round die-cut sticker with one corner peeling back.</summary>
    public static Texture2D Logo() => ArtCache.Get("PeeletteLogo", () =>
    {
        const int s = 320;
        var c = new VectorCanvas(s, s);
        var disc = VectorPath.Circle(s / 2f, s / 2f, 140);
        c.Shadow(disc, Tint.Alpha(Palette.Plum, 0.35f), 10, 0, 8);
        c.FillOutlined(disc, Paint.Vertical(0, s, Palette.PinkLight, Palette.Pink), Palette.White, 14);
        c.DrawTexture(StickerArt.Sticker(StickerKind.Bow, Palette.PinkDeep, 256), 70, 60, 180, 180);
        // the peeled corner: the sticker's pale back folded over
        c.FillPolygon(Palette.Cream, 230, 300, 300, 230, 226, 226);
        // The fold's outer corners lie about 157 from the disc's centre, beyond its radius of 140,
        // and the inner one about 93, so the fold covers the rim.
        c.Stroke(VectorPath.Polygon(230, 300, 226, 226, 300, 230), 4, Palette.Silver);
        return c.ToTexture("Peelette/Logo");
    });

    /// <summary>The memory diary, closed, with its buckle.</summary>
    public static Texture2D Diary() => ArtCache.Get("PeeletteDiary", () =>
    {
        const int w = 360, h = 440;
        var c = new VectorCanvas(w, h);
        var book = VectorPath.RoundRect(20, 20, w - 40, h - 40, 28);
        c.Shadow(book, Tint.Alpha(Palette.Plum, 0.4f), 12, 6, 10);
        c.FillOutlined(book, Paint.Vertical(0, h, Palette.Berry, Palette.PinkDeep), Palette.Plum, 6);
        c.FillRect(20, 20, 34, h - 40, Tint.Alpha(Palette.Plum, 0.45f));
        // Page edges: six marks 40 high with gaps of 20, from y = 50 to 390, ending flush with the
        // book's right side at x = 340.
        for (int i = 0; i < 6; i++) c.FillRect(w - 30, 50 + i * 60, 10, 40, Palette.Cream);
        // The buckle reaches x = 350, 10 past the book's edge, and is drawn after the page marks
        // so that it covers the middle ones.
        c.FillOutlined(VectorPath.RoundRect(w - 80, h / 2f - 40, 70, 80, 14), Palette.Gold, Palette.Plum, 4);
        c.FillOutlined(VectorPath.RoundRect(100, 110, 160, 110, 18), Palette.Cream, Palette.Gold, 5);
        c.DrawTexture(StickerArt.Sticker(StickerKind.Heart, null, 128), 140, 120, 90, 90);
        for (int i = 0; i < 12; i++)
        {
            // A fixed seed per sparkle gives the same picture on every run, and changing the count
            // leaves the other sparkles where they are.
            var rng = new Random(30 + i);
            // The draws are taken in the order x, y, size, giving x 70 to 290, y 260 to 390 and
            // size 6 to 12; an extra draw in between would shift the later values.
            c.Fill(VectorPath.Sparkle(70 + (float)rng.NextDouble() * 220, 260 + (float)rng.NextDouble() * 130, 6 + (float)rng.NextDouble() * 6), Tint.Alpha(Palette.Gold, 0.8f));
        }
        return c.ToTexture("Peelette/Diary");
    });

    /// <summary>The day's doll, ready for its stickers.</summary>
    public static Texture2D Doll() => ArtCache.Get("PeeletteDoll", () =>
        DollArt.Dressed(new DollStyle(SkinTone.Fair, HairStyle.Long, HairColor.Honey, EyeColor.Blue, LipColor.Rose, 768), (ClothingSlot.Dress, 1), (ClothingSlot.Shoes, 0)).ToTexture("Peelette/Doll"));

    /// <summary>A pointing hand for hints: a rounded fist with the index finger up.</summary>
    public static Texture2D PointingHand() => ArtCache.Get("PeelettePointingHand", () =>
    {
        var c = new VectorCanvas(160, 200);
        var skin = Palette.Skin[1];
        var finger = VectorPath.RoundRect(58, 10, 36, 110, 18);
        var fist = VectorPath.RoundRect(34, 86, 96, 96, 34);
        var thumb = VectorPath.RoundRect(18, 100, 40, 60, 20);
        // Thumb, fist, finger is the overlap order: the fist hides the thumb's inner side, and the
        // finger, which reaches 34 pixels into the fist, lies on top.
        ArtStyle.Part(c, thumb, skin, 5f);
        ArtStyle.Part(c, fist, skin, 5f);
        ArtStyle.Part(c, finger, skin, 5f);
        // Two knuckle lines at x = 96 and 110, just right of the finger, whose edge is at 94.
        for (int k = 0; k < 2; k++) c.Stroke(VectorPath.Line(96 + k * 14, 110, 96 + k * 14, 140), 4f, Tint.Alpha(Palette.Plum, 0.6f));
        c.FillRoundRect(40, 178, 84, 18, 8, Palette.PinkDeep);
        return c.ToTexture("Peelette/PointingHand");
    });

    /// <summary>A glossy peel-off sheet for a doll card, with a curled corner.</summary>
    public static Texture2D StickerSheet() => ArtCache.Get("PeeletteStickerSheet", () =>
    {
        const int w = 220, h = 440;
        var c = new VectorCanvas(w, h);
        var sheet = VectorPath.RoundRect(6, 6, w - 12, h - 12, 22);
        // The fill is mostly transparent so that a doll card beneath stays visible; the nearly
        // opaque outline after it marks the sheet's edge.
        c.Fill(sheet, Paint.Vertical(0, h, Tint.Alpha(Palette.White, 0.35f), Tint.Alpha(Palette.LilacLight, 0.28f)));
        c.Stroke(sheet, 5f, Tint.Alpha(Palette.White, 0.95f));
        c.Stroke(VectorPath.Line(30, 60, 90, 20), 10f, Tint.Alpha(Palette.White, 0.7f));
        c.Stroke(VectorPath.Line(30, 100, 140, 26), 6f, Tint.Alpha(Palette.White, 0.5f));
        // The curl spans the bottom right corner from (150, 434) to (214, 370), with its tip
        // turned inwards at (170, 390).
        var curl = VectorPath.Polygon(w - 70, h - 6, w - 6, h - 70, w - 50, h - 50);
        c.FillOutlined(curl, Palette.White, Palette.LilacDeep, 3f);
        return c.ToTexture("Peelette/StickerSheet");
    });
}
