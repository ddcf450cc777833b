namespace Glamourette.Engine;

/// <summary>
/// Finds the UI graphics under a logical screen point that take raycasts: enabled graphics with
/// <see cref="Graphic.raycastTarget"/> on, inside their clip rectangles, not below a group that
/// stops raycasts, on active and enabled canvases; top-most first (canvas drawing order, then the
/// last drawn in the hierarchy). Positions are current: the hierarchy is read when asked.
/// </summary>
public static class UIRaycaster
{
    [ThreadStatic] private static List<RenderWorld.Hit>? scratch;

    public static void RaycastAll(Vector2 screenPoint, List<UIHit> results)
    {
        var world = RenderWorld.Peek();
        if (world is null) return;
        var hits = scratch ??= new List<RenderWorld.Hit>();
        hits.Clear();
        world.Raycast(screenPoint, hits);
        for (int i = 0; i < hits.Count; i++)
        {
            var h = hits[i];
            results.Add(new UIHit(h.Graphic, h.Canvas, h.Camera, screenPoint, i));
        }
        hits.Clear();
    }

    public static List<UIHit> RaycastAll(Vector2 screenPoint)
    {
        var r = new List<UIHit>();
        RaycastAll(screenPoint, r);
        return r;
    }

    /// <summary>The graphics under the point, top-most first.</summary>
    public static List<Graphic> GraphicsAt(Vector2 screenPoint)
    {
        var r = new List<Graphic>();
        foreach (var h in RaycastAll(screenPoint)) r.Add(h.graphic);
        return r;
    }

    /// <summary>The top-most graphic under the point, or null.</summary>
    public static Graphic? TopGraphicAt(Vector2 screenPoint)
    {
        var r = RaycastAll(screenPoint);
        return r.Count > 0 ? r[0].graphic : null;
    }

    /// <summary>Whether any UI graphic that takes raycasts is under the point.</summary>
    public static bool IsOverUI(Vector2 screenPoint) => TopGraphicAt(screenPoint) is not null;
}
