using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The salon's sound manager, kept across scenes (a second one removes itself).</summary>
public sealed class Plaitory_SoundManager : Behaviour
{
    public static Plaitory_SoundManager? Instance;

    public AudioSource? BgAudioSource;
    public AudioSource? ClickAudioSource;
    public AudioClip? buttonClickSound;

    protected override void OnWake() => KeptOnce.Claim(ref Instance, this);

    protected override void OnDestroyed() => KeptOnce.Release(ref Instance, this);

    /// <summary>The click, once, at the salon's effects volume; nothing without a clip.</summary>
    public void PlayButtonClickSound()
    {
        if (!Alive(buttonClickSound) || !Alive(ClickAudioSource)) return;
        ClickAudioSource.loop = false;
        ClickAudioSource.volume = Plaitory_GameManager.EffectsVolume;
        ClickAudioSource.clip = buttonClickSound;
        ClickAudioSource.Play();
    }
}
