namespace Glamourette.Engine;

/// <summary>
/// Plays clips on an object. <see cref="Play"/> (re)starts the clip; one-shots play alongside it
/// at the source's volume times their own scale, and <see cref="isPlaying"/> is true while any of
/// them sounds (and during a <see cref="PlayDelayed"/> wait), false when paused. Disabling the
/// source stops it; enabling it plays the clip again when <see cref="playOnAwake"/> is set.
/// Volume, pitch, mute and loop changes apply to what is playing. Sound is not placed in space:
/// <see cref="spatialBlend"/> is kept but ignored. Playback follows real (unscaled) time.
/// </summary>
public sealed class AudioSource : Behaviour
{
    private AudioClip? clipV;
    private float volumeV = 1f;
    private float pitchV = 1f;
    private bool loopV;
    private bool muteV;
    private double startAt;
    private AudioMixer? mixerV;
    private bool warnedNoClip;

    public AudioSource()
    {
        if (Runtime.HasCurrent) mixerV = AudioMixer.Current;
    }

    private AudioMixer Mixer
    {
        get
        {
            AudioMixer m = AudioMixer.Current;
            mixerV = m;
            return m;
        }
    }

    /// <summary>The clip <see cref="Play"/> plays; changing it stops the clip that is playing.</summary>
    public AudioClip? clip
    {
        get => clipV;
        set
        {
            if (ReferenceEquals(clipV, value)) return;
            clipV = value;
            Mixer.Stop(this, oneShotsToo: false);
        }
    }

    public float volume
    {
        get => volumeV;
        set
        {
            volumeV = float.IsNaN(value) ? 0 : Mathx.Clamp01(value);
            mixerV?.Refresh(this);
        }
    }

    /// <summary>Playback rate (and pitch), 0..3.</summary>
    public float pitch
    {
        get => pitchV;
        set
        {
            pitchV = float.IsNaN(value) ? 1 : Mathx.Clamp(value, 0, 3);
            mixerV?.Refresh(this);
        }
    }

    public bool loop
    {
        get => loopV;
        set
        {
            loopV = value;
            mixerV?.Refresh(this);
        }
    }

    /// <summary>Silences the source; it keeps playing (and its time moves on).</summary>
    public bool mute
    {
        get => muteV;
        set
        {
            muteV = value;
            mixerV?.Refresh(this);
        }
    }

    public bool playOnAwake { get; set; } = true;

    /// <summary>Kept for authored data; sound is not placed in space.</summary>
    public float spatialBlend { get; set; }

    public int priority { get; set; } = 128;

    public bool isPlaying => mixerV is not null && mixerV.IsPlaying(this);

    /// <summary>Seconds into the clip; set while stopped, the next <see cref="Play"/> starts there.</summary>
    public float time
    {
        get
        {
            var v = mixerV?.MainVoice(this);
            if (v is null) return (float)startAt;
            return (float)(v.position / v.frequency);
        }
        set
        {
            var v = mixerV?.MainVoice(this);
            if (v is null) startAt = Math.Max(0, value);
            else Mixer.Seek(v, value * (double)v.frequency);
        }
    }

    /// <summary>Sample frames into the clip.</summary>
    public int timeSamples
    {
        get
        {
            var v = mixerV?.MainVoice(this);
            if (v is not null) return (int)v.position;
            return EngineObject.Alive(clipV) ? (int)(startAt * clipV.frequency) : 0;
        }
        set
        {
            var v = mixerV?.MainVoice(this);
            if (v is not null) Mixer.Seek(v, value);
            else if (EngineObject.Alive(clipV)) startAt = Math.Max(0, value) / (double)clipV.frequency;
        }
    }

    public void Play() => Start(0);

    /// <summary>Plays after a wait in seconds (real time); <see cref="isPlaying"/> is true while waiting.</summary>
    public void PlayDelayed(float delay) => Start(Clock.ToUnits(Math.Max(0, delay)));

    private void Start(long delayUnits)
    {
        if (!CanPlay()) return;
        if (!EngineObject.Alive(clipV))
        {
            if (!warnedNoClip) { warnedNoClip = true; Log.Warning($"{name}: audio source has no clip to play"); }
            return;
        }
        AudioMixer m = Mixer;
        m.Stop(this, oneShotsToo: false);
        double start = startAt * clipV.frequency;
        startAt = 0;
        m.Start(this, clipV, false, 1f, delayUnits, start);
    }

    /// <summary>Plays a clip once over whatever the source is playing, at volume × scale.</summary>
    public void PlayOneShot(AudioClip? oneShot, float volumeScale = 1f)
    {
        if (!CanPlay()) return;
        if (!EngineObject.Alive(oneShot))
        {
            Log.Warning($"{name}: PlayOneShot was given no clip");
            return;
        }
        Mixer.Start(this, oneShot, true, MathF.Max(0, volumeScale), 0, 0);
    }

    private bool CanPlay()
    {
        if (destroyed || owner is null) return false;
        if (isActiveAndEnabled) return true;
        Log.Warning($"{name}: cannot play a disabled audio source");
        return false;
    }

    /// <summary>Stops the clip and every one-shot.</summary>
    public void Stop()
    {
        startAt = 0;
        mixerV?.Stop(this, oneShotsToo: true);
    }

    public void Pause() => mixerV?.SetPaused(this, true);

    public void UnPause() => mixerV?.SetPaused(this, false);

    /// <summary>Plays a clip at full volume on a temporary object that removes itself when it ends.</summary>
    public static void PlayClipAtPoint(AudioClip clip, Vector3 position, float volume = 1f)
    {
        var obj = new SceneObject("One shot audio");
        obj.transform.position = position;
        var s = obj.AddComponent<AudioSource>();
        s.playOnAwake = false;
        s.clip = clip;
        s.volume = volume;
        s.Play();
        Destroy(obj, clip.length * MathF.Max(Time.timeScale, 0.01f));
    }

    protected internal override void OnEnabled()
    {
        if (playOnAwake && EngineObject.Alive(clipV)) Play();
    }

    protected internal override void OnDisabled() => Stop();

    internal override void ResetAfterClone()
    {
        mixerV = Runtime.HasCurrent ? AudioMixer.Current : null;
        startAt = 0;
        warnedNoClip = false;
    }
}
