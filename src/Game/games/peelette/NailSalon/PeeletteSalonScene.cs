/*
 * Assembles the nail salon as a tree of scene objects and wires it to the components that run it.
 * Build makes the tree while its root is inactive, fills the fields of
 * Peelette_Environment_NailSalon, and only then switches the root on. WorkPlace and Finished hand
 * back their own subtrees, both inactive, together with five nail renderers in
 * thumb-to-little-finger order. Those two arrays are the link between the halves: the tick copies
 * the sprites from the first to the second. Pictures is separate from the building and returns
 * drawing jobs, so that Build can later find its textures in the art cache.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;
using static Glamourette.Game.PeeletteCutScenes;

namespace Glamourette.Game;

/// <summary>
/// The nail-salon day's scene: the salon card where the manicurist welcomes her, the work place
/// (`Environment_Manicura_1`: the manicure table with her hand drawn large, dusty, with five rough
/// nails and five suds spots, the soap and the file on their cushions with their hints, the filing
/// animation, the nail book and the tick) and the finished card (`Environment_Manicura_2`: the girl
/// showing her painted nails), which the day's snapshot films.
/// </summary>
public static class PeeletteSalonScene
{
    /// <summary>The middle of the large hand on the table.</summary>
    public static readonly Vector3 HandCentre = new(0, 3.0f, 0);
    /// <summary>
    /// Positions in the work place's units, which ToolCanvas maps to 100 canvas units each. At rest
    /// the tools stay off the hand's trigger: the file's collider spans x 3.15 to 4.55, while the
    /// hand's box ends at x 2.25.
    /// </summary>
    public static readonly Vector3 SoapAt = new(-3.85f, -0.9f, 0), FileAt = new(3.85f, 0.6f, 0);
    /// <summary>The filing animation: a rub of 0.8 s a nail, thumb first, then the end event.</summary>
    public const float FilePerNail = 0.8f, FilingLength = 0.2f + 5 * FilePerNail + 0.3f;

    private static readonly string[] Lines =
    [
        "Welcome to the salon!\nBig day tomorrow, right?",
        "Yes! I want the prettiest\nnails for the wedding!",
        "Then let's begin. Tap the\ntable and give me your hand!",
    ];

    /// <summary>The chosen girl ("GirlID"); a value that names no girl shows the first.</summary>
    private static int Girl => Prefs.GetInt("GirlID") is int g && g >= 0 && g < PeeletteDollArt.Girls.Length ? g : 0;

    /// <summary>
    /// The salon's pictures (the cards, every girl, the manicurist, the table, her hand and its layers,
    /// the tools and the nail book), heaviest first, for drawing them before the day opens on the salon.
    /// </summary>
    internal static List<Action> Pictures()
    {
        // The skin is read when the list is made, not when a job runs, so a GirlID changed in
        // between leaves the jobs drawing the earlier girl's hand and dust.
        var skin = PeeletteDollArt.Girls[Girl].Skin;
        var jobs = new List<Action>
        {
            () => PeeletteSalonArt.Hand(skin),
            () => PeeletteSalonArt.SalonCard(),
            () => PeeletteSalonArt.FinishedCard(),
            () => Manicurist(),
            () => PeeletteSalonArt.Table(),
            () => PeeletteSalonArt.Dust(skin),
        };
        // The loop variable is new on each pass, so each job keeps its own girl. All the girls are
        // drawn, not just the chosen one, because Build fills modelsSprite with the whole set.
        foreach (var look in PeeletteDollArt.Girls) jobs.Add(() => GirlTexture(look));
        jobs.Add(() =>
        {
            for (int i = 0; i < 5; i++) PeeletteSalonArt.RoughTip(i);
            PeeletteSalonArt.Suds();
        });
        // These arguments repeat the ones used when the scene is built: 256 for the tools, 300 by
        // 130 for the hint bubble, 170 for the tick. If a size or colour changes there and not
        // here, this job prepares a picture the scene does not ask for.
        jobs.Add(() =>
        {
            ToolArt.Tool(ToolKind.Soap, Palette.Pink, 256);
            ToolArt.Tool(ToolKind.NailFile, null, 256);
            PeeletteSalonArt.ToolMat(Palette.PinkLight);
            PeeletteSalonArt.ToolMat(Palette.LilacLight);
            UiArt.Button(Palette.White, 300, 130);
            SparkleArt.Sparkle(96, Palette.Gold);
            SparkleArt.Sparkle(64, Palette.Gold);
            UiArt.RoundButton(Palette.MintDeep, 170, IconKind.Check);
        });
        jobs.AddRange(PeeletteNailBookBuilder.Pictures());
        return jobs;
    }

    public static SceneObject Build()
    {
        // One index serves both the skin and the sprite, since modelsSprite follows the order of
        // PeeletteDollArt.Girls. The Girl property has already turned an out-of-range id into 0.
        int girl = Girl;
        var skin = PeeletteDollArt.Girls[girl].Skin;

        var root = new SceneObject("Environment_NailSalon");
        // Kept inactive until the wiring is finished, so the components do not start work with
        // empty fields or a half-built tree.
        root.SetActive(false);
        var env = root.AddComponent<Peelette_Environment_NailSalon>();
        env.modelsSprite = [.. PeeletteDollArt.Girls.Select(GirlPicture)];

        // the card: the salon, the girl and the manicurist, and their talk
        var card = Node(root.transform, "EnvironmentCard", CardCentre);
        var cardPicture = card.sceneObject.AddComponent<SpriteRenderer>();
        cardPicture.sprite = PeeletteSalonArt.Sprite(PeeletteSalonArt.SalonCard());
        cardPicture.sortingOrder = -30;
        env.environmentCardTr = card;
        var her = Node(card, "CharacterPos", new Vector3(-2.3f, -1.7f, 0), DollOnCard);
        var herPicture = her.sceneObject.AddComponent<SpriteRenderer>();
        herPicture.sortingOrder = 8;
        herPicture.sprite = env.modelsSprite[girl];
        env.characterTr = her;
        var manicurist = FriendOn(card, "Manicurist", Manicurist(), new Vector3(2.6f, -1.7f, 0));
        env.handIndicator = TapHint(card, new Vector3(0.6f, -2.6f, 0)).transform;
        var talk = PopUpGroup(root.transform, "PopUpTalks");
        env.PopUpTalksObject = talk;
        // The talk is built last line first, because each pop-up's callback refers to the one that
        // follows. Only the first is shown at the start; its callback switches on the second, the
        // second's switches on the third, and the third's calls ShowHandIndicator.
        var third = PopUp(talk, "SalonLine3", Lines[2], manicurist, env.ShowHandIndicator, shown: false);
        var second = PopUp(talk, "SalonLine2", Lines[1], her, () => third.sceneObject.SetActive(true), shown: false);
        PopUp(talk, "SalonLine1", Lines[0], manicurist, () => second.sceneObject.SetActive(true));

        // WorkPlace has to run before the tick is wired below, as it sets env.manicuraTickBtn as
        // well as returning the work nails.
        var work = WorkPlace(root.transform, env, skin, out var workNails);
        env.Environment_Manicura_1 = work;
        var finished = Finished(root.transform, env, skin, out var shownNails);
        env.Environment_Manicura_2 = finished;

        // the tick shows the finished card with the nails as they were painted
        env.manicuraTickBtn!.onClick.AddListener(() =>
        {
            // Sprites are copied at the press, not at build time, because the design layers start
            // without one. The copy comes before ManicuraComplete so the finished card already has
            // its nails when that call runs. Both arrays hold five renderers in the same finger
            // order.
            for (int i = 0; i < workNails.Length; i++) shownNails[i].sprite = workNails[i].sprite;
            env.ManicuraComplete();
        });
        root.SetActive(true);
        return root;
    }

    private static Sprite GirlPicture(PeeletteDollLook look) => PeeletteSalonArt.Sprite(GirlTexture(look), PeeletteDollArt.PixelsPerUnit);

    /// <summary>
    /// Cached by the look's name alone, so two looks with the same name would share one picture.
    /// </summary>
    private static Texture2D GirlTexture(PeeletteDollLook look) => ArtCache.Get(("PeeletteSalonGirl", look.Name), () =>
        DollArt.Dressed(new DollStyle(look.Skin, look.Hair, look.HairColor, look.Eyes, look.Lips, PeeletteDollArt.Height), [(ClothingSlot.Dress, 2)])
            .ToTexture("Peelette/Salon/" + look.Name));

    private static Texture2D Manicurist() =>
        PeeletteCutSceneArt.Friend("Manicurist", SkinTone.Beige, HairStyle.Ponytail, HairColor.Pink, EyeColor.Hazel, LipColor.Berry, (ClothingSlot.Dress, 3));

    // ---- the work place --------------------------------------------------------------------------

    private static Transform WorkPlace(Transform root, Peelette_Environment_NailSalon env, SkinTone skin, out SpriteRenderer[] designs)
    {
        var work = Node(root, "Environment_Manicura_1", Vector3.zero);
        work.sceneObject.SetActive(false);
        // The 540 by 960 texture at 50 pixels a unit covers 10.8 by 19.2 units; the scale
        // stretches it to about 14.0 by 21.1, past the edges of the tool canvas.
        Picture(work, "Table", PeeletteSalonArt.Table(), Vector3.zero, -40, 50f).transform.localScale = new Vector3(1.3f, 1.1f, 1f);

        var hand = Hand(work, skin, out designs);

        var tools = ToolCanvas(work);
        var soapRt = Tool<Peelette_SoapScript>(tools, "Soap", SoapAt, new Vector2(200, 150), ToolArt.Tool(ToolKind.Soap, Palette.Pink, 256), Palette.PinkLight);
        var soap = soapRt.GetComponent<Peelette_SoapScript>()!;
        soap.handFadeObj = ToolHint(work, "SoapHint", SoapAt, "Rub the soap\non her hand!");
        var fileRt = Tool<Peelette_FileScript>(tools, "NailFile", FileAt, new Vector2(200, 200), ToolArt.Tool(ToolKind.NailFile, null, 256), Palette.LilacLight);
        var file = fileRt.GetComponent<Peelette_FileScript>()!;
        file.filerFadeObj = ToolHint(work, "FileHint", FileAt, "Now file\nher nails!");

        PeeletteNailBookBuilder.Build(work);

        var tickCanvas = Ui.Canvas("SalonTickCanvas", 55);
        tickCanvas.transform.SetParent(work, false);
        var holder = Ui.Rect(tickCanvas.transform, "ManicuraTick", new Vector2(1f, 0f), new Vector2(-120, 760), new Vector2(190, 190));
        // The handler passed here is empty because the finished card's nails do not exist yet;
        // Build adds the real listener once it has both arrays.
        env.manicuraTickBtn = PeeletteSceneKit.RoundButton(holder, "ManicuraTickBtn", new Vector2(0.5f, 0.5f), Vector2.zero, Palette.MintDeep, IconKind.Check, () => { }, 170);
        _ = hand;
        return work;
    }

    /// <summary>Her hand: skin, nails with rough tips, the design layers the stickers go on, shine, dust, suds and the animated filer.</summary>
    private static Transform Hand(Transform work, SkinTone skin, out SpriteRenderer[] designs)
    {
        var art = PeeletteSalonArt.Hand(skin);
        var hand = Node(work, "SalonHand", HandCentre);
        hand.sceneObject.tag = "hand";
        var skinPicture = hand.sceneObject.AddComponent<SpriteRenderer>();
        skinPicture.sprite = PeeletteSalonArt.Sprite(art.Skin);
        // Sorting orders on the hand, from the bottom: skin 10, natural nails 11, rough tips 13,
        // designs 14, shine 15, dust 16, suds 17, cuff 18, and the filer at 30. A new layer must
        // fit into this sequence.
        skinPicture.sortingOrder = 10;
        // the back of the hand and the fingers take the file
        var box = hand.sceneObject.AddComponent<BoxCollider2D>();
        box.isTrigger = true;
        box.size = new Vector2(4.2f, 5.4f);
        box.offset = new Vector2(0.15f, 0.6f);
        // the suds spots are part of the resting hand: one still body for all its triggers
        hand.sceneObject.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Static;
        var nailHand = hand.sceneObject.AddComponent<Peelette_NailHandScript>();
        var model = hand.sceneObject.AddComponent<Peelette_ModelScript>();

        var nails = new Peelette_NailScript[5];
        designs = new SpriteRenderer[5];
        for (int i = 0; i < 5; i++)
        {
            // The middle of the nail's own box. The rough tip is drawn to that box and so is
            // placed here, while the natural nail is placed at the hand's middle without an
            // offset.
            var at = PeeletteSalonArt.NailOffset(i);
            Picture(hand, "NaturalNail_" + i, art.Nails[i], Vector3.zero, 11).transform.localPosition = Vector3.zero;
            var nail = Node(hand, "Nail_" + i, at);
            var script = nail.sceneObject.AddComponent<Peelette_NailScript>();
            script.myChildSpriterRenderer = Picture(nail, "RoughTip", PeeletteSalonArt.RoughTip(i), Vector3.zero, 13);
            script.particleSystem = SparkleBurst.Sparkles(nail, "FiledSparkles", Palette.Gold, Vector3.zero, 8);
            script.particleSystem.shapeRadius = 0.25f;
            nails[i] = script;
            // The enum member's name, such as "ThumbNail" for i = 0, serves as both the node's
            // name and the key in wearableItems. Fingers must therefore keep the same order as the
            // hand's nails.
            var anchor = PeeletteNailDesigns.Fingers[i].ToString();
            var design = Node(hand, anchor, at).sceneObject.AddComponent<SpriteRenderer>();
            design.sortingOrder = 14;
            designs[i] = design;
            model.wearableItems[anchor] = design.transform;
        }
        Picture(hand, "NailShine", art.NailShine, Vector3.zero, 15);
        Picture(hand, "Cuff", art.Cuff, Vector3.zero, 18);
        var dust = Picture(hand, "HandDust", PeeletteSalonArt.Dust(skin), Vector3.zero, 16);
        nailHand.handDustLayer = dust;

        // Given in the hand's 512-unit design box, where y runs downwards. Offset scales by
        // 900/512 and flips y, so (250, 420) becomes about (-0.11, -2.88) from the hand's middle.
        Vector3[] spots = [PeeletteSalonArt.Offset(250, 420), PeeletteSalonArt.Offset(190, 350), PeeletteSalonArt.Offset(315, 360),
            PeeletteSalonArt.Offset(258, 230), PeeletteSalonArt.Offset(345, 450)];
        for (int i = 0; i < spots.Length; i++)
        {
            var suds = Picture(hand, "Suds_" + i, PeeletteSalonArt.Suds(), spots[i], 17);
            // Starts fully transparent but active, so its trigger can be touched before any suds
            // are visible.
            suds.color = new Color(1, 1, 1, 0);
            suds.sceneObject.tag = "suds";
            var c = suds.sceneObject.AddComponent<CircleCollider2D>();
            c.isTrigger = true;
            c.radius = 0.45f;
            suds.sceneObject.AddComponent<Peelette_SudParticle>().sprirerenderer = suds;
        }
        // Taken from the array, so adding or removing a spot keeps the count in step.
        nailHand.sudsParticlesCount = spots.Length;
        nailHand.fileTranform = Filer(hand, nails);
        return hand;
    }

    /// <summary>The animated filer: it rubs each nail's tip in turn, thumb first, calling the nail's event mid-rub, then ends.</summary>
    private static Transform Filer(Transform hand, Peelette_NailScript[] nails)
    {
        // The holder is what gets hidden and handed to the hand script; the moving picture, its
        // event script and its animator sit on a child, so key positions are relative to the
        // hand's middle.
        var holder = Node(hand, "FilerAnimation", Vector3.zero);
        var filer = Picture(holder, "Filer", ToolArt.Tool(ToolKind.NailFile, null, 256), PeeletteSalonArt.TipOffset(0), 30, 130f);
        var events = filer.sceneObject.AddComponent<Peelette_FilerAnimationEventScript>();
        (events.thumbSpr, events.pointerFingerSpr, events.middleFingerSpr, events.ringFingerSpr, events.pinkyFingerSpr) = (nails[0], nails[1], nails[2], nails[3], nails[4]);
        // Same finger order as the nails array, since the loop below uses one index for the tip,
        // the angle and the event. The clip refers to these methods by name, hence nameof.
        string[] calls =
        [
            nameof(Peelette_FilerAnimationEventScript.ThumbNailFile), nameof(Peelette_FilerAnimationEventScript.PointerFingerNailFile),
            nameof(Peelette_FilerAnimationEventScript.MiddleFingerNailFile), nameof(Peelette_FilerAnimationEventScript.RingFingerNailFile),
            nameof(Peelette_FilerAnimationEventScript.PinkyFingerNailFile),
        ];
        var keys = new List<AnimationKey<Vector3>>();
        var clip = new AnimationClip("Filing", FilingLength);
        // the file's middle crosses the tip: its picture's middle sits a little off the file's rough face
        var grip = new Vector3(0.55f, -0.55f, 0);
        for (int i = 0; i < 5; i++)
        {
            // Start of this nail's rub: 0.2 s for the thumb and 3.4 s for the little finger. The
            // last key of a rub comes 0.6 s later, which leaves 0.2 s to travel to the next nail.
            float t0 = 0.2f + i * FilePerNail;
            var tip = PeeletteSalonArt.TipOffset(i) + grip;
            float a = PeeletteSalonArt.FingerAngle(i) * MathF.PI / 180f;
            // A step at right angles to the finger. An upright finger gives (0.28, 0), and one
            // leaning 30 degrees counter-clockwise gives about (0.24, 0.14), so the file rubs
            // across the tip whatever the finger's lean.
            var across = new Vector3(MathF.Cos(a), MathF.Sin(a), 0) * 0.28f;
            keys.Add(new(t0, tip - across));
            keys.Add(new(t0 + 0.15f, tip + across));
            keys.Add(new(t0 + 0.3f, tip - across));
            keys.Add(new(t0 + 0.45f, tip + across));
            keys.Add(new(t0 + 0.6f, tip));
            // Falls on the middle key of the rub, at 0.5 s for the thumb and 3.7 s for the little
            // finger.
            clip.Event(t0 + 0.3f, calls[i]);
        }
        // Adds a lead-in at time zero, up and to the right of the first key, so the file slides in
        // during the first 0.2 s. It goes to the front to keep the keys in time order.
        keys.Insert(0, new(0f, keys[0].value + new Vector3(0.6f, 0.4f, 0)));
        clip.Position("", [.. keys]);
        // At 4.5 s, the clip's very end and 0.5 s after the last key, so completion is reported
        // only after all five nail events.
        clip.Event(FilingLength, nameof(Peelette_FilerAnimationEventScript.FilingComplete));
        var ctl = new AnimatorController("PeeletteFiling");
        ctl.AddState("Filing", clip);
        filer.sceneObject.AddComponent<Animator>().controller = ctl;
        holder.sceneObject.SetActive(false);
        return holder;
    }

    /// <summary>
    /// A world-space canvas of 1080 by 1920 at a scale of 0.01, or 10.8 by 19.2 units. Canvas
    /// positions are thus work-place positions times 100, which lets the tools' colliders meet
    /// those of the hand.
    /// </summary>
    private static Transform ToolCanvas(Transform work)
    {
        var obj = new SceneObject("SalonTools", ui: true) { layer = 5 };
        obj.transform.SetParent(work, false);
        var canvas = obj.AddComponent<Canvas>();
        canvas.renderMode = RenderMode.WorldSpace;
        canvas.sortingOrder = 40;
        var rt = (RectTransform)obj.transform;
        rt.sizeDelta = new Vector2(1080, 1920);
        rt.localScale = Vector3.one * 0.01f;
        return rt;
    }

    /// <summary>A tool on its cushion: a picture that takes presses, a trigger the size of the picture and a kinematic body (it is moved, never pushed).</summary>
    private static RectTransform Tool<T>(Transform canvas, string name, Vector3 at, Vector2 size, Texture2D picture, Color mat) where T : Peelette_SalonToolDrag, new()
    {
        // The cushion sits 0.2 units below the given point and the tool 20 canvas units above the
        // cushion's middle, so the tool lands exactly on the point. For the soap, -0.9 puts the
        // cushion at -110 and the soap back at -90.
        var cushion = Ui.Rect(canvas, name + "Cushion", new Vector2(0.5f, 0.5f), new Vector2(at.x, at.y - 0.2f) * 100f, new Vector2(240, 240));
        Ui.Picture(cushion, PeeletteSalonArt.ToolMat(mat));
        var rt = Ui.Rect(cushion, name, new Vector2(0.5f, 0.5f), new Vector2(0, 20), size);
        Ui.Picture(rt, picture, raycast: true);
        var collider = rt.sceneObject.AddComponent<BoxCollider2D>();
        collider.isTrigger = true;
        // Smaller than the picture, so its outer edge does not count as touching: the soap's 200
        // by 150 gives a trigger of 140 by 105.
        collider.size = size * 0.7f;
        var body = rt.sceneObject.AddComponent<Rigidbody2D>();
        body.bodyType = RigidbodyType2D.Kinematic;
        rt.sceneObject.AddComponent<T>();
        return rt;
    }

    /// <summary>A tool's hint: a tapping hand over it and a bubble saying what to do; hidden until the tool is offered.</summary>
    private static Transform ToolHint(Transform work, string name, Vector3 at, string text)
    {
        var hint = Node(work, name, Vector3.zero);
        var hand = TapHint(hint, at + new Vector3(0.5f, -0.9f, 0));
        // The tapping hand is switched on by itself so that the parent's state alone decides
        // whether the hand and the bubble are seen.
        hand.SetActive(true);
        var obj = new SceneObject(name + "Canvas", ui: true) { layer = 5 };
        obj.transform.SetParent(hint, false);
        var canvas = obj.AddComponent<Canvas>();
        canvas.renderMode = RenderMode.WorldSpace;
        canvas.sortingOrder = 45;
        var rt = (RectTransform)obj.transform;
        rt.sizeDelta = new Vector2(300, 130);
        rt.localScale = Vector3.one * 0.01f;
        // Nudges the bubble towards the middle of the table. The soap's, 3 units wide and centred
        // at x -3.55, spans -5.05 to -2.05, inside the canvas edge at -5.4.
        rt.localPosition = at + new Vector3(at.x < 0 ? 0.3f : -0.3f, 1.9f, 0);
        Ui.Picture(Ui.Stretch(rt, "Bubble"), UiArt.Button(Palette.White, 300, 130));
        Ui.Label(Ui.Stretch(rt, "Text", 12, 8, 12, 8), text, 34, Palette.Plum, bold: true);
        hint.sceneObject.SetActive(false);
        return hint;
    }

    // ---- the finished card -----------------------------------------------------------------------

    private static Transform Finished(Transform root, Peelette_Environment_NailSalon env, SkinTone skin, out SpriteRenderer[] nails)
    {
        var card = Node(root, "Environment_Manicura_2", CardCentre);
        var picture = card.sceneObject.AddComponent<SpriteRenderer>();
        picture.sprite = PeeletteSalonArt.Sprite(PeeletteSalonArt.FinishedCard());
        picture.sortingOrder = -30;
        var her = Node(card, "Girl", new Vector3(-1.9f, -1.3f, 0), 0.62f).sceneObject.AddComponent<SpriteRenderer>();
        her.sortingOrder = 8;
        // Needs modelsSprite to be filled already, which Build does before it calls this method.
        her.sprite = env.modelsSprite[Girl];
        // her hand held up beside her, the nails as painted
        var art = PeeletteSalonArt.Hand(skin);
        // Scaling and tilting the parent carries the layers along, so the nail offsets of the
        // full-size hand are reused unchanged.
        var hand = Node(card, "ShownHand", new Vector3(2.3f, -0.9f, 0), 0.5f);
        hand.localEulerAngles = new Vector3(0, 0, -12f);
        Picture(hand, "Skin", art.Skin, Vector3.zero, 20);
        nails = new SpriteRenderer[5];
        for (int i = 0; i < 5; i++)
        {
            Picture(hand, "NaturalNail_" + i, art.Nails[i], Vector3.zero, 21);
            // Left without a sprite until the tick copies one in; the natural nail lies one layer
            // beneath.
            nails[i] = Node(hand, "Design_" + i, PeeletteSalonArt.NailOffset(i)).sceneObject.AddComponent<SpriteRenderer>();
            nails[i].sortingOrder = 22;
        }
        Picture(hand, "NailShine", art.NailShine, Vector3.zero, 23);
        Picture(hand, "Cuff", art.Cuff, Vector3.zero, 24);
        foreach (var (x, y) in new[] { (0.6f, 2.8f), (3.8f, 2.2f), (3.4f, -1.6f), (0.9f, -0.9f) })
        {
            var s = Picture(card, "Sparkle", SparkleArt.Sparkle(96, Palette.Gold), new Vector3(x, y, 0), 25);
            s.transform.localScale = new Vector3(0.9f, 0.9f, 1f);
        }
        card.sceneObject.SetActive(false);
        return card;
    }
}
