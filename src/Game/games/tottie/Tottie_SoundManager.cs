using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The doll game's sound manager, kept across scenes (a second one removes itself).</summary>
public sealed class Tottie_SoundManager : Behaviour
{
    public static Tottie_SoundManager? Instance;

    /// <summary>The first background loop; the hub silences it on the way home.</summary>
    public AudioSource? inGameLoopAudioSource;
    public AudioSource? ClickAudioSource;
    public AudioClip? buttonClickSound;

    protected override void OnWake() => KeptOnce.Claim(ref Instance, this);

    protected override void OnDestroyed() => KeptOnce.Release(ref Instance, this);

    /// <summary>The click at the doll game's effects volume, at once and not looping; nothing without a clip.</summary>
    public void PlayButtonClickSound()
    {
        if (!Alive(buttonClickSound) || !Alive(ClickAudioSource)) return;
        ClickAudioSource.loop = false;
        ClickAudioSource.volume = Tottie_GameManager.EffectsVolume;
        ClickAudioSource.clip = buttonClickSound;
        ClickAudioSource.Play();
    }
}
