namespace Glamourette.Engine;

/// <summary>
/// A shape (its sprite's texels with alpha above the cut-off) that limits masked renderers:
/// those set to visible-inside show only where at least one mask reaching them covers, those set
/// to visible-outside only where none does. A mask reaches every masked renderer, or with a custom
/// range only those whose sorting lies above the back and up to the front; a mask below a sorting
/// group reaches only that group's renderers.
/// </summary>
public class SpriteMask : Behaviour
{
    private string frontLayer = "Default", backLayer = "Default";

    public Sprite? sprite { get; set; }

    /// <summary>Texels with alpha at or below this are outside the shape.</summary>
    public float alphaCutoff { get; set; } = 0.2f;

    public bool isCustomRangeActive { get; set; }

    public string frontSortingLayerName { get => frontLayer; set => frontLayer = string.IsNullOrEmpty(value) ? "Default" : value; }
    public int frontSortingOrder { get; set; }
    public string backSortingLayerName { get => backLayer; set => backLayer = string.IsNullOrEmpty(value) ? "Default" : value; }
    public int backSortingOrder { get; set; }

    public int frontSortingLayerID
    {
        get => SortingLayer.NameToID(frontLayer);
        set => frontLayer = SortingLayer.IDToName(value);
    }

    public int backSortingLayerID
    {
        get => SortingLayer.NameToID(backLayer);
        set => backLayer = SortingLayer.IDToName(value);
    }

    protected internal override void OnWake() => RenderWorld.Ensure();

    /// <summary>The mask's box in world space.</summary>
    public Bounds bounds
    {
        get
        {
            if (!Alive(sprite)) return new Bounds(transform.position, Vector3.zero);
            Affine3 m = Affine3.WorldOf(transform);
            Bounds lb = sprite.bounds;
            var b = new Bounds(m.MultiplyPoint(lb.min.x, lb.min.y), Vector3.zero);
            b.Encapsulate(m.MultiplyPoint(lb.max.x, lb.min.y));
            b.Encapsulate(m.MultiplyPoint(lb.max.x, lb.max.y));
            b.Encapsulate(m.MultiplyPoint(lb.min.x, lb.max.y));
            return b;
        }
    }
}
