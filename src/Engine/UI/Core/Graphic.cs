namespace Glamourette.Engine;

/// <summary>
/// Something a canvas draws: a coloured rectangle (or text) on a rect transform. It is drawn in
/// its canvas's hierarchy order and is hit by pointer raycasts when <see cref="raycastTarget"/>
/// is on (even when fully transparent). Subclasses put their quads into the sink in the rect
/// transform's local coordinates.
/// </summary>
public abstract class Graphic : Behaviour
{
    private Material? mat;

    public Color color { get; set; } = Color.white;

    public bool raycastTarget { get; set; } = true;

    /// <summary>Extra space around the rectangle for hits (left, bottom, right, top; negative grows it).</summary>
    public Vector4 raycastPadding { get; set; }

    public CanvasRenderer canvasRenderer { get; private set; } = new();

    /// <summary>Below a <see cref="Mask"/>, draws only where the mask's shape is not (a cut-out) instead of only where it is.</summary>
    public bool drawOutsideMask { get; set; }

    /// <summary>The material (effects, render queue); null for the default look.</summary>
    public Material? material
    {
        get => mat;
        set => mat = value;
    }

    /// <summary>The texture drawn (white for none).</summary>
    public virtual Texture2D? mainTexture => null;

    public new RectTransform rectTransform =>
        sceneObject.transform as RectTransform ?? throw new InvalidOperationException($"'{name}' is a graphic without a rect transform");

    /// <summary>The nearest enabled canvas at or above this object.</summary>
    public Canvas? canvas
    {
        get
        {
            for (Transform? t = transform; t is not null; t = t.parent)
            {
                var c = t.sceneObject.GetComponent<Canvas>();
                if (c is not null && c.enabled) return c;
            }
            return null;
        }
    }

    /// <summary>Extra test after the rectangle was hit (an image's alpha threshold). Screen point in logical pixels.</summary>
    public virtual bool Raycast(Vector2 screenPoint, Camera? eventCamera) => true;

    /// <summary>Puts this graphic's quads into the sink, in local coordinates of the rect transform.</summary>
    protected internal abstract void OnPopulate(DrawSink sink, Rect rect);

    /// <summary>The combined tint: colour times the canvas renderer's colour and alpha.</summary>
    protected Color DrawColor
    {
        get
        {
            Color c = color * canvasRenderer.GetColor();
            c.a *= canvasRenderer.GetAlpha();
            if (mat is not null) c *= mat.color;
            return c;
        }
    }

    // kept so widget code written against the usual calls compiles; drawing is rebuilt every frame
    public void SetAllDirty() { }
    public void SetVerticesDirty() { }
    public void SetMaterialDirty() { }
    public void SetLayoutDirty() { }

    protected internal override void OnWake() => RenderWorld.Ensure();

    internal override void ResetAfterClone()
    {
        var old = canvasRenderer;
        canvasRenderer = new CanvasRenderer { cull = old.cull };
        canvasRenderer.SetAlpha(old.GetAlpha());
        canvasRenderer.SetColor(old.GetColor());
    }
}
