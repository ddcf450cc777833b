/*
 * Holds a box in local units and turns it into world bounds, an x-y outline for trigger contacts
 * and a ray test. Each is worked out from the transform as it stands at the call, so nothing is
 * cached here. The setters call Changed so that the physics world is marked dirty.
 */
namespace Glamourette.Engine;

/// <summary>A box of <see cref="size"/> around <see cref="center"/>, in local units.</summary>
public sealed class BoxCollider : Collider
{
    private Vector3 centerV;
    private Vector3 sizeV = Vector3.one;

    public Vector3 center
    {
        get => centerV;
        set { centerV = value; Changed(); }
    }

    public Vector3 size
    {
        get => sizeV;
        set { sizeV = value; Changed(); }
    }

    public override Bounds bounds
    {
        get
        {
            Transform t = transform;
            Vector3 h = sizeV * 0.5f;
            var b = new Bounds(t.TransformPoint(centerV), Vector3.zero);
            // The three low bits of i pick the sign on each axis, so i = 5 is the corner (+x, -y,
            // +z).
            for (int i = 0; i < 8; i++)
            {
                var corner = new Vector3((i & 1) == 0 ? -h.x : h.x, (i & 2) == 0 ? -h.y : h.y, (i & 4) == 0 ? -h.z : h.z);
                b.Encapsulate(t.TransformPoint(centerV + corner));
            }
            return b;
        }
    }

    internal override void BuildShape(Shape2D s)
    {
        Transform t = transform;
        Vector3 h = sizeV * 0.5f, c = centerV;
        s.Clear();
        s.AddPoly(t.TransformPoint(new Vector3(c.x - h.x, c.y - h.y, c.z)));
        s.AddPoly(t.TransformPoint(new Vector3(c.x + h.x, c.y - h.y, c.z)));
        s.AddPoly(t.TransformPoint(new Vector3(c.x + h.x, c.y + h.y, c.z)));
        s.AddPoly(t.TransformPoint(new Vector3(c.x - h.x, c.y + h.y, c.z)));
        s.ComputeBounds();
    }

    internal override bool RayTest(Vector3 origin, Vector3 dir, float maxDistance, out float distance, out Vector3 normal)
    {
        Transform t = transform;
        // The direction is not normalised after the change of space, so distances found along the
        // local ray still count in lengths of dir.
        Vector3 o = t.InverseTransformPoint(origin) - centerV;
        Vector3 d = t.InverseTransformVector(dir);
        Vector3 h = sizeV * 0.5f;
        // A negative size would swap the near and far faces and fail the parallel check below.
        h = new Vector3(MathF.Abs(h.x), MathF.Abs(h.y), MathF.Abs(h.z));
        float tMin = float.NegativeInfinity, tMax = float.PositiveInfinity;
        int axis = -1;
        float sign = 0;
        distance = 0;
        normal = Vector3.zero;
        for (int i = 0; i < 3; i++)
        {
            if (MathF.Abs(d[i]) < 1e-12f)
            {
                if (o[i] < -h[i] || o[i] > h[i]) return false;
                continue;
            }
            float a = (-h[i] - o[i]) / d[i], b = (h[i] - o[i]) / d[i];
            // With h.x = 1, o.x = -3 and d.x = 1 the slab spans 2 to 4, and sign -1 gives the face
            // towards the origin.
            float s = -1;
            if (a > b) { (a, b) = (b, a); s = 1; }
            if (a > tMin) { tMin = a; axis = i; sign = s; }
            if (b < tMax) tMax = b;
            if (tMin > tMax) return false;
        }
        // a ray starting inside the box does not meet it
        if (axis < 0 || tMin < 0 || tMin > maxDistance) return false;
        distance = tMin;
        var local = Vector3.zero;
        local[axis] = sign;
        normal = (t.rotation * local).normalized;
        return true;
    }
}
