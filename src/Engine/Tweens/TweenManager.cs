namespace Glamourette.Engine;

/// <summary>
/// Runs every standalone tween of one runtime in the tween phase of the frame, in creation order (so
/// the newest tween on a property writes last). Installed on a runtime the first time a tween is made
/// there; a new runtime gets a new manager. No allocation per frame: the list is compacted in place.
/// </summary>
internal sealed class TweenManager
{
    private static TweenManager? current;

    internal readonly Runtime runtime;
    internal readonly List<Tween> tweens = new(256);
    private bool updating;

    private TweenManager(Runtime runtime)
    {
        this.runtime = runtime;
        runtime.AddSystem(FramePhase.Tweens, Update);
    }

    internal static TweenManager For(Runtime runtime)
    {
        TweenManager? m = current;
        if (m is null || !ReferenceEquals(m.runtime, runtime))
        {
            m?.Abandon();
            current = m = new TweenManager(runtime);
        }
        return m;
    }

    /// <summary>The manager of the current runtime, if a tween was ever made on it.</summary>
    internal static TweenManager? Existing =>
        current is { } m && Runtime.HasCurrent && ReferenceEquals(m.runtime, Runtime.Current) ? m : null;

    internal void Add(Tween t)
    {
        t.createdFrame = runtime.Clock.FrameCount;
        tweens.Add(t);
    }

    private void Abandon()
    {
        foreach (var t in tweens) t.KillQuietly();
        tweens.Clear();
    }

    private void Update()
    {
        if (updating) return;
        updating = true;
        long frame = runtime.Clock.FrameCount;
        long scaled = runtime.Clock.DeltaUnits;
        long real = runtime.Clock.UnscaledDeltaUnits;
        try
        {
            int n = tweens.Count;
            for (int i = 0; i < n; i++)
            {
                Tween t = tweens[i];
                if (t.killed || t.sequence is not null || t.createdFrame == frame) continue;
                if (t.targetObject is not null && !EngineObject.Alive(t.targetObject)) { t.KillQuietly(); continue; }
                if (t.paused || t.complete) continue;
                try { t.Advance(t.unscaled ? real : scaled); }
                catch (Exception ex)
                {
                    Log.Exception(ex, "Tween " + t.Describe());
                    t.KillQuietly();
                }
            }
        }
        finally
        {
            updating = false;
            Compact();
        }
    }

    private void Compact()
    {
        int w = 0;
        for (int r = 0; r < tweens.Count; r++)
        {
            Tween t = tweens[r];
            if (t.killed || t.sequence is not null) continue;
            if (w != r) tweens[w] = t;
            w++;
        }
        if (w < tweens.Count) tweens.RemoveRange(w, tweens.Count - w);
    }

    /// <summary>Tweens alive now (not killed; complete ones kept by SetAutoKill(false) count).</summary>
    internal int ActiveCount
    {
        get
        {
            int c = 0;
            foreach (var t in tweens)
                if (!t.killed && t.sequence is null) c++;
            return c;
        }
    }
}
