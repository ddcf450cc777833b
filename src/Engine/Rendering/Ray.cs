namespace Glamourette.Engine;

/// <summary>A half-line from an origin along a direction (kept normalised).</summary>
public struct Ray
{
    private Vector3 dir;

    public Ray(Vector3 origin, Vector3 direction)
    {
        this.origin = origin;
        dir = direction.normalized;
    }

    public Vector3 origin;

    public Vector3 direction
    {
        readonly get => dir;
        set => dir = value.normalized;
    }

    public readonly Vector3 GetPoint(float distance) => origin + dir * distance;

    /// <summary>Where the ray meets the plane through a point with a normal; false when parallel or behind.</summary>
    public readonly bool IntersectPlane(Vector3 planePoint, Vector3 planeNormal, out float distance)
    {
        float den = Vector3.Dot(planeNormal, dir);
        distance = 0;
        if (MathF.Abs(den) < 1e-7f) return false;
        distance = Vector3.Dot(planePoint - origin, planeNormal) / den;
        return distance >= 0;
    }

    public override readonly string ToString() => $"Origin: {origin}, Dir: {dir}";
}
