using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>What a battle opponent may wear in one colour: one list of pictures per item type and the blush colours.</summary>
public sealed class RandomDressSO
{
    public string name = "";
    public Sprite[] TopLarge = [], TopSmall = [], PantsSpr = [], ShortSpr = [], LongDressSpr = [], ShoesSpr = [], HairSpr = [],
        LensesSpr = [], EyeLashesSpr = [], LipstickSpr = [], EyeShadeSpr = [];
    public Color[] FaceBlushColors = [];

    /// <summary>The pictures for an item type, or none for a type the set does not dress.</summary>
    public Sprite[]? SpritesFor(Peelette_BookItemType type) => type switch
    {
        Peelette_BookItemType.TopsLarge => TopLarge,
        Peelette_BookItemType.TopsSmall => TopSmall,
        Peelette_BookItemType.Pants => PantsSpr,
        Peelette_BookItemType.Short => ShortSpr,
        Peelette_BookItemType.OnePieceDress => LongDressSpr,
        Peelette_BookItemType.Shoes => ShoesSpr,
        Peelette_BookItemType.Hair => HairSpr,
        Peelette_BookItemType.EyeLenses => LensesSpr,
        Peelette_BookItemType.EyeLashes => EyeLashesSpr,
        Peelette_BookItemType.Lipstick => LipstickSpr,
        Peelette_BookItemType.EyeShades => EyeShadeSpr,
        _ => null,
    };
}
