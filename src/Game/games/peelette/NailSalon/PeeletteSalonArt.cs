using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// The nail salon's pictures, drawn by the kit and cached: the salon card and the finished card, the
/// manicure table, the girl's large hand (in her skin tone) with its dust, its rough unfiled tips and
/// the nail designs per finger, the suds, the soap's foam, the hints' bubble and the press-on nail
/// stickers of the nail book.
/// </summary>
public static class PeeletteSalonArt
{
    /// <summary>The large hand is this many pixels square, 100 to a world unit.</summary>
    public const int HandSize = 900;
    public const float PixelsPerUnit = 100f;
    private const float Design = 512f;
    private const float K = HandSize / Design;
    private const NailShape Shape = NailShape.Oval;

    private static readonly Color Line = Tint.Alpha(Palette.Plum, 0.55f);

    public static Sprite Sprite(Texture2D t, float ppu = PixelsPerUnit) => Engine.Sprite.Create(t, ppu);

    // ---- the hand ----------------------------------------------------------------------------------

    public static HandLayers Hand(SkinTone skin) => HandArt.Hand(new HandStyle(skin, Shape, null, 1, HandSize));

    /// <summary>A point of the hand's design box as a world offset from the hand's middle.</summary>
    public static Vector3 Offset(float x, float y) => new((x * K - HandSize / 2f) / PixelsPerUnit, (HandSize / 2f - y * K) / PixelsPerUnit, 0);

    /// <summary>The box (design units) every picture of one nail is drawn in: the nail with room for the rough tip.</summary>
    private static Rect NailBox(int finger)
    {
        var d = HandArt.Fingers[finger];
        var b = d.NailPath(Shape).Bounds;
        float pad = d.NailWidth * 0.75f;
        return new Rect(b.x - pad, b.y - pad, b.width + 2 * pad, b.height + 2 * pad);
    }

    /// <summary>Where the middle of a nail's pictures sits, from the hand's middle.</summary>
    public static Vector3 NailOffset(int finger)
    {
        var box = NailBox(finger);
        return Offset(box.x + box.width / 2f, box.y + box.height / 2f);
    }

    /// <summary>The fingertip (where the file rubs), from the hand's middle.</summary>
    public static Vector3 TipOffset(int finger)
    {
        var d = HandArt.Fingers[finger];
        var tip = d.NailFrame.Apply(0, -d.NailWidth * 0.35f);
        return Offset(tip.x, tip.y);
    }

    /// <summary>The finger's angle from upright, in degrees (counter-clockwise).</summary>
    public static float FingerAngle(int finger)
    {
        var d = HandArt.Fingers[finger];
        return MathF.Atan2(d.BaseX - d.TipX, d.BaseY - d.TipY) * 180f / MathF.PI;
    }

    private static Texture2D NailPicture(int finger, string name, Action<VectorCanvas, Digit> draw)
    {
        var box = NailBox(finger);
        var c = new VectorCanvas((int)MathF.Ceiling(box.width * K), (int)MathF.Ceiling(box.height * K));
        var d = HandArt.Fingers[finger];
        c.Transform = d.NailFrame.Then(Matrix2D.Translation(-box.x, -box.y)).Then(Matrix2D.Scaling(K, K));
        draw(c, d);
        return c.ToTexture("Peelette/Salon/" + name + finger);
    }

    /// <summary>A nail painted with a design, the size of the nail's box.</summary>
    public static Texture2D NailDesign(PeeletteNailDesign design, int finger) => ArtCache.Get(("PeeletteSalonNail", design.Name, finger), () =>
        NailPicture(finger, "Nail" + design.Name, (c, d) =>
        {
            var nail = NailPainter.Path(Shape, d.NailWidth, d.NailLength);
            PaintDesign(c, nail, design, d.NailWidth, d.NailLength, finger);
            NailPainter.Shine(c, nail, d.NailWidth, d.NailLength);
            c.Stroke(nail, 1.4f, Tint.Alpha(Palette.Plum, 0.7f));
        }));

    /// <summary>The long, ragged free edge an unfiled nail has.</summary>
    public static Texture2D RoughTip(int finger) => ArtCache.Get(("PeeletteSalonRough", finger), () =>
        NailPicture(finger, "Rough", (c, d) =>
        {
            float h = d.NailWidth / 2f, w = d.NailWidth;
            var edge = VectorPath.Polygon(-h, w * 0.05f, -h * 1.02f, -w * 0.35f, -h * 0.7f, -w * 0.62f, -h * 0.35f, -w * 0.52f, -h * 0.05f, -w * 0.72f,
                h * 0.3f, -w * 0.55f, h * 0.62f, -w * 0.68f, h * 1.0f, -w * 0.36f, h, w * 0.05f);
            c.Fill(edge, Paint.Vertical(-w * 0.7f, w * 0.05f, Color.Hex("#F3E6DA"), Color.Hex("#FFF6EE")));
            c.Stroke(edge, 1.4f, Tint.Alpha(Palette.MudDeep, 0.6f));
            for (int i = 0; i < 3; i++) c.Stroke(VectorPath.Line(-h * 0.5f + i * h * 0.5f, -w * 0.1f, -h * 0.45f + i * h * 0.5f, -w * 0.4f), 1f, Tint.Alpha(Palette.Mud, 0.35f));
        }));

    private static void PaintDesign(VectorCanvas c, VectorPath nail, PeeletteNailDesign design, float w, float len, int seed)
    {
        var b = nail.Bounds;
        c.Fill(nail, Paint.Linear(b.x, 0, b.x + b.width, 0,
            new GradientStop(0, Tint.Lighten(design.Base, 0.2f)), new GradientStop(0.5f, design.Base), new GradientStop(1, Tint.Darken(design.Base, 0.15f))));
        c.Save();
        c.ClipTo(nail);
        switch (design.Pattern)
        {
            case PeeletteNailPattern.Polish:
                // a soft tip of the accent colour
                c.FillEllipse(0, b.y, w * 0.7f, w * 0.38f, Tint.Alpha(design.Accent, 0.85f));
                break;
            case PeeletteNailPattern.Glitter:
            {
                var rng = new Random(31 + seed);
                for (int i = 0; i < 26; i++)
                {
                    float x = b.x + (float)rng.NextDouble() * b.width, y = b.y + (float)rng.NextDouble() * b.height;
                    float r = w * (0.03f + (float)rng.NextDouble() * 0.05f);
                    c.FillCircle(x, y, r, Tint.Alpha(i % 3 == 0 ? Palette.White : design.Accent, 0.95f));
                }
                c.Fill(VectorPath.Sparkle(w * 0.15f, b.y + b.height * 0.35f, w * 0.22f), Palette.White);
                break;
            }
            case PeeletteNailPattern.Flower:
            {
                float cx = 0, cy = b.y + b.height * 0.45f, r = w * 0.2f;
                for (int p = 0; p < 5; p++)
                {
                    float a = p * MathF.PI * 2f / 5f;
                    c.FillCircle(cx + MathF.Cos(a) * r, cy + MathF.Sin(a) * r, r * 0.8f, design.Accent);
                }
                c.FillCircle(cx, cy, r * 0.6f, Palette.Gold);
                c.FillCircle(w * 0.3f, b.y + b.height * 0.8f, w * 0.07f, Tint.Alpha(design.Accent, 0.9f));
                c.FillCircle(-w * 0.28f, b.y + b.height * 0.15f, w * 0.06f, Tint.Alpha(design.Accent, 0.9f));
                break;
            }
        }
        c.Restore();
    }

    /// <summary>Grime over the back of the hand, on the skin only.</summary>
    public static Texture2D Dust(SkinTone skin) => ArtCache.Get(("PeeletteSalonDust", skin), () =>
    {
        var c = new VectorCanvas(HandSize, HandSize);
        c.ClipToAlphaOf(VectorCanvas.FromTexture(Hand(skin).Skin));
        var rng = new Random(7);
        c.Scale(K);
        for (int i = 0; i < 22; i++)
        {
            float x = 150 + (float)rng.NextDouble() * 230, y = 150 + (float)rng.NextDouble() * 330;
            c.FillSoft(VectorPath.Ellipse(x, y, 14 + (float)rng.NextDouble() * 22, 9 + (float)rng.NextDouble() * 14), Tint.Alpha(Palette.Mud, 0.32f), 7);
        }
        for (int i = 0; i < 40; i++)
            c.FillCircle(150 + (float)rng.NextDouble() * 230, 120 + (float)rng.NextDouble() * 360, 1.5f + (float)rng.NextDouble() * 2.5f, Tint.Alpha(Palette.MudDeep, 0.45f));
        return c.ToTexture("Peelette/Salon/Dust");
    });

    /// <summary>A patch of soap suds: a cluster of bubbles.</summary>
    public static Texture2D Suds() => ArtCache.Get("PeeletteSalonSuds", () =>
    {
        const int s = 200;
        var c = new VectorCanvas(s, s);
        var rng = new Random(12);
        for (int i = 0; i < 16; i++)
        {
            float a = (float)rng.NextDouble() * MathF.PI * 2, d = (float)rng.NextDouble() * 62;
            float x = s / 2f + MathF.Cos(a) * d, y = s / 2f + MathF.Sin(a) * d * 0.8f, r = 14 + (float)rng.NextDouble() * 18;
            var bubble = VectorPath.Circle(x, y, r);
            c.Fill(bubble, Paint.Radial(x - r * 0.3f, y - r * 0.3f, r * 1.3f, Tint.Alpha(Palette.White, 0.95f), Tint.Alpha(Palette.SkyLight, 0.75f)));
            c.Stroke(bubble, 2.5f, Tint.Alpha(Palette.Sky, 0.8f));
            c.FillCircle(x - r * 0.35f, y - r * 0.35f, r * 0.22f, Palette.White);
        }
        return c.ToTexture("Peelette/Salon/Suds");
    });

    // ---- places ------------------------------------------------------------------------------------

    private const int Card = PeeletteCutSceneArt.Card;

    private static Texture2D Framed(string name, Action<VectorCanvas> draw) => PeeletteCutSceneArt.Framed(draw).ToTexture("Peelette/Salon/" + name);

    private static void Outlined(VectorCanvas c, VectorPath p, Paint fill, float width = 4f) => PeeletteCutSceneArt.Outlined(c, p, fill, width);

    private static readonly Color[] PolishColors = [Palette.Rose, Palette.LilacDeep, Palette.SkyDeep, Palette.MintDeep, Palette.Gold, Palette.Coral, Palette.Berry, Palette.PinkDeep];

    /// <summary>The salon itself: striped walls, the polish wall, the sign, the manicure table and its lamp.</summary>
    private static void Salon(VectorCanvas c)
    {
        c.FillRect(0, 0, Card, 720, Paint.Vertical(0, 720, Palette.PinkLight, Palette.Pink));
        for (int x = 0; x < Card; x += 80) c.FillRect(x, 0, 40, 720, Tint.Alpha(Palette.White, 0.28f));
        c.FillRect(0, 720, Card, Card - 720, Paint.Vertical(720, Card, Palette.LilacLight, Palette.Lilac));
        for (int x = -80; x < Card; x += 120) c.Stroke(VectorPath.Line(x, 720, x + 90, Card), 3, Tint.Alpha(Palette.LilacDeep, 0.3f));
        // the polish wall: three shelves of bottles
        Outlined(c, VectorPath.RoundRect(560, 110, 440, 420, 24), Palette.Cream);
        for (int row = 0; row < 3; row++)
        {
            float y = 150 + row * 130;
            for (int i = 0; i < 6; i++)
                c.DrawTexture(ToolArt.Tool(ToolKind.NailPolish, PolishColors[(i + row * 3) % PolishColors.Length], 128), 575 + i * 68, y, 84, 84);
            Outlined(c, VectorPath.RoundRect(580, y + 82, 400, 16, 8), Palette.WoodDeep, 3);
        }
        // the sign: a big painted nail in a heart frame
        Outlined(c, VectorPath.RoundRect(90, 70, 380, 200, 40), Palette.White);
        c.Fill(VectorPath.Heart(180, 170, 110), Palette.PinkDeep);
        c.DrawTexture(ToolArt.Tool(ToolKind.NailPolish, Palette.Rose, 128), 290, 100, 140, 140);
        foreach (var (x, y) in new[] { (120f, 100f), (450f, 250f), (260f, 95f) }) c.Fill(VectorPath.Sparkle(x, y, 18), Palette.Gold);
        // the lamp and the manicure table
        Outlined(c, VectorPath.RoundRect(700, 560, 20, 180, 8), Palette.SilverDeep, 3);
        Outlined(c, new VectorPath().MoveTo(640, 600).LineTo(780, 600).LineTo(750, 540).LineTo(670, 540).Close(), Palette.Gold);
        Outlined(c, VectorPath.RoundRect(300, 740, 660, 70, 24), Palette.White);
        Outlined(c, VectorPath.RoundRect(330, 810, 600, 190, 20), Paint.Vertical(810, 1000, Palette.Pink, Palette.PinkDeep));
        Outlined(c, VectorPath.RoundRect(560, 700, 140, 50, 20), Palette.MintLight, 3);
        c.DrawTexture(ToolArt.Tool(ToolKind.NailFile, null, 128), 420, 690, 90, 90);
        c.DrawTexture(ToolArt.Tool(ToolKind.NailPolish, Palette.LilacDeep, 128), 820, 660, 90, 90);
        c.DrawTexture(StickerArt.Sticker(StickerKind.Flower, Palette.PinkDeep, 128), 130, 830, 110, 110);
    }

    public static Texture2D SalonCard() => ArtCache.Get("PeeletteSalonCard", () => Framed("Card", Salon));

    /// <summary>The salon again, with a spotlight and confetti for the finished nails.</summary>
    public static Texture2D FinishedCard() => ArtCache.Get("PeeletteSalonFinished", () => Framed("Finished", c =>
    {
        Salon(c);
        c.FillAll(Tint.Alpha(Palette.White, 0.25f));
        c.FillCircle(Card / 2f, 520, 420, Paint.Radial(Card / 2f, 520, 420, Tint.Alpha(Palette.Lemon, 0.55f), Tint.Alpha(Palette.Lemon, 0f)));
        var rng = new Random(5);
        for (int i = 0; i < 40; i++)
        {
            float x = (float)rng.NextDouble() * Card, y = (float)rng.NextDouble() * 600;
            c.FillRoundRect(x, y, 14, 8, 3, Palette.Brights[i % Palette.Brights.Length]);
        }
    }));

    /// <summary>The manicure table seen from above, the full screen: marble, a towel and a cushion for the hand, polish and cotton.</summary>
    public static Texture2D Table() => ArtCache.Get("PeeletteSalonTable", () =>
    {
        const int w = 540, h = 960;
        var c = new VectorCanvas(w, h);
        c.FillRect(0, 0, w, h, Paint.Vertical(0, h, Palette.SilverLight, Color.Hex("#EDE7F2")));
        var rng = new Random(3);
        for (int i = 0; i < 14; i++)
        {
            float x = (float)rng.NextDouble() * w, y = (float)rng.NextDouble() * h;
            c.Stroke(VectorPath.Smooth(false, x, y, x + 40, y + 20, x + 70, y + 60, x + 120, y + 70), 2, Tint.Alpha(Palette.SilverDeep, 0.25f));
        }
        // the towel under the hand, with its stripes
        Outlined(c, VectorPath.RoundRect(70, 100, 400, 460, 30), Paint.Vertical(100, 560, Palette.MintLight, Palette.Mint), 3);
        for (int y = 130; y < 560; y += 60) c.FillRect(70, y, 400, 10, Tint.Alpha(Palette.White, 0.6f));
        c.FillSoft(VectorPath.Ellipse(270, 470, 150, 70), Tint.Alpha(Palette.Plum, 0.15f), 20);
        // the edge of the table and its tray
        c.FillRect(0, 600, w, 16, Tint.Alpha(Palette.LilacDeep, 0.35f));
        c.FillRect(0, 616, w, h - 616, Paint.Vertical(616, h, Palette.Lilac, Palette.LilacDeep));
        c.DrawTexture(ToolArt.Tool(ToolKind.NailPolish, Palette.Rose, 128), 20, 20, 70, 70);
        c.DrawTexture(ToolArt.Tool(ToolKind.NailPolish, Palette.SkyDeep, 128), 450, 30, 70, 70);
        c.FillCircle(40, 560, 22, Palette.White);
        c.FillCircle(62, 575, 18, Palette.White);
        c.DrawTexture(StickerArt.Sticker(StickerKind.Flower, Palette.Pink, 96), 470, 520, 56, 56);
        return c.ToTexture("Peelette/Salon/Table");
    });

    /// <summary>The round cushion the soap and the file wait on.</summary>
    public static Texture2D ToolMat(Color color) => ArtCache.Get(("PeeletteSalonMat", color), () =>
    {
        var c = new VectorCanvas(240, 240);
        c.FillSoft(VectorPath.Ellipse(120, 130, 104, 96), Tint.Alpha(Palette.Plum, 0.25f), 10);
        Outlined(c, VectorPath.Ellipse(120, 120, 100, 92), Paint.Radial(100, 100, 120, Tint.Lighten(color, 0.3f), color), 3);
        c.Stroke(VectorPath.Ellipse(120, 120, 82, 74), 3, Tint.Alpha(Palette.White, 0.7f));
        return c.ToTexture("Peelette/Salon/Mat");
    });

    // ---- the nail book's stickers -----------------------------------------------------------------

    /// <summary>A press-on nail as a die-cut sticker, sized by its finger (the thumb's is the widest).</summary>
    public static Texture2D NailSticker(PeeletteNailDesign design, int finger) => ArtCache.Get(("PeeletteSalonSticker", design.Name, finger), () =>
    {
        const int s = 160;
        var d = HandArt.Fingers[finger];
        var art = new VectorCanvas(s, s);
        float scale = 2.1f;
        float w = d.NailWidth, len = d.NailLength;
        art.Transform = Matrix2D.Translation(0, -(len - w * 0.6f) / 2f).Then(Matrix2D.Scaling(scale, scale)).Then(Matrix2D.Translation(s / 2f, s / 2f));
        var nail = NailPainter.Path(Shape, w, len);
        PaintDesign(art, nail, design, w, len, finger);
        NailPainter.Shine(art, nail, w, len);
        art.Stroke(nail, 1.2f, Tint.Alpha(Palette.Plum, 0.7f));
        var c = new VectorCanvas(s, s);
        c.DrawShadowOf(art, 0, 0, s, s, Tint.Alpha(Palette.Plum, 0.35f), 6, 0, 4);
        c.DrawOutlineOf(art, 0, 0, s, s, Palette.White, 8);
        c.DrawImage(art);
        return c.ToTexture("Peelette/Salon/Sticker" + design.Name + finger);
    });

    /// <summary>The nail book's spine strip, one colour per leaf.</summary>
    public static readonly Color[] StripColors = [Palette.PinkDeep, Palette.Rose, Palette.LilacDeep, Palette.MintDeep, Palette.PeachDeep];
}
