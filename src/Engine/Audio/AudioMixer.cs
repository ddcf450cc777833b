namespace Glamourette.Engine;

/// <summary>
/// The runtime's sound. Playback positions move with the clock's unscaled time at the start of
/// each frame, so a sound ends (and its source stops playing) when its length has passed, with
/// or without a sound card. When the desktop pulls samples (from its audio thread) the voices
/// are resampled by linear interpolation, scaled by their volume and the listener volume,
/// summed into stereo and clamped. Made per runtime when the first source is created; it then
/// becomes <see cref="Runtime.Audio"/>.
/// </summary>
public sealed class AudioMixer : IAudioMix
{
    private static AudioMixer? current;
    private static readonly long TailUnits = Clock.ToUnits(0.25);

    private readonly Runtime runtime;
    private readonly object gate = new();
    private readonly List<AudioVoice> voices = new();
    private readonly List<AudioVoice> tails = new();
    private float listenerVolume = 1f;
    private bool listenerPaused;

    private AudioMixer(Runtime runtime)
    {
        this.runtime = runtime;
        runtime.Audio = this;
        runtime.AddSystem(FramePhase.Input, Advance);
    }

    /// <summary>The mixer of the current runtime.</summary>
    public static AudioMixer Current
    {
        get
        {
            Runtime rt = Runtime.Current;
            if (current is null || !ReferenceEquals(current.runtime, rt)) current = new AudioMixer(rt);
            return current;
        }
    }

    /// <summary>The one listener volume for the whole game, 0..1.</summary>
    public float volume
    {
        get { lock (gate) return listenerVolume; }
        set { lock (gate) listenerVolume = float.IsNaN(value) ? 0 : Mathx.Clamp01(value); }
    }

    /// <summary>Pauses every sound (positions stop, the mix is silent).</summary>
    public bool paused
    {
        get { lock (gate) return listenerPaused; }
        set { lock (gate) listenerPaused = value; }
    }

    /// <summary>Sounds playing or waiting for their delay.</summary>
    public int VoiceCount
    {
        get { lock (gate) return voices.Count; }
    }

    /// <summary>The clips a source is playing now (its main clip and its one-shots), each with its volume scale.</summary>
    public IReadOnlyList<(AudioClip Clip, float Scale, bool OneShot)> VoicesOf(AudioSource source)
    {
        lock (gate) return voices.Where(v => ReferenceEquals(v.source, source)).Select(v => (v.clip, v.scale, v.oneShot)).ToList();
    }

    // ---- voices (main thread) ----------------------------------------------------------------------

    internal void Start(AudioSource source, AudioClip clip, bool oneShot, float scale, long delayUnits, double startFrame)
    {
        var v = new AudioVoice(source, clip, oneShot)
        {
            scale = scale,
            delayUnits = Math.Max(0, delayUnits),
            position = Math.Clamp(startFrame, 0, clip.samples),
        };
        v.renderPos = v.position;
        lock (gate)
        {
            Configure(v);
            voices.Add(v);
        }
    }

    private static void Configure(AudioVoice v)
    {
        AudioSource s = v.source;
        v.gain = s.mute ? 0 : s.volume * v.scale;
        v.pitch = s.pitch;
        if (!v.oneShot) v.loop = s.loop;
    }

    /// <summary>Takes up a source's new volume, pitch, mute and loop settings.</summary>
    internal void Refresh(AudioSource source)
    {
        lock (gate)
            foreach (var v in voices)
                if (ReferenceEquals(v.source, source)) Configure(v);
    }

    internal void Stop(AudioSource source, bool oneShotsToo)
    {
        lock (gate)
            voices.RemoveAll(v => ReferenceEquals(v.source, source) && (oneShotsToo || !v.oneShot));
    }

    internal void SetPaused(AudioSource source, bool pause)
    {
        lock (gate)
            foreach (var v in voices)
                if (ReferenceEquals(v.source, source)) v.paused = pause;
    }

    internal AudioVoice? MainVoice(AudioSource source)
    {
        lock (gate)
            foreach (var v in voices)
                if (ReferenceEquals(v.source, source) && !v.oneShot) return v;
        return null;
    }

    internal bool IsPlaying(AudioSource source)
    {
        lock (gate)
            foreach (var v in voices)
                if (ReferenceEquals(v.source, source) && !v.paused) return true;
        return false;
    }

    internal void Seek(AudioVoice v, double frame)
    {
        lock (gate)
        {
            v.position = Math.Clamp(frame, 0, v.frames);
            v.renderPos = v.position;
        }
    }

    /// <summary>Moves every voice on by the frame's unscaled time; ended ones stop.</summary>
    private void Advance()
    {
        long delta = runtime.Clock.UnscaledDeltaUnits;
        lock (gate)
        {
            for (int i = tails.Count - 1; i >= 0; i--)
                if ((tails[i].tailUnits += delta) > TailUnits) tails.RemoveAt(i);
            if (listenerPaused || delta <= 0) return;
            for (int i = voices.Count - 1; i >= 0; i--)
            {
                AudioVoice v = voices[i];
                if (v.paused) continue;
                long left = delta;
                if (v.delayUnits > 0)
                {
                    long take = Math.Min(v.delayUnits, left);
                    v.delayUnits -= take;
                    left -= take;
                    if (left == 0) continue;
                }
                v.position += left * (double)v.frequency * v.pitch / Clock.UnitsPerSecond;
                if (v.position < v.frames) continue;
                if (v.loop && v.frames > 0)
                {
                    v.position %= v.frames;
                    continue;
                }
                voices.RemoveAt(i);
                v.tailUnits = 0;
                tails.Add(v);
            }
        }
    }

    // ---- the mix (any thread) -------------------------------------------------------------------------

    public void Mix(Span<float> interleavedStereo, int sampleRate)
    {
        interleavedStereo.Clear();
        if (sampleRate <= 0) return;
        lock (gate)
        {
            if (listenerPaused) return;
            float lv = listenerVolume;
            foreach (var v in voices)
            {
                if (v.paused || v.delayUnits > 0) continue;
                FollowClock(v);
                Render(v, interleavedStereo, sampleRate, lv);
            }
            for (int i = tails.Count - 1; i >= 0; i--)
            {
                Render(tails[i], interleavedStereo, sampleRate, lv);
                if (tails[i].renderPos >= tails[i].frames) tails.RemoveAt(i);
            }
        }
        for (int i = 0; i < interleavedStereo.Length; i++)
            interleavedStereo[i] = Mathx.Clamp(interleavedStereo[i], -1f, 1f);
    }

    /// <summary>Pulls the read position back to the clock's when they are more than a quarter second apart.</summary>
    private static void FollowClock(AudioVoice v)
    {
        double limit = v.frequency * 0.25;
        double d = v.renderPos - v.position;
        if (v.loop && v.frames > 0)
        {
            d %= v.frames;
            if (d > v.frames / 2.0) d -= v.frames;
            if (d < -v.frames / 2.0) d += v.frames;
        }
        if (Math.Abs(d) > limit) v.renderPos = v.position;
    }

    private static void Render(AudioVoice v, Span<float> output, int rate, float listener)
    {
        int n = output.Length / 2;
        double step = v.frequency * (double)v.pitch / rate;
        float g = v.gain * listener;
        float[] data = v.data;
        int ch = v.channels, frames = v.frames;
        if (frames == 0) { v.renderPos = 0; return; }
        double pos = v.renderPos;
        for (int i = 0; i < n; i++)
        {
            if (pos >= frames)
            {
                if (!v.loop) { pos = frames; break; }
                pos %= frames;
            }
            if (g != 0)
            {
                int i0 = (int)pos;
                int i1 = i0 + 1;
                if (i1 >= frames) i1 = v.loop ? 0 : frames - 1;
                float f = (float)(pos - i0);
                float l0 = data[i0 * ch], l1 = data[i1 * ch];
                float left = l0 + (l1 - l0) * f;
                float right = left;
                if (ch > 1)
                {
                    float r0 = data[i0 * ch + 1], r1 = data[i1 * ch + 1];
                    right = r0 + (r1 - r0) * f;
                }
                output[2 * i] += left * g;
                output[2 * i + 1] += right * g;
            }
            pos += step;
        }
        v.renderPos = pos;
    }
}
