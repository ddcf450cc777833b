namespace Glamourette.Engine;

/// <summary>
/// Where things are on the logical screen, and screen points turned back into UI and world
/// space. A UI object's space depends on its canvas: overlay canvases are the screen itself,
/// camera and world canvases go through their camera. Colliders can add their bounds through
/// <see cref="BoundsSources"/>; renderers and rect transforms are known already.
/// </summary>
public static class ScreenGeometry
{
    /// <summary>
    /// Extra sources of an object's world bounds (colliders), asked in order before renderers.
    /// Return null when the object has nothing of yours.
    /// </summary>
    public static readonly List<Func<SceneObject, Bounds?>> BoundsSources = new();

    /// <summary>The nearest enabled canvas at or above a transform.</summary>
    public static Canvas? CanvasOf(Transform t)
    {
        for (Transform? p = t; p is not null; p = p.parent)
        {
            var c = p.sceneObject.GetComponent<Canvas>();
            if (c is not null && c.enabled) return c;
        }
        return null;
    }

    /// <summary>The camera that shows a transform: its canvas's camera (null for overlay canvases), else the main camera.</summary>
    public static Camera? CameraFor(Transform t)
    {
        var c = CanvasOf(t);
        return c is not null ? c.eventCamera : Camera.main;
    }

    private static void Place() => RenderWorld.Peek()?.PlaceCanvases();

    /// <summary>Whether the transform is drawn in an overlay canvas (its world space is the screen).</summary>
    public static bool IsOnOverlay(Transform t)
    {
        var c = CanvasOf(t);
        return c is not null && c.rootCanvas.renderMode != RenderMode.WorldSpace && c.eventCamera is null;
    }

    /// <summary>A world point of this transform's space on the logical screen (z: distance in front of the camera).</summary>
    public static Vector3 WorldToScreen(Transform context, Vector3 world)
    {
        Place();
        if (IsOnOverlay(context)) return world;
        Camera? cam = CameraFor(context);
        return cam is null ? world : cam.WorldToScreenPoint(world);
    }

    /// <summary>
    /// The point in the one 2D world physics uses: overlay UI is mapped onto the main camera's
    /// view at z 0; everything else is already there.
    /// </summary>
    public static Vector3 ToPhysicsWorld(Transform context, Vector3 world)
    {
        if (!IsOnOverlay(context)) return world;
        Camera? cam = Camera.main;
        if (cam is null) return world;
        float depth = -cam.transform.position.z;
        Vector3 w = cam.ScreenToWorldPoint(new Vector3(world.x, world.y, depth));
        return new Vector3(w.x, w.y, 0);
    }

    /// <summary>The screen box around an object: its UI rectangle, a collider's bounds or its renderer's bounds.</summary>
    public static bool TryGetScreenRect(SceneObject obj, out Rect rect)
    {
        rect = default;
        if (!EngineObject.Alive(obj) || !obj.activeInHierarchy) return false;
        Place();
        if (obj.transform is RectTransform rt && CanvasOf(rt) is not null)
        {
            var corners = new Vector3[4];
            rt.GetWorldCorners(corners);
            rect = BoxOf(rt, corners);
            return true;
        }
        foreach (var source in BoundsSources)
        {
            if (source(obj) is { } b) { rect = BoxOf(obj.transform, b); return true; }
        }
        var r = obj.GetComponent<Renderer>();
        if (r is not null)
        {
            rect = BoxOf(obj.transform, r.bounds);
            return true;
        }
        var mask = obj.GetComponent<SpriteMask>();
        if (mask is not null)
        {
            rect = BoxOf(obj.transform, mask.bounds);
            return true;
        }
        return false;
    }

    /// <summary>The centre of <see cref="TryGetScreenRect"/>.</summary>
    public static bool TryGetScreenCenter(SceneObject obj, out Vector2 center)
    {
        center = default;
        if (!TryGetScreenRect(obj, out Rect r)) return false;
        center = r.center;
        return true;
    }

    private static Rect BoxOf(Transform context, Bounds b)
    {
        Vector3 mn = b.min, mx = b.max;
        Span<Vector3> pts = stackalloc Vector3[8];
        int n = 0;
        for (int i = 0; i < 8; i++)
            pts[n++] = new Vector3((i & 1) == 0 ? mn.x : mx.x, (i & 2) == 0 ? mn.y : mx.y, (i & 4) == 0 ? mn.z : mx.z);
        return BoxOf(context, pts);
    }

    private static Rect BoxOf(Transform context, ReadOnlySpan<Vector3> world)
    {
        float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
        foreach (var w in world)
        {
            Vector3 s = WorldToScreen(context, w);
            x0 = MathF.Min(x0, s.x); y0 = MathF.Min(y0, s.y);
            x1 = MathF.Max(x1, s.x); y1 = MathF.Max(y1, s.y);
        }
        return Rect.MinMax(x0, y0, x1, y1);
    }

    /// <summary>
    /// Where a screen point meets the plane of a rect transform, in world space. The camera is the
    /// one the rectangle is seen through (null for overlay canvases). False when the line of sight
    /// misses the plane (edge-on or behind).
    /// </summary>
    public static bool ScreenPointToWorldPointInRectangle(RectTransform rect, Vector2 screenPoint, Camera? cam, out Vector3 world)
    {
        Place();
        world = default;
        Vector3 normal = rect.rotation * Vector3.forward;
        Vector3 origin = rect.position;
        Ray ray = cam is null
            ? new Ray(new Vector3(screenPoint.x, screenPoint.y, origin.z - 1000f), Vector3.forward)
            : cam.ScreenPointToRay(screenPoint);
        float den = Vector3.Dot(normal, ray.direction);
        if (MathF.Abs(den) < 1e-6f) return false;
        float d = Vector3.Dot(origin - ray.origin, normal) / den;
        if (d < 0) return false;
        world = ray.GetPoint(d);
        return true;
    }

    /// <summary>A screen point in the rect transform's local space (on its plane).</summary>
    public static bool ScreenPointToLocalPointInRectangle(RectTransform rect, Vector2 screenPoint, Camera? cam, out Vector2 local)
    {
        local = default;
        if (!ScreenPointToWorldPointInRectangle(rect, screenPoint, cam, out Vector3 w)) return false;
        Vector3 l = rect.InverseTransformPoint(w);
        local = new Vector2(l.x, l.y);
        return true;
    }

    /// <summary>Whether a screen point falls inside the rectangle (null camera for overlay canvases).</summary>
    public static bool RectangleContainsScreenPoint(RectTransform rect, Vector2 screenPoint, Camera? cam)
    {
        if (!ScreenPointToLocalPointInRectangle(rect, screenPoint, cam, out Vector2 local)) return false;
        Rect r = rect.rect;
        return local.x >= r.xMin && local.x <= r.xMax && local.y >= r.yMin && local.y <= r.yMax;
    }

    /// <summary>A world point through a camera (null: the point is already on the screen).</summary>
    public static Vector2 WorldToScreenPoint(Camera? cam, Vector3 world)
    {
        Place();
        if (cam is null) return new Vector2(world.x, world.y);
        Vector3 s = cam.WorldToScreenPoint(world);
        return new Vector2(s.x, s.y);
    }
}
