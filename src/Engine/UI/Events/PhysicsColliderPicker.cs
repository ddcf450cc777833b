namespace Glamourette.Engine;

/// <summary>
/// Picks the collider under the pointer through the main camera: the 2D colliders at the point
/// where the pointer's line of sight meets the z = 0 plane (the one 2D world, overlay UI mapped
/// onto it by physics), the front-most first: overlay UI above the world, then by the sorting
/// layer and order of the object's sorting group, renderer or canvas, then the nearest to the
/// camera, then the later in the hierarchy. Colliders on overlay canvases are also looked for at
/// the screen point itself, as long as physics keeps them in screen pixels. With no 2D collider
/// there, the nearest 3D collider
/// the line of sight hits. Objects on the "Ignore Raycast" layer are never picked.
/// </summary>
internal sealed class PhysicsColliderPicker : IColliderPicker
{
    private static bool boundsAdded;

    public PhysicsColliderPicker()
    {
        lock (ScreenGeometry.BoundsSources)
        {
            if (boundsAdded) return;
            boundsAdded = true;
            ScreenGeometry.BoundsSources.Add(ColliderBounds);
        }
    }

    private static Bounds? ColliderBounds(SceneObject o)
    {
        foreach (var c in o.components)
        {
            if (c is Collider2D c2 && c2.isActiveAndEnabled) return c2.bounds;
            if (c is Collider c3 && c3.isActiveAndEnabled) return c3.bounds;
        }
        return null;
    }

    public SceneObject? PickFront(Vector2 screen)
    {
        Camera? cam = Camera.main;
        if (cam is null) return null;
        Ray ray = cam.ScreenPointToRay(new Vector3(screen.x, screen.y, 0));
        Vector2 point;
        if (ray.IntersectPlane(Vector3.zero, Vector3.back, out float d) || ray.IntersectPlane(Vector3.zero, Vector3.forward, out d))
            point = ray.GetPoint(d);
        else
            point = ray.origin;

        Collider2D? best = null;
        Key bestKey = default;
        void Consider(Collider2D c)
        {
            if (!EngineObject.Alive(c) || !c.isActiveAndEnabled) return;
            var k = KeyOf(c.sceneObject, cam);
            if (best is null || Front(k, c.sceneObject, bestKey, best.sceneObject)) { best = c; bestKey = k; }
        }
        foreach (var c in Physics2D.OverlapPointAll(point)) Consider(c);
        // colliders on overlay canvases, where physics keeps them in screen pixels
        foreach (var c in Physics2D.OverlapPointAll(screen))
            if (EngineObject.Alive(c) && ScreenGeometry.IsOnOverlay(c.transform)) Consider(c);
        if (best is not null) return best.sceneObject;

        if (Physics.Raycast(ray, out RaycastHit hit) && hit.collider is { } c3 && EngineObject.Alive(c3))
            return c3.sceneObject;
        return null;
    }

    private readonly record struct Key(int Overlay, int Layer, int Order, float Depth);

    private static Key KeyOf(SceneObject o, Camera cam)
    {
        float depth = Vector3.Dot(o.transform.position - cam.transform.position, cam.transform.forward);
        var group = o.GetComponentInParent<SortingGroup>();
        if (group is not null && group.enabled)
            return new Key(0, SortingLayer.GetLayerValueFromName(group.sortingLayerName), group.sortingOrder, depth);
        var r = o.GetComponent<Renderer>();
        if (r is not null && r.enabled)
            return new Key(0, SortingLayer.GetLayerValueFromName(r.sortingLayerName), r.sortingOrder, depth);
        var canvas = ScreenGeometry.CanvasOf(o.transform);
        if (canvas is not null)
        {
            bool overlay = ScreenGeometry.IsOnOverlay(o.transform);
            return new Key(overlay ? 1 : 0, SortingLayer.GetLayerValueFromName(canvas.sortingLayerName), canvas.sortingOrder, overlay ? 0 : depth);
        }
        return new Key(0, 0, 0, depth);
    }

    /// <summary>True when <paramref name="a"/> is in front of <paramref name="b"/>.</summary>
    private static bool Front(Key a, SceneObject ao, Key b, SceneObject bo)
    {
        if (a.Overlay != b.Overlay) return a.Overlay > b.Overlay;
        if (a.Layer != b.Layer) return a.Layer > b.Layer;
        if (a.Order != b.Order) return a.Order > b.Order;
        if (a.Depth != b.Depth) return a.Depth < b.Depth;
        return HierarchyOrder.Compare(ao, bo) > 0;
    }

    public IEnumerable<SceneObject> ObjectsWithHandlers()
    {
        var seen = new HashSet<SceneObject>();
        foreach (var c in EngineObject.FindAll<Collider2D>())
            if (c.isActiveAndEnabled && HasHandler(c.sceneObject) && seen.Add(c.sceneObject)) yield return c.sceneObject;
        foreach (var c in EngineObject.FindAll<Collider>())
            if (c.isActiveAndEnabled && HasHandler(c.sceneObject) && seen.Add(c.sceneObject)) yield return c.sceneObject;
    }

    private static bool HasHandler(SceneObject o) =>
        EventDispatch.CanHandle<IColliderPointerHandler>(o) || EventDispatch.CanHandle<IColliderHoverHandler>(o);
}
