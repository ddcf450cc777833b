using Glamourette.Engine;

namespace Glamourette.Benchmarks.OldArt;

/// <summary>
/// The house colours: soft, bright pastels with gold accents and dark plum outlines, chosen to stay
/// readable on a 540 x 960 window. Every generator takes its colours from here (or from the
/// skin/hair/eye tables below) so the whole game looks like one product.
/// </summary>
public static class Palette
{
    // outlines and text
    /// <summary>Outline colour of every drawn part.</summary>
    public static readonly Color Plum = Color.Hex("#4A2545");
    /// <summary>Softer outline for inner details (creases, seams).</summary>
    public static readonly Color PlumSoft = Color.Hex("#7A4A72");
    /// <summary>Soft drop shadows (plum, translucent).</summary>
    public static readonly Color Shadow = new(0.29f, 0.12f, 0.27f, 0.28f);
    public static readonly Color White = Color.Hex("#FFFFFF");
    public static readonly Color Cream = Color.Hex("#FFF8F1");

    // pinks
    public static readonly Color PinkLight = Color.Hex("#FFD3EA");
    public static readonly Color Pink = Color.Hex("#FF9CCB");
    public static readonly Color PinkDeep = Color.Hex("#F2609F");
    public static readonly Color Rose = Color.Hex("#FF5E8E");
    public static readonly Color Berry = Color.Hex("#C8336E");

    // lilacs
    public static readonly Color LilacLight = Color.Hex("#EBDDFF");
    public static readonly Color Lilac = Color.Hex("#C7A9F6");
    public static readonly Color LilacDeep = Color.Hex("#9572DE");

    // mints
    public static readonly Color MintLight = Color.Hex("#D5F8EA");
    public static readonly Color Mint = Color.Hex("#95E6C8");
    public static readonly Color MintDeep = Color.Hex("#45C39C");

    // peaches
    public static readonly Color PeachLight = Color.Hex("#FFE6D6");
    public static readonly Color Peach = Color.Hex("#FFC4A3");
    public static readonly Color PeachDeep = Color.Hex("#FF9A76");
    public static readonly Color Coral = Color.Hex("#FF7F73");

    // skies
    public static readonly Color SkyLight = Color.Hex("#DDF0FF");
    public static readonly Color Sky = Color.Hex("#A6D6FF");
    public static readonly Color SkyDeep = Color.Hex("#5FA8F0");

    // yellows and gold accents
    public static readonly Color Lemon = Color.Hex("#FFF0A6");
    public static readonly Color GoldLight = Color.Hex("#FFE9A6");
    public static readonly Color Gold = Color.Hex("#FFC83D");
    public static readonly Color GoldDeep = Color.Hex("#E8961A");

    // neutrals for tools
    public static readonly Color SilverLight = Color.Hex("#F4F2F8");
    public static readonly Color Silver = Color.Hex("#C9C6D6");
    public static readonly Color SilverDeep = Color.Hex("#8F8AA3");
    public static readonly Color Wood = Color.Hex("#E3A877");
    public static readonly Color WoodDeep = Color.Hex("#B87447");
    public static readonly Color Mud = Color.Hex("#8B5E3C");
    public static readonly Color MudDeep = Color.Hex("#5E3B22");

    /// <summary>The bright colours used in turn for buttons, cards and stickers.</summary>
    public static readonly Color[] Brights = { Pink, Lilac, Mint, Peach, Sky, Gold, Rose, LilacDeep };

    /// <summary>Skin base colours, light to deep, indexed by <see cref="SkinTone"/>.</summary>
    public static readonly Color[] Skin =
    {
        Color.Hex("#FFE7DA"), Color.Hex("#FCD5BD"), Color.Hex("#F0BE98"),
        Color.Hex("#D99C72"), Color.Hex("#B27650"), Color.Hex("#835238"), Color.Hex("#5F3A29"),
    };

    /// <summary>Hair base colours, indexed by <see cref="HairColor"/>.</summary>
    public static readonly Color[] Hair =
    {
        Color.Hex("#F6D27C"), Color.Hex("#D99A55"), Color.Hex("#CF6A3D"), Color.Hex("#8A5636"),
        Color.Hex("#3E2B35"), Color.Hex("#FF9CCB"), Color.Hex("#B79AF2"), Color.Hex("#6DD3C2"),
        Color.Hex("#EEE8E2"), Color.Hex("#78AEFA"),
    };

    /// <summary>Iris colours, indexed by <see cref="EyeColor"/>.</summary>
    public static readonly Color[] Iris =
    {
        Color.Hex("#8A5A3C"), Color.Hex("#A98A3F"), Color.Hex("#4FAE73"),
        Color.Hex("#4E9BE6"), Color.Hex("#8C95A8"), Color.Hex("#9A6BE0"),
    };

    /// <summary>Lip colours, indexed by <see cref="LipColor"/>.</summary>
    public static readonly Color[] Lips =
    {
        Color.Hex("#F08A9A"), Color.Hex("#E8506F"), Color.Hex("#FF7F73"), Color.Hex("#C5436E"),
        Color.Hex("#D58A7A"), Color.Hex("#B06BD0"),
    };
}
