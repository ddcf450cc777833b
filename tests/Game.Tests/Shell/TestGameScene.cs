/*
 * Builds, in one call, a scene with sound managers, scene faders and kept objects from many
 * sub-games, so that code acting on all of them can be tried without opening each game. Managers
 * get their audio sources from two helpers: Music for a looping tone and Effects for a silent
 * source without a clip. Nothing is played here; a test that needs sound running has to start it.
 */
using Glamourette.Engine;
using Glamourette.Game;

namespace Glamourette.Game.Tests.Shell;

/// <summary>
/// A scene carrying every game manager the hub's home button reaches, each with its sources and
/// clips, and the objects games keep across scenes, under the names the hub looks for.
/// </summary>
internal static class TestGameScene
{
    public static void Build()
    {
        Ui.MainCamera(Color.black);

        var ateliera = new SceneObject("AudioManager").AddComponent<Ateliera_AudioManager>();
        ateliera.musicAudioSource = Music(ateliera.sceneObject, "Music");

        // Marked to outlast this scene, so they are still there in the next one unless something
        // removes them. The spelling matters, SoundManger included, because they are looked up by
        // name.
        foreach (var name in new[] { "Meta Room", "PersistantData", "SoundManger" })
            EngineObject.KeepAcrossScenes(new SceneObject(name));

        var peelette = new SceneObject("PeeletteSound").AddComponent<Peelette_SoundManager>();
        peelette.musicAudioSource = Music(peelette.sceneObject, "Music");
        peelette.SFX_UI_Source = Effects(peelette.sceneObject, "UI");
        peelette.gameSoundSFX.NextBtn = SoundSynth.Pop();

        var plaitory = new SceneObject("PlaitorySound").AddComponent<Plaitory_SoundManager>();
        plaitory.BgAudioSource = Music(plaitory.sceneObject, "Bg");
        plaitory.ClickAudioSource = Effects(plaitory.sceneObject, "Click");
        plaitory.buttonClickSound = SoundSynth.Click();

        var frostelle = new SceneObject("FrostelleSound").AddComponent<Frostelle_SoundManager>();
        frostelle.GamePlayMusic = Music(frostelle.sceneObject, "Music");
        frostelle.PlayButtonClick = Effects(frostelle.sceneObject, "Click");
        // This manager has its click on the source itself, while the others here hold it in a
        // field of their own.
        frostelle.PlayButtonClick.clip = SoundSynth.Click();

        var tressory = new SceneObject("TressorySound").AddComponent<Tressory_ToolsSoundsManager>();
        tressory.BGAudioSource = Music(tressory.sceneObject, "Bg");
        tressory.ButtonClickAudioSource = Effects(tressory.sceneObject, "Click");
        tressory.ButtonClick = SoundSynth.Click();

        var tottie = new SceneObject("TottieSound").AddComponent<Tottie_SoundManager>();
        tottie.inGameLoopAudioSource = Music(tottie.sceneObject, "Loop");
        tottie.ClickAudioSource = Effects(tottie.sceneObject, "Click");
        tottie.buttonClickSound = SoundSynth.Click();

        var skinscript = new SceneObject("SkinscriptSound").AddComponent<Skinscript_SoundManager>();
        // Two looping sources, menu and gameplay, so code that silences this game has to deal with
        // both.
        skinscript.inGameLoopAudioSource = Music(skinscript.sceneObject, "Menu");
        skinscript.gameplayBGSound = Music(skinscript.sceneObject, "Gameplay");
        skinscript.ButtonClikcAudioSource = Effects(skinscript.sceneObject, "Click");
        skinscript.buttonClickSound = SoundSynth.Click();
        new SceneObject("Wallet").AddComponent<dontDestroyScript>();
        new SceneObject("LevelHolder").AddComponent<Skinscript_dontDestroyLevelScript>();

        var list = new SceneObject("EyeLevels", ui: true);
        // Added before the position saver so that the scroll rect is already on the object when
        // that component arrives.
        list.AddComponent<ScrollRect>();
        list.AddComponent<Lashique_SaveScrollPosition>().selectionSceneName = "Lashique_Selection";
        new SceneObject("LashiqueFader").AddComponent<Lashique_FadeSceneLoader>();
        new SceneObject("ManicuraFader").AddComponent<Manicura_FadeSceneLoad>();

        var fader = new SceneObject("GameMusicFader").AddComponent<General_BgMusic_FadingEffect>();
        fader.BgMusic = Music(fader.sceneObject, "Music");
        // Differs on purpose from the source's volume, which Music sets to 1, so a test can tell
        // the two values apart.
        fader.Initial_Volum = 0.2f;
    }

    /// <summary>
    /// Starts from an Effects source and adds a two-second tone. Looping keeps it going past those
    /// two seconds once played, so a test can advance time without the music ending by itself.
    /// </summary>
    private static AudioSource Music(SceneObject owner, string name)
    {
        var source = Effects(owner, name);
        source.clip = SoundSynth.Tone(name, 440, 2f);
        source.loop = true;
        source.volume = 1f;
        return source;
    }

    /// <summary>
    /// Puts the source on a child object named after its owner, for example "PeeletteSound_UI", so
    /// sources with the same short name stay distinct under different managers. Play on awake is
    /// turned off so that a source sounds only when asked to.
    /// </summary>
    private static AudioSource Effects(SceneObject owner, string name)
    {
        var obj = new SceneObject(owner.name + "_" + name);
        obj.transform.SetParent(owner.transform, false);
        var source = obj.AddComponent<AudioSource>();
        source.playOnAwake = false;
        return source;
    }
}
