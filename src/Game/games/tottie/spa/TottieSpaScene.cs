/*
 * Assembles the spa room in code and wires its steps into a chain; the play itself runs in the
 * components it attaches. Build makes the rig first, then the tray rows with their tools, then the
 * cucumber step, and last the spots and progress bar of each tool step. A bar holds references to
 * its own tool and to what the following step needs, so much of that wiring is set only once the
 * later objects exist. Rows, tools, pointers and loggers share the index order of Tools, and Build
 * picks them by literal index. Positions on the face are given in the 512 design box and go
 * through OnFace, which is why the rig must come before spots, markers and bursts.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// "Tottie_SpaScene": the spa room, the selected doll's face close up (the rig, with pimples, a
/// dull film, messy locks and each step's spots as extra layers), a bar per step at the top, the
/// tool tray at the bottom whose rows slide up one tool per step, the back button, the settings
/// and the loading cover. Steps: pimple cream, face wash, comb, rose water, face mask, blush brush;
/// then the cucumber tray, the hair colour, the honey and cream masks and the final look.
/// </summary>
public static partial class TottieSpaScene
{
    /// <summary>
    /// Side of the square rig in UI units. OnFace and the eye offsets scale by it, but spot sizes
    /// and burst distances are plain rig units, so changing it moves the spots without resizing
    /// them.
    /// </summary>
    public const float FaceSize = 860f;
    public static readonly Vector2 FacePos = new(0, 150);

    /// <summary>Where the finger is, from the centre of a tool held with <c>haverightIndux</c> 1 (pressed at its centre).</summary>
    public static readonly Vector2 FingerFromCentre = new(-70, -50);

    /// <summary>
    /// One step's tool: its name, picture, tint, collider tag, turn, its working tip (offset from
    /// the tool's centre on the screen, and size), logger events and label.
    /// </summary>
    public sealed record ToolEntry(string Name, ToolKind Kind, Color? Tint, string Tag, float Turn, Vector2 Tip, float TipSize, string Start, string End, string Label);

    /// <summary>
    /// The order is a contract: entry i becomes row i, tools[i], pointers[i] and loggers[i], and
    /// Build names the steps by the numbers 0 to 5. Inserting or moving an entry means renumbering
    /// those uses. The comb and the blush brush share the tag "Brush", so the tag alone does not
    /// tell them apart. Tip is given as seen on the screen, before Turn is taken into account.
    /// </summary>
    public static readonly ToolEntry[] Tools =
    [
        new("CreamTube", ToolKind.CreamTube, Palette.Mint, "Cream", -90, new(-70, -50), 60, "pimple_tool_start", "pimple_tool_end", "Pimple cream"),
        new("FaceWash", ToolKind.Sponge, Palette.SkyLight, "FaceWash", 0, new(-35, -25), 120, "facewash_tool_start", "facewash_tool_end", "Face wash"),
        new("Comb", ToolKind.Comb, Palette.PinkDeep, "Brush", 0, new(-55, -45), 90, "comb_tool_start", "comb_tool_end", "Comb"),
        new("RoseWater", ToolKind.SprayBottle, TottieSpaArt.Rose, "RoseWater", 0, new(-110, 40), 120, "rosewater_tool_start", "rosewater_tool_end", "Rose water"),
        new("FaceMaskBrush", ToolKind.MakeupBrush, TottieSpaArt.MaskGreen, "faceMask", 90, new(-70, -50), 70, "facemask_tool_start", "facemask_tool_end", "Face mask"),
        new("FaceBrush", ToolKind.MakeupBrush, Palette.Pink, "Brush", 90, new(-70, -50), 70, "brush_tool_start", "brush_tool_end", "Blush brush"),
    ];

    // spot places in the 512 face box
    private static readonly Vector2[] PimpleSpots = [new(222, 206), new(296, 196), new(168, 340), new(350, 352), new(276, 432)];
    /// <summary>
    /// Used twice, for the foam and for the rose mist, so moving a place here shifts both steps. As
    /// in the other spot tables, y counts downward from the top of the box.
    /// </summary>
    private static readonly Vector2[] FaceSpots = [new(256, 190), new(165, 335), new(347, 335), new(256, 330), new(256, 428), new(330, 205)];
    private static readonly Vector2[] MaskSpots = [new(214, 208), new(298, 208), new(172, 340), new(340, 340), new(256, 336), new(256, 424)];
    private static readonly Vector2[] PowderSpots = [new(150, 325), new(362, 325), new(196, 368), new(316, 368), new(256, 300), new(256, 440)];
    /// <summary>
    /// Pos is where the lock hangs from, near its top, since Build sets the pivot there. Turn is in
    /// degrees, and the paired locks left and right of the middle carry opposite signs, such as 26
    /// and -26.
    /// </summary>
    private static readonly (Vector2 Pos, float Turn)[] Locks =
    [
        (new(138, 118), 26), (new(190, 84), 12), (new(256, 70), 0), (new(322, 84), -12),
        (new(374, 118), -26), (new(100, 196), 34), (new(412, 196), -34), (new(230, 160), 8),
    ];

    public static void Build()
    {
        // the doll's pictures draw side by side on worker threads (already under way when the loading cover started them)
        TottiePrewarm.DrawSpa();
        var frame = TottieScene.Build(Palette.PinkLight, "Spa");
        var root = frame.Root;
        var backdrop = TottieScene.Backdrop(root, BackgroundArt.Room(RoomKind.Spa, 960, 540));
        // Without a living game manager the scene still builds, with doll 0; otherwise the
        // selection is clamped before it is used to pick art.
        int doll = EngineObject.Alive(Tottie_GameManager.Instance) ? TottieArt.Clamp(Tottie_GameManager.Instance!.SelectedChar) : 0;
        var body = Ui.Stretch(root, "Body");
        var ctrl = new SceneObject("Tottie_SpaScene").AddComponent<Tottie_SpaScene>();

        var rig = Rig(body, ctrl, doll);
        // The markers are children of the rig, so the pointers' goals follow the doll if the rig
        // is moved or scaled.
        var faceTarget = Marker(rig, "FaceTarget", new Vector2(256, 330)).sceneObject;
        var hairTarget = Marker(rig, "HairTarget", new Vector2(256, 120)).sceneObject;

        var rub = TottieScene.Sound(body.sceneObject, "RubSound", SoundSynth.Brush());
        var sparkleSound = TottieScene.Sound(body.sceneObject, "StepDoneSound", SoundSynth.Sparkle());

        // ---- the tray and its tools ----
        // parked at the cucumber clock's away place, the tray lies just off the left edge
        var tray = Ui.Rect(body, "ToolTray", new Vector2(0.5f, 0f), new Vector2(0, 150), new Vector2(860, 260));
        Ui.Picture(tray, TottieSpaArt.Tray());
        // These lists grow together, one entry per tool; rows alone ends up one longer, with the
        // cucumbers' row.
        var rows = new List<Tottie_MoveUpGridItems>();
        var tools = new List<Tottie_DragObj>();
        var pointers = new List<SceneObject>();
        var loggers = new List<Tottie_LogEventGameOfTools>();
        var loggerHolder = new SceneObject("ToolLoggers");
        // Runs once more than there are tools: with six entries, i = 6 makes a seventh row that
        // gets its mover and its link but no tool, and is filled by CucumberStep.
        for (int i = 0; i <= Tools.Length; i++)
        {
            // Row 0 starts in view and the others wait below.
            var row = Ui.Rect(tray, "Row" + i, new Vector2(0.5f, 0.5f), new Vector2(0, i == 0 ? Tottie_MoveUpGridItems.InView : Tottie_MoveUpGridItems.Below), new Vector2(860, 230));
            row.sceneObject.AddComponent<CanvasGroup>();
            row.sceneObject.AddComponent<TottieTrayRowFade>();
            // Rows from the third on are also shrunk to nothing; row 1, the next to come up, keeps
            // its full scale while it waits.
            if (i > 1) row.localScale = new Vector3(0, 0, 1);
            var move = row.sceneObject.AddComponent<Tottie_MoveUpGridItems>();
            move.RectPos = row;
            // The link is set on the previous row, as the follower does not exist until now. The
            // last row therefore has no NextRect from here.
            if (rows.Count > 0) rows[^1].NextRect = row;
            rows.Add(move);
            if (i == Tools.Length) break;
            // The first tool alone is armed; the others are built with glow, press collider, pulse
            // and drag script off.
            var (tool, pointer) = Tool(row, Tools[i], i == 0);
            tools.Add(tool);
            pointers.Add(pointer);
            var logger = new SceneObject("Logger_" + Tools[i].Name).AddComponent<Tottie_LogEventGameOfTools>();
            logger.transform.SetParent(loggerHolder.transform, false);
            logger.ToolsStartEvent = Tools[i].Start;
            logger.ToolsEndEvent = Tools[i].End;
            tool.LogEventGameOfTools = logger;
            loggers.Add(logger);
            // Declared inside the loop, so each tool's handler captures its own flag. A tool put
            // down and picked up again logs its start once.
            bool started = false;
            tool.ActionDownEvent += () =>
            {
                if (started) return;
                started = true;
                logger.LogEventGamesndOnStart();
            };
        }
        ctrl.MoveUpGridItem = [.. rows];
        // The extra row without a tool, which has to exist before the cucumber step can be built
        // in it.
        var cucumberRow = (RectTransform)rows[^1].transform;
        // Has to run after Rig, because it looks up the closed eyes there, and before the loop
        // below, because the last logger needs the cucumber tray as its next object.
        var (cucumbers, cucumberClock) = CucumberStep(body, rig, ctrl, cucumberRow, tray, backdrop, sparkleSound);
        // Logger 0 points at tools[1] and so on up to logger 4; logger 5 has no tool after it and
        // points at the cucumber tray.
        for (int i = 0; i < loggers.Count; i++)
            loggers[i].next = i + 1 < tools.Count ? tools[i + 1].sceneObject : cucumbers;

        // ---- the face's layers for each step ----
        var faceLayers = Ui.Stretch(rig, "SpaLayers");
        var film = Ui.Picture(Ui.Stretch(faceLayers, "Film"), TottieSpaArt.Film());
        var pimpleGroup = Ui.Stretch(faceLayers, "Pimples");
        var foamGroup = Ui.Stretch(faceLayers, "Foam");
        var mistGroup = Ui.Stretch(faceLayers, "RoseMist");
        var maskGroup = Ui.Stretch(faceLayers, "FaceMask");
        var powderGroup = Ui.Stretch(faceLayers, "BlushPowder");

        var bars = Ui.Rect(body, "Bars", new Vector2(0f, 1f), new Vector2(400, -300), new Vector2(720, 110));
        // Takes the icon, tint and label from the Tools entry of the given index, returns the fill
        // image that the spots and the bar script share, and hands out the bar's rect so that
        // scripts can be added to it.
        Image Bar(string name, int tool, Color color, out RectTransform barRt)
        {
            var (bar, fill) = ToolBar(bars, name, Tools[tool].Kind, Tools[tool].Tint, Tools[tool].Label, color);
            barRt = (RectTransform)bar.transform;
            return fill;
        }

        // 1: pimple cream
        var pimpleFill = Bar("PimpleBar", 0, Palette.MintDeep, out var pimpleBarRt);
        // The first step has no earlier bar to bring it in, so it is switched on here. The wash,
        // comb, rose, mask and brush bars are each handed to the bar before them.
        pimpleBarRt.sceneObject.SetActive(true);
        var creams = new List<Image?>();
        var pimples = new List<Image?>();
        for (int i = 0; i < PimpleSpots.Length; i++)
        {
            var rt = Spot(pimpleGroup, "Pimple" + i, PimpleSpots[i], 58);
            var img = Ui.Picture(rt, TottieSpaArt.Pimple());
            var cream = Ui.Picture(Ui.Rect(rt, "Cream", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(70, 70)), TottieSpaArt.CreamDab());
            // The dab starts fully clear and at 0.4 of its size, so the pimple shows bare until
            // its script brings the cream in.
            cream.color = new Color(1, 1, 1, 0);
            cream.transform.localScale = new Vector3(0.4f, 0.4f, 1);
            var circle = rt.sceneObject.AddComponent<CircleCollider2D>();
            circle.isTrigger = true;
            // Slightly less than half of the 58 wide picture, so the tip has to reach a little
            // inside the edge to count as a contact.
            circle.radius = 24;
            rt.sceneObject.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
            var spot = rt.sceneObject.AddComponent<Tottie_pimpleScript>();
            spot.cream = cream;
            spot.image = img;
            // The five pimples share one fill object, so their progress adds up in the same bar.
            spot.loading = pimpleFill.sceneObject;
            spot.Sound = rub;
            creams.Add(cream);
            pimples.Add(img);
        }
        // The bar gets its own step's tool and pointer (thiss, indicator2) and the next step's
        // (next, indicator). What it should switch on is set further down, when the wash bar and
        // the foam exist.
        var pimpleBar = pimpleBarRt.sceneObject.AddComponent<Tottie_PimpleLoading>();
        pimpleBar.fill = pimpleFill;
        pimpleBar.partical = Burst(rig, "PimpleSparkle", new Vector2(256, 300), Palette.Mint, loggers[0]);
        pimpleBar.ParticalSound = sparkleSound;
        pimpleBar.thiss = tools[0].sceneObject;
        pimpleBar.indicator2 = pointers[0];
        pimpleBar.next = tools[1].sceneObject;
        pimpleBar.indicator = pointers[1];
        pimpleBar.target = faceTarget;
        var gone = pimpleBarRt.sceneObject.AddComponent<Tottie_onpipmalgone>();
        // Both arrays are filled in the same loop, so entry i of the creams lies on entry i of the
        // pimples; keep them in that order.
        gone.pimplecream = [.. creams];
        gone.pimple = [.. pimples];

        // 2: face wash
        var washFill = Bar("WashBar", 1, Palette.SkyDeep, out var washBarRt);
        for (int i = 0; i < FaceSpots.Length; i++)
        {
            var rt = Spot(foamGroup, "Foam" + i, FaceSpots[i], 120);
            var img = Ui.Picture(rt, TottieSpaArt.Foam());
            // a thin lather shows where to wash; rubbing works it up
            img.color = new Color(1, 1, 1, 0.3f);
            var wobble = TottieScene.Yoyo(rt.sceneObject, TweenAnimationKind.Scale, new Vector3(1.12f, 1.12f, 1), 0.3f, -1);
            var spot = FaceSpot(rt, img, washFill, rub);
            // The spot gets the pulse as a handle, so its script can control the very animation
            // that runs on its own picture.
            spot.Animate = wobble;
        }
        foamGroup.sceneObject.SetActive(false);
        // Completes the pimple bar's hand-over: the foam comes in together with the bar that
        // measures it, so the foam cannot be worked while its bar is hidden.
        pimpleBar.enables = [washBarRt.sceneObject, foamGroup.sceneObject];
        // The end name repeats Tools[1].End as a literal, as the rose and brush bars do with
        // theirs; change both places together.
        var washBar = StepBar(washBarRt, washFill, "facewash_tool_end", 2, tools[1], pointers[1], Burst(rig, "WashSparkle", new Vector2(256, 300), Palette.SkyLight, loggers[1]), sparkleSound);
        // The film is not one of the foam spots, so the bar needs its own reference to the picture
        // that this step deals with.
        washBar.facemaskImage = film;
        var washClose = washBarRt.sceneObject.AddComponent<Tottie_FacewashClose>();
        washClose.facemask = tools[1].sceneObject;
        washClose.pointer = pointers[1];

        // 3: comb the messy locks
        var combFill = Bar("CombBar", 2, Palette.PinkDeep, out var combBarRt);
        // Lies directly on the rig rather than in SpaLayers, so the sway set at the start and the
        // comb's HairRotate turn the locks without moving the spots of other steps.
        var messy = Ui.Stretch(rig, "MessyHair");
        var style = TottieFaceArt.StyleOf(doll);
        // A single sparkle is shared by the locks. It is left switched off with PlayOnEnable set,
        // so that being shown is what sets it off.
        var combSparkle = Ui.Rect(messy, "CombSparkle", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(10, 10));
        var combBurst = combSparkle.sceneObject.AddComponent<Tottie_UiBurst>();
        combBurst.Count = 8;
        combBurst.Distance = 120;
        combBurst.PlayOnEnable = true;
        combBurst.Tint = Palette.Gold;
        combSparkle.sceneObject.SetActive(false);
        var strands = new List<Tottie_HairScript>();
        for (int i = 0; i < Locks.Length; i++)
        {
            var (pos, turn) = Locks[i];
            // Spot is called for the placing and the layer; its square size is no use for a lock,
            // hence the 0 and the real size on the next line.
            var rt = Spot(messy, "Strand" + i, pos, 0);
            rt.sizeDelta = new Vector2(90, 170);
            // The lock turns about a point 17 units below its top edge (a tenth of 170), like hair
            // held at the root, and that point is what sits on the listed place.
            rt.pivot = new Vector2(0.5f, 0.9f);
            rt.localEulerAngles = new Vector3(0, 0, turn);
            Ui.Picture(rt, TottieSpaArt.Lock(style.HairColor, i));
            var box = rt.sceneObject.AddComponent<BoxCollider2D>();
            box.isTrigger = true;
            box.size = new Vector2(70, 110);
            box.offset = new Vector2(0, 20);
            // a resting body: the lock lies over other spots without a warning, and contacts need the comb's move
            rt.sceneObject.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
            var fall = rt.sceneObject.AddComponent<TweenAnimation>();
            fall.kind = TweenAnimationKind.LocalMove;
            // Relative, so one end value serves locks at different heights. The middle lock hangs
            // at about y 312 in the rig and lands near -988, well past the rig's lower edge at
            // -430.
            fall.relative = true;
            fall.endValue = new Vector3(0, -1300, 0);
            fall.duration = 1.3f;
            fall.ease = Ease.InQuad;
            // The fall waits for the lock's script, which gets it as DoAnim; with autoplay the
            // hair would drop as soon as the scene opened.
            fall.autoPlay = false;
            var strand = rt.sceneObject.AddComponent<Tottie_HairScript>();
            strand.loading = combFill.sceneObject;
            strand.fillAmount = combFill;
            strand.Collider2D = box;
            strand.DoAnim = fall;
            strand.Sound = rub;
            strand.ParticleInstantie = combSparkle.sceneObject;
            strands.Add(strand);
        }
        // The rest of the wash bar's hand-over, possible now that the comb's bar exists. The foam
        // leaves as the comb comes in, and the pointer's goal moves from the face to the hair.
        washBar.enables = [combBarRt.sceneObject];
        washBar.disables = [foamGroup.sceneObject];
        washBar.next = tools[2].sceneObject;
        washBar.indicator = pointers[2];
        washBar.target = hairTarget;
        tools[2].HairRotate = messy;
        // Combing has its own bar script with other field names, so it is wired by hand instead of
        // through StepBar. Here fillImage and fill are the same picture.
        var combBar = combBarRt.sceneObject.AddComponent<Tottie_HairLoading>();
        combBar.fillImage = combFill;
        combBar.fill = combFill;
        combBar.particals = Burst(rig, "CombDone", new Vector2(256, 130), Palette.Gold, loggers[2]);
        combBar.ParticalSound = sparkleSound;
        combBar.thiss = tools[2].sceneObject;
        combBar.indicator = pointers[3];
        combBar.nextTarget = faceTarget;

        // 4: rose water
        var roseFill = Bar("RoseBar", 3, TottieSpaArt.Rose, out var roseBarRt);
        // The mist reuses the foam's places but passes no sound, so spraying has no rubbing noise
        // attached.
        foreach (var (p, i) in FaceSpots.Select((p, i) => (p, i)))
        {
            var rt = Spot(mistGroup, "Mist" + i, p, 110);
            var img = Ui.Picture(rt, TottieSpaArt.Mist());
            img.color = new Color(1, 1, 1, 0.6f);
            FaceSpot(rt, img, roseFill, null);
        }
        mistGroup.sceneObject.SetActive(false);
        // The comb bar takes the next bar and the mist group in two separate fields, where the
        // other bars use an enables list.
        combBar.nextbar = roseBarRt.sceneObject;
        combBar.rosewatercollider = mistGroup.sceneObject;
        var roseBar = StepBar(roseBarRt, roseFill, "rosewater_tool_end", 1, tools[3], pointers[3], Burst(rig, "RoseSparkle", new Vector2(256, 300), TottieSpaArt.Rose, loggers[3]), sparkleSound);

        // 5: face mask
        var maskFill = Bar("MaskBar", 4, Palette.MintDeep, out var maskBarRt);
        for (int i = 0; i < MaskSpots.Length; i++)
        {
            var rt = Spot(maskGroup, "Mask" + i, MaskSpots[i], 130);
            var img = Ui.Picture(rt, TottieSpaArt.MaskPatch());
            // a first dab shows where the mask goes; brushing thickens it
            img.color = new Color(1, 1, 1, 0.45f);
            var spot = FaceSpot(rt, img, maskFill, rub);
            rt.sceneObject.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
            // Here image and imageSp are the same picture, so a change made through either one
            // shows on the same patch.
            spot.imageSp = img;
        }
        maskGroup.sceneObject.SetActive(false);
        roseBar.enables = [maskBarRt.sceneObject, maskGroup.sceneObject];
        roseBar.disables = [mistGroup.sceneObject];
        roseBar.next = tools[4].sceneObject;
        roseBar.indicator = pointers[4];
        roseBar.target = faceTarget;
        // The end name comes from the bar script's own constant, not a literal, so the script and
        // this call cannot drift apart.
        var maskBar = StepBar(maskBarRt, maskFill, Tottie_loadingScript.FaceMaskEnd, 0, tools[4], pointers[4], Burst(rig, "MaskSparkle", new Vector2(256, 300), Palette.Mint, loggers[4]), sparkleSound);

        // 6: blush brush
        var brushFill = Bar("BrushBar", 5, Palette.PinkDeep, out var brushBarRt);
        for (int i = 0; i < PowderSpots.Length; i++)
        {
            var rt = Spot(powderGroup, "Powder" + i, PowderSpots[i], 80);
            Ui.Picture(rt, TottieSpaArt.Powder());
            // Relies on Ui.Picture having put the Image on the spot's own object just before.
            FaceSpot(rt, rt.GetComponent<Image>()!, brushFill, rub);
        }
        powderGroup.sceneObject.SetActive(false);
        maskBar.enables = [brushBarRt.sceneObject, powderGroup.sceneObject];
        maskBar.disables = [maskGroup.sceneObject];
        maskBar.next = tools[5].sceneObject;
        maskBar.indicator = pointers[5];
        maskBar.target = faceTarget;
        var brushBar = StepBar(brushBarRt, brushFill, "brush_tool_end", 2, tools[5], pointers[5], Burst(rig, "BrushSparkle", new Vector2(256, 300), Palette.Pink, loggers[5]), sparkleSound);
        // The last bar leads to the cucumber tray and not to another tool, so next, indicator and
        // target are not set here.
        brushBar.enables = [cucumbers];

        // the steps after the cucumbers lie over the face's other layers
        FinishSteps(body, rig, ctrl, cucumberClock, tray, backdrop, rub, sparkleSound, doll);

        // the rose pointer travels from the rose water once the comb bar sends it
        var rosePointer = pointers[3].AddComponent<Tottie_PointerAnimation>();
        rosePointer.source = tools[3].sceneObject;
        rosePointer.target = faceTarget;

        // ---- start: the locks sway and the first tool is pointed out ----
        var first = Ui.Rect(body, "FirstStep", new Vector2(0.5f, 0.5f), Vector2.zero, Vector2.zero).sceneObject.AddComponent<Button>();
        first.onClick.AddAuthoredListener(() =>
        {
            // A lock may be gone by the time this runs, so each is checked before it is turned.
            // Their own sway comes on top of the slow 1.2 degree swing of the whole group below.
            foreach (var s in strands) if (EngineObject.Alive(s)) s.rotate1();
            messy.LocalRotate(new Vector3(0, 0, 1.2f), 1.1f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo).SetTarget(messy);
            TottieSpaTools.Point(pointers[0], tools[0].sceneObject, faceTarget);
        });
        first.sceneObject.AddComponent<Tottie_SpaScript>().First = first;

        // ---- back, the loading cover ----
        var back = TottieScene.BackButton(body, null, "SpaBackButton");
        // The click is attached after the button is made because the handler reads and switches
        // off that same button.
        Ui.OnClick(back.transform, () =>
        {
            // one way out: further taps while the loading scene comes do nothing
            if (!back.interactable) return;
            back.interactable = false;
            Tottie_SoundManager.Instance?.PlayButtonClickSound();
            ctrl.backtomenu();
        });

        TottieScene.LoadingCover(root, body, "Opening the spa…", loading => loading.map = true);
    }

    // ---- the doll ----

    private static RectTransform Rig(RectTransform parent, Tottie_SpaScene ctrl, int doll)
    {
        var face = TottieFaceArt.Face(doll);
        var style = TottieFaceArt.StyleOf(doll);
        var rig = Ui.Rect(parent, "SpaDoll", new Vector2(0.5f, 0.5f), FacePos, new Vector2(FaceSize, FaceSize));
        // Adds a picture as large as the rig, or as the given group. Later calls lie over earlier
        // ones, so the sequence below is the stacking of the face from the back hair to the front
        // hair.
        Image Layer(string name, Texture2D? tex, RectTransform? under = null) => Ui.Picture(Ui.Stretch(under ?? rig, name), tex);
        Layer("HairBack", face.HairBack);
        Layer("Skin", face.Skin);
        Layer("Outfit", face.Outfit);
        Layer("Cheeks", face.Cheeks);
        Layer("Lids", face.Lids);
        // Whites, irises and lashes share one parent, so the open eyes can be swapped for the
        // closed picture by switching two objects.
        var open = Ui.Stretch(rig, "OpenEyes");
        Layer("EyeWhites", face.EyeWhites, open);
        var left = Layer("EyeBallLeft", TottieFaceArt.Irises(EyeColor.Brown), open);
        var right = Layer("EyeBallRight", TottieFaceArt.Irises(EyeColor.Brown), open);
        float k = FaceSize / TottieFaceArt.Size;
        foreach (var (img, sign) in new[] { (left, -1), (right, 1) })
        {
            var pupil = img.sceneObject.AddComponent<Tottie_MovingEyesWithAngle>();
            pupil.InitialPos = img.transform;
            // The same conversion as OnFace, written out for an eye: the sign picks the side from
            // the middle, and y is turned round because the design counts downward and the rig
            // upward.
            pupil.eyeOffset = new Vector2(sign * HeadPainter.EyeX * k, (TottieFaceArt.Size / 2f - HeadPainter.EyeY) * k);
        }
        Layer("Lashes", face.Lashes, open);
        // Starts hidden. CucumberStep finds this layer by the name "ClosedEyes", so renaming it
        // breaks that lookup.
        var closed = Layer("ClosedEyes", TottieFaceArt.ClosedEyes(doll, null));
        closed.sceneObject.SetActive(false);
        TottieFaceExpressions.AddLids(rig, doll);
        Layer("Brows", face.Brows);
        Layer("Nose", face.Nose);
        Layer("Lips", face.Lips);
        TottieFaceExpressions.AddMouths(rig);
        Layer("HairFront", face.HairFront);

        var eyes = rig.sceneObject.AddComponent<Tottie_makeupeye>();
        // Attached after the lids and mouths were added to the rig; the same animation object then
        // goes to the scene's controller, so both drive one face.
        eyes.Anim = TottieFaceExpressions.Attach(rig, 0);
        eyes.eyeopen = [open.sceneObject];
        eyes.eyeclose = [closed.sceneObject];
        ctrl.makeupeye = eyes;
        ctrl.ExpressionAnim = eyes.Anim;
        ctrl.EyeBall = [left, right];
        // These two sprites take the eye colours of dolls 0 and 2, whichever doll is selected,
        // while the irises shown at the start are brown.
        ctrl.summerEyeBall = Sprite.Create(TottieFaceArt.Irises(TottieFaceArt.StyleOf(0).Eyes));
        ctrl.springEyeBall = Sprite.Create(TottieFaceArt.Irises(TottieFaceArt.StyleOf(2).Eyes));
        _ = style;
        return rig;
    }

    /// <summary>A point of the 512 face box in the rig's space.</summary>
    public static Vector2 OnFace(Vector2 design)
    {
        // Moves the origin from the box's top left corner to the rig's centre, flips y and scales
        // by 860/512, about 1.68. The face target (256, 330) becomes (0, -124): in the middle, a
        // little below the centre. Points outside the box are allowed and land outside the rig.
        float k = FaceSize / TottieFaceArt.Size;
        return new Vector2((design.x - TottieFaceArt.Size / 2f) * k, (TottieFaceArt.Size / 2f - design.y) * k);
    }

    /// <summary>
    /// Converts the place from the design box but takes the size as it is, in rig units.
    /// </summary>
    private static RectTransform Spot(RectTransform parent, string name, Vector2 design, float size)
    {
        var rt = Ui.Rect(parent, name, new Vector2(0.5f, 0.5f), OnFace(design), new Vector2(size, size));
        // spots take contacts, never presses
        rt.sceneObject.layer = 2;
        return rt;
    }

    /// <summary>
    /// An empty, pictureless point on the face for a pointer to travel to.
    /// </summary>
    private static RectTransform Marker(RectTransform rig, string name, Vector2 design) =>
        Ui.Rect(rig, name, new Vector2(0.5f, 0.5f), OnFace(design), new Vector2(10, 10));

    /// <summary>
    /// Turns a placed picture into a rubbing spot that feeds the given bar. It adds no body, so
    /// contacts rest on the kinematic body of the tool's tip. A null sound leaves the spot silent.
    /// </summary>
    private static Tottie_pimpleScript FaceSpot(RectTransform rt, Image img, Image bar, AudioSource? sound)
    {
        var box = rt.sceneObject.AddComponent<BoxCollider2D>();
        box.isTrigger = true;
        // Takes 80 percent of the picture, so a 120 wide foam spot reacts over 96 and its soft
        // edge does not count. The rect must have its final size before this call.
        box.size = rt.sizeDelta * 0.8f;
        var spot = rt.sceneObject.AddComponent<Tottie_pimpleScript>();
        spot.image = img;
        spot.loading = bar.sceneObject;
        spot.Sound = sound;
        return spot;
    }

    /// <summary>
    /// Sets what belongs to the step itself. The caller still has to fill in enables, disables,
    /// next, indicator and target, since the following step is not built yet. The tool must already
    /// carry its Image.
    /// </summary>
    private static Tottie_loadingScript StepBar(RectTransform barRt, Image fill, string end, int expression, Tottie_DragObj tool, SceneObject pointer, SceneObject burst, AudioSource sound)
    {
        var bar = barRt.sceneObject.AddComponent<Tottie_loadingScript>();
        bar.fillAmount = fill;
        bar.fill = fill;
        bar.ToolEndLogEventGame = end;
        bar.ExpressionValue = expression;
        bar.thiss = tool.sceneObject;
        bar.indicator2 = pointer;
        bar.partical = burst;
        bar.ParticalSound = sound;
        bar.MaskSprite = tool.GetComponent<Image>();
        return bar;
    }

    /// <summary>A step's completion sparkle on the face; showing it is the step's end hook for its tool logger.</summary>
    private static SceneObject Burst(RectTransform rig, string name, Vector2 design, Color tint, Tottie_LogEventGameOfTools logger)
    {
        var rt = Ui.Rect(rig, name, new Vector2(0.5f, 0.5f), OnFace(design), new Vector2(10, 10));
        var b = rt.sceneObject.AddComponent<Tottie_UiBurst>();
        b.Count = 16;
        b.Distance = 320;
        b.Tint = Tint.Lighten(tint, 0.2f);
        // Bound to the logger passed in, so the burst and the logger must come from the same step,
        // or the end would be logged for another tool.
        rt.sceneObject.AddComponent<TottieShowRelay>().Shown = logger.LogEventGamesndOnEnd;
        rt.sceneObject.SetActive(false);
        return rt.sceneObject;
    }

    // ---- the tray's tools ----

    private static (Tottie_DragObj Tool, SceneObject Pointer) Tool(RectTransform row, ToolEntry entry, bool armed)
    {
        // Glow, tool and pointer start from this one place, and it is also the drag script's
        // toposition, so a tool that goes home lands on its glow.
        var rest = new Vector2(-140, 0);
        var glow = Ui.Rect(row, entry.Name + "_Glow", new Vector2(0.5f, 0.5f), rest, new Vector2(250, 250));
        Ui.Picture(glow, SparkleArt.Glow(128, Tint.Lighten(entry.Tint ?? Palette.Pink, 0.3f)));
        // The armed flag governs four things in this method: the glow, the press collider, the
        // pulse and the drag script. Arming a later tool means turning on the same four.
        glow.sceneObject.SetActive(armed);
        TottieScene.Heading(row, entry.Name + "_Label", entry.Label, new Vector2(0.5f, 0.5f), new Vector2(170, 0), new Vector2(380, 80), 50, Color.white, Palette.Plum);

        var rt = Ui.Rect(row, entry.Name, new Vector2(0.5f, 0.5f), rest, new Vector2(200, 200));
        Ui.Picture(rt, ToolArt.Tool(entry.Kind, entry.Tint, 256));
        rt.localEulerAngles = new Vector3(0, 0, entry.Turn);
        // the tool's own collider only takes presses; its tip does the rubbing
        var press = rt.sceneObject.AddComponent<BoxCollider2D>();
        press.size = new Vector2(190, 190);
        press.enabled = armed;
        TottieScene.Yoyo(rt.sceneObject, TweenAnimationKind.Scale, new Vector3(1.06f, 1.06f, 1), 0.5f, -1, ease: Ease.InOutSine).autoPlay = armed;

        // the working tip sits under the finger while the tool is held
        var tipPos = Unturn(entry.Tip, entry.Turn);
        var tip = Ui.Rect(rt, "Tip", new Vector2(0.5f, 0.5f), tipPos, new Vector2(entry.TipSize, entry.TipSize));
        tip.sceneObject.tag = entry.Tag;
        tip.sceneObject.layer = 2;
        var tipBox = tip.sceneObject.AddComponent<BoxCollider2D>();
        tipBox.isTrigger = true;
        tipBox.size = new Vector2(entry.TipSize, entry.TipSize);
        // This body is what lets the tip make contact with spots that have a collider but no body,
        // such as the foam and the mist.
        tip.sceneObject.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
        var trail = tip.sceneObject.AddComponent<Tottie_UiBurst>();
        trail.Count = 6;
        trail.Distance = 70;
        trail.PieceSize = 30;
        trail.Seconds = 0.6f;
        trail.Tint = Tint.Lighten(entry.Tint ?? Palette.Pink, 0.4f);

        var drag = rt.sceneObject.AddComponent<Tottie_DragObj>();
        drag.haverightIndux = 1;
        drag.toposition = new Vector3(rest.x, rest.y, 0);
        drag.child = tip.sceneObject;
        drag.bghigh = glow.sceneObject;
        drag.PARTICAL = trail;
        drag.pick = rt.sceneObject.AddComponent<AudioSource>();
        drag.pick.clip = SoundSynth.Pop();
        drag.pick.playOnAwake = false;
        // The reminder sound sits on a child object, so it has its own source and does not share
        // one with the pick-up sound.
        var reminder = new SceneObject(entry.Name + "_Reminder");
        reminder.transform.SetParent(rt, false);
        drag.VoiceOverToll = reminder.AddComponent<AudioSource>();
        drag.VoiceOverToll.clip = SoundSynth.Chime(1.25f);
        drag.VoiceOverToll.playOnAwake = false;
        drag.Delay = 0.5f;
        // Matches the collider and glow: a tool whose turn has not come does not run its drag
        // script.
        drag.enabled = armed;

        // Made last in the row so it lies over the tool, and hidden until its step points it out.
        var pointer = Ui.Rect(row, entry.Name + "_Pointer", new Vector2(0.5f, 0.5f), rest, new Vector2(110, 110));
        Ui.Picture(pointer, TottieArt.Pointer());
        pointer.sceneObject.SetActive(false);
        return (drag, pointer.sceneObject);
    }

    /// <summary>
    /// Rotates by the opposite angle, so that the parent's turn cancels it. For the cream tube,
    /// turned -90, the tip (-70, -50) becomes (50, -70) locally, and the parent's turn brings it
    /// back to (-70, -50) on the screen.
    /// </summary>
    private static Vector2 Unturn(Vector2 v, float degrees)
    {
        float a = -degrees * MathF.PI / 180f;
        return new Vector2(v.x * MathF.Cos(a) - v.y * MathF.Sin(a), v.x * MathF.Sin(a) + v.y * MathF.Cos(a));
    }

    /// <summary>
    /// The cucumber step after the brushing: two slices in the tray, each tapped onto an eye (its
    /// drop point hands it the eye's place); the second starts the clock, which dims the room,
    /// rings, sends the slices off and hands on to the hair-colour cream.
    /// </summary>
    private static (SceneObject Tray, Tottie_AfterClock Clock) CucumberStep(RectTransform body, RectTransform rig, Tottie_SpaScene ctrl, RectTransform row, RectTransform trayRt, Image backdrop, AudioSource ring)
    {
        var tray = Ui.Rect(row, "CucumberTray", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(860, 230));
        TottieScene.Heading(tray, "Label", "Cucumbers", new Vector2(0.5f, 0.5f), new Vector2(190, 0), new Vector2(380, 80), 50, Color.white, Palette.Plum);
        // the slices lie on the face under this layer, at the placed scale of 103
        var layer = Ui.Rect(rig, "CucumberLayer", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(10, 10));
        float placed = Tottie_cucmberDrag.PlacedScale.x;
        // The shrunken layer cancels the slices' placed scale: 103 times 1/103 shows a slice at
        // its plain size. Positions inside it shrink as well, so places on the face are multiplied
        // by the same factor below.
        layer.localScale = Vector3.one / placed;

        var mask = Ui.Picture(Ui.Rect(rig, "CucumberMask", new Vector2(0.5f, 0.5f), OnFace(new Vector2(256, 292)), new Vector2(430, 150)), TottieSpaArt.MaskPatch());
        mask.color = new Color(1, 1, 1, 0.7f);
        // Hidden until the clock is shown, when the relay below switches it on together with the
        // closing of the eyes.
        mask.sceneObject.SetActive(false);

        var (clockRt, dial, hand) = ClockFace(body, "CucumberClock");
        var clock = clockRt.sceneObject.AddComponent<Tottie_AfterClock>();
        clock.tray = trayRt.sceneObject;
        clock.loading = dial;
        clock.dullobj1 = [backdrop];
        clock.complete = ring;
        clock.facemask = mask;
        clock.LogEventGamestr = "cucumber_tool";
        // Depends on Rig having run and on the layer's name; the lookup is not checked for a
        // missing child.
        var closed = rig.transform.Find("ClosedEyes")!.GetComponent<Image>();
        clock.CloseImage = [closed];
        // The design point (700, 420) lies beyond the 512 box on purpose: it gives about (746,
        // -275) in the rig, right of the face's edge at 430. It is multiplied by the placed scale
        // because the slices move inside the shrunken layer.
        clock.end = new Vector3(OnFace(new Vector2(700, 420)).x * placed, OnFace(new Vector2(700, 420)).y * placed, 0);
        clock.gridItem = row.sceneObject;
        var burst = Ui.Rect(rig, "CucumberSparkle", new Vector2(0.5f, 0.5f), OnFace(new Vector2(256, 292)), new Vector2(10, 10));
        var b = burst.sceneObject.AddComponent<Tottie_UiBurst>();
        b.Count = 16;
        b.Distance = 320;
        // Plays on being shown, and unlike the bursts made by Burst it has no relay to a tool
        // logger; the clock carries its own event name.
        b.PlayOnEnable = true;
        b.Tint = Palette.Mint;
        burst.sceneObject.SetActive(false);
        clock.Particle = burst.sceneObject;
        var timeline = clockRt.sceneObject.AddComponent<TottieClockTimeline>();
        timeline.Hand = hand;
        timeline.Length = 4f;
        // Two calls on a four second clock: playtan at 3.6 s, shortly before the end, and
        // afterclockani at the full 4 s. If Length changes, move the keys with it.
        timeline.Keys.Add((3.6f, clock.playtan));
        timeline.Keys.Add((4f, clock.afterclockani));
        // the eyes close under the slices while the clock runs
        clockRt.sceneObject.AddComponent<TottieShowRelay>().Shown = () =>
        {
            ctrl.EyeClose();
            ctrl.CloseEyeExpression();
            mask.sceneObject.SetActive(true);
        };
        // Switched off after the wiring, so that showing the clock is what runs the relay above.
        // The slices hold this object as their clock.
        clockRt.sceneObject.SetActive(false);

        var slices = new List<Tottie_cucmberDrag>();
        // The eyes' centres in the design box, the same distance either side of the middle line at
        // 256; index 0 is the left one and pairs with slice 0.
        var eyes = new[] { new Vector2(256 - HeadPainter.EyeX, HeadPainter.EyeY), new Vector2(256 + HeadPainter.EyeX, HeadPainter.EyeY) };
        for (int i = 0; i < 2; i++)
        {
            // The slices rest at x -250 and -80, left of the label.
            var rt = Ui.Rect(tray, "Cucumber" + i, new Vector2(0.5f, 0.5f), new Vector2(-250 + 170 * i, 0), new Vector2(150, 150));
            Ui.Picture(rt, TottieSpaArt.Cucumber());
            rt.sceneObject.tag = "Cucmber";
            var box = rt.sceneObject.AddComponent<BoxCollider2D>();
            box.size = new Vector2(150, 150);
            var slice = rt.sceneObject.AddComponent<Tottie_cucmberDrag>();
            slice.canvas = layer.sceneObject;
            slice.clock = clockRt.sceneObject;
            slice.ApplySound = rt.sceneObject.AddComponent<AudioSource>();
            slice.ApplySound.clip = SoundSynth.Pop();
            slice.ApplySound.playOnAwake = false;
            var drop = Ui.Rect(rig, "CucumberEye" + i, new Vector2(0.5f, 0.5f), OnFace(eyes[i]), new Vector2(120, 120));
            drop.sceneObject.layer = 2;
            var dropBox = drop.sceneObject.AddComponent<BoxCollider2D>();
            dropBox.size = new Vector2(120, 120);
            var target = drop.sceneObject.AddComponent<Tottie_changposition>();
            var eye = OnFace(eyes[i]);
            // The eye's place in the shrunken layer's units: multiplied by the placed scale here
            // and divided by it again by the layer, so the slice lands on the eye.
            target.newto = new Vector3(eye.x * placed, eye.y * placed, 0);
            slice.changposition = target;
            slices.Add(slice);
        }
        // Linked after the loop, since the first slice is made before the second exists. Each can
        // then look at its partner, which is how the second one placed can be told from the first.
        slices[0].othercucmber = slices[1].sceneObject;
        slices[1].othercucmber = slices[0].sceneObject;
        clock.cucmber = [.. slices.Select(x => (SceneObject?)x.sceneObject)];
        // Stays hidden in its row until the blush brush's bar, which lists it in enables, brings
        // it in.
        tray.sceneObject.SetActive(false);
        return (tray.sceneObject, clock);
    }
}
