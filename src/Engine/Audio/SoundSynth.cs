using System.Collections.Concurrent;
using System.Globalization;

namespace Glamourette.Engine;

/// <summary>
/// Makes the game's sounds from nothing: mono clips at 44.1 kHz, the same samples on every run
/// (noise comes from a fixed-seed generator). Each sound is normalised to its own peak and ends
/// in silence; the hum and the music loop are built to repeat without a seam. Each sound's samples
/// are made once and kept: every call returns a new clip over them (scenes ask for the same clicks
/// and loops on every load, and making a loop costs tens of milliseconds); those asked for only
/// while <see cref="Away"/> go when <see cref="ForgetAway"/> is called.
/// </summary>
public static class SoundSynth
{
    private static readonly ConcurrentDictionary<string, Made> MadeSounds = new();

    /// <summary>A sound's samples, made once, and whether the hub asked for them (see <see cref="ForgetAway"/>).</summary>
    private sealed class Made(Func<float[]> make)
    {
        public readonly Lazy<float[]> Samples = new(make);
        public volatile bool Home;
    }

    /// <summary>
    /// Whether sounds asked for now belong to a part of the game that is left later (a sub-game)
    /// rather than to its home screen, which stays; set by whoever knows (false: everything is home's).
    /// </summary>
    public static volatile bool Away;

    /// <summary>
    /// Forgets the samples asked for only while <see cref="Away"/> (the part of the game that asked
    /// was left): clips over them keep them while they exist, and the next ask makes them again.
    /// </summary>
    public static void ForgetAway()
    {
        foreach (var (key, made) in MadeSounds)
            if (!made.Home) MadeSounds.TryRemove(new KeyValuePair<string, Made>(key, made));
    }

    public const int SampleRate = 44100;

    private const double Tau = Math.PI * 2;

    /// <summary>A short bright tick for buttons.</summary>
    public static AudioClip Click() => Build("Click", 0.05, 0.6, d =>
    {
        var noise = new SynthNoise(11);
        for (int i = 0; i < d.Length; i++)
        {
            double t = T(i);
            d[i] = (float)((Math.Sin(Tau * 1800 * t) * 0.7 + noise.Next() * 0.3) * Math.Exp(-t * 120));
        }
    });

    /// <summary>A bubble pop: a quick downward sweep.</summary>
    public static AudioClip Pop() => Build("Pop", 0.14, 0.7, d =>
    {
        double phase = 0;
        for (int i = 0; i < d.Length; i++)
        {
            double t = T(i);
            phase += Tau * (300 + 700 * Math.Exp(-t * 30)) / SampleRate;
            d[i] = (float)(Math.Sin(phase) * (1 - Math.Exp(-t * 2000)) * Math.Exp(-t * 25));
        }
    });

    /// <summary>A small bell; <paramref name="pitch"/> 1 rings at C6, 2 an octave higher.</summary>
    public static AudioClip Chime(float pitch = 1f) => Build("Chime", 1.0, 0.6, Key("Chime", pitch), d =>
    {
        double f = 1046.5 * Math.Max(0.05, pitch);
        for (int i = 0; i < d.Length; i++)
        {
            double t = T(i);
            double s = Math.Sin(Tau * f * t) * Math.Exp(-t * 4)
                     + 0.3 * Math.Sin(Tau * f * 2.76 * t) * Math.Exp(-t * 7)
                     + 0.12 * Math.Sin(Tau * f * 5.4 * t) * Math.Exp(-t * 12);
            d[i] = (float)(s * Attack(t, 0.003));
        }
    });

    /// <summary>Air moving past: noise swelling and fading with a moving brightness.</summary>
    public static AudioClip Whoosh() => Build("Whoosh", 0.45, 0.6, d =>
    {
        var noise = new SynthNoise(23);
        double y = 0, len = d.Length / (double)SampleRate;
        for (int i = 0; i < d.Length; i++)
        {
            double t = T(i), u = t / len;
            double cutoff = 400 + 2600 * Math.Sin(Math.PI * u);
            y += LowPassCoefficient(cutoff) * (noise.Next() - y);
            double env = Math.Sin(Math.PI * u);
            d[i] = (float)(y * env * env);
        }
    });

    /// <summary>A hiss of spray: bright noise held, then released.</summary>
    public static AudioClip Spray() => Build("Spray", 0.6, 0.5, d =>
    {
        var noise = new SynthNoise(37);
        double low = 0, len = d.Length / (double)SampleRate;
        double a = LowPassCoefficient(3000);
        for (int i = 0; i < d.Length; i++)
        {
            double t = T(i), x = noise.Next();
            low += a * (x - low);
            double env = Attack(t, 0.03) * Release(t, len, 0.15);
            d[i] = (float)((x - low) * env);
        }
    });

    /// <summary>Glittering high pings.</summary>
    public static AudioClip Sparkle() => Build("Sparkle", 0.7, 0.55, d =>
    {
        var pick = new SynthNoise(41);
        int[] notes = [96, 98, 100, 103, 105]; // C7 pentatonic
        var freqs = new double[7];
        for (int k = 0; k < freqs.Length; k++) freqs[k] = Midi(notes[(int)((pick.Next() * 0.5 + 0.5) * 4.999)]);
        for (int i = 0; i < d.Length; i++)
        {
            double t = T(i), s = 0;
            for (int k = 0; k < freqs.Length; k++)
            {
                double dt = t - k * 0.08;
                if (dt < 0) break;
                s += Math.Sin(Tau * freqs[k] * dt) * Math.Exp(-dt * 18) * Attack(dt, 0.002);
            }
            d[i] = (float)s;
        }
    });

    /// <summary>A coin: two quick rising notes.</summary>
    public static AudioClip Coin() => Build("Coin", 0.4, 0.55, d =>
    {
        for (int i = 0; i < d.Length; i++)
        {
            double t = T(i);
            double s = t < 0.07
                ? SoftSquare(Tau * 987.77 * t) * Attack(t, 0.002)
                : SoftSquare(Tau * 1318.51 * t) * Math.Exp(-(t - 0.07) * 8);
            d[i] = (float)s;
        }
    });

    /// <summary>A rising major arpeggio for a job well done.</summary>
    public static AudioClip Success() => Build("Success", 1.3, 0.6, d =>
    {
        double[] f = [Midi(72), Midi(76), Midi(79), Midi(84)];
        for (int i = 0; i < d.Length; i++)
        {
            double t = T(i), s = 0;
            for (int k = 0; k < f.Length; k++)
            {
                double dt = t - k * 0.12;
                if (dt < 0) break;
                double decay = k == f.Length - 1 ? 2.5 : 4;
                s += Triangle(f[k] * dt) * Math.Exp(-dt * decay) * Attack(dt, 0.005);
            }
            d[i] = (float)s;
        }
    });

    /// <summary>A falling two-note "uh-oh".</summary>
    public static AudioClip Fail() => Build("Fail", 0.8, 0.55, d =>
    {
        double phase = 0;
        for (int i = 0; i < d.Length; i++)
        {
            double t = T(i);
            double f = t < 0.3 ? Midi(67) : Midi(63) * (1 - 0.05 * (t - 0.3) / 0.5) * (1 + 0.01 * Math.Sin(Tau * 6 * t));
            phase += Tau * f / SampleRate;
            double env = t < 0.3 ? Attack(t, 0.01) * Release(t, 0.3, 0.04) : Attack(t - 0.3, 0.01) * Math.Exp(-(t - 0.3) * 3);
            d[i] = (float)((Math.Sin(phase) + 0.3 * Math.Sin(3 * phase)) * env);
        }
    });

    /// <summary>A soft brush stroke.</summary>
    public static AudioClip Brush() => Build("Brush", 0.4, 0.45, d =>
    {
        var noise = new SynthNoise(53);
        double y = 0, len = d.Length / (double)SampleRate, a = LowPassCoefficient(1200);
        for (int i = 0; i < d.Length; i++)
        {
            double t = T(i);
            y += a * (noise.Next() - y);
            d[i] = (float)(y * Math.Sin(Math.PI * t / len) * (0.8 + 0.2 * Math.Sin(Tau * 25 * t)));
        }
    });

    /// <summary>A zip pulled shut: a rising buzz with teeth.</summary>
    public static AudioClip Zip() => Build("Zip", 0.35, 0.45, d =>
    {
        double phase = 0, len = d.Length / (double)SampleRate;
        for (int i = 0; i < d.Length; i++)
        {
            double t = T(i);
            phase += 180 * Math.Pow(5, t / len) / SampleRate;
            double saw = 2 * (phase - Math.Floor(phase)) - 1;
            d[i] = (float)(saw * (0.6 + 0.4 * Math.Sin(Tau * 80 * t)) * Attack(t, 0.01) * Release(t, len, 0.06));
        }
    });

    /// <summary>Liquid pouring: a low rush with bubbles.</summary>
    public static AudioClip Pour() => Build("Pour", 1.5, 0.5, d =>
    {
        var noise = new SynthNoise(61);
        var bubbles = new SynthNoise(67);
        double y = 0, len = d.Length / (double)SampleRate, a = LowPassCoefficient(600);
        var starts = new List<(double at, double f)>();
        for (double at = 0.02; at < len - 0.05; at += 0.03 + (bubbles.Next() * 0.5 + 0.5) * 0.05)
            starts.Add((at, 300 + (bubbles.Next() * 0.5 + 0.5) * 500));
        for (int i = 0; i < d.Length; i++)
        {
            double t = T(i);
            y += a * (noise.Next() - y);
            double s = y * 0.8;
            foreach (var (at, f) in starts)
            {
                double dt = t - at;
                if (dt < 0 || dt > 0.04) continue;
                s += 0.35 * Math.Sin(Tau * f * (dt + 0.6 * dt * dt / 0.04)) * Math.Exp(-dt * 90);
            }
            d[i] = (float)(s * Attack(t, 0.1) * Release(t, len, 0.3));
        }
    });

    /// <summary>A hair dryer's hum, two seconds that loop without a seam.</summary>
    public static AudioClip DryerHum() => BuildLoop("DryerHum", 2.0, 0.5, 71, 400, 0.35, t =>
        Math.Sin(Tau * 100 * t) * 0.5 + Math.Sin(Tau * 200 * t) * 0.25 + Math.Sin(Tau * 300 * t) * 0.1);

    /// <summary>
    /// A cheerful four-second loop (120 beats a minute, C - Am - F - G): a soft pad, a plucked bass
    /// on the beats and a pentatonic melody in eighths. Every note ends inside its slot, so it loops cleanly.
    /// </summary>
    public static AudioClip MusicLoop() => Build("MusicLoop", 4.0, 0.6, d =>
    {
        int[][] chords = [[60, 64, 67], [57, 60, 64], [53, 57, 60], [55, 59, 62]];
        int[] melody = [76, 79, 81, 79, 76, 74, 72, 74, 72, 76, 79, 76, 74, 79, 71, 74];
        InBlocks(d.Length, i =>
        {
            double t = T(i);
            int bar = Math.Min(3, (int)t);
            double u = t - bar;
            double pad = 0;
            foreach (int n in chords[bar]) pad += Math.Sin(Tau * Midi(n) * t) + 0.15 * Math.Sin(Tau * 2 * Midi(n) * t);
            pad *= Math.Sin(Math.PI * u) * 0.25 / 3;

            double beat = t * 2 - Math.Floor(t * 2);
            double bt = beat * 0.5;
            double bass = Math.Sin(Tau * Midi(chords[bar][0] - 12) * t) * Math.Exp(-bt * 6) * (1 - bt / 0.5) * Attack(bt, 0.005) * 0.35;

            int step = Math.Min(15, (int)(t * 4));
            double mt = t - step * 0.25;
            double fade = 1 - mt / 0.25;
            double mel = Triangle(Midi(melody[step]) * mt) * Attack(mt, 0.01) * fade * fade * 0.3;
            d[i] = (float)(pad + bass + mel);
        });
    }, fadeEdges: false);

    /// <summary>A voice stand-in: mumbled syllables lasting exactly the given time.</summary>
    public static AudioClip Babble(string name, float seconds, int seed = 1) => Build(name, seconds, 0.5, Key("Babble", seconds, seed), d =>
    {
        var rng = new SynthNoise((uint)(seed * 7919 + 13));
        double len = d.Length / (double)SampleRate;
        double at = 0.02, phase = 0;
        var syllables = new List<(double start, double end, double pitch)>();
        while (at < len - 0.05)
        {
            double dur = 0.12 + (rng.Next() * 0.5 + 0.5) * 0.1;
            double end = Math.Min(len - 0.02, at + dur);
            syllables.Add((at, end, 180 + (rng.Next() * 0.5 + 0.5) * 80));
            at = end + 0.03 + (rng.Next() * 0.5 + 0.5) * 0.05;
        }
        double y = 0, a = LowPassCoefficient(1500);
        int k = 0;
        for (int i = 0; i < d.Length; i++)
        {
            double t = T(i);
            while (k < syllables.Count && t > syllables[k].end) k++;
            double s = 0;
            if (k < syllables.Count && t >= syllables[k].start)
            {
                var (st, en, f) = syllables[k];
                double u = (t - st) / (en - st);
                phase += f * (1 + 0.03 * Math.Sin(Tau * 5 * t)) / SampleRate;
                s = (2 * (phase - Math.Floor(phase)) - 1) * Math.Sin(Math.PI * u);
            }
            y += a * (s - y);
            d[i] = (float)y;
        }
    });

    /// <summary>A plain sine tone with soft ends.</summary>
    public static AudioClip Tone(string name, float frequency, float seconds, float peak = 0.5f) => Build(name, seconds, peak, Key("Tone", frequency, seconds, peak), d =>
    {
        double len = d.Length / (double)SampleRate;
        for (int i = 0; i < d.Length; i++)
        {
            double t = T(i);
            d[i] = (float)(Math.Sin(Tau * frequency * t) * Attack(t, 0.005) * Release(t, len, 0.005));
        }
    });

    /// <summary>Silence of a length (a stand-in whose timing matters more than its sound).</summary>
    public static AudioClip Silence(string name, float seconds) =>
        new(name, new float[Math.Max(0, (int)Math.Round(seconds * SampleRate))], 1, SampleRate);

    /// <summary>
    /// Makes the standard sounds on a worker thread (about a second of work in all, the music loop
    /// the dearest), so the first scenes that ask for them find their samples kept.
    /// </summary>
    public static Task Prewarm() => Task.Run(() =>
    {
        Click(); Pop(); Chime(); Whoosh(); Spray(); Sparkle(); Coin(); Success(); Fail(); Brush(); Zip(); Pour();
        DryerHum(); MusicLoop();
    });

    /// <summary>Registers the standard sounds under a resource folder ("Sounds/Click", ...).</summary>
    public static void Register(ResourceRegistry resources, string folder = "Sounds")
    {
        string p = folder.Length == 0 ? "" : folder.TrimEnd('/') + "/";
        resources.Register(p + "Click", Click);
        resources.Register(p + "Pop", Pop);
        resources.Register(p + "Chime", () => Chime());
        resources.Register(p + "Whoosh", Whoosh);
        resources.Register(p + "Spray", Spray);
        resources.Register(p + "Sparkle", Sparkle);
        resources.Register(p + "Coin", Coin);
        resources.Register(p + "Success", Success);
        resources.Register(p + "Fail", Fail);
        resources.Register(p + "Brush", Brush);
        resources.Register(p + "Zip", Zip);
        resources.Register(p + "Pour", Pour);
        resources.Register(p + "DryerHum", DryerHum);
        resources.Register(p + "MusicLoop", MusicLoop);
    }

    // ---- building blocks ----------------------------------------------------------------------------

    private static double T(int i) => (double)i / SampleRate;

    /// <summary>
    /// Runs a sample computation for 0 .. count - 1 in blocks side by side on worker threads (the
    /// calling thread takes part); for loops whose samples do not depend on each other, so a long
    /// clip is ready in a fraction of the time with exactly the same samples.
    /// </summary>
    public static void InBlocks(int count, Action<int> sample)
    {
        const int block = 8192;
        int blocks = (count + block - 1) / block;
        Parallel.For(0, blocks, b =>
        {
            int end = Math.Min(count, (b + 1) * block);
            for (int i = b * block; i < end; i++) sample(i);
        });
    }

    private static double Midi(int note) => note is >= 0 and < 128 ? Pitches[note] : Pitch(note);

    private static double Pitch(int note) => 440 * Math.Pow(2, (note - 69) / 12.0);

    // the pitch of every note, worked out once: the loops ask for them at every sample
    private static readonly double[] Pitches = Enumerable.Range(0, 128).Select(Pitch).ToArray();

    private static double Attack(double t, double seconds) => t <= 0 ? 0 : t >= seconds ? 1 : t / seconds;

    private static double Release(double t, double length, double seconds) =>
        t >= length ? 0 : t <= length - seconds ? 1 : (length - t) / seconds;

    private static double LowPassCoefficient(double cutoff) => 1 - Math.Exp(-Tau * cutoff / SampleRate);

    private static double SoftSquare(double phase) => Math.Tanh(3 * Math.Sin(phase)) * 0.8;

    private static double Triangle(double cycles)
    {
        double x = cycles - Math.Floor(cycles);
        return 4 * Math.Abs(x - 0.5) - 1;
    }

    /// <summary>The key of a sound made from parameters (the same parameters make the same samples).</summary>
    private static string Key(string kind, params double[] parameters) =>
        kind + ":" + string.Join(",", parameters.Select(p => p.ToString("R", CultureInfo.InvariantCulture)));

    /// <summary>
    /// A new mono clip at <see cref="SampleRate"/> over the kept samples of <paramref name="key"/>,
    /// made by <paramref name="make"/> the first time in the run (a game's own made sounds keep
    /// theirs here too; the key names everything the samples depend on).
    /// </summary>
    public static AudioClip Kept(string name, string key, Func<float[]> make) =>
        AudioClip.Sharing(name, Samples(key, make), 1, SampleRate);

    private static float[] Samples(string key, Func<float[]> make)
    {
        var made = MadeSounds.GetOrAdd(key, _ => new Made(make));
        if (!Away) made.Home = true;
        return made.Samples.Value;
    }

    private static AudioClip Build(string name, double seconds, double peak, Action<float[]> fill, bool fadeEdges = true) =>
        Build(name, seconds, peak, name, fill, fadeEdges);

    private static AudioClip Build(string name, double seconds, double peak, string key, Action<float[]> fill, bool fadeEdges = true) => Kept(name, key, () =>
    {
        var d = new float[Math.Max(1, (int)Math.Round(seconds * SampleRate))];
        fill(d);
        if (fadeEdges)
        {
            int fade = Math.Min(d.Length, SampleRate * 3 / 1000);
            for (int i = 0; i < fade; i++) d[d.Length - 1 - i] *= (float)i / fade;
        }
        Normalise(d, peak);
        return d;
    });

    /// <summary>Tones plus low-passed noise; the noise's end is cross-faded into its start so it repeats cleanly.</summary>
    private static AudioClip BuildLoop(string name, double seconds, double peak, uint seed, double noiseCutoff, double noiseLevel, Func<double, double> tone) => Kept(name, name, () =>
    {
        int n = (int)Math.Round(seconds * SampleRate), x = SampleRate / 10;
        var noise = new double[n + x];
        var src = new SynthNoise(seed);
        double y = 0, a = LowPassCoefficient(noiseCutoff);
        for (int i = 0; i < noise.Length; i++) { y += a * (src.Next() - y); noise[i] = y; }
        var d = new float[n];
        for (int i = 0; i < n; i++)
        {
            double nz = i < x ? noise[i] * i / x + noise[n + i] * (1 - (double)i / x) : noise[i];
            d[i] = (float)(tone(T(i)) + nz * noiseLevel * 4);
        }
        Normalise(d, peak);
        return d;
    });

    private static void Normalise(float[] d, double peak)
    {
        float max = 0;
        foreach (var v in d) max = MathF.Max(max, MathF.Abs(v));
        if (max <= 0) return;
        float k = (float)(peak / max);
        for (int i = 0; i < d.Length; i++) d[i] *= k;
    }
}
