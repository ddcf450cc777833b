using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The hair-styling game's audio manager, kept across scenes (a second one removes itself).</summary>
public sealed class Tressory_ToolsSoundsManager : Behaviour
{
    public static Tressory_ToolsSoundsManager? instance;

    public AudioSource? BGAudioSource;
    public AudioSource? ButtonClickAudioSource;
    public AudioClip? ButtonClick;

    protected override void OnWake() => KeptOnce.Claim(ref instance, this);

    protected override void OnDestroyed() => KeptOnce.Release(ref instance, this);

    /// <summary>Puts the clip on the click channel and plays it.</summary>
    public void ButtonClickSound(AudioClip? clip)
    {
        if (!Alive(ButtonClickAudioSource)) return;
        ButtonClickAudioSource.clip = clip;
        if (Alive(clip)) ButtonClickAudioSource.Play();
    }
}
