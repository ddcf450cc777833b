namespace Glamourette.Engine;

/// <summary>
/// Where a transform puts its local x-y plane in the world, seen along z: the world origin of
/// the object and the world images of its local x and y axes (every rotation and scale up the
/// chain folded in, composed in one walk to the root).
/// </summary>
internal readonly struct Placement2D
{
    public readonly Vector2 origin;
    public readonly Vector2 ax;
    public readonly Vector2 ay;

    public Placement2D(Transform t)
    {
        Columns(t.localRotation, t.localScale, out Vector3 c0, out Vector3 c1, out _);
        Vector3 p = t.localPosition;
        if (t.parent is { } up)
        {
            ParentFrame(up, out Vector3 m0, out Vector3 m1, out Vector3 m2, out Vector3 o);
            c0 = m0 * c0.x + m1 * c0.y + m2 * c0.z;
            c1 = m0 * c1.x + m1 * c1.y + m2 * c1.z;
            p = m0 * p.x + m1 * p.y + m2 * p.z + o;
        }
        origin = new Vector2(p.x, p.y);
        ax = new Vector2(c0.x, c0.y);
        ay = new Vector2(c1.x, c1.y);
    }

    // Siblings are usually placed one after another (a trigger space refreshing a row of
    // colliders under one parent), so the parent's world frame is kept until any transform changes.
    // The parent is remembered by its id, not held: a scene that is left is not kept by it.
    [ThreadStatic] private static int lastParent;
    [ThreadStatic] private static long lastStamp;
    [ThreadStatic] private static Vector3 last0, last1, last2, lastOrigin;

    /// <summary>The world images of a transform's three local axes and its world origin.</summary>
    private static void ParentFrame(Transform t, out Vector3 m0, out Vector3 m1, out Vector3 m2, out Vector3 o)
    {
        long stamp = Transform.ChangeStamp;
        if (lastParent == t.InstanceId && lastParent != 0 && lastStamp == stamp)
        {
            m0 = last0; m1 = last1; m2 = last2; o = lastOrigin;
            return;
        }
        Columns(t.localRotation, t.localScale, out m0, out m1, out m2);
        o = t.localPosition;
        for (Transform? up = t.parent; up is not null; up = up.parent)
        {
            Columns(up.localRotation, up.localScale, out Vector3 u0, out Vector3 u1, out Vector3 u2);
            m0 = u0 * m0.x + u1 * m0.y + u2 * m0.z;
            m1 = u0 * m1.x + u1 * m1.y + u2 * m1.z;
            m2 = u0 * m2.x + u1 * m2.y + u2 * m2.z;
            o = u0 * o.x + u1 * o.y + u2 * o.z + up.localPosition;
        }
        lastParent = t.InstanceId; lastStamp = stamp;
        last0 = m0; last1 = m1; last2 = m2; lastOrigin = o;
    }

    /// <summary>The columns of rotation × scale.</summary>
    private static void Columns(Quaternion q, Vector3 s, out Vector3 c0, out Vector3 c1, out Vector3 c2)
    {
        float x2 = q.x * 2, y2 = q.y * 2, z2 = q.z * 2;
        float xx = q.x * x2, yy = q.y * y2, zz = q.z * z2;
        float xy = q.x * y2, xz = q.x * z2, yz = q.y * z2;
        float wx = q.w * x2, wy = q.w * y2, wz = q.w * z2;
        c0 = new Vector3(1 - (yy + zz), xy + wz, xz - wy) * s.x;
        c1 = new Vector3(xy - wz, 1 - (xx + zz), yz + wx) * s.y;
        c2 = new Vector3(xz + wy, yz - wx, 1 - (xx + yy)) * s.z;
    }

    public Vector2 Map(Vector2 p) => new(origin.x + ax.x * p.x + ay.x * p.y, origin.y + ax.y * p.x + ay.y * p.y);

    public float ScaleX => ax.magnitude;

    public float ScaleY => ay.magnitude;

    /// <summary>The radius scale of round shapes: the larger of the two axis scales.</summary>
    public float RadiusScale => MathF.Max(ScaleX, ScaleY);
}
