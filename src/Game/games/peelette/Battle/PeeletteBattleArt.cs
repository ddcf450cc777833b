using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// The battle's pictures: the nine colours (swatches, backdrops, edge tints), the sticker books of
/// each colour and the opponent's wardrobe of each colour, all drawn from the art kit.
/// </summary>
public static class PeeletteBattleArt
{
    public static readonly string[] ColourNames = Enum.GetNames<Peelette_BattleGamePlayStates>();

    /// <summary>Each battle colour, in colour order.</summary>
    public static readonly Color[] Colours =
    [
        Color.Hex("#3B3343"), Palette.SkyDeep, Palette.MintDeep, Color.Hex("#FF8A3D"), Palette.PinkDeep,
        Palette.LilacDeep, Color.Hex("#E8424F"), Palette.SilverLight, Palette.Gold,
    ];

    /// <summary>A hair colour of the kit close to each battle colour, for the opponent's wardrobe.</summary>
    private static readonly HairColor[] HairOf =
    [
        HairColor.Black, HairColor.Blue, HairColor.Mint, HairColor.Ginger, HairColor.Pink, HairColor.Lilac, HairColor.Ginger,
        HairColor.Platinum, HairColor.Blonde,
    ];

    /// <summary>Three shades of a colour: light, itself and deep (white and black shade the other way).</summary>
    public static Color Shade(int colour, int k)
    {
        var c = Colours[colour];
        return k switch
        {
            0 => colour == 0 ? Tint.Lighten(c, 0.25f) : Tint.Lighten(c, 0.35f),
            2 => colour == 7 ? Tint.Darken(c, 0.12f) : colour == 0 ? Tint.Lighten(c, 0.12f) : Tint.Darken(c, 0.2f),
            _ => c,
        };
    }

    /// <summary>The swatch of a colour on the palette: a glossy heart sticker.</summary>
    public static Texture2D Swatch(int colour) => ArtCache.Get(("PeeletteBattleSwatch", colour), () =>
        StickerArt.Sticker(StickerKind.Heart, Colours[colour], 192));

    /// <summary>The picture the cover zooms up: a dress in the colour on a soft glow.</summary>
    public static Texture2D ColourPicture(int colour) => ArtCache.Get(("PeeletteBattleColourPicture", colour), () =>
        ClothesArt.Icon(ClothingSlot.Dress, 1, 256, Colours[colour]));

    /// <summary>A side's backdrop in its colour: a studio washed in the colour, sparkles on top.</summary>
    public static Texture2D Backdrop(int colour) => ArtCache.Get(("PeeletteBattleBackdrop", colour), () =>
    {
        var c = VectorCanvas.FromTexture(BackgroundArt.Room(RoomKind.Studio, 540, 960));
        c.Fill(VectorPath.Rectangle(0, 0, 540, 960), Tint.Alpha(Colours[colour], colour == 7 ? 0.25f : 0.45f));
        for (int i = 0; i < 18; i++)
        {
            float x = 30 + (i * 131) % 480, y = 40 + (i * 137) % 880;
            c.Fill(VectorPath.Sparkle(x, y, 6 + i % 3 * 3), Tint.Alpha(Color.white, 0.7f));
        }
        return c.ToTexture("Peelette/Battle/Backdrop" + colour);
    });

    /// <summary>The cover over a palette before it shuffles: a card with a big question-mark heart.</summary>
    public static Texture2D Cover(Color color) => ArtCache.Get(("PeeletteBattleCover", color), () =>
    {
        var c = VectorCanvas.FromTexture(UiArt.Panel(460, 600, color, Tint.Lighten(color, 0.55f), 0.02f));
        c.DrawImage(VectorCanvas.FromTexture(StickerArt.Sticker(StickerKind.Heart, Palette.White, 256)), 102, 172, 256, 256);
        c.FillCircle(230, 300, 26, Tint.Alpha(color, 0.9f));
        for (int i = 0; i < 10; i++)
            c.Fill(VectorPath.Sparkle(40 + (i * 97) % 380, 80 + (i * 151) % 460, 8 + i % 3 * 4), Tint.Alpha(Color.white, 0.8f));
        return c.ToTexture("Peelette/Battle/Cover" + color);
    });

    public static Color EdgeTint(int colour) => Tint.Darken(Colours[colour], colour == 0 ? 0f : 0.15f);

    // ---- the player's sticker books ---------------------------------------------------------------

    private static PeeletteBookBuilder.Garment G(ClothingSlot slot, int variant, Peelette_BookItemType type, Peelette_BookItemTypeMain main) => new(slot, variant, type, main);

    /// <summary>Every book carries the same kinds of piece, each in three shades of its colour.</summary>
    public static readonly PeeletteBookBuilder.Garment[] BookWardrobe =
    [
        G(ClothingSlot.Dress, 1, Peelette_BookItemType.OnePieceDress, Peelette_BookItemTypeMain.OnePiece),
        G(ClothingSlot.Top, 2, Peelette_BookItemType.TopsLarge, Peelette_BookItemTypeMain.Top),
        G(ClothingSlot.Bottom, 0, Peelette_BookItemType.Short, Peelette_BookItemTypeMain.Bottom),
        G(ClothingSlot.Shoes, 1, Peelette_BookItemType.Shoes, Peelette_BookItemTypeMain.Shoes),
        G(ClothingSlot.Dress, 2, Peelette_BookItemType.OnePieceDress, Peelette_BookItemTypeMain.OnePiece),
        G(ClothingSlot.Top, 1, Peelette_BookItemType.TopsSmall, Peelette_BookItemTypeMain.Top),
        G(ClothingSlot.Bottom, 2, Peelette_BookItemType.Pants, Peelette_BookItemTypeMain.Bottom),
        G(ClothingSlot.Accessory, 0, Peelette_BookItemType.Hat, Peelette_BookItemTypeMain.Hat),
    ];

    /// <summary>The battle book of each colour, over the battle lock tables.</summary>
    public static Prefab[] BookTemplates(Peelette_ItemDataSO[] tables) =>
        [.. tables.Select((table, colour) => new Prefab("DressUpBook_" + table.name, () => PeeletteBookBuilder.Build(table, 100 + colour, BookWardrobe,
            Shade(colour, 1), BookTint(colour), ColourNames[colour] + " Battle")))];

    private static Func<int, Color> BookTint(int colour) => index => Shade(colour, index / BookWardrobe.Length % 3);

    /// <summary>The pictures of a colour's battle book of <paramref name="count"/> stickers, for drawing them before it opens.</summary>
    public static List<Action> BookPictures(int colour, int count) => PeeletteBookBuilder.Pictures(count, BookWardrobe, Shade(colour, 1), BookTint(colour));

    // ---- the opponent's wardrobes ------------------------------------------------------------------

    private static Sprite Layer(Texture2D t, string layer) => PeeletteDollArt.LayerSprite(t, layer);

    private static Sprite Clothes(ClothingSlot slot, int variant, Color tint, string layer) =>
        Layer(ClothesArt.Item(new ClothesStyle(slot, variant, tint, PeeletteDollArt.Height)), layer);

    private static Texture2D Face(string name, Action<VectorCanvas> draw) => ArtCache.Get(("PeeletteBattleFace", name), () =>
        new LayerPainter(PeeletteDollArt.Width, PeeletteDollArt.Height, DollArt.Width).Paint("Peelette/Battle/" + name, c =>
        {
            var root = c.Transform;
            c.Transform = DollArt.HeadFrame.Then(root);
            draw(c);
            c.Transform = root;
        }));

    private static float M(float x, int side) => side > 0 ? x : 512 - x;

    private static Texture2D EyeShade(Color color) => Face("EyeShade" + color, h =>
    {
        for (int side = -1; side <= 1; side += 2)
            h.FillSoft(VectorPath.Ellipse(M(256 + HeadPainter.EyeX + 4, side), HeadPainter.EyeY - 30, 60, 26), Tint.Alpha(color, 0.42f), 14);
    });

    private static Texture2D HairFront(HairStyle style, HairColor color) =>
        DollArt.Doll(new DollStyle(SkinTone.Fair, style, color, EyeColor.Brown, LipColor.Rose, PeeletteDollArt.Height)).HairFront;

    /// <summary>
    /// The opponent's lens in a colour: the colour itself, a little deeper; white's lens is a cool
    /// blue-grey, since a pale lens on the white of the eye reads as no iris at all.
    /// </summary>
    public static Color LensIris(int colour) => colour == 7 ? Color.Hex("#6F82B0") : Tint.Darken(Colours[colour], 0.1f);

    /// <summary>What an opponent may wear in one colour.</summary>
    public static RandomDressSO DressSet(int colour)
    {
        Color light = Shade(colour, 0), mid = Shade(colour, 1), deep = Shade(colour, 2);
        var lips = colour is 0 or 7 ? Palette.Berry : Tint.Mix(mid, Palette.Rose, 0.5f);
        return new RandomDressSO
        {
            name = "RandomDress_" + ColourNames[colour],
            TopLarge = [Clothes(ClothingSlot.Top, 2, mid, "TopsLarge"), Clothes(ClothingSlot.Top, 2, deep, "TopsLarge")],
            TopSmall = [Clothes(ClothingSlot.Top, 3, mid, "TopsSmall"), Clothes(ClothingSlot.Top, 0, light, "TopsSmall")],
            PantsSpr = [Clothes(ClothingSlot.Bottom, 2, deep, "Pants")],
            ShortSpr = [Clothes(ClothingSlot.Bottom, 0, mid, "Short"), Clothes(ClothingSlot.Bottom, 3, light, "Short")],
            LongDressSpr = [Clothes(ClothingSlot.Dress, 1, mid, "LongDress"), Clothes(ClothingSlot.Dress, 2, deep, "LongDress"), Clothes(ClothingSlot.Dress, 0, light, "LongDress")],
            ShoesSpr = [Clothes(ClothingSlot.Shoes, 1, deep, "Shoes"), Clothes(ClothingSlot.Shoes, 2, mid, "Shoes")],
            HairSpr = [Layer(HairFront(HairStyle.Bob, HairOf[colour]), "Hair"), Layer(HairFront(HairStyle.Buns, HairOf[colour]), "Hair")],
            LensesSpr = [Layer(PeeletteDollArt.LensLayer(LensIris(colour)), "EyeLenses")],
            EyeLashesSpr = [Layer(PeeletteDollArt.LashLayer(1), "EyeLashes"), Layer(PeeletteDollArt.LashLayer(2), "EyeLashes")],
            LipstickSpr = [Layer(PeeletteDollArt.LipLayer(lips), "Lipstick")],
            EyeShadeSpr = [Layer(EyeShade(colour == 7 ? Palette.Lilac : mid), "EyeShades")],
            FaceBlushColors = [Tint.Alpha(Palette.Pink, 0.8f), Tint.Alpha(Palette.Coral, 0.7f)],
        };
    }
}
