using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// The gamer room's pictures, drawn by the kit and cached: the room card with its desk computer,
/// the computer's close-up frame around the runner's screen, the runner's sky and ground, the little
/// dinosaur's two running frames and the cacti.
/// </summary>
public static class PeeletteGamerRoomArt
{
    public const int Card = PeeletteCutSceneArt.Card;
    public const float PixelsPerUnit = 100f;

    /// <summary>Where the computer's screen sits on the room card, in card units from its middle (x right, y up).</summary>
    public static readonly Vector2 CardScreenCentre = new(1.6f, 0.55f);
    public static readonly Vector2 CardScreenSize = new(3.0f, 2.0f);
    /// <summary>The runner's screen in the close-up: its middle and size in world units.</summary>
    public static readonly Vector2 ScreenCentre = new(0f, 1f);
    public static readonly Vector2 ScreenSize = new(9.6f, 6.4f);
    /// <summary>The runner's ground line in world y.</summary>
    public const float GroundY = -1.2f;

    private static readonly Color Line = Tint.Alpha(Palette.Plum, 0.55f);
    private static readonly Color Night = Color.Hex("#2B1F4F");
    private static readonly Color Bezel = Color.Hex("#3A2D5C");
    private static readonly Color Neon = Color.Hex("#7EF3FF");

    private static void Outlined(VectorCanvas c, VectorPath p, Paint fill, float width = 4f)
    {
        c.Fill(p, fill);
        c.Stroke(p, width, Line);
    }

    // ---- the room card ---------------------------------------------------------------------------

    public static Texture2D Room() => ArtCache.Get("PeeletteGamerRoom", () =>
    {
        var c = new VectorCanvas(Card, Card);
        c.Save();
        c.ClipTo(VectorPath.RoundRect(0, 0, Card, Card, 48));
        // the wall at dusk, a neon strip under the ceiling
        c.FillRect(0, 0, Card, 760, Paint.Vertical(0, 760, Color.Hex("#5B3E8E"), Color.Hex("#8D64C4")));
        for (int x = 0; x < Card; x += 72) c.FillRect(x, 0, 36, 760, Tint.Alpha(Palette.White, 0.05f));
        c.FillRect(0, 40, Card, 14, Palette.PinkDeep);
        c.FillRect(0, 30, Card, 34, Paint.Vertical(30, 64, Tint.Alpha(Palette.Pink, 0f), Tint.Alpha(Palette.Pink, 0.35f)));
        c.FillRect(0, 54, Card, 60, Paint.Vertical(54, 114, Tint.Alpha(Palette.Pink, 0.35f), Tint.Alpha(Palette.Pink, 0f)));
        // the window with the night sky and the moon
        Outlined(c, VectorPath.RoundRect(70, 150, 300, 280, 24), Palette.Cream, 5);
        c.FillRoundRect(88, 168, 264, 244, 14, Paint.Vertical(168, 412, Night, Color.Hex("#5A3C7A")));
        var rng = new Random(55);
        for (int i = 0; i < 14; i++) c.Fill(VectorPath.Sparkle(100 + (float)rng.NextDouble() * 240, 180 + (float)rng.NextDouble() * 200, 4 + (float)rng.NextDouble() * 5), Tint.Alpha(Palette.Lemon, 0.9f));
        c.FillCircle(290, 230, 34, Palette.Lemon);
        c.FillCircle(306, 220, 30, Color.Hex("#3A2A66"));
        c.FillRect(216, 168, 8, 244, Palette.Cream);
        c.FillRect(88, 286, 264, 8, Palette.Cream);
        // posters: a star, a heart and a game pad
        Outlined(c, VectorPath.RoundRect(430, 120, 180, 230, 14), Palette.SkyLight);
        c.DrawTexture(StickerArt.Sticker(StickerKind.Star, Palette.Gold, 128), 455, 150, 130, 130);
        c.FillRoundRect(455, 295, 130, 22, 11, Tint.Alpha(Palette.Plum, 0.4f));
        Outlined(c, VectorPath.RoundRect(820, 110, 200, 150, 14), Palette.PinkLight);
        GamePad(c, 920, 185, 1.1f);
        c.DrawTexture(StickerArt.Sticker(StickerKind.Heart, Palette.PinkDeep, 96), 650, 150, 80, 80);
        // a shelf with a plant and figures
        Outlined(c, VectorPath.RoundRect(640, 300, 150, 18, 6), Palette.WoodDeep);
        c.FillRoundRect(660, 250, 40, 50, 10, Palette.Coral);
        c.FillCircle(680, 238, 26, Palette.MintDeep);
        c.FillCircle(745, 270, 22, Palette.Sky);
        c.FillRoundRect(727, 285, 36, 16, 6, Palette.SkyDeep);
        // floor with a round rug
        c.FillRect(0, 760, Card, Card - 760, Paint.Vertical(760, Card, Color.Hex("#B48AD8"), Color.Hex("#7B58A8")));
        for (int x = -40; x < Card; x += 150) c.Stroke(VectorPath.Line(x, 760, x - 90, Card), 3, Tint.Alpha(Palette.Plum, 0.25f));
        c.FillEllipse(330, 950, 280, 70, Tint.Alpha(Palette.PinkLight, 0.8f));
        c.Stroke(VectorPath.Ellipse(330, 950, 240, 54), 6, Tint.Alpha(Palette.Pink, 0.9f));
        // the desk
        Outlined(c, VectorPath.RoundRect(470, 720, 560, 40, 12), Paint.Vertical(720, 760, Palette.Wood, Palette.WoodDeep));
        Outlined(c, VectorPath.RoundRect(500, 760, 30, 250, 8), Palette.WoodDeep);
        Outlined(c, VectorPath.RoundRect(970, 760, 30, 250, 8), Palette.WoodDeep);
        Outlined(c, VectorPath.RoundRect(830, 760, 140, 150, 10), Palette.Wood);
        c.FillRoundRect(870, 800, 60, 12, 6, Palette.WoodDeep);
        c.FillRoundRect(870, 860, 60, 12, 6, Palette.WoodDeep);
        // the computer: its screen is left dark for the pictures the scene puts on it
        float sx = Card / 2f + CardScreenCentre.x * 100, sy = Card / 2f - CardScreenCentre.y * 100;
        float w = CardScreenSize.x * 100, h = CardScreenSize.y * 100;
        c.FillSoft(VectorPath.RoundRect(sx - w / 2 - 40, sy - h / 2 - 40, w + 80, h + 80, 40), Tint.Alpha(Neon, 0.35f), 30);
        Outlined(c, VectorPath.RoundRect(sx - w / 2 - 22, sy - h / 2 - 22, w + 44, h + 44, 22), Bezel, 5);
        c.FillRoundRect(sx - w / 2, sy - h / 2, w, h, 8, Night);
        Outlined(c, VectorPath.RoundRect(sx - 24, sy + h / 2 + 22, 48, 80, 6), Bezel);
        Outlined(c, VectorPath.RoundRect(sx - 90, sy + h / 2 + 95, 180, 22, 10), Bezel);
        c.FillCircle(sx + w / 2 + 8, sy + h / 2 + 10, 5, Palette.MintDeep);
        // keyboard, mouse, speakers and headphones
        Outlined(c, VectorPath.RoundRect(560, 690, 220, 34, 8), Color.Hex("#4B3C70"));
        for (int i = 0; i < 9; i++) c.FillRoundRect(570 + i * 23, 697, 18, 8, 3, Tint.Alpha(Neon, 0.8f));
        for (int i = 0; i < 8; i++) c.FillRoundRect(580 + i * 23, 710, 18, 8, 3, Tint.Alpha(Palette.Pink, 0.8f));
        Outlined(c, VectorPath.Ellipse(830, 708, 20, 14), Color.Hex("#4B3C70"));
        foreach (float x in new[] { 1000f, 1060f - 480f - 90f })
        {
            Outlined(c, VectorPath.RoundRect(x - 28, 600, 56, 120, 12), Color.Hex("#4B3C70"));
            c.FillCircle(x, 640, 16, Tint.Alpha(Palette.PinkDeep, 0.9f));
            c.FillCircle(x, 690, 10, Tint.Alpha(Neon, 0.9f));
        }
        c.Stroke(new VectorPath().MoveTo(985, 560).CubicTo(985, 500, 1045, 500, 1045, 560), 10, Palette.PinkDeep);
        c.FillRoundRect(975, 550, 22, 40, 8, Palette.Berry);
        c.FillRoundRect(1035, 550, 22, 40, 8, Palette.Berry);
        c.Restore();
        c.Stroke(VectorPath.RoundRect(8, 8, Card - 16, Card - 16, 44), 16, Palette.White);
        return c.ToTexture("Peelette/GamerRoom/Room");
    });

    private static void GamePad(VectorCanvas c, float cx, float cy, float s)
    {
        Outlined(c, VectorPath.RoundRect(cx - 60 * s, cy - 28 * s, 120 * s, 56 * s, 28 * s), Palette.LilacDeep);
        c.FillRect(cx - 42 * s, cy - 5 * s, 28 * s, 10 * s, Palette.White);
        c.FillRect(cx - 33 * s, cy - 14 * s, 10 * s, 28 * s, Palette.White);
        c.FillCircle(cx + 28 * s, cy - 8 * s, 7 * s, Palette.Gold);
        c.FillCircle(cx + 42 * s, cy + 6 * s, 7 * s, Palette.MintDeep);
    }

    // ---- the computer's own pictures on the card -------------------------------------------------

    /// <summary>The runner's title on the room's computer: sky, ground, the dinosaur and a cactus under a play sign.</summary>
    public static Texture2D ScreenTitle() => ArtCache.Get("PeeletteGamerRoomTitle", () =>
    {
        int w = (int)(CardScreenSize.x * 100), h = (int)(CardScreenSize.y * 100);
        var c = new VectorCanvas(w, h);
        MiniField(c, w, h);
        c.DrawTexture(DinoFrame(0), 40, 70, 90, 90);
        c.DrawTexture(CactusPicture(), 210, 100, 48, 64);
        c.FillCircle(w / 2f, 62, 34, Tint.Alpha(Palette.PinkDeep, 0.95f));
        c.FillPolygon(Palette.White, w / 2f - 10, 44, w / 2f - 10, 80, w / 2f + 18, 62);
        return c.ToTexture("Peelette/GamerRoom/Title");
    });

    /// <summary>The room computer's game-over picture: the field dimmed under a banner (its words are a label).</summary>
    public static Texture2D ScreenGameOver() => ArtCache.Get("PeeletteGamerRoomGameOver", () =>
    {
        int w = (int)(CardScreenSize.x * 100), h = (int)(CardScreenSize.y * 100);
        var c = new VectorCanvas(w, h);
        MiniField(c, w, h);
        c.DrawTexture(DinoFrame(2), 60, 80, 80, 80);
        c.DrawTexture(CactusPicture(), 130, 100, 48, 64);
        c.FillRect(0, 0, w, h, Tint.Alpha(Night, 0.45f));
        c.FillRoundRect(30, 30, w - 60, 70, 20, Tint.Alpha(Palette.PinkDeep, 0.95f));
        return c.ToTexture("Peelette/GamerRoom/GameOver");
    });

    private static void MiniField(VectorCanvas c, int w, int h)
    {
        c.FillRect(0, 0, w, h, Paint.Vertical(0, h, Palette.SkyLight, Palette.PeachLight));
        c.Fill(StickerArt.CloudPath(60, 40, 20), Tint.Alpha(Palette.White, 0.9f));
        c.Fill(StickerArt.CloudPath(230, 55, 16), Tint.Alpha(Palette.White, 0.9f));
        c.FillRect(0, 160, w, h - 160, Paint.Vertical(160, h, Palette.Mint, Palette.MintDeep));
        c.FillRect(0, 158, w, 4, Tint.Alpha(Palette.Plum, 0.5f));
    }

    // ---- the close-up ----------------------------------------------------------------------------

    /// <summary>
    /// The computer filling the view (1080 x 1920, a world unit a hundred pixels): the wall's neon
    /// glow above, the bezel, the stand, the desk with the keyboard below; the screen is a hole the
    /// runner shows through.
    /// </summary>
    public static Texture2D CloseUp() => ArtCache.Get("PeeletteGamerRoomCloseUp", () =>
    {
        const int W = 1080, H = 1920;
        var c = new VectorCanvas(W, H);
        float cx = W / 2f + ScreenCentre.x * 100, cy = H / 2f - ScreenCentre.y * 100;
        float sw = ScreenSize.x * 100, sh = ScreenSize.y * 100;
        float left = cx - sw / 2, top = cy - sh / 2;
        c.FillRect(0, 0, W, H, Paint.Vertical(0, H, Color.Hex("#5B3E8E"), Color.Hex("#8D64C4")));
        for (int x = 0; x < W; x += 72) c.FillRect(x, 0, 36, H, Tint.Alpha(Palette.White, 0.05f));
        c.FillRect(0, 110, W, 20, Palette.PinkDeep);
        c.FillRect(0, 60, W, 50, Paint.Vertical(60, 110, Tint.Alpha(Palette.Pink, 0f), Tint.Alpha(Palette.Pink, 0.4f)));
        c.FillRect(0, 130, W, 90, Paint.Vertical(130, 220, Tint.Alpha(Palette.Pink, 0.4f), Tint.Alpha(Palette.Pink, 0f)));
        c.DrawTexture(StickerArt.Sticker(StickerKind.Star, Palette.Gold, 128), 80, 250, 120, 120);
        c.DrawTexture(StickerArt.Sticker(StickerKind.Heart, Palette.PinkDeep, 128), 880, 260, 110, 110);
        // the desk
        float desk = top + sh + 300;
        c.FillRect(0, desk, W, H - desk, Paint.Vertical(desk, H, Palette.Wood, Palette.WoodDeep));
        c.FillRect(0, desk, W, 16, Tint.Alpha(Palette.White, 0.3f));
        for (int x = 40; x < W; x += 160) c.Stroke(VectorPath.Line(x, desk + 40, x + 60, H), 3, Tint.Alpha(Palette.WoodDeep, 0.45f));
        // the stand
        Outlined(c, VectorPath.RoundRect(cx - 70, top + sh + 40, 140, 270, 20), Bezel, 6);
        Outlined(c, VectorPath.RoundRect(cx - 260, desk - 30, 520, 60, 28), Bezel, 6);
        // the neon glow and the bezel around the screen
        c.FillSoft(VectorPath.RoundRect(left - 50, top - 50, sw + 100, sh + 100, 60), Tint.Alpha(Neon, 0.45f), 40);
        var bezel = VectorPath.RoundRect(left - 30, top - 30, sw + 60, sh + 90, 40);
        c.Fill(bezel, Paint.Vertical(top - 30, top + sh + 60, Color.Hex("#4A3A73"), Bezel));
        c.Stroke(bezel, 6, Line);
        c.Stroke(VectorPath.RoundRect(left - 18, top - 18, sw + 36, sh + 36, 30), 3, Tint.Alpha(Palette.White, 0.25f));
        c.FillCircle(cx, top + sh + 36, 8, Palette.MintDeep);
        // keyboard with glowing keys
        float kb = desk + 90;
        Outlined(c, VectorPath.RoundRect(100, kb, 880, 200, 26), Color.Hex("#4B3C70"), 6);
        Color[] glow = [Neon, Palette.Pink, Palette.Lemon, Palette.Mint];
        for (int row = 0; row < 4; row++)
            for (int k = 0; k < 14; k++)
                c.FillRoundRect(130 + k * 59 + (row % 2) * 14, kb + 22 + row * 43, 48, 32, 8, Tint.Alpha(glow[(row + k / 4) % 4], 0.85f));
        Outlined(c, VectorPath.Ellipse(1000, kb + 330, 50, 70), Color.Hex("#4B3C70"), 6);
        c.FillRoundRect(994, kb + 270, 12, 50, 6, Tint.Alpha(Neon, 0.9f));
        // the hole the runner shows through
        c.Blend = BlendMode.Erase;
        c.FillRoundRect(left, top, sw, sh, 16, Color.white);
        c.Blend = BlendMode.Normal;
        return c.ToTexture("Peelette/GamerRoom/CloseUp");
    });

    /// <summary>The runner's world behind the dinosaur: a soft sky with a sun, clouds and hills, and the sandy ground.</summary>
    public static Texture2D Field() => ArtCache.Get("PeeletteGamerRoomField", () =>
    {
        int w = (int)(ScreenSize.x * 100), h = (int)(ScreenSize.y * 100);
        var c = new VectorCanvas(w, h);
        float ground = h / 2f - (GroundY - ScreenCentre.y) * 100;
        c.FillRect(0, 0, w, h, Paint.Vertical(0, ground, Palette.SkyLight, Palette.PeachLight));
        c.FillCircle(780, 120, 120, Paint.Radial(780, 120, 120, Tint.Alpha(Palette.Lemon, 0.7f), Tint.Alpha(Palette.Lemon, 0f)));
        c.FillCircle(780, 120, 56, Palette.Gold);
        foreach (var (x, y, r) in new[] { (140f, 110f, 44f), (430f, 70f, 34f), (620f, 190f, 28f), (300f, 230f, 22f) })
            c.Fill(StickerArt.CloudPath(x, y, r), Tint.Alpha(Palette.White, 0.95f));
        c.Fill(VectorPath.Smooth(true, 0, ground, 0, ground - 120, 200, ground - 170, 420, ground - 90, 640, ground - 190, 860, ground - 110, w, ground - 150, w, ground), Tint.Alpha(Palette.Mint, 0.8f));
        c.Fill(VectorPath.Smooth(true, 0, ground, 0, ground - 50, 260, ground - 90, 520, ground - 40, 760, ground - 100, w, ground - 60, w, ground), Tint.Alpha(Palette.MintDeep, 0.7f));
        c.FillRect(0, ground, w, h - ground, Paint.Vertical(ground, h, Palette.GoldLight, Palette.Peach));
        c.FillRect(0, ground - 3, w, 6, Tint.Alpha(Palette.Plum, 0.6f));
        return c.ToTexture("Peelette/GamerRoom/Field");
    });

    /// <summary>The pebbles and dashes on the track, as wide as the screen and seamless end to end, so two of them can scroll.</summary>
    public static Texture2D Track() => ArtCache.Get("PeeletteGamerRoomTrack", () =>
    {
        int w = (int)(ScreenSize.x * 100), h = (int)((GroundY - (ScreenCentre.y - ScreenSize.y / 2f)) * 100);
        var c = new VectorCanvas(w, h);
        var rng = new Random(77);
        for (int i = 0; i < 40; i++)
        {
            float len = 10 + (float)rng.NextDouble() * 24;
            float x = (float)rng.NextDouble() * (w - len - 4), y = 14 + (float)rng.NextDouble() * (h - 28);
            c.FillRoundRect(x, y, len, 5, 2.5f, Tint.Alpha(Palette.PeachDeep, 0.65f));
        }
        for (int i = 0; i < 9; i++)
        {
            float x = 40 + i * 106 + (float)rng.NextDouble() * 30;
            c.FillCircle(x, 30 + (float)rng.NextDouble() * (h - 50), 4 + (float)rng.NextDouble() * 3, Tint.Alpha(Palette.WoodDeep, 0.5f));
        }
        return c.ToTexture("Peelette/GamerRoom/Track");
    });

    // ---- the dinosaur and the cacti ---------------------------------------------------------------

    /// <summary>The dinosaur, 140 px square: frame 0 and 1 are the two running steps, 2 the bump.</summary>
    public static Texture2D DinoFrame(int frame) => ArtCache.Get("PeeletteGamerRoomDino" + frame, () =>
    {
        var c = new VectorCanvas(140, 140);
        Color body = Palette.MintDeep, belly = Palette.MintLight, dark = Color.Hex("#2E8E6F");
        // legs behind the body
        float back = frame == 1 ? 8 : 0, front = frame == 0 ? 8 : 0;
        Outlined(c, VectorPath.RoundRect(44, 96 - back, 18, 40, 8), dark);
        Outlined(c, VectorPath.RoundRect(74, 96 - front, 18, 40, 8), body);
        // tail, body, head
        Outlined(c, VectorPath.Polygon(10, 70, 44, 60, 44, 96), body);
        Outlined(c, VectorPath.RoundRect(30, 52, 76, 60, 28), body);
        c.FillEllipse(74, 90, 22, 16, belly);
        Outlined(c, VectorPath.RoundRect(70, 14, 64, 50, 22), body);
        // spikes along the back
        for (int i = 0; i < 4; i++) c.FillPolygon(Palette.PinkDeep, 36 + i * 14, 56 - i * 3, 43 + i * 14, 42 - i * 3, 50 + i * 14, 54 - i * 3);
        c.FillPolygon(Palette.PinkDeep, 80, 16, 90, 2, 98, 16);
        // the face
        if (frame == 2)
        {
            c.Stroke(VectorPath.Line(100, 26, 112, 38), 4, Palette.Plum);
            c.Stroke(VectorPath.Line(112, 26, 100, 38), 4, Palette.Plum);
            c.FillEllipse(118, 52, 7, 5, Palette.Plum);
        }
        else
        {
            c.FillCircle(106, 32, 9, Palette.White);
            c.FillCircle(108, 33, 5, Palette.Plum);
            c.FillCircle(110, 31, 1.8f, Palette.White);
            c.Stroke(new VectorPath().MoveTo(110, 50).QuadTo(120, 56, 128, 48), 3, Palette.Plum);
        }
        c.FillEllipse(96, 46, 6, 4, Tint.Alpha(Palette.Pink, 0.8f));
        // little arm
        Outlined(c, VectorPath.RoundRect(96, 66, 18, 9, 4), body, 3);
        return c.ToTexture("Peelette/GamerRoom/Dino" + frame);
    });

    /// <summary>A round cactus with a flower, 60 x 80 px, its foot on the bottom edge.</summary>
    public static Texture2D CactusPicture() => ArtCache.Get("PeeletteGamerRoomCactus", () =>
    {
        var c = new VectorCanvas(60, 80);
        Color green = Color.Hex("#3FB07F"), light = Color.Hex("#7FDDB0");
        Outlined(c, VectorPath.RoundRect(20, 8, 22, 72, 11), green, 3);
        Outlined(c, VectorPath.RoundRect(4, 30, 14, 28, 7), green, 3);
        Outlined(c, VectorPath.RoundRect(44, 22, 13, 26, 6), green, 3);
        c.FillRect(10, 50, 14, 8, green);
        c.FillRect(38, 40, 10, 8, green);
        c.FillRoundRect(26, 14, 5, 56, 2.5f, Tint.Alpha(light, 0.9f));
        c.Fill(VectorPath.Star(31, 9, 9, 4, 5, 0, 0.4f), Palette.Pink);
        c.FillCircle(31, 9, 3, Palette.Gold);
        return c.ToTexture("Peelette/GamerRoom/Cactus");
    });
}
