namespace Glamourette.Engine;

/// <summary>
/// Where objects are on the logical screen, for taps and drags by name (scripts, play-through
/// tests, the monkey). An object is on the screen when it is active and its UI rectangle, collider
/// or renderer has an on-screen box of some size that overlaps the screen.
/// </summary>
internal sealed class UIPointerLocator : IPointerLocator
{
    public bool TryGetScreenCenter(SceneObject obj, out Vector2 screen)
    {
        screen = default;
        if (!EngineObject.Alive(obj) || !obj.activeInHierarchy) return false;
        if (obj.transform is RectTransform && ScreenGeometry.CanvasOf(obj.transform) is null && obj.GetComponent<Renderer>() is null
            && ColliderBounds(obj) is null)
            return false;
        if (!ScreenGeometry.TryGetScreenRect(obj, out Rect r)) return false;
        if (r.width <= 0 && r.height <= 0) return false;
        Vector2 size = Runtime.Current.Scenes.ScreenSize;
        if (r.xMax < 0 || r.yMax < 0 || r.xMin > size.x || r.yMin > size.y) return false;
        // the part of the box on the screen, so a half-hidden object is tapped where it shows
        Rect on = Rect.MinMax(MathF.Max(0, r.xMin), MathF.Max(0, r.yMin), MathF.Min(size.x, r.xMax), MathF.Min(size.y, r.yMax));
        screen = on.center;
        return true;
    }

    private static Bounds? ColliderBounds(SceneObject obj)
    {
        foreach (var source in ScreenGeometry.BoundsSources)
            if (source(obj) is { } b) return b;
        return null;
    }

    public SceneObject? FindButtonByMethod(string methodName)
    {
        foreach (var s in SelectableRegistry.Items.ToArray())
        {
            if (s is Button b && Usable(b) && b.onClick.HasMethod(methodName) && TryGetScreenCenter(b.sceneObject, out _))
                return b.sceneObject;
        }
        foreach (var s in SelectableRegistry.Items.ToArray())
        {
            if (s is Button b && Usable(b) && b.onClick.HasMethod(methodName)) return b.sceneObject;
        }
        foreach (var t in EngineObject.FindAll<EventTrigger>())
        {
            if (!t.isActiveAndEnabled) continue;
            foreach (var e in t.triggers)
                if (e.eventID is EventTriggerType.PointerClick or EventTriggerType.PointerDown or EventTriggerType.PointerUp
                    && e.callback.HasMethod(methodName))
                    return t.sceneObject;
        }
        return null;
    }

    private static bool Usable(Selectable s) => EngineObject.Alive(s) && s.IsActive() && s.IsInteractable();

    public IReadOnlyList<SceneObject> Interactables()
    {
        var list = new List<SceneObject>();
        var seen = new HashSet<SceneObject>();
        void Add(SceneObject o)
        {
            if (seen.Add(o) && TryGetScreenCenter(o, out _)) list.Add(o);
        }
        foreach (var s in SelectableRegistry.Items.ToArray())
            if (Usable(s)) Add(s.sceneObject);
        foreach (var sr in EngineObject.FindAll<ScrollRect>())
            if (sr.isActiveAndEnabled) Add(sr.sceneObject);
        if (ColliderPicking.Picker is { } picker)
            foreach (var o in picker.ObjectsWithHandlers())
                if (EngineObject.Alive(o) && o.activeInHierarchy) Add(o);
        return list;
    }
}
