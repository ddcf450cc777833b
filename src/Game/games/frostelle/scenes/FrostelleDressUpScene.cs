/*
 * Builds the dress-up scene in code and wires it to the Frostelle_DressUp component, which keeps
 * the running behaviour. Build makes that component on an inactive object, hangs the princess rig
 * under the zooming object, has Tabs, Bars, RatePanel and SoundToggle create their controls,
 * stores those in the component's fields, and only then activates it. Categories are numbered from
 * 1 in names, animator states and callbacks, but from 0 in the arrays, which all share one order.
 * A tab tap passes its category number to the component, and an item tap passes the item number to
 * that category's handler.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// The boutique: the princess full length before a tall mirror on "CharacterForZoom" (whose
/// animator zooms onto the body part of each category and back), wearing what the story holds;
/// a column of twelve category tabs on the left, the twelve item bars on the right (each with a
/// take-off entry and a close button), the next button with its pointing hand, the rating
/// invitation, the cover, the sound toggle, the back button and the banner strip.
/// </summary>
public static class FrostelleDressUpScene
{
    /// <summary>Where the top centre of the princess's design box stands, and her scale there.</summary>
    public static readonly Vector3 StandsAt = new(0f, 3.35f, 0f);

    /// <summary>
    /// Multiplies each category's zoom factor as well, so changing it alters the resting size and
    /// the zoomed sizes together.
    /// </summary>
    public const float StandScale = 0.45f;

    /// <summary>The item buttons' name prefixes per category (buttons are prefix + 1..6, prefix + "None").</summary>
    public static readonly string[] ItemPrefixes = ["BootItem", "SockItem", "BagItem", "BraceletItem", "NecklaceItem", "GlassesItem", "HatItem", "EarringItem", "FrockItem", "FurItem", "ShirtItem", "SkirtItem"];

    /// <summary>
    /// Index i here, in ItemPrefixes, ZoomOnto, the handlers of Bars and the FrostelleWear value
    /// cast from i must mean the same category. Inserting or reordering a category in one place
    /// alone would pair, say, the hat tab with another category's items. These texts are also what
    /// the selected and completed events receive.
    /// </summary>
    public static readonly string[] CategoryNames = ["Boots", "Socks", "Bags", "Bracelets", "Necklaces", "Glasses", "Hats", "Earrings", "Frocks", "Fur", "Shirts", "Skirts"];

    /// <summary>
    /// Takes the category number from 1, so the boots tab is "DressUpTab1" and the skirts tab
    /// "DressUpTab12".
    /// </summary>
    public static string TabName(int num) => "DressUpTab" + num;

    /// <summary>
    /// Uses the same numbering from 1 as TabName, so a tab and its bar end in the same number.
    /// </summary>
    public static string BarName(int num) => "DressUpBar" + num;

    /// <summary>The body part each category zooms onto (design units) and how far.</summary>
    public static readonly (float X, float Y, float Zoom)[] ZoomOnto =
    [
        (256, 900, 2.2f), (256, 820, 1.8f), (356, 590, 2f), (356, 545, 2.4f), (256, 330, 2.4f), (256, 185, 2.4f),
        (256, 100, 2f), (256, 215, 2.4f), (256, 520, 1.4f), (256, 320, 2f), (256, 400, 1.8f), (256, 600, 1.6f),
    ];

    /// <summary>Where a zoomed part comes to rest on the screen.</summary>
    public static readonly Vector3 ZoomCentre = new(0f, 0.3f, 0f);

    /// <summary>
    /// Length of the way in and of the way back, since both clips end at this key.
    /// </summary>
    public const float ZoomSeconds = 0.5f;

    /// <summary>
    /// Works out where the top centre of the design box must stand so that the chosen part, once
    /// enlarged, lands on ZoomCentre. The number runs from 1 to 12; anything else falls outside
    /// ZoomOnto and throws.
    /// </summary>
    public static Vector3 ZoomPosition(int num)
    {
        // Design x is measured from the middle line at 256 and design y downwards from the top, at
        // 64 design units to a world unit. That is why x has 256 taken off and y changes sign.
        var (x, y, f) = ZoomOnto[num - 1];
        // For bags, (356, 590, 2), the scale is 0.45 * 2 = 0.9. The part then lies 0.9 * 100 / 64
        // = 1.41 right of the box's top centre and 0.9 * 590 / 64 = 8.30 below it, so the princess
        // moves to about (-1.41, 8.60).
        float s = StandScale * f;
        return ZoomCentre - new Vector3(s * (x - 256f) / 64f, -s * y / 64f, 0f);
    }

    /// <summary>
    /// Makes a resting state and, for each category, one state in and one state back. The states
    /// are found by name, so "CharacterForZoom" + n and "CharacterForZoomBack" + n must stay in
    /// step with whatever plays them.
    /// </summary>
    public static AnimatorController ZoomController()
    {
        var controller = new AnimatorController("CharacterForZoom");
        var rest = new Vector3(StandScale, StandScale, 1f);
        // The default state holds one key each for place and scale, equal to what Build gives the
        // object, so entering it moves nothing. The empty path addresses the animated object
        // itself.
        controller.defaultState = controller.AddState("Stand", new AnimationClip("Stand", 0.1f)
            .Position("", new AnimationKey<Vector3>(0f, StandsAt)).Scale("", new AnimationKey<Vector3>(0f, rest)));
        for (int n = 1; n <= ZoomOnto.Length; n++)
        {
            var at = ZoomPosition(n);
            float s = StandScale * ZoomOnto[n - 1].Zoom;
            var near = new Vector3(s, s, 1f);
            controller.AddState("CharacterForZoom" + n, new AnimationClip("CharacterForZoom" + n, ZoomSeconds)
                .Position("", new AnimationKey<Vector3>(0f, StandsAt), new AnimationKey<Vector3>(ZoomSeconds, at))
                .Scale("", new AnimationKey<Vector3>(0f, rest), new AnimationKey<Vector3>(ZoomSeconds, near)));
            // Swaps the two keys of the way in, so it starts exactly where that clip ended and the
            // princess does not jump when she is sent back.
            controller.AddState("CharacterForZoomBack" + n, new AnimationClip("CharacterForZoomBack" + n, ZoomSeconds)
                .Position("", new AnimationKey<Vector3>(0f, at), new AnimationKey<Vector3>(ZoomSeconds, StandsAt))
                .Scale("", new AnimationKey<Vector3>(0f, near), new AnimationKey<Vector3>(ZoomSeconds, rest)));
        }
        return controller;
    }

    /// <summary>
    /// The boutique's own pictures (the princess's and the wardrobe's icons are the rig's and the
    /// wardrobe's), for drawing them ahead of the scene.
    /// </summary>
    public static IEnumerable<Action> Pictures()
    {
        // The iterator hands out the drawing as separate actions and draws nothing itself, so a
        // caller can spread the work. The sizes and colours repeat those used by Tabs, Bars and
        // RatePanel; change them in both places, or the picture drawn ahead is not the one the
        // scene asks for.
        yield return () =>
        {
            UiArt.Panel(190, (int)ColumnHeight, Palette.PinkDeep, Palette.Cream, 0.04f);
            foreach (var c in TabFrames) UiArt.RoundButton(c, 145);
            for (int i = 0; i < CategoryNames.Length; i++) FrostellePrincessArt.WearIcon((FrostelleWear)i, i == 6 ? 1 : 0, 120);
        };
        yield return () =>
        {
            UiArt.Panel(200, (int)ColumnHeight - 120, Palette.Lilac, Palette.Cream, 0.04f);
            UiArt.RoundButton(Palette.Silver, 150, IconKind.Close);
            UiArt.RoundButton(Palette.Cream, 150);
            UiArt.RoundButton(Palette.GoldDeep, 60, IconKind.Video);
            HintArt.PointingHand(140);
        };
        yield return () =>
        {
            UiArt.Panel(860, 560, Palette.GoldDeep);
            SparkleArt.Star(130, true, Palette.Silver);
            SparkleArt.Star(130, true, Palette.Gold);
        };
    }

    /// <summary>
    /// Six colours for twelve tabs: Tabs takes the index modulo the length, so tab 7 has the colour
    /// of tab 1.
    /// </summary>
    private static readonly Color[] TabFrames = [Palette.PinkLight, Palette.SkyLight, Palette.LilacLight, Palette.MintLight, Palette.GoldLight, Palette.Peach];

    /// <summary>
    /// Assembles the whole scene. The order matters in two ways: the component must exist before
    /// the helpers fill its fields, and controls added to the root later lie over earlier ones,
    /// which puts the blocker above the buttons and the loading cover above the blocker.
    /// </summary>
    public static void Build()
    {
        FrostellePrewarm.DrawRig(withWardrobe: true);
        var root = FrostelleSceneKit.Stage(FrostelleDressUpArt.Backdrop());

        var h = new SceneObject("Frostelle_DressUp");
        // Kept inactive until the last line, so the component does not start working while its
        // fields are still empty.
        h.SetActive(false);
        var d = h.AddComponent<Frostelle_DressUp>();
        // An inactive parent for the rig's tables, so what is put under it is available to the
        // code but not drawn.
        var tables = new SceneObject("Tables");
        tables.SetActive(false);

        var zoom = new SceneObject("CharacterForZoom");
        zoom.transform.position = StandsAt;
        zoom.transform.localScale = new Vector3(StandScale, StandScale, 1f);
        var animator = zoom.AddComponent<Animator>();
        animator.controller = ZoomController();
        // Off to begin with, so the position and scale set just above stand until the animator is
        // enabled.
        animator.enabled = false;
        // The rig is a child of the zooming object, so one position and one scale carry the body
        // and everything worn together.
        var rig = FrostellePrincessRig.Build(zoom.transform, tables.transform, "Frostelle dress-up");
        Wear(d, rig);

        var buttons = Ui.Stretch(root, "button_canvas");
        buttons.sceneObject.SetActive(false);
        d.button_canvas = buttons.sceneObject;
        Tabs(buttons, d);
        Bars(buttons, d);

        var next = Ui.PillButton(buttons, "NextButton", "Next", new Vector2(1f, 1f), new Vector2(-200, -FrostelleSceneKit.TopBarRoom - 110), new Vector2(320, 130), Palette.PinkDeep, 56);
        var hand = Ui.Rect(next.transform, "Hint", new Vector2(0.5f, 0f), new Vector2(40, -90), new Vector2(140, 140));
        Ui.Picture(hand, HintArt.PointingHand(140));
        hand.sceneObject.AddComponent<Frostelle_ScaleButtonEffectSlow>();
        // As first sibling the hand is drawn before the button's other children and so stays
        // beneath the label.
        hand.SetAsFirstSibling();
        FrostelleSceneKit.LeaveOnTap(next.transform, "Manicura", 0.5f, () =>
        {
            d.ShowTimerAd();
            d.DressUpCompleteEvent();
        });
        // Hidden separately from the canvas: showing button_canvas does not bring up the next
        // button, which has to be activated through d.NextButton.
        next.sceneObject.SetActive(false);
        d.NextButton = next.sceneObject;

        SoundToggle(root, d);
        var backButton = FrostelleSceneKit.HomeButton(root);
        FrostelleSceneKit.LeaveOnTap(backButton, "MapSelection", 0.25f, () =>
        {
            d.DressUpBackEvent();
        });

        d.rateUsNewPanel = RatePanel(root);

        var strip = FrostelleSceneKit.BannerStrip(root);
        d.BannerBlackImage = strip.sceneObject;

        d.Blocking = FrostelleSceneKit.Blocker(root);

        var loading = FrostelleSceneKit.LoadingCover(root, "Dress-up time!", d.tap_to_continue);
        d.Loading = loading.sceneObject;

        FrostellePopups.Build();
        h.SetActive(true);
    }

    private static void Wear(Frostelle_DressUp d, FrostellePrincessRig rig)
    {
        d.TakeRig(rig, "inner_Cloth");
    }

    /// <summary>
    /// Shared by the tab column and the item bars, which are 120 shorter and centred 50 lower.
    /// Pictures uses the same height for its panels.
    /// </summary>
    private const float ColumnHeight = 1200f, ColumnY = -80f;

    /// <summary>
    /// Creates the scrolling tab column. The mask sits on the viewport, so tabs beyond its 1200
    /// units are cut off, while the taller list moves behind it.
    /// </summary>
    private static void Tabs(RectTransform buttons, Frostelle_DressUp d)
    {
        var scroller = Ui.Rect(buttons, "MainScroller", new Vector2(0f, 0.5f), new Vector2(105, ColumnY), new Vector2(190, ColumnHeight));
        var inner = Ui.Stretch(scroller, "Inner");
        // the panel takes the swipes that land between the buttons
        Ui.Picture(inner, UiArt.Panel(190, (int)ColumnHeight, Palette.PinkDeep, Palette.Cream, 0.04f), raycast: true);
        inner.sceneObject.AddComponent<RectMask>();
        const float step = 160f;
        // Twelve tabs give 12 * 160 + 40 = 1960, which is 760 more than the column shows. Half of
        // that, 380, is the upward shift that sets the list's lower edge on the column's lower
        // edge.
        float height = CategoryNames.Length * step + 40;
        // the column starts showing its far end and slides to its first tabs
        float slide = (height - ColumnHeight) / 2f;
        var list = Ui.Rect(inner, "Tabs", new Vector2(0.5f, 0.5f), new Vector2(0, slide), new Vector2(170, height));
        var scroll = inner.sceneObject.AddComponent<ScrollRect>();
        scroll.content = list;
        scroll.viewport = inner;
        scroll.horizontal = false;
        scroll.movementType = ScrollRect.MovementType.Clamped;
        var tabs = new List<Image?>();
        var frames = TabFrames;
        for (int i = 0; i < CategoryNames.Length; i++)
        {
            // A copy for the click handler: a for loop has one i for all its rounds, so a handler
            // using i itself would see 12 after the loop.
            int num = i + 1;
            var tab = Ui.Rect(list, TabName(num), new Vector2(0.5f, 1f), new Vector2(0, -20 - step / 2 - i * step), new Vector2(145, 145));
            var frame = Ui.Picture(tab, UiArt.RoundButton(frames[i % frames.Length], 145), raycast: true);
            tab.sceneObject.AddComponent<Button>().targetGraphic = frame;
            var icon = Ui.Rect(tab, "Icon", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(104, 104));
            // Hats show their second picture as the tab icon, the other categories their first.
            // Pictures makes the same choice.
            Ui.Picture(icon, FrostellePrincessArt.WearIcon((FrostelleWear)i, i == 6 ? 1 : 0, 120)).preserveAspect = true;
            tabs.Add(frame);
            Ui.OnClick(tab, () =>
            {
                // The icon becomes the selected object before the bar function runs, so code in
                // that call that asks for the selection finds this tab's icon.
                EventSystem.current.SetSelectedObject(icon.sceneObject);
                d.DressUpBar_Func(num);
                d.ItemSelectedEvent(CategoryNames[num - 1]);
            });
        }
        d.Main_ScrollerItems = [.. tabs];
        // Flattened to no height as well as inactive, so activating the column is not enough to
        // see it; its y scale must also be brought up to 1.
        scroller.localScale = new Vector3(1f, 0f, 1f);
        scroller.sceneObject.SetActive(false);
        d.MainScroller = scroller.sceneObject;
    }

    /// <summary>
    /// Creates one item bar per category, all at the same place on the right and all hidden, so
    /// showing two at once would lay one over the other.
    /// </summary>
    private static void Bars(RectTransform buttons, Frostelle_DressUp d)
    {
        var bars = new SceneObject?[CategoryNames.Length];
        var locks = new List<SceneObject?>();
        // Chosen by category index, so this order has to match CategoryNames. The delegates are
        // bound to d here, and each item button passes its number to the one for its category.
        Action<int>[] handlers =
        [
            d.BootsButton_Func, d.SocksButton_Func, d.BagsButton_Func, d.BraceletsButton_Func, d.NecklessButton_Func, d.GlassesButton_Func,
            d.HatsButton_Func, d.EarRingsButton_Func, d.FroksButton_Func, d.FurrButton_Func, d.ShirtsButton_Func, d.SkirtsButton_Func,
        ];
        var items = new Image?[CategoryNames.Length][];
        for (int c = 0; c < CategoryNames.Length; c++)
        {
            int num = c + 1;
            var wear = (FrostelleWear)c;
            var pick = handlers[c];
            var bar = Ui.Rect(buttons, BarName(num), new Vector2(1f, 0.5f), new Vector2(-110, ColumnY - 50), new Vector2(200, ColumnHeight - 120));
            var inner = Ui.Stretch(bar, "Inner");
            Ui.Picture(Ui.Stretch(inner, "Frame"), UiArt.Panel(200, (int)ColumnHeight - 120, Palette.Lilac, Palette.Cream, 0.04f), raycast: true);
            inner.sceneObject.AddComponent<RectMask>();
            const float step = 165f;
            // One slot more than there are items, for the take-off entry at the top.
            int slots = FrostellePrincessRig.Items + 1;
            float height = slots * step + 30;
            // With six items the list is 7 * 165 + 30 = 1185 high in a 1080 bar, so the shift is
            // 52.5 + 60 = 112.5. The first part aligns the lower edges and the 60 goes past that,
            // from where elastic scrolling can spring back. Max keeps a list shorter than the bar
            // from being shifted down.
            float slide = Math.Max(0f, (height - (ColumnHeight - 120)) / 2f) + 60f;
            var list = Ui.Rect(inner, "List", new Vector2(0.5f, 0.5f), new Vector2(0, slide), new Vector2(180, height));
            var scroll = inner.sceneObject.AddComponent<ScrollRect>();
            scroll.content = list;
            scroll.viewport = inner;
            scroll.horizontal = false;
            scroll.movementType = ScrollRect.MovementType.Elastic;
            string prefix = ItemPrefixes[c];
            var images = new List<Image?>();
            var none = Ui.Rect(list, prefix + "None", new Vector2(0.5f, 1f), new Vector2(0, -15 - step / 2), new Vector2(150, 150));
            var noneImage = Ui.Picture(none, UiArt.RoundButton(Palette.Silver, 150, IconKind.Close), raycast: true);
            none.sceneObject.AddComponent<Button>().targetGraphic = noneImage;
            // The take-off button goes in first, so in the finished array index 0 is take-off and
            // index n is the button of item n.
            images.Add(noneImage);
            // Taking off is passed as 100, a number outside the item range, through the same
            // handler as the items. The handler must go on telling the two apart.
            Ui.OnClick(none, () => pick(100));
            for (int i = 0; i < FrostellePrincessRig.Items; i++)
            {
                int n = i + 1;
                var b = Ui.Rect(list, prefix + n, new Vector2(0.5f, 1f), new Vector2(0, -15 - step / 2 - n * step), new Vector2(150, 150));
                var image = Ui.Picture(b, UiArt.RoundButton(Palette.Cream, 150), raycast: true);
                b.sceneObject.AddComponent<Button>().targetGraphic = image;
                Ui.Picture(Ui.Rect(b, "Picture", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(116, 116)), FrostellePrincessArt.WearIcon(wear, i, 128)).preserveAspect = true;
                images.Add(image);
                Ui.OnClick(b, () => pick(n));
                // The last two items of every category carry a badge. They are collected in one
                // flat list in category order, so with two per category the badges of category
                // index c are at 2c and 2c + 1: boots 0 and 1, skirts 22 and 23.
                if (i >= FrostellePrincessRig.Items - 2)
                {
                    var badge = Ui.Rect(b, "Lock", new Vector2(1f, 1f), new Vector2(-20, -20), new Vector2(60, 60));
                    Ui.Picture(badge, UiArt.RoundButton(Palette.GoldDeep, 60, IconKind.Video));
                    locks.Add(badge.sceneObject);
                }
            }
            // A child of the bar and not of the masked inner part, because it rises above the
            // bar's upper edge and would be cut off there.
            var close = Ui.Rect(bar, "CloseButton", new Vector2(0.5f, 1f), new Vector2(0, 20), new Vector2(110, 110));
            Ui.Picture(close, UiArt.RoundButton(Palette.Mint, 110, IconKind.Check), raycast: true);
            close.sceneObject.AddComponent<Button>();
            Ui.OnClick(close, () =>
            {
                // Without a sound manager the click stays silent and the rest still runs: the
                // event is reported, the princess zooms out and the bar is hidden.
                Frostelle_SoundManager.Instance?.Play_PopUpHide(0f);
                d.ItemCompletedEvent(CategoryNames[num - 1]);
                d.ZoomInNormal();
                bar.sceneObject.SetActive(false);
            });
            bar.sceneObject.SetActive(false);
            bars[c] = bar.sceneObject;
            items[c] = [.. images];
        }
        d.DressUp_Bars = bars;
        (d.Boots_ScrollerItems, d.Socks_ScrollerItems, d.Bags_ScrollerItems, d.Bracelets_ScrollerItems, d.Neckless_ScrollerItems, d.Glasses_ScrollerItems) =
            (items[0], items[1], items[2], items[3], items[4], items[5]);
        (d.Hats_ScrollerItems, d.EarRing_ScrollerItems, d.Frok_ScrollerItems, d.Furr_ScrollerItems, d.Shirt_ScrollerItems, d.Skirt_ScrollerItems) =
            (items[6], items[7], items[8], items[9], items[10], items[11]);
        d.Locks_Array = [.. locks];
    }

    /// <summary>The rating invitation: five stars to tap, a close button.</summary>
    private static SceneObject RatePanel(RectTransform root)
    {
        var rt = Ui.Stretch(root, "rateUsNewPanel");
        // A tinted sheet without a picture over the whole root. It takes raycasts, so taps beside
        // the body do not reach the controls beneath while the panel is open.
        Ui.Picture(rt, null, new Color(0.1f, 0.05f, 0.15f, 0.45f), raycast: true);
        rt.sceneObject.AddComponent<CanvasGroup>();
        var body = Ui.Rect(rt, "Body", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(860, 560));
        Ui.Picture(body, UiArt.Panel(860, 560, Palette.GoldDeep), raycast: true);
        Ui.Label(Ui.Rect(body, "Text", new Vector2(0.5f, 1f), new Vector2(0, -190), new Vector2(760, 160)), "Do you like her new look?", 58, Palette.Plum, bold: true);
        var panel = rt.sceneObject.AddComponent<Frostelle_RatePanelScript>();
        panel.panelUI = body;
        var lit = new List<Image?>();
        for (int i = 0; i < 5; i++)
        {
            // Ratings run from 1 to 5, and the lit star of rating r is at index r - 1 of
            // highlightImages. The copy also gives each handler its own number.
            int rating = i + 1;
            var star = Ui.Rect(body, "Star" + rating, new Vector2(0.5f, 0f), new Vector2(-300 + i * 150, 160), new Vector2(130, 130));
            var dim = Ui.Picture(star, SparkleArt.Star(130, true, Palette.Silver), raycast: true);
            star.sceneObject.AddComponent<Button>().targetGraphic = dim;
            // The gold star lies over the silver one, so showing or hiding it lights or dims the
            // rating. The silver star underneath is the one that takes the tap.
            var on = Ui.Picture(Ui.Stretch(star, "Lit"), SparkleArt.Star(130, true, Palette.Gold));
            lit.Add(on);
            Ui.OnClick(star, () => panel.OnEmojiClick(rating));
        }
        panel.highlightImages = [.. lit];
        var close = Ui.Rect(body, "RateClose", new Vector2(1f, 1f), new Vector2(-40, -40), new Vector2(110, 110));
        var img = Ui.Picture(close, UiArt.RoundButton(Palette.Berry, 110, IconKind.Close), raycast: true);
        close.sceneObject.AddComponent<Button>().targetGraphic = img;
        Ui.OnClick(close, () => { Frostelle_SoundManager.Instance?.Play_PopUpHide(0f); panel.ClosePanel(); });
        // Returned hidden; the component receives the object and decides when to open it.
        rt.sceneObject.SetActive(false);
        return rt.sceneObject;
    }

    private static void SoundToggle(RectTransform root, Frostelle_DressUp d)
    {
        // The kit creates both faces of the button and hands them back, so the component can
        // switch between them as sound goes on and off.
        FrostelleSceneKit.SoundButton(root, new Vector2(0f, 1f), new Vector2(270, -FrostelleSceneKit.TopBarRoom - 110), 140, 0, d.SoundOnOffButton, out var onFace, out var offFace);
        d.SoundOnButton = onFace;
        d.SoundOffButton = offFace;
    }
}
