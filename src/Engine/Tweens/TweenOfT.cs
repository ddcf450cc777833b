namespace Glamourette.Engine;

/// <summary>
/// A tween of a value of type <typeparamref name="T"/> read by a getter and written by a setter: the
/// generic core every property shortcut is built on. The start is read when the tween starts (after
/// its delay); the end is fixed then too (relative ends add to the start).
/// </summary>
public abstract class Tween<T> : Tween where T : struct
{
    private readonly Func<T> getter;
    private readonly Action<T> setter;
    private T endInput;
    private T startValue, endValue, change;
    private bool hasFrom;
    private T fromValue;
    internal Func<T, T>? endFromStart;

    protected Tween(Func<T> getter, Action<T> setter, T end, float duration) : base(duration)
    {
        this.getter = getter ?? throw new ArgumentNullException(nameof(getter));
        this.setter = setter ?? throw new ArgumentNullException(nameof(setter));
        endInput = end;
    }

    /// <summary>The value read at the start (default until started).</summary>
    public T StartValue => startValue;

    /// <summary>The end value: as given until the tween starts, then the resolved one.</summary>
    public T EndValue => started ? endValue : endInput;

    /// <summary>Turns the tween round: it runs from its end value (set now) to the current value.
    /// Call it last, after SetRelative if the end was relative.</summary>
    public Tween<T> From() => From(endInput, relative);

    /// <summary>Runs from <paramref name="from"/> (set now; relative adds it to the current value) to the current value.</summary>
    public Tween<T> From(T from, bool relativeFrom = false)
    {
        if (started) { Log.Warning("From() on a tween that has already started is ignored"); return this; }
        T now = getter();
        fromValue = relativeFrom ? Add(now, from) : from;
        hasFrom = true;
        endInput = now;
        relative = false;
        endFromStart = null;
        setter(fromValue);
        return this;
    }

    protected override bool Startup()
    {
        startValue = hasFrom ? fromValue : getter();
        endValue = endFromStart is not null ? endFromStart(startValue) : relative ? Add(startValue, endInput) : endInput;
        change = Subtract(endValue, startValue);
        UseDistance(Distance(startValue, endValue));
        return true;
    }

    protected override void Render(float eased, float linear, int loop)
    {
        if (loop > 0 && Looping == LoopType.Incremental)
        {
            setter(Add(startValue, Multiply(change, loop + eased)));
            return;
        }
        if (eased == 1f) setter(endValue);
        else if (eased == 0f) setter(startValue);
        else setter(Add(startValue, Multiply(change, eased)));
    }

    protected abstract T Add(T a, T b);
    protected abstract T Subtract(T a, T b);
    protected abstract T Multiply(T a, float k);
    protected abstract float Distance(T a, T b);
}
