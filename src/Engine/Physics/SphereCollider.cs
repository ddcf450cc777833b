/*
 * Turns a local centre and radius into world space on each call, as a box for bounds, a flat
 * circle for overlap shapes and an exact sphere for ray tests.
 */
namespace Glamourette.Engine;

/// <summary>A sphere around <see cref="center"/>; its radius grows with the largest scale axis.</summary>
public sealed class SphereCollider : Collider
{
    private Vector3 centerV;
    private float radiusV = 0.5f;

    public Vector3 center
    {
        get => centerV;
        set { centerV = value; Changed(); }
    }

    public float radius
    {
        get => radiusV;
        set { radiusV = MathF.Max(0, value); Changed(); }
    }

    private float WorldRadius
    {
        get
        {
            Vector3 s = transform.lossyScale;
            // Absolute values keep a mirrored scale from shrinking the radius: 0.5 under scale (1,
            // -3, 2) gives 1.5.
            return radiusV * MathF.Max(MathF.Abs(s.x), MathF.Max(MathF.Abs(s.y), MathF.Abs(s.z)));
        }
    }

    public override Bounds bounds
    {
        get
        {
            float r = WorldRadius;
            return new Bounds(transform.TransformPoint(centerV), new Vector3(r, r, r) * 2f);
        }
    }

    internal override void BuildShape(Shape2D s) => s.SetCircle(transform.TransformPoint(centerV), WorldRadius);

    internal override bool RayTest(Vector3 origin, Vector3 dir, float maxDistance, out float distance, out Vector3 normal)
    {
        Vector3 c = transform.TransformPoint(centerV);
        float r = WorldRadius;
        distance = 0;
        normal = Vector3.zero;
        Vector3 f = origin - c;
        float b = Vector3.Dot(f, dir);
        float cc = f.sqrMagnitude - r * r;
        // On the surface counts as inside, so unlike Shape2D.Cast this reports no hit.
        if (cc <= 0) return false; // starts inside
        float disc = b * b - cc;
        if (disc < 0) return false;
        // The nearer root, valid only for a unit dir: from 5 away straight at radius 1, b = -5, cc
        // = 24, disc = 1, t = 4.
        float t = -b - MathF.Sqrt(disc);
        if (t < 0 || t > maxDistance) return false;
        distance = t;
        normal = r > 0 ? (origin + dir * t - c) / r : -dir;
        return true;
    }
}
