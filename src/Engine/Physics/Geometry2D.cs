/*
 * Works on raw point arrays with a used length n, which may be shorter than the array, and on
 * chains that are open or closed. Overlap checks go from ChainsWithin down to segment distances,
 * kept squared to avoid roots. Casts go from CastChain to CastSegment and CastCircle, which share
 * one best distance and normal by reference. The caller's starting best is therefore also the
 * cast's range limit.
 */
namespace Glamourette.Engine;

/// <summary>Plane geometry behind the trigger shapes: containment, distances and ray casts.</summary>
internal static class Geometry2D
{
    /// <summary>Squared slack under which two boundaries count as touching.</summary>
    public const float Touch = 1e-9f;

    /// <summary>
    /// Positive when b lies counter-clockwise from a, zero when they are parallel.
    /// </summary>
    public static float Cross(Vector2 a, Vector2 b) => a.x * b.y - a.y * b.x;

    /// <summary>Even-odd test, so concave outlines work.</summary>
    public static bool PolygonContains(Vector2[] poly, int n, Vector2 p)
    {
        bool inside = false;
        for (int i = 0, j = n - 1; i < n; j = i++)
        {
            Vector2 a = poly[i], b = poly[j];
            // The strict test on both ends counts a vertex level with p for one side only, and
            // rules out horizontal edges, so the division below is never by zero.
            if ((a.y > p.y) != (b.y > p.y))
            {
                float x = a.x + (p.y - a.y) * (b.x - a.x) / (b.y - a.y);
                if (p.x < x) inside = !inside;
            }
        }
        return inside;
    }

    public static float PointSegmentDistanceSq(Vector2 p, Vector2 a, Vector2 b)
    {
        Vector2 ab = b - a;
        float len = ab.sqrMagnitude;
        // Clamping keeps the nearest point between the ends; a zero-length segment uses a.
        float t = len > 0 ? Mathx.Clamp01(Vector2.Dot(p - a, ab) / len) : 0;
        Vector2 c = a + ab * t;
        return (p - c).sqrMagnitude;
    }

    public static float DistanceSqToChain(Vector2[] pts, int n, Vector2 p)
    {
        // A single point has no segment, so the loop would leave the distance infinite.
        if (n == 1) return (p - pts[0]).sqrMagnitude;
        float best = float.PositiveInfinity;
        for (int i = 0; i + 1 < n; i++) best = MathF.Min(best, PointSegmentDistanceSq(p, pts[i], pts[i + 1]));
        return best;
    }

    public static float DistanceSqToClosedChain(Vector2[] pts, int n, Vector2 p)
    {
        float best = float.PositiveInfinity;
        // Starting j at the last point brings in the closing edge.
        for (int i = 0, j = n - 1; i < n; j = i++) best = MathF.Min(best, PointSegmentDistanceSq(p, pts[j], pts[i]));
        return best;
    }

    private static int Orientation(Vector2 a, Vector2 b, Vector2 c)
    {
        float v = Cross(b - a, c - a);
        return v > 0 ? 1 : v < 0 ? -1 : 0;
    }

    private static bool OnSegment(Vector2 a, Vector2 b, Vector2 p) =>
        p.x >= MathF.Min(a.x, b.x) && p.x <= MathF.Max(a.x, b.x) && p.y >= MathF.Min(a.y, b.y) && p.y <= MathF.Max(a.y, b.y);

    public static bool SegmentsIntersect(Vector2 p1, Vector2 q1, Vector2 p2, Vector2 q2)
    {
        int o1 = Orientation(p1, q1, p2), o2 = Orientation(p1, q1, q2);
        int o3 = Orientation(p2, q2, p1), o4 = Orientation(p2, q2, q1);
        // Each segment's ends fall on different sides of the other's line, or one end lies on it.
        if (o1 != o2 && o3 != o4) return true;
        // What is left is collinear or touching cases, where an end on the line counts only if it
        // is also within the segment's box.
        if (o1 == 0 && OnSegment(p1, q1, p2)) return true;
        if (o2 == 0 && OnSegment(p1, q1, q2)) return true;
        if (o3 == 0 && OnSegment(p2, q2, p1)) return true;
        if (o4 == 0 && OnSegment(p2, q2, q1)) return true;
        return false;
    }

    public static float SegmentSegmentDistanceSq(Vector2 p1, Vector2 q1, Vector2 p2, Vector2 q2)
    {
        if (SegmentsIntersect(p1, q1, p2, q2)) return 0;
        // Segments that do not cross are nearest at an end of one of them, so four end checks are
        // enough.
        return MathF.Min(
            MathF.Min(PointSegmentDistanceSq(p1, p2, q2), PointSegmentDistanceSq(q1, p2, q2)),
            MathF.Min(PointSegmentDistanceSq(p2, p1, q1), PointSegmentDistanceSq(q2, p1, q1)));
    }

    /// <summary>
    /// A lone point counts as one zero-length segment; four points make four segments closed, three
    /// open.
    /// </summary>
    private static int SegmentCount(int n, bool closed) => n == 1 ? 1 : closed ? n : n - 1;

    private static void Segment(Vector2[] pts, int n, bool closed, int i, out Vector2 a, out Vector2 b)
    {
        if (n == 1) { a = b = pts[0]; return; }
        a = pts[i];
        b = pts[closed && i == n - 1 ? 0 : i + 1];
    }

    /// <summary>True when some segment of one chain comes within <paramref name="r"/> of the other.</summary>
    public static bool ChainsWithin(Vector2[] a, int na, bool closedA, Vector2[] b, int nb, bool closedB, float r)
    {
        // The slack is added to the squared radius because the distances compared with it are
        // squared too.
        float limit = r * r + Touch;
        int sa = SegmentCount(na, closedA), sb = SegmentCount(nb, closedB);
        for (int i = 0; i < sa; i++)
        {
            Segment(a, na, closedA, i, out var a0, out var a1);
            float aMinX = MathF.Min(a0.x, a1.x) - r, aMaxX = MathF.Max(a0.x, a1.x) + r;
            float aMinY = MathF.Min(a0.y, a1.y) - r, aMaxY = MathF.Max(a0.y, a1.y) + r;
            for (int j = 0; j < sb; j++)
            {
                Segment(b, nb, closedB, j, out var b0, out var b1);
                // Boxes further apart than r on either axis cannot be within reach, which spares
                // the costlier distance.
                if (MathF.Max(b0.x, b1.x) < aMinX || MathF.Min(b0.x, b1.x) > aMaxX ||
                    MathF.Max(b0.y, b1.y) < aMinY || MathF.Min(b0.y, b1.y) > aMaxY) continue;
                if (SegmentSegmentDistanceSq(a0, a1, b0, b1) <= limit) return true;
            }
        }
        return false;
    }

    /// <summary>Slab test of a ray segment against a box.</summary>
    public static bool RayHitsBox(Vector2 o, Vector2 d, float maxT, float minX, float minY, float maxX, float maxY)
    {
        // The interval starts as the whole ray, and each axis narrows it. A start inside the box
        // counts as a hit. With o.x = -3, d.x = 1 and x from -1 to 1 it becomes 2 to 4, so a maxT
        // of 1 misses.
        float t0 = 0, t1 = maxT;
        if (!Slab(o.x, d.x, minX, maxX, ref t0, ref t1)) return false;
        return Slab(o.y, d.y, minY, maxY, ref t0, ref t1);
    }

    private static bool Slab(float o, float d, float min, float max, ref float t0, ref float t1)
    {
        // A ray parallel to the slab leaves the interval alone and only has to start between the
        // sides.
        if (MathF.Abs(d) < 1e-12f) return o >= min && o <= max;
        float a = (min - o) / d, b = (max - o) / d;
        if (a > b) (a, b) = (b, a);
        if (a > t0) t0 = a;
        if (b < t1) t1 = b;
        return t0 <= t1;
    }

    /// <summary>Casts a ray from outside against a chain swept by a radius, keeping the nearest entry.</summary>
    public static void CastChain(Vector2[] pts, int n, bool closed, float r, Vector2 o, Vector2 d, ref float best, ref Vector2 bestN)
    {
        int segs = SegmentCount(n, closed);
        for (int i = 0; i < segs; i++)
        {
            Segment(pts, n, closed, i, out var a, out var b);
            Vector2 e = b - a;
            if (r <= 0)
            {
                if (e.sqrMagnitude > 0) CastSegment(a, b, o, d, ref best, ref bestN);
                continue;
            }
            // The swept outline is a circle at each end plus the segment shifted by r to both
            // sides; the nearest entry wins.
            CastCircle(a, r, o, d, ref best, ref bestN);
            if (e.sqrMagnitude <= 0) continue;
            CastCircle(b, r, o, d, ref best, ref bestN);
            Vector2 nrm = new Vector2(-e.y, e.x).normalized * r;
            CastSegment(a + nrm, b + nrm, o, d, ref best, ref bestN);
            CastSegment(a - nrm, b - nrm, o, d, ref best, ref bestN);
        }
    }

    private static void CastSegment(Vector2 a, Vector2 b, Vector2 o, Vector2 d, ref float best, ref Vector2 bestN)
    {
        Vector2 e = b - a;
        float den = Cross(d, e);
        if (MathF.Abs(den) < 1e-12f) return;
        Vector2 ao = a - o;
        // Solves o + d * t = a + e * s. For o = (0, 0), d = (1, 0), a = (2, -1), b = (2, 1), den
        // is 2, t is 2 and s is 0.5.
        float t = Cross(ao, e) / den;
        float s = Cross(ao, d) / den;
        if (t < 0 || s < 0 || s > 1 || t >= best) return;
        Vector2 n = new Vector2(-e.y, e.x).normalized;
        // Flipped to face against the ray, so the winding of the chain does not matter.
        if (Vector2.Dot(n, d) > 0) n = -n;
        best = t;
        bestN = n;
    }

    private static void CastCircle(Vector2 c, float r, Vector2 o, Vector2 d, ref float best, ref Vector2 bestN)
    {
        Vector2 f = o - c;
        float b = Vector2.Dot(f, d);
        float cc = f.sqrMagnitude - r * r;
        // The quadratic has no leading factor, so d must be of unit length. From o = (-3, 0) along
        // +x to a unit circle at zero, b = -3, cc = 8, disc = 1 and t = 2.
        float disc = b * b - cc;
        if (disc < 0) return;
        // The smaller root is the entry; it is negative when the ray starts inside, which gives no
        // hit.
        float t = -b - MathF.Sqrt(disc);
        if (t < 0 || t >= best) return;
        best = t;
        bestN = (o + d * t - c) / r;
    }
}
