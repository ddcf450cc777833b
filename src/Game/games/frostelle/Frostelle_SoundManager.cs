using System.Collections;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The princess story's sound manager, made by the splash and kept across scenes. Each sound is an
/// audio source on a child object; a later copy (a second splash visit) removes itself so the
/// first keeps playing the music.
/// </summary>
public sealed class Frostelle_SoundManager : Behaviour
{
    private static Frostelle_SoundManager? instance;

    /// <summary>1 while effects are on; read from "SoundOn_General" when the manager starts.</summary>
    public static int soundOn = 1;
    /// <summary>1 while the music is on.</summary>
    public static int musicOn = 1;
    public static bool forceTurnOff;
    public static bool LoadingHandler;

    public AudioSource? GamePlayMusic;
    public AudioSource? PlayButtonClick;
    public AudioSource? ButtonClick;
    public AudioSource? PopUpShow;
    public AudioSource? PopUpHide;
    public AudioSource? GeneralSuccess_1;
    public AudioSource? EatingSound;
    public AudioSource? DrinkSound;
    public AudioSource? Brush;
    public AudioSource? NailColor;
    public AudioSource? NailFiller;
    public AudioSource? LipStickColor;
    public AudioSource? HairColor;

    /// <summary>The manager: the one set, else the first found among the loaded objects (then kept), else none.</summary>
    public static Frostelle_SoundManager? Instance
    {
        get
        {
            if (!Alive(instance)) instance = FindFirst<Frostelle_SoundManager>();
            return Alive(instance) ? instance : null;
        }
    }

    /// <summary>A manager object with every source as a child, each with its synthesised clip.</summary>
    public static Frostelle_SoundManager Create()
    {
        var go = new SceneObject("Frostelle_SoundManager");
        var m = go.AddComponent<Frostelle_SoundManager>();
        AudioSource Child(string name, AudioClip clip, bool loop = false)
        {
            var c = new SceneObject(name);
            c.transform.SetParent(go.transform, false);
            var s = c.AddComponent<AudioSource>();
            s.clip = clip;
            s.loop = loop;
            s.playOnAwake = false;
            return s;
        }
        m.GamePlayMusic = Child("GamePlayMusic", FrostelleSounds.Music, loop: true);
        m.PlayButtonClick = Child("PlayButtonClick", SoundSynth.Click());
        m.ButtonClick = Child("ButtonClick", SoundSynth.Click());
        m.PopUpShow = Child("PopUpShow", SoundSynth.Pop());
        m.PopUpHide = Child("PopUpHide", SoundSynth.Whoosh());
        m.GeneralSuccess_1 = Child("GeneralSuccess_1", SoundSynth.Success());
        m.EatingSound = Child("EatingSound", SoundSynth.Tone("Eating", 220f, 0.5f, 0.3f), loop: true);
        m.DrinkSound = Child("DrinkSound", SoundSynth.Pop(), loop: true);
        m.Brush = Child("Brush", SoundSynth.Brush(), loop: true);
        m.NailColor = Child("NailColor", SoundSynth.Brush(), loop: true);
        m.NailFiller = Child("NailFiller", SoundSynth.Tone("NailFiller", 160f, 0.6f, 0.3f), loop: true);
        m.LipStickColor = Child("LipStickColor", SoundSynth.Brush(), loop: true);
        m.HairColor = Child("HairColor", SoundSynth.Spray(), loop: true);
        return m;
    }

    protected override void OnWake()
    {
        if (Alive(instance) && !ReferenceEquals(instance, this))
        {
            Log.Info("Frostelle_SoundManager: one is already playing; this copy goes");
            Destroy(sceneObject);
            return;
        }
        instance = this;
        KeepAcrossScenes(sceneObject);
    }

    protected override void OnStart() => soundOn = Prefs.GetInt("SoundOn_General", 1);

    protected override void OnDestroyed()
    {
        if (ReferenceEquals(instance, this)) instance = null;
    }

    public void Play_PlayButtonClick(float delay) => Play(PlayButtonClick, delay);
    public void Play_ButtonClick(float delay = 0f) => Play(ButtonClick, delay);
    public void Play_PopUpShow(float delay = 0f) => Play(PopUpShow, delay);
    public void Play_PopUpHide(float delay = 0f) => Play(PopUpHide, delay);
    public void Play_GeneralSuccess_1(float delay = 0f) => Play(GeneralSuccess_1, delay);

    /// <summary>Starts the music loop when music is on.</summary>
    public void Play_Music()
    {
        if (!Alive(GamePlayMusic) || !Alive(GamePlayMusic.clip) || musicOn != 1) return;
        GamePlayMusic.volume = 1f;
        GamePlayMusic.Play();
    }

    /// <summary>Stops a source when it is playing.</summary>
    public static void Stop_Sound(AudioSource? source)
    {
        if (Alive(source) && source.isPlaying) source.Stop();
    }

    private void Play(AudioSource? source, float delay)
    {
        if (!Alive(source) || !Alive(source.clip) || soundOn != 1) return;
        if (delay <= 0f) source.Play();
        else StartRoutine(PlayAfter(source, delay));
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
        musicOn = 1;
        forceTurnOff = false;
        LoadingHandler = false;
    }
}
