/*
 * Three floats with vector arithmetic for positions, directions and scales. Operations return new
 * values; SmoothDamp also writes the caller's velocity. Normalizing, angles and interpolation
 * along an arc all rest on magnitude and Dot, with separate handling for vectors too short to have
 * a direction. SmoothDamp hands each axis to the scalar version in Mathx. As in Vector2, == is
 * tolerant and Equals is exact.
 */
using System.Globalization;

namespace Glamourette.Engine;

/// <summary>A 3D vector; the game is 2D in x-y, z orders and places.</summary>
public struct Vector3 : IEquatable<Vector3>
{
    public float x;
    public float y;
    public float z;

    public Vector3(float x, float y, float z) { this.x = x; this.y = y; this.z = z; }
    /// <summary>
    /// Leaves z at 0, the same result as casting a Vector2.
    /// </summary>
    public Vector3(float x, float y) { this.x = x; this.y = y; z = 0; }

    public static Vector3 zero => new(0, 0, 0);
    public static Vector3 one => new(1, 1, 1);
    public static Vector3 up => new(0, 1, 0);
    public static Vector3 down => new(0, -1, 0);
    public static Vector3 left => new(-1, 0, 0);
    public static Vector3 right => new(1, 0, 0);
    public static Vector3 forward => new(0, 0, 1);
    public static Vector3 back => new(0, 0, -1);

    public float this[int i]
    {
        // Indices 0 to 2 map to x, y and z; anything else throws.
        readonly get => i switch { 0 => x, 1 => y, 2 => z, _ => throw new IndexOutOfRangeException() };
        set { switch (i) { case 0: x = value; break; case 1: y = value; break; case 2: z = value; break; default: throw new IndexOutOfRangeException(); } }
    }

    public readonly float sqrMagnitude => x * x + y * y + z * z;
    public readonly float magnitude => MathF.Sqrt(sqrMagnitude);
    public readonly Vector3 normalized
    {
        // Returns zero for lengths up to 1e-5, a result Quaternion.LookRotation checks for to
        // detect a missing direction.
        get { float m = magnitude; return m > 1e-5f ? this / m : zero; }
    }

    public static float Dot(Vector3 a, Vector3 b) => a.x * b.x + a.y * b.y + a.z * b.z;
    /// <summary>
    /// Perpendicular to both inputs, and right × up gives forward. Swapping the arguments flips the
    /// sign, and parallel inputs give zero.
    /// </summary>
    public static Vector3 Cross(Vector3 a, Vector3 b) =>
        new(a.y * b.z - a.z * b.y, a.z * b.x - a.x * b.z, a.x * b.y - a.y * b.x);
    public static float Distance(Vector3 a, Vector3 b) => (a - b).magnitude;
    public static Vector3 Lerp(Vector3 a, Vector3 b, float t) => LerpUnclamped(a, b, Mathx.Clamp01(t));
    public static Vector3 LerpUnclamped(Vector3 a, Vector3 b, float t) =>
        new(a.x + (b.x - a.x) * t, a.y + (b.y - a.y) * t, a.z + (b.z - a.z) * t);
    public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxDelta)
    {
        Vector3 d = target - current;
        float m = d.magnitude;
        // Snaps to the target when it is within maxDelta; the test for 0 keeps the division valid
        // for negative steps.
        return m <= maxDelta || m == 0 ? target : current + d / m * maxDelta;
    }
    public static Vector3 Scale(Vector3 a, Vector3 b) => new(a.x * b.x, a.y * b.y, a.z * b.z);
    public static Vector3 Min(Vector3 a, Vector3 b) => new(MathF.Min(a.x, b.x), MathF.Min(a.y, b.y), MathF.Min(a.z, b.z));
    public static Vector3 Max(Vector3 a, Vector3 b) => new(MathF.Max(a.x, b.x), MathF.Max(a.y, b.y), MathF.Max(a.z, b.z));
    /// <summary>
    /// Unsigned, from 0 to 180 degrees, and independent of the lengths. If the product of the
    /// lengths is practically 0 the result is 0.
    /// </summary>
    public static float Angle(Vector3 a, Vector3 b)
    {
        float d = MathF.Sqrt(a.sqrMagnitude * b.sqrMagnitude);
        if (d < 1e-15f) return 0;
        // The clamp protects Acos from a cosine that rounding has pushed past 1.
        return MathF.Acos(Mathx.Clamp(Dot(a, b) / d, -1, 1)) * Mathx.Rad2Deg;
    }
    /// <summary>Spherical interpolation of positions taken as vectors from the origin.</summary>
    public static Vector3 Slerp(Vector3 a, Vector3 b, float t)
    {
        t = Mathx.Clamp01(t);
        float ma = a.magnitude, mb = b.magnitude;
        // A vector near the origin has no usable direction to rotate from, so the path becomes a
        // straight line.
        if (ma < 1e-6f || mb < 1e-6f) return LerpUnclamped(a, b, t);
        Vector3 na = a / ma, nb = b / mb;
        float dot = Mathx.Clamp(Dot(na, nb), -1, 1);
        float theta = MathF.Acos(dot) * t;
        // What remains of nb after removing its part along na: the direction, at right angles to
        // na, in which to turn.
        Vector3 rel = (nb - na * dot);
        // Parallel or opposite vectors leave nothing here, so no plane of rotation is defined and
        // the straight line is used.
        if (rel.sqrMagnitude < 1e-12f) return LerpUnclamped(a, b, t);
        rel = rel.normalized;
        Vector3 dir = na * MathF.Cos(theta) + rel * MathF.Sin(theta);
        // Direction and length are blended separately. From (2, 0, 0) to (0, 4, 0) at t = 0.5 the
        // direction turns 45 degrees and the length is 3, giving about (2.12, 2.12, 0).
        return dir * (ma + (mb - ma) * t);
    }
    /// <summary>Damped spring towards a target that never overshoots and is limited to maxSpeed.</summary>
    public static Vector3 SmoothDamp(Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime, float maxSpeed, float deltaTime)
    {
        // The axes are damped independently, so smoothTime and maxSpeed apply to each one
        // separately.
        float vx = velocity.x, vy = velocity.y, vz = velocity.z;
        var r = new Vector3(
            Mathx.SmoothDamp(current.x, target.x, ref vx, smoothTime, maxSpeed, deltaTime),
            Mathx.SmoothDamp(current.y, target.y, ref vy, smoothTime, maxSpeed, deltaTime),
            Mathx.SmoothDamp(current.z, target.z, ref vz, smoothTime, maxSpeed, deltaTime));
        // Must reach the caller and be passed in again next time; starting from zero on each call
        // would lose the momentum that smooths the motion.
        velocity = new Vector3(vx, vy, vz);
        return r;
    }

    public static Vector3 operator +(Vector3 a, Vector3 b) => new(a.x + b.x, a.y + b.y, a.z + b.z);
    public static Vector3 operator -(Vector3 a, Vector3 b) => new(a.x - b.x, a.y - b.y, a.z - b.z);
    public static Vector3 operator -(Vector3 a) => new(-a.x, -a.y, -a.z);
    public static Vector3 operator *(Vector3 a, float d) => new(a.x * d, a.y * d, a.z * d);
    public static Vector3 operator *(float d, Vector3 a) => new(a.x * d, a.y * d, a.z * d);
    public static Vector3 operator /(Vector3 a, float d) => new(a.x / d, a.y / d, a.z / d);
    /// <summary>Equal when the squared distance is below 1e-10.</summary>
    public static bool operator ==(Vector3 a, Vector3 b) => (a - b).sqrMagnitude < 1e-10f;
    public static bool operator !=(Vector3 a, Vector3 b) => !(a == b);

    /// <summary>
    /// Exact comparison that matches GetHashCode; use == to ignore small rounding differences.
    /// </summary>
    public readonly bool Equals(Vector3 other) => x.Equals(other.x) && y.Equals(other.y) && z.Equals(other.z);
    public override readonly bool Equals(object? obj) => obj is Vector3 v && Equals(v);
    public override readonly int GetHashCode() => HashCode.Combine(x, y, z);
    public override readonly string ToString() =>
        string.Format(CultureInfo.InvariantCulture, "({0:F2}, {1:F2}, {2:F2})", x, y, z);
}
