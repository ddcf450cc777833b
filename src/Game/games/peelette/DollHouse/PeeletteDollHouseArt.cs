/*
 * Draws the doll house pictures in code: each method hands ArtCache.Get a key and a function that
 * paints a VectorCanvas and turns it into a texture, except the panel, which UiArt paints. The key
 * must hold everything the drawing depends on, so room pictures carry the room and, where styles
 * exist, the style number v. Wallpaper, furniture and decorations take their main colour from
 * Variant, which ties them to the room. Coordinates are canvas pixels with y growing downwards,
 * and later shapes cover earlier ones, so the order of the calls is part of each picture.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>The doll house's pictures: the garden, the cut-away house, each room's wallpapers, furniture and decorations.</summary>
public static class PeeletteDollHouseArt
{
    /// <summary>
    /// RoomBase, Wallpaper and LockCover share these sizes. The floor takes what the wall leaves,
    /// 420 - 300 = 120 pixels.
    /// </summary>
    public const int RoomWidth = 440, RoomHeight = 420, WallHeight = 300;
    /// <summary>
    /// Many furniture and decoration coordinates are plain numbers fitted to these sizes, such as
    /// the cooker knobs at 70, 140 and 210 across 280, so a new size needs the shapes moved by
    /// hand.
    /// </summary>
    public const int FurnitureWidth = 280, FurnitureHeight = 190, DecorSize = 130;

    /// <summary>
    /// Indexed by the room's enum value, so the order must follow Rooms and a value past 3 would
    /// throw.
    /// </summary>
    public static readonly Color[] RoomColors = [Palette.Sky, Palette.Pink, Palette.Mint, Palette.Peach];
    private static readonly Color[] Shades = [Palette.Rose, Palette.LilacDeep, Palette.GoldDeep];

    /// <summary>
    /// Style 0 stays near the room's own colour; the others step through Shades and wrap round.
    /// Room value 2 gets index 3 % 3 = 0 (Rose) for style 1 and 4 % 3 = 1 (LilacDeep) for any
    /// other, so the two never match within a room.
    /// </summary>
    public static Color Variant(Rooms room, int v) => v switch
    {
        0 => Tint.Darken(RoomColors[(int)room], 0.1f),
        1 => Shades[((int)room + 1) % Shades.Length],
        _ => Shades[((int)room + 2) % Shades.Length],
    };

    public static Texture2D Garden() => ArtCache.Get("PeeletteHouseGarden", () =>
    {
        const int w = 540, h = 960;
        var c = new VectorCanvas(w, h);
        c.FillRect(0, 0, w, h, Paint.Vertical(0, h, Palette.SkyLight, Tint.Lighten(Palette.Sky, 0.2f)));
        foreach (var (x, y, s) in new[] { (90f, 120f, 120f), (420f, 200f, 90f), (260f, 80f, 70f) })
            c.Fill(StickerArt.CloudPath(x, y, s), Tint.Alpha(Palette.White, 0.9f));
        c.Fill(VectorPath.Smooth(true, 0, 760, 140, 720, 300, 750, 420, 715, 540, 740, 540, 960, 0, 960), Paint.Vertical(700, 960, Palette.Mint, Palette.MintDeep));
        // The fixed seed puts the flowers in the same places each time the garden is drawn.
        var rng = new Random(5);
        // Centres fall between y 790 and 950, below the hill's edge points (715 to 760) and, with
        // radius 5, above the picture's bottom at 960.
        for (int i = 0; i < 24; i++)
            c.FillCircle((float)rng.NextDouble() * w, 790 + (float)rng.NextDouble() * 160, 5, i % 2 == 0 ? Palette.PinkLight : Palette.Lemon);
        return c.ToTexture("Peelette/HouseGarden");
    });

    /// <summary>The house seen from the front with its front wall cut away: roof, walls, floors and a chimney.</summary>
    public static Texture2D Shell() => ArtCache.Get("PeeletteHouseShell", () =>
    {
        const int w = 1000, h = 1160;
        var c = new VectorCanvas(w, h);
        // The chimney comes before the roof so that the slope hides its foot: the roof's edge
        // crosses it at about y 131 to 175, while the chimney reaches down to 200.
        c.FillOutlined(VectorPath.Rectangle(720, 40, 80, 160), Palette.Coral, Palette.Plum, 5);
        var roof = VectorPath.Polygon(w / 2f, 10, w - 10, 280, 10, 280);
        c.Shadow(roof, Tint.Alpha(Palette.Plum, 0.35f), 10, 0, 8);
        c.FillOutlined(roof, Paint.Vertical(10, 280, Palette.Berry, Palette.PinkDeep), Palette.Plum, 6);
        // Each line is 54 lower and 90 wider to each side than the last. The roof widens by 98 in
        // the same drop, so the ends stay inside it: at i = 4 the line reaches 360 from the
        // middle, the roof 392.
        for (int i = 1; i < 5; i++) c.Stroke(VectorPath.Line(w / 2f - i * 90, 10 + i * 54, w / 2f + i * 90, 10 + i * 54), 4, Tint.Alpha(Palette.Plum, 0.3f));
        c.FillOutlined(VectorPath.Circle(w / 2f, 170, 56), Palette.Cream, Palette.Plum, 5);
        c.Fill(VectorPath.Heart(w / 2f, 182, 60), Palette.Pink);
        // The body starts at y 270, 10 above the roof's lower edge, so no gap shows between them.
        var body = VectorPath.RoundRect(30, 270, w - 60, h - 290, 12);
        c.Shadow(body, Tint.Alpha(Palette.Plum, 0.35f), 12, 0, 10);
        c.FillOutlined(body, Palette.Wood, Palette.Plum, 6);
        c.FillRect(40, h - 40, w - 80, 24, Tint.Darken(Palette.Wood, 0.25f));
        return c.ToTexture("Peelette/HouseShell");
    });

    /// <summary>A room's bare look: a plain back wall, a skirting board and the floor.</summary>
    public static Texture2D RoomBase(Rooms room) => ArtCache.Get(("PeeletteRoomBase", room), () =>
    {
        var c = new VectorCanvas(RoomWidth, RoomHeight);
        var wall = Tint.Lighten(RoomColors[(int)room], 0.55f);
        c.FillRect(0, 0, RoomWidth, WallHeight, wall);
        c.FillRect(0, WallHeight - 14, RoomWidth, 14, Palette.White);
        var floor = room switch
        {
            Rooms.Bathroom => Palette.SkyLight,
            Rooms.Kitchen => Palette.Cream,
            _ => Tint.Lighten(Palette.Wood, 0.2f),
        };
        c.FillRect(0, WallHeight, RoomWidth, RoomHeight - WallHeight, floor);
        for (int x = 0; x < RoomWidth; x += room is Rooms.Bathroom or Rooms.Kitchen ? 55 : 110)
            c.Stroke(VectorPath.Line(x, WallHeight, x, RoomHeight), 2, Tint.Alpha(Palette.Plum, 0.15f));
        c.FillRect(0, 0, RoomWidth, 10, Tint.Alpha(Palette.Plum, 0.2f));
        return c.ToTexture("Peelette/RoomBase" + room);
    });

    /// <summary>Wallpapers: stripes, dots and hearts.</summary>
    public static Texture2D Wallpaper(Rooms room, int v) => ArtCache.Get(("PeeletteWallpaper", room, v), () =>
    {
        // The paper is 14 shorter than the wall, so it ends at 286, where RoomBase's skirting
        // board begins.
        var c = new VectorCanvas(RoomWidth, WallHeight - 14);
        var col = Variant(room, v);
        c.FillRect(0, 0, RoomWidth, WallHeight, Tint.Lighten(col, 0.7f));
        var ink = Tint.Alpha(Tint.Lighten(col, 0.2f), 0.8f);
        switch (v)
        {
            case 0:
                for (int x = 0; x < RoomWidth; x += 44) c.FillRect(x, 0, 18, WallHeight, ink);
                break;
            case 1:
                // Integer division gives the row number, and odd rows shift by half the 46
                // spacing: y 20 is row 0 and starts at x 14, y 66 is row 1 and starts at x 37.
                for (int y = 20; y < WallHeight; y += 46)
                for (int x = (y / 46) % 2 * 23 + 14; x < RoomWidth; x += 46) c.FillCircle(x, y, 9, ink);
                break;
            default:
                // The same staggering with a spacing of 60: the rows at y 26 and 86 start at x 26
                // and 56.
                for (int y = 26; y < WallHeight; y += 60)
                for (int x = (y / 60) % 2 * 30 + 26; x < RoomWidth; x += 60) c.Fill(VectorPath.Heart(x, y, 26), ink);
                break;
        }
        return c.ToTexture($"Peelette/Wallpaper{room}{v}");
    });

    /// <summary>The room's large piece: a bathtub, a bed, a cooker or a sofa, in three styles.</summary>
    public static Texture2D Furniture(Rooms room, int v) => ArtCache.Get(("PeeletteFurniture", room, v), () =>
    {
        const int w = FurnitureWidth, h = FurnitureHeight;
        var c = new VectorCanvas(w, h);
        var col = Variant(room, v);
        var line = Palette.Plum;
        // The corner radius sets the style's shape as well as its colour: 40, 14 or 70. The tub
        // and sofa use it whole, the headboard halves it and the cooker's door takes a third.
        float round = v == 0 ? 40 : v == 1 ? 14 : 70;
        switch (room)
        {
            case Rooms.Bathroom:
                c.FillOutlined(VectorPath.RoundRect(20, 70, w - 40, 90, 8, 8, round, round), Palette.White, line, 5);
                c.FillRect(30, 66, w - 60, 14, Tint.Lighten(Palette.Sky, 0.3f));
                c.FillOutlined(VectorPath.RoundRect(10, 58, w - 20, 20, 10), col, line, 4);
                // The second x leaves the same margin as the first: 280 - 70 = 210, and a foot 20
                // wide ends 50 from the right edge.
                foreach (float x in new[] { 50f, w - 70f }) c.FillOutlined(VectorPath.RoundRect(x, 158, 20, 26, 8), Palette.GoldDeep, line, 3);
                c.FillOutlined(VectorPath.RoundRect(w - 60, 8, 14, 56, 6), Palette.Silver, line, 3);
                for (int i = 0; i < 5; i++) c.FillCircle(60 + i * 38, 56 - (i % 2) * 14, 14, Tint.Alpha(Palette.White, 0.95f));
                break;
            case Rooms.Bedroom:
                // Style 2 swaps the rounded headboard for a heart, so its radius of 70 goes unused
                // here. The headboard is drawn first because the bedding and frame overlap it.
                var head = v == 2 ? VectorPath.Heart(60, 70, 120) : VectorPath.RoundRect(8, 10, 100, 170, round / 2, round / 2, 6, 6);
                c.FillOutlined(head, col, line, 5);
                c.FillOutlined(VectorPath.RoundRect(40, 96, w - 50, 56, 16), Palette.White, line, 5);
                c.FillOutlined(VectorPath.RoundRect(100, 88, w - 110, 70, 18), Tint.Lighten(col, 0.35f), line, 5);
                c.FillOutlined(VectorPath.RoundRect(52, 78, 70, 36, 16), Palette.Cream, line, 4);
                c.FillOutlined(VectorPath.Rectangle(30, 150, w - 40, 24), Palette.Wood, line, 4);
                break;
            case Rooms.Kitchen:
                c.FillOutlined(VectorPath.RoundRect(20, 50, w - 40, h - 60, 10), col, line, 5);
                c.FillOutlined(VectorPath.Rectangle(10, 44, w - 20, 18), Palette.SilverLight, line, 4);
                c.FillOutlined(VectorPath.RoundRect(60, 90, w - 120, 70, round / 3), Tint.Darken(col, 0.3f), line, 4);
                c.FillRect(80, 104, w - 160, 12, Tint.Alpha(Palette.White, 0.4f));
                foreach (float x in new[] { 70f, 140f, 210f }) c.FillCircle(x, 74, 9, Palette.Plum);
                // Both pots end at y 46, 2 below the worktop's top edge at 44, so they appear to
                // stand on it.
                c.FillOutlined(VectorPath.RoundRect(80, 6, 70, 40, 10), Palette.Silver, line, 4);
                c.FillOutlined(VectorPath.RoundRect(170, 14, 50, 32, 10), Palette.Coral, line, 4);
                break;
            default:
                c.FillOutlined(VectorPath.RoundRect(10, 40, w - 20, 110, round), col, line, 5);
                c.FillOutlined(VectorPath.RoundRect(30, 100, w - 60, 60, 20), Tint.Lighten(col, 0.25f), line, 5);
                // The arms follow the seat so that they cover its ends; the second starts at 280 -
                // 44 = 236 and ends flush with the picture.
                foreach (float x in new[] { 0f, w - 44f }) c.FillOutlined(VectorPath.RoundRect(x, 80, 44, 90, 20), Tint.Darken(col, 0.1f), line, 5);
                foreach (float x in new[] { 60f, 150f }) c.FillOutlined(VectorPath.RoundRect(x, 62, 70, 46, 18), Palette.Cream, line, 4);
                foreach (float x in new[] { 30f, w - 50f }) c.FillRect(x, 166, 16, 20, Palette.Wood);
                break;
        }
        return c.ToTexture($"Peelette/Furniture{room}{v}");
    });

    /// <summary>The room's small piece: a floor lamp, a potted plant or a framed picture.</summary>
    public static Texture2D Decoration(Rooms room, int v) => ArtCache.Get(("PeeletteDecoration", room, v), () =>
    {
        const int s = DecorSize;
        var c = new VectorCanvas(s, s);
        // One style further on than the furniture, so a decoration and a large piece with the same
        // v differ in colour: v 0, 1 and 2 use variants 1, 2 and 0.
        var col = Variant(room, (v + 1) % 3);
        var line = Palette.Plum;
        switch (v)
        {
            case 0:
                c.FillOutlined(VectorPath.Polygon(30, 56, 100, 56, 86, 8, 44, 8), col, line, 4);
                c.Stroke(VectorPath.Line(65, 56, 65, 118), 6, Palette.GoldDeep);
                c.FillOutlined(VectorPath.RoundRect(40, 114, 50, 12, 5), Palette.GoldDeep, line, 3);
                break;
            case 1:
                foreach (var (bx, tx, ty) in new[] { (65f, 30f, 20f), (65f, 100f, 24f), (65f, 62f, 6f), (65f, 40f, 50f), (65f, 92f, 52f) })
                    c.FillOutlined(VectorPath.Petal(bx, 80, tx, ty, 22), Palette.MintDeep, line, 3);
                // The pot follows the leaves, which all start from the point (65, 80) on its rim,
                // and so covers where they meet.
                c.FillOutlined(VectorPath.Polygon(36, 80, 94, 80, 84, 126, 46, 126), col, line, 4);
                break;
            default:
                c.FillOutlined(VectorPath.RoundRect(10, 14, 110, 100, 8), Palette.Wood, line, 4);
                c.FillRect(22, 26, 86, 76, Tint.Lighten(col, 0.6f));
                // The motif depends on the room, and its 64 pixel square is centred in the frame's
                // opening at (65, 64).
                c.DrawTexture(StickerArt.Sticker(room switch { Rooms.Bathroom => StickerKind.Cloud, Rooms.Bedroom => StickerKind.Moon, Rooms.Kitchen => StickerKind.Cherry, _ => StickerKind.Flower }, null, 96), 33, 32, 64, 64);
                break;
        }
        return c.ToTexture($"Peelette/Decoration{room}{v}");
    });

    /// <summary>A locked room's cover: a misty curtain with a padlock.</summary>
    public static Texture2D LockCover() => ArtCache.Get("PeeletteHouseLock", () =>
    {
        var c = new VectorCanvas(RoomWidth, RoomHeight);
        c.FillRect(0, 0, RoomWidth, RoomHeight, Tint.Alpha(Palette.Plum, 0.6f));
        for (int x = 20; x < RoomWidth; x += 60) c.Stroke(VectorPath.Line(x, 0, x + 10, RoomHeight), 8, Tint.Alpha(Palette.White, 0.08f));
        // The padlock is centred across the room but sits 40 above the middle: its centre is at y
        // 100 + 70 = 170, against 210.
        c.DrawTexture(IconArt.Icon(IconKind.Lock, 160, Palette.GoldLight), RoomWidth / 2f - 70, RoomHeight / 2f - 110, 140, 140);
        return c.ToTexture("Peelette/HouseLock");
    });

    /// <summary>An option's card, a tab's button, the tab's selection mark and the highlighter frame.</summary>
    public static Texture2D OptionCard() => ArtCache.Get("PeeletteOptionCard", () =>
    {
        var c = new VectorCanvas(220, 220);
        // The margin of 8 around the card leaves space for its outline and soft shadow.
        var card = VectorPath.RoundRect(8, 8, 204, 204, 30);
        c.Shadow(card, Tint.Alpha(Palette.Plum, 0.3f), 6, 0, 4);
        c.FillOutlined(card, Paint.Vertical(0, 220, Palette.White, Palette.PinkLight), Palette.LilacDeep, 5);
        return c.ToTexture("Peelette/OptionCard");
    });

    /// <summary>
    /// The selected state is part of the key, so the gold and lilac buttons are kept as two
    /// pictures.
    /// </summary>
    public static Texture2D TabButton(bool selected) => ArtCache.Get(("PeeletteTabButton", selected), () =>
    {
        var c = new VectorCanvas(200, 150);
        var tab = VectorPath.RoundRect(6, 6, 188, 138, 34, 34, 12, 12);
        c.FillOutlined(tab, selected ? Paint.Vertical(0, 150, Palette.Gold, Palette.GoldDeep) : Paint.Vertical(0, 150, Palette.LilacLight, Palette.Lilac), Palette.Plum, 5);
        return c.ToTexture("Peelette/TabButton" + (selected ? "On" : "Off"));
    });

    public static Texture2D Highlighter() => ArtCache.Get("PeeletteHighlighter", () =>
    {
        var c = new VectorCanvas(240, 240);
        c.Stroke(VectorPath.RoundRect(10, 10, 220, 220, 36), 12, Palette.Gold);
        // The thinner white line runs along the middle of the gold one, leaving 4 pixels of gold
        // on either side. The inside is not filled, since this is only a frame.
        c.Stroke(VectorPath.RoundRect(10, 10, 220, 220, 36), 4, Palette.White);
        c.Fill(VectorPath.Sparkle(214, 26, 20), Palette.GoldLight);
        return c.ToTexture("Peelette/Highlighter");
    });

    /// <summary>
    /// UiArt.Panel already returns a texture, so no canvas is needed; the key names this one size
    /// and colouring.
    /// </summary>
    public static Texture2D Panel() => ArtCache.Get("PeeletteRoomPanel", () => UiArt.Panel(520, 330, Palette.PinkDeep, Palette.Cream, 0.02f));
}
