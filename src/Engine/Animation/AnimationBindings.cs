namespace Glamourette.Engine;

/// <summary>
/// The objects an animating component drives, found by path below its own object, and the
/// values they had before any clip touched them (for rebinding).
/// </summary>
internal sealed class AnimationBindings
{
    private const double Slack = 1e-6;

    private readonly Behaviour owner;
    private readonly Dictionary<string, SceneObject> targets = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Action?> defaults = new(StringComparer.Ordinal);
    private readonly HashSet<string> warned = new(StringComparer.Ordinal);

    public AnimationBindings(Behaviour owner) { this.owner = owner; }

    public SceneObject? Resolve(string path)
    {
        if (targets.TryGetValue(path, out var t) && EngineObject.Alive(t)) return t;
        SceneObject root = owner.sceneObject;
        Transform? tf = path.Length == 0 ? root.transform : root.transform.Find(path);
        if (!EngineObject.Alive(tf))
        {
            targets.Remove(path);
            if (warned.Add("path:" + path)) Log.Warning($"{root.name}: animated object '{path}' not found");
            return null;
        }
        targets[path] = tf.sceneObject;
        return tf.sceneObject;
    }

    /// <summary>Notes the present values of every property the clip drives that is not noted yet.</summary>
    public void CaptureDefaults(AnimationClip? clip)
    {
        if (clip is null) return;
        foreach (var track in clip.tracks)
        {
            string key = track.BindingKey;
            if (defaults.ContainsKey(key)) continue;
            SceneObject? target = Resolve(track.path);
            if (!EngineObject.Alive(target)) continue;
            defaults[key] = track.Capture(target);
        }
    }

    public void RestoreDefaults()
    {
        foreach (var restore in defaults.Values)
        {
            if (restore is null) continue;
            try { restore(); }
            catch (Exception ex) { Log.Exception(ex, $"Rebinding '{owner.name}'"); }
        }
    }

    public void Forget()
    {
        targets.Clear();
        defaults.Clear();
    }

    /// <summary>Poses every track of the clip at a playback time.</summary>
    public void Sample(AnimationClip clip, double time)
    {
        float t = clip.ClipTime(time);
        foreach (var track in clip.tracks)
        {
            SceneObject? target = Resolve(track.path);
            if (!EngineObject.Alive(target)) continue;
            try { track.Apply(target, t); }
            catch (Exception ex) { Log.Exception(ex, $"Animating {track.property} of '{target.name}' ({clip.name})"); }
        }
    }

    /// <summary>
    /// Calls the events whose times playback passed going from <paramref name="from"/> to
    /// <paramref name="to"/> (seconds since the clip started, not wrapped): times in (from, to],
    /// or [from, to] for the first evaluation so an event at the start time fires.
    /// </summary>
    public void FireEvents(AnimationClip clip, double from, double to, bool includeFrom)
    {
        var events = clip.events;
        if (events.Count == 0 || to < from) return;
        double lo = includeFrom ? from - Slack : from + Slack, hi = to + Slack;
        double len = clip.length;
        if (!clip.loop || len <= 0)
        {
            foreach (var e in events.ToArray())
                if (e.time > lo && e.time <= hi) Send(e);
            return;
        }
        long k0 = (long)Math.Floor(lo / len), k1 = (long)Math.Floor(hi / len);
        if (k1 - k0 > 1000) k0 = k1 - 1000;
        var list = events.ToArray();
        for (long k = k0; k <= k1; k++)
        {
            foreach (var e in list)
            {
                double at = k * len + e.time;
                if (at > lo && at <= hi) Send(e);
            }
        }
    }

    private void Send(AnimationEvent e)
    {
        SceneObject obj = owner.sceneObject;
        if (!obj.activeInHierarchy) return;
        bool heard = false;
        foreach (var c in obj.components)
            if (c is Behaviour b && !b.destroyed && b.Methods.Has(e.functionName)) { heard = true; break; }
        if (!heard)
        {
            if (warned.Add("event:" + e.functionName))
                Log.Warning($"{obj.name}: animation event '{e.functionName}' has no receiver");
            return;
        }
        obj.SendMessage(e.functionName, e.argument);
    }
}
