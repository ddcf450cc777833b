namespace Glamourette.Engine;

/// <summary>
/// A 3D affine map (3x3 linear part and a translation): the local-to-world map of a transform,
/// composed down the hierarchy once per object while the render list is built.
/// </summary>
internal struct Affine3
{
    public float m00, m01, m02, m10, m11, m12, m20, m21, m22;
    public float tx, ty, tz;

    public static Affine3 Identity => new() { m00 = 1, m11 = 1, m22 = 1 };

    public static Affine3 FromTRS(Vector3 t, Quaternion q, Vector3 s)
    {
        float x2 = q.x * 2, y2 = q.y * 2, z2 = q.z * 2;
        float xx = q.x * x2, yy = q.y * y2, zz = q.z * z2;
        float xy = q.x * y2, xz = q.x * z2, yz = q.y * z2;
        float wx = q.w * x2, wy = q.w * y2, wz = q.w * z2;
        return new Affine3
        {
            m00 = (1 - (yy + zz)) * s.x, m01 = (xy - wz) * s.y, m02 = (xz + wy) * s.z,
            m10 = (xy + wz) * s.x, m11 = (1 - (xx + zz)) * s.y, m12 = (yz - wx) * s.z,
            m20 = (xz - wy) * s.x, m21 = (yz + wx) * s.y, m22 = (1 - (xx + yy)) * s.z,
            tx = t.x, ty = t.y, tz = t.z,
        };
    }

    /// <summary>The local map of one transform (its position, rotation and scale relative to its parent).</summary>
    public static Affine3 LocalOf(Transform t) => FromTRS(t.localPosition, t.localRotation, t.localScale);

    /// <summary>The local-to-world map of a transform, walking up its parents.</summary>
    public static Affine3 WorldOf(Transform t)
    {
        Affine3 m = LocalOf(t);
        for (Transform? p = t.parent; p is not null; p = p.parent) m = Mul(LocalOf(p), m);
        return m;
    }

    /// <summary>a after b: applies b first.</summary>
    public static Affine3 Mul(in Affine3 a, in Affine3 b) => new()
    {
        m00 = a.m00 * b.m00 + a.m01 * b.m10 + a.m02 * b.m20,
        m01 = a.m00 * b.m01 + a.m01 * b.m11 + a.m02 * b.m21,
        m02 = a.m00 * b.m02 + a.m01 * b.m12 + a.m02 * b.m22,
        m10 = a.m10 * b.m00 + a.m11 * b.m10 + a.m12 * b.m20,
        m11 = a.m10 * b.m01 + a.m11 * b.m11 + a.m12 * b.m21,
        m12 = a.m10 * b.m02 + a.m11 * b.m12 + a.m12 * b.m22,
        m20 = a.m20 * b.m00 + a.m21 * b.m10 + a.m22 * b.m20,
        m21 = a.m20 * b.m01 + a.m21 * b.m11 + a.m22 * b.m21,
        m22 = a.m20 * b.m02 + a.m21 * b.m12 + a.m22 * b.m22,
        tx = a.m00 * b.tx + a.m01 * b.ty + a.m02 * b.tz + a.tx,
        ty = a.m10 * b.tx + a.m11 * b.ty + a.m12 * b.tz + a.ty,
        tz = a.m20 * b.tx + a.m21 * b.ty + a.m22 * b.tz + a.tz,
    };

    public readonly Vector3 MultiplyPoint(Vector3 p) => new(
        m00 * p.x + m01 * p.y + m02 * p.z + tx,
        m10 * p.x + m11 * p.y + m12 * p.z + ty,
        m20 * p.x + m21 * p.y + m22 * p.z + tz);

    /// <summary>A point of the local x-y plane.</summary>
    public readonly Vector3 MultiplyPoint(float x, float y) => new(
        m00 * x + m01 * y + tx,
        m10 * x + m11 * y + ty,
        m20 * x + m21 * y + tz);

    public readonly Vector3 MultiplyVector(Vector3 v) => new(
        m00 * v.x + m01 * v.y + m02 * v.z,
        m10 * v.x + m11 * v.y + m12 * v.z,
        m20 * v.x + m21 * v.y + m22 * v.z);

    public readonly Vector3 Translation => new(tx, ty, tz);
}
