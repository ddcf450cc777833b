using System.Collections;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The princess game's sound component, kept across scenes.</summary>
public sealed class Frostelle_SoundManager : Behaviour
{
    private static Frostelle_SoundManager? instance;

    /// <summary>1 while effects are on; read from "SoundOn_General" when the manager starts.</summary>
    public static int soundOn = 1;

    /// <summary>The gameplay music.</summary>
    public AudioSource? GamePlayMusic;
    /// <summary>The play-button click.</summary>
    public AudioSource? PlayButtonClick;

    /// <summary>The manager: the one set, else the first found among the loaded objects (then kept), else none.</summary>
    public static Frostelle_SoundManager? Instance
    {
        get
        {
            if (!Alive(instance)) instance = FindFirst<Frostelle_SoundManager>();
            return Alive(instance) ? instance : null;
        }
    }

    protected override void OnWake()
    {
        if (!Alive(instance)) instance = this;
        KeepAcrossScenes(sceneObject);
    }

    protected override void OnStart() => soundOn = Prefs.GetInt("SoundOn_General", 1);

    protected override void OnDestroyed()
    {
        if (ReferenceEquals(instance, this)) instance = null;
    }

    /// <summary>Plays the click after the delay, when its source has a clip and effects are on.</summary>
    public void Play_PlayButtonClick(float delay)
    {
        if (!Alive(PlayButtonClick) || !Alive(PlayButtonClick.clip) || soundOn != 1) return;
        StartRoutine(PlayAfter(PlayButtonClick, delay));
    }

    private static IEnumerator PlayAfter(AudioSource source, float delay)
    {
        yield return WaitFor.Seconds(delay);
        if (Alive(source)) source.Play();
    }

    internal static void ResetStatics()
    {
        instance = null;
        soundOn = 1;
    }
}
