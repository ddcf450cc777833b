namespace Glamourette.Engine;

/// <summary>
/// A transform for UI objects: a rectangle placed by anchors and a pivot inside its parent's
/// rectangle. The local position is not stored: it is derived from the parent's rectangle, the
/// anchors, the pivot and the anchored position every time it is read, so a parent that is
/// resized or re-anchored carries its children along. Under a parent that is not a rect transform
/// the anchored position is the local position.
/// </summary>
public class RectTransform : Transform
{
    /// <summary>The two axes of a rectangle.</summary>
    public enum Axis { Horizontal = 0, Vertical = 1 }

    /// <summary>The four edges of a parent rectangle.</summary>
    public enum Edge { Left = 0, Right = 1, Top = 2, Bottom = 3 }

    private Vector2 anchorMinV = new(0.5f, 0.5f);
    private Vector2 anchorMaxV = new(0.5f, 0.5f);
    private Vector2 pivotV = new(0.5f, 0.5f);
    private Vector2 sizeDeltaV = new(100, 100);
    private Vector2 anchoredV;
    private float posZ;

    // the rectangle size depends on the parents' sizes; it is recomputed once per transform change
    private long sizeStamp = -1;
    private Vector2 sizeCache;

    public Vector2 anchorMin
    {
        get => anchorMinV;
        set { anchorMinV = value; MarkChanged(); }
    }

    public Vector2 anchorMax
    {
        get => anchorMaxV;
        set { anchorMaxV = value; MarkChanged(); }
    }

    /// <summary>The point (normalised inside the rectangle) the rectangle is placed and rotated by.</summary>
    public Vector2 pivot
    {
        get => pivotV;
        set { pivotV = value; MarkChanged(); }
    }

    /// <summary>Size beyond the distance between the anchors (the size itself when the anchors meet).</summary>
    public Vector2 sizeDelta
    {
        get => sizeDeltaV;
        set { sizeDeltaV = value; MarkChanged(); }
    }

    /// <summary>Position of the pivot relative to the anchors' reference point.</summary>
    public Vector2 anchoredPosition
    {
        get => anchoredV;
        set { anchoredV = value; MarkChanged(); }
    }

    public Vector3 anchoredPosition3D
    {
        get => new(anchoredV.x, anchoredV.y, posZ);
        set { anchoredV = new Vector2(value.x, value.y); posZ = value.z; MarkChanged(); }
    }

    /// <summary>Offset of the lower-left corner from the lower-left anchor.</summary>
    public Vector2 offsetMin
    {
        get => anchoredV - Vector2.Scale(sizeDeltaV, pivotV);
        set
        {
            Vector2 d = value - offsetMin;
            sizeDeltaV -= d;
            anchoredV += Vector2.Scale(d, Vector2.one - pivotV);
            MarkChanged();
        }
    }

    /// <summary>Offset of the upper-right corner from the upper-right anchor.</summary>
    public Vector2 offsetMax
    {
        get => anchoredV + Vector2.Scale(sizeDeltaV, Vector2.one - pivotV);
        set
        {
            Vector2 d = value - offsetMax;
            sizeDeltaV += d;
            anchoredV += Vector2.Scale(d, pivotV);
            MarkChanged();
        }
    }

    /// <summary>The rectangle in local coordinates (the pivot at the origin).</summary>
    public Rect rect
    {
        get
        {
            Vector2 s = Size;
            return new Rect(-pivotV.x * s.x, -pivotV.y * s.y, s.x, s.y);
        }
    }

    private Vector2 Size
    {
        get
        {
            long stamp = ChangeStamp;
            if (sizeStamp == stamp) return sizeCache;
            Vector2 ps = parent is RectTransform p ? p.Size : Vector2.zero;
            sizeCache = new Vector2(
                ps.x * (anchorMaxV.x - anchorMinV.x) + sizeDeltaV.x,
                ps.y * (anchorMaxV.y - anchorMinV.y) + sizeDeltaV.y);
            sizeStamp = stamp;
            return sizeCache;
        }
    }

    /// <summary>Where the anchors put the pivot when the anchored position is zero, in the parent's local space.</summary>
    private Vector2 AnchorReference()
    {
        if (parent is not RectTransform p) return Vector2.zero;
        Rect pr = p.rect;
        return new Vector2(
            pr.x + pr.width * (anchorMinV.x + (anchorMaxV.x - anchorMinV.x) * pivotV.x),
            pr.y + pr.height * (anchorMinV.y + (anchorMaxV.y - anchorMinV.y) * pivotV.y));
    }

    public override Vector3 localPosition
    {
        get
        {
            Vector2 r = AnchorReference();
            return new Vector3(r.x + anchoredV.x, r.y + anchoredV.y, posZ);
        }
        set
        {
            Vector2 r = AnchorReference();
            anchoredV = new Vector2(value.x - r.x, value.y - r.y);
            posZ = value.z;
            MarkChanged();
        }
    }

    /// <summary>Sets the size along one axis, keeping the anchors.</summary>
    public void SetSizeWithCurrentAnchors(Axis axis, float size)
    {
        int i = (int)axis;
        Vector2 ps = parent is RectTransform p ? p.Size : Vector2.zero;
        float span = i == 0 ? anchorMaxV.x - anchorMinV.x : anchorMaxV.y - anchorMinV.y;
        float delta = size - (i == 0 ? ps.x : ps.y) * span;
        if (i == 0) sizeDeltaV.x = delta; else sizeDeltaV.y = delta;
        MarkChanged();
    }

    /// <summary>Anchors the rectangle to one edge of the parent, at an inset from it, with a size along that axis.</summary>
    public void SetInsetAndSizeFromParentEdge(Edge edge, float inset, float size)
    {
        int axis = edge is Edge.Top or Edge.Bottom ? 1 : 0;
        bool end = edge is Edge.Top or Edge.Right;
        float a = end ? 1 : 0;
        if (axis == 0) { anchorMinV.x = a; anchorMaxV.x = a; sizeDeltaV.x = size; }
        else { anchorMinV.y = a; anchorMaxV.y = a; sizeDeltaV.y = size; }
        float p = axis == 0 ? pivotV.x : pivotV.y;
        float pos = end ? -inset - size * (1 - p) : inset + size * p;
        if (axis == 0) anchoredV.x = pos; else anchoredV.y = pos;
        MarkChanged();
    }

    /// <summary>The four corners in local space: bottom-left, top-left, top-right, bottom-right.</summary>
    public void GetLocalCorners(Vector3[] corners)
    {
        if (corners.Length < 4) throw new ArgumentException("four corners are needed", nameof(corners));
        Rect r = rect;
        corners[0] = new Vector3(r.xMin, r.yMin, 0);
        corners[1] = new Vector3(r.xMin, r.yMax, 0);
        corners[2] = new Vector3(r.xMax, r.yMax, 0);
        corners[3] = new Vector3(r.xMax, r.yMin, 0);
    }

    /// <summary>The four corners in world space: bottom-left, top-left, top-right, bottom-right.</summary>
    public void GetWorldCorners(Vector3[] corners)
    {
        GetLocalCorners(corners);
        Affine3 m = Affine3.WorldOf(this);
        for (int i = 0; i < 4; i++) corners[i] = m.MultiplyPoint(corners[i]);
    }

    /// <summary>Nothing to do: placement is computed when it is read. Kept for callers that ask for it.</summary>
    public void ForceUpdateRectTransforms() { }

    internal override void ResetAfterClone() => sizeStamp = -1;
}
