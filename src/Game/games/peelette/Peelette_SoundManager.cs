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

    protected override float EffectsVolume => 1f;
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
    public void PlaySFX_UI(AudioClip? clip, float volume)
    {
        if (!EffectsOn || !Alive(clip) || !Alive(SFX_UI_Source)) return;
        SFX_UI_Source.PlayOneShot(clip, volume);
    }

    /// <summary>Plays a voice line once on the voice channel, when the game's sound is on.</summary>
    public void PlayTextAudio(AudioClip? clip, float volume)
    {
        if (!EffectsOn || !Alive(clip) || !Alive(SFX_Source)) return;
        SFX_Source.PlayOneShot(clip, volume);
    }

    /// <summary>Stops a voice line that is playing, whatever the sound switch says.</summary>
    public void StopVoiceConversation()
    {
        if (Alive(SFX_Source) && SFX_Source.isPlaying) SFX_Source.Stop();
    }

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
        Fade(music, 0f, musicTransitionTime, () =>
        {
            music.clip = clip;
            music.Play();
            Fade(music, musicMaxVolume, musicTransitionTime, null);
        });
    }

    private void OnMusicMute(bool mute)
    {
        var music = musicAudioSource;
        if (!Alive(music)) return;
        Tweens.Kill(music);
        if (mute)
        {
            Fade(music, 0f, musicTransitionTime, () => music.enabled = false);
            return;
        }
        music.enabled = true;
        music.Stop();
        music.Play();
        Fade(music, musicMaxVolume, musicTransitionTime, null);
    }

    private void OnSoundMute(bool mute)
    {
        var ui = SFX_UI_Source;
        if (!Alive(ui)) return;
        Tweens.Kill(ui);
        if (mute)
        {
            Fade(ui, 0f, EffectsFadeSeconds, () => ui.enabled = false);
            return;
        }
        ui.enabled = true;
        Fade(ui, soundsMaxVolume, EffectsFadeSeconds, null);
    }

    private static void Fade(AudioSource source, float to, float seconds, Action? done)
    {
        var tween = Tweens.To(() => source.volume, v => { if (Alive(source)) source.volume = v; }, to, seconds).SetTarget(source);
        if (done is not null) tween.OnComplete(() => { if (Alive(source)) done(); });
    }
}
