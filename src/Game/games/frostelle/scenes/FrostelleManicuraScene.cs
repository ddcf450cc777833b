/*
 * Builds the whole nail scene in code and hands its pieces to one Frostelle_Manicura controller,
 * which the taps then call. Build runs once per scene: it fills the controller's fields while the
 * controller's object is inactive and switches that object on last. Hand comes first, because
 * Tools and Bars read the canvas and the picture arrays it stores on the controller. Pictures that
 * are only swapped in later are kept as hidden holders. Items are numbered from 1 in names and
 * controller calls, but from 0 in arrays and art calls, so conversions between the two run through
 * the class. Pictures is separate and only draws art ahead of time.
 */
using FreeDraw;
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// The nail bar: the princess's left hand large on the manicure cushion with her five overgrown
/// nails, the clipper and the file waiting off the right edge with their working figures, the nail
/// canvas with its polishes and brush, the full-hand designs, gloves, ring and gem slots on every
/// finger, the templates of the loose items, the category row with its five bars, the progress
/// bars, the hints, the next button, the cover, the sound toggle, the back button and the banner
/// strip. The hand's parent sits unscaled at the world origin, so a nail's local position is where
/// it is in the world.
/// </summary>
public static class FrostelleManicuraScene
{
    /// <summary>Where the two tools wait before they jump in.</summary>
    public static readonly Vector3 ToolsWait = new(4.2f, -3.3f, 0f);

    /// <summary>
    /// These counts size the picture arrays, the loops and the width of each bar. The last two
    /// polishes, designs, stickers and gloves carry a lock badge, so raising a count moves the
    /// badges to the new last two.
    /// </summary>
    public const int Polishes = 8, Designs = 8, Gloves = 6, Rings = 6, Gems = 6, Stickers = 8;

    /// <summary>
    /// Numbers run from 1 to 5 in the order of CategoryLooks; category num opens the bar that
    /// BarName gives for the same num.
    /// </summary>
    public static string CategoryName(int num) => "NailCategory" + num;

    public static string BarName(int num) => "NailBar" + num;

    /// <summary>The canvas's brush width, in canvas pixels.</summary>
    public const int BrushWidth = 22;

    /// <summary>How large a ring or gem lies in its list, against the world size the fingers show it at.</summary>
    public const float ListScale = 210f;

    /// <summary>
    /// The nail bar's tools and buttons (the hand's and the nails' pictures are drawn beside them),
    /// for drawing them ahead of the scene.
    /// </summary>
    public static IEnumerable<Action> Pictures()
    {
        // Each yielded action is one batch of drawing, and nothing is drawn until the caller
        // invokes it, so the work can be spread out. The sizes and colours repeat those asked for
        // further down, such as the 160 and 192 pointing hands; a changed size there should be
        // changed here too.
        yield return () =>
        {
            FrostelleNailArt.File();
            ToolArt.Tool(ToolKind.NailPolish, Palette.Rose, 360);
            HintArt.PointingHand(160);
            HintArt.PointingHand(192);
            SparkleArt.Glow(128, Palette.GoldLight);
            SparkleArt.Sparkle(96, Palette.GoldLight);
        };
        yield return () =>
        {
            for (int k = 0; k < Polishes; k++) FrostelleNailArt.Brush(k);
        };
        yield return () =>
        {
            for (int k = 0; k < Polishes; k++) FrostelleNailArt.PolishIcon(k);
        };
        yield return () =>
        {
            for (int k = 0; k < Designs; k++) FrostelleNailArt.DesignIcon(k);
        };
        yield return () =>
        {
            for (int k = 0; k < Gloves; k++) FrostelleNailArt.GloveIcon(k);
            for (int k = 0; k < Stickers; k++) FrostelleNailArt.Sticker(k);
        };
        yield return () =>
        {
            // Evaluating CategoryLooks draws the five category icons as well, although the loop
            // itself uses only the frame colours.
            foreach (var (_, frame) in CategoryLooks()) UiArt.RoundButton(frame, 170);
            UiArt.Panel(1060, 210, Palette.PinkDeep, Palette.Cream, 0.08f);
            UiArt.RoundButton(Palette.Rose, 96, IconKind.Close);
            UiArt.BarFrame(520, 60);
            // One fill for each progress bar made in Build: Sky for the clipper, Mint for the
            // file, PinkDeep for the polish.
            foreach (var c in new[] { Palette.Sky, Palette.Mint, Palette.PinkDeep }) UiArt.BarFill(c, 500, 44);
        };
        yield return () =>
        {
            foreach (var c in BarHeaders) UiArt.Panel(1060, 210, c, Palette.Cream, 0.08f);
            // The three frames used by the bars' entries: Cream for ordinary items, Silver for the
            // entries that take something off, LilacLight for the designs. The 150 matches the
            // button size in Bars.
            foreach (var c in new[] { Palette.Cream, Palette.Silver, Palette.LilacLight }) UiArt.RoundButton(c, 150);
            UiArt.RoundButton(Palette.Silver, 110, IconKind.Close);
            FrostelleArt.LockBadge(60);
        };
    }

    // the bars' header colours: paints, stickers, gloves, gems, rings
    private static readonly Color[] BarHeaders = [Palette.PinkDeep, Palette.Lilac, Palette.Peach, Palette.Sky, Palette.Gold];

    public static void Build()
    {
        FrostellePrewarm.DrawNails();
        var root = FrostelleSceneKit.Stage(FrostelleNailArt.Backdrop());

        var h = new SceneObject("Frostelle_Manicura");
        // The controller sits on an inactive object while its fields are filled. Activating it
        // earlier would let it start with fields that are still null.
        h.SetActive(false);
        var m = h.AddComponent<Frostelle_Manicura>();
        // An inactive parent for objects that exist only to carry a sprite. They are never seen
        // themselves; the controller holds references to them through its arrays.
        var tables = new SceneObject("Tables");
        tables.SetActive(false);

        // Hand has to precede Tools, which gives the brush to the drawable on m.NailPaintSprite,
        // and the drawing settings below, which read the same drawable.
        Hand(m, tables.transform);
        Tools(m);

        var settings = new SceneObject("DrawingSettings").AddComponent<Frostelle_DrawingSettings>();
        settings.drawables = [m.NailPaintSprite!.GetComponent<Frostelle_Drawable>()];

        var buttons = Ui.Stretch(root, "button_canvas");
        // The whole interface canvas starts hidden, so the category row, bars and Next button
        // inside it need this object active as well as their own.
        buttons.sceneObject.SetActive(false);
        m.button_canvas = buttons.sceneObject;
        m.NailCutterLoadingbar = ProgressBar(buttons, "NailCutterLoadingbar", Palette.Sky, FrostelleNailArt.Clipper());
        m.NailFillerLoadingBar = ProgressBar(buttons, "NailFillerLoadingBar", Palette.Mint, FrostelleNailArt.File());
        m.NailLoadingBar = ProgressBar(buttons, "NailLoadingBar", Palette.PinkDeep, ToolArt.Tool(ToolKind.NailPolish, Palette.Rose, 160));

        Categories(buttons, m);
        Bars(buttons, m, settings, tables.transform);

        var next = Ui.PillButton(buttons, "NextButton", "Next", new Vector2(1f, 1f), new Vector2(-200, -FrostelleSceneKit.TopBarRoom - 110), new Vector2(320, 130), Palette.PinkDeep, 56);
        // Next and the back button follow the same pattern: tell the controller how the visit
        // ended, then call UnPaint_Func, so painting is not left armed on the way out.
        FrostelleSceneKit.LeaveOnTap(next.transform, "RestaurentDate", 0.5f, () =>
        {
            m.ManicuraCompleted();
            m.UnPaint_Func();
        });
        next.sceneObject.SetActive(false);
        m.NextButton = next.sceneObject;

        SoundToggle(root, m);
        var backButton = FrostelleSceneKit.HomeButton(root);
        FrostelleSceneKit.LeaveOnTap(backButton, "MapSelection", 0.25f, () =>
        {
            m.ManicuraItem_BackEvent("Back");
            m.UnPaint_Func();
        });

        // Hidden twice over: parked at (10, 10), far beyond the tools' waiting place, and fully
        // transparent. Showing it takes both a new position and a new alpha.
        var arrow = FrostellePrincessRig.WorldSprite(null, "Arrow", HintArt.PointingHand(160), 45, 220f, new Vector3(10f, 10f, 0f));
        arrow.GetComponent<SpriteRenderer>()!.color = new Color(1, 1, 1, 0);

        var strip = FrostelleSceneKit.BannerStrip(root);
        m.BannerBlackImage = strip.sceneObject;

        m.Blocking = FrostelleSceneKit.Blocker(root);

        var loading = FrostelleSceneKit.LoadingCover(root, "Nail bar!", m.tap_to_continue);
        var polish = Ui.Rect(loading, "Polish", new Vector2(0.5f, 0.5f), new Vector2(0, -40), new Vector2(360, 360));
        Ui.Picture(polish, ToolArt.Tool(ToolKind.NailPolish, Palette.Rose, 360)).preserveAspect = true;
        m.Loading = loading.sceneObject;

        m.BgSound = SceneObject.Find("BgSound");
        FrostellePopups.Build();
        // Must stay last, after every field of the controller has been set and the popups have
        // been built.
        h.SetActive(true);
    }

    // ---- the hand ----

    private static SceneObject WorldSprite(Transform? parent, string name, Texture2D? picture, int order, float ppu, Vector3 local, Vector2? pivot = null) =>
        FrostellePrincessRig.WorldSprite(parent, name, picture, order, ppu, local, pivot);

    private static Sprite Sprite(Texture2D t, float ppu, Vector2? pivot = null) => FrostellePrincessRig.Sprite(t, ppu, pivot);

    /// <summary>
    /// Wraps a picture as a sprite in a hidden holder. The pixels per unit must match those of the
    /// visible object that will show the sprite, or the item would change size when it is swapped
    /// in.
    /// </summary>
    private static Image Entry(Transform tables, string name, Texture2D t, float ppu = FrostelleNailArt.Ppu) => FrostellePrincessRig.Holder(tables, name, Sprite(t, ppu));

    /// <summary>
    /// Like Entry, but gives back a SpriteRenderer, the type the two nail arrays hold.
    /// </summary>
    private static SpriteRenderer Look(Transform tables, string name, Texture2D t)
    {
        var r = WorldSprite(tables, name, t, 0, FrostelleNailArt.Ppu, Vector3.zero).GetComponent<SpriteRenderer>()!;
        return r;
    }

    /// <summary>
    /// Layers are set by sorting order, from back to front: ring lights 9, skin 10, cuff 11, nails
    /// 12, nail tips 13, paint canvas 14, designs 15, glove 16, gem lights 17, ring slots 18, gem
    /// slots 19, loose items 21. Rings and gems therefore stay visible over a glove, while paint
    /// and designs are covered by it. A new layer has to be fitted into this sequence.
    /// </summary>
    private static void Hand(Frostelle_Manicura m, Transform tables)
    {
        const float ppu = FrostelleNailArt.Ppu;
        var hand = new SceneObject("Hand").transform;
        WorldSprite(hand, "HandSkin", FrostelleNailArt.Skin(), 10, ppu, FrostelleNailArt.HandAt);
        WorldSprite(hand, "HandCuff", FrostelleNailArt.Cuff(), 11, ppu, FrostelleNailArt.HandAt);

        var nails = new SceneObject?[5];
        for (int i = 0; i < 5; i++)
        {
            var at = FrostelleNailArt.NailCentre(i);
            var nail = WorldSprite(hand, "Nail" + (i + 1), FrostelleNailArt.Long(i), 12, ppu, at);
            // The tag marks the object as a nail for the collider component on the tools' tips.
            nail.tag = Frostelle_NailCutterCollider.NailTag;
            var box = nail.AddComponent<BoxCollider>();
            box.isTrigger = true;
            var f = HandArt.Fingers[i];
            // The box takes 90 percent of the nail's width, leaving a gap towards the neighbouring
            // fingers, and the nail's full length. It is a trigger and starts disabled, so a tool
            // cannot touch a nail until the box is enabled.
            box.size = new Vector3(f.NailWidth * FrostelleNailArt.Unit * 0.9f, f.NailLength * FrostelleNailArt.Unit, 1f);
            box.enabled = false;
            // Cut and Tip share the nail's origin and scale, so they line up with the long nail.
            // They are active but have alpha 0, and appear when their alpha is raised rather than
            // by activation.
            var cut = WorldSprite(nail.transform, "Cut", FrostelleNailArt.Cut(i), 12, ppu, Vector3.zero);
            cut.GetComponent<SpriteRenderer>()!.color = new Color(1, 1, 1, 0);
            var tip = WorldSprite(nail.transform, "Tip", FrostelleNailArt.Tip(i), 13, ppu, Vector3.zero);
            tip.GetComponent<SpriteRenderer>()!.color = new Color(1, 1, 1, 0);
            nails[i] = nail;
        }
        m.Original_Nail_Array = nails;
        // The field names can mislead: NewNails_Cutted holds the filed pictures and
        // NewNails_WithoutCut the rough ones. Index i in both belongs to the nail at index i of
        // Original_Nail_Array.
        m.NewNails_Cutted = [.. Enumerable.Range(0, 5).Select(i => (SpriteRenderer?)Look(tables, "FiledNail" + (i + 1), FrostelleNailArt.Filed(i)))];
        m.NewNails_WithoutCut = [.. Enumerable.Range(0, 5).Select(i => (SpriteRenderer?)Look(tables, "RoughNail" + (i + 1), FrostelleNailArt.Rough(i)))];

        // the nail canvas: the five filed nails, painted with a polish
        var bare = FrostelleNailArt.Bare();
        // The canvas shows its own copy of the bare picture, because painting changes the pixels.
        // The bare picture itself stays untouched and serves below as the drawable's default
        // image.
        var canvas = WorldSprite(hand, "NailPaintSprite", FrostelleHairSceneArt.Copy(bare, "NailPaintSprite"), 14, FrostelleNailArt.CanvasPpu, FrostelleNailArt.CanvasCentre);
        var cbox = canvas.AddComponent<BoxCollider2D>();
        // Taking the size from the sprite's bounds makes the collider cover exactly the paintable
        // picture, even if the canvas picture or its scale changes.
        var csize = canvas.GetComponent<SpriteRenderer>()!.sprite!.bounds.size;
        cbox.size = new Vector2(csize.x, csize.y);
        cbox.enabled = false;
        var d = canvas.AddComponent<Frostelle_Drawable>();
        d.BrushWidth = BrushWidth;
        d.defaultImage = Sprite(bare, FrostelleNailArt.CanvasPpu);
        // Index k holds polish k + 1, the number the polish buttons pass on.
        d.referenceImage = [.. Enumerable.Range(0, Polishes).Select(k => (Sprite?)Sprite(FrostelleNailArt.Polish(k), FrostelleNailArt.CanvasPpu))];
        // The canvas starts off in three places: its collider, its drawable and the object itself.
        // Painting needs all three switched on.
        d.enabled = false;
        canvas.SetActive(false);
        m.NailPaintSprite = canvas;

        // Uses the canvas's scale and centre rather than the hand's, so a design falls exactly on
        // the painted nails. Pattern 0 is only a starting picture, since the object is inactive
        // until a design is chosen.
        var designs = WorldSprite(hand, "OriginalNails", FrostelleNailArt.Pattern(0), 15, FrostelleNailArt.CanvasPpu, FrostelleNailArt.CanvasCentre);
        designs.SetActive(false);
        m.OriginalNails = designs;
        m.NailPattern_Array = [.. Enumerable.Range(0, Designs).Select(k => (Image?)Entry(tables, "Design" + (k + 1), FrostelleNailArt.Pattern(k), FrostelleNailArt.CanvasPpu))];

        var glove = WorldSprite(hand, "OriginalGlove", FrostelleNailArt.Glove(0), 16, ppu, FrostelleNailArt.HandAt);
        glove.SetActive(false);
        m.OriginalGlove = glove;
        m.NailGloves_Array = [.. Enumerable.Range(0, Gloves).Select(k => (Image?)Entry(tables, "Glove" + (k + 1), FrostelleNailArt.Glove(k)))];

        // a ring's place on each finger, a gem's on each nail, with the lights that show where
        var glow = SparkleArt.Glow(128, Palette.GoldLight);
        var sparkle = SparkleArt.Sparkle(96, Palette.GoldLight);
        for (int i = 0; i < 5; i++)
        {
            var f = HandArt.Fingers[i];
            // t is how far along the line from fingertip to finger base the ring sits. With a tip
            // at y 100 and a base at y 400, the ring lands at 265 on the first finger and at 298
            // on the others.
            float t = i == 0 ? 0.55f : 0.66f;
            var ringAt = FrostelleNailArt.World(f.TipX + (f.BaseX - f.TipX) * t, f.TipY + (f.BaseY - f.TipY) * t);
            // The angle is negated here and again in both Slot calls, so the slot is turned by
            // plus the finger's lean. A finger whose base lies as far sideways as it does along
            // gives -45 here and a slot turned by 45 degrees; an upright finger gives 0. Drop both
            // signs or neither.
            float angle = -MathF.Atan2(f.BaseX - f.TipX, f.BaseY - f.TipY) * 180f / MathF.PI;
            // The slots and lights are not stored on the controller, so their names, numbered from
            // 1 by finger, are the way to reach them under the hand.
            Slot(hand, "Rings" + (i + 1) + "a", ringAt, -angle, 18, sparkle);
            // At order 9 the light lies behind the skin, so it shows as a halo round the finger.
            // The gem's light is at 17, above the nails and the glove, because a gem sits on top
            // of the nail.
            var light = WorldSprite(hand, "Hand" + (i + 1), glow, 9, 128f, ringAt);
            light.GetComponent<SpriteRenderer>()!.color = new Color(1, 1, 1, 0);
            // Sideways the gem moves 12 percent of the way to the finger base to follow its lean;
            // lengthwise it goes to the middle of the nail, which is the inset plus half the
            // nail's length.
            var gemAt = FrostelleNailArt.World(f.TipX + (f.BaseX - f.TipX) * 0.12f, f.TipY + f.NailInset + f.NailLength * 0.5f);
            Slot(hand, "Gems" + (i + 1) + "a", gemAt, -angle, 19, sparkle);
            var gemLight = WorldSprite(hand, "HandGems" + (i + 1), glow, 17, 200f, gemAt);
            gemLight.GetComponent<SpriteRenderer>()!.color = new Color(1, 1, 1, 0);
        }

        // the loose items' templates, copied for each one the player takes
        m.OriginalRing = Template("OriginalRing", FrostelleNailArt.Ring(0), 160f);
        m.OriginalGem = Template("OriginalGem", FrostelleNailArt.Gem(0), 240f);
        m.OriginalSticker = Template("OriginalSticker", FrostelleNailArt.Sticker(0), 250f);
        m.NailRings_Array = [.. Enumerable.Range(0, Rings).Select(k => (Image?)Entry(tables, "RingPicture" + (k + 1), FrostelleNailArt.Ring(k), 160f))];
        m.NailGems_Array = [.. Enumerable.Range(0, Gems).Select(k => (Image?)Entry(tables, "GemPicture" + (k + 1), FrostelleNailArt.Gem(k), 240f))];
        m.NailStickers_Array = [.. Enumerable.Range(0, Stickers).Select(k => (Image?)Entry(tables, "StickerPicture" + (k + 1), FrostelleNailArt.Sticker(k), 250f))];
    }

    /// <summary>
    /// A slot is an invisible, turned anchor with two children: Placed, which has no picture yet,
    /// and Sparkle, drawn one order above it and inactive. The children inherit the finger's angle,
    /// so anything placed lies straight across the finger.
    /// </summary>
    private static void Slot(Transform hand, string name, Vector3 at, float angle, int order, Texture2D sparkle)
    {
        var slot = WorldSprite(hand, name, null, order, 160f, at);
        slot.transform.localEulerAngles = new Vector3(0f, 0f, angle);
        slot.GetComponent<SpriteRenderer>()!.color = new Color(1, 1, 1, 0);
        WorldSprite(slot.transform, "Placed", null, order, 160f, Vector3.zero);
        var shine = WorldSprite(slot.transform, "Sparkle", sparkle, order + 1, 420f, new Vector3(0.16f, 0.1f, 0f));
        shine.AddComponent<Frostelle_LoopRotate>();
        shine.SetActive(false);
    }

    /// <summary>
    /// Parks an inactive original out of view. The box is measured from the picture so that a copy
    /// can be picked up over its whole area.
    /// </summary>
    private static SceneObject Template(string name, Texture2D t, float ppu)
    {
        var o = WorldSprite(null, name, t, 21, ppu, new Vector3(10f, 10f, 0f));
        var box = o.AddComponent<BoxCollider>();
        var size = o.GetComponent<SpriteRenderer>()!.sprite!.bounds.size;
        box.size = new Vector3(size.x, size.y, 1f);
        o.SetActive(false);
        return o;
    }

    // ---- the tools ----

    private static SceneObject Tool(string name, string tipName, Texture2D picture)
    {
        // The tool has two colliders with different jobs. This larger box covers the body and
        // starts disabled; the small trigger on the tip child is what meets the nails. The tip box
        // spans 0.31 to 0.53 above the centre, just inside the body's upper edge at 0.55.
        var tool = WorldSprite(null, name, picture, 18, 220f, ToolsWait);
        var box = tool.AddComponent<BoxCollider>();
        box.size = new Vector3(0.8f, 1.1f, 1f);
        box.enabled = false;
        var tip = new SceneObject(tipName) { layer = 2 };
        tip.transform.SetParent(tool.transform, false);
        tip.transform.localPosition = new Vector3(0f, 0.42f, 0f);
        var tipBox = tip.AddComponent<BoxCollider>();
        tipBox.isTrigger = true;
        tipBox.size = new Vector3(0.22f, 0.22f, 1f);
        // Trigger contacts need a rigidbody on one side, and the nails have none. Kinematic and
        // without gravity, it reports touches but is moved only along with the tool.
        var body = tip.AddComponent<Rigidbody>();
        body.isKinematic = true;
        body.useGravity = false;
        tip.AddComponent<Frostelle_NailCutterCollider>();
        return tool;
    }

    private static void Tools(Frostelle_Manicura m)
    {
        m.NailCutter = Tool("NailCutter", "NailCutterCollider", FrostelleNailArt.Clipper());
        m.NailFiller = Tool("NailFiller", "NailFillerCollider", FrostelleNailArt.File());

        // the clipper at work: jaws down on the nail's tip, snipping for two seconds
        var cutting = new SceneObject("NailCutterAnimation");
        // The working figures start at the same parked position that the tip's collider component
        // defines. Moving this parent moves the figure, so the animation can run at any nail.
        cutting.transform.position = Frostelle_NailCutterCollider.Parked;
        // The picture is raised above the parent's origin and turned upside down, so that its jaws
        // point down at the spot where the parent is put.
        var clipper = WorldSprite(cutting.transform, "CutterFigure", FrostelleNailArt.Clipper(), 22, 220f, new Vector3(0f, 0.75f, 0f));
        clipper.transform.localEulerAngles = new Vector3(0f, 0f, 180f);
        // The sound component must be on the same object as the animator, because the clip's event
        // at 0.02 seconds calls its method there.
        clipper.AddComponent<Frostelle_Manicura_CutSound>();
        // The empty path animates the object carrying the animator. Rotation keys replace the
        // object's own rotation, so they swing around 180, from 172 to 188; keys around 0 would
        // flip the clipper upright. Scale and rotation both end as they began.
        var snip = new AnimationClip("NailCutterAnim", 2f)
            .Scale("", new(0f, Vector3.one), new(0.25f, new Vector3(1.05f, 0.9f, 1f)), new(0.5f, Vector3.one), new(0.75f, new Vector3(1.05f, 0.9f, 1f)),
                new(1f, Vector3.one), new(1.25f, new Vector3(1.05f, 0.9f, 1f)), new(1.5f, Vector3.one), new(1.75f, new Vector3(1.05f, 0.9f, 1f)), new(2f, Vector3.one))
            .Rotation("", new(0f, new Vector3(0, 0, 180)), new(0.5f, new Vector3(0, 0, 172)), new(1f, new Vector3(0, 0, 188)), new(1.5f, new Vector3(0, 0, 174)), new(2f, new Vector3(0, 0, 180)))
            .Event(0.02f, nameof(Frostelle_Manicura_CutSound.Play_NalCutSound));
        m.NailCutterAnimation_Animator = Animate(clipper, snip);
        m.NailCutterAnimation = cutting;

        // the file at work: rubbing to and fro across the tip
        var filing = new SceneObject("NailFillerAnimation");
        filing.transform.position = Frostelle_NailCutterCollider.Parked;
        var file = WorldSprite(filing.transform, "FilerFigure", FrostelleNailArt.File(), 22, 260f, new Vector3(0f, 0.38f, 0f));
        file.transform.localEulerAngles = new Vector3(0f, 0f, 80f);
        var keys = new List<AnimationKey<Vector3>>();
        // Nine keys a quarter of a second apart, from 0 to 2 seconds: even ones at x -0.14, odd
        // ones at 0.14. The first and last are equal, so a repeat does not jump. The height 0.38
        // is repeated because each key sets the whole position.
        for (int k = 0; k <= 8; k++) keys.Add(new(k * 0.25f, new Vector3(k % 2 == 0 ? -0.14f : 0.14f, 0.38f, 0f)));
        // Here the animator is on the parent, so the path must equal the child's name; renaming
        // FilerFigure without changing it would stop the movement.
        var rub = new AnimationClip("NailFillerAnim", 2f).Position("FilerFigure", [.. keys]);
        m.NailFillerAnimation_Animator = Animate(filing, rub);
        m.NailFillerAnimation = filing;

        // the brush's origin is its tip, so it paints where the finger is
        var brush = WorldSprite(null, "NailBrush", FrostelleNailArt.Brush(0), 40, 180f, new Vector3(0f, -2.22f, 0f), FrostelleNailArt.BrushTip);
        brush.SetActive(false);
        m.NailBrush = brush;
        // Every brush picture has the same scale and tip pivot as the visible brush, so changing
        // colour leaves the tip where it was. The holders are children of the brush and are hidden
        // one by one below, or all eight would show whenever the brush does.
        m.NailBrush_Array = [.. Enumerable.Range(0, Polishes).Select(k => (Image?)FrostellePrincessRig.Holder(brush.transform, "Brush" + (k + 1), Sprite(FrostelleNailArt.Brush(k), 180f, FrostelleNailArt.BrushTip)))];
        foreach (var b in m.NailBrush_Array) b!.sceneObject.SetActive(false);
        m.NailPaintSprite!.GetComponent<Frostelle_Drawable>()!.PositionOfGameobject_Brelvo = brush;

        // Dividing the 192 pixel picture by the wanted size gives the pixels per unit, so size is
        // the hint's width in world units: 0.8 gives 240 pixels per unit.
        SceneObject Hint(string name, Vector3 at, float size)
        {
            var hint = WorldSprite(null, name, HintArt.PointingHand(192), 41, 192f / size, at);
            hint.AddComponent<Frostelle_ScaleButtonEffectSlow>();
            hint.SetActive(false);
            return hint;
        }
        var middle = FrostelleNailArt.NailTip(2);
        m.NailCutterIndication = Hint("NailCutterIndication", Frostelle_Manicura.ToolLanding + new Vector3(-0.45f, 0.5f, 0f), 0.9f);
        m.NailFillerIndication = Hint("NailFillerIndication", Frostelle_Manicura.ToolLanding + new Vector3(-0.45f, 0.5f, 0f), 0.9f);
        m.NailBrushIndication = Hint("NailBrushIndication", middle + new Vector3(0.3f, -0.5f, 0f), 0.8f);
        m.NailRingIndication = Hint("NailRingIndication", new Vector3(-1.6f, -2.2f, 0f), 0.8f);
        m.NailGemIndication = Hint("NailGemIndication", new Vector3(-1.6f, -2.2f, 0f), 0.8f);
    }

    /// <summary>
    /// Wraps one clip in a controller with a single default state. The animator is returned
    /// disabled, so the clip plays only once the controller enables it.
    /// </summary>
    private static Animator Animate(SceneObject o, AnimationClip clip)
    {
        var controller = new AnimatorController(clip.name);
        controller.defaultState = controller.AddState(clip.name, clip);
        var animator = o.AddComponent<Animator>();
        animator.controller = controller;
        animator.enabled = false;
        return animator;
    }

    // ---- the interface ----

    private static SceneObject ProgressBar(RectTransform buttons, string name, Color color, Texture2D icon) =>
        FrostelleSceneKit.ProgressBar(buttons, name, color, icon, below: 80, 520, 60);

    /// <summary>
    /// The position in this list is the category number minus one. It has to keep the order of
    /// BarHeaders, the five Bar calls and Frostelle_Manicura.CategoryNames, or an icon would open
    /// another category's bar.
    /// </summary>
    private static (Texture2D Icon, Color Frame)[] CategoryLooks() =>
    [
        (ToolArt.Tool(ToolKind.NailPolish, Palette.Rose, 160), Palette.PinkLight),
        (StickerArt.Sticker(StickerKind.Butterfly, null, 160), Palette.LilacLight),
        (FrostelleNailArt.GloveIcon(1), Palette.Peach),
        (FrostelleNailArt.Gem(0), Palette.SkyLight),
        (FrostelleNailArt.Ring(0), Palette.GoldLight),
    ];

    private static void Categories(RectTransform buttons, Frostelle_Manicura m)
    {
        // the row fits its panel: it opens by growing across, and its slide keeps it in place
        var (holder, scroller, tabs) = FrostelleSceneKit.CategoryRow(buttons, CategoryLooks(), CategoryName, scrolls: false, (num, icon) =>
        {
            // The icon becomes the current selection before the controller is called, so code that
            // asks for the selected object during the call gets the tapped icon.
            EventSystem.current.SetSelectedObject(icon);
            m.NailPaintBar_Func(num);
            m.ManicuraItem_StartedEvent(Frostelle_Manicura.CategoryNames[num - 1]);
        });
        m.MainScrollerObj = holder.sceneObject;
        m.Main_ScrollerItems = [.. tabs];
        // the row's close button closes the open bar, with a timed interstitial
        var close = Ui.Rect(scroller, "CategoryClose", new Vector2(1f, 1f), new Vector2(-20, -10), new Vector2(96, 96));
        Ui.Picture(close, UiArt.RoundButton(Palette.Rose, 96, IconKind.Close), raycast: true);
        close.sceneObject.AddComponent<Button>();
        Ui.OnClick(close, () =>
        {
            // Bars fills this array after Categories has run. That works because the field is read
            // at the tap, not when the handler is made.
            foreach (var bar in m.NailPaint_Bars) bar?.SetActive(false);
            m.UnPaint_Func();
            m.ShowTimerAd();
        });
        // The row starts both inactive and at zero width, so activating it is not enough: its x
        // scale must grow to 1 before it can be seen.
        scroller.localScale = new Vector3(0f, 1f, 1f);
        scroller.sceneObject.SetActive(false);
        m.MainScroller = scroller.sceneObject;
    }

    private static void Bars(RectTransform buttons, Frostelle_Manicura m, Frostelle_DrawingSettings settings, Transform tables)
    {
        var bars = new SceneObject?[5];
        var locks = new List<SceneObject?>();
        const float step = 165f;

        // Makes one hidden bar, records it in bars at num - 1 and returns the content its buttons
        // go into.
        RectTransform Bar(int num, int slots, Color header, bool scrolls)
        {
            var bar = Ui.Rect(buttons, BarName(num), new Vector2(0.5f, 0f), new Vector2(0, 520), new Vector2(1060, 210));
            var inner = Ui.Stretch(bar, "Inner");
            Ui.Picture(Ui.Stretch(inner, "Frame"), UiArt.Panel(1060, 210, header, Palette.Cream, 0.08f), raycast: true);
            inner.sceneObject.AddComponent<RectMask>();
            float width = slots * step + 20;
            // Shifts a list wider than the panel right until its left edge is at -520, just inside
            // the panel's edge at -530. The first bar has 17 slots, so it is 2825 wide and shifts
            // by 892.5. Six slots give 1010, which fits, and the shift stays 0.
            float slide = Math.Max(0f, width / 2f - 520f);
            // a long list rests showing its first entries; opening it slides them in from its far end
            var content = Ui.Rect(inner, "Content", new Vector2(0.5f, 0.5f), new Vector2(slide, 0), new Vector2(width, 180));
            var scroll = inner.sceneObject.AddComponent<ScrollRect>();
            scroll.content = content;
            scroll.viewport = inner;
            scroll.vertical = false;
            scroll.horizontal = scrolls;
            scroll.movementType = ScrollRect.MovementType.Elastic;
            // Attached to the bar and not to the masked inner part, so the button is not clipped
            // at the panel's corner and does not scroll with the list.
            var done = Ui.Rect(bar, "Done", new Vector2(1f, 1f), new Vector2(-50, 0), new Vector2(110, 110));
            Ui.Picture(done, UiArt.RoundButton(Palette.Mint, 110, IconKind.Check), raycast: true);
            done.sceneObject.AddComponent<Button>();
            Ui.OnClick(done, () =>
            {
                Frostelle_SoundManager.Instance?.Play_PopUpHide(0f);
                m.ManicuraItem_CompletedEvent(Frostelle_Manicura.CategoryNames[num - 1]);
                m.UnPaint_Func();
                bar.sceneObject.SetActive(false);
            });
            bar.sceneObject.SetActive(false);
            bars[num - 1] = bar.sceneObject;
            return content;
        }

        // Slots are 165 apart and buttons 150 wide, which leaves 15 between them: slot 0 is
        // centred at 92.5 and slot 1 at 257.5. A null icon adds no picture, so the caller can add
        // its own. The flag locked only adds the badge; the click handler is attached either way.
        RectTransform Button(RectTransform content, string name, int slot, Color frame, Texture2D? icon, Action click, bool locked, float iconSize = 120)
        {
            var b = Ui.Rect(content, name, new Vector2(0f, 0.5f), new Vector2(10 + step / 2 + slot * step, 0), new Vector2(150, 150));
            var image = Ui.Picture(b, UiArt.RoundButton(frame, 150), raycast: true);
            b.sceneObject.AddComponent<Button>().targetGraphic = image;
            if (icon is not null) Ui.Picture(Ui.Rect(b, "Picture", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(iconSize, iconSize)), icon).preserveAspect = true;
            Ui.OnClick(b, () =>
            {
                EventSystem.current.SetSelectedObject(b.sceneObject);
                click();
            });
            if (locked)
            {
                var badge = Ui.Rect(b, "Lock", new Vector2(1f, 1f), new Vector2(-20, -20), new Vector2(60, 60));
                Ui.Picture(badge, FrostelleArt.LockBadge(60));
                // Badges are collected in the order the buttons are made: polishes, designs,
                // stickers, gloves. Reordering those loops changes which item an index in
                // Locks_Array means.
                locks.Add(badge.sceneObject);
            }
            return b;
        }

        // 1: polishes to paint, then the full-hand designs; the first entry goes back to the painted nails
        var paints = Bar(1, 1 + Polishes + Designs, BarHeaders[0], true);
        var patternButtons = new List<Image?>();
        // 100 lies outside the design numbers 1 to 8 and stands for no design; the GloveNone entry
        // passes the same number.
        var plain = Button(paints, "DesignNone", 0, Palette.Silver, FrostelleNailArt.Bare(), () => m.NailPattern_Func(100), false, 130);
        // The plain entry takes index 0, so design n is at index n, whereas polish n is at index n
        // - 1 in its own list. Gloves follow the design pattern.
        patternButtons.Add(plain.sceneObject.GetComponent<Image>());
        var polishButtons = new List<Image?>();
        for (int k = 0; k < Polishes; k++)
        {
            // A fresh n for each pass. The handlers run after the loop has ended, and if they
            // captured k they would all see its final value, 8.
            int n = k + 1;
            var b = Button(paints, "PolishItem" + n, 1 + k, Palette.Cream, FrostelleNailArt.PolishIcon(k), () =>
            {
                m.NailPaint_Func(n);
                // Read after NailPaint_Func, which gets the tap first; the drawing pattern changes
                // only if a polish is armed at that point.
                if (m.PolishArmed) settings.SetPattern(n);
            }, k >= Polishes - 2);
            polishButtons.Add(b.sceneObject.GetComponent<Image>());
        }
        for (int k = 0; k < Designs; k++)
        {
            int n = k + 1;
            var b = Button(paints, "DesignItem" + n, 1 + Polishes + k, Palette.LilacLight, FrostelleNailArt.DesignIcon(k), () => m.NailPattern_Func(n), k >= Designs - 2, 130);
            patternButtons.Add(b.sceneObject.GetComponent<Image>());
        }
        m.NailPaint_ScrollerItems = [.. polishButtons];
        m.NailPattern_ScrollerItems = [.. patternButtons];

        // 2: stickers, taken loose onto the hand
        var stickers = Bar(2, Stickers, BarHeaders[1], false);
        for (int k = 0; k < Stickers; k++)
        {
            int n = k + 1;
            Button(stickers, "StickerItem" + n, k, Palette.Cream, FrostelleNailArt.Sticker(k), () => m.NailSticker_Func(n), k >= Stickers - 2);
        }

        // 3: gloves; the first entry takes the glove off
        var gloves = Bar(3, 1 + Gloves, BarHeaders[2], false);
        var gloveButtons = new List<Image?>();
        gloveButtons.Add(Button(gloves, "GloveNone", 0, Palette.Silver, null, () => m.NailGloves_Func(100), false).sceneObject.GetComponent<Image>());
        // Button was given no icon, so the cross is added by hand here, at 110 instead of the
        // usual icon size.
        Ui.Picture(Ui.Rect(gloves.Find("GloveNone")!, "Picture", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(110, 110)), UiArt.RoundButton(Palette.Silver, 110, IconKind.Close));
        for (int k = 0; k < Gloves; k++)
        {
            int n = k + 1;
            gloveButtons.Add(Button(gloves, "GloveItem" + n, 1 + k, Palette.Cream, FrostelleNailArt.GloveIcon(k), () => m.NailGloves_Func(n), k >= Gloves - 2, 130).sceneObject.GetComponent<Image>());
        }
        m.NailGloves_ScrollerItems = [.. gloveButtons];

        // 4 and 5: gems and rings, dragged onto the fingers (a tap takes a loose one)
        var gems = Bar(4, Gems, BarHeaders[3], false);
        var rings = Bar(5, Rings, BarHeaders[4], false);
        for (int k = 0; k < Gems; k++)
        {
            int n = k + 1;
            var b = Button(gems, "GemItem" + n, k, Palette.Cream, null, () => m.NailGems_Func(n), false);
            // The sprite comes from the array that Hand filled, so Hand must have run before this.
            // The button has no icon of its own because the draggable sprite takes its place.
            ListItem<Frostelle_DragDistance_NailsGems>(b, "ListGem" + n, m.NailGems_Array[k]!.sprite!);
        }
        for (int k = 0; k < Rings; k++)
        {
            int n = k + 1;
            var b = Button(rings, "RingItem" + n, k, Palette.Cream, null, () => m.NailRings_Func(n), false);
            ListItem<Frostelle_DragDistance_NailRings>(b, "ListRing" + n, m.NailRings_Array[k]!.sprite!);
        }
        // Set after all five Bar calls have filled their places. The next line points at the first
        // bar again, which the controller also knows as its polish scroller.
        m.NailPaint_Bars = bars;
        m.NailPolishScrollerObj = bars[0];
        m.Locks_Array = [.. locks];
    }

    /// <summary>A ring or gem lying in its list: a sprite on the button that the finger drags onto the hand.</summary>
    private static void ListItem<T>(RectTransform button, string name, Sprite sprite) where T : FrostelleFingerDrag, new()
    {
        var o = new SceneObject(name);
        o.transform.SetParent(button, false);
        var r = o.AddComponent<SpriteRenderer>();
        r.sprite = sprite;
        r.sortingOrder = 30;
        // Makes the item 126 canvas units wide, whatever its picture: 210 times 0.6, divided by
        // the sprite's own width. A sprite 0.5 wide is scaled by 252. Using one factor for both
        // axes keeps its proportions, and 126 fits inside the 150 wide button.
        float s = ListScale * 0.6f / sprite.bounds.size.x;
        o.transform.localScale = new Vector3(s, s, 1f);
        var box = o.AddComponent<BoxCollider>();
        // Measured in the sprite's unscaled size, since the object's scale enlarges the box
        // together with the picture.
        box.size = new Vector3(sprite.bounds.size.x, sprite.bounds.size.y, 1f);
        o.AddComponent<T>();
    }

    private static void SoundToggle(RectTransform root, Frostelle_Manicura m)
    {
        // The button calls the controller's SoundOnOffButton and gives back its two faces, which
        // the controller keeps so that it can show the one matching the sound's state.
        FrostelleSceneKit.SoundButton(root, new Vector2(0f, 1f), new Vector2(110, -FrostelleSceneKit.TopBarRoom - 270), 140, 1, m.SoundOnOffButton, out var onFace, out var offFace);
        m.SoundOnButton = onFace;
        m.SoundOffButton = offFace;
    }
}
