/*
 * Synthesises each sound of the stylist game as an array of float samples and hands it out as a
 * clip by name. Clip and Prewarm both go through Entry, which finds or creates one Lazy per name
 * from the Makers catalogue; reading its Value runs the maker, on a worker or on the caller's
 * thread. The makers are built from Song, Arpeggio, Sweep, Noise and Mix plus a few special cases,
 * and each scales its result with Normalise last. The Made dictionary is the state shared between
 * threads and is touched only under its own lock.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The stylist game's synthesised sounds: a bright menu loop, one loop per venue, the lipstick
/// loop and the effects. Samples are made once (they never change) and kept until the player
/// leaves the sub-game; each call hands back a new clip over them.
/// </summary>
public static partial class AtelieraSounds
{
    private const int Rate = SoundSynth.SampleRate;
    private const double Tau = Math.PI * 2;

    /// <summary>
    /// Holds one Lazy per requested name and is its own lock object. Only names found in Makers are
    /// added, so unknown names cannot make it grow.
    /// </summary>
    [KeepAcrossRuns("clips synthesised from constants: the same in every run, made once per process")]
    private static readonly Dictionary<string, Lazy<float[]>> Made = new();

    /// <summary>The loops (long to make), which the audio manager takes only when it first plays them.</summary>
    public static readonly string[] Music = ["MenuMusic", "BeachMusic", "CasualMusic", "WeddingMusic", "NewYorkMusic", "LipstickLoop"];

    /// <summary>A clip of the named sound (see <see cref="Names"/>), or null for a name it does not know.</summary>
    public static AudioClip? Clip(string name)
    {
        // Blocks until the samples exist, so asking for a loop that was not prewarmed costs its
        // whole synthesis on the calling thread.
        var data = Samples(name);
        return data is null ? null : new AudioClip(name, data, 1, Rate);
    }

    /// <summary>
    /// Starts making the named sounds on worker threads, so a later <see cref="Clip"/> finds them made
    /// (or waits only for what is left of one being made). Unknown names are skipped.
    /// </summary>
    public static void Prewarm(IEnumerable<string> names)
    {
        foreach (var name in names)
        {
            var entry = Entry(name);
            // A name still being made passes this check too; its extra task then merely waits on
            // the same Lazy, so the samples are not made twice.
            if (entry is not null && !entry.IsValueCreated) _ = Task.Run(() => entry.Value);
        }
    }

    /// <summary>
    /// Value is read after Entry has let go of the lock, so one long synthesis does not hold up
    /// requests for other names.
    /// </summary>
    private static float[]? Samples(string name) => Entry(name)?.Value;

    /// <summary>Forgets the samples made so far (the sub-game was left); each is made again when next asked for.</summary>
    public static void Forget()
    {
        // A maker already running finishes on its own Lazy, but the dictionary no longer holds
        // that Lazy, so the next request starts a new one.
        lock (Made) Made.Clear();
    }

    /// <summary>
    /// Finds or registers the Lazy for a name without running its maker. Null means the catalogue
    /// has no such name.
    /// </summary>
    private static Lazy<float[]>? Entry(string name)
    {
        lock (Made)
        {
            if (Made.TryGetValue(name, out var entry)) return entry;
            if (!Makers.TryGetValue(name, out var make)) return null;
            // With this mode one thread runs the maker and others asking for Value wait for its
            // result. An exception from the maker is kept too and thrown again on each read, until
            // Forget drops the entry.
            entry = new Lazy<float[]>(make, LazyThreadSafetyMode.ExecutionAndPublication);
            Made[name] = entry;
            return entry;
        }
    }

    /// <summary>
    /// Covers the loops as well as the effects; callers that want only the effects take Music away
    /// from it.
    /// </summary>
    public static IEnumerable<string> Names => Makers.Keys;

    // ---- the catalogue ----------------------------------------------------------------------

    private static readonly Dictionary<string, Func<float[]>> Makers = new()
    {
        // music
        ["MenuMusic"] = () => Song(124, [[60, 64, 67], [55, 59, 62], [57, 60, 64], [53, 57, 60]],
            [72, 76, 79, 76, 74, 79, 83, 79, 76, 72, 69, 72, 77, 76, 74, 72], Lead.Pluck, bright: true),
        ["BeachMusic"] = () => Song(108, [[53, 57, 60], [48, 52, 55], [50, 53, 57], [46, 50, 53]],
            [77, 0, 81, 79, 77, 0, 72, 74, 76, 0, 79, 77, 74, 0, 70, 72], Lead.Marimba, bright: true),
        ["CasualMusic"] = () => Song(100, [[57, 60, 64], [53, 57, 60], [48, 52, 55], [55, 59, 62]],
            [69, 72, 0, 76, 74, 72, 0, 69, 72, 74, 76, 0, 79, 76, 74, 71], Lead.Square, bright: false),
        ["WeddingMusic"] = () => Song(84, [[50, 54, 57], [45, 49, 52], [47, 50, 54], [43, 47, 50]],
            [74, 0, 78, 81, 0, 78, 76, 0, 74, 0, 78, 79, 0, 76, 74, 73], Lead.Bell, bright: false),
        ["NewYorkMusic"] = () => Song(116, [[50, 53, 57, 60], [43, 47, 50, 53], [48, 52, 55, 59], [45, 49, 52, 55]],
            [74, 77, 81, 0, 79, 77, 74, 71, 72, 76, 79, 0, 81, 79, 76, 73], Lead.Keys, bright: false),
        ["LipstickLoop"] = LipstickLoop,

        // effects
        ["acheivement"] = () => Arpeggio([72, 76, 79, 84, 88], 0.09, 0.7, Lead.Bell),
        ["AvatarSelect"] = () => Arpeggio([79, 84], 0.07, 0.3, Lead.Pluck),
        ["BackgroundChange"] = () => Mix(Sweep(300, 1400, 0.35, 0.5), Arpeggio([84, 91], 0.1, 0.35, Lead.Bell), 0.6),
        ["BarFilling"] = () => Sweep(400, 1600, 0.6, 0.35, square: true),
        ["ButtonClick"] = () => Arpeggio([84], 0.05, 0.08, Lead.Pluck),
        ["Tap"] = () => Arpeggio([88], 0.04, 0.06, Lead.Marimba),
        ["touch"] = () => Arpeggio([81], 0.05, 0.1, Lead.Marimba),
        ["Cheering"] = Cheer,
        ["CoinAdded"] = () => Arpeggio([83, 88, 95], 0.06, 0.35, Lead.Bell),
        ["CoinAppearOnGet"] = () => Arpeggio([88, 95], 0.05, 0.25, Lead.Bell),
        ["DialogueIN"] = () => Sweep(500, 1100, 0.18, 0.2),
        ["DialogueOUT"] = () => Sweep(1100, 450, 0.18, 0.2),
        ["pop_up_close"] = () => Sweep(900, 300, 0.14, 0.12),
        ["pop_up_open"] = () => Sweep(300, 900, 0.14, 0.12),
        ["LipstickDrop"] = () => Arpeggio([67, 60], 0.06, 0.2, Lead.Marimba),
        ["LipstickPicked"] = () => Arpeggio([72, 79], 0.05, 0.18, Lead.Marimba),
        ["OutfitWearUp"] = () => Mix(Noise(0.3, 2500, 0.4), Arpeggio([79, 83, 86], 0.06, 0.35, Lead.Bell), 0.5),
        ["PlayButton"] = () => Arpeggio([72, 79, 84], 0.06, 0.3, Lead.Pluck),
        ["PreviewBtn"] = () => Arpeggio([76, 83], 0.07, 0.3, Lead.Keys),
        ["RandomCharacterSpawn"] = () => Mix(Sweep(200, 900, 0.3, 0.4), Noise(0.3, 1500, 0.3), 0.5),
        ["ShareButton"] = () => Arpeggio([79, 86], 0.06, 0.25, Lead.Bell),
        ["SideScrollerBtn"] = () => Arpeggio([76], 0.05, 0.1, Lead.Pluck),
        ["SubmitBtn"] = () => Arpeggio([67, 72, 76, 79], 0.07, 0.45, Lead.Square),
        ["TimerTick"] = () => Arpeggio([96], 0.02, 0.05, Lead.Marimba),
        ["TrophyDown"] = () => Mix(Sweep(900, 120, 0.35, 0.45), Arpeggio([48], 0.1, 0.3, Lead.Marimba), 0.6),
        ["UnlockItemSound"] = () => Arpeggio([76, 80, 83, 88], 0.06, 0.45, Lead.Bell),
        ["VsScreenPlayerFound"] = () => Arpeggio([67, 74, 79, 86], 0.05, 0.5, Lead.Square),
        ["WinSound"] = () => Arpeggio([72, 76, 79, 84, 79, 84], 0.1, 0.8, Lead.Pluck),
        ["WinTrophyScreenSound"] = () => Arpeggio([60, 67, 72, 76, 79, 84], 0.08, 0.9, Lead.Bell),
        ["Woosh_Little"] = () => Noise(0.25, 1800, 0.25, swell: true),
        ["failureSoundfx"] = () => Arpeggio([67, 63, 60, 55], 0.14, 0.6, Lead.Square),
        ["hitSound"] = () => Mix(Noise(0.12, 800, 0.12), Sweep(180, 60, 0.15, 0.15), 0.5),
        ["chestBox"] = () => Mix(Sweep(150, 80, 0.2, 0.25), Arpeggio([79, 84, 91], 0.07, 0.5, Lead.Bell), 0.5),
        ["saveBtn"] = () => Arpeggio([76, 84], 0.07, 0.3, Lead.Bell),
        ["characterSlide"] = () => Noise(0.4, 1200, 0.4, swell: true),
        ["cardShuffle"] = CardShuffle,
        ["keySound"] = () => Arpeggio([91, 96, 91], 0.04, 0.3, Lead.Bell),
        ["giftBoxOpen"] = () => Mix(Noise(0.2, 3000, 0.2), Arpeggio([72, 79, 84, 88], 0.06, 0.5, Lead.Bell), 0.5),
        ["spinWheelSound"] = SpinWheel,
        ["spinBtnSound"] = () => Arpeggio([67, 74], 0.06, 0.25, Lead.Square),
    };

    /// <summary>
    /// The instrument Voice plays a note with; Keys has no case of its own there and is the
    /// default.
    /// </summary>
    private enum Lead { Pluck, Marimba, Square, Bell, Keys }

    /// <summary>White noise from a fixed seed, -1 to 1, so every run makes the same samples.</summary>
    private sealed class Hiss(uint seed)
    {
        /// <summary>
        /// A xorshift state of zero would stay zero for ever, hence the replacement for seed 0. The
        /// multiplier is odd, so a non-zero seed cannot wrap round to zero.
        /// </summary>
        private uint state = seed == 0 ? 0x9E3779B9u : seed * 2654435761u;

        /// <summary>
        /// Advances the state, so the values depend on how many were drawn before. Each maker
        /// creates its own Hiss, which keeps its samples independent of what other threads are
        /// making.
        /// </summary>
        public double Next()
        {
            state ^= state << 13;
            state ^= state >> 17;
            state ^= state << 5;
            return state / (double)uint.MaxValue * 2 - 1;
        }
    }

    // ---- building blocks ----------------------------------------------------------------------

    private static double Pitch(int note) => 440 * Math.Pow(2, (note - 69) / 12.0);

    /// <summary>
    /// Song looks pitches up several times for every sample, so the powers are worked out once
    /// here.
    /// </summary>
    private static readonly double[] Pitches = [.. Enumerable.Range(0, 128).Select(Pitch)];

    /// <summary>
    /// Notes outside 0 to 127 are computed directly instead of failing on the table's bounds.
    /// </summary>
    private static double Midi(int note) => note >= 0 && note < Pitches.Length ? Pitches[note] : Pitch(note);

    /// <summary>
    /// One sample of a note, where f is in hertz and t is seconds since the note began. Every voice
    /// decays by itself, but none fades in, so callers multiply by Attack.
    /// </summary>
    private static double Voice(Lead lead, double f, double t)
    {
        switch (lead)
        {
            case Lead.Pluck: return (Math.Sin(Tau * f * t) + 0.3 * Math.Sin(Tau * 2 * f * t)) * Math.Exp(-t * 9);
            // The overtone two octaves up dies much faster than the note itself, which leaves a
            // short knock at the start.
            case Lead.Marimba: return (Math.Sin(Tau * f * t) + 0.2 * Math.Sin(Tau * 4 * f * t) * Math.Exp(-t * 30)) * Math.Exp(-t * 12);
            // Tanh flattens the tops of the sine, giving a rounded square wave.
            case Lead.Square: return Math.Tanh(2.5 * Math.Sin(Tau * f * t)) * 0.6 * Math.Exp(-t * 5);
            case Lead.Bell:
                // The partials at 2.76 and 5.4 times the pitch are not whole multiples, which
                // gives the metallic ring; the higher the partial, the sooner it fades.
                return (Math.Sin(Tau * f * t) * Math.Exp(-t * 5) + 0.35 * Math.Sin(Tau * f * 2.76 * t) * Math.Exp(-t * 9)
                    + 0.15 * Math.Sin(Tau * f * 5.4 * t) * Math.Exp(-t * 14));
            // The second factor wavers between 0.7 and 1 five times a second.
            default: return (Math.Sin(Tau * f * t) + 0.25 * Math.Sin(Tau * 3 * f * t)) * (0.85 + 0.15 * Math.Sin(Tau * 5 * t)) * Math.Exp(-t * 4);
        }
    }

    /// <summary>
    /// Linear rise from 0 to 1 over s seconds, so a note does not start with a click. With s =
    /// 0.004, t = 0.001 gives 0.25.
    /// </summary>
    private static double Attack(double t, double s) => t <= 0 ? 0 : t >= s ? 1 : t / s;

    /// <summary>
    /// Four bars of a loop: a pad on the chords, bass on the beats, a melody of sixteen eighth notes
    /// (0 rests) and, when bright, a sparkle on the off-beats. Notes end inside their slot, so it loops.
    /// </summary>
    private static float[] Song(double bpm, int[][] chords, int[] melody, Lead lead, bool bright)
    {
        // At 124 beats a minute a beat is about 0.484 s, a bar 1.935 s and the loop 7.742 s. The
        // melody below moves on every two eighths, one beat, so its sixteen entries fill the four
        // bars exactly once.
        double beat = 60.0 / bpm, bar = beat * 4, len = bar * 4, eighth = beat / 2;
        var d = new float[(int)Math.Round(len * Rate)];
        int[] steps = new int[32];
        for (int i = 0; i < 32; i++) steps[i] = melody[(i / 2) % melody.Length];
        // every sample stands on its own, so the loop is made in blocks side by side
        SoundSynth.InBlocks(d.Length, i =>
        {
            double t = (double)i / Rate;
            // The cap keeps a rounding error at the very end from indexing a fifth chord.
            int b = Math.Min(3, (int)(t / bar));
            double u = (t - b * bar) / bar;
            double pad = 0;
            foreach (int n in chords[b]) pad += Math.Sin(Tau * Midi(n) * t) + 0.2 * Math.Sin(Tau * 2.003 * Midi(n) * t);
            // The half sine is zero at both ends of the bar, so chords change, and the loop
            // restarts, in silence. Dividing by the chord's size keeps a four-note chord from
            // being louder than a triad.
            pad *= Math.Sin(Math.PI * u) * 0.22 / chords[b].Length;

            double bt = t % beat;
            int beatInBar = (int)((t - b * bar) / beat);
            // The chord's lowest note an octave down, raised a fifth on the second and fourth
            // beats: a chord on 60 gives 48, 55, 48, 55.
            int bassNote = chords[b][0] - 12 + (beatInBar % 2 == 1 ? 7 : 0);
            // The linear factor brings the bass to zero by the end of the beat, where the
            // exponential alone would leave a jump.
            double bass = Math.Sin(Tau * Midi(bassNote) * t) * Math.Exp(-bt * 5) * Attack(bt, 0.004) * Math.Max(0, 1 - bt / beat) * 0.35;

            double half = (t % (eighth * 2));
            int step = Math.Min(15, (int)(t / (eighth * 2)));
            int note = melody[step];
            double mel = 0;
            if (note > 0)
            {
                double noteLen = eighth * 2;
                mel = Voice(lead, Midi(note), half) * Attack(half, 0.006) * Math.Max(0, 1 - half / noteLen) * 0.32;
            }
            double spark = 0;
            if (bright)
            {
                // Shifting by an eighth makes st zero halfway through each beat. The sparkle
                // sounds from there to the next beat, on the chord's top note two octaves up.
                double st = (t + eighth) % beat;
                if (st < eighth) spark = Math.Sin(Tau * Midi(chords[b][^1] + 24) * st) * Math.Exp(-st * 30) * 0.06;
            }
            d[i] = (float)(pad + bass + mel + spark);
        });
        return Normalise(d, 0.6);
    }

    /// <summary>
    /// Starts the notes step seconds apart and lets each ring to the end of the buffer, so they
    /// overlap and add up. A note whose start lies past length is not heard.
    /// </summary>
    private static float[] Arpeggio(int[] notes, double step, double length, Lead lead)
    {
        var d = new float[(int)Math.Round(length * Rate)];
        for (int k = 0; k < notes.Length; k++)
        {
            int start = (int)(k * step * Rate);
            double f = Midi(notes[k]);
            for (int i = start; i < d.Length; i++)
            {
                double t = (double)(i - start) / Rate;
                d[i] += (float)(Voice(lead, f, t) * Attack(t, 0.003));
            }
        }
        return Normalise(FadeTail(d), 0.6);
    }

    /// <summary>
    /// Glides from f0 to f1 hertz while fading linearly to silence.
    /// </summary>
    private static float[] Sweep(double f0, double f1, double length, double peak, bool square = false)
    {
        var d = new float[(int)Math.Round(length * Rate)];
        double phase = 0;
        for (int i = 0; i < d.Length; i++)
        {
            double u = (double)i / d.Length, t = (double)i / Rate;
            // The phase is summed from sample to sample because the frequency changes. Using
            // sin(Tau * f * t) with the moving f would overshoot: a sweep from 300 to 900 Hz would
            // end near 1500 Hz.
            phase += Tau * (f0 + (f1 - f0) * u) / Rate;
            double s = square ? Math.Tanh(3 * Math.Sin(phase)) * 0.7 : Math.Sin(phase);
            d[i] = (float)(s * Attack(t, 0.005) * (1 - u));
        }
        return Normalise(FadeTail(d), peak);
    }

    /// <summary>
    /// Hiss through a one-pole low-pass filter. With swell it rises and falls as a half sine;
    /// otherwise it dies away to about 0.25% by the end.
    /// </summary>
    private static float[] Noise(double length, double cutoff, double peak, bool swell = false)
    {
        var d = new float[(int)Math.Round(length * Rate)];
        var rng = new Hiss(97);
        // The share of the gap to each new noise value that y closes per sample; a higher cutoff
        // gives a larger share and a brighter sound.
        double y = 0, a = 1 - Math.Exp(-Tau * cutoff / Rate);
        for (int i = 0; i < d.Length; i++)
        {
            double u = (double)i / d.Length;
            y += a * (rng.Next() - y);
            double env = swell ? Math.Sin(Math.PI * u) : Math.Exp(-u * 6);
            d[i] = (float)(y * env);
        }
        return Normalise(FadeTail(d), peak);
    }

    /// <summary>
    /// Adds both sounds from the start and rescales the sum. The inputs arrive already normalised,
    /// so their own peaks set the balance between them and peak sets only the final level.
    /// </summary>
    private static float[] Mix(float[] a, float[] b, double peak)
    {
        var d = new float[Math.Max(a.Length, b.Length)];
        for (int i = 0; i < a.Length; i++) d[i] += a[i];
        for (int i = 0; i < b.Length; i++) d[i] += b[i];
        return Normalise(d, peak);
    }

    /// <summary>
    /// Filtered noise swelling over 1.4 seconds as the crowd, with unfiltered bursts on top as
    /// claps.
    /// </summary>
    private static float[] Cheer()
    {
        var d = new float[(int)(1.4 * Rate)];
        var rng = new Hiss(5);
        double y = 0, a = 1 - Math.Exp(-Tau * 1400 / Rate);
        for (int i = 0; i < d.Length; i++)
        {
            double t = (double)i / Rate, u = t / 1.4;
            y += a * (rng.Next() - y);
            double crowd = y * (0.6 + 0.4 * Math.Sin(Tau * 7 * t) * Math.Sin(Tau * 3.1 * t)) * Math.Sin(Math.PI * u);
            // A clap begins every 0.23 s and lasts 20 ms, by which time it has decayed to about
            // 2%. It draws from the same generator as the crowd, so changing the claps also
            // changes the crowd's noise.
            double clap = (t % 0.23) < 0.02 ? rng.Next() * Math.Exp(-(t % 0.23) * 200) * 0.5 : 0;
            d[i] = (float)(crowd + clap);
        }
        return Normalise(d, 0.5);
    }

    /// <summary>
    /// Eight bursts of noise, one every 75 ms across 0.6 s, each weaker than the last.
    /// </summary>
    private static float[] CardShuffle()
    {
        var d = new float[(int)(0.6 * Rate)];
        var rng = new Hiss(41);
        for (int i = 0; i < d.Length; i++)
        {
            double t = (double)i / Rate, ft = t % 0.075;
            d[i] = (float)(rng.Next() * Math.Exp(-ft * 90) * (1 - t / 0.6));
        }
        return Normalise(d, 0.45);
    }

    /// <summary>
    /// Ticks that slow down: each gap is 6% longer than the one before, so they fall at 0, 0.05,
    /// 0.103 s and so on.
    /// </summary>
    private static float[] SpinWheel()
    {
        var d = new float[(int)(2.0 * Rate)];
        double at = 0, gap = 0.05;
        while (at < 1.95)
        {
            int start = (int)(at * Rate);
            // A tick lasts a fortieth of a second, shorter than the smallest gap, so ticks do not
            // overlap.
            for (int i = start; i < Math.Min(d.Length, start + Rate / 40); i++)
            {
                double t = (double)(i - start) / Rate;
                d[i] += (float)(Math.Sin(Tau * 2200 * t) * Math.Exp(-t * 250));
            }
            at += gap;
            gap *= 1.06;
        }
        return Normalise(d, 0.45);
    }

    /// <summary>A soft waxy glide that repeats without a seam (the lipstick on the lips).</summary>
    private static float[] LipstickLoop()
    {
        int n = Rate;
        var d = new float[n];
        var rng = new Hiss(77);
        double y = 0, a = 1 - Math.Exp(-Tau * 900 / Rate);
        // A tenth of a second more than the loop needs; the surplus is blended into the start to
        // hide the seam.
        var raw = new double[n + Rate / 10];
        for (int i = 0; i < raw.Length; i++) { y += a * (rng.Next() - y); raw[i] = y; }
        int x = Rate / 10;
        for (int i = 0; i < n; i++)
        {
            // The first sample equals raw[n], the natural successor of the last one, raw[n - 1].
            // Over the first tenth of a second the blend moves from that surplus back to raw[i].
            double nz = i < x ? raw[i] * i / x + raw[n + i] * (1 - (double)i / x) : raw[i];
            double t = (double)i / Rate;
            // Four whole waves fit the one-second loop, so the wavering also joins up at the seam.
            d[i] = (float)(nz * (0.7 + 0.3 * Math.Sin(Tau * 4 * t)));
        }
        return Normalise(d, 0.35);
    }

    /// <summary>
    /// Ramps the last 5 ms down to zero, in place, so a sound cut off while still ringing ends
    /// without a click.
    /// </summary>
    private static float[] FadeTail(float[] d)
    {
        int fade = Math.Min(d.Length, Rate * 5 / 1000);
        for (int i = 0; i < fade; i++) d[d.Length - 1 - i] *= (float)i / fade;
        return d;
    }

    /// <summary>
    /// Scales the array in place so that its loudest sample has the size peak.
    /// </summary>
    private static float[] Normalise(float[] d, double peak)
    {
        float max = 0;
        foreach (var v in d) max = MathF.Max(max, MathF.Abs(v));
        // Silent or empty data is returned as it is, which avoids dividing by zero.
        if (max <= 0) return d;
        float k = (float)(peak / max);
        for (int i = 0; i < d.Length; i++) d[i] *= k;
        return d;
    }
}
