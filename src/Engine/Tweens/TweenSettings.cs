namespace Glamourette.Engine;

/// <summary>
/// The chainable options of every tween. Each returns the tween itself with its own type, so
/// <c>t.Move(p, 1).SetEase(Ease.OutBack).SetDelay(0.2f).OnComplete(Done)</c> stays a <c>Tween&lt;Vector3&gt;</c>.
/// Options that shape the timeline (delay, loops, relative, speed-based) only count before the tween
/// starts. Callback options replace the previous callback of the same kind.
/// </summary>
public static class TweenSettings
{
    public static T SetEase<T>(this T t, Ease ease) where T : Tween
    {
        t.ease = ease;
        t.easeP1 = t.easeP2 = float.NaN;
        if (ease != Ease.Custom) t.customEase = null;
        return t;
    }

    /// <summary>An ease with its parameter: overshoot for back eases, amplitude for elastic ones, the leg count for flashes.</summary>
    public static T SetEase<T>(this T t, Ease ease, float overshootOrAmplitude) where T : Tween
    {
        t.SetEase(ease);
        t.easeP1 = overshootOrAmplitude;
        return t;
    }

    /// <summary>An elastic ease with amplitude and period (or a flash with its leg count; the period is unused there).</summary>
    public static T SetEase<T>(this T t, Ease ease, float amplitude, float period) where T : Tween
    {
        t.SetEase(ease);
        t.easeP1 = amplitude;
        t.easeP2 = period;
        return t;
    }

    /// <summary>A custom curve: linear progress 0..1 in, eased progress out (an authored curve's evaluate, for example).</summary>
    public static T SetEase<T>(this T t, Func<float, float> curve) where T : Tween
    {
        t.ease = Ease.Custom;
        t.customEase = curve;
        return t;
    }

    public static T SetDelay<T>(this T t, float seconds) where T : Tween
    {
        if (t.started) return t;
        t.delayUnits = seconds > 0 ? Clock.ToUnits(seconds) : 0;
        if (t.sequence is not null) Log.Warning($"{t.Describe()}: set the delay before placing it in a sequence");
        return t;
    }

    /// <summary>The end value counts from the start value (read when the tween starts, after its delay).</summary>
    public static T SetRelative<T>(this T t, bool relative = true) where T : Tween
    {
        if (!t.started) t.relative = relative;
        return t;
    }

    /// <summary>The duration given at creation is a speed instead: units (degrees, characters) per second.</summary>
    public static T SetSpeedBased<T>(this T t, bool speedBased = true) where T : Tween
    {
        if (!t.started && t.sequence is null) t.speedBased = speedBased;
        return t;
    }

    /// <summary><paramref name="loops"/> runs in all (-1 for endless); each further run starts as <paramref name="type"/> says.</summary>
    public static T SetLoops<T>(this T t, int loops, LoopType type = LoopType.Restart) where T : Tween
    {
        if (t.started) return t;
        t.loops = loops < 0 ? -1 : Math.Max(1, loops);
        t.loopType = type;
        return t;
    }

    /// <summary>Runs on unscaled (real) time when true, so it keeps going at time scale 0.</summary>
    public static T SetUpdate<T>(this T t, bool unscaledTime) where T : Tween
    {
        t.unscaled = unscaledTime;
        return t;
    }

    /// <summary>An id to find the tween by (Tweens.Kill/Pause/Play/Restart by id).</summary>
    public static T SetId<T>(this T t, object? id) where T : Tween
    {
        t.id = id;
        return t;
    }

    /// <summary>The object the tween belongs to: matched by Tweens.Kill/Pause/IsTweening; an engine object
    /// that gets destroyed ends the tween quietly.</summary>
    public static T SetTarget<T>(this T t, object? target) where T : Tween
    {
        t.target = target;
        t.targetObject = target as EngineObject;
        return t;
    }

    /// <summary>Whether the tween dies when it completes (default true). Keep it (false) to restart or rewind it later;
    /// then it lives until killed.</summary>
    public static T SetAutoKill<T>(this T t, bool autoKill) where T : Tween
    {
        t.autoKill = autoKill;
        return t;
    }

    public static T OnStart<T>(this T t, Action? callback) where T : Tween
    {
        t.onStart = callback;
        return t;
    }

    public static T OnUpdate<T>(this T t, Action? callback) where T : Tween
    {
        t.onUpdate = callback;
        return t;
    }

    public static T OnStepComplete<T>(this T t, Action? callback) where T : Tween
    {
        t.onStepComplete = callback;
        return t;
    }

    public static T OnComplete<T>(this T t, Action? callback) where T : Tween
    {
        t.onComplete = callback;
        return t;
    }

    public static T OnKill<T>(this T t, Action? callback) where T : Tween
    {
        t.onKill = callback;
        return t;
    }
}
