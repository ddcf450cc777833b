namespace Glamourette.Engine;

/// <summary>
/// The older tween face: named arguments (<see cref="TweenArgs"/>) and completion by method name, as a
/// thin layer over the same tweens. Every call returns the tween (null, with a logged error, when the
/// object is missing or destroyed).
/// <list type="bullet">
/// <item>"To" reads the current value when the tween starts; single axes (x/y/z) leave the other axes as
/// they are. "From" puts the object at the given value at once and tweens back to where it was. "By"
/// adds <c>amount</c> (or x/y/z) to the start; ScaleBy multiplies; RotateBy counts whole turns (1 = 360°).</item>
/// <item>Rotations take Euler angles literally (rotating to -1080 spins three times).</item>
/// <item>No easeType means <see cref="Ease.Default"/>; punch and shake run linearly unless given one.</item>
/// <item>loopType loop / pingPong loop for ever (oncomplete then never runs).</item>
/// <item>onstart / onupdate / oncomplete name a method sent with <see cref="SceneObject.SendMessage"/> to
/// the matching target (default the tweened object) with the matching params; ValueTo sends its value to onupdate.</item>
/// <item>Stop, Pause and Resume touch only the tweens made by this face on that object (optionally of
/// one kind: "move", "scale", "rotate", "value", "punch", "shake").</item>
/// </list>
/// </summary>
public static class OldTween
{
    public static Tween? MoveTo(SceneObject? obj, TweenArgs args)
    {
        if (!Check(obj, nameof(MoveTo))) return null;
        Transform t = obj.transform;
        var tw = args.islocal ? t.LocalMove(default, Length(args)) : t.Move(default, Length(args));
        tw.endFromStart = s => Masked(s, args.position, args);
        return Configure(tw, obj, args, "move", Ease.Default);
    }

    public static Tween? MoveFrom(SceneObject? obj, TweenArgs args)
    {
        if (!Check(obj, nameof(MoveFrom))) return null;
        Transform t = obj.transform;
        Vector3 now = args.islocal ? t.localPosition : t.position;
        var tw = args.islocal ? t.LocalMove(now, Length(args)) : t.Move(now, Length(args));
        tw.From(Masked(now, args.position, args));
        return Configure(tw, obj, args, "move", Ease.Default);
    }

    public static Tween? MoveBy(SceneObject? obj, TweenArgs args)
    {
        if (!Check(obj, nameof(MoveBy))) return null;
        Transform t = obj.transform;
        Vector3 by = args.amount ?? new Vector3(args.x ?? 0, args.y ?? 0, args.z ?? 0);
        var tw = (args.islocal ? t.LocalMove(by, Length(args)) : t.Move(by, Length(args))).SetRelative();
        return Configure(tw, obj, args, "move", Ease.Default);
    }

    public static Tween? ScaleTo(SceneObject? obj, TweenArgs args)
    {
        if (!Check(obj, nameof(ScaleTo))) return null;
        var tw = obj.transform.Scale(Vector3.one, Length(args));
        tw.endFromStart = s => Masked(s, args.scale, args);
        return Configure(tw, obj, args, "scale", Ease.Default);
    }

    public static Tween? ScaleFrom(SceneObject? obj, TweenArgs args)
    {
        if (!Check(obj, nameof(ScaleFrom))) return null;
        Transform t = obj.transform;
        Vector3 now = t.localScale;
        var tw = t.Scale(now, Length(args));
        tw.From(Masked(now, args.scale, args));
        return Configure(tw, obj, args, "scale", Ease.Default);
    }

    public static Tween? ScaleBy(SceneObject? obj, TweenArgs args)
    {
        if (!Check(obj, nameof(ScaleBy))) return null;
        Vector3 k = args.amount ?? new Vector3(args.x ?? 1, args.y ?? 1, args.z ?? 1);
        var tw = obj.transform.Scale(Vector3.one, Length(args));
        tw.endFromStart = s => Vector3.Scale(s, k);
        return Configure(tw, obj, args, "scale", Ease.Default);
    }

    public static Tween? RotateTo(SceneObject? obj, TweenArgs args)
    {
        if (!Check(obj, nameof(RotateTo))) return null;
        var tw = new RotationTween(obj.transform, default, Length(args), RotateMode.FastBeyond360, args.islocal);
        tw.endFromStart = s => Masked(s, args.rotation, args);
        tw.SetTarget(obj.transform);
        return Configure(tw, obj, args, "rotate", Ease.Default);
    }

    public static Tween? RotateFrom(SceneObject? obj, TweenArgs args)
    {
        if (!Check(obj, nameof(RotateFrom))) return null;
        Transform t = obj.transform;
        Vector3 now = args.islocal ? t.localEulerAngles : t.eulerAngles;
        Vector3 from = Masked(now, args.rotation, args);
        if (args.islocal) t.localEulerAngles = from;
        else t.eulerAngles = from;
        var tw = new RotationTween(t, now, Length(args), RotateMode.FastBeyond360, args.islocal).SetTarget(t);
        return Configure(tw, obj, args, "rotate", Ease.Default);
    }

    /// <summary>Rotates by <c>amount</c> (or x/y/z) whole turns.</summary>
    public static Tween? RotateBy(SceneObject? obj, TweenArgs args)
    {
        if (!Check(obj, nameof(RotateBy))) return null;
        Vector3 turns = args.amount ?? new Vector3(args.x ?? 0, args.y ?? 0, args.z ?? 0);
        var tw = new RotationTween(obj.transform, turns * 360f, Length(args), RotateMode.FastBeyond360, args.islocal)
            .SetTarget(obj.transform).SetRelative();
        return Configure(tw, obj, args, "rotate", Ease.Default);
    }

    /// <summary>Runs a number from <c>from</c> to <c>to</c> and sends it to <c>onupdate</c> every frame.</summary>
    public static Tween? ValueTo(SceneObject? obj, TweenArgs args)
    {
        if (!Check(obj, nameof(ValueTo))) return null;
        float value = args.from;
        var tw = Tweens.To(() => value, v => value = v, args.to, Length(args)).SetTarget(obj.transform);
        Configure(tw, obj, args with { onupdate = null }, "value", Ease.Default);
        if (args.onupdate is { } method)
        {
            SceneObject receiver = args.onupdatetarget ?? obj;
            tw.OnUpdate(() => Send(receiver, method, value));
        }
        return tw;
    }

    public static Tween? PunchScale(SceneObject? obj, TweenArgs args)
    {
        if (!Check(obj, nameof(PunchScale))) return null;
        Vector3 amount = args.amount ?? new Vector3(args.x ?? 0, args.y ?? 0, args.z ?? 0);
        var tw = obj.transform.PunchScale(amount, Length(args), vibrato: 6, elasticity: 1f);
        return Configure(tw, obj, args, "punch", Ease.Linear);
    }

    public static Tween? PunchPosition(SceneObject? obj, TweenArgs args)
    {
        if (!Check(obj, nameof(PunchPosition))) return null;
        Vector3 amount = args.amount ?? new Vector3(args.x ?? 0, args.y ?? 0, args.z ?? 0);
        var tw = obj.transform.PunchPosition(amount, Length(args), vibrato: 6, elasticity: 1f);
        return Configure(tw, obj, args, "punch", Ease.Linear);
    }

    /// <summary>Shakes the local position by up to <c>amount</c> (or x/y/z), fading out, about 30 shakes a second.</summary>
    public static Tween? ShakePosition(SceneObject? obj, TweenArgs args)
    {
        if (!Check(obj, nameof(ShakePosition))) return null;
        Vector3 amount = args.amount ?? new Vector3(args.x ?? 0, args.y ?? 0, args.z ?? 0);
        float seconds = args.time ?? 1f;
        int shakes = Math.Max(2, (int)MathF.Round(seconds * 30f));
        var tw = obj.transform.ShakePosition(seconds, amount, shakes, 90f, fadeOut: true);
        return Configure(tw, obj, args with { speed = null }, "shake", Ease.Linear);
    }

    // ---- per-object control: only this face's tweens -----------------------------------------------

    public static int Stop(SceneObject obj, string? kind = null) => Each(obj, kind, static t => t.Kill());

    /// <summary>Stops every tween made by this face.</summary>
    public static int StopAll() => Each(null, null, static t => t.Kill());

    public static int Pause(SceneObject obj, string? kind = null) => Each(obj, kind, static t => t.Pause());

    public static int Resume(SceneObject obj, string? kind = null) => Each(obj, kind, static t => t.Play());

    /// <summary>How many live tweens of this face the object has.</summary>
    public static int Count(SceneObject obj, string? kind = null) => Each(obj, kind, static _ => { });

    private static int Each(SceneObject? obj, string? kind, Action<Tween> act)
    {
        var m = TweenManager.Existing;
        if (m is null) return 0;
        int n = m.tweens.Count, count = 0;
        for (int i = 0; i < n && i < m.tweens.Count; i++)
        {
            Tween t = m.tweens[i];
            if (t.killed || t.sequence is not null || t.olderKind is null) continue;
            if (obj is not null && !t.Matches(obj)) continue;
            if (kind is not null && !string.Equals(kind, t.olderKind, StringComparison.OrdinalIgnoreCase)) continue;
            count++;
            act(t);
        }
        return count;
    }

    // ---- helpers --------------------------------------------------------------------------------------

    private static bool Check([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] SceneObject? obj, string call)
    {
        if (EngineObject.Alive(obj)) return true;
        Log.Error($"OldTween.{call}: the object to tween is missing or destroyed");
        return false;
    }

    /// <summary>Speed wins over time; the tween is made speed-based in <see cref="Configure"/>.</summary>
    private static float Length(TweenArgs a) => a.speed is > 0 ? a.speed.Value : a.time ?? 1f;

    private static Vector3 Masked(Vector3 current, Vector3? full, TweenArgs a)
    {
        Vector3 v = full ?? current;
        if (a.x is { } x) v.x = x;
        if (a.y is { } y) v.y = y;
        if (a.z is { } z) v.z = z;
        return v;
    }

    private static T Configure<T>(T tw, SceneObject obj, TweenArgs a, string kind, Ease fallback) where T : Tween
    {
        tw.olderKind = kind;
        tw.SetDelay(a.delay);
        if (a.speed is > 0) tw.SetSpeedBased();
        if (a.easeType is null) tw.SetEase(fallback);
        else tw.SetEase(a.easeType);
        if (a.loopType == LoopMode.loop) tw.SetLoops(-1, LoopType.Restart);
        else if (a.loopType == LoopMode.pingPong) tw.SetLoops(-1, LoopType.Yoyo);
        if (a.ignoretimescale) tw.SetUpdate(true);
        if (a.name is not null) tw.SetId(a.name);
        if (a.onstart is { } s)
        {
            SceneObject to = a.onstarttarget ?? obj;
            object? p = a.onstartparams;
            tw.OnStart(() => Send(to, s, p));
        }
        if (a.onupdate is { } u)
        {
            SceneObject to = a.onupdatetarget ?? obj;
            object? p = a.onupdateparams;
            tw.OnUpdate(() => Send(to, u, p));
        }
        if (a.oncomplete is { } c)
        {
            SceneObject to = a.oncompletetarget ?? obj;
            object? p = a.oncompleteparams;
            tw.OnComplete(() => Send(to, c, p));
        }
        return tw;
    }

    private static void Send(SceneObject to, string method, object? param)
    {
        if (EngineObject.Alive(to)) to.SendMessage(method, param);
    }
}
