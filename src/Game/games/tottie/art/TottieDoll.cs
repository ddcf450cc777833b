using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// A standing doll built by <see cref="TottieDollRig"/>: its root, its head with the face layers
/// the make-up paints (eye shade open and closed, brows, eye colour, lips, blush), and the
/// dress-up slots (back and front hair, dress, bag, necklace, earrings, glasses).
/// </summary>
public sealed class TottieDoll
{
    public required RectTransform Rect, Head;
    public required Image HairBack, Body, Dress, Bag, HairFront, Necklace, Earrings, Glasses;
    public required Image OpenEyeShade, ClosedEyePaint, Brows, LipsPaint, BlushPaint;
    public required Image[] EyeBalls;
    public required SceneObject OpenEyes, ClosedEyes;
    public required Tottie_makeupeye Eyes;
    public required Tottie_MovingEyesWithAngle[] Pupils;

    /// <summary>The look applier's targets on this doll.</summary>
    public CharacterImagesOrSpToAppliedPreviouseData Targets() => new()
    {
        OpenEyes = OpenEyeShade,
        CloseSpRender = ClosedEyePaint,
        EyeBrowImage = Brows,
        LipsRender = LipsPaint,
        blushSpRender = BlushPaint,
        EyeBallImage = EyeBalls,
        DessupImage = Dress,
        NeclessImage = Necklace,
        EarningImage = Earrings,
        HairBackImage = HairBack,
        HairImage = HairFront,
        GlassImages = Glasses,
        BagsImages = Bag,
    };
}
