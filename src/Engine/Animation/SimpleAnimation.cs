namespace Glamourette.Engine;

/// <summary>
/// The older single-clip animation component: named clips, one playing at a time, advanced in
/// the pre-render phase like the animator. <see cref="Play(string)"/> starts a clip from its
/// beginning unless it is already playing; a clip that does not loop stops at its end and keeps
/// its last pose. With <see cref="playAutomatically"/> the default clip plays when the component
/// starts and whenever it is enabled again. Cross-fades switch at once.
/// </summary>
public sealed class SimpleAnimation : Behaviour, IAnimated
{
    private readonly List<AnimationClip> clipList = new();
    private readonly List<string> nameList = new();
    private SimpleAnimationPlayback play = new();
    private AnimationClip? defaultClip;
    private AnimationSystem? system;

    /// <summary>The default clip (added to the list when set).</summary>
    public AnimationClip? clip
    {
        get => defaultClip;
        set
        {
            defaultClip = value;
            if (value is not null && !clipList.Contains(value)) AddClip(value, value.name);
        }
    }

    public bool playAutomatically { get; set; } = true;

    public float speed { get; set; } = 1f;

    public AnimatorUpdateMode updateMode { get; set; }

    public void AddClip(AnimationClip newClip, string? newName = null)
    {
        string n = newName ?? newClip.name;
        int i = nameList.IndexOf(n);
        if (i >= 0) { clipList[i] = newClip; return; }
        clipList.Add(newClip);
        nameList.Add(n);
    }

    public void RemoveClip(string clipName)
    {
        int i = nameList.IndexOf(clipName);
        if (i < 0) return;
        if (play.playing == clipName) Stop();
        clipList.RemoveAt(i);
        nameList.RemoveAt(i);
    }

    public int GetClipCount() => clipList.Count;

    public AnimationClip? GetClip(string clipName)
    {
        int i = nameList.IndexOf(clipName);
        return i >= 0 ? clipList[i] : null;
    }

    public bool isPlaying => play.playing is not null;

    public bool IsPlaying(string clipName) => play.playing == clipName;

    /// <summary>Name of the clip playing, or null.</summary>
    public string? playingClip => play.playing;

    /// <summary>Seconds into the playing (or last played) clip.</summary>
    public float time
    {
        get => (float)play.time;
        set { play.time = value; play.fresh = true; }
    }

    public bool Play()
    {
        if (defaultClip is null) { Log.Warning($"{name}: no default clip to play"); return false; }
        return Play(NameOf(defaultClip));
    }

    public bool Play(string clipName)
    {
        int i = nameList.IndexOf(clipName);
        if (i < 0)
        {
            Log.Warning($"{name}: no animation clip '{clipName}'");
            return false;
        }
        if (play.playing == clipName) return true;
        play.playing = clipName;
        play.clip = clipList[i];
        play.time = 0;
        play.fresh = true;
        return true;
    }

    public bool CrossFade(string clipName, float fadeLength = 0.3f) => Play(clipName);

    /// <summary>Starts the clip again from its beginning, even when it is playing.</summary>
    public bool Replay(string clipName)
    {
        Stop();
        return Play(clipName);
    }

    public void Stop()
    {
        play.playing = null;
        play.time = 0;
    }

    public void Stop(string clipName)
    {
        if (play.playing == clipName) Stop();
    }

    public void Rewind()
    {
        play.time = 0;
        play.fresh = true;
    }

    /// <summary>Poses the playing clip at its present time now.</summary>
    public void Sample()
    {
        if (play.clip is null) return;
        play.bindings ??= new AnimationBindings(this);
        play.bindings.Sample(play.clip, play.time);
    }

    private string NameOf(AnimationClip c)
    {
        int i = clipList.IndexOf(c);
        return i >= 0 ? nameList[i] : c.name;
    }

    void IAnimated.Tick()
    {
        if (play.playing is null || play.clip is null || owner is null || destroyed) return;
        Clock clock = Runtime.Current.Clock;
        long units = updateMode == AnimatorUpdateMode.UnscaledTime ? clock.UnscaledDeltaUnits : clock.DeltaUnits;
        double dt = units * (double)speed / Clock.UnitsPerSecond;
        AnimationClip c = play.clip;
        play.bindings ??= new AnimationBindings(this);
        double prev = play.time;
        bool first = play.fresh;
        if (!first) play.time += dt;
        play.fresh = false;
        play.bindings.FireEvents(c, prev, play.time, first);
        if (!ReferenceEquals(play.clip, c) || play.playing is null) return;
        play.bindings.Sample(c, play.time);
        if (!c.loop && play.time >= c.length - 1e-6) play.playing = null;
    }

    protected internal override void OnEnabled()
    {
        system = AnimationSystem.Current;
        system.Add(this);
        if (started && playAutomatically && defaultClip is not null) Play();
    }

    // the first automatic play waits for start, so a component added at run time can be given its clip first
    protected internal override void OnStart()
    {
        if (playAutomatically && defaultClip is not null) Play();
    }

    protected internal override void OnDisabled()
    {
        Stop();
        system?.Remove(this);
    }

    internal override void ResetAfterClone()
    {
        play = new SimpleAnimationPlayback();
        system = null;
    }
}
