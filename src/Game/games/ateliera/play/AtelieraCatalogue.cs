/*
 * Draws what a venue sells and packs it into a VenueAsset. A Theme holds a venue's cuts, colours
 * and hair; OutfitLists and MakeUpLists turn it into functions that make one list each, which
 * Venue runs at once and DrawAhead returns as jobs. Pieces are drawn in design coordinates and
 * cached by name in ArtCache, so a picture drawn ahead is found again when the venue loads. A name
 * must therefore tell apart everything its picture depends on. The order of the lists and of the
 * items in them ties worn sprites, back hair and closed-eye pictures together.
 */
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

    /// <summary>
    /// Wraps after 10 colours, so index 12 gives colour 2. The index must not be negative.
    /// </summary>
    public static Color Col(int i) => Colours[i % Colours.Length];

    /// <summary>A sprite of a design-box region, drawn by <paramref name="draw"/> in design units.</summary>
    public static Sprite Piece(string name, float x0, float y0, float w, float h, Action<VectorCanvas> draw)
    {
        // The drawing runs only when the name is not cached yet. Two pieces with the same name
        // would show the same picture, even if their drawing code differs.
        var tex = ArtCache.Get(("AtelieraPiece", name), () =>
        {
            var c = new VectorCanvas((int)w, (int)h);
            // Shifts the region's corner to the canvas corner, so the drawing code keeps to
            // design-box coordinates; whatever falls outside the region is cut off.
            c.Translate(-x0, -y0);
            draw(c);
            return c.ToTexture(name);
        });
        // Expresses the feet, at (256, 1024) in the design box, as fractions of this region with y
        // counted up from its bottom edge. For the necklace region (176, 270, 160, 130) this gives
        // x = 80 / 160 = 0.5 and y = (400 - 1024) / 130 = -4.8, a pivot well below the picture.
        var pivot = new Vector2((256f - x0) / w, (y0 + h - 1024f) / h);
        return Sprite.Create(tex, new Rect(0, 0, tex.width, tex.height), pivot, PixelsPerUnit);
    }

    /// <summary>A whole-body layer drawn at half size (clothes, hair).</summary>
    public static Sprite Body(Texture2D halfSize) =>
        Sprite.Create(halfSize, new Rect(0, 0, halfSize.width, halfSize.height), new Vector2(0.5f, 0f), PixelsPerUnit / 2f);

    private static Sprite Icon(Texture2D t) => Sprite.Create(t);

    /// <summary>
    /// An item without an icon keeps a null itemSprite_UI; necklaces, earrings and bracelets are
    /// made that way.
    /// </summary>
    private static ItemClass Item(int price, Sprite worn, Sprite? icon = null) => new() { itemPrice = price, itemSprite = worn, itemSprite_UI = icon };

    /// <summary>
    /// Turning the items into an array runs the lazy query here, so the pictures are drawn when the
    /// list is made and not at some later read.
    /// </summary>
    private static OutfitItemList List(string name, IEnumerable<ItemClass> items) => new() { name = name, outFitAssetList = new OutfitAsset { itemsClass = items.ToArray() } };

    /// <summary>
    /// Gives scattered prices from 40 to 300 that are the same on every run: 0 gives 40, 1 gives
    /// 77, 7 gives 299 and 8 wraps to 75. Callers add a different offset for each list so that the
    /// lists do not start at the same price.
    /// </summary>
    private static int Price(int i) => 40 + (i * 37) % 261;

    /// <summary>What sets a venue's wardrobe apart: its cuts, its colours, its metal and gems, its hair.</summary>
    private sealed record Theme(string Key, int[] Dresses, Color[] DressColours, int[] Shoes, Color[] ShoeColours, Color Metal, int GemShape,
        Color[] GemColours, int[] Bags, Color[] BagColours, HairStyle[] Hair, HairColor[] HairColours);

    /// <summary>
    /// A gem shape of -1 marks the mixed set, in which shapes, metals and colours change from item
    /// to item. The dress colours must be the Colours array itself, because OutfitLists compares
    /// the reference.
    /// </summary>
    private static readonly Theme NewYorkTheme = new("NewYork", [0, 1, 2, 3], Colours, [0, 1, 2, 3], Colours, Palette.Gold, -1, Colours, [0, 1, 2, 3], Colours,
        [HairStyle.Long, HairStyle.Bob, HairStyle.Ponytail, HairStyle.Buns, HairStyle.Curly, HairStyle.Braids], Enum.GetValues<HairColor>());

    // sundresses and sailor dresses in sea and sun colours, sandals and flats, shell jewellery, baskets
    private static readonly Theme BeachTheme = new("Beach", [0, 3, 0, 2], [Palette.SkyDeep, Palette.Coral, Palette.Lemon, Palette.MintDeep, Palette.PeachDeep, Color.Hex("#2FB8C6")],
        [3, 2, 3, 0], [Palette.PeachDeep, Palette.SkyDeep, Palette.Coral, Palette.White], Palette.Silver, 4,
        [Palette.PeachDeep, Palette.White, Palette.Coral, Palette.Pink], [3, 2, 3, 1], [Palette.GoldLight, Palette.SkyDeep, Palette.Coral],
        [HairStyle.Long, HairStyle.Ponytail, HairStyle.Braids, HairStyle.Curly], [HairColor.Blonde, HairColor.Honey, (HairColor)4, (HairColor)2]);

    // kurtas and denim in indigo and earth shades, flats and sneakers, silver pieces, everyday bags
    private static readonly Theme CasualTheme = new("Casual", [0, 2, 3, 0], [Color.Hex("#3A5FA8"), Color.Hex("#6C8FC7"), Palette.PeachDeep, Color.Hex("#2E7D6B"), Palette.Berry, Color.Hex("#C58B3A")],
        [2, 0, 2, 1], [Color.Hex("#8B5A3C"), Palette.White, Color.Hex("#3A5FA8"), Palette.Berry], Palette.Silver, 2,
        [Palette.SkyDeep, Palette.MintDeep, Palette.LilacDeep], [0, 1, 0, 3], [Color.Hex("#8B5A3C"), Color.Hex("#3A5FA8"), Palette.PeachDeep],
        [HairStyle.Ponytail, HairStyle.Bob, HairStyle.Long, HairStyle.Braids], [(HairColor)3, (HairColor)2, HairColor.Honey, (HairColor)5]);

    // lehengas as gowns and party dresses in reds, magentas and gold, gold heels and sandals, gold sets, bridal buns and braids
    private static readonly Theme WeddingTheme = new("Wedding", [1, 2, 1, 2], [Color.Hex("#C4213A"), Palette.Berry, Palette.GoldDeep, Color.Hex("#E0457B"), Color.Hex("#8E1B4A"), Palette.Coral],
        [3, 2, 3, 2], [Palette.GoldDeep, Color.Hex("#C4213A"), Palette.Gold, Palette.Berry], Palette.Gold, 5,
        [Color.Hex("#C4213A"), Palette.MintDeep, Palette.Gold, Palette.White], [1, 0, 1, 2], [Palette.GoldDeep, Color.Hex("#C4213A"), Palette.Berry],
        [HairStyle.Buns, HairStyle.Braids, HairStyle.Buns, HairStyle.Long], [(HairColor)3, (HairColor)2, (HairColor)5, HairColor.Honey]);

    /// <summary>The New York casual venue.</summary>
    public static VenueAsset NewYork() => Venue(NewYorkTheme);

    /// <summary>The beach venue.</summary>
    public static VenueAsset Beach() => Venue(BeachTheme);

    /// <summary>The casual street venue.</summary>
    public static VenueAsset Casual() => Venue(CasualTheme);

    /// <summary>The wedding venue.</summary>
    public static VenueAsset Wedding() => Venue(WeddingTheme);

    /// <summary>
    /// Wraps the index in both directions: in a list of 4, index 5 gives entry 1 and -1 gives entry
    /// 3. An empty list would divide by zero.
    /// </summary>
    private static T Pick<T>(T[] list, int i) => list[((i % list.Length) + list.Length) % list.Length];

    private static VenueAsset Venue(Theme t)
    {
        var v = new VenueAsset();
        // Calls each function straight away, in order, so the venue is complete when it is
        // returned.
        v.outfitItems = [.. OutfitLists(t).Select(l => l())];
        v.makeUpItems = [.. MakeUpLists(t).Select(l => l())];
        return v;
    }

    /// <summary>
    /// A venue's lists as jobs that draw their pictures (the lists themselves are dropped), for drawing
    /// them side by side ahead of the scene that loads the venue.
    /// </summary>
    public static IEnumerable<Action> DrawAhead(int venue)
    {
        Theme? t = venue switch
        {
            Ateliera_Managers.Indian_Beach => BeachTheme,
            Ateliera_Managers.Indian_Casual => CasualTheme,
            Ateliera_Managers.Indian_Wedding => WeddingTheme,
            Ateliera_Managers.NewYorkCasual => NewYorkTheme,
            _ => null,
        };
        // An unknown venue number yields no jobs, so a caller can loop over the result without a
        // check.
        if (t is null) return [];
        return OutfitLists(t).Concat(MakeUpLists(t)).Select(l => (Action)(() => l()));
    }

    /// <summary>
    /// Returns functions, so nothing is drawn until one is called; this is what lets Venue and
    /// DrawAhead share the definitions. The position in the array is the list's index in
    /// outfitItems.
    /// </summary>
    private static Func<OutfitItemList>[] OutfitLists(Theme t)
    {
        // Each full round of the colours starts one further on. The beach has 6 colours, and its
        // dresses 0 and 6 have the same cut; the shift gives dress 6 colour 1, where a plain wrap
        // would repeat dress 0 exactly.
        Color dress(int i) => t.DressColours == Colours ? Col(i) : Pick(t.DressColours, i + i / t.DressColours.Length);
        // The worn sprite and its icon pick cut and colour with the same index and offset, such as
        // i + 3 for shoes. Change both together, or the shop would show another item than the one
        // worn.
        return
        [
            () => List("Dresses", Enumerable.Range(0, 10).Select(i => Item(Price(i), Body(ClothesArt.Item(new ClothesStyle(ClothingSlot.Dress, Pick(t.Dresses, i), dress(i), 512))),
                Icon(ClothesArt.Icon(ClothingSlot.Dress, Pick(t.Dresses, i), 128, dress(i)))))),
            () => List("Shoes", Enumerable.Range(0, 8).Select(i => Item(Price(i + 1), Shoe(Pick(t.Shoes, i), Pick(t.ShoeColours, i + 3)),
                Icon(ClothesArt.Icon(ClothingSlot.Shoes, Pick(t.Shoes, i), 128, Pick(t.ShoeColours, i + 3)))))),
            () => List("Necklaces", Enumerable.Range(0, 8).Select(i => Item(Price(i + 2), Necklace(t, i)))),
            () => List("Earrings", Enumerable.Range(0, 8).Select(i => Item(Price(i + 3), Earring(t, i)))),
            () => List("Bracelets", Enumerable.Range(0, 8).Select(i => Item(Price(i + 4), Bracelet(t, i)))),
            () => List("Bags", Enumerable.Range(0, 8).Select(i => Item(Price(i + 5), Body(ClothesArt.Item(new ClothesStyle(ClothingSlot.Bag, Pick(t.Bags, i), Pick(t.BagColours, i + 5), 512))),
                Icon(ClothesArt.Icon(ClothingSlot.Bag, Pick(t.Bags, i), 128, Pick(t.BagColours, i + 5)))))),
        ];
    }

    /// <summary>
    /// Puts eight fixed lists first and then one closed-lash list for each character, from index 8
    /// on. Lists 6 and up hold companion pictures at price 0, matched by position to the items on
    /// sale.
    /// </summary>
    private static Func<OutfitItemList>[] MakeUpLists(Theme t)
    {
        // Worked out once and used by both hair lists, so front and back always match. In the
        // first case the steps of 3 run through ten different colours: 1, 4, 7, 0, 3, 6, 9, 2, 5,
        // 8. In the other the colour moves on after each round of styles, so with 4 styles and 4
        // colours item 4 has style 0 with colour 1.
        var hairStyles = t == NewYorkTheme
            ? Enumerable.Range(0, 10).Select(i => ((HairStyle)(i % 6), (HairColor)((i * 3 + 1) % 10))).ToArray()
            : Enumerable.Range(0, 10).Select(i => (Pick(t.Hair, i), Pick(t.HairColours, i + i / t.Hair.Length))).ToArray();
        var lists = new Func<OutfitItemList>[8 + Ateliera_Managers.NUM_OF_TOTAL_CHARACTERS];
        lists[0] = () => List("Hair", hairStyles.Select((h, i) => Item(Price(i + 6), Body(DollArt.Hair(h.Item1, h.Item2, 512).Front), HairIcon(h.Item1, h.Item2))));
        lists[1] = () => List("Lipsticks", Enumerable.Range(0, 8).Select(i => Item(Price(i + 7), Lips(i), Icon(ToolArt.Tool(ToolKind.Lipstick, LipColour(i), 128)))));
        lists[2] = () => List("EyeShades", Enumerable.Range(0, 8).Select(i => Item(Price(i + 8), Shade(i, false), Icon(ToolArt.Tool(ToolKind.EyeShadowPalette, Col(i), 128)))));
        lists[3] = () => List("Blush", Enumerable.Range(0, 6).Select(i => Item(Price(i + 9), Blush(i), Icon(ToolArt.Tool(ToolKind.MakeupBrush, BlushColour(i), 128)))));
        lists[4] = () => List("Lenses", Enumerable.Range(0, 6).Select(i => Item(Price(i + 10), Lens(i), Icon(LensIcon(i)))));
        lists[5] = () => List("Lashes", Enumerable.Range(0, 6).Select(i => Item(Price(i + 11), Lash(i, false), Icon(ToolArt.Tool(ToolKind.Mascara, Palette.Plum, 128)))));
        // Entry i is the back of the hair in entry i of list 0. The two must keep the same length
        // and order.
        lists[6] = () => List("HairBack", hairStyles.Select(h => Item(0, Body(DollArt.Hair(h.Item1, h.Item2, 512).Back))));
        // Entry i is the closed-eye form of eye shade i in list 2, so both lists need 8 entries.
        lists[7] = () => List("EyeShadesClosed", Enumerable.Range(0, 8).Select(i => Item(0, Shade(i, true))));
        // The lists have the same six pictures for each character, since Lash depends on the item
        // and on closed alone.
        for (int c = 0; c < Ateliera_Managers.NUM_OF_TOTAL_CHARACTERS; c++)
            lists[8 + c] = () => List("LashesClosed" + c, Enumerable.Range(0, 6).Select(i => Item(0, Lash(i, true))));
        return lists;
    }

    // ---- pieces (design box: the head is the face design scaled 0.6 at (102.4, 10)) ----

    private const float EyeX = 256 - 0.6f * HeadPainter.EyeX, EyeY = 10 + 0.6f * HeadPainter.EyeY, LipsY = 10 + 0.6f * HeadPainter.LipsY;

    private static Sprite Shoe(int variant, Color colour)
    {
        // the left half of the kit's pair
        var pair = ClothesArt.Item(new ClothesStyle(ClothingSlot.Shoes, variant, colour, 512));
        // Cutting the pair down the middle puts the model's centre line on the right edge, so the
        // pivot is the bottom right corner. The picture is drawn at half size, and half the pixels
        // per unit brings it back to full size.
        return Sprite.Create(pair, new Rect(0, 0, pair.width / 2f, pair.height), new Vector2(1f, 0f), PixelsPerUnit / 2f);
    }

    /// <summary>A gem of a kind (0 heart, 1 star, 2 round, 3 diamond, 4 shell, 5 drop) centred at (x, y).</summary>
    private static VectorPath Gem(int kind, float x, float y, float r) => kind switch
    {
        0 => VectorPath.Heart(x, y + r * 0.2f, r * 2.3f),
        1 => VectorPath.Star(x, y, r * 1.4f, r * 0.6f),
        2 => VectorPath.Circle(x, y, r),
        3 => VectorPath.Polygon(x, y - r * 1.4f, x + r * 1.2f, y, x, y + r * 1.4f, x - r * 1.2f, y),
        4 => VectorPath.Smooth(true, x - r * 1.3f, y - r * 0.2f, x - r * 0.7f, y - r * 1.1f, x, y - r * 1.3f, x + r * 0.7f, y - r * 1.1f, x + r * 1.3f, y - r * 0.2f, x, y + r * 1.1f),
        _ => VectorPath.Smooth(true, x, y - r * 1.4f, x + r, y + r * 0.2f, x, y + r * 1.2f, x - r, y + r * 0.2f),
    };

    /// <summary>
    /// Fans five lines from the shell's base to its top edge; for r = 11 they end at -11, -5.5, 0,
    /// 5.5 and 11 from the centre. It goes over a shape that is already filled.
    /// </summary>
    private static void ShellRidges(VectorCanvas c, float x, float y, float r)
    {
        for (int k = -2; k <= 2; k++) c.Stroke(VectorPath.Line(x, y + r * 1.0f, x + k * r * 0.5f, y - r * 1.0f), 1.5f, Tint.Alpha(Palette.Plum, 0.5f));
    }

    /// <summary>
    /// The theme's key is part of the name because metal, gem and beads differ by venue; without it
    /// the first venue drawn would supply the necklaces of the others.
    /// </summary>
    private static Sprite Necklace(Theme t, int i) => Piece("Ateliera/" + t.Key + "/Necklace" + i, 176, 270, 160, 130, c =>
    {
        // The chain hangs 0, 8 or 16 units deeper depending on i % 3. The pendant height py adds
        // the same amount, so the gem stays on the chain.
        var chain = VectorPath.Smooth(false, 200, 282, 256, 330 + (i % 3) * 8, 312, 282);
        var metal = t.GemShape < 0 ? (i % 2 == 0 ? Palette.Gold : Palette.Silver) : t.Metal;
        c.Stroke(chain, t.Key == "Wedding" ? 7 : 5, metal);
        float py = 334 + (i % 3) * 8;
        // The mixed set goes through heart, star, round and diamond. Shape 5 takes turns with the
        // diamond, as does shape 2, and any other shape is used for all eight necklaces.
        int kind = t.GemShape < 0 ? i % 4 : t.GemShape == 5 ? (i % 2 == 0 ? 5 : 3) : t.GemShape == 2 ? (i % 2 == 0 ? 2 : 3) : t.GemShape;
        var colour = t.GemShape < 0 ? Col(i) : Pick(t.GemColours, i);
        // Three beads on each side follow the chain, 15 units apart and 6 higher with each step
        // out. The middle one is left out for the pendant. Adding 3 to b keeps the colour index
        // from going below i.
        if (t.Key == "Beach")
            for (int b = -3; b <= 3; b++)
                if (b != 0) c.FillCircle(256 + b * 15, 318 + MathF.Abs(b) * -6 + (i % 3) * 6, 4, Pick(t.GemColours, i + b + 3));
        // Two small round stones on each side, 20 units apart and 5 higher with each step, are
        // drawn before the pendant so that the larger gem lies on top.
        if (t.Key == "Wedding")
        {
            for (int b = -2; b <= 2; b++)
                if (b != 0) c.FillOutlined(Gem(2, 256 + b * 20, py - 4 + MathF.Abs(b) * -5, 5), Palette.Gold, Palette.GoldDeep, 1.5f);
        }
        c.FillOutlined(Gem(kind, 256, py + 10, t.Key == "Wedding" ? 14 : 11), colour, Palette.Plum, 2.5f);
        if (kind == 4) ShellRidges(c, 256, py + 10, 11);
        // The glint comes last, or the gem would cover it.
        c.FillCircle(252, py + 4, 3, Tint.Alpha(Palette.White, 0.8f));
    });

    private static Sprite Earring(Theme t, int i) => Piece("Ateliera/" + t.Key + "/Earring" + i, 140, 190, 50, 80, c =>
    {
        // The ear comes out at (160, 208) in the design box. The longest drop reaches 40 below
        // that, to 248, which is inside the region's lower edge at 270.
        float x = 256 - 0.6f * 160, y = 10 + 0.6f * 330;
        var metal = t.GemShape < 0 ? Palette.Gold : t.Metal;
        c.FillCircle(x, y, 4, metal);
        c.Stroke(VectorPath.Line(x, y, x, y + 12), 2.5f, t.GemShape < 0 || t.Metal == Palette.Gold ? Palette.GoldDeep : Palette.SilverDeep);
        // The mixed set has its own three drop shapes and leaves here, so the code below can rely
        // on a theme with a fixed gem shape.
        if (t.GemShape < 0)
        {
            var drop = (i % 3) switch
            {
                0 => VectorPath.Circle(x, y + 22, 9),
                1 => VectorPath.Polygon(x, y + 6, x + 9, y + 24, x, y + 40, x - 9, y + 24),
                _ => VectorPath.Heart(x, y + 22, 20),
            };
            c.FillOutlined(drop, Col(i + 2), Palette.Plum, 2f);
            return;
        }
        if (t.Key == "Wedding")
        {
            // a gold jhumka bell with a gem
            c.FillOutlined(VectorPath.Smooth(true, x - 11, y + 30, x - 6, y + 14, x + 6, y + 14, x + 11, y + 30), Paint.Vertical(y + 14, y + 30, Palette.GoldLight, Palette.GoldDeep), Palette.Plum, 1.5f);
            // Three beads hang 7 units apart under the rim; the + 1 keeps the colour index at i or
            // above.
            for (int k = -1; k <= 1; k++) c.FillCircle(x + k * 7, y + 34, 2.5f, Pick(t.GemColours, i + k + 1));
            return;
        }
        // Shape 5 belongs to the wedding theme, which has already returned, so only round and
        // diamond take turns here.
        int kind = t.GemShape == 2 ? (i % 2 == 0 ? 2 : 3) : t.GemShape;
        c.FillOutlined(Gem(kind, x, y + 24, 9), Pick(t.GemColours, i + 2), Palette.Plum, 2f);
        if (kind == 4) ShellRidges(c, x, y + 24, 9);
    });

    /// <summary>
    /// Draws round the wrist at (164, 528), with the band as a flat ellipse to suggest a ring seen
    /// from the front.
    /// </summary>
    private static Sprite Bracelet(Theme t, int i) => Piece("Ateliera/" + t.Key + "/Bracelet" + i, 135, 500, 60, 60, c =>
    {
        float x = 164, y = 528;
        var band = VectorPath.Ellipse(x, y, 20, 8);
        Color colour(int k) => t.GemShape < 0 ? Col(i + k) : Pick(t.GemColours, i + k);
        if (t.Key == "Wedding")
        {
            // stacked gold bangles
            for (int k = 0; k < 3; k++) c.Stroke(VectorPath.Ellipse(x, y - 6 + k * 6, 20, 8), 4, k == 1 ? colour(i) : Palette.Gold);
            return;
        }
        // The mixed set alternates gold with a colour, the beach uses its gem colours for the
        // band, and the remaining theme its metal.
        c.Stroke(band, 7, t.GemShape < 0 ? (i % 2 == 0 ? Palette.Gold : Col(i + 4)) : t.Key == "Beach" ? Pick(t.GemColours, i) : t.Metal);
        // Three beads sit 12 units apart along the lower edge of the band, its near side, and are
        // drawn over it.
        for (int k = 0; k < 3; k++) c.FillCircle(x - 12 + k * 12, y + 7, 3.5f, colour(k));
    });

    /// <summary>
    /// Used for both the lips and the lipstick's icon, so the two agree. The eight colours match
    /// the eight lipsticks; higher indexes wrap.
    /// </summary>
    public static Color LipColour(int i) => new[] { Palette.Rose, Palette.Berry, Palette.Coral, Palette.PinkDeep, Palette.PeachDeep, Color.Hex("#B0304A"), Palette.LilacDeep, Color.Hex("#D9506A") }[i % 8];

    public static Color BlushColour(int i) => new[] { Palette.Pink, Palette.Peach, Palette.Coral, Palette.Rose, Palette.Lilac, Palette.PeachDeep }[i % 6];

    /// <summary>
    /// The name has no venue key because the colour depends only on i, so the venues share these
    /// pictures. The 0.9 alpha lets a little of the model's own lips through.
    /// </summary>
    private static Sprite Lips(int i) => Piece("Ateliera/Lips" + i, 216, LipsY - 24, 80, 48, c =>
    {
        var lips = VectorPath.Smooth(true, 232, LipsY, 246, LipsY - 8, 256, LipsY - 5, 266, LipsY - 8, 280, LipsY, 266, LipsY + 10, 256, LipsY + 12, 246, LipsY + 10);
        c.Fill(lips, Tint.Alpha(LipColour(i), 0.9f));
        c.FillEllipse(250, LipsY + 4, 5, 2, Tint.Alpha(Palette.White, 0.5f));
    });

    /// <summary>
    /// Open eyes get a flat band of colour 18 units above the eye, closed eyes a taller patch over
    /// the lid itself. The "c" in the name keeps the two apart in the cache.
    /// </summary>
    private static Sprite Shade(int i, bool closed) => Piece("Ateliera/Shade" + i + (closed ? "c" : ""), EyeX - 40, EyeY - 40, 80, 60, c =>
    {
        if (closed) c.FillSoft(VectorPath.Ellipse(EyeX, EyeY - 4, 26, 12), Tint.Alpha(Col(i), 0.7f), 5);
        else c.FillSoft(VectorPath.Ellipse(EyeX + 2, EyeY - 18, 30, 10), Tint.Alpha(Col(i), 0.6f), 6);
    });

    /// <summary>
    /// The patch stays at least 12 units away from the region's edges, which leaves room for its
    /// soft border without a visible cut.
    /// </summary>
    private static Sprite Blush(int i) => Piece("Ateliera/Blush" + i, EyeX - 40, EyeY + 10, 70, 50, c =>
        c.FillSoft(VectorPath.Ellipse(EyeX - 6, EyeY + 34, 20, 12), Tint.Alpha(BlushColour(i), 0.55f), 8));

    private static Color LensColour(int i) => new[] { Palette.SkyDeep, Palette.MintDeep, Palette.LilacDeep, Palette.GoldDeep, Color.Hex("#3A7BD5"), Palette.Berry }[i % 6];

    private static Sprite Lens(int i) => Piece("Ateliera/Lens" + i, EyeX - 20, EyeY - 20, 40, 40, c =>
    {
        float cx = EyeX + 1, cy = EyeY + 1;
        c.Save();
        // Keeps the round colour disc within the slightly narrower shape of the iris. Restore
        // lifts the clip again after the pupil and the glint have been drawn over the disc.
        c.ClipTo(VectorPath.Ellipse(cx, cy, 14, 15));
        c.FillCircle(cx, cy, 15, Paint.Radial(cx, cy + 5, 18, Tint.Lighten(LensColour(i), 0.5f), LensColour(i)));
        c.FillCircle(cx, cy, 6, Tint.Darken(LensColour(i), 0.7f));
        c.FillCircle(cx - 5, cy - 5, 3.5f, Palette.White);
        c.Restore();
    });

    /// <summary>
    /// Repeats the lens in large for the shop, with the same LensColour, so icon and worn lens
    /// match. Its cache key has a label of its own and cannot clash with the pieces.
    /// </summary>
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
        // Gives 3, 4 or 5 lashes, so n - 1 is at least 2 and the division below is valid. With the
        // longer lashes for odd i, the six items all differ.
        int n = 3 + i % 3;
        for (int k = 0; k < n; k++)
        {
            float u = k / (float)(n - 1);
            // Roots are spread over 48 units centred on the eye. Open lashes follow a shallow
            // arch, 18 above the eye in the middle and 15 at the ends; closed ones start in a
            // straight row 6 below it.
            float bx = EyeX - 24 + 48 * u, by = closed ? EyeY + 6 : EyeY - 18 + 6 * MathF.Abs(u - 0.5f);
            // Tips lean further out with each lash, by 6 to 10 units. They point up on the open
            // eye and down on the closed one.
            float tx = bx - 6 - 4 * u, ty = closed ? by + 10 + (i % 2) * 3 : by - 10 - (i % 2) * 4;
            c.Stroke(VectorPath.Line(bx, by, tx, ty), 2.5f, Palette.Plum);
        }
    });

    /// <summary>
    /// Shows the hair on a fixed face, so style and colour are enough to name the picture. If no
    /// face is made, a 1 x 1 texture stands in.
    /// </summary>
    private static Sprite HairIcon(HairStyle style, HairColor colour) =>
        Sprite.Create(FaceArt.Face(new FaceStyle(SkinTone.Fair, style, colour, EyeColor.Blue, LipColor.Rose, true, 0, 128)) is { } f
            ? Flatten(f, "Ateliera/HairIcon" + style + colour) : new Texture2D(1, 1));

    /// <summary>
    /// Merges a layered picture into one texture, first layer at the bottom. The canvas takes its
    /// size from the first layer, so the art needs at least one. On a cached name the art passed in
    /// is not looked at.
    /// </summary>
    private static Texture2D Flatten(ILayeredArt art, string name) => ArtCache.Get(("AtelieraFlat", name), () =>
    {
        var first = art.Layers[0].Texture;
        var c = new VectorCanvas(first.width, first.height);
        foreach (var l in art.Layers) c.DrawTexture(l.Texture);
        return c.ToTexture(name);
    });
}
