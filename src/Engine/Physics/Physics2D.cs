namespace Glamourette.Engine;

/// <summary>
/// Queries of the 2D world. Results are read from the transforms as they are now (shapes are
/// brought up to date on each query). Point, area and circle queries that return one collider
/// return the first in hierarchy order; casts return the nearest hit first, ties in hierarchy
/// order. A ray of zero length (or no direction) is a point test: the collider containing the
/// origin, with the origin as the hit point and distance 0. Triggers are hit unless
/// <see cref="queriesHitTriggers"/> is off; colliders of unsimulated bodies are never hit.
/// </summary>
public static class Physics2D
{
    /// <summary>Every layer but "Ignore Raycast" (layer 2).</summary>
    public const int DefaultRaycastLayers = ~(1 << 2);

    public const int AllLayers = ~0;

    public const int IgnoreRaycastLayer = 1 << 2;

    private static PhysicsWorld2D World => PhysicsWorld2D.Current;

    /// <summary>Gravity in world units per second squared (0, -9.81 by default).</summary>
    public static Vector2 gravity
    {
        get => World.gravity;
        set => World.gravity = value;
    }

    public static bool queriesHitTriggers
    {
        get => World.queriesHitTriggers;
        set => World.queriesHitTriggers = value;
    }

    /// <summary>Brings every shape up to date with the transforms now.</summary>
    public static void SyncTransforms()
    {
        World.MarkDirty();
        World.Sync();
    }

    public static bool IsTouching(Collider2D a, Collider2D b) => a.IsTouching(b);

    // ---- points, areas and circles --------------------------------------------------------------------

    public static Collider2D? OverlapPoint(Vector2 point, int layerMask = DefaultRaycastLayers) =>
        First(PointHits(point, layerMask));

    public static Collider2D[] OverlapPointAll(Vector2 point, int layerMask = DefaultRaycastLayers) =>
        All(PointHits(point, layerMask));

    /// <summary>Colliders overlapping the rectangle with these two opposite corners.</summary>
    public static Collider2D? OverlapArea(Vector2 pointA, Vector2 pointB, int layerMask = DefaultRaycastLayers) =>
        First(AreaHits(pointA, pointB, layerMask));

    public static Collider2D[] OverlapAreaAll(Vector2 pointA, Vector2 pointB, int layerMask = DefaultRaycastLayers) =>
        All(AreaHits(pointA, pointB, layerMask));

    public static Collider2D? OverlapCircle(Vector2 point, float radius, int layerMask = DefaultRaycastLayers) =>
        First(CircleHits(point, radius, layerMask));

    public static Collider2D[] OverlapCircleAll(Vector2 point, float radius, int layerMask = DefaultRaycastLayers) =>
        All(CircleHits(point, radius, layerMask));

    private static List<ColliderProxy> PointHits(Vector2 point, int mask)
    {
        var hits = new List<ColliderProxy>();
        World.QueryPoint(point, mask, World.queriesHitTriggers, hits);
        return hits;
    }

    private static List<ColliderProxy> AreaHits(Vector2 a, Vector2 b, int mask)
    {
        var probe = new Shape2D();
        Vector2 min = Vector2.Min(a, b), max = Vector2.Max(a, b);
        probe.SetBox((min + max) * 0.5f, (max - min) * 0.5f);
        var hits = new List<ColliderProxy>();
        World.QueryShape(probe, mask, World.queriesHitTriggers, hits);
        return hits;
    }

    private static List<ColliderProxy> CircleHits(Vector2 c, float r, int mask)
    {
        var probe = new Shape2D();
        probe.SetCircle(c, MathF.Max(0, r));
        var hits = new List<ColliderProxy>();
        World.QueryShape(probe, mask, World.queriesHitTriggers, hits);
        return hits;
    }

    private static Collider2D? First(List<ColliderProxy> hits) => hits.Count > 0 ? (Collider2D)hits[0].collider : null;

    private static Collider2D[] All(List<ColliderProxy> hits)
    {
        var r = new Collider2D[hits.Count];
        for (int i = 0; i < r.Length; i++) r[i] = (Collider2D)hits[i].collider;
        return r;
    }

    // ---- casts --------------------------------------------------------------------------------------

    public static RaycastHit2D Raycast(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers) =>
        FirstHit(Cast(origin, 0, direction, distance, layerMask));

    public static RaycastHit2D[] RaycastAll(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers) =>
        Cast(origin, 0, direction, distance, layerMask);

    /// <summary>A ray from one point to another.</summary>
    public static RaycastHit2D Linecast(Vector2 start, Vector2 end, int layerMask = DefaultRaycastLayers) =>
        Raycast(start, end - start, (end - start).magnitude, layerMask);

    /// <summary>Sweeps a circle along a direction; the hit point lies on the collider's surface.</summary>
    public static RaycastHit2D CircleCast(Vector2 origin, float radius, Vector2 direction, float distance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers) =>
        FirstHit(Cast(origin, MathF.Max(0, radius), direction, distance, layerMask));

    public static RaycastHit2D[] CircleCastAll(Vector2 origin, float radius, Vector2 direction, float distance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers) =>
        Cast(origin, MathF.Max(0, radius), direction, distance, layerMask);

    private static RaycastHit2D FirstHit(RaycastHit2D[] hits) => hits.Length > 0 ? hits[0] : default;

    private static RaycastHit2D[] Cast(Vector2 origin, float radius, Vector2 direction, float distance, int mask)
    {
        if (float.IsNaN(distance) || distance < 0) distance = 0;
        Vector2 dir = direction.normalized;
        bool pointTest = distance == 0 || dir.sqrMagnitude == 0;
        var hits = new List<CastHit>();
        if (pointTest)
        {
            var probe = new Shape2D();
            probe.SetCircle(origin, radius);
            var inside = new List<ColliderProxy>();
            if (radius > 0) World.QueryShape(probe, mask, World.queriesHitTriggers, inside);
            else World.QueryPoint(origin, mask, World.queriesHitTriggers, inside);
            foreach (var p in inside) hits.Add(new CastHit(p, 0, -dir));
        }
        else World.QueryCast(origin, dir, distance, radius, mask, World.queriesHitTriggers, hits);

        var result = new RaycastHit2D[hits.Count];
        for (int i = 0; i < result.Length; i++)
        {
            var h = hits[i];
            Vector2 centroid = origin + dir * h.distance;
            result[i] = new RaycastHit2D
            {
                collider = (Collider2D)h.proxy.collider,
                distance = h.distance,
                normal = h.normal,
                centroid = centroid,
                point = h.distance > 0 ? centroid - h.normal * radius : origin,
                fraction = float.IsInfinity(distance) || distance == 0 ? 0 : h.distance / distance,
            };
        }
        return result;
    }
}
