using Glamourette.Engine;
using Glamourette.Game.Art;
using Glamourette.Game.Treatment;
using GLAMFIX_ASMR;

namespace Glamourette.Game;

/// <summary>
/// "GameplayScene (Hand)": a hand on a spa cushion with a ring grown too tight on its ring finger
/// and that finger's nail broken, bugs crawling over its back, two cuts, a splinter and a shard low
/// on the hand and a shard in the middle finger. Five tools: the cutter cuts the ring and takes the
/// broken nail, the spray clears the bugs, the stitching machine closes both cuts, the tweezers pull
/// the splinter and the shard, the cutter takes the last shard. Then the four-item grid: nail
/// polish, a bracelet, rings and nail beads.
/// </summary>
public static class GlamfixHandScene
{
    public const int Level = 1;
    public const string SceneName = "GameplayScene (Hand)";
    public static readonly HandStyle Style = new(SkinTone.Tan, NailShape.Oval, null, 1, 512);
    public const float HandSize = 1100f;
    /// <summary>Where the hand's centre lies on the stage.</summary>
    public static readonly Vector2 HandCentre = new(0, 120);
    /// <summary>Where "Hand_Level" rests on the stage (where the level end frames it back to).</summary>
    public static readonly Vector2 HolderRest = new(0, -601.2f);
    public const float PerDesign = HandSize / 512f;
    /// <summary>Where the tweezers' tips lie from the middle of their picture.</summary>
    public static readonly Vector2 PickerTips = GlamfixFootScene.PickerTips;

    public static readonly string[] StepNames = ["cutter-TOOL", "Rust_Remover", "HAND_Stitching_machine", "PickerTool", "cutter-TOOL glass"];

    /// <summary>A point of the design box (y down) as a position in the hand's rect (y up, centred).</summary>
    public static Vector2 Design(float x, float y) => new((x - 256) * PerDesign, (256 - y) * PerDesign);

    /// <summary>A point of the hand's rect as a local position of the tool holder.</summary>
    public static Vector2 ToolLocal(Vector2 inHand) => inHand + HandCentre - GlamfixGirlScene.HolderAt;

    public static void Build()
    {
        var scene = TreatmentSceneBuilder<DragDropManager, AIManager>.Begin(Palette.LilacLight, BackgroundArt.Room(GlamfixArt.Room(Level)));
        var (ctl, seq) = GlamfixGirlScene.Controllers(scene);
        var ctlObj = ctl.sceneObject;
        seq.isGirlFaceLevel = false;
        seq.isGirlHandLevel = true;
        ctl.insectPickSound = GlamfixGirlScene.Sound(ctlObj, "insectPickSound", SoundSynth.Click());
        ctl.eyeBrowSound = GlamfixGirlScene.Sound(ctlObj, "nailSnapSound", SoundSynth.Pop());

        var hand = BuildHand(scene.Stage, ctl);
        var (back, settings) = GlamfixLevelUi.Build(scene, ctlObj, ctl.backBtnFun, ctl.settingBtnFun, GlamfixArt.Title(Level));
        ctl.backBtn = back;
        ctl.settingsBtn = settings;
        seq.progressionBarsScriptOBJ = GlamfixLevelUi.Bar(scene, StepNames.Length, 3);
        BuildSteps(scene, seq, ctl, hand);
        // the hand's steps run from the hand list
        seq.GameTools_GirlHand.AddRange(seq.GameTools);
        seq.GameTools.Clear();
        GlamfixHandGrid.Build(scene, ctl, hand);

        Prize(hand, ctl);
        GlamfixLevelEndUi.RewardBox(scene, ctl, "Open it for a starry ring!");
        GlamfixLevelEndUi.Complete(scene, ctl, Before, frameTowel: false);
        ctl.gameplayObject = hand.sceneObject;
        foreach (var name in new[] { "GridPanel", "GridNextHolder", "ProgressBar", "LevelName", "ToolTray" })
        {
            var o = scene.LevelUi.Find(name);
            if (o is not null) ctl.objectToDisable.Add(o.sceneObject);
        }
        GlamfixTitleWhileFramed.Add(scene.LevelUi, null, ctl.parentObj);
        (ctl.transitionLayerStart, ctl.transitionLayerEnd) = GlamfixUi.Covers(scene.Root);
        TreatmentSceneBuilder<DragDropManager, AIManager>.Finish(scene);
        var faults = TreatmentNameContract.CheckSteps(seq.GameTools_GirlHand.Select(s => new ToolStepNames(s.tool!.name, null, false, Divisor(s))));
        faults.AddRange(TreatmentNameContract.CheckLevel(SceneName, seq.isGirlFaceLevel, seq.isGirlHandLevel, seq.GameTools_GirlHand.Count, seq.progressionBarsScriptOBJ.progressionList.Length, ctl.gridItemsList.Count, ctl.zoomPositions.Count));
        faults.AddRange(TreatmentNameContract.CheckDispatch(DispatchPairs.Select(p => (p.Tool, p.Target, p.Rows.Select(r => r.ToString(System.Globalization.CultureInfo.InvariantCulture)).ToArray())),
            (tool, target) => ContactEffects.Rows(tool, target).Select(r => r.ToString(System.Globalization.CultureInfo.InvariantCulture)).ToArray()));
        foreach (var lockObj in scene.Root.GetComponentsInChildren<watchVideoScript>(true))
            TreatmentNameContract.CheckStoredName(lockObj.name, watchVideoScript.Key(lockObj.name), faults);
        foreach (var f in faults) Log.Error("Level scene: " + f);
    }

    /// <summary>What one treated target of a step is worth is one over this (the spray's last bug is taken by the step's end).</summary>
    public static int Divisor(ToolStep s) => s.toolName == "Rust_Remover" ? s.totalData - 1 : s.toolName == "HAND_Stitching_machine" ? s.totalData : s.data.Count;

    /// <summary>The tool and target pairs of the level and the contact rows each must run.</summary>
    public static readonly (string Tool, string Target, int[] Rows)[] DispatchPairs =
    [
        ("cutter-TOOL", "hand_ring_1 (bone)", [24]), ("cutter-TOOL", "damageNail", [24]),
        ("Rust_Remover", "insectIMG", [1]), ("HAND_Stitching_machine", "zigZagCol_1", [18]), ("HAND_Stitching_machine", "zigZagCol_2", [18]),
        ("PickerTool", "glass-CUT-Hole_0,0", [21]), ("PickerTool", "BambooStickHole_0,0", [23]),
        ("cutter-TOOL (glass)", "glass-CUT-Hole_0,0", [25]), ("cutter-TOOL", "insectIMG", []), ("Rust_Remover", "zigZagCol_1", []),
        ("HAND_Stitching_machine", "insectIMG", []), ("FaceLashes- tool_nailPolish_1", "make_up_mask_img", [4]),
    ];

    private static RectTransform BuildHand(RectTransform stage, GameplayScript ctl)
    {
        var art = HandArt.Hand(Style);
        var hand = GlamfixFootScene.Limb(stage, ctl, "Hand_Level", "Hand", HolderRest, HandCentre, HandSize, 40, art);
        Ui.Picture(Ui.Stretch(hand, "cuff"), art.Cuff);
        // the rolled towel the wrist rests on hides where the arm leaves the picture
        Ui.Picture(Ui.Stretch(hand, "towel"), GlamfixFootArt.Towel());
        // the painted polish lies over the nails, the shine over the polish
        Ui.Stretch(hand, "makeUp");
        Ui.Picture(Ui.Stretch(hand, "nailShine"), art.NailShine);
        ctl.damageFace = hand.sceneObject;

        var damage = Ui.Stretch(hand, "damageHand");
        // the bare nail bed the broken nail leaves: the polish does not take there unless the box gives a new nail
        var bed = Ui.Rect(damage, "damageFinger_nailPaintMask", new Vector2(0.5f, 0.5f), Design(GlamfixHandArt.BrokenNail.X, GlamfixHandArt.BrokenNail.Y), new Vector2(80, 100));
        Ui.Picture(bed, UiArt.Button(Tint.Mix(Palette.Skin[(int)Style.Skin], Palette.Rose, 0.35f), 40, 50));
        ctl.damageFinger_nailPaintMask = bed.sceneObject;
        var bruise = Ui.Rect(damage, "bruisedFinger", new Vector2(0.5f, 0.5f), Design(GlamfixHandArt.BrokenNail.X, GlamfixHandArt.BrokenNail.Y + 20), new Vector2(160, 200));
        Ui.Picture(bruise, GlamfixHandArt.Bruise());
        ctl.tempFinger = bruise.sceneObject;
        Ui.Stretch(hand, "Targets");
        Ui.Stretch(hand, "appliedItems");
        return hand;
    }

    private static void BuildSteps(TreatmentScene scene, ToolsManagement seq, GameplayScript ctl, RectTransform hand)
    {
        var holder = Ui.Rect(scene.ToolTray, "ToolHolder", new Vector2(0.5f, 0.5f), new Vector2(0, 25), new Vector2(200, 200));
        var targets = (RectTransform)hand.Find("Targets")!;

        // 0: the cutter: the tight ring, then the broken nail (either order); each job stops the cutter on its place
        var ringAt = Design(GlamfixHandArt.Ring.X, GlamfixHandArt.Ring.Y);
        var nailAt = Design(GlamfixHandArt.BrokenNail.X, GlamfixHandArt.BrokenNail.Y);
        // the ring slides off the finger by a few units of its holder, which is scaled so they are a finger's width
        var slide = Ui.Rect(targets, "ringSlide", new Vector2(0.5f, 0.5f), ringAt, new Vector2(1, 1));
        slide.localScale = new Vector3(RingSlideUnit, RingSlideUnit, 1);
        var ring = Ui.Rect(slide, "damageRing", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(150 / RingSlideUnit, 150 / RingSlideUnit));
        // the swelling under the ring goes with it
        Ui.Picture(Ui.Rect(ring, "ringSwelling", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(170 / RingSlideUnit, 120 / RingSlideUnit)), GlamfixHandArt.Swelling());
        Ui.Picture(Ui.Stretch(ring, "band"), GlamfixHandArt.TightRing());
        // cut open, it springs wide and shrinks away as it slides off the finger
        GlamfixAnimations.Add(ring.sceneObject, new AnimationClip("RingOff", 1.6f).Scale("", new(0f, Vector3.one), new(0.3f, new Vector3(1.2f, 1.2f, 1)), new(1.6f, Vector3.zero)), enabled: false);
        ctl.damageRing = ring.sceneObject;
        var ringBone = GlamfixGirlScene.Target(targets, "hand_ring_1 (bone)", ringAt, 40);
        var nail = GlamfixGirlScene.Target(targets, "damageNail", nailAt, 40);
        ((RectTransform)nail.transform).sizeDelta = new Vector2(90, 90);
        Ui.Picture((RectTransform)nail.transform, GlamfixHandArt.CrackedNail());
        nail.SetActive(true);
        ctl.damageNail = nail;
        var cutter = GlamfixGirlScene.Step(seq, holder, "cutter-TOOL", ToolArt.Tool(ToolKind.Scissors, Palette.SilverDeep), [ringBone, nail], 2);
        CutterParts(cutter.tool!, ctl);
        ctl.cutterTool = cutter.tool;
        var cutterTool = (RectTransform)cutter.tool!.transform;
        ctl.cutterRingStop = ToLocal3(ToolLocal(ringAt) - CutterBlade);
        ctl.cutterNailStop = ToLocal3(ToolLocal(nailAt) - CutterBlade);
        cutterTool.sceneObject.GetComponent<CircleCollider2D>()!.offset = CutterBlade;
        cutterTool.sceneObject.GetComponent<ObjectSettings>()!.ReturnSmoothly = false;

        // 1: the spray knocks the bugs off; they drop and go
        var bugs = new List<SceneObject>();
        for (int i = 0; i < GlamfixHandArt.Bugs.Length; i++)
        {
            var (bx, by, angle) = GlamfixHandArt.Bugs[i];
            var bug = GlamfixGirlScene.Target(targets, "insectIMG", Design(bx, by), 34);
            ((RectTransform)bug.transform).sizeDelta = new Vector2(110, 110);
            bug.transform.localEulerAngles = new Vector3(0, 0, angle);
            Ui.Picture((RectTransform)bug.transform, GlamfixHandArt.Bug());
            var body = bug.AddComponent<Rigidbody2D>();
            body.gravityScale = 0f;
            body.simulated = false;
            bug.AddComponent<autoDestroyScript>().enabled = false;
            var crawl = bug.AddComponent<TweenAnimation>();
            crawl.kind = TweenAnimationKind.Scale;
            crawl.endValue = new Vector3(1.08f, 0.94f, 1);
            crawl.duration = 0.3f + i * 0.04f;
            crawl.loops = -1;
            crawl.loopType = LoopType.Yoyo;
            bug.SetActive(true);
            bugs.Add(bug);
        }
        // the list's last entry is the spray's mist over the hand, which the step's end takes off the
        // list before it clears what is left: so every bug goes, the untouched one too
        var mist = Ui.Rect(targets, "sprayMist", new Vector2(0.5f, 0.5f), Design(260, 380), new Vector2(700, 500));
        HubTweens.SetAlpha(Ui.Picture(mist, SparkleArt.Glow(128, Palette.MintLight)), 0.35f);
        // a puff as the spray comes in
        mist.sceneObject.AddComponent<autoDestroyScript>().timeToDestroy = 2.5f;
        mist.sceneObject.SetActive(false);
        var spray = GlamfixGirlScene.Step(seq, holder, "Rust_Remover", ToolArt.Tool(ToolKind.SprayBottle, Palette.Mint), [.. bugs, mist.sceneObject], bugs.Count);
        _ = spray;

        // 2: the stitching machine closes both cuts: each cut's two ends, then its stitched and open pictures
        var stitchTargets = new List<SceneObject>();
        for (int i = 0; i < GlamfixHandArt.Cuts.Length; i++)
        {
            var (x0, y0, x1, y1) = GlamfixHandArt.Cuts[i];
            var a = Design(x0, y0);
            var b = Design(x1, y1);
            var mid = (a + b) * 0.5f;
            var cut = Ui.Rect(targets, "handCut_" + (i + 1), new Vector2(0.5f, 0.5f), mid, new Vector2(10, 10));
            stitchTargets.Add(GlamfixGirlScene.Target(cut, "zigZagCol_1", a - mid, 30));
            stitchTargets.Add(GlamfixGirlScene.Target(cut, "zigZagCol_2", b - mid, 30));
            float len = (b - a).magnitude * 1.25f, deg = MathF.Atan2(b.y - a.y, b.x - a.x) * 180f / MathF.PI;
            var stitched = Ui.Rect(cut, "stitchedCut", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(len, len));
            stitched.localEulerAngles = new Vector3(0, 0, deg);
            HubTweens.SetAlpha(Ui.Picture(stitched, GlamfixHandArt.StitchedCut()), 0f);
            var open = Ui.Rect(cut, "openCut", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(len, len));
            open.localEulerAngles = new Vector3(0, 0, deg);
            Ui.Picture(open, GlamfixHandArt.OpenCut());
        }
        var trailObj = GlamfixGirlScene.StitchTrail(ctl);
        stitchTargets.Add(trailObj);
        GlamfixGirlScene.Step(seq, holder, "HAND_Stitching_machine", ToolArt.Tool(ToolKind.Syringe, Palette.SilverDeep), stitchTargets, GlamfixHandArt.Cuts.Length);

        // 3: the tweezers pull the splinter and the shard low on the hand
        var bamboo = GlamfixFootScene.Hole(targets, "BambooStickHole_", Design(GlamfixHandArt.PalmSplinter.X, GlamfixHandArt.PalmSplinter.Y), ToolLocal);
        GlamfixFootScene.SplinterParts(bamboo);
        var glass = GlamfixFootScene.Hole(targets, "glass-CUT-Hole_", Design(GlamfixHandArt.PalmShard.X, GlamfixHandArt.PalmShard.Y), ToolLocal);
        GlamfixFootScene.ShardParts(glass, null);
        GlamfixFootScene.Tweezers(GlamfixGirlScene.Step(seq, holder, "PickerTool", ToolArt.Tool(ToolKind.Tweezers, Palette.Silver), [glass, bamboo], 2));

        // 4: the cutter takes the shard out of the middle finger
        var fingerAt = Design(GlamfixHandArt.FingerShard.X, GlamfixHandArt.FingerShard.Y);
        var stop = ToolLocal(fingerAt) - CutterBlade;
        var fingerGlass = GlamfixGirlScene.Target(targets, string.Create(System.Globalization.CultureInfo.InvariantCulture, $"glass-CUT-Hole_{stop.x:0.#},{stop.y:0.#}"), fingerAt, 30);
        fingerGlass.SetActive(true);
        GlamfixFootScene.ShardParts(fingerGlass, null);
        var glassStep = GlamfixGirlScene.Step(seq, holder, "cutter-TOOL (glass)", ToolArt.Tool(ToolKind.Scissors, Palette.Silver), [fingerGlass], 1);
        glassStep.toolName = "cutter-TOOL glass";
        var glassCutter = glassStep.tool!;
        glassCutter.GetComponent<CircleCollider2D>()!.offset = CutterBlade;
        glassCutter.GetComponent<ObjectSettings>()!.ReturnSmoothly = false;
        GlamfixAnimations.Add(glassCutter, GlamfixAnimations.Pulse(0.06f, 0.3f), enabled: false);
    }

    /// <summary>Pixels per local unit of the ring's slide holder.</summary>
    public const float RingSlideUnit = 12f;

    /// <summary>Where the cutter's blades lie from the middle of its picture.</summary>
    public static readonly Vector2 CutterBlade = new(-50, 60);

    private static Vector3 ToLocal3(Vector2 v) => new(v.x, v.y, 0);

    /// <summary>The cutter's two jaws over its picture and its snipping animation.</summary>
    private static void CutterParts(SceneObject cutter, GameplayScript ctl)
    {
        var t = (RectTransform)cutter.transform;
        var top = Ui.Rect(t, "cutterTopPart", new Vector2(0.5f, 0.5f), new Vector2(-30, 40), new Vector2(10, 10));
        var bottom = Ui.Rect(t, "cutterBotomPart", new Vector2(0.5f, 0.5f), new Vector2(-40, 30), new Vector2(10, 10));
        _ = top;
        _ = bottom;
        var snip = new AnimationClip("CutterSnip", 0.3f).Rotation("", new(0f, Vector3.zero), new(0.15f, new Vector3(0, 0, -8)), new(0.3f, Vector3.zero));
        GlamfixAnimations.Add(cutter, snip, enabled: false);
        var sound = cutter.GetComponent<AudioSource>();
        if (sound is not null) sound.clip = SoundSynth.Click();
        _ = ctl;
    }

    /// <summary>What the reward box gives: a starry ring on the healed ring finger (and a new nail there).</summary>
    private static void Prize(RectTransform hand, GameplayScript ctl)
    {
        var ring = Ui.Rect(hand, "rewardRing", new Vector2(0.5f, 0.5f), Design(GlamfixHandArt.Ring.X, GlamfixHandArt.Ring.Y), new Vector2(150, 150));
        ring.localEulerAngles = new Vector3(0, 0, GlamfixHandGrid.FingerAngle(3));
        Ui.Picture(ring, GlamfixHandArt.FingerRing(Palette.Gold, Palette.SkyLight));
        ring.sceneObject.SetActive(false);
        ctl.rewardedItem = ring.sceneObject;
        GlamfixGirlScene.RewardSparkles(hand, ctl, [(110f, 160f, 56f), (420f, 120f, 60f), (90f, 360f, 48f), (430f, 330f, 52f)], Design, PerDesign);
    }

    /// <summary>The "before" picture of the complete screen: the hand as it came in.</summary>
    private static void Before(RectTransform frame)
    {
        var at = Ui.Rect(frame, "hand", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(HandSize, HandSize));
        var art = HandArt.Hand(Style);
        Ui.Picture(Ui.Stretch(at, "skin"), art.Skin);
        foreach (var n in art.Nails) Ui.Picture(Ui.Stretch(at, "nail"), n);
        Ui.Picture(Ui.Stretch(at, "cuff"), art.Cuff);
        Ui.Picture(Ui.Stretch(at, "towel"), GlamfixFootArt.Towel());
        Ui.Picture(Ui.Rect(at, "bruise", new Vector2(0.5f, 0.5f), Design(GlamfixHandArt.BrokenNail.X, GlamfixHandArt.BrokenNail.Y + 20), new Vector2(160, 200)), GlamfixHandArt.Bruise());
        Ui.Picture(Ui.Rect(at, "brokenNail", new Vector2(0.5f, 0.5f), Design(GlamfixHandArt.BrokenNail.X, GlamfixHandArt.BrokenNail.Y), new Vector2(90, 90)), GlamfixHandArt.CrackedNail());
        Ui.Picture(Ui.Rect(at, "ring", new Vector2(0.5f, 0.5f), Design(GlamfixHandArt.Ring.X, GlamfixHandArt.Ring.Y), new Vector2(150, 150)), GlamfixHandArt.TightRing());
        foreach (var (x0, y0, x1, y1) in GlamfixHandArt.Cuts)
        {
            var a = Design(x0, y0);
            var b = Design(x1, y1);
            float len = (b - a).magnitude * 1.25f;
            var cut = Ui.Rect(at, "cut", new Vector2(0.5f, 0.5f), (a + b) * 0.5f, new Vector2(len, len));
            cut.localEulerAngles = new Vector3(0, 0, MathF.Atan2(b.y - a.y, b.x - a.x) * 180f / MathF.PI);
            Ui.Picture(cut, GlamfixHandArt.OpenCut());
        }
        foreach (var (bx, by, angle) in GlamfixHandArt.Bugs)
        {
            var bug = Ui.Rect(at, "bug", new Vector2(0.5f, 0.5f), Design(bx, by), new Vector2(110, 110));
            bug.localEulerAngles = new Vector3(0, 0, angle);
            Ui.Picture(bug, GlamfixHandArt.Bug());
        }
    }
}
