namespace Glamourette.Engine;

/// <summary>
/// One sound being played. The clock moves <see cref="position"/> (what the game sees); the
/// mixer reads from <see cref="renderPos"/>, which follows it and is pulled back if it drifts.
/// </summary>
internal sealed class AudioVoice
{
    public AudioVoice(AudioSource source, AudioClip clip, bool oneShot)
    {
        this.source = source;
        this.clip = clip;
        this.oneShot = oneShot;
        data = clip.data;
        channels = clip.channels;
        frames = clip.samples;
        frequency = clip.frequency;
    }

    public readonly AudioSource source;
    public readonly AudioClip clip;
    public readonly bool oneShot;
    public readonly float[] data;
    public readonly int channels;
    public readonly int frames;
    public readonly int frequency;

    public float scale = 1f;
    public float gain = 1f;
    public float pitch = 1f;
    public bool loop;
    public bool paused;
    public long delayUnits;
    public double position;
    public double renderPos;
    public long tailUnits;
}
