using System.Globalization;
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// The tool bars' pictures, drawn with the art kit and cached: polish and glitter bottles, the
/// brushes dipped in each colour, the glitter patches a glitter paints with, the nail textures, the
/// stickers, the hand skins and their swatches, the nail shapes, and the nail clipper with the nail
/// tips it cuts. Each item's name is its resource name.
/// </summary>
public static class ManicuraToolArt
{
    public const string IconRoot = "Manicura/Tools/";
    public const string ColorIcons = IconRoot + "Colors/";
    public const string TextureIcons = IconRoot + "Textures/";
    public const string StickerIcons = IconRoot + "Stickers/";
    public const string SkinIcons = IconRoot + "Skins/";
    /// <summary>The texture sprites, under "Manicura/" + this + name.</summary>
    public const string TextureFolder = "GamePlay/nail textures/";
    public const int PatchSize = 400;

    public static readonly (string Name, Color Color)[] Plain =
    [
        ("red", Color.Hex("#E8394E")), ("pink", Palette.Pink), ("coral", Palette.Coral), ("peach", Palette.Peach),
        ("lilac", Palette.Lilac), ("mint", Palette.Mint), ("sky", Palette.Sky), ("berry", Palette.Berry),
    ];

    /// <summary>The glitters; the last two open with a video.</summary>
    public static readonly (string Name, Color Color)[] Glitter =
    [
        ("gold", Palette.Gold), ("silver", Palette.Silver), ("rosegold", Color.Hex("#E8A3A0")), ("holo", Palette.LilacDeep),
    ];

    /// <summary>The textures; the last two open with a video.</summary>
    public static readonly string[] Textures = ["dots", "stripes", "hearts", "stars", "marble", "leopard"];

    /// <summary>The stickers: every kind of the kit; these open with a video.</summary>
    public static readonly string[] LockedStickers = ["crown", "diamond", "butterfly"];

    public static string StickerName(StickerKind k) => k.ToString().ToLowerInvariant();

    /// <summary>The hand skins "1" to "5" (the first is the levels' own).</summary>
    public static readonly SkinTone[] Skins = [SkinTone.Fair, SkinTone.Porcelain, SkinTone.Beige, SkinTone.Tan, SkinTone.Brown];

    public static string ShapeName(NailShape s) => s.ToString().ToLowerInvariant();

    private static string N(int i) => i.ToString(CultureInfo.InvariantCulture);

    /// <summary>Registers every tool-bar picture under its path (icons also under "Manicura/" + path, where the two-game buttons look).</summary>
    public static void Register(ResourceRegistry resources)
    {
        void Icon(string path, Func<Texture2D> make)
        {
            resources.Register(path, () => ArtKit.ToSprite(make()));
            resources.Register("Manicura/" + path, () => ArtKit.ToSprite(make()));
        }
        foreach (var (name, color) in Plain)
        {
            var c = color;
            Icon(ColorIcons + name, () => ToolArt.Tool(ToolKind.NailPolish, c, 128));
            resources.Register(NailToolButton<Manicura_UiButtonClicks>.SimpleBrushPath + name, () => BrushSprite(c));
        }
        foreach (var (name, color) in Glitter)
        {
            var c = color;
            string n = name;
            Icon(ColorIcons + name, () => GlitterBottle(c));
            resources.Register(NailToolButton<Manicura_UiButtonClicks>.GlitterBrushPath + name, () => BrushSprite(c));
            resources.Register(NailToolButton<Manicura_UiButtonClicks>.GlitterPatchPath + name, () => Sprite.Create(GlitterPatch(n, c), 1f));
        }
        foreach (var name in Textures)
        {
            string n = name;
            Icon(TextureIcons + name, () => TextureChip(n));
            resources.Register("Manicura/" + TextureFolder + name, () => Sprite.Create(Texture(n), 1f));
        }
        foreach (StickerKind kind in Enum.GetValues<StickerKind>())
        {
            var k = kind;
            Icon(StickerIcons + StickerName(kind), () => StickerArt.Sticker(k, null, 128));
        }
        for (int i = 0; i < Skins.Length; i++)
        {
            var tone = Skins[i];
            Icon(SkinIcons + N(i + 1), () => SkinChip(tone));
            resources.Register(NailToolButton<Manicura_UiButtonClicks>.HandSkinPath + N(i + 1), () => ArtKit.ToSprite(SkinChip(tone)));
            resources.Register(NailToolButton<Manicura_UiButtonClicks>.HandSkinPath + "hand" + N(i + 1), () => NailHandSkin.Known(ArtKit.ToSprite(HandSkin(tone)), tone));
        }
        foreach (NailShape shape in Enum.GetValues<NailShape>())
        {
            var s = shape;
            resources.Register(NailToolButton<Manicura_UiButtonClicks>.NailShapePath + ShapeName(shape) + "n", () => ArtKit.ToSprite(NailShapeArt(s, shade: false)));
            resources.Register(NailToolButton<Manicura_UiButtonClicks>.NailShapePath + ShapeName(shape) + "shade", () => ArtKit.ToSprite(NailShapeArt(s, shade: true)));
        }
    }

    /// <summary>The nail brush dipped in a colour (pivot at the bristles' tip, as the brush object's own picture).</summary>
    public static Sprite BrushSprite(Color? wet)
    {
        var tex = ManicuraNailArt.Brush(wet);
        return Sprite.Create(tex, new Rect(0, 0, tex.width, tex.height), new Vector2(0.5f, 0f), 1f);
    }

    /// <summary>A polish bottle with glitter in it.</summary>
    public static Texture2D GlitterBottle(Color color) => ArtCache.Get(("ManicuraGlitterBottle", color), () =>
    {
        var c = VectorCanvas.FromTexture(ToolArt.Tool(ToolKind.NailPolish, color, 128));
        var rng = new Random(3);
        for (int i = 0; i < 7; i++)
            c.Fill(VectorPath.Sparkle(38 + (float)rng.NextDouble() * 52, 70 + (float)rng.NextDouble() * 40, 4 + (float)rng.NextDouble() * 4), Tint.Alpha(Palette.White, 0.9f));
        return c.ToTexture("Manicura/GlitterBottle");
    });

    /// <summary>What a glitter paints with: its colour strewn with flakes and sparkles, opaque all over.</summary>
    public static Texture2D GlitterPatch(string name, Color color) => ArtCache.Get(("ManicuraGlitterPatch", name), () =>
    {
        var c = new VectorCanvas(PatchSize, PatchSize);
        c.FillAll(Paint.Linear(0, 0, PatchSize, PatchSize, Tint.Lighten(color, 0.15f), Tint.Darken(color, 0.15f)));
        var rng = new Random(name.Length * 31 + 7);
        for (int i = 0; i < 900; i++)
        {
            float x = (float)rng.NextDouble() * PatchSize, y = (float)rng.NextDouble() * PatchSize;
            float r = 1.2f + (float)rng.NextDouble() * 2.6f;
            var flake = rng.Next(3) switch
            {
                0 => Tint.Lighten(color, 0.55f),
                1 => Tint.Darken(color, 0.3f),
                _ => Tint.Alpha(Palette.White, 0.85f),
            };
            c.FillCircle(x, y, r, flake);
        }
        for (int i = 0; i < 40; i++)
            c.Fill(VectorPath.Sparkle((float)rng.NextDouble() * PatchSize, (float)rng.NextDouble() * PatchSize, 5 + (float)rng.NextDouble() * 6), Palette.White);
        var tex = c.ToTexture("Manicura/GlitterPatch/" + name);
        // every texel opaque: a glitter paints where the nail is, whatever its own edge
        var px = tex.Pixels;
        for (int i = 0; i < px.Length; i++) px[i].a = 255;
        tex.MarkAll();
        tex.Apply();
        return tex;
    });

    /// <summary>A nail texture: a see-through pattern laid over the paint (the nail's mask trims it).</summary>
    public static Texture2D Texture(string name) => ArtCache.Get(("ManicuraTexture", name), () =>
    {
        const int s = PatchSize;
        var c = new VectorCanvas(s, s);
        var ink = Tint.Alpha(Palette.White, 0.9f);
        var dark = Tint.Alpha(Palette.Plum, 0.75f);
        var rng = new Random(name.Length * 13 + 1);
        switch (name)
        {
            case "dots":
                for (int y = 0; y < 12; y++)
                    for (int x = 0; x < 12; x++)
                        c.FillCircle(x * 36 + (y % 2) * 18 + 6, y * 36 + 10, 8, ink);
                break;
            case "stripes":
                c.Rotate(-30);
                for (int i = -12; i < 24; i++) c.FillRect(i * 34, -200, 14, 900, ink);
                break;
            case "hearts":
                for (int y = 0; y < 9; y++)
                    for (int x = 0; x < 9; x++)
                        c.Fill(VectorPath.Heart(x * 48 + (y % 2) * 24 + 10, y * 48 + 18, 22), Tint.Alpha(Palette.Rose, 0.9f));
                break;
            case "stars":
                for (int i = 0; i < 70; i++)
                    c.Fill(VectorPath.Star((float)rng.NextDouble() * s, (float)rng.NextDouble() * s, 9 + (float)rng.NextDouble() * 8, 4.5f, 5, (float)rng.NextDouble() * 70, 0.2f), Tint.Alpha(Palette.GoldLight, 0.95f));
                break;
            case "marble":
                for (int i = 0; i < 9; i++)
                {
                    float y0 = (float)rng.NextDouble() * s;
                    var vein = VectorPath.Smooth(false, -10, y0, s * 0.3f, y0 + 40 - (float)rng.NextDouble() * 80, s * 0.6f, y0 - 30 + (float)rng.NextDouble() * 60, s + 10, y0 + 20);
                    c.Stroke(vein, 2 + (float)rng.NextDouble() * 5, i % 3 == 0 ? Tint.Alpha(Palette.SilverDeep, 0.7f) : Tint.Alpha(Palette.White, 0.8f));
                }
                break;
            default: // leopard
                for (int i = 0; i < 60; i++)
                {
                    float x = (float)rng.NextDouble() * s, y = (float)rng.NextDouble() * s, r = 9 + (float)rng.NextDouble() * 7;
                    c.FillEllipse(x, y, r, r * 0.8f, Tint.Alpha(Palette.GoldDeep, 0.8f));
                    c.Stroke(VectorPath.Ellipse(x, y, r + 3, r * 0.8f + 3), 4, dark);
                }
                break;
        }
        return c.ToTexture("Manicura/Texture/" + name);
    });

    /// <summary>A texture button: a round pink chip showing the pattern.</summary>
    public static Texture2D TextureChip(string name) => ArtCache.Get(("ManicuraTextureChip", name), () =>
    {
        const int s = 128;
        var c = new VectorCanvas(s, s);
        var disc = VectorPath.Circle(64, 64, 56);
        c.Fill(disc, Paint.Vertical(8, 120, Palette.Pink, Palette.PinkDeep));
        c.Save();
        c.ClipTo(disc);
        c.DrawTexture(Texture(name), 0, 0, 200, 200);
        c.Restore();
        c.Stroke(disc, 5, Palette.Plum);
        return c.ToTexture("Manicura/TextureChip/" + name);
    });

    /// <summary>A skin swatch: a round chip of the skin's colour.</summary>
    public static Texture2D SkinChip(SkinTone tone) => ArtCache.Get(("ManicuraSkinChip", tone), () =>
    {
        var skin = Palette.Skin[(int)tone];
        var c = new VectorCanvas(128, 128);
        var disc = VectorPath.Circle(64, 64, 54);
        c.FillOutlined(disc, Paint.Radial(52, 48, 70, Tint.Lighten(skin, 0.15f), skin), Tint.Darken(skin, 0.55f), 5);
        c.FillEllipse(46, 42, 14, 9, Tint.Alpha(Palette.White, 0.5f));
        return c.ToTexture("Manicura/SkinChip");
    });

    /// <summary>The level hand in a skin (the same hand the templates draw).</summary>
    public static Texture2D HandSkin(SkinTone tone) => ManicuraNailArt.LevelHand(tone, 1);

    /// <summary>A nail of one shape (a pale nail), or its shade (the rim a nail of that shape shows).</summary>
    public static Texture2D NailShapeArt(NailShape shape, bool shade) => ArtCache.Get(("ManicuraNailShape", shape, shade), () =>
    {
        const float w = 60, len = 86;
        var c = new VectorCanvas(96, 140);
        c.Translate(48, 24);
        var nail = NailPainter.Path(shape, w, len);
        if (shade) c.Stroke(nail, 4, Tint.Alpha(Palette.Plum, 0.6f));
        else NailPainter.Nail(c, nail, w, len, null);
        return c.ToTexture("Manicura/Nail/" + ShapeName(shape) + (shade ? "shade" : "n"));
    });

    /// <summary>The nail clipper, upright: the jaws at the top (the sprite's pivot), the levers down to where the finger holds it.</summary>
    public static Texture2D Clipper() => ArtCache.Get("ManicuraClipper", () =>
    {
        const int w = 150, h = 300;
        var c = new VectorCanvas(w, h);
        var outline = Palette.Plum;
        // lower lever
        c.FillOutlined(VectorPath.Smooth(true, 48, 40, 96, 40, 100, 120, 86, 282, 64, 282, 50, 120), Paint.Linear(48, 0, 100, 0, Palette.SilverLight, Palette.SilverDeep), outline, 4);
        // upper lever, bent away at the bottom, with its grip
        c.FillOutlined(VectorPath.Smooth(true, 56, 30, 94, 30, 112, 110, 134, 250, 114, 262, 84, 120), Paint.Linear(60, 0, 130, 0, Palette.Silver, Palette.SilverLight), outline, 4);
        c.FillOutlined(VectorPath.RoundRect(104, 190, 30, 60, 12), Paint.Vertical(190, 250, Palette.Pink, Palette.PinkDeep), outline, 3);
        // the jaws and the pin
        c.FillOutlined(VectorPath.RoundRect(44, 8, 62, 40, 14), Paint.Vertical(8, 48, Palette.SilverLight, Palette.Silver), outline, 4);
        c.Stroke(VectorPath.Line(50, 28, 100, 28), 3, outline);
        c.FillOutlined(VectorPath.Circle(75, 100, 9), Paint.Radial(73, 98, 10, Palette.GoldLight, Palette.Gold), outline, 3);
        c.FillEllipse(64, 160, 4, 40, Tint.Alpha(Palette.White, 0.55f));
        return c.ToTexture("Manicura/Clipper");
    });

    /// <summary>
    /// The overgrown tip of a finger's nail as four pieces in the fingertip's picture: three chunks
    /// at the outer edge (<paramref name="piece"/> 0 to 2, left to right) and the band left between
    /// them and the nail (3). Each piece's box (pixels from the bottom-left) is where it shows.
    /// </summary>
    public static (Texture2D Texture, Rect Box) Tip(int finger, int piece)
    {
        var tex = TipTexture(finger, piece);
        return (tex, OpaqueBox(tex));
    }

    private static Texture2D TipTexture(int finger, int piece) => ArtCache.Get(("ManicuraTip", finger, piece), () =>
    {
        var d = HandArt.Fingers[finger];
        float w = d.NailWidth, len = d.NailLength, ext = len * 0.34f;
        var nail = NailPainter.Path(ManicuraNailArt.Shape, w, len);
        var outer = nail.Transformed(Matrix2D.Translation(0, -ext));
        var inner = nail.Transformed(Matrix2D.Translation(0, -ext * 0.42f));
        float x0 = -w / 2 - 2 + piece * (w + 4) / 3f;
        var slice = piece == 3 ? VectorPath.Rectangle(-w, -len, w * 2, len * 2.5f) : VectorPath.Rectangle(x0 + 0.8f, -len, (w + 4) / 3f - 1.6f, len * 1.2f);
        // the piece is what lies in its shape and its slice but not in the part nearer the nail
        var shape = Mask(finger, c => c.Fill(piece == 3 ? inner : outer, Palette.White));
        var rim = Mask(finger, c => c.Stroke(piece == 3 ? inner : outer, 1.6f, Palette.White));
        var cut = Mask(finger, c => c.Fill(slice, Palette.White));
        var near = Mask(finger, c => c.Fill(piece == 3 ? nail : inner, Palette.White));
        var (pw, ph) = ManicuraNailArt.CropPixels(finger);
        var px = new Color32[pw * ph];
        Color32 fill = Color.Hex("#FFF4EC"), line = Tint.Darken(Color.Hex("#F3C9C0"), 0.2f);
        for (int i = 0; i < px.Length; i++)
        {
            float keep = cut[i].a / 255f * (1 - near[i].a / 255f);
            if (keep <= 0) continue;
            float body = shape[i].a / 255f, edge = rim[i].a / 255f;
            float a = MathF.Max(body, edge) * keep;
            if (a <= 0) continue;
            var c = edge > 0.5f ? line : fill;
            px[i] = new Color32(c.r, c.g, c.b, (byte)(a * 255));
        }
        return new Texture2D(pw, ph, px, $"Manicura/Tip/{finger}/{piece}");
    });

    /// <summary>A fingertip-sized picture drawn in the finger's nail frame (rows from the bottom, as textures keep them).</summary>
    private static Color32[] Mask(int finger, Action<VectorCanvas> draw)
    {
        var d = HandArt.Fingers[finger];
        var (pw, ph) = ManicuraNailArt.CropPixels(finger);
        var crop = ManicuraNailArt.CropBox(finger);
        var c = new VectorCanvas(pw, ph);
        c.Scale(ManicuraNailArt.K);
        c.Translate(-crop.x, -crop.y);
        c.Transform = d.NailFrame.Then(c.Transform);
        draw(c);
        return c.ToTexture("Manicura/TipMask").Pixels;
    }

    /// <summary>The box of a picture's visible texels (pixels from the bottom-left).</summary>
    public static Rect OpaqueBox(Texture2D tex)
    {
        var px = tex.Pixels;
        int w = tex.width, h = tex.height, x0 = w, y0 = h, x1 = -1, y1 = -1;
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                if (px[x + y * w].a < 8) continue;
                if (x < x0) x0 = x;
                if (x > x1) x1 = x;
                if (y < y0) y0 = y;
                if (y > y1) y1 = y;
            }
        return x1 < 0 ? new Rect(0, 0, 0, 0) : new Rect(x0, y0, x1 - x0 + 1, y1 - y0 + 1);
    }

    /// <summary>A placed sticker's edit frame: a dashed rounded square.</summary>
    public static Texture2D EditFrame() => ArtCache.Get("ManicuraEditFrame", () =>
    {
        const int s = 128;
        var c = new VectorCanvas(s, s);
        for (int i = 0; i < 4; i++)
        {
            float a = 10, b = s - 10;
            for (float t = a + 4; t < b - 8; t += 16)
            {
                var dash = i switch
                {
                    0 => VectorPath.Line(t, a, t + 8, a),
                    1 => VectorPath.Line(b, t, b, t + 8),
                    2 => VectorPath.Line(t, b, t + 8, b),
                    _ => VectorPath.Line(a, t, a, t + 8),
                };
                c.Stroke(dash, 4, Palette.White);
            }
        }
        return c.ToTexture("Manicura/EditFrame");
    });

    /// <summary>The rotate handle: a sky-blue button with a curved arrow.</summary>
    public static Texture2D RotateHandle() => ArtCache.Get("ManicuraRotateHandle", () =>
    {
        var c = VectorCanvas.FromTexture(UiArt.RoundButton(Palette.Sky, 64));
        var arc = new VectorPath().MoveTo(20, 38).QuadTo(20, 18, 36, 18).QuadTo(46, 18, 48, 28);
        c.Stroke(arc, 5, Palette.White);
        c.FillPolygon(Palette.White, 42, 28, 54, 26, 50, 38);
        return c.ToTexture("Manicura/RotateHandle");
    });

    /// <summary>A finger's nail as a mask picture: opaque exactly where the nail is.</summary>
    public static Texture2D NailMask(int finger) => ArtCache.Get(("ManicuraNailMask", finger), () =>
    {
        var d = HandArt.Fingers[finger];
        var (pw, ph) = ManicuraNailArt.CropPixels(finger);
        var crop = ManicuraNailArt.CropBox(finger);
        var c = new VectorCanvas(pw, ph);
        c.Scale(ManicuraNailArt.K);
        c.Translate(-crop.x, -crop.y);
        c.Transform = d.NailFrame.Then(c.Transform);
        c.Fill(NailPainter.Path(ManicuraNailArt.Shape, d.NailWidth, d.NailLength), Palette.White);
        return c.ToTexture("Manicura/NailMask/" + finger);
    });
}
