using Glamourette.Engine;

namespace Glamourette.Game.Tests.Shell;

/// <summary>
/// A button pressed the way a player presses it: a tap at the middle of the part of it that shows
/// on the screen, through the host's pointer input, so the hit test decides what it reaches. A
/// button under another object, off the screen, inactive or not interactable is not pressed.
/// </summary>
public static class PlayerTaps
{
    /// <summary>Taps the button and fails the test unless the tap ran its click.</summary>
    public static void TapButton(this GameHost host, SceneObject obj)
    {
        string name = obj.name;
        string under = GameHost.Locator is not null && GameHost.Locator.TryGetScreenCenter(obj, out var p) ? What(p) : "no on-screen area";
        bool interactable = obj.GetComponent<Button>() is { } b && b.IsActive() && b.IsInteractable();
        Assert.True(host.TryTapButton(obj), $"a tap on '{name}' did not press it (interactable {interactable}; under the tap before it: {under})");
    }

    /// <summary>The UI objects under a screen point, top-most first.</summary>
    public static string What(Vector2 point)
    {
        var hits = UIRaycaster.RaycastAll(point).Take(4).Select(h => h.sceneObject.transform.parent is { } pa ? pa.name + "/" + h.sceneObject.name : h.sceneObject.name);
        return $"({point.x:0},{point.y:0}) " + string.Join(", ", hits.DefaultIfEmpty("nothing"));
    }

    /// <summary>Taps the button on the component's object.</summary>
    public static void TapButton(this GameHost host, Component part) => host.TapButton(part.sceneObject);

    /// <summary>Taps the button found by name (the only active object of that name).</summary>
    public static void TapButton(this GameHost host, string name) => host.TapButton(Named(name));

    /// <summary>Taps where the button shows and says whether its click ran; false when it has no on-screen area.</summary>
    public static bool TryTapButton(this GameHost host, SceneObject obj)
    {
        var button = obj.GetComponent<Button>() ?? throw new InvalidOperationException($"'{obj.name}' has no button");
        if (GameHost.Locator is null || !GameHost.Locator.TryGetScreenCenter(obj, out var point)) return false;
        bool ran = false;
        void Ran() => ran = true;
        button.onClick.AddListener(Ran);
        try { host.TapAt(point); }
        finally { if (EngineObject.Alive(button)) button.onClick.RemoveListener(Ran); }
        return ran;
    }

    /// <summary>
    /// Drags the list the object stands in (along the axes it scrolls), as a player does, until the
    /// object shows whole in the list's view or the list goes no further, and lets the list come to rest.
    /// </summary>
    public static void ScrollIntoView(this GameHost host, SceneObject obj)
    {
        ScrollRect? list = null;
        for (var t = obj.transform.parent; t is not null && list is null; t = t.parent) list = t.sceneObject.GetComponent<ScrollRect>();
        if (list is null || !list.isActiveAndEnabled) return;
        Vector2? last = null;
        for (int i = 0; i < 10; i++)
        {
            if (!ScreenGeometry.TryGetScreenRect(list.viewRect.sceneObject, out var view) || !ScreenGeometry.TryGetScreenRect(obj, out var r))
                throw new InvalidOperationException($"'{obj.name}' or its list has no screen area");
            // the list's end: the object is as far in as it goes
            if (last is { } p && (p - r.center).magnitude < 1) return;
            last = r.center;
            static float Needed(float min, float max, float viewMin, float viewMax, float room) =>
                Math.Clamp(min < viewMin ? viewMin - min + 20 : max > viewMax ? viewMax - max - 20 : 0, -room, room);
            float dx = list.horizontal ? Needed(r.xMin, r.xMax, view.xMin, view.xMax, view.width * 0.6f) : 0;
            float dy = list.vertical ? Needed(r.yMin, r.yMax, view.yMin, view.yMax, view.height * 0.6f) : 0;
            if (dx == 0 && dy == 0) return;
            var move = new Vector2(dx, dy);
            var from = view.center - move / 2;
            host.DragPoints(from, from + move, 0.6);
            host.Advance(1.5);
        }
        throw new InvalidOperationException($"'{obj.name}' did not come into its list's view");
    }

    /// <summary><see cref="TryTapButton(GameHost, SceneObject)"/> by name.</summary>
    public static bool TryTapButton(this GameHost host, string name) => host.TryTapButton(Named(name));

    private static SceneObject Named(string name)
    {
        var all = SceneObject.FindAllNamed(name).Where(o => o.activeInHierarchy).ToArray();
        return all.Length switch
        {
            1 => all[0],
            0 => throw new InvalidOperationException($"no active object '{name}'"),
            _ => throw new InvalidOperationException($"{all.Length} active objects named '{name}'"),
        };
    }
}
