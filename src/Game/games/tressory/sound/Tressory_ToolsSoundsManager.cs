using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The hair salon's sounds: five channels (tool, one-shot, hint cue, background, click) and its 26
/// clips, kept across scenes from the splash on; a later visit's copy removes itself. Each play
/// puts the clip on its channel and starts it from the beginning, replacing what was playing, at
/// the channel's own volume and loop; the salon has no sound switch of its own.
/// </summary>
public sealed partial class Tressory_ToolsSoundsManager : GameSoundManager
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

    public void ToolSoundPlay(AudioClip? clip) => PlayFromStart(ToolSound, clip);

    public void OneshotSound(AudioClip? clip) => PlayFromStart(OneShot, clip);

    public void RegisterOneShotSound(AudioClip? clip) => PlayFromStart(RegisterOneShot, clip);

    public void BGSoundPlay(AudioClip? clip) => PlayFromStart(BGAudioSource, clip);

    public void ButtonClickSound(AudioClip? clip) => PlayFromStart(ButtonClickAudioSource, clip);

    /// <summary>The click channel with the click clip, from anywhere (nothing when the manager is not there).</summary>
    public static void Click() => instance?.ButtonClickSound(instance.ButtonClick);
}
