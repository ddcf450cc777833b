/*
 * Builds one treatment level in code: Build makes the scene and its controllers, then the
 * character, the interface, the tool steps, the make-up grid, the prize and the end screens, and
 * finally runs the name checks. The parts meet through child object names: BuildGirl creates
 * "Targets", "makeUp" and "appliedItems", which BuildSteps and Build look up with Find, so the
 * character has to exist first. Places on the face are written in design coordinates and converted
 * by D. What is built is handed to the level controller and the sequencer; the class itself holds
 * just constants and readonly tables.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;
using Glamourette.Game.Treatment;
using GLAMFIX_ASMR;

namespace Glamourette.Game;

/// <summary>
/// "GameplayScene (BlackGirl)": a girl with a deep skin tone and black curls, three worm holes in
/// her skin, cracked lips, three ants on her face and a glass shard and a bamboo splinter in her
/// cheek. Five tools: the tweezers pull the worms, the cream closes the holes, the lip brush heals
/// her lips, the spray drives the ants off and the tweezers pull the shard and the splinter. Then
/// the make-up grid of the Girl level.
/// </summary>
public static class GlamfixBlackGirlScene
{
    public const int Level = 4;
    public const string SceneName = "GameplayScene (BlackGirl)";
    public static readonly FaceStyle Style = new(SkinTone.Deep, HairStyle.Curly, HairColor.Black, EyeColor.Brown, LipColor.Berry, true, 2, 512);

    /// <summary>
    /// Build sizes the progress bar from this array's length, so it has to keep one entry for each
    /// Step call in BuildSteps, in the same order. The last entry is the step's toolName, which
    /// differs from its object name "PickerTool (glass)".
    /// </summary>
    public static readonly string[] StepNames = ["PickerTool", "pimpleCream", "Rust_Remover", "SpiderKillSpray", "PickerTool glass"];

    private static Vector2 D(float x, float y) => GlamfixGirlScene.Design(x, y);

    /// <summary>
    /// Handed to GlamfixFootScene.Hole together with a hole's position, for the worm holes as well
    /// as the shard and the splinter.
    /// </summary>
    private static Vector2 ToolLocal(Vector2 inFace)
    {
        var v = GlamfixGirlScene.ToolLocal(inFace);
        return new Vector2(v.x, v.y);
    }

    public static void Build()
    {
        // the level's pictures draw side by side on worker threads (already under way when the loading scene started them)
        GlamfixPrewarm.DrawBlackGirl();
        var scene = TreatmentSceneBuilder<DragDropManager, AIManager>.Begin(Palette.PeachLight, BackgroundArt.Room(GlamfixArt.Room(Level)));
        var (ctl, seq) = GlamfixGirlScene.Controllers(scene);
        var ctlObj = ctl.sceneObject;
        ctl.insectPickSound = GlamfixGirlScene.Sound(ctlObj, "insectPickSound", SoundSynth.Click());

        var face = FaceArt.Face(Style);
        var girl = BuildGirl(scene.Stage, ctl, face);
        var (back, settings) = GlamfixLevelUi.Build(scene, ctlObj, ctl.backBtnFun, ctl.settingBtnFun, GlamfixArt.Title(Level));
        ctl.backBtn = back;
        ctl.settingsBtn = settings;
        // Has to be set before the checks at the end of Build, which read the bar's
        // progressionList.
        seq.progressionBarsScriptOBJ = GlamfixLevelUi.Bar(scene, StepNames.Length, 3);
        BuildSteps(scene, seq, ctl, girl);
        // Both layers come from BuildGirl and are found by name; the exclamation marks check
        // nothing at run time, so a renamed layer would reach the grid as null.
        GlamfixGirlGrid.Build(scene, ctl, girl, (RectTransform)girl.Find("makeUp")!, (RectTransform)girl.Find("appliedItems")!, face, "EYE_SHADEs");

        Prize(girl, ctl);
        GlamfixLevelEndUi.RewardBox(scene, ctl, "Open it for a sparkly tiara!");
        GlamfixLevelEndUi.Complete(scene, ctl, Before);
        ctl.gameplayObject = girl.sceneObject;
        GlamfixGirlScene.FinishLevel(scene, ctl);
        // Runs last because it reads the finished steps: each tool's object name and the number of
        // targets in its data.
        var faults = TreatmentNameContract.CheckSteps(seq.GameTools.Select(s => new ToolStepNames(s.tool!.name, null, false, s.data.Count)));
        faults.AddRange(TreatmentNameContract.CheckLevel(SceneName, seq.isGirlFaceLevel, seq.isGirlHandLevel, seq.GameTools.Count, seq.progressionBarsScriptOBJ.progressionList.Length, 0, 0));
        GlamfixGirlScene.CheckDispatchAndKeys(DispatchPairs, scene.Root, faults);
        // Faults are only logged, so a wrong name does not stop the level from being built; look
        // in the log after renaming a tool or a target.
        foreach (var f in faults) Log.Error("Level scene: " + f);
    }

    /// <summary>The tool and target pairs of the level and the contact rows each must run.</summary>
    public static readonly (string Tool, string Target, int[] Rows)[] DispatchPairs =
    [
        ("PickerTool", "SnakeHole_0,0", [22]), ("pimpleCream", "SnakeHole_0,0", [19]),
        ("Rust_Remover", "LIP_MASK", [9]), ("SpiderKillSpray", "ANT", [16]),
        ("PickerTool (glass)", "glass-CUT-Hole_0,0", [21]), ("PickerTool (glass)", "BambooStickHole_0,0", [23]),
        ("Rust_Remover", "SnakeHole_0,0", []), ("SpiderKillSpray", "LIP_MASK", []),
    ];

    private static RectTransform BuildGirl(RectTransform stage, GameplayScript ctl, FaceLayers face)
    {
        // Layers are added from back to front on top of the clean face: damage, make-up, front
        // hair, then the targets and the applied items.
        var girl = GlamfixGirlScene.CleanFace(stage, ctl, face);
        void Layer(RectTransform parent, string name, Texture2D tex) => Ui.Picture(Ui.Stretch(parent, name), tex);

        var damage = Ui.Stretch(girl, "damageFace");
        var cracked = Ui.Picture(Ui.Stretch(damage, "crackedLips"), GlamfixBlackGirlArt.CrackedLips());
        ctl.damagedLipPictures.Add(cracked);
        // The controller's damageFace is the whole girl, not the child layer of the same name, so
        // whatever it does to that object takes the hair, the make-up and the targets along.
        ctl.damageFace = girl.sceneObject;
        girl.sceneObject.AddComponent<TweenAnimation>().autoPlay = false;
        ctl.damageFace_scale = new Vector3(0.92f, 0.92f, 1);
        ctl.damageFacePosition = new Vector3(GlamfixGirlScene.FaceCentre.x, GlamfixGirlScene.FaceCentre.y + 40, 0);

        var makeUp = Ui.Stretch(girl, "makeUp");
        var nude = Ui.Stretch(makeUp, "lipsNude");
        // The skin tone's enum value is the index into the palette, so the order of the two must
        // agree.
        Ui.Picture(nude, GlamfixMakeupArt.NudeLips(Palette.Skin[(int)Style.Skin]));
        nude.sceneObject.SetActive(false);
        ctl.actualLips_correct = nude.sceneObject;
        Layer(girl, "hairFront", face.HairFront);
        // Starts empty; BuildSteps finds it by name and puts the holes, lip cells and ants in it.
        Ui.Stretch(girl, "Targets");
        Ui.Stretch(girl, "appliedItems");
        return girl;
    }

    /// <summary>
    /// Adds the five steps in playing order. Each block creates its targets first, because Step
    /// takes the finished list and its count.
    /// </summary>
    private static void BuildSteps(TreatmentScene scene, ToolsManagement seq, GameplayScript ctl, RectTransform girl)
    {
        var holder = Ui.Rect(scene.ToolTray, "ToolHolder", new Vector2(0.5f, 0.5f), new Vector2(0, 25), new Vector2(200, 200));
        var targets = (RectTransform)girl.Find("Targets")!;

        // 0: the tweezers pull a worm out of each hole; each hole's name says where the tool stops
        var holes = new List<SceneObject>();
        foreach (var (x, y) in GlamfixBlackGirlArt.Holes)
        {
            // The prefix is completed to a name such as "SnakeHole_0,0", the form DispatchPairs
            // lists, so changing it also affects which contact rows match.
            var hole = GlamfixFootScene.Hole(targets, "SnakeHole_", D(x, y), ToolLocal);
            var rt = (RectTransform)hole.transform;
            rt.sizeDelta = new Vector2(64, 64);
            Ui.Picture(rt, GlamfixBlackGirlArt.Hole());
            Ui.Rect(rt, "wormBone", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(10, 10));
            var worm = Ui.Rect(rt, "WORM", new Vector2(0.5f, 0.5f), new Vector2(0, 12), new Vector2(56, 56));
            worm.localEulerAngles = new Vector3(0, 0, 70);
            Ui.Picture(worm, PAWSPA.PawspaArt.Worm());
            Ui.Rect(worm, "mask", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(10, 10));
            GlamfixAnimations.Add(worm.sceneObject, GlamfixAnimations.Pulse(0.08f, 0.7f));
            var paste = Ui.Rect(rt, "WormPaste", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(70, 70));
            Ui.Picture(paste, GlamfixDamageArt.Spot("paste"));
            // The paste starts both at zero scale and inactive, so both must change before it can
            // be seen.
            paste.localScale = Vector3.zero;
            paste.sceneObject.SetActive(false);
            holes.Add(hole);
        }
        ctl.insectsBGSound = GlamfixGirlScene.Sound(ctl.sceneObject, "insectsBGSound", SoundSynth.MusicLoop(), loop: true);
        // ToList gives this step its own list of the holes. The cream step takes the same three
        // objects, so removing an entry from one step's list leaves the other's complete.
        var picker = GlamfixGirlScene.Step(seq, holder, "PickerTool", ToolArt.Tool(ToolKind.Tweezers, Palette.Silver), holes.ToList(), holes.Count);
        GlamfixFootScene.Tweezers(picker);

        // 1: the cream closes the three holes
        var cream = GlamfixGirlScene.Step(seq, holder, "pimpleCream", ToolArt.Tool(ToolKind.CreamTube, Palette.Mint), holes.ToList(), holes.Count);
        var cap = Ui.Rect((RectTransform)cream.tool!.transform, "cap", new Vector2(0.5f, 1f), new Vector2(0, -20), new Vector2(60, 50));
        Ui.Picture(cap, null, Palette.MintDeep);
        // The pulse is added disabled, so the cap keeps still until something enables it.
        GlamfixAnimations.Add(cap.sceneObject, GlamfixAnimations.Pulse(0.05f, 0.6f), enabled: false);
        cream.subTool = cap.sceneObject;

        // 2: the lip brush heals the cracked lips, cell by cell
        var cells = Ui.Stretch(targets, "damageLipClones");
        seq.damageLipClones = cells.sceneObject;
        var lip = Palette.Lips[(int)Style.Lips];
        float ly = HeadPainter.LipsY;
        // The spots mirror each other about x = 256, for example 222 + 290 = 512. The closest
        // pair, (222, ly) and (236, ly + 10), lies about 17 units apart before D. All six share
        // one radius worked out from these places, so moving one spot can change the target size
        // of the rest.
        var lipSpots = new[] { (222f, ly), (244f, ly - 8), (268f, ly - 8), (290f, ly), (236f, ly + 10), (276f, ly + 10) };
        // the patches' circles keep clear of one another
        float lipRadius = GlamfixGirlGrid.ClearRadius(lipSpots.Select(p => D(p.Item1, p.Item2)).ToList(), 22);
        foreach (var (x, y) in lipSpots)
        {
            var cell = GlamfixGirlScene.Target(cells, "LIP_MASK", D(x, y), lipRadius);
            var img = Ui.Picture((RectTransform)cell.transform, GlamfixBlackGirlArt.LipPatch(lip));
            // Only the picture is switched off; the cell's object stays active, so it is a target
            // that cannot be seen. The healed look is a separate child that starts inactive.
            img.enabled = false;
            var healed = Ui.Rect((RectTransform)cell.transform, "healed", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(50, 50));
            Ui.Picture(healed, GlamfixBlackGirlArt.LipPatch(lip));
            healed.sceneObject.SetActive(false);
            cell.SetActive(true);
            seq.damageLipClonesList.Add(cell);
        }
        // The step gets a copy, so changes to its targets leave the sequencer's own
        // damageLipClonesList as it is.
        GlamfixGirlScene.Step(seq, holder, "Rust_Remover", ToolArt.Tool(ToolKind.MakeupBrush, Palette.Rose), seq.damageLipClonesList.ToList(), seq.damageLipClonesList.Count);

        // 3: the spray drives the three ants off her face
        var ants = new List<SceneObject>();
        // The third number is the ant's turn in degrees about the z axis.
        foreach (var (x, y, turn) in new[] { (196f, 240f, 20f), (318f, 250f, -30f), (256f, 460f, 160f) })
        {
            var ant = GlamfixGirlScene.Target(targets, "ANT", D(x, y), 30);
            var rt = (RectTransform)ant.transform;
            // The picture's box is 80 across, wider than the 60 across of the target's circle of
            // radius 30.
            rt.sizeDelta = new Vector2(80, 80);
            rt.localEulerAngles = new Vector3(0, 0, turn);
            Ui.Picture(rt, PAWSPA.PawspaDogArt.Ant());
            GlamfixAnimations.Add(ant, GlamfixAnimations.Pulse(0.06f, 0.4f));
            // A second animation beside the idle pulse, told apart by its id. With autoPlay off
            // the ant does not shrink when the scene starts, and with autoKill off the tween is
            // kept after it ends. InBack makes the ant swell a little before it shrinks to
            // nothing.
            var drop = ant.AddComponent<TweenAnimation>();
            drop.id = "spiderKillingMode";
            drop.kind = TweenAnimationKind.Scale;
            drop.endValue = Vector3.zero;
            drop.duration = 0.9f;
            drop.ease = Ease.InBack;
            drop.autoPlay = false;
            drop.autoKill = false;
            ant.SetActive(true);
            ants.Add(ant);
        }
        var spray = GlamfixGirlScene.Step(seq, holder, "SpiderKillSpray", ToolArt.Tool(ToolKind.SprayBottle, Palette.Lilac), ants, ants.Count);
        // Relies on Step having put a collisionScript on the tool; without one this line throws.
        spray.tool!.GetComponent<collisionScript>()!.toolParticles = GlamfixGirlScene.SprayMist((RectTransform)spray.tool.transform);

        // 4: the tweezers pull the glass shard and the splinter out of her cheek
        var glass = GlamfixFootScene.Hole(targets, "glass-CUT-Hole_", D(GlamfixBlackGirlArt.Shard.X, GlamfixBlackGirlArt.Shard.Y), ToolLocal);
        // no cut is left behind: the shard's wound goes with it
        GlamfixFootScene.ShardParts(glass, null);
        var bamboo = GlamfixFootScene.Hole(targets, "BambooStickHole_", D(GlamfixBlackGirlArt.Splinter.X, GlamfixBlackGirlArt.Splinter.Y), ToolLocal);
        GlamfixFootScene.SplinterParts(bamboo);
        // The object name differs from step 0's "PickerTool", which lets DispatchPairs give the
        // two tweezers different rows: 22 for a worm, 21 and 23 here. The count is written out, so
        // it has to follow the list.
        var pickerGlass = GlamfixGirlScene.Step(seq, holder, "PickerTool (glass)", ToolArt.Tool(ToolKind.Tweezers, Palette.SilverDeep), [glass, bamboo], 2);
        pickerGlass.toolName = "PickerTool glass";
        GlamfixFootScene.Tweezers(pickerGlass);
    }

    /// <summary>What the reward box puts on her: a tiara and a glow of sparkles.</summary>
    private static void Prize(RectTransform girl, GameplayScript ctl)
    {
        var crown = Ui.Rect(girl, "rewardCrown", new Vector2(0.5f, 0.5f), D(256, 92), new Vector2(300, 220));
        Ui.Picture(crown, StickerArt.Sticker(StickerKind.Crown));
        // Stays hidden until the controller's rewardedItem is switched on.
        crown.sceneObject.SetActive(false);
        ctl.rewardedItem = crown.sceneObject;
        GlamfixGirlScene.RewardSparkles(girl, ctl, GlamfixGirlScene.GirlSparkles, D, GlamfixGirlScene.PerDesign);
    }

    /// <summary>The "before" picture of the complete screen: the girl as she came in.</summary>
    private static void Before(RectTransform at)
    {
        // Draws the face afresh from Style instead of copying the live girl, who has been treated
        // by then, so a change to her layers in BuildGirl has to be repeated here.
        var face = FaceArt.Face(Style);
        foreach (var (name, tex) in new[] { ("hairBack", face.HairBack), ("skin", face.Skin), ("outfit", face.Outfit), ("cheeks", face.Cheeks), ("lids", face.Lids),
                     ("eyeWhites", face.EyeWhites), ("irises", face.Irises), ("lashes", face.Lashes), ("brows", face.Brows), ("nose", face.Nose), ("lips", face.Lips),
                     ("crackedLips", GlamfixBlackGirlArt.CrackedLips()), ("hairFront", face.HairFront) })
            Ui.Picture(Ui.Stretch(at, name), tex);
        foreach (var (x, y) in GlamfixBlackGirlArt.Holes)
            Ui.Picture(Ui.Rect(at, "hole", new Vector2(0.5f, 0.5f), D(x, y), new Vector2(64, 64)), GlamfixBlackGirlArt.Hole());
        // The offset is added after D, so it is in the units D returns and not in design
        // coordinates.
        Ui.Picture(Ui.Rect(at, "shard", new Vector2(0.5f, 0.5f), D(GlamfixBlackGirlArt.Shard.X, GlamfixBlackGirlArt.Shard.Y) + new Vector2(20, 24), new Vector2(110, 110)), GlamfixFootArt.ShardPiece());
        Ui.Picture(Ui.Rect(at, "splinter", new Vector2(0.5f, 0.5f), D(GlamfixBlackGirlArt.Splinter.X, GlamfixBlackGirlArt.Splinter.Y) + new Vector2(22, 22), new Vector2(110, 110)), GlamfixFootArt.SplinterPiece());
    }
}
