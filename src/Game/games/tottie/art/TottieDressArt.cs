using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// The dress-up wardrobe of each doll, in her season's colours: six dresses, five necklaces, five
/// pairs of earrings, six hair styles, four glasses and four bags. Every item is drawn in the
/// standing doll's 512 x 1024 design box and cut to its kind's region (the union of that kind's
/// items), so a slot placed over that region on the doll wears any item of the kind.
/// </summary>
public static class TottieDressArt
{
    /// <summary>Items per tab: dress, necklace, earrings, hair, glasses, bags.</summary>
    public static readonly int[] Counts = [6, 5, 5, 6, 4, 4];
    public const int Tabs = 6;
    /// <summary>Texture pixels per design unit.</summary>
    public const float TexScale = 0.75f;

    private static readonly Matrix2D Head = DollArt.HeadFrame;

    /// <summary>Six colours per season (summer, fall, spring, winter).</summary>
    public static readonly Color[][] SeasonPalette =
    [
        [Palette.Coral, Palette.Gold, Palette.Sky, Palette.PinkDeep, Palette.MintDeep, Palette.PeachDeep],
        [Palette.PeachDeep, Palette.Berry, Palette.GoldDeep, Palette.Plum, Palette.Coral, Palette.WoodDeep],
        [Palette.Mint, Palette.Pink, Palette.Lilac, Palette.Lemon, Palette.Sky, Palette.Rose],
        [Palette.SkyDeep, Palette.SilverDeep, Palette.LilacDeep, Palette.Berry, Palette.Sky, Palette.Plum],
    ];

    /// <summary>Hair colours of the hair tab per season (the doll's own first).</summary>
    private static HairColor[] HairColors(int doll)
    {
        var own = TottieArt.Dolls[TottieArt.Clamp(doll)].HairColor;
        HairColor[] others = TottieArt.Clamp(doll) switch
        {
            0 => [HairColor.Blonde, HairColor.Brown, HairColor.Pink],
            1 => [HairColor.Brown, HairColor.Honey, HairColor.Black],
            2 => [HairColor.Lilac, HairColor.Mint, HairColor.Blonde],
            _ => [HairColor.Blue, HairColor.Black, HairColor.Lilac],
        };
        return [own, others[0], own, others[1], own, others[2]];
    }

    private static Color ColorOf(int doll, int i) => SeasonPalette[TottieArt.Clamp(doll)][i % 6];

    /// <summary>Draws item i of a tab in design units (hair: the back when <paramref name="back"/>, else the front).</summary>
    public static void Draw(VectorCanvas c, int doll, int tab, int i, bool back = false)
    {
        var col = ColorOf(doll, i);
        switch (tab)
        {
            case 0: ClothesArt.Draw(c, new ClothesStyle(ClothingSlot.Dress, i, col)); break;
            case 1: Necklace(c, i, col); break;
            case 2: InHead(c, h => Earrings(h, i, col)); break;
            case 3:
                var style = (HairStyle)(i % 6);
                var hair = Palette.Hair[(int)HairColors(doll)[i % 6]];
                InHead(c, h => { if (back) HeadPainter.HairBack(h, style, hair); else HeadPainter.HairFront(h, style, hair); });
                break;
            case 4: InHead(c, h => Glasses(h, i, col)); break;
            default: ClothesArt.Draw(c, new ClothesStyle(ClothingSlot.Bag, i, col)); break;
        }
    }

    /// <summary>The doll's own hair style as hair item -1 (the hair slot's start).</summary>
    public static void DrawOwnHair(VectorCanvas c, int doll, bool back)
    {
        var s = TottieArt.Dolls[TottieArt.Clamp(doll)];
        var hair = Palette.Hair[(int)s.HairColor];
        InHead(c, h => { if (back) HeadPainter.HairBack(h, s.Hair, hair); else HeadPainter.HairFront(h, s.Hair, hair); });
    }

    private static void InHead(VectorCanvas c, Action<VectorCanvas> draw)
    {
        var root = c.Transform;
        c.Transform = Head.Then(root);
        draw(c);
        c.Transform = root;
    }

    /// <summary>A tab's region of the doll box (design units, y down): the union of what its items cover.</summary>
    public static Rect Region(int tab)
    {
        lock (regions)
            return regions[tab] ??= MeasureRegion(tab);
    }

    /// <summary>Measured once per kind: the art never changes within a build.</summary>
    [KeepAcrossRuns("measured from the art, which never changes within a build")]
    private static readonly Rect?[] regions = new Rect?[Tabs];

    private static Rect MeasureRegion(int tab)
    {
        const float s = 0.25f;
        float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
        for (int doll = 0; doll < 4; doll++)
            for (int i = -1; i < Counts[tab]; i++)
                foreach (bool back in tab == 3 ? new[] { false, true } : new[] { false })
                {
                    if (i < 0 && tab != 3) continue;
                    var c = new VectorCanvas((int)(DollArt.Width * s), (int)(DollArt.Height * s));
                    c.Scale(s);
                    if (i < 0) DrawOwnHair(c, doll, back);
                    else Draw(c, doll, tab, i, back);
                    if (ArtFit.OpaqueBounds(c) is not { } b) continue;
                    x0 = MathF.Min(x0, b.x / s); y0 = MathF.Min(y0, b.y / s);
                    x1 = MathF.Max(x1, (b.x + b.width) / s); y1 = MathF.Max(y1, (b.y + b.height) / s);
                }
        const float m = 8;
        x0 = MathF.Max(0, x0 - m); y0 = MathF.Max(0, y0 - m);
        x1 = MathF.Min(DollArt.Width, x1 + m); y1 = MathF.Min(DollArt.Height, y1 + m);
        return new Rect(MathF.Floor(x0), MathF.Floor(y0), MathF.Ceiling(x1 - x0), MathF.Ceiling(y1 - y0));
    }

    private static VectorCanvas Cut(int tab, Action<VectorCanvas> draw)
    {
        var r = Region(tab);
        var c = new VectorCanvas(Math.Max(1, (int)MathF.Round(r.width * TexScale)), Math.Max(1, (int)MathF.Round(r.height * TexScale)));
        c.Scale(TexScale);
        c.Translate(-r.x, -r.y);
        draw(c);
        return c;
    }

    /// <summary>Item i of a tab cut to the tab's region (hair: the front).</summary>
    public static Texture2D Item(int doll, int tab, int i) => ArtCache.Get(("Tottie/DressItem", TottieArt.Clamp(doll), tab, i), () =>
        Cut(tab, c => Draw(c, doll, tab, i)).ToTexture($"Tottie/Dress/{tab}/{i}"));

    /// <summary>The back of hair item i cut to the hair region.</summary>
    public static Texture2D HairBack(int doll, int i) => ArtCache.Get(("Tottie/DressHairBack", TottieArt.Clamp(doll), i), () =>
        Cut(3, c => Draw(c, doll, 3, i, back: true)).ToTexture($"Tottie/Dress/HairBack/{i}"));

    /// <summary>The doll's own hair cut to the hair region.</summary>
    public static Texture2D OwnHair(int doll, bool back) => ArtCache.Get(("Tottie/DressOwnHair", TottieArt.Clamp(doll), back), () =>
        Cut(3, c => DrawOwnHair(c, doll, back)).ToTexture("Tottie/Dress/OwnHair"));

    /// <summary>The season's own dress (the dress slot's start) cut to the dress region.</summary>
    public static Texture2D OwnDress(int doll) => ArtCache.Get(("Tottie/DressOwn", TottieArt.Clamp(doll)), () =>
        Cut(0, c => ClothesArt.Draw(c, new ClothesStyle(ClothingSlot.Dress, TottieArt.DressOf[TottieArt.Clamp(doll)]))).ToTexture("Tottie/Dress/Own"));

    /// <summary>A square picture of an item for the grid (hair with its back).</summary>
    public static Texture2D Icon(int doll, int tab, int i, int size = 160) => ArtCache.Get(("Tottie/DressIcon", TottieArt.Clamp(doll), tab, i, size), () =>
    {
        var c = new VectorCanvas((int)DollArt.Width, (int)DollArt.Height);
        if (tab == 3) Draw(c, doll, 3, i, back: true);
        // the pair of earrings side by side, not an ear's width apart
        if (tab == 2) InHead(c, h => Earrings(h, i, ColorOf(doll, i), 60));
        else Draw(c, doll, tab, i);
        return ArtFit.ToSquare(c, size, 0.08f).ToTexture($"Tottie/DressIcon/{tab}/{i}");
    });

    // ---- the jewellery and glasses drawn here (the kit has one necklace and one pair of glasses) ----

    private static void Necklace(VectorCanvas c, int v, Color col)
    {
        const float cx = 256, top = 282, drop = 36;
        float[] arc = [214, top, 232, top + drop * 0.75f, cx, top + drop, 280, top + drop * 0.75f, 298, top];
        switch (v % 5)
        {
            case 0: // pearls
                for (int k = 0; k <= 12; k++)
                {
                    float t = k / 12f, x = 214 + 84 * t, y = top + drop * 4 * t * (1 - t);
                    ArtStyle.Part(c, VectorPath.Circle(x, y, 5.5f), Palette.Cream, ArtStyle.Detail * 0.6f);
                    ArtStyle.Glint(c, x - 1.5f, y - 1.5f, 1.6f, 1.2f, 0.9f);
                }
                break;
            case 1: // a gold chain with a heart
                c.Stroke(VectorPath.Smooth(false, arc), 4, Palette.GoldDeep);
                c.Stroke(VectorPath.Smooth(false, arc), 2, Palette.Gold);
                ArtStyle.Part(c, VectorPath.Heart(cx, top + drop + 12, 26), col, ArtStyle.Detail);
                ArtStyle.Glint(c, cx - 5, top + drop + 6, 3, 2, 0.9f);
                break;
            case 2: // a choker with a gem
                c.Stroke(VectorPath.Smooth(false, 222, top - 14, cx, top - 4, 290, top - 14), 9, Palette.Plum);
                c.Stroke(VectorPath.Smooth(false, 222, top - 14, cx, top - 4, 290, top - 14), 6, col);
                ArtStyle.Part(c, VectorPath.Polygon(cx, top - 10, cx + 9, top, cx, top + 14, cx - 9, top), Palette.SkyLight, ArtStyle.Detail * 0.8f);
                break;
            case 3: // two strands of beads
                for (int strand = 0; strand < 2; strand++)
                    for (int k = 0; k <= 10; k++)
                    {
                        float t = k / 10f, d = drop * (0.7f + strand * 0.45f), x = 218 + 76 * t, y = top - 4 + d * 4 * t * (1 - t);
                        ArtStyle.Part(c, VectorPath.Circle(x, y, 4.6f), strand == 0 ? col : Tint.Lighten(col, 0.35f), ArtStyle.Detail * 0.5f);
                    }
                break;
            default: // a silver chain with a star
                c.Stroke(VectorPath.Smooth(false, arc), 4, Palette.SilverDeep);
                c.Stroke(VectorPath.Smooth(false, arc), 2, Palette.SilverLight);
                ArtStyle.Part(c, VectorPath.Star(cx, top + drop + 12, 16, 7, 5, 0, 0.2f), Palette.Gold, ArtStyle.Detail);
                ArtStyle.Glint(c, cx - 3, top + drop + 8, 3, 2, 0.9f);
                break;
        }
    }

    /// <summary>Earrings in the face's 512 box, hanging from both lobes.</summary>
    private static void Earrings(VectorCanvas c, int v, Color col, float apart = 304)
    {
        for (int side = -1; side <= 1; side += 2)
        {
            float x = 256 + side * apart / 2, y = 318;
            switch (v % 5)
            {
                case 0: // gem studs
                    ArtStyle.Part(c, VectorPath.Circle(x, y, 11), col, ArtStyle.Detail * 1.4f);
                    ArtStyle.Glint(c, x - 3, y - 3, 4, 3, 0.95f);
                    break;
                case 1: // hoops
                    c.Stroke(VectorPath.Circle(x, y + 24, 22), 9, Palette.GoldDeep);
                    c.Stroke(VectorPath.Circle(x, y + 24, 22), 5, Palette.Gold);
                    break;
                case 2: // drops
                    c.Stroke(VectorPath.Line(x, y, x, y + 22), 4, Palette.GoldDeep);
                    ArtStyle.Part(c, VectorPath.Smooth(true, x, y + 18, x + 14, y + 42, x, y + 58, x - 14, y + 42), col, ArtStyle.Detail * 1.4f);
                    ArtStyle.Glint(c, x - 4, y + 36, 4, 6, 0.9f);
                    break;
                case 3: // hearts
                    c.Stroke(VectorPath.Line(x, y, x, y + 16), 4, Palette.SilverDeep);
                    ArtStyle.Part(c, VectorPath.Heart(x, y + 32, 40), col, ArtStyle.Detail * 1.4f);
                    break;
                default: // stars
                    c.Stroke(VectorPath.Line(x, y, x, y + 18), 4, Palette.GoldDeep);
                    ArtStyle.Part(c, VectorPath.Star(x, y + 38, 22, 10, 5, 0, 0.2f), col, ArtStyle.Detail * 1.4f);
                    break;
            }
        }
    }

    /// <summary>Glasses in the face's 512 box, over both eyes.</summary>
    private static void Glasses(VectorCanvas c, int v, Color col)
    {
        float ey = HeadPainter.EyeY;
        var frame = Palette.Plum;
        for (int side = -1; side <= 1; side += 2)
        {
            float x = 256 + side * HeadPainter.EyeX;
            VectorPath lens = (v % 4) switch
            {
                0 => VectorPath.Circle(x, ey, 56),
                1 => VectorPath.Heart(x, ey + 4, 118),
                2 => VectorPath.Smooth(true, x - side * 58, ey - 30, x + side * 62, ey - 44, x + side * 56, ey + 26, x - side * 48, ey + 34),
                _ => VectorPath.Star(x, ey, 70, 38, 5, 0, 0.35f),
            };
            float alpha = v % 4 == 2 ? 0.75f : 0.28f;
            c.Fill(lens, Tint.Alpha(v % 4 == 2 ? Palette.Plum : col, alpha));
            c.Stroke(lens, 11, frame);
            c.Stroke(lens, 6, col);
            ArtStyle.Glint(c, x - 22, ey - 20, 12, 7, 0.7f, -30);
            // the arm towards the ear
            c.Stroke(VectorPath.Line(x + side * 56, ey - 14, x + side * 96, ey - 20), 8, frame);
        }
        c.Stroke(VectorPath.Smooth(false, 256 - 22, ey - 16, 256, ey - 26, 256 + 22, ey - 16), 9, frame);
        c.Stroke(VectorPath.Smooth(false, 256 - 22, ey - 16, 256, ey - 26, 256 + 22, ey - 16), 4, col);
    }
}
