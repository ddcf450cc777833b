namespace Glamourette.Engine;

/// <summary>
/// The ears of the game. Its volume and pause are one value for the whole game, kept by the
/// runtime's mixer, so a mute set in one scene holds in every other. The component itself
/// only marks where a scene listens from (sound is not placed in space).
/// </summary>
public sealed class AudioListener : Behaviour
{
    /// <summary>Master volume 0..1; a value set to 1 reads back exactly 1.</summary>
    public static float volume
    {
        get => AudioMixer.Current.volume;
        set => AudioMixer.Current.volume = value;
    }

    /// <summary>Pauses all sound.</summary>
    public static bool pause
    {
        get => AudioMixer.Current.paused;
        set => AudioMixer.Current.paused = value;
    }
}
