using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The eye and lip game's synthesised sounds, made once.</summary>
public static class LashiqueSounds
{
    public static AudioClip MusicA => Cached("MusicA", SoundSynth.MusicLoop);
    // the four tracks carry the same tune in clips of their own: drawn once, copied three times
    public static AudioClip MusicB => Cached("MusicB", () => CopyOf(MusicA));
    public static AudioClip MusicC => Cached("MusicC", () => CopyOf(MusicA));
    public static AudioClip MusicD => Cached("MusicD", () => CopyOf(MusicA));
    public static AudioClip Click => Cached("Click", SoundSynth.Click);
    public static AudioClip Pop => Cached("Pop", SoundSynth.Pop);
    public static AudioClip Scroll => Cached("Scroll", SoundSynth.Whoosh);
    public static AudioClip Locked => Cached("Locked", () => SoundSynth.Tone("LashiqueLocked", 220f, 0.18f, 0.4f));
    public static AudioClip Unlock => Cached("Unlock", SoundSynth.Sparkle);
    public static AudioClip Notice => Cached("Notice", () => SoundSynth.Chime(1.2f));
    public static AudioClip Brush => Cached("Brush", SoundSynth.Brush);
    public static AudioClip Wipe => Cached("Wipe", SoundSynth.Spray);
    public static AudioClip Laser => Cached("Laser", () => SoundSynth.Tone("LashiqueLaser", 880f, 0.4f, 0.25f));
    public static AudioClip StepDone => Cached("StepDone", SoundSynth.Sparkle);
    public static AudioClip Sticker => Cached("Sticker", SoundSynth.Pop);
    public static AudioClip Flash => Cached("Flash", SoundSynth.Whoosh);
    public static AudioClip Success => Cached("Success", SoundSynth.Success);

    /// <summary>The eight cheers after a step: rising chimes.</summary>
    public static AudioClip Yay(int i) => Cached("Yay" + i, () => SoundSynth.Chime(1f + i * 0.08f));

    private static AudioClip CopyOf(AudioClip clip)
    {
        var samples = new float[clip.samples * clip.channels];
        clip.GetData(samples, 0);
        return new AudioClip(clip.name, samples, clip.channels, clip.frequency);
    }

    [KeepAcrossRuns("clips synthesised from constants: the same in every run, made once per process")]
    private static readonly Dictionary<string, Lazy<AudioClip>> Clips = new(StringComparer.Ordinal);

    /// <summary>Forgets the clips made so far (the sub-game was left); each is made again when next asked for.</summary>
    public static void Forget()
    {
        lock (Clips) Clips.Clear();
    }

    // each clip is made once; clips of different names are made side by side on worker threads
    private static AudioClip Cached(string name, Func<AudioClip> make)
    {
        Lazy<AudioClip> entry;
        lock (Clips)
        {
            if (!Clips.TryGetValue(name, out entry!)) Clips[name] = entry = new Lazy<AudioClip>(make, LazyThreadSafetyMode.ExecutionAndPublication);
        }
        return entry.Value;
    }
}
