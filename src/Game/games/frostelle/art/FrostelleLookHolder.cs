using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// A scene controller that draws the princess as the story holds her: her face, clothes and hair
/// layers with their item tables, mapped once onto the look drawer and taken once from the scene's
/// princess rig. Each scene names its inner shirt layer and who it logs as.
/// </summary>
public abstract partial class FrostelleLookHolder : Behaviour
{
    public SceneObject? Blush, EyeBrows, EyeLashesOpen, EyeLashesClose, EyeLineOpen, EyeLineClose, EyeShadeOpen, EyeShadeClose, EyeBall, ShineLips, GlitterLips, FaceGems;
    public Image?[] BlushItems_Array = [], EyeBrowsItems_Array = [], EyesShadeOpenItems_Array = [], EyeShadeClose_Array = [], FaceGemsItems_Array = [],
        EyeBallItems_Array = [], EyeLineOpenItems_Array = [], EyeLinerCloseItems_Array = [], EyeLashesOpenItems_Array = [], EyeLashesCloseItems_Array = [],
        LipStickGlitter_Array = [], LipStickShine_Array = [];
    public SceneObject? Boot, Sock, Bag, Bracelet, Neckless, Glasses, Hat, EarRing, Frok, Furr, Skirt, Shirt;
    public Image?[] Boots_Array = [], Socks_Array = [], Bags_Array = [], Bracelets_Array = [], Neckless_Array = [], Glasses_Array = [], Hats_Array = [],
        EarRings_Array = [], Froks_Array = [], Furr_Array = [], Skirts_Array = [], Shirts_Array = [];
    public SceneObject?[] HairSelectionBars = [];
    public Image?[] HairBands_Array = [], HairPins_Array = [];
    public SceneObject? HairBand, HairPin, HeadHair, HeadHairOriginal;

    /// <summary>The shirt worn under a frock's top (each scene names its own field).</summary>
    protected abstract SceneObject? InnerShirtLayer { get; set; }

    /// <summary>Who the look's warnings are logged as.</summary>
    protected abstract string LookOwner { get; }

    /// <summary>Whether a stored number past its table leaves the layer as authored (else the drawer's fallback).</summary>
    protected virtual bool KeepPastTable => false;

    /// <summary>The look the story holds, as this scene's layers draw it.</summary>
    public FrostelleLook Look() => new(LookOwner, keepPastTable: KeepPastTable)
    {
        Blush = Blush, EyeBrows = EyeBrows, EyeLashesOpen = EyeLashesOpen, EyeLashesClose = EyeLashesClose, EyeLineOpen = EyeLineOpen,
        EyeLineClose = EyeLineClose, EyeShadeOpen = EyeShadeOpen, EyeShadeClose = EyeShadeClose, EyeBall = EyeBall, ShineLips = ShineLips,
        GlitterLips = GlitterLips, FaceGems = FaceGems,
        BlushItems = BlushItems_Array, EyeBrowsItems = EyeBrowsItems_Array, EyesShadeOpenItems = EyesShadeOpenItems_Array, EyeShadeCloseItems = EyeShadeClose_Array,
        FaceGemsItems = FaceGemsItems_Array, EyeBallItems = EyeBallItems_Array, EyeLineOpenItems = EyeLineOpenItems_Array, EyeLinerCloseItems = EyeLinerCloseItems_Array,
        EyeLashesOpenItems = EyeLashesOpenItems_Array, EyeLashesCloseItems = EyeLashesCloseItems_Array, LipStickGlitter = LipStickGlitter_Array, LipStickShine = LipStickShine_Array,
        Boot = Boot, Sock = Sock, Bag = Bag, Bracelet = Bracelet, Neckless = Neckless, Glasses = Glasses, Hat = Hat, EarRing = EarRing,
        Frok = Frok, Furr = Furr, Skirt = Skirt, Shirt = Shirt, InnerShirt = InnerShirtLayer,
        Boots = Boots_Array, Socks = Socks_Array, Bags = Bags_Array, Bracelets = Bracelets_Array, Neckless_ = Neckless_Array, Glasses_ = Glasses_Array,
        Hats = Hats_Array, EarRings = EarRings_Array, Froks = Froks_Array, Furrs = Furr_Array, Skirts = Skirts_Array, Shirts = Shirts_Array,
        HairSelectionBars = HairSelectionBars, HeadHair = HeadHair, HeadHairOriginal = HeadHairOriginal, HairBand = HairBand, HairPin = HairPin,
        HairBands = HairBands_Array, HairPins = HairPins_Array,
    };

    /// <summary>Takes the layers and tables of the scene's princess; the inner shirt layer is named as the scene calls it.</summary>
    public void TakeRig(FrostellePrincessRig rig, string innerShirtName)
    {
        (HeadHair, HeadHairOriginal, HairSelectionBars) = (rig.HeadHair, rig.HeadHairOriginal, rig.HairSelectionBars);
        (HairBand, HairPin, HairBands_Array, HairPins_Array) = (rig.HairBand, rig.HairPin, rig.HairBands, rig.HairPins);
        InnerShirtLayer = rig.InnerShirt;
        rig.InnerShirt.name = innerShirtName;
        (Boot, Boots_Array) = rig.Wear[FrostelleWear.Boot];
        (Sock, Socks_Array) = rig.Wear[FrostelleWear.Sock];
        (Bag, Bags_Array) = rig.Wear[FrostelleWear.Bag];
        (Bracelet, Bracelets_Array) = rig.Wear[FrostelleWear.Bracelet];
        (Neckless, Neckless_Array) = rig.Wear[FrostelleWear.Neckless];
        (Glasses, Glasses_Array) = rig.Wear[FrostelleWear.Glasses];
        (Hat, Hats_Array) = rig.Wear[FrostelleWear.Hat];
        (EarRing, EarRings_Array) = rig.Wear[FrostelleWear.EarRing];
        (Frok, Froks_Array) = rig.Wear[FrostelleWear.Frok];
        (Furr, Furr_Array) = rig.Wear[FrostelleWear.Furr];
        (Skirt, Skirts_Array) = rig.Wear[FrostelleWear.Skirt];
        (Shirt, Shirts_Array) = rig.Wear[FrostelleWear.Shirt];
        (Blush, EyeBrows, EyeLashesOpen, EyeLashesClose, EyeLineOpen, EyeLineClose) =
            (rig.Blush, rig.EyeBrows, rig.EyeLashesOpen, rig.EyeLashesClose, rig.EyeLineOpen, rig.EyeLineClose);
        (EyeShadeOpen, EyeShadeClose, EyeBall, ShineLips, GlitterLips, FaceGems) =
            (rig.EyeShadeOpen, rig.EyeShadeClose, rig.EyeBall, rig.ShineLips, rig.GlitterLips, rig.FaceGems);
        (BlushItems_Array, EyeBrowsItems_Array, EyesShadeOpenItems_Array, EyeShadeClose_Array, FaceGemsItems_Array, EyeBallItems_Array) =
            (rig.BlushItems, rig.EyeBrowsItems, rig.EyesShadeOpenItems, rig.EyeShadeCloseItems, rig.FaceGemsItems, rig.EyeBallItems);
        (EyeLineOpenItems_Array, EyeLinerCloseItems_Array, EyeLashesOpenItems_Array, EyeLashesCloseItems_Array, LipStickGlitter_Array, LipStickShine_Array) =
            (rig.EyeLineOpenItems, rig.EyeLinerCloseItems, rig.EyeLashesOpenItems, rig.EyeLashesCloseItems, rig.LipStickGlitter, rig.LipStickShine);
    }
}
