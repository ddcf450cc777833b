namespace Glamourette.Engine;

/// <summary>
/// Keys of one value type driving a property through a setter. With an interpolation the value
/// blends linearly between keys (step keys hold); without one every key holds until the next.
/// Before the first key the first value applies, after the last the last.
/// </summary>
public sealed class PropertyTrack<T> : AnimationTrack
{
    private readonly AnimationKey<T>[] keys;
    private readonly Action<SceneObject, T> setter;
    private readonly Func<SceneObject, T>? getter;
    private readonly Func<T, T, float, T>? lerp;

    public PropertyTrack(string path, string property, Action<SceneObject, T> setter, Func<SceneObject, T>? getter,
        Func<T, T, float, T>? lerp, IEnumerable<AnimationKey<T>> keys)
        : base(path, property)
    {
        this.setter = setter ?? throw new ArgumentNullException(nameof(setter));
        this.getter = getter;
        this.lerp = lerp;
        this.keys = keys.OrderBy(k => k.time).ToArray();
        if (this.keys.Length == 0) throw new ArgumentException("a track needs at least one key", nameof(keys));
    }

    public IReadOnlyList<AnimationKey<T>> Keys => keys;

    public override float EndTime => keys[^1].time;

    /// <summary>The track's value at a time.</summary>
    public T Evaluate(float time)
    {
        if (time <= keys[0].time) return keys[0].value;
        if (time >= keys[^1].time) return keys[^1].value;
        int lo = 0, hi = keys.Length - 1;
        while (hi - lo > 1)
        {
            int mid = (lo + hi) >> 1;
            if (keys[mid].time <= time) lo = mid;
            else hi = mid;
        }
        AnimationKey<T> a = keys[lo], b = keys[hi];
        if (lerp is null || a.step || b.time <= a.time) return a.value;
        return lerp(a.value, b.value, (time - a.time) / (b.time - a.time));
    }

    internal override void Apply(SceneObject target, float time) => setter(target, Evaluate(time));

    internal override Action? Capture(SceneObject target)
    {
        if (getter is null) return null;
        T value = getter(target);
        return () =>
        {
            if (EngineObject.Alive(target)) setter(target, value);
        };
    }
}
