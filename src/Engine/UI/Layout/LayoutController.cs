namespace Glamourette.Engine;

/// <summary>
/// A component that sizes or places rect transforms before each frame is drawn (layout groups and
/// size fitters). Sizes are worked out bottom-up and applied top-down, widths first, then heights.
/// </summary>
public abstract class LayoutController : Behaviour
{
    /// <summary>Works out this component's own sizes along an axis from its children.</summary>
    internal virtual void CalculateInput(int axis) { }

    /// <summary>Applies sizes and positions along an axis.</summary>
    internal abstract void Apply(int axis);

    /// <summary>Size fitters run before the groups on the same object (a group needs its own size).</summary>
    internal virtual int Order => 1;

    protected internal override void OnEnabled() => LayoutSystem.Register(this);

    protected internal override void OnDisabled() => LayoutSystem.Unregister(this);

    protected internal override void OnDestroyed() => LayoutSystem.Unregister(this);

    /// <summary>Sets a value only when it differs, so a steady layout changes nothing (and bumps no change stamp).</summary>
    protected static void PlaceAlong(RectTransform child, int axis, float inset, float size)
    {
        Vector2 amin = child.anchorMin, amax = child.anchorMax, sd = child.sizeDelta, ap = child.anchoredPosition, pv = child.pivot;
        if (axis == 0)
        {
            amin.x = 0; amax.x = 0; sd.x = size; ap.x = inset + size * pv.x;
        }
        else
        {
            amin.y = 1; amax.y = 1; sd.y = size; ap.y = -inset - size * (1 - pv.y);
        }
        if (!Same(child.anchorMin, amin)) child.anchorMin = amin;
        if (!Same(child.anchorMax, amax)) child.anchorMax = amax;
        if (!Same(child.sizeDelta, sd)) child.sizeDelta = sd;
        if (!Same(child.anchoredPosition, ap)) child.anchoredPosition = ap;
    }

    protected static bool Same(Vector2 a, Vector2 b) => a.x.Equals(b.x) && a.y.Equals(b.y);

    /// <summary>The children a group arranges: active, with a rect transform, not ignoring layout.</summary>
    protected List<RectTransform> LayoutChildren()
    {
        var list = new List<RectTransform>();
        foreach (var t in transform.Children)
        {
            if (t.destroyed || t is not RectTransform rt || !t.sceneObject.activeInHierarchy) continue;
            if (LayoutUtility.IgnoresLayout(t.sceneObject)) continue;
            list.Add(rt);
        }
        return list;
    }

    /// <summary>Depth in the hierarchy (roots are 0).</summary>
    internal int Depth()
    {
        int d = 0;
        for (Transform? t = transform.parent; t is not null; t = t.parent) d++;
        return d;
    }
}
