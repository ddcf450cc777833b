namespace Glamourette.Engine;

/// <summary>
/// A collider's shape in world units, rebuilt when its transform or size changes. Every shape is
/// the union of a filled polygon (boxes, polygons) and a rounded polyline: a chain of points
/// swept by a radius (one point for a circle, two for a capsule, any number for an edge).
/// </summary>
internal sealed class Shape2D
{
    public Vector2[] poly = new Vector2[4];
    public int polyCount;
    public Vector2[] line = new Vector2[2];
    public int lineCount;
    public float radius;
    public float minX, minY, maxX, maxY;

    public bool HasPoly => polyCount >= 3;

    public void Clear()
    {
        polyCount = 0;
        lineCount = 0;
        radius = 0;
    }

    public void AddPoly(Vector2 p)
    {
        if (polyCount == poly.Length) Array.Resize(ref poly, poly.Length * 2);
        poly[polyCount++] = p;
    }

    public void AddLine(Vector2 p)
    {
        if (lineCount == line.Length) Array.Resize(ref line, line.Length * 2);
        line[lineCount++] = p;
    }

    public void SetBox(Vector2 center, Vector2 halfSize)
    {
        Clear();
        AddPoly(new Vector2(center.x - halfSize.x, center.y - halfSize.y));
        AddPoly(new Vector2(center.x + halfSize.x, center.y - halfSize.y));
        AddPoly(new Vector2(center.x + halfSize.x, center.y + halfSize.y));
        AddPoly(new Vector2(center.x - halfSize.x, center.y + halfSize.y));
        ComputeBounds();
    }

    public void SetCircle(Vector2 center, float r)
    {
        Clear();
        AddLine(center);
        radius = r;
        ComputeBounds();
    }

    public void ComputeBounds()
    {
        minX = minY = float.PositiveInfinity;
        maxX = maxY = float.NegativeInfinity;
        for (int i = 0; i < polyCount; i++) Grow(poly[i], 0);
        for (int i = 0; i < lineCount; i++) Grow(line[i], radius);
        if (polyCount == 0 && lineCount == 0) minX = minY = maxX = maxY = 0;
    }

    private void Grow(Vector2 p, float r)
    {
        if (p.x - r < minX) minX = p.x - r;
        if (p.y - r < minY) minY = p.y - r;
        if (p.x + r > maxX) maxX = p.x + r;
        if (p.y + r > maxY) maxY = p.y + r;
    }

    public bool BoundsOverlap(Shape2D o) =>
        minX <= o.maxX && maxX >= o.minX && minY <= o.maxY && maxY >= o.minY;

    // ---- point tests -------------------------------------------------------------------------------

    /// <summary>Inside the shape grown by <paramref name="grow"/> (boundaries count).</summary>
    public bool Contains(Vector2 p, float grow = 0)
    {
        if (p.x < minX - grow || p.x > maxX + grow || p.y < minY - grow || p.y > maxY + grow) return false;
        if (HasPoly)
        {
            if (Geometry2D.PolygonContains(poly, polyCount, p)) return true;
            if (Geometry2D.DistanceSqToClosedChain(poly, polyCount, p) <= grow * grow + Geometry2D.Touch) return true;
        }
        if (lineCount > 0)
        {
            float r = radius + grow;
            if (Geometry2D.DistanceSqToChain(line, lineCount, p) <= r * r + Geometry2D.Touch) return true;
        }
        return false;
    }

    // ---- shape against shape -------------------------------------------------------------------------

    /// <summary>True when the shapes overlap or touch.</summary>
    public static bool Overlap(Shape2D a, Shape2D b)
    {
        if (!a.BoundsOverlap(b)) return false;
        // one shape wholly inside the other's polygon: a single point of each part decides it
        if (a.HasPoly && b.AnyPartPointInside(a.poly, a.polyCount)) return true;
        if (b.HasPoly && a.AnyPartPointInside(b.poly, b.polyCount)) return true;
        // otherwise the boundaries must come within the sum of the radii
        if (a.HasPoly && b.HasPoly && Geometry2D.ChainsWithin(a.poly, a.polyCount, true, b.poly, b.polyCount, true, 0)) return true;
        if (a.HasPoly && b.lineCount > 0 && Geometry2D.ChainsWithin(a.poly, a.polyCount, true, b.line, b.lineCount, false, b.radius)) return true;
        if (b.HasPoly && a.lineCount > 0 && Geometry2D.ChainsWithin(b.poly, b.polyCount, true, a.line, a.lineCount, false, a.radius)) return true;
        if (a.lineCount > 0 && b.lineCount > 0 && Geometry2D.ChainsWithin(a.line, a.lineCount, false, b.line, b.lineCount, false, a.radius + b.radius)) return true;
        return false;
    }

    private bool AnyPartPointInside(Vector2[] otherPoly, int otherCount)
    {
        if (HasPoly && Geometry2D.PolygonContains(otherPoly, otherCount, poly[0])) return true;
        if (lineCount > 0 && Geometry2D.PolygonContains(otherPoly, otherCount, line[0])) return true;
        return false;
    }

    // ---- casts -------------------------------------------------------------------------------------

    /// <summary>
    /// Where a ray (unit direction) first meets the shape grown by <paramref name="grow"/> within
    /// <paramref name="maxDistance"/>; a ray starting inside hits at distance 0 facing back along the ray.
    /// </summary>
    public bool Cast(Vector2 origin, Vector2 dir, float maxDistance, float grow, out float distance, out Vector2 normal)
    {
        distance = 0;
        normal = -dir;
        if (Contains(origin, grow)) return true;
        // quick reject on the grown bounds
        if (!Geometry2D.RayHitsBox(origin, dir, maxDistance, minX - grow, minY - grow, maxX + grow, maxY + grow)) return false;
        float best = float.PositiveInfinity;
        Vector2 bestN = default;
        if (HasPoly) Geometry2D.CastChain(poly, polyCount, true, grow, origin, dir, ref best, ref bestN);
        if (lineCount > 0) Geometry2D.CastChain(line, lineCount, false, radius + grow, origin, dir, ref best, ref bestN);
        if (best > maxDistance) return false;
        distance = best;
        normal = bestN;
        return true;
    }
}
