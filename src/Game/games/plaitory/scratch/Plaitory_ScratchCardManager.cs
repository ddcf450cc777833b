/*
 * Prepares a Plaitory_ScratchCard for drawing: it fills in the camera and materials the card
 * lacks, chooses brush scale and mode, then activates one surface object and hands its transform
 * to the card. Two entries lead into the same SetUp: EyeSetUp, which works only in eye scenes and
 * at most once, and Init, which has no such guard and can run again. A repeated run keeps live
 * materials and creates only missing ones, but works out the mode and the visible surface afresh.
 * The card's renderer builds its mask from these results, so setup has to come before
 * CreateRenderTexture.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// Sets up a salon scratch card for its current surface: camera, the surface, brush and measuring
/// materials, the brush scale and way (by its parent's name: "eye-trim1" and "lastCloseHide" wipe,
/// others paint in), and which of its three surface variants shows.
/// </summary>
public sealed partial class Plaitory_ScratchCardManager : Behaviour
{
    public enum ScratchCardRenderType { MeshRenderer = 0, SpriteRenderer = 1, CanvasRenderer = 2 }

    public const string MaskShaderName = "Plaitory/ScratchMask", BrushShaderName = "Plaitory/ScratchBrush",
        ProgressShaderName = "Plaitory/MaskProgress", ProgressCutOffShaderName = "Plaitory/MaskProgressCutOff";

    public Camera? MainCamera;
    public ScratchCardRenderType RenderType = ScratchCardRenderType.CanvasRenderer;
    public Sprite? ScratchSurfaceSprite;
    public bool ScratchSurfaceSpriteHasAlpha = true;
    /// <summary>
    /// Read only while SetUp creates the progress material, and only if
    /// ScratchSurfaceSpriteHasAlpha is true; a later change does not reach a material that already
    /// exists.
    /// </summary>
    public float MaskProgressCutOffValue = 0.33f;
    public Texture2D? EraseTexture;
    public Vector2 EraseTextureScale = Vector2.one;
    public bool InputEnabled = true;
    public Plaitory_ScratchCard? Card;
    public Plaitory_ScratchMode Mode;
    public Plaitory_EraseProgress? Progress;
    public SceneObject? MeshCard, SpriteCard, ImageCard;
    public string MaskShader = MaskShaderName, BrushShader = BrushShaderName, MaskProgressShader = ProgressShaderName, MaskProgressCutOffShader = ProgressCutOffShaderName;
    public Material? eraserMaterial;

    private static bool EyeScene => Plaitory_ScratchCard.ClassOf(SceneLoader.ActiveSceneName) == Plaitory_ScratchCard.SceneClass.Eye;

    private bool eyeSetUp;

    protected override void OnWake() => EyeSetUp();

    /// <summary>In the eye scenes the manager sets its card up once, when it is created (or, built in code, before the card starts).</summary>
    public void EyeSetUp()
    {
        // The flag is set only once all three checks pass, so a wake without a card leaves setup
        // open for a later call, after Card is assigned.
        if (eyeSetUp || !EyeScene || !Alive(Card)) return;
        eyeSetUp = true;
        SetUp(eye: true);
    }

    public void Init() => SetUp(eye: false);

    private void SetUp(bool eye)
    {
        if (!Alive(Card))
        {
            Log.Error("ScratchCard is null!");
            return;
        }
        // The card's own camera wins, then the manager's, then Camera.main.
        if (!Alive(Card.MainCamera)) Card.MainCamera = Alive(MainCamera) ? MainCamera : Camera.main;
        // Stays null when the card already has a surface material; the switch below then leaves
        // the image's or sprite's material untouched.
        Material? surfaceMaterial = null;
        if (!Alive(Card.ScratchSurface))
        {
            surfaceMaterial = new Material(MaskShader, "ScratchSurface") { mainTexture = Alive(ScratchSurfaceSprite) ? ScratchSurfaceSprite.texture : null };
            Card.ScratchSurface = surfaceMaterial;
        }
        if (!Alive(Card.Eraser))
        {
            eraserMaterial = new Material(BrushShader, "Eraser") { mainTexture = EraseTexture };
            Card.Eraser = eraserMaterial;
        }
        bool tattoo = Plaitory_ScratchCard.ClassOf(SceneLoader.ActiveSceneName) == Plaitory_ScratchCard.SceneClass.Tattoo;
        // In eye and tattoo scenes the card keeps the brush scale it already has.
        if (!eye && !tattoo) Card.BrushScale = EraseTextureScale;
        if (!eye) Card.Mode = Mode;
        var parent = transform.parent;
        // Overrides the Mode copied just above whenever there is a parent: Init under
        // "lastCloseHide" ends in Erase even if Mode is Restore. The field decides only for Init
        // on an object without a parent; an eye card without one gets Restore.
        if (eye || parent is not null)
            Card.Mode = parent is not null && parent.sceneObject.name is "eye-trim1" or "lastCloseHide" ? Plaitory_ScratchMode.Erase : Plaitory_ScratchMode.Restore;
        if (!Alive(Card.Progress))
        {
            // The renderer copies _CutOff into the engine mask when the progress material has that
            // property, and uses 0 otherwise.
            if (ScratchSurfaceSpriteHasAlpha)
            {
                var m = new Material(MaskProgressCutOffShader, "Progress");
                m.SetFloat("_CutOff", MaskProgressCutOffValue);
                Card.Progress = m;
            }
            else Card.Progress = new Material(MaskProgressShader, "Progress");
        }
        // Card.Surface changes only if the chosen object is alive; otherwise the other two are
        // still hidden and the card keeps its earlier surface.
        switch (RenderType)
        {
            case ScratchCardRenderType.CanvasRenderer:
                if (Alive(MeshCard)) MeshCard.SetActive(false);
                if (Alive(SpriteCard)) SpriteCard.SetActive(false);
                if (Alive(ImageCard))
                {
                    // Index 1 is the second child, hence the check for more than one.
                    if (eye && ImageCard.transform.parent is { childCount: > 1 } p) p.GetChild(1).sceneObject.SetActive(true);
                    ImageCard.SetActive(true);
                    Card.Surface = ImageCard.transform;
                    var image = ImageCard.GetComponent<Image>();
                    if (Alive(image))
                    {
                        if (Alive(ScratchSurfaceSprite)) image.sprite = ScratchSurfaceSprite;
                        if (surfaceMaterial is not null) image.material = surfaceMaterial;
                    }
                }
                break;
            case ScratchCardRenderType.SpriteRenderer:
                if (Alive(MeshCard)) MeshCard.SetActive(false);
                if (Alive(ImageCard)) ImageCard.SetActive(false);
                if (Alive(SpriteCard))
                {
                    SpriteCard.SetActive(true);
                    Card.Surface = SpriteCard.transform;
                    var sr = SpriteCard.GetComponent<SpriteRenderer>();
                    if (Alive(sr))
                    {
                        if (Alive(ScratchSurfaceSprite)) sr.sprite = ScratchSurfaceSprite;
                        if (surfaceMaterial is not null) sr.material = surfaceMaterial;
                    }
                }
                break;
            case ScratchCardRenderType.MeshRenderer:
                if (Alive(SpriteCard)) SpriteCard.SetActive(false);
                if (Alive(ImageCard)) ImageCard.SetActive(false);
                if (Alive(MeshCard))
                {
                    MeshCard.SetActive(true);
                    Card.Surface = MeshCard.transform;
                }
                break;
        }
    }

    /// <summary>A new brush picture.</summary>
    public void SetEraseTexture(Texture2D texture)
    {
        // The renderer measures a stamp's box from the eraser material's texture, while the engine
        // mask draws with its own brushTexture, so both must change together. Before the mask
        // exists the material alone is enough, as CreateRenderTexture takes the picture from the
        // card's eraser.
        if (Alive(eraserMaterial)) eraserMaterial.mainTexture = texture;
        if (Alive(Card?.cardRenderer?.Mask)) Card!.cardRenderer!.Mask!.brushTexture = texture;
    }

    public void ResetScratchCard()
    {
        if (Alive(Card)) Card.ResetRenderTexture();
    }
}
