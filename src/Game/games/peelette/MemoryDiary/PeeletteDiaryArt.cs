/*
 * Draws the memory diary's pictures in code. Each method hands ArtCache.Get a key and a function
 * that paints a VectorCanvas and turns it into a texture, so the keys must stay distinct.
 * Coordinates are canvas pixels with y growing downwards, and later calls paint over earlier ones,
 * so the order of the fills matters. PeeletteDiaryBuilder places the results and shares the leaf
 * size declared here.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>The memory diary's pictures: the cover, the buckle, ruled pages, the card's frame, markers and the day placeholders.</summary>
public static class PeeletteDiaryArt
{
    /// <summary>
    /// The builder sizes its leaves, boards and cover from these two. Several details below, such
    /// as the cover's heart and the page's margin line, sit at fixed pixels and do not follow a
    /// change.
    /// </summary>
    public const int LeafWidth = 470, LeafHeight = 700;

    /// <summary>A quilted leather cover with stitching, a heart plate and sparkles.</summary>
    public static Texture2D Cover() => ArtCache.Get("PeeletteDiaryCover", () =>
    {
        // Gives 500 by 730, the size of the rectangle the builder makes for the cover, so the
        // picture is not stretched.
        const int w = LeafWidth + 30, h = LeafHeight + 30;
        var c = new VectorCanvas(w, h);
        // The smaller corners belong to the spine side on the left, the rounder ones to the
        // opening side.
        var book = VectorPath.RoundRect(6, 6, w - 12, h - 12, 10, 34, 34, 10);
        c.Shadow(book, Tint.Alpha(Palette.Plum, 0.45f), 10, 6, 8);
        c.FillOutlined(book, Paint.Vertical(0, h, Palette.Berry, Palette.PinkDeep), Palette.Plum, 5);
        c.Stroke(VectorPath.RoundRect(28, 28, w - 56, h - 56, 22), 4, Tint.Alpha(Palette.PinkLight, 0.8f));
        for (int i = 0; i < 9; i++)
        {
            c.Stroke(VectorPath.Line(40 + i * 52, 40, 40 + i * 52 + 200, 300), 2, Tint.Alpha(Palette.White, 0.08f));
        }
        // A darker band over the left 40 pixels of the book, marking the spine.
        c.FillRect(6, 6, 40, h - 12, Tint.Alpha(Palette.Plum, 0.35f));
        var plate = VectorPath.RoundRect(90, 150, w - 180, 220, 30);
        c.FillOutlined(plate, Palette.Cream, Palette.Gold, 6);
        c.Fill(VectorPath.Heart(w / 2f, 330, 150), Palette.Pink);
        c.Stroke(VectorPath.Heart(w / 2f, 330, 150), 5, Palette.White);
        // A fixed seed gives the same sparkles whenever the cover is drawn. Each takes three
        // numbers in turn, for x from 70 to 430, y from 430 to 690 and size from 6 to 14, so an
        // extra draw would shift those after it.
        var rng = new Random(77);
        for (int i = 0; i < 16; i++)
            c.Fill(VectorPath.Sparkle(70 + (float)rng.NextDouble() * (w - 140), 430 + (float)rng.NextDouble() * 260, 6 + (float)rng.NextDouble() * 8), Tint.Alpha(Palette.Gold, 0.85f));
        return c.ToTexture("Peelette/DiaryCover");
    });

    /// <summary>The buckle strap with its gold clasp; its first child carries the clasp itself.</summary>
    public static Texture2D Strap() => ArtCache.Get("PeeletteDiaryStrap", () =>
    {
        var c = new VectorCanvas(160, 120);
        // The gradient runs from 30 to 90, just the height of the band; the two stitch lines below
        // sit 12 pixels inside its edges.
        c.FillOutlined(VectorPath.RoundRect(0, 30, 150, 60, 16), Paint.Vertical(30, 90, Palette.Rose, Palette.Berry), Palette.Plum, 4);
        c.Stroke(VectorPath.Line(10, 42, 140, 42), 2, Tint.Alpha(Palette.White, 0.5f));
        c.Stroke(VectorPath.Line(10, 78, 140, 78), 2, Tint.Alpha(Palette.White, 0.5f));
        return c.ToTexture("Peelette/DiaryStrap");
    });

    /// <summary>
    /// Kept apart from the strap so the builder can lay it over the strap's free end.
    /// </summary>
    public static Texture2D Clasp() => ArtCache.Get("PeeletteDiaryClasp", () =>
    {
        var c = new VectorCanvas(110, 110);
        var plate = VectorPath.RoundRect(8, 8, 94, 94, 24);
        c.Shadow(plate, Tint.Alpha(Palette.Plum, 0.4f), 6, 0, 4);
        c.FillOutlined(plate, Paint.Radial(45, 40, 70, Palette.GoldLight, Palette.GoldDeep), Palette.Plum, 4);
        c.Fill(VectorPath.Heart(55, 62, 46), Palette.Berry);
        // The keyhole, painted after the heart because it lies on top of it.
        c.FillCircle(55, 50, 6, Palette.Plum);
        return c.ToTexture("Peelette/DiaryClasp");
    });

    /// <summary>A cream page with faint ruling, a margin line and a soft shade at the spine (on the left edge).</summary>
    public static Texture2D Paper() => ArtCache.Get("PeeletteDiaryPaper", () =>
    {
        var c = new VectorCanvas(LeafWidth, LeafHeight);
        // Square corners on the left, where the page meets the spine. The builder turns this same
        // picture round for the left-hand side, which keeps that edge at the spine there too.
        var page = VectorPath.RoundRect(0, 4, LeafWidth - 4, LeafHeight - 8, 0, 20, 20, 0);
        c.FillOutlined(page, Paint.Vertical(0, LeafHeight, Palette.Cream, Tint.Mix(Palette.Cream, Palette.PeachLight, 0.5f)), Tint.Alpha(Palette.Plum, 0.5f), 3);
        // Sixteen lines, from y 90 to 660; the next would be at 698, past the limit of 670.
        for (int y = 90; y < LeafHeight - 30; y += 38) c.Stroke(VectorPath.Line(30, y, LeafWidth - 30, y), 2, Tint.Alpha(Palette.Sky, 0.25f));
        c.Stroke(VectorPath.Line(70, 20, 70, LeafHeight - 20), 2, Tint.Alpha(Palette.Rose, 0.35f));
        // The shade fades to nothing over 34 pixels and comes last, so it also darkens the ends of
        // the ruling, which start at x 30.
        c.Fill(VectorPath.Rectangle(0, 4, 34, LeafHeight - 8), Paint.Linear(0, 0, 34, 0, Tint.Alpha(Palette.Plum, 0.28f), Tint.Alpha(Palette.Plum, 0f)));
        return c.ToTexture("Peelette/DiaryPaper");
    });

    /// <summary>A photo frame with two strips of tape.</summary>
    public static Texture2D Frame() => ArtCache.Get("PeeletteDiaryFrame", () =>
    {
        const int s = 360;
        var c = new VectorCanvas(s, s);
        var frame = VectorPath.RoundRect(10, 10, s - 20, s - 20, 10);
        c.Shadow(frame, Tint.Alpha(Palette.Plum, 0.35f), 8, 3, 5);
        c.Fill(frame, Palette.White);
        c.Stroke(VectorPath.RoundRect(28, 28, s - 56, s - 56, 4), 2, Tint.Alpha(Palette.Silver, 0.8f));
        return c.ToTexture("Peelette/DiaryFrame");
    });

    /// <summary>
    /// A single see-through strip with slightly slanted ends; the builder lays two tilted copies
    /// over the frame's upper corners.
    /// </summary>
    public static Texture2D Tape() => ArtCache.Get("PeeletteDiaryTape", () =>
    {
        var c = new VectorCanvas(140, 44);
        c.Fill(VectorPath.Polygon(6, 4, 134, 0, 140, 40, 0, 44), Tint.Alpha(Palette.GoldLight, 0.75f));
        return c.ToTexture("Peelette/DiaryTape");
    });

    /// <summary>What a day's card shows until its snapshot: a little scene of the day's sticker on its colour.</summary>
    public static Texture2D Placeholder(int day) => ArtCache.Get(("PeeletteDiaryPlaceholder", day), () =>
    {
        // The day is part of the cache key, so each day keeps its own picture.
        const int s = 320;
        // Steps three colours a day and wraps at the end of the palette; a day of 0 or more keeps
        // the index in range.
        var color = Palette.Brights[(day * 3) % Palette.Brights.Length];
        var kinds = new[] { StickerKind.Cloud, StickerKind.Cherry, StickerKind.Heart, StickerKind.Star, StickerKind.Moon, StickerKind.Rainbow, StickerKind.Butterfly,
            StickerKind.Crown, StickerKind.Diamond, StickerKind.Flower, StickerKind.Bow, StickerKind.Lollipop, StickerKind.Star };
        var c = new VectorCanvas(s, s);
        c.FillRect(0, 0, s, s, Paint.Vertical(0, s, Tint.Lighten(color, 0.55f), Tint.Lighten(color, 0.15f)));
        c.FillEllipse(s / 2f, s - 40, 190, 70, Tint.Alpha(Palette.White, 0.45f));
        // Day 1 takes the first kind and day 13 the last. Adding the length before the remainder
        // makes day 0 wrap to the last kind and not to index -1.
        c.DrawTexture(StickerArt.Sticker(kinds[(day - 1 + kinds.Length) % kinds.Length], null, 256), 70, 50, 180, 180);
        // Seeded by the day, so a day's sparkles come out the same on a redraw. They stay in the
        // upper 60 percent, above y 192, clear of the pale ground.
        var rng = new Random(day * 13);
        for (int i = 0; i < 8; i++)
            c.Fill(VectorPath.Sparkle((float)rng.NextDouble() * s, (float)rng.NextDouble() * s * 0.6f, 5 + (float)rng.NextDouble() * 7), Tint.Alpha(Palette.White, 0.9f));
        return c.ToTexture("Peelette/DiaryPlaceholder" + day);
    });

    /// <summary>The doll's outline waiting on today's card for the snapshot.</summary>
    public static Texture2D Silhouette() => ArtCache.Get("PeeletteDiarySilhouette", () =>
    {
        // The same square as Placeholder, since the builder puts both in rectangles of one size on
        // the photo frame.
        const int s = 320;
        var c = new VectorCanvas(s, s);
        var tone = Tint.Alpha(Palette.Plum, 0.35f);
        // The head ends at y 136 and the body begins at 140, which leaves a narrow gap for a neck.
        c.FillCircle(s / 2f, 92, 44, tone);
        c.FillPolygon(tone, s / 2f - 30, 140, s / 2f + 30, 140, s / 2f + 90, 290, s / 2f - 90, 290);
        c.Stroke(VectorPath.RoundRect(12, 12, s - 24, s - 24, 18), 6, Tint.Alpha(Palette.White, 0.9f));
        // The icon ends at 300, just inside the white border, whose line runs at 308.
        c.DrawTexture(IconArt.Icon(IconKind.Camera, 96, Palette.White), s - 110, s - 110, 90, 90);
        return c.ToTexture("Peelette/DiarySilhouette");
    });

    /// <summary>Three grey placeholder lines where the story will be written.</summary>
    public static Texture2D PlaceholderLines() => ArtCache.Get("PeeletteDiaryLines", () =>
    {
        var c = new VectorCanvas(380, 150);
        float[] lengths = [360, 320, 220];
        // Rows sit at y 25, 73 and 121. The longest ends at 370 and its round cap of 9 reaches
        // 379, so it just fits the 380-pixel canvas.
        for (int i = 0; i < 3; i++) c.Fill(VectorPath.Capsule(10, 25 + i * 48, 10 + lengths[i], 25 + i * 48, 9), Tint.Alpha(Palette.Silver, 0.7f));
        return c.ToTexture("Peelette/DiaryLines");
    });

    /// <summary>The "next" marker: a ribbon flag with a star.</summary>
    public static Texture2D NewMarker() => ArtCache.Get("PeeletteDiaryNew", () =>
    {
        var c = new VectorCanvas(200, 80);
        // The point at x 180 between two corners at 200 cuts a notch 20 pixels deep into the
        // flag's right end.
        var flag = VectorPath.Polygon(0, 6, 200, 6, 180, 40, 200, 74, 0, 74);
        c.Shadow(flag, Tint.Alpha(Palette.Plum, 0.35f), 5, 2, 3);
        c.FillOutlined(flag, Paint.Vertical(0, 80, Palette.Coral, Palette.PinkDeep), Palette.Plum, 3);
        c.Fill(VectorPath.Star(36, 40, 22, 10), Palette.GoldLight);
        return c.ToTexture("Peelette/DiaryNew");
    });

    /// <summary>The day-number tag: a round badge.</summary>
    public static Texture2D Tag() => ArtCache.Get("PeeletteDiaryTag", () =>
    {
        var c = new VectorCanvas(110, 110);
        var disc = VectorPath.Circle(55, 55, 48);
        c.Shadow(disc, Tint.Alpha(Palette.Plum, 0.35f), 5, 2, 3);
        // The gradient's centre lies up and to the left of the disc's, so the badge looks lit from
        // that side.
        c.FillOutlined(disc, Paint.Radial(45, 40, 60, Palette.LilacLight, Palette.LilacDeep), Palette.White, 5);
        return c.ToTexture("Peelette/DiaryTag");
    });

    /// <summary>The doll-house button: a little house on a round badge.</summary>
    public static Texture2D HouseButton() => ArtCache.Get("PeeletteDiaryHouseButton", () =>
    {
        const int s = 180;
        var c = new VectorCanvas(s, s);
        var disc = VectorPath.Circle(s / 2f, s / 2f, 82);
        c.Shadow(disc, Tint.Alpha(Palette.Plum, 0.4f), 6, 0, 5);
        c.FillOutlined(disc, Paint.Radial(80, 70, 100, Palette.PeachLight, Palette.PeachDeep), Palette.White, 7);
        c.FillOutlined(VectorPath.Polygon(90, 34, 148, 84, 32, 84), Palette.Berry, Palette.Plum, 4);
        // The walls start at 82, two pixels above the roof's lower edge, and are painted after it,
        // so no gap shows. The door below ends at 144, level with the walls.
        c.FillOutlined(VectorPath.Rectangle(46, 82, 88, 62), Palette.Cream, Palette.Plum, 4);
        c.FillOutlined(VectorPath.RoundRect(78, 104, 26, 40, 6), Palette.Wood, Palette.Plum, 3);
        c.Fill(VectorPath.Heart(90, 70, 20), Palette.PinkLight);
        return c.ToTexture("Peelette/DiaryHouseButton");
    });
}
