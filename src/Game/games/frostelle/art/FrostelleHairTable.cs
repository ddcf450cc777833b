using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// The princess's six hair styles and their colours, shared by every scene that draws her hair:
/// style n (0 to 5) in its default colour or in one of the four dyes. A number out of range falls
/// back to style 0 or the default colour, with a log line.
/// </summary>
public static class FrostelleHairTable
{
    public static readonly HairStyle[] Styles = [HairStyle.Long, HairStyle.Bob, HairStyle.Ponytail, HairStyle.Buns, HairStyle.Curly, HairStyle.Braids];

    public static readonly string[] StyleNames = ["Long waves", "Sleek bob", "High ponytail", "Twin buns", "Curls", "Braids"];

    /// <summary>The style's own colour.</summary>
    public const HairColor DefaultColor = HairColor.Platinum;

    /// <summary>The four dyes: pink, violet, ice blue and honey.</summary>
    public static readonly HairColor[] Dyes = [HairColor.Pink, HairColor.Lilac, HairColor.Blue, HairColor.Honey];

    public static int StyleIndex(int n, string who)
    {
        if (n >= 0 && n < Styles.Length) return n;
        Log.Warning($"{who}: hair style {n} is not one of the {Styles.Length}; style 0 is drawn");
        return 0;
    }

    /// <summary>The colour for a dye number (100 or out of range: the default colour).</summary>
    public static HairColor ColorOf(int dye) => dye >= 0 && dye < Dyes.Length ? Dyes[dye] : DefaultColor;

    /// <summary>The princess with a style and colour.</summary>
    public static DollStyle Look(int style, HairColor color) =>
        FrostelleArt.Princess with { Hair = Styles[StyleIndex(style, "Frostelle hair")], HairColor = color };

    /// <summary>
    /// The princess's head and shoulders in a style and colour, for cards and bars (the doll's layers
    /// it is drawn from are not kept).
    /// </summary>
    public static Texture2D Portrait(int style, HairColor color, int size = 320) => ArtCache.Get(("Frostelle/Portrait", style, color, size), () => ArtCache.Ingredients(() =>
    {
        var doll = DollArt.Dressed(Look(style, color), (ClothingSlot.Dress, 1));
        var c = new VectorCanvas(size, size);
        float scale = size / (doll.Width * 0.62f);
        float w = doll.Width * scale, h = doll.Height * scale;
        c.DrawImage(doll, (size - w) / 2f, -size * 0.02f, w, h);
        return c.ToTexture($"Frostelle/Portrait{style}{color}");
    }));
}
