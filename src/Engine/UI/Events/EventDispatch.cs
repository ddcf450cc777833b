namespace Glamourette.Engine;

/// <summary>
/// Sends a UI event to the components of an object. A handler is a component that implements the
/// handler interface and, for behaviours, is enabled on an active object. Sending "up the hierarchy"
/// stops at the first object that has a handler, and every handler on that object gets the event
/// in component order. A throwing handler is logged; the others still run.
/// </summary>
public static class EventDispatch
{
    /// <summary>Calls every handler of type <typeparamref name="T"/> on the object; false when it has none.</summary>
    public static bool Execute<T>(SceneObject? target, Action<T> call) where T : class, IEventHandler
    {
        if (!EngineObject.Alive(target) || !target.activeInHierarchy) return false;
        bool any = false;
        foreach (var c in target.components.ToArray())
        {
            if (c is not T handler || !IsLive(c)) continue;
            any = true;
            try { call(handler); }
            catch (Exception ex) { Log.Exception(ex, $"{c.GetType().Name}.{typeof(T).Name} on '{target.name}'"); }
        }
        return any;
    }

    /// <summary>Sends to the first object from <paramref name="start"/> up that has a handler; returns that object.</summary>
    public static SceneObject? ExecuteHierarchy<T>(SceneObject? start, Action<T> call) where T : class, IEventHandler
    {
        var target = GetEventHandler<T>(start);
        if (target is null) return null;
        Execute(target, call);
        return target;
    }

    /// <summary>The first object from <paramref name="start"/> up (itself included) with a handler of this type.</summary>
    public static SceneObject? GetEventHandler<T>(SceneObject? start) where T : class, IEventHandler
    {
        if (!EngineObject.Alive(start)) return null;
        for (Transform? t = start.transform; t is not null; t = t.parent)
            if (CanHandle<T>(t.sceneObject)) return t.sceneObject;
        return null;
    }

    public static bool CanHandle<T>(SceneObject? obj) where T : class, IEventHandler
    {
        if (!EngineObject.Alive(obj) || !obj.activeInHierarchy) return false;
        foreach (var c in obj.components)
            if (c is T && IsLive(c)) return true;
        return false;
    }

    private static bool IsLive(Component c) =>
        !c.destroyed && !c.destroyPending && (c is not Behaviour b || b.isActiveAndEnabled);
}
