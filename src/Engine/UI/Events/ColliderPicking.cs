namespace Glamourette.Engine;

/// <summary>The collider picker the event system uses (none until physics provides one).</summary>
public static class ColliderPicking
{
    public static IColliderPicker? Picker { get; set; }

    public static SceneObject? PickFront(Vector2 screen)
    {
        var p = Picker;
        if (p is null) return null;
        var o = p.PickFront(screen);
        return EngineObject.Alive(o) && o.activeInHierarchy ? o : null;
    }
}
