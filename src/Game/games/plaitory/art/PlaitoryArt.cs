using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// The salon's pictures, drawn with the art kit and cached: the model (face without hair, long
/// loose hair behind and in front, yellow or multi-colour), the style cards' braid previews and
/// the salon's emblem.
/// </summary>
public static class PlaitoryArt
{
    public const int ModelSize = 512;

    /// <summary>World units per model pixel: the 512-pixel model is 5.12 units wide (the portrait screen is 5.625).</summary>
    public const float PixelsPerUnit = 100f;

    private static readonly FaceStyle Model = new(Skin: SkinTone.Beige, Hair: HairStyle.Long, HairColor: HairColor.Blonde, Eyes: EyeColor.Blue, Lips: LipColor.Rose, Outfit: 0);

    /// <summary>The colours of the multi-colour hair, left to right.</summary>
    public static readonly HairColor[] MultiColors = [HairColor.Pink, HairColor.Lilac, HairColor.Mint, HairColor.Blue];

    /// <summary>Styles 1 and 2 are multi-colour, the others yellow.</summary>
    public static bool IsMulti(int style) => style is 1 or 2;

    /// <summary>The face and outfit, without hair.</summary>
    public static Texture2D Face() => ArtCache.Get("Plaitory/Face", () =>
    {
        var f = FaceArt.Face(Model);
        var c = new VectorCanvas(ModelSize, ModelSize);
        foreach (var layer in new[] { f.Skin, f.Outfit, f.Cheeks, f.Lids, f.EyeWhites, f.Irises, f.Lashes, f.Brows, f.Nose, f.Lips })
            c.DrawTexture(layer, 0, 0, ModelSize, ModelSize);
        return c.ToTexture("Plaitory/Face");
    });

    /// <summary>The model's closed eyes, laid over <see cref="Face"/>: lids in the skin's colour with a curved lash line.</summary>
    public static Texture2D ClosedEyes() => ArtCache.Get("Plaitory/ClosedEyes", () =>
    {
        var skin = Palette.Skin[(int)Model.Skin];
        var c = new VectorCanvas(ModelSize, ModelSize);
        float k = ModelSize / HeadPainter.Size;
        for (int side = -1; side <= 1; side += 2)
        {
            float M(float x) => (side > 0 ? x : HeadPainter.Size - x) * k;
            float cx = HeadPainter.Size / 2 + HeadPainter.EyeX, cy = HeadPainter.EyeY;
            c.FillSoft(VectorPath.Ellipse(M(cx + 4), (cy - 6) * k, 64 * k, 46 * k), skin, 3 * k);
            c.FillSoft(VectorPath.Ellipse(M(cx + 4), (cy - 18) * k, 56 * k, 24 * k), Tint.Alpha(Tint.Darken(skin, 0.3f), 0.25f), 12 * k);
            var lid = VectorPath.Smooth(false, M(cx - 46), (cy + 2) * k, M(cx), (cy + 20) * k, M(cx + 52), (cy - 4) * k);
            c.Stroke(lid, 7 * k, Palette.Plum);
            for (int i = 0; i < 3; i++)
            {
                float bx = cx - 10 + i * 24, by = cy + 17 - i * 5;
                c.Stroke(VectorPath.Line(M(bx), by * k, M(bx + 6), (by + 13) * k), 4 * k, Palette.Plum);
            }
        }
        return c.ToTexture("Plaitory/ClosedEyes");
    });

    /// <summary>The long loose hair behind the head.</summary>
    public static Texture2D HairBack(bool multi) => multi
        ? ArtCache.Get("Plaitory/HairBack/Multi", () => Banded("Plaitory/HairBack/Multi", HeadPainter.HairBack))
        : HairArt.Style(HairStyle.Long, HairColor.Blonde, ModelSize).Back;

    /// <summary>The long hair's front part (the fringe and the locks over the shoulders).</summary>
    public static Texture2D HairFront(bool multi) => multi
        ? ArtCache.Get("Plaitory/HairFront/Multi", () => Banded("Plaitory/HairFront/Multi", HeadPainter.HairFront))
        : HairArt.Style(HairStyle.Long, HairColor.Blonde, ModelSize).Front;

    /// <summary>
    /// The front hair of a braided head, the hair drawn back from the face: 1 a side-swept fringe, 2
    /// a short straight fringe, 3 a soft crown (all yellow), 4 the multi-colour styles' fringe.
    /// </summary>
    public static Sprite PulledBackFront(int kind) => Sprite.Create(kind switch
    {
        1 => HairArt.Style(HairStyle.Ponytail, HairColor.Blonde, ModelSize).Front,
        2 => HairArt.Style(HairStyle.Bob, HairColor.Blonde, ModelSize).Front,
        3 => HairArt.Style(HairStyle.Buns, HairColor.Blonde, ModelSize).Front,
        _ => HairArt.Style(HairStyle.Ponytail, HairColor.Pink, ModelSize).Front,
    }, PixelsPerUnit);

    /// <summary>A small side lock by the ear.</summary>
    public static Texture2D SmallHair(bool multi) => HairArt.Strand(multi ? HairColor.Pink : HairColor.Blonde, 64, 256, 3);

    /// <summary>A loose strand for the braiding templates.</summary>
    public static Texture2D Strand(int style, int index) =>
        HairArt.Strand(IsMulti(style) ? MultiColors[index % MultiColors.Length] : HairColor.Blonde, 96, 512, index + 1);

    /// <summary>A loose strand of a colour.</summary>
    public static Texture2D Strand(HairColor color, int index) => HairArt.Strand(color, 96, 512, index + 1);

    /// <summary>The whole model as one picture (hair behind, face, hair in front), for cards.</summary>
    public static Texture2D Portrait(bool multi, int size = 256) => ArtCache.Get(("Plaitory/Portrait", multi, size), () =>
    {
        var c = new VectorCanvas(size, size);
        c.DrawTexture(HairBack(multi), 0, 0, size, size);
        c.DrawTexture(Face(), 0, 0, size, size);
        c.DrawTexture(HairFront(multi), 0, 0, size, size);
        return c.ToTexture("Plaitory/Portrait");
    });

    /// <summary>The model wearing a finished style: her portrait with the style's braid laid forward over her shoulder.</summary>
    public static Texture2D StylePortrait(int style) => ArtCache.Get(("Plaitory/StylePortrait", style), () =>
    {
        const int w = 320;
        bool multi = IsMulti(style);
        var c = new VectorCanvas(w, w);
        c.DrawTexture(HairBack(multi), 0, 0, w, w);
        c.DrawTexture(Face(), 0, 0, w, w);
        c.DrawTexture(BraidPreview(style), w * 0.5f, w * 0.3f, w * 0.42f, w * 0.7f);
        c.DrawTexture(HairFront(multi), 0, 0, w, w);
        return c.ToTexture("Plaitory/StylePortrait");
    });

    /// <summary>A finished braid in the style's colours: three braids for the multi-colour styles.</summary>
    public static Texture2D BraidPreview(int style) => ArtCache.Get(("Plaitory/BraidPreview", style), () =>
    {
        var c = new VectorCanvas(256, 384);
        if (IsMulti(style))
        {
            for (int i = 0; i < 3; i++)
                c.DrawTexture(HairArt.Braid(MultiColors[(i + style) % MultiColors.Length], 128, 512), 8 + i * 64, 0, 112, 384 * 0.98f);
        }
        else c.DrawTexture(HairArt.Braid(StyleColor(style), 128, 512), 64, 0, 128, 384);
        return c.ToTexture("Plaitory/BraidPreview");
    });

    /// <summary>The braid colour a style's card shows (yellow hair, each style a shade of its own).</summary>
    public static HairColor StyleColor(int style) => style switch
    {
        3 => HairColor.Blonde,
        4 => HairColor.Honey,
        5 => HairColor.Platinum,
        6 => HairColor.Blonde,
        7 => HairColor.Honey,
        8 => HairColor.Platinum,
        _ => HairColor.Blonde,
    };

    /// <summary>The card colour of a style.</summary>
    public static Color CardColor(int style) => Palette.Brights[(style - 1 + Palette.Brights.Length) % Palette.Brights.Length];

    /// <summary>The salon's emblem: a braid on a pink plate with a ring of sparkles.</summary>
    public static Texture2D Emblem(int size = 384) => ArtCache.Get(("Plaitory/Emblem", size), () =>
    {
        var c = new VectorCanvas(size, size);
        float r = size * 0.46f;
        c.Shadow(VectorPath.Circle(size / 2f, size / 2f, r), Palette.Shadow, size * 0.03f, 0, size * 0.02f);
        c.FillCircle(size / 2f, size / 2f, r, Paint.Linear(0, 0, 0, size, new GradientStop(0, Palette.PinkLight), new GradientStop(1, Palette.Pink)));
        c.Stroke(VectorPath.Circle(size / 2f, size / 2f, r), size * 0.025f, Palette.White);
        c.DrawTexture(HairArt.Braid(HairColor.Honey, 128, 512), size * 0.34f, size * 0.1f, size * 0.32f, size * 0.8f);
        c.DrawTexture(SparkleArt.Sparkle(64, Palette.White), size * 0.16f, size * 0.2f, size * 0.16f, size * 0.16f);
        c.DrawTexture(SparkleArt.Sparkle(64, Palette.Gold), size * 0.68f, size * 0.62f, size * 0.14f, size * 0.14f);
        return c.ToTexture("Plaitory/Emblem");
    });

    private static Texture2D Banded(string name, Action<VectorCanvas, HairStyle, Color> paint)
    {
        var c = new VectorCanvas(ModelSize, ModelSize);
        float scale = ModelSize / HeadPainter.Size;
        float band = HeadPainter.Size / MultiColors.Length;
        for (int i = 0; i < MultiColors.Length; i++)
        {
            c.Save();
            c.Scale(scale);
            c.ClipTo(VectorPath.Rectangle(i * band - 0.5f, 0, band + 1f, HeadPainter.Size));
            paint(c, HairStyle.Long, Palette.Hair[(int)MultiColors[i]]);
            c.Restore();
        }
        return c.ToTexture(name);
    }

    /// <summary>A cartoon pointing hand (index finger up and to the left), for hints.</summary>
    public static Texture2D Hand(int size = 192) => HintArt.PointingHand(size);

    /// <summary>The "swipe" badge of a strand plaited before: a mint disc with a two-way arrow and a check.</summary>
    public static Texture2D SwipeBadge(int size = 160) => ArtCache.Get(("Plaitory/SwipeBadge", size), () =>
    {
        var c = new VectorCanvas(size, size);
        float cx = size * 0.5f, cy = size * 0.5f, r = size * 0.4f;
        c.Shadow(VectorPath.Circle(cx, cy, r), Palette.Shadow, size * 0.04f, 0, size * 0.03f);
        c.FillCircle(cx, cy, r, Paint.Linear(0, 0, 0, size, new GradientStop(0, Palette.White), new GradientStop(1, Palette.Mint)));
        c.Stroke(VectorPath.Circle(cx, cy, r), size * 0.035f, Palette.Plum);
        float w = size * 0.05f, a = r * 0.62f, h = r * 0.3f;
        c.Stroke(VectorPath.Line(cx - a, cy, cx + a, cy), w, Palette.Plum);
        c.Stroke(VectorPath.Polyline(cx - a + h, cy - h, cx - a, cy, cx - a + h, cy + h), w, Palette.Plum);
        c.Stroke(VectorPath.Polyline(cx + a - h, cy - h, cx + a, cy, cx + a - h, cy + h), w, Palette.Plum);
        float v = size * 0.3f;
        c.FillCircle(size - v * 0.62f, v * 0.62f, v * 0.5f, Palette.PinkDeep);
        c.DrawTexture(IconArt.Icon(IconKind.Check, 128, Palette.White), size - v * 1.0f, v * 0.24f, v * 0.76f, v * 0.76f);
        return c.ToTexture("Plaitory/SwipeBadge");
    });

    /// <summary>The rewarded lock's badge: a padlock on a gold disc with a small video sign.</summary>
    public static Texture2D LockBadge(int size = 192) => ArtCache.Get(("Plaitory/LockBadge", size), () =>
    {
        var c = new VectorCanvas(size, size);
        float r = size * 0.4f, cx = size * 0.5f, cy = size * 0.46f;
        c.Shadow(VectorPath.Circle(cx, cy, r), Palette.Shadow, size * 0.04f, 0, size * 0.03f);
        c.FillCircle(cx, cy, r, Paint.Linear(0, 0, 0, size, new GradientStop(0, Palette.GoldLight), new GradientStop(1, Palette.GoldDeep)));
        c.Stroke(VectorPath.Circle(cx, cy, r), size * 0.03f, Palette.Plum);
        c.DrawTexture(IconArt.Icon(IconKind.Lock, 128, Palette.White), cx - r * 0.7f, cy - r * 0.75f, r * 1.4f, r * 1.4f);
        float v = size * 0.36f;
        c.FillCircle(size - v * 0.62f, size - v * 0.62f, v * 0.5f, Palette.PinkDeep);
        c.Stroke(VectorPath.Circle(size - v * 0.62f, size - v * 0.62f, v * 0.5f), size * 0.02f, Palette.White);
        c.DrawTexture(IconArt.Icon(IconKind.Video, 128, Palette.White), size - v * 1.02f, size - v * 1.02f, v * 0.8f, v * 0.8f);
        return c.ToTexture("Plaitory/LockBadge");
    });

    /// <summary>A plaited section without a bow: root at the top.</summary>
    public static Texture2D BraidSection(HairColor color) => ArtCache.Get(("Plaitory/BraidSection", color), () =>
    {
        var hair = Palette.Hair[(int)color];
        var c = new VectorCanvas(96, 384);
        c.Scale(96 / 128f);
        float h = 384 * 128f / 96;
        var parts = HeadPainter.BraidParts(64, 8, 64, h - 8, 46);
        for (int i = 0; i < parts.Count; i++)
            ArtStyle.Part(c, parts[i], i % 2 == 0 ? hair : Tint.Lighten(hair, 0.1f), ArtStyle.Detail, 0.25f, 0.15f);
        return c.ToTexture("Plaitory/BraidSection");
    });

    /// <summary>A dot of a strand's dotted line: open (a white ring) or done (a pink flower).</summary>
    public static Texture2D Dot(bool done) => ArtCache.Get(("Plaitory/Dot", done), () =>
    {
        var c = new VectorCanvas(64, 64);
        if (!done)
        {
            c.FillCircle(32, 32, 22, Tint.Alpha(Palette.White, 0.35f));
            c.Stroke(VectorPath.Circle(32, 32, 20), 6, Palette.White);
            c.Stroke(VectorPath.Circle(32, 32, 24), 2, Tint.Alpha(Palette.Plum, 0.6f));
        }
        else
        {
            for (int i = 0; i < 5; i++)
            {
                float a = i * MathF.PI * 2 / 5;
                c.FillCircle(32 + MathF.Cos(a) * 13, 32 + MathF.Sin(a) * 13, 11, Palette.Pink);
            }
            c.FillCircle(32, 32, 9, Palette.Gold);
            c.Stroke(VectorPath.Circle(32, 32, 9), 2, Palette.Plum);
        }
        return c.ToTexture("Plaitory/Dot");
    });

    /// <summary>A comb of the comb panel, in one of four colours.</summary>
    public static Texture2D Comb(int n) => ToolArt.Tool(ToolKind.Comb, n switch { 0 => Palette.Pink, 1 => Palette.Lilac, 2 => Palette.Mint, _ => Palette.Gold });

    /// <summary>The bun's coil.</summary>
    public static Texture2D Bun(HairColor color) => ArtCache.Get(("Plaitory/Bun", color), () =>
    {
        var hair = Palette.Hair[(int)color];
        var c = new VectorCanvas(192, 192);
        c.FillOutlined(VectorPath.Circle(96, 96, 80), hair, Palette.Plum, 5);
        for (int i = 0; i < 3; i++)
            c.Stroke(VectorPath.Circle(96, 96, 62 - i * 20), 5, Tint.Darken(hair, 0.2f));
        c.Stroke(new VectorPath().MoveTo(40, 70).QuadTo(96, 20, 150, 70), 7, Tint.Alpha(Tint.Lighten(hair, 0.5f), 0.7f));
        return c.ToTexture("Plaitory/Bun");
    });

    /// <summary>The soft glow that marks where the comb goes on.</summary>
    public static Texture2D RailGlow() => SparkleArt.Glow(128, Palette.Gold);

    /// <summary>The six bow colours of the decoration stage.</summary>
    public static readonly Color[] BowColors = [Palette.PinkDeep, Palette.LilacDeep, Palette.MintDeep, Palette.SkyDeep, Palette.Gold, Palette.Rose];

    /// <summary>A bow of one of the six colours.</summary>
    public static Texture2D Bow(int kind) => ArtCache.Get(("Plaitory/Bow", kind), () =>
    {
        var c = new VectorCanvas(160, 128);
        StickerArtShapes.DrawBow(c, 80, 64, 140, BowColors[((kind % BowColors.Length) + BowColors.Length) % BowColors.Length]);
        return c.ToTexture("Plaitory/Bow");
    });

    /// <summary>The bow counter for a number of bows (0 to 10): a pink badge with the count.</summary>
    public static Texture2D Counter(int n) => ArtCache.Get(("Plaitory/Counter", n), () =>
    {
        var c = new VectorCanvas(256, 128);
        c.FillOutlined(VectorPath.RoundRect(6, 10, 244, 108, 54), Palette.Cream, Palette.Plum, 5);
        StickerArtShapes.DrawBow(c, 62, 64, 84, Palette.PinkDeep);
        for (int i = 0; i < 10; i++)
        {
            float x = 120 + (i % 5) * 24, y = 44 + (i / 5) * 40;
            c.FillCircle(x, y, 9, i < n ? Palette.PinkDeep : Tint.Alpha(Palette.Plum, 0.18f));
        }
        return c.ToTexture("Plaitory/Counter");
    });

    /// <summary>The free-style hair piece: a length ("small", "Medium", "large") and a style (Normal, Curly, Wavy, Stright).</summary>
    public static Texture2D FreeHair(int length, int style, bool wet = false) => ArtCache.Get(("Plaitory/FreeHair", length, style, wet), () =>
    {
        var c = new VectorCanvas(ModelSize, ModelSize);
        float scale = ModelSize / HeadPainter.Size;
        var color = Palette.Hair[(int)(wet ? HairColor.Brown : HairColor.Blonde)];
        float keep = length switch { 0 => 0.52f, 1 => 0.72f, _ => 1f };
        c.Save();
        c.Scale(scale);
        c.ClipTo(VectorPath.Rectangle(0, 0, HeadPainter.Size, HeadPainter.Size * keep));
        HeadPainter.HairBack(c, style == 1 ? HairStyle.Curly : HairStyle.Long, color);
        var line = Tint.Alpha(Tint.Darken(color, 0.3f), 0.7f);
        if (style == 2)
            for (int i = 0; i < 6; i++)
            {
                float x = 60 + i * 78;
                c.Stroke(VectorPath.Smooth(false, x, 160, x + 14, 230, x - 12, 300, x + 14, 370, x - 10, 440), 5, line);
            }
        if (style == 3)
            for (int i = 0; i < 7; i++)
                c.Stroke(VectorPath.Line(50 + i * 68, 170, 50 + i * 68, 500), 4, Tint.Alpha(Tint.Lighten(color, 0.5f), 0.8f));
        c.Restore();
        return c.ToTexture("Plaitory/FreeHair");
    });

    /// <summary>A glossy sheen laid over the hair by the gel.</summary>
    public static Texture2D GelSheen() => ArtCache.Get("Plaitory/GelSheen", () =>
    {
        var c = new VectorCanvas(ModelSize, ModelSize);
        c.Scale(ModelSize / HeadPainter.Size);
        // the sheen lies on the hair around the face, not on it
        foreach (float x in new[] { 52f, 96f, 416f, 460f })
            c.Stroke(VectorPath.Smooth(false, x, 200, x - 6, 320, x + 4, 450), 10, Tint.Alpha(Palette.White, 0.6f));
        c.Stroke(VectorPath.Smooth(false, 150, 95, 256, 62, 362, 95), 12, Tint.Alpha(Palette.White, 0.6f));
        return c.ToTexture("Plaitory/GelSheen");
    });

    /// <summary>Foam of one of the two shampoos.</summary>
    public static Texture2D Foam(int n) => ArtCache.Get(("Plaitory/Foam", n), () =>
    {
        var c = new VectorCanvas(128, 128);
        var tint = n == 0 ? Palette.SkyLight : Palette.PinkLight;
        foreach (var (x, y, r) in new[] { (64f, 70f, 36f), (36f, 54f, 22f), (92f, 50f, 24f), (60f, 36f, 20f) })
        {
            c.FillOutlined(VectorPath.Circle(x, y, r), tint, Tint.Alpha(Palette.Plum, 0.5f), 3);
            c.FillCircle(x - r * 0.35f, y - r * 0.35f, r * 0.22f, Palette.White);
        }
        return c.ToTexture("Plaitory/Foam");
    });

    /// <summary>The glossy sheen the gel lays along a braid (a tall column of soft highlights).</summary>
    public static Texture2D BraidGloss() => ArtCache.Get("Plaitory/BraidGloss", () =>
    {
        var c = new VectorCanvas(160, 460);
        for (int i = 0; i < 9; i++)
        {
            float y = 30 + i * 50;
            c.Stroke(VectorPath.Smooth(false, 50, y, 80, y - 12, 110, y), 9, Tint.Alpha(Palette.White, 0.75f));
            c.FillCircle(118, y - 4, 5, Tint.Alpha(Palette.White, 0.9f));
        }
        return c.ToTexture("Plaitory/BraidGloss");
    });

    private static readonly StickerKind[] EarringKinds =
        [StickerKind.Heart, StickerKind.Star, StickerKind.Flower, StickerKind.Diamond, StickerKind.Moon, StickerKind.Cherry, StickerKind.Butterfly, StickerKind.Crown];

    /// <summary>An earring (0 to 7): a small gold hoop with a charm hanging from it.</summary>
    public static Texture2D Earring(int n) => ArtCache.Get(("Plaitory/Earring", n), () =>
    {
        var c = new VectorCanvas(128, 192);
        c.Stroke(VectorPath.Circle(64, 40, 22), 7, Palette.Gold);
        c.Stroke(VectorPath.Line(64, 62, 64, 84), 5, Palette.Gold);
        c.DrawTexture(StickerArt.Sticker(EarringKinds[((n % 8) + 8) % 8], null, 128), 14, 80, 100, 100);
        return c.ToTexture("Plaitory/Earring");
    });

    private static readonly Color[] ChainColors =
        [Palette.Gold, Palette.White, Palette.PinkDeep, Palette.Gold, Palette.LilacDeep, Palette.SkyDeep, Palette.MintDeep, Palette.Gold];

    /// <summary>A necklace (0 to 7): a chain in a curve with a pendant in the middle.</summary>
    public static Texture2D Necklace(int n) => ArtCache.Get(("Plaitory/Necklace", n), () =>
    {
        int k = ((n % 8) + 8) % 8;
        var c = new VectorCanvas(320, 200);
        var chain = VectorPath.Polyline(20, 20, 60, 70, 110, 104, 160, 116, 210, 104, 260, 70, 300, 20);
        c.Stroke(chain, 12, Palette.Plum);
        c.Stroke(chain, 7, ChainColors[k]);
        if (k == 1)
            for (int i = 0; i < 9; i++) c.FillOutlined(VectorPath.Circle(40 + i * 30, 20 + 96 * (float)Math.Sin(Math.PI * i / 8), 9), Palette.White, Palette.Plum, 2);
        c.DrawTexture(StickerArt.Sticker(EarringKinds[(k + 3) % 8], null, 128), 115, 100, 90, 90);
        return c.ToTexture("Plaitory/Necklace");
    });
}
