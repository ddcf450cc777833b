using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// What every salon scene carries: the camera (orthographic size 5), its backdrop, the kept state
/// holder and sound manager, the hub's game type, the scene's music, the loading overlay and the
/// salon's home button; and the building blocks the salon's builders share.
/// </summary>
public static class PlaitorySceneKit
{
    public const float OrthographicSize = 5f;
    public const int OverlayOrder = 60;

    /// <summary>The common objects; returns the scene's UI root (a 1080 x 1920 canvas).</summary>
    public static RectTransform Common(RoomKind room, int musicLoop, Color? sky = null) => Common(room, musicLoop, out _, sky);

    /// <summary>The common objects, handing back the scene's loading overlay too.</summary>
    public static RectTransform Common(RoomKind room, int musicLoop, out Plaitory_Loading_Scene overlay, Color? sky = null)
    {
        Ui.MainCamera(sky ?? Palette.PinkLight, OrthographicSize);
        Backdrop(room);
        Managers();
        new SceneObject("Plaitory_Music").AddComponent<Plaitory_SceneMusic>().loopIndex = musicLoop;
        var canvas = Ui.Canvas("Canvas", 10);
        var root = (RectTransform)canvas.transform;
        overlay = Overlay();
        HomeButton(root);
        AdGlue(root);
        return root;
    }

    /// <summary>The room picture filling the portrait view behind everything.</summary>
    public static SpriteRenderer Backdrop(RoomKind room)
    {
        var tex = BackgroundArt.Room(room, 540, 960);
        return WorldSprite(null, "Background", tex, Vector3.zero, -100, tex.height / (OrthographicSize * 2));
    }

    /// <summary>The salon's kept objects (the copies removed on a later visit) and the game type.</summary>
    public static void Managers()
    {
        var gmObj = new SceneObject("Plaitory_GameManager");
        var gm = gmObj.AddComponent<Plaitory_GameManager>();
        gm.SfxSoundLevel = 0.8f;
        gm.LevelName = "BraidStyle1";
        BuildSoundManager();
        new SceneObject("GameType").AddComponent<GameTypeManager>().gameTypeOnStart = (int)GameTypeForAds.PlaitorySalon;
    }

    private static Plaitory_SoundManager BuildSoundManager()
    {
        var root = new SceneObject("Plaitory_SoundManager");
        var sm = root.AddComponent<Plaitory_SoundManager>();
        AudioSource Channel(string name) => GameSoundManager.AddChannel(root, name);
        sm.BgAudioSource = GameSoundManager.AddChannel(root, "BgAudioSource", PlaitoryAudio.Clip("Music"), loop: true, volume: 0.6f);
        sm.BgAudioSource.playOnAwake = true;
        var spa = GameSoundManager.AddChannel(root, "SpaAmbience", PlaitoryAudio.Clip("SpaAmbience"), loop: true);
        spa.playOnAwake = true;
        spa.sceneObject.SetActive(false);
        sm.bgSounds = [sm.BgAudioSource, spa];
        sm.ClickAudioSource = Channel("ClickAudioSource");
        sm.GameOverAudioSource = Channel("GameOverAudioSource");
        sm.PlayWithAudioSource = Channel("PlayWithAudioSource");
        sm.PlayWithAudioSourceAnVolume = Channel("PlayWithAudioSourceAnVolume");
        sm.PlayWithAudioSource2 = Channel("PlayWithAudioSource2");
        sm.PlayWithClipAudioSource = Channel("PlayWithClipAudioSource");
        sm.PlayWithClipAudioSource2 = Channel("PlayWithClipAudioSource2");
        sm.PlayWithClipAudioSource3 = Channel("PlayWithClipAudioSource3");
        sm.PlayWithClipAudioSource4 = Channel("PlayWithClipAudioSource4");
        sm.PlayWithClipAudioSource5 = Channel("PlayWithClipAudioSource5");
        sm.PlayWithAudioLoop = Channel("PlayWithAudioLoop");
        sm.ClickAudioSources = [sm.ClickAudioSource, sm.PlayWithAudioSource, sm.GameOverAudioSource];

        var C = PlaitoryAudio.Clip;
        sm.buttonClickSound = C("Click");
        sm.buttonClickSoundMain = C("Pop");
        sm.GameOverClip = C("Error");
        sm.CoinsClip = C("Coin");
        sm.GameWinClip = C("Claps");
        sm.popupopen = C("PopHigh");
        sm.popupClose = C("Pop");
        sm.BrededUnlockClip = C("StyleUnlock");
        sm.ToolFinash = C("Sparkle");
        sm.MainpageParticleClickClip = C("PopHigh");
        sm.UnlockItemClip = C("Unlock");
        sm.PimplePickClip = C("Pop");
        sm.PimpleoutClip = C("PopHigh");
        sm.SwipClip = C("Whoosh");
        sm.PimpleCreamPast = C("Drop");
        sm.ToolFinish_1 = C("Sparkle");
        sm.FoumRubingFaceClip = C("FoamRub");
        sm.DropLetDropOnFaceClip = C("Drop");
        sm.FaceSpanchClip = C("TowelRub");
        sm.FacemaskAppliedClip = C("FoamRub");
        sm.TimerClip = C("Timer");
        sm.FaceMaskRemoval = C("Whoosh");
        sm.EyeMaskApplied = C("Pop");
        sm.SoapAppliedOnDot = C("FoamRub");
        sm.TowlClip = C("TowelRub");
        sm.ComSelectClip = C("Click");
        sm.ErrorClip = C("Error");
        sm.fireClip = C("Spray");
        sm.FireOnClip = C("Whoosh");
        sm.ClapingClip = C("Claps");
        return sm;
    }

    /// <summary>The loading overlay: the salon's emblem on a soft cover, up for a second when the scene opens.</summary>
    public static Plaitory_Loading_Scene Overlay()
    {
        var canvas = Ui.Canvas("Plaitory_LoadingCanvas", OverlayOrder);
        var cover = Ui.Stretch((RectTransform)canvas.transform, "Plaitory_Loading");
        Ui.Picture(cover, null, Palette.PinkLight, raycast: true);
        Ui.Picture(Ui.Rect(cover, "Glow", new Vector2(0.5f, 0.5f), new Vector2(0, 160), new Vector2(900, 900)), SparkleArt.Glow(256, Palette.White));
        Ui.Picture(Ui.Rect(cover, "Emblem", new Vector2(0.5f, 0.5f), new Vector2(0, 160), new Vector2(460, 460)), PlaitoryArt.Emblem());
        Title(cover, "Plaitory", new Vector2(0, -200), 120);
        Ui.Label(Ui.Rect(cover, "Tagline", new Vector2(0.5f, 0.5f), new Vector2(0, -320), new Vector2(900, 80)), "Braiding salon", 54, Palette.PlumSoft, bold: true);
        var black = Ui.Rect(cover, "BlackPanel", new Vector2(0.5f, 0f), new Vector2(0, 80), new Vector2(1080, 160));
        Ui.Picture(black, null, new Color(0.29f, 0.15f, 0.27f, 0.25f));
        var overlay = cover.sceneObject.AddComponent<Plaitory_Loading_Scene>();
        overlay.blackpanal = black.sceneObject;
        return overlay;
    }

    /// <summary>The salon's own home button, bottom left (the top bar keeps the hub's).</summary>
    public static Button HomeButton(RectTransform root)
    {
        var rt = Ui.Rect(root, "Plaitory_Home", new Vector2(0f, 0f), new Vector2(105, 265), new Vector2(150, 150));
        var img = Ui.Picture(rt, UiArt.RoundButton(Palette.PinkDeep, 128, IconKind.Home), raycast: true);
        var b = rt.sceneObject.AddComponent<Button>();
        b.targetGraphic = img;
        var change = rt.sceneObject.AddComponent<Plaitory_ChangeScene>();
        Ui.OnClick(rt, change.Home_Button_Func);
        return b;
    }

    /// <summary>A big white title with a plum outline.</summary>
    public static Text Title(RectTransform parent, string text, Vector2 position, int size, Vector2? anchor = null, float width = 1000)
    {
        var t = Ui.Label(Ui.Rect(parent, "Title", anchor ?? new Vector2(0.5f, 0.5f), position, new Vector2(width, size * 1.5f)), text, size, Color.white, bold: true);
        TextOutline.Add(t, Palette.Plum, 4);
        return t;
    }

    /// <summary>A pill button whose click runs the handlers in order, with the salon's click sound.</summary>
    public static Button Pill(Transform parent, string name, string label, Vector2 anchor, Vector2 position, Vector2 size, Color color, params Action[] handlers)
    {
        var b = Ui.PillButton(parent, name, label, anchor, position, size, color);
        Bind(b.transform, handlers);
        return b;
    }

    /// <summary>Binds the click sound, then the handlers, to a button.</summary>
    public static void Bind(Transform button, params Action[] handlers)
    {
        Ui.OnClick(button, () =>
        {
            if (EngineObject.Alive(Plaitory_SoundManager.Instance)) Plaitory_SoundManager.Instance.PlayButtonClickSound();
        });
        foreach (var h in handlers) Ui.OnClick(button, h);
    }

    /// <summary>
    /// A spa step scene's opening: the salon's common objects, the model close up in her halo, and the
    /// step's controller (an object of the controller's own name, its progress reports beside it) given
    /// the cap hair's two looks. Returns the canvas root, the model's face and the controller.
    /// </summary>
    public static (RectTransform Root, Transform Face, T Step) SpaStep<T>() where T : Plaitory_SpaStepController, new()
    {
        var root = Common(RoomKind.Spa, 1);
        var at = PlaitoryFaceCleaningScene.ModelAt;
        Halo(at + new Vector3(0, 0.2f, 0), 7.5f, Palette.White);
        var model = Model("Model", at, PlaitoryFaceCleaningScene.ModelScale);
        var face = model.transform.Find("Face")!;
        var hairFront = model.transform.Find("HairFront")!.GetComponent<SpriteRenderer>()!;

        var step = new SceneObject(typeof(T).Name).AddComponent<T>();
        step.sceneObject.AddComponent<LogProgressionEvents>();
        (step.Front_Cap_Hair_Original, step.Front_Cap_Hair_Multi, step.Front_Cap_Hair_Yellow) =
            (hairFront, Sprite.Create(PlaitoryArt.HairFront(true), PlaitoryArt.PixelsPerUnit), hairFront.sprite);
        return (root, face, step);
    }

    /// <summary>A spa step's progress bar across the top, its fill empty and filling left to right.</summary>
    public static Image StepBar(RectTransform root, Color fillColor)
    {
        var barRt = Ui.Rect(root, "ProgressBar", new Vector2(0.5f, 1f), new Vector2(0, -330), new Vector2(720, 48));
        return FilledBar.Add(barRt, "Fill", fillColor, 720, 48);
    }

    /// <summary>
    /// A spa step's title and its Next (to <paramref name="loadNext"/>) and Back (to the spa) buttons,
    /// both hidden until the step shows them.
    /// </summary>
    public static (SceneObject Next, SceneObject Back) StepHeader(RectTransform root, string title, Action loadNext)
    {
        Title(root, title, new Vector2(0, -230), 80, new Vector2(0.5f, 1f));
        var next = Pill(root, "Next", "Next", new Vector2(1f, 1f), new Vector2(-170, -450), new Vector2(260, 120), Palette.Mint, loadNext);
        var back = Pill(root, "Back", "Back", new Vector2(0f, 1f), new Vector2(170, -450), new Vector2(260, 120), Palette.Lilac);
        var backChange = back.sceneObject.AddComponent<Plaitory_ChangeScene>();
        backChange.scenename = "SpaScene";
        Ui.OnClick(back.transform, () => backChange.LoadScene(0));
        next.sceneObject.SetActive(false);
        back.sceneObject.SetActive(false);
        return (next.sceneObject, back.sceneObject);
    }

    /// <summary>
    /// A tray item's marks of the current choice: a pink outline, off, and a scale pulse looping to and
    /// fro, not yet playing.
    /// </summary>
    public static (Outline Outline, TweenAnimation Pulse) SelectionMarks(RectTransform item, float outlineDistance, float pulseScale, float pulseSeconds)
    {
        var outline = TextOutline.Add(item, Palette.PinkDeep, outlineDistance);
        outline.enabled = false;
        var pulse = item.sceneObject.AddComponent<TweenAnimation>();
        pulse.kind = TweenAnimationKind.Scale;
        pulse.endValue = new Vector3(pulseScale, pulseScale, 1);
        pulse.duration = pulseSeconds;
        pulse.loops = -1;
        pulse.loopType = LoopType.Yoyo;
        pulse.autoPlay = false;
        return (outline, pulse);
    }

    /// <summary>The model's face with its closed eyes over it, blinking while it shows.</summary>
    public static SpriteRenderer BlinkingFace(Transform parent)
    {
        var face = WorldSprite(parent, "Face", PlaitoryArt.Face(), Vector3.zero, 2);
        var closed = WorldSprite(face.transform, "ClosedEyes", PlaitoryArt.ClosedEyes(), Vector3.zero, 3);
        closed.sceneObject.SetActive(false);
        face.sceneObject.AddComponent<Plaitory_EyeBlink>().CloseEye_Parts = [closed.sceneObject];
        return face;
    }

    /// <summary>A sprite in the world.</summary>
    public static SpriteRenderer WorldSprite(Transform? parent, string name, Texture2D? texture, Vector3 position, int order, float pixelsPerUnit = PlaitoryArt.PixelsPerUnit)
    {
        var obj = new SceneObject(name);
        if (parent is not null) obj.transform.SetParent(parent, false);
        obj.transform.localPosition = position;
        var sr = obj.AddComponent<SpriteRenderer>();
        if (texture is not null) sr.sprite = Sprite.Create(texture, pixelsPerUnit);
        sr.sortingOrder = order;
        return sr;
    }

    /// <summary>A rounded card panel.</summary>
    public static Image Card(RectTransform rt, Color header, Color body, float headerFraction = 0.18f, Vector2? size = null)
    {
        var s = size ?? rt.sizeDelta;
        return Ui.Picture(rt, UiArt.Panel((int)(s.x / 2), (int)(s.y / 2), header, body, headerFraction));
    }

    /// <summary>A round icon picture.</summary>
    public static Image Icon(RectTransform parent, string name, IconKind kind, Vector2 anchor, Vector2 position, float size, Color? color = null) =>
        Ui.Picture(Ui.Rect(parent, name, anchor, position, new Vector2(size, size)), IconArt.Icon(kind, 128, color));

    /// <summary>The model in the world: hair behind, face, hair in front.</summary>
    public static SceneObject Model(string name, Vector3 position, float scale, bool multi = false)
    {
        var root = new SceneObject(name);
        root.transform.position = position;
        root.transform.localScale = new Vector3(scale, scale, 1);
        WorldSprite(root.transform, "HairBack", PlaitoryArt.HairBack(multi), Vector3.zero, 0);
        BlinkingFace(root.transform);
        WorldSprite(root.transform, "HairFront", PlaitoryArt.HairFront(multi), Vector3.zero, 4);
        return root;
    }

    /// <summary>A soft round plate behind the model.</summary>
    public static SpriteRenderer Halo(Vector3 position, float size, Color color)
    {
        var tex = SparkleArt.Glow(256, color);
        return WorldSprite(null, "Halo", tex, position, -50, tex.width / size);
    }

    public const int PanelOrder = 40;

    /// <summary>
    /// The scene's ad glue: the banner request, the banner's backdrop, the rewarded relay, and the
    /// video panels (two confirmations, exit, no internet, no video) with the network check.
    /// </summary>
    public static Plaitory_WatchVideoPanel AdGlue(RectTransform root)
    {
        new SceneObject("Plaitory_RequestCollaibsAbaleAds").AddComponent<Plaitory_RequestCollaibsAbaleAds>();
        var backdrop = Ui.Rect(root, "BannerBackdrop", new Vector2(0.5f, 0f), new Vector2(0, 85), new Vector2(1080, 170));
        Ui.Picture(backdrop, null, new Color(1f, 1f, 1f, 0.35f));
        backdrop.sceneObject.AddComponent<BlackPattiHide>();

        var relay = new SceneObject("Plaitory_WatchVideo").AddComponent<Plaitory_WatchVideo>();
        var canvas = Ui.Canvas("Plaitory_PanelCanvas", PanelOrder);
        var proot = (RectTransform)canvas.transform;
        var panels = canvas.sceneObject.AddComponent<Plaitory_WatchVideoPanel>();
        var checker = canvas.sceneObject.AddComponent<InternetConnectionChecker>();

        SceneObject Confirm(string name, string text)
        {
            var (panel, card) = PanelCard(proot, name, Palette.Gold, IconKind.Video, text);
            Pill(card, "Watch", "Watch", new Vector2(0.5f, 0f), new Vector2(-150, 120), new Vector2(260, 120), Palette.PinkDeep, panels.ShowVideo);
            Pill(card, "Close", "Close", new Vector2(0.5f, 0f), new Vector2(150, 120), new Vector2(260, 120), Palette.Lilac, panels.NoVideo);
            return panel;
        }
        panels.videoPanel = Confirm("VideoPanel", "Watch a video to unlock this item?");
        panels.videoPanel_scene = Confirm("VideoPanel_Scene", "Watch a video to unlock this style?");

        var (exit, exitCard) = PanelCard(proot, "ExitPanel", Palette.Pink, IconKind.Home, "Take a break? Your salon will wait for you.");
        Pill(exitCard, "Stay", "Stay", new Vector2(0.5f, 0f), new Vector2(0, 120), new Vector2(300, 120), Palette.PinkDeep, panels.Eixtt);
        panels.ExitPanal = exit;

        var (offline, offlineCard) = PanelCard(proot, "NoInternet", Palette.SkyDeep, IconKind.Cloud, "No internet. Check your connection and try again.");
        Pill(offlineCard, "Retry", "Retry", new Vector2(0.5f, 0f), new Vector2(-220, 120), new Vector2(220, 110), Palette.Mint, checker.Retry);
        Pill(offlineCard, "WifiSettings", "Wi-Fi", new Vector2(0.5f, 0f), new Vector2(0, 120), new Vector2(200, 110), Palette.Sky, checker.OpenWifiSettings);
        Pill(offlineCard, "Close", "Close", new Vector2(0.5f, 0f), new Vector2(220, 120), new Vector2(200, 110), Palette.Lilac, panels.CloseNoInternet);
        panels.no_internet = offline;
        checker.noInternetPanel = offline;

        var (noVideo, noVideoCard) = PanelCard(proot, "NoVideo", Palette.Peach, IconKind.Video, "No video right now, try again soon.");
        Pill(noVideoCard, "OK", "OK", new Vector2(0.5f, 0f), new Vector2(0, 120), new Vector2(300, 120), Palette.PinkDeep, panels.CloseNoVideo);
        panels.no_video = noVideo;
        _ = relay;
        return panels;
    }

    /// <summary>A hidden full-screen panel: a dimmed backdrop and a card with an icon and a line.</summary>
    public static (SceneObject Panel, RectTransform Card) PanelCard(RectTransform root, string name, Color header, IconKind icon, string text)
    {
        var panel = Ui.Stretch(root, name);
        Ui.Picture(panel, null, new Color(0.16f, 0.05f, 0.2f, 0.55f), raycast: true);
        var card = Ui.Rect(panel, "Card", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(860, 720));
        Card(card, header, Palette.Cream, 0.2f);
        Ui.Picture(Ui.Rect(card, "Icon", new Vector2(0.5f, 1f), new Vector2(0, -72), new Vector2(120, 120)), IconArt.Icon(icon, 128, Color.white));
        Ui.Label(Ui.Rect(card, "Text", new Vector2(0.5f, 0.5f), new Vector2(0, 30), new Vector2(740, 300)), text, 56, Palette.Plum, bold: true);
        panel.sceneObject.SetActive(false);
        return (panel.sceneObject, card);
    }

    /// <summary>A rewarded lock on an item's button: the badge (dimming the item) asks for the video.</summary>
    public static Plaitory_RewardedVideoAdCaller Lock(RectTransform item)
    {
        var badge = Ui.Stretch(item, "VideoIcon");
        // the dim takes the item's pill shape
        var dim = Ui.Picture(badge, UiArt.Button(Palette.Plum, Math.Max(8, (int)item.sizeDelta.x / 2), Math.Max(8, (int)item.sizeDelta.y / 2)), raycast: true);
        dim.color = new Color(1f, 1f, 1f, 0.6f);
        float s = Math.Min(item.sizeDelta.y * 1.25f, 170);
        Ui.Picture(Ui.Rect(badge, "Badge", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(s, s)), PlaitoryArt.LockBadge());
        var b = badge.sceneObject.AddComponent<Button>();
        var caller = item.sceneObject.AddComponent<Plaitory_RewardedVideoAdCaller>();
        caller.videoicon = badge.sceneObject;
        Bind(badge, caller.WatchRewardedVideo);
        _ = b;
        return caller;
    }
}

