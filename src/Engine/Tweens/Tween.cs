namespace Glamourette.Engine;

// Tweens: values animated over time on the one clock.
//
// How it fits together:
//  - Tween is the timeline (delay, duration, loops, ease, callbacks, play/pause/kill) and Tween<T> the
//    generic "value from a getter to an end value through a setter" for float, Vector2, Vector3 and
//    Color. The shortcuts (Transform.Move, .Scale, .Rotate ...) are thin wrappers that pass a getter,
//    a setter and a target; Sequence chains tweens on one timeline. TweenManager runs them all in the
//    tween phase of the frame.
//  - Timing: a tween made during frame N first advances in the tween phase of frame N+1 (so after
//    host.Step(k) it has run exactly k frames). Start values (and relative or axis-only ends) are read
//    when the tween starts, after its delay; a zero-length tween writes its end value and completes in
//    the tween phase where it starts, callbacks included. Time is counted in clock units, so values at
//    exact ticks repeat run after run.
//  - Several tweens on one property all run; the one created last writes last each frame.
//  - Kill() never completes (OnKill runs, OnComplete does not); Kill(true) and Complete() jump to the
//    end and run OnComplete first. A tween whose target object was destroyed ends quietly: no
//    exception, no callbacks. A throwing callback or setter is logged and kills only its own tween.
//  - Callbacks on one tween run in this order: OnStart, OnUpdate (every frame it moves),
//    OnStepComplete (each finished loop), OnComplete, OnKill. Tweens finishing in the same frame
//    complete in creation order.
//
// Adding a shortcut for a component of your own (image fill, canvas-group fade, audio volume, scroll
// position, camera size ...) is one line in your own folder, e.g.
//
//     public static Tween<float> FillTo(this Image image, float end, float duration) =>
//         Tweens.To(() => image.fillAmount, v => image.fillAmount = v, end, duration).SetTarget(image);
//
//     public static Tween<Color> Fade(this SpriteRenderer s, float alpha, float duration) =>
//         Tweens.ToAlpha(() => s.color, c => s.color = c, alpha, duration).SetTarget(s);
//
// Always SetTarget the component (or its object): that is what Tweens.Kill/Pause/IsTweening match,
// and what makes the tween end quietly when the component is destroyed. Every option (SetEase,
// SetDelay, SetLoops, SetRelative, OnComplete ...) then works on the shortcut for free.

/// <summary>
/// A running tween: one timeline with a delay, a duration, loops and an ease. Handles stay valid after
/// the tween ends (IsActive turns false); dropping a handle does not stop the tween.
/// </summary>
public abstract class Tween
{
    internal const byte SlotBefore = 0, SlotInside = 1, SlotAfter = 2;

    // ---- settings --------------------------------------------------------------------------------
    internal Ease ease = Ease.Default;
    internal float easeP1 = float.NaN, easeP2 = float.NaN;
    internal Func<float, float>? customEase;
    internal long delayUnits;
    internal long durationUnits;
    internal float durationArgument;
    internal bool speedBased;
    internal int loops = 1;
    internal LoopType loopType;
    internal bool unscaled;
    internal bool relative;
    internal bool autoKill = true;
    internal object? id;
    internal object? target;
    internal EngineObject? targetObject;
    internal Action? onStart, onUpdate, onStepComplete, onComplete, onKill;
    internal string? olderKind;

    // ---- state -------------------------------------------------------------------------------------
    internal readonly TweenManager manager;
    internal Sequence? sequence;
    internal long createdFrame;
    internal long delayElapsed;
    internal bool delayDone;
    internal bool started;
    internal long position;
    internal int completedLoops;
    internal bool paused, complete, killed;
    internal long slotStart;
    internal byte slotState;

    /// <summary>Makes a tween of <paramref name="duration"/> seconds and hands it to the runtime's tween manager.</summary>
    protected Tween(float duration)
    {
        Runtime rt = Runtime.Current;
        rt.CheckThread();
        durationArgument = duration;
        durationUnits = duration > 0 && !float.IsNaN(duration) ? Clock.ToUnits(duration) : 0;
        manager = TweenManager.For(rt);
        manager.Add(this);
    }

    // ---- what subclasses provide ---------------------------------------------------------------------

    /// <summary>Reads start values when the tween starts (after its delay); false ends the tween quietly.</summary>
    protected abstract bool Startup();

    /// <summary>Writes the value for eased progress <paramref name="eased"/> (linear progress
    /// <paramref name="linear"/>, already mirrored on yoyo's backward loops) in loop number <paramref name="loop"/>.</summary>
    protected abstract void Render(float eased, float linear, int loop);

    /// <summary>For speed-based tweens: the duration becomes distance / speed, set from <see cref="Startup"/>.</summary>
    protected void UseDistance(float distance)
    {
        if (!speedBased) return;
        durationUnits = durationArgument > 0 ? Clock.ToUnits(MathF.Abs(distance) / durationArgument) : 0;
    }

    protected bool IsRelative => relative;
    protected LoopType Looping => loopType;

    // ---- state seen from outside ----------------------------------------------------------------------

    /// <summary>False once killed (or completed and auto-killed); the handle keeps answering.</summary>
    public bool IsActive => !killed;

    /// <summary>Active, started or waiting on its delay, not paused and not complete.</summary>
    public bool IsPlaying => !killed && !paused && !complete;

    public bool IsComplete => complete;
    public bool IsPaused => paused;
    public bool HasStarted => started;
    public object? Id => id;
    public object? Target => target;
    public int CompletedLoops => completedLoops;
    public int Loops => loops;

    /// <summary>Seconds played since the start (after the delay); with loops, or within the current loop.</summary>
    public float Elapsed(bool includeLoops = true) =>
        Clock.ToSeconds(includeLoops ? completedLoops * durationUnits + position : position);

    /// <summary>Length of one loop, or of all loops (infinite for endless loops). Speed-based tweens know it once started.</summary>
    public float Duration(bool includeLoops = true) =>
        !includeLoops ? Clock.ToSeconds(durationUnits) : loops < 0 ? float.PositiveInfinity : Clock.ToSeconds(durationUnits * Math.Max(1, loops));

    /// <summary>A wait for routines: <c>yield return tween.WaitForCompletion();</c> resumes once the tween has
    /// completed or been killed, in the routine phase of the next frame.</summary>
    public IWait WaitForCompletion() => new TweenWait(this);

    // ---- control ---------------------------------------------------------------------------------------

    public Tween Pause()
    {
        if (!killed && sequence is null) paused = true;
        return this;
    }

    public Tween Play()
    {
        if (!killed && sequence is null) paused = false;
        return this;
    }

    /// <summary>Back to the start values and playing again, with the delay unless told otherwise. Start
    /// values read at the first start are kept. A killed tween stays dead (use SetAutoKill(false) to replay).</summary>
    public Tween Restart(bool includeDelay = true)
    {
        if (killed || sequence is not null) return this;
        if (started && (targetObject is null || EngineObject.Alive(targetObject))) Evaluate(0, 0);
        ResetProgress();
        delayDone = !includeDelay;
        delayElapsed = 0;
        paused = false;
        return this;
    }

    /// <summary>Back to the start values, paused.</summary>
    public Tween Rewind()
    {
        Restart();
        if (!killed && sequence is null) paused = true;
        return this;
    }

    /// <summary>Ends the tween. Without <paramref name="complete"/> it stops where it is and only OnKill
    /// runs; with it, it jumps to the end and runs OnComplete first.</summary>
    public void Kill(bool complete = false)
    {
        if (killed) return;
        if (complete && sequence is null)
        {
            Complete();
            if (killed) return;
        }
        killed = true;
        OnKilled();
        Fire(onKill);
    }

    /// <summary>Jumps to the end (of the current loop for endless loops), runs OnComplete, then auto-kills.</summary>
    public void Complete()
    {
        if (killed || complete || sequence is not null) return;
        if (!EnsureStarted()) return;
        RenderEnd();
        if (killed || !Fire(onUpdate) || !Fire(onStepComplete)) return;
        CompleteNow();
    }

    /// <summary>Moves to <paramref name="seconds"/> after the start (loops counted); paused unless <paramref name="andPlay"/>.</summary>
    public void Goto(float seconds, bool andPlay = false)
    {
        if (killed || sequence is not null) return;
        if (!EnsureStarted()) return;
        long u = Math.Max(0, Clock.ToUnits(seconds));
        paused = !andPlay;
        if (durationUnits <= 0 || (loops >= 0 && u >= durationUnits * Math.Max(1, loops)))
        {
            if (complete) return;
            RenderEnd();
            if (killed || !Fire(onUpdate) || !Fire(onStepComplete)) return;
            CompleteNow();
            return;
        }
        complete = false;
        completedLoops = (int)(u / durationUnits);
        position = u - completedLoops * durationUnits;
        Evaluate(completedLoops, position);
        Fire(onUpdate);
    }

    // ---- the timeline -----------------------------------------------------------------------------------

    /// <summary>One frame for a standalone tween.</summary>
    internal void Advance(long dt)
    {
        if (!delayDone)
        {
            delayElapsed += dt;
            if (delayElapsed < delayUnits) return;
            dt = delayElapsed - delayUnits;
            delayElapsed = delayUnits;
            delayDone = true;
        }
        if (!started && !StartNow()) return;
        if (durationUnits <= 0)
        {
            RenderEnd();
            if (killed || !Fire(onUpdate)) return;
            completedLoops = Math.Max(1, loops);
            if (!Fire(onStepComplete)) return;
            CompleteNow();
            return;
        }
        position += dt;
        if (loops < 0 && position > durationUnits * 64) position %= durationUnits;
        while (position >= durationUnits)
        {
            if (loops >= 0 && completedLoops + 1 >= loops)
            {
                position = durationUnits;
                Evaluate(completedLoops, durationUnits);
                if (killed || !Fire(onUpdate)) return;
                completedLoops++;
                if (!Fire(onStepComplete)) return;
                CompleteNow();
                return;
            }
            Evaluate(completedLoops, durationUnits);
            if (killed) return;
            position -= durationUnits;
            completedLoops++;
            if (!Fire(onStepComplete)) return;
        }
        Evaluate(completedLoops, position);
        if (killed) return;
        Fire(onUpdate);
    }

    /// <summary>Positions a tween that lives inside a sequence at <paramref name="local"/> units after its slot starts.</summary>
    internal void SeekInSequence(long local, bool forward)
    {
        if (killed) return;
        if (targetObject is not null && !EngineObject.Alive(targetObject)) { KillQuietly(); return; }
        long t = local - delayUnits;
        if (!forward) complete = false;
        if (t < 0)
        {
            if (!forward) completedLoops = 0;
            if (started) Evaluate(0, 0);
            return;
        }
        if (!started && !StartNow()) return;
        int n = loops < 0 ? 1 : Math.Max(1, loops);
        long full = durationUnits * n;
        if (t >= full)
        {
            Evaluate(n - 1, durationUnits);
            if (killed || !Fire(onUpdate)) return;
            if (!forward || complete) return;
            while (completedLoops < n)
            {
                completedLoops++;
                if (!Fire(onStepComplete)) return;
            }
            complete = true;
            Fire(onComplete);
            return;
        }
        int loop = (int)(t / durationUnits);
        long pos = t - loop * durationUnits;
        if (!forward) completedLoops = Math.Min(completedLoops, loop);
        while (completedLoops < loop)
        {
            completedLoops++;
            if (!Fire(onStepComplete)) return;
        }
        Evaluate(loop, pos);
        if (killed) return;
        Fire(onUpdate);
    }

    /// <summary>Units a tween takes inside a sequence: its delay and all its loops (endless counts once).</summary>
    internal long SlotUnits => delayUnits + durationUnits * (loops < 0 ? 1 : Math.Max(1, loops));

    internal virtual void Evaluate(int loop, long pos)
    {
        float t = durationUnits <= 0 ? 1f : (float)((double)pos / durationUnits);
        if (loopType == LoopType.Yoyo && (loop & 1) == 1) t = 1f - t;
        float e = ease == Ease.Linear ? t : Easing.Evaluate(ease, t, easeP1, easeP2, customEase);
        Render(e, t, loop);
    }

    private void RenderEnd()
    {
        int last = loops < 0 ? completedLoops : Math.Max(1, loops) - 1;
        if (loops >= 0) completedLoops = last;
        position = durationUnits;
        Evaluate(last, durationUnits);
    }

    private bool EnsureStarted()
    {
        if (targetObject is not null && !EngineObject.Alive(targetObject)) { KillQuietly(); return false; }
        delayDone = true;
        if (!started) return StartNow();
        return !killed;
    }

    private bool StartNow()
    {
        started = true;
        if (!Startup()) { KillQuietly(); return false; }
        return Fire(onStart);
    }

    private void CompleteNow()
    {
        complete = true;
        if (loops >= 0) completedLoops = Math.Max(1, loops);
        if (!Fire(onComplete)) return;
        if (autoKill && !killed)
        {
            killed = true;
            OnKilled();
            Fire(onKill);
        }
    }

    internal void ResetProgress()
    {
        position = 0;
        completedLoops = 0;
        complete = false;
        OnReset();
    }

    /// <summary>Dies without any callback (destroyed target, failed callback, runtime change).</summary>
    internal void KillQuietly()
    {
        if (killed) return;
        killed = true;
        OnKilled();
    }

    internal virtual void OnKilled() { }

    internal virtual void OnReset() { }

    /// <summary>Runs a callback; a throwing one is logged and kills this tween. False once the tween is dead.</summary>
    internal bool Fire(Action? callback)
    {
        if (callback is not null)
        {
            try { callback(); }
            catch (Exception ex)
            {
                Log.Exception(ex, "Tween callback of " + Describe());
                KillQuietly();
            }
        }
        return !killed;
    }

    /// <summary>True if this tween belongs to <paramref name="targetOrId"/>: the same target, an equal id, or a
    /// component target on that scene object.</summary>
    internal bool Matches(object targetOrId)
    {
        if (ReferenceEquals(target, targetOrId)) return true;
        if (id is not null && id.Equals(targetOrId)) return true;
        return targetOrId is SceneObject so && target is Component c && ReferenceEquals(c.owner, so);
    }

    public string Describe()
    {
        string what = GetType().Name;
        if (target is EngineObject eo) what += $" on '{eo.name}'";
        else if (target is not null) what += $" on {target}";
        if (id is not null) what += $" (id {id})";
        return what;
    }

    public override string ToString() => Describe();
}
