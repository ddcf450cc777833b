/*
 * Assembles the waxing level in code and wires it into one Tressory_WaxControllManager, whose
 * fields receive the layers, icons, hands and buttons that play will switch. Build's order
 * matters: the legs collect their brushable masks in a list, the touch trigger made next becomes
 * the tool of those masks, and the photo set needs the finished canvas. The steps are tied
 * together by position: the order of Tools is repeated in the animator flags, the button handlers,
 * the item lists and the tuple assignments. Sprites are placed in world units, the interface in
 * design pixels, and WorldToCanvas converts between them.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;
using static Glamourette.Game.TressorySceneKit;

namespace Glamourette.Game;

/// <summary>
/// The waxing level ("Tressory_WaxHair", client 11): the client lies on a spa bed seen from
/// above, her head on the pillow at the top and both legs side by side in the middle. Each leg
/// carries its layers bottom to top: skin, hair, dull waxed skin, the wax mask, the strip, the
/// foam mask, the rash and the cream mask. The tool pager at the bottom holds one tool a screen
/// in the order of the steps; the progress bar is at the top; the hair levels' photo set takes
/// the picture at the end.
/// </summary>
public static class TressoryWaxScene
{
    /// <summary>
    /// Half the height of the view, so 10 world units are visible from top to bottom; the
    /// backdrop's scale and WorldToCanvas both derive from it.
    /// </summary>
    public const float OrthographicSize = 5f;

    /// <summary>A leg picture's pixels per local unit (the masks remake their sprites at this) and the legs' scale.</summary>
    public const float LegPixelsPerUnit = 100f, LegScale = 0.47f;

    /// <summary>Where each leg's box is centred (left leg; the right one mirrors it).</summary>
    public static readonly Vector3 LeftLegAt = new(-0.5f, -0.8f, 0);

    /// <summary>The mask brush's radius in leg-picture pixels.</summary>
    public const int BrushRadius = 50;

    /// <summary>The leg layers' drawing orders, bottom to top.</summary>
    public const int SkinOrder = -30;

    /// <summary>
    /// The index is the step number. Adding or moving a tool means making the same change in the
    /// flags of BuildTrigger and in the handlers, items and tuple assignments of BuildUi, or a
    /// button would start one step and show another's tick.
    /// </summary>
    public static readonly (string Tool, string Name, TressoryWaxArt.Tool Picture, Color Plate)[] Tools =
    [
        ("Wax", "Warm wax", TressoryWaxArt.Tool.Wax, Palette.Gold),
        ("WaxPaper", "Wax strips", TressoryWaxArt.Tool.Strip, Palette.Peach),
        ("Foam", "Foam", TressoryWaxArt.Tool.Foam, Palette.Sky),
        ("Razer", "Razor", TressoryWaxArt.Tool.Razor, Palette.Lilac),
        ("RashCream", "Rash cream", TressoryWaxArt.Tool.Cream, Palette.Mint),
        ("Shiner", "Shiner", TressoryWaxArt.Tool.Shiner, Palette.Pink),
    ];

    public static void Build()
    {
        var cam = LevelCamera(OrthographicSize, Tressory_SceneMusic.Track.UncleGamePlay);

        var room = BackgroundArt.Room(RoomKind.Spa, 540, 960);
        // Pixels per unit are chosen so the picture exactly fills the view's height: 960 pixels
        // over 10 units gives 96.
        var backdrop = Sprite(null, "Background", room, Vector3.zero, -100, room.height / (OrthographicSize * 2));
        Sprite(null, "SpaBed", TressoryWaxArt.Bed(), new Vector3(0, 0.5f, 0), -90, 164);

        var managerObj = new SceneObject("WaxControllManager");
        var m = managerObj.AddComponent<Tressory_WaxControllManager>();
        m.mainCamera = cam;
        m.CurrentlyPlayingCharacterNumber = 11;

        BuildClient(m);
        // Filled by the two BuildLeg calls with three masks each: wax, foam and cream.
        var masks = new List<Tressory_DrawLines>();
        BuildLeg(m, -1, masks);
        BuildLeg(m, 1, masks);
        // built after the legs, so the leg layers stand first under the pointer
        var trigger = BuildTrigger(m);
        // The masks are made before the trigger exists, so their tool can only be set here.
        foreach (var mask in masks) mask.Tool = trigger.transform;
        m.registerpartical = RegisterSparkle(new Vector3(0, -0.6f, 0), 1.4f, 50);
        var canvas = BuildUi(m);
        // Comes after BuildUi because it builds on that canvas; it also takes the backdrop and
        // room picture, and the manager's frameback as a callback.
        var shoot = TressoryPhotoSet.Build(canvas, backdrop, room, m.frameback);
        // the level presses its camera itself after the last step: the photo buttons stay out of the
        // way, and the photo step has none to bring back
        var buttons = shoot.CameraButton!;
        buttons.SetActive(false);
        // Find also reaches children of an inactive object, so hiding the group first does no
        // harm. A missing CameraBtn child would throw here, during the build.
        m.Camerabtn = buttons.transform.Find("CameraBtn")!.GetComponent<Button>();
        shoot.CameraButton = null;
        LevelEvents(TressoryScenes.Wax);
    }

    // ---- world ----



    public static readonly string[] CharacterPoses = ["waxing", "waxpaper", "Foam", "Razer", "RashCream", "Shiner"];

    private static void BuildClient(Tressory_WaxControllManager m)
    {
        var avatar = new SceneObject("Avatar");
        m.Avatar = avatar;
        // movement1 is put in front for the animator only; the list handed to
        // Tressory_CharacterPose below holds just the six tool poses.
        m.CharacterAnimator = BoolAnimator(avatar, "TressoryWaxClient", CharacterPoses.Prepend("movement1"), "movement1");
        // Order -40 puts the towel over the head (-50 and -49) and under the legs, which start at
        // -30.
        Sprite(avatar.transform, "Towel", TressoryWaxArt.Towel(), new Vector3(0, 1.55f, 0), -40, 400 / 1.7f);
        var head = new SceneObject("Head");
        head.transform.SetParent(avatar.transform, false);
        head.transform.localPosition = new Vector3(0, 2.75f, 0);
        // Makes 512 pixels 1.5 units wide. The face and its parts share this scale and the same
        // origin, so the features line up without offsets of their own.
        const float ppu = 512 / 1.5f;
        Sprite(head.transform, "Face", TressoryWaxArt.Head(), Vector3.zero, -50, ppu);
        SceneObject Part(string name, Texture2D tex) => Sprite(head.transform, name, tex, Vector3.zero, -49, ppu).sceneObject;
        m.fullOpeneye = Part("fullOpeneye", TressoryWaxArt.EyesOpen());
        m.midcloseeye = Part("midcloseeye", TressoryHairArt.EyesHalf());
        m.FullclosedEyes = Part("FullclosedEyes", TressoryHairArt.EyesClosed());
        m.SimpleFace = Part("SimpleFace", TressoryWaxArt.Lips());
        m.OpenFace = Part("OpenFace", TressoryHairArt.MouthOf(TressoryHairArt.Mouth.Open));
        m.CloseFace = Part("CloseFace", TressoryHairArt.MouthOf(TressoryHairArt.Mouth.Closed));
        var pose = avatar.AddComponent<Tressory_CharacterPose>();
        pose.CharacterAnimator = m.CharacterAnimator;
        pose.Head = head.transform;
        pose.toolPoses = CharacterPoses;
    }

    /// <summary>
    /// Builds one leg, with side -1 for the left and 1 for the right, appends its brushable layers
    /// to masks and stores the layers in the manager's fields for that side.
    /// </summary>
    private static void BuildLeg(Tressory_WaxControllManager m, int side, List<Tressory_DrawLines> masks)
    {
        string s = side < 0 ? "Left" : "Right";
        var leg = new SceneObject(s + "Leg");
        // LeftLegAt.x is -0.5, so side -1 gives -0.5 and side 1 gives 0.5.
        leg.transform.localPosition = new Vector3(side * -LeftLegAt.x, LeftLegAt.y, 0);
        leg.transform.localScale = new Vector3(LegScale, LegScale, 1);
        // Layer raises this by one per call, so the sequence of calls below is the drawing order:
        // skin -30, hair -29, dull -28, wax -27, strip -26, foam -25, rash -24, cream -23. Moving
        // a call changes what covers what.
        int order = SkinOrder;
        SceneObject Layer(string name, TressoryWaxArt.Layer layer, bool shown, string? maskTag = null)
        {
            var sr = Sprite(leg.transform, name, TressoryWaxArt.Leg(layer, side), Vector3.zero, order++, LegPixelsPerUnit);
            var obj = sr.sceneObject;
            // Only a layer given a tag becomes a mask that can be brushed, with a collider over
            // the whole picture.
            if (maskTag is not null)
            {
                obj.tag = maskTag;
                var box = obj.AddComponent<BoxCollider2D>();
                // In local units, since the leg's scale shrinks the collider along with the
                // picture.
                box.size = new Vector2(TressoryWaxArt.LegWidth / LegPixelsPerUnit, TressoryWaxArt.LegHeight / LegPixelsPerUnit);
                var mask = obj.AddComponent<Tressory_DrawLines>();
                // 50 picture pixels are 0.5 local units, or 0.235 world units once the leg is
                // scaled by 0.47.
                mask.erSize = BrushRadius;
                masks.Add(mask);
            }
            obj.SetActive(shown);
            return obj;
        }
        Layer(s + "LegSkin", TressoryWaxArt.Layer.Skin, true);
        var hairs = Layer("Hairs" + s + "Leg", TressoryWaxArt.Layer.Hair, true);
        var dull = Layer("Dull" + s + "Leg", TressoryWaxArt.Layer.Dull, false);
        var wax = Layer("Wax" + s + "Leg", TressoryWaxArt.Layer.Wax, false, "Wax");
        // Gets no mask tag, so it has no Tressory_DrawLines: the strip is laid and pulled as one
        // piece. Its tag and its smaller collider are set by hand below.
        var strip = Layer("WaxStraps" + s + "Leg", TressoryWaxArt.Layer.Strip, false);
        strip.tag = "waxpaper";
        var stripBox = strip.AddComponent<BoxCollider2D>();
        stripBox.size = new Vector2(1.44f, 4.7f);
        // Raises the box by 0.55, so with its height of 4.7 it reaches from -1.8 to 2.9 in the
        // leg's local units.
        stripBox.offset = new Vector2(0, 3.5f - 2.95f);
        strip.AddComponent<Animator>().controller = StripController(side);
        var foam = Layer("Foam" + s + "Leg", TressoryWaxArt.Layer.Foam, false, "waxfoam");
        var rash = Layer("rash" + s + "Leg", TressoryWaxArt.Layer.Rash, false);
        // Named for shine, but this is the cream mask: it draws Layer.Cream, carries the
        // rashremover tag and ends up in the manager's Shine fields.
        var shine = Layer(side < 0 ? "Shine_leftLeg" : "Shine_RightLeg", TressoryWaxArt.Layer.Cream, false, "rashremover");
        if (side < 0)
            (m.HairsLeftLeg, m.DullLeftLeg, m.WaxLeftLeg, m.WaxStrapsLeftLeg, m.FoamLeftLeg, m.rashLeftLeg, m.ShineLeftLeg) = (hairs, dull, wax, strip, foam, rash, shine);
        else
            (m.HairsRightLeg, m.DullRightLeg, m.WaxRightLeg, m.WaxStrapsRightLeg, m.FoamRightLeg, m.rashRightLeg, m.ShineRightLeg) = (hairs, dull, wax, strip, foam, rash, shine);
    }

    /// <summary>A strip's states: waiting faintly over the leg, laid on it, and pulled off and away.</summary>
    public static AnimatorController StripController(int side)
    {
        // Replaces the whole colour with white at the given alpha, so a tint set elsewhere on the
        // strip is lost while a clip plays. An object without a renderer is left alone.
        static void Alpha(SceneObject o, float a)
        {
            if (o.GetComponent<SpriteRenderer>() is { } sr) sr.color = new Color(1, 1, 1, a);
        }
        // Up and outwards, away from the other leg. In local units, so at the leg's scale the
        // strip travels about 0.38 sideways and 1.5 up in the world.
        var up = new Vector3(side * 0.8f, 3.2f, 0);
        var start = new AnimationClip("start", 1.2f, loop: true)
            .Float("", "alpha", Alpha, new(0f, 0.35f), new(0.6f, 0.65f), new(1.2f, 0.35f))
            .Scale("", new AnimationKey<Vector3>(0f, new Vector3(1.06f, 1.06f, 1)), new AnimationKey<Vector3>(0.6f, new Vector3(1.1f, 1.1f, 1)), new AnimationKey<Vector3>(1.2f, new Vector3(1.06f, 1.06f, 1)));
        // Ends opaque and at normal size, which is the look the removal starts from, so the change
        // between the two shows no jump.
        var apply = new AnimationClip("WaxPaperApply", 0.3f)
            .Float("", "alpha", Alpha, new(0f, 0.7f), new(0.3f, 1f))
            .Scale("", new AnimationKey<Vector3>(0f, new Vector3(1.12f, 1.12f, 1)), new AnimationKey<Vector3>(0.3f, Vector3.one));
        // The strip turns outwards as it goes, 30 degrees for the left leg and -30 for the right.
        // It stays opaque for 0.45 seconds, fades in the last 0.15, and the closing key switches
        // the object off.
        var remove = new AnimationClip("WaxPaperRemove", 0.6f)
            .Position("", new AnimationKey<Vector3>(0f, Vector3.zero), new AnimationKey<Vector3>(0.6f, up))
            .Rotation("", new AnimationKey<Vector3>(0f, Vector3.zero), new AnimationKey<Vector3>(0.6f, new Vector3(0, 0, -side * 30)))
            .Float("", "alpha", Alpha, new(0f, 1f), new(0.45f, 1f), new(0.6f, 0f))
            .Active("", new AnimationKey<bool>(0f, true, true), new AnimationKey<bool>(0.6f, false, true));
        var c = new AnimatorController("TressoryWaxStrip");
        // No transitions are added, so the strip stays in start until other code plays a state by
        // name; renaming a state here breaks such calls.
        c.defaultState = c.AddState("start", start);
        c.AddState("WaxPaperApply", apply);
        c.AddState("WaxPaperRemove", remove);
        return c;
    }

    private static SceneObject BuildTrigger(Tressory_WaxControllManager m)
    {
        var trigger = new SceneObject("Touch_trigger") { layer = 2 }; // out of its own casts' way
        var circle = trigger.AddComponent<CircleCollider2D>();
        circle.radius = Tressory_triggertouch.Radius;
        circle.isTrigger = true;
        // The leg colliders have no body of their own, and 2D trigger contacts need one on at
        // least one side. Kinematic keeps gravity from moving the trigger.
        trigger.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
        trigger.AddComponent<Tressory_triggertouch>();
        trigger.SetActive(false);
        m.Touch_trigger = trigger;

        // These names serve both as the animator's flags and as the keys of the props, and their
        // order must match Tools. They are not the spellings used in CharacterPoses.
        string[] flags = ["wax", "waxpaper", "foam", "razer", "rashcream", "shiner"];
        m.ToolsAnimator = BoolAnimator(m.sceneObject, "TressoryWaxTools", flags);
        var props = m.sceneObject.AddComponent<Tressory_ToolPropSwitch>();
        props.ToolsAnimator = m.ToolsAnimator;
        for (int i = 0; i < flags.Length; i++)
        {
            var tex = TressoryWaxArt.ToolPicture(Tools[i].Picture);
            // Width in world units whatever the texture's size, as the pixels per unit are the
            // texture's width over this. The prop's centre is moved 0.462 right and down, a little
            // less than the half width of 0.55, so the pointer lies just inside the corner.
            const float size = 1.1f;
            // the working end of a tool picture is its top-left corner: that corner sits on the pointer
            var sr = Sprite(trigger.transform, "Prop_" + flags[i], tex, new Vector3(size * 0.42f, -size * 0.42f, 0), 30, tex.width / size);
            sr.sceneObject.SetActive(false);
            props.props.Add((flags[i], sr.sceneObject, false));
        }
        return trigger;
    }


    // ---- interface ----

    private static SceneObject BuildUi(Tressory_WaxControllManager m)
    {
        var canvas = Ui.Canvas("Canvas", 10);
        var root = (RectTransform)canvas.transform;

        var (progress, fill) = TressorySceneKit.ProgressBar(root, "ProgressbarFill", 60, below: 70, 440);
        m.ProgressbarFill = fill;
        m.ProgressBar = progress.sceneObject;
        var icons = new SceneObject[Tools.Length];
        for (int i = 0; i < Tools.Length; i++)
        {
            // All the icons share one spot at the left end of the bar and start hidden.
            var rt = Ui.Rect(progress, Tools[i].Tool + "FillbarIcon", new Vector2(0f, 0.5f), new Vector2(0, 0), new Vector2(110, 110));
            Ui.Picture(rt, UiArt.RoundButton(Tools[i].Plate, 110));
            Ui.Picture(Ui.Rect(rt, "Icon", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(86, 86)), TressoryWaxArt.ToolPicture(Tools[i].Picture));
            rt.sceneObject.SetActive(false);
            icons[i] = rt.sceneObject;
        }
        (m.waxFillbarIcon, m.WaxPaperFillbarIcon, m.FoamFillbarIcon, m.RazerFillbarIcon, m.RashCreamFillbarIcon, m.ShinerFillbarIcon) = (icons[0], icons[1], icons[2], icons[3], icons[4], icons[5]);
        progress.sceneObject.SetActive(false);

        var home = Ui.PillButton(root, "Home", "Clients", new Vector2(0f, 1f), new Vector2(150, -TressorySceneKit.TopBarRoom - 70), new Vector2(250, 110), Palette.LilacDeep, 46);
        home.onClick.AddAuthoredListener(m.Home);
        var restart = TressorySceneKit.RoundButton(root, "Restart", new Vector2(1f, 1f), new Vector2(-100, -TressorySceneKit.TopBarRoom - 70), Palette.PinkDeep, IconKind.Play, 120);
        Ui.Label(Ui.Rect((RectTransform)restart.transform, "Label", new Vector2(0.5f, 0f), new Vector2(0, -30), new Vector2(200, 50)), "Restart", 36, Palette.Plum, bold: true);
        restart.onClick.AddAuthoredListener(m.Restart);

        var bar = Ui.Rect(root, "ToolBar", new Vector2(0.5f, 0f), new Vector2(0, 325), new Vector2(1060, 290));
        Ui.Picture(bar, UiArt.Panel(530, 145, Palette.PinkDeep, Palette.Cream, 0.12f), raycast: true);
        var pagerRt = Ui.Rect(bar, "ToolPager", new Vector2(0.5f, 0.5f), new Vector2(0, -8), new Vector2(840, 230));
        // Invisible, but it takes raycasts, so a drag can also start on the empty parts of a page.
        Ui.Picture(pagerRt, null, new Color(1, 1, 1, 0), raycast: true);
        pagerRt.sceneObject.AddComponent<RectMask>();
        var pager = pagerRt.sceneObject.AddComponent<PagedScrollView>();
        // Each page is as wide as the pager's window, 840, so one tool fills it at a time; six
        // tools make 5040.
        var content = Ui.Rect(pagerRt, "Content", new Vector2(0, 0.5f), Vector2.zero, new Vector2(840 * Tools.Length, 230), new Vector2(0, 0.5f));
        pager.content = content;
        m.pagemanager = pager;
        pager.NextButton = PagerArrow(bar, "NextBtn", 1);
        pager.PrevButton = PagerArrow(bar, "PrevBtn", -1);

        Action[] handlers = [m.wax_btn, m.waxpaper_btn, m.Foam_btn, m.Razer_btn, m.RashCream_btn, m.Shiner_btn];
        // These are the manager's own lists, not copies: the Add calls in the loop fill them, so
        // they must already exist when the interface is built.
        var items = new[] { m.waxbuttonitems, m.WaxPaperbuttonitems, m.Foambuttonitems, m.Razerbuttonitems, m.RashCreambuttonitems, m.Shinerbuttonitems };
        var ticks = new SceneObject[Tools.Length];
        var hands = new SceneObject[Tools.Length];
        for (int i = 0; i < Tools.Length; i++)
        {
            // Pages are placed by their left edge: page 0 at 0, page 2 at 1680.
            var page = Ui.Rect(content, "Page" + i, new Vector2(0, 0.5f), new Vector2(840 * i, 0), new Vector2(840, 230), new Vector2(0, 0.5f));
            var rt = Ui.Rect(page, Tools[i].Tool + "_Btn", new Vector2(0.5f, 0.5f), new Vector2(-150, 0), new Vector2(200, 200));
            var plate = Ui.Picture(rt, UiArt.RoundButton(Tools[i].Plate, 200), raycast: true);
            var icon = Ui.Rect(rt, "Icon", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(160, 160));
            Ui.Picture(icon, TressoryWaxArt.ToolPicture(Tools[i].Picture));
            rt.sceneObject.AddComponent<Tressory_ButtonPress>().Add(handlers[i]);
            items[i].Add(rt.sceneObject);
            items[i].Add(icon.sceneObject);
            var label = Ui.Label(Ui.Rect(page, "Name", new Vector2(0.5f, 0.5f), new Vector2(170, 20), new Vector2(380, 90)), Tools[i].Name, 58, Palette.Plum, bold: true);
            label.resizeTextForBestFit = true;
            label.resizeTextMaxSize = 58;
            Ui.Label(Ui.Rect(page, "Step", new Vector2(0.5f, 0.5f), new Vector2(170, -50), new Vector2(380, 60)), $"Step {i + 1} of {Tools.Length}", 38, Palette.PinkDeep);
            var tick = Ui.Rect(rt, "Tick", new Vector2(1f, 1f), new Vector2(-20, -20), new Vector2(80, 80));
            Ui.Picture(tick, UiArt.RoundButton(Palette.MintDeep, 80, IconKind.Check));
            tick.sceneObject.SetActive(false);
            ticks[i] = tick.sceneObject;
            // A child of the button, so the hand moves along with its page.
            hands[i] = Hand(rt, "BtnHand", new Vector2(50, -80), pulse: true);
        }
        (m.waxTick, m.WaxPaperTick, m.FoamTick, m.RazerTick, m.RashCreamTick, m.ShinerTick) = (ticks[0], ticks[1], ticks[2], ticks[3], ticks[4], ticks[5]);
        (m.waxBtnHand, m.WaxPaperBtnHand, m.FoamBtnHand, m.RazerBtnHand, m.RashCreamBtnHand, m.ShinerBtnHand) = (hands[0], hands[1], hands[2], hands[3], hands[4], hands[5]);

        // the working hands over the left leg: rubbing along it, and tapping the strip
        var leg = WorldToCanvas(LeftLegAt);
        // The left leg's centre (-0.5, -0.8) becomes (-96, -153.6) on the canvas, at 192 design
        // pixels a unit. This hand does not pulse, as its own animator moves it.
        m.Tut_WorkingHand = Hand(root, "Tut_WorkingHand", leg, pulse: false);
        // The keys are full canvas positions, not offsets, so each has to include the leg's place.
        // The hand goes from 220 above the centre to 220 below and back, ending where it began so
        // the loop runs smoothly.
        var rub = new AnimationClip("Rub", 1.6f, loop: true)
            .Position("", new AnimationKey<Vector3>(0f, new Vector3(leg.x + 20, leg.y + 220, 0)), new AnimationKey<Vector3>(0.8f, new Vector3(leg.x + 20, leg.y - 220, 0)),
                new AnimationKey<Vector3>(1.6f, new Vector3(leg.x + 20, leg.y + 220, 0)));
        var rubController = new AnimatorController("TressoryWaxRub");
        rubController.defaultState = rubController.AddState("Rub", rub);
        m.Tut_WorkingHand.AddComponent<Animator>().controller = rubController;
        m.WaxPaperworkingHand = Hand(root, "WaxPaperworkingHand", leg + new Vector2(30, 0), pulse: true);
        return canvas.sceneObject;
    }

    /// <summary>A world point as a position on the canvas (from its centre, in design pixels).</summary>
    private static Vector2 WorldToCanvas(Vector3 world) => new(world.x * 1920 / (OrthographicSize * 2), world.y * 1920 / (OrthographicSize * 2));

    private static SceneObject Hand(RectTransform parent, string name, Vector2 at, bool pulse)
    {
        // Anchored to the parent's centre, the same origin WorldToCanvas counts from, so its
        // results can be passed straight in when the parent is the canvas root.
        var rt = Ui.Rect(parent, name, new Vector2(0.5f, 0.5f), at, new Vector2(120, 120));
        Ui.Picture(rt, TressoryHairArt.Hand());
        if (pulse) rt.sceneObject.AddComponent<Tressory_breathingeffects>();
        // Each hand starts hidden, so the caller has to keep the returned object to show it later.
        rt.sceneObject.SetActive(false);
        return rt.sceneObject;
    }

}
