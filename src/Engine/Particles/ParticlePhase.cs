namespace Glamourette.Engine;

/// <summary>
/// Advances every enabled particle system and trail once per frame in the tweens phase: after
/// updates, routines and delayed calls, before late updates and drawing. So an emitter moved or
/// played in an update emits from where it stands that same frame; one moved in a late update
/// emits from there in the next. Made per runtime when the first one is enabled.
/// </summary>
internal sealed class ParticlePhase
{
    private static ParticlePhase? current;
    private readonly Runtime runtime;
    private readonly List<IParticleTicked> items = new();
    private IParticleTicked[] snapshot = [];
    private bool changed;

    private ParticlePhase(Runtime runtime)
    {
        this.runtime = runtime;
        runtime.AddSystem(FramePhase.Tweens, Tick);
    }

    public static ParticlePhase Current
    {
        get
        {
            Runtime rt = Runtime.Current;
            if (current is null || !ReferenceEquals(current.runtime, rt)) current = new ParticlePhase(rt);
            return current;
        }
    }

    public void Add(IParticleTicked item)
    {
        if (items.Contains(item)) return;
        items.Add(item);
        changed = true;
    }

    public void Remove(IParticleTicked item)
    {
        if (items.Remove(item)) changed = true;
    }

    private void Tick()
    {
        if (changed)
        {
            snapshot = items.ToArray();
            changed = false;
        }
        Clock c = runtime.Clock;
        float scaled = Clock.ToSeconds(c.DeltaUnits), unscaled = Clock.ToSeconds(c.UnscaledDeltaUnits);
        foreach (var item in snapshot)
        {
            if (changed && !items.Contains(item)) continue; // switched off by an earlier one this frame
            try { item.Tick(scaled, unscaled); }
            catch (Exception ex) { Log.Exception(ex, $"Particles of '{(item is Component comp ? comp.name : "?")}'"); }
        }
    }
}
