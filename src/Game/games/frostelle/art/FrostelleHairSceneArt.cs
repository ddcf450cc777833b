using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// The hair salon's pictures: the princess's head and shoulders in a style and colour (the hair
/// canvas and its dye patterns share one frame, so only the hair pixels differ), the face layers
/// lined up with it, the bands, headphones and pins.
/// </summary>
public static class FrostelleHairSceneArt
{
    /// <summary>The princess picture's size in pixels (the doll's own layer size).</summary>
    public static int Width => (int)(FrostelleArt.Princess.Height / 2);

    public static int Height => FrostelleArt.Princess.Height;

    /// <summary>
    /// The princess in a style and colour, flattened (shared: copy before painting on it). The doll's
    /// layers it is drawn from are not kept: 24 looks of them took over 130 MB of the art cache.
    /// </summary>
    public static Texture2D Styled(int style, HairColor color) => ArtCache.Get(("Frostelle/SalonStyled", style, color), () =>
        ArtCache.Ingredients(() => DollArt.Dressed(FrostelleHairTable.Look(style, color), (ClothingSlot.Dress, 1)).ToTexture($"Frostelle/SalonStyled{style}{color}")));

    /// <summary>A fresh copy of a picture, for a canvas that paints on its own pixels.</summary>
    public static Texture2D Copy(Texture2D t, string name) => new(t.width, t.height, (Color32[])t.Pixels.Clone(), name);

    private static Texture2D Face(string name, Action<VectorCanvas> draw) => ArtCache.Get(("Frostelle/FaceLayer", name), () =>
    {
        var painter = new LayerPainter(Width, Height, DollArt.Width);
        return painter.Paint("Frostelle/Face/" + name, c =>
        {
            c.Transform = DollArt.HeadFrame.Then(c.Transform);
            draw(c);
        });
    });

    public static readonly Color[] BlushTints = [new(1f, 0.55f, 0.65f, 1f), new(1f, 0.62f, 0.45f, 1f), new(0.9f, 0.45f, 0.75f, 1f)];
    public static readonly Color[] BrowTints = [new(0.55f, 0.45f, 0.38f, 1f), new(0.3f, 0.22f, 0.2f, 1f)];
    public static readonly EyeColor[] Lenses = [EyeColor.Violet, EyeColor.Blue, EyeColor.Green];
    public static readonly Color[] LipTints = [new(0.95f, 0.35f, 0.55f, 1f), new(0.85f, 0.2f, 0.35f, 1f), new(0.98f, 0.6f, 0.7f, 1f)];

    public static Texture2D Blush(int i) => Face("Blush" + i, c => HeadPainter.Cheeks(c, BlushTints[i]));

    public static Texture2D Brows(int i) => Face("Brows" + i, c => HeadPainter.Brows(c, BrowTints[i]));

    public static Texture2D Lashes() => Face("Lashes", HeadPainter.Lashes);

    public static Texture2D Lens(int i) => Face("Lens" + i, c => HeadPainter.Irises(c, Palette.Iris[(int)Lenses[i]]));

    public static Texture2D Lips(int i, bool glitter) => Face((glitter ? "Glitter" : "Shine") + i, c =>
    {
        HeadPainter.Lips(c, LipTints[i], true);
        if (!glitter) return;
        for (int k = 0; k < 9; k++) c.FillCircle(236 + k * 5, 352 + (k % 3) * 4, 2.2f, new Color(1, 1, 1, 0.85f));
    });

    /// <summary>The band colours: fifteen in the first group, one more in the second.</summary>
    public static readonly Color[] BandColors =
    [
        Palette.PinkDeep, Palette.Pink, Palette.LilacDeep, Palette.Lilac, Palette.Sky, Palette.SkyLight, Palette.Mint, Palette.Gold,
        Palette.GoldLight, Palette.Plum, Palette.White, Palette.PinkLight, Palette.Silver, Palette.Cream, Palette.SilverDeep, Palette.GoldDeep,
    ];

    /// <summary>Band n (from 0): an arc over the crown, dotted on every other one, jewelled from the tenth.</summary>
    public static Texture2D Band(int n) => ArtCache.Get(("Frostelle/Band", n), () =>
    {
        var c = new VectorCanvas(320, 150);
        var arc = VectorPath.Smooth(false, 18, 140, 70, 50, 160, 22, 250, 50, 302, 140);
        var color = BandColors[n % BandColors.Length];
        c.Stroke(arc, 30, Palette.Plum);
        c.Stroke(arc, 24, color);
        if (n % 2 == 1)
            foreach (var (x, y) in new[] { (60f, 64f), (110f, 34f), (160f, 24f), (210f, 34f), (260f, 64f) })
                c.FillCircle(x, y, 5, Palette.White);
        if (n >= 9) c.FillOutlined(VectorPath.Star(160, 24, 26, 12), Palette.GoldLight, Palette.GoldDeep, 3);
        return c.ToTexture("Frostelle/Band" + n);
    });

    public static readonly Color[] PhoneColors = [Palette.PinkDeep, Palette.Sky, Palette.Mint, Palette.LilacDeep];

    /// <summary>Headphones n (from 0): a band over the head and two round ear cups.</summary>
    public static Texture2D HeadPhone(int n) => ArtCache.Get(("Frostelle/Phones", n), () =>
    {
        var c = new VectorCanvas(360, 300);
        var color = PhoneColors[n % PhoneColors.Length];
        var arc = VectorPath.Smooth(false, 40, 230, 60, 90, 180, 24, 300, 90, 320, 230);
        c.Stroke(arc, 26, Palette.Plum);
        c.Stroke(arc, 20, color);
        foreach (var x in new[] { 40f, 320f })
        {
            c.FillOutlined(VectorPath.Ellipse(x, 238, 38, 54), color, Palette.Plum, 4);
            c.FillEllipse(x, 238, 20, 32, Palette.White);
        }
        return c.ToTexture("Frostelle/Phones" + n);
    });

    public static readonly StickerKind[] Pins = [StickerKind.Bow, StickerKind.Star, StickerKind.Heart, StickerKind.Flower, StickerKind.Butterfly, StickerKind.Crown];

    public static Texture2D Pin(int n) => StickerArt.Sticker(Pins[n % Pins.Length], null, 160);
}
