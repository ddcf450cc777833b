using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// The eye and lip game's scene names, the scaffold its scenes stand on (camera, a 720 x 1280
/// canvas, the game type, the fader with its veil, the music) and loads through the scene's fader.
/// </summary>
public static class LashiqueScenes
{
    public const string EyeLoading = "Lashique_0 Loading";
    public const string LipLoading = "Poutique_0 Loading";
    public const string MainSelection = "Lashique_01 MainSelection";
    public const string EyeSelection = "Lashique_02 Eye Selection";
    public const string LipSelection = "Lashique_02 Lip Selection";
    public const string EyePlay = "Lashique_03 MatchingPlay";
    public const string LipPlay = "Lashique_04 LipGamePlay";
    public const string Menu = "Lashique_02 Menu";
    public const string ScreenSelection = "Lashique_03 ScreenSelection";
    public const string Map = "Lashique_03 Map";

    public const float CameraSize = 6.4f;
    public const float RefWidth = 720f, RefHeight = 1280f;
    public const float TopBarRoom = 150f;
    public const int VeilOrder = 150;

    public static readonly Color Ink = Color.Hex("#5A2A6E");

    /// <summary>Loads a numbered scene through the scene's fader (at once, with a log line, when it has none).</summary>
    public static void Fade(int sceneNumber)
    {
        DrawAhead(Lashique_FadeSceneLoader.SceneOf(sceneNumber));
        var fader = Lashique_FadeSceneLoader.instance;
        if (EngineObject.Alive(fader)) fader.LoadScene(sceneNumber);
        else NoFader(Lashique_FadeSceneLoader.SceneOf(sceneNumber));
    }

    /// <summary>Loads a scene by name through the scene's fader (at once, with a log line, when it has none).</summary>
    public static void Fade(string sceneName)
    {
        DrawAhead(sceneName);
        var fader = Lashique_FadeSceneLoader.instance;
        if (EngineObject.Alive(fader)) fader.LoadScene(sceneName);
        else NoFader(sceneName);
    }

    /// <summary>A play scene about to open gets its level's pictures drawn on a worker thread while the fader covers the screen.</summary>
    private static void DrawAhead(string? scene)
    {
        if (scene == EyePlay) LashiqueLevelPrewarm.Soon(lips: false, Lashique_AppController.levelName);
        else if (scene == LipPlay) LashiqueLevelPrewarm.Soon(lips: true, Lashique_AppController.lipLevelNum);
    }

    private static void NoFader(string scene)
    {
        Log.Warning($"No eye game fader in this scene; opening {scene} at once");
        SceneLoader.LoadScene(scene);
    }

    /// <summary>The camera, the game type, the fader, the music and the canvas with the lilac backdrop.</summary>
    public static RectTransform Stage(bool lips = false)
    {
        var card = lips ? GameCard.Poutique : GameCard.Lashique;
        var (top, bottom) = CardArt.Theme(card);
        Ui.MainCamera(top, CameraSize);
        var type = new SceneObject("GameType").AddComponent<GameTypeManager>();
        type.gameTypeOnStart = (int)(lips ? GameTypeForAds.Poutique : GameTypeForAds.Lashique);
        Fader();
        Music();
        var canvas = Ui.Canvas("Canvas", 0, RefWidth, RefHeight);
        var root = (RectTransform)canvas.transform;
        Ui.Picture(Ui.Stretch(root, "bg"), LashiqueArt.Backdrop(top, bottom));
        return root;
    }

    /// <summary>The fader: a deep-pink veil that "FadeOut" brings up over one second.</summary>
    public static Lashique_FadeSceneLoader Fader()
    {
        var canvas = Ui.Canvas("FadeCanvas", VeilOrder, RefWidth, RefHeight);
        var root = (RectTransform)canvas.transform;
        Ui.Picture(Ui.Stretch(root, "Veil"), null, Tint.Alpha(Palette.PinkDeep, 0f));
        var animator = canvas.sceneObject.AddComponent<Animator>();
        animator.controller = FadeVeil.Controller("LashiqueFade", "FadeOut", Palette.PinkDeep);
        var fader = canvas.sceneObject.AddComponent<Lashique_FadeSceneLoader>();
        fader.fadingAnimator = animator;
        return fader;
    }

    /// <summary>The music source (with its loop on it) and its player on a child.</summary>
    public static SceneObject Music()
    {
        var obj = new SceneObject("Lashique_Music");
        var source = obj.AddComponent<AudioSource>();
        source.loop = true;
        source.playOnAwake = false;
        source.volume = 0.8f;
        // the loop that keeps playing: what the banner check plays before the player has put it on
        source.clip = LashiqueSounds.MusicC;
        var child = new SceneObject("bgMusic");
        child.transform.SetParent(obj.transform, false);
        var music = child.AddComponent<Lashique_BgMusic>();
        music.oldMusicTrack = LashiqueSounds.MusicA;
        music.newMusicTrack = LashiqueSounds.MusicB;
        music.Old_Bg_Music = LashiqueSounds.MusicC;
        music.New_Bg_Music = LashiqueSounds.MusicD;
        music.myParentAudioSource = source;
        return obj;
    }

    public static AudioSource Sound(SceneObject obj, AudioClip clip)
    {
        var source = obj.AddComponent<AudioSource>();
        source.clip = clip;
        source.playOnAwake = false;
        return source;
    }

    /// <summary>A heading ribbon under the top bar.</summary>
    public static void Heading(RectTransform root, string title, Color color, float width = 520, float x = 0)
    {
        var ribbon = Ui.Rect(root, "Heading", new Vector2(0.5f, 1f), new Vector2(x, -TopBarRoom - 60), new Vector2(width, 130));
        Ui.Picture(ribbon, UiArt.Ribbon(color, (int)width, 130));
        var text = Ui.Label(Ui.Stretch(ribbon, "Text", 60, 34, 60, 26), title, 48, Color.white, bold: true);
        text.resizeTextForBestFit = true;
        text.resizeTextMaxSize = 48;
        text.resizeTextMinSize = 24;
    }

    /// <summary>
    /// The ad glue of the lists and the main selection: the old ad manager, the banner check and the
    /// idle-ad timer with its round countdown badge (hidden once the ads are removed).
    /// </summary>
    public static Lashique_AdTimerIndicationScript AdGlue(RectTransform root, string idleEvent)
    {
        var glue = new SceneObject("Lashique_AdsManager");
        glue.AddComponent<Lashique_AdsManager_Old>();
        glue.AddComponent<Lashique_BannerCheck>();

        var holder = Ui.Rect(root, "IdleAdTimer", new Vector2(0.5f, 0.5f), new Vector2(0, 40), new Vector2(260, 260));
        holder.sceneObject.AddComponent<NotInCaptures>(); // the ad counter is never in a photo
        var badge = Ui.Rect(holder, "Badge", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(260, 260));
        Ui.Picture(badge, UiArt.RoundButton(Palette.PinkDeep, 256));
        var ring = Ui.Picture(Ui.Stretch(badge, "Fill", 18, 18, 18, 18), LashiqueArt.CountdownRing());
        ring.type = Image.Type.Filled;
        ring.fillMethod = Image.FillMethod.Radial360;
        var text = Ui.Label(Ui.Stretch(badge, "Count", 30, 22, 30, 58), "3", 120, Color.white, bold: true);
        Ui.Label(Ui.Rect(badge, "Caption", new Vector2(0.5f, 1f), new Vector2(0, -62), new Vector2(220, 40)), "Ad in", 30, Color.white, bold: true);
        badge.localScale = Vector3.zero;
        badge.sceneObject.SetActive(false);
        var timer = holder.sceneObject.AddComponent<Lashique_AdTimerIndicationScript>();
        timer.countDownText = text;
        timer.fillAmount = ring;
        timer.adEventName = idleEvent;
        holder.sceneObject.AddComponent<Lashique_RemoveAds_Checking>();
        return timer;
    }
}
