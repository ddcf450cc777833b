using Glamourette.Engine;
using Glamourette.Game;
using Glamourette.Game.Art;
using Glamourette.Game.Treatment;

namespace PAWSPA;

/// <summary>
/// "GameplayScene (Cat)": the cat in layers (body, wet fur, dirt, faces, the sore eye, the lids
/// that blink, worms in the eye and the ear, foam and shampoo), the tool bar with its eleven steps,
/// the tools-next button, the oven, the wall tap and its hose, the 3-2-1 counter kept across
/// scenes, and the level's back and settings.
/// </summary>
public static class PawspaCatScene
{
    public const string SceneName = "GameplayScene (Cat)";
    public const int Level = 5;
    public const float PetSize = 1000f;
    /// <summary>Pixels of the pet per unit of the 512 design box.</summary>
    public const float PerDesign = PetSize / 512f;
    /// <summary>Where a tool waits before it slides in (local x in the tool holder).</summary>
    public const float ToolWaitX = 909f;

    /// <summary>
    /// The pet lies in a holder this far up the stage, so the level end's framing of a pet parent
    /// ((0, -601.2) at scale 1) brings it back to its own place, (0, 60) on the stage.
    /// </summary>
    public const float PetLift = 661.2f;

    private static Vector2 OnStage(float x, float y) => new(x, y - PetLift);

    // the five framings: the pet's local position (in its holder) and scale
    public static readonly Vector2 DefaultPosition = OnStage(0, 60), DefaultScale = Vector2.one;
    public static readonly Vector2 EyePosition = OnStage(354, 86), EyeScale = new(2f, 2f);
    public static readonly Vector2 EarPosition = OnStage(-272, -278), EarScale = new(1.7f, 1.7f);
    public static readonly Vector2 NosePosition = OnStage(0, 292), NoseScale = new(1.8f, 1.8f);
    public static readonly Vector2 OvenPosition = OnStage(0, -20), OvenScale = new(0.5f, 0.5f);

    /// <summary>The steps in order: the step's name (its framing) and its tool's scene-object name.</summary>
    public static readonly (string Step, string? Tool)[] Steps =
    [
        ("CottonBud", "CottonBud"), ("EyeDropper", "EyeDropper"), ("ZoomOut", null),
        ("PickerTool_EARWorm", "PickerEARWorms"), ("ZoomOut", null), ("Shampoo", "ShampooBottle"),
        ("Soap", "soapSpunch"), ("Shower", "WaterShowerForSoap"), ("Towel", "Towel_Tool"),
        ("Dryer", "HairsDryer"), ("ovenTheCat", null),
    ];

    /// <summary>A point of the design box (y down) as a position in the pet's rect (y up, centred).</summary>
    public static Vector2 Design(float x, float y) => new((x - 256) * PerDesign, (256 - y) * PerDesign);

    private static readonly PetStyle Cat = new(PetKind.Cat, 0, 512);

    public static void Build()
    {
        var (scene, ctl, seq) = Begin(SoundSynth.Babble("Pawspa/Meow", 0.6f, 5));
        (ctl.defaultCatPosition, ctl.defaultCatScale) = (DefaultPosition, DefaultScale);
        (ctl.eyeCatPosition, ctl.eyeCatScale) = (EyePosition, EyeScale);
        (ctl.earCatPosition, ctl.earCatScale) = (EarPosition, EarScale);
        (ctl.noseCatPosition, ctl.noseCatScale) = (NosePosition, NoseScale);
        (ctl.ovenCatPosition, ctl.ovenCatScale) = (OvenPosition, OvenScale);

        var ovenBack = Ui.Rect(scene.Stage, "ovenBack", new Vector2(0.5f, 0.5f), new Vector2(0, 60), new Vector2(900, 900));
        Ui.Picture(ovenBack, PawspaArt.Oven());
        ovenBack.sceneObject.SetActive(false);
        var cat = BuildCat(scene.Stage, ctl);
        var ovenGlass = Ui.Rect(scene.Stage, "ovenGlass", new Vector2(0.5f, 0.5f), new Vector2(0, 60), new Vector2(900, 900));
        Ui.Picture(ovenGlass, PawspaArt.OvenGlow());
        ovenGlass.sceneObject.SetActive(false);

        var holder = LevelControls(scene, ctl, Level);
        var outline = Outline(seq);
        BuildSteps(scene, seq, ctl, cat, holder, outline, ovenBack.sceneObject, ovenGlass.sceneObject);
        NextButton(scene, seq);
        Hose(scene, seq, holder, ctl);
        Counter();
        FadingScreen(scene, seq);

        PawspaCatGrid.Build(scene, ctl, cat, (RectTransform)cat.Find("catFaceBone")!, PetArt.Pet(Cat));
        Finish(scene, ctl, seq, cat, SceneName, DispatchPairs);
    }

    /// <summary>
    /// A pet level's start: the scene, the controller and the tool sequencer wired to each other,
    /// to the drag layer and the input gate, with their sounds (the pet's voice its own).
    /// </summary>
    internal static (TreatmentScene Scene, PAWSPA_GameplayScript Ctl, PAWSPA_ToolsManagement Seq) Begin(AudioClip voice)
    {
        var scene = TreatmentSceneBuilder<PAWSPA_DragDropManager, PAWSPA_AIManager>.Begin(Palette.PeachLight, BackgroundArt.Room(RoomKind.Bedroom));
        var ctlObj = new SceneObject("PAWSPA_GameplayScript");
        var ctl = ctlObj.AddComponent<PAWSPA_GameplayScript>();
        var seqObj = new SceneObject("PAWSPA_ToolsManagement");
        var seq = seqObj.AddComponent<PAWSPA_ToolsManagement>();
        seq.gameplayOBJ = ctl;
        seq.isGirlFaceLevel = true;
        ctl.toolManagementOBJ = seq;
        ctl.DragDropManagerOBJ = (PAWSPA_DragDropManager)scene.Layer;
        ctl.UI_CanvasGroupField = scene.InputGate;
        ctl.itemTapSoundField = Sound(ctlObj, "itemTapSound", SoundSynth.Pop());
        ctl.catSound = Sound(ctlObj, "catSound", voice);
        ctl.eyeLidCloseSound = Sound(ctlObj, "eyeLidCloseSound", SoundSynth.Click());
        seq.itemDragSound = Sound(seqObj, "itemDragSound", SoundSynth.Whoosh());
        seq.panelShowSound = Sound(seqObj, "panelShowSound", SoundSynth.Chime());
        return (scene, ctl, seq);
    }

    /// <summary>
    /// The level's back and settings buttons with its title, the tool bar (the tray's plate, which
    /// the controller dims) and the holder the tools wait in.
    /// </summary>
    internal static RectTransform LevelControls(TreatmentScene scene, PAWSPA_GameplayScript ctl, int level)
    {
        var (back, settings) = GlamfixLevelUi.Build(scene, ctl.sceneObject, ctl.backBtnFun, ctl.settingBtnFun, GlamfixArt.Title(level));
        ctl.backBtn = back;
        ctl.settingsBtn = settings;
        // the tool bar is the tray's plate; the tools lie on it but are not part of it, so a tool that
        // follows a zoom-out without a framing of its own (the shampoo) can still be picked up
        var plate = scene.ToolTray.Find("TrayPlate")!;
        plate.name = "toolsCanvas";
        ctl.toolsCanvas = plate.sceneObject.AddComponent<CanvasGroup>();
        return Ui.Rect(scene.ToolTray, "ToolHolder", new Vector2(0.5f, 0.5f), new Vector2(0, 25), new Vector2(200, 200));
    }

    /// <summary>The outline a held tool wears; the sequencer keeps the plain material to put back.</summary>
    internal static Material Outline(PAWSPA_ToolsManagement seq)
    {
        var outline = new Material("Sprites/Default", "ToolOutline") { outlineSize = 5f, outlineColor = Palette.Lemon };
        seq.defaultSpriteMaterial = new Material("Sprites/Default", "SpriteDefault");
        return outline;
    }

    /// <summary>The cover the sequencer fades in and out between the treatment and the grid.</summary>
    internal static void FadingScreen(TreatmentScene scene, PAWSPA_ToolsManagement seq)
    {
        var fade = Ui.Stretch(scene.LevelUi, "ovenFadingScreen");
        HubTweens.SetAlpha(Ui.Picture(fade, null, GlamfixArt.Cover), 0f);
        fade.sceneObject.AddComponent<PawspaFadingScreen>();
        fade.sceneObject.SetActive(false);
        seq.ovenFadingScreen = fade.sceneObject;
    }

    /// <summary>A pet level's end of building: the pet as the played object, the covers, the scene finished and its lists checked.</summary>
    internal static void Finish(TreatmentScene scene, PAWSPA_GameplayScript ctl, PAWSPA_ToolsManagement seq, RectTransform pet, string level, IEnumerable<(string Tool, string Target, int[] Rows)> pairs)
    {
        ctl.gameplayObject = pet.sceneObject;
        GlamfixTitleWhileFramed.Add(scene.LevelUi, pet, ctl.parentObj, ctl.catObject);
        (ctl.transitionLayerStart, ctl.transitionLayerEnd) = GlamfixUi.Covers(scene.Root);
        TreatmentSceneBuilder<PAWSPA_DragDropManager, PAWSPA_AIManager>.Finish(scene);
        CheckLevel(level, seq, pairs);
    }

    /// <summary>The tool and target pairs of the cat and the pet rows each means to run.</summary>
    public static readonly (string Tool, string Target, int[] Rows)[] DispatchPairs =
    [
        ("CottonBud", "eyeWorms", [PAWSPA_collisionScript.C6]), ("PickerEARWorms", "SnakeHole_0,0", [PAWSPA_collisionScript.C7]),
        ("soapSpunch", "Bubbles", [PAWSPA_collisionScript.C3]), ("WaterShowerForSoap", "Bubbles", [PAWSPA_collisionScript.C2]),
        ("HairsDryer", "hairDryerBoundry", [PAWSPA_collisionScript.C1]), ("HairsDryer", "Bubbles", []),
        ("soapSpunch", "eyeWorms", []), ("CottonBud", "SnakeHole_0,0", []),
    ];

    /// <summary>A pet level's lists agree: exactly one kind of list, and its tools run the pet rows it means.</summary>
    public static void CheckLevel(string level, PAWSPA_ToolsManagement seq, IEnumerable<(string Tool, string Target, int[] Rows)> pairs)
    {
        var faults = new List<string>();
        if (seq.isGirlFaceLevel == seq.isGirlHandLevel) faults.Add($"'{level}' must be exactly one of a face level and a hand level");
        static string[] Codes(IEnumerable<int> rows) => rows.Select(r => r.ToString(System.Globalization.CultureInfo.InvariantCulture)).ToArray();
        faults.AddRange(TreatmentNameContract.CheckDispatch(pairs.Select(p => (p.Tool, p.Target, Codes(p.Rows))),
            (tool, target) => Codes(PAWSPA_collisionScript.PetRows(tool, target))));
        foreach (var f in faults) Log.Error("Level scene: " + f);
    }

    internal static AudioSource Sound(SceneObject owner, string name, AudioClip clip, bool loop = false)
    {
        var obj = new SceneObject(name);
        obj.transform.SetParent(owner.transform, false);
        var s = obj.AddComponent<AudioSource>();
        s.clip = clip;
        s.loop = loop;
        s.playOnAwake = false;
        return s;
    }

    internal static Image Layer(RectTransform parent, string name, Texture2D tex) => Ui.Picture(Ui.Stretch(parent, name), tex);

    /// <summary>
    /// The pet's holder lifted up the stage, the pet (named for the level end's framing) at its
    /// default place with a glow behind it, and the head its layers go in.
    /// </summary>
    internal static (RectTransform Root, RectTransform Head) Pet(RectTransform stage, PAWSPA_GameplayScript ctl, string name, Vector2 at)
    {
        var lift = Ui.Rect(stage, "petHolder", new Vector2(0.5f, 0.5f), new Vector2(0, PetLift), new Vector2(PetSize, PetSize));
        var root = Ui.Rect(lift, name, new Vector2(0.5f, 0.5f), at, new Vector2(PetSize, PetSize));
        ctl.catObject = root.sceneObject;
        ctl.parentObj = root.sceneObject;
        Ui.Picture(Ui.Rect(root, "Glow", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(1100, 1100)), SparkleArt.Glow(256, Palette.White));
        var head = Ui.Stretch(root, "catFaceBone");
        ctl.catFaceBone = head.sceneObject;
        return (root, head);
    }

    private static RectTransform BuildCat(RectTransform stage, PAWSPA_GameplayScript ctl)
    {
        var pet = PetArt.Pet(Cat);
        var (root, head) = Pet(stage, ctl, "CatFace", DefaultPosition);
        Layer(head, "catBody", pet.Body);
        var wet = Layer(head, "catWetHairs", PawspaArt.WetFur(pet));
        HubTweens.SetAlpha(wet, 0f);
        ctl.catWetHairPictures.Add(wet);
        var dirt = Layer(head, "dirtParticles", pet.Dirt);
        ctl.dirtParticles.Add(dirt.sceneObject);
        Layer(head, "cleanFace", pet.Face);
        var red = Layer(head, "catRedEye", PawspaArt.RedEye());
        ctl.catRedEyePicture = red;
        var clear = Layer(head, "catNormalEye", PawspaArt.ClearEye());
        HubTweens.SetAlpha(clear, 0f);
        ctl.catNormalEyePicture = clear;
        var lids = Layer(head, "catEyeCaps", PawspaArt.EyeLids());
        ctl.catEyeCapsPicture = lids;
        // the idle blink: shut for a moment every 3.5 s
        var blink = new AnimationClip("IdleBlink", 3.5f, loop: true).Bool("", "enabled", o => o.GetComponent<Image>()!.enabled, (o, b) => o.GetComponent<Image>()!.enabled = b,
            new(0f, false), new(3.2f, true), new(3.45f, false));
        GlamfixAnimations.Add(lids.sceneObject, blink);
        lids.enabled = false;
        var shampoo = Layer(head, "shampooDrops", PawspaArt.ShampooOnFur());
        HubTweens.SetAlpha(shampoo, 0f);
        ctl.shampooDropPictures.Add(shampoo);
        var left = Ui.Rect(head, "catLeftEar", new Vector2(0.5f, 0.5f), Design(156, 112), new Vector2(10, 10));
        var right = Ui.Rect(head, "catRightEar", new Vector2(0.5f, 0.5f), Design(356, 112), new Vector2(10, 10));
        (ctl.catLeftEar, ctl.catRightEar) = (left.sceneObject, right.sceneObject);
        return root;
    }

    /// <summary>A target: an object with a circle collider, off until its step switches it on.</summary>
    internal static SceneObject Target(RectTransform parent, string name, Vector2 at, float radius, Texture2D? picture = null, float size = 0)
    {
        var rt = Ui.Rect(parent, name, new Vector2(0.5f, 0.5f), at, new Vector2(size > 0 ? size : radius * 2, size > 0 ? size : radius * 2));
        if (picture is not null) Ui.Picture(rt, picture);
        var col = rt.sceneObject.AddComponent<CircleCollider2D>();
        col.isTrigger = true;
        col.radius = radius;
        col.enabled = false;
        rt.sceneObject.SetActive(false);
        return rt.sceneObject;
    }

    internal static PAWSPA_ObjectSettings Tool(RectTransform holder, string name, Texture2D picture, Vector2 size, PAWSPA_ToolsManagement seq, float rotation = 0f, float waitX = ToolWaitX)
    {
        var rt = Ui.Rect(holder, name, new Vector2(0.5f, 0.5f), new Vector2(waitX, 0), size);
        rt.localEulerAngles = new Vector3(0, 0, rotation);
        Ui.Picture(rt, picture, raycast: true);
        var d = rt.sceneObject.AddComponent<PAWSPA_ObjectSettings>();
        var e = rt.sceneObject.AddComponent<PAWSPA_ObjectEvents>();
        DraggableSetup.WaitingTool(d, e, name);
        rt.sceneObject.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
        var col = rt.sceneObject.AddComponent<CircleCollider2D>();
        col.isTrigger = true;
        col.radius = 26;
        var sound = rt.sceneObject.AddComponent<AudioSource>();
        sound.playOnAwake = false;
        sound.clip = SoundSynth.Brush();
        rt.sceneObject.AddComponent<PAWSPA_collisionScript>();
        // the tool's own trigger, then the one with the outline handlers (the one a finished step retires)
        rt.sceneObject.AddComponent<EventTrigger>();
        var outline = rt.sceneObject.AddComponent<EventTrigger>();
        outline.Add(EventTriggerType.PointerDown, seq.applyOutlineMaterial_press, nameof(seq.applyOutlineMaterial_press));
        outline.Add(EventTriggerType.PointerUp, seq.applyOutlineMaterial_release, nameof(seq.applyOutlineMaterial_release));
        rt.sceneObject.SetActive(false);
        return d;
    }

    /// <summary>The worm picker: tweezers with a lighter skin the pull fades in, and the two jaws the pull closes.</summary>
    internal static PAWSPA_ObjectSettings Picker(RectTransform holder, string name, PAWSPA_ToolsManagement seq, float rotation = 0f)
    {
        var picker = Tool(holder, name, ToolArt.Tool(ToolKind.Tweezers, Palette.Silver), new Vector2(200, 200), seq, rotation);
        var skin = Ui.Stretch((RectTransform)picker.transform, "pickerSkin");
        HubTweens.SetAlpha(Ui.Picture(skin, ToolArt.Tool(ToolKind.Tweezers, Palette.SilverLight)), 0f);
        var pickerFx = picker.GetComponent<PAWSPA_collisionScript>()!;
        pickerFx.topPicker = Ui.Rect((RectTransform)picker.transform, "upperJaw", new Vector2(0.5f, 1f), new Vector2(-10, 0), new Vector2(10, 10)).sceneObject;
        pickerFx.bottomPicker = Ui.Rect((RectTransform)picker.transform, "lowerJaw", new Vector2(0.5f, 1f), new Vector2(10, 0), new Vector2(10, 10)).sceneObject;
        return picker;
    }

    internal static PAWSPA_ToolsManagement.myTools Step(PAWSPA_ToolsManagement seq, string name, PAWSPA_ObjectSettings? tool, List<SceneObject> targets, int total, Material? outline = null, IEnumerable<Graphic>? tasks = null)
    {
        var step = new PAWSPA_ToolsManagement.myTools { toolName = name, tool = tool?.sceneObject, data = targets, totalData = total, outlineMaterial = outline };
        if (tasks is not null) step.tasksPictures.AddRange(tasks);
        seq.GameTools.Add(step);
        return step;
    }

    /// <summary>Gives a step its hint, which is also the one its tool hides when it lands.</summary>
    internal static void Hinted(PAWSPA_ToolsManagement.myTools step, SceneObject hint)
    {
        step.Indicator = hint;
        var d = step.tool?.GetComponent<PAWSPA_ObjectSettings>();
        if (d is not null) d.toolIndicator = hint;
    }

    /// <summary>A hint that travels from the tool in the tray to where it goes.</summary>
    internal static SceneObject Hint(RectTransform holder, string name, Vector2 from, Vector2 to)
    {
        var dest = Ui.Rect(holder, name + "Destination", new Vector2(0.5f, 0.5f), to, new Vector2(10, 10));
        var rt = Ui.Rect(holder, name, new Vector2(0.5f, 0.5f), from, new Vector2(170, 170));
        var img = Ui.Picture(rt, PawspaArt.HintFinger());
        HubTweens.SetAlpha(img, 0f);
        var hint = rt.sceneObject.AddComponent<PAWSPA_indicatorScript>();
        hint.destination = dest.sceneObject;
        hint.indicatorPicture = img;
        rt.sceneObject.SetActive(false);
        return rt.sceneObject;
    }

    /// <summary>A point of the pet's rect, at the default framing, as a local position of the tool holder.</summary>
    internal static Vector2 HolderLocal(Vector2 inPet, Vector2 petAt, float scale)
    {
        var holderAt = TreatmentSceneBuilder<PAWSPA_DragDropManager, PAWSPA_AIManager>.TrayPosition + new Vector2(0, 25);
        return petAt + new Vector2(0, PetLift) + inPet * scale - holderAt;
    }

    private static void BuildSteps(TreatmentScene scene, PAWSPA_ToolsManagement seq, PAWSPA_GameplayScript ctl, RectTransform cat, RectTransform holder, Material outline, SceneObject ovenBack, SceneObject ovenGlass)
    {
        var head = (RectTransform)cat.Find("catFaceBone")!;
        var targets = Ui.Stretch(head, "Targets");

        // 0: the cotton bud lifts three worms out of the eye
        var worms = new List<SceneObject>();
        foreach (var (x, y, turn) in new[] { (150f, 258f, 20f), (214f, 270f, -15f), (168f, 206f, 160f) })
        {
            var w = Target(targets, "eyeWorms", Design(x, y), 24, PawspaArt.Worm(), 64);
            w.transform.localEulerAngles = new Vector3(0, 0, turn);
            worms.Add(w);
        }
        var bud = Tool(holder, "CottonBud", ToolArt.Tool(ToolKind.CottonBud, Palette.Cream), new Vector2(200, 200), seq, -30);
        Ui.Rect((RectTransform)bud.transform, "cottonBudPos", new Vector2(0.5f, 0.5f), new Vector2(-60, 60), new Vector2(10, 10));
        var eyeAt = HolderLocal(Design(PawspaArt.LeftEye.X, PawspaArt.LeftEye.Y), EyePosition, EyeScale.x);
        // a lifted worm keeps about the size it had on the framed eye
        ctl.cottonBudWormScale = 1.6f;
        ctl.eyeBrowSound = Sound(ctl.sceneObject, "eyeBrowSound", SoundSynth.Sparkle());
        Hinted(Step(seq, "CottonBud", bud, worms, worms.Count, outline, worms.Select(w => (Graphic)w.GetComponent<Image>()!)), Hint(holder, "cottonBudHint", Vector2.zero, eyeAt));

        // 1: the eye dropper, dropped on the eye
        var eyePanel = Ui.Rect(head, "eyePanel", new Vector2(0.5f, 0.5f), Design(PawspaArt.LeftEye.X, PawspaArt.LeftEye.Y), new Vector2(180, 180));
        var panel = eyePanel.sceneObject.AddComponent<PAWSPA_PanelSettings>();
        panel.Id = "eyePanel";
        var dropperTool = Tool(holder, "EyeDropper", PawspaArt.Dropper(), new Vector2(200, 200), seq);
        dropperTool.FilterPanels = true;
        dropperTool.AllowedPanels = ["eyePanel"];
        ctl.dropper = dropperTool.sceneObject;
        // the dropper tips over the framed eye, pours, and leaves up and to the right
        ctl.dropperPourAt = new Vector3(eyeAt.x + 70, eyeAt.y + 150, 0);
        ctl.dropperExit = new Vector3(909.4f, eyeAt.y + 300, 0);
        var drops = Ui.Rect(holder, "dropperDrops", new Vector2(0.5f, 0.5f), new Vector2(eyeAt.x + 10, eyeAt.y + 60), new Vector2(60, 110));
        Ui.Picture(Ui.Rect(drops, "drop_1", new Vector2(0.5f, 1f), new Vector2(0, -20), new Vector2(34, 34)), PawspaArt.Drop(Palette.SkyLight));
        Ui.Picture(Ui.Rect(drops, "drop_2", new Vector2(0.5f, 0f), new Vector2(0, 20), new Vector2(28, 28)), PawspaArt.Drop(Palette.SkyLight));
        drops.sceneObject.SetActive(false);
        ctl.dropperDrops = drops.sceneObject;
        Hinted(Step(seq, "EyeDropper", dropperTool, [], 1, outline, [ctl.catRedEyePicture!]), Hint(holder, "dropperHint", Vector2.zero, eyeAt));

        Step(seq, "ZoomOut", null, [], 0);

        // 3: the ear picker pulls two worms out of their holes in the ear
        var ear = Ui.Stretch(head, "EarTargets");
        // the emptied worm holes go with the treatment's face swap
        ctl.damageFace_1 = ear.sceneObject;
        var holes = new List<SceneObject>();
        foreach (var (x, y) in new[] { (350f, 118f), (374f, 140f) })
        {
            var at = Design(x, y);
            string name = string.Create(System.Globalization.CultureInfo.InvariantCulture, $"SnakeHole_{at.x:0.#},{at.y:0.#}");
            var hole = Target(ear, name, at, 22, PawspaArt.EarHole(), 56);
            // the worm and its bone are both children of the hole: the pull takes the worm, and tugs the bone
            Ui.Rect((RectTransform)hole.transform, "wormBone", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(10, 10));
            var worm = Ui.Rect((RectTransform)hole.transform, "WORM", new Vector2(0.5f, 0.5f), new Vector2(0, 14), new Vector2(56, 56));
            worm.localEulerAngles = new Vector3(0, 0, 70);
            Ui.Picture(worm, PawspaArt.Worm());
            holes.Add(hole);
        }
        var picker = Picker(holder, "PickerEARWorms", seq, 30);
        ctl.insectBlastSound = Sound(ctl.sceneObject, "insectBlastSound", SoundSynth.Pop());
        var earAt = HolderLocal(Design(PawspaArt.RightEar.X, PawspaArt.RightEar.Y), EarPosition, EarScale.x);
        Hinted(Step(seq, "PickerTool_EARWorm", picker, holes, holes.Count, outline, holes.Select(h => (Graphic)h.GetComponent<Image>()!)), Hint(holder, "earPickerHint", Vector2.zero, earAt));

        Step(seq, "ZoomOut", null, [], 0);

        // 5: the shampoo bottle, released anywhere, pours itself
        var bottle = Tool(holder, "ShampooBottle", PawspaArt.ShampooBottle(), new Vector2(220, 220), seq);
        var pour = new AnimationClip("ShampooPour", 5f).Rotation("", new(0f, Vector3.zero), new(0.8f, new Vector3(0, 0, 150)), new(1.4f, new Vector3(0, 0, 140)), new(2f, new Vector3(0, 0, 155)), new(2.6f, new Vector3(0, 0, 140)), new(3.2f, new Vector3(0, 0, 150)), new(4.2f, new Vector3(0, 0, 150)), new(5f, Vector3.zero));
        GlamfixAnimations.Add(bottle.sceneObject, pour, enabled: false);
        bottle.GetComponent<AudioSource>()!.clip = SoundSynth.Pour();
        Hinted(Step(seq, "Shampoo", bottle, [], 1, outline, ctl.shampooDropPictures), Hint(holder, "shampooHint", Vector2.zero, HolderLocal(Design(256, 160), DefaultPosition, 1)));

        // 6: the soap sponge lathers the fur; 7: the shower rinses it
        var foam = Ui.Stretch(head, "Bubbles");
        var soapSpots = new[] { (200f, 150f), (300f, 150f), (256f, 110f), (190f, 400f), (320f, 410f), (256f, 460f) };
        foreach (var (x, y) in soapSpots)
        {
            var b = Target(foam, "Bubbles", Design(x, y), 34, PawspaArt.Foam(), 120);
            b.AddComponent<PawspaFoamScale>().Scale = Vector3.one;
            b.transform.localScale = Vector3.zero;
            var wobble = b.AddComponent<TweenAnimation>();
            wobble.kind = TweenAnimationKind.Scale;
            wobble.endValue = new Vector3(1.08f, 1.08f, 1);
            wobble.duration = 0.8f;
            wobble.loops = -1;
            wobble.loopType = LoopType.Yoyo;
            wobble.autoPlay = false;
            wobble.id = "catSoapParticle";
            ctl.catSoapBubbles.Add(b);
            ctl.waterSoapBubbles.Add(b);
        }
        var sponge = Tool(holder, "soapSpunch", ToolArt.Tool(ToolKind.Soap, Palette.PinkLight), new Vector2(200, 200), seq);
        Hinted(Step(seq, "Soap", sponge, ctl.catSoapBubbles.ToList(), ctl.catSoapBubbles.Count, outline), Hint(holder, "soapHint", Vector2.zero, HolderLocal(Design(256, 300), DefaultPosition, 1)));
        var timer = Ui.Rect(scene.LevelUi, "soapTimer", new Vector2(0.5f, 0.5f), new Vector2(380, 300), new Vector2(180, 180));
        Ui.Picture(timer, PawspaArt.Clock());
        timer.sceneObject.AddComponent<PawspaAnimationRelay>().controller = ctl;
        // the clock ticks for 3 s, then the shower may come
        var tick = new AnimationClip("SoapClock", 3f).Rotation("", new(0f, Vector3.zero), new(0.5f, new Vector3(0, 0, -8)), new(1f, new Vector3(0, 0, 8)), new(1.5f, new Vector3(0, 0, -8)), new(2f, new Vector3(0, 0, 8)), new(2.5f, new Vector3(0, 0, -8)), new(3f, Vector3.zero))
            .Event(3f, nameof(PAWSPA_GameplayScript.afterSoapShowNextTool));
        GlamfixAnimations.Add(timer.sceneObject, tick);
        timer.sceneObject.SetActive(false);
        ctl.soapTimer = timer.sceneObject;

        // the shower head rests in its holder beside the wall tap until its step brings it in
        var shower = Tool(holder, "WaterShowerForSoap", ToolArt.Tool(ToolKind.ShowerHead, Palette.Sky), new Vector2(200, 200), seq, 0, -300);
        Ui.Rect((RectTransform)shower.transform, "hoseEnd", new Vector2(0.5f, 0f), new Vector2(30, 40), new Vector2(10, 10));
        for (int i = 1; i <= 3; i++)
        {
            var drop = Ui.Rect((RectTransform)shower.transform, "waterDrops_" + i, new Vector2(0.5f, 1f), new Vector2(-40 + i * 20, 20 + i * 14), new Vector2(40, 40));
            Ui.Picture(drop, PawspaArt.Drop(Palette.Sky));
            drop.sceneObject.SetActive(false);
            ctl.waterDropParticles.Add(drop.sceneObject);
        }
        shower.sceneObject.SetActive(true);
        var droplets = Ui.Stretch(head, "furDroplets");
        var dropletsArt = Ui.Picture(droplets, PawspaArt.FurDroplets());
        droplets.sceneObject.SetActive(false);
        ctl.waterDropParticles.Add(droplets.sceneObject);
        ctl.towelPartsToCleanPictures.Add(dropletsArt);
        ctl.towelSound = Sound(ctl.sceneObject, "towelSound", SoundSynth.Brush());
        Hinted(Step(seq, "Shower", shower, ctl.waterSoapBubbles.ToList(), ctl.waterSoapBubbles.Count, outline), Hint(holder, "showerHint", Vector2.zero, HolderLocal(Design(256, 300), DefaultPosition, 1)));

        // 8: the towel, dropped on the body
        var bodyPanel = Ui.Rect(head, "bodyPanel", new Vector2(0.5f, 0.5f), Design(256, 300), new Vector2(600, 600));
        var body = bodyPanel.sceneObject.AddComponent<PAWSPA_PanelSettings>();
        body.Id = "bodyPanel";
        // the towel's group sits over the body, so it shrinks the spread towel in place and slides it out
        var bodyInHolder = HolderLocal(Design(256, 300), DefaultPosition, 1);
        var towelGroup = Ui.Rect(holder, "TowelGroup", new Vector2(0.5f, 0.5f), bodyInHolder, new Vector2(10, 10));
        var towel = Tool(towelGroup, "Towel_Tool", ToolArt.Tool(ToolKind.Towel, Palette.Lilac), new Vector2(220, 220), seq);
        towel.transform.localPosition = new Vector3(ToolWaitX, -bodyInHolder.y, 0);
        var spread = Ui.Rect((RectTransform)towel.transform, "towelSpread", new Vector2(0.5f, 0.5f), new Vector2(0, 60), new Vector2(760, 760));
        HubTweens.SetAlpha(Ui.Picture(spread, PawspaArt.TowelSpread()), 0f);
        spread.SetAsFirstSibling();
        ctl.towelParts.Add(towel.sceneObject);
        towel.FilterPanels = true;
        towel.AllowedPanels = ["bodyPanel"];
        ctl.towelParent = towel.sceneObject;
        Hinted(Step(seq, "Towel", towel, [], 1, outline, ctl.catWetHairPictures), Hint(holder, "towelHint", Vector2.zero, HolderLocal(Design(256, 300), DefaultPosition, 1)));

        // 9: the dryer over the fur
        var dryer = Tool(holder, "HairsDryer", ToolArt.Tool(ToolKind.HairDryer, Palette.Peach), new Vector2(220, 220), seq);
        for (int i = 1; i <= 3; i++)
        {
            var ps = Ui.Rect((RectTransform)dryer.transform, "waterPS_" + i, new Vector2(0f, 0.5f), new Vector2(-30 - i * 26, 10 - i * 10), new Vector2(36, 36));
            var water = Ui.Picture(ps, PawspaArt.Drop(Palette.SkyLight));
            var dfx = dryer.GetComponent<PAWSPA_collisionScript>()!;
            if (i == 1) dfx.waterPS_1Picture = water;
            if (i == 2) dfx.waterPS_2Picture = water;
            if (i == 3) dfx.waterPS_3Picture = water;
        }
        dryer.GetComponent<PAWSPA_collisionScript>()!.isCatHairDryer = true;
        dryer.GetComponent<AudioSource>()!.clip = SoundSynth.DryerHum();
        var boundary = Ui.Rect(head, "hairDryerBoundry", new Vector2(0.5f, 0.5f), Design(256, 300), new Vector2(760, 820));
        var box = boundary.sceneObject.AddComponent<BoxCollider2D>();
        box.isTrigger = true;
        box.size = new Vector2(760, 820);
        box.enabled = false;
        boundary.sceneObject.SetActive(false);
        Hinted(Step(seq, "Dryer", dryer, [boundary.sceneObject], 1, outline, ctl.catWetHairPictures), Hint(holder, "dryerHint", Vector2.zero, HolderLocal(Design(256, 300), DefaultPosition, 1)));

        // 10: the oven: its parts come in under the veil, its button runs it
        // outside the level's input gate: the oven step has no tool whose arrival would reopen it
        var ovenBtnRt = Ui.Rect(scene.Root, "ovenBtn", new Vector2(0.5f, 0.5f), new Vector2(0, -470), new Vector2(360, 130));
        Ui.Picture(ovenBtnRt, UiArt.Button(Palette.PeachDeep, 180, 65), raycast: true);
        Ui.Label(Ui.Stretch(ovenBtnRt, "Label", 10, 10, 10, 10), "Warm up!", 52, Color.white, bold: true);
        var ovenBtn = ovenBtnRt.sceneObject.AddComponent<Button>();
        ovenBtn.enabled = false;
        ovenBtnRt.sceneObject.SetActive(false);
        seq.ovenBtn = ovenBtn;
        var ovenHint = Ui.Rect(ovenBtnRt, "ovenBtnIndicator", new Vector2(0.5f, 0.5f), new Vector2(120, -40), new Vector2(110, 110));
        Ui.Picture(ovenHint, PawspaArt.HintFinger());
        GlamfixAnimations.Add(ovenHint.sceneObject, GlamfixAnimations.Pulse(0.15f, 0.8f));
        ovenHint.sceneObject.SetActive(false);
        seq.ovenBtnIndicator = ovenHint.sceneObject;
        // the oven's run: the glass glows for 3 s, then the pet comes out
        var run = new AnimationClip("OvenRun", 3f).Scale("", new(0f, Vector3.one), new(0.75f, new Vector3(1.04f, 1.04f, 1)), new(1.5f, Vector3.one), new(2.25f, new Vector3(1.04f, 1.04f, 1)), new(3f, Vector3.one))
            .Event(3f, nameof(PAWSPA_GameplayScript.completeTheOvenProcess));
        var ovenAnim = GlamfixAnimations.Add(ovenGlass, run, enabled: false);
        ovenGlass.AddComponent<PawspaAnimationRelay>().controller = ctl;
        Ui.OnClick(ovenBtnRt, () =>
        {
            ovenBtn.enabled = false;
            ovenHint.sceneObject.SetActive(false);
            ovenAnim.enabled = true;
        });
        seq.ovenMaterials.AddRange([ovenBack, ovenGlass, ovenBtnRt.sceneObject]);
        Step(seq, "ovenTheCat", null, [ovenBack, ovenGlass, ovenBtnRt.sceneObject], 1);
    }

    internal static void NextButton(TreatmentScene scene, PAWSPA_ToolsManagement seq)
    {
        var rt = Ui.Rect(scene.LevelUi, "toolsNextBtn", new Vector2(0.5f, 0.5f), new Vector2(PAWSPA_ToolsManagement.NextHiddenX, -420), new Vector2(230, 230), new Vector2(1f, 0.5f));
        Ui.Picture(rt, PawspaArt.NextButton(), raycast: true);
        var button = rt.sceneObject.AddComponent<Button>();
        button.enabled = false;
        Ui.OnClick(rt, seq.toolsNextBtnFun);
        GlamfixUi.ClickSound(seq.sceneObject, button);
        seq.toolsNextBtn = rt.sceneObject;
    }

    /// <summary>The wall tap at the screen's left edge and the hose from it to the shower head.</summary>
    private static void Hose(TreatmentScene scene, PAWSPA_ToolsManagement seq, RectTransform holder, PAWSPA_GameplayScript ctl)
    {
        var tap = Ui.Rect(scene.LevelUi, "waterTap", new Vector2(0f, 0.5f), new Vector2(90, -330), new Vector2(180, 180));
        Ui.Picture(tap, PawspaArt.Tap());
        tap.SetAsFirstSibling();
        var start = Ui.Rect(tap, "hoseStart", new Vector2(0.5f, 0.5f), new Vector2(48, -50), new Vector2(10, 10));
        var shower = seq.GameTools.First(s => s.toolName == "Shower").tool!;
        var end = (RectTransform)shower.transform.Find("hoseEnd")!;

        var hoseObj = new SceneObject("PAWSPA_RopeBridge");
        var line = hoseObj.AddComponent<LineRenderer>();
        line.startWidth = 0.22f;
        line.endWidth = 0.22f;
        line.startColor = Palette.SkyDeep;
        line.endColor = Palette.Sky;
        line.sortingOrder = 1;
        var hose = hoseObj.AddComponent<PAWSPA_RopeBridge>();
        hose.StartPoint = start;
        hose.EndPoint = end;
        hose.ropeSegLen = 0.16f;
        hose.segmentLength = 35;
        var walker = Ui.Rect(scene.LevelUi, "fuelParticle", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(40, 40));
        var img = Ui.Picture(walker, PawspaArt.Drop(Palette.SkyLight));
        img.enabled = false;
        hose.fuelParticle = walker.sceneObject;
        var drops = seq.GameTools.First(s => s.toolName == "Shower").tool!.transform.Find("waterDrops_1")!.sceneObject;
        hose.actualParticle = drops;
        var d = shower.GetComponent<PAWSPA_ObjectSettings>()!;
        d.OnBeginDragging.AddListener(hose.startTheWalk);
        ctl.showerHose = hose;
    }

    /// <summary>The 3-2-1 counter overlay, kept across scenes (a second copy removes itself).</summary>
    internal static void Counter()
    {
        var canvas = Ui.Canvas("PAWSPA_DontDestroySound", 155);
        var root = (RectTransform)canvas.transform;
        var counter = canvas.sceneObject.AddComponent<PAWSPA_DontDestroySound>();
        var overlay = Ui.Stretch(root, "counterAd");
        Ui.Picture(overlay, null, new Color(0.2f, 0.1f, 0.25f, 0.45f), raycast: true);
        var plate = Ui.Rect(overlay, "plate", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(420, 420));
        Ui.Picture(plate, UiArt.Button(Palette.PinkDeep, 210, 210));
        Ui.Label(Ui.Rect(plate, "caption", new Vector2(0.5f, 0f), new Vector2(0, 80), new Vector2(400, 70)), "Ad in", 48, Color.white, bold: true);
        SceneObject Digit(string name, string text)
        {
            var rt = Ui.Rect(plate, name, new Vector2(0.5f, 0.5f), new Vector2(0, 30), new Vector2(300, 260));
            Ui.Label(rt, text, 200, Color.white, bold: true);
            rt.sceneObject.SetActive(false);
            return rt.sceneObject;
        }
        counter.three = Digit("three", "3");
        counter.two = Digit("two", "2");
        counter.one = Digit("one", "1");
        counter.counterAd = overlay.sceneObject;
        overlay.sceneObject.SetActive(false);
    }
}
