namespace Glamourette.Engine;

/// <summary>
/// The root of a UI hierarchy (or, nested, a part of one that sorts on its own when it overrides
/// sorting). A root canvas drives its own rect transform: the size of the screen in reference
/// pixels (screen size over the scale factor), placed over the screen (overlay: its world is the
/// screen in pixels), in front of its camera at the plane distance (camera: one reference pixel is
/// scale factor × 2 × orthographic size / screen height world units), or left where it is (world).
/// Overlay canvases draw after the world by sorting order (kept canvases over scene ones); camera
/// and world canvases sort with the sprites by sorting layer and order, then distance.
/// Inside a canvas, hierarchy order: the last child is drawn on top.
/// </summary>
public class Canvas : Behaviour
{
    private string layerName = "Default";
    private float ownScale = 1f;

    public RenderMode renderMode { get; set; } = RenderMode.ScreenSpaceOverlay;

    /// <summary>The camera of a camera canvas (the main camera when unset); the event camera of a world canvas.</summary>
    public Camera? worldCamera { get; set; }

    public float planeDistance { get; set; } = 100f;

    public int sortingOrder { get; set; }

    /// <summary>A nested canvas that sorts on its own by its order instead of with its parent's hierarchy.</summary>
    public bool overrideSorting { get; set; }

    public string sortingLayerName
    {
        get => layerName;
        set => layerName = string.IsNullOrEmpty(value) ? "Default" : value;
    }

    public int sortingLayerID
    {
        get => SortingLayer.NameToID(layerName);
        set => layerName = SortingLayer.IDToName(value);
    }

    public float referencePixelsPerUnit { get; set; } = 100f;

    /// <summary>Position in the last frame's drawing order among canvases (higher is on top).</summary>
    public int renderOrder { get; internal set; }

    /// <summary>True when no enabled canvas is above this one.</summary>
    public bool isRootCanvas => ParentCanvas() is null;

    public Canvas rootCanvas
    {
        get
        {
            Canvas c = this;
            for (Canvas? p = ParentCanvas(); p is not null; p = p.ParentCanvas()) c = p;
            return c;
        }
    }

    /// <summary>The root canvas's scale: from its canvas scaler when it has an enabled one, else as set.</summary>
    public float scaleFactor
    {
        get
        {
            Canvas root = rootCanvas;
            if (root.renderMode == RenderMode.WorldSpace) return root.ownScale;
            var scaler = root.GetComponent<CanvasScaler>();
            if (scaler is not null && scaler.enabled) return scaler.ComputeScaleFactor(ScreenSizeFor(root));
            return root.ownScale;
        }
        set => ownScale = value > 0 ? value : 1f;
    }

    /// <summary>The camera used to turn screen points into this canvas's space: null for overlay.</summary>
    public Camera? eventCamera
    {
        get
        {
            Canvas root = rootCanvas;
            if (root.renderMode == RenderMode.ScreenSpaceOverlay) return null;
            if (Alive(root.worldCamera) && root.worldCamera.isActiveAndEnabled) return root.worldCamera;
            return Camera.main;
        }
    }

    /// <summary>The canvas's rectangle on the logical screen (root canvases fill the screen or their camera's view).</summary>
    public Rect pixelRect
    {
        get
        {
            Camera? cam = eventCamera;
            if (rootCanvas.renderMode == RenderMode.ScreenSpaceCamera && cam is not null) return cam.pixelRect;
            Vector2 s = Runtime.Current.Scenes.ScreenSize;
            return new Rect(0, 0, s.x, s.y);
        }
    }

    internal Canvas? ParentCanvas()
    {
        for (Transform? t = transform.parent; t is not null; t = t.parent)
        {
            var c = t.sceneObject.GetComponent<Canvas>();
            if (c is not null && c.enabled) return c;
        }
        return null;
    }

    private static Vector2 ScreenSizeFor(Canvas root)
    {
        if (root.renderMode == RenderMode.ScreenSpaceCamera)
        {
            Camera? cam = Alive(root.worldCamera) ? root.worldCamera : Camera.main;
            if (cam is not null) return cam.pixelRect.size;
        }
        return Runtime.Current.Scenes.ScreenSize;
    }

    protected internal override void OnWake() => RenderWorld.Ensure();

    protected internal override void OnEnabled()
    {
        var list = RenderWorld.Ensure().Canvases;
        if (!list.Contains(this)) list.Add(this);
        if (isRootCanvas) Place();
    }

    protected internal override void OnDisabled() => RenderWorld.Peek()?.Canvases.Remove(this);

    protected internal override void OnDestroyed() => RenderWorld.Peek()?.Canvases.Remove(this);

    /// <summary>The camera a camera canvas is placed in front of, or null (then it behaves as an overlay).</summary>
    internal Camera? PlacementCamera()
    {
        if (renderMode != RenderMode.ScreenSpaceCamera) return null;
        if (Alive(worldCamera) && worldCamera.isActiveAndEnabled) return worldCamera;
        return Camera.main;
    }

    /// <summary>Puts a root canvas's rect transform where its mode says (only what changed is written).</summary>
    internal void Place()
    {
        if (renderMode == RenderMode.WorldSpace) return;
        if (transform is not RectTransform rt) return;
        float s = scaleFactor;
        if (s <= 0) s = 1;
        Camera? cam = PlacementCamera();
        Vector2 screen = Runtime.Current.Scenes.ScreenSize;
        Rect area = cam is not null ? cam.pixelRect : new Rect(0, 0, screen.x, screen.y);
        Vector2 size = new(area.width / s, area.height / s);
        if (rt.sizeDelta != size) rt.sizeDelta = size;
        if (rt.pivot != new Vector2(0.5f, 0.5f)) rt.pivot = new Vector2(0.5f, 0.5f);
        if (rt.anchorMin != Vector2.zero) rt.anchorMin = Vector2.zero;
        if (rt.anchorMax != Vector2.zero) rt.anchorMax = Vector2.zero;
        if (cam is null)
        {
            Vector3 pos = new(area.x + area.width * 0.5f, area.y + area.height * 0.5f, 0);
            Vector3 scale = new(s, s, s);
            if (rt.localScale != scale) rt.localScale = scale;
            if (rt.rotation != Quaternion.identity) rt.rotation = Quaternion.identity;
            if (rt.position != pos) rt.position = pos;
        }
        else
        {
            float unit = s * cam.UnitsPerPixel(planeDistance);
            Vector3 scale = new(unit, unit, unit);
            Quaternion rot = cam.transform.rotation;
            Vector3 pos = cam.ScreenToWorldPoint(new Vector3(area.x + area.width * 0.5f, area.y + area.height * 0.5f, planeDistance));
            if (rt.localScale != scale) rt.localScale = scale;
            if (rt.rotation != rot) rt.rotation = rot;
            if (rt.position != pos) rt.position = pos;
        }
    }
}
