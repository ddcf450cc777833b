using Glamourette.Engine;
using Glamourette.Game;
using Glamourette.Game.Art;
using Glamourette.Game.Treatment;
using static PAWSPA.PawspaCatScene;

namespace PAWSPA;

/// <summary>
/// "GameplayScene (Dog)": the dog in layers (body, face, the bleeding and sore nose, worm holes in
/// the muzzle, the rash on the chest, the sore paw), the tool bar with its ten steps (the dim
/// screen, the nose cotton, the nose cream and its massage with the clock, the ants, the worm
/// picker and its cream, the zoom out, the rash remover and the paw cream), the tools-next button,
/// the 3-2-1 counter, the level's back and settings, and its make-up grid.
/// </summary>
public static class PawspaDogScene
{
    public const string SceneName = "GameplayScene (Dog)";
    public const int Level = 6;

    private static Vector2 OnStage(float x, float y) => new(x, y - PetLift);

    public static readonly Vector2 DefaultPosition = OnStage(0, 60), DefaultScale = Vector2.one;
    public static readonly Vector2 NosePosition = OnStage(0, 236), NoseScale = new(1.8f, 1.8f);

    /// <summary>The steps in order: the step's name (its framing) and its tool's scene-object name.</summary>
    public static readonly (string Step, string? Tool)[] Steps =
    [
        ("ShowDimScreen", null), ("NoseBlood", "CottonNoseBloodRemover"), ("NoseBlood cream", "pimpleCream (CatNose)"),
        ("NoseBlood massage", null), ("killTheInsects", null), ("PickerTool (DOG)", "PickerTool (DOG)"),
        ("pimpleCream (DOG)", "pimpleCream (DOG)"), ("ZoomOut", null), ("RashesUpRemover", "RashesUpRemover"),
        ("PawPaste", "pimpleCream (paw)"),
    ];

    /// <summary>The tool and target pairs of the dog and the pet rows each means to run.</summary>
    public static readonly (string Tool, string Target, int[] Rows)[] DispatchPairs =
    [
        ("CottonNoseBloodRemover", "catNose (damage)", [PAWSPA_collisionScript.C5]), ("pimpleCream (CatNose)", "damageNosePaste", [PAWSPA_collisionScript.C4]),
        ("PickerTool (DOG)", "SnakeHole_0,0", [22]), ("pimpleCream (DOG)", "SnakeHole_0,0", [19]),
        ("redRashesRemover", "DUST_MASK", [11]), ("pimpleCream (paw)", "rustFootPaste_1", [20]),
        ("CottonNoseBloodRemover", "SnakeHole_0,0", []), ("PickerTool (DOG)", "damageNosePaste", []),
    ];

    private static readonly PetStyle Dog = new(PetKind.Dog, 0, 512);

    public static void Build()
    {
        var (scene, ctl, seq) = Begin(SoundSynth.Babble("Pawspa/Woof", 0.45f, 3));
        ctl.insectBlastSound = Sound(ctl.sceneObject, "insectBlastSound", SoundSynth.Pop());
        // the dog only knows two framings: the whole dog and its nose
        (ctl.defaultCatPosition, ctl.defaultCatScale) = (DefaultPosition, DefaultScale);
        (ctl.noseCatPosition, ctl.noseCatScale) = (NosePosition, NoseScale);
        (ctl.eyeCatPosition, ctl.eyeCatScale) = (NosePosition, NoseScale);
        (ctl.earCatPosition, ctl.earCatScale) = (NosePosition, NoseScale);
        (ctl.ovenCatPosition, ctl.ovenCatScale) = (DefaultPosition, DefaultScale);

        // the dim screen: the room darkens behind the dog once the treatment begins
        var dim = Ui.Stretch(scene.Stage, "dimScreen");
        Ui.Picture(dim, null, new Color(0.16f, 0.08f, 0.2f, 0.45f));
        dim.sceneObject.SetActive(false);
        var dog = BuildDog(scene.Stage, ctl);

        var holder = LevelControls(scene, ctl, Level);

        var bubble = Ui.Rect(scene.LevelUi, "ouchBubble", new Vector2(0.5f, 0.5f), new Vector2(250, 560), new Vector2(440, 170));
        Ui.Picture(bubble, UiArt.Panel(440, 170, Palette.White, Palette.PinkDeep, 0.3f));
        Ui.Label(Ui.Stretch(bubble, "text", 20, 20, 20, 20), "Ouch! My nose hurts!", 44, Palette.Plum, bold: true);
        GlamfixAnimations.Add(bubble.sceneObject, GlamfixAnimations.Pulse(0.04f, 1.6f));

        var outline = Outline(seq);
        var dimStep = Step(seq, "ShowDimScreen", null, [], 0);
        dimStep.showToolInDIM.Add(dim.sceneObject);
        dimStep.hideToolInDIM.Add(bubble.sceneObject);
        BuildSteps(scene, seq, ctl, dog, holder, outline);
        NextButton(scene, seq);
        Counter();
        FadingScreen(scene, seq);

        PawspaDogGrid.Build(scene, ctl, (RectTransform)dog.Find("catFaceBone")!, PetArt.Pet(Dog));
        Finish(scene, ctl, seq, dog, SceneName, DispatchPairs);
    }

    private static RectTransform BuildDog(RectTransform stage, PAWSPA_GameplayScript ctl)
    {
        var pet = PetArt.Pet(Dog);
        // the level end frames the pet by this keyword in its parent's name
        var (root, head) = Pet(stage, ctl, "CatFace (Dog)", DefaultPosition);
        Layer(head, "dogBody", pet.Body);
        Layer(head, "cleanFace", pet.Face);
        var lids = Layer(head, "dogEyeCaps", PawspaDogArt.EyeLids());
        ctl.catEyeCapsPicture = lids;
        var blink = new AnimationClip("IdleBlink", 4f, loop: true).Bool("", "enabled", o => o.GetComponent<Image>()!.enabled, (o, b) => o.GetComponent<Image>()!.enabled = b,
            new(0f, false), new(3.7f, true), new(3.95f, false));
        GlamfixAnimations.Add(lids.sceneObject, blink);
        lids.enabled = false;
        // the treatment's damage that goes with the face swap at its end
        var damage = Ui.Stretch(head, "damageFace");
        ctl.damageFace = damage.sceneObject;
        return root;
    }

    private static Vector2 D(float x, float y) => Design(x, y);

    private static void BuildSteps(TreatmentScene scene, PAWSPA_ToolsManagement seq, PAWSPA_GameplayScript ctl, RectTransform dog, RectTransform holder, Material outline)
    {
        var head = (RectTransform)dog.Find("catFaceBone")!;
        var damage = (RectTransform)head.Find("damageFace")!;
        var noseAt = HolderLocal(D(PawspaDogArt.Nose.X, PawspaDogArt.Nose.Y), NosePosition, NoseScale.x);

        // 1: the cotton wipes the blood off the nose; the cotton reddens as the blood goes
        var sore = Layer(damage, "noseRedPart", PawspaDogArt.NoseSore());
        var bloodRt = Ui.Rect(damage, "catNose (damage)", new Vector2(0.5f, 0.5f), D(256, 282), new Vector2(200, 160));
        var bloodArt = Ui.Picture(Ui.Rect(bloodRt, "blood", new Vector2(0.5f, 0.5f), -D(256, 282), new Vector2(PetSize, PetSize)), PawspaDogArt.NoseBlood());
        var noseCol = bloodRt.sceneObject.AddComponent<CircleCollider2D>();
        noseCol.isTrigger = true;
        noseCol.radius = 70;
        noseCol.enabled = false;
        var cotton = Tool(holder, "CottonNoseBloodRemover", ToolArt.Tool(ToolKind.CottonBud, Palette.Cream), new Vector2(200, 200), seq, -30);
        var tipRt = Ui.Rect((RectTransform)cotton.transform, "cottonBud", new Vector2(0.5f, 0.5f), new Vector2(-58, 58), new Vector2(46, 46));
        var tip = Ui.Picture(tipRt, PawspaArt.Drop(PawspaDogArt.Blood));
        HubTweens.SetAlpha(tip, 0f);
        var cottonFx = cotton.GetComponent<PAWSPA_collisionScript>()!;
        cottonFx.cottonBudPicture = tip;
        cottonFx.isCatNoseDamage = true;
        cotton.transform.localEulerAngles = new Vector3(0, 0, 0);
        // the blood fades as the cotton takes it up
        var mirror = bloodRt.sceneObject.AddComponent<PawspaMirrorFade>();
        (mirror.source, mirror.target) = (tip, bloodArt);
        Hinted(Step(seq, "NoseBlood", cotton, [bloodRt.sceneObject], 1, outline), Hint(holder, "noseCottonHint", Vector2.zero, noseAt));

        // 2: the cream dabs paste over the sore nose
        var pasteRt = Ui.Rect(damage, "damageNosePaste", new Vector2(0.5f, 0.5f), D(256, 268), new Vector2(200, 140));
        var paste = Ui.Picture(Ui.Rect(pasteRt, "paste", new Vector2(0.5f, 0.5f), -D(256, 268), new Vector2(PetSize, PetSize)), PawspaDogArt.NosePaste());
        var pasteImg = Ui.Picture(pasteRt, null, new Color(1, 1, 1, 0));
        pasteImg.enabled = false;
        var pasteCol = pasteRt.sceneObject.AddComponent<CircleCollider2D>();
        pasteCol.isTrigger = true;
        pasteCol.radius = 70;
        pasteCol.enabled = false;
        pasteRt.sceneObject.SetActive(false);
        var cream = Tool(holder, "pimpleCream (CatNose)", ToolArt.Tool(ToolKind.CreamTube, Palette.Mint), new Vector2(200, 200), seq, 30);
        Hinted(Step(seq, "NoseBlood cream", cream, [pasteRt.sceneObject], 1, outline), Hint(holder, "noseCreamHint", Vector2.zero, noseAt));

        // 3: swipes over the nose rub the paste in; a clock then counts it in
        var film = Layer(damage, "massagePaste", PawspaDogArt.NoseFilm());
        HubTweens.SetAlpha(film, 0f);
        var massage = Ui.Rect(scene.Stage, "noseMassage", new Vector2(0.5f, 0.5f), new Vector2(0, 200), new Vector2(700, 500));
        var swipe = massage.sceneObject.AddComponent<PAWSPA_SwipeDetector>();
        var rub = massage.sceneObject.AddComponent<AudioSource>();
        rub.clip = SoundSynth.Brush();
        rub.playOnAwake = false;
        swipe.toolManagementOBJ = seq;
        (swipe.smallPastePicture, swipe.massagePastePicture, swipe.redpartPicture) = (paste, film, sore);
        var swipeHint = Ui.Rect(scene.LevelUi, "swipeHint", new Vector2(0.5f, 0.5f), new Vector2(0, 120), new Vector2(150, 150));
        Ui.Picture(swipeHint, PawspaArt.HintFinger());
        GlamfixAnimations.Add(swipeHint.sceneObject, new AnimationClip("SwipeHint", 1.2f, loop: true).Position("",
            new(0f, new Vector3(-120, 120, 0)), new(0.6f, new Vector3(120, 120, 0)), new(1.2f, new Vector3(-120, 120, 0))));
        var swipeLabel = Ui.Rect(swipeHint, "label", new Vector2(0.5f, 0.5f), new Vector2(0, -110), new Vector2(420, 60));
        Ui.Label(swipeLabel, "Rub it in!", 48, Palette.PinkDeep, bold: true);
        swipe.dragIndicator = swipeHint.sceneObject;
        var clock = Ui.Rect(scene.LevelUi, "massageTimer", new Vector2(0.5f, 0.5f), new Vector2(380, 300), new Vector2(180, 180));
        Ui.Picture(clock, PawspaArt.Clock());
        clock.sceneObject.AddComponent<PawspaAnimationRelay>().massage = swipe;
        var tick = new AnimationClip("MassageClock", 3f).Rotation("", new(0f, Vector3.zero), new(0.5f, new Vector3(0, 0, -8)), new(1f, new Vector3(0, 0, 8)), new(1.5f, new Vector3(0, 0, -8)), new(2f, new Vector3(0, 0, 8)), new(2.5f, new Vector3(0, 0, -8)), new(3f, Vector3.zero))
            .Event(3f, nameof(PAWSPA_SwipeDetector.removeTheCreams));
        GlamfixAnimations.Add(clock.sceneObject, tick);
        clock.sceneObject.SetActive(false);
        swipe.startShowTimer = clock.sceneObject;
        // the hint shows with the step, the massage object stays off until then
        var massageStep = Step(seq, "NoseBlood massage", null, [massage.sceneObject, swipeHint.sceneObject], 0);
        massage.sceneObject.SetActive(false);
        swipeHint.sceneObject.SetActive(false);
        _ = massageStep;

        // 4: four ants on the face, each tapped until it bursts
        var ants = new List<SceneObject>();
        foreach (var (x, y, turn) in new[] { (200f, 250f, 30f), (318f, 258f, -40f), (226f, 312f, 150f), (292f, 318f, -160f) })
        {
            var nest = Ui.Rect(head, "antHolder", new Vector2(0.5f, 0.5f), D(x, y), new Vector2(70, 70));
            var vibrate = nest.sceneObject.AddComponent<TweenAnimation>();
            vibrate.kind = TweenAnimationKind.LocalRotate;
            vibrate.endValue = new Vector3(0, 0, 12);
            vibrate.duration = 0.06f;
            vibrate.loops = 4;
            vibrate.loopType = LoopType.Yoyo;
            vibrate.autoPlay = false;
            vibrate.id = "insectVibrateANIM";
            var ant = Ui.Rect(nest, "ANT_insect", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(70, 70));
            ant.localEulerAngles = new Vector3(0, 0, turn);
            Ui.Picture(ant, PawspaDogArt.Ant(), raycast: true);
            ant.sceneObject.AddComponent<Button>();
            var antObj = ant.sceneObject;
            Ui.OnClick(ant, () => { if (EngineObject.Alive(ctl)) ctl.antsToBlastBtn(antObj); });
            GlamfixAnimations.Add(nest.sceneObject, GlamfixAnimations.Pulse(0.06f, 0.5f));
            nest.sceneObject.SetActive(false);
            ants.Add(nest.sceneObject);
        }
        ctl.insectsBGSound = Sound(ctl.sceneObject, "insectsBGSound", SoundSynth.DryerHum(), loop: true);
        Step(seq, "killTheInsects", null, ants, ants.Count);

        // 5: the picker pulls a worm out of each of two holes in the muzzle; 6: the cream closes them
        var holes = new List<SceneObject>();
        var tipOffset = new Vector2(-62, 78);
        // at two heights: the picker coming back to one hole along its row does not brush the other
        foreach (var (x, y) in new[] { (202f, 270f), (312f, 300f) })
        {
            var at = D(x, y);
            var toolAt = HolderLocal(at, NosePosition, NoseScale.x) - tipOffset;
            string name = string.Create(System.Globalization.CultureInfo.InvariantCulture, $"SnakeHole_{toolAt.x:0.#},{toolAt.y:0.#}");
            var hole = Target(damage, name, at, 22, PawspaDogArt.MuzzleHole(), 52);
            Ui.Rect((RectTransform)hole.transform, "wormBone", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(10, 10));
            var worm = Ui.Rect((RectTransform)hole.transform, "WORM", new Vector2(0.5f, 0.5f), new Vector2(0, 12), new Vector2(48, 48));
            worm.localEulerAngles = new Vector3(0, 0, 70);
            Ui.Picture(worm, PawspaArt.Worm());
            var dab = Ui.Rect((RectTransform)hole.transform, "WormPaste", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(60, 60));
            Ui.Picture(dab, PawspaDogArt.CreamDab());
            dab.localScale = new Vector3(0.1f, 0.1f, 1);
            dab.sceneObject.SetActive(false);
            // the holes show from the start: the worms wriggle in them
            hole.SetActive(true);
            holes.Add(hole);
        }
        var picker = Picker(holder, "PickerTool (DOG)", seq);
        picker.GetComponent<CircleCollider2D>()!.offset = tipOffset;
        // the picker is led by its pulls: a smooth return would be left hanging when the step puts it away
        picker.ReturnSmoothly = false;
        var holeAt = HolderLocal(D(202, 270), NosePosition, NoseScale.x);
        Hinted(Step(seq, "PickerTool (DOG)", picker, holes.ToList(), holes.Count, outline), Hint(holder, "pickerHint", Vector2.zero, holeAt));
        var holeCream = Tool(holder, "pimpleCream (DOG)", ToolArt.Tool(ToolKind.CreamTube, Palette.SkyLight), new Vector2(200, 200), seq, 30);
        Hinted(Step(seq, "pimpleCream (DOG)", holeCream, holes.ToList(), holes.Count, outline), Hint(holder, "holeCreamHint", Vector2.zero, holeAt));

        Step(seq, "ZoomOut", null, [], 0);

        // 8: the rash remover, soaked from its bottle, wipes the rash off the chest
        var rash = Layer(damage, "redRashes", PawspaDogArt.Rash());
        ctl.redRashesPictures.Add(rash);
        var cells = Ui.Stretch(damage, "rashCells");
        seq.redRashesClones = cells.sceneObject;
        foreach (var (dx, dy) in new[] { (-30f, -28f), (0f, -34f), (30f, -28f), (-36f, 0f), (0f, 0f), (36f, 0f), (-30f, 28f), (0f, 34f), (30f, 28f) })
        {
            var cell = Target(cells, "DUST_MASK", D(PawspaDogArt.Chest.X + dx, PawspaDogArt.Chest.Y + dy), 26);
            var img = Ui.Picture((RectTransform)cell.transform, PawspaDogArt.CleanFur());
            img.enabled = false;
            cell.SetActive(true);
            seq.redRashesClonesList.Add(cell);
        }
        RashRemover(seq, holder, ctl);

        // 9: the cream over the sore paw
        var pawSore = Layer(damage, "pawSore", PawspaDogArt.PawSore());
        ctl.redPartFoot_1Pictures.Add(pawSore);
        var pawPaste = new List<SceneObject>();
        var pawSpots = new[] { (-14f, -2f), (10f, -4f), (0f, 6f) };
        // the dabs' circles keep clear of one another
        float pawRadius = GlamfixGirlGrid.ClearRadius(pawSpots.Select(s => D(PawspaDogArt.Paw.X + s.Item1, PawspaDogArt.Paw.Y + s.Item2)).ToList(), 22);
        foreach (var (dx, dy) in pawSpots)
        {
            var p = Target(damage, "rustFootPaste_1", D(PawspaDogArt.Paw.X + dx, PawspaDogArt.Paw.Y + dy), pawRadius, PawspaDogArt.CreamDab(), 60);
            var img = p.GetComponent<Image>()!;
            img.enabled = false;
            pawPaste.Add(p);
            seq.creamRedRustPart_1_Foot.Add(p);
        }
        var pawCream = Tool(holder, "pimpleCream (paw)", ToolArt.Tool(ToolKind.CreamTube, Palette.PinkLight), new Vector2(200, 200), seq, 30);
        var pawAt = HolderLocal(D(PawspaDogArt.Paw.X, PawspaDogArt.Paw.Y), DefaultPosition, 1);
        Hinted(Step(seq, "PawPaste", pawCream, pawPaste, pawPaste.Count, outline), Hint(holder, "pawCreamHint", Vector2.zero, pawAt));
    }

    /// <summary>The rash remover's group: its bottle soaks the pad, which the player then wipes over the rash.</summary>
    private static void RashRemover(PAWSPA_ToolsManagement seq, RectTransform holder, PAWSPA_GameplayScript ctl)
    {
        // the soak leaves the pad 129 below the group's middle: the group sits that much higher, so the
        // pad is handed over where the other tools wait
        var (group, data, rt) = SoakedPadGroup.Build<PAWSPA_InjectionToolData>(holder, "RashesUpRemover", new Vector2(0, 129), "redRashesRemover", new Vector2(700, -129), GlamfixBoyScene.RashRemoverColours);
        data.isRashesTool = true;
        data.gamePlayOBJ = ctl;
        // the pad reddens a little at each wipe
        var stain = Ui.Rect(rt, "rashStain", new Vector2(0.5f, 0.5f), new Vector2(0, -10), new Vector2(110, 70));
        HubTweens.SetAlpha(Ui.Picture(stain, PawspaDogArt.Rash()), 0f);
        var d = rt.sceneObject.AddComponent<PAWSPA_ObjectSettings>();
        var e = rt.sceneObject.AddComponent<PAWSPA_ObjectEvents>();
        e.enabled = false;
        d.Id = "redRashesRemover";
        d.ReturnSmoothly = true;
        d.ReturnSpeed = 2f;
        d.UserControl = false;
        rt.sceneObject.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
        var col = rt.sceneObject.AddComponent<CircleCollider2D>();
        col.isTrigger = true;
        col.radius = 30;
        var sound = rt.sceneObject.AddComponent<AudioSource>();
        sound.playOnAwake = false;
        sound.clip = SoundSynth.Brush();
        rt.sceneObject.AddComponent<PAWSPA_collisionScript>();
        rt.sceneObject.AddComponent<EventTrigger>();
        rt.sceneObject.AddComponent<EventTrigger>();
        data.injectionTool = rt.sceneObject;
        data.liquidDropSound = Sound(group.sceneObject, "liquidDropSound", SoundSynth.Pop());
        group.sceneObject.SetActive(false);
        seq.GameTools.Add(new PAWSPA_ToolsManagement.myTools { toolName = "RashesUpRemover", tool = group.sceneObject, data = seq.redRashesClonesList.ToList(), totalData = seq.redRashesClonesList.Count });
    }
}
