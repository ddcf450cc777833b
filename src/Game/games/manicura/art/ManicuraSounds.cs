using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The nail game's synthesised sounds; the click is also the resource "Manicura/Common Click".</summary>
public static class ManicuraSounds
{
    public static AudioClip Music => Cached("Music", SoundSynth.MusicLoop);
    public static AudioClip Click => Cached("Click", SoundSynth.Click);
    public static AudioClip Pop => Cached("Pop", SoundSynth.Pop);
    public static AudioClip Chime => Cached("Chime", () => SoundSynth.Chime(1.2f));
    public static AudioClip Whoosh => Cached("Whoosh", SoundSynth.Whoosh);
    public static AudioClip Brush => Cached("Brush", SoundSynth.Brush);
    public static AudioClip Sparkle => Cached("Sparkle", SoundSynth.Sparkle);
    public static AudioClip Snip => Cached("Snip", () => SoundSynth.Tone("Snip", 1900f, 0.06f, 0.5f));

    /// <summary>The voice-over cheers: short happy voices and a fanfare.</summary>
    public static AudioClip Cheer(int n) => n switch
    {
        1 => Cached("Cheer1", SoundSynth.Success),
        _ => Cached("Cheer" + n, () => SoundSynth.Babble("Cheer" + n, 0.8f, 3 + n * 4)),
    };

    [KeepAcrossRuns("clips synthesised from constants: the same in every run, made once per process")]
    private static readonly Dictionary<string, AudioClip> Clips = new(StringComparer.Ordinal);

    /// <summary>Forgets the clips made so far (the sub-game was left); each is made again when next asked for.</summary>
    public static void Forget()
    {
        lock (Clips) Clips.Clear();
    }

    private static AudioClip Cached(string name, Func<AudioClip> make)
    {
        lock (Clips)
        {
            if (!Clips.TryGetValue(name, out var clip)) Clips[name] = clip = make();
            return clip;
        }
    }
}
