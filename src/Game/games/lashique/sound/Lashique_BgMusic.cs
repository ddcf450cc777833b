/*
 * OnWake takes the audio source from the parent object and schedules PlayMusic, which picks the
 * clip from saved preferences. After that OnSceneLoaded drives the music, restarting it for some
 * scenes and only setting the volume for others. Without a parent or a source on it, playing,
 * stopping and volume changes do nothing.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The eye and lip game's music: plays one of its loops on the parent object's source and sets
/// the volume as the game's scenes open. The latest one created is <see cref="instance"/>.
/// </summary>
public sealed partial class Lashique_BgMusic : Behaviour
{
    public static Lashique_BgMusic? instance;

    public AudioSource? myParentAudioSource;
    public AudioClip? oldMusicTrack, newMusicTrack, Old_Bg_Music, New_Bg_Music;
    public string PrefName = "";

    protected override void OnWake()
    {
        instance = this;
        var parent = transform.parent;
        myParentAudioSource = parent is null ? null : parent.sceneObject.GetComponent<AudioSource>();
        Invoke(PlayMusic, 0f);
    }

    public void PlayMusic()
    {
        var source = myParentAudioSource;
        if (!Alive(source)) return;
        source.Stop();
        source.clip = Prefs.GetInt(LashiqueKeys.MusicChangeTest) == 1 ? newMusicTrack : oldMusicTrack;
        source.Play();
        // This choice decides the clip left on the source: New_Bg_Music when PrefName is set and
        // its stored value is not 0, otherwise Old_Bg_Music. An empty PrefName skips the
        // preference lookup.
        source.clip = PrefName.Length > 0 && Prefs.GetInt(PrefName) != 0 ? New_Bg_Music : Old_Bg_Music;
        source.Play();
        Lashique_AppController.soundCheck(source.sceneObject);
    }

    public void SetVolume(float volume)
    {
        if (Alive(myParentAudioSource)) myParentAudioSource.volume = volume;
    }

    public void Stop_BgMusic()
    {
        if (Alive(myParentAudioSource)) myParentAudioSource.Stop();
    }

    protected override void OnSceneLoaded(SceneInfo scene)
    {
        switch (scene.name)
        {
            case LashiqueScenes.EyePlay:
            case LashiqueScenes.LipPlay:
                PlayMusic();
                SetVolume(0.8f);
                break;
            case LashiqueScenes.EyeSelection:
            case LashiqueScenes.LipSelection:
            case LashiqueScenes.MainSelection:
                // The selection scenes set the volume only, so music already playing carries on
                // without a restart.
                SetVolume(0.8f);
                break;
            case LashiqueScenes.EyeLoading:
                // The restart waits 1.5 seconds, while the volume changes at once.
                Invoke(PlayMusic, 1.5f);
                SetVolume(0.8f);
                break;
        }
    }

    protected override void OnDestroyed() => KeptOnce.Release(ref instance, this);
}
