namespace Glamourette.Engine;

/// <summary>
/// Runs every enabled layout group and size fitter once a frame, before the frame is drawn (in the
/// pre-render phase, ahead of the render list), so positions read in the same frame after
/// <see cref="LayoutRebuilder.ForceRebuild"/> or in the next frame's updates are current. One per runtime.
/// Each pass: sizes bottom-up then placement top-down for widths, then the same for heights.
/// It installs with the event system, which the render list builder installs before it plugs
/// itself in, so layout runs first in the phase. Should it ever be plugged in after the builder,
/// a frame in which layout moved something is built again.
/// </summary>
public sealed class LayoutSystem
{
    private static LayoutSystem? instance;

    private readonly Runtime runtime;
    private readonly List<LayoutController> controllers = new();
    private readonly bool afterRenderBuilder;
    private bool rebuilding;

    private LayoutSystem(Runtime runtime)
    {
        this.runtime = runtime;
        afterRenderBuilder = RenderWorld.Peek() is not null;
        runtime.AddSystem(FramePhase.PreRender, PreRender);
    }

    /// <summary>Installs the layout pass for the current runtime if it is not there yet.</summary>
    public static void EnsureInstalled() => _ = Current;

    private void PreRender()
    {
        long before = Transform.ChangeStamp;
        Run(null);
        if (afterRenderBuilder && Transform.ChangeStamp != before) RenderWorld.Peek()?.Build();
    }

    internal static LayoutSystem Current
    {
        get
        {
            var rt = Runtime.Current;
            if (instance is null || !ReferenceEquals(instance.runtime, rt)) instance = new LayoutSystem(rt);
            return instance;
        }
    }

    internal static void Register(LayoutController c)
    {
        var s = Current;
        if (!s.controllers.Contains(c)) s.controllers.Add(c);
    }

    internal static void Unregister(LayoutController c)
    {
        if (instance is not null && Runtime.HasCurrent && ReferenceEquals(instance.runtime, Runtime.Current))
            instance.controllers.Remove(c);
    }

    /// <summary>Lays out everything now.</summary>
    public static void RebuildAll() => Current.Run(null);

    /// <summary>Lays out the controllers on and under a rect transform now.</summary>
    public static void Rebuild(RectTransform root) => Current.Run(root);

    private void Run(Transform? root)
    {
        if (rebuilding) return;
        rebuilding = true;
        try
        {
            var list = new List<(LayoutController c, int depth)>();
            foreach (var c in controllers.ToArray())
            {
                if (!EngineObject.Alive(c) || !c.isActiveAndEnabled) continue;
                if (root is not null && !c.transform.IsChildOf(root)) continue;
                list.Add((c, c.Depth()));
            }
            if (list.Count == 0) return;
            // bottom-up for sizes, top-down for placement; fitters before groups on one object
            var down = list.OrderBy(x => x.depth).ThenBy(x => x.c.Order).Select(x => x.c).ToList();
            var up = list.OrderByDescending(x => x.depth).Select(x => x.c).ToList();
            for (int axis = 0; axis < 2; axis++)
            {
                foreach (var c in up) Guard(c, "size", () => c.CalculateInput(axis));
                foreach (var c in down) Guard(c, "placement", () => c.Apply(axis));
            }
        }
        finally { rebuilding = false; }
    }

    private static void Guard(LayoutController c, string what, Action a)
    {
        try { a(); }
        catch (Exception ex) { Log.Exception(ex, $"Layout {what} of {c.GetType().Name} on '{c.name}'"); }
    }
}
