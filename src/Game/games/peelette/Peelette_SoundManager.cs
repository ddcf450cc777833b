using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The sticker-doll game's music and effects manager, kept across scenes (a second one removes
/// itself): a music channel, a voice channel and an interface-effects channel, muted and unmuted
/// with fades by the settings panel's events.
/// </summary>
public sealed partial class Peelette_SoundManager : GameSoundManager
{
    public static Peelette_SoundManager? instance;

    public AudioClip? mainMenuMusicClip;
    public AudioClip? gameplayMusicClip;
    public AudioClip? gameplayMusicClip_NEW;
    public AudioSource? musicAudioSource;
    /// <summary>The voice channel: pop-up dialogue and story lines.</summary>
    public AudioSource? SFX_Source;
    /// <summary>The interface-effects channel.</summary>
    public AudioSource? SFX_UI_Source;
    public float musicMaxVolume = 0.2f;
    public float soundsMaxVolume = 1f;
    public float musicTransitionTime = 1f;
    public GameSoundSFX gameSoundSFX = new();

    private const float EffectsFadeSeconds = 1f;
    private const float TypingVolume = 0.3f;

    protected override bool EffectsOn => Peelette_AppConstants.isSound;
    protected override bool LoopsOn => Peelette_AppConstants.isMusic;

    protected override void OnWake() => KeptOnce.Claim(ref instance, this);

    protected override void OnEnabled()
    {
        Peelette_GameManager.OnMusicToggle += OnMusicMute;
        Peelette_GameManager.OnSoundAudioToggle += OnSoundMute;
    }

    protected override void OnDisabled()
    {
        Peelette_GameManager.OnMusicToggle -= OnMusicMute;
        Peelette_GameManager.OnSoundAudioToggle -= OnSoundMute;
    }

    protected override void OnDestroyed() => KeptOnce.Release(ref instance, this);

    /// <summary>Plays the clip once on the interface channel at that volume, when the game's sound is on.</summary>
    public void PlaySFX_UI(AudioClip? clip, float volume) => PlayOnce(SFX_UI_Source, clip, volume);

    /// <summary>Plays a voice line once on the voice channel, when the game's sound is on.</summary>
    public void PlayTextAudio(AudioClip? clip, float volume) => PlayOnce(SFX_Source, clip, volume);

    /// <summary>Stops a voice line that is playing, whatever the sound switch says.</summary>
    public void StopVoiceConversation() => StopIfPlaying(SFX_Source);

    /// <summary>A typing tick on the interface channel, always at the typing volume.</summary>
    public void PlaySFX_Typing(AudioClip? clip, float volume) => PlaySFX_UI(clip, TypingVolume);

    /// <summary>One of the laughter clips, drawn at random.</summary>
    public void PlaySFX_EmojiLaugh(float volume)
    {
        if (!EffectsOn || gameSoundSFX.emojiHappySounds.Length == 0) return;
        PlaySFX_UI(gameSoundSFX.emojiHappySounds[Rand.Range(0, gameSoundSFX.emojiHappySounds.Length)], volume);
    }

    // The rule matches the names "MainMenu" and "Gameplay" only, so the authored clip of the music
    // channel keeps playing through the game's own scenes.
    protected override void OnSceneLoaded(SceneInfo scene)
    {
        if (scene.name == "MainMenu") ChangeMusicWithTransition(mainMenuMusicClip);
        else if (scene.name == "Gameplay")
            ChangeMusicWithTransition(Prefs.GetInt("Peelette_VarientB") != 0 ? gameplayMusicClip_NEW : gameplayMusicClip);
    }

    private void ChangeMusicWithTransition(AudioClip? clip)
    {
        var music = musicAudioSource;
        if (!Alive(music)) return;
        FadeVolume(music, 0f, musicTransitionTime, () =>
        {
            music.clip = clip;
            music.Play();
            FadeVolume(music, musicMaxVolume, musicTransitionTime);
        });
    }

    private void OnMusicMute(bool mute)
    {
        var music = musicAudioSource;
        if (!Alive(music)) return;
        Tweens.Kill(music);
        if (mute)
        {
            FadeVolume(music, 0f, musicTransitionTime, () => music.enabled = false);
            return;
        }
        music.enabled = true;
        music.Stop();
        music.Play();
        FadeVolume(music, musicMaxVolume, musicTransitionTime);
    }

    private void OnSoundMute(bool mute)
    {
        var ui = SFX_UI_Source;
        if (!Alive(ui)) return;
        Tweens.Kill(ui);
        if (mute)
        {
            FadeVolume(ui, 0f, EffectsFadeSeconds, () => ui.enabled = false);
            return;
        }
        ui.enabled = true;
        FadeVolume(ui, soundsMaxVolume, EffectsFadeSeconds);
    }
}
