/*
 * Runs one animator's state machine over a shared AnimatorController, keeping what changes during
 * playback in an AnimatorPlayback. Parameter setters, Play and the CrossFade methods only change
 * that playback; the pose is written later in Evaluate, reached from the frame tick or from
 * Update. Each evaluation advances the time, fires clip events, then moves a fade along or looks
 * for a transition, and samples the current clip last. Event handlers can call back into the
 * animator, so Evaluate checks after firing them whether the state was changed.
 */
namespace Glamourette.Engine;

/// <summary>
/// Plays a controller's states on this object and its children. Evaluated once per frame in the
/// pre-render phase (after late updates); <see cref="Update"/> evaluates on demand. A state
/// entered (by default, <see cref="Play(string, int, float)"/> or a transition) is posed at its
/// start time on the next evaluation and advances from the evaluation after, by the frame time
/// times <see cref="speed"/> times the state's speed. Events fire when playback passes their
/// times. Transitions with a duration keep the source pose for that time and then switch to the
/// destination, which has been running meanwhile (no blending); no other transition starts while
/// one is under way. Transitions from any state are tested before the current state's own.
///
/// Disabling stops evaluation and freezes the pose; enabling again restarts the default state
/// with default parameters unless <see cref="keepAnimatorStateOnDisable"/> is set. Unknown
/// state or parameter names log a warning once and are ignored.
/// </summary>
public sealed class Animator : Behaviour, IAnimated
{
    /// <summary>
    /// Tolerance in seconds for comparing summed frame times, so that rounding does not delay the
    /// end of a fade or an exit time by one evaluation.
    /// </summary>
    private const double Slack = 1e-6;

    private AnimatorController? controllerV;
    private AnimatorPlayback play = new();
    private AnimationSystem? system;

    /// <summary>A stable hash of a state or parameter name.</summary>
    public static int StringToHash(string name)
    {
        // FNV-1a taken over whole UTF-16 characters; the product has to wrap at 32 bits, hence
        // unchecked.
        unchecked
        {
            uint h = 2166136261;
            foreach (char c in name) { h ^= c; h *= 16777619; }
            return (int)h;
        }
    }

    public AnimatorController? controller
    {
        get => controllerV;
        set
        {
            // Assigning the same controller again leaves playback untouched. A different one
            // clears the state, so the next evaluation enters its default state and captures
            // defaults for its clips.
            if (ReferenceEquals(controllerV, value)) return;
            controllerV = value;
            play.state = null;
            play.next = null;
            play.captured = false;
            play.ResetValues(value);
        }
    }

    public AnimatorController? runtimeAnimatorController
    {
        get => controller;
        set => controller = value;
    }

    public bool hasController => controllerV is not null;

    public float speed { get; set; } = 1f;

    public AnimatorUpdateMode updateMode { get; set; }

    public bool keepAnimatorStateOnDisable { get; set; }

    public int layerCount => controllerV is null ? 0 : 1;

    // ---- parameters ---------------------------------------------------------------------------------

    public void SetTrigger(string name) => Set(name, AnimatorParameterType.Trigger, 1);
    public void SetTrigger(int id) => Set(id, AnimatorParameterType.Trigger, 1);
    public void ResetTrigger(string name) => Set(name, AnimatorParameterType.Trigger, 0);
    public void ResetTrigger(int id) => Set(id, AnimatorParameterType.Trigger, 0);
    public void SetBool(string name, bool value) => Set(name, AnimatorParameterType.Bool, value ? 1 : 0);
    public void SetBool(int id, bool value) => Set(id, AnimatorParameterType.Bool, value ? 1 : 0);
    public void SetInteger(string name, int value) => Set(name, AnimatorParameterType.Int, value);
    public void SetInteger(int id, int value) => Set(id, AnimatorParameterType.Int, value);
    public void SetFloat(string name, float value) => Set(name, AnimatorParameterType.Float, value);
    public void SetFloat(int id, float value) => Set(id, AnimatorParameterType.Float, value);

    public bool GetBool(string name) => Get(name, AnimatorParameterType.Bool) != 0;
    public bool GetBool(int id) => Get(id, AnimatorParameterType.Bool) != 0;
    /// <summary>
    /// The cast truncates, which matters when the parameter is a Float: 2.7 reads as 2.
    /// </summary>
    public int GetInteger(string name) => (int)Get(name, AnimatorParameterType.Int);
    public int GetInteger(int id) => (int)Get(id, AnimatorParameterType.Int);
    public float GetFloat(string name) => Get(name, AnimatorParameterType.Float);
    public float GetFloat(int id) => Get(id, AnimatorParameterType.Float);

    /// <summary>True while the trigger is set and not yet used by a transition.</summary>
    public bool IsTriggerSet(string name) => Get(name, AnimatorParameterType.Trigger) != 0;

    public bool HasParameter(string name) => controllerV is not null && controllerV.ParameterIndex(name) >= 0;

    private int Index(string name, AnimatorParameterType type)
    {
        if (controllerV is null)
        {
            WarnOnce("noctl:" + name, $"{this.name}: no controller to set '{name}' on");
            return -1;
        }
        int i = controllerV.ParameterIndex(name);
        return Checked(i, name, type);
    }

    private int Index(int hash, AnimatorParameterType type)
    {
        if (controllerV is null) return -1;
        return Checked(controllerV.ParameterIndex(hash), "#" + hash.ToString(System.Globalization.CultureInfo.InvariantCulture), type);
    }

    /// <summary>
    /// Turns a lookup result into an index that is valid for play.values, or -1 after a warning.
    /// Int and Float parameters accept each other's calls; Bool and Trigger need an exact match.
    /// </summary>
    private int Checked(int i, string label, AnimatorParameterType type)
    {
        if (i < 0)
        {
            WarnOnce("param:" + label, $"{name}: controller '{controllerV!.name}' has no parameter '{label}'");
            return -1;
        }
        var p = controllerV!.parameters[i];
        bool fits = p.type == type || (type == AnimatorParameterType.Float && p.type == AnimatorParameterType.Int) ||
                    (type == AnimatorParameterType.Int && p.type == AnimatorParameterType.Float);
        if (!fits)
        {
            WarnOnce("type:" + label, $"{name}: parameter '{p.name}' is a {p.type}, not a {type}");
            return -1;
        }
        // The shared controller can gain parameters after this animator sized its array. Resizing
        // puts every value back to its default, so add parameters before setting any.
        if (play.values.Length != controllerV.parameters.Count) play.ResetValues(controllerV);
        return i;
    }

    private void Set(string name, AnimatorParameterType type, float v)
    {
        int i = Index(name, type);
        // An Int parameter keeps a whole number even when set through SetFloat, so Equals
        // conditions can compare exactly. MathF.Round takes halves to the even neighbour: 2.5 is
        // stored as 2 and 3.5 as 4.
        if (i >= 0) play.values[i] = controllerV!.parameters[i].type == AnimatorParameterType.Int ? MathF.Round(v) : v;
    }

    private void Set(int hash, AnimatorParameterType type, float v)
    {
        int i = Index(hash, type);
        if (i >= 0) play.values[i] = controllerV!.parameters[i].type == AnimatorParameterType.Int ? MathF.Round(v) : v;
    }

    private float Get(string name, AnimatorParameterType type)
    {
        int i = Index(name, type);
        return i >= 0 ? play.values[i] : 0;
    }

    private float Get(int hash, AnimatorParameterType type)
    {
        int i = Index(hash, type);
        return i >= 0 ? play.values[i] : 0;
    }

    private void WarnOnce(string key, string message)
    {
        // Add returns true only for a key not seen before. The key prefixes keep different
        // warnings about the same name apart.
        if (play.warned.Add(key)) Log.Warning(message);
    }

    // ---- playing states -----------------------------------------------------------------------------

    /// <summary>
    /// Plays a state from a normalised time (0 = start). Without a time, a state that is already
    /// playing carries on and any other starts from its beginning.
    /// </summary>
    public void Play(string stateName, int layer = -1, float normalizedTime = float.NegativeInfinity)
    {
        if (!LayerOk(layer)) return;
        var s = FindState(stateName);
        if (s is not null) Enter(s, normalizedTime);
    }

    public void Play(int stateNameHash, int layer = -1, float normalizedTime = float.NegativeInfinity)
    {
        if (!LayerOk(layer)) return;
        var s = controllerV?.FindState(stateNameHash);
        // Having no controller ends here as well, since the lookup then gives null.
        if (s is null) { WarnOnce("state:#" + stateNameHash, $"{name}: no state with hash {stateNameHash}"); return; }
        Enter(s, normalizedTime);
    }

    public void PlayInFixedTime(string stateName, int layer = -1, float fixedTime = float.NegativeInfinity)
    {
        if (!LayerOk(layer)) return;
        var s = FindState(stateName);
        if (s is null) return;
        // Enter expects normalised time, so seconds are divided by the length: 0.5 s into a 2 s
        // clip becomes 0.25. Negative infinity is passed on because Enter reads it as "no time
        // given".
        Enter(s, float.IsNegativeInfinity(fixedTime) || s.length <= 0 ? fixedTime : fixedTime / s.length);
    }

    /// <summary>Changes to a state over a duration given as a fraction of the current state's length.</summary>
    public void CrossFade(string stateName, float normalizedTransitionDuration, int layer = -1, float normalizedTimeOffset = float.NegativeInfinity)
    {
        // The fraction is of the clip's length, regardless of the state's speed: 0.25 of a 2 s
        // clip is a 0.5 s fade. With no current state the length is 0 and the change is immediate.
        float len = play.state?.length ?? 0;
        CrossFadeInFixedTime(stateName, normalizedTransitionDuration * len, layer,
            float.IsNegativeInfinity(normalizedTimeOffset) ? 0 : normalizedTimeOffset, normalized: true);
    }

    /// <summary>Changes to a state over a duration in seconds.</summary>
    public void CrossFadeInFixedTime(string stateName, float fixedTransitionDuration, int layer = -1, float fixedTimeOffset = 0) =>
        CrossFadeInFixedTime(stateName, fixedTransitionDuration, layer, fixedTimeOffset, normalized: false);

    private void CrossFadeInFixedTime(string stateName, float seconds, int layer, float offset, bool normalized)
    {
        if (!LayerOk(layer)) return;
        var s = FindState(stateName);
        if (s is null) return;
        double start = normalized ? offset * s.length : offset;
        // With no duration, or nothing to fade from, the state is entered at once. The start is in
        // seconds by now and is turned back into the normalised time that Enter takes.
        if (seconds <= 0 || play.state is null)
        {
            Enter(s, s.length > 0 ? (float)(start / s.length) : 0);
            return;
        }
        // Replaces a fade already under way: the source state stays, and the elapsed time starts
        // again from 0.
        BeginFade(s, start, seconds);
    }

    private bool LayerOk(int layer)
    {
        if (layer is -1 or 0) return true;
        WarnOnce("layer:" + layer, $"{name}: only layer 0 exists (asked for layer {layer})");
        return false;
    }

    private AnimatorState? FindState(string stateName)
    {
        if (controllerV is null)
        {
            WarnOnce("noctl-state:" + stateName, $"{name}: no controller to play '{stateName}' on");
            return null;
        }
        var s = controllerV.FindState(stateName);
        if (s is null) WarnOnce("state:" + stateName, $"{name}: controller '{controllerV.name}' has no state '{stateName}'");
        return s;
    }

    private void Enter(AnimatorState s, float normalizedTime)
    {
        if (float.IsNegativeInfinity(normalizedTime))
        {
            // Only a state playing with no fade under way carries on. During a fade, playing the
            // source state without a time cancels the fade and restarts that state.
            if (ReferenceEquals(play.state, s) && play.next is null) return;
            normalizedTime = 0;
        }
        play.next = null;
        play.state = s;
        // Not wrapped: 1.5 on a 2 s clip gives 3 s, which counts as the middle of the second pass.
        play.time = normalizedTime * s.length;
        // Makes the next evaluation pose the start without advancing. It also lets Evaluate notice
        // that an event handler entered a state, even the one that was already playing.
        play.fresh = true;
    }

    private void BeginFade(AnimatorState dest, double startTime, double seconds)
    {
        play.next = dest;
        // The start is kept beside the running time because the destination's events wait until
        // the fade ends and then cover the whole stretch between the two.
        play.nextStart = startTime;
        play.nextTime = startTime;
        play.fadeElapsed = 0;
        play.fadeDuration = seconds;
    }

    // ---- queries ------------------------------------------------------------------------------------

    public AnimatorStateInfo GetCurrentStateInfo(int layer = 0)
    {
        // Before the first evaluation no state has been entered yet, so the default state is
        // reported at its start.
        if (play.state is null && controllerV is not null) return new AnimatorStateInfo(controllerV.defaultState, 0);
        return new AnimatorStateInfo(play.state, play.time);
    }

    public AnimatorStateInfo GetCurrentAnimatorStateInfo(int layer) => GetCurrentStateInfo(layer);

    /// <summary>The destination of a change under way (empty when none).</summary>
    public AnimatorStateInfo GetNextStateInfo(int layer = 0) =>
        play.next is null ? default : new AnimatorStateInfo(play.next, play.nextTime);

    public AnimatorStateInfo GetNextAnimatorStateInfo(int layer) => GetNextStateInfo(layer);

    public bool IsInTransition(int layer = 0) => play.next is not null;

    public bool HasState(int layer, int stateHash) => layer == 0 && controllerV?.FindState(stateHash) is not null;

    // ---- rebinding ----------------------------------------------------------------------------------

    /// <summary>Puts every animated property back to the value it had before the animator first ran,
    /// the parameters to their defaults and the default state at its start.</summary>
    public void Rebind()
    {
        play.bindings?.RestoreDefaults();
        play.ResetValues(controllerV);
        play.next = null;
        // Cleared before Enter so that nothing is left playing when there is no controller or no
        // default state.
        play.state = null;
        if (controllerV?.defaultState is { } d) Enter(d, 0);
    }

    // ---- evaluation ---------------------------------------------------------------------------------

    /// <summary>Evaluates now, as if <paramref name="deltaTime"/> seconds had passed (before <see cref="speed"/>).</summary>
    public void Update(float deltaTime) => Evaluate(deltaTime * (double)speed);

    void IAnimated.Tick()
    {
        Clock clock = Runtime.Current.Clock;
        // Only UnscaledTime takes the unscaled delta; other modes use the scaled one. Units become
        // seconds in double precision.
        long units = updateMode == AnimatorUpdateMode.UnscaledTime ? clock.UnscaledDeltaUnits : clock.DeltaUnits;
        Evaluate(units * (double)speed / Clock.UnitsPerSecond);
    }

    private void Evaluate(double dt)
    {
        AnimatorController? c = controllerV;
        if (c is null || c.states.Count == 0 || owner is null || destroyed) return;
        play.bindings ??= new AnimationBindings(this);
        if (play.values.Length != c.parameters.Count) play.ResetValues(c);
        if (!play.captured)
        {
            // Must run before the first sample, or Rebind would restore values a clip has already
            // written. It covers the clips of all the controller's states at that moment and is
            // not repeated until the controller changes.
            foreach (var s in c.states) play.bindings.CaptureDefaults(s.clip);
            play.captured = true;
        }
        if (play.state is null)
        {
            if (c.defaultState is null) return;
            Enter(c.defaultState, 0);
        }
        // Lets OnEnabled tell a restart from the first enabling.
        play.evaluated = true;
        AnimationBindings b = play.bindings;

        // State, time and flag are copied before events fire, since a handler may change them.
        // Clearing fresh first means that finding it set afterwards proves a handler called Enter.
        AnimatorState cur = play.state!;
        double prev = play.time;
        bool first = play.fresh;
        if (!first) play.time += dt * cur.speed;
        play.fresh = false;
        if (cur.clip is not null) b.FireEvents(cur.clip, prev, play.time, first);
        // Transitions are skipped because they would be tested against the state just left. The
        // new state is posed at its start, and fresh stays set, so the next evaluation does not
        // advance it either.
        if (!ReferenceEquals(play.state, cur) || play.fresh) { SampleCurrent(); return; } // an event changed the state

        if (play.next is not null)
        {
            AnimatorState dest = play.next;
            // Absolute, so that a fade also completes when a negative speed plays the clips
            // backwards.
            play.fadeElapsed += Math.Abs(dt);
            play.nextTime += dt * dest.speed;
            if (play.fadeElapsed + Slack >= play.fadeDuration)
            {
                double from = play.nextStart, to = play.nextTime;
                // The switch is completed before events fire, so handlers see the destination as
                // current and a Play call from one of them is not overwritten. A fade of 0.5 s
                // starting at 0.1 s, at speed 1, fires the events from 0.1 s to about 0.6 s here.
                play.next = null;
                play.state = dest;
                play.time = to;
                if (dest.clip is not null) b.FireEvents(dest.clip, from, to, true);
            }
        }
        else if (FindTransition(cur, prev, play.time, first) is { } t)
        {
            // Triggers are reset before the destination's events fire, so a trigger set again by a
            // handler is kept.
            Consume(t);
            AnimatorState dest = t.destination;
            double start = t.offset * dest.length;
            if (t.duration <= 0)
            {
                // Properties that only the source clip drives are left at their values for this
                // moment, not those of the previous evaluation.
                if (cur.clip is not null) b.Sample(cur.clip, play.time);
                play.state = dest;
                play.time = start;
                // Unlike after Enter, the start pose is sampled in this same evaluation, so the
                // next one already advances.
                play.fresh = false;
                if (dest.clip is not null) b.FireEvents(dest.clip, start, start, true);
            }
            else BeginFade(dest, start, t.duration);
        }
        SampleCurrent();
    }

    private void SampleCurrent()
    {
        // A state without a clip writes nothing, which leaves the last pose standing.
        if (play.state?.clip is { } clip && play.bindings is not null) play.bindings.Sample(clip, play.time);
    }

    private AnimatorStateTransition? FindTransition(AnimatorState cur, double prev, double now, bool first)
    {
        foreach (var t in controllerV!.anyStateTransitions)
        {
            // Without this test, a condition that stays true would restart the destination on each
            // evaluation.
            if (!t.canTransitionToSelf && ReferenceEquals(t.destination, cur)) continue;
            if (Ready(t, cur, prev, now, first)) return t;
        }
        foreach (var t in cur.transitions)
            if (Ready(t, cur, prev, now, first)) return t;
        return null;
    }

    /// <summary>
    /// Exit time and conditions must be met in the same evaluation. If a condition fails while the
    /// exit time is passed, an exit time below 1 comes round again in the next loop, but one of 1
    /// or more does not until the state's time is set back. A transition with neither is ready at
    /// once.
    /// </summary>
    private bool Ready(AnimatorStateTransition t, AnimatorState cur, double prev, double now, bool first)
    {
        if (t.hasExitTime && !ExitPassed(t.exitTime, cur.length, prev, now, first)) return false;
        foreach (var cond in t.conditions)
            if (!Holds(cond)) return false;
        return true;
    }

    /// <summary>Whether normalised time passed the exit time (or, below 1, the same point of a later loop).</summary>
    private static bool ExitPassed(float exitTime, float length, double prev, double now, bool first)
    {
        if (length <= 0) return true;
        double slack = Slack / length;
        // The window excludes lo and includes hi, and each window starts where the last one ended,
        // so an exit time is passed once. On the first evaluation lo moves just below the start,
        // so an exit time equal to the start time counts.
        double lo = prev / length + (first ? -slack : slack), hi = now / length + slack;
        // Time ran backwards; exit times are passed only in forward play.
        if (hi < lo) return false;
        if (exitTime >= 1) return exitTime > lo && exitTime <= hi;
        // Finds the first loop whose exit point lies after lo. With exit time 0.25 and playback
        // going from 1.2 to 1.3, k is floor(0.95) + 1 = 1, and 1.25 lies in the window. From 1.3
        // to 1.4, k is 2, and 2.25 does not.
        double k = Math.Max(0, Math.Floor(lo - exitTime) + 1);
        return k + exitTime > lo && k + exitTime <= hi;
    }

    private bool Holds(AnimatorCondition cond)
    {
        int i = controllerV!.ParameterIndex(cond.parameter);
        if (i < 0)
        {
            WarnOnce("cond:" + cond.parameter, $"{name}: a transition tests '{cond.parameter}', which controller '{controllerV.name}' lacks");
            return false;
        }
        float v = play.values[i];
        return cond.mode switch
        {
            AnimatorConditionMode.If => v != 0,
            AnimatorConditionMode.IfNot => v == 0,
            AnimatorConditionMode.Greater => v > cond.threshold,
            AnimatorConditionMode.Less => v < cond.threshold,
            AnimatorConditionMode.Equals => v == cond.threshold,
            AnimatorConditionMode.NotEqual => v != cond.threshold,
            _ => false,
        };
    }

    /// <summary>
    /// Resets each trigger the transition tests, whatever the condition's mode; other parameter
    /// types keep their values.
    /// </summary>
    private void Consume(AnimatorStateTransition t)
    {
        foreach (var cond in t.conditions)
        {
            int i = controllerV!.ParameterIndex(cond.parameter);
            if (i >= 0 && controllerV.parameters[i].type == AnimatorParameterType.Trigger) play.values[i] = 0;
        }
    }

    // ---- lifecycle ----------------------------------------------------------------------------------

    protected internal override void OnEnabled()
    {
        // Parameters set and states played before the first evaluation survive the first enabling.
        // Later enablings clear them, and the next evaluation enters the default state.
        if (play.evaluated && !keepAnimatorStateOnDisable)
        {
            play.ResetValues(controllerV);
            play.next = null;
            play.state = null;
        }
        // Looked up on each enabling because the system belongs to the current runtime. The field
        // is kept so that OnDisabled leaves the same system that was joined.
        system = AnimationSystem.Current;
        system.Add(this);
    }

    protected internal override void OnDisabled() => system?.Remove(this);

    internal override void ResetAfterClone()
    {
        // Gives the clone a playback of its own, with no bindings, captured defaults or past
        // warnings. Its value array starts empty and is filled from the controller on first use.
        play = new AnimatorPlayback();
        system = null;
    }
}
