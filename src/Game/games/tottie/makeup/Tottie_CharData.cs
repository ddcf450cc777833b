/*
 * Holds one doll's make-up references as plain public fields, with tool-numbered access to the
 * paint cells through Cells. Arrays start empty and references start null, so readers have to
 * check both.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>One doll's authored make-up data: her paint cells, eye controller, rig root, the swatch sprites per tool and where they show.</summary>
public sealed class Tottie_CharData
{
    public string CharName = "";
    public SceneObject?[] EyesColliderMask = [], LipsColliderMask = [], BlushColliderMask = [];
    public Tottie_makeupeye? Makeupeye;
    public RectTransform? CharacterRect;
    public Image? OpenEyes;
    public Sprite?[] blushSp = [], blushBrush = [];
    public Image? blushSpRender;
    public Tottie_AppliedClickedscaleAnim? blushClickedscale;
    public Sprite?[] CloseEyeSp = [], EyesBrush = [];
    public Image? CloseSpRender;
    public Tottie_AppliedClickedscaleAnim? CloseClickedscale;
    public Sprite?[] EyebrowSp = [];
    public Image? EyeBrowImage;
    public Tottie_AppliedClickedscaleAnim? EyebrowClickedscale;
    public Sprite?[] OpenEyeSp = [];
    public Image? OpenEyeImage;
    public Tottie_AppliedClickedscaleAnim? OpenEyeClickedscale;
    public Sprite?[] LipsSp = [], LipsBrush = [];
    public Image? LipsRender;
    public Tottie_AppliedClickedscaleAnim? LipsClickedscale;
    public Sprite?[] EyeBallSp = [];
    /// <summary>
    /// Blush, eyes, brow and lips have one Image and one click animation each; eye colour has
    /// arrays of both.
    /// </summary>
    public Image?[] EyeBallImage = [];
    public Tottie_AppliedClickedscaleAnim?[] EyeBallClickedscale = [];
    public Tottie_UiBurst?[] ParticleSystems = [];
    public Tottie_MovingEyesWithAngle?[] movingEyesWiths = [];

    /// <summary>
    /// Tools 0, 1 and 2 match the first three entries of Tottie_GridObjects.TabKinds. The last arm
    /// takes any other number too, so Cells(4) gives the blush cells instead of failing.
    /// </summary>
    public SceneObject?[] Cells(int tool) => tool switch { 0 => EyesColliderMask, 1 => LipsColliderMask, _ => BlushColliderMask };
}
