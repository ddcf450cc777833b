/*
 * Builds the object tree of a nail level in code and draws the pictures it needs ahead of time.
 * PrepareSoon starts the drawing on worker threads under a lock-guarded plan, and PrepareNow
 * finishes that plan, or draws everything if no plan fits, before the level opens. Register gives
 * every design a template whose factory calls Build. Build makes the shared parts first (hand,
 * zoom container, step circle, dots, display, finish screens, brush), then the five fingers that
 * refer to them, and last the animator and the completion. Much of the wiring rests on child
 * order, object names and animation state names, so those must change together.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// Builds a nail level's template, the object behind "Manicura/03 Level/" + name (and ".../Special/"
/// + name): a camera canvas of 720 x 1280 whose first child holds the background as its second
/// child; the hand ("thumb" to "small" in sibling order) that zooms to a picked finger; the zoom
/// container; per finger its layers (finished look, two paint steps, cutter pieces, shine, sticker
/// slot, sparkle, glow, hint); the brush "ColorBrush"; a next-finger control per step; the step
/// circle; the row of finger dots ("TopBar"); and the matching display.
/// </summary>
public static partial class NailLevelFactory
{
    /// <summary>
    /// Build places the hand at this scale and position, and HandController starts each zoom-in and
    /// ends each zoom-out there. Sharing the constants keeps the hand from jumping when a clip
    /// begins.
    /// </summary>
    public const float RestScale = 0.4f;
    public static readonly Vector2 RestPosition = new(0, -20);
    /// <summary>Where the zoom container sits; a finger shows at its (14, 320).</summary>
    public static readonly Vector2 ZoomPosition = new(-14, -200);
    /// <summary>
    /// Comes to (0, 120): -14 + 14 across and -200 + 320 up. HandController moves the hand so that
    /// the picked finger's centre lands on this point.
    /// </summary>
    public static readonly Vector2 ZoomedFinger = ZoomPosition + new Vector2(14, 320);
    /// <summary>
    /// Clip lengths in seconds. ZoomIn is also the time of the events that end the zoom-in clip, so
    /// they move along with it.
    /// </summary>
    public const float ZoomIn = 0.8f, ZoomOut = 0.6f;
    /// <summary>
    /// Jobs and Build both ask for the stamp with this radius, which makes the stamp drawn ahead
    /// the very one the template uses.
    /// </summary>
    public const int StampRadius = 22;

    /// <summary>
    /// Indexed by finger, thumb first. The same words are the argument of a finger's click and the
    /// names of its zoom-in states; the zoom-out states add "1", as in "Thumb1".
    /// </summary>
    public static readonly string[] States = ["Thumb", "IndexFinger", "MiddleFinger", "RingFinger", "SmallFinger"];

    /// <summary>
    /// Guards the preparing field. It is held just long enough to compare and swap the plan, never
    /// while pictures are drawn.
    /// </summary>
    private static readonly object prepareGate = new();
    /// <summary>
    /// Remembers one plan at a time, together with what it was made for. A plan fits when both the
    /// level name and the first-skin flag agree, since the flag adds pictures to the job list.
    /// </summary>
    private static (string Name, bool FirstSkin, ArtAhead.Plan Plan)? preparing;

    /// <summary>
    /// Draws a level's pictures (its hand, fingertips, each finger's two steps, finished look,
    /// shine and mask, the cutter's pieces, brushes and icons) side by side on worker threads, so
    /// building its template later finds them drawn. Returns when they are.
    /// </summary>
    public static void Prepare(NailDesign design) => Prepare(design, FirstHandSkinPending());

    /// <summary>A new player's first hand chooses the first hand skin by itself as it opens.</summary>
    private static bool FirstHandSkinPending() => Prefs.GetInt("Manicura_FirstTime_Playing") == 0 && Prefs.GetInt("Auto_HandColor_Selected") == 0;

    /// <summary>
    /// Runs every job by its index through ArtCache.SideBySide. The jobs must not depend on each
    /// other's order, because they may run at the same time.
    /// </summary>
    private static void Prepare(NailDesign design, bool firstSkin)
    {
        var jobs = Jobs(design, firstSkin);
        ArtCache.SideBySide(jobs.Count, k => jobs[k]());
    }

    /// <summary>
    /// Lists the drawing calls of one level without running them. The results are thrown away, so a
    /// job helps just when its arguments equal those used later by the template: a panel drawn here
    /// as 240 x 105 does nothing for a card that asks for 240 x 110. When a size or colour changes
    /// in a building method, change it here too.
    /// </summary>
    private static List<Action> Jobs(NailDesign design, bool firstSkin)
    {
        var jobs = new List<Action>
        {
            () => ManicuraNailArt.LevelHand(design.Skin, design.Cuff),
            () => ManicuraNailArt.Brush(null),
            () => ManicuraNailArt.Brush(design.BaseColor),
            () => ManicuraNailArt.Brush(design.PatternColor),
            () => ManicuraNailArt.StepIcon(1),
            () => ManicuraNailArt.StepIcon(2),
            () => ManicuraNailArt.Ring(),
            () => ManicuraArt.Backdrop(0, counter: false),
        };
        for (int f = 0; f < 5; f++)
        {
            // The lambdas run after the loop has ended, and a for loop shares one variable among
            // them. Without this copy every job would see f = 5, which is no finger.
            int i = f;
            jobs.Add(() => ManicuraNailArt.Fingertip(i, design.Skin));
            jobs.Add(() => ManicuraNailArt.Finished(design, i));
            jobs.Add(() => ManicuraNailArt.Design(design, i, 2));
            jobs.Add(() => ManicuraNailArt.Shine(i));
            jobs.Add(() => ManicuraToolArt.NailMask(i));
            // The four cutter pieces of a finger are drawn one after another in a single job, and
            // k stays inside that lambda, so it needs no copy.
            if (design.Cutting) jobs.Add(() => { for (int k = 0; k < 4; k++) ManicuraToolArt.Tip(i, k); });
        }
        if (design.Cutting) jobs.Add(() => ManicuraToolArt.Clipper());
        if (firstSkin)
        {
            // The first skin replaces the design's own tone when the hand opens, so its hand and
            // five fingertips are added to those of design.Skin, which the template is still built
            // with.
            var tone = ManicuraToolArt.Skins[0];
            jobs.Add(() => ManicuraToolArt.HandSkin(tone));
            for (int f = 0; f < 5; f++)
            {
                int i = f;
                jobs.Add(() => ManicuraNailArt.Fingertip(i, tone));
            }
        }
        // the tool bars' icons (drawn once a run)
        foreach (var (_, color) in ManicuraToolArt.Plain) jobs.Add(() => ToolArt.Tool(ToolKind.NailPolish, color, 128));
        // A foreach variable is new in each round, so these lambdas can capture it directly,
        // unlike the counters of the for loops above.
        foreach (var (_, color) in ManicuraToolArt.Glitter) jobs.Add(() => ManicuraToolArt.GlitterBottle(color));
        foreach (var name in ManicuraToolArt.Textures) jobs.Add(() => ManicuraToolArt.TextureChip(name));
        foreach (StickerKind kind in Enum.GetValues<StickerKind>()) jobs.Add(() => StickerArt.Sticker(kind, null, 128));
        foreach (var tone in ManicuraToolArt.Skins) jobs.Add(() => ManicuraToolArt.SkinChip(tone));
        // the template's own cards, panels, buttons and icons (the same for every level)
        jobs.Add(() =>
        {
            // Small pictures are grouped into one job so that each does not take a turn of its own
            // on a worker. Within the group they are drawn in sequence.
            ManicuraNailArt.NailCard();
            ManicuraNailArt.Dot();
            ManicuraNailArt.DotEmpty();
            ManicuraNailArt.Stamp(StampRadius);
            UiArt.Panel(240, 105, Palette.PinkDeep, Palette.Cream, 0.01f);
            UiArt.Ribbon(Palette.PinkDeep, 460, 100);
            UiArt.Panel(320, 125, Palette.Pink, Palette.Cream, 0.28f);
            UiArt.Panel(90, 100, Palette.Pink, Palette.Cream, 0.22f);
            UiArt.Button(Palette.Cream, 210, 48);
            UiArt.Button(Palette.MintDeep, 210, 35);
        });
        jobs.Add(() =>
        {
            UiArt.Panel(280, 280, Palette.Gold, Palette.Cream, 0.2f);
            IconArt.Icon(IconKind.Coin, 160);
            IconArt.Icon(IconKind.Coin, 96);
            // The 64-pixel icons serve the finish screen: the photo button's camera, the play and
            // home pictures of the next button, and the coin on Collect.
            foreach (var icon in new[] { IconKind.Camera, IconKind.Play, IconKind.Home, IconKind.Coin, IconKind.Video }) IconArt.Icon(icon, 64);
            SparkleArt.Sparkle(64, Palette.Gold);
            SparkleArt.Star(64, true, Palette.Pink);
            SparkleArt.Star(64);
        });
        jobs.Add(() =>
        {
            UiArt.Panel(78, 300, Palette.Pink, Palette.Cream, 0.22f);
            ManicuraToolArt.EditFrame();
            ManicuraToolArt.RotateHandle();
            UiArt.RoundButton(Palette.Rose, 64, IconKind.Close);
            UiArt.RoundButton(Palette.MintDeep, 64, IconKind.Check);
            IconArt.Icon(IconKind.Close, 96);
            ToolArt.Tool(ToolKind.NailPolish, Palette.Rose, 96);
            StickerArt.Sticker(StickerKind.Heart, null, 96);
            UiArt.Button(Palette.Lilac, 30, 30);
        });
        return jobs;
    }

    /// <summary>
    /// Starts drawing the pictures of the level about to open on a few worker threads (while the
    /// scene fades out), leaving the other cores to the frames of the fade; the play scene draws
    /// what is left side by side when it opens.
    /// </summary>
    public static void PrepareSoon(string? level)
    {
        // A null or unknown level name has no design to draw, so the call ends quietly.
        if (level is null || !NailDesigns.ByLevel.TryGetValue(level, out var design)) return;
        bool firstSkin = FirstHandSkinPending();
        ArtAhead.Plan plan;
        // Comparing and replacing happen under one lock, so two calls for the same level cannot
        // both start a plan. A request that equals the remembered one returns and leaves its plan
        // in place; another level or flag puts a new plan in the slot.
        lock (prepareGate)
        {
            if (preparing is { } p && p.Name == level && p.FirstSkin == firstSkin) return;
            plan = new ArtAhead.Plan("The pictures of level " + level, Jobs(design, firstSkin));
            preparing = (level, firstSkin, plan);
        }
        // Started outside the lock and not waited for, so the caller can go on with the fade.
        // PrepareNow picks the plan up again through the preparing field.
        _ = plan.Behind(ArtPrewarm.Workers, "Prewarm Manicura level");
    }

    /// <summary>The play scene opens: the current level's pictures are drawn now (side by side), unless they already are.</summary>
    public static void PrepareNow(string? level)
    {
        if (level is null || !NailDesigns.ByLevel.TryGetValue(level, out var design)) return;
        // The flag is read again because the saved settings may have changed since PrepareSoon. If
        // it differs, the remembered plan does not fit and the whole job list is run instead.
        bool firstSkin = FirstHandSkinPending();
        ArtAhead.Plan? plan = null;
        lock (prepareGate)
        {
            if (preparing is { } p && p.Name == level && p.FirstSkin == firstSkin) plan = p.Plan;
            // The slot is emptied whether or not the plan fitted, so a later opening cannot pick
            // up the plan of an earlier one.
            preparing = null;
        }
        // Drawing ahead just saves time. If it fails, the failure is logged and the level still
        // opens, because Build calls the drawing methods itself.
        try
        {
            if (plan is not null) plan.Now();
            else Prepare(design, firstSkin);
        }
        catch (Exception ex) { Log.Warning("The pictures of level " + level + " were not drawn ahead: " + ex.Message); }
    }

    /// <summary>Registers a template for every authored design.</summary>
    public static void Register(ResourceRegistry resources)
    {
        foreach (var (name, design) in NailDesigns.ByLevel)
        {
            // Special levels are registered under another path, so the name is looked up in the
            // special list to choose it.
            bool special = AwesomeDrawingQuiz.Analytics.Manicura_QuizAnalytics.SpecialLevelNames.Contains(name);
            var d = design;
            // Build is handed over inside lambdas instead of being called here, so this loop makes
            // no level objects itself.
            resources.Register(Manicura_LoadingForEveryScene.PathOf(name, special), () => new Prefab(name, () => Build(d)));
        }
    }

    /// <summary>
    /// The level's template. Its fingers carry <see cref="Lashique_NailClick"/> (the play scene's choice:
    /// it starts a new player's first hand by itself), or <see cref="Manicura_NailClick"/> when
    /// <paramref name="twoGame"/> is false.
    /// </summary>
    public static SceneObject Build(NailDesign design, bool twoGame = true)
    {
        // Order matters throughout this method. The shared objects are made before the fingers
        // that take references to them, and children made later under one parent come after
        // earlier ones, in sibling order and in drawing.
        var canvas = Ui.Canvas(design.Name, 0, ManicuraScenes.RefWidth, ManicuraScenes.RefHeight);
        canvas.renderMode = RenderMode.ScreenSpaceCamera;
        var root = (RectTransform)canvas.transform;

        // Made first under the root, with Tint made before Background, which gives these holders
        // the child positions that the level layout counts on.
        var bgHolder = Ui.Stretch(root, "BgHolder");
        var tint = Ui.Stretch(bgHolder, "Tint");
        Ui.Picture(tint, null, Tint.Alpha(Palette.White, 0f));
        // the nail shape the finished level's preview lays each finger's design on (first children all the way)
        var shape = new SceneObject("NailShape");
        shape.transform.SetParent(tint, false);
        var mask = new SceneObject("Mask");
        mask.transform.SetParent(shape.transform, false);
        mask.AddComponent<SpriteMask>().sprite = Sprite.Create(ManicuraNailArt.NailCard(), 1f);
        // The shape lends its mask sprite to the preview and is not meant to be seen in the level,
        // so it is switched off.
        shape.SetActive(false);
        Ui.Picture(Ui.Stretch(bgHolder, "Background"), ManicuraArt.Backdrop(0, counter: false));

        var handRt = Ui.Rect(root, "Hand", new Vector2(0.5f, 0.5f), RestPosition, new Vector2(ManicuraNailArt.HandDesign * ManicuraNailArt.K, ManicuraNailArt.HandDesign * ManicuraNailArt.K));
        handRt.localScale = new Vector3(RestScale, RestScale, 1);
        // the level's own hand: its skin and the cuff of its sleeve
        Ui.Picture(handRt, ManicuraNailArt.LevelHand(design.Skin, design.Cuff));
        var hand = handRt.sceneObject;
        ManicuraScenes.Sound(hand, ManicuraSounds.Whoosh);

        var zoom = Ui.Rect(root, "FingerZoom", new Vector2(0.5f, 0.5f), ZoomPosition, new Vector2(100, 100));
        // The zoom container carries the same click class as the fingers. twoGame must pick the
        // same class here, in Finger and in Finish.
        if (twoGame) Container<Lashique_NailClick>(zoom.sceneObject, hand);
        else Container<Manicura_NailClick>(zoom.sceneObject, hand);

        var circle = StepCircle(root);
        var topBar = FingerDots(root);
        var display = MatchingDisplay(root, design);
        var finished = Finish(root, twoGame);
        var brush = Brush(root);
        var controls = new SceneObject("Controls");
        controls.transform.SetParent(root, false);

        // One stamp texture and one idle brush sprite serve all ten painting steps (five fingers
        // with two steps each).
        var stamp = ManicuraNailArt.Stamp(StampRadius);
        var idle = BrushSprite(null);
        var fingers = new SceneObject[5];
        // The loop index is the finger's number everywhere: its place under the hand, its entry in
        // States, its pictures and its entry in the fingers array.
        for (int i = 0; i < 5; i++)
            fingers[i] = Finger(handRt, i, design, hand, brush, stamp, idle, controls.transform, circle, topBar, display, zoom.sceneObject, twoGame);

        var skinObj = new SceneObject("HandSkin");
        skinObj.transform.SetParent(root, false);
        var skin = skinObj.AddComponent<NailHandSkin>();
        skin.hand = hand.GetComponent<Image>();
        // The array must stay in finger order, because NailHandSkin uses the position to choose
        // which fingertip to draw when the hand's skin changes.
        skin.fingers = fingers.Select(f => f.GetComponent<Image>()).ToArray();
        NailToolBars.Build(root, zoom.sceneObject, hand, brush);
        var cutFinish = circle.AddComponent<NailCutFinish>();
        cutFinish.zoom = zoom.sceneObject;

        // Sits on the same object as the Animator added below, whose zoom-in clips raise the
        // events ShowFirstStep and HandAnimation.
        NailSceneControls handControls = twoGame ? hand.AddComponent<Lashique_AnimationFunctionCalling>() : hand.AddComponent<Manicura_AnimationFunctionCalling>();
        handControls.finger = zoom.sceneObject;
        // Finish creates this object inside its camera wiring and does not return it, so it is
        // found by name. Renaming it in PhotoShot would skip the next line without an error, and
        // its finger would stay unset.
        var photoShot = ManicuraPlayScene.FindIn(root, "PhotoShot");
        if (photoShot is not null) photoShot.sceneObject.GetComponent<Manicura_AnimationFunctionCalling>()!.finger = zoom.sceneObject;
        var stepShow = hand.AddComponent<Manicura_ZoomStepShow>();
        // A design without a cutting step gets no clipper, and stepShow.cutter keeps its default.
        if (design.Cutting) stepShow.cutter = Cutter(root, circle);
        var animator = hand.AddComponent<Animator>();
        // The zoom clips are computed from the finger positions and the rest pose, so the
        // controller can be built once the hand is complete.
        animator.controller = HandController(fingers);
        // Switched off after the other parts have taken their references; the container starts
        // hidden until a finger is picked.
        zoom.sceneObject.SetActive(false);
        // The field belongs to the class and not to a finger, so building another level with the
        // same click class replaces the display it points to.
        if (twoGame) Lashique_NailClick.matchingObject = display;
        else Manicura_NailClick.matchingObject = display;

        // the finished hand: matching levels on the shared completion, special ones on the nail-only one
        bool special = AwesomeDrawingQuiz.Analytics.Manicura_QuizAnalytics.SpecialLevelNames.Contains(design.Name);
        // Both completion classes share the base NailMatchComplete, so the lists and the hand
        // below are set once for either. The component sits on the row of dots.
        NailMatchComplete complete = special ? topBar.AddComponent<Manicura_MatchComplete>() : topBar.AddComponent<Lashique_MatchComplete>();
        finished.Preview.share = finished.Share;
        // Finish leaves these three objects inactive, so they stay out of sight while the level is
        // played. The step circle and the matching display in the next list are the playing aids
        // that take up room beside the hand.
        complete.active = [finished.ScreenShort, finished.Camera, finished.Confetti];
        complete.deaAtive = [circle, display];
        complete.hand = hand;
        return canvas.sceneObject;
    }

    /// <summary>
    /// Carries the parts made by Finish back to Build, which can wire them up just after it has
    /// added the completion component.
    /// </summary>
    private sealed record Finished(SceneObject ScreenShort, SceneObject Camera, SceneObject Confetti, SceneObject ShareParent, SceneObject Share, Manicura_CompleteDesignShow Preview);

    /// <summary>
    /// The finished level's card: "Beautiful nails!" over the target design, five nails laid out as
    /// the preview fills them (its first child), with a gleam sweeping over it until it shows.
    /// </summary>
    private static (RectTransform Card, Manicura_CompleteDesignShow Preview) ScreenShort(RectTransform root)
    {
        // below the top bar and its level pill (the ribbon reaches 50 above the card)
        var shot = Ui.Rect(root, "ScreenShort", new Vector2(0.5f, 0.5f), new Vector2(0, 170), new Vector2(480, 210));
        Ui.Picture(shot, UiArt.Panel(240, 105, Palette.PinkDeep, Palette.Cream, 0.01f));
        // Made before the ribbon and the gleam so that it becomes the card's first child, where
        // the preview expects its five slots.
        var matching = Ui.Rect(shot, "Matching", new Vector2(0.5f, 0.5f), new Vector2(0, -30), new Vector2(440, 120));
        for (int i = 0; i < 5; i++)
        {
            // The slots stand at -176, -88, 0, 88 and 176. At 80 wide that leaves a gap of 8
            // between neighbours.
            var slot = Ui.Rect(matching, "Slot" + i, new Vector2(0.5f, 0.5f), new Vector2(-176 + i * 88, 0), new Vector2(80, 108));
            Ui.Picture(slot, null);
            var (w, h) = ManicuraNailArt.CropPixels(i);
            // each finger's pictures are its fingertip's size: fitted to the slot, the nail at its centre
            float k = MathF.Min(120f / w, 150f / h);
            var centre = ManicuraNailArt.NailBoxInCrop(i).center;
            for (int j = 0; j < 3; j++)
            {
                // Shifts the picture so that the nail, and not the middle of the crop, sits at the
                // slot's centre. In a 200 x 300 crop with the nail centred at (100, 220) and k =
                // 0.5, the shift is (0, -35).
                var layer = Ui.Rect(slot, "Layer" + j, new Vector2(0.5f, 0.5f), new Vector2((w / 2f - centre.x) * k, (h / 2f - centre.y) * k), new Vector2(w * k, h * k));
                // The three layers have no picture yet, so they are disabled to keep empty images
                // from being drawn over the card.
                Ui.Picture(layer, null).enabled = false;
            }
        }
        var ribbon = Ui.Rect(shot, "Ribbon", new Vector2(0.5f, 1f), new Vector2(0, -8), new Vector2(460, 100));
        Ui.Picture(ribbon, UiArt.Ribbon(Palette.PinkDeep, 460, 100));
        var words = Ui.Label(Ui.Stretch(ribbon, "Text", 56, 28, 56, 18), "Beautiful nails!", 40, Color.white, bold: true);
        // Lets the words shrink from 40 down to 22 if they do not fit on the ribbon.
        words.resizeTextForBestFit = true;
        words.resizeTextMaxSize = 40;
        words.resizeTextMinSize = 22;
        // Starts outside the card: the gleam spans -440 to -360 while the card's left edge is at
        // -240.
        var gleam = Ui.Rect(shot, "Gleam", new Vector2(0.5f, 0.5f), new Vector2(-400, 0), new Vector2(80, 210));
        Ui.Picture(gleam, SparkleArt.Glow(128, Palette.White), Tint.Alpha(Palette.White, 0.5f));
        gleam.sceneObject.SetActive(false);
        var shine = shot.sceneObject.AddComponent<Manicura_ShineEffect>();
        shine.gleam = gleam;
        ManicuraScenes.Sound(shot.sceneObject, ManicuraSounds.Sparkle);
        var preview = shot.sceneObject.AddComponent<Manicura_CompleteDesignShow>();
        // The card is hidden last, when its children and components are complete, and is shown
        // again through the completion's active list.
        shot.sceneObject.SetActive(false);
        return (shot, preview);
    }

    /// <summary>What the finished hand shows: the design card, the camera button, confetti, the photo and the share screen.</summary>
    private static Finished Finish(RectTransform root, bool twoGame)
    {
        // The card is made first, so the camera, confetti and share screen that follow are later
        // siblings and draw over it where they overlap.
        var (shot, preview) = ScreenShort(root);

        var camera = ManicuraScenes.RoundButton(root, "Camera", new Vector2(0.5f, 0.5f), new Vector2(270, -20), 110, Palette.Sky, IconKind.Camera);
        ManicuraScenes.Sound(camera.sceneObject, ManicuraSounds.Click);
        Ui.Stretch(camera.transform, "Ring");
        var flash = Ui.Rect(camera.transform, "Flash", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(170, 170));
        Ui.Picture(flash, SparkleArt.Glow(128, Palette.White));
        // The flash and the camera button are both off at first. The flash is a child of the
        // button, so it needs the button to be active as well as itself.
        flash.sceneObject.SetActive(false);
        camera.sceneObject.SetActive(false);

        var confetti = Ui.Stretch(root, "Confetti");
        // The fixed seed gives the same scatter of confetti each time the level is built.
        var rng = new Random(5);
        for (int i = 0; i < 14; i++)
        {
            // The random numbers are used as anchors, with no offset: x anywhere across the
            // screen, y between 0.45 and 0.95 of its height, which keeps the bits mostly in the
            // upper half.
            var bit = Ui.Rect(confetti, "Bit" + i, new Vector2((float)rng.NextDouble(), 0.45f + 0.5f * (float)rng.NextDouble()), Vector2.zero, new Vector2(46, 46));
            Ui.Picture(bit, i % 2 == 0 ? SparkleArt.Sparkle(64, Palette.Gold) : SparkleArt.Star(64, true, Palette.Pink));
            var m = bit.sceneObject.AddComponent<HubMotion>();
            m.kind = HubMotion.Kind.Bob;
            m.amount = 16;
            // Periods run from 0.6 seconds for the first bit to 1.25 for the last, so the bits
            // drift out of step and do not bob as one.
            m.seconds = 0.6f + i * 0.05f;
        }
        ManicuraScenes.Sound(confetti.sceneObject, ManicuraSounds.Chime);
        // shown with the confetti; the share screen takes it as its entry 6 when it starts, and hides it
        var done = Ui.Rect(confetti, "SceneComplete", new Vector2(0.5f, 0.5f), new Vector2(0, -120), new Vector2(420, 70));
        Ui.Picture(done, UiArt.Button(Palette.MintDeep, 210, 35));
        Ui.Label(Ui.Stretch(done, "Text", 20, 8, 20, 8), "Level complete!", 34, Color.white, bold: true);
        confetti.sceneObject.SetActive(false);

        var parent = Ui.Stretch(root, "SharePanel");
        // behind the photo: the finished hand dimmed
        var dimmed = Ui.Picture(Ui.Stretch(parent, "BlackPatii"), null, Tint.Alpha(Palette.Plum, 0.45f));
        // Makes the dimmed layer take the touches, so that they do not reach the hand behind it
        // while the share screen is open.
        dimmed.raycastTarget = true;
        // the design card above, the share card below: the photo between them
        var frame = Ui.Rect(parent, "PhotoFrame", new Vector2(0.5f, 0.5f), new Vector2(0, -85), new Vector2(166, 280));
        frame.localEulerAngles = new Vector3(0, 0, 4);
        // Hung from the frame's upper edge, the picture leaves a margin of 10 at the top and sides
        // and 44 below, like an instant photo.
        Ui.Picture(Ui.Rect(frame, "Picture", new Vector2(0.5f, 1f), new Vector2(0, -10), new Vector2(146, 226), new Vector2(0.5f, 1f)), null, Palette.White);
        Ui.Picture(frame, null, Color.white);
        // The frame stays hidden until PhotoShot, which holds a reference to it, has taken the
        // picture.
        frame.sceneObject.SetActive(false);
        // above the bottom banner
        var panel = Ui.Rect(parent, "Share", new Vector2(0.5f, 0f), new Vector2(0, 230), new Vector2(640, 250));
        Ui.Picture(panel, UiArt.Panel(320, 125, Palette.Pink, Palette.Cream, 0.28f));
        // Both share classes derive from NailMainShare, so the buttons below are wired in the same
        // way for either game.
        NailMainShare share = twoGame ? panel.sceneObject.AddComponent<Lashique_MainShare>() : panel.sceneObject.AddComponent<Manicura_MainShare>();
        var title = Ui.Label(Ui.Rect(panel, "Title", new Vector2(0.5f, 1f), new Vector2(0, -36), new Vector2(560, 60)), "Gorgeous! Take a photo?", 34, Color.white, bold: true);
        var photo = Ui.PillButton(panel, "Photo", "Photo", new Vector2(0.5f, 0f), new Vector2(-140, 78), new Vector2(250, 100), Palette.SkyDeep, 42);
        Ui.Picture(Ui.Rect(photo.transform, "Icon", new Vector2(0f, 0.5f), new Vector2(38, 0), new Vector2(56, 56)), IconArt.Icon(IconKind.Camera, 64));
        Ui.OnClick(photo.transform, share.ShareClick);
        var nextRibbon = Ui.Label(Ui.Rect(panel, "NextRibbon", new Vector2(0.5f, 0f), new Vector2(140, 150), new Vector2(260, 40)), "Next look", 26, Palette.Plum, bold: true);
        var stars = Ui.Rect(panel, "Stars", new Vector2(0.5f, 1f), new Vector2(0, 20), new Vector2(240, 70));
        // The stars stand at -80, 0 and 80, with the middle one raised by 10.
        for (int i = 0; i < 3; i++) Ui.Picture(Ui.Rect(stars, "Star" + i, new Vector2(0.5f, 0.5f), new Vector2(-80 + i * 80, i == 1 ? 10 : 0), new Vector2(64, 64)), SparkleArt.Star(64));
        // Placed under the root and not in the share panel, so it can be shown over the hand
        // independently of the panel. It reaches the share screen through the gm list.
        var mark = Ui.Rect(root, "Watermark", new Vector2(0.5f, 0.5f), new Vector2(0, -300), new Vector2(400, 80));
        Ui.Label(mark, "Manicura", 56, Palette.Berry, bold: true);
        mark.sceneObject.SetActive(false);
        var next = Ui.PillButton(panel, "cross", "Next", new Vector2(0.5f, 0f), new Vector2(140, 78), new Vector2(250, 100), Palette.PinkDeep, 42);
        Ui.OnClick(next.transform, () => share.sprite(true));
        // the continue button's icon: home where "nextHometest" sends it to the modes, else next; it pulses
        var nextIcon = Ui.Picture(Ui.Rect(next.transform, "Icon", new Vector2(0f, 0.5f), new Vector2(38, 0), new Vector2(52, 52)), IconArt.Icon(IconKind.Play, 64));
        var nextLook = next.sceneObject.AddComponent<Manicura_AbtestImplementation>();
        nextLook.isbtnImage = true;
        nextLook.mybtnImage = nextIcon;
        nextLook.myspritehome = Sprite.Create(IconArt.Icon(IconKind.Home, 64));
        nextLook.myspritenext = nextIcon.sprite;
        // the level's coins: Collect opens the reward card over the share screen, which a veil dims
        var veil = Ui.Stretch(parent, "CoinVeil");
        // Made before the coin card under the same parent, so the veil lies over the share screen
        // but under the card. It starts disabled, and NailVeil receives both the image and the
        // card it follows.
        var dim = Ui.Picture(veil, null, Tint.Alpha(Palette.Plum, 0.55f), raycast: true);
        dim.enabled = false;
        var coins = ManicuraCoinPanels.LevelCoins(parent);
        var follow = veil.sceneObject.AddComponent<NailVeil>();
        follow.image = dim;
        follow.card = coins.sceneObject;
        var collect = Ui.PillButton(panel, "Collect", "+150", new Vector2(0.5f, 1f), new Vector2(-220, 30), new Vector2(180, 70), Palette.Gold, 34);
        Ui.Picture(Ui.Rect(collect.transform, "Icon", new Vector2(0f, 0.5f), new Vector2(30, 0), new Vector2(48, 48)), IconArt.Icon(IconKind.Coin, 64));
        ManicuraScenes.Sound(collect.sceneObject, ManicuraSounds.Chime);
        // Collect just shows the card; giving out the coins is not done in this handler.
        Ui.OnClick(collect.transform, () => coins.sceneObject.SetActive(true));
        var close = ManicuraScenes.RoundButton(panel, "Cross", new Vector2(1f, 1f), new Vector2(-10, -10), 70, Palette.Rose, IconKind.Close);
        close.sceneObject.AddComponent<Manicura_AnimationFunctionCalling>().particals = frame.sceneObject;
        Ui.OnClick(close.transform, share.NoThanks);
        // The entries are read by position: title, photo, ribbon, stars, watermark, next. The null
        // keeps place 6 free for the "SceneComplete" label that the share screen puts there when
        // it starts, so keep both the order and the length of seven.
        share.gm = [title.sceneObject, photo.sceneObject, nextRibbon.sceneObject, stars.sceneObject, mark.sceneObject, next.sceneObject, null];
        share.Cross = close.sceneObject;
        // the dimming behind the photo is left out of the share screen's picture
        share.otherButtons1 = [dimmed];
        // The whole share screen is switched off after its parts are wired. Its panel stays active
        // inside it, so switching on the parent is enough to show both.
        parent.sceneObject.SetActive(false);

        // the camera's press: a flash, then the share screen
        var shutter = Ui.Rect(camera.transform, "Shutter", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(10, 10));
        // The controls sit on a small child of the camera button. The button's click calls
        // CameraButton on them, and commonObject gives them the photo object to work with.
        NailSceneControls shutterControls = twoGame ? shutter.sceneObject.AddComponent<Lashique_AnimationFunctionCalling>() : shutter.sceneObject.AddComponent<Manicura_AnimationFunctionCalling>();
        shutterControls.commonObject = PhotoShot(root, frame.sceneObject, panel.sceneObject);
        Ui.OnClick(camera.transform, shutterControls.CameraButton);
        CameraPulse(camera.sceneObject);
        return new Finished(shot.sceneObject, camera.sceneObject, confetti.sceneObject, parent.sceneObject, panel.sceneObject, preview);
    }

    /// <summary>What the camera's flash shows: it photographs the finished hand into the frame as it comes, then the share screen shows.</summary>
    private static SceneObject PhotoShot(RectTransform root, SceneObject frame, SceneObject share)
    {
        // Nothing calls the photo directly. Activating the object starts its animator, and the
        // clip's event at time 0 asks for takeScreenshot, so the object must stay inactive until
        // the picture is wanted.
        var obj = new SceneObject("PhotoShot");
        obj.transform.SetParent(root, false);
        var photo = obj.AddComponent<Manicura_AnimationFunctionCalling>();
        photo.particals = frame;
        photo.share = share;
        var c = new AnimatorController("PhotoShot");
        // The event finds its method by this text, so a rename of takeScreenshot must be made here
        // too.
        c.defaultState = c.AddState("Shot", new AnimationClip("Shot", 0.1f).Event(0f, "takeScreenshot"));
        obj.AddComponent<Animator>().controller = c;
        obj.SetActive(false);
        return obj;
    }

    /// <summary>The camera's hint: it swells and settles while its animator runs.</summary>
    private static void CameraPulse(SceneObject camera)
    {
        // The empty path means the camera object itself. The scale goes from 1 to 1.15 at 0.3
        // seconds and back to 1 at 0.9; as the first and last keys are equal, the loop has no
        // visible jump.
        var c = new AnimatorController("CameraHint");
        c.defaultState = c.AddState("Pulse", new AnimationClip("Pulse", 0.9f, loop: true)
            .Scale("", new(0f, Vector3.one), new(0.3f, new Vector3(1.15f, 1.15f, 1)), new(0.9f, Vector3.one)));
        camera.AddComponent<Animator>().controller = c;
    }

    /// <summary>
    /// Gives the zoom container a click component with just the hand and the free-working flag.
    /// FingerClick sets up the same class on a real finger, with its picture and its layers.
    /// </summary>
    internal static void Container<T>(SceneObject obj, SceneObject hand) where T : NailFinger<T>, new()
    {
        var container = obj.AddComponent<T>();
        container.hand = hand;
        container.isFreeWorkingFinger = true;
    }

    /// <summary>
    /// Makes a brush sprite from the whole picture, one pixel per unit. A null colour gives the
    /// idle brush and a colour the loaded one. The pivot is the middle of the lower edge, so moving
    /// the object moves that point, and the collider in Brush is placed above it.
    /// </summary>
    internal static Sprite BrushSprite(Color? wet)
    {
        var tex = ManicuraNailArt.Brush(wet);
        return Sprite.Create(tex, new Rect(0, 0, tex.width, tex.height), new Vector2(0.5f, 0f), 1f);
    }

    /// <summary>
    /// Builds one finger under the hand. Its children must keep this order: 0 finished look, 1 and
    /// 2 the painting steps, 3 cutter, 4 shine, 5 decorations, 6 sparkle, 7 glow, 8 hint. The
    /// cutter is read back by its index further down, so a new layer may not be put in front of it.
    /// </summary>
    private static SceneObject Finger(RectTransform handRt, int i, NailDesign design, SceneObject hand, SceneObject brush, Texture2D stamp, Sprite idle,
        Transform controls, SceneObject circle, SceneObject topBar, SceneObject display, SceneObject zoom, bool twoGame)
    {
        var size = ManicuraNailArt.CropPixels(i);
        // The crop is as large as its picture and stands at its own centre within the hand, so the
        // fingertip covers the same finger in the hand picture.
        var rt = Ui.Rect(handRt, NailFinger<Manicura_NailClick>.ObjectNames[i], new Vector2(0.5f, 0.5f), ManicuraNailArt.CropCentre(i), new Vector2(size.x, size.y));
        var img = Ui.Picture(rt, ManicuraNailArt.Fingertip(i, design.Skin), raycast: true);
        var button = rt.sceneObject.AddComponent<Button>();
        button.targetGraphic = img;
        ManicuraScenes.Sound(rt.sceneObject, ManicuraSounds.Pop);

        // 0: the finished look (its renderer comes on with the copy)
        var finished = new SceneObject("Finished");
        finished.transform.SetParent(rt, false);
        var look = finished.AddComponent<SpriteRenderer>();
        look.sprite = Sprite.Create(ManicuraNailArt.Finished(design, i), 1f);
        look.sortingOrder = 6;
        look.enabled = false;

        var nailBox = ManicuraNailArt.NailBoxInCrop(i);
        var step1 = Step(rt, "Step1", design, i, 1, brush, stamp, idle);
        var step2 = Step(rt, "Step2", design, i, 2, brush, stamp, idle);
        // The layer is made for every design, even when no tips go into it, so that the layers
        // behind it keep their indexes.
        var cutter = Ui.Stretch(rt, "Cutter");
        if (design.Cutting) Tips(cutter, i);
        Ui.Picture(Ui.Stretch(rt, "Shine"), ManicuraNailArt.Shine(i));
        Decor(rt, i);
        Ui.Stretch(rt, "Sparkle");
        Ui.Stretch(rt, "Glow");
        // Anchored to the crop's lower left corner, so the nail box, measured from that corner,
        // can be used without conversion. The hint's centre lies 40 above the nail's upper end.
        var hint = Ui.Rect(rt, "Hint", new Vector2(0f, 0f), new Vector2(nailBox.center.x, nailBox.yMax + 40), new Vector2(110, 110));
        Ui.Picture(hint, ManicuraNailArt.Hint());
        var pulse = hint.sceneObject.AddComponent<HubMotion>();
        pulse.amount = 0.25f;
        // The periods grow from 0.5 to 0.78 seconds across the five fingers, so the hints do not
        // pulse together.
        pulse.seconds = 0.5f + i * 0.07f;

        // the hand-overs: step 1 on to step 2, step 2 finishes the finger
        var first = Control(controls, NailFinger<Manicura_NailClick>.ObjectNames[i] + "_step1", circle, topBar, display);
        // The chain runs through these two objects: step 1 points to the first control, which
        // leads to step 2, and step 2 points to the second control, which leads to the zoom
        // container and so closes the finger.
        first.nextSticker = step2.sceneObject;
        first.nextStep = true;
        var second = Control(controls, NailFinger<Manicura_NailClick>.ObjectNames[i] + "_step2", circle, topBar, display);
        second.nextFinger = true;
        second.nextSticker = zoom;
        step1.next = first.sceneObject;
        step2.nextFinger = second.sceneObject;

        // The places in this array are not the child indexes: entry 3 is the cutter, which is also
        // child 3, but entry 4 is the hint, which is child 8. The click component receives the
        // layers in this order.
        SceneObject[] layers = [finished, step1.sceneObject, step2.sceneObject, rt.GetChild(3).sceneObject, hint.sceneObject];
        if (twoGame) FingerClick<Lashique_NailClick>(rt, hand, img, layers, States[i]);
        else FingerClick<Manicura_NailClick>(rt, hand, img, layers, States[i]);
        return rt.sceneObject;
    }

    /// <summary>
    /// The type parameter lets both games share this setup. The state word is captured by the click
    /// handler and must be one of States, since the zoom clips carry those names.
    /// </summary>
    private static void FingerClick<T>(RectTransform rt, SceneObject hand, Image img, SceneObject[] layers, string state) where T : NailFinger<T>, new()
    {
        var nail = rt.sceneObject.AddComponent<T>();
        nail.hand = hand;
        nail.myImg = img;
        nail.IsCopay = true;
        nail.childHold = layers;
        Ui.OnClick(rt, () => nail.ClickNail(state));
    }

    /// <summary>
    /// One painting step is the design's picture for that step with a paint engine on the same
    /// object. Both steps start inactive, and the finger's layer list and the controls refer to
    /// them.
    /// </summary>
    private static Manicura_ColorAppear Step(RectTransform finger, string name, NailDesign design, int i, int step, SceneObject brush, Texture2D stamp, Sprite idle)
    {
        var rt = Ui.Stretch(finger, name);
        var image = Ui.Picture(rt, ManicuraNailArt.Design(design, i, step));
        // The picture must not take touches itself; the nail's collider, added by NailPaint, marks
        // the area to paint.
        image.raycastTarget = false;
        var engine = NailPaint(rt, i, brush, stamp, idle);
        // The second brush sprite is wet with the colour of the step: the base colour in step 1,
        // the pattern colour in step 2.
        engine.b2 = BrushSprite(step == 1 ? design.BaseColor : design.PatternColor);
        rt.sceneObject.SetActive(false);
        return engine;
    }

    /// <summary>
    /// The painting on one nail of finger <paramref name="i"/>'s crop: a collider over the nail,
    /// the brush sound, and the paint engine that the brush fills (its idle brush sprite given).
    /// </summary>
    internal static Manicura_ColorAppear NailPaint(RectTransform rt, int i, SceneObject brush, Texture2D stamp, Sprite? idle)
    {
        var box = ManicuraNailArt.NailBoxInCrop(i);
        var size = ManicuraNailArt.CropPixels(i);
        var collider = rt.sceneObject.AddComponent<BoxCollider2D>();
        collider.size = new Vector2(box.width, box.height);
        // The nail box is measured from the crop's corner but a collider's offset from its centre,
        // so half the size is taken away. For a 200 x 300 crop with the nail centred at (100, 220)
        // the offset is (0, 70).
        collider.offset = new Vector2(box.center.x - size.x / 2f, box.center.y - size.y / 2f);
        ManicuraScenes.Sound(rt.sceneObject, ManicuraSounds.Brush);
        var engine = rt.sceneObject.AddComponent<Manicura_ColorAppear>();
        engine.blush = true;
        engine.burshDrag = brush;
        // The engine receives the shared brush and stamp and does not make its own, so all the
        // nails are painted with the same brush object.
        engine.dummyTexture = stamp;
        engine.b1 = idle;
        return engine;
    }

    /// <summary>
    /// Makes the part that all hand-overs have in common. The caller must still set where it leads:
    /// nextSticker, with nextStep or nextFinger, as Finger does for its two controls.
    /// </summary>
    internal static Manicura_NextFingerClick Control(Transform parent, string name, SceneObject circle, SceneObject topBar, SceneObject display)
    {
        var obj = new SceneObject(name);
        obj.transform.SetParent(parent, false);
        obj.AddComponent<SpriteRenderer>();
        ManicuraScenes.Sound(obj, ManicuraSounds.Sparkle);
        var controls = obj.AddComponent<Manicura_AnimationFunctionCalling>();
        // The controls work on their own object here, unlike the camera's shutter, which is given
        // the photo object.
        controls.commonObject = obj;
        var next = obj.AddComponent<Manicura_NextFingerClick>();
        next.circleAnimate = circle;
        next.TopBar = topBar;
        next.matchingHide = display;
        return next;
    }

    /// <summary>
    /// The overgrown nail the cutter trims: under the finger's "Cutter" layer, the gleam of the trimmed
    /// nail (first child, on once the nail is cut) and the four pieces tagged "Player" (three tips
    /// that fly off, then the band the fourth touch clears).
    /// </summary>
    private static void Tips(RectTransform cutter, int finger)
    {
        var size = ManicuraNailArt.CropPixels(finger);
        var trimmed = new SceneObject("Trimmed");
        trimmed.transform.SetParent(cutter, false);
        var gleam = trimmed.AddComponent<SpriteRenderer>();
        gleam.sprite = Sprite.Create(ManicuraNailArt.Shine(finger), 1f);
        // Order 5 puts the gleam below the pieces at 7 and 8, and it stays disabled while the nail
        // is uncut.
        gleam.sortingOrder = 5;
        gleam.enabled = false;
        var tips = new SceneObject("Tips");
        tips.transform.SetParent(cutter, false);
        for (int k = 0; k < 4; k++)
        {
            // The box is the piece's place within the finger's crop. It serves three times below:
            // for the position, for the part of the texture shown and for the collider, so the
            // piece and its touch area cannot drift apart.
            var (tex, box) = ManicuraToolArt.Tip(finger, k);
            var piece = new SceneObject(k < 3 ? "Tip" + k : "Edge");
            piece.transform.SetParent(tips.transform, false);
            piece.tag = "Player";
            // each piece sits at its own centre, so a cut one spins about itself
            piece.transform.localPosition = new Vector3(box.center.x - size.x / 2f, box.center.y - size.y / 2f, 0);
            var r = piece.AddComponent<SpriteRenderer>();
            r.sprite = Sprite.Create(tex, box, new Vector2(0.5f, 0.5f), 1f);
            // The three tips lie above the edge band, so the band shows through where a tip has
            // gone.
            r.sortingOrder = k < 3 ? 8 : 7;
            var collider = piece.AddComponent<BoxCollider2D>();
            // A trigger on a kinematic body reports that the cutter touches it without being
            // pushed by the contact or falling under gravity.
            collider.isTrigger = true;
            collider.size = new Vector2(box.width, box.height);
            var body = piece.AddComponent<Rigidbody2D>();
            body.bodyType = RigidbodyType2D.Kinematic;
            // Without this the snip would sound as soon as the piece appears, before anything has
            // been cut.
            ManicuraScenes.Sound(piece, ManicuraSounds.Snip).playOnAwake = false;
        }
    }

    /// <summary>
    /// The finger's decorations, where the tool bars' textures and stickers go: a nail whose children
    /// are 0 its paint layer (the level paints on its steps), 1 the texture layer (trimmed to the
    /// nail by a mask), 2 the sticker holder (at the nail's centre) and 3 the decorations.
    /// </summary>
    internal static void Decor(RectTransform finger, int i)
    {
        // The children of the nail are found by their position, so empty layers such as Paint are
        // created too, and the order must be kept.
        var decor = Ui.Stretch(finger, "Decor");
        var nail = Ui.Stretch(decor, "Nail");
        Ui.Stretch(nail, "Paint");
        var texture = new SceneObject("Texture");
        texture.transform.SetParent(nail, false);
        var r = texture.AddComponent<SpriteRenderer>();
        // Each finger has its own sorting order, from 8 for the thumb to 12 for the small finger.
        r.sortingOrder = 8 + i;
        r.maskInteraction = SpriteMaskInteraction.VisibleInsideMask;
        var maskObj = new SceneObject("Mask");
        maskObj.transform.SetParent(texture.transform, false);
        var mask = maskObj.AddComponent<SpriteMask>();
        mask.sprite = Sprite.Create(ManicuraToolArt.NailMask(i), 1f);
        // Limits the mask to the orders around its own finger's texture; for finger 2 the range is
        // 9 to 10 and the texture lies at 10. Change the texture's order and both ends of the
        // range together, or the texture will no longer be trimmed.
        mask.isCustomRangeActive = true;
        mask.backSortingOrder = 7 + i;
        mask.frontSortingOrder = 8 + i;
        texture.SetActive(false);
        var box = ManicuraNailArt.NailBoxInCrop(i);
        var size = ManicuraNailArt.CropPixels(i);
        // The nail's centre is converted from the crop's corner to the crop's middle, as for the
        // paint collider, so stickers start out centred on the nail.
        var holder = Ui.Rect(nail, "StickerHolder", new Vector2(0.5f, 0.5f), new Vector2(box.center.x - size.x / 2f, box.center.y - size.y / 2f), new Vector2(10, 10));
        holder.localScale = new Vector3(NailToolBars.StickerHolderScale, NailToolBars.StickerHolderScale, 1);
        Ui.Stretch(nail, "Decorations");
    }

    /// <summary>The nail clipper of a level with a cutting step (hidden until a finger's nail needs cutting).</summary>
    private static SceneObject Cutter(RectTransform root, SceneObject circle)
    {
        var obj = new SceneObject("NailCutter");
        obj.transform.SetParent(root, false);
        obj.transform.localPosition = new Vector3(170, 230, 0);
        var tex = ManicuraToolArt.Clipper();
        var r = obj.AddComponent<SpriteRenderer>();
        // The pivot is near the upper end of the picture, at nine tenths of its height, so the
        // clipper is held and moved by its blades.
        r.sprite = Sprite.Create(tex, new Rect(0, 0, tex.width, tex.height), new Vector2(0.5f, 0.9f), 1f);
        r.sortingOrder = 31;
        // The touch area covers the blades and not the whole tool: 56 wide and from 11 below the
        // pivot to 23 above it. A larger one would cut pieces that the handle passes over.
        var blade = obj.AddComponent<BoxCollider2D>();
        blade.isTrigger = true;
        blade.size = new Vector2(56, 34);
        blade.offset = new Vector2(0, 6);
        obj.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
        ManicuraScenes.Sound(obj, ManicuraSounds.Snip).playOnAwake = false;
        var hint = new SceneObject("Hint");
        hint.transform.SetParent(obj.transform, false);
        hint.transform.localPosition = new Vector3(-40, -200, 0);
        var hand = hint.AddComponent<SpriteRenderer>();
        hand.sprite = Sprite.Create(HintArt.PointingHand(128), 1f);
        // Orders 31 for the clipper and 32 for its hint put them above the brush at 30, and the
        // hint above the tool it points at.
        hand.sortingOrder = 32;
        var bob = hint.AddComponent<HubMotion>();
        bob.kind = HubMotion.Kind.Bob;
        bob.amount = 14;
        bob.seconds = 0.7f;
        hint.SetActive(false);
        var cutter = obj.AddComponent<Lashique_UiObjectDrag>();
        cutter.CircleAnimate = circle;
        cutter.NailPats = 3;
        // Hidden from the start; Build hands the object to the hand's Manicura_ZoomStepShow.
        obj.SetActive(false);
        return obj;
    }

    internal static SceneObject Brush(RectTransform root)
    {
        // The name is taken from the painting engine, so the object and the code that knows it by
        // name cannot disagree.
        var obj = new SceneObject(PaintingEngine<Manicura_ColorAppear>.BrushName);
        obj.transform.SetParent(root, false);
        obj.transform.localScale = new Vector3(0.75f, 0.75f, 1);
        var r = obj.AddComponent<SpriteRenderer>();
        r.sprite = BrushSprite(null);
        r.sortingOrder = 30;
        var collider = obj.AddComponent<BoxCollider2D>();
        collider.size = new Vector2(44, 60);
        // The sprite's pivot is at its lower edge, so an offset of 30 with a height of 60 makes
        // the touch area start at that edge and reach 60 upwards, before the object's scale of
        // 0.75.
        collider.offset = new Vector2(0, 30);
        ManicuraScenes.Sound(obj, ManicuraSounds.Pop);
        var drop = new SceneObject("Drop");
        drop.transform.SetParent(obj.transform, false);
        // a colour choice splashes a little sparkle off the brush
        var splash = new SceneObject("Splash");
        splash.transform.SetParent(obj.transform, false);
        splash.transform.localPosition = new Vector3(0, 20, 0);
        var ps = splash.AddComponent<ParticleSystem>();
        ps.playOnAwake = false;
        ps.loop = false;
        ps.texture = SparkleArt.Sparkle(64, Palette.White);
        ps.shape = ParticleShape.Circle;
        ps.shapeRadius = 0.2f;
        ps.duration = 0.5f;
        // With no steady rate, the particles come from the single burst of ten. As the system
        // neither loops nor plays on its own, each splash has to be started by a call.
        ps.rateOverTime = 0;
        ps.AddBurst(new ParticleBurst(0f, 10));
        ps.startLifetime = 0.5f;
        ps.startSpeed = new FloatRange(0.8f, 1.8f);
        ps.startSize = new FloatRange(0.15f, 0.3f);
        ps.colorOverLifetime = Gradient.Between(Color.white, new Color(1, 1, 1, 0));
        ps.sortingOrder = 33;
        obj.SetActive(false);
        return obj;
    }

    /// <summary>
    /// Builds the circle with its three animator states. It rests in "New State" until another
    /// state is played by name, so the unusual spellings of the state names must stay as they are.
    /// </summary>
    internal static SceneObject StepCircle(RectTransform root)
    {
        var rt = Ui.Rect(root, "StepCircle", new Vector2(0.5f, 0.5f), new Vector2(255, -410), new Vector2(150, 150));
        var ring = Ui.Rect(rt, "Ring", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(150, 150));
        Ui.Picture(ring, ManicuraNailArt.Ring());
        Ui.Label(Ui.Rect(rt, "Label", new Vector2(0.5f, 0f), new Vector2(0, -24), new Vector2(200, 40)), "Paint the nail", 24, Palette.Plum, bold: true);
        var holder = Ui.Rect(rt, "IconHolder", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(110, 110));
        var icon = Ui.Picture(Ui.Stretch(holder, "Icon"), ManicuraNailArt.StepIcon(1));
        // The first icon's sprite is taken from the picture already shown, so the clip can return
        // to exactly that sprite.
        var one = icon.sprite;
        var two = Sprite.Create(ManicuraNailArt.StepIcon(2));
        var animator = rt.sceneObject.AddComponent<Animator>();
        var idle = new AnimationClip("New State", 1f, loop: true);
        var pulse = new AnimationClip("CircleAniamtion1", 0.8f)
            .Scale("Ring", new(0f, Vector3.one), new(0.25f, new Vector3(1.25f, 1.25f, 1)), new(0.8f, Vector3.one))
            .Rotation("Ring", new(0f, Vector3.zero), new(0.8f, new Vector3(0, 0, -360)))
            .Float("IconHolder/Icon", "step", (o, v) =>
            {
                // The clip animates a plain number and turns it into a picture here: up to 0.5
                // shows step 1, above it step 2. The keys go from 0 at the start to 1 at 0.4
                // seconds, the middle of the clip.
                var im = o.GetComponent<Image>();
                if (im is not null) im.sprite = v > 0.5f ? two : one;
            }, new AnimationKey<float>(0f, 0f, true), new AnimationKey<float>(0.4f, 1f, true));
        // The CutDone event stands at the clip's last moment, so the cutting is reported once the
        // ring has settled. If the length changes, move the event with it.
        var cut = new AnimationClip("CircleAniamtion", 0.6f)
            .Scale("Ring", new(0f, Vector3.one), new(0.2f, new Vector3(1.3f, 1.3f, 1)), new(0.6f, Vector3.one))
            .Event(0.6f, "CutDone");
        var c = new AnimatorController("StepCircle");
        var idleState = c.AddState("New State", idle);
        c.AddState("CircleAniamtion1", pulse);
        c.AddState("CircleAniamtion", cut);
        c.defaultState = idleState;
        animator.controller = c;
        return rt.sceneObject;
    }

    /// <summary>The row of finger dots: behind it a strip of empty hearts; the row's children are the five dots, out until lit.</summary>
    internal static SceneObject FingerDots(RectTransform root)
    {
        // Both rows use the same position, size and spacing (-150, -75, 0, 75, 150), so each dot
        // lands on its empty slot. They are separate objects because a dot's index among the
        // TopBar children is its finger's number.
        var position = new Vector2(0, 440);
        var slots = Ui.Rect(root, "TopBarSlots", new Vector2(0.5f, 0.5f), position, new Vector2(420, 96));
        Ui.Picture(slots, UiArt.Button(Palette.Cream, 210, 48));
        var empty = ManicuraNailArt.DotEmpty();
        for (int i = 0; i < 5; i++)
            Ui.Picture(Ui.Rect(slots, "Slot" + i, new Vector2(0.5f, 0.5f), new Vector2(-150 + i * 75, 0), new Vector2(60, 60)), empty);
        var rt = Ui.Rect(root, "TopBar", new Vector2(0.5f, 0.5f), position, new Vector2(420, 96));
        for (int i = 0; i < 5; i++)
        {
            var dot = Ui.Rect(rt, "Dot" + i, new Vector2(0.5f, 0.5f), new Vector2(-150 + i * 75, 0), new Vector2(64, 64));
            Ui.Picture(dot, ManicuraNailArt.Dot());
            ManicuraScenes.Sound(dot.sceneObject, ManicuraSounds.Chime);
            // The dots start inactive, which leaves the empty slots behind them visible.
            dot.sceneObject.SetActive(false);
        }
        return rt.sceneObject;
    }

    private static SceneObject MatchingDisplay(RectTransform root, NailDesign design)
    {
        var rt = Ui.Rect(root, "MatchingDisplay", new Vector2(0.5f, 0.5f), new Vector2(-250, -380), new Vector2(180, 200));
        Ui.Picture(rt, UiArt.Panel(90, 100, Palette.Pink, Palette.Cream, 0.22f));
        // Three renderers are stacked at orders 7, 8 and 9, so a later one covers an earlier one.
        // They are shrunk to 0.34 to fit a whole finger crop into the panel.
        for (int i = 0; i < 3; i++)
        {
            var obj = new SceneObject("Design" + i);
            obj.transform.SetParent(rt, false);
            obj.transform.localPosition = new Vector3(0, -14, 0);
            obj.transform.localScale = new Vector3(0.34f, 0.34f, 1);
            var r = obj.AddComponent<SpriteRenderer>();
            r.sortingOrder = 7 + i;
        }
        // The display opens with the thumb's finished look in the first renderer; the other two
        // start without a sprite.
        rt.GetChild(0).sceneObject.GetComponent<SpriteRenderer>()!.sprite = Sprite.Create(ManicuraNailArt.Finished(design, 0), 1f);
        return rt.sceneObject;
    }

    /// <summary>
    /// Creates an idle state and two states for each finger, a zoom-in and a zoom-out. No
    /// transitions are added, so a clip runs when its state is played by name.
    /// </summary>
    internal static AnimatorController HandController(SceneObject[] fingers)
    {
        var c = new AnimatorController("NailHand");
        var idle = c.AddState("Idle", new AnimationClip("Idle", 1f, loop: true));
        c.defaultState = idle;
        var rest = new Vector3(RestPosition.x, RestPosition.y, 0);
        var restScale = new Vector3(RestScale, RestScale, 1);
        for (int i = 0; i < 5; i++)
        {
            var centre = ManicuraNailArt.CropCentre(i);
            // At full scale a finger appears at the hand's position plus the finger's centre, so
            // the hand must go to the target minus that centre. With a centre of (100, 200) and
            // the target (0, 120), the hand moves to (-100, -80).
            var zoomed = new Vector3(ZoomedFinger.x - centre.x, ZoomedFinger.y - centre.y, 0);
            var zoomIn = new AnimationClip(States[i], ZoomIn)
                .Position("", new(0f, rest), new(ZoomIn, zoomed))
                .Scale("", new(0f, restScale), new(ZoomIn, Vector3.one))
                .Event(ZoomIn, "ShowFirstStep")
                .Event(ZoomIn, "HandAnimation");
            // The exact reverse of the zoom-in: it starts in the pose where that clip ended and
            // returns to the rest pose. It raises no events.
            var zoomOut = new AnimationClip(States[i] + "1", ZoomOut)
                .Position("", new(0f, zoomed), new(ZoomOut, rest))
                .Scale("", new(0f, Vector3.one), new(ZoomOut, restScale));
            c.AddState(States[i], zoomIn);
            c.AddState(States[i] + "1", zoomOut);
        }
        return c;
    }
}
