namespace Glamourette.Engine;

/// <summary>
/// Places the active children of its object (those with rect transforms that do not ignore
/// layout) inside its rectangle less the padding, and answers its own min, preferred and
/// flexible sizes from them, so groups nest and size fitters can fit it.
/// </summary>
public abstract class LayoutGroup : LayoutController, ILayoutElement
{
    public RectOffset padding = new();

    /// <summary>Where the children sit when they do not fill the room.</summary>
    public TextAnchor childAlignment = TextAnchor.UpperLeft;

    private protected LayoutMath.Sizes totalX;
    private protected LayoutMath.Sizes totalY;

    public float minWidth => totalX.Min;
    public float preferredWidth => totalX.PreferredOrMin;
    public float flexibleWidth => totalX.Flexible;
    public float minHeight => totalY.Min;
    public float preferredHeight => totalY.PreferredOrMin;
    public float flexibleHeight => totalY.Flexible;
    public int layoutPriority => 0;

    internal override int Order => 2;

    /// <summary>Alignment along x: 0 left, 0.5 centre, 1 right.</summary>
    protected float AlignmentX => (int)childAlignment % 3 * 0.5f;

    /// <summary>Alignment along y measured downwards: 0 top, 0.5 middle, 1 bottom.</summary>
    protected float AlignmentY => (int)childAlignment / 3 * 0.5f;

    protected float Alignment(int axis) => axis == 0 ? AlignmentX : AlignmentY;

    protected RectTransform Rect => rectTransform ?? throw new InvalidOperationException($"layout group '{name}' needs a rect transform");

    /// <summary>Lays this group out now (its children's own groups are not touched).</summary>
    public void SetLayoutNow()
    {
        CalculateInput(0);
        Apply(0);
        CalculateInput(1);
        Apply(1);
    }
}
