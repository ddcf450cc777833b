using System.Collections;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The princess story's sound manager, made by the splash and kept across scenes. Each sound is an
/// audio source on a child object; a later copy (a second splash visit) removes itself so the
/// first keeps playing the music. Each source keeps its own clip, volume and loop. The story reads
/// its switches its own way: 1 is on ("SoundOn_General", "MusicOn_General"); with sound off every
/// source it owns is muted, the music too, and no effect starts.
/// </summary>
public sealed partial class Frostelle_SoundManager : GameSoundManager
{
    private static Frostelle_SoundManager? instance;

    /// <summary>1 while effects are on; read from "SoundOn_General" when the manager starts.</summary>
    public static int soundOn = 1;
    /// <summary>1 while the music is on.</summary>
    public static int musicOn = 1;
    public static bool forceTurnOff;
    public static bool LoadingHandler;

    // the sources in their declared order (the two menu musics are kept though no scene plays them)
    public AudioSource? GamePlayMusic;
    public AudioSource? MainMenuMusic;
    public AudioSource? SelectionMusic;
    public AudioSource? ButtonClick;
    public AudioSource? PopUpShow;
    public AudioSource? PopUpHide;
    public AudioSource? Correct;
    /// <summary>The voice-over lines the bursts cycle through.</summary>
    public AudioSource?[] VoiceOver_Array = [];
    public AudioSource? ToolPick;
    public AudioSource? ToolOff;
    public AudioSource? ObjectIn;
    public AudioSource? ObjectOut;
    public AudioSource? Completion;
    public AudioSource? GeneralSucces1;
    public AudioSource? Brush;
    public AudioSource? NailCutter;
    public AudioSource? NailCutter2;
    public AudioSource? DressMove;
    public AudioSource? Final;
    public AudioSource? HairSelect;
    public AudioSource? Hint;
    public AudioSource? MaskTouch;
    public AudioSource? NailFiller;
    public AudioSource? GeneralSucces2;
    public AudioSource? SelectNice;
    public AudioSource? PlayButtonClick;
    public AudioSource? DrinkSound;
    public AudioSource? TickSelect;
    public AudioSource? HairColor;
    public AudioSource? LipStickColor;
    public AudioSource? NailColor;
    public AudioSource? EyeLashSound;
    public AudioSource? PuffSound;
    public AudioSource? EatingSound;
    public AudioSource? particleUnlockSound;
    public int num = -1;
    public float OriginalMusicVolume = 1f;

    private static readonly string[] VoiceLines = ["Wow", "Amazing", "Beautiful", "Great", "Perfect", "Lovely", "Gorgeous", "Fantastic"];

    /// <summary>The manager: the one set, else the first found among the loaded objects (then kept), else none.</summary>
    public static Frostelle_SoundManager? Instance
    {
        get
        {
            if (!Alive(instance)) instance = FindFirst<Frostelle_SoundManager>();
            return Alive(instance) ? instance : null;
        }
    }

    /// <summary>
    /// Puts the scene's own music (the "BgSound" source, or the one on <paramref name="holder"/>) on the
    /// game-play player and plays it. Without the manager, its player or the scene's music nothing
    /// changes; <paramref name="who"/>, when given, logs that. With <paramref name="needClips"/> both
    /// sources must also hold a clip.
    /// </summary>
    public static void PlaySceneMusic(string? who, SceneObject? holder = null, bool needClips = false)
    {
        var sound = Instance;
        var bg = (Alive(holder) ? holder : SceneObject.Find("BgSound"))?.GetComponent<AudioSource>();
        bool ready = sound is not null && Alive(sound.GamePlayMusic) && Alive(bg)
            && (!needClips || (Alive(sound.GamePlayMusic.clip) && Alive(bg.clip)));
        if (!ready)
        {
            if (who is not null) Log.Warning($"{who}: no sound manager or no \"BgSound\"; the music stays as it is");
            return;
        }
        sound!.GamePlayMusic!.clip = bg!.clip;
        sound.GamePlayMusic.Play();
    }

    /// <summary>A manager object with every source as a child, each with its synthesised clip.</summary>
    public static Frostelle_SoundManager Create()
    {
        // the loop is the long one to make: a worker makes it while the effects are made here
        var loop = Task.Run(() => FrostelleSounds.Music);
        var go = new SceneObject("Frostelle_SoundManager");
        var m = go.AddComponent<Frostelle_SoundManager>();
        AudioSource Child(string name, AudioClip? clip, bool loop = false) => AddChannel(go, name + "_Source", clip, loop);
        m.GamePlayMusic = Child("GamePlayMusic", null, loop: true);
        m.MainMenuMusic = Child("MainMenuMusic", null, loop: true);
        m.SelectionMusic = Child("SelectionMusic", null, loop: true);
        m.ButtonClick = Child("ButtonClick", SoundSynth.Click());
        m.PopUpShow = Child("PopUpShow", SoundSynth.Pop());
        m.PopUpHide = Child("PopUpHide", SoundSynth.Whoosh());
        m.Correct = Child("Correct", SoundSynth.Coin());
        m.VoiceOver_Array = VoiceLines.Select((line, i) => (AudioSource?)Child("VoiceOver_" + line, SoundSynth.Chime(1f + i * 0.1f))).ToArray();
        m.ToolPick = Child("ToolPick", SoundSynth.Pop());
        m.ToolOff = Child("ToolOff", SoundSynth.Click());
        m.ObjectIn = Child("ObjectIn", SoundSynth.Pop());
        m.ObjectOut = Child("ObjectOut", SoundSynth.Whoosh());
        m.Completion = Child("Completion", SoundSynth.Success());
        m.GeneralSucces1 = Child("GeneralSucces1", SoundSynth.Success());
        m.Brush = Child("Brush", SoundSynth.Brush(), loop: true);
        m.NailCutter = Child("NailCutter", SoundSynth.Zip());
        m.NailCutter2 = Child("NailCutter2", SoundSynth.Zip());
        m.DressMove = Child("DressMove", SoundSynth.Whoosh());
        m.Final = Child("Final", SoundSynth.Success());
        m.HairSelect = Child("HairSelect", SoundSynth.Chime(1.1f));
        m.Hint = Child("Hint", SoundSynth.Chime(1.6f));
        m.MaskTouch = Child("MaskTouch", SoundSynth.Brush());
        m.NailFiller = Child("NailFiller", SoundSynth.Tone("NailFiller", 160f, 0.6f, 0.3f), loop: true);
        m.GeneralSucces2 = Child("GeneralSucces2", SoundSynth.Chime(1.3f));
        m.SelectNice = Child("SelectNice", SoundSynth.Sparkle());
        m.PlayButtonClick = Child("PlayButtonClick", SoundSynth.Click());
        m.DrinkSound = Child("DrinkSound", SoundSynth.Pop(), loop: true);
        m.TickSelect = Child("TickSelect", SoundSynth.Click());
        m.HairColor = Child("HairColor", SoundSynth.Spray(), loop: true);
        m.LipStickColor = Child("LipStickColor", SoundSynth.Brush(), loop: true);
        m.NailColor = Child("NailColor", SoundSynth.Brush(), loop: true);
        m.EyeLashSound = Child("EyeLashSound", SoundSynth.Brush());
        m.PuffSound = Child("PuffSound", SoundSynth.Pop());
        m.EatingSound = Child("EatingSound", SoundSynth.Tone("Eating", 220f, 0.5f, 0.3f), loop: true);
        m.particleUnlockSound = Child("particleUnlockSound", SoundSynth.Sparkle());
        var music = loop.GetAwaiter().GetResult();
        m.GamePlayMusic.clip = music;
        m.MainMenuMusic.clip = music;
        m.SelectionMusic.clip = music;
        return m;
    }

    protected override bool EffectsOn => soundOn == 1;
    protected override bool LoopsOn => musicOn == 1;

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

    protected override void OnStart()
    {
        if (Alive(GamePlayMusic)) OriginalMusicVolume = GamePlayMusic.volume;
        if (Prefs.HasKey("SoundOn_General"))
        {
            soundOn = FrostellePrefs.Int("SoundOn_General", 1);
            if (soundOn != 0) UnmuteAllSounds();
            else MuteAllSounds();
        }
        else SetSound(true);
        musicOn = FrostellePrefs.Int("MusicOn_General", 1);
        if (musicOn == 1) Play_Music();
        else Stop_Music();
        App.sleepTimeout = App.NeverSleep;
    }

    protected override void OnDestroyed() => KeptOnce.Release(ref instance, this);

    public void Play_PlayButtonClick(float delay) => Play(PlayButtonClick, delay);
    public void Play_ButtonClick(float delay = 0f)
    {
        Play(ButtonClick, delay);
        ReenableTools();
    }

    public void Play_PopUpShow(float delay = 0f) => Play(PopUpShow, delay);

    public void Play_PopUpHide(float delay = 0f)
    {
        Play(PopUpHide, delay);
        Invoke(StoppingAllCoroutines, 0.5f);
        Time.timeScale = 1f;
        ReenableTools();
    }

    public void Play_ParticleUnlockSound(float delay = 0f) => Play(particleUnlockSound, delay);
    public void Play_ToolPick(float delay = 0f) => Play(ToolPick, delay);
    public void Play_ToolOff(float delay = 0f) => Play(ToolOff, delay);
    public void Play_GeneralSuccess_2(float delay = 0f) => Play(GeneralSucces2, delay);
    public void Play_DressMove(float delay = 0f) => Play(DressMove, delay);
    public void Play_HairSelect(float delay = 0f) => Play(HairSelect, delay);
    public void Play_Completion(float delay = 0f) => Play(Completion, delay);
    public void Play_EyeLash(float delay = 0f) => Play(EyeLashSound, delay);
    public void Play_ObjectIn(float delay = 0f) => Play(ObjectIn, delay);
    public void Play_NailCutter2(float delay = 0f) => Play(NailCutter2, delay);
    public void Play_TaskCompleted() => Play(Correct, 0f);
    public void Play_TickSelect() => Play(TickSelect, 0f);
    public void Play_Objectout(float delay = 0f) => Play(ObjectOut, delay);
    public void Play_Final(float delay = 0f) => Play(Final, delay);
    public void Play_Hint(float delay = 0f) => Play(Hint, delay);
    public void Play_MaskTouch(float delay = 0f) => Play(MaskTouch, delay);
    public void Play_NailCutter(float delay = 0f) => Play(NailCutter, delay);
    public void Play_PuffSound(float delay = 0f) => Play(PuffSound, delay);
    public void Play_SelectNiceOne(float delay = 0f) => Play(SelectNice, delay);

    /// <summary>Plays the next voice-over line (the index moves on even when nothing plays).</summary>
    public void Play_VoiceOver(float delay = 0f)
    {
        if (VoiceOver_Array.Length == 0) return;
        num = (num + 1) % VoiceOver_Array.Length;
        Play(VoiceOver_Array[num], delay);
    }

    public void Play_Sound(AudioSource? source)
    {
        if (EffectsOn) PlayUnlessPlaying(source);
    }

    /// <summary>Fades the music out (0.1 a frame) while music is on.</summary>
    public void Stop_Music()
    {
        if (LoopsOn && Alive(GamePlayMusic) && Alive(GamePlayMusic.clip)) StartRoutine(FadeOut(GamePlayMusic, 0.1f));
    }

    /// <summary>Moves the volume toward 0 by <paramref name="step"/> a frame, then stops the source and gives its volume back.</summary>
    public IEnumerator FadeOut(AudioSource source, float step)
    {
        float restore = Alive(GamePlayMusic) && source.sceneObject.name == GamePlayMusic.sceneObject.name ? OriginalMusicVolume : source.volume;
        while (Alive(source) && source.volume > 0.05f)
        {
            source.volume = MathF.Max(0f, source.volume - step);
            yield return null;
        }
        if (!Alive(source)) yield break;
        source.Stop();
        source.volume = restore;
    }

    /// <summary>Waits, then plays the source whatever the sound state is by then.</summary>
    public IEnumerator PlayClip(AudioSource source, float delay)
    {
        yield return WaitFor.Seconds(delay);
        if (Alive(source)) source.Play();
    }

    public void MuteAllSounds() => SetMute(OwnSources, true);

    public void UnmuteAllSounds() => SetMute(OwnSources, false);

    private IEnumerable<AudioSource?> OwnSources => transform.Children.Select(child => child.GetComponent<AudioSource>());

    public void SetSound(bool enabled)
    {
        Prefs.SetInt("SoundOn_General", enabled ? 1 : 0);
        if (enabled) UnmuteAllSounds();
        else MuteAllSounds();
        soundOn = Prefs.GetInt("SoundOn_General", 1);
    }

    /// <summary>The pop-up clean-up: every pending routine and delayed call of the manager goes.</summary>
    public void StoppingAllCoroutines()
    {
        Frostelle_GameManager.Instance.Bool_of_UnlockScenes_Panels = false;
        Log.Info("Bool_of_UnlockScenes_Panels = " + Frostelle_GameManager.Instance.Bool_of_UnlockScenes_Panels);
        StopAllRoutines();
        CancelInvoke();
    }

    /// <summary>"Vibration" 0 vibrates once; 1 and anything else do nothing.</summary>
    public void VibrationFunction_Brelvo()
    {
        int v = Prefs.GetInt("Vibration", 0);
        if (v == 0)
        {
            VibrationBridge.Vibrate(100);
            Log.Info(" Vibrations On ");
        }
        else if (v == 1) Log.Info(" Vibrations Off ");
    }

    /// <summary>After a click or a closed pop-up the scene's tools take touches again.</summary>
    private static void ReenableTools()
    {
        switch (SceneLoader.ActiveSceneName)
        {
            case FrostelleScenes.Manicura:
                foreach (var name in new[] { "NailFiller", "NailCutter" })
                {
                    var box = SceneObject.Find(name)?.GetComponent<BoxCollider>();
                    if (Alive(box)) box.enabled = true;
                }
                break;
            case FrostelleScenes.MakeUp:
                var remover = SceneObject.Find("FrackleRemover")?.GetComponent<BoxCollider2D>();
                if (Alive(remover)) remover.enabled = true;
                break;
            case FrostelleScenes.Date:
                SceneObject.Find("BlockingCollider")?.SetActive(false);
                break;
        }
    }
    public void Play_GeneralSuccess_1(float delay = 0f) => Play(GeneralSucces1, delay);
    public void Play_EatingSound(float delay = 0f) => Play(EatingSound, delay);
    public void Play_DrinkSound(float delay = 0f) => Play(DrinkSound, delay);
    public void Play_Brush(float delay = 0f) => Play(Brush, delay);
    public void Play_NailFiller(float delay = 0f) => Play(NailFiller, delay);
    public void Play_HairColor(float delay = 0f) => Play(HairColor, delay);
    public void Play_LipStickColor(float delay = 0f) => Play(LipStickColor, delay);
    public void Play_NailColor(float delay = 0f) => Play(NailColor, delay);

    /// <summary>Starts the music loop when music is on.</summary>
    public void Play_Music()
    {
        if (!LoopsOn || !Alive(GamePlayMusic) || !Alive(GamePlayMusic.clip) || GamePlayMusic.isPlaying) return;
        GamePlayMusic.volume = OriginalMusicVolume;
        GamePlayMusic.Play();
    }

    /// <summary>Stops a source when it is playing.</summary>
    public static void Stop_Sound(AudioSource? source) => StopIfPlaying(source);

    private void Play(AudioSource? source, float delay)
    {
        if (!EffectsOn || !Alive(source) || !Alive(source.clip)) return;
        if (delay <= 0f) source.Play();
        else StartRoutine(PlayClip(source, delay));
    }
}
