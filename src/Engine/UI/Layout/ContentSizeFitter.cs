namespace Glamourette.Engine;

/// <summary>
/// Sets its object's size along each axis to the min or preferred size its own parts answer
/// (a layout group on the same object, a text, an image), keeping the anchors; "unconstrained"
/// leaves the axis alone.
/// </summary>
public class ContentSizeFitter : LayoutController
{
    public enum FitMode { Unconstrained = 0, MinSize = 1, PreferredSize = 2 }

    public FitMode horizontalFit = FitMode.Unconstrained;
    public FitMode verticalFit = FitMode.Unconstrained;

    internal override void Apply(int axis)
    {
        var rt = rectTransform;
        if (rt is null) return;
        FitMode mode = axis == 0 ? horizontalFit : verticalFit;
        if (mode == FitMode.Unconstrained) return;
        var sizes = LayoutUtility.GetSizes(rt, axis);
        float size = mode == FitMode.MinSize ? sizes.Min : sizes.Preferred;
        Rect r = rt.rect;
        float now = axis == 0 ? r.width : r.height;
        if (!now.Equals(size)) rt.SetSizeWithCurrentAnchors((RectTransform.Axis)axis, size);
    }

    internal override int Order => 1;
}
