using Glamourette.Engine;
using Glamourette.Game.Art;
using Glamourette.Game.Treatment;
using GLAMFIX_ASMR;

namespace Glamourette.Game;

/// <summary>
/// "GameplayScene (Boy)": a boy with a red rash on his cheeks and forehead, a large pimple on his
/// temple and a small one on his chin, overgrown tangled hair and three cockroaches crawling on
/// him. Six tools: the rash remover (soaked from its bottle) wipes the rash, two gloved hands
/// squeeze the pimples, the cream soothes them, the scissors trim the hair and the spray drives
/// the cockroaches off. Then his grid: a haircut, coloured lenses and a coat.
/// </summary>
public static class GlamfixBoyScene
{
    public const int Level = 2;
    public const string SceneName = "GameplayScene (Boy)";

    public static readonly string[] StepNames = ["RashesUpRemover", "LargePussHand", "smallPussHand", "pimpleCream", "siccor_TOOL", "antilizingSpray"];

    /// <summary>
    /// Where "BOY_FACE" rests on the stage: the level end frames it to this place (scaled a little),
    /// so the face lies in it raised by <see cref="FaceOffset"/> and comes back nearly where it was.
    /// </summary>
    public static readonly Vector2 HolderRest = new(0, -441);

    /// <summary>Where his face's centre lies in "BOY_FACE" (his face then sits where the Girl's does).</summary>
    public static Vector2 FaceOffset => GlamfixGirlScene.FaceCentre - HolderRest;

    /// <summary>The cockroaches (x, y, heading in degrees) on his forehead, right cheek and neck.</summary>
    public static readonly (float X, float Y, float Turn)[] Cockroaches = [(176, 252, 30), (360, 402, -40), (286, 456, 170)];

    /// <summary>The rough-hair cells the scissors trim, over his head (design box).</summary>
    public static readonly (float X, float Y)[] HairCells = [(142, 170), (190, 118), (256, 96), (322, 118), (370, 170), (176, 214), (236, 204), (296, 204), (350, 214)];

    private static Vector2 D(float x, float y) => GlamfixGirlScene.Design(x, y);

    public static void Build()
    {
        var scene = TreatmentSceneBuilder<DragDropManager, AIManager>.Begin(Palette.SkyLight, BackgroundArt.Room(GlamfixArt.Room(Level)));
        var (ctl, seq) = GlamfixGirlScene.Controllers(scene);
        var ctlObj = ctl.sceneObject;
        ctl.insectPickSound = GlamfixGirlScene.Sound(ctlObj, "insectPickSound", SoundSynth.Click());

        var face = GlamfixBoyArt.Face();
        var boy = BuildBoy(scene.Stage, ctl, face);
        var (back, settings) = GlamfixLevelUi.Build(scene, ctlObj, ctl.backBtnFun, ctl.settingBtnFun, GlamfixArt.Title(Level));
        ctl.backBtn = back;
        ctl.settingsBtn = settings;
        seq.progressionBarsScriptOBJ = GlamfixLevelUi.Bar(scene, StepNames.Length, 3);
        BuildSteps(scene, seq, ctl, boy);
        GlamfixBoyGrid.Build(scene, ctl, boy, face);

        Prize(boy, ctl);
        GlamfixLevelEndUi.RewardBox(scene, ctl, "Open it for a hero star badge!", "A surprise for him!");
        GlamfixLevelEndUi.Complete(scene, ctl, Before);
        ctl.gameplayObject = boy.sceneObject;
        GlamfixGirlScene.FinishLevel(scene, ctl);
        foreach (var f in Check(seq, ctl, scene.Root)) Log.Error("Level scene: " + f);
    }

    /// <summary>The level's name contract: bottle steps, divisors, inherited increments, one level flag, segments, zoom entries, dispatch rows, stored keys.</summary>
    internal static List<string> Check(ToolsManagement seq, GameplayScript ctl, RectTransform root)
    {
        var faults = TreatmentNameContract.CheckSteps(seq.GameTools.Select(s => new ToolStepNames(s.tool!.name, GlamfixGirlScene.DraggedName(s), s.tool.GetComponent<InjectionToolData>() is not null, Divisor(seq, s))));
        faults.AddRange(TreatmentNameContract.CheckInheritedIncrements(seq.GameTools.Select(s => (s.tool!.name, s.data.Count)).ToList(), ToolSequencer.HasFaceIncrement));
        faults.AddRange(TreatmentNameContract.CheckLevel(SceneName, seq.isGirlFaceLevel, seq.isGirlHandLevel, seq.GameTools.Count, seq.progressionBarsScriptOBJ!.progressionList.Length, ctl.gridItemsList.Count, ctl.zoomPositions.Count));
        GlamfixGirlScene.CheckDispatchAndKeys(DispatchPairs, root, faults);
        return faults;
    }

    /// <summary>What a step's progress is divided by: its cell list for the rash remover and the scissors, else its targets.</summary>
    private static int Divisor(ToolsManagement seq, ToolStep s)
    {
        string name = s.tool!.name;
        if (name.Contains("RashesUpRemover", StringComparison.Ordinal)) return seq.redRashesClonesList.Count;
        if (name.Contains("siccor_TOOL", StringComparison.Ordinal)) return seq.cuttingHairClonesList.Count;
        return s.data.Count;
    }

    /// <summary>The tool and target pairs of the level and the contact rows each must run.</summary>
    public static readonly (string Tool, string Target, int[] Rows)[] DispatchPairs =
    [
        ("redRashesRemover", "DUST_MASK", [11]), ("LargePussHand", "LARGE_PIMPLE", [7]), ("smallPussHand", "SAMAL_PIMPLE", [6]),
        ("pimpleCream", "LARGE_PIMPLE_DONE", [19]), ("pimpleCream", "SAMAL_PIMPLE_DONE", [19]), ("siccor_TOOL", "DUST_MASK", [10]),
        ("antilizingSpray", "cockroach", [15]),
        ("pimpleCream", "LARGE_PIMPLE", []), ("siccor_TOOL", "LARGE_PIMPLE", []), ("antilizingSpray", "DUST_MASK", []),
    ];

    private static RectTransform BuildBoy(RectTransform stage, GameplayScript ctl, FaceLayers face)
    {
        float size = GlamfixGirlScene.FaceSize;
        var holder = Ui.Rect(stage, "BOY_FACE", new Vector2(0.5f, 0.5f), HolderRest, new Vector2(size, size));
        ctl.parentObj = holder.sceneObject;
        var boy = Ui.Rect(holder, "BoyFace", new Vector2(0.5f, 0.5f), FaceOffset, new Vector2(size, size));
        Ui.Picture(Ui.Rect(boy, "Glow", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(1100, 1100)), SparkleArt.Glow(256, Palette.White));
        void Layer(RectTransform parent, string name, Texture2D tex) => Ui.Picture(Ui.Stretch(parent, name), tex);

        var clean = Ui.Stretch(boy, "cleanFace");
        Layer(clean, "hairBack", face.HairBack);
        Layer(clean, "skin", face.Skin);
        Layer(clean, "outfit", face.Outfit);
        var (bx, by, bw, bh) = GlamfixBoyArt.CoatBox;
        var coat = Ui.Rect(clean, "pentCoat", new Vector2(0.5f, 0.5f), D(bx + bw / 2, by + bh / 2), new Vector2(bw * GlamfixGirlScene.PerDesign, bh * GlamfixGirlScene.PerDesign));
        Ui.Picture(coat, GlamfixBoyArt.Clear());
        Layer(clean, "cheeks", face.Cheeks);
        Layer(clean, "lids", face.Lids);
        Layer(clean, "eyeWhites", face.EyeWhites);
        (ctl.leftEye, ctl.rightEye) = GlamfixGirlScene.Halves(clean, "pupils", face.Irises, out _, out _, 0f, 0f);
        // each eye can take a lens: a picture of the eye's iris that moves with the pupil
        float lensBox = 128 * GlamfixGirlScene.PerDesign / GlamfixGirlScene.EyeUnit;
        foreach (var (eye, side) in new[] { (ctl.leftEye, -1), (ctl.rightEye, 1) })
        {
            var lens = Ui.Rect((RectTransform)eye!.transform, "lens", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(lensBox, lensBox));
            Ui.Picture(lens, GlamfixBoyArt.LensEye(side, Palette.Iris[(int)GlamfixBoyArt.Style.Eyes]));
        }
        (ctl.leftEyeBrow, ctl.rightEyeBrow) = GlamfixGirlScene.Halves(clean, "brows", face.Brows, out _, out _, 170f, 11f);
        Layer(clean, "nose", face.Nose);
        Layer(clean, "lips", face.Lips);
        ctl.cleanFace = clean.sceneObject;

        var damage = Ui.Stretch(boy, "damageFace");
        ctl.redRashesPictures.Add(Ui.Picture(Ui.Stretch(damage, "redRashes"), GlamfixBoyArt.Rash()));
        Layer(boy, "hairFront", face.HairFront);
        ctl.damagedHairPictures.Add(Ui.Picture(Ui.Stretch(boy, "roughHair"), GlamfixBoyArt.RoughHair()));
        // the whole boy is framed when his treatment ends (his holder, raised so his face lands where the Girl's does)
        ctl.damageFace = holder.sceneObject;
        holder.sceneObject.AddComponent<TweenAnimation>().autoPlay = false;
        ctl.damageFace_scale = new Vector3(0.92f, 0.92f, 1);
        var framed = GlamfixGirlScene.FaceCentre + new Vector2(0, 40) - FaceOffset * 0.92f;
        ctl.damageFacePosition = new Vector3(framed.x, framed.y, 0);
        Ui.Stretch(boy, "Targets");
        Ui.Stretch(boy, "appliedItems");
        return boy;
    }

    private static void BuildSteps(TreatmentScene scene, ToolsManagement seq, GameplayScript ctl, RectTransform boy)
    {
        var holder = Ui.Rect(scene.ToolTray, "ToolHolder", new Vector2(0.5f, 0.5f), new Vector2(0, 25), new Vector2(200, 200));
        var targets = (RectTransform)boy.Find("Targets")!;

        // 0: the rash remover wipes the rash off, cell by cell
        var rashCells = Ui.Stretch(targets, "redRashesClones");
        seq.redRashesClones = rashCells.sceneObject;
        foreach (var (x, y, rx, ry) in GlamfixBoyArt.Rashes)
            foreach (var (u, v) in new[] { (-0.55f, -0.2f), (0f, 0.25f), (0.55f, -0.2f) })
            {
                var cell = GlamfixGirlScene.Target(rashCells, "DUST_MASK", D(x + u * rx, y + v * ry), 24);
                ((RectTransform)cell.transform).sizeDelta = new Vector2(84, 84);
                Ui.Picture((RectTransform)cell.transform, GlamfixBoyArt.SkinPatch()).enabled = false;
                cell.SetActive(true);
                seq.redRashesClonesList.Add(cell);
            }
        RashRemover(seq, holder, ctl);

        // 1, 2: a gloved hand squeezes each pimple; each step has one target, the second keeps the first's increment
        var large = Pimple(targets, "LARGE_PIMPLE", GlamfixBoyArt.LargePimple, 78);
        var small = Pimple(targets, "SAMAL_PIMPLE", GlamfixBoyArt.SmallPimple, 56);
        ctl.largePUSShandAnim = GlamfixGirlGrid.Controller(Squeeze("LargeSqueeze", 16f));
        ctl.smallPUSShandAnim = GlamfixGirlGrid.Controller(Squeeze("SmallSqueeze", 10f));
        foreach (var (name, target, at) in new[] { ("LargePussHand", large, GlamfixBoyArt.LargePimple), ("smallPussHand", small, GlamfixBoyArt.SmallPimple) })
        {
            var step = GlamfixGirlScene.Step(seq, holder, name, GlamfixBoyArt.HandPalm(), [target], 1);
            var tool = (RectTransform)step.tool!.transform;
            tool.sizeDelta = new Vector2(320, 320);
            var fingers = Ui.Stretch(tool, "fingers");
            fingers.SetAsFirstSibling();
            Ui.Picture(Ui.Stretch(fingers, "thumb"), GlamfixBoyArt.Finger(true));
            Ui.Picture(Ui.Stretch(fingers, "index"), GlamfixBoyArt.Finger(false));
            fingers.sceneObject.AddComponent<Animator>().enabled = false;
            // the hand's pinch point is the middle of its picture: it is set down with it on the pimple
            var fx = step.tool.GetComponent<collisionScript>()!;
            var stop = GlamfixGirlScene.ToolLocal(D(at.X, at.Y));
            if (name == "LargePussHand") fx.largeSqueezeAt = stop;
            else fx.smallSqueezeAt = stop;
            fx.extractionExit = new Vector3(770, 0, 0);
        }

        // 3: the cream over both squeezed pimples
        var cream = GlamfixGirlScene.Step(seq, holder, "pimpleCream", ToolArt.Tool(ToolKind.CreamTube, Palette.Mint), [large, small], 2);
        var cap = Ui.Rect((RectTransform)cream.tool!.transform, "cap", new Vector2(0.5f, 1f), new Vector2(0, -20), new Vector2(60, 50));
        Ui.Picture(cap, null, Palette.MintDeep);
        GlamfixAnimations.Add(cap.sceneObject, GlamfixAnimations.Pulse(0.05f, 0.6f), enabled: false);
        cream.subTool = cap.sceneObject;

        // 4: the scissors trim the tangled hair; each cut drops clippings and thins the tangle over his crop
        var hairCells = Ui.Stretch(targets, "cuttingHairClones");
        seq.cuttingHairClones = hairCells.sceneObject;
        foreach (var (x, y) in HairCells)
        {
            var cell = GlamfixGirlScene.Target(hairCells, "DUST_MASK", D(x, y), 26);
            var clip = Ui.Rect((RectTransform)cell.transform, "clippings", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(90, 90));
            Ui.Picture(clip, GlamfixBoyArt.Clippings());
            GlamfixAnimations.Add(clip.sceneObject, Falling());
            clip.sceneObject.SetActive(false);
            cell.SetActive(true);
            seq.cuttingHairClonesList.Add(cell);
        }
        var thinning = hairCells.sceneObject.AddComponent<GlamfixThinningLayer>();
        thinning.cells = seq.cuttingHairClonesList;
        thinning.total = seq.cuttingHairClonesList.Count;
        thinning.picture = ctl.damagedHairPictures[0];
        GlamfixGirlScene.Step(seq, holder, "siccor_TOOL", ToolArt.Tool(ToolKind.Scissors, Palette.SilverDeep), seq.cuttingHairClonesList.ToList(), seq.cuttingHairClonesList.Count);

        // 5: the spray drives the three cockroaches off him
        var roaches = new List<SceneObject>();
        for (int i = 0; i < Cockroaches.Length; i++)
        {
            var (x, y, turn) = Cockroaches[i];
            var home = Ui.Rect(targets, "cockroachHome_" + (i + 1), new Vector2(0.5f, 0.5f), D(x, y), new Vector2(10, 10));
            var walker = Ui.Rect(home, "cockroachWalk_" + (i + 1), new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(10, 10));
            GlamfixAnimations.Add(walker.sceneObject, Crawl("Crawl_" + (i + 1), turn, 1.6f + 0.3f * i));
            var roach = GlamfixGirlScene.Target(walker, "cockroach", Vector2.zero, 34);
            var rt = (RectTransform)roach.transform;
            rt.sizeDelta = new Vector2(100, 100);
            Ui.Picture(rt, GlamfixBoyArt.Cockroach());
            var drop = roach.AddComponent<TweenAnimation>();
            drop.id = "spiderKillingMode";
            drop.kind = TweenAnimationKind.Scale;
            drop.endValue = Vector3.zero;
            drop.duration = 0.9f;
            drop.ease = Ease.InBack;
            drop.autoPlay = false;
            drop.autoKill = false;
            roach.SetActive(true);
            roaches.Add(roach);
        }
        var spray = GlamfixGirlScene.Step(seq, holder, "antilizingSpray", ToolArt.Tool(ToolKind.SprayBottle, Palette.Lemon), roaches, roaches.Count);
        spray.tool!.GetComponent<collisionScript>()!.toolParticles = GlamfixGirlScene.SprayMist((RectTransform)spray.tool.transform);
    }

    /// <summary>A pimple on his skin with what its squeeze leaves: the burst pus, the red mark after it and the cream dab.</summary>
    private static SceneObject Pimple(RectTransform parent, string name, (float X, float Y) at, float size)
    {
        var p = GlamfixGirlScene.Target(parent, name, D(at.X, at.Y), size * 0.45f);
        ((RectTransform)p.transform).sizeDelta = new Vector2(size, size);
        Ui.Picture((RectTransform)p.transform, GlamfixDamageArt.Spot("pimple"));
        foreach (var (part, kind, k) in new[] { ("AFTER_PUS", "after", 1f), ("PussEffect", "pus", 1.1f), ("WormPaste", "paste", 1f) })
        {
            var c = Ui.Rect((RectTransform)p.transform, part, new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(size * k, size * k));
            Ui.Picture(c, GlamfixDamageArt.Spot(kind));
            if (part == "WormPaste") c.localScale = Vector3.zero;
            c.sceneObject.SetActive(false);
        }
        p.SetActive(true);
        return p;
    }

    /// <summary>The two fingers pinch together twice and open again.</summary>
    private static AnimationClip Squeeze(string name, float amount)
    {
        var t = new Vector3(amount, amount * 0.3f, 0);
        var i = new Vector3(-amount, -amount * 0.1f, 0);
        return new AnimationClip(name, 0.6f)
            .Position("thumb", new(0f, Vector3.zero), new(0.15f, t), new(0.3f, Vector3.zero), new(0.45f, t), new(0.6f, Vector3.zero))
            .Position("index", new(0f, Vector3.zero), new(0.15f, i), new(0.3f, Vector3.zero), new(0.45f, i), new(0.6f, Vector3.zero));
    }

    /// <summary>Cut hair falls away, turning, and is gone.</summary>
    private static AnimationClip Falling() => new AnimationClip("Clippings", 0.9f)
        .Position("", new(0f, Vector3.zero), new(0.9f, new Vector3(10, -120, 0)))
        .Rotation("", new(0f, Vector3.zero), new(0.9f, new Vector3(0, 0, 40)))
        .Scale("", new(0f, Vector3.one), new(0.7f, Vector3.one), new(0.9f, Vector3.zero));

    /// <summary>A cockroach scuttles to and fro on its spot, turning as it goes.</summary>
    private static AnimationClip Crawl(string name, float heading, float seconds)
    {
        float r = heading * MathF.PI / 180f;
        var ahead = new Vector3(-MathF.Sin(r) * 26, MathF.Cos(r) * 26, 0);
        return new AnimationClip(name, seconds, loop: true)
            .Position("", new(0f, Vector3.zero), new(seconds * 0.35f, ahead), new(seconds * 0.5f, ahead), new(seconds * 0.85f, Vector3.zero), new(seconds, Vector3.zero))
            .Rotation("", new(0f, new Vector3(0, 0, heading)), new(seconds * 0.45f, new Vector3(0, 0, heading + 12)), new(seconds * 0.55f, new Vector3(0, 0, heading + 180)),
                new(seconds * 0.9f, new Vector3(0, 0, heading + 168)), new(seconds, new Vector3(0, 0, heading + 360)));
    }

    /// <summary>The rash remover's colours: a mint bottle and a lilac pad that soaks mint.</summary>
    internal static readonly SoakedPadGroup.Colours RashRemoverColours = new(Palette.Mint, Palette.MintLight, Palette.Lilac, Palette.MintLight);

    /// <summary>The rash remover's group: its bottle soaks the pad, which the player then wipes over the rash.</summary>
    private static void RashRemover(ToolsManagement seq, RectTransform holder, GameplayScript ctl)
    {
        // the soak leaves the pad 129 below the group's middle: the group sits that much higher, so the
        // pad is handed over where the other tools wait
        var (group, data, rt) = SoakedPadGroup.Build<InjectionToolData>(holder, "RashesUpRemover", new Vector2(0, 129), "redRashesRemover", new Vector2(700, -129), RashRemoverColours);
        data.isRashesTool = true;
        data.gamePlayOBJ = ctl;
        var d = rt.sceneObject.AddComponent<ObjectSettings>();
        var e = rt.sceneObject.AddComponent<ObjectEvents>();
        e.enabled = false;
        GlamfixGirlScene.Contacts(rt, 30);
        d.Id = "redRashesRemover";
        d.ReturnSmoothly = true;
        d.ReturnSpeed = 2f;
        d.UserControl = false;
        data.injectionTool = rt.sceneObject;
        data.liquidDropSound = GlamfixGirlScene.SoundOn(group.sceneObject, SoundSynth.Pop());
        group.sceneObject.SetActive(false);
        seq.GameTools.Add(new ToolsManagement.myTools { toolName = "RashesUpRemover", tool = group.sceneObject, data = seq.redRashesClonesList.ToList(), totalData = seq.redRashesClonesList.Count });
    }

    /// <summary>What the reward box puts on him: a gold star badge on his shirt and a glow of sparkles.</summary>
    private static void Prize(RectTransform boy, GameplayScript ctl)
    {
        var badge = Ui.Rect(boy, "rewardBadge", new Vector2(0.5f, 0.5f), D(330, 488), new Vector2(130, 130));
        Ui.Picture(badge, StickerArt.Sticker(StickerKind.Star));
        badge.sceneObject.SetActive(false);
        ctl.rewardedItem = badge.sceneObject;
        GlamfixGirlScene.RewardSparkles(boy, ctl, [(110f, 150f, 64f), (404f, 124f, 58f), (86f, 330f, 50f), (432f, 322f, 54f)], D, GlamfixGirlScene.PerDesign);
    }

    /// <summary>The "before" picture of the complete screen: the boy as he came in.</summary>
    private static void Before(RectTransform at)
    {
        var face = GlamfixBoyArt.Face();
        foreach (var (name, tex) in new[] { ("hairBack", face.HairBack), ("skin", face.Skin), ("outfit", face.Outfit), ("cheeks", face.Cheeks), ("lids", face.Lids),
                     ("eyeWhites", face.EyeWhites), ("irises", face.Irises), ("brows", face.Brows), ("nose", face.Nose), ("lips", face.Lips),
                     ("rash", GlamfixBoyArt.Rash()), ("hairFront", face.HairFront), ("roughHair", GlamfixBoyArt.RoughHair()) })
            Ui.Picture(Ui.Stretch(at, name), tex);
        foreach (var ((x, y), size) in new[] { (GlamfixBoyArt.LargePimple, 78f), (GlamfixBoyArt.SmallPimple, 56f) })
            Ui.Picture(Ui.Rect(at, "pimpleBefore", new Vector2(0.5f, 0.5f), D(x, y), new Vector2(size, size)), GlamfixDamageArt.Spot("pimple"));
        foreach (var (x, y, turn) in Cockroaches)
        {
            var r = Ui.Rect(at, "cockroachBefore", new Vector2(0.5f, 0.5f), D(x, y), new Vector2(100, 100));
            r.localEulerAngles = new Vector3(0, 0, turn);
            Ui.Picture(r, GlamfixBoyArt.Cockroach());
        }
    }
}
