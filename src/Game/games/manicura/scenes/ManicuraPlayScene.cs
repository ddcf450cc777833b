using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// "Manicura_05 MatchingPlay": the level of <see cref="Manicura_AppController.levelName"/> placed by
/// the opening overlay, the play analytics, the finish sparkles ("EndP1", "EndP1_1"), the fader and
/// the music.
/// </summary>
public static class ManicuraPlayScene
{
    public static void Build()
    {
        // the level's pictures are drawn while the scene loads, not in the frames after it
        NailLevelFactory.PrepareNow(Manicura_LoadingForEveryScene.PlacedLevel());
        Ui.MainCamera(Palette.PinkLight, ManicuraScenes.CameraSize);
        var type = new SceneObject("GameType").AddComponent<GameTypeManager>();
        type.gameTypeOnStart = (int)GameTypeForAds.Manicura;
        ManicuraScenes.Fader();
        ManicuraScenes.Music();

        var events = new SceneObject("GameEvents").AddComponent<Manicura_GameEvents>();
        events.isPrgessionStart = true;
        events.isProgressionComplete = true;

        // the end particles sit small in a holder until the preview moves them to the hand and sizes them up
        var endHolder = new SceneObject("EndParticles");
        endHolder.transform.position = new Vector3(2.3f, 0.4f, 0);
        endHolder.transform.localScale = new Vector3(0.1f, 0.1f, 1);
        Sparkles("EndP1", new Vector3(0, 1.2f, 0), 18).transform.SetParent(endHolder.transform, false);
        Sparkles("EndP1_1", new Vector3(0, 0, 0), 40);
        Confetti();

        var canvas = Ui.Canvas("Canvas", 10, ManicuraScenes.RefWidth, ManicuraScenes.RefHeight);
        var root = (RectTransform)canvas.transform;
        var band = Ui.Rect(root, "band", new Vector2(0.5f, 0f), new Vector2(0, 14), new Vector2(ManicuraScenes.RefWidth, 28));
        Ui.Picture(band, UiArt.Button(Palette.Pink, 360, 14), Tint.Alpha(Palette.White, 0.85f));
        WhiteEffect(root);
        CopyMode(root);
        // the finger lock holds no buttons here: nothing in this scene releases it, and the copy mode
        // needs the fingers free for the player's next pick
        new SceneObject("FingersLock").AddComponent<Manicura_FingersReference>();

        // back to the modes (the level left as it is) and home
        var back = ManicuraScenes.RoundButton(root, "Back", new Vector2(0f, 1f), new Vector2(70, -ManicuraScenes.TopBarRoom - 60), 96, Palette.Lilac, IconKind.Play);
        back.transform.localEulerAngles = new Vector3(0, 0, 180);
        ManicuraScenes.Sound(back.sceneObject, ManicuraSounds.Click);
        var backControls = back.sceneObject.AddComponent<Manicura_AnimationFunctionCalling>();
        backControls.DirectHomeChangeScene = "03 ScreenSelection";
        Ui.OnClick(back.transform, backControls.DirectHome);
        var homeBtn = ManicuraScenes.RoundButton(root, "home", new Vector2(1f, 1f), new Vector2(-70, -ManicuraScenes.TopBarRoom - 60), 96, Palette.Pink, IconKind.Home);
        ManicuraScenes.Sound(homeBtn.sceneObject, ManicuraSounds.Click);
        var homePlay = homeBtn.sceneObject.AddComponent<Manicura_Play>();
        Ui.OnClick(homeBtn.transform, homePlay.home);
        // the way out is on the screen, never in the photos of the hand
        back.sceneObject.AddComponent<NotInCaptures>();
        homeBtn.sceneObject.AddComponent<NotInCaptures>();
        ManicuraCoinPanels.PlayVideos(root);
        var overlay = Ui.Stretch(root, "Loading");
        Ui.Picture(overlay, ManicuraArt.Backdrop(0, counter: false), raycast: true);
        var spinner = Ui.Rect(overlay, "Spinner", new Vector2(0.5f, 0.5f), new Vector2(0, 60), new Vector2(200, 200));
        Ui.Picture(spinner, ManicuraArt.Spinner());
        var spin = spinner.sceneObject.AddComponent<HubMotion>();
        spin.kind = HubMotion.Kind.Spin;
        spin.seconds = 1.6f;
        Ui.Label(Ui.Rect(overlay, "Text", new Vector2(0.5f, 0.5f), new Vector2(0, -110), new Vector2(600, 80)), "Loading...", 48, Palette.Plum, bold: true);
        overlay.sceneObject.AddComponent<Manicura_LoadingForEveryScene>().MatchScene = true;

        ManicuraIdleAd.Add();
        ManicuraEffects.TapBursts();
        ManicuraEffects.Cheer();
        ManicuraEffects.HandHint(new Vector3(0.2f, 1.1f, 0));
        new SceneObject("HintRelay").AddComponent<NailHintRelay>();
        // the very first level is played without the way out of it
        var omit = new SceneObject("OmitItems").AddComponent<Manicura_OmitItems>();
        omit.Items_to_Omit = [SceneObject.Find("Skip")];
    }

    /// <summary>
    /// The copy mode's controls: the Copy button (shown a second after each finger in the copy mode)
    /// and the tick that plays when the hand is done; the level's camera joins them once it is placed.
    /// </summary>
    private static void CopyMode(RectTransform root)
    {
        var obj = new SceneObject("CopyMode");
        var tick = ManicuraScenes.Sound(obj, ManicuraSounds.Chime);
        tick.playOnAwake = false;
        var copy = obj.AddComponent<Manicura_HendlePrefabfunction>();
        copy.timerAudio = tick;
        var button = Ui.PillButton(root, "CopyBtn", "Copy", new Vector2(0.5f, 0f), new Vector2(0, 120), new Vector2(240, 96), Palette.MintDeep, 42);
        ManicuraScenes.Sound(button.sceneObject, ManicuraSounds.Sparkle);
        Ui.OnClick(button.transform, copy.OnCopyBtnClicked);
        button.sceneObject.SetActive(false);
        copy.CopyBtn = [button.sceneObject];
        copy.CameraObject = [button.sceneObject];
    }

    /// <summary>Ties the play scene's copy mode and skip button to the level just placed.</summary>
    public static void Link(SceneObject level)
    {
        var copy = Manicura_HendlePrefabfunction.Instance;
        if (Alive(copy)) copy.Adopt(level);
        // a finished level has nothing left to skip
        var complete = level.GetComponentInChildren<NailMatchComplete>(true);
        var skip = SceneObject.Find("Skip");
        if (Alive(complete) && Alive(skip)) complete.deaAtive = [.. complete.deaAtive, skip];
        // the finished hand's cheer
        var cheer = SceneObject.Find(ManicuraEffects.CheerHolder)?.transform.Find("CheerCall")?.sceneObject;
        if (Alive(complete) && Alive(cheer)) complete.active = [.. complete.active, cheer];
    }

    private static bool Alive([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] EngineObject? o) => EngineObject.Alive(o);

    /// <summary>The first object named <paramref name="name"/> under <paramref name="t"/>, active or not, depth first.</summary>
    public static Transform? FindIn(Transform t, string name)
    {
        for (int i = 0; i < t.childCount; i++)
        {
            var c = t.GetChild(i);
            if (c.name == name) return c;
            var deeper = FindIn(c, name);
            if (deeper is not null) return deeper;
        }
        return null;
    }

    /// <summary>The camera's white flash: the state "SSEffect" brings a white veil up and down in 0.4 s, with a shutter sound.</summary>
    private static void WhiteEffect(RectTransform root)
    {
        var rt = Ui.Stretch(root, "white-effect");
        var image = Ui.Picture(rt, null, new Color(1, 1, 1, 0));
        ManicuraScenes.Sound(rt.sceneObject, ManicuraSounds.Click);
        static void SetAlpha(SceneObject o, float a)
        {
            var im = o.GetComponent<Image>();
            if (im is not null) im.color = new Color(1, 1, 1, a);
        }
        var idle = new AnimationClip("Idle", 1f, loop: true).Float("", "alpha", SetAlpha, new AnimationKey<float>(0f, 0f, true));
        var flash = new AnimationClip("SSEffect", 0.4f).Float("", "alpha", SetAlpha, new(0f, 0f), new(0.03f, 0f), new(0.1f, 0.95f), new(0.4f, 0f));
        var c = new AnimatorController("WhiteEffect");
        var idleState = c.AddState("Idle", idle);
        c.AddState("SSEffect", flash);
        c.defaultState = idleState;
        rt.sceneObject.AddComponent<Animator>().controller = c;
    }

    /// <summary>The camera's confetti, found by name when it flashes.</summary>
    private static void Confetti()
    {
        var o = new SceneObject("NewConfetti");
        o.transform.position = new Vector3(0, 6.8f, 0);
        var ps = o.AddComponent<ParticleSystem>();
        ps.playOnAwake = false;
        ps.loop = false;
        ps.texture = SparkleArt.Star(64, true, Palette.Pink);
        ps.simulationSpace = ParticleSimulationSpace.World;
        ps.shape = ParticleShape.Cone;
        ps.shapeRadius = 3.6f;
        ps.shapeAngle = 15f;
        ps.shapeRotation = 180f;
        ps.duration = 0.6f;
        ps.rateOverTime = 0;
        ps.AddBurst(new ParticleBurst(0f, 50));
        ps.startLifetime = new FloatRange(1.6f, 2.4f);
        ps.startSpeed = new FloatRange(1.5f, 3.5f);
        ps.gravityModifier = 0.25f;
        ps.startSize = new FloatRange(0.2f, 0.42f);
        ps.startRotation = new FloatRange(0f, 360f);
        ps.rotationSpeed = new FloatRange(-180f, 180f);
        ps.startColor = new ColorRange(Palette.Pink, Palette.Gold);
        ps.colorOverLifetime = Gradient.Between(Color.white, new Color(1, 1, 1, 0));
        ps.sortingOrder = 40;
    }

    /// <summary>The level label the completion places under the level: "Level NN".</summary>
    public static SceneObject LevelLabel()
    {
        var obj = new SceneObject("LevelNumText", ui: true) { layer = 5 };
        var rt = (RectTransform)obj.transform;
        rt.anchorMin = rt.anchorMax = new Vector2(0.5f, 0.5f);
        rt.sizeDelta = new Vector2(260, 56);
        rt.anchoredPosition = new Vector2(0, 350);
        Ui.Picture(rt, UiArt.Button(Palette.Lilac, 130, 28));
        Ui.Label(Ui.Stretch(rt, "Text", 16, 6, 16, 6), "Level", 32, Color.white, bold: true);
        return obj;
    }

    private static SceneObject Sparkles(string name, Vector3 at, int count)
    {
        var o = new SceneObject(name);
        o.transform.position = at;
        SparkleBurst.Add(o, SparkleArt.Sparkle(64, Palette.Gold), radius: 0.6f, duration: 1.2f, count, lifetime: 1.1f,
            speed: new FloatRange(1.5f, 3.2f), size: new FloatRange(0.25f, 0.5f), new ColorRange(Palette.Gold, Palette.PinkDeep), sortingOrder: 40);
        return o;
    }
}
