using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The salon's sound manager, kept across scenes (a second one removes itself). It owns the
/// salon's channels and named clips; callers ask for a fixed sound or pass a clip for a channel.
/// Every effect plays at the state holder's effects volume. The salon reads its stored switches
/// ("sound", "music") its own way: 0 is on and any other value mutes; they mute the channels when
/// asked rather than hold the plays back.
/// </summary>
public sealed partial class Plaitory_SoundManager : GameSoundManager
{
    public static Plaitory_SoundManager? Instance;

    public AudioSource? BgAudioSource;
    public AudioSource? ClickAudioSource;
    public AudioSource? GameOverAudioSource;
    public AudioSource? PlayWithAudioSource;
    public AudioSource? PlayWithAudioSourceAnVolume, PlayWithAudioSource2;
    public AudioSource? PlayWithClipAudioSource;
    public AudioSource? PlayWithClipAudioSource2, PlayWithClipAudioSource3, PlayWithClipAudioSource4, PlayWithClipAudioSource5;
    public AudioSource? PlayWithAudioLoop;

    public bool isMultipleSounds;
    public bool isSound = true;

    /// <summary>The background loops, one per scene group.</summary>
    public AudioSource?[] bgSounds = [];
    public AudioSource?[] ClickAudioSources = [];

    public AudioClip? buttonClickSound, buttonClickSoundMain, GameOverClip, CoinsClip, GameWinClip, popupopen, popupClose;
    public AudioClip? BrededUnlockClip, ToolFinash, MainpageParticleClickClip, UnlockItemClip, PimplePickClip, PimpleoutClip,
        SwipClip, PimpleCreamPast, ToolFinish_1, FoumRubingFaceClip, DropLetDropOnFaceClip, FaceSpanchClip, FacemaskAppliedClip,
        TimerClip, FaceMaskRemoval, EyeMaskApplied, SoapAppliedOnDot, TowlClip, ComSelectClip, ErrorClip, fireClip, FireOnClip, ClapingClip;

    private bool started;

    protected override void OnWake() => KeptOnce.Claim(ref Instance, this);

    protected override void OnDestroyed() => KeptOnce.Release(ref Instance, this);

    protected override void OnStart()
    {
        if (!ReferenceEquals(Instance, this) || started) return;
        started = true;
        if (Alive(BgAudioSource)) BgAudioSource.sceneObject.SetActive(false);
        PlayOwnSource(muted: !isSound);
    }

    /// <summary>Outside the salon its loops go quiet (the hub's home button only silences the music channel).</summary>
    protected override void OnSceneLoaded(SceneInfo scene)
    {
        if (!ReferenceEquals(Instance, this) || scene.name.StartsWith(Plaitory_Scenes.Prefix, StringComparison.Ordinal)) return;
        foreach (var s in bgSounds)
            if (Alive(s) && s.sceneObject.activeSelf) s.sceneObject.SetActive(false);
    }

    protected override float EffectsVolume => Plaitory_GameManager.EffectsVolume;

    public void PlayButtonClickSound() => PlayEffect(ClickAudioSource, buttonClickSound);
    public void PlayButtonClickSoundMain() => PlayEffect(ClickAudioSource, buttonClickSoundMain);
    public void PlayCoinsSound() => PlayEffect(PlayWithAudioLoop, CoinsClip);
    public void PlaypopUpOpen() => PlayEffect(PlayWithAudioSource, popupopen);
    public void PlaypopupClose() => PlayEffect(PlayWithAudioSource, popupClose);
    public void PlayGameWinSound() => PlayEffect(GameOverAudioSource, GameWinClip);
    public void PlayGameOverSound() => PlayEffect(GameOverAudioSource, GameOverClip);
    public void PlaySoundWithClip(AudioClip? clip) => PlayEffect(PlayWithClipAudioSource, clip);
    public void PlaySoundWithClip2(AudioClip? clip) => PlayEffect(PlayWithClipAudioSource2, clip);
    public void PlayClapingSound(AudioClip? clip) => PlayEffect(PlayWithClipAudioSource2, clip);
    public void PlaySoundWithClip3(AudioClip? clip) => PlayEffect(PlayWithClipAudioSource3, clip);
    public void PlayFireSound(AudioClip? clip) => PlayEffect(PlayWithClipAudioSource3, clip);
    public void PlaySoundWithClip5(AudioClip? clip) => PlayEffect(PlayWithClipAudioSource5, clip);

    /// <summary>A loop on channel 1, unless that channel is already playing.</summary>
    public void PlaySoundWithClipAndLoop(AudioClip? clip, bool loop) => PlayEffectUnlessPlaying(PlayWithClipAudioSource, clip, loop);

    /// <summary>A loop on channel 4, unless that channel is already playing.</summary>
    public void PlaySoundWithClipAndLoop2(AudioClip? clip, bool loop) => PlayEffectUnlessPlaying(PlayWithClipAudioSource4, clip, loop);

    /// <summary>No scroll sound is defined.</summary>
    public void PlayScrollSound() { }

    public void StopSoundWithClipAndLoop() => StopIfPlaying(PlayWithClipAudioSource);
    public void StopSoundWithClipAndLoop2() => StopIfPlaying(PlayWithClipAudioSource4);
    public void StopInGameLoop() => StopIfPlaying(BgAudioSource);
    public void BgSoundLow() => SetVolume(BgAudioSource, 0.3f);
    public void BgSoundHigh() => SetVolume(BgAudioSource, 1f);

    public void BackgroundSoundOn() => SetMute(bgSounds, false);
    public void BackgroundSoundOf() => SetMute(bgSounds, true);

    public void MuteSound()
    {
        isSound = false;
        SetMute(ClickAudioSources, true);
    }

    public void UnMuteSound()
    {
        isSound = true;
        SetMute(ClickAudioSources, false);
    }

    /// <summary>The eleven effect channels follow stored "sound" (not 0 mutes them).</summary>
    public void AudioSoundOfOn() => SetMute(EffectChannels, Prefs.GetInt(Plaitory_Keys.SoundMute) != 0);

    /// <summary>The music channel follows stored "music" (not 0 mutes it).</summary>
    public void AudioMusicOfOn() => SetMute(BgAudioSource, Prefs.GetInt(Plaitory_Keys.MusicMute) != 0);

    public AudioSource?[] EffectChannels =>
    [
        ClickAudioSource, GameOverAudioSource, PlayWithAudioSource, PlayWithAudioSourceAnVolume, PlayWithAudioSource2,
        PlayWithClipAudioSource, PlayWithClipAudioSource2, PlayWithClipAudioSource3, PlayWithClipAudioSource4, PlayWithClipAudioSource5,
        PlayWithAudioLoop,
    ];

    /// <summary>
    /// Switches the background loop: 1 turns the first loop off and the second on; any other index
    /// turns the second off and the one at the index on. An index outside the loops is logged.
    /// </summary>
    public void SoundSceneObject(int index)
    {
        if (bgSounds.Length < 2 || index < 0 || index >= bgSounds.Length)
        {
            Log.Warning($"Plaitory_SoundManager: no background loop {index}");
            return;
        }
        SwapBackground(bgSounds, index);
    }
}
