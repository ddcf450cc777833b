/*
 * Draws the cut scenes' pictures in code and hands them out as textures. Each picture method asks
 * ArtCache for a key and passes a drawing function to run when that key has no picture yet, so
 * keys must stay distinct. Places are painted through Framed on a square card; props use smaller
 * canvases of their own with nothing painted behind them. Later drawing covers earlier drawing and
 * y grows downwards, so the order of calls inside a picture decides what stands in front. Friend
 * is keyed by name alone, so one name stands for one look.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// The cut-scene pictures, drawn by the kit and cached: square photo cards for each place (beach,
/// cafeteria and its dining room, college corridor, porch at night, bedroom and the night room)
/// and the props the scenes move (deck chair, sea, coconut drink, float tube, tray, glass door,
/// front door, skeleton, pumpkins, sleeping bag) and the friends, drawn as paper dolls.
/// </summary>
public static class PeeletteCutSceneArt
{
    /// <summary>Card pictures are this many pixels square, 100 to a world unit.</summary>
    public const int Card = 1080;
    /// <summary>
    /// The default scale for Sprite below: at 100, a card of 1080 pixels is 10.8 world units wide.
    /// </summary>
    public const float PixelsPerUnit = 100f;

    /// <summary>
    /// Partly transparent, so an outline takes on some of the colour it crosses instead of standing
    /// out as a hard edge.
    /// </summary>
    private static readonly Color Line = Tint.Alpha(Palette.Plum, 0.55f);

    /// <summary>
    /// The method has the same name as the engine's type, so the call must be written
    /// Engine.Sprite; a bare Sprite there would mean this method.
    /// </summary>
    public static Sprite Sprite(Texture2D t, float ppu = PixelsPerUnit) => Engine.Sprite.Create(t, ppu);

    /// <summary>A card picture: drawn inside the card's rounded corners, with its white frame.</summary>
    internal static VectorCanvas Framed(Action<VectorCanvas> draw)
    {
        var c = new VectorCanvas(Card, Card);
        c.Save();
        // The clip lets a scene draw past the card, as the porch roof and the tall room
        // backgrounds do, without spilling over the rounded corners.
        c.ClipTo(VectorPath.RoundRect(0, 0, Card, Card, 48));
        draw(c);
        c.Restore();
        // Stroked after Restore so the clip doesn't cut it, and after the scene so it covers the
        // scene's edge. The path is inset by 8 and the line is 16 wide, so the frame fills the
        // outer 16 pixels on each side.
        c.Stroke(VectorPath.RoundRect(8, 8, Card - 16, Card - 16, 44), 16, Palette.White);
        return c;
    }

    /// <summary>A shape filled and outlined in the cards' soft plum line.</summary>
    internal static void Outlined(VectorCanvas c, VectorPath p, Paint fill, float width = 4f)
    {
        // Fill comes before stroke; the other way round, the fill would hide the inner half of the
        // line.
        c.Fill(p, fill);
        c.Stroke(p, width, Line);
    }

    // ---- places --------------------------------------------------------------------------------

    public static Texture2D Beach() => ArtCache.Get("PeeletteCutBeach", () => Framed(c =>
        c.DrawTexture(BackgroundArt.Room(RoomKind.Beach, Card, 1920), 0, -620, Card, 1920)).ToTexture("Peelette/Cut/Beach"));

    public static Texture2D Cafeteria() => ArtCache.Get("PeeletteCutCafeteria", () => Framed(c =>
    {
        c.FillRect(0, 0, Card, 700, Paint.Vertical(0, 700, Palette.PeachLight, Palette.Peach));
        // Twelve columns and four rows of 82 pixel tiles on a 90 pixel grid, which leaves gaps of
        // 8. Whole-number division makes the checker: at y 380, x 0 gives 380 / 90 = 4 (white) and
        // x 90 gives 470 / 90 = 5 (mint). The last row reaches y 736, past the wall's end at 700.
        for (int x = 0; x < Card; x += 90)
            for (int y = 380; y < 700; y += 90)
                c.FillRoundRect(x + 4, y + 4, 82, 82, 8, Tint.Alpha(((x + y) / 90) % 2 == 0 ? Palette.White : Palette.MintLight, 0.8f));
        // Must follow the tiles, since it covers the part of their last row that hangs below the
        // wall.
        c.FillRect(0, 700, Card, Card - 700, Paint.Vertical(700, Card, Palette.Wood, Palette.WoodDeep));
        for (int x = 0; x < Card; x += 120) c.Stroke(VectorPath.Line(x, 700, x - 60, Card), 3, Tint.Alpha(Palette.WoodDeep, 0.5f));
        // menu board and the counter with its cakes
        Outlined(c, VectorPath.RoundRect(560, 90, 420, 230, 20), Color.Hex("#3E4A57"));
        // Four bars stand for lines of writing; i % 2 switches their width between 200 and 290, so
        // the longest ends at x 890, inside the board.
        for (int i = 0; i < 4; i++) c.FillRoundRect(600, 130 + i * 45, 200 + (i % 2) * 90, 18, 9, Tint.Alpha(Palette.White, 0.8f));
        Outlined(c, VectorPath.RoundRect(480, 520, 560, 240, 24), Paint.Vertical(520, 760, Palette.Pink, Palette.PinkDeep));
        Outlined(c, VectorPath.RoundRect(510, 440, 500, 110, 18), Tint.Alpha(Palette.SkyLight, 0.7f));
        foreach (float x in new[] { 560f, 700f, 840f })
        {
            // The cakes are drawn after the pale glass case, so its tint doesn't dull them. They
            // are 90 wide and start 140 apart, which leaves 50 between neighbours.
            Outlined(c, VectorPath.RoundRect(x, 480, 90, 60, 12), Palette.Cream);
            c.FillCircle(x + 45, 470, 22, Palette.Rose);
            c.FillCircle(x + 45, 448, 8, Palette.Berry);
        }
        // the doorway the glass door closes
        Outlined(c, VectorPath.RoundRect(60, 200, 330, 520, 20), Color.Hex("#8A6A55"));
        // The opening is 282 by 496, close to the 282 by 492 pane drawn in GlassDoor. Change the
        // two together or the door will no longer fit its doorway.
        c.FillRect(84, 224, 282, 496, Paint.Vertical(224, 720, Palette.SkyLight, Palette.MintLight));
        c.Fill(StickerArt.CloudPath(220, 330, 50), Tint.Alpha(Palette.White, 0.9f));
    }).ToTexture("Peelette/Cut/Cafeteria"));

    public static Texture2D DiningRoom() => ArtCache.Get("PeeletteCutDining", () => Framed(c =>
    {
        c.FillRect(0, 0, Card, 680, Paint.Vertical(0, 680, Palette.LilacLight, Palette.PinkLight));
        // Stripes 30 wide at steps of 60 leave equal bands of bare wall between them; being mostly
        // transparent, they let the wall's gradient show.
        for (int x = 0; x < Card; x += 60) c.FillRect(x, 0, 30, 680, Tint.Alpha(Palette.White, 0.25f));
        c.FillRect(0, 680, Card, Card - 680, Paint.Vertical(680, Card, Palette.PeachDeep, Palette.Wood));
        foreach (float x in new[] { 140f, 620f })
        {
            Outlined(c, VectorPath.RoundRect(x, 110, 300, 260, 24), Palette.White);
            c.FillRect(x + 20, 130, 260, 220, Paint.Vertical(130, 350, Palette.SkyLight, Palette.Sky));
            c.Fill(StickerArt.CloudPath(x + 120, 210, 40), Tint.Alpha(Palette.White, 0.9f));
            // The window's middle bar: 145 to 155 is centred in the 300 wide frame, and it is
            // drawn after the cloud so the cloud passes behind it.
            c.FillRect(x + 145, 130, 10, 220, Palette.White);
        }
        // the table in front with its cloth
        Outlined(c, VectorPath.RoundRect(560, 700, 460, 60, 20), Palette.White);
        // The cloth starts at y 740, over the lower 20 pixels of the table top, and narrows from
        // 460 to 420 wide by y 880, where the legs begin.
        c.FillPolygon(Palette.Pink, 560, 740, 1020, 740, 1000, 880, 580, 880);
        for (int i = 0; i < 6; i++) c.FillCircle(600 + i * 76, 800, 14, Tint.Alpha(Palette.White, 0.7f));
        Outlined(c, VectorPath.RoundRect(640, 880, 24, 140, 8), Palette.WoodDeep);
        Outlined(c, VectorPath.RoundRect(920, 880, 24, 140, 8), Palette.WoodDeep);
        Outlined(c, VectorPath.Circle(900, 650, 36), Palette.Mint);
        c.DrawTexture(StickerArt.Sticker(StickerKind.Flower, Palette.PinkDeep, 128), 860, 570, 80, 80);
    }).ToTexture("Peelette/Cut/Dining"));

    public static Texture2D College() => ArtCache.Get("PeeletteCutCollege", () => Framed(c =>
    {
        c.FillRect(0, 0, Card, 760, Paint.Vertical(0, 760, Palette.SkyLight, Palette.LilacLight));
        c.FillRect(0, 760, Card, Card - 760, Paint.Vertical(760, Card, Palette.SilverLight, Palette.Silver));
        // Starts at -60 because the lines lean 120 to the right: the first enters the card partway
        // down and fills the lower left corner, which would otherwise stay bare.
        for (int x = -60; x < Card; x += 180) c.Stroke(VectorPath.Line(x, 760, x + 120, Card), 3, Tint.Alpha(Palette.SilverDeep, 0.4f));
        Color[] lockers = [Palette.Sky, Palette.SkyDeep, Palette.Lilac, Palette.Mint];
        for (int i = 0; i < 9; i++)
        {
            // Nine lockers 105 wide at steps of 115 leave gaps of 10; the last spans 950 to 1055,
            // still on the card.
            float x = 30 + i * 115;
            // Each locker shades into the next colour of the list, and the remainder wraps the end
            // round: locker 3 goes from mint back to sky.
            Outlined(c, VectorPath.RoundRect(x, 300, 105, 460, 10), Paint.Vertical(300, 760, lockers[i % 4], Tint.Alpha(lockers[(i + 1) % 4], 1f)));
            for (int k = 0; k < 4; k++) c.FillRoundRect(x + 22, 330 + k * 18, 60, 8, 4, Tint.Alpha(Palette.Plum, 0.35f));
            c.FillRoundRect(x + 80, 520, 12, 40, 6, Palette.SilverDeep);
        }
        Outlined(c, VectorPath.RoundRect(250, 60, 580, 180, 20), Palette.Cream);
        c.FillRect(250, 60, 580, 40, Palette.PinkDeep);
        c.DrawTexture(StickerArt.Sticker(StickerKind.Star, null, 128), 300, 120, 90, 90);
        c.DrawTexture(StickerArt.Sticker(StickerKind.Heart, null, 128), 690, 120, 90, 90);
        for (int i = 0; i < 3; i++) c.FillRoundRect(420, 130 + i * 32, 220, 14, 7, Tint.Alpha(Palette.Plum, 0.4f));
    }).ToTexture("Peelette/Cut/College"));

    public static Texture2D Porch() => ArtCache.Get("PeeletteCutPorch", () => Framed(c =>
    {
        c.FillRect(0, 0, Card, Card, Paint.Vertical(0, Card, Color.Hex("#1F1B4A"), Color.Hex("#5A3C7A")));
        // A fixed seed gives the same stars whenever the picture is redrawn. Each star takes three
        // numbers in the order x, y, size, so an extra draw from rng would move the stars after
        // it.
        var rng = new Random(41);
        for (int i = 0; i < 40; i++) c.Fill(VectorPath.Sparkle((float)rng.NextDouble() * Card, (float)rng.NextDouble() * 420, 4 + (float)rng.NextDouble() * 8), Tint.Alpha(Palette.Lemon, 0.85f));
        c.FillCircle(180, 170, 120, Paint.Radial(180, 170, 120, Tint.Alpha(Palette.Lemon, 0.5f), Tint.Alpha(Palette.Lemon, 0f)));
        c.FillCircle(180, 170, 66, Palette.Lemon);
        // A disc of night colour, shifted 30 right and 20 up, covers most of the moon and leaves a
        // crescent at the lower left. It is a flat colour chosen to sit near the sky's gradient,
        // so a change to the sky needs a look here too.
        c.FillCircle(210, 150, 62, Color.Hex("#2A2460"));
        // the house front, the door frame and the steps
        Outlined(c, VectorPath.Rectangle(420, 180, 660, 760), Paint.Vertical(180, 940, Color.Hex("#7C5A86"), Color.Hex("#55406A")));
        // The roof's base lies at y 200, 20 below the top of the wall, so no gap shows between
        // them; its right end at 1120 is cut by the card.
        c.FillPolygon(Color.Hex("#3A2A4F"), 380, 200, 750, 60, 1120, 200);
        // The dark opening is 300 by 560, which leaves room round the 280 by 540 picture from
        // FrontDoor.
        Outlined(c, VectorPath.RoundRect(600, 360, 300, 560, 24), Color.Hex("#2B2035"));
        Outlined(c, VectorPath.RoundRect(920, 300, 120, 140, 12), Paint.Vertical(300, 440, Palette.Lemon, Palette.Gold));
        c.FillRect(0, 920, Card, Card - 920, Paint.Vertical(920, Card, Color.Hex("#4B3A3A"), Color.Hex("#2E2222")));
        // Drawn after the opening and the ground, so the step covers the foot of the doorway and
        // the seam at y 920.
        Outlined(c, VectorPath.RoundRect(560, 900, 380, 40, 8), Color.Hex("#6B5454"));
        // a lantern
        Outlined(c, VectorPath.RoundRect(930, 520, 60, 90, 14), Paint.Vertical(520, 610, Palette.Lemon, Palette.Coral));
        // The glow shares the lantern's centre (960, 565) and falls to zero alpha at its radius,
        // so it has no visible rim.
        c.FillCircle(960, 565, 70, Paint.Radial(960, 565, 70, Tint.Alpha(Palette.Lemon, 0.45f), Tint.Alpha(Palette.Lemon, 0f)));
    }).ToTexture("Peelette/Cut/Porch"));

    public static Texture2D Bedroom() => ArtCache.Get("PeeletteCutBedroom", () => Framed(c =>
    {
        // The room picture is 1920 tall; drawn 640 higher, its rows 640 to 1720 fall on the card,
        // which keeps the lower part with the floor.
        c.DrawTexture(BackgroundArt.Room(RoomKind.Bedroom, Card, 1920), 0, -640, Card, 1920);
        SleepingBag(c, 560, 860, Palette.Lilac);
    }).ToTexture("Peelette/Cut/Bedroom"));

    public static Texture2D NightRoom() => ArtCache.Get("PeeletteCutNightRoom", () => Framed(c =>
    {
        c.FillRect(0, 0, Card, 720, Paint.Vertical(0, 720, Color.Hex("#3B2E6E"), Color.Hex("#6D4C9A")));
        c.FillRect(0, 720, Card, Card - 720, Paint.Vertical(720, Card, Palette.LilacDeep, Palette.Plum));
        Outlined(c, VectorPath.RoundRect(620, 90, 340, 300, 30), Color.Hex("#1C1840"));
        c.FillCircle(790, 230, 70, Palette.Lemon);
        // The same colour as the window pane, so the covering disc vanishes into it and only a
        // crescent of moon remains.
        c.FillCircle(820, 210, 64, Color.Hex("#1C1840"));
        var lights = new VectorPath().MoveTo(0, 60);
        // Six sags of 180 reach exactly from 0 to 1080. The control point at y 140 pulls the curve
        // only halfway, so the wire's lowest point is y 100.
        for (int x = 0; x < Card; x += 180) lights.QuadTo(x + 90, 140, x + 180, 60);
        c.Stroke(lights, 4, Tint.Alpha(Palette.Silver, 0.8f));
        Color[] bulbs = [Palette.Lemon, Palette.Pink, Palette.Mint, Palette.Sky];
        for (int i = 0; i < 12; i++)
        {
            // Two bulbs hang in each sag, at 45 and 135 of its 180. The sine is about 0.707 at
            // both, so y comes to 60 + 28 + 20 = 108, while the wire there is at y 90. Altering
            // the sag or the spacing means working this out again.
            float x = 45 + i * 90f, y = 60 + 80 * MathF.Sin((x % 180) / 180f * MathF.PI) * 0.5f + 20;
            c.FillCircle(x, y, 26, Paint.Radial(x, y, 26, Tint.Alpha(bulbs[i % 4], 0.6f), Tint.Alpha(bulbs[i % 4], 0f)));
            c.FillCircle(x, y, 11, bulbs[i % 4]);
        }
        SleepingBag(c, 90, 830, Palette.Pink);
        SleepingBag(c, 560, 860, Palette.Mint);
        Outlined(c, VectorPath.Ellipse(470, 760, 90, 30), Palette.Gold);
        c.FillCircle(440, 740, 20, Palette.Coral);
        c.FillCircle(490, 736, 18, Palette.Lemon);
    }).ToTexture("Peelette/Cut/NightRoom"));

    private static void SleepingBag(VectorCanvas c, float x, float y, Color color)
    {
        // x and y are the bag's top left corner. The gradient is given in canvas positions, so it
        // must run from y to y + 150 to move with the bag.
        Outlined(c, VectorPath.RoundRect(x, y, 440, 150, 70), Paint.Vertical(y, y + 150, color, Tint.Alpha(Palette.Plum, 1f)));
        c.FillRoundRect(x + 20, y + 20, 130, 110, 50, Palette.Cream);
        // Counting from 1 puts the seams at x + 220, 290 and 360, clear of the pillow, which ends
        // at x + 150.
        for (int i = 1; i < 4; i++) c.Stroke(VectorPath.Line(x + 150 + i * 70, y + 14, x + 150 + i * 70, y + 136), 4, Tint.Alpha(Palette.White, 0.4f));
    }

    // ---- props ---------------------------------------------------------------------------------

    public static Texture2D DeckChair() => ArtCache.Get("PeeletteCutDeckChair", () =>
    {
        var c = new VectorCanvas(420, 460);
        c.Stroke(VectorPath.Line(60, 450, 250, 110), 20, Palette.WoodDeep);
        c.Stroke(VectorPath.Line(360, 450, 140, 200), 20, Palette.Wood);
        var back = VectorPath.Polygon(110, 60, 250, 40, 330, 330, 170, 350);
        c.Save();
        // Holds the upright stripes inside the slanted back; Restore must come before the outline
        // and the arm, which reach beyond this shape.
        c.ClipTo(back);
        for (int i = 0; i < 8; i++) c.FillRect(60 + i * 40, 0, 20, 460, Palette.White);
        c.Restore();
        // Laid over the stripes, so the white ones turn pale coral and the gaps between them show
        // a deeper coral.
        c.Fill(back, Tint.Alpha(Palette.Coral, 0.6f));
        c.Stroke(back, 5, Line);
        c.Stroke(VectorPath.Line(30, 340, 400, 340), 18, Palette.Wood);
        return c.ToTexture("Peelette/Cut/DeckChair");
    });

    public static Texture2D ChairArm() => ArtCache.Get("PeeletteCutChairArm", () =>
    {
        // As wide as the DeckChair canvas, so the two line up when placed at the same x; as a
        // separate picture, the arm can be layered apart from the chair.
        var c = new VectorCanvas(420, 80);
        Outlined(c, VectorPath.RoundRect(10, 20, 400, 36, 18), Paint.Vertical(20, 56, Palette.Wood, Palette.WoodDeep));
        return c.ToTexture("Peelette/Cut/ChairArm");
    });

    /// <summary>The sea in front of her when she floats: a wavy patch with soft ends.</summary>
    public static Texture2D SeaFront() => ArtCache.Get("PeeletteCutSea", () =>
    {
        const int w = 640, h = 230;
        var c = new VectorCanvas(w, h);
        var sea = new VectorPath().MoveTo(40, 50);
        // Seven waves of 80 run from x 40 to exactly 600, where the right side takes over. Keep w
        // - 80 a multiple of 80, or the last wave will overshoot that point.
        for (float x = 40; x < w - 40; x += 80) sea.QuadTo(x + 40, 16, x + 80, 50);
        sea.QuadTo(w, 120, w - 60, h - 10).LineTo(60, h - 10).QuadTo(0, 120, 40, 50).Close();
        c.FillSoft(sea, Paint.Vertical(16, h, Tint.Alpha(Color.Hex("#5FC3E8"), 0.97f), Tint.Alpha(Color.Hex("#3AA8DA"), 0.9f)), 6);
        for (int i = 0; i < 2; i++)
        {
            var wave = new VectorPath().MoveTo(80, 100 + i * 60);
            // Each pass draws one full ripple of 120, a crest and then a dip, and ends at the
            // height it began, so the four passes join smoothly from x 80 to 560.
            for (float x = 80; x < w - 120; x += 120) wave.QuadTo(x + 30, 85 + i * 60, x + 60, 100 + i * 60).QuadTo(x + 90, 115 + i * 60, x + 120, 100 + i * 60);
            c.Stroke(wave, 5, Tint.Alpha(Palette.White, 0.6f));
        }
        return c.ToTexture("Peelette/Cut/Sea");
    });

    public static Texture2D Coconut() => ArtCache.Get("PeeletteCutCoconut", () =>
    {
        var c = new VectorCanvas(220, 260);
        // The straw goes first so that the shell, drawn later, hides its lower end and it seems to
        // come out from behind the rim.
        c.Stroke(VectorPath.Line(120, 150, 170, 20), 10, Palette.PinkDeep);
        c.FillPolygon(Palette.Lemon, 150, 30, 210, 10, 200, 60);
        Outlined(c, VectorPath.Circle(110, 170, 80), Paint.Radial(90, 150, 90, Color.Hex("#9C6B45"), Color.Hex("#5E3B22")));
        Outlined(c, VectorPath.Ellipse(110, 112, 56, 16), Palette.Cream);
        c.DrawTexture(StickerArt.Sticker(StickerKind.Flower, Palette.Pink, 96), 20, 90, 60, 60);
        return c.ToTexture("Peelette/Cut/Coconut");
    });

    public static Texture2D FloatTube() => ArtCache.Get("PeeletteCutTube", () =>
    {
        var c = new VectorCanvas(440, 220);
        var ring = VectorPath.Ellipse(220, 110, 200, 90);
        c.Fill(ring, Palette.White);
        c.Save();
        c.ClipTo(ring);
        // Stripes 45 wide at steps of 90, leaning 40 to the left on the way down; the clip trims
        // them to the ring.
        for (int i = 0; i < 6; i++) c.FillPolygon(Palette.PinkDeep, i * 90f, 0, i * 90f + 45, 0, i * 90f + 5, 220, i * 90f - 40, 220);
        c.Restore();
        c.Stroke(ring, 5, Line);
        // The middle is painted as water, not left open, so nothing placed behind the tube shows
        // through it; a figure sitting in it has to be drawn in front.
        c.Fill(VectorPath.Ellipse(220, 110, 110, 40), Color.Hex("#3FA6DA"));
        c.Stroke(VectorPath.Ellipse(220, 110, 110, 40), 4, Line);
        c.Stroke(VectorPath.Ellipse(170, 60, 60, 14), 6, Tint.Alpha(Palette.White, 0.7f));
        return c.ToTexture("Peelette/Cut/Tube");
    });

    public static Texture2D Tray() => ArtCache.Get("PeeletteCutTray", () =>
    {
        var c = new VectorCanvas(320, 200);
        Outlined(c, VectorPath.RoundRect(60, 40, 70, 100, 14), Palette.White);
        c.FillRect(66, 50, 58, 20, Color.Hex("#8B5A3C"));
        c.Stroke(VectorPath.Ellipse(140, 90, 20, 26), 8, Palette.White);
        Outlined(c, VectorPath.RoundRect(180, 90, 90, 50, 12), Palette.Peach);
        c.FillCircle(225, 80, 36, Palette.PinkLight);
        c.FillCircle(225, 56, 10, Palette.Berry);
        // The tray's top edge is at y 140, exactly where the cup and the cake case end, so they
        // stand on it; move them together.
        Outlined(c, VectorPath.RoundRect(10, 140, 300, 40, 18), Paint.Vertical(140, 180, Palette.Silver, Palette.SilverDeep));
        return c.ToTexture("Peelette/Cut/Tray");
    });

    public static Texture2D GlassDoor() => ArtCache.Get("PeeletteCutGlassDoor", () =>
    {
        var c = new VectorCanvas(290, 500);
        // The path is inset by 4 and the line is 8 wide, so the outline just reaches the canvas
        // edge without being cut. The fill is see-through, so the doorway stays visible behind the
        // closed door.
        Outlined(c, VectorPath.RoundRect(4, 4, 282, 492, 12), Tint.Alpha(Palette.SkyLight, 0.65f), 8);
        c.Stroke(VectorPath.Line(50, 80, 130, 20), 10, Tint.Alpha(Palette.White, 0.8f));
        c.Stroke(VectorPath.Line(60, 160, 200, 50), 8, Tint.Alpha(Palette.White, 0.6f));
        c.FillRoundRect(240, 230, 18, 70, 9, Palette.Silver);
        c.DrawTexture(StickerArt.Sticker(StickerKind.Heart, Palette.PinkDeep, 96), 100, 300, 90, 90);
        return c.ToTexture("Peelette/Cut/GlassDoor");
    });

    public static Texture2D FrontDoor() => ArtCache.Get("PeeletteCutFrontDoor", () =>
    {
        var c = new VectorCanvas(280, 540);
        Outlined(c, VectorPath.RoundRect(4, 4, 272, 532, 16), Paint.Vertical(0, 540, Color.Hex("#B0703C"), Color.Hex("#7A4A25")), 6);
        Outlined(c, VectorPath.RoundRect(40, 50, 200, 180, 12), Color.Hex("#8E5A30"));
        Outlined(c, VectorPath.RoundRect(40, 280, 200, 200, 12), Color.Hex("#8E5A30"));
        c.FillCircle(235, 290, 14, Palette.Gold);
        c.DrawTexture(StickerArt.Sticker(StickerKind.Star, Palette.Gold, 96), 100, 90, 80, 80);
        return c.ToTexture("Peelette/Cut/FrontDoor");
    });

    public static Texture2D Skeleton() => ArtCache.Get("PeeletteCutSkeleton", () =>
    {
        var c = new VectorCanvas(260, 520);
        Color bone = Palette.Cream;
        c.FillCircle(130, 80, 70, bone);
        c.Stroke(VectorPath.Circle(130, 80, 70), 5, Line);
        c.FillEllipse(105, 75, 18, 22, Palette.Plum);
        c.FillEllipse(155, 75, 18, 22, Palette.Plum);
        c.FillPolygon(Palette.Plum, 130, 100, 120, 120, 140, 120);
        for (int i = 0; i < 5; i++) c.FillRect(100 + i * 13, 128, 8, 14, Palette.Plum);
        c.Stroke(VectorPath.Line(130, 150, 130, 350), 16, bone);
        // Ribs 36 apart; the control point 15 above the ends lifts the middle by half of that,
        // 7.5, so they bow upwards across the spine.
        for (int i = 0; i < 4; i++) c.Stroke(new VectorPath().MoveTo(70, 190 + i * 36).QuadTo(130, 175 + i * 36, 190, 190 + i * 36), 12, bone);
        // From the shoulder at y 170 both arms go up to y 60, so the skeleton is drawn with its
        // hands raised.
        c.Stroke(VectorPath.Polyline(130, 170, 40, 120, 20, 60), 12, bone);
        c.Stroke(VectorPath.Polyline(130, 170, 220, 120, 240, 60), 12, bone);
        c.Stroke(VectorPath.Polyline(130, 350, 80, 430, 70, 510), 14, bone);
        c.Stroke(VectorPath.Polyline(130, 350, 180, 430, 190, 510), 14, bone);
        return c.ToTexture("Peelette/Cut/Skeleton");
    });

    /// <summary>
    /// The seed is part of the key and the texture name, but only its parity alters the drawing:
    /// seeds 2 and 4 give the same picture under two entries.
    /// </summary>
    public static Texture2D Pumpkin(int seed) => ArtCache.Get(("PeeletteCutPumpkin", seed), () =>
    {
        var c = new VectorCanvas(220, 200);
        // The side lobes come first and the middle one last, so the middle overlaps both and the
        // pumpkin looks round.
        foreach (float dx in new[] { -50f, 50f, 0f })
            Outlined(c, VectorPath.Ellipse(110 + dx, 115, 60, 75), Paint.Vertical(40, 190, Palette.Coral, Color.Hex("#D9661E")));
        c.FillRoundRect(100, 20, 20, 40, 6, Palette.MintDeep);
        // Even seeds, zero included, get the carved face; odd ones stay plain.
        if (seed % 2 == 0)
        {
            c.FillPolygon(Palette.Lemon, 70, 100, 95, 100, 82, 80);
            c.FillPolygon(Palette.Lemon, 125, 100, 150, 100, 137, 80);
            // Two curves between the same corners make the grin: their middles lie at y 152.5 and
            // 142.5, so it is 10 thick at the centre and pointed at the ends.
            c.Fill(new VectorPath().MoveTo(70, 135).QuadTo(110, 170, 150, 135).QuadTo(110, 150, 70, 135).Close(), Palette.Lemon);
        }
        return c.ToTexture("Peelette/Cut/Pumpkin" + seed);
    });

    /// <summary>A dark screen for fades between rooms.</summary>
    public static Texture2D Fade() => ArtCache.Get("PeeletteCutFade", () =>
    {
        var c = new VectorCanvas(64, 64);
        // One flat colour, so the small canvas can be stretched to any size without showing it.
        c.FillAll(Color.Hex("#1C1238"));
        return c.ToTexture("Peelette/Cut/Fade");
    });

    /// <summary>The reward meter: a half dial of seven coloured zones.</summary>
    public static Texture2D Meter() => ArtCache.Get("PeeletteRewardMeter", () =>
    {
        const int w = 760, h = 420;
        var c = new VectorCanvas(w, h);
        // The centre is (380, 390), so the dial spans x 30 to 730 and its top is at y 40, leaving
        // a margin for the white edges and the shadow.
        float cx = w / 2f, cy = h - 30, r = 350, inner = 170;
        Color[] zones = [Palette.Sky, Palette.Mint, Palette.Lemon, Palette.PinkDeep, Palette.Lemon, Palette.Mint, Palette.Sky];
        c.Shadow(VectorPath.Circle(cx, cy, r), Tint.Alpha(Palette.Plum, 0.3f), 10, 0, 6);
        for (int i = 0; i < 7; i++)
        {
            // With y downwards, the angle pi points left and grows over the top to 2 pi at the
            // right. Each zone takes 180 / 7, about 25.7 degrees; zone 3 runs from about 257 to
            // 283 and so sits straight up. Code that reads a result from the needle's angle has to
            // use the same seven equal steps.
            float a0 = MathF.PI + i * MathF.PI / 7f, a1 = a0 + MathF.PI / 7f;
            var wedge = new VectorPath().MoveTo(cx + MathF.Cos(a0) * inner, cy + MathF.Sin(a0) * inner);
            for (int k = 0; k <= 12; k++)
            {
                float a = a0 + (a1 - a0) * k / 12f;
                wedge.LineTo(cx + MathF.Cos(a) * r, cy + MathF.Sin(a) * r);
            }
            // The inner arc is walked backwards so the outline goes once round the zone; walked
            // forwards, its sides would cross. Twelve short straight lines stand in for each arc.
            for (int k = 12; k >= 0; k--)
            {
                float a = a0 + (a1 - a0) * k / 12f;
                wedge.LineTo(cx + MathF.Cos(a) * inner, cy + MathF.Sin(a) * inner);
            }
            wedge.Close();
            c.Fill(wedge, zones[i]);
            c.Stroke(wedge, 6, Palette.White);
        }
        c.FillCircle(cx, cy, 60, Palette.Plum);
        c.FillCircle(cx, cy, 36, Palette.Gold);
        return c.ToTexture("Peelette/RewardMeter");
    });

    /// <summary>The meter's needle, pointing up from its hub.</summary>
    public static Texture2D Needle() => ArtCache.Get("PeeletteRewardNeedle", () =>
    {
        var c = new VectorCanvas(60, 320);
        // Symmetrical about x 30, the middle of the canvas, and widest at y 300. Turned about that
        // point at the meter's scale, the tip reaches 296 from the hub, within the coloured band
        // of 170 to 350.
        var needle = VectorPath.Polygon(30, 4, 52, 300, 30, 316, 8, 300);
        c.Fill(needle, Paint.Vertical(0, 320, Palette.Berry, Palette.Plum));
        c.Stroke(needle, 4, Palette.White);
        return c.ToTexture("Peelette/RewardNeedle");
    });

    /// <summary>A friend of the story as a paper doll: one picture.</summary>
    public static Texture2D Friend(string name, SkinTone skin, HairStyle hair, HairColor color, EyeColor eyes, LipColor lips, params (ClothingSlot Slot, int Variant)[] clothes) =>
        ArtCache.Get(("PeeletteCutFriend", name), () =>
            DollArt.Dressed(new DollStyle(skin, hair, color, eyes, lips, PeeletteDollArt.Height), clothes).ToTexture("Peelette/Cut/Friend/" + name));
}
