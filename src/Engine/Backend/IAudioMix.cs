namespace Glamourette.Engine;

/// <summary>
/// The engine's mixed sound: the desktop pulls interleaved stereo samples from it each frame
/// and hands them to the sound card. Headless runs never pull, and nothing depends on it.
/// </summary>
public interface IAudioMix
{
    /// <summary>Fills the buffer with interleaved stereo samples in -1..1 at the given rate.</summary>
    void Mix(Span<float> interleavedStereo, int sampleRate);
}
