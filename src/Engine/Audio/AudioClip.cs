namespace Glamourette.Engine;

/// <summary>
/// A sound as PCM: interleaved float samples in -1..1, a channel count and a sample rate.
/// <see cref="length"/> is what the samples last; <see cref="designLength"/> is the length the
/// authored timings were made for, which a stand-in sound may not match (it defaults to the
/// real length).
/// </summary>
public sealed class AudioClip : EngineObject
{
    private string clipName;
    internal float[] data;
    private float? design;
    private bool sharedSamples;

    public AudioClip(string name, float[] interleaved, int channels, int frequency)
    {
        ArgumentNullException.ThrowIfNull(interleaved);
        if (channels < 1) throw new ArgumentOutOfRangeException(nameof(channels));
        if (frequency < 1) throw new ArgumentOutOfRangeException(nameof(frequency));
        clipName = name;
        this.channels = channels;
        this.frequency = frequency;
        samples = interleaved.Length / channels;
        data = interleaved;
    }

    /// <summary>
    /// A clip over samples other clips hold too (a made sound kept for reuse): the first write
    /// through <see cref="SetData"/> takes a private copy, so the shared samples never change.
    /// </summary>
    internal static AudioClip Sharing(string name, float[] interleaved, int channels, int frequency) =>
        new(name, interleaved, channels, frequency) { sharedSamples = true };

    /// <summary>A silent clip of a number of sample frames.</summary>
    public static AudioClip Create(string name, int lengthSamples, int channels, int frequency) =>
        new(name, new float[Math.Max(0, lengthSamples) * Math.Max(1, channels)], channels, frequency);

    public override string name { get => clipName; set => clipName = value ?? ""; }

    public int channels { get; }

    /// <summary>Samples per second.</summary>
    public int frequency { get; }

    /// <summary>Number of sample frames (one sample per channel each).</summary>
    public int samples { get; }

    /// <summary>Seconds the samples last.</summary>
    public float length => (float)((double)samples / frequency);

    /// <summary>The authored length timings use; the real length unless set.</summary>
    public float designLength
    {
        get => design ?? length;
        set => design = value;
    }

    /// <summary>Copies interleaved samples from a frame offset into the array.</summary>
    public bool GetData(float[] buffer, int offsetSamples)
    {
        if (offsetSamples < 0 || offsetSamples > samples) return false;
        int start = offsetSamples * channels;
        int n = Math.Min(buffer.Length, data.Length - start);
        Array.Copy(data, start, buffer, 0, n);
        return true;
    }

    /// <summary>Overwrites interleaved samples from a frame offset.</summary>
    public bool SetData(float[] buffer, int offsetSamples)
    {
        if (offsetSamples < 0 || offsetSamples > samples) return false;
        int start = offsetSamples * channels;
        int n = Math.Min(buffer.Length, data.Length - start);
        if (sharedSamples)
        {
            data = (float[])data.Clone();
            sharedSamples = false;
        }
        Array.Copy(buffer, 0, data, start, n);
        return true;
    }
}
