using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The studio's synthesised sounds: the click, the coin, a light studio loop (soft keys over a
/// walking bass, 96 beats a minute) and the drawing loop (the machine's soft buzz with a hushed
/// pad). Both loops are a whole number of cycles of every tone they hold, so they repeat without a seam.
/// </summary>
public static class Skinscript_Sounds
{
    private const int Rate = SoundSynth.SampleRate;
    private const double Tau = Math.PI * 2;

    private static readonly Lazy<AudioClip> click = new(SoundSynth.Click);
    private static readonly Lazy<AudioClip> coin = new(SoundSynth.Coin);
    private static readonly Lazy<AudioClip> studio = new(BuildStudioLoop);
    private static readonly Lazy<AudioClip> gameplay = new(BuildGameplayLoop);

    public static AudioClip Click => click.Value;
    public static AudioClip Coin => coin.Value;
    public static AudioClip StudioLoop => studio.Value;
    public static AudioClip GameplayLoop => gameplay.Value;

    [KeepAcrossRuns("clips synthesised from constants: the same in every run, made once per process")]
    private static readonly Dictionary<string, Lazy<AudioClip>> studioSounds = new();

    /// <summary>Forgets the clips made so far (the sub-game was left); each is made again when next asked for.</summary>
    public static void Forget()
    {
        lock (studioSounds) studioSounds.Clear();
    }

    // each sound is made once; sounds of different names are made side by side on worker threads
    private static AudioClip Once(string name, Func<AudioClip> make)
    {
        Lazy<AudioClip> entry;
        lock (studioSounds)
        {
            if (!studioSounds.TryGetValue(name, out entry!)) studioSounds[name] = entry = new Lazy<AudioClip>(make, LazyThreadSafetyMode.ExecutionAndPublication);
        }
        return entry.Value;
    }

    /// <summary>A customer's babbled wish, a different voice per look.</summary>
    public static AudioClip Voice(int look) => Once("Voice" + look, () => SoundSynth.Babble("Skinscript_Voice" + look, VoiceSeconds, look + 3));
    public const float VoiceSeconds = 1.6f;
    public static AudioClip Coming => Once("Coming", () => SoundSynth.Chime(1.2f));
    public static AudioClip Steps => Once("Steps", () => SoundSynth.Brush());
    public static AudioClip Guess => Once("Guess", SoundSynth.Pop);
    public static AudioClip ThankYou => Once("ThankYou", SoundSynth.Success);
    public static AudioClip Zoom => Once("Zoom", SoundSynth.Whoosh);
    public static AudioClip Happy => Once("Happy", SoundSynth.Sparkle);
    /// <summary>A new wall, floor or table pouring in.</summary>
    public static AudioClip Filling => Once("Filling", SoundSynth.Sparkle);

    private static double Midi(int note) => note is >= 0 and < 128 ? Pitches[note] : Pitch(note);

    private static double Pitch(int note) => 440 * Math.Pow(2, (note - 69) / 12.0);

    // the pitch of every note, worked out once: the loops ask for them at every sample
    private static readonly double[] Pitches = Enumerable.Range(0, 128).Select(Pitch).ToArray();

    // four bars of 2.5 s (96 beats a minute): a 10 s loop
    private static AudioClip BuildStudioLoop()
    {
        const double bar = 2.5, beat = bar / 4;
        int[][] chords = [[57, 60, 64, 67], [53, 57, 60, 64], [48, 52, 55, 59], [55, 59, 62, 65]];
        int[] bass = [45, 52, 41, 48, 36, 43, 43, 50];
        int[] bell = [76, 0, 79, 76, 72, 0, 74, 0, 72, 71, 0, 67, 74, 0, 71, 0];
        var d = new float[(int)(bar * 4 * Rate)];
        // every sample stands alone: the ten seconds are worked out side by side
        SoundSynth.InBlocks(d.Length, i =>
        {
            double t = (double)i / Rate;
            int b = Math.Min(3, (int)(t / bar));
            double inBar = t - b * bar;
            // soft keys: each chord struck on beats 1 and 3, a gentle decay
            double half = inBar % (bar / 2);
            double keys = 0;
            foreach (int n in chords[b]) keys += Math.Sin(Tau * Midi(n) * t) + 0.2 * Math.Sin(Tau * 2 * Midi(n) * t);
            keys *= Math.Exp(-half * 2.2) * Math.Min(1, half / 0.01) * 0.09;
            // walking bass in halves
            int bi = Math.Min(7, (int)(t / (bar / 2)));
            double bt = half;
            double low = Math.Sin(Tau * Midi(bass[bi]) * t) * Math.Exp(-bt * 3) * Math.Min(1, bt / 0.005) * 0.3;
            // a little bell line on the eighth-note grid (two per beat, every other one)
            int step = Math.Min(15, (int)(t / beat));
            double st = t - step * beat;
            double tune = bell[step] == 0 ? 0 : Math.Sin(Tau * Midi(bell[step]) * t) * Math.Exp(-st * 5) * Math.Min(1, st / 0.004) * 0.16;
            d[i] = (float)(keys + low + tune);
        });
        FadeSeam(d);
        Normalise(d, 0.5);
        return new AudioClip("Skinscript_StudioLoop", d, 1, Rate);
    }

    // 4 s: a 120 Hz buzz pulsing 6 times a second under a soft low pad
    private static AudioClip BuildGameplayLoop()
    {
        var d = new float[4 * Rate];
        uint state = 0x2545F491u;
        double y = 0, a = 1 - Math.Exp(-Tau * 900 / Rate);
        // the low-passed noise runs in order; the tones of each sample stand alone and are worked out side by side
        var noise = new double[d.Length];
        for (int i = 0; i < d.Length; i++)
        {
            state ^= state << 13; state ^= state >> 17; state ^= state << 5;
            y += a * (state / (double)uint.MaxValue * 2 - 1 - y);
            noise[i] = y;
        }
        SoundSynth.InBlocks(d.Length, i =>
        {
            double t = (double)i / Rate;
            double pulse = 0.75 + 0.25 * Math.Sin(Tau * 6 * t);
            double buzz = (Math.Tanh(2.5 * Math.Sin(Tau * 120 * t)) * 0.6 + Math.Sin(Tau * 240 * t) * 0.2) * pulse * 0.22;
            double hiss = noise[i] * 0.08 * pulse;
            double padEnv = 0.6 + 0.4 * Math.Sin(Tau * 0.25 * t);
            double pad = (Math.Sin(Tau * 220 * t) + Math.Sin(Tau * 277 * t) * 0.7 + Math.Sin(Tau * 330 * t) * 0.6) * 0.07 * padEnv;
            d[i] = (float)(buzz + hiss + pad);
        });
        FadeSeam(d);
        Normalise(d, 0.35);
        return new AudioClip("Skinscript_GameplayLoop", d, 1, Rate);
    }

    // the struck notes and the noise do not quite end where they begin: a few milliseconds of fade at each end hide the seam
    private static void FadeSeam(float[] d)
    {
        int n = Rate / 200;
        for (int i = 0; i < n; i++)
        {
            float k = (float)i / n;
            d[i] *= k;
            d[d.Length - 1 - i] *= k;
        }
    }

    private static void Normalise(float[] d, double peak)
    {
        float max = 0;
        foreach (var v in d) max = MathF.Max(max, MathF.Abs(v));
        if (max <= 0) return;
        float k = (float)(peak / max);
        for (int i = 0; i < d.Length; i++) d[i] *= k;
    }
}
