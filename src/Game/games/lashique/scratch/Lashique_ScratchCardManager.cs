using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// Sets an eye scratch card up before it starts: its camera, its brush, its mode (an erase card under
/// a parent named "eye-trim1" or "lastCloseHide", a restore card anywhere else), what counts for its
/// progress, and which object shows the design (the sprite or the UI image; a mesh surface is shown
/// as a sprite).
/// </summary>
public sealed partial class Lashique_ScratchCardManager : Behaviour
{
    public const float DefaultCutOff = 0.33f;
    public static readonly string[] EraseParents = ["eye-trim1", "lastCloseHide"];

    public Camera? MainCamera;
    public Lashique_ScratchCardRenderType RenderType = Lashique_ScratchCardRenderType.SpriteRenderer;
    public Sprite? ScratchSurfaceSprite;
    public bool ScratchSurfaceSpriteHasAlpha;
    public float MaskProgressCutOffValue = DefaultCutOff;
    public Texture2D? EraseTexture;
    public Lashique_ScratchCard? Card;
    public SceneObject? MeshCard, SpriteCard, ImageCard;

    private static bool meshWarned;

    protected override void OnWake() => SetUp();

    public void SetUp()
    {
        if (!Alive(Card))
        {
            Log.Error("ScratchCard is null!");
            return;
        }
        if (!Alive(Card.MainCamera)) Card.MainCamera = Alive(MainCamera) ? MainCamera : Camera.main;
        if (Alive(EraseTexture)) Card.brushTexture = EraseTexture;
        string parent = transform.parent?.name ?? "";
        Card.Mode = EraseParents.Contains(parent) ? Lashique_ScratchMode.Erase : Lashique_ScratchMode.Restore;
        // with an alpha surface only its visible part counts; otherwise every texel does
        Card.cutOff = ScratchSurfaceSpriteHasAlpha ? MaskProgressCutOffValue : -1f;
        var type = RenderType;
        if (type == Lashique_ScratchCardRenderType.MeshRenderer)
        {
            if (!meshWarned) Log.Warning("Scratch card: a mesh surface is shown as a sprite");
            meshWarned = true;
        }
        if (type == Lashique_ScratchCardRenderType.CanvasRenderer)
        {
            Show(MeshCard, false);
            Show(SpriteCard, false);
            var holder = Alive(ImageCard) ? ImageCard.transform.parent : null;
            if (holder is not null && holder.childCount > 1) holder.GetChild(1).sceneObject.SetActive(true);
            Show(ImageCard, true);
            if (!Alive(ImageCard)) return;
            Card.Surface = ImageCard.transform;
            var image = ImageCard.GetComponent<Image>();
            if (Alive(image) && ScratchSurfaceSprite is not null) image.sprite = ScratchSurfaceSprite;
            return;
        }
        var shown = type == Lashique_ScratchCardRenderType.MeshRenderer ? MeshCard : SpriteCard;
        Show(MeshCard, shown == MeshCard);
        Show(SpriteCard, shown == SpriteCard);
        Show(ImageCard, false);
        if (!Alive(shown)) return;
        Card.Surface = shown.transform;
        var sr = shown.GetComponent<SpriteRenderer>();
        if (Alive(sr) && ScratchSurfaceSprite is not null) sr.sprite = ScratchSurfaceSprite;
    }

    private static void Show(SceneObject? o, bool on)
    {
        if (Alive(o)) o.SetActive(on);
    }

    public void SetEraseTexture(Texture2D texture)
    {
        if (Alive(Card)) Card.brushTexture = texture;
    }

    public void ResetScratchCard()
    {
        if (!Alive(Card)) return;
        Card.isFirstFrame = true;
        Card.IsScratched = true;
    }
}
