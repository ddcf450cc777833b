/*
 * Stores a local position, rotation and scale and works out world values on demand by walking the
 * parent chain, so moving a parent needs no update of its children. World setters convert back
 * through the parent and end in the local setters, which raise hasChanged and the global
 * ChangeStamp. SetParent keeps the two sides of each link, parentT and children, in step, and
 * hands parentless transforms to the runtime's root list. Code that changes local fields directly
 * must call MarkChanged itself.
 */
namespace Glamourette.Engine;

/// <summary>
/// Position, rotation and scale of a scene object relative to its parent, and the hierarchy.
/// Sibling order is draw order for UI. Point maps are exact TRS chains; the inverse maps
/// treat a zero scale component as "pass through" so objects scaled to (x, y, 0) stay usable.
/// </summary>
public class Transform : Component
{
    /// <summary>
    /// List order is the sibling order; the order of roots is kept by the runtime instead.
    /// </summary>
    internal List<Transform> children = new();
    private Transform? parentT;
    private Vector3 localPos;
    private Quaternion localRot = Quaternion.identity;
    /// <summary>
    /// Angles as last written, kept beside the quaternion because that cannot tell 370 degrees from
    /// 10. Setting the quaternion clears eulerValid, and the next read derives the angles anew.
    /// </summary>
    private Vector3 localEuler;
    private bool eulerValid = true;
    private Vector3 localScl = Vector3.one;

    /// <summary>Bumped on every change of any transform; caches compare against it.</summary>
    public static long ChangeStamp { get; private set; }

    protected static void MarkChanged() => ChangeStamp++;

    /// <summary>Set whenever this transform's own position, rotation, scale or parent is changed; whoever reads it clears it.</summary>
    public bool hasChanged { get; set; } = true;

    private void Changed()
    {
        hasChanged = true;
        MarkChanged();
    }

    public Transform? parent
    {
        get => parentT;
        set => SetParent(value, true);
    }

    public Transform root
    {
        get
        {
            Transform t = this;
            while (t.parentT is not null) t = t.parentT;
            return t;
        }
    }

    public int childCount => children.Count;

    public Transform GetChild(int index) => children[index];

    public IReadOnlyList<Transform> Children => children;

    /// <summary>
    /// Virtual, so the maps below read this property and not localPos; an override then takes
    /// effect in world positions too.
    /// </summary>
    public virtual Vector3 localPosition
    {
        get => localPos;
        set { localPos = value; Changed(); }
    }

    public Quaternion localRotation
    {
        get => localRot;
        // Normalized on entry, so repeated multiplication does not let the length drift.
        set { localRot = value.normalized; eulerValid = false; Changed(); }
    }

    public Vector3 localEulerAngles
    {
        get
        {
            if (!eulerValid) { localEuler = localRot.eulerAngles; eulerValid = true; }
            return localEuler;
        }
        set { localEuler = value; eulerValid = true; localRot = Quaternion.Euler(value); Changed(); }
    }

    public Vector3 localScale
    {
        get => localScl;
        set { localScl = value; Changed(); }
    }

    public Vector3 position
    {
        get => parentT is null ? localPosition : parentT.TransformPoint(localPosition);
        set => localPosition = parentT is null ? value : parentT.InverseTransformPoint(value);
    }

    public Quaternion rotation
    {
        get => parentT is null ? localRot : parentT.rotation * localRot;
        set => localRotation = parentT is null ? value : Quaternion.Inverse(parentT.rotation) * value;
    }

    public Vector3 eulerAngles
    {
        get => parentT is null ? localEulerAngles : rotation.eulerAngles;
        set
        {
            if (parentT is null) localEulerAngles = value;
            else rotation = Quaternion.Euler(value);
        }
    }

    /// <summary>World scale as the product of the scales up the chain (rotation skew ignored).</summary>
    public Vector3 lossyScale => parentT is null ? localScl : Vector3.Scale(parentT.lossyScale, localScl);

    public Vector3 right => rotation * Vector3.right;
    public Vector3 up => rotation * Vector3.up;
    public Vector3 forward => rotation * Vector3.forward;

    /// <summary>
    /// Applies scale, then rotation, then position at each level on the way up to the root. With
    /// position (10, 0, 0), scale 2 and no rotation, the point (1, 0, 0) becomes (12, 0, 0).
    /// </summary>
    public Vector3 TransformPoint(Vector3 p)
    {
        for (Transform? t = this; t is not null; t = t.parentT)
            p = t.localPosition + t.localRot * Vector3.Scale(t.localScl, p);
        return p;
    }

    public Vector3 InverseTransformPoint(Vector3 p)
    {
        // The outermost parent is undone first, hence the recursion before the local step. Each
        // level then reverses the order of TransformPoint: 12 - 10 = 2, and 2 / 2 = 1.
        if (parentT is not null) p = parentT.InverseTransformPoint(p);
        Vector3 d = Quaternion.Inverse(localRot) * (p - localPosition);
        return DivideScale(d, localScl);
    }

    /// <summary>
    /// Rotation only, so length is kept; TransformVector applies scale as well, and neither adds
    /// position.
    /// </summary>
    public Vector3 TransformDirection(Vector3 d) => rotation * d;

    public Vector3 InverseTransformDirection(Vector3 d) => Quaternion.Inverse(rotation) * d;

    public Vector3 TransformVector(Vector3 v)
    {
        for (Transform? t = this; t is not null; t = t.parentT)
            v = t.localRot * Vector3.Scale(t.localScl, v);
        return v;
    }

    public Vector3 InverseTransformVector(Vector3 v)
    {
        if (parentT is not null) v = parentT.InverseTransformVector(v);
        return DivideScale(Quaternion.Inverse(localRot) * v, localScl);
    }

    /// <summary>
    /// Dividing (6, 8, 5) by a scale of (2, 4, 0) gives (3, 2, 5), where a plain division would put
    /// infinity or NaN into the position.
    /// </summary>
    private static Vector3 DivideScale(Vector3 v, Vector3 s) => new(
        MathF.Abs(s.x) > 1e-12f ? v.x / s.x : v.x,
        MathF.Abs(s.y) > 1e-12f ? v.y / s.y : v.y,
        MathF.Abs(s.z) > 1e-12f ? v.z / s.z : v.z);

    public void Translate(Vector3 delta, bool worldSpace = false)
    {
        // In local mode delta follows this object's axes but is not scaled, so its length is in
        // world units.
        if (worldSpace) position += delta;
        else position += TransformDirection(delta);
    }

    public void Rotate(Vector3 euler, bool worldSpace = false)
    {
        Quaternion q = Quaternion.Euler(euler);
        // Multiplying on the left turns about the world axes, on the right about the object's own
        // axes.
        if (worldSpace) rotation = q * rotation;
        else
        {
            Vector3 e = localEulerAngles + euler;
            localRotation = localRot * q;
            // Written after localRotation, whose setter has just invalidated the angles. Turning
            // 20 degrees from 350 thus reads back as 370.
            localEuler = e;
            eulerValid = true;
        }
    }

    public void Rotate(float x, float y, float z) => Rotate(new Vector3(x, y, z));

    public void LookAt(Vector3 worldTarget) => LookAt(worldTarget, Vector3.up);

    public void LookAt(Vector3 worldTarget, Vector3 worldUp)
    {
        Vector3 f = worldTarget - position;
        // A target closer than about 1e-6 gives no usable direction, so the rotation is left as it
        // is.
        if (f.sqrMagnitude > 1e-12f) rotation = Quaternion.LookRotation(f, worldUp);
    }

    public void LookAt(Transform target) => LookAt(target.position);

    public void SetPositionAndRotation(Vector3 p, Quaternion r)
    {
        position = p;
        rotation = r;
    }

    public void SetLocalPositionAndRotation(Vector3 p, Quaternion r)
    {
        localPosition = p;
        localRotation = r;
    }

    /// <summary>
    /// A transform counts as a child of itself, which SetParent relies on to reject parenting an
    /// object to itself. A null argument gives false.
    /// </summary>
    public bool IsChildOf(Transform other)
    {
        for (Transform? t = this; t is not null; t = t.parentT)
            if (ReferenceEquals(t, other)) return true;
        return false;
    }

    public void SetParent(Transform? newParent, bool worldPositionStays = true)
    {
        ThrowIfDestroyed();
        Runtime.Current.CheckThread();
        if (ReferenceEquals(newParent, parentT)) return;
        if (newParent is not null && newParent.IsChildOf(this))
            throw new InvalidOperationException($"'{name}' cannot be parented under its own descendant '{newParent.name}'");

        Vector3 wp = default, ws = default;
        Quaternion wr = default;
        // The world pose must be read before the links change, because these getters go through
        // the old parent.
        if (worldPositionStays) { wp = position; wr = rotation; ws = lossyScale; }

        // A parentless transform is listed by the runtime and any other by its parent, so it
        // leaves one list before it joins the next, where SetParent adds a child last.
        if (parentT is null) Runtime.Current.UnregisterRoot(sceneObject);
        else parentT.children.Remove(this);

        parentT = newParent;
        if (newParent is null) Runtime.Current.RegisterRoot(sceneObject);
        else newParent.children.Add(this);

        if (worldPositionStays)
        {
            rotation = wr;
            // The local scale is the old world scale divided by the new parent's: world scale 6
            // under a parent of scale 2 becomes 3.
            Vector3 ps = newParent is null ? Vector3.one : newParent.lossyScale;
            localScale = DivideScale(ws, ps);
            position = wp;
        }
        // Needed even when the local values were kept, since the world pose has then moved with
        // the new parent.
        Changed();
        OnParentChanged();
        // Comes last because active state in the hierarchy depends on the new parent.
        Runtime.Current.RefreshActive(sceneObject);
    }

    /// <summary>Hook for transforms that derive placement from their parent (rect transforms).</summary>
    protected virtual void OnParentChanged() { }

    public int GetSiblingIndex() =>
        parentT is null ? Runtime.Current.RootIndex(sceneObject) : parentT.children.IndexOf(this);

    public void SetSiblingIndex(int index)
    {
        if (parentT is null) { Runtime.Current.SetRootIndex(sceneObject, index); return; }
        // The index counts positions after removal: moving A to 1 in A, B, C gives B, A, C.
        // Clamping to the shortened count lets int.MaxValue mean last.
        parentT.children.Remove(this);
        parentT.children.Insert(Math.Clamp(index, 0, parentT.children.Count), this);
        Changed();
    }

    public void SetAsFirstSibling() => SetSiblingIndex(0);

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    /// <summary>A direct child by name, or a descendant by a path "A/B/C"; inactive ones included.</summary>
    public Transform? Find(string path)
    {
        Transform? t = this;
        foreach (var part in path.Split('/'))
        {
            // Empty parts are skipped, so "/A//B" equals "A/B" and an empty path returns this
            // transform.
            if (part.Length == 0) continue;
            Transform? next = null;
            // Only the first match is followed: if two children are named A and just the second
            // holds B, "A/B" finds nothing.
            foreach (var c in t!.children)
                if (!c.destroyed && c.sceneObject.name == part) { next = c; break; }
            if (next is null) return null;
            t = next;
        }
        return t;
    }

    /// <summary>First descendant (depth first) with this exact name.</summary>
    public Transform? FindDeep(string childName)
    {
        // Each child's whole subtree is searched before its next sibling; a destroyed child is
        // skipped along with everything below it.
        foreach (var c in children)
        {
            if (c.destroyed) continue;
            if (c.sceneObject.name == childName) return c;
            var d = c.FindDeep(childName);
            if (d is not null) return d;
        }
        return null;
    }

    public void DetachChildren()
    {
        // SetParent removes each child from this list, so the loop walks a copy.
        foreach (var c in children.ToArray()) c.SetParent(null, true);
    }

    /// <summary>"Root/Child/Leaf" path of this object.</summary>
    public string Path()
    {
        var parts = new List<string>();
        for (Transform? t = this; t is not null; t = t.parentT) parts.Add(t.sceneObject.name);
        parts.Reverse();
        return string.Join('/', parts);
    }

    /// <summary>
    /// Clears only the upward link. The old parent's child list and the runtime's root list are
    /// untouched, so the caller must keep those consistent.
    /// </summary>
    internal void ResetHierarchyForCopy()
    {
        parentT = null;
        MarkChanged();
    }

    /// <summary>
    /// Copies the fields directly, including the angles with their valid flag, so written angles
    /// such as 370 survive. Parent, children and hasChanged stay as they were.
    /// </summary>
    internal void CopyLocalFrom(Transform other)
    {
        localPos = other.localPos;
        localRot = other.localRot;
        localEuler = other.localEuler;
        eulerValid = other.eulerValid;
        localScl = other.localScl;
        MarkChanged();
    }

    /// <summary>
    /// Unlike SetParent(null), this does not register the object as a root or refresh its active
    /// state; on a root it does nothing.
    /// </summary>
    internal void DetachFromParentForDestroy()
    {
        if (parentT is not null) { parentT.children.Remove(this); parentT = null; MarkChanged(); }
    }
}
