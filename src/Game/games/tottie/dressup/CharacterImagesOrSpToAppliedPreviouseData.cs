using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Where the look applier puts each part of a doll's carried look (one record per doll).</summary>
public sealed class CharacterImagesOrSpToAppliedPreviouseData
{
    public Image? OpenEyes, CloseSpRender, EyeBrowImage, LipsRender, blushSpRender;
    public Image?[] EyeBallImage = [];
    /// <summary>The second dress picture (optional) and the dress image; neither is switched on by the applier.</summary>
    public Image? DessupImageSpRendere, DessupImage;
    public Image? NeclessImage, EarningImage, HairBackImage, HairImage, GlassImages, BagsImages;
}
