namespace Glamourette.Engine;

/// <summary>
/// Something drawn in the world through the main camera, sorted with the other renderers and the
/// camera and world canvases by sorting layer, order in layer, distance from the camera (farther
/// first) and finally hierarchy order. Subclasses put their quads into the <see cref="DrawSink"/>
/// in their local coordinates.
/// </summary>
public abstract class Renderer : Behaviour
{
    private string layerName = "Default";
    private Material? shared;
    private bool ownsMaterial;
    private string? cachedLayer;
    private int cachedLayerVersion = -1, cachedLayerValue;

    /// <summary>Position of the sorting layer in the drawing order, cached until the layer or the layer list changes.</summary>
    internal int LayerValue
    {
        get
        {
            if (!ReferenceEquals(cachedLayer, layerName) || cachedLayerVersion != SortingLayer.Version)
            {
                cachedLayerValue = SortingLayer.GetLayerValueFromName(layerName);
                cachedLayer = layerName;
                cachedLayerVersion = SortingLayer.Version;
            }
            return cachedLayerValue;
        }
    }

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

    public int sortingOrder { get; set; }

    /// <summary>The material, shared with whoever else uses it (null: the default look).</summary>
    public Material? sharedMaterial
    {
        get => shared;
        set { shared = value; ownsMaterial = false; }
    }

    /// <summary>This renderer's own material: the shared one is copied the first time this is read.</summary>
    public Material material
    {
        get
        {
            if (!ownsMaterial || shared is null)
            {
                shared = shared is null ? new Material() : new Material(shared);
                ownsMaterial = true;
            }
            return shared;
        }
        set { shared = value; ownsMaterial = true; }
    }

    /// <summary>True when this renderer was drawn in the last frame.</summary>
    public bool isVisible { get; internal set; }

    /// <summary>The world box this renderer covers.</summary>
    public abstract Bounds bounds { get; }

    /// <summary>Sprite-mask interaction; renderers that do not support masks keep None.</summary>
    public virtual SpriteMaskInteraction MaskInteraction => SpriteMaskInteraction.None;

    protected internal override void OnWake() => RenderWorld.Ensure();

    /// <summary>Puts this renderer's quads into the sink, in local coordinates.</summary>
    protected internal abstract void OnDraw(DrawSink sink);

    internal override void ResetAfterClone()
    {
        // a copy shares the material until it asks for its own
        ownsMaterial = false;
        isVisible = false;
    }
}
