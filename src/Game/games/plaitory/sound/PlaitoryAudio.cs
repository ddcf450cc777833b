/*
 * Builds the clips in code, by calling SoundSynth or by filling a float array sample by sample and
 * wrapping it as a mono AudioClip. Makers maps short names to factories; Register hands these to
 * the runtime's resources under the Folder prefix, and Clip loads by the same prefix, so Register
 * has to run first. The noise in Rub and Claps uses fixed seeds, so those clips come out with the
 * same samples each time.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The salon's sounds, synthesised: clicks, pops, unlock chimes, a whoosh, the timer's tick loop,
/// foam and towel rubs, drops, a sparkle, claps, the salon's music loop and the spa's ambience.
/// Registered as "Plaitory/Sounds/&lt;name&gt;".
/// </summary>
public static class PlaitoryAudio
{
    public const string Folder = "Plaitory/Sounds/";
    private const int Rate = SoundSynth.SampleRate;

    /// <summary>
    /// Entries are delegates, so building the table synthesises nothing. Keys are case-sensitive
    /// and are the names Clip accepts.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Func<AudioClip>> Makers = new Dictionary<string, Func<AudioClip>>(StringComparer.Ordinal)
    {
        ["Click"] = SoundSynth.Click,
        ["Pop"] = SoundSynth.Pop,
        ["PopHigh"] = () => Named(Pitched(SoundSynth.Pop(), 1.5f), "PopHigh"),
        ["Unlock"] = () => Named(SoundSynth.Chime(1.25f), "Unlock"),
        ["StyleUnlock"] = () => Named(SoundSynth.Success(), "StyleUnlock"),
        ["Whoosh"] = SoundSynth.Whoosh,
        ["Timer"] = TimerTicks,
        ["FoamRub"] = () => Rub("FoamRub", 1.2, 900, 7),
        ["TowelRub"] = () => Rub("TowelRub", 1.0, 500, 11),
        ["Drop"] = Drop,
        ["Sparkle"] = SoundSynth.Sparkle,
        ["Claps"] = Claps,
        ["Error"] = SoundSynth.Fail,
        ["Coin"] = SoundSynth.Coin,
        ["Spray"] = SoundSynth.Spray,
        ["Music"] = () => Named(SoundSynth.MusicLoop(), "Music"),
        ["SpaAmbience"] = SpaAmbience,
    };

    public static void Register(Runtime rt)
    {
        foreach (var (name, make) in Makers) rt.Resources.Register(Folder + name, () => make());
    }

    /// <summary>A registered clip by short name; null (logged) for an unknown one.</summary>
    public static AudioClip? Clip(string name)
    {
        var clip = Resources.Load<AudioClip>(Folder + name);
        if (clip is null) Log.Warning("Plaitory: no sound " + name);
        return clip;
    }

    private static AudioClip Named(AudioClip clip, string name)
    {
        clip.name = name;
        return clip;
    }

    /// <summary>
    /// Picks source samples factor apart, without interpolation, and keeps the playback rate, so
    /// the pitch rises as the length shrinks. With 1.5 the picks are 0, 1, 3, 4, 6 and the clip
    /// lasts two thirds as long. The result has one channel, so the source must be mono.
    /// </summary>
    private static AudioClip Pitched(AudioClip clip, float factor)
    {
        var src = new float[clip.samples * clip.channels];
        clip.GetData(src, 0);
        int n = (int)(src.Length / factor);
        var d = new float[n];
        for (int i = 0; i < n; i++) d[i] = src[Math.Min(src.Length - 1, (int)(i * factor))];
        return new AudioClip(clip.name, d, 1, clip.frequency);
    }

    /// <summary>Four seconds of clock ticks, two a second, looping cleanly.</summary>
    private static AudioClip TimerTicks()
    {
        var d = new float[Rate * 4];
        for (int k = 0; k < 8; k++)
        {
            // Starts fall half a second apart, the last at 3.5 s, and each tick lasts 40 ms, so
            // the wrap at 4 s keeps the beat.
            int start = k * Rate / 2;
            double f = k % 2 == 0 ? 1800 : 1350;
            for (int i = 0; i < Rate / 25; i++)
            {
                double t = i / (double)Rate;
                d[start + i] += (float)(Math.Sin(2 * Math.PI * f * t) * Math.Exp(-t * 160) * 0.5);
            }
        }
        return new AudioClip("Timer", d, 1, Rate);
    }

    /// <summary>A soft rubbing: band-limited noise in strokes.</summary>
    private static AudioClip Rub(string name, double seconds, double cutoff, uint seed)
    {
        var d = new float[(int)(seconds * Rate)];
        var rng = new Random((int)seed);
        // Low-pass coefficient: y moves by the share a towards each new noise value, so a lower
        // cutoff sounds duller.
        double y = 0, a = 1 - Math.Exp(-2 * Math.PI * cutoff / Rate);
        for (int i = 0; i < d.Length; i++)
        {
            double t = i / (double)Rate;
            y += a * (rng.NextDouble() * 2 - 1 - y);
            double stroke = 0.5 - 0.5 * Math.Cos(2 * Math.PI * t * 3);
            // Ramps of 50 ms at both ends prevent clicks; the 1.2 s foam rub ends 0.6 of the way
            // through a stroke, where its level is still about 0.9.
            double edge = Math.Min(1, Math.Min(t / 0.05, (seconds - t) / 0.05));
            d[i] = (float)(y * stroke * edge * 0.9);
        }
        return new AudioClip(name, d, 1, Rate);
    }

    /// <summary>A water drop: a short falling tone.</summary>
    private static AudioClip Drop()
    {
        var d = new float[Rate / 5];
        double phase = 0;
        for (int i = 0; i < d.Length; i++)
        {
            double t = i / (double)Rate;
            double f = 1400 * Math.Exp(-t * 14) + 300;
            // The phase is summed step by step because f falls from 1700 Hz towards 300;
            // multiplying the current f by t would give the wrong pitch.
            phase += 2 * Math.PI * f / Rate;
            d[i] = (float)(Math.Sin(phase) * Math.Exp(-t * 22) * Math.Min(1, t / 0.002) * 0.6);
        }
        return new AudioClip("Drop", d, 1, Rate);
    }

    /// <summary>A little round of applause: many short noise bursts.</summary>
    private static AudioClip Claps()
    {
        var d = new float[(int)(1.6 * Rate)];
        var rng = new Random(5);
        for (int c = 0; c < 26; c++)
        {
            // Keeping the last tenth of a second free of starts holds each 25 ms burst inside the
            // array.
            int start = (int)(rng.NextDouble() * (d.Length - Rate / 10));
            double gain = 0.25 + rng.NextDouble() * 0.25;
            for (int i = 0; i < Rate / 40; i++)
            {
                double t = i / (double)Rate;
                d[start + i] += (float)((rng.NextDouble() * 2 - 1) * Math.Exp(-t * 90) * gain);
            }
        }
        // Overlapping bursts add up, so the peak is known only now; it is scaled to 0.6, and
        // silence skips the division.
        float max = d.Max(v => Math.Abs(v));
        if (max > 0) for (int i = 0; i < d.Length; i++) d[i] *= 0.6f / max;
        return new AudioClip("Claps", d, 1, Rate);
    }

    /// <summary>Six seconds of calm pad and soft water, looping cleanly.</summary>
    private static AudioClip SpaAmbience()
    {
        int n = Rate * 6;
        var d = new float[n];
        // whole cycles in six seconds, so the loop has no seam
        double[] notes = [261.5, 329.5, 392.0, 494.0];
        for (int i = 0; i < n; i++)
        {
            double t = i / (double)Rate;
            double s = 0;
            // Note k swells k + 1 whole times in six seconds, so its gain also meets itself at the
            // loop point. A new length means rechecking swells and notes alike: 261.5 Hz makes
            // 1569 cycles in 6 s.
            for (int k = 0; k < notes.Length; k++)
                s += Math.Sin(2 * Math.PI * notes[k] * t) * (0.5 + 0.5 * Math.Sin(2 * Math.PI * t / 6 * (k + 1)));
            d[i] = (float)(s * 0.06);
        }
        return new AudioClip("SpaAmbience", d, 1, Rate);
    }
}
