using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The salon's scratch surface: a picture shown through a mask that a brush, driven by the fingers or
/// by a tool's tip, wipes away (<see cref="Plaitory_ScratchMode.Erase"/>) or paints in
/// (<see cref="Plaitory_ScratchMode.Restore"/>). It works through a list of successive surfaces and
/// behaves by the active scene's class: the eye scenes of the lash game, the tattoo scene, the doll
/// scenes and every other scene (the salon's among them). The mask itself is the engine's scratch kit.
/// </summary>
public sealed partial class Plaitory_ScratchCard : Behaviour
{
    public delegate bool TryMap(Vector2 screen, out Vector2 position);

    public enum SceneClass { General, Eye, Tattoo, Doll }

    public const string EyeScene1 = "Lashique_03 MatchingPlay", EyeScene2 = "Lashique_04 LipGamePlay", TattooScene = "Skinscript_GameplayScene";

    /// <summary>The class of a scene by its name.</summary>
    public static SceneClass ClassOf(string scene) =>
        scene is EyeScene1 or EyeScene2 ? SceneClass.Eye
        : scene == TattooScene ? SceneClass.Tattoo
        : scene.Contains("Tottie_", StringComparison.Ordinal) ? SceneClass.Doll
        : SceneClass.General;

    public const float FillAfter = 0.1f;

    public bool remove;
    public float offset;
    public float fixOffset = 3.5f;
    public SceneObject? dragTool;
    public Camera? MainCamera;
    public Transform? Surface;
    public Plaitory_Quality RenderTextureQuality = Plaitory_Quality.High;
    public Material? Eraser;
    public Material? Progress;
    public Material? ScratchSurface;
    public Texture2D? RenderTexture;
    public Vector2 BrushScale = Vector2.one;
    public bool InputEnabled = true;
    public Plaitory_ScratchMode _mode = Plaitory_ScratchMode.Restore;
    public Plaitory_ScratchCardRenderer? cardRenderer;
    public Plaitory_ScratchCardInput? cardInput;
    public Plaitory_Triangle? triangle;
    public SpriteRenderer? surfaceSpriteRenderer;
    public Renderer? surfaceRenderer;
    public RectTransform? surfaceRectTransform;
    public Vector2 boundsSize;
    public Vector2 imageSize;
    public bool isCanvasOverlay;
    public bool isFirstFrame = true;
    public long lastFrameId;
    public Plaitory_EraseProgress? EraseProgress;
    public Plaitory_ScratchCardManager? ScratchCardManager;
    public Text? ProgressText;
    public float progressEditor;
    public Transform? PointedPos;
    public bool isOnTouch;
    public List<MultipleTexuterWorking> multipleTexuterWorkings = [];
    public int btnIncreaseFun;
    public Transform? ParentScale;
    public float storedScale;
    public Material? material;
    public bool isGameStart;
    public Image? fillBarValue;

    private bool subscribed;

    private static SceneClass Class => ClassOf(SceneLoader.ActiveSceneName);

    /// <summary>The brush's way; the brush material's "_BlendOpValue" follows it (0 adds, 2 takes away).</summary>
    public Plaitory_ScratchMode Mode
    {
        get => _mode;
        set
        {
            _mode = value;
            if (Alive(Eraser)) Eraser.SetInt("_BlendOpValue", value == Plaitory_ScratchMode.Erase ? 0 : 2);
        }
    }

    public bool IsScratched
    {
        get => cardRenderer?.IsScratched ?? false;
        set
        {
            if (cardRenderer is not null) cardRenderer.IsScratched = value;
        }
    }

    public bool IsScratching => cardInput?.IsScratching ?? false;

    /// <summary>The engine mask under the card (null before the first initialisation).</summary>
    public ScratchCard? Mask => cardRenderer?.Mask;

    protected override void OnStart()
    {
        switch (Class)
        {
            case SceneClass.Eye:
                if (Alive(ScratchCardManager)) ScratchCardManager.EyeSetUp();
                Init();
                break;
            case SceneClass.Doll:
                break;
            default:
                ChangeTroughBtn();
                break;
        }
    }

    /// <summary>Switches to the next surface of the list.</summary>
    public void ChangeTroughBtn()
    {
        int i = btnIncreaseFun;
        if (i < 0 || i >= multipleTexuterWorkings.Count)
        {
            Log.Warning($"Plaitory_ScratchCard: no surface {i}");
            return;
        }
        SwitchTo(multipleTexuterWorkings[i]);
        btnIncreaseFun = i + 1;
    }

    private void SwitchTo(MultipleTexuterWorking entry)
    {
        (MainCamera, Surface, Eraser, Progress, ScratchSurface, RenderTexture) = (null, null, null, null, null, null);
        var image = Alive(entry.SourceCard) ? entry.SourceCard.GetComponent<Image>() : null;
        var sprite = Alive(image) ? image.sprite : null;
        if (Alive(material) && Alive(sprite)) material.mainTexture = sprite.texture;
        if (Alive(ScratchCardManager))
        {
            ScratchCardManager.ImageCard = entry.SourceCard;
            if (Alive(image) && Alive(image.material)) material = image.material;
            if (Alive(sprite)) ScratchCardManager.ScratchSurfaceSprite = sprite;
            ScratchCardManager.EraseTextureScale = new Vector2(entry.brushScale, entry.brushScale);
        }
        PointedPos = entry.PaintedPos;
        if (Alive(ScratchCardManager)) ScratchCardManager.Init();
        if (Alive(EraseProgress)) EraseProgress.InitCalled();
        Mode = entry.isEraseMode ? Plaitory_ScratchMode.Erase : Plaitory_ScratchMode.Restore;
        Init();
        isGameStart = true;
    }

    /// <summary>Sizes, input, mask and triangle; outside the eye scenes also the delayed fill and the meter's handlers.</summary>
    public void Init()
    {
        Bounds();
        cardInput = new Plaitory_ScratchCardInput(this) { OnScratch = GetScratchPosition };
        cardInput.OnScratchStart += () => IsScratched = false;
        cardInput.OnScratchHole += ScratchHole;
        cardInput.OnScratchLine += ScratchLine;
        cardRenderer?.Release();
        cardRenderer = new Plaitory_ScratchCardRenderer(this);
        cardRenderer.SetImageSize(imageSize);
        cardRenderer.CreateRenderTexture();
        RenderTexture = Mask?.ResultTexture;
        isFirstFrame = true;
        triangle = Plaitory_Triangle.ForBounds(boundsSize);
        if (Class == SceneClass.Eye) return;
        Invoke(nameof(fill), FillAfter);
        if (Alive(EraseProgress))
        {
            EraseProgress.isCompleted = false;
            if (!subscribed)
            {
                EraseProgress.OnProgress += OnEraseProgress;
                EraseProgress.OnCompleted += CompleteProgress;
                subscribed = true;
            }
        }
        App.targetFrameRate = 60;
    }

    /// <summary>The surface's picture size and its size in the mapping's units.</summary>
    public void Bounds()
    {
        if (!Alive(Surface))
        {
            Log.Error("Can't find Renderer or RectTransform Component!");
            return;
        }
        isCanvasOverlay = false;
        surfaceSpriteRenderer = Surface.sceneObject.GetComponent<SpriteRenderer>();
        surfaceRenderer = surfaceSpriteRenderer;
        surfaceRectTransform = Surface as RectTransform;
        var cam = Camera();
        bool ortho = Alive(cam) && cam.orthographic;
        if (Alive(surfaceSpriteRenderer) && Alive(surfaceSpriteRenderer.sprite))
        {
            var tex = surfaceSpriteRenderer.sprite.texture;
            imageSize = new Vector2(tex.width, tex.height);
            var b = surfaceSpriteRenderer.bounds;
            boundsSize = ortho ? new Vector2(b.size.x, b.size.y)
                : new Vector2(surfaceSpriteRenderer.sprite.rect.width / surfaceSpriteRenderer.sprite.pixelsPerUnit, surfaceSpriteRenderer.sprite.rect.height / surfaceSpriteRenderer.sprite.pixelsPerUnit);
            return;
        }
        if (surfaceRectTransform is { } rt)
        {
            imageSize = new Vector2(rt.rect.width, rt.rect.height);
            var s = rt.lossyScale;
            boundsSize = ortho ? new Vector2(rt.rect.width * s.x, rt.rect.height * s.y) : imageSize;
            var canvas = rt.sceneObject.GetComponentInParent<Canvas>();
            isCanvasOverlay = Alive(canvas) && canvas.rootCanvas.renderMode == RenderMode.ScreenSpaceOverlay;
            return;
        }
        Log.Error("Can't find Renderer or RectTransform Component!");
    }

    private Camera? Camera() => Alive(MainCamera) ? MainCamera : Engine.Camera.main;

    /// <summary>0.1 s after an initialisation: a painted-in surface starts hidden, a wiped one whole; the bar shows where it stands.</summary>
    public void fill()
    {
        if (Mode == Plaitory_ScratchMode.Restore) FillInstantly();
        else
        {
            ClearInstantly();
            if (Alive(EraseProgress)) EraseProgress.isCompleted = false;
        }
        if (Alive(EraseProgress)) EraseProgress.UpdateProgress();
        var image = Alive(ScratchCardManager) && Alive(ScratchCardManager.ImageCard) ? ScratchCardManager.ImageCard.GetComponent<Image>() : null;
        if (Alive(image)) image.color = Color.white;
    }

    protected override void OnUpdate()
    {
        var kind = Class;
        if (kind == SceneClass.Tattoo)
        {
            if (Plaitory_ScratchNeighbours.IsTattooScratchCompleted()) return;
            cardInput?.Update();
            if (IsScratching) cardInput!.Scratch();
            return;
        }
        if (kind != SceneClass.Eye)
        {
            if (!isGameStart) return;
            if (Alive(ParentScale) && ParentScale.localScale.x != storedScale && Alive(Surface))
            {
                storedScale = ParentScale.localScale.x;
                Bounds();
            }
        }
        if (lastFrameId == Time.frameCount) return;
        cardInput?.Update();
        if (isFirstFrame)
        {
            cardRenderer?.FillRenderTextureWithColor(new Color(0, 0, 0, 0));
            if (kind == SceneClass.Eye)
            {
                if (remove) _mode = Plaitory_ScratchMode.Erase;
                else FillInstantly();
            }
            isFirstFrame = false;
        }
        if (IsScratching) cardInput!.Scratch();
        else IsScratched = false;
        lastFrameId = Time.frameCount;
    }

    public void OnEraseProgress(float progress)
    {
        if (Alive(fillBarValue)) fillBarValue.fillAmount = 1f - progress;
    }

    public void CompleteProgress(float progress)
    {
        if (Class == SceneClass.Eye)
        {
            Bounds();
            return;
        }
        if (Mode == Plaitory_ScratchMode.Restore) ClearInstantly();
        else FillInstantly();
    }

    /// <summary>The whole mask taken away: nothing of the surface shows.</summary>
    public void FillInstantly()
    {
        cardRenderer?.FillRenderTextureWithColor(Color.white);
        IsScratched = true;
    }

    /// <summary>The whole mask clear: the surface shows whole. A painted-in surface that completes tells the peel-off step.</summary>
    public void ClearInstantly()
    {
        cardRenderer?.FillRenderTextureWithColor(new Color(0, 0, 0, 0));
        IsScratched = true;
        // only a finished painting leads the peel-off step on, not the start-up clear of a wiped surface
        if (Mode == Plaitory_ScratchMode.Restore && Alive(Plaitory_MaskRemovlConteroller.Instance))
            Plaitory_MaskRemovlConteroller.Instance.FillmaskDonbyScractch();
    }

    public void Clear()
    {
        isFirstFrame = true;
        IsScratched = true;
    }

    public void ResetRenderTexture()
    {
        cardRenderer?.CreateRenderTexture();
        Clear();
    }

    public void ScratchHole(Vector2 position) => cardRenderer?.ScratchHole(position);

    public void ScratchLine(Vector2 start, Vector2 end) => cardRenderer?.ScratchLine(start, end);

    /// <summary>A copy of the mask (white, alpha how much is taken away), the mask's size.</summary>
    public Texture2D? GetScratchTexture() => Mask?.GetMaskTexture();

    /// <summary>Starts the card again and takes its mask from a texture.</summary>
    public void SetScratchTexture(Texture2D texture)
    {
        Init();
        cardRenderer?.FillRenderTextureWithColor(new Color(0, 0, 0, 0));
        Mask?.SetMaskTexture(texture);
        IsScratched = true;
    }

    /// <summary>
    /// A screen point as a mask position (image units); false where it falls nowhere: a parallel ray,
    /// a hit behind the camera, or in the eye scenes a tool not held.
    /// </summary>
    public bool GetScratchPosition(Vector2 screen, out Vector2 position)
    {
        position = default;
        if (!Alive(Surface)) return false;
        var cam = Camera();
        if (isCanvasOverlay || (Alive(cam) && cam.orthographic))
        {
            if (Alive(surfaceRectTransform) && !Alive(surfaceSpriteRenderer))
            {
                // a UI surface's box follows its canvas's placement
                var s0 = surfaceRectTransform.lossyScale;
                boundsSize = (Alive(cam) && cam.orthographic) || isCanvasOverlay ? new Vector2(surfaceRectTransform.rect.width * s0.x, surfaceRectTransform.rect.height * s0.y) : imageSize;
            }
            if (boundsSize.x <= 0 || boundsSize.y <= 0) return false;
            Vector3 world = isCanvasOverlay || !Alive(cam) ? new Vector3(screen.x, screen.y, 0) : cam.ScreenToWorldPoint(new Vector3(screen.x, screen.y, 0));
            var q = Surface.InverseTransformPoint(world);
            var s = Surface.lossyScale;
            var p = new Vector2(s.x * q.x, s.y * q.y) + boundsSize / 2f;
            if (Class == SceneClass.Eye)
            {
                if (!Plaitory_ScratchNeighbours.IsToolHeld(dragTool)) return false;
                p.x -= (Alive(dragTool) ? dragTool.transform.rotation.z : 0) * fixOffset;
                p.y += offset;
            }
            position = new Vector2(p.x * imageSize.x / boundsSize.x, p.y * imageSize.y / boundsSize.y);
            return true;
        }
        if (!Alive(cam)) return false;
        var ray = cam.ScreenPointToRay(new Vector3(screen.x, screen.y, 0));
        var normal = Surface.forward;
        normal = normal.magnitude > 1e-5f ? normal.normalized : Vector3.zero;
        float den = Vector3.Dot(ray.direction, normal);
        if (MathF.Abs(den) < 1e-6f || normal == Vector3.zero) return false;
        float t = Vector3.Dot(Surface.position - ray.origin, normal) / den;
        if (!(t > 0)) return false;
        var local = Surface.InverseTransformPoint(ray.GetPoint(t));
        var uv = (triangle ?? Plaitory_Triangle.ForBounds(boundsSize)).GetUV(local);
        position = new Vector2(uv.x * imageSize.x, uv.y * imageSize.y);
        return true;
    }

    protected override void OnDestroyed()
    {
        cardRenderer?.Release();
        if (Alive(EraseProgress) && subscribed)
        {
            EraseProgress.OnProgress -= OnEraseProgress;
            EraseProgress.OnCompleted -= CompleteProgress;
        }
    }
}
