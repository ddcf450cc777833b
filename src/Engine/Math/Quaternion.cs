/*
 * Represents rotations as quaternions, built from an axis and angle, Euler angles or a viewing
 * direction, and applies them to vectors. Euler goes through AngleAxis and the product operator,
 * and eulerAngles undoes it by reading elements of the equivalent rotation matrix. RotateTowards
 * measures with Angle and steps with Slerp, which falls back to Lerp for close rotations. The
 * rotation and interpolation formulas expect unit length; the constructor does not enforce it, and
 * normalized restores it.
 */
using System.Globalization;

namespace Glamourette.Engine;

/// <summary>
/// A rotation. Euler angles are in degrees and compose as roll about z first, then pitch about x,
/// then yaw about y (q = yaw * pitch * roll), so a 2D rotation is a pure z angle.
/// </summary>
public struct Quaternion : IEquatable<Quaternion>
{
    public float x, y, z, w;

    public Quaternion(float x, float y, float z, float w) { this.x = x; this.y = y; this.z = z; this.w = w; }

    /// <summary>
    /// Not the same as default(Quaternion), whose w is 0; normalized turns that all-zero value into
    /// identity.
    /// </summary>
    public static Quaternion identity => new(0, 0, 0, 1);

    public static Quaternion AngleAxis(float degrees, Vector3 axis)
    {
        // Any axis length above 1e-5 will do, since only its direction counts.
        Vector3 n = axis.normalized;
        // Quaternions hold half the angle: 90 degrees about z gives roughly (0, 0, 0.7071,
        // 0.7071).
        float h = degrees * Mathx.Deg2Rad * 0.5f;
        float s = MathF.Sin(h);
        return new Quaternion(n.x * s, n.y * s, n.z * s, MathF.Cos(h));
    }

    public static Quaternion Euler(float x, float y, float z)
    {
        Quaternion qx = AngleAxis(x, Vector3.right);
        Quaternion qy = AngleAxis(y, Vector3.up);
        Quaternion qz = AngleAxis(z, Vector3.forward);
        // The rightmost factor acts first, so changing the order changes the rotation. eulerAngles
        // depends on exactly this order.
        return qy * qx * qz;
    }

    public static Quaternion Euler(Vector3 e) => Euler(e.x, e.y, e.z);

    /// <summary>Euler angles in [0, 360), matching <see cref="Euler(float,float,float)"/>.</summary>
    public readonly Vector3 eulerAngles
    {
        get
        {
            // Rotation matrix elements for q = yaw(y) * pitch(x) * roll(z)
            float xx = x * x, yy = y * y, zz = z * z;
            float xy = x * y, xz = x * z, yz = y * z, wx = w * x, wy = w * y, wz = w * z;
            // For this rotation order the element equals minus the sine of the pitch, so pitch can
            // be read from it alone.
            float m12 = 2 * (yz - wx); // row1 col2
            // Rounding can push the value slightly past 1, where Asin would return NaN.
            float sinX = Mathx.Clamp(-m12, -1, 1);
            float ex, ey, ez;
            // Within about a quarter of a degree of straight up or down, yaw and roll turn about
            // the same line and the usual formulas lose their meaning.
            if (MathF.Abs(sinX) < 0.99999f)
            {
                ex = MathF.Asin(sinX);
                ey = MathF.Atan2(2 * (xz + wy), 1 - 2 * (xx + yy));
                ez = MathF.Atan2(2 * (xy + wz), 1 - 2 * (xx + zz));
            }
            else
            {
                ex = MathF.PI / 2 * MathF.Sign(sinX);
                ey = MathF.Atan2(-2 * (xz - wy), 1 - 2 * (yy + zz));
                // Only the combined turn is known here, so all of it goes into yaw: Euler(90, 30,
                // 10) reads back as about (90, 20, 0), which is the same rotation.
                ez = 0;
            }
            return new Vector3(Wrap(ex * Mathx.Rad2Deg), Wrap(ey * Mathx.Rad2Deg), Wrap(ez * Mathx.Rad2Deg));
        }
    }

    private static float Wrap(float deg)
    {
        // % keeps the sign, so -90 stays -90 here and becomes 270 on the next line.
        deg %= 360f;
        if (deg < 0) deg += 360f;
        // Values a rounding error away from a full turn become 0, which also keeps the result
        // below 360 when a tiny negative angle has just had 360 added.
        if (deg >= 359.9999f && deg < 360.0001f) deg = 0;
        return deg;
    }

    public readonly Quaternion normalized
    {
        get
        {
            float m = MathF.Sqrt(x * x + y * y + z * z + w * w);
            // A length near zero has no direction to keep, so identity is returned instead of
            // dividing by it.
            return m < 1e-9f ? identity : new Quaternion(x / m, y / m, z / m, w / m);
        }
    }

    /// <summary>
    /// Negates the vector part and divides by the squared length, so it also inverts quaternions
    /// that are not of unit length. A near-zero one gives identity.
    /// </summary>
    public static Quaternion Inverse(Quaternion q)
    {
        float n = q.x * q.x + q.y * q.y + q.z * q.z + q.w * q.w;
        if (n < 1e-12f) return identity;
        return new Quaternion(-q.x / n, -q.y / n, -q.z / n, q.w / n);
    }

    public static float Dot(Quaternion a, Quaternion b) => a.x * b.x + a.y * b.y + a.z * b.z + a.w * b.w;

    /// <summary>Angle in degrees between two rotations.</summary>
    public static float Angle(Quaternion a, Quaternion b)
    {
        // q and -q are the same rotation, hence the absolute value; the cap at 1 keeps Acos within
        // its domain.
        float d = MathF.Min(MathF.Abs(Dot(a, b)), 1f);
        // Rotations less than about 0.16 degrees apart count as equal.
        return d > 0.999999f ? 0 : MathF.Acos(d) * 2f * Mathx.Rad2Deg;
    }

    /// <summary>Normalised linear interpolation along the short arc.</summary>
    public static Quaternion Lerp(Quaternion a, Quaternion b, float t)
    {
        t = Mathx.Clamp01(t);
        // Negating b leaves its rotation unchanged but picks the nearer of its two forms, so the
        // blend does not go the long way round.
        if (Dot(a, b) < 0) b = new Quaternion(-b.x, -b.y, -b.z, -b.w);
        return new Quaternion(a.x + (b.x - a.x) * t, a.y + (b.y - a.y) * t, a.z + (b.z - a.z) * t, a.w + (b.w - a.w) * t).normalized;
    }

    public static Quaternion Slerp(Quaternion a, Quaternion b, float t)
    {
        t = Mathx.Clamp01(t);
        float dot = Dot(a, b);
        if (dot < 0) { b = new Quaternion(-b.x, -b.y, -b.z, -b.w); dot = -dot; }
        // For nearly equal rotations the sine below approaches 0 and the division would lose
        // precision; Lerp is almost identical over so small an arc.
        if (dot > 0.9995f) return Lerp(a, b, t);
        float theta = MathF.Acos(dot);
        float s = MathF.Sin(theta);
        // The weights give constant angular speed. With rotations 90 degrees apart theta is 45
        // degrees, and at t = 0.5 both weights are about 0.541.
        float wa = MathF.Sin((1 - t) * theta) / s, wb = MathF.Sin(t * theta) / s;
        return new Quaternion(a.x * wa + b.x * wb, a.y * wa + b.y * wb, a.z * wa + b.z * wb, a.w * wa + b.w * wb);
    }

    public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees)
    {
        float angle = Angle(from, to);
        // An angle of 0 must not be divided by. Otherwise the step is a fraction of the arc: 30 of
        // 90 degrees gives t = 1/3, and the cap at 1 prevents overshooting.
        return angle == 0 ? to : Slerp(from, to, MathF.Min(1f, maxDegrees / angle));
    }

    /// <summary>A rotation whose forward (z) axis points along <paramref name="forward"/>.</summary>
    public static Quaternion LookRotation(Vector3 forward, Vector3 up)
    {
        Vector3 f = forward.normalized;
        if (f.sqrMagnitude < 1e-12f) return identity;
        // Up is only a hint: r is made perpendicular to it and to f, and u is then rebuilt from
        // both.
        Vector3 r = Vector3.Cross(up, f).normalized;
        // With the default up, a forward pointing straight up or down makes the cross product
        // vanish, so world right is used.
        if (r.sqrMagnitude < 1e-12f) r = Vector3.right;
        Vector3 u = Vector3.Cross(f, r);
        // The columns are the images of the x, y and z axes, in that order.
        float m00 = r.x, m01 = u.x, m02 = f.x;
        float m10 = r.y, m11 = u.y, m12 = f.y;
        float m20 = r.z, m21 = u.z, m22 = f.z;
        float tr = m00 + m11 + m22;
        Quaternion q;
        // Each branch first solves for a component that is safely large and divides by it. A
        // positive trace means w is; otherwise the largest diagonal element selects x, y or z.
        if (tr > 0)
        {
            float s = MathF.Sqrt(tr + 1) * 2;
            q = new Quaternion((m21 - m12) / s, (m02 - m20) / s, (m10 - m01) / s, 0.25f * s);
        }
        else if (m00 > m11 && m00 > m22)
        {
            float s = MathF.Sqrt(1 + m00 - m11 - m22) * 2;
            q = new Quaternion(0.25f * s, (m01 + m10) / s, (m02 + m20) / s, (m21 - m12) / s);
        }
        else if (m11 > m22)
        {
            float s = MathF.Sqrt(1 + m11 - m00 - m22) * 2;
            q = new Quaternion((m01 + m10) / s, 0.25f * s, (m12 + m21) / s, (m02 - m20) / s);
        }
        else
        {
            float s = MathF.Sqrt(1 + m22 - m00 - m11) * 2;
            q = new Quaternion((m02 + m20) / s, (m12 + m21) / s, 0.25f * s, (m10 - m01) / s);
        }
        return q.normalized;
    }

    public static Quaternion LookRotation(Vector3 forward) => LookRotation(forward, Vector3.up);

    /// <summary>
    /// a * b applies b first and then a; the product is not commutative.
    /// </summary>
    public static Quaternion operator *(Quaternion a, Quaternion b) => new(
        a.w * b.x + a.x * b.w + a.y * b.z - a.z * b.y,
        a.w * b.y + a.y * b.w + a.z * b.x - a.x * b.z,
        a.w * b.z + a.z * b.w + a.x * b.y - a.y * b.x,
        a.w * b.w - a.x * b.x - a.y * b.y - a.z * b.z);

    /// <summary>
    /// Expands q into its rotation matrix and multiplies. The formula assumes unit length;
    /// otherwise the vector is distorted as well as turned.
    /// </summary>
    public static Vector3 operator *(Quaternion q, Vector3 v)
    {
        float x2 = q.x * 2, y2 = q.y * 2, z2 = q.z * 2;
        float xx = q.x * x2, yy = q.y * y2, zz = q.z * z2;
        float xy = q.x * y2, xz = q.x * z2, yz = q.y * z2;
        float wx = q.w * x2, wy = q.w * y2, wz = q.w * z2;
        return new Vector3(
            (1 - (yy + zz)) * v.x + (xy - wz) * v.y + (xz + wy) * v.z,
            (xy + wz) * v.x + (1 - (xx + zz)) * v.y + (yz - wx) * v.z,
            (xz - wy) * v.x + (yz + wx) * v.y + (1 - (xx + yy)) * v.z);
    }

    /// <summary>
    /// Tolerant, and compares components rather than rotations: q and -q are unequal here although
    /// Angle between them is 0.
    /// </summary>
    public static bool operator ==(Quaternion a, Quaternion b) => Dot(a, b) > 0.999999f;
    public static bool operator !=(Quaternion a, Quaternion b) => !(a == b);

    /// <summary>
    /// Exact, unlike ==, so that equal values share a hash code.
    /// </summary>
    public readonly bool Equals(Quaternion o) => x.Equals(o.x) && y.Equals(o.y) && z.Equals(o.z) && w.Equals(o.w);
    public override readonly bool Equals(object? obj) => obj is Quaternion q && Equals(q);
    public override readonly int GetHashCode() => HashCode.Combine(x, y, z, w);
    public override readonly string ToString() =>
        string.Format(CultureInfo.InvariantCulture, "({0:F4}, {1:F4}, {2:F4}, {3:F4})", x, y, z, w);
}
