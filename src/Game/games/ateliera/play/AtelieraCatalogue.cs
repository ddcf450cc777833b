using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// The venues' catalogues, drawn by the art kit. Every worn sprite lines up with a model: it is
/// placed in the model's 512 x 1024 design box (y down) with the model's pivot at the feet, so a
/// slot at the model's origin shows it in place. Left and right items are drawn on the left; the
/// right slot mirrors them.
/// </summary>
public static class AtelieraCatalogue
{
    public const float PixelsPerUnit = AtelieraModelView.PixelsPerUnit;

    private static readonly Color[] Colours =
    [
        Palette.PinkDeep, Palette.SkyDeep, Palette.MintDeep, Palette.LilacDeep, Palette.Coral, Palette.Gold,
        Palette.Berry, Palette.PeachDeep, Palette.Rose, Palette.SilverDeep,
    ];

    public static Color Col(int i) => Colours[i % Colours.Length];

    /// <summary>A sprite of a design-box region, drawn by <paramref name="draw"/> in design units.</summary>
    public static Sprite Piece(string name, float x0, float y0, float w, float h, Action<VectorCanvas> draw)
    {
        var tex = ArtCache.Get(("AtelieraPiece", name), () =>
        {
            var c = new VectorCanvas((int)w, (int)h);
            c.Translate(-x0, -y0);
            draw(c);
            return c.ToTexture(name);
        });
        var pivot = new Vector2((256f - x0) / w, (y0 + h - 1024f) / h);
        return Sprite.Create(tex, new Rect(0, 0, tex.width, tex.height), pivot, PixelsPerUnit);
    }

    /// <summary>A whole-body layer drawn at half size (clothes, hair).</summary>
    public static Sprite Body(Texture2D halfSize) =>
        Sprite.Create(halfSize, new Rect(0, 0, halfSize.width, halfSize.height), new Vector2(0.5f, 0f), PixelsPerUnit / 2f);

    private static Sprite Icon(Texture2D t) => Sprite.Create(t);

    private static ItemClass Item(int price, Sprite worn, Sprite? icon = null) => new() { itemPrice = price, itemSprite = worn, itemSprite_UI = icon };

    private static OutfitItemList List(string name, IEnumerable<ItemClass> items) => new() { name = name, outFitAssetList = new OutfitAsset { itemsClass = items.ToArray() } };

    private static int Price(int i) => 40 + (i * 37) % 261;

    /// <summary>The New York casual venue.</summary>
    public static VenueAsset NewYork()
    {
        var v = new VenueAsset();
        v.outfitItems =
        [
            List("Dresses", Enumerable.Range(0, 10).Select(i => Item(Price(i), Body(ClothesArt.Item(new ClothesStyle(ClothingSlot.Dress, i % 4, Col(i), 512))),
                Icon(ClothesArt.Icon(ClothingSlot.Dress, i % 4, 128, Col(i)))))),
            List("Shoes", Enumerable.Range(0, 8).Select(i => Item(Price(i + 1), Shoe(i), Icon(ClothesArt.Icon(ClothingSlot.Shoes, i % 4, 128, Col(i + 3)))))),
            List("Necklaces", Enumerable.Range(0, 8).Select(i => Item(Price(i + 2), Necklace(i)))),
            List("Earrings", Enumerable.Range(0, 8).Select(i => Item(Price(i + 3), Earring(i)))),
            List("Bracelets", Enumerable.Range(0, 8).Select(i => Item(Price(i + 4), Bracelet(i)))),
            List("Bags", Enumerable.Range(0, 8).Select(i => Item(Price(i + 5), Body(ClothesArt.Item(new ClothesStyle(ClothingSlot.Bag, i % 4, Col(i + 5), 512))),
                Icon(ClothesArt.Icon(ClothingSlot.Bag, i % 4, 128, Col(i + 5)))))),
        ];
        var hairStyles = Enumerable.Range(0, 10).Select(i => ((HairStyle)(i % 6), (HairColor)((i * 3 + 1) % 10))).ToArray();
        v.makeUpItems = new OutfitItemList[8 + Ateliera_Managers.NUM_OF_TOTAL_CHARACTERS];
        v.makeUpItems[0] = List("Hair", hairStyles.Select((h, i) => Item(Price(i + 6), Body(DollArt.Hair(h.Item1, h.Item2, 512).Front), HairIcon(h.Item1, h.Item2))));
        v.makeUpItems[1] = List("Lipsticks", Enumerable.Range(0, 8).Select(i => Item(Price(i + 7), Lips(i), Icon(ToolArt.Tool(ToolKind.Lipstick, LipColour(i), 128)))));
        v.makeUpItems[2] = List("EyeShades", Enumerable.Range(0, 8).Select(i => Item(Price(i + 8), Shade(i, false), Icon(ToolArt.Tool(ToolKind.EyeShadowPalette, Col(i), 128)))));
        v.makeUpItems[3] = List("Blush", Enumerable.Range(0, 6).Select(i => Item(Price(i + 9), Blush(i), Icon(ToolArt.Tool(ToolKind.MakeupBrush, BlushColour(i), 128)))));
        v.makeUpItems[4] = List("Lenses", Enumerable.Range(0, 6).Select(i => Item(Price(i + 10), Lens(i), Icon(LensIcon(i)))));
        v.makeUpItems[5] = List("Lashes", Enumerable.Range(0, 6).Select(i => Item(Price(i + 11), Lash(i, false), Icon(ToolArt.Tool(ToolKind.Mascara, Palette.Plum, 128)))));
        v.makeUpItems[6] = List("HairBack", hairStyles.Select(h => Item(0, Body(DollArt.Hair(h.Item1, h.Item2, 512).Back))));
        v.makeUpItems[7] = List("EyeShadesClosed", Enumerable.Range(0, 8).Select(i => Item(0, Shade(i, true))));
        for (int c = 0; c < Ateliera_Managers.NUM_OF_TOTAL_CHARACTERS; c++)
            v.makeUpItems[8 + c] = List("LashesClosed" + c, Enumerable.Range(0, 6).Select(i => Item(0, Lash(i, true))));
        return v;
    }

    // ---- pieces (design box: the head is the face design scaled 0.6 at (102.4, 10)) ----

    private const float EyeX = 256 - 0.6f * HeadPainter.EyeX, EyeY = 10 + 0.6f * HeadPainter.EyeY, LipsY = 10 + 0.6f * HeadPainter.LipsY;

    private static Sprite Shoe(int i)
    {
        // the left half of the kit's pair
        var pair = ClothesArt.Item(new ClothesStyle(ClothingSlot.Shoes, i % 4, Col(i + 3), 512));
        return Sprite.Create(pair, new Rect(0, 0, pair.width / 2f, pair.height), new Vector2(1f, 0f), PixelsPerUnit / 2f);
    }

    private static Sprite Necklace(int i) => Piece("Ateliera/Necklace" + i, 176, 270, 160, 130, c =>
    {
        var chain = VectorPath.Smooth(false, 200, 282, 256, 330 + (i % 3) * 8, 312, 282);
        c.Stroke(chain, 5, i % 2 == 0 ? Palette.Gold : Palette.Silver);
        float py = 334 + (i % 3) * 8;
        var gem = (i % 4) switch
        {
            0 => VectorPath.Heart(256, py + 10, 26),
            1 => VectorPath.Star(256, py + 10, 16, 7),
            2 => VectorPath.Circle(256, py + 8, 11),
            _ => VectorPath.Polygon(256, py - 6, 270, py + 10, 256, py + 26, 242, py + 10),
        };
        c.FillOutlined(gem, Col(i), Palette.Plum, 2.5f);
        c.FillCircle(252, py + 4, 3, Tint.Alpha(Palette.White, 0.8f));
    });

    private static Sprite Earring(int i) => Piece("Ateliera/Earring" + i, 140, 190, 50, 80, c =>
    {
        float x = 256 - 0.6f * 160, y = 10 + 0.6f * 330;
        c.FillCircle(x, y, 4, Palette.Gold);
        var drop = (i % 3) switch
        {
            0 => VectorPath.Circle(x, y + 22, 9),
            1 => VectorPath.Polygon(x, y + 6, x + 9, y + 24, x, y + 40, x - 9, y + 24),
            _ => VectorPath.Heart(x, y + 22, 20),
        };
        c.Stroke(VectorPath.Line(x, y, x, y + 12), 2.5f, Palette.GoldDeep);
        c.FillOutlined(drop, Col(i + 2), Palette.Plum, 2f);
    });

    private static Sprite Bracelet(int i) => Piece("Ateliera/Bracelet" + i, 135, 500, 60, 60, c =>
    {
        float x = 164, y = 528;
        var band = VectorPath.Ellipse(x, y, 20, 8);
        c.Stroke(band, 7, i % 2 == 0 ? Palette.Gold : Col(i + 4));
        for (int k = 0; k < 3; k++) c.FillCircle(x - 12 + k * 12, y + 7, 3.5f, Col(i + k));
    });

    public static Color LipColour(int i) => new[] { Palette.Rose, Palette.Berry, Palette.Coral, Palette.PinkDeep, Palette.PeachDeep, Color.Hex("#B0304A"), Palette.LilacDeep, Color.Hex("#D9506A") }[i % 8];

    public static Color BlushColour(int i) => new[] { Palette.Pink, Palette.Peach, Palette.Coral, Palette.Rose, Palette.Lilac, Palette.PeachDeep }[i % 6];

    private static Sprite Lips(int i) => Piece("Ateliera/Lips" + i, 216, LipsY - 24, 80, 48, c =>
    {
        var lips = VectorPath.Smooth(true, 232, LipsY, 246, LipsY - 8, 256, LipsY - 5, 266, LipsY - 8, 280, LipsY, 266, LipsY + 10, 256, LipsY + 12, 246, LipsY + 10);
        c.Fill(lips, Tint.Alpha(LipColour(i), 0.9f));
        c.FillEllipse(250, LipsY + 4, 5, 2, Tint.Alpha(Palette.White, 0.5f));
    });

    private static Sprite Shade(int i, bool closed) => Piece("Ateliera/Shade" + i + (closed ? "c" : ""), EyeX - 40, EyeY - 40, 80, 60, c =>
    {
        if (closed) c.FillSoft(VectorPath.Ellipse(EyeX, EyeY - 4, 26, 12), Tint.Alpha(Col(i), 0.7f), 5);
        else c.FillSoft(VectorPath.Ellipse(EyeX + 2, EyeY - 18, 30, 10), Tint.Alpha(Col(i), 0.6f), 6);
    });

    private static Sprite Blush(int i) => Piece("Ateliera/Blush" + i, EyeX - 40, EyeY + 10, 70, 50, c =>
        c.FillSoft(VectorPath.Ellipse(EyeX - 6, EyeY + 34, 20, 12), Tint.Alpha(BlushColour(i), 0.55f), 8));

    private static Color LensColour(int i) => new[] { Palette.SkyDeep, Palette.MintDeep, Palette.LilacDeep, Palette.GoldDeep, Color.Hex("#3A7BD5"), Palette.Berry }[i % 6];

    private static Sprite Lens(int i) => Piece("Ateliera/Lens" + i, EyeX - 20, EyeY - 20, 40, 40, c =>
    {
        float cx = EyeX + 1, cy = EyeY + 1;
        c.Save();
        c.ClipTo(VectorPath.Ellipse(cx, cy, 14, 15));
        c.FillCircle(cx, cy, 15, Paint.Radial(cx, cy + 5, 18, Tint.Lighten(LensColour(i), 0.5f), LensColour(i)));
        c.FillCircle(cx, cy, 6, Tint.Darken(LensColour(i), 0.7f));
        c.FillCircle(cx - 5, cy - 5, 3.5f, Palette.White);
        c.Restore();
    });

    private static Texture2D LensIcon(int i) => ArtCache.Get(("AtelieraLensIcon", i), () =>
    {
        var c = new VectorCanvas(128, 128);
        c.FillCircle(64, 64, 46, Paint.Radial(64, 76, 56, Tint.Lighten(LensColour(i), 0.5f), LensColour(i)));
        c.Stroke(VectorPath.Circle(64, 64, 46), 5, Tint.Darken(LensColour(i), 0.5f));
        c.FillCircle(64, 64, 18, Tint.Darken(LensColour(i), 0.75f));
        c.FillCircle(48, 48, 11, Palette.White);
        return c.ToTexture("Ateliera/LensIcon" + i);
    });

    private static Sprite Lash(int i, bool closed) => Piece("Ateliera/Lash" + i + (closed ? "c" : ""), EyeX - 40, EyeY - 40, 80, 60, c =>
    {
        int n = 3 + i % 3;
        for (int k = 0; k < n; k++)
        {
            float u = k / (float)(n - 1);
            float bx = EyeX - 24 + 48 * u, by = closed ? EyeY + 6 : EyeY - 18 + 6 * MathF.Abs(u - 0.5f);
            float tx = bx - 6 - 4 * u, ty = closed ? by + 10 + (i % 2) * 3 : by - 10 - (i % 2) * 4;
            c.Stroke(VectorPath.Line(bx, by, tx, ty), 2.5f, Palette.Plum);
        }
    });

    private static Sprite HairIcon(HairStyle style, HairColor colour) =>
        Sprite.Create(FaceArt.Face(new FaceStyle(SkinTone.Fair, style, colour, EyeColor.Blue, LipColor.Rose, true, 0, 128)) is { } f
            ? Flatten(f, "Ateliera/HairIcon" + style + colour) : new Texture2D(1, 1));

    private static Texture2D Flatten(ILayeredArt art, string name) => ArtCache.Get(("AtelieraFlat", name), () =>
    {
        var first = art.Layers[0].Texture;
        var c = new VectorCanvas(first.width, first.height);
        foreach (var l in art.Layers) c.DrawTexture(l.Texture);
        return c.ToTexture(name);
    });
}
