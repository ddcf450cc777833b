using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The tattoo studio's sound manager, kept across the studio's scenes (a second one removes
/// itself): the music loops, the click and effects channels, and the two stored switches, which
/// it applies every frame so a change takes effect within one frame, whoever wrote it.
/// </summary>
public sealed partial class Skinscript_SoundManager : Behaviour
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
        var own = GetComponent<AudioSource>();
        if (!Alive(own)) return;
        if (!isSound) own.mute = true;
        if (own.enabled && !own.isPlaying) own.Play();
    }

    protected override void OnUpdate()
    {
        bool musicOff = !Skinscript_Switches.IsOn(Skinscript_Switches.MusicKey);
        bool soundOff = !Skinscript_Switches.IsOn(Skinscript_Switches.SoundKey);
        if (Alive(inGameLoopAudioSource)) inGameLoopAudioSource.mute = musicOff || !isSound;
        // the drawing music is music too: the music switch silences it with the loop
        foreach (var bg in bgSounds)
            if (Alive(bg)) bg.mute = musicOff;
        if (Alive(ButtonClikcAudioSource)) ButtonClikcAudioSource.mute = soundOff;
        if (Alive(PlayWithClipCelebrationAudioSource)) PlayWithClipCelebrationAudioSource.mute = soundOff;
    }

    /// <summary>The click at the studio's effects volume, at once and not looping; nothing without a clip.</summary>
    public void PlayButtonClickSound()
    {
        if (!Alive(buttonClickSound)) return;
        Skinscript_Utilities.PlaySFX(ButtonClikcAudioSource, buttonClickSound, Skinscript_GameManager.SfxSound, 0f, false);
    }

    public void playCoinSound() =>
        Skinscript_Utilities.PlaySFX(PlayWithClipCelebrationAudioSource, coinsSound, Skinscript_GameManager.SfxSound, 0f, false);

    public void PlayWithClipCelebration(AudioClip? clip) =>
        Skinscript_Utilities.PlaySFX(PlayWithClipCelebrationAudioSource, clip, Skinscript_GameManager.SfxSound, 0f, false);

    /// <summary>Index 1 swaps the first background for the second; any other index brings its own background in place of the second.</summary>
    public void SoundSceneObject(int sceneIndex)
    {
        if (sceneIndex == 1)
        {
            SetBgActive(0, false);
            SetBgActive(1, true);
        }
        else
        {
            SetBgActive(1, false);
            SetBgActive(sceneIndex, true);
        }
    }

    private void SetBgActive(int index, bool on)
    {
        if (index < 0 || index >= bgSounds.Length || !Alive(bgSounds[index])) return;
        var obj = bgSounds[index].sceneObject;
        if (obj.activeSelf != on) obj.SetActive(on);
    }

    public void StopInGameLoop()
    {
        if (Alive(inGameLoopAudioSource)) inGameLoopAudioSource.Stop();
    }

    public void BackgroundSoundOn() => MuteBackgrounds(false);

    public void BackgroundSoundOf() => MuteBackgrounds(true);

    private void MuteBackgrounds(bool mute)
    {
        foreach (var bg in bgSounds)
            if (Alive(bg)) bg.mute = mute;
    }

    public void MuteUnMuteSound() => FlipStored(Skinscript_Switches.SoundKey);

    public void MuteUnMuteBg() => FlipStored(Skinscript_Switches.MusicKey);

    private static void FlipStored(string key) => Prefs.SetInt(key, Skinscript_Switches.Read(key) != 0 ? 1 : 0);

    public void fadeOutBGMusic() => SetLoopVolume(0f);

    public void enableBGMusic() => SetLoopVolume(BgVolume);

    public void lowBgVolume() => SetLoopVolume(lessbgVolume);

    public void hightBgVolume() => SetLoopVolume(fullBgVolume);

    private void SetLoopVolume(float volume)
    {
        if (Alive(inGameLoopAudioSource)) inGameLoopAudioSource.volume = volume;
    }

    public void stopAllSound()
    {
        if (Alive(ButtonClikcAudioSource)) ButtonClikcAudioSource.Stop();
        if (Alive(PlayWithClipCelebrationAudioSource)) PlayWithClipCelebrationAudioSource.Stop();
    }

    // the scenes call these at their changes; the studio's music does not change with them
    public void switchBG_mainMenuToGameplay() { }

    public void switchBG_GameplayToMainMenu() { }

    public void PlayWithClipLvlWinOrLose(AudioClip? clip, float delay) { }

    public void playWithClip(AudioClip? clip, float delay) { }

    public void stopTimersound() { }
}
