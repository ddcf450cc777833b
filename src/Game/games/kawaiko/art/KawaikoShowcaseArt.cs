/*
 * Composes the pictures of the showcase: sample dolls, their cards, page dots, the swipe hint and
 * the backgrounds with their thumbnails. A doll is built from a row of Looks, whose item numbers
 * are turned into layers, sorted by depth and painted at half size. Background picks one of three
 * rooms, and BackgroundThumb calls it to crop the same picture into a circle. Finished textures
 * are held in ArtCache under keys that include the index or size they depend on.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>The showcase's five sample dolls, the second screen's three backgrounds and the page dots.</summary>
public static class KawaikoShowcaseArt
{
    /// <summary>Item number per category (0: the empty choice) of each sample doll, in category order.</summary>
    public static readonly int[][] Looks =
    [
        [3, 2, 1, 2, 1, 2, 0, 0, 2, 1, 0, 0, 0],
        [5, 4, 2, 5, 0, 6, 0, 2, 3, 0, 2, 2, 0],
        [7, 6, 3, 8, 3, 9, 0, 0, 5, 4, 0, 0, 2],
        [9, 8, 0, 10, 4, 11, 0, 4, 7, 0, 5, 5, 0],
        [11, 10, 5, 13, 6, 13, 0, 6, 9, 7, 0, 0, 4],
    ];

    public static readonly string[] Names = ["Bella", "Coco", "Luna", "Mimi", "Rosie"];

    /// <summary>The five sample dolls drawn side by side (those drawn already are found cached).</summary>
    public static void Dolls() => ArtCache.SideBySide(Looks.Length, i => _ = Doll(i));

    /// <summary>A whole sample doll as one picture, half the doll's design size.</summary>
    public static Texture2D Doll(int look) => ArtCache.Get(("KawaikoShowcase", look), () =>
    {
        // Canvas size, layer positions and layer sizes are all multiplied by this one factor, so
        // the layers stay aligned if it changes.
        const float k = 0.5f;
        var box = KawaikoDollArt.BodyBox;
        var c = new VectorCanvas((int)(box.W * k), (int)(box.H * k));
        // Order decides depth, with lower numbers painted first: shadow 0, back hair 3, body 4.
        // The items take theirs from KawaikoDressUp.SlotOrder.
        var layers = new List<(int Order, Texture2D Tex, KawaikoDollArt.Box Box)>
        {
            (0, KawaikoDollArt.Shadow(), KawaikoDollArt.ShadowBox),
            (4, KawaikoDollArt.Body(), KawaikoDollArt.BodyBox),
        };
        var items = Looks[look];
        foreach (var cat in KawaikoDollArt.Categories)
        {
            // Each row of Looks needs an entry for every category index, or this lookup throws.
            int n = items[cat.Index];
            if (n == 0) continue;
            // The number becomes part of the item's name: look 0 has 3 in category 0, which asks
            // for "1 (3)".
            layers.Add((KawaikoDressUp.SlotOrder[cat.Index], KawaikoDollArt.Item(cat, $"1 ({n})"), cat.Box));
            // Category 3 is hair, which has a second piece behind the body. Order 3 puts it over
            // the shadow and under the body at 4.
            if (cat.Index == 3) layers.Add((3, KawaikoDollArt.HairBack(n), KawaikoDollArt.HairBackBox));
        }
        // OrderBy is stable, so layers with equal order keep the sequence in which they were
        // added.
        foreach (var (_, tex, b) in layers.OrderBy(l => l.Order))
            c.DrawTexture(tex, b.X * k, b.Y * k, b.W * k, b.H * k);
        return c.ToTexture("Kawaiko/Showcase" + look);
    });

    /// <summary>A card behind a sample doll: a soft spotlight on a rounded frame.</summary>
    public static Texture2D Card(int w = 250, int h = 400) => ArtCache.Get(("KawaikoShowcaseCard", w, h), () =>
    {
        var c = new VectorCanvas(w, h);
        // At 250 x 400 this soft shape reaches down to 390 and the card painted over it only to
        // 384, so a shaded edge shows below.
        c.FillSoft(VectorPath.RoundRect(10, 14, w - 20, h - 24, 28), new Color(0.3f, 0.1f, 0.3f, 0.3f), 8, 0, 4);
        c.FillOutlined(VectorPath.RoundRect(8, 8, w - 16, h - 24, 26), Paint.Vertical(8, h, Palette.White, Palette.PinkLight), Palette.PinkDeep, 5);
        c.FillEllipse(w / 2f, h * 0.82f, w * 0.34f, 18, Tint.Alpha(Palette.Pink, 0.6f));
        c.Fill(VectorPath.Sparkle(w * 0.16f, h * 0.1f, 12), Palette.Gold);
        c.Fill(VectorPath.Sparkle(w * 0.86f, h * 0.18f, 9), Palette.Lilac);
        return c.ToTexture("Kawaiko/ShowcaseCard");
    });

    /// <summary>A page dot, filled when its page is in view.</summary>
    public static Texture2D PageDot(bool selected) => ArtCache.Get(("KawaikoPageDot", selected), () =>
    {
        // The texture itself grows when selected. The radius is half the side less 4, so 18 or 13,
        // which leaves a margin for the outline.
        int s = selected ? 44 : 34;
        var c = new VectorCanvas(s, s);
        c.FillOutlined(VectorPath.Circle(s / 2f, s / 2f, s / 2f - 4), selected ? Palette.PinkDeep : Palette.White, Palette.Berry, 3);
        return c.ToTexture("Kawaiko/PageDot" + (selected ? "On" : "Off"));
    });

    /// <summary>The swipe hint: a hand with an arrow.</summary>
    public static Texture2D SwipeHand(int size = 160) => ArtCache.Get(("KawaikoSwipeHand", size), () =>
    {
        var c = new VectorCanvas(size, size);
        c.DrawTexture(HintArt.PointingHand(size), 0, 0, size, size);
        return c.ToTexture("Kawaiko/SwipeHand");
    });

    /// <summary>The second screen's backgrounds: garden, beach and party room.</summary>
    public static Texture2D Background(int i) => i switch
    {
        0 => KawaikoArt.Garden(),
        1 => BackgroundArt.Room(RoomKind.Beach),
        _ => PartyRoom(),
    };

    /// <summary>
    /// Hangs two rows of flags and four balloons over the studio room. Positions across follow the
    /// room's width, while heights are fixed pixels from the top.
    /// </summary>
    public static Texture2D PartyRoom() => ArtCache.Get("Kawaiko/PartyRoom", () =>
    {
        var room = BackgroundArt.Room(RoomKind.Studio);
        var c = new VectorCanvas(room.width, room.height);
        c.DrawTexture(room, 0, 0);
        float w = room.width;
        var flags = new[] { Palette.PinkDeep, Palette.Gold, Palette.Mint, Palette.Lilac, Palette.Sky };
        for (int row = 0; row < 2; row++)
        {
            float y = 70 + row * 90;
            c.Stroke(new VectorPath().MoveTo(0, y).QuadTo(w / 2, y + 50, w, y), 3, Palette.Plum);
            for (int i = 0; i < 11; i++)
            {
                // Follows the string's curve so that the flags hang from it: a quadratic curve
                // whose control point is 50 lower dips only 25 at its middle. For row 0 and i = 5,
                // x is w / 2, t is 0.5 and sag is 70 + 25 = 95.
                float x = 20 + i * (w - 40) / 10f, t = x / w, sag = y + 50 * 4 * t * (1 - t) * 0.5f;
                // Adding the row shifts the colours by one, so the first flag is PinkDeep in row 0
                // and Gold in row 1.
                c.FillPolygon(flags[(i + row) % flags.Length], x - 16, sag, x + 16, sag, x, sag + 34);
            }
        }
        var balloons = new[] { (70f, 330f, Palette.PinkDeep), (130f, 290f, Palette.Gold), (w - 80, 320f, Palette.Sky), (w - 140, 280f, Palette.Lilac) };
        foreach (var (x, y, col) in balloons)
        {
            // The string starts at y + 40, the balloon's lowest point, and is painted first so
            // that the balloon covers its end.
            c.Stroke(new VectorPath().MoveTo(x, y + 40).QuadTo(x + 10, y + 110, x - 4, y + 190), 2, Palette.PlumSoft);
            c.FillOutlined(VectorPath.Ellipse(x, y, 32, 40), Paint.Radial(x - 10, y - 14, 44, Tint.Lighten(col, 0.4f), col), Tint.Darken(col, 0.25f), 2.5f);
        }
        return c.ToTexture("Kawaiko/PartyRoom");
    });

    /// <summary>A round thumbnail of a background for its button.</summary>
    public static Texture2D BackgroundThumb(int i, int size = 170) => ArtCache.Get(("KawaikoBgThumb", i, size), () =>
    {
        var bg = Background(i);
        var c = new VectorCanvas(size, size);
        c.FillSoft(VectorPath.Circle(size / 2f, size / 2f + 4, size / 2f - 8), new Color(0.3f, 0.1f, 0.3f, 0.35f), 6);
        c.Save();
        c.ClipTo(VectorPath.Circle(size / 2f, size / 2f, size / 2f - 10));
        // Makes the shorter side 1.3 times the thumbnail, 221 for a size of 170, so the picture
        // fills the circle. Without the float cast the integer division would give 0 for a picture
        // larger than the thumbnail.
        float scale = (float)size / Math.Min(bg.width, bg.height) * 1.3f;
        // The point 45% down the picture lands at the circle's centre, showing slightly more of
        // the upper part than an even crop.
        c.DrawTexture(bg, size / 2f - bg.width * scale / 2, size / 2f - bg.height * scale * 0.45f, bg.width * scale, bg.height * scale);
        // The clip has to end before the ring is stroked, because the ring lies on the clip's edge
        // and would lose its outer half.
        c.Restore();
        c.Stroke(VectorPath.Circle(size / 2f, size / 2f, size / 2f - 10), 6, Palette.White);
        return c.ToTexture("Kawaiko/BgThumb" + i);
    });
}
