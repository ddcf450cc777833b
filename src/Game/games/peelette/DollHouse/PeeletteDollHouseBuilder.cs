/*
 * Assembles the doll house in code as one tree under a single canvas and hands its parts to
 * Peelette_DollHouseMetaManager, which does the moving afterwards. Ensure is the way in for a menu
 * that may be opened again: it returns the living house or calls Build. Build lays down the
 * garden, title, rooms, room buttons, locks, close button and panel in that order, and later
 * siblings are drawn over earlier ones. Room, Category and RoomPanel fill in the parts, while
 * Marker leaves hidden poses that the manager later reads as targets for its zooms. The house is
 * left parked and inactive, so the manager's OpenDoolHouse has to bring it in.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// Builds the doll house ("Meta Room", kept for the visit): the garden, the cut-away house with its
/// four rooms (wallpaper, a large piece and a small decoration each, three styles of each), the room
/// buttons, the door locks, the close button, the hint hand and the room panel of tabs and options.
/// </summary>
public static class PeeletteDollHouseBuilder
{
    /// <summary>
    /// Scale of the whole house picture while a room is entered. The room markers use it for both
    /// their scale and their position, so changing it here keeps the two in step.
    /// </summary>
    public const float Zoom = 1.7f;
    /// <summary>Where a zoomed room's centre comes to rest (above the room panel).</summary>
    public static readonly Vector2 ZoomedCentre = new(0, 360);
    /// <summary>
    /// Indexed by the numeric value of Rooms, so the order must follow that enum. Zero means the
    /// room gets no lock; another number is the level handed to its lock and printed on the cover.
    /// </summary>
    public static readonly int[] LockLevels = [0, 3, 5, 8];
    // low enough that the roof's peak sits under the title ribbon
    private static readonly Vector2 HouseAt = new(0, -20);

    /// <summary>
    /// Centre of a room measured from the middle of the unscaled house picture. The last arm also
    /// catches values that are not rooms, such as Rooms.Exit, and gives them the living room's
    /// place.
    /// </summary>
    public static Vector2 RoomCentre(Rooms room) => room switch
    {
        Rooms.Bathroom => new Vector2(-225, 155),
        Rooms.Bedroom => new Vector2(225, 155),
        Rooms.Kitchen => new Vector2(-225, -285),
        _ => new Vector2(225, -285),
    };

    /// <summary>The house, unless one is already kept from an earlier visit to the menu.</summary>
    public static Peelette_DollHouseMetaManager Ensure()
    {
        var kept = Peelette_DollHouseMetaManager.Instance;
        // The static reference can outlive the object it points to, so it is tested with Alive and
        // not only for null. A destroyed house is therefore built anew.
        if (EngineObject.Alive(kept)) return kept;
        return Build();
    }

    /// <summary>
    /// Makes a new house without looking for an existing one. The manager's OnWake removes a second
    /// copy while a first is alive, so callers that may run twice should go through Ensure.
    /// </summary>
    public static Peelette_DollHouseMetaManager Build()
    {
        var canvas = Ui.Canvas(Peelette_DollHouseMetaManager.ObjectName, 60);
        var root = (RectTransform)canvas.transform;
        // The manager is added before the parts exist because the click handlers below capture it
        // and its fields are filled in as each part is made.
        var m = canvas.sceneObject.AddComponent<Peelette_DollHouseMetaManager>();

        var house = Ui.Stretch(root, "DollHouse");
        Ui.Picture(Ui.Stretch(house, "Garden", -60, -60, -60, -60), PeeletteDollHouseArt.Garden(), raycast: true);
        // This is the object the manager slides and switches on and off, so whatever should travel
        // with the house must be a child of it.
        m.DollHouseObj = house.sceneObject;

        // under the house, so a room zoomed in covers it
        var title = Ui.Rect(house, "HouseTitle", new Vector2(0.5f, 1f), new Vector2(0, -PeeletteSceneKit.TopBarRoom - 20), new Vector2(760, 170), new Vector2(0.5f, 1f));
        Ui.Picture(title, UiArt.Ribbon(Palette.PinkDeep, 760, 170));
        Ui.Label(Ui.Stretch(title, "Text", 80, 50, 80, 34), "My Doll House", 64, Color.white, bold: true);
        var main = Ui.Rect(house, "MainRoom", new Vector2(0.5f, 0.5f), HouseAt, new Vector2(1000, 1160));
        Ui.Picture(Ui.Stretch(main, "HouseShell"), PeeletteDollHouseArt.Shell());
        m.mainRoomTr = main;
        // Holds the same position and scale that MainRoom starts with. Park and ExitRoom read the
        // unzoomed pose from here, so both must keep using HouseAt.
        m.dollHouseNormalTr = Marker(house, "HouseNormalPose", HouseAt, 1f);

        // The hand is a child of the house and not of MainRoom, so HouseAt is added to the room's
        // centre by hand. For the bathroom that gives (-225 + 60, -20 + 155 - 90) = (-165, 45).
        var hand = Ui.Rect(house, "RoomHandIndicator", new Vector2(0.5f, 0.5f), HouseAt + RoomCentre(Rooms.Bathroom) + new Vector2(60, -90), new Vector2(150, 190));
        Ui.Picture(hand, PeeletteArt.PointingHand());
        Bob(hand.sceneObject, "RoomHintBob");
        m.roomHandIndicator = hand;

        foreach (Rooms room in new[] { Rooms.Bathroom, Rooms.Bedroom, Rooms.Kitchen, Rooms.Livingroom })
        {
            Room(main, room);
            var c = RoomCentre(room);
            // Scaling the house by Zoom moves a room's centre to c * Zoom from the house's middle,
            // so the house is shifted back by that much. For the bathroom, (0, 360) - 1.7 * (-225,
            // 155) = (382.5, 96.5), which brings that room's centre to (0, 360).
            m.roomsPositions[(int)room] = Marker(house, "RoomPos_" + room, ZoomedCentre - c * Zoom, Zoom);
        }
        // buttons and locks lie over all the rooms
        foreach (Rooms room in new[] { Rooms.Bathroom, Rooms.Bedroom, Rooms.Kitchen, Rooms.Livingroom })
        {
            var at = RoomCentre(room);
            var button = Ui.Rect(main, "RoomButton_" + room, new Vector2(0.5f, 0.5f), at, new Vector2(PeeletteDollHouseArt.RoomWidth, PeeletteDollHouseArt.RoomHeight));
            // A picture with no texture and zero alpha shows nothing but still gives the button an
            // area that receives clicks.
            var img = Ui.Picture(button, null, new Color(1, 1, 1, 0), raycast: true);
            var b = button.sceneObject.AddComponent<Button>();
            b.targetGraphic = img;
            // Declared inside the loop, so each click handler keeps the number of its own room.
            int id = (int)room;
            Ui.OnClick(button, () => m.EnterRoom(id));
            int level = LockLevels[id];
            // A room that is open from the start gets its button and no cover.
            if (level <= 0) continue;
            var lockRt = Ui.Rect(main, "DoorLock_" + room, new Vector2(0.5f, 0.5f), at, new Vector2(PeeletteDollHouseArt.RoomWidth, PeeletteDollHouseArt.RoomHeight));
            // The cover is made after the button, has the same size and takes raycasts, so it
            // catches the clicks meant for the room until the lock is hidden.
            Ui.Picture(lockRt, PeeletteDollHouseArt.LockCover(), raycast: true);
            Ui.Label(Ui.Rect(lockRt, "LockText", new Vector2(0.5f, 0f), new Vector2(0, 90), new Vector2(400, 70)), "Opens on day " + level, 40, Color.white, bold: true);
            // Must come before the lock script, whose OnWake looks this group up in order to fade
            // the cover out.
            lockRt.sceneObject.AddComponent<CanvasGroup>();
            var lockHud = lockRt.sceneObject.AddComponent<Peelette_MetaRoomLockHud>();
            lockHud.levelNumToUnlock = level;
            lockHud.handIndicator = hand;
        }

        var close = PeeletteSceneKit.RoundButton(house, "DollHouseCloseButton", new Vector2(1f, 1f), new Vector2(-110, -PeeletteSceneKit.TopBarRoom - 100), Palette.PeachDeep, IconKind.Close, m.CloseDollHouse);
        m.dollHouseCloseBtn = close.sceneObject;

        RoomPanel(house, m);
        // Parking comes last, once the tree is complete. The position is the one CloseDollHouse
        // slides back to, so the first opening starts from the same place as later ones.
        house.localPosition = Peelette_DollHouseMetaManager.ParkedPosition;
        house.sceneObject.SetActive(false);
        return m;
    }

    /// <summary>
    /// A hidden, empty rect that stores a pose. Only its local position and scale are read, and it
    /// shares its parent with MainRoom, so the values can be given to that transform unchanged.
    /// </summary>
    private static Transform Marker(RectTransform parent, string name, Vector2 at, float scale)
    {
        var rt = Ui.Rect(parent, name, new Vector2(0.5f, 0.5f), at, new Vector2(10, 10));
        rt.localScale = new Vector3(scale, scale, 1f);
        rt.sceneObject.SetActive(false);
        return rt;
    }

    private static void Bob(SceneObject o, string name)
    {
        var rt = (RectTransform)o.transform;
        // The resting place is read once, here, so the object must already be positioned when Bob
        // is called. The clip adds 0 to 30 units to this height and comes back to 0 after 1.2
        // seconds, which lets the loop join without a jump.
        var start = rt.anchoredPosition;
        var clip = new AnimationClip(name, 1.2f, loop: true)
            .Float("", "y", (obj, v) => ((RectTransform)obj.transform).anchoredPosition = new Vector2(start.x, start.y + v), new(0f, 0f), new(0.6f, 30f), new(1.2f, 0f));
        var ctl = new AnimatorController("Peelette" + name);
        ctl.AddState("Bob", clip);
        o.AddComponent<Animator>().controller = ctl;
    }

    /// <summary>A room: its bare look, then one child per category (wallpaper, large piece, small decoration) with three variants.</summary>
    private static void Room(RectTransform main, Rooms room)
    {
        var rt = Ui.Rect(main, room.ToString(), new Vector2(0.5f, 0.5f), RoomCentre(room), new Vector2(PeeletteDollHouseArt.RoomWidth, PeeletteDollHouseArt.RoomHeight));
        Ui.Picture(rt, PeeletteDollHouseArt.RoomBase(room));
        var script = rt.sceneObject.AddComponent<Peelette_RoomScript>();
        script.roomType = room;
        // One empty entry for each category made below. Peelette_OptionItem indexes this list by
        // the current tab, so the categories and the tab names in RoomPanel follow the same order.
        script.itemsClass = [new(), new(), new()];
        // The paper is 14 units shorter than the wall and raised to suit: centre (RoomHeight -
        // WallHeight + 14) / 2 plus half its height, (WallHeight - 14) / 2, gives RoomHeight / 2,
        // so its top edge meets the top of the room.
        Category(rt, "Wallpaper", room, v => PeeletteDollHouseArt.Wallpaper(room, v), new Vector2(0, (PeeletteDollHouseArt.RoomHeight - PeeletteDollHouseArt.WallHeight + 14) / 2f),
            new Vector2(PeeletteDollHouseArt.RoomWidth, PeeletteDollHouseArt.WallHeight - 14));
        Category(rt, "Furniture", room, v => PeeletteDollHouseArt.Furniture(room, v), new Vector2(-40, -95), new Vector2(PeeletteDollHouseArt.FurnitureWidth, PeeletteDollHouseArt.FurnitureHeight));
        Category(rt, "Decoration", room, v => PeeletteDollHouseArt.Decoration(room, v), new Vector2(150, -20), new Vector2(PeeletteDollHouseArt.DecorSize, PeeletteDollHouseArt.DecorSize));
    }

    private static void Category(RectTransform room, string name, Rooms kind, Func<int, Texture2D> art, Vector2 at, Vector2 size)
    {
        // Covers the room exactly, so the position given for the variants is measured from the
        // room's centre.
        var rt = Ui.Rect(room, name, new Vector2(0.5f, 0.5f), Vector2.zero, room.sizeDelta);
        var items = rt.sceneObject.AddComponent<Peelette_RoomItems>();
        items.hudImage = Sprite.Create(art(0), 100f);
        for (int v = 0; v < 3; v++)
        {
            var tex = art(v);
            var variant = Ui.Rect(rt, name + "_" + v, new Vector2(0.5f, 0.5f), at, size);
            Ui.Picture(variant, tex);
            variant.sceneObject.AddComponent<Peelette_RoomItemVarients>().hudImage = Sprite.Create(tex, 100f);
            // Variants start hidden, so a room shows its bare look until one of them is switched
            // on.
            variant.sceneObject.SetActive(false);
        }
        _ = kind;
    }

    /// <summary>The room panel: three category tabs, three options with their lock tags, the highlighter, back and done.</summary>
    private static void RoomPanel(RectTransform house, Peelette_DollHouseMetaManager m)
    {
        // tall enough for the tabs, the option row and, under it, the back and done pills
        var panel = Ui.Rect(house, "RoomPanel", new Vector2(0.5f, 0f), new Vector2(0, 530), new Vector2(1040, 720));
        Ui.Picture(panel, PeeletteDollHouseArt.Panel(), raycast: true);
        panel.sceneObject.AddComponent<CanvasGroup>();
        m.roomUi = panel.sceneObject;

        // The tab centres lie 230 apart, at x = -230, 0 and 230.
        var tabs = Ui.Rect(panel, "Tabs", new Vector2(0.5f, 1f), new Vector2(0, -120), new Vector2(700, 160));
        string[] names = ["Walls", "Furniture", "Decor"];
        for (int t = 0; t < 3; t++)
        {
            var tab = Ui.Rect(tabs, "Tab_" + t, new Vector2(0.5f, 0.5f), new Vector2(-230 + t * 230, 0), new Vector2(200, 150));
            var btnRt = Ui.Stretch(tab, "TabButton");
            var bg = Ui.Picture(btnRt, PeeletteDollHouseArt.TabButton(false), raycast: true);
            btnRt.sceneObject.AddComponent<Button>().targetGraphic = bg;
            Ui.Label(Ui.Rect(btnRt, "TabName", new Vector2(0.5f, 0f), new Vector2(0, 22), new Vector2(190, 40)), names[t], 28, Palette.Plum, bold: true);
            var mark = Ui.Stretch(btnRt, "Mark");
            Ui.Picture(mark, PeeletteDollHouseArt.TabButton(true));
            Ui.Label(Ui.Rect(mark, "TabName", new Vector2(0.5f, 0f), new Vector2(0, 22), new Vector2(190, 40)), names[t], 28, Palette.Plum, bold: true);
            // The mark is the selected look laid over the plain button; the first tab starts out
            // selected.
            mark.sceneObject.SetActive(t == 0);
            Ui.Picture(Ui.Rect(tab, "Icon", new Vector2(0.5f, 0.5f), new Vector2(0, 18), new Vector2(110, 80)), null);
            // Added once the tab's button, mark and icon are in place, so its script finds them
            // already there.
            tab.sceneObject.AddComponent<Peelette_TabItem>();
        }

        // Holds nothing but the option buttons. Peelette_OptionItem takes its index from its place
        // among its siblings, so another child put in front of them would shift the indices and
        // the stored keys built from them.
        var options = Ui.Rect(panel, "Options", new Vector2(0.5f, 0.5f), new Vector2(0, -40), new Vector2(780, 230));
        // One highlighter is shared by the whole row and moved to the chosen option. It starts
        // over option 0, whose centre is also at (-260, -40) in the panel.
        var highlighter = Ui.Rect(panel, "Highlighter", new Vector2(0.5f, 0.5f), new Vector2(-260, -40), new Vector2(240, 240));
        Ui.Picture(highlighter, PeeletteDollHouseArt.Highlighter());
        highlighter.sceneObject.SetActive(false);
        for (int i = 0; i < 3; i++)
        {
            var opt = Ui.Rect(options, "Option_" + i, new Vector2(0.5f, 0.5f), new Vector2(-260 + i * 260, 0), new Vector2(220, 220));
            var hit = Ui.Picture(opt, null, new Color(1, 1, 1, 0), raycast: true);
            var button = opt.sceneObject.AddComponent<Button>();
            button.targetGraphic = hit;
            // The card must stay the first child and the icon holder the second, because the
            // option's OnWake finds its icon as the first child of child 1.
            Ui.Picture(Ui.Stretch(opt, "Card"), PeeletteDollHouseArt.OptionCard());
            var holder = Ui.Stretch(opt, "IconHolder", 24, 24, 24, 24);
            var icon = Ui.Picture(Ui.Stretch(holder, "Icon"), null);
            icon.preserveAspect = true;
            var video = Ui.Rect(opt, "VideoTag", new Vector2(1f, 1f), new Vector2(-28, -28), new Vector2(80, 80));
            Ui.Picture(video, UiArt.RoundButton(Palette.PeachDeep, 80, IconKind.Play));
            // Both price tags start hidden; UpdateUnlockStatus later decides which of them a
            // locked option shows.
            video.sceneObject.SetActive(false);
            var coin = Ui.Rect(opt, "CoinTag", new Vector2(0.5f, 0f), new Vector2(0, 16), new Vector2(170, 60));
            Ui.Picture(coin, UiArt.Button(Palette.Gold, 170, 60));
            Ui.Picture(Ui.Rect(coin, "Coin", new Vector2(0f, 0.5f), new Vector2(34, 0), new Vector2(46, 46)), IconArt.Icon(IconKind.Coin, 64));
            // The text comes from the same constant that is charged, so the label and the cost
            // cannot drift apart.
            Ui.Label(Ui.Rect(coin, "Price", new Vector2(0.5f, 0.5f), new Vector2(18, 0), new Vector2(110, 50)), Peelette_OptionItem.Price.ToString(System.Globalization.CultureInfo.InvariantCulture), 34, Palette.Plum, bold: true);
            coin.sceneObject.SetActive(false);
            // Added after the card and the icon holder, which its OnWake searches.
            var item = opt.sceneObject.AddComponent<Peelette_OptionItem>();
            item.selfBtn = button;
            item.highlighter = highlighter;
            item.rv_TagObj = video.sceneObject;
            item.coin_TagObj = coin.sceneObject;
        }
        // Brings the highlighter over the option row. The pills and the hint hand are created
        // after this and so still lie above it.
        highlighter.SetAsLastSibling();

        var back = Ui.PillButton(panel, "RoomBackButton", "Back", new Vector2(0.5f, 0f), new Vector2(-200, 85), new Vector2(300, 120), Palette.LilacDeep, 52);
        Ui.OnClick(back.transform, m.ExitRoom);
        var done = Ui.PillButton(panel, "DoneButton", "Done", new Vector2(0.5f, 0f), new Vector2(200, 85), new Vector2(300, 120), Palette.MintDeep, 52);
        Ui.OnClick(done.transform, m.ExitRoom);
        // Hidden until ShowDoneBtn has counted enough choices. It leaves the room just as Back
        // does.
        done.sceneObject.SetActive(false);
        m.doneBtnTr = done.transform;

        var hint = Ui.Rect(panel, "PanelHandHint", new Vector2(0.5f, 0.5f), new Vector2(60, -120), new Vector2(130, 165));
        Ui.Picture(hint, PeeletteArt.PointingHand());
        Bob(hint.sceneObject, "PanelHintBob");
        hint.sceneObject.SetActive(false);
        m.uiHandIndicator = hint.sceneObject;
        // Hidden until EnterRoom opens it, which also keeps the options unsubscribed from the
        // manager's events until then.
        panel.sceneObject.SetActive(false);
    }
}
