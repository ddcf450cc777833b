using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// The nail game's scene names, the scaffold every one of its scenes stands on (camera of size 6.4,
/// a 720 x 1280 canvas, the game-type component, the fader with its pink veil, the music) and the
/// loads through the scene's fader.
/// </summary>
public static class ManicuraScenes
{
    public const string Splash = "Manicura_Splash";
    public const string Menu = "Manicura_02 Menu";
    public const string ScreenSelection = "Manicura_03 ScreenSelection";
    public const string MatchingList = "Manicura_04 ScreenSelection 1";
    public const string SpecialList = "Manicura_04 SpecialDesign";
    public const string Play = "Manicura_05 MatchingPlay";
    public const string FreeHand = "Manicura_06 FreeHand";
    public const string LoadingOld = "Manicura_LoadingOld";
    public const string Map = "Manicura_03 Map";

    public const float CameraSize = 6.4f;
    public const float RefWidth = 720f, RefHeight = 1280f;
    /// <summary>Reference pixels at the top that the hub's top bar covers.</summary>
    public const float TopBarRoom = 150f;
    /// <summary>Reference pixels at the bottom that the banner covers.</summary>
    public const float BannerRoom = 110f;
    public const int VeilOrder = 150;

    // ---- loads through the scene's fader ----

    /// <summary>Loads a numbered scene through the scene's fader (at once, with a log line, when it has none).</summary>
    public static void Fade(int sceneNumber)
    {
        if (Manicura_FadeSceneLoad.SceneOf(sceneNumber) == Play) NailLevelFactory.PrepareSoon(Manicura_AppController.levelName);
        var fader = Manicura_FadeSceneLoad.Instance;
        if (EngineObject.Alive(fader)) fader.LoadScene(sceneNumber);
        else NoFader(Manicura_FadeSceneLoad.SceneOf(sceneNumber));
    }

    /// <summary>Loads a scene by name through the scene's fader (at once, with a log line, when it has none).</summary>
    public static void Fade(string sceneName)
    {
        if (sceneName == Play) NailLevelFactory.PrepareSoon(Manicura_AppController.levelName);
        var fader = Manicura_FadeSceneLoad.Instance;
        if (EngineObject.Alive(fader)) fader.LoadScene(sceneName);
        else NoFader(sceneName);
    }

    /// <summary>Opens the interstitial loading scene, which opens <paramref name="target"/> three seconds later.</summary>
    public static void ThroughLoading(string target)
    {
        Manicura_LoadingScripts.SceneName = target;
        if (target == Play) NailLevelFactory.PrepareSoon(Manicura_AppController.levelName);
        SceneLoader.LoadScene(LoadingOld);
    }

    /// <summary>The loading-scene route: with ads removed or no interstitial ready, the fader; else the loading scene.</summary>
    public static void LoadingRoute(string target)
    {
        if (Prefs.GetInt("RemoveAds") != 0 || !GameAds.HasInterstitial) Fade(target);
        else ThroughLoading(target);
    }

    private static void NoFader(string scene)
    {
        Log.Warning($"No nail fader in this scene; opening {scene} at once");
        SceneLoader.LoadScene(scene);
    }

    // ---- the scaffold ----

    /// <summary>The camera, the game type, the fader with its veil, the music and the scene's canvas with a backdrop.</summary>
    public static RectTransform Stage(int backdrop = 0, bool music = true, bool counter = true, bool bottles = true)
    {
        Ui.MainCamera(Palette.PinkLight, CameraSize);
        var type = new SceneObject("GameType").AddComponent<GameTypeManager>();
        type.gameTypeOnStart = (int)GameTypeForAds.Manicura;
        Fader();
        if (music) Music();
        var canvas = Ui.Canvas("Canvas", 0, RefWidth, RefHeight);
        var root = (RectTransform)canvas.transform;
        Ui.Picture(Ui.Stretch(root, "bg"), ManicuraArt.Backdrop(backdrop, counter, bottles));
        return root;
    }

    /// <summary>The fader: a full-screen pink veil that its "Fade" trigger brings up over a second, and that clears as the scene opens.</summary>
    public static Manicura_FadeSceneLoad Fader()
    {
        var canvas = Ui.Canvas("FadeCanvas", VeilOrder, RefWidth, RefHeight);
        var root = (RectTransform)canvas.transform;
        var veil = Ui.Stretch(root, "Veil");
        var image = Ui.Picture(veil, null, Tint.Alpha(Palette.Pink, 0f));
        var animator = canvas.sceneObject.AddComponent<Animator>();
        animator.controller = FadeVeil.Controller("ManicuraFade", "Fade", Palette.Pink);
        return canvas.sceneObject.AddComponent<Manicura_FadeSceneLoad>();
    }

    /// <summary>The scene's music: a soft loop that starts when sound is on and that the hub's home button fades.</summary>
    public static SceneObject Music()
    {
        var obj = new SceneObject("Manicura_Music");
        var source = obj.AddComponent<AudioSource>();
        source.clip = ManicuraSounds.Music;
        source.loop = true;
        source.playOnAwake = false;
        source.volume = 0.6f;
        var fade = obj.AddComponent<General_BgMusic_FadingEffect>();
        fade.BgMusic = source;
        fade.Initial_Volum = 0.15f;
        fade.Full_Volum = 0.6f;
        obj.AddComponent<Manicura_BgMusic>();
        return obj;
    }

    /// <summary>An audio source on the object with a clip, played by the game's sound helpers.</summary>
    public static AudioSource Sound(SceneObject obj, AudioClip clip)
    {
        var source = obj.AddComponent<AudioSource>();
        source.clip = clip;
        source.playOnAwake = false;
        return source;
    }

    /// <summary>A heading ribbon with the screen's title under the top bar.</summary>
    public static void Heading(RectTransform root, string title, Color color)
    {
        var ribbon = Ui.Rect(root, "Heading", new Vector2(0.5f, 1f), new Vector2(0, -TopBarRoom - 60), new Vector2(520, 130));
        Ui.Picture(ribbon, UiArt.Ribbon(color, 520, 130));
        var text = Ui.Label(Ui.Stretch(ribbon, "Text", 60, 34, 60, 26), title, 48, Color.white, bold: true);
        text.resizeTextForBestFit = true;
        text.resizeTextMaxSize = 48;
        text.resizeTextMinSize = 24;
    }

    /// <summary>A round icon button.</summary>
    public static Button RoundButton(Transform parent, string name, Vector2 anchor, Vector2 position, float size, Color color, IconKind icon)
    {
        var rt = Ui.Rect(parent, name, anchor, position, new Vector2(size, size));
        var image = Ui.Picture(rt, UiArt.RoundButton(color, (int)size, icon), raycast: true);
        var button = rt.sceneObject.AddComponent<Button>();
        button.targetGraphic = image;
        return button;
    }
}
