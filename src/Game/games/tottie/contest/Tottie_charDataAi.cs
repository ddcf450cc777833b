using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>One doll's contest: the opponent doll with her wardrobe and where each part shows, the category labels and the emoji anchors.</summary>
public sealed class Tottie_charDataAi
{
    public string CharName = "";
    public RectTransform? CharacterRect;
    public Sprite?[] DressUpSp = [], NeclessSp = [], EariningSp = [], HiarSP = [], HiarSPBack = [], GlassSp = [], BagsSp = [];
    public Sprite?[] LipsSp = [], blushSp = [], closedEyeSp = [], OpenEyeSP = [], LensSp = [], EyebrowSp = [];
    public Image? DessupImage, DessupSpRendere, NeclessImage, EarningImage, HairImage, HairBackImage, GlassImages, BagsImages;
    public Image? lipsRandere, bluhRandere, ClosedEyeRendere, OpenEyeImages, EyeImage;
    public Image?[] LensImages = [];
    /// <summary>Per category: the label shown while it is compared.</summary>
    public SceneObject?[] compaireSpChild = [];
    public Transform?[] EmojiPlayerTransform = [], EmojiAiTransform = [];
}
