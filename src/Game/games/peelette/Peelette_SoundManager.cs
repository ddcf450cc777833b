using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The sticker-doll game's music and effects manager, kept across scenes (a second one removes itself).</summary>
public sealed class Peelette_SoundManager : Behaviour
{
    public static Peelette_SoundManager? instance;

    public AudioSource? musicAudioSource;
    /// <summary>The interface-effects channel.</summary>
    public AudioSource? UISFXSource;
    public GameSoundSFX gameSoundSFX = new();

    protected override void OnWake() => KeptOnce.Claim(ref instance, this);

    protected override void OnDestroyed() => KeptOnce.Release(ref instance, this);

    /// <summary>Plays the clip once on the interface channel at that volume, when the game's sound is on.</summary>
    public void PlaySFX_UI(AudioClip? clip, float volume)
    {
        if (!Peelette_AppConstants.isSound || !Alive(clip) || !Alive(UISFXSource)) return;
        UISFXSource.PlayOneShot(clip, volume);
    }
}
