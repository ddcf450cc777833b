/*
 * Builds the dress-up screens in code: world sprites for the backdrop, doll, loose pieces and bin,
 * and interface rects for tabs, item lists, video panels, coin counter and shop. Each builder
 * creates objects, attaches the components that act later, and returns what the caller still has
 * to fill or bind. Doll layers are placed from design boxes, which Offset turns into world
 * positions inside Layer. Doll sets the shared sortingOffset while it builds and clears it at the
 * end, so layers added afterwards get their plain order. Creation order matters in the lists,
 * where an item's place depends on the children already there.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;
using static Glamourette.Game.KawaikoSceneKit;

namespace Glamourette.Game;

/// <summary>
/// The dress-up screens' authored parts: the chibi doll of sprite slots, the category tabs and
/// item lists, the coin counter, the shop and the video panels.
/// </summary>
public static partial class KawaikoDressUp
{
    /// <summary>
    /// World units per design unit. Positions and the dress fill both use it, so boxes and sprites
    /// stay in step; with a Density of 2, 50 design units make 1 world unit.
    /// </summary>
    public const float UnitsPerDesign = KawaikoDollArt.Density / 100f;
    public const float DollY = 2.45f;
    /// <summary>
    /// BottomArea stacks these from the screen's bottom edge: the margin ends at 160, the item
    /// panel at 460 and the tabs at 750. Changing one moves everything above it.
    /// </summary>
    public const float PanelHeight = 300f, TabsHeight = 290f, BottomMargin = 160f;
    /// <summary>
    /// Tabs stand 150 apart, so seven of them take 1050 of the 1080 width.
    /// </summary>
    public const int TabsPerRow = 7;

    public static Sprite? Load(string path) => Resources.Load<Sprite>(path);

    /// <summary>
    /// Nothing is put between the parts, so Root and Folder must bring their own separators. Here c
    /// is a position in Categories, while Doll picks looks by the category's Index, so the two
    /// numberings have to agree.
    /// </summary>
    private static string P(int c, string name) => KawaikoDollArt.Root + KawaikoDollArt.Categories[c].Folder + name;

    /// <summary>The backdrop as a world sprite behind the doll.</summary>
    public static void Backdrop(Texture2D texture)
    {
        var obj = new SceneObject("Backdrop");
        var r = obj.AddComponent<SpriteRenderer>();
        // Dividing the width by 10.8 makes the backdrop 10.8 world units wide whatever the
        // texture's size: 1080 pixels give 100 pixels per unit, 2160 give 200.
        r.sprite = Sprite.Create(texture, texture.width / 10.8f);
        r.sortingOrder = -100;
    }

    /// <summary>
    /// Takes the centre of the box relative to design point (256, 512), which becomes the doll's
    /// origin. Design y grows downwards and world y upwards, hence the minus: a box at X 156, Y 312
    /// of 200 by 200 has its centre at (256, 412) and lands 100 design units above the origin.
    /// </summary>
    private static Vector3 Offset(KawaikoDollArt.Box b) =>
        new((b.X + b.W / 2 - 256) * UnitsPerDesign, -(b.Y + b.H / 2 - 512) * UnitsPerDesign, 0);

    private static SpriteRenderer Layer(Transform parent, string name, KawaikoDollArt.Box box, int order, Sprite? sprite, Vector3? parentOffset = null)
    {
        var obj = new SceneObject(name);
        obj.transform.SetParent(parent, false);
        // A box is always measured from the doll's origin. When the parent is itself an offset
        // slot, its own offset is taken off here, or it would count twice.
        obj.transform.localPosition = Offset(box) - (parentOffset ?? Vector3.zero);
        var r = obj.AddComponent<SpriteRenderer>();
        r.sprite = sprite;
        r.sortingOrder = order + sortingOffset;
        return r;
    }

    /// <summary>Added to every layer's order while a doll is built (gallery dolls stand on cards).</summary>
    private static int sortingOffset;

    /// <summary>The draw order of the slots (back to front: wings and tail behind the body; hair, head and glasses in front).</summary>
    public static readonly int[] SlotOrder = [7, 9, 8, 14, 13, 11, 11, 5, 6, 16, 15, 1, 2];

    /// <summary>The doll: 13 slots, then "body" and "shadow"; the dress slots carry their fill animation.</summary>
    public static (Transform Doll, SpriteRenderer[] Slots) Doll(bool withFill = true, string name = "Doll", int orderOffset = 0)
    {
        // Category Index is the key shared by the slots array, SlotOrder and the look chosen
        // below, so a new category needs an entry in each and a larger array.
        var doll = new SceneObject(name);
        doll.transform.position = new Vector3(0, DollY, 0);
        // Must be set before the first Layer call, because Layer reads it when it gives a sprite
        // its order.
        sortingOffset = orderOffset;
        var slots = new SpriteRenderer[13];
        foreach (var c in KawaikoDollArt.Categories)
        {
            // The starting outfit. Categories without a case get no sprite, so their slots exist
            // but show nothing until a look is put on.
            Sprite? look = c.Index switch
            {
                0 => Load(P(0, "1 (11)")),
                1 => Load(P(1, "1 (1)")),
                3 => Load(P(3, "1 (1)")),
                5 => Load(P(5, "0")),
                8 => Load(P(8, "1 (1)")),
                _ => null,
            };
            var r = Layer(doll.transform, c.Slot, c.Box, SlotOrder[c.Index], look);
            slots[c.Index] = r;
            // The back hair hangs under the front hair's slot, so it moves and hides with it, yet
            // its order of 3 draws it behind the body (4) and in front of slots 11 and 12 (1 and
            // 2).
            if (c.Index == 3)
                Layer(r.transform, "hair back", KawaikoDollArt.HairBackBox, 3, Load(KawaikoDollArt.Root + KawaikoDollArt.HairBackFolder + "1 (1)"), Offset(c.Box));
            // Runs after Layer because the fill copies the slot's sprite and sorting order as they
            // are now.
            if (c.Index is 5 or 6 && withFill) DressFill(r, c.Box);
            // Slots 5 and 6 share draw order 11; the second dress starts switched off, so only
            // slot 5 shows at first.
            if (c.Index == 6) r.sceneObject.SetActive(false);
        }
        Layer(doll.transform, "body", KawaikoDollArt.BodyBox, 4, ArtKit.ToSprite(KawaikoDollArt.Body(), "body"));
        Layer(doll.transform, "shadow", KawaikoDollArt.ShadowBox, 0, ArtKit.ToSprite(KawaikoDollArt.Shadow(), "shadow"));
        // Back to zero so that a later ExtraLayer call does not inherit this doll's offset.
        sortingOffset = 0;
        return (doll.transform, slots);
    }

    /// <summary>The dress fill: the new dress grows down from the shoulders over the old one, then takes its place.</summary>
    private static void DressFill(SpriteRenderer slot, KawaikoDollArt.Box box)
    {
        // The clip below finds this child by the name "Fill", so the name here and in the clip's
        // tracks must stay the same.
        var fill = new SceneObject("Fill");
        fill.transform.SetParent(slot.transform, false);
        var r = fill.AddComponent<SpriteRenderer>();
        r.sprite = slot.sprite;
        // One above the dress: 12 in an unshifted doll, a number no slot uses, so the fill covers
        // the old dress but stays behind the slot with order 13.
        r.sortingOrder = slot.sortingOrder + 1;
        // Half the dress height in world units. The fill starts flat at this height and slides to
        // the centre as it grows, which keeps its top edge still: at half scale its centre is at
        // half / 2 and its top at half / 2 + half / 2 = half.
        float half = box.H * UnitsPerDesign / 2;
        // Both tracks and the closing event use the same 0.6 seconds. Change them together, or the
        // top edge drifts or the event comes before the dress is fully grown.
        var clip = new AnimationClip(Kawaiko_UiButtonClicks.FillState, 0.6f)
            .Scale("Fill", new AnimationKey<Vector3>(0, new Vector3(1, 0, 1)), new AnimationKey<Vector3>(0.6f, Vector3.one))
            .Position("Fill", new AnimationKey<Vector3>(0, new Vector3(0, half, 0)), new AnimationKey<Vector3>(0.6f, Vector3.zero))
            .Event(0.6f, nameof(Kawaiko_AnimationFunctionCalling.AfterFillAnimation));
        var controller = new AnimatorController("DressFill");
        // Idle has no clip, so the dress is animated only in the fill state.
        controller.AddState("Idle", null);
        controller.AddState(Kawaiko_UiButtonClicks.FillState, clip);
        var animator = slot.sceneObject.AddComponent<Animator>();
        animator.controller = controller;
        // Holds the AfterFillAnimation method that the clip's event names, on the same object as
        // the Animator.
        slot.sceneObject.AddComponent<Kawaiko_AnimationFunctionCalling>();
    }

    // ------------------------------------------------------------------ lists

    /// <summary>An item button: frame, icon and (last) a padlock; its click is bound by the caller.</summary>
    public static Button ItemButton(Transform list, string name, bool padlock)
    {
        // childCount is read before the new rect joins the list, so items land at x 130, 350, 570
        // and so on: 200 wide with a gap of 20. Any other child put in the list would take up a
        // place.
        var rt = Ui.Rect(list, name, new Vector2(0, 0.5f), new Vector2(130 + list.childCount * 220, 0), new Vector2(200, 200));
        var frame = Ui.Picture(rt, KawaikoItemArt.Frame(false), raycast: true);
        // The same name that FrameSprite gives the unselected frame, so a fresh button and one
        // reset later carry equal sprite names.
        frame.sprite!.name = "FrameOff";
        var button = rt.sceneObject.AddComponent<Button>();
        button.targetGraphic = frame;
        Sound(rt.sceneObject, SoundSynth.Pop(), 0.6f);
        var icon = Ui.Picture(Ui.Stretch(rt, "Icon", 22, 22, 22, 22), null);
        icon.preserveAspect = true;
        if (padlock)
        {
            var l = Ui.Picture(Ui.Rect(rt, "Lock", new Vector2(1, 0), new Vector2(-34, 34), new Vector2(76, 76)), KawaikoItemArt.Padlock());
            // Takes no pointer hits, so a press on the padlock still falls on the item's frame.
            l.raycastTarget = false;
        }
        return button;
    }

    /// <summary>A category panel with its horizontal list; the list object is returned (its children are the items).</summary>
    public static RectTransform Panel(RectTransform strip, int index, string name, int count)
    {
        // Each panel fills one 1080-wide page of the strip: panel 0 is centred at 540, panel 1 at
        // 1620. Moving the strip left by 1080 brings in the next one.
        var panel = Ui.Rect(strip, name, new Vector2(0, 0.5f), new Vector2(index * 1080 + 540, 0), new Vector2(1080, PanelHeight));
        // items are placed by their sibling index (see ItemButton), so no layout runs every frame
        var list = Ui.Rect(panel, "List", new Vector2(0, 0.5f), Vector2.zero, new Vector2(40 + count * 220, 220), new Vector2(0, 0.5f));
        var scroll = panel.sceneObject.AddComponent<ScrollRect>();
        scroll.content = list;
        scroll.vertical = false;
        scroll.movementType = ScrollRect.MovementType.Clamped;
        // An almost invisible surface that takes pointer hits, so a drag that begins between two
        // items still reaches the panel's scroll.
        Ui.Picture(panel, null, new Color(1, 1, 1, 0.01f), raycast: true);
        panel.sceneObject.AddComponent<RectMask>();
        return list;
    }

    /// <summary>The bottom area: a strip of category panels behind a mask and a scrolling row of tabs above it.</summary>
    public static (RectTransform Strip, RectTransform Tabs) BottomArea(RectTransform root, int categories)
    {
        // The mask on this one-page area hides the rest of the strip, which is as wide as all its
        // panels together.
        var area = Ui.Rect(root, "ItemArea", new Vector2(0.5f, 0), new Vector2(0, BottomMargin + PanelHeight / 2), new Vector2(1080, PanelHeight));
        Ui.Picture(area, UiArt.Panel(540, 150, Palette.Pink, Tint.Alpha(Palette.Cream, 0.92f), 0.05f));
        area.sceneObject.AddComponent<RectMask>();
        // The last argument puts the pivot on the left edge, so at x 0 the strip shows its first
        // panel.
        var strip = Ui.Rect(area, "Panels", new Vector2(0, 0.5f), Vector2.zero, new Vector2(categories * 1080, PanelHeight), new Vector2(0, 0.5f));
        strip.sceneObject.AddComponent<KawaikoPanelCulling>();

        // the tabs in two rows of seven, all in view
        var tabs = Ui.Rect(root, "TabArea", new Vector2(0.5f, 0), new Vector2(0, BottomMargin + PanelHeight + TabsHeight / 2), new Vector2(1080, TabsHeight));
        return (strip, tabs);
    }

    /// <summary>A category tab at column <paramref name="index"/>, showing <paramref name="icon"/>.</summary>
    public static Button Tab(RectTransform tabs, int index, string name, Sprite? icon)
    {
        // The index runs on through both rows. The second row is shifted by 75, half a step: index
        // 9 is row 1, column 2, at x 90 + 300 + 75 = 465 and y -70. Only rows 0 and 1 have heights
        // of their own, so indexes must stay within 0 to 13.
        int row = index / TabsPerRow, col = index % TabsPerRow;
        var rt = Ui.Rect(tabs, name, new Vector2(0, 0.5f), new Vector2(90 + col * 150 + row * 75, row == 0 ? 70 : -70), new Vector2(136, 136));
        // The first tab starts with the selected look; changing the looks later is left to the
        // code that handles the click.
        var img = Ui.Picture(rt, KawaikoItemArt.Tab(index == 0), raycast: true);
        var button = rt.sceneObject.AddComponent<Button>();
        button.targetGraphic = img;
        var pic = Ui.Picture(Ui.Stretch(rt, "Icon", 24, 24, 24, 24), null);
        pic.sprite = icon;
        pic.preserveAspect = true;
        return button;
    }

    public static Sprite TabSprite(bool selected) => ArtKit.ToSprite(KawaikoItemArt.Tab(selected), selected ? "TabOn" : "TabOff");

    public static Sprite FrameSprite(bool selected) => ArtKit.ToSprite(KawaikoItemArt.Frame(selected), selected ? "FrameOn" : "FrameOff");

    // ------------------------------------------------------------------ video panels

    /// <summary>The four video panels and their holder.</summary>
    public static Kawaiko_StaticRef VideoPanels(RectTransform root)
    {
        // Made first because the buttons below bind its methods. Its panel fields are filled only
        // at the end, which is early enough since the handlers run on a press.
        var holder = new SceneObject("Kawaiko_StaticRef").AddComponent<Kawaiko_StaticRef>();
        new SceneObject("Kawaiko_RewardedVideo").AddComponent<Kawaiko_InilizationRewardedVideo>();

        // Dialog gives back two objects: the whole panel, which is what gets shown or hidden, and
        // the card that holds the contents.
        var (coins, ccard) = Dialog(root, "Kawaiko_CoinVideoPanel", "Free coins!", new Vector2(820, 780), Palette.Gold);
        Ui.Picture(Ui.Rect(ccard, "Coin", new Vector2(0.5f, 0.5f), new Vector2(0, 90), new Vector2(200, 200)), IconArt.Icon(IconKind.Coin, 200));
        Ui.Label(Ui.Rect(ccard, "Body", new Vector2(0.5f, 0.5f), new Vector2(0, -70), new Vector2(700, 110)), "Watch a short video to get 500 coins", 42, Palette.PlumSoft);
        // The item panel's Watch button calls this same method, and neither passes what the video
        // is for.
        OnClick(Pill(ccard, "Watch", "Watch", new Vector2(0, -230), Palette.MintDeep, 360, 120), holder.WatchVideoSureForItem);
        var cclose = Pill(ccard, "Close", "Later", new Vector2(0, -340), Palette.SilverDeep, 300, 90);
        OnClick(cclose, holder.ClosedGameObj);

        var (item, icard) = Dialog(root, "Kawaiko_ItemVideoPanel", "Unlock it!", new Vector2(820, 780), Palette.Pink);
        var slot = Ui.Rect(icard, "Item", new Vector2(0.5f, 0.5f), new Vector2(0, 90), new Vector2(220, 220));
        Ui.Picture(slot, KawaikoItemArt.Frame(true));
        // Left without a picture; the holder receives it as purchaseItemIcon so that the item on
        // offer can be shown here.
        var icon = Ui.Picture(Ui.Stretch(slot, "Icon", 26, 26, 26, 26), null);
        icon.preserveAspect = true;
        Ui.Label(Ui.Rect(icard, "Body", new Vector2(0.5f, 0.5f), new Vector2(0, -70), new Vector2(700, 110)), "Watch a short video to unlock this item", 42, Palette.PlumSoft);
        OnClick(Pill(icard, "Watch", "Watch", new Vector2(0, -230), Palette.MintDeep, 360, 120), holder.WatchVideoSureForItem);
        var iclose = Pill(icard, "Close", "Later", new Vector2(0, -340), Palette.SilverDeep, 300, 90);
        var hide = iclose.sceneObject.AddComponent<Kawaiko_CommonFunctionCalling>();
        // Hides its own panel before calling the holder, where the other closing buttons only call
        // ClosedGameObj.
        OnClick(iclose, () => { item.sceneObject.SetActive(false); holder.ClosedGameObj(); });

        var (none, ncard) = Dialog(root, "Kawaiko_NoVideoPanel", "No video", new Vector2(760, 560), Palette.Lilac);
        Ui.Label(Ui.Rect(ncard, "Body", new Vector2(0.5f, 0.5f), new Vector2(0, 20), new Vector2(640, 160)), "There is no video right now. Please try again in a moment.", 42, Palette.PlumSoft);
        OnClick(Pill(ncard, "OK", "OK", new Vector2(0, -190), Palette.PinkDeep, 300, 110), holder.ClosedGameObj);

        var (net, ncard2) = Dialog(root, "Kawaiko_NoInternetPanel", "No internet", new Vector2(760, 560), Palette.Sky);
        Ui.Label(Ui.Rect(ncard2, "Body", new Vector2(0.5f, 0.5f), new Vector2(0, 20), new Vector2(640, 160)), "Check your connection to watch videos.", 42, Palette.PlumSoft);
        OnClick(Pill(ncard2, "OK", "OK", new Vector2(0, -190), Palette.PinkDeep, 300, 110), holder.ClosedGameObj);

        // VideoConformiation is the coin offer and VideoConformiation1 the item offer; the names
        // differ only by the digit, so take care not to swap them.
        holder.VideoConformiation = coins.sceneObject;
        holder.VideoConformiation1 = item.sceneObject;
        holder.NoVideo = none.sceneObject;
        holder.NoInternet = net.sceneObject;
        holder.purchaseItemIcon = icon;
        _ = hide;
        return holder;
    }

    // ------------------------------------------------------------------ coins and shop

    public static void CoinCounter(RectTransform root)
    {
        var counter = Ui.Rect(root, "Kawaiko_Coins", new Vector2(0.5f, 1), new Vector2(0, -110), new Vector2(300, 100));
        Ui.Picture(counter, UiArt.Button(Palette.Plum, 170, 55));
        var bucket = Ui.Rect(counter, "CoinIcon", new Vector2(0, 0.5f), new Vector2(40, 0), new Vector2(120, 120));
        Ui.Picture(bucket, IconArt.Icon(IconKind.Coin, 128));
        // The sound sits on the coin because Kawaiko_UpdateCoins looks for an AudioSource on its
        // CoinsBucket object when the coin bounces.
        Sound(bucket.sceneObject, SoundSynth.Coin());
        // The "0" lasts only until Kawaiko_UpdateCoins starts and writes the wallet.
        var text = Ui.Label(Ui.Stretch(counter, "Count", 100, 10, 30, 10), "0", 54, Color.white, bold: true);
        // Built visible: Kawaiko_UpdateCoins hides it when it starts, and shows it for a second
        // each time coins are earned.
        var popup = Ui.Rect(counter, "CoinsPopup", new Vector2(0.5f, 0), new Vector2(30, -50), new Vector2(220, 80));
        var plus = Ui.Label(popup, "+500", 58, Palette.Gold, bold: true);
        Outlined(plus, Palette.Plum, 4);
        var coins = counter.sceneObject.AddComponent<Kawaiko_UpdateCoins>();
        coins.Coins = text;
        coins.Coinspopup = popup.sceneObject;
        coins.CoinsBucket = bucket;
        coins.Data = Resources.Load<Kawaiko_SaveDoll>(Kawaiko_SaveDoll.ResourcePath);

        // Stands at -245, opposite the shop button at +245, on either side of the 300-wide
        // counter.
        var free = RoundButton(root, "Kawaiko_FreeCoins", new Vector2(0.5f, 1), new Vector2(-245, -110), KawaikoItemArt.VideoBadge(), "");
        free.transform.localScale = new Vector3(0.75f, 0.75f, 1);
        var caller = free.sceneObject.AddComponent<Kawaiko_RewardedVideoAdCaller>();
        caller.coinOnly = true;
        OnClick(free, caller.WatchRewardedVideo);
    }

    /// <summary>The shop: a price per category (dress 1500, hair 1300, wings 600, accessories 800).</summary>
    public static void Shop(RectTransform root)
    {
        var open = RoundButton(root, "Kawaiko_Shop", new Vector2(0.5f, 1), new Vector2(245, -110), UiArt.RoundButton(Palette.Gold, 170, IconKind.Star), "");
        open.transform.localScale = new Vector3(0.75f, 0.75f, 1);
        var (panel, card) = Dialog(root, "Kawaiko_ShopPanel", "Shop", new Vector2(900, 1000), Palette.Gold);
        // One label serves the whole shop: each row's Kawaiko_Mileage gets it as totalCoin.
        var wallet = Ui.Label(Ui.Rect(card, "Wallet", new Vector2(0.5f, 1), new Vector2(0, -210), new Vector2(600, 80)), "0", 50, Palette.Plum, bold: true);
        Ui.Picture(Ui.Rect(card, "WalletCoin", new Vector2(0.5f, 1), new Vector2(-150, -210), new Vector2(80, 80)), IconArt.Icon(IconKind.Coin, 80));
        var prices = Ui.Rect(card, "Prices", new Vector2(0.5f, 0.5f), new Vector2(0, -90), new Vector2(800, 600));
        (string Flag, string Label, int Price, string Icon)[] rows =
        [
            ("dress", "All dresses", 1500, P(5, "1 (3)")),
            ("hair", "All hair", 1300, P(3, "1 (2)")),
            ("Wings", "All wings", 600, P(11, "1 (2)")),
            ("accessories", "All head pieces", 800, P(9, "1 (1)")),
        ];
        for (int i = 0; i < rows.Length; i++)
        {
            var (flag, label, price, iconPath) = rows[i];
            // Rows are centred at -75, -225, -375 and -525, so four rows of 150 fill the 600-high
            // area exactly. A fifth needs a taller area and card.
            var rt = Ui.Rect(prices, "Price_" + flag, new Vector2(0.5f, 1), new Vector2(0, -75 - i * 150), new Vector2(760, 130));
            var bg = Ui.Picture(rt, UiArt.Button(Palette.Pink, 380, 65), raycast: true);
            var b = rt.sceneObject.AddComponent<Button>();
            b.targetGraphic = bg;
            Sound(rt.sceneObject, SoundSynth.Coin());
            var pic = Ui.Picture(Ui.Rect(rt, "Icon", new Vector2(0, 0.5f), new Vector2(80, 0), new Vector2(110, 110)), null);
            pic.sprite = Load(iconPath);
            pic.preserveAspect = true;
            Ui.Label(Ui.Rect(rt, "Name", new Vector2(0, 0.5f), new Vector2(320, 0), new Vector2(320, 90)), label, 44, Color.white, TextAnchor.MiddleLeft, bold: true);
            Ui.Picture(Ui.Rect(rt, "Coin", new Vector2(1, 0.5f), new Vector2(-200, 0), new Vector2(70, 70)), IconArt.Icon(IconKind.Coin, 70));
            Ui.Label(Ui.Rect(rt, "Price", new Vector2(1, 0.5f), new Vector2(-90, 0), new Vector2(150, 80)), price.ToString(System.Globalization.CultureInfo.InvariantCulture), 46, Color.white, bold: true);
            var mileage = rt.sceneObject.AddComponent<Kawaiko_Mileage>();
            // The flag is passed on exactly as written, capital W of "Wings" included, so
            // respelling it changes which item group the purchase names.
            mileage.UnlockItemName = flag;
            mileage.totalCoin = wallet;
            var caller = rt.sceneObject.AddComponent<Kawaiko_RewardedVideoAdCaller>();
            caller.coin = true;
            // Declared inside the loop, so each row's handler keeps its own price: 1500 for the
            // first row, 800 for the last.
            int p = price;
            OnClick(b, () => mileage.Pruchase(p));
        }
        OnClick(Pill(card, "Close", "Close", new Vector2(0, -430), Palette.PinkDeep, 360, 100), () => panel.sceneObject.SetActive(false));
        OnClick(open, () => panel.sceneObject.SetActive(true));
    }

    // ------------------------------------------------------------------ second screen

    /// <summary>An empty layer of the second screen on the doll (make-up, bows).</summary>
    public static SpriteRenderer ExtraLayer(Transform doll, string name, KawaikoDollArt.Box box, int order) => Layer(doll, name, box, order, null);

    /// <summary>The hidden template a list copies under "ExtraItems": a sprite with a collider and its drag.</summary>
    public static SceneObject PieceTemplate(string name, bool sticker)
    {
        var obj = new SceneObject(name);
        var r = obj.AddComponent<SpriteRenderer>();
        // Above the bin (25) and an unshifted doll's layers (16 at most), so a held piece is never
        // hidden behind them.
        r.sortingOrder = 30;
        if (sticker)
        {
            obj.AddComponent<CircleCollider2D>().radius = 0.7f;
            var drag = obj.AddComponent<Kawaiko_DragAnim>();
            drag.x = drag.y = 1.2f;
        }
        else
        {
            // With the 0.8 scale below, the 2 by 2 box covers 1.6 by 1.6 world units.
            obj.AddComponent<BoxCollider2D>().size = new Vector2(2f, 2f);
            obj.AddComponent<Kawaiko_DragObject>();
            obj.transform.localScale = new Vector3(0.8f, 0.8f, 1);
        }
        obj.SetActive(false);
        return obj;
    }

    /// <summary>The bin at the bottom left: shown while a piece is held; its first child is the drop zone.</summary>
    public static SceneObject Bin()
    {
        var bin = new SceneObject("Delete");
        bin.transform.position = new Vector3(-4.0f, -0.6f, 0);
        var r = bin.AddComponent<SpriteRenderer>();
        r.sprite = ArtKit.ToSprite(KawaikoItemArt.Bin(), "Bin");
        r.sortingOrder = 25;
        // Only the picture is switched off. Deactivating the whole object would take the drop zone
        // and the sound with it.
        r.enabled = false;
        KawaikoSceneKit.Sound(bin, SoundSynth.Whoosh());
        var zone = new SceneObject("Zone");
        // Passing false keeps the zone's local position at zero, so it lies right on the bin. It
        // must stay the first child.
        zone.transform.SetParent(bin.transform, false);
        zone.AddComponent<BoxCollider2D>().size = new Vector2(1.8f, 2f);
        // A trigger reports overlaps without pushing pieces away.
        zone.GetComponent<BoxCollider2D>()!.isTrigger = true;
        return bin;
    }
}
