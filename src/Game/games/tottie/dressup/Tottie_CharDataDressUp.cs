using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>One doll of the dress-up scene: its root, per kind the item sprites, slot image(s), applied animation, particle and template, and the framing per tab.</summary>
public sealed class Tottie_CharDataDressUp
{
    public string CharName = "";
    public RectTransform? CharacterRect;

    public Sprite?[] DressUpSp = [];
    public Image? DessupImage;
    /// <summary>Optional second picture of the dress.</summary>
    public Image? Spriterendere;
    public Tottie_AppliedClickedscaleAnim? DessupClickedscale;
    public Tottie_UiBurst? DressParticle;
    public SceneObject? SpownObjectDressUp;

    public Sprite?[] NeclessSp = [];
    public Image? NeclessImage;
    public Tottie_AppliedClickedscaleAnim? NeclessClickedscale;
    public Tottie_UiBurst? NeclessParticle;
    public SceneObject? SpownObjectNecless;

    public Sprite?[] EariningSp = [];
    public Image? EarningImage;
    public Tottie_AppliedClickedscaleAnim? EarningClickedscale;
    public Tottie_UiBurst? EarningParticle;
    public SceneObject? SpownObjectEarning;

    public Sprite?[] HiarSP = [], HiarSPBack = [];
    public Image? HairImage, HairBackImage;
    public Tottie_AppliedClickedscaleAnim? HairClickedscale;
    public Tottie_UiBurst? HairParticle;
    /// <summary>Its own image shows the back hair, its first child's image the front hair.</summary>
    public SceneObject? SpownObjectHair;

    public Sprite?[] GlassSp = [];
    public Image? GlassImages;
    public Tottie_AppliedClickedscaleAnim? GlassClickedscale;
    public Tottie_UiBurst? GlasParticle;
    public SceneObject? SpownObjectGlass;

    public Sprite?[] BagsSp = [];
    public Image? BagsImages;
    public Tottie_AppliedClickedscaleAnim? BagsClickedscale;
    public Tottie_UiBurst? BagsParticle, BagsParticle2;
    public SceneObject? SpownObjectBags;

    /// <summary>The doll's framing per tab: anchored position and scale.</summary>
    public Vector3[] Pos = [];
    public float[] scale = [];
    public Tottie_MovingEyesWithAngle?[] movingEyesWiths = [];
}
