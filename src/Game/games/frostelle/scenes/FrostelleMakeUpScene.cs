/*
 * Builds the make-up room in two halves: world sprites for the princess, her blemishes, the lip
 * canvases and the tools, then the interface that drives them. One Frostelle_MakeUp component ties
 * it together: each helper stores what it makes in that component's fields, and later helpers read
 * some of them back, so the order in Build matters. A tap on a category opens its bar, and a tap
 * on an item calls the matching method of the component; for the lipsticks it also sets the
 * pattern to paint. Pictures lists the same drawings as separate jobs to run beforehand.
 */
using FreeDraw;
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// The make-up room: the princess's head and shoulders before the dressing-table mirror, wearing
/// what the story holds (clothes, face, hair, band and pin), her freckles, the freckle remover
/// waiting off the left edge, the pimple remover off screen (its button brings it in) and three pimples, the two lip canvases with the lipstick,
/// the category row, nine item bars, the progress bars, the hints, the next button, the cover, the
/// sound toggle, the back button and the banner strip.
/// </summary>
public static class FrostelleMakeUpScene
{
    /// <summary>Where the top centre of the princess's design box sits in the world.</summary>
    public static readonly Vector3 PrincessAt = new(0f, 4.1f, 0f);

    /// <summary>Where the freckle remover waits before it jumps in.</summary>
    public static readonly Vector3 RemoverWaits = new(-4.2f, -1.75f, 0f);

    /// <summary>The item buttons' name prefixes per category (buttons are prefix + 1..n, prefix + "None").</summary>
    public static readonly string[] ItemPrefixes = ["BlushItem", "BrowItem", "ShadeItem", "GemItem", "LensItem", "LinerItem", "ShineItem", "GlitterItem", "LashItem"];

    /// <summary>
    /// Categories and bars count from 1 to 9, and the same number less one indexes ItemPrefixes,
    /// the category names and the bar array.
    /// </summary>
    public static string CategoryName(int num) => "MakeUpCategory" + num;

    public static string BarName(int num) => "MakeUpBar" + num;

    public const int Items = FrostellePrincessRig.Items, LashItems = FrostellePrincessRig.LashItems;

    /// <summary>
    /// The room's own pictures (the princess's are the rig's), each drawn into the art cache by one
    /// job, for drawing them ahead of the scene.
    /// </summary>
    public static IEnumerable<Action> Pictures()
    {
        // Nothing is drawn while the list is being walked up to here; the drawing happens when the
        // caller runs the returned action, so the groups can be run one at a time.
        yield return () =>
        {
            FrostelleMakeUpArt.Freckles();
            FrostelleMakeUpArt.FrecklesGlow();
            for (int i = 0; i < 3; i++)
            {
                FrostelleMakeUpArt.Pimple(i);
                FrostelleMakeUpArt.PimpleGlow(i);
            }
            FrostellePrincessArt.NaturalLips();
        };
        yield return () =>
        {
            FrostelleMakeUpArt.CottonPad();
            // The cotton bud is drawn at two sizes: 256 for the tool in the room and 128 for the
            // picture on its button.
            ToolArt.Tool(ToolKind.CottonBud, null, 256);
            ToolArt.Tool(ToolKind.CottonBud, null, 128);
            HintArt.PointingHand(192);
            UiArt.RoundButton(Palette.SkyLight, 140);
        };
        yield return () =>
        {
            // The flag separates the glitter sticks (true) from the shine sticks (false), as in
            // Tools and Bars.
            foreach (var c in FrostellePrincessArt.GlitterTints) FrostelleMakeUpArt.LipstickTool(c, true);
            foreach (var c in FrostellePrincessArt.ShineTints) FrostelleMakeUpArt.LipstickTool(c, false);
        };
        yield return () =>
        {
            // Going through CategoryLooks also draws the nine icons, since building its array
            // calls their art methods; the loop itself only adds the round frames behind them.
            foreach (var (_, frame) in CategoryLooks()) UiArt.RoundButton(frame, 170);
            UiArt.Panel(1060, 210, Palette.PinkDeep, Palette.Cream, 0.08f);
            UiArt.BarFrame(560, 64);
            UiArt.BarFill(Palette.Sky, 540, 48);
            UiArt.BarFill(Palette.PinkDeep, 540, 48);
        };
        yield return () =>
        {
            UiArt.Panel(1060, 220, Palette.Lilac, Palette.Cream, 0.08f);
            UiArt.RoundButton(Palette.Silver, 160, IconKind.Close);
            UiArt.RoundButton(Palette.Cream, 160);
            UiArt.RoundButton(Palette.GoldDeep, 64, IconKind.Video);
        };
        // Gives one job per kind of swatch. Each job captures its own kind and tints, so it draws
        // the right set even if it is run after the loop has moved on.
        foreach (var (kind, tints) in Swatches())
            yield return () =>
            {
                for (int i = 0; i < tints.Length; i++) FrostelleMakeUpArt.Swatch(kind, i, tints[i]);
            };
    }

    // the swatches of the bars, by kind, one per item
    private static (string Kind, Color[] Tints)[] Swatches() =>
    [
        ("blush", [.. FrostellePrincessArt.BlushTints.Take(Items)]),
        ("brows", [.. FrostellePrincessArt.BrowTints.Take(Items)]),
        ("shade", [.. FrostellePrincessArt.ShadeTints.Take(Items)]),
        ("gem", [.. Enumerable.Repeat(Palette.Gold, Items)]),
        ("lens", [.. FrostellePrincessArt.LensTints.Take(Items)]),
        ("liner", [.. FrostellePrincessArt.LinerTints.Take(Items)]),
        ("lashes", [.. FrostellePrincessArt.LashTints.Take(LashItems)]),
    ];

    public static void Build()
    {
        // Comes before anything is built, so the pictures asked for below have been prepared by
        // then.
        FrostellePrewarm.DrawMakeUp();
        var root = FrostelleSceneKit.Stage(FrostelleMakeUpArt.Backdrop());

        var h = new SceneObject("Frostelle_MakeUp");
        // The component's object stays inactive until the last line of Build, when the fields set
        // by all the helpers are in place.
        h.SetActive(false);
        var m = h.AddComponent<Frostelle_MakeUp>();
        var tables = new SceneObject("Tables");
        // Kept inactive: it is only a parent for what the rig puts under it, which therefore does
        // not show in the room.
        tables.SetActive(false);

        // Princess has to run before Tools: it creates the two lip canvases, and Tools reaches
        // into them to attach the lipstick.
        Princess(m, tables.transform);
        Tools(m);

        var settings = new SceneObject("DrawingSettings").AddComponent<Frostelle_DrawingSettings>();
        // Both canvases are listed, glitter first, so that the settings object can reach either
        // one when an item bar sets a pattern.
        settings.drawables = [m.GlitterLipSprite!.GetComponent<Frostelle_Drawable>(), m.ShineLipSprite!.GetComponent<Frostelle_Drawable>()];

        // ---- the user interface ----
        var buttons = Ui.Stretch(root, "button_canvas");
        // The whole group of bars, categories and the next button starts hidden, and the component
        // gets the reference to reveal it. The sound toggle and the back button hang on the root
        // instead, so they do not depend on it.
        buttons.sceneObject.SetActive(false);
        m.button_canvas = buttons.sceneObject;
        m.FrackleLoadingBar = ProgressBar(buttons, "FrackleLoadingBar", Palette.Sky, FrostelleMakeUpArt.CottonPad());
        m.LipStickLoadingBar = ProgressBar(buttons, "LipStickLoadingBar", Palette.PinkDeep, FrostelleMakeUpArt.LipstickTool(FrostellePrincessArt.GlitterTints[0], true));

        Categories(buttons, m);
        Bars(buttons, m, settings, tables.transform);

        var next = Ui.PillButton(buttons, "NextButton", "Next", new Vector2(1f, 1f), new Vector2(-200, -FrostelleSceneKit.TopBarRoom - 110), new Vector2(320, 130), Palette.PinkDeep, 56);
        // Before the scene is left for the dress-up, both lip canvases are put away and the
        // make-up is reported complete; the back button below reports going back instead.
        FrostelleSceneKit.LeaveOnTap(next.transform, "DressUp", 0.5f, () =>
        {
            m.ShowVideoAdOntimer();
            m.Both_LipStickSprite_False();
            m.MakeUpSceneComplete();
        });
        // Hidden at first even when its parent group is shown, so the component must switch it on
        // separately.
        next.sceneObject.SetActive(false);
        m.NextButton = next.sceneObject;

        SoundToggle(root, m);
        PimpleRemoverButton(buttons, m);
        var backButton = FrostelleSceneKit.HomeButton(root);
        FrostelleSceneKit.LeaveOnTap(backButton, "MapSelection", 0.25f, () =>
        {
            m.MakeUpItemBack();
            m.Both_LipStickSprite_False();
        });

        // From here on the order is the stacking order: strip, blocker, loading cover, then the
        // pop-ups, each added over what came before.
        var strip = FrostelleSceneKit.BannerStrip(root);

        m.Blocking = FrostelleSceneKit.Blocker(root);

        var loading = FrostelleSceneKit.LoadingCover(root, "Make-up time!", m.tap_to_continue);
        m.Loading = loading.sceneObject;

        FrostellePopups.Build();
        h.SetActive(true);
    }

    // ---- the princess ----

    private static SceneObject WorldSprite(Transform? parent, string name, Texture2D? picture, int order, float ppu, Vector3 local, Vector2? pivot = null) =>
        FrostellePrincessRig.WorldSprite(parent, name, picture, order, ppu, local, pivot);

    private static Sprite Sprite(Texture2D t, float ppu, Vector2? pivot = null) => FrostellePrincessRig.Sprite(t, ppu, pivot);

    private static SceneObject Layer(Transform parent, string name, FrostellePrincessArt.Region r, Texture2D? picture, int order) =>
        FrostellePrincessRig.Layer(parent, name, r, picture, order);

    /// <summary>
    /// Places the princess, lets the shared rig build her, and adds what belongs only to this room:
    /// freckles, pimples and lip canvases. The component takes over the rig's parts before these
    /// are added.
    /// </summary>
    private static void Princess(Frostelle_MakeUp m, Transform tables)
    {
        var p = new SceneObject("Princess").transform;
        p.position = PrincessAt;
        var rig = FrostellePrincessRig.Build(p, tables, "Frostelle make-up");
        m.TakeRig(rig, "inner_shirt");

        // the make-up room's own spots: the freckles and three pimples, with their highlights
        var cheeks = FrostellePrincessArt.Cheeks;
        var freckles = Layer(p, "Frackle1", cheeks, FrostelleMakeUpArt.Freckles(), 5);
        // Only the freckles get a collider here, a trigger, so the remover's tip can pass through
        // and still be noticed. Its centre lies 1 deeper than the sprite, so with a depth of 1 it
        // spans 0.5 to 1.5 in local z.
        var box = freckles.AddComponent<BoxCollider>();
        box.isTrigger = true;
        box.size = new Vector3(2.6f, 0.9f, 1f);
        box.center = new Vector3(0f, 0f, 1f);
        var glow = Layer(freckles.transform, "Highlight", cheeks, FrostelleMakeUpArt.FrecklesGlow(), 6);
        // The glow is a child of the freckles, so its own offset is cleared to lay it exactly over
        // them, whatever place the layer was given for the cheeks.
        glow.transform.localPosition = Vector3.zero;
        // Active but fully transparent, so the highlight appears by raising its alpha, not by
        // switching the object on.
        glow.GetComponent<SpriteRenderer>()!.color = new Color(1, 1, 1, 0);
        for (int i = 0; i < 3; i++)
        {
            var pimple = Layer(p, "pimple" + (i + 1), cheeks, FrostelleMakeUpArt.Pimple(i), 5);
            var pg = Layer(pimple.transform, "Highlight", cheeks, FrostelleMakeUpArt.PimpleGlow(i), 6);
            pg.transform.localPosition = Vector3.zero;
            // The same arrangement as the freckles' glow: one layer above the pimple and invisible
            // until its alpha is raised.
            pg.GetComponent<SpriteRenderer>()!.color = new Color(1, 1, 1, 0);
        }

        // the two lip canvases the lipstick paints
        m.GlitterLipSprite = LipCanvas(p, "GlitterLipSprite", FrostellePrincessArt.GlitterLips);
        m.ShineLipSprite = LipCanvas(p, "ShineLipSprite", FrostellePrincessArt.ShineLips);
    }

    /// <summary>
    /// Makes a lip layer that can be painted, with one sprite per item to take the colours from;
    /// pattern turns an index from 0 to Items - 1 into that picture. It is returned out of use in
    /// three ways: object inactive, collider off and drawing component off.
    /// </summary>
    private static SceneObject LipCanvas(Transform p, string name, Func<int, Texture2D> pattern)
    {
        var r = FrostellePrincessArt.Lips;
        var bare = FrostellePrincessArt.NaturalLips();
        // The canvas gets its own copy of the bare lips, because painting changes the picture; the
        // untouched one serves as the default image below.
        var o = Layer(p, name, r, FrostelleHairSceneArt.Copy(bare, name), 5);
        var box = o.AddComponent<BoxCollider2D>();
        // Turns the region's pixels into world units so the collider matches the sprite: 300
        // pixels at 150 per unit would be 2 units wide.
        box.size = new Vector2(r.Width / r.SpritePixelsPerUnit, r.Height / r.SpritePixelsPerUnit);
        box.enabled = false;
        o.SetActive(false);
        var d = o.AddComponent<Frostelle_Drawable>();
        d.BrushWidth = 24;
        d.defaultImage = Sprite(bare, r.SpritePixelsPerUnit);
        d.referenceImage = [.. Enumerable.Range(0, Items).Select(i => (Sprite?)Sprite(pattern(i), r.SpritePixelsPerUnit))];
        d.enabled = false;
        return o;
    }

    // ---- the tools ----

    private static void Tools(Frostelle_MakeUp m)
    {
        // Order 18 puts the tool in front of the freckles and pimples at 5 and their glows at 6;
        // the hints use 19 to lie over the tools.
        var pad = WorldSprite(null, "FrackleRemover", FrostelleMakeUpArt.CottonPad(), 18, 183f, RemoverWaits);
        var padBox = pad.AddComponent<BoxCollider>();
        padBox.size = new Vector3(1.2f, 1.2f, 1f);
        // The pad's own box is off at the start, while the smaller trigger box on its tip is left
        // on.
        padBox.enabled = false;
        var tip = new SceneObject("FrackleRemoverCollider") { layer = 2 };
        tip.transform.SetParent(pad.transform, false);
        // The tip is a separate child with a box of 0.55 against the pad's 1.2, so only the middle
        // of the pad cleans, not its rim.
        var tipBox = tip.AddComponent<BoxCollider>();
        tipBox.isTrigger = true;
        tipBox.size = new Vector3(0.55f, 0.55f, 1f);
        var body = tip.AddComponent<Rigidbody>();
        // The body is there so that the trigger contact is reported, as in Unity's physics;
        // kinematic and without gravity, it moves with the pad and neither falls nor gets pushed.
        body.isKinematic = true;
        body.useGravity = false;
        tip.AddComponent<Frostelle_PimpleRemoverCollider>();
        m.FrackleRemover = pad;

        var bud = WorldSprite(null, "PimpleRemover", ToolArt.Tool(ToolKind.CottonBud, null, 256), 18, 200f, new Vector3(-4.2f, 2f, 0f));
        var budBox = bud.AddComponent<BoxCollider>();
        budBox.size = new Vector3(1f, 1f, 1f);
        budBox.enabled = false;
        m.PimpleRemover = bud;

        // Makes a hidden pointing hand of a given size in world units. The 192-pixel picture gets
        // 192 / size pixels per unit: size 0.6 gives 320, and 192 / 320 is 0.6 again.
        SceneObject Hint(string name, Vector3 at, float size)
        {
            var hint = WorldSprite(null, name, HintArt.PointingHand(192), 19, 192f / size, at);
            hint.AddComponent<Frostelle_ScaleButtonEffectSlow>();
            hint.SetActive(false);
            return hint;
        }
        m.FrackleRemoverIndication = Hint("FrackleRemoverIndication", new Vector3(-0.75f, -2.35f, 0f), 0.9f);
        m.PimpleRemoverIndication = Hint("PimpleRemoverIndication", new Vector3(-0.75f, 1.4f, 0f), 0.9f);
        m.PimpleSmallIndication = Hint("PimpleSmallIndication", new Vector3(0.9f, 0.6f, 0f), 0.6f);
        m.LipStickIndication = Hint("LipStickIndication", new Vector3(0.95f, -0.55f, 0f), 0.8f);

        // the lipstick's origin is its bullet tip, so it paints where the finger is
        var stick = WorldSprite(null, "LipStick", null, 18, 214f, new Vector3(0.51f, -1.57f, 0f));
        stick.transform.localEulerAngles = new Vector3(0f, 0f, 36f);
        stick.SetActive(false);
        m.LipStick = stick;
        // The pivot, as a share of the picture's width and height, lies at the bullet's tip: 60%
        // across and 98% up. All lipstick sprites use the same one, so changing colour does not
        // shift the painting point.
        var tipAt = new Vector2(0.6f, 0.98f);
        m.G_LipStick_Array = [.. FrostellePrincessArt.GlitterTints.Select(c => (Sprite?)Sprite(FrostelleMakeUpArt.LipstickTool(c, true), 214f, tipAt))];
        m.S_LipStick_Array = [.. FrostellePrincessArt.ShineTints.Select(c => (Sprite?)Sprite(FrostelleMakeUpArt.LipstickTool(c, false), 214f, tipAt))];
        // The stick was made without a picture because its sprites need this pivot; the first
        // glitter colour stands in until a choice is made.
        stick.GetComponent<SpriteRenderer>()!.sprite = m.G_LipStick_Array[0];
        // Both canvases follow the same stick object, so one lipstick serves glitter and shine.
        m.GlitterLipSprite!.GetComponent<Frostelle_Drawable>()!.PositionOfGameobject_Brelvo = stick;
        m.ShineLipSprite!.GetComponent<Frostelle_Drawable>()!.PositionOfGameobject_Brelvo = stick;
    }

    // ---- the interface ----

    private static SceneObject ProgressBar(RectTransform buttons, string name, Color color, Texture2D icon) =>
        FrostelleSceneKit.ProgressBar(buttons, name, color, icon, below: 300, 560, 64);

    /// <summary>
    /// The looks stand in category order, 1 to 9, matching ItemPrefixes and the bar numbers; moving
    /// an entry would put an icon on another category's button. The fourth is the gem, the seventh
    /// the shine and the eighth the glitter lipstick.
    /// </summary>
    private static (Texture2D Icon, Color Frame)[] CategoryLooks() =>
    [
        (MakeupArt.Item(MakeupKind.Blush, null, 160), Palette.PinkLight),
        (FrostelleMakeUpArt.Swatch("brows", 1, FrostellePrincessArt.BrowTints[1], 160), Palette.Peach),
        (ToolArt.Tool(ToolKind.EyeShadowPalette, null, 160), Palette.Lilac),
        (StickerArt.Sticker(StickerKind.Diamond, null, 160), Palette.SkyLight),
        (FrostelleMakeUpArt.Swatch("lens", 1, FrostellePrincessArt.LensTints[1], 160), Palette.MintLight),
        (MakeupArt.Item(MakeupKind.Eyeliner, null, 160), Palette.LilacLight),
        (MakeupArt.Item(MakeupKind.LipGloss, null, 160), Palette.PinkLight),
        (FrostelleMakeUpArt.LipstickTool(FrostellePrincessArt.GlitterTints[0], true), Palette.Pink),
        (MakeupArt.Item(MakeupKind.LashSet, null, 160), Palette.GoldLight),
    ];

    private static void Categories(RectTransform buttons, Frostelle_MakeUp m)
    {
        // the panel takes the swipes that land between the buttons; the row starts showing its far
        // end and slides across to its first categories
        var (holder, scroller, tabs) = FrostelleSceneKit.CategoryRow(buttons, CategoryLooks(), CategoryName, scrolls: true, (num, icon) =>
        {
            // The pressed icon is stored before the bar method is called, so that method can
            // already read which button was tapped.
            m.Pressed = icon;
            m.MakeUpBar_Func(num);
            m.MakeUpItemsStarted(Frostelle_MakeUp.CategoryNames[num - 1]);
        });
        m.MainScrollerObj = holder.sceneObject;
        m.MainScroller_ScrollerItems = [.. tabs];
        // Starts with no width and inactive, so the row has to be both switched on and stretched
        // back to 1 before it can be seen.
        scroller.localScale = new Vector3(0f, 1f, 1f);
        scroller.sceneObject.SetActive(false);
        m.MainScroller = scroller.sceneObject;
    }

    /// <summary>
    /// Makes the nine item bars through the local function Bar and gives the component their item
    /// images, the bars themselves and the locks. The bars must be made in number order, because
    /// the locks are collected in one list as they are made.
    /// </summary>
    private static void Bars(RectTransform buttons, Frostelle_MakeUp m, Frostelle_DrawingSettings settings, Transform tables)
    {
        var bars = new SceneObject?[9];
        var locks = new List<SceneObject?>();
        // Makes one hidden bar: a scrolling row with a remove slot and count items, and a done
        // button. pick receives the item's number from 1, or 100 for the remove slot. The result
        // holds the button images, with the remove slot at index 0 in ordinary bars; lipstick bars
        // leave it out, so there item n is at n - 1.
        Image?[] Bar(int num, int count, Func<int, Texture2D> icon, Action<int> pick, bool lipstick)
        {
            var bar = Ui.Rect(buttons, BarName(num), new Vector2(0.5f, 0f), new Vector2(0, 520), new Vector2(1060, 220));
            var inner = Ui.Stretch(bar, "Inner");
            Ui.Picture(Ui.Stretch(inner, "Frame"), UiArt.Panel(1060, 220, Palette.Lilac, Palette.Cream, 0.08f), raycast: true);
            inner.sceneObject.AddComponent<RectMask>();
            const float step = 180f;
            int slots = count + 1;
            float width = slots * step + 20;
            // Shifts a row wider than the bar so that its right end meets the bar's. Five items
            // make 6 slots and a width of 1100, so slide is 550 - 530 = 20; with four items the
            // width is 920 and the row stays centred.
            float slide = Math.Max(0f, width / 2f - 530f);
            var content = Ui.Rect(inner, "Content", new Vector2(0.5f, 0.5f), new Vector2(-slide, 0), new Vector2(width, 190));
            var scroll = inner.sceneObject.AddComponent<ScrollRect>();
            scroll.content = content;
            scroll.viewport = inner;
            scroll.vertical = false;
            scroll.movementType = ScrollRect.MovementType.Elastic;
            string prefix = ItemPrefixes[num - 1];
            var items = new List<Image?>();
            // the first slot takes the item off (or, for lipsticks, wipes the lips)
            var none = Ui.Rect(content, prefix + (lipstick ? "Erase" : "None"), new Vector2(0f, 0.5f), new Vector2(10 + step / 2, 0), new Vector2(160, 160));
            var noneImage = Ui.Picture(none, UiArt.RoundButton(Palette.Silver, 160, IconKind.Close), raycast: true);
            none.sceneObject.AddComponent<Button>().targetGraphic = noneImage;
            // Wiping the lips is an action and not a choice, so this slot neither sets the pressed
            // button nor joins the item images.
            if (lipstick) Ui.OnClick(none, m.UnPaint_Func);
            else
            {
                items.Add(noneImage);
                Ui.OnClick(none, () =>
                {
                    m.Pressed = none.sceneObject;
                    // 100 stands for taking the item off, so the item numbers must stay below it.
                    pick(100);
                });
            }
            for (int i = 0; i < count; i++)
            {
                // A copy made inside the loop, because the click action runs later, when i has
                // already reached count.
                int n = i + 1;
                var b = Ui.Rect(content, prefix + n, new Vector2(0f, 0.5f), new Vector2(10 + step / 2 + n * step, 0), new Vector2(160, 160));
                var image = Ui.Picture(b, UiArt.RoundButton(Palette.Cream, 160), raycast: true);
                b.sceneObject.AddComponent<Button>().targetGraphic = image;
                Ui.Picture(Ui.Rect(b, "Picture", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(124, 124)), icon(i)).preserveAspect = true;
                items.Add(image);
                Ui.OnClick(b, () =>
                {
                    m.Pressed = b.sceneObject;
                    pick(n);
                });
                // The last two items of every bar get a lock. Two per bar in bar order means bar 3
                // has entries 4 and 5 of the lock array. The badge does not ask for taps, so a tap
                // on it reaches the item button and its pick action.
                if (i >= count - 2)
                {
                    var badge = Ui.Rect(b, "Lock", new Vector2(1f, 1f), new Vector2(-22, -22), new Vector2(64, 64));
                    Ui.Picture(badge, UiArt.RoundButton(Palette.GoldDeep, 64, IconKind.Video));
                    locks.Add(badge.sceneObject);
                }
            }
            // Hangs on the bar and not on the masked inner part, so the half that sticks out above
            // the bar is not cut off.
            var done = Ui.Rect(bar, "Done", new Vector2(1f, 1f), new Vector2(-50, 0), new Vector2(110, 110));
            Ui.Picture(done, UiArt.RoundButton(Palette.Mint, 110, IconKind.Check), raycast: true);
            done.sceneObject.AddComponent<Button>();
            Ui.OnClick(done, () =>
            {
                Frostelle_SoundManager.Instance?.Play_PopUpHide(0f);
                // The category is reported as completed before its bar is hidden, whether or not
                // an item was picked.
                m.MakeUpItemCompleted(Frostelle_MakeUp.CategoryNames[num - 1]);
                bar.sceneObject.SetActive(false);
            });
            bar.sceneObject.SetActive(false);
            bars[num - 1] = bar.sceneObject;
            return [.. items];
        }

        m.Blush_ScrollerItems = Bar(1, Items, i => FrostelleMakeUpArt.Swatch("blush", i, FrostellePrincessArt.BlushTints[i]), m.BlushItems_Func, false);
        m.EyeBrow_ScrollerItems = Bar(2, Items, i => FrostelleMakeUpArt.Swatch("brows", i, FrostellePrincessArt.BrowTints[i]), m.EyeBrows_Func, false);
        m.EyeShade_ScrollerItems = Bar(3, Items, i => FrostelleMakeUpArt.Swatch("shade", i, FrostellePrincessArt.ShadeTints[i]), m.EyeShade_Func, false);
        m.FaceJems_ScrollerItems = Bar(4, Items, i => FrostelleMakeUpArt.Swatch("gem", i, Palette.Gold), m.FaceJems_Func, false);
        m.EyeBall_ScrollerItems = Bar(5, Items, i => FrostelleMakeUpArt.Swatch("lens", i, FrostellePrincessArt.LensTints[i]), m.EyeBall_Func, false);
        m.EyeLiner_ScrollerItems = Bar(6, Items, i => FrostelleMakeUpArt.Swatch("liner", i, FrostellePrincessArt.LinerTints[i]), m.EyeLiner_Func, false);
        // a lipstick button makes its choice first, then its pattern goes on the lip canvas it armed
        m.ShineLipstick_ScrollerItems = Bar(7, Items, i => FrostelleMakeUpArt.LipstickTool(FrostellePrincessArt.ShineTints[i], false), n =>
        {
            m.ShinerLipStick_Func(n);
            // The pattern is set only if the choice just made left the lipstick armed, so the test
            // has to come after the call.
            if (m.LipStickArmed) settings.SetPattern(n);
        }, true);
        m.GlitterLipstick_ScrollerItems = Bar(8, Items, i => FrostelleMakeUpArt.LipstickTool(FrostellePrincessArt.GlitterTints[i], true), n =>
        {
            m.GlitterLipStick_Func(n);
            if (m.LipStickArmed) settings.SetPattern(n);
        }, true);
        m.EyeLashes_ScrollerItems = Bar(9, LashItems, i => FrostelleMakeUpArt.Swatch("lashes", i, FrostellePrincessArt.LashTints[i]), m.EyeLashes_Func, false);
        m.MakeUp_Bars = bars;
        // The numbers run crosswise: scroller 1 is bar 8, the glitter lipstick, and scroller 2 is
        // bar 7, the shine.
        m.LipStickScrollerObj1 = bars[7];
        m.LipStickScrollerObj2 = bars[6];
        // Copied into an array only now, when all nine bars have added their locks.
        m.Locks_Array = [.. locks];
    }

    /// <summary>The round cotton-bud button that brings the pimple remover in (once).</summary>
    private static void PimpleRemoverButton(RectTransform buttons, Frostelle_MakeUp m)
    {
        var b = Ui.Rect(buttons, "PimpleRemoverButton", new Vector2(0f, 1f), new Vector2(110, -FrostelleSceneKit.TopBarRoom - 440), new Vector2(140, 140));
        var image = Ui.Picture(b, UiArt.RoundButton(Palette.SkyLight, 140), raycast: true);
        b.sceneObject.AddComponent<Button>().targetGraphic = image;
        Ui.Picture(Ui.Rect(b, "Picture", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(110, 110)), ToolArt.Tool(ToolKind.CottonBud, null, 128)).preserveAspect = true;
        // The button hides itself after the first tap and nothing here shows it again, which is
        // what limits the call to once.
        Ui.OnClick(b, () =>
        {
            Frostelle_SoundManager.Instance?.Play_ButtonClick();
            m.PimpleRemoverIn();
            b.sceneObject.SetActive(false);
        });
    }

    private static void SoundToggle(RectTransform root, Frostelle_MakeUp m)
    {
        // The component already exists here, so its method goes in directly as the click action;
        // the two faces come back for it to swap as the sound goes on or off.
        FrostelleSceneKit.SoundButton(root, new Vector2(0f, 1f), new Vector2(110, -FrostelleSceneKit.TopBarRoom - 270), 140, 1, m.SoundOnOffButton, out var onFace, out var offFace);
        m.SoundOnButton = onFace;
        m.SoundOffButton = offFace;
    }
}
