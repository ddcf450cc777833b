/*
 * Builds the tool shop as a prefab that a resource registry can hand out. Build creates the root
 * with its shopController, then the card, the tab buttons, the arrows and one set of detail
 * widgets, and calls Tab once for machines, sprays and sponges. Tab lays out a scrolling row of
 * tiles and gives each tile's shopButtonOptions references to that same detail set, so the three
 * tabs share one name, one pair of values and one stack of action buttons. The controller receives
 * the arrays, indexed by tool. The detail widgets must exist before the first Tab call.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// The tool shop's template (resource "ShopPanel"): a card with the three tabs and arrows, the
/// picked tool shown large with its details card and action button, each tab's row of tools
/// (a highlight, a tick for the equipped one and a lock on what is not owned yet), the
/// 500-cash video and the close button.
/// </summary>
public static class Skinscript_ShopPanel
{
    /// <summary>
    /// Serves as the registry key, the prefab's name and the root object's name, so a change here
    /// reaches all three.
    /// </summary>
    public const string ResourcePath = "ShopPanel";
    /// <summary>
    /// Together these give the step between tiles, 180 + 26 = 206.
    /// </summary>
    public const float TileSize = 180f, TileGap = 26f;
    /// <summary>Where the machines' row starts before it slides up into place.</summary>
    public const float ListStartY = -320f;

    /// <summary>
    /// Hands the registry a factory for the prefab, and the prefab gets Build as a method to call,
    /// not a finished panel.
    /// </summary>
    public static void Register(ResourceRegistry resources) =>
        resources.Register(ResourcePath, () => new Prefab(ResourcePath, Build));

    /// <summary>
    /// Returns an active root whose inner panel is switched off, so the controller is on a live
    /// object while nothing of the shop is seen.
    /// </summary>
    public static SceneObject Build()
    {
        // drawn behind while the studio showed; what is left, side by side
        Skinscript_ShopAhead.Now();
        var root = new SceneObject(ResourcePath, ui: true);
        var rt = root.rectTransform!;
        // Anchors at opposite corners with a zero size difference make the root fill whatever
        // parent it is put under.
        rt.anchorMin = Vector2.zero;
        rt.anchorMax = Vector2.one;
        rt.sizeDelta = Vector2.zero;
        var shop = root.AddComponent<shopController>();
        var panel = Ui.Stretch(rt, "ShopPanelGroup");
        // The dim layer takes raycasts, so presses beside the card do not go through to the scene
        // behind.
        Ui.Picture(panel, null, new Color(0.16f, 0.05f, 0.22f, 0.62f), raycast: true);
        var group = panel.sceneObject.AddComponent<CanvasGroup>();
        shop.shopPanel = group;

        var card = Ui.Rect(panel, "ShopCard", new Vector2(0.5f, 0.5f), new Vector2(0, -60), new Vector2(960, 1500));
        Ui.Picture(card, UiArt.Panel(480, 750, Skinscript_Art.InkLight, Palette.Cream, 0.1f));
        Ui.Label(Ui.Rect(card, "Heading", new Vector2(0.5f, 1f), new Vector2(0, -72), new Vector2(700, 110)), "Tool Shop", 72, Color.white, bold: true);
        var close = Skinscript_SceneKit.RoundButton(card, "ShopClose", new Vector2(1f, 1f), new Vector2(-40, -30), Palette.Rose, IconKind.Close, 140);
        Ui.OnClick(close.transform, shop.closeShopPanel);

        // tabs
        var tabs = new (string Name, string Caption, Action Open)[]
        {
            ("GunsTabButton", "Machines", shop.openGunsTab),
            ("SprayTabButton", "Sprays", shop.openSprayTab),
            ("SpunchTabButton", "Sponges", shop.openSpunchTab),
        };
        for (int i = 0; i < tabs.Length; i++)
        {
            var b = Ui.PillButton(card, tabs[i].Name, tabs[i].Caption, new Vector2(0.5f, 1f), new Vector2(-290 + i * 290, -220), new Vector2(270, 100), i == 0 ? Palette.PinkDeep : i == 1 ? Palette.SkyDeep : Palette.MintDeep, 42);
            // tabs[i].Open is read at once and not inside a lambda, so this loop needs no copy of
            // i, unlike the tiles in Tab.
            Ui.OnClick(b.transform, tabs[i].Open);
        }

        // the display stage and the arrows
        var stage = Ui.Rect(card, "DisplayStage", new Vector2(0.5f, 1f), new Vector2(0, -480), new Vector2(520, 360));
        Ui.Picture(stage, UiArt.Button(Palette.LilacLight, 260, 180));
        var left = Skinscript_SceneKit.RoundButton(card, "ShopLeftArrow", new Vector2(0.5f, 1f), new Vector2(-360, -480), Palette.Lilac, IconKind.Play, 110);
        // The play icon points right, so a scale of -1 across mirrors it into the left arrow.
        left.transform.localScale = new Vector3(-1, 1, 1);
        Ui.OnClick(left.transform, shop.shopLeftBtn);
        var right = Skinscript_SceneKit.RoundButton(card, "ShopRightArrow", new Vector2(0.5f, 1f), new Vector2(360, -480), Palette.Lilac, IconKind.Play, 110);
        Ui.OnClick(right.transform, shop.shopRightBtn);

        // the details card shared by every tool
        var details = new Details
        {
            Name = Ui.Label(Ui.Rect(card, "ToolName", new Vector2(0.5f, 1f), new Vector2(0, -710), new Vector2(800, 80)), "", 58, Palette.Plum, bold: true),
            Speed = Row(card, "Speed", "Speed", -790, Palette.SkyDeep),
            Tips = Row(card, "Tips", "Tip bonus", -860, Palette.PinkDeep),
        };
        // The action buttons below share one spot in this box, so they overlap unless one is shown
        // at a time. They start hidden, and a tile's options component has the references to
        // choose from.
        var actions = Ui.Rect(card, "Actions", new Vector2(0.5f, 1f), new Vector2(0, -975), new Vector2(520, 130));
        details.Select = Ui.PillButton(actions, "SelectButton", "Equip", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(440, 120), Palette.MintDeep, 54).sceneObject;
        Ui.OnClick(details.Select.transform, shop.global_selectBtnFun);
        details.Selected = Ui.PillButton(actions, "SelectedButton", "Equipped", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(440, 120), Palette.SilverDeep, 54).sceneObject;
        Ui.Picture(Ui.Rect(details.Selected.transform, "Check", new Vector2(0f, 0.5f), new Vector2(50, 0), new Vector2(70, 70)), IconArt.Icon(IconKind.Check, 96));
        var videos = Ui.PillButton(actions, "VideoUnlockButton", "", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(440, 120), Palette.Rose, 50);
        Ui.OnClick(videos.transform, shop.showRewardedVideosFun);
        details.Videos = videos.sceneObject;
        Ui.Picture(Ui.Rect(videos.transform, "VideoIcon", new Vector2(0f, 0.5f), new Vector2(60, 0), new Vector2(80, 80)), IconArt.Icon(IconKind.Video, 96));
        // The pill was made with an empty caption, and its text object is switched off so the icon
        // and counters can take its place. The search runs before the counters are added, so it
        // cannot pick one of them by mistake; the Alive check covers a pill that has no text.
        var caption = videos.GetComponentInChildren<Text>();
        if (EngineObject.Alive(caption)) caption.sceneObject.SetActive(false);
        details.Watched = Ui.Label(Ui.Rect(videos.transform, "VideosWatched", new Vector2(0.5f, 0.5f), new Vector2(10, 0), new Vector2(120, 100)), "0", 54, Color.white, TextAnchor.MiddleRight, bold: true);
        Ui.Label(Ui.Rect(videos.transform, "Slash", new Vector2(0.5f, 0.5f), new Vector2(90, 0), new Vector2(40, 100)), "/", 54, Color.white, bold: true);
        details.ToUnlock = Ui.Label(Ui.Rect(videos.transform, "VideosToUnlock", new Vector2(0.5f, 0.5f), new Vector2(170, 0), new Vector2(120, 100)), "2", 54, Color.white, TextAnchor.MiddleLeft, bold: true);
        var cash = Ui.PillButton(actions, "CashUnlockButton", "", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(440, 120), Palette.Gold, 54);
        Ui.OnClick(cash.transform, shop.unlockItemFromCash);
        var cashCaption = cash.GetComponentInChildren<Text>();
        if (EngineObject.Alive(cashCaption)) cashCaption.sceneObject.SetActive(false);
        Ui.Picture(Ui.Rect(cash.transform, "CoinIcon", new Vector2(0f, 0.5f), new Vector2(70, 0), new Vector2(84, 84)), IconArt.Icon(IconKind.Coin, 96));
        details.Price = Ui.Label(Ui.Rect(cash.transform, "Price", new Vector2(0.5f, 0.5f), new Vector2(30, 0), new Vector2(300, 100)), "300", 58, Palette.Plum, bold: true);
        details.CashButton = cash.GetComponent<Image>()!;
        var shake = cash.sceneObject.AddComponent<Animator>();
        shake.controller = Shake();
        // The shake clip loops, so it must not run yet. Enabling the animator through cashBtnAnim
        // starts the shaking, and it goes on until the animator is disabled again.
        shake.enabled = false;
        shop.cashBtnAnim = shake;
        // An empty object that draws nothing. The cash button is its sibling and not its child, so
        // switching this row does not show or hide the button.
        details.CashRow = Ui.Rect(actions, "CashRow", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(10, 10)).sceneObject;
        details.Locked = Ui.PillButton(actions, "LockedButton", "Locked", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(440, 120), Palette.Silver, 54).sceneObject;
        Ui.Picture(Ui.Rect(details.Locked.transform, "LockIcon", new Vector2(0f, 0.5f), new Vector2(60, 0), new Vector2(80, 80)), IconArt.Icon(IconKind.Lock, 96));
        details.LockedText = Ui.Label(Ui.Rect(card, "LockedItemText", new Vector2(0.5f, 1f), new Vector2(0, -1065), new Vector2(800, 60)), "A gift from a later day", 40, Palette.PlumSoft);
        // Stands on the same spot as the locked-item text above, so the two would cover each other
        // if both were shown.
        var noCash = Ui.Label(Ui.Rect(card, "NoCashText", new Vector2(0.5f, 1f), new Vector2(0, -1065), new Vector2(800, 60)), "Not enough cash!", 44, Palette.Rose, bold: true);
        noCash.sceneObject.SetActive(false);
        shop.noCashText = noCash.sceneObject;

        // each tab: its display picture and its row of tools
        shop.gunsTab = Tab(card, "GunsTab", Skinscript_ToolKind.Gun, shop, details, out shop.displayGun, out shop.gunsBtns, out shop.gunsBtns_locks, out shop.gunsBtns_tick, out shop.gunsYellowImages, out shop.gunsPng, out var gunsScroll, out var gunsContent);
        shop.gunsScroller = gunsScroll;
        shop.gunsContent = gunsContent;
        // Pushes the machines' row 320 down. The row is 230 high inside a masked view of the same
        // height, so it is completely out of sight until it is moved back to 0.
        gunsContent.anchoredPosition = new Vector2(0, ListStartY);
        // Sprays and sponges discard their scroller and content: those rows stay at rest height,
        // and the controller gets no handle here to slide them.
        shop.sprayTab = Tab(card, "SprayTab", Skinscript_ToolKind.Spray, shop, details, out shop.displaySpray, out shop.sprayBtns, out shop.sprayBtns_locks, out shop.sprayBtns_tick, out shop.sprayYellowImages, out shop.sprayPng, out _, out _);
        shop.spunchTab = Tab(card, "SpunchTab", Skinscript_ToolKind.Spunch, shop, details, out shop.displaySpunch, out shop.spunchBtns, out shop.spunchBtns_locks, out shop.spunchBtns_tick, out shop.spunchYellowImages, out shop.spunchPng, out _, out _);
        // Leaves the machines tab as the one showing when the panel is first opened.
        shop.sprayTab.SetActive(false);
        shop.spunchTab.SetActive(false);

        // the 500-cash video
        var free = Ui.PillButton(card, "FreeCashButton", "", new Vector2(0.5f, 0f), new Vector2(0, 110), new Vector2(560, 130), Palette.MintDeep, 50);
        var freeCaption = free.GetComponentInChildren<Text>();
        if (EngineObject.Alive(freeCaption)) freeCaption.sceneObject.SetActive(false);
        Ui.Picture(Ui.Rect(free.transform, "VideoIcon", new Vector2(0f, 0.5f), new Vector2(70, 0), new Vector2(84, 84)), IconArt.Icon(IconKind.Video, 96));
        // The amount is taken from the controller's constant, so the caption changes along with
        // it.
        Ui.Label(Ui.Rect(free.transform, "Caption", new Vector2(0.5f, 0.5f), new Vector2(40, 0), new Vector2(420, 110)), "+" + shopController.VideoCash + " cash", 54, Color.white, bold: true);
        Ui.OnClick(free.transform, shop.watchVideoFor_500_points);

        // Clears the whole action stack, including the cash button, so no action shows until a
        // tool's state has been applied.
        foreach (var o in new[] { details.Select, details.Selected, details.Videos, details.Locked, cash.sceneObject }) o.SetActive(false);
        details.LockedText.sceneObject.SetActive(false);
        // Hides the panel and not the root, which keeps the controller's own object active.
        panel.sceneObject.SetActive(false);
        return root;
    }

    /// <summary>
    /// The one set of detail widgets that the tiles of the three tabs write to, so what is seen
    /// belongs to the tile that wrote last. Tab copies the references into each tile, so a field
    /// filled after the Tab calls would reach those tiles as null.
    /// </summary>
    private sealed class Details
    {
        public Text Name = null!, Speed = null!, Tips = null!, Watched = null!, ToUnlock = null!, Price = null!, LockedText = null!;
        public SceneObject Select = null!, Selected = null!, Videos = null!, Locked = null!, CashRow = null!;
        public Image CashButton = null!;
    }

    /// <summary>
    /// Makes a strip with a fixed label on the left and an empty value on the right. It returns the
    /// value's text alone, since that is the part that changes from tool to tool.
    /// </summary>
    private static Text Row(RectTransform card, string name, string label, float y, Color colour)
    {
        var row = Ui.Rect(card, name + "Row", new Vector2(0.5f, 1f), new Vector2(0, y), new Vector2(560, 64));
        Ui.Picture(row, UiArt.Button(Palette.LilacLight, 280, 32));
        Ui.Label(Ui.Rect(row, "Label", new Vector2(0f, 0.5f), new Vector2(172, 2), new Vector2(260, 60)), label, 40, colour, TextAnchor.MiddleLeft, bold: true);
        return Ui.Label(Ui.Rect(row, name + "Value", new Vector2(1f, 0.5f), new Vector2(-128, 2), new Vector2(200, 60)), "", 42, Palette.Plum, TextAnchor.MiddleRight, bold: true);
    }

    /// <summary>
    /// Builds one tab for a kind of tool: the large display picture and a sideways scrolling row of
    /// tiles. The out arrays have one slot per tool in the order of Skinscript_Tools.Of(kind), and
    /// the same index goes to the controller when a tile is pressed, so the order must agree
    /// throughout.
    /// </summary>
    private static SceneObject Tab(RectTransform card, string name, Skinscript_ToolKind kind, shopController shop, Details details, out Image display,
        out SceneObject[] buttons, out SceneObject[] locks, out SceneObject[] ticks, out SceneObject[] yellows, out Sprite[] pictures,
        out ScrollRect scroll, out RectTransform content)
    {
        var tab = Ui.Stretch(card, name);
        // Starts without a picture; the controller holds this image and the pictures array, from
        // which it can show the chosen tool.
        display = Ui.Picture(Ui.Rect(tab, "Display", new Vector2(0.5f, 1f), new Vector2(0, -480), new Vector2(320, 320)), null);
        var tools = Skinscript_Tools.Of(kind);
        var view = Ui.Rect(tab, name + "Scroller", new Vector2(0.5f, 0f), new Vector2(0, 290), new Vector2(880, TileSize + 50));
        scroll = view.sceneObject.AddComponent<ScrollRect>();
        scroll.horizontal = true;
        scroll.vertical = false;
        scroll.movementType = ScrollRect.MovementType.Elastic;
        var viewport = Ui.Stretch(view, "Viewport");
        viewport.sceneObject.AddComponent<RectMask>();
        // Fully transparent but open to raycasts, so a drag that starts in a gap between tiles
        // still reaches the scroller.
        Ui.Picture(viewport, null, new Color(1, 1, 1, 0), raycast: true);
        // One gap before each tile and one after the last. Five tools need 5 * 206 + 26 = 1056,
        // which is wider than the 880 view and scrolls.
        float width = tools.Length * (TileSize + TileGap) + TileGap;
        // Never narrower than the view, and tied to its left edge, so tile positions count from
        // the left end of the row.
        content = Ui.Rect(viewport, "Content", new Vector2(0f, 0.5f), Vector2.zero, new Vector2(MathF.Max(width, 880), TileSize + 50), new Vector2(0f, 0.5f));
        scroll.viewport = viewport;
        scroll.content = content;
        // Centres a short row. Three tools need 644, so start is (880 - 644) / 2 = 118; the first
        // tile then begins at 144 and the last ends at 736, which leaves 144 on both sides. A row
        // wider than the view starts at 0.
        float start = width < 880 ? (880 - width) / 2 : 0;
        buttons = new SceneObject[tools.Length];
        locks = new SceneObject[tools.Length];
        ticks = new SceneObject[tools.Length];
        yellows = new SceneObject[tools.Length];
        pictures = new Sprite[tools.Length];
        for (int i = 0; i < tools.Length; i++)
        {
            var tool = tools[i];
            // A copy for the click lambdas, which would otherwise share the loop's i and pass
            // tools.Length after the loop has ended.
            int k = i;
            // The position is the tile's centre, hence the added half tile. With three tools, tile
            // 1 stands at 118 + 26 + 206 + 90 = 440, the middle of the view.
            var tile = Ui.Rect(content, tool.Key, new Vector2(0f, 0.5f), new Vector2(start + TileGap + i * (TileSize + TileGap) + TileSize / 2, 0), new Vector2(TileSize, TileSize));
            // Made before the face, so it shows as a rim of 15 around it, which fits inside the
            // gap of 26.
            var yellow = Ui.Picture(Ui.Rect(tile, "Highlight", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(TileSize + 30, TileSize + 30)), UiArt.RoundButton(Palette.Gold, 128));
            yellow.sceneObject.SetActive(false);
            var face = Ui.Picture(Ui.Stretch(tile, "Tile"), UiArt.Button(Palette.White, 100, 100), raycast: true);
            var picture = Skinscript_Tools.Picture(kind, i);
            // The same drawing serves twice: as the tile's small picture and, through this array,
            // as a sprite for the controller.
            pictures[i] = Sprite.Create(picture);
            Ui.Picture(Ui.Rect(tile, "Picture", new Vector2(0.5f, 0.5f), new Vector2(0, 6), new Vector2(TileSize - 40, TileSize - 40)), picture);
            Ui.Label(Ui.Rect(tile, "Number", new Vector2(0f, 1f), new Vector2(34, -28), new Vector2(60, 44)), (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), 32, Palette.PlumSoft, bold: true);
            // Left switched on, so a tool looks locked until the lock is hidden through the locks
            // array or the tile's options. The tick is made later and lies above it.
            var lockObj = Ui.Rect(tile, "Lock", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(TileSize, TileSize));
            Ui.Picture(lockObj, UiArt.Button(new Color(0.3f, 0.2f, 0.36f, 0.28f), 100, 100));
            Ui.Picture(Ui.Rect(lockObj, "LockIcon", new Vector2(1f, 0f), new Vector2(-42, 42), new Vector2(70, 70)), IconArt.Icon(IconKind.Lock, 96));
            var tick = Ui.Rect(tile, "Tick", new Vector2(1f, 1f), new Vector2(-28, -28), new Vector2(70, 70));
            Ui.Picture(tick, UiArt.RoundButton(Palette.MintDeep, 96, IconKind.Check));
            tick.sceneObject.SetActive(false);
            var button = tile.sceneObject.AddComponent<Button>();
            button.targetGraphic = face;
            // The last arm takes sponges and any kind without an arm of its own, so a new kind
            // would be sent to selectSpunchBtn until it gets one.
            Action pick = kind switch
            {
                Skinscript_ToolKind.Gun => () => shop.selectGunBtn(k),
                Skinscript_ToolKind.Spray => () => shop.selectSprayBtn(k),
                _ => () => shop.selectSpunchBtn(k),
            };
            Ui.OnClick(tile, pick);
            var options = tile.sceneObject.AddComponent<shopButtonOptions>();
            options.Describe(tool);
            // From here on the tile is given the shared detail widgets; lockedOBJ is the
            // exception, being this tile's own lock.
            options.toolNameText = details.Name;
            options.speedText = details.Speed;
            options.TipsText = details.Tips;
            options.lockedItemText = details.LockedText;
            options.noOfRewardText = details.Watched;
            options.totalRewardText = details.ToUnlock;
            options.totalCashText = details.Price;
            options.selectBtn = details.Select;
            options.selectedBtn = details.Selected;
            options.multipleVideoRewardBtn = details.Videos;
            options.lockedBtn = details.Locked;
            options.rewardBtnWithPoints = details.CashRow;
            options.cashToUnlockBtn = details.CashButton;
            options.lockedOBJ = lockObj.sceneObject;
            buttons[i] = tile.sceneObject;
            locks[i] = lockObj.sceneObject;
            ticks[i] = tick.sceneObject;
            yellows[i] = yellow.sceneObject;
        }
        return tab.sceneObject;
    }

    /// <summary>
    /// Makes the looping sideways shake for the cash button. The empty path aims at the animator's
    /// own object, and the keys are positions around zero, which matches the button's resting place
    /// in the middle of the actions box. If the button were laid out elsewhere, the clip would pull
    /// it back to the centre. It starts and ends at zero, so the loop joins without a jump.
    /// </summary>
    private static AnimatorController Shake()
    {
        var clip = new AnimationClip("Shake", 0.4f, loop: true)
            .Position("", new AnimationKey<Vector3>(0f, Vector3.zero), new AnimationKey<Vector3>(0.1f, new Vector3(-14, 0, 0)),
                new AnimationKey<Vector3>(0.2f, new Vector3(14, 0, 0)), new AnimationKey<Vector3>(0.3f, new Vector3(-8, 0, 0)), new AnimationKey<Vector3>(0.4f, Vector3.zero));
        var c = new AnimatorController("Skinscript_CashShake");
        c.AddState("Shake", clip);
        return c;
    }
}
