namespace Glamourette.Engine.Tests.UI;

/// <summary>A test host with an overlay canvas over the 1080 x 1920 screen; boxes are placed in screen pixels.</summary>
internal sealed class UiFixture : IDisposable
{
    public readonly GameHost Host;
    public readonly Canvas Canvas;
    public readonly List<string> Log = new();

    public UiFixture()
    {
        Host = new GameHost();
        var c = new SceneObject("Canvas", ui: true);
        Canvas = c.AddComponent<Canvas>();
        // keep the pointer away from everything until a test moves it
        Host.Input = Host.Input with { Pointer = new Vector2(1070, 1910) };
        Host.Step();
    }

    public EventSystem Events => EventSystem.current;

    /// <summary>An image covering the screen box (x, y from the bottom-left, w, h).</summary>
    public Image Box(string name, float x, float y, float w, float h, Transform? parent = null) =>
        Node(name, x, y, w, h, parent).sceneObject.AddComponent<Image>();

    /// <summary>A bare rect transform covering the screen box.</summary>
    public RectTransform Node(string name, float x, float y, float w, float h, Transform? parent = null)
    {
        var o = new SceneObject(name, ui: true);
        o.transform.SetParent(parent ?? Canvas.transform, false);
        var rt = o.rectTransform!;
        var p = parent as RectTransform;
        if (p is not null && p != Canvas.transform)
        {
            // boxes inside boxes are given in screen pixels too
            var corners = new Vector3[4];
            p.GetWorldCorners(corners);
            x -= corners[0].x;
            y -= corners[0].y;
        }
        rt.anchorMin = Vector2.zero;
        rt.anchorMax = Vector2.zero;
        rt.pivot = Vector2.zero;
        rt.anchoredPosition = new Vector2(x, y);
        rt.sizeDelta = new Vector2(w, h);
        return rt;
    }

    public T Add<T>(Image box) where T : Component, new() => box.sceneObject.AddComponent<T>();

    /// <summary>A recorder of every UI event on the box, writing "name:event" lines into <see cref="Log"/>.</summary>
    public EventLog Record(Image box)
    {
        var r = box.sceneObject.AddComponent<EventLog>();
        r.Sink = Log;
        return r;
    }

    public static Vector2 Center(Image box)
    {
        Assert.True(ScreenGeometry.TryGetScreenCenter(box.sceneObject, out var c));
        return c;
    }

    public void Press(Vector2 p)
    {
        Host.Input = Host.Input with { Pointer = p, Left = true };
        Host.Step();
    }

    public void MoveTo(Vector2 p)
    {
        Host.Input = Host.Input with { Pointer = p };
        Host.Step();
    }

    public void Release(Vector2 p)
    {
        Host.Input = Host.Input with { Pointer = p, Left = false };
        Host.Step();
    }

    /// <summary>The log without the pointer enter/exit lines, joined by spaces.</summary>
    public string Presses() => string.Join(" ", Log.Where(l => !l.EndsWith(":enter", StringComparison.Ordinal) && !l.EndsWith(":exit", StringComparison.Ordinal)));

    /// <summary>The log with repeated lines collapsed, joined by spaces.</summary>
    public string Collapsed()
    {
        var r = new List<string>();
        foreach (var l in Log) if (r.Count == 0 || r[^1] != l) r.Add(l);
        return string.Join(" ", r);
    }

    public void Dispose() => Host.Dispose();
}
