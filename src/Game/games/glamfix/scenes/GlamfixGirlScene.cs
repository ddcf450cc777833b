using Glamourette.Engine;
using Glamourette.Game.Art;
using Glamourette.Game.Treatment;
using GLAMFIX_ASMR;

namespace Glamourette.Game;

/// <summary>
/// "GameplayScene (Girl)": the girl in layers (clean face, her damage over it: pimples, smeared
/// make-up, a cut down the cheek), her pupils and brows as parts that move, the six tool steps of
/// her treatment with their targets (switched on by their steps), the segmented progress bar, the
/// stitch trail, back and settings.
/// </summary>
public static class GlamfixGirlScene
{
    public const int Level = 0;
    public static readonly FaceStyle Girl = new(SkinTone.Fair, HairStyle.Long, HairColor.Honey, EyeColor.Blue, LipColor.Rose, true, 0, 512);
    public const float FaceSize = 1000f;
    public static readonly Vector2 FaceCentre = new(0, 170);
    /// <summary>Pixels of the face per unit of the 512 design box.</summary>
    public const float PerDesign = FaceSize / 512f;
    /// <summary>Reference pixels per local unit of the pupils (their clamps are in these units).</summary>
    public const float EyeUnit = 60f;
    /// <summary>Where a sliding tool waits before it comes in (local x in the tool holder).</summary>
    public const float ToolWaitX = 909f;

    public static readonly string[] StepNames = ["CutStitching", "pimpleRemover", "pimplePusRemover", "pimpleCream", "makeUpRemover", "InjectionData"];

    public static void Build()
    {
        // the level's pictures draw side by side on worker threads (already under way when the splash started them)
        GlamfixPrewarm.DrawGirl();
        var scene = TreatmentSceneBuilder<DragDropManager, AIManager>.Begin(Palette.MintLight, BackgroundArt.Room(RoomKind.Spa));
        var (ctl, seq) = Controllers(scene);
        var ctlObj = ctl.sceneObject;

        var girl = BuildGirl(scene.Stage, ctl);
        var (back, settings) = GlamfixLevelUi.Build(scene, ctlObj, ctl.backBtnFun, ctl.settingBtnFun, GlamfixArt.Title(Level));
        ctl.backBtn = back;
        ctl.settingsBtn = settings;
        seq.progressionBarsScriptOBJ = GlamfixLevelUi.Bar(scene, StepNames.Length, 3);
        BuildSteps(scene, seq, ctl, girl);
        GlamfixGirlGrid.Build(scene, ctl, girl, (RectTransform)girl.Find("makeUp")!, (RectTransform)girl.Find("appliedItems")!, FaceArt.Face(Girl));

        Prize(girl, ctl);
        GlamfixLevelEndUi.RewardBox(scene, ctl, "Open it for a sparkly crown!");
        GlamfixLevelEndUi.Complete(scene, ctl, Before);
        ctl.gameplayObject = girl.sceneObject;
        GlamfixGirlScene.FinishLevel(scene, ctl);
        var faults = TreatmentNameContract.CheckSteps(seq.GameTools.Select(s => new ToolStepNames(s.tool!.name, DraggedName(s), s.tool.GetComponent<InjectionToolData>() is not null)));
        faults.AddRange(TreatmentNameContract.CheckLevel("GameplayScene (Girl)", seq.isGirlFaceLevel, seq.isGirlHandLevel, seq.GameTools.Count, seq.progressionBarsScriptOBJ.progressionList.Length, 0, 0));
        GlamfixGirlScene.CheckDispatchAndKeys(DispatchPairs, scene.Root, faults);
        foreach (var f in faults) Log.Error("Level scene: " + f);
    }

    /// <summary>The level's end wiring: the UI the level end hides, the transition covers, the finished scene.</summary>
    internal static void FinishLevel(TreatmentScene scene, GameplayScript ctl)
    {
        foreach (var name in new[] { "GridPanel", "GridNextHolder", "ProgressBar", "LevelName", "ToolTray" })
        {
            var o = scene.LevelUi.Find(name);
            if (o is not null) ctl.objectToDisable.Add(o.sceneObject);
        }
        GlamfixTitleWhileFramed.Add(scene.LevelUi, ctl.parentObj?.transform as RectTransform, ctl.parentObj);
        (ctl.transitionLayerStart, ctl.transitionLayerEnd) = GlamfixUi.Covers(scene.Root);
        TreatmentSceneBuilder<DragDropManager, AIManager>.Finish(scene);
    }

    /// <summary>
    /// The contact rows each tool and target pair must run, and the grid locks' stored keys: a lock
    /// stores its object name as a key, so no lock may take a key another part uses.
    /// </summary>
    internal static void CheckDispatchAndKeys((string Tool, string Target, int[] Rows)[] pairs, RectTransform root, List<string> faults)
    {
        faults.AddRange(TreatmentNameContract.CheckDispatch(pairs.Select(p => (p.Tool, p.Target, p.Rows.Select(r => r.ToString(System.Globalization.CultureInfo.InvariantCulture)).ToArray())),
            (tool, target) => ContactEffects.Rows(tool, target).Select(r => r.ToString(System.Globalization.CultureInfo.InvariantCulture)).ToArray()));
        foreach (var lockObj in root.GetComponentsInChildren<watchVideoScript>(true))
            TreatmentNameContract.CheckStoredName(lockObj.name, watchVideoScript.Key(lockObj.name), faults);
    }

    internal static string? DraggedName(ToolStep s)
    {
        var data = s.tool!.GetComponent<InjectionToolData>();
        return data is not null ? (EngineObject.Alive(data.injectionTool) ? data.injectionTool.name : null) : null;
    }

    /// <summary>
    /// A treatment level's controller and tool sequencer, wired to each other and to the scene's
    /// drag layer and input gate, with the sounds every level has (a face level unless the caller
    /// says otherwise).
    /// </summary>
    internal static (GameplayScript Ctl, ToolsManagement Seq) Controllers(TreatmentScene scene)
    {
        var ctlObj = new SceneObject("GameplayScript");
        var ctl = ctlObj.AddComponent<GameplayScript>();
        var seqObj = new SceneObject("ToolsManagement");
        var seq = seqObj.AddComponent<ToolsManagement>();
        seq.gameplayOBJ = ctl;
        seq.isGirlFaceLevel = true;
        ctl.toolManagementOBJ = seq;
        ctl.DragDropManagerOBJ = (DragDropManager)scene.Layer;
        ctl.UI_CanvasGroupField = scene.InputGate;
        ctl.toolSpeedField = 0.5f;
        ctl.itemTapSoundField = Sound(ctlObj, "itemTapSound", SoundSynth.Pop());
        ctl.insectsBGSound = Sound(ctlObj, "insectsBGSound", SoundSynth.MusicLoop(), loop: true);
        seq.itemDragSound = Sound(seqObj, "itemDragSound", SoundSynth.Whoosh());
        return (ctl, seq);
    }

    internal static AudioSource Sound(SceneObject owner, string name, AudioClip clip, bool loop = false)
    {
        var obj = new SceneObject(name);
        obj.transform.SetParent(owner.transform, false);
        var s = obj.AddComponent<AudioSource>();
        s.clip = clip;
        s.loop = loop;
        s.playOnAwake = loop;
        s.volume = loop ? 0f : 1f;
        return s;
    }

    /// <summary>What the reward box reveals on her: a crown above her hair and a glow of sparkles.</summary>
    private static void Prize(RectTransform girl, GameplayScript ctl)
    {
        var crown = Ui.Rect(girl, "rewardCrown", new Vector2(0.5f, 0.5f), Design(256, 96), new Vector2(300, 220));
        Ui.Picture(crown, StickerArt.Sticker(StickerKind.Crown));
        crown.sceneObject.SetActive(false);
        ctl.rewardedItem = crown.sceneObject;
        RewardSparkles(girl, ctl, GirlSparkles, Design, PerDesign);
    }

    /// <summary>Where the reward's sparkles shine around the Girl (design point and size).</summary>
    internal static readonly (float X, float Y, float Size)[] GirlSparkles = [(120f, 150f, 70f), (400f, 130f, 60f), (90f, 330f, 50f), (430f, 320f, 56f)];

    /// <summary>
    /// The glow the reward box shows with its prize: gold sparkles at design points of the
    /// character (placed by its own design mapping and scale), hidden until the box opens.
    /// </summary>
    internal static void RewardSparkles(RectTransform character, GameplayScript ctl, (float X, float Y, float Size)[] points, Func<float, float, Vector2> design, float perDesign)
    {
        var sparkles = Ui.Stretch(character, "rewardSparkles");
        foreach (var (x, y, s) in points)
            Ui.Picture(Ui.Rect(sparkles, "sparkle", new Vector2(0.5f, 0.5f), design(x, y), new Vector2(s * perDesign, s * perDesign)), SparkleArt.Sparkle(64, Palette.GoldLight));
        sparkles.sceneObject.SetActive(false);
        ctl.rewardedItem_1 = sparkles.sceneObject;
    }

    /// <summary>The "before" picture of the complete screen: the girl as she came in.</summary>
    private static void Before(RectTransform at)
    {
        var face = FaceArt.Face(Girl);
        foreach (var (name, tex) in new[] { ("hairBack", face.HairBack), ("skin", face.Skin), ("outfit", face.Outfit), ("cheeks", face.Cheeks), ("lids", face.Lids),
                     ("eyeWhites", face.EyeWhites), ("irises", face.Irises), ("lashes", face.Lashes), ("brows", face.Brows), ("nose", face.Nose), ("lips", face.Lips),
                     ("smudge", GlamfixDamageArt.Smudge()), ("pimples", GlamfixDamageArt.Pimples()), ("cut", GlamfixDamageArt.CheekCut()), ("hairFront", face.HairFront) })
            Ui.Picture(Ui.Stretch(at, name), tex);
        foreach (int i in GlamfixDamageArt.LargePimples)
        {
            var (px, py, _) = GlamfixDamageArt.PimpleSpots[i];
            Ui.Picture(Ui.Rect(at, "largePimple", new Vector2(0.5f, 0.5f), Design(px, py), new Vector2(68, 68)), GlamfixDamageArt.Spot("pimple"));
        }
    }

    /// <summary>A point of the design box (y down) as a position in the girl's rect (y up, centred).</summary>
    public static Vector2 Design(float x, float y) => new((x - 256) * PerDesign, (256 - y) * PerDesign);

    /// <summary>
    /// A girl's face as the make-over levels build it: the face's rect with a glow behind it (the
    /// level's framed parent) and her clean face in layers, the pupils and brows in moving halves.
    /// </summary>
    internal static RectTransform CleanFace(RectTransform stage, GameplayScript ctl, FaceLayers face)
    {
        var girl = Ui.Rect(stage, "GirlFace", new Vector2(0.5f, 0.5f), FaceCentre, new Vector2(FaceSize, FaceSize));
        Ui.Picture(Ui.Rect(girl, "Glow", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(1100, 1100)), SparkleArt.Glow(256, Palette.White));
        ctl.parentObj = girl.sceneObject;
        void Layer(RectTransform parent, string name, Texture2D tex) => Ui.Picture(Ui.Stretch(parent, name), tex);

        var clean = Ui.Stretch(girl, "cleanFace");
        Layer(clean, "hairBack", face.HairBack);
        Layer(clean, "skin", face.Skin);
        Layer(clean, "outfit", face.Outfit);
        Layer(clean, "cheeks", face.Cheeks);
        Layer(clean, "lids", face.Lids);
        Layer(clean, "eyeWhites", face.EyeWhites);
        (ctl.leftEye, ctl.rightEye) = Halves(clean, "pupils", face.Irises, out _, out _, 0f, 0f);
        Layer(clean, "lashes", face.Lashes);
        (ctl.leftEyeBrow, ctl.rightEyeBrow) = Halves(clean, "brows", face.Brows, out _, out _, 170f, 11f);
        Layer(clean, "nose", face.Nose);
        Layer(clean, "lips", face.Lips);
        ctl.cleanFace = clean.sceneObject;
        return girl;
    }

    private static RectTransform BuildGirl(RectTransform stage, GameplayScript ctl)
    {
        var face = FaceArt.Face(Girl);
        var girl = CleanFace(stage, ctl, face);
        void Layer(RectTransform parent, string name, Texture2D tex) => Ui.Picture(Ui.Stretch(parent, name), tex);

        var damage = Ui.Stretch(girl, "damageFace");
        Layer(damage, "smearedMakeup", GlamfixDamageArt.Smudge());
        Layer(damage, "pimples", GlamfixDamageArt.Pimples());
        Layer(damage, "cheekCut", GlamfixDamageArt.CheekCut());
        Layer(damage, "stitchGuide", GlamfixDamageArt.StitchGuide());
        Layer(damage, "stitchedCut", GlamfixDamageArt.StitchedCut());
        // the whole girl is framed when her treatment ends
        ctl.damageFace = girl.sceneObject;
        girl.sceneObject.AddComponent<TweenAnimation>().autoPlay = false;
        var smear = damage.Find("smearedMakeup")!.sceneObject;
        // the cleanser takes the small spots away with the smeared make-up (the needle opens only the large ones)
        var spots = damage.Find("pimples")!.sceneObject;
        ctl.SmeareFadeOut = () =>
        {
            Visuals.Fade(smear, 0f, 0.5f);
            Visuals.Fade(spots, 0f, 0.5f);
        };
        ctl.cutPart = damage.Find("cheekCut")!.sceneObject;
        ctl.zigZagObj = damage.Find("stitchGuide")!.sceneObject;
        ctl.healedCutPart = damage.Find("stitchedCut")!.sceneObject;
        HubTweens.SetAlpha(ctl.healedCutPart.GetComponent<Image>()!, 0f);
        ctl.damageFace_scale = new Vector3(0.92f, 0.92f, 1);
        ctl.damageFacePosition = new Vector3(FaceCentre.x, FaceCentre.y + 40, 0);

        // the make-up the grid paints lies over her face, her own hair over it, the applied items on top
        var makeUp = Ui.Stretch(girl, "makeUp");
        var nude = Ui.Stretch(makeUp, "lipsNude");
        Ui.Picture(nude, GlamfixMakeupArt.NudeLips(Palette.Skin[(int)Girl.Skin]));
        nude.sceneObject.SetActive(false);
        ctl.actualLips_correct = nude.sceneObject;
        Layer(girl, "hairFront", face.HairFront);
        Ui.Stretch(girl, "appliedItems");
        return girl;
    }

    /// <summary>
    /// A layer cut in two halves that move on their own (the pupils, the brows): each half is the
    /// whole picture behind a mask of its side, inside a holder that sits at the feature's centre and
    /// is scaled so the controller's small local units land as a few pixels. A holder turned by
    /// minus the rest angle lets the half rest at the angle its animation starts from.
    /// </summary>
    internal static (SceneObject Left, SceneObject Right) Halves(RectTransform parent, string name, Texture2D tex, out RectTransform leftHolder, out RectTransform rightHolder, float leftRest, float rightRest)
    {
        var root = Ui.Stretch(parent, name);
        SceneObject Half(string side, float x0, float rest, out RectTransform holder)
        {
            var mask = Ui.Rect(root, name + "_" + side, new Vector2(x0 + 0.25f, 0.5f), Vector2.zero, new Vector2(FaceSize / 2, FaceSize));
            mask.sceneObject.AddComponent<RectMask>();
            var centre = side == "left" ? Design(256 - HeadPainter.EyeX, HeadPainter.EyeY) : Design(256 + HeadPainter.EyeX, HeadPainter.EyeY);
            holder = Ui.Rect(mask, side + "Holder", new Vector2(0.5f, 0.5f), new Vector2(centre.x - (x0 - 0.25f) * FaceSize, centre.y), new Vector2(1, 1));
            holder.localScale = new Vector3(EyeUnit, EyeUnit, 1);
            holder.localEulerAngles = new Vector3(0, 0, -rest);
            var part = Ui.Rect(holder, side + "_" + name, new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(FaceSize / EyeUnit, FaceSize / EyeUnit));
            part.localEulerAngles = new Vector3(0, 0, rest);
            var img = Ui.Picture(Ui.Rect(part, "picture", new Vector2(0.5f, 0.5f), new Vector2(-centre.x / EyeUnit, -centre.y / EyeUnit), new Vector2(FaceSize / EyeUnit, FaceSize / EyeUnit)), tex);
            return part.sceneObject;
        }
        var l = Half("left", 0f, leftRest, out leftHolder);
        var r = Half("right", 0.5f, rightRest, out rightHolder);
        return (l, r);
    }

    // ---- the treatment's steps ----

    /// <summary>Where the tool holder sits on the canvas (its tools' local positions are measured from it).</summary>
    public static readonly Vector2 HolderAt = new(0, -705);

    /// <summary>A point of the girl's rect as a local position of the tool holder.</summary>
    internal static Vector3 ToolLocal(Vector2 inGirl) => new(inGirl.x + FaceCentre.x - HolderAt.x, inGirl.y + FaceCentre.y - HolderAt.y, 0);

    /// <summary>Reference pixels per local unit inside the syringe's group (its routine's positions are small units).</summary>
    public const float SyringeUnit = 60f;

    private static void BuildSteps(TreatmentScene scene, ToolsManagement seq, GameplayScript ctl, RectTransform girl)
    {
        var holder = Ui.Rect(scene.ToolTray, "ToolHolder", new Vector2(0.5f, 0.5f), new Vector2(0, 25), new Vector2(200, 200));
        var targets = Ui.Stretch(girl, "Targets");

        // 0: stitching the cut — two stitch points at the cut's ends, and the trail
        var (x1, y1, x2, y2) = GlamfixDamageArt.Cut;
        var stitchA = Target(targets, "zigZagCol_1", Design(x1, y1), 26);
        var stitchB = Target(targets, "zigZagCol_2", Design(x2, y2), 26);
        ctl.trailCol_1 = stitchA.GetComponent<CircleCollider2D>();
        ctl.trailCol_2 = stitchB.GetComponent<CircleCollider2D>();
        var trailObj = StitchTrail(ctl);
        Step(seq, holder, "CutStitching", ToolArt.Tool(ToolKind.Syringe, Palette.SilverDeep), [stitchA, stitchB, trailObj], 1);

        // 1–3: the two large pimples: opened, cleared of pus, then dabbed with cream
        var pimples = new List<SceneObject>();
        var spots = new List<Vector2>();
        for (int i = 0; i < GlamfixDamageArt.LargePimples.Length; i++)
        {
            var (px, py, _) = GlamfixDamageArt.PimpleSpots[GlamfixDamageArt.LargePimples[i]];
            var at = Design(px, py);
            var p = Target(targets, "LARGE_Pimple_" + (i + 1), at, 34);
            p.SetActive(true);
            Ui.Picture((RectTransform)p.transform, GlamfixDamageArt.Spot("pimple"));
            foreach (var (part, kind, size, shown) in new[] { ("dummyOBJ", "ring", 80f, false), ("pimple_Hole", "hole", 60f, false), ("PussEffect", "pus", 80f, false), ("AFTER_PUS", "after", 70f, false), ("WormPaste", "paste", 70f, true) })
            {
                var c = Ui.Rect((RectTransform)p.transform, part, new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(size, size));
                Ui.Picture(c, GlamfixDamageArt.Spot(kind));
                if (part == "WormPaste") c.localScale = Vector3.zero;
                c.sceneObject.SetActive(shown);
            }
            pimples.Add(p);
            spots.Add(at);
        }
        var needle = Step(seq, holder, "pimpleRemover", ToolArt.Tool(ToolKind.Tweezers, Palette.Silver), pimples, 2);
        var pus = Step(seq, holder, "pimplePusRemover", ToolArt.Tool(ToolKind.CottonBud, Palette.Cream), pimples, 2);
        var cream = Step(seq, holder, "pimpleCream", ToolArt.Tool(ToolKind.CreamTube, Palette.Mint), pimples, 2);
        // the chains take the tools to the pimples as this layout has them (tip beside the pimple)
        var needleFx = needle.tool!.GetComponent<collisionScript>()!;
        needleFx.pimpleP_1 = ToolLocal(spots[0]) + new Vector3(70, -70, 0);
        needleFx.pimpleR_1 = ToolLocal(spots[0]) + new Vector3(40, -40, 0);
        needleFx.pimpleP_2 = ToolLocal(spots[1]) + new Vector3(70, -70, 0);
        needleFx.pimpleR_2 = ToolLocal(spots[1]) + new Vector3(40, -40, 0);
        needleFx.extractionExit = new Vector3(770, 0, 0);
        var pusFx = pus.tool!.GetComponent<collisionScript>()!;
        pusFx.pusQ_1 = ToolLocal(spots[0]) + new Vector3(75, -75, 0);
        pusFx.pusS_1 = ToolLocal(spots[0]) + new Vector3(45, -45, 0);
        pusFx.pusQ_2 = ToolLocal(spots[1]) + new Vector3(75, -75, 0);
        pusFx.pusS_2 = ToolLocal(spots[1]) + new Vector3(45, -45, 0);
        pusFx.extractionExit = new Vector3(770, 0, 0);
        var cap = Ui.Rect((RectTransform)cream.tool!.transform, "cap", new Vector2(0.5f, 1f), new Vector2(0, -20), new Vector2(60, 50));
        Ui.Picture(cap, null, Palette.MintDeep);
        GlamfixAnimations.Add(cap.sceneObject, GlamfixAnimations.Pulse(0.05f, 0.6f), enabled: false);
        cream.subTool = cap.sceneObject;

        // 4: the make-up remover bottle and its sponge; cells over the run mascara and the lipstick smear
        var cells = Ui.Stretch(targets, "makeUpRemoverClones");
        seq.makeUpRemoverClones = cells.sceneObject;
        // a row under each eye, wide enough apart that a stroke to one cell does not wipe its neighbours
        foreach (float x in new[] { 186f, 216f, 246f, 276f, 306f, 336f })
            seq.makeUpRemoverClonesList.Add(Cell(cells, Design(x, HeadPainter.EyeY + 66)));
        seq.makeUpRemoverClonesList.Add(Cell(cells, Design(300, HeadPainter.LipsY + 16)));
        seq.makeUpRemoverClonesList.Add(Cell(cells, Design(326, HeadPainter.LipsY + 30)));
        Sponge(seq, holder, ctl);

        // 5: three injections over rough skin
        var rough = new List<SceneObject>();
        var injectAt = new[] { Design(200, 240), Design(312, 244), Design(256, 400) };
        for (int i = 0; i < 3; i++)
        {
            var area = Ui.Rect(targets, "roughSkin_" + (i + 1), new Vector2(0.5f, 0.5f), injectAt[i], new Vector2(90, 60));
            Ui.Picture(area, SparkleArt.Glow(64, Tint.Alpha(Palette.PeachDeep, 0.7f)));
            rough.Add(area.sceneObject);
        }
        (ctl.roughSkin_1, ctl.roughSkin_2, ctl.roughSkin_3) = (rough[0], rough[1], rough[2]);
        var injections = Enumerable.Range(0, 3).Select(i => Target(targets, "injectionSprite_" + (i + 1), injectAt[i], 36)).ToList();
        Syringe(seq, holder, ctl, injections, injectAt);
    }

    /// <summary>A make-up cell: a patch of clean skin that shows when the sponge wipes it.</summary>
    private static SceneObject Cell(RectTransform parent, Vector2 at)
    {
        var cell = Target(parent, "DUST_MASK", at, 24);
        var img = Ui.Picture((RectTransform)cell.transform, GlamfixDamageArt.Spot("skin"));
        img.enabled = false;
        cell.SetActive(true);
        return cell;
    }

    private static void Sponge(ToolsManagement seq, RectTransform holder, GameplayScript ctl)
    {
        var (group, data, rt) = SoakedPadGroup.Build<InjectionToolData>(holder, "makeUpRemover", Vector2.zero, "makeupRemover", new Vector2(700, -83.2f),
            new SoakedPadGroup.Colours(Palette.Sky, Palette.SkyLight, Palette.Peach, Palette.SkyLight));
        data.isMakeUpTool = true;
        data.gamePlayOBJ = ctl;
        var d = rt.sceneObject.AddComponent<ObjectSettings>();
        var e = rt.sceneObject.AddComponent<ObjectEvents>();
        e.enabled = false;
        Contacts(rt, 24);
        d.Id = "makeupRemover";
        d.ReturnSmoothly = true;
        d.UserControl = false;
        data.injectionTool = rt.sceneObject;
        data.liquidDropSound = SoundOn(group.sceneObject, SoundSynth.Pop());
        group.sceneObject.SetActive(false);
        seq.GameTools.Add(new ToolsManagement.myTools { toolName = "makeUpRemover", tool = group.sceneObject, data = seq.makeUpRemoverClonesList.ToList(), totalData = seq.makeUpRemoverClonesList.Count });
    }

    private static void Syringe(ToolsManagement seq, RectTransform holder, GameplayScript ctl, List<SceneObject> targets, Vector2[] spots)
    {
        // the syringe's group works in small units: one unit is SyringeUnit pixels
        var group = Ui.Rect(holder, "InjectionData", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(1, 1));
        group.localScale = new Vector3(SyringeUnit, SyringeUnit, 1);
        var data = group.sceneObject.AddComponent<InjectionToolData>();
        data.isInjectionTool = true;
        data.gamePlayOBJ = ctl;
        float u = 1f / SyringeUnit;
        var bottle = Ui.Rect(group, "injectionBottle", new Vector2(0.5f, 0.5f), new Vector2(-8, 0), new Vector2(150 * u, 190 * u));
        Ui.Picture(bottle, MakeupArt.Item(MakeupKind.Perfume, Palette.Lilac));
        var top = Ui.Rect(bottle, "bottleTopBone", new Vector2(0.5f, 1f), Vector2.zero, new Vector2(u, u));
        var mid = Ui.Rect(bottle, "bottleMidBone", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(u, u));
        var liquid = Ui.Rect(bottle, "bottleLiquid", new Vector2(0.5f, 0.5f), new Vector2(0, -0.3f), new Vector2(90 * u, 90 * u));
        HubTweens.SetAlpha(Ui.Picture(liquid, UiArt.Button(Palette.Lilac, 45, 45)), 0.6f);
        data.injectionBottle = bottle.sceneObject;
        data.bottleTopBone = top.sceneObject;
        data.bottleMidBone = mid.sceneObject;
        data.bottleLiquid = liquid.sceneObject;
        var rt = Ui.Rect(group, "INJECTION_TOOL", new Vector2(0.5f, 0.5f), new Vector2(8, 0), new Vector2(180 * u, 180 * u));
        Ui.Picture(rt, ToolArt.Tool(ToolKind.Syringe, Palette.Sky), raycast: true);
        var pump = Ui.Rect(rt, "injectionPump", new Vector2(0.5f, 0.5f), new Vector2(4.2f * 0.2f, 0.11f), new Vector2(0.3f, 0.3f));
        var fill = Ui.Rect(rt, "injectionLiquid", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(0.3f, 0.2f));
        HubTweens.SetAlpha(Ui.Picture(fill, UiArt.Button(Palette.LilacDeep, 20, 14)), 0.7f);
        data.injectionPump = pump.sceneObject;
        data.injectionLiquid = fill.sceneObject;
        ctl.injectionPump = pump.sceneObject;
        ctl.injectionLiquid = fill.sceneObject;
        var d = rt.sceneObject.AddComponent<ObjectSettings>();
        var e = rt.sceneObject.AddComponent<ObjectEvents>();
        e.enabled = false;
        Contacts(rt, 24 * u);
        var fx = rt.sceneObject.GetComponent<collisionScript>()!;
        // where the syringe is set down on each area and where it pushes in, in the group's units
        var groupAt = new Vector2(HolderAt.x, HolderAt.y);
        fx.needleAt = spots.Select(sp => new Vector3((sp.x + FaceCentre.x - groupAt.x) * u + 0.6f, (sp.y + FaceCentre.y - groupAt.y) * u - 0.6f, 0)).ToArray();
        fx.needleIn = fx.needleAt.Select(a => a + new Vector3(-0.3f, 0.3f, 0)).ToArray();
        d.Id = "INJECTION_TOOL";
        d.ReturnSmoothly = true;
        d.UserControl = false;
        data.injectionTool = rt.sceneObject;
        data.injectionFillingSound = SoundOn(group.sceneObject, SoundSynth.Pour());
        ctl.injectingSound = SoundOn(ctl.sceneObject, SoundSynth.Spray());
        group.sceneObject.SetActive(false);
        seq.GameTools.Add(new ToolsManagement.myTools { toolName = "InjectionData", tool = group.sceneObject, data = targets, totalData = targets.Count });
    }

    /// <summary>The stitching's thread: a plum trail behind the needle, off until the stitching starts.</summary>
    internal static SceneObject StitchTrail(GameplayScript ctl)
    {
        var trailObj = new SceneObject("cutStitching");
        var trail = trailObj.AddComponent<TrailRenderer>();
        trail.time = 0.6f;
        trail.startWidth = 0.12f;
        trail.endWidth = 0.04f;
        trail.startColor = Palette.Plum;
        trail.endColor = Tint.Alpha(Palette.Plum, 0.2f);
        trail.enabled = false;
        trailObj.SetActive(false);
        ctl.cutStitching = trail;
        return trailObj;
    }

    internal static AudioSource SoundOn(SceneObject owner, AudioClip clip)
    {
        var s = owner.AddComponent<AudioSource>();
        s.playOnAwake = false;
        s.clip = clip;
        return s;
    }

    /// <summary>A spray can's mist from its nozzle while the can is out; stopped when the last insect has gone.</summary>
    internal static ParticleSystem SprayMist(RectTransform can)
    {
        var o = new SceneObject("sprayMist");
        o.transform.SetParent(can, false);
        o.transform.localPosition = new Vector3(-50, 70, 0);
        var ps = o.AddComponent<ParticleSystem>();
        ps.texture = SparkleArt.Glow(64, Palette.White);
        ps.simulationSpace = ParticleSimulationSpace.World;
        ps.shape = ParticleShape.Cone;
        ps.shapeAngle = 20;
        ps.shapeRotation = 45;
        ps.rateOverTime = 30;
        ps.startLifetime = new FloatRange(0.4f, 0.7f);
        ps.startSpeed = new FloatRange(300f, 560f);
        // sizes and speeds are in the can's own units (reference pixels), scaled with it
        ps.startSize = new FloatRange(50f, 110f);
        ps.startColor = new ColorRange(Tint.Alpha(Palette.White, 0.8f), Tint.Alpha(Palette.Lemon, 0.6f));
        ps.colorOverLifetime = Gradient.Between(Color.white, new Color(1, 1, 1, 0));
        ps.sortingOrder = 40;
        var s = o.AddComponent<AudioSource>();
        s.playOnAwake = false;
        s.clip = SoundSynth.Spray();
        return ps;
    }

    /// <summary>A tool touches its targets with a small trigger at its tip (a kinematic body carries the contacts) and plays its effects.</summary>
    internal static void Contacts(RectTransform tool, float radius)
    {
        tool.sceneObject.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
        var col = tool.sceneObject.AddComponent<CircleCollider2D>();
        col.isTrigger = true;
        col.radius = radius;
        tool.sceneObject.AddComponent<collisionScript>();
        var sound = tool.sceneObject.AddComponent<AudioSource>();
        sound.playOnAwake = false;
        sound.clip = SoundSynth.Brush();
    }

    /// <summary>The tool and target pairs of the level and the contact rows each must run.</summary>
    public static readonly (string Tool, string Target, int[] Rows)[] DispatchPairs =
    [
        ("CutStitching", "zigZagCol_1", [17]), ("CutStitching", "zigZagCol_2", [17]),
        ("pimpleRemover", "LARGE_Pimple_1", [14]), ("pimpleRemover", "LARGE_Pimple_2", [14]),
        ("pimplePusRemover", "PimpleWorkDone_1", [13]), ("pimplePusRemover", "LARGE_Pimple_1", []),
        ("pimpleCream", "pimplePusRemoverDONE", [19]), ("pimpleCream", "LARGE_Pimple_1", []),
        ("makeupRemover", "DUST_MASK", [8]), ("INJECTION_TOOL", "injectionSprite_1", [12]),
        ("INJECTION_TOOL", "injectionSprite_3", [12]), ("CutStitching", "DUST_MASK", []),
    ];

    /// <summary>A target: an object with a circle collider, off until its step switches it on.</summary>
    internal static SceneObject Target(RectTransform parent, string name, Vector2 at, float radius)
    {
        var rt = Ui.Rect(parent, name, new Vector2(0.5f, 0.5f), at, new Vector2(radius * 2, radius * 2));
        var col = rt.sceneObject.AddComponent<CircleCollider2D>();
        col.isTrigger = true;
        col.radius = radius;
        col.enabled = false;
        rt.sceneObject.SetActive(false);
        return rt.sceneObject;
    }

    internal static ToolsManagement.myTools Step(ToolsManagement seq, RectTransform holder, string name, Texture2D picture, List<SceneObject> targets, int total)
    {
        var rt = Ui.Rect(holder, name, new Vector2(0.5f, 0.5f), new Vector2(ToolWaitX, 0), new Vector2(190, 190));
        Ui.Picture(rt, picture, raycast: true);
        var d = rt.sceneObject.AddComponent<ObjectSettings>();
        var e = rt.sceneObject.AddComponent<ObjectEvents>();
        DraggableSetup.WaitingTool(d, e, name);
        Contacts(rt, 24);
        rt.sceneObject.SetActive(false);
        var step = new ToolsManagement.myTools { toolName = name, tool = rt.sceneObject, data = targets, totalData = total };
        seq.GameTools.Add(step);
        return step;
    }

}
