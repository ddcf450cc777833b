using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The hair salon's sounds: five channels (tool, one-shot, hint cue, background, click) and its 26
/// clips, kept across scenes from the splash on; a later visit's copy removes itself. Each play
/// puts the clip on its channel and starts it from the beginning, replacing what was playing.
/// </summary>
public sealed partial class Tressory_ToolsSoundsManager : Behaviour
{
    public static Tressory_ToolsSoundsManager? instance;

    /// <summary>The live instance under the salon's own name for it.</summary>
    public static Tressory_ToolsSoundsManager? _instance => instance;

    public AudioSource? ToolSound, OneShot, RegisterOneShot, BGAudioSource, ButtonClickAudioSource;

    public AudioClip? HairDryer, Shampoo, Towel, Machine, HairGrow, Scissor, HairBrush, Straightner, Curler,
        HairColour, Shower, register, ButtonClick, Razer, ToolPickUp, cameraShutter, MainMenu, Selection,
        UncleGamePlay, SceneSelection, WaxStripApply, WaxStripRemove, indicator, pagechange, loadingdrop,
        lockedSelection;

    protected override void OnWake() => KeptOnce.Claim(ref instance, this);

    protected override void OnDestroyed() => KeptOnce.Release(ref instance, this);

    public void ToolSoundPlay(AudioClip? clip) => Play(ToolSound, clip);

    public void OneshotSound(AudioClip? clip) => Play(OneShot, clip);

    public void RegisterOneShotSound(AudioClip? clip) => Play(RegisterOneShot, clip);

    public void BGSoundPlay(AudioClip? clip) => Play(BGAudioSource, clip);

    public void ButtonClickSound(AudioClip? clip) => Play(ButtonClickAudioSource, clip);

    /// <summary>The click channel with the click clip, from anywhere (nothing when the manager is not there).</summary>
    public static void Click() => instance?.ButtonClickSound(instance.ButtonClick);

    private static void Play(AudioSource? source, AudioClip? clip)
    {
        if (!Alive(source)) return;
        source.Stop();
        source.clip = clip;
        if (Alive(clip)) source.Play();
    }
}
