using Glamourette.Engine;
using Glamourette.Game.Art;
using Glamourette.Game.Treatment;
using GLAMFIX_ASMR;

namespace Glamourette.Game;

/// <summary>
/// "GameplayScene (Foot)": a bare foot on a spa towel with a bamboo splinter and a glass shard in
/// its sole, sore red patches (and a blister) on the ball of the foot and a cracked red heel. Three
/// tools: the tweezers pull the splinter and the shard, a cream soothes the ball of the foot, a
/// second cream the heel. The foot has no make-up grid: after the reward box it is framed and its
/// complete screen follows.
/// </summary>
public static class GlamfixFootScene
{
    public const int Level = 3;
    public const string SceneName = "GameplayScene (Foot)";
    public static readonly HandStyle Style = new(SkinTone.Beige, NailShape.Round, Palette.Coral, 0, 512);
    /// <summary>The foot's picture size: the complete screen's "Foot" scale fits it in its frame.</summary>
    public const float FootSize = 900f;
    /// <summary>Where the foot's centre lies on the stage.</summary>
    public static readonly Vector2 FootCentre = new(0, 150);
    /// <summary>
    /// Where "Foot_Level" rests on the stage: the level end frames it to this place (scaled a little),
    /// so the foot lies in it raised by the difference and comes back nearly where it was.
    /// </summary>
    public static readonly Vector2 HolderRest = new(0, -758.83f);
    public const float PerDesign = FootSize / 512f;
    /// <summary>Where the tweezers' tips lie from the middle of their picture.</summary>
    public static readonly Vector2 PickerTips = new(-59, 74);

    public static readonly string[] StepNames = ["PickerTool", "pimpleCream", "pimpleCream heel"];

    /// <summary>A point of the design box (y down) as a position in the foot's rect (y up, centred).</summary>
    public static Vector2 Design(float x, float y) => new((x - 256) * PerDesign, (256 - y) * PerDesign);

    /// <summary>A point of the foot's rect as a local position of the tool holder.</summary>
    public static Vector2 ToolLocal(Vector2 inFoot) => inFoot + FootCentre - GlamfixGirlScene.HolderAt;

    public static void Build()
    {
        var scene = TreatmentSceneBuilder<DragDropManager, AIManager>.Begin(Palette.PeachLight, BackgroundArt.Room(GlamfixArt.Room(Level)));
        var (ctl, seq) = GlamfixGirlScene.Controllers(scene);
        var ctlObj = ctl.sceneObject;
        ctl.insectPickSound = GlamfixGirlScene.Sound(ctlObj, "insectPickSound", SoundSynth.Click());

        var foot = BuildFoot(scene.Stage, ctl);
        var (back, settings) = GlamfixLevelUi.Build(scene, ctlObj, ctl.backBtnFun, ctl.settingBtnFun, GlamfixArt.Title(Level));
        ctl.backBtn = back;
        ctl.settingsBtn = settings;
        seq.progressionBarsScriptOBJ = GlamfixLevelUi.Bar(scene, StepNames.Length, 3);
        BuildSteps(scene, seq, ctl, foot);

        Prize(foot, ctl);
        GlamfixLevelEndUi.RewardBox(scene, ctl, "Open it for a golden anklet!");
        GlamfixLevelEndUi.Complete(scene, ctl, Before, frameTowel: false);
        ctl.gameplayObject = foot.sceneObject;
        foreach (var name in new[] { "ProgressBar", "LevelName", "ToolTray" })
        {
            var o = scene.LevelUi.Find(name);
            if (o is not null) ctl.objectToDisable.Add(o.sceneObject);
        }
        GlamfixTitleWhileFramed.Add(scene.LevelUi, null, ctl.parentObj);
        (ctl.transitionLayerStart, ctl.transitionLayerEnd) = GlamfixUi.Covers(scene.Root);
        TreatmentSceneBuilder<DragDropManager, AIManager>.Finish(scene);
        var faults = TreatmentNameContract.CheckSteps(seq.GameTools.Select(s => new ToolStepNames(s.tool!.name, null, false, s.data.Count)));
        faults.AddRange(TreatmentNameContract.CheckLevel(SceneName, seq.isGirlFaceLevel, seq.isGirlHandLevel, seq.GameTools.Count, seq.progressionBarsScriptOBJ.progressionList.Length, 0, 0));
        faults.AddRange(TreatmentNameContract.CheckDispatch(DispatchPairs.Select(p => (p.Tool, p.Target, p.Rows.Select(r => r.ToString(System.Globalization.CultureInfo.InvariantCulture)).ToArray())),
            (tool, target) => ContactEffects.Rows(tool, target).Select(r => r.ToString(System.Globalization.CultureInfo.InvariantCulture)).ToArray()));
        foreach (var f in faults) Log.Error("Level scene: " + f);
    }

    /// <summary>The tool and target pairs of the level and the contact rows each must run.</summary>
    public static readonly (string Tool, string Target, int[] Rows)[] DispatchPairs =
    [
        ("PickerTool", "BambooStickHole_0,0", [23]), ("PickerTool", "glass-CUT-Hole_0,0", [21]),
        ("pimpleCream", "rustFootPaste_1", [20]), ("pimpleCream (heel)", "rustFootPaste_2", [20]),
        ("PickerTool", "rustFootPaste_1", []), ("pimpleCream", "BambooStickHole_0,0", []),
    ];

    /// <summary>
    /// A foot or hand level's limb: the framed holder (the level's parent) resting at
    /// <paramref name="rest"/>, the limb at its centre with a glow behind it (raised by
    /// <paramref name="glowUp"/>), its skin and its nails.
    /// </summary>
    internal static RectTransform Limb(RectTransform stage, GameplayScript ctl, string holderName, string name, Vector2 rest, Vector2 centre, float size, float glowUp, HandLayers art)
    {
        var holder = Ui.Rect(stage, holderName, new Vector2(0.5f, 0.5f), rest, new Vector2(size, size));
        ctl.parentObj = holder.sceneObject;
        var limb = Ui.Rect(holder, name, new Vector2(0.5f, 0.5f), centre - rest, new Vector2(size, size));
        Ui.Picture(Ui.Rect(limb, "Glow", new Vector2(0.5f, 0.5f), new Vector2(0, glowUp), new Vector2(size, size)), SparkleArt.Glow(256, Palette.White));
        Ui.Picture(Ui.Stretch(limb, "skin"), art.Skin);
        var nails = Ui.Stretch(limb, "nails");
        for (int i = 0; i < art.Nails.Count; i++) Ui.Picture(Ui.Stretch(nails, "nail_" + (i + 1)), art.Nails[i]);
        return limb;
    }

    private static RectTransform BuildFoot(RectTransform stage, GameplayScript ctl)
    {
        var art = HandArt.Foot(Style);
        var foot = Limb(stage, ctl, "Foot_Level", "Foot", HolderRest, FootCentre, FootSize, 60, art);
        Ui.Picture(Ui.Stretch(foot, "nailShine"), art.NailShine);

        var damage = Ui.Stretch(foot, "damageFoot");
        ctl.damagedPicturesRedPartFoot_1.Add(Ui.Picture(Ui.Stretch(damage, "soleSore"), GlamfixFootArt.SoleSore()));
        ctl.damagedPicturesRedPartFoot_2.Add(Ui.Picture(Ui.Stretch(damage, "heelSore"), GlamfixFootArt.HeelSore()));
        Ui.Stretch(foot, "Targets");
        Ui.Picture(Ui.Stretch(foot, "towel"), GlamfixFootArt.Towel());
        return foot;
    }

    private static void BuildSteps(TreatmentScene scene, ToolsManagement seq, GameplayScript ctl, RectTransform foot)
    {
        var holder = Ui.Rect(scene.ToolTray, "ToolHolder", new Vector2(0.5f, 0.5f), new Vector2(0, 25), new Vector2(200, 200));
        var targets = (RectTransform)foot.Find("Targets")!;
        var damage = (RectTransform)foot.Find("damageFoot")!;

        // 0: the tweezers pull the splinter and the shard; each hole's name says where the tool stops (its tips on the hole)
        var splinterAt = Design(GlamfixFootArt.Splinter.X, GlamfixFootArt.Splinter.Y);
        var shardAt = Design(GlamfixFootArt.Shard.X, GlamfixFootArt.Shard.Y);
        var bamboo = Hole(targets, "BambooStickHole_", splinterAt, ToolLocal);
        SplinterParts(bamboo);
        var glass = Hole(targets, "glass-CUT-Hole_", shardAt, ToolLocal);
        ShardParts(glass, damage);
        var cut = damage.Find("glassCut");
        Tweezers(GlamfixGirlScene.Step(seq, holder, "PickerTool", ToolArt.Tool(ToolKind.Tweezers, Palette.Silver), [bamboo, glass], 2));
        if (cut is not null) ctl.damagedPicturesRedPartFoot_1.Add(cut.sceneObject.GetComponent<Image>()!);

        // 1: the first cream over the sore ball of the foot; the blister's dab lies under a parent that goes when it heals
        var sole = new List<SceneObject>();
        foreach (var (x, y, _) in GlamfixFootArt.SoleSores) sole.Add(Paste(targets, "rustFootPaste_1", Design(x, y), Palette.MintLight));
        var (bx, by, _) = GlamfixFootArt.Blister;
        var blister = Ui.Rect(targets, "footBlister", new Vector2(0.5f, 0.5f), Design(bx, by), new Vector2(70, 70));
        Ui.Picture(blister, GlamfixFootArt.BlisterBump());
        blister.sceneObject.tag = "objToFalse";
        sole.Add(Paste(blister, "rustFootPaste_1", Vector2.zero, Palette.MintLight));
        seq.creamRedRustPart_1_Foot.AddRange(sole);
        Cream(seq, holder, "pimpleCream", Palette.Mint, sole);

        // 2: the heel cream
        var heel = new List<SceneObject>();
        foreach (var (x, y, _) in GlamfixFootArt.HeelSores) heel.Add(Paste(targets, "rustFootPaste_2", Design(x, y), Palette.PeachLight));
        seq.creamRedRustPart_2_Foot.AddRange(heel);
        var heelStep = Cream(seq, holder, "pimpleCream (heel)", Palette.Coral, heel);
        heelStep.toolName = "pimpleCream heel";
    }

    /// <summary>A hole with a piece in it: named with where the tool's middle stops so its tips are on it.</summary>
    internal static SceneObject Hole(RectTransform parent, string prefix, Vector2 at, Func<Vector2, Vector2> toolLocal)
    {
        var stop = toolLocal(at) - PickerTips;
        string name = string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{prefix}{stop.x:0.#},{stop.y:0.#}");
        var hole = GlamfixGirlScene.Target(parent, name, at, 30);
        // shown from the start (the piece is in the skin); the step switches the colliders on
        hole.SetActive(true);
        return hole;
    }

    /// <summary>A splinter's hole: child 0 its wound (the bone the pull stretches, with the wound and the swelling), then the splinter.</summary>
    internal static void SplinterParts(SceneObject bamboo)
    {
        var woundRoot = Ui.Rect((RectTransform)bamboo.transform, "splinterWound", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(10, 10));
        var bambooBone = Ui.Rect(woundRoot, "BambooFingerBone", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(10, 10));
        Ui.Picture(Ui.Rect(bambooBone, "wound", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(64, 64)), GlamfixFootArt.Wound());
        Ui.Picture(Ui.Rect(bambooBone, "swelling", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(110, 110)), SparkleArt.Glow(64, Tint.Alpha(Palette.Rose, 0.5f)));
        Ui.Picture(Ui.Rect((RectTransform)bamboo.transform, "bambooStickPiece", new Vector2(0.5f, 0.5f), new Vector2(22, 22), new Vector2(110, 110)), GlamfixFootArt.SplinterPiece());
    }

    /// <summary>A shard's hole: child 0 its wound root with the bone, then the shard; the cut it leaves goes under <paramref name="cutLayer"/> when given (to heal with a later step).</summary>
    internal static void ShardParts(SceneObject glass, RectTransform? cutLayer)
    {
        var cutRoot = Ui.Rect((RectTransform)glass.transform, "glassWound", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(10, 10));
        var bone = Ui.Rect(cutRoot, "Glass_CUT_BONE", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(10, 10));
        if (cutLayer is not null)
            Ui.Picture(Ui.Rect(cutLayer, "glassCut", new Vector2(0.5f, 0.5f), ((RectTransform)glass.transform).anchoredPosition, new Vector2(64, 64)), GlamfixFootArt.Wound());
        Ui.Picture(Ui.Rect((RectTransform)glass.transform, "GlassCutPiece", new Vector2(0.5f, 0.5f), new Vector2(20, 24), new Vector2(110, 110)), GlamfixFootArt.ShardPiece());
    }

    /// <summary>The tweezers' jaws, their skin and the contact at their tips.</summary>
    internal static void Tweezers(ToolsManagement.myTools picker)
    {
        var tool = (RectTransform)picker.tool!.transform;
        var fx = tool.sceneObject.GetComponent<collisionScript>()!;
        fx.topPicker = Ui.Rect(tool, "upperJaw", new Vector2(0.5f, 1f), new Vector2(-10, 0), new Vector2(10, 10)).sceneObject;
        fx.bottomPicker = Ui.Rect(tool, "lowerJaw", new Vector2(0.5f, 1f), new Vector2(10, 0), new Vector2(10, 10)).sceneObject;
        var skin = Ui.Stretch(tool, "toolSkin");
        HubTweens.SetAlpha(Ui.Picture(skin, ToolArt.Tool(ToolKind.Tweezers, Palette.SilverLight)), 0f);
        fx.spriteSkinOBJ = skin.sceneObject;
        tool.sceneObject.GetComponent<CircleCollider2D>()!.offset = PickerTips;
        // led by its pulls: a smooth return would be left hanging when the pull takes it away
        tool.sceneObject.GetComponent<ObjectSettings>()!.ReturnSmoothly = false;
    }

    /// <summary>A cream dab: hidden until the tube passes, then it grows in.</summary>
    private static SceneObject Paste(RectTransform parent, string name, Vector2 at, Color tint)
    {
        var p = GlamfixGirlScene.Target(parent, name, at, 26);
        var img = Ui.Picture((RectTransform)p.transform, GlamfixFootArt.Dab(tint));
        img.enabled = false;
        ((RectTransform)p.transform).sizeDelta = new Vector2(70, 70);
        p.SetActive(true);
        return p;
    }

    private static ToolsManagement.myTools Cream(ToolsManagement seq, RectTransform holder, string name, Color colour, List<SceneObject> dabs)
    {
        var step = GlamfixGirlScene.Step(seq, holder, name, ToolArt.Tool(ToolKind.CreamTube, colour), dabs.ToList(), dabs.Count);
        var cap = Ui.Rect((RectTransform)step.tool!.transform, "cap", new Vector2(0.5f, 1f), new Vector2(0, -20), new Vector2(60, 50));
        Ui.Picture(cap, null, Tint.Darken(colour, 0.25f));
        GlamfixAnimations.Add(cap.sceneObject, GlamfixAnimations.Pulse(0.05f, 0.6f), enabled: false);
        step.subTool = cap.sceneObject;
        return step;
    }

    /// <summary>What the reward box puts on the foot: a golden anklet of beads above the towel and a glow of sparkles.</summary>
    private static void Prize(RectTransform foot, GameplayScript ctl)
    {
        var anklet = Ui.Stretch(foot, "rewardAnklet");
        for (int i = 0; i < 7; i++)
        {
            float x = 196 + i * 24, y = 440 + (float)Math.Sin(i / 6.0 * Math.PI) * 10;
            Ui.Picture(Ui.Rect(anklet, "bead", new Vector2(0.5f, 0.5f), Design(x, y), new Vector2(40, 40)), SparkleArt.Star(64, true, Palette.Gold));
        }
        anklet.sceneObject.SetActive(false);
        ctl.rewardedItem = anklet.sceneObject;
        GlamfixGirlScene.RewardSparkles(foot, ctl, [(110f, 200f, 60f), (420f, 180f, 56f), (120f, 400f, 48f), (420f, 380f, 52f)], Design, PerDesign);
    }

    /// <summary>The "before" picture of the complete screen: the foot as it came in.</summary>
    private static void Before(RectTransform frame)
    {
        var at = Ui.Rect(frame, "foot", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(FootSize, FootSize));
        var art = HandArt.Foot(Style);
        Ui.Picture(Ui.Stretch(at, "skin"), art.Skin);
        for (int i = 0; i < art.Nails.Count; i++) Ui.Picture(Ui.Stretch(at, "nail"), art.Nails[i]);
        Ui.Picture(Ui.Stretch(at, "soleSore"), GlamfixFootArt.SoleSore());
        Ui.Picture(Ui.Stretch(at, "heelSore"), GlamfixFootArt.HeelSore());
        var (bx, by, _) = GlamfixFootArt.Blister;
        Ui.Picture(Ui.Rect(at, "blister", new Vector2(0.5f, 0.5f), Design(bx, by), new Vector2(70, 70)), GlamfixFootArt.BlisterBump());
        Ui.Picture(Ui.Rect(at, "splinter", new Vector2(0.5f, 0.5f), Design(GlamfixFootArt.Splinter.X, GlamfixFootArt.Splinter.Y) + new Vector2(22, 22), new Vector2(110, 110)), GlamfixFootArt.SplinterPiece());
        Ui.Picture(Ui.Rect(at, "shard", new Vector2(0.5f, 0.5f), Design(GlamfixFootArt.Shard.X, GlamfixFootArt.Shard.Y) + new Vector2(20, 24), new Vector2(110, 110)), GlamfixFootArt.ShardPiece());
        Ui.Picture(Ui.Stretch(at, "towel"), GlamfixFootArt.Towel());
    }
}
