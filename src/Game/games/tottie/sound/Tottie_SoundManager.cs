using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The doll game's sound manager, kept across scenes (a second one removes itself). Nine
/// channels: click, panel, brush rubbing, brush pick, celebration, voice-over, win/lose and two
/// in-game loops. Effects play at the game manager's effects volume while "soundSfx" is 0; the
/// loops play while "soundBgSfx" is 0.
/// </summary>
public sealed partial class Tottie_SoundManager : GameSoundManager
{
    public static Tottie_SoundManager? Instance;

    public AudioSource? ClickAudioSource;
    public AudioSource? PanalAudioSource;
    public AudioSource? BrushRubbingAudioSource;
    public AudioSource? BrushPickAudioSource;
    public AudioSource? CelebrationAudioSource;
    public AudioSource? VoiceOverAudioSource;
    public AudioSource? LvlWinOrLoseAudioSource;
    /// <summary>The first background loop; the hub silences it on the way home.</summary>
    public AudioSource? inGameLoopAudioSource;
    public AudioSource? inGameLoopAudioSource2;

    public AudioClip? buttonClickSound, pickSound, dropSound, brushRubbingSound;
    public AudioClip? inGameLoop, inGameLoop2;
    public AudioClip? CelebrationParticle, CelebrationStarParticle, UiPenelOpen, EmojiOpen, GainScore, loseScore;
    /// <summary>The three award voices ("Great", "Amazing", "Nice").</summary>
    public AudioClip?[] GreatAmazingNice = [];
    public AudioClip? LvlComplete, LvlLose, CheerOnComplte, Fantastic, Perfect, Wow, Beautiful, GreatWork, wellDone;

    /// <summary>Full and reduced volume of the loops.</summary>
    public float bgVolume = 0.6f;
    public float lessbgVolume = 0.3f;

    protected override float EffectsVolume => Tottie_GameManager.EffectsVolume;
    protected override bool EffectsOn => SwitchOn(TottieKeys.SoundSfx);
    protected override bool LoopsOn => SwitchOn(TottieKeys.SoundBgSfx);

    protected override void OnWake() => KeptOnce.Claim(ref Instance, this);

    protected override void OnDestroyed() => KeptOnce.Release(ref Instance, this);

    protected override void OnStart()
    {
        // a fresh install starts with sound and music on
        if (!Prefs.HasKey(TottieKeys.SoundSfx)) Prefs.SetInt(TottieKeys.SoundSfx, 0);
        if (!Prefs.HasKey(TottieKeys.SoundBgSfx)) Prefs.SetInt(TottieKeys.SoundBgSfx, 0);
        PlayLoops();
    }

    /// <summary>The click on its channel; nothing without a clip.</summary>
    public void PlayButtonClickSound() => PlayEffect(ClickAudioSource, buttonClickSound);

    public void PlayPanelOpen() => PlayEffect(PanalAudioSource, UiPenelOpen);

    public void PlayPick() => PlayEffect(BrushPickAudioSource, pickSound);

    public void PlayDrop() => PlayEffect(BrushPickAudioSource, dropSound);

    /// <summary>The rub sound; a rub already playing goes on rather than restarting.</summary>
    public void PlayBrushRubbing() => PlayEffectUnlessPlaying(BrushRubbingAudioSource, brushRubbingSound);

    public void stopBrushRubbing() => StopChannels(BrushRubbingAudioSource);

    /// <summary>A clip on the celebration channel, replacing what it played.</summary>
    public void PlayWithClipCelebration(AudioClip? clip) => PlayEffectAfter(CelebrationAudioSource, clip, 0f, replace: true);

    /// <summary>A voice line after a delay; a later call replaces a pending or playing one.</summary>
    public void PlayWithClipVoiceOver(AudioClip? clip, float delay) => PlayEffectAfter(VoiceOverAudioSource, clip, delay, replace: true);

    public void PlayWithClipLvlWinOrLose(AudioClip? clip, float delay) => PlayEffectAfter(LvlWinOrLoseAudioSource, clip, delay, replace: false);

    public void lowBgVolume()
    {
        SetVolume(inGameLoopAudioSource, lessbgVolume);
        SetVolume(inGameLoopAudioSource2, lessbgVolume);
    }

    public void hightBgVolume()
    {
        SetVolume(inGameLoopAudioSource, bgVolume);
        SetVolume(inGameLoopAudioSource2, bgVolume);
    }

    /// <summary>The game's music at full volume, when music is on (a loop already running keeps its place).</summary>
    public void PlayLoops() => PlayLoop(inGameLoopAudioSource, inGameLoop, bgVolume);

    /// <summary>The second loop (a scene's ambience) with a clip of the scene's or the manager's own.</summary>
    public void PlaySecondLoop(AudioClip? clip = null) => PlayLoop(inGameLoopAudioSource2, clip ?? inGameLoop2, bgVolume);

    /// <summary>Outside the doll game's scenes (the hub) the loops stop: the manager stays alive there.</summary>
    protected override void OnSceneLoaded(SceneInfo scene)
    {
        if (Array.IndexOf(TottieKeys.Scenes, scene.name) < 0) StopLoops();
    }

    public void StopLoops() => StopChannels(inGameLoopAudioSource, inGameLoopAudioSource2);

    /// <summary>Stops every effect channel (the loops go on).</summary>
    public void stopAllSound() => StopChannels(ClickAudioSource, PanalAudioSource, BrushRubbingAudioSource, BrushPickAudioSource,
        CelebrationAudioSource, VoiceOverAudioSource, LvlWinOrLoseAudioSource);

    /// <summary>The manager with its channels and synthesised clips, on a new object named <paramref name="name"/>.</summary>
    public static Tottie_SoundManager Create(string name = "Tottie_SoundManager")
    {
        var obj = new SceneObject(name);
        var m = obj.AddComponent<Tottie_SoundManager>();
        AudioSource Channel(string channel) => AddChannel(obj, channel);
        m.ClickAudioSource = Channel("Click");
        m.PanalAudioSource = Channel("Panel");
        m.BrushRubbingAudioSource = Channel("BrushRubbing");
        m.BrushPickAudioSource = Channel("BrushPick");
        m.CelebrationAudioSource = Channel("Celebration");
        m.VoiceOverAudioSource = Channel("VoiceOver");
        m.LvlWinOrLoseAudioSource = Channel("WinOrLose");
        m.inGameLoopAudioSource = Channel("InGameLoop");
        m.inGameLoopAudioSource2 = Channel("InGameLoop2");

        m.buttonClickSound = SoundSynth.Click();
        m.pickSound = SoundSynth.Pop();
        m.dropSound = SoundSynth.Whoosh();
        m.brushRubbingSound = SoundSynth.Brush();
        m.inGameLoop = SoundSynth.MusicLoop();
        m.inGameLoop2 = TottieSounds.Pad();
        m.CelebrationParticle = SoundSynth.Sparkle();
        m.CelebrationStarParticle = SoundSynth.Chime(1.5f);
        m.UiPenelOpen = SoundSynth.Pop();
        m.EmojiOpen = SoundSynth.Chime(2f);
        m.GainScore = SoundSynth.Coin();
        m.loseScore = SoundSynth.Fail();
        m.GreatAmazingNice = [TottieSounds.Voice("Great"), TottieSounds.Voice("Amazing"), TottieSounds.Voice("Nice")];
        m.LvlComplete = SoundSynth.Success();
        m.LvlLose = SoundSynth.Fail();
        m.CheerOnComplte = TottieSounds.Voice("CheerOnComplte");
        m.Fantastic = TottieSounds.Voice("Fantastic");
        m.Perfect = TottieSounds.Voice("Perfect");
        m.Wow = TottieSounds.Voice("Wow");
        m.Beautiful = TottieSounds.Voice("Beautiful");
        m.GreatWork = TottieSounds.Voice("GreatWork");
        m.wellDone = TottieSounds.Voice("wellDone");
        return m;
    }
}
