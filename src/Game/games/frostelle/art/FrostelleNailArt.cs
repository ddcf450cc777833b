using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// The nail bar's pictures: the princess's left hand (the kit's hand, mirrored so the thumb is on
/// the right), each nail in its long, cut, filing and filed looks with its clipped tip, the nail
/// canvas with its eight polishes, eight full-hand designs, six lace gloves, six rings, six gems,
/// the tools, the brushes and the backdrop. Every hand picture is drawn in the kit's hand design
/// units (512 square) at <see cref="Px"/> texture pixels each and shown at <see cref="Ppu"/>.
/// </summary>
public static class FrostelleNailArt
{
    public const int Px = 2, HandSize = 512 * Px;
    public const float Ppu = 160f;

    /// <summary>The nail canvas and the full-hand designs are drawn coarser than the rest, so a brush stroke has fewer pixels to turn: texture pixels per design unit, and their pixels per world unit.</summary>
    public const float CanvasPx = 1.5f, CanvasPpu = CanvasPx * Ppu / Px;

    /// <summary>World units per design unit.</summary>
    public const float Unit = Px / Ppu;

    /// <summary>The world point of the hand's design centre.</summary>
    public static readonly Vector3 HandAt = new(0f, 0.25f, 0f);

    public static readonly HandStyle Style = new(SkinTone.Fair, NailShape.Round, null, 2, HandSize);

    private static Digit Finger(int i) => HandArt.Fingers[i];

    /// <summary>A design point of the kit's hand as a world point of the mirrored hand.</summary>
    public static Vector3 World(float x, float y) => new((256 - x) * Unit + HandAt.x, (256 - y) * Unit + HandAt.y, 0f);

    /// <summary>The drawing transform of the mirrored hand, for a picture whose top-left design corner is (x0, y0) after mirroring.</summary>
    private static Matrix2D Frame(float x0, float y0, float px = Px) =>
        Matrix2D.Scaling(-1, 1).Then(Matrix2D.Translation(512, 0)).Then(Matrix2D.Translation(-x0, -y0)).Then(Matrix2D.Scaling(px, px));

    private static Texture2D Mirror(Texture2D t, string name)
    {
        var src = t.Pixels;
        var dst = new Color32[src.Length];
        int w = t.width, h = t.height;
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
                dst[y * w + x] = src[y * w + (w - 1 - x)];
        var m = new Texture2D(w, h, dst, name);
        m.Apply();
        return m;
    }

    public static Texture2D Skin() => ArtCache.Get("Frostelle/Nails/Skin", () => Mirror(HandArt.Hand(Style).Skin, "Frostelle/Nails/Skin"));

    public static Texture2D Cuff() => ArtCache.Get("Frostelle/Nails/Cuff", () => Mirror(HandArt.Hand(Style).Cuff, "Frostelle/Nails/Cuff"));

    // ---- one nail's pictures ----

    /// <summary>A nail's box in mirrored design units: room for the long free edge past the tip.</summary>
    public static (float X, float Y, float W, float H) NailBox(int i)
    {
        var d = Finger(i);
        var b = d.NailPath(NailShape.Oval).Bounds;
        float extra = d.NailWidth * 0.9f;
        float x0 = 512 - (b.x + b.width) - extra, y0 = b.y - extra;
        return (x0, y0, b.width + 2 * extra, b.height + 2 * extra);
    }

    /// <summary>Where nail i's pictures are centred in the world.</summary>
    public static Vector3 NailCentre(int i)
    {
        var (x, y, w, h) = NailBox(i);
        return new Vector3((x + w / 2 - 256) * Unit + HandAt.x, (256 - (y + h / 2)) * Unit + HandAt.y, 0f);
    }

    /// <summary>Where the nail's tip is in the world (for the figures and hints).</summary>
    public static Vector3 NailTip(int i)
    {
        var d = Finger(i);
        return World(d.TipX, d.TipY + d.NailInset);
    }

    private static Texture2D Nail(string look, int i, Action<VectorCanvas, Digit> paint) => ArtCache.Get(("Frostelle/Nails/Nail", look, i), () =>
    {
        var (x0, y0, w, h) = NailBox(i);
        var c = new VectorCanvas((int)MathF.Ceiling(w * Px), (int)MathF.Ceiling(h * Px));
        var d = Finger(i);
        c.Transform = d.NailFrame.Then(Frame(x0, y0));
        paint(c, d);
        return c.ToTexture("Frostelle/Nails/" + look + (i + 1));
    });

    private static readonly Color FreeEdge = Color.Hex("#FFF3DF");

    private static VectorPath Edge(Digit d)
    {
        float h = d.NailWidth / 2, e = d.NailWidth * 0.85f;
        return VectorPath.Polygon(-h * 0.96f, d.NailWidth * 0.05f, -h * 0.98f, -e * 0.7f, -h * 0.55f, -e * 1.02f, -h * 0.1f, -e * 0.9f,
            h * 0.3f, -e * 1.05f, h * 0.8f, -e * 0.82f, h * 0.98f, -e * 0.45f, h * 0.96f, d.NailWidth * 0.05f);
    }

    /// <summary>The overgrown nail: the bed and a long, uneven free edge.</summary>
    public static Texture2D Long(int i) => Nail("Long", i, (c, d) =>
    {
        var edge = Edge(d);
        c.FillOutlined(edge, Art.Paint.Vertical(-d.NailWidth, 0, Color.Hex("#F6E7C8"), FreeEdge), Palette.PlumSoft, 1.2f);
        var bed = NailPainter.Path(NailShape.Round, d.NailWidth, d.NailLength);
        NailPainter.Nail(c, bed, d.NailWidth, d.NailLength, null);
        c.Stroke(bed, 1.2f, Palette.PlumSoft);
    });

    /// <summary>The clipped-off free edge alone, in the same box as the long nail.</summary>
    public static Texture2D Tip(int i) => Nail("Tip", i, (c, d) =>
    {
        c.Save();
        c.ClipTo(VectorPath.Rectangle(-d.NailWidth, -d.NailWidth * 2, d.NailWidth * 2, d.NailWidth * 2 - d.NailWidth * 0.04f));
        c.FillOutlined(Edge(d), Art.Paint.Vertical(-d.NailWidth, 0, Color.Hex("#F6E7C8"), FreeEdge), Palette.PlumSoft, 1.2f);
        c.Restore();
    });

    /// <summary>The nail just cut: short and square-edged.</summary>
    public static Texture2D Cut(int i) => Nail("Cut", i, (c, d) =>
    {
        var bed = NailPainter.Path(NailShape.Round, d.NailWidth, d.NailLength);
        NailPainter.Nail(c, bed, d.NailWidth, d.NailLength, null);
        c.Stroke(bed, 1.2f, Palette.PlumSoft);
        c.Stroke(VectorPath.Line(-d.NailWidth * 0.42f, -d.NailWidth * 0.02f, d.NailWidth * 0.42f, -d.NailWidth * 0.02f), 1.6f, Palette.SilverDeep);
    });

    /// <summary>The cut nail waiting for the file: its edge still rough.</summary>
    public static Texture2D Rough(int i) => Nail("Rough", i, (c, d) =>
    {
        var bed = NailPainter.Path(NailShape.Round, d.NailWidth, d.NailLength);
        NailPainter.Nail(c, bed, d.NailWidth, d.NailLength, null);
        c.Stroke(bed, 1.2f, Palette.PlumSoft);
        float h = d.NailWidth / 2, y = -d.NailWidth * 0.04f;
        var zig = new VectorPath().MoveTo(-h * 0.85f, y);
        for (int k = 1; k <= 8; k++) zig.LineTo(-h * 0.85f + k * h * 1.7f / 8, y + (k % 2 == 0 ? 0 : -d.NailWidth * 0.09f));
        c.Stroke(zig, 1.8f, Palette.SilverDeep);
    });

    /// <summary>The filed nail: a smooth oval with a shine.</summary>
    public static Texture2D Filed(int i) => Nail("Filed", i, (c, d) =>
    {
        var bed = NailPainter.Path(NailShape.Oval, d.NailWidth, d.NailLength);
        NailPainter.Nail(c, bed, d.NailWidth, d.NailLength, null);
        c.Stroke(bed, 1.2f, Palette.PlumSoft);
        NailPainter.Shine(c, bed, d.NailWidth, d.NailLength);
    });

    // ---- the nail canvas and its designs (one picture over all five nails) ----

    /// <summary>The box of all five nails, in mirrored design units.</summary>
    public static (float X, float Y, float W, float H) CanvasBox
    {
        get
        {
            float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
            for (int i = 0; i < 5; i++)
            {
                var b = Finger(i).NailPath(NailShape.Oval).Bounds;
                x0 = MathF.Min(x0, 512 - (b.x + b.width));
                x1 = MathF.Max(x1, 512 - b.x);
                y0 = MathF.Min(y0, b.y);
                y1 = MathF.Max(y1, b.y + b.height);
            }
            return (MathF.Floor(x0 - 4), MathF.Floor(y0 - 4), MathF.Ceiling(x1 - x0 + 8), MathF.Ceiling(y1 - y0 + 8));
        }
    }

    public static Vector3 CanvasCentre
    {
        get
        {
            var (x, y, w, h) = CanvasBox;
            return new Vector3((x + w / 2 - 256) * Unit + HandAt.x, (256 - (y + h / 2)) * Unit + HandAt.y, 0f);
        }
    }

    /// <summary>The kinds of design a nail can carry.</summary>
    public enum Design { Solid, Glitter, French, Ombre, Dots, Stripes, Hearts, Marble, Stars, Checks }

    /// <summary>The eight polishes: design and colour, as their buttons show them.</summary>
    public static readonly (Design Kind, Color Colour)[] Polishes =
    [
        (Design.Solid, Palette.Rose), (Design.Glitter, Palette.LilacDeep), (Design.French, Palette.PinkLight), (Design.Ombre, Palette.Pink),
        (Design.Dots, Palette.MintDeep), (Design.Stripes, Palette.SkyDeep), (Design.Hearts, Palette.PinkLight), (Design.Marble, Palette.SilverLight),
    ];

    /// <summary>The eight full-hand designs: per nail (thumb first) a design and colour.</summary>
    public static (Design Kind, Color Colour) HandDesign(int pattern, int nail) => pattern switch
    {
        0 => (Design.Solid, Palette.Brights[nail]),
        1 => (nail % 2 == 0 ? Design.Stars : Design.Glitter, Color.Hex("#2B2A6B")),
        2 => (nail % 2 == 0 ? Design.Stripes : Design.Solid, Palette.PinkDeep),
        3 => (Design.French, nail == 2 ? Palette.Gold : Palette.PeachLight),
        4 => (nail == 1 || nail == 3 ? Design.Hearts : Design.Solid, Palette.Berry),
        5 => (Design.Ombre, nail % 2 == 0 ? Palette.Lilac : Palette.Sky),
        6 => (nail % 2 == 0 ? Design.Checks : Design.Dots, Palette.Coral),
        _ => (nail == 2 ? Design.Glitter : Design.Marble, Palette.GoldLight),
    };

    private static void Paint(VectorCanvas c, Digit d, Design kind, Color col, int seed)
    {
        float w = d.NailWidth, h = w / 2, len = d.NailLength;
        var nail = NailPainter.Path(NailShape.Oval, w, len);
        var top = -w * 0.85f;
        c.Save();
        c.ClipTo(nail);
        var light = Tint.Lighten(col, 0.35f);
        switch (kind)
        {
            case Design.Solid:
                c.Fill(nail, Art.Paint.Linear(-h, 0, h, 0, new GradientStop(0, Tint.Lighten(col, 0.2f)), new GradientStop(0.5f, col), new GradientStop(1, Tint.Darken(col, 0.18f))));
                break;
            case Design.Glitter:
            {
                c.Fill(nail, Art.Paint.Vertical(top, len, Tint.Lighten(col, 0.25f), col));
                var rng = new ArtRandom(seed * 31 + 7);
                for (int k = 0; k < 26; k++)
                    c.FillCircle(rng.Range(-h, h), rng.Range(top, len), rng.Range(0.8f, 2.2f), k % 3 == 0 ? Palette.GoldLight : Palette.White);
                break;
            }
            case Design.French:
                c.Fill(nail, Art.Paint.Vertical(top, len, Color.Hex("#FFE4E8"), col));
                c.FillEllipse(0, top + w * 0.05f, w * 0.75f, w * 0.42f, Palette.White);
                c.Stroke(VectorPath.Ellipse(0, top + w * 0.05f, w * 0.75f, w * 0.42f), 1.4f, Tint.Alpha(Palette.Silver, 0.8f));
                break;
            case Design.Ombre:
                c.Fill(nail, Art.Paint.Vertical(top, len, Palette.LilacDeep, Tint.Lighten(col, 0.3f)));
                break;
            case Design.Dots:
                c.Fill(nail, col);
                for (int r = 0; r < 4; r++)
                    for (int k = -1; k <= 1; k++)
                        c.FillCircle(k * w * 0.3f + (r % 2) * w * 0.15f, top + w * 0.2f + r * (len - top) * 0.24f, w * 0.07f, Palette.White);
                break;
            case Design.Stripes:
                c.Fill(nail, col);
                for (int k = -3; k <= 3; k++)
                    c.Stroke(VectorPath.Line(k * w * 0.3f - w * 0.5f, len, k * w * 0.3f + w * 0.5f, top), w * 0.09f, light);
                break;
            case Design.Hearts:
                c.Fill(nail, col);
                c.Fill(VectorPath.Heart(0, len * 0.35f, w * 0.45f), Palette.Rose);
                c.Fill(VectorPath.Heart(-w * 0.22f, top + w * 0.3f, w * 0.22f), Palette.PinkDeep);
                break;
            case Design.Marble:
                c.Fill(nail, col);
                c.Stroke(VectorPath.Smooth(false, -h, len * 0.8f, -w * 0.1f, len * 0.4f, w * 0.15f, 0, -w * 0.05f, top), 1.6f, Palette.SilverDeep);
                c.Stroke(VectorPath.Smooth(false, h, len * 0.6f, w * 0.05f, len * 0.2f, w * 0.25f, top * 0.5f), 1.1f, Palette.Lilac);
                break;
            case Design.Stars:
                c.Fill(nail, Art.Paint.Vertical(top, len, col, Tint.Lighten(col, 0.2f)));
                c.Fill(VectorPath.Star(0, len * 0.3f, w * 0.3f, w * 0.13f), Palette.Gold);
                c.FillCircle(-w * 0.2f, top + w * 0.3f, 1.4f, Palette.White);
                c.FillCircle(w * 0.22f, top + w * 0.5f, 1.1f, Palette.White);
                break;
            case Design.Checks:
                c.Fill(nail, Palette.White);
                float s = w * 0.25f;
                for (int r = 0; r < 10; r++)
                    for (int k = 0; k < 6; k++)
                        if ((r + k) % 2 == 0) c.FillRect(-h + k * s, top + r * s, s, s, col);
                break;
        }
        c.Restore();
        c.Stroke(nail, 1.2f, Palette.PlumSoft);
        NailPainter.Shine(c, nail, w, len);
    }

    private static Texture2D Hand(string what, Action<VectorCanvas, int, Digit> nail) => ArtCache.Get(("Frostelle/Nails/Canvas", what), () =>
    {
        var (x0, y0, w, h) = CanvasBox;
        var c = new VectorCanvas((int)(w * CanvasPx), (int)(h * CanvasPx));
        var frame = Frame(x0, y0, CanvasPx);
        for (int i = 0; i < 5; i++)
        {
            var d = Finger(i);
            c.Transform = d.NailFrame.Then(frame);
            nail(c, i, d);
        }
        return c.ToTexture("Frostelle/Nails/" + what);
    });

    /// <summary>The canvas before painting: the five filed nails.</summary>
    public static Texture2D Bare() => Hand("Bare", (c, _, d) =>
    {
        var bed = NailPainter.Path(NailShape.Oval, d.NailWidth, d.NailLength);
        NailPainter.Nail(c, bed, d.NailWidth, d.NailLength, null);
        c.Stroke(bed, 1.2f, Palette.PlumSoft);
        NailPainter.Shine(c, bed, d.NailWidth, d.NailLength);
    });

    /// <summary>Polish k on all five nails, the picture the brush reveals.</summary>
    public static Texture2D Polish(int k) => Hand("Polish" + k, (c, i, d) => Paint(c, d, Polishes[k].Kind, Polishes[k].Colour, i));

    /// <summary>Full-hand design k.</summary>
    public static Texture2D Pattern(int k) => Hand("Pattern" + k, (c, i, d) =>
    {
        var (kind, col) = HandDesign(k, i);
        Paint(c, d, kind, col, i + k * 5);
    });

    /// <summary>A polish's button: its bottle in the polish colour with a swatch of its design.</summary>
    public static Texture2D PolishIcon(int k) => ArtCache.Get(("Frostelle/Nails/PolishIcon", k), () =>
    {
        var c = VectorCanvas.FromTexture(ToolArt.Tool(ToolKind.NailPolish, Polishes[k].Colour, 160));
        return c.ToTexture("Frostelle/Nails/PolishIcon" + k);
    });

    /// <summary>A single nail of a design, for the design buttons.</summary>
    public static Texture2D DesignIcon(int pattern) => ArtCache.Get(("Frostelle/Nails/DesignIcon", pattern), () =>
    {
        var c = new VectorCanvas(150, 150);
        for (int n = 0; n < 3; n++)
        {
            var d = new Digit(0, 0, 0, -1, 40, 36, 44, 0);
            c.Transform = Matrix2D.Rotation((n - 1) * 18).Then(Matrix2D.Translation(42 + n * 33, 78 - (n == 1 ? 10 : 0))).Then(Matrix2D.Identity);
            var (kind, col) = HandDesign(pattern, n + 1);
            Paint(c, d, kind, col, n);
        }
        return c.ToTexture("Frostelle/Nails/DesignIcon" + pattern);
    });

    // ---- gloves, rings, gems ----

    public static readonly Color[] GloveColours = [Palette.White, Palette.PinkLight, Palette.Lilac, Color.Hex("#3A2A44"), Palette.Sky, Palette.GoldLight];

    /// <summary>A fingerless lace glove over the back of the hand (the whole hand's box).</summary>
    public static Texture2D Glove(int k) => ArtCache.Get(("Frostelle/Nails/Glove", k), () =>
    {
        var col = GloveColours[k];
        var c = new VectorCanvas(HandSize, HandSize);
        c.Transform = Frame(0, 0);
        var back = VectorPath.Smooth(true, 160, 318, 206, 300, 256, 296, 306, 304, 350, 318, 382, 366, 372, 430, 340, 496, 334, 560, 178, 560, 172, 496, 142, 440, 136, 370);
        var lace = Tint.Alpha(col, 0.88f);
        c.FillSoft(back, Tint.Alpha(Palette.Plum, 0.18f), 6, 0, 3);
        c.Fill(back, lace);
        c.Save();
        c.ClipTo(back);
        var dark = Tint.Darken(col, 0.28f);
        for (int r = 0; r < 9; r++)
            for (int q = 0; q < 9; q++)
            {
                float x = 140 + q * 30 + (r % 2) * 15, y = 320 + r * 28;
                c.Stroke(VectorPath.Circle(x, y, 9), 1.6f, dark);
                c.FillCircle(x, y, 2.4f, dark);
            }
        c.Restore();
        // the scalloped edge over the knuckles and the ribbon at the wrist
        for (int q = 0; q < 9; q++) c.FillOutlined(VectorPath.Circle(166 + q * 23, 306 + MathF.Abs(q - 4) * 2.5f, 12), lace, dark, 1.5f);
        var bow = Palette.Brights[k % Palette.Brights.Length];
        c.Fill(VectorPath.Rectangle(178, 470, 156, 14), bow);
        c.FillOutlined(VectorPath.Polygon(256, 477, 226, 458, 226, 496), bow, Tint.Darken(bow, 0.3f), 1.5f);
        c.FillOutlined(VectorPath.Polygon(256, 477, 286, 458, 286, 496), bow, Tint.Darken(bow, 0.3f), 1.5f);
        c.FillCircle(256, 477, 7, Tint.Darken(bow, 0.2f));
        return c.ToTexture("Frostelle/Nails/Glove" + k);
    });

    /// <summary>A glove's button: the glove's back of the hand, close up.</summary>
    public static Texture2D GloveIcon(int k) => ArtCache.Get(("Frostelle/Nails/GloveIcon", k), () =>
    {
        var c = new VectorCanvas(150, 150);
        float s = 150f / (300 * Px);
        c.DrawTexture(Glove(k), -(106 * Px) * s, -(290 * Px) * s, HandSize * s, HandSize * s);
        return c.ToTexture("Frostelle/Nails/GloveIcon" + k);
    });

    public static readonly Color[] Metals = [Palette.Gold, Palette.Silver, Color.Hex("#F2B8A0"), Palette.Gold, Palette.SilverLight, Palette.GoldDeep];

    public static readonly Color[] Stones = [Palette.Rose, Palette.SkyDeep, Palette.MintDeep, Palette.LilacDeep, Palette.White, Palette.Coral];

    /// <summary>Ring k: a band across the finger with its stone on top.</summary>
    public static Texture2D Ring(int k) => ArtCache.Get(("Frostelle/Nails/Ring", k), () =>
    {
        var c = new VectorCanvas(128, 128);
        var metal = Metals[k];
        var band = VectorPath.RoundRect(14, 56, 100, 22, 11);
        c.FillSoft(band, Tint.Alpha(Palette.Plum, 0.3f), 4, 0, 3);
        c.FillOutlined(band, Art.Paint.Vertical(56, 78, Tint.Lighten(metal, 0.5f), Tint.Darken(metal, 0.2f)), Tint.Darken(metal, 0.45f), 2.5f);
        var stone = Stones[k];
        var shape = (k % 3) switch
        {
            0 => VectorPath.Polygon(64, 30, 84, 50, 64, 74, 44, 50),
            1 => VectorPath.Heart(64, 54, 40),
            _ => VectorPath.Star(64, 52, 24, 11),
        };
        c.FillOutlined(shape, Art.Paint.Radial(58, 44, 26, Tint.Lighten(stone, 0.6f), stone), Tint.Darken(stone, 0.4f), 2f);
        c.FillCircle(56, 44, 4, Tint.Alpha(Palette.White, 0.9f));
        return c.ToTexture("Frostelle/Nails/Ring" + k);
    });

    /// <summary>Gem k, stuck on a nail.</summary>
    public static Texture2D Gem(int k) => ArtCache.Get(("Frostelle/Nails/Gem", k), () =>
    {
        var c = new VectorCanvas(96, 96);
        var stone = Stones[(k + 2) % Stones.Length];
        var shape = k switch
        {
            0 => VectorPath.Polygon(48, 14, 78, 42, 48, 82, 18, 42),
            1 => VectorPath.Heart(48, 50, 56),
            2 => VectorPath.Star(48, 50, 36, 16),
            3 => VectorPath.Circle(48, 48, 26),
            4 => VectorPath.Sparkle(48, 48, 38),
            _ => VectorPath.Smooth(true, 48, 14, 72, 50, 48, 82, 24, 50),
        };
        c.FillSoft(shape, Tint.Alpha(Palette.Plum, 0.3f), 4, 0, 3);
        var fill = k == 3 ? Art.Paint.Radial(40, 40, 30, Palette.White, Palette.PinkLight) : Art.Paint.Radial(40, 38, 34, Tint.Lighten(stone, 0.65f), stone);
        c.FillOutlined(shape, fill, Tint.Darken(stone, 0.4f), 2.2f);
        c.FillCircle(40, 38, 5, Tint.Alpha(Palette.White, 0.9f));
        return c.ToTexture("Frostelle/Nails/Gem" + k);
    });

    public static readonly StickerKind[] Stickers =
        [StickerKind.Heart, StickerKind.Star, StickerKind.Flower, StickerKind.Bow, StickerKind.Butterfly, StickerKind.Crown, StickerKind.Cherry, StickerKind.Moon];

    public static Texture2D Sticker(int k) => StickerArt.Sticker(Stickers[k], null, 160);

    // ---- tools ----

    /// <summary>The nail clipper, jaws up.</summary>
    public static Texture2D Clipper() => ArtCache.Get("Frostelle/Nails/Clipper", () =>
    {
        var c = new VectorCanvas(256, 256);
        var steel = Art.Paint.Linear(90, 0, 166, 0, Palette.SilverLight, Palette.SilverDeep);
        var body = new VectorPath().MoveTo(104, 30).LineTo(152, 30).QuadTo(160, 120, 150, 226).QuadTo(128, 240, 106, 226).QuadTo(96, 120, 104, 30).Close();
        c.FillSoft(body, Tint.Alpha(Palette.Plum, 0.3f), 6, 3, 4);
        c.FillOutlined(body, steel, Palette.Plum, 3f);
        c.FillOutlined(VectorPath.RoundRect(100, 22, 56, 18, 6), Palette.Silver, Palette.Plum, 2.5f);
        // the lever, lifted, and its pin
        var lever = new VectorPath().MoveTo(120, 60).LineTo(170, 206).QuadTo(160, 222, 146, 214).LineTo(110, 66).Close();
        c.FillOutlined(lever, Art.Paint.Linear(110, 0, 170, 0, Palette.PinkLight, Palette.PinkDeep), Palette.Plum, 3f);
        c.FillOutlined(VectorPath.Circle(118, 62, 9), Palette.Silver, Palette.Plum, 2.5f);
        c.FillCircle(128, 214, 10, Tint.Alpha(Palette.Plum, 0.5f));
        return c.ToTexture("Frostelle/Nails/Clipper");
    });

    public static Texture2D File() => ToolArt.Tool(ToolKind.NailFile, Palette.PinkDeep, 256);

    /// <summary>Polish brush k: a cap for a handle and bristles of its colour, tip at the bottom right.</summary>
    public static Texture2D Brush(int k) => ArtCache.Get(("Frostelle/Nails/Brush", k), () =>
    {
        var col = Polishes[k].Colour;
        var c = new VectorCanvas(160, 160);
        c.RotateAround(-40, 80, 80);
        c.FillSoft(VectorPath.RoundRect(66, 10, 28, 80, 10), Tint.Alpha(Palette.Plum, 0.3f), 5, 3, 3);
        c.FillOutlined(VectorPath.RoundRect(66, 10, 28, 80, 10), Art.Paint.Linear(66, 0, 94, 0, Color.Hex("#5B4A66"), Color.Hex("#2E2238")), Palette.Plum, 2.5f);
        c.FillOutlined(VectorPath.Rectangle(74, 88, 12, 30), Palette.Silver, Palette.Plum, 2f);
        c.FillOutlined(new VectorPath().MoveTo(72, 116).LineTo(88, 116).QuadTo(90, 140, 80, 152).QuadTo(70, 140, 72, 116).Close(), Tint.Darken(col, 0.05f), Palette.Plum, 2f);
        return c.ToTexture("Frostelle/Nails/Brush" + k);
    });

    /// <summary>Where the brush's tip is in its picture (texture fractions, from the bottom left).</summary>
    public static readonly Vector2 BrushTip = new(0.79f, 0.16f);

    // ---- the room ----

    public static Texture2D Backdrop() => ArtCache.Get("Frostelle/Nails/Backdrop", () =>
    {
        var c = VectorCanvas.FromTexture(BackgroundArt.Room(RoomKind.Spa));
        float w = c.Width, h = c.Height;
        // the manicure table and its cushion under the hand
        c.FillSoft(VectorPath.RoundRect(w * 0.02f, h * 0.5f, w * 0.96f, h * 0.5f, 40), Tint.Alpha(Palette.Plum, 0.25f), 14);
        c.Fill(VectorPath.RoundRect(w * 0.02f, h * 0.5f, w * 0.96f, h * 0.52f, 40), Art.Paint.Vertical(h * 0.5f, h, Palette.PinkLight, Palette.Pink));
        c.Stroke(VectorPath.RoundRect(w * 0.02f, h * 0.5f, w * 0.96f, h * 0.52f, 40), 4, Palette.PinkDeep);
        c.FillSoft(VectorPath.Ellipse(w * 0.5f, h * 0.62f, w * 0.36f, h * 0.1f), Tint.Alpha(Palette.Plum, 0.2f), 16);
        c.FillOutlined(VectorPath.Ellipse(w * 0.5f, h * 0.6f, w * 0.34f, h * 0.09f), Art.Paint.Radial(w * 0.46f, h * 0.57f, w * 0.36f, Palette.White, Palette.LilacLight), Palette.Lilac, 4);
        // bottles along the back of the table
        for (int k = 0; k < 5; k++)
        {
            float x = w * (0.12f + k * 0.19f), y = h * 0.44f;
            var col = Polishes[k * 2 % Polishes.Length].Colour;
            c.FillOutlined(VectorPath.RoundRect(x - 16, y, 32, 42, 10), Tint.Alpha(col, 0.95f), Palette.Plum, 2);
            c.FillOutlined(VectorPath.RoundRect(x - 7, y - 26, 14, 28, 4), Color.Hex("#3A2A44"), Palette.Plum, 2);
        }
        return c.ToTexture("Frostelle/Nails/Backdrop");
    });
}
