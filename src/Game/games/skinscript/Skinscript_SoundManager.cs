using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The tattoo studio's sound manager, kept across scenes (a second one removes itself).</summary>
public sealed class Skinscript_SoundManager : Behaviour
{
    public static Skinscript_SoundManager? Instance;

    /// <summary>The menu loop.</summary>
    public AudioSource? inGameLoopAudioSource;
    /// <summary>The gameplay loop.</summary>
    public AudioSource? gameplayBGSound;
    public AudioSource? ClickAudioSource;
    public AudioClip? buttonClickSound;

    protected override void OnWake() => KeptOnce.Claim(ref Instance, this);

    protected override void OnDestroyed() => KeptOnce.Release(ref Instance, this);

    /// <summary>The click at the studio's effects volume, at once and not looping; nothing without a clip.</summary>
    public void PlayButtonClickSound()
    {
        if (!Alive(buttonClickSound) || !Alive(ClickAudioSource)) return;
        ClickAudioSource.loop = false;
        ClickAudioSource.volume = Skinscript_GameManager.SfxSound;
        ClickAudioSource.clip = buttonClickSound;
        ClickAudioSource.Play();
    }
}
