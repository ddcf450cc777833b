using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// An eye scratch step's surface, on the engine's scratch card. A restore card starts with its design
/// scratched away and the brush draws it in; an erase card (<see cref="remove"/>) starts whole and the
/// brush wipes it. The pointer maps onto the surface only while the step's tool is held, lifted by
/// <see cref="offset"/> and shifted against the tool's tilt by <see cref="fixOffset"/>.
/// </summary>
public partial class Lashique_ScratchCard : ScratchCard
{
    public bool remove;
    public float offset;
    public float fixOffset = 3.5f;
    public SceneObject? dragTool;
    public Camera? MainCamera;
    public Transform? Surface;
    public Lashique_Quality RenderTextureQuality = Lashique_Quality.High;
    public Vector2 BrushScale = Vector2.one;
    public bool InputEnabled = true;
    public Lashique_ScratchMode _mode = Lashique_ScratchMode.Erase;
    public Vector2 boundsSize, imageSize;
    public bool isCanvasOverlay;
    public bool isFirstFrame = true;
    public long lastFrameId = -1;
    private bool scratched;

    /// <summary>The brush's way; it sets the engine card's mode.</summary>
    public Lashique_ScratchMode Mode
    {
        get => _mode;
        set
        {
            _mode = value;
            mode = value == Lashique_ScratchMode.Erase ? ScratchMode.Erase : ScratchMode.Restore;
        }
    }

    /// <summary>True when the card drew into its mask since the stroke began (or a fill or clear).</summary>
    public bool IsScratched
    {
        get => scratched;
        set => scratched = value;
    }

    protected override void OnStart()
    {
        quality = (int)RenderTextureQuality;
        brushScale = BrushScale.x;
        Init();
        base.OnStart();
    }

    /// <summary>The surface's sizes: its picture in pixels and its box in world units.</summary>
    public void Init()
    {
        var surface = Surface ?? transform;
        var sr = surface.sceneObject.GetComponent<SpriteRenderer>();
        if (Alive(sr) && Alive(sr.sprite))
        {
            imageSize = new Vector2(sr.sprite.texture.width, sr.sprite.texture.height);
            var b = sr.bounds;
            boundsSize = new Vector2(b.extents.x * 2f, b.extents.y * 2f);
            return;
        }
        if (surface is RectTransform rt)
        {
            imageSize = new Vector2(rt.rect.width, rt.rect.height);
            boundsSize = new Vector2(rt.rect.width * rt.lossyScale.x, rt.rect.height * rt.lossyScale.y);
            var canvas = rt.sceneObject.GetComponentInParent<Canvas>();
            isCanvasOverlay = Alive(canvas) && canvas.renderMode == RenderMode.ScreenSpaceOverlay;
            return;
        }
        Log.Error("Can't find Renderer or RectTransform Component!");
    }

    protected override void OnUpdate()
    {
        if (Time.frameCount == lastFrameId) return;
        inputEnabled = InputEnabled;
        if (isFirstFrame)
        {
            isFirstFrame = false;
            if (remove) _mode = Lashique_ScratchMode.Erase;
            else FillInstantly();
        }
        base.OnUpdate();
        if (!IsScratching) scratched = false;
        lastFrameId = Time.frameCount;
    }

    /// <summary>The whole mask scratched (the design gone until the brush brings it in).</summary>
    public void FillInstantly()
    {
        // the engine names it the other way round: its Clear scratches the whole surface away
        base.Clear();
        scratched = true;
    }

    /// <summary>The whole mask intact (the design shown whole).</summary>
    public void ClearInstantly()
    {
        Fill();
        scratched = true;
    }

    protected override void OnScratchStart(Vector2 position)
    {
        scratched = false;
        base.OnScratchStart(position);
    }

    protected override void OnScratchHole(Vector2 position)
    {
        scratched = true;
        base.OnScratchHole(position);
    }

    protected override void OnScratchLine(Vector2 from, Vector2 to)
    {
        scratched = true;
        base.OnScratchLine(from, to);
    }

    private bool ToolHeld()
    {
        var drag = Alive(dragTool) ? dragTool.GetComponent<Lashique_DragAnim>() : null;
        return Alive(drag) && drag.detected;
    }

    /// <summary>
    /// A screen point in mask pixels: under the orthographic camera (or an overlay canvas) through
    /// the surface's box, lifted and tilt-corrected; nothing while the tool is not held.
    /// </summary>
    public override bool TryGetScratchPosition(Vector2 screen, out Vector2 position)
    {
        position = default;
        var cam = Alive(MainCamera) ? MainCamera : Camera.main;
        if (!isCanvasOverlay && (!Alive(cam) || !cam.orthographic)) return base.TryGetScratchPosition(screen, out position);
        if (!ToolHeld()) return false;
        var surface = Surface ?? transform;
        // a UI surface's box follows its canvas's scale, which is placed after the card starts
        if (surface is RectTransform ui && !Alive(surface.sceneObject.GetComponent<SpriteRenderer>()))
            boundsSize = new Vector2(ui.rect.width * ui.lossyScale.x, ui.rect.height * ui.lossyScale.y);
        if (boundsSize.x <= 0 || boundsSize.y <= 0) return false;
        Vector3 world = isCanvasOverlay ? new Vector3(screen.x, screen.y, 0f) : cam!.ScreenToWorldPoint(new Vector3(screen.x, screen.y, 0f));
        var local = surface.InverseTransformPoint(world);
        var s = surface.lossyScale;
        float tilt = dragTool!.transform.rotation.z * fixOffset;
        position = new Vector2(
            (local.x * s.x + boundsSize.x / 2f - tilt) * imageSize.x / boundsSize.x,
            (local.y * s.y + boundsSize.y / 2f + offset) * imageSize.y / boundsSize.y);
        return true;
    }
}
