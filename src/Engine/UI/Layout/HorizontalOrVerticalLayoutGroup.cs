namespace Glamourette.Engine;

/// <summary>
/// Lays children in one row or column with <see cref="spacing"/> between them. "Control child
/// size" lets the group set the children's sizes from their min, preferred and flexible sizes;
/// "force expand" gives every child a flexible weight of at least 1, so the children share the
/// spare room (as sizes when controlled, else as spread-out cells). Reverse arrangement lays the
/// last child first.
/// </summary>
public abstract class HorizontalOrVerticalLayoutGroup : LayoutGroup
{
    public float spacing;
    public bool childForceExpandWidth = true;
    public bool childForceExpandHeight = true;
    public bool childControlWidth;
    public bool childControlHeight;
    public bool reverseArrangement;

    /// <summary>0 for a row, 1 for a column.</summary>
    private protected abstract int MainAxis { get; }

    private bool Control(int axis) => axis == 0 ? childControlWidth : childControlHeight;
    private bool Expand(int axis) => axis == 0 ? childForceExpandWidth : childForceExpandHeight;
    private float PadStart(int axis) => axis == 0 ? padding.left : padding.top;
    private float PadEnd(int axis) => axis == 0 ? padding.right : padding.bottom;

    private List<RectTransform> Children()
    {
        var list = LayoutChildren();
        if (reverseArrangement) list.Reverse();
        return list;
    }

    private static (List<LayoutMath.Sizes> sizes, List<float> current) Measure(List<RectTransform> children, int axis)
    {
        var sizes = new List<LayoutMath.Sizes>(children.Count);
        var current = new List<float>(children.Count);
        foreach (var c in children)
        {
            sizes.Add(LayoutUtility.GetSizes(c, axis));
            Rect r = c.rect;
            current.Add(axis == 0 ? r.width : r.height);
        }
        return (sizes, current);
    }

    internal override void CalculateInput(int axis)
    {
        var children = Children();
        var (sizes, current) = Measure(children, axis);
        LayoutMath.Sizes total = axis == MainAxis
            ? LayoutMath.TotalAlong(PadStart(axis), PadEnd(axis), spacing, Control(axis), Expand(axis), sizes, current)
            : LayoutMath.TotalAcross(PadStart(axis), PadEnd(axis), Control(axis), Expand(axis), sizes, current);
        if (axis == 0) totalX = total; else totalY = total;
    }

    internal override void Apply(int axis)
    {
        var children = Children();
        if (children.Count == 0) return;
        var (sizes, current) = Measure(children, axis);
        Rect own = Rect.rect;
        float length = axis == 0 ? own.width : own.height;
        if (axis == MainAxis)
        {
            var spans = LayoutMath.AlongAxis(length, PadStart(axis), PadEnd(axis), spacing, Alignment(axis),
                Control(axis), Expand(axis), sizes, current);
            for (int i = 0; i < children.Count; i++) PlaceAlong(children[i], axis, spans[i].Start, spans[i].Size);
        }
        else
        {
            for (int i = 0; i < children.Count; i++)
            {
                var s = LayoutMath.AcrossAxis(length, PadStart(axis), PadEnd(axis), Alignment(axis),
                    Control(axis), Expand(axis), sizes[i], current[i]);
                PlaceAlong(children[i], axis, s.Start, s.Size);
            }
        }
    }
}
