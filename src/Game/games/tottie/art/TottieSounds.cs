using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The doll game's synthesised clips. The voice lines are short sung chimes, one melodic contour
/// each (a rising "Wow", a falling "Well done"), so each praise sounds like itself.
/// </summary>
public static class TottieSounds
{
    /// <summary>The voice lines and their contours (MIDI notes, each sung for the same share of the line).</summary>
    public static readonly IReadOnlyDictionary<string, int[]> Voices = new Dictionary<string, int[]>(StringComparer.Ordinal)
    {
        ["Great"] = [72, 76],
        ["Amazing"] = [72, 79, 76],
        ["Nice"] = [76, 72],
        ["Fantastic"] = [72, 76, 79, 84],
        ["Perfect"] = [79, 84],
        ["Wow"] = [67, 74, 79],
        ["Beautiful"] = [76, 79, 77, 76],
        ["GreatWork"] = [72, 74, 79],
        ["wellDone"] = [79, 76, 72],
        ["CheerOnComplte"] = [72, 76, 79, 84, 88],
    };

    /// <summary>A sung line: soft vowels with vibrato gliding through the notes, with a bell on top.</summary>
    public static AudioClip Sing(string name, int[] notes, float seconds = 0.7f) =>
        SoundSynth.Kept(name, "TottieSing:" + string.Join(",", notes) + ":" + seconds.ToString("R", System.Globalization.CultureInfo.InvariantCulture), () => SingSamples(notes, seconds));

    private static float[] SingSamples(int[] notes, float seconds)
    {
        int n = Math.Max(1, (int)(seconds * SoundSynth.SampleRate));
        var d = new float[n];
        double phase = 0, bell = 0;
        double per = seconds / notes.Length;
        for (int i = 0; i < n; i++)
        {
            double t = i / (double)SoundSynth.SampleRate;
            int k = Math.Min(notes.Length - 1, (int)(t / per));
            double u = (t - k * per) / per;
            // glide into each note over its first fifth
            double from = k == 0 ? notes[0] : notes[k - 1];
            double note = u < 0.2 ? from + (notes[k] - from) * (u / 0.2) : notes[k];
            double f = 440 * Math.Pow(2, (note - 69) / 12.0) * (1 + 0.012 * Math.Sin(2 * Math.PI * 5.5 * t));
            phase += 2 * Math.PI * f / SoundSynth.SampleRate;
            bell += 2 * Math.PI * f * 2 / SoundSynth.SampleRate;
            double voice = Math.Sin(phase) + 0.35 * Math.Sin(2 * phase) + 0.15 * Math.Sin(3 * phase);
            double noteEnv = Math.Sin(Math.PI * Math.Min(1, u * 1.05));
            double env = Math.Min(1, t / 0.02) * Math.Min(1, (seconds - t) / 0.08);
            d[i] = (float)((voice * 0.3 * (0.6 + 0.4 * noteEnv) + Math.Sin(bell) * 0.12 * Math.Exp(-u * 6)) * env);
        }
        return d;
    }

    public static AudioClip Voice(string name) => Sing(name, Voices[name]);

    /// <summary>A calm pad loop (four chords, one a second) for the second loop channel.</summary>
    public static AudioClip Pad() => SoundSynth.Kept("TottiePad", "TottiePad", PadSamples);

    private static float[] PadSamples()
    {
        const double seconds = 4;
        int n = (int)(seconds * SoundSynth.SampleRate);
        var d = new float[n];
        int[][] chords = [[57, 64, 69], [53, 60, 65], [55, 62, 67], [52, 59, 64]];
        for (int i = 0; i < n; i++)
        {
            double t = i / (double)SoundSynth.SampleRate;
            int bar = Math.Min(3, (int)t);
            double u = t - bar;
            double s = 0;
            foreach (int m in chords[bar]) s += Math.Sin(2 * Math.PI * 440 * Math.Pow(2, (m - 69) / 12.0) * t);
            d[i] = (float)(s / 3 * 0.22 * Math.Sin(Math.PI * u));
        }
        return d;
    }

    /// <summary>A camera shutter: a click and a short noise burst.</summary>
    public static AudioClip Shutter()
    {
        int n = (int)(0.18 * SoundSynth.SampleRate);
        var d = new float[n];
        uint s = 7;
        for (int i = 0; i < n; i++)
        {
            double t = i / (double)SoundSynth.SampleRate;
            s = s * 1664525 + 1013904223;
            double noise = (s >> 8) / (double)(1 << 24) * 2 - 1;
            d[i] = (float)(noise * 0.5 * (Math.Exp(-t * 60) + 0.6 * Math.Exp(-Math.Abs(t - 0.09) * 90)));
        }
        return new AudioClip("Shutter", d, 1, SoundSynth.SampleRate);
    }
}
