using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The tattoo studio's sound manager, kept across the studio's scenes (a second one removes
/// itself): the music loops, the click and effects channels, and the two stored switches, which
/// it applies every frame so a change takes effect within one frame, whoever wrote it. The studio
/// reads its switches its own way: 0 is on and any other whole number off (see
/// <see cref="Skinscript_Switches"/>); they mute the channels rather than hold the plays back.
/// </summary>
public sealed partial class Skinscript_SoundManager : GameSoundManager
{
    public static Skinscript_SoundManager? Instance;

    public const string BgOnOffKey = "isBgOnOff";

    /// <summary>The loop volume <see cref="enableBGMusic"/> restores.</summary>
    public float BgVolume = 0.55f;
    /// <summary>The studio's music loop, on the manager's own object.</summary>
    public AudioSource? inGameLoopAudioSource;
    /// <summary>The drawing music (the machine's soft buzz).</summary>
    public AudioSource? gameplayBGSound;
    public AudioSource? ButtonClikcAudioSource;
    public AudioSource? PlayWithClipCelebrationAudioSource;
    public bool isSound = true;
    public bool isMultipleSounds;
    public AudioSource[] bgSounds = [];
    public AudioClip[] emojisSound = [];
    public AudioClip? buttonClickSound, coinsSound;
    public float lessbgVolume = 0.25f, fullBgVolume = 0.55f;

    protected override void OnWake() => KeptOnce.Claim(ref Instance, this);

    protected override void OnDestroyed() => KeptOnce.Release(ref Instance, this);

    protected override void OnStart()
    {
        if (Alive(inGameLoopAudioSource)) inGameLoopAudioSource.enabled = Skinscript_Switches.ReadInt(BgOnOffKey, 0) == 0;
        PlayOwnSource(muted: !isSound);
    }

    protected override void OnUpdate()
    {
        bool musicOff = !Skinscript_Switches.IsOn(Skinscript_Switches.MusicKey);
        bool soundOff = !Skinscript_Switches.IsOn(Skinscript_Switches.SoundKey);
        SetMute(inGameLoopAudioSource, musicOff || !isSound);
        // the drawing music is music too: the music switch silences it with the loop
        SetMute(bgSounds, musicOff);
        SetMute(ButtonClikcAudioSource, soundOff);
        SetMute(PlayWithClipCelebrationAudioSource, soundOff);
    }

    protected override float EffectsVolume => Skinscript_GameManager.SfxSound;

    /// <summary>The click at the studio's effects volume, at once and not looping; nothing without a clip.</summary>
    public void PlayButtonClickSound() => PlayEffect(ButtonClikcAudioSource, buttonClickSound);

    public void playCoinSound() => PlayEffect(PlayWithClipCelebrationAudioSource, coinsSound);

    public void PlayWithClipCelebration(AudioClip? clip) => PlayEffect(PlayWithClipCelebrationAudioSource, clip);

    /// <summary>Index 1 swaps the first background for the second; any other index brings its own background in place of the second.</summary>
    public void SoundSceneObject(int sceneIndex) => SwapBackground(bgSounds, sceneIndex);

    public void StopInGameLoop() => StopIfPlaying(inGameLoopAudioSource);

    public void BackgroundSoundOn() => SetMute(bgSounds, false);

    public void BackgroundSoundOf() => SetMute(bgSounds, true);

    public void MuteUnMuteSound() => FlipStored(Skinscript_Switches.SoundKey);

    public void MuteUnMuteBg() => FlipStored(Skinscript_Switches.MusicKey);

    private static void FlipStored(string key) => Prefs.SetInt(key, Skinscript_Switches.Read(key) != 0 ? 1 : 0);

    public void fadeOutBGMusic() => SetLoopVolume(0f);

    public void enableBGMusic() => SetLoopVolume(BgVolume);

    public void lowBgVolume() => SetLoopVolume(lessbgVolume);

    public void hightBgVolume() => SetLoopVolume(fullBgVolume);

    private void SetLoopVolume(float volume) => SetVolume(inGameLoopAudioSource, volume);

    public void stopAllSound() => StopChannels(ButtonClikcAudioSource, PlayWithClipCelebrationAudioSource);

    // the scenes call these at their changes; the studio's music does not change with them
    public void switchBG_mainMenuToGameplay() { }

    public void switchBG_GameplayToMainMenu() { }

    public void PlayWithClipLvlWinOrLose(AudioClip? clip, float delay) { }

    public void playWithClip(AudioClip? clip, float delay) { }

    public void stopTimersound() { }
}
