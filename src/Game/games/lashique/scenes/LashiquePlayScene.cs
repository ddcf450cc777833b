using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// The eye and lip play scenes: the camera over the level (orthographic size 6.4, so the pick-up
/// line at world y 2.5 lies just under the eye), the level loader, the intro that holds the tools
/// back for its 1.5 s, the hand hint, the cheers, "ToolEnd", "white-effect", "StickerSound", the
/// buttons and popups over the level, the ad glue and the end panel; the lips add the progress map.
/// </summary>
public static class LashiquePlayScene
{
    public const float IntroSeconds = 1.5f;
    public const int HudOrder = 100;
    /// <summary>The lip completion screen draws between the lips' own orders and their orders once photographed.</summary>
    public const int PhotoOrder = LashiqueLevelKit.LayerOrder + 8, OverPhotoOrder = LashiqueLevelKit.LayerOrder + 30;

    public static void BuildEyePlay()
    {
        // the level's pictures are drawn side by side while the scene loads (most of them already were, behind the fader)
        LashiqueLevelPrewarm.Now(lips: false, Lashique_AppController.levelName);
        var hud = Stage(lips: false);
        var end = LashiqueLevelDone.Build(hud, "GamePlayEnd", lips: false, LashiqueScenes.EyeSelection);
        var end1 = LashiqueLevelDone.Build(hud, "GamePlayEnd1", lips: false, LashiqueScenes.EyeSelection, "Look finished!");

        var loader = new SceneObject("GamePlay");
        loader.SetActive(false);
        foreach (var child in new[] { "Design", "Loading", "LoadingBar" }) LashiqueLevelKit.Empty(loader.transform, child, Vector3.zero);
        var load = loader.AddComponent<Lashique_LoadingForEveryScene>();
        load.GamePlay = true;
        load.GamePlayEnd = end;
        load.GamePlayEnd1 = end1;
        CloseAfterLoad(loader);
        loader.SetActive(true);

        Common(hud, lips: false);
        LashiqueEffects.Corner(hud);
        var face = HudButton(hud, "FaceButon", new Vector2(1f, 1f), new Vector2(-70, -LashiqueScenes.TopBarRoom - 70), IconKind.Heart, Palette.PinkDeep);
        // its first child is the hand that points at it while the button pulses
        // at the button's left, clear of the step bar below it
        var pointer = Ui.Rect(face.transform, "Hand", new Vector2(0f, 0.5f), new Vector2(-52, -6), new Vector2(90, 90));
        pointer.localEulerAngles = new Vector3(0, 0, -70f);
        Ui.Picture(pointer, HintArt.PointingHand(128));
        pointer.sceneObject.SetActive(false);
        var faceCalling = face.sceneObject.AddComponent<Lashique_AnimationFunctionCalling>();
        faceCalling.showHandIndicationOnFaceChange = true;
        Ui.OnClick(face.transform, faceCalling.FaceShow);
        Ui.OnClick(face.transform, () => pointer.sceneObject.SetActive(false));
        Ui.OnClick(face.transform, LashiqueEyeFaceScreen.Open);
        LashiqueEyeFaceScreen.Build();
        var home = HudButton(hud, "home", new Vector2(0f, 1f), new Vector2(70, -LashiqueScenes.TopBarRoom - 70), IconKind.Home, Palette.LilacDeep);
        Ui.OnClick(home.transform, () => LashiqueScenes.Fade(LashiqueScenes.EyeSelection));
        var omit = new SceneObject("OmitItems");
        omit.SetActive(false);
        var items = omit.AddComponent<Lashique_OmitItems>();
        items.HomeButton = home.sceneObject;
        items.Items_to_Omit = [face.sceneObject];
        omit.SetActive(true);
        new SceneObject("StaticAdCall").AddComponent<Lashique_StaticAdCall>();
    }

    public static void BuildLipPlay()
    {
        LashiqueLevelPrewarm.Now(lips: true, Lashique_AppController.lipLevelNum);
        var hud = Stage(lips: true);
        LashiquePhotoScreen.Build(hud);
        FaceSelection(hud);

        var loader = new SceneObject("LipLevelLoad");
        loader.SetActive(false);
        loader.AddComponent<Lashique_LipLevelLoad>().MatchScene = true;
        loader.SetActive(true);

        Common(hud, lips: true);
        // the level's panel carries the home and map buttons
        LashiqueMapPanel.Build(hud);
        new SceneObject("OmitItems").AddComponent<Poutique_OmitItems>();
    }

    /// <summary>
    /// The lip face choice: five faces on a card (the first always open, the others while
    /// "faceUnlock" is 1); a press puts the face on the level and closes the screen.
    /// </summary>
    private static void FaceSelection(RectTransform hud)
    {
        var screen = Ui.Stretch(hud, "FaceSelection");
        Ui.Picture(screen, null, new Color(0.16f, 0.05f, 0.2f, 0.55f), raycast: true);
        screen.sceneObject.AddComponent<Lashique_DialogEnable>();
        screen.sceneObject.AddComponent<LashiqueDialogWhileShown>();
        // the faces above the back button, inside the card's frame
        var card = Ui.Rect(screen, "Card", new Vector2(0.5f, 0.5f), new Vector2(0, 20), new Vector2(620, 660));
        Ui.Picture(card, UiArt.Panel(620, 660, Palette.PinkDeep, Palette.Cream, 0.18f));
        Ui.Label(Ui.Rect(card, "Title", new Vector2(0.5f, 1f), new Vector2(0, -52), new Vector2(520, 70)), "Choose a face", 46, Color.white, bold: true);
        var row = Ui.Rect(card, "Faces", new Vector2(0.5f, 0.5f), new Vector2(0, -20), new Vector2(600, 360));
        row.sceneObject.SetActive(false);
        var panel = row.sceneObject.AddComponent<Lashique_FacePanel1>();
        panel.facePanel = true;
        panel.button = true;
        for (int s = 1; s <= LashiqueLipFace.Count; s++)
        {
            var face = LashiqueLipFace.Of(s)!;
            var pos = s <= 3 ? new Vector2(-190 + (s - 1) * 190, 90) : new Vector2(-95 + (s - 4) * 190, -95);
            var rt = Ui.Rect(row, "Face " + LashiqueLevelKit.Num(s), new Vector2(0.5f, 0.5f), pos, new Vector2(160, 160));
            var lockMark = Ui.Rect(rt, "Lock", new Vector2(1f, 1f), new Vector2(-24, -24), new Vector2(56, 56));
            Ui.Picture(lockMark, IconArt.Icon(IconKind.Lock, 64));
            var image = Ui.Picture(rt, UiArt.RoundButton(Palette.White, 160), raycast: true);
            Ui.Picture(Ui.Stretch(rt, "Skin", 14, 14, 14, 14), LashiqueLevelArt.LipFacePicture(face.Skin));
            Ui.Picture(Ui.Stretch(rt, "Lips", 30, 50, 30, 50), LashiqueLevelArt.LipBase(face.Lips));
            var button = rt.sceneObject.AddComponent<Button>();
            button.targetGraphic = image;
            LashiqueScenes.Sound(rt.sceneObject, LashiqueSounds.Click);
            var obj = rt.sceneObject;
            Ui.OnClick(rt, () => Lashique_AppController.soundCheck(obj));
            Ui.OnClick(rt, panel.FaceSelect);
        }
        row.sceneObject.SetActive(true);
        var close = Ui.PillButton(card, "FaceClose", "Back", new Vector2(0.5f, 0f), new Vector2(0, 75), new Vector2(240, 90), Palette.LilacDeep, 40);
        LashiqueScenes.Sound(close.sceneObject, LashiqueSounds.Click);
        Ui.OnClick(close.transform, () => screen.sceneObject.SetActive(false));
        // shown until the level's panel takes it and hides it
    }

    /// <summary>The camera, game type, fader and music, and the overlay canvas for what lies over the level.</summary>
    private static RectTransform Stage(bool lips)
    {
        Ui.MainCamera(LashiqueLevelArt.Skin, LashiqueScenes.CameraSize);
        var type = new SceneObject("GameType").AddComponent<GameTypeManager>();
        type.gameTypeOnStart = (int)(lips ? GameTypeForAds.Poutique : GameTypeForAds.Lashique);
        LashiqueScenes.Fader();
        LashiqueScenes.Music();
        LashiqueEffects.Room();
        LashiqueEffects.DragParticle();
        var canvas = Ui.Canvas("Canvas", HudOrder, LashiqueScenes.RefWidth, LashiqueScenes.RefHeight);
        return (RectTransform)canvas.transform;
    }

    /// <summary>The loader's overlay goes a moment after the level is in (the dialog flag goes with it).</summary>
    private static void CloseAfterLoad(SceneObject loader)
    {
        var clip = new AnimationClip("Loaded", 0.25f).Active("", new AnimationKey<bool>(0f, true, true), new AnimationKey<bool>(0.25f, false, true));
        var controller = new AnimatorController("LashiqueLoader");
        controller.defaultState = controller.AddState("Loaded", clip);
        loader.AddComponent<Animator>().controller = controller;
    }

    /// <summary>What both scenes carry: intro, hint, cheers, sparkle, flash, sounds, popups and ads.</summary>
    private static void Common(RectTransform hud, bool lips)
    {
        Intro(hud, lips);
        Hint(lips);
        Cheers();
        var toolEnd = LashiqueLevelKit.Empty(new SceneObject("Effects").transform, "ToolEnd", Vector3.zero);
        SparkleBurst.Add(toolEnd, SparkleArt.Sparkle(64, Palette.White), radius: 1.2f, duration: 1f, count: 26, lifetime: 1f,
            speed: new FloatRange(1f, 3f), size: new FloatRange(0.2f, 0.55f), new ColorRange(Palette.GoldLight, Palette.Pink), sortingOrder: 80);
        LashiqueScenes.Sound(toolEnd, LashiqueSounds.StepDone);
        LashiqueToolEnd.BuildBurst(toolEnd);
        LashiqueScenes.Sound(new SceneObject("StickerSound"), LashiqueSounds.Sticker);

        var flash = Ui.Stretch(hud, "white-effect");
        Ui.Picture(flash, null, new Color(1, 1, 1, 0));
        LashiqueScenes.Sound(flash.sceneObject, LashiqueSounds.Flash);
        static void SetAlpha(SceneObject o, float a)
        {
            var img = o.GetComponent<Image>();
            if (img is not null) img.color = new Color(1, 1, 1, a);
        }
        var ss = new AnimationClip("SSEffect", 0.5f).Float("", "alpha", SetAlpha, new(0f, 0f), new(0.12f, 0.9f), new(0.5f, 0f));
        var idle = new AnimationClip("Idle", 0.1f).Float("", "alpha", SetAlpha, new(0f, 0f), new(0.1f, 0f));
        var flashController = new AnimatorController("LashiqueFlash");
        // clear until the lip end sequence plays its flash (it finds the object, so it stays active)
        flashController.defaultState = flashController.AddState("Idle", idle);
        flashController.AddState("SSEffect", ss);
        flash.sceneObject.AddComponent<Animator>().controller = flashController;

        LashiqueNotices.Build(hud, lips ? Palette.PinkDeep : Palette.LilacDeep);
        var timer = LashiqueScenes.AdGlue(hud, lips ? "Poutique_IdleAd_Gameplay" : "Lashique_IdleAd_Gameplay");
        timer.isGameplay = true;
    }

    /// <summary>The intro: a veil, the "Level n" ribbon dropping in and the look sliding in under it; it hides itself at the end.</summary>
    private static void Intro(RectTransform hud, bool lips)
    {
        var intro = Ui.Stretch(hud, "GameStarted");
        intro.sceneObject.SetActive(false);
        Ui.Picture(intro, null, new Color(0.16f, 0.05f, 0.2f, 0.35f), raycast: true);
        int level = lips ? Lashique_AppController.lipLevelNum : Lashique_AppController.levelName;
        var ribbon = Ui.Rect(intro, "Ribbon", new Vector2(0.5f, 0.5f), new Vector2(0, 260), new Vector2(520, 140));
        Ui.Picture(ribbon, UiArt.Ribbon(lips ? Palette.PinkDeep : Palette.LilacDeep, 520, 140));
        Ui.Label(Ui.Stretch(ribbon, "Text", 60, 36, 60, 28), "Level " + LashiqueLevelKit.Num(level), 52, Color.white, bold: true);
        var look = Ui.Rect(intro, "Face", new Vector2(0.5f, 0.5f), new Vector2(0, -20), new Vector2(360, 360));
        Ui.Picture(look, UiArt.RoundButton(Palette.White, 256));
        Ui.Picture(Ui.Stretch(look, "Look", 30, 30, 30, 30), lips ? LashiqueArt.Lips(level, 512) : LashiqueArt.Eye(level, 512));
        var clip = new AnimationClip("Intro", IntroSeconds)
            .Position("Ribbon", new(0f, new Vector3(0, 900, 0)), new(0.4f, new Vector3(0, 260, 0)), new(IntroSeconds, new Vector3(0, 260, 0)))
            .Position("Face", new(0f, new Vector3(-800, -20, 0)), new(0.55f, new Vector3(0, -20, 0)), new(IntroSeconds, new Vector3(0, -20, 0)))
            .Active("", new AnimationKey<bool>(0f, true, true), new AnimationKey<bool>(IntroSeconds, false, true));
        var controller = new AnimatorController("LashiqueIntro");
        controller.defaultState = controller.AddState("Intro", clip);
        intro.sceneObject.AddComponent<Animator>().controller = controller;
        intro.sceneObject.AddComponent<Lashique_GameStarted>();
        LashiqueScenes.Sound(intro.sceneObject, LashiqueSounds.Notice);
        intro.sceneObject.SetActive(true);
    }

    /// <summary>The pointing hand that shows the drag from the tray to the face, and the level's confetti.</summary>
    private static void Hint(bool lips)
    {
        var holder = new SceneObject("HandIndicator");
        holder.SetActive(false);
        var hand = LashiqueLevelKit.SpriteAt(holder.transform, "Hand", HintArt.PointingHand(192), new Vector3(0.4f, LashiqueLevelKit.TrayY + 0.2f, 0f), 70, scale: 0.9f);
        var move = hand.sceneObject.AddComponent<TweenAnimation>();
        move.kind = TweenAnimationKind.LocalMove;
        move.endValue = new Vector3(0.4f, (lips ? LashiqueLipLevelFactory.LipsAt.y : LashiqueEyeLevelFactory.EyeAt.y) - 1.4f, 0f);
        move.duration = 1.4f;
        move.ease = Ease.InOutSine;
        move.loops = -1;
        move.loopType = LoopType.Restart;

        var confetti = LashiqueLevelKit.Empty(holder.transform, "Confetti", new Vector3(0f, 6.6f, 0f));
        var ps = confetti.AddComponent<ParticleSystem>();
        ps.loop = false;
        ps.texture = SparkleArt.Star(64, true, Palette.GoldLight);
        ps.simulationSpace = ParticleSimulationSpace.World;
        ps.shape = ParticleShape.Box;
        ps.shapeBoxSize = new Vector2(7.2f, 0.2f);
        ps.duration = 2f;
        ps.rateOverTime = 0;
        ps.AddBurst(new ParticleBurst(0f, 60));
        ps.startLifetime = 2.6f;
        ps.startSpeed = new FloatRange(0.2f, 1f);
        ps.startSize = new FloatRange(0.2f, 0.45f);
        ps.startColor = new ColorRange(Palette.Pink, Palette.Sky);
        ps.gravityModifier = 0.3f;
        ps.sortingOrder = 95;
        var cycle = confetti.AddComponent<parentParticles>();
        cycle.sortOrder = 95;
        cycle.changeTiming = 0.3f;
        cycle.fleeks = new[] { Palette.GoldLight, Palette.Pink, Palette.Sky }
            .Select(c => new Material { mainTexture = SparkleArt.Star(64, true, c) }).ToArray<Material?>();
        confetti.SetActive(false);
        var hint = holder.AddComponent<Lashique_HandIndicator>();
        hint.confettieParticles = confetti;
        holder.SetActive(true);
    }

    /// <summary>The cheers after steps: eight chimes in a shuffled order, and the skip click.</summary>
    private static void Cheers()
    {
        var voice = new SceneObject("PunchLines");
        var source = voice.AddComponent<AudioSource>();
        source.playOnAwake = false;
        var lines = voice.AddComponent<Lashique_RandomPunchLineScript>();
        lines.audioSource = source;
        lines.punchlineWords = Enumerable.Range(0, 8).Select(LashiqueSounds.Yay).ToArray<AudioClip?>();
        lines.skipBtnSound = LashiqueSounds.Click;
    }

    private static Button HudButton(RectTransform hud, string name, Vector2 anchor, Vector2 position, IconKind icon, Color color)
    {
        var rt = Ui.Rect(hud, name, anchor, position, new Vector2(110, 110));
        var image = Ui.Picture(rt, UiArt.RoundButton(color, 110, icon), raycast: true);
        var button = rt.sceneObject.AddComponent<Button>();
        button.targetGraphic = image;
        LashiqueScenes.Sound(rt.sceneObject, LashiqueSounds.Click);
        var obj = rt.sceneObject;
        Ui.OnClick(rt, () => Lashique_AppController.soundCheck(obj));
        return button;
    }
}
