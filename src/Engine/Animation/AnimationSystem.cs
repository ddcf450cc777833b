namespace Glamourette.Engine;

/// <summary>
/// Advances every enabled animator and legacy animation once per frame in the pre-render phase,
/// after late updates, so the pose they write is what is drawn (and what late updates of the
/// next frame read). Made per runtime when the first animating component is enabled.
/// </summary>
internal sealed class AnimationSystem
{
    private static AnimationSystem? current;
    private readonly Runtime runtime;
    private readonly List<IAnimated> items = new();
    private IAnimated[] snapshot = [];
    private bool changed;

    private AnimationSystem(Runtime runtime)
    {
        this.runtime = runtime;
        runtime.AddSystem(FramePhase.PreRender, Tick);
    }

    public static AnimationSystem Current
    {
        get
        {
            Runtime rt = Runtime.Current;
            if (current is null || !ReferenceEquals(current.runtime, rt)) current = new AnimationSystem(rt);
            return current;
        }
    }

    public void Add(IAnimated a)
    {
        if (items.Contains(a)) return;
        items.Add(a);
        changed = true;
    }

    public void Remove(IAnimated a)
    {
        if (items.Remove(a)) changed = true;
    }

    private void Tick()
    {
        if (changed)
        {
            snapshot = items.ToArray();
            changed = false;
        }
        foreach (var a in snapshot)
        {
            if (changed && !items.Contains(a)) continue; // removed by an earlier one this frame
            try { a.Tick(); }
            catch (Exception ex) { Log.Exception(ex, $"Animating '{(a is Component comp ? comp.name : "?")}'"); }
        }
    }
}
