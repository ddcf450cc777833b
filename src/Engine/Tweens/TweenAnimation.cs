namespace Glamourette.Engine;

/// <summary>
/// An authored tween: a scene builder sets what to animate and how, and the tween plays by itself
/// (autoPlay) or on DoPlay. The tween is made on the component's start (so values set right after
/// AddComponent count) or on the first Do* call, and first moves the frame after that. Disabling the
/// component (or its object) pauses it; enabling it again with autoPlay resumes a paused tween and
/// replays a finished one, so a panel's pop-in plays every time it is shown. Destroying the component
/// kills the tween; <see cref="Remove"/> does both from code. With autoKill off the finished tween is
/// kept for DoRestart/DoRewind; with it on, DoRestart simply makes a fresh one.
/// </summary>
public sealed class TweenAnimation : Behaviour
{
    public TweenAnimationKind kind = TweenAnimationKind.Move;
    /// <summary>What moves; the component's own transform when not set.</summary>
    public Transform? target;
    public Vector3 endValue;
    public float endFloat;
    public Color endColor = Color.white;
    public Func<float>? floatGetter;
    public Action<float>? floatSetter;
    public Func<Color>? colorGetter;
    public Action<Color>? colorSetter;
    public float duration = 1f;
    public float delay;
    public Ease ease = Ease.Default;
    /// <summary>Runs in all; -1 for endless.</summary>
    public int loops = 1;
    public LoopType loopType = LoopType.Restart;
    public RotateMode rotateMode = RotateMode.Fast;
    public bool relative;
    public bool autoPlay = true;
    public bool autoKill = true;
    public bool ignoreTimeScale;
    /// <summary>The tween's id (empty for none): DoPlayById, Tweens.Kill(id) and friends find it by this.</summary>
    public string id = "";

    public readonly TweenEvent onStart = new();
    public readonly TweenEvent onComplete = new();

    private bool startedOnce;

    /// <summary>The live tween, or null before it is made or after it ended.</summary>
    public Tween? tween { get; private set; }

    /// <summary>True while this component has a live tween.</summary>
    public bool HasTween => tween is { IsActive: true };

    protected internal override void OnStart()
    {
        startedOnce = true;
        if (autoPlay && !HasTween) Create();
    }

    protected internal override void OnEnabled()
    {
        if (!startedOnce || !autoPlay) return;
        if (!HasTween) Create();
        else if (tween!.IsComplete) tween.Restart();
        else tween.Play();
    }

    protected internal override void OnDisabled()
    {
        if (HasTween) tween!.Pause();
    }

    protected internal override void OnDestroyed()
    {
        if (HasTween) tween!.Kill();
        tween = null;
    }

    public void DoPlay()
    {
        if (!HasTween) Create();
        tween?.Play();
    }

    public void DoPause()
    {
        if (HasTween) tween!.Pause();
    }

    public void DoRestart()
    {
        if (HasTween) tween!.Restart();
        else Create();
    }

    /// <summary>Back to the start values, paused.</summary>
    public void DoRewind()
    {
        if (HasTween) tween!.Rewind();
    }

    public void DoComplete()
    {
        if (HasTween) tween!.Complete();
    }

    public void DoKill()
    {
        if (HasTween) tween!.Kill();
        tween = null;
    }

    public void DoPlayById(string withId) => EachOnObject(withId, static a => a.DoPlay());

    public void DoRestartById(string withId) => EachOnObject(withId, static a => a.DoRestart());

    public void DoPauseById(string withId) => EachOnObject(withId, static a => a.DoPause());

    public void DoKillById(string withId) => EachOnObject(withId, static a => a.DoKill());

    /// <summary>Plays every authored tween animation with this id, on any object.</summary>
    public static void PlayAllById(string withId)
    {
        foreach (var a in FindAll<TweenAnimation>(includeInactive: true))
            if (a.id == withId) a.DoPlay();
    }

    public static void RestartAllById(string withId)
    {
        foreach (var a in FindAll<TweenAnimation>(includeInactive: true))
            if (a.id == withId) a.DoRestart();
    }

    /// <summary>Kills the tween and removes the component (at the end of the frame).</summary>
    public void Remove()
    {
        DoKill();
        Destroy(this);
    }

    private void EachOnObject(string withId, Action<TweenAnimation> act)
    {
        foreach (var a in sceneObject.GetComponents<TweenAnimation>())
            if (EngineObject.Alive(a) && a.id == withId) act(a);
    }

    private void Create()
    {
        Transform t = target is not null && EngineObject.Alive(target) ? target : transform;
        Tween? made = kind switch
        {
            TweenAnimationKind.Move => t.Move(endValue, duration),
            TweenAnimationKind.LocalMove => t.LocalMove(endValue, duration),
            TweenAnimationKind.Scale => t.Scale(endValue, duration),
            TweenAnimationKind.Rotate => t.Rotate(endValue, duration, rotateMode),
            TweenAnimationKind.LocalRotate => t.LocalRotate(endValue, duration, rotateMode),
            TweenAnimationKind.Fade when floatGetter is not null && floatSetter is not null =>
                Tweens.To(floatGetter, floatSetter, endFloat, duration).SetTarget(t),
            TweenAnimationKind.Color when colorGetter is not null && colorSetter is not null =>
                Tweens.To(colorGetter, colorSetter, endColor, duration).SetTarget(t),
            _ => null,
        };
        if (made is null)
        {
            Log.Error($"TweenAnimation on '{name}': {kind} needs its getter and setter bound");
            return;
        }
        made.SetEase(ease).SetDelay(delay).SetLoops(loops, loopType).SetRelative(relative)
            .SetAutoKill(autoKill).SetUpdate(ignoreTimeScale)
            .OnStart(onStart.Invoke).OnComplete(onComplete.Invoke);
        if (id.Length > 0) made.SetId(id);
        tween = made;
    }
}
