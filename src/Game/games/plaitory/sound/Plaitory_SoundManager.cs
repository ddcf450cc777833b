using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The salon's sound manager, kept across scenes (a second one removes itself). It owns the
/// salon's channels and named clips; callers ask for a fixed sound or pass a clip for a channel.
/// Every effect plays at the state holder's effects volume.
/// </summary>
public sealed partial class Plaitory_SoundManager : Behaviour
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
        var own = GetComponent<AudioSource>();
        if (!Alive(own)) return;
        if (!isSound) own.mute = true;
        if (!own.isPlaying) own.Play();
    }

    /// <summary>Outside the salon its loops go quiet (the hub's home button only silences the music channel).</summary>
    protected override void OnSceneLoaded(SceneInfo scene)
    {
        if (!ReferenceEquals(Instance, this) || scene.name.StartsWith(Plaitory_Scenes.Prefix, StringComparison.Ordinal)) return;
        foreach (var s in bgSounds)
            if (Alive(s) && s.sceneObject.activeSelf) s.sceneObject.SetActive(false);
    }

    private static float Volume => Plaitory_GameManager.EffectsVolume;

    private static void Play(AudioSource? source, AudioClip? clip, bool loop = false)
    {
        if (!Alive(clip)) return;
        Utilities.PlaySFX(source, clip, Volume, loop);
    }

    public void PlayButtonClickSound() => Play(ClickAudioSource, buttonClickSound);
    public void PlayButtonClickSoundMain() => Play(ClickAudioSource, buttonClickSoundMain);
    public void PlayCoinsSound() => Play(PlayWithAudioLoop, CoinsClip);
    public void PlaypopUpOpen() => Play(PlayWithAudioSource, popupopen);
    public void PlaypopupClose() => Play(PlayWithAudioSource, popupClose);
    public void PlayGameWinSound() => Play(GameOverAudioSource, GameWinClip);
    public void PlayGameOverSound() => Play(GameOverAudioSource, GameOverClip);
    public void PlaySoundWithClip(AudioClip? clip) => Play(PlayWithClipAudioSource, clip);
    public void PlaySoundWithClip2(AudioClip? clip) => Play(PlayWithClipAudioSource2, clip);
    public void PlayClapingSound(AudioClip? clip) => Play(PlayWithClipAudioSource2, clip);
    public void PlaySoundWithClip3(AudioClip? clip) => Play(PlayWithClipAudioSource3, clip);
    public void PlayFireSound(AudioClip? clip) => Play(PlayWithClipAudioSource3, clip);
    public void PlaySoundWithClip5(AudioClip? clip) => Play(PlayWithClipAudioSource5, clip);

    /// <summary>A loop on channel 1, unless that channel is already playing.</summary>
    public void PlaySoundWithClipAndLoop(AudioClip? clip, bool loop)
    {
        if (Alive(PlayWithClipAudioSource) && PlayWithClipAudioSource.isPlaying) return;
        Play(PlayWithClipAudioSource, clip, loop);
    }

    /// <summary>A loop on channel 4, unless that channel is already playing.</summary>
    public void PlaySoundWithClipAndLoop2(AudioClip? clip, bool loop)
    {
        if (Alive(PlayWithClipAudioSource4) && PlayWithClipAudioSource4.isPlaying) return;
        Play(PlayWithClipAudioSource4, clip, loop);
    }

    /// <summary>No scroll sound is defined.</summary>
    public void PlayScrollSound() { }

    public void StopSoundWithClipAndLoop() { if (Alive(PlayWithClipAudioSource)) PlayWithClipAudioSource.Stop(); }
    public void StopSoundWithClipAndLoop2() { if (Alive(PlayWithClipAudioSource4)) PlayWithClipAudioSource4.Stop(); }
    public void StopInGameLoop() { if (Alive(BgAudioSource)) BgAudioSource.Stop(); }
    public void BgSoundLow() { if (Alive(BgAudioSource)) BgAudioSource.volume = 0.3f; }
    public void BgSoundHigh() { if (Alive(BgAudioSource)) BgAudioSource.volume = 1f; }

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
    public void AudioSoundOfOn()
    {
        bool mute = Prefs.GetInt(Plaitory_Keys.SoundMute) != 0;
        SetMute(EffectChannels, mute);
    }

    /// <summary>The music channel follows stored "music" (not 0 mutes it).</summary>
    public void AudioMusicOfOn()
    {
        if (Alive(BgAudioSource)) BgAudioSource.mute = Prefs.GetInt(Plaitory_Keys.MusicMute) != 0;
    }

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
        if (index == 1)
        {
            SetObject(bgSounds[0], false);
            SetObject(bgSounds[1], true);
        }
        else
        {
            SetObject(bgSounds[1], false);
            SetObject(bgSounds[index], true);
        }
    }

    private static void SetObject(AudioSource? source, bool on)
    {
        if (!Alive(source)) return;
        if (on && source.sceneObject.activeSelf) return;
        source.sceneObject.SetActive(on);
    }

    private static void SetMute(AudioSource?[] sources, bool mute)
    {
        foreach (var s in sources)
            if (Alive(s)) s.mute = mute;
    }
}
