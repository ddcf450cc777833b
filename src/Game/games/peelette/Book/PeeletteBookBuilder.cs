using Glamourette.Engine;
using Glamourette.Game.Art;
using Glamourette.Game.Book;

namespace Glamourette.Game;

/// <summary>
/// Builds a day's sticker book: a world-space book under the doll with its back board, the closed
/// cover over the right page, and five leaf templates (four spreads of stickers, themed by the day,
/// plus a title page met when the book wraps). Every sticker type used has a layer on the doll.
/// </summary>
public static class PeeletteBookBuilder
{
    /// <summary>Where the open book lies (its centre) and the world size of a reference pixel.</summary>
    public static readonly Vector3 BookCentre = new(0, -5.55f, 0);
    public const float PixelSize = 0.01f;
    public const int Leaves = 5;

    /// <summary>One kind of sticker of a book: its art and what it is on the doll.</summary>
    public sealed record Garment(ClothingSlot Slot, int Variant, Peelette_BookItemType Type, Peelette_BookItemTypeMain Main, PeeletteGarmentKind? Theme = null)
    {
        public Texture2D Sticker(Color tint) => Theme is { } k ? PeeletteBookArt.DieCut(k, tint) : PeeletteBookArt.DieCut(Slot, Variant, tint);

        public Texture2D Layer(Color tint) => Theme is { } k
            ? PeeletteGarmentArt.Layer(k, tint, PeeletteDollArt.Height)
            : ClothesArt.Item(new ClothesStyle(Slot, Variant, tint, PeeletteDollArt.Height));
    }

    private static Garment G(ClothingSlot slot, int variant, Peelette_BookItemType type, Peelette_BookItemTypeMain main) => new(slot, variant, type, main);

    private static Garment T(PeeletteGarmentKind kind, Peelette_BookItemType type, Peelette_BookItemTypeMain main) => new(ClothingSlot.Dress, 0, type, main, kind);

    private static readonly Garment Waitress = T(PeeletteGarmentKind.WaitressDress, Peelette_BookItemType.OnePieceDress, Peelette_BookItemTypeMain.OnePiece);
    private static readonly Garment PyjamaTop = T(PeeletteGarmentKind.PyjamaTop, Peelette_BookItemType.TopsSmall, Peelette_BookItemTypeMain.Top);
    private static readonly Garment PyjamaPants = T(PeeletteGarmentKind.PyjamaPants, Peelette_BookItemType.Pants, Peelette_BookItemTypeMain.Bottom);
    private static readonly Garment WitchDress = T(PeeletteGarmentKind.WitchDress, Peelette_BookItemType.OnePieceDress, Peelette_BookItemTypeMain.OnePiece);
    private static readonly Garment WitchHat = T(PeeletteGarmentKind.WitchHat, Peelette_BookItemType.Hat, Peelette_BookItemTypeMain.Hat);
    private static readonly Garment WinterCoat = T(PeeletteGarmentKind.WinterCoat, Peelette_BookItemType.Coat, Peelette_BookItemTypeMain.Coat);
    private static readonly Garment EarMuffs = T(PeeletteGarmentKind.EarMuffs, Peelette_BookItemType.EarMuffs, Peelette_BookItemTypeMain.EarMuffs);

    private static readonly Garment Tank = G(ClothingSlot.Top, 3, Peelette_BookItemType.TopsSmall, Peelette_BookItemTypeMain.Top);
    private static readonly Garment Tee = G(ClothingSlot.Top, 0, Peelette_BookItemType.TopsSmall, Peelette_BookItemTypeMain.Top);
    private static readonly Garment Blouse = G(ClothingSlot.Top, 1, Peelette_BookItemType.TopsSmall, Peelette_BookItemTypeMain.Top);
    private static readonly Garment Sweater = G(ClothingSlot.Top, 2, Peelette_BookItemType.TopsSmall, Peelette_BookItemTypeMain.Top);
    private static readonly Garment Skirt = G(ClothingSlot.Bottom, 0, Peelette_BookItemType.Short, Peelette_BookItemTypeMain.Bottom);
    private static readonly Garment Shorts = G(ClothingSlot.Bottom, 1, Peelette_BookItemType.Short, Peelette_BookItemTypeMain.Bottom);
    private static readonly Garment Jeans = G(ClothingSlot.Bottom, 2, Peelette_BookItemType.Pants, Peelette_BookItemTypeMain.Bottom);
    private static readonly Garment Tutu = G(ClothingSlot.Bottom, 3, Peelette_BookItemType.Short, Peelette_BookItemTypeMain.Bottom);
    private static readonly Garment Sundress = G(ClothingSlot.Dress, 0, Peelette_BookItemType.OnePieceDress, Peelette_BookItemTypeMain.OnePiece);
    private static readonly Garment Gown = G(ClothingSlot.Dress, 1, Peelette_BookItemType.OnePieceDress, Peelette_BookItemTypeMain.OnePiece);
    private static readonly Garment Party = G(ClothingSlot.Dress, 2, Peelette_BookItemType.OnePieceDress, Peelette_BookItemTypeMain.OnePiece);
    private static readonly Garment Sailor = G(ClothingSlot.Dress, 3, Peelette_BookItemType.OnePieceDress, Peelette_BookItemTypeMain.OnePiece);
    private static readonly Garment Sneakers = G(ClothingSlot.Shoes, 0, Peelette_BookItemType.Shoes, Peelette_BookItemTypeMain.Shoes);
    private static readonly Garment Boots = G(ClothingSlot.Shoes, 1, Peelette_BookItemType.Shoes, Peelette_BookItemTypeMain.Shoes);
    private static readonly Garment Flats = G(ClothingSlot.Shoes, 2, Peelette_BookItemType.Shoes, Peelette_BookItemTypeMain.Shoes);
    private static readonly Garment Sandals = G(ClothingSlot.Shoes, 3, Peelette_BookItemType.Shoes, Peelette_BookItemTypeMain.Shoes);
    private static readonly Garment Tiara = G(ClothingSlot.Accessory, 0, Peelette_BookItemType.Hat, Peelette_BookItemTypeMain.Hat);
    private static readonly Garment Glasses = G(ClothingSlot.Accessory, 2, Peelette_BookItemType.Glasses, Peelette_BookItemTypeMain.Glasses);
    private static readonly Garment Bow = G(ClothingSlot.Accessory, 3, Peelette_BookItemType.Hat, Peelette_BookItemTypeMain.Hat);
    private static readonly Garment Handbag = G(ClothingSlot.Bag, 0, Peelette_BookItemType.Bag, Peelette_BookItemTypeMain.Bag);
    private static readonly Garment Purse = G(ClothingSlot.Bag, 1, Peelette_BookItemType.Bag, Peelette_BookItemTypeMain.Bag);
    private static readonly Garment HeartBag = G(ClothingSlot.Bag, 2, Peelette_BookItemType.Bag, Peelette_BookItemTypeMain.Bag);
    private static readonly Garment Basket = G(ClothingSlot.Bag, 3, Peelette_BookItemType.Bag, Peelette_BookItemTypeMain.Bag);
    // the boys' pieces: shirts and jackets have their own layers
    private static readonly Garment Shirt = G(ClothingSlot.Top, 0, Peelette_BookItemType.Shirt, Peelette_BookItemTypeMain.Shirt);
    private static readonly Garment Jacket = G(ClothingSlot.Top, 2, Peelette_BookItemType.Jacket, Peelette_BookItemTypeMain.Coat);
    private static readonly Garment BoyJeans = G(ClothingSlot.Bottom, 2, Peelette_BookItemType.Pants, Peelette_BookItemTypeMain.Bottom);
    private static readonly Garment BoyShorts = G(ClothingSlot.Bottom, 1, Peelette_BookItemType.Short, Peelette_BookItemTypeMain.Bottom);

    /// <summary>The day's wardrobe, by story state (the boys' halves 3, 9 and 11 dress a boy; the wedding's second half, 14, the bride again).</summary>
    public static Garment[] Wardrobe(int state, bool newStory = false) => (state, newStory) switch
    {
        (4, true) => [PyjamaTop, PyjamaPants, Sundress, Flats, Bow, HeartBag],
        (6, true) => [Tee, Shorts, Tank, Sneakers, Glasses, Handbag],
        _ => Wardrobe(state),
    };

    private static Garment[] Wardrobe(int state) => state switch
    {
        0 => [Tank, Shorts, Sundress, Sandals, Glasses, Basket],
        1 => [Blouse, Skirt, Waitress, Flats, Bow, Handbag],
        2 => [Blouse, Skirt, Party, Boots, Tiara, Purse],
        3 or 9 or 11 => [Shirt, Jacket, BoyJeans, BoyShorts, Sneakers, Glasses],
        4 => [Sweater, Jeans, Sundress, Sneakers, Glasses, Handbag],
        5 => [Tee, Shorts, Tutu, Sneakers, Glasses, HeartBag],
        6 => [Sweater, Skirt, Sundress, Flats, Glasses, Purse],
        7 => [WitchDress, WitchHat, Tutu, Boots, Tank, Basket],
        8 or 10 => [Tank, Skirt, Party, Flats, Tiara, Purse],
        12 => [Blouse, Skirt, Gown, Flats, Bow, HeartBag],
        13 => [Blouse, Tutu, Gown, Flats, Tiara, Purse],
        14 => [Tank, Skirt, Party, Sandals, Bow, HeartBag],
        15 => [Tee, Skirt, Sundress, Flats, Bow, Handbag],
        _ => [WinterCoat, Jeans, Sweater, EarMuffs, Boots, HeartBag],
    };

    /// <summary>The book's colour by day: its cover, board and ribbon.</summary>
    private static Color BookColor(int state) => Palette.Brights[(state * 3 + 1) % Palette.Brights.Length];

    /// <summary>
    /// Which sticker sits at each place of the book, in page order: day 1 keeps its video sticker (9)
    /// and coin sticker (12) on the second spread; other books run in order.
    /// </summary>
    public static int[] Placement(int count) => count == PeeletteBooks.DayOneStickers
        ? [0, 1, 2, 3, 4, 9, 6, 12, 8, 5, 10, 11, 7, 13, 14, 15]
        : [.. Enumerable.Range(0, count)];

    public static SceneObject Build(Peelette_ItemDataSO table)
    {
        int state = StateOf(table.name);
        var name = state < PeeletteGameplayScene.DefaultNames.Length ? PeeletteGameplayScene.DefaultNames[state] : "Sticker Book";
        return Build(table, state, WardrobeOf(table), BookColor(state), TintOf(state), name);
    }

    private static Garment[] WardrobeOf(Peelette_ItemDataSO table) =>
        Wardrobe(StateOf(table.name), table.name.StartsWith("StoryNew_", StringComparison.Ordinal));

    private static Func<int, Color> TintOf(int state) => index => Palette.Brights[(index * 5 + state) % Palette.Brights.Length];

    /// <summary>The pictures a day's book draws as it is built and its leaves are turned to (see the overload).</summary>
    public static List<Action> Pictures(Peelette_ItemDataSO table)
    {
        int state = StateOf(table.name);
        return Pictures(table.bookItemData.Length, WardrobeOf(table), BookColor(state), TintOf(state));
    }

    /// <summary>
    /// The pictures a book of <paramref name="count"/> stickers draws as it is built and its leaves
    /// are turned to, for drawing them ahead: its board, cover and papers, then each sticker with the
    /// piece it puts on the doll, in page order.
    /// </summary>
    public static List<Action> Pictures(int count, Garment[] wardrobe, Color color, Func<int, Color> tintOf)
    {
        var jobs = new List<Action>
        {
            () =>
            {
                PeeletteBookArt.BackBoard(color);
                PeeletteBookArt.Spine(color);
                PeeletteBookArt.Cover(color);
                PeeletteBookArt.Leaf(color);
                PeeletteBookArt.Ribbon(Tint.Darken(color, 0.1f));
                PeeletteBookArt.SlotMark();
                SparkleArt.Glow(128, Tint.Alpha(Palette.Plum, 0.3f));
                StickerArt.Sticker(StickerKind.Rainbow, null, 192);
                PeeletteArt.PointingHand();
                // the badges of locked stickers (a video to watch, a price in coins)
                UiArt.RoundButton(Palette.PeachDeep, 80, IconKind.Play);
                UiArt.Button(Palette.Gold, 150, 60);
            },
        };
        if (wardrobe.Length == 0) return jobs;
        foreach (int index in Placement(count))
        {
            var g = wardrobe[index % wardrobe.Length];
            var tint = tintOf(index);
            jobs.Add(() =>
            {
                g.Sticker(tint);
                g.Layer(tint);
            });
        }
        return jobs;
    }

    /// <summary>A book with its own wardrobe, colour, sticker tints (by sticker index) and cover title.</summary>
    public static SceneObject Build(Peelette_ItemDataSO table, int state, Garment[] wardrobe, Color color, Func<int, Color> tintOf, string name)
    {
        var root = new SceneObject("DressUpBook");
        var data = root.AddComponent<Peelette_CurrentDataScript>();
        data.ItemData = table;
        data.gamemDataSO = table;
        var mover = Child(root.transform, "BookMover");
        var anim = Child(mover, "BookAnimator");
        anim.sceneObject.AddComponent<Animator>().controller = BookController();

        var canvasObj = new SceneObject("BookCanvas", ui: true) { layer = 5 };
        canvasObj.transform.SetParent(anim, false);
        var canvas = canvasObj.AddComponent<Canvas>();
        canvas.renderMode = RenderMode.WorldSpace;
        canvas.sortingOrder = 0;
        var crt = (RectTransform)canvasObj.transform;
        crt.sizeDelta = new Vector2(PeeletteBookArt.LeafWidth * 2 + 40, PeeletteBookArt.LeafHeight + 36);
        crt.localScale = Vector3.one * PixelSize;
        crt.localPosition = BookCentre;

        var pagesRt = Ui.Stretch(crt, "Pages");
        var pages = pagesRt.sceneObject.AddComponent<Pages>();
        pages.isLevelOneBook = state == 0;
        // the board lies under the whole canvas, so a leaf brought in beneath the others still shows on it
        var board = new SceneObject("BackBoard").AddComponent<SpriteRenderer>();
        board.transform.SetParent(anim, false);
        board.transform.localPosition = BookCentre;
        board.sprite = Sprite.Create(PeeletteBookArt.BackBoard(color), 1f / PixelSize);
        board.sortingOrder = -1;
        var back = Ui.Rect(pagesRt, "BackStrip", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(36, PeeletteBookArt.LeafHeight + 20));
        Ui.Picture(back, PeeletteBookArt.Spine(color));
        pages.backStrip = back.sceneObject;

        var container = Ui.Rect(pagesRt, "PageContainer", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(10, PeeletteBookArt.LeafHeight));
        pages.pageContainer = container;

        int count = table.bookItemData.Length;
        var order = Placement(count);
        foreach (var g in wardrobe)
            if (Peelette_ModelScript.LayerName(g.Type) is null)
                throw new InvalidOperationException($"Peelette: a {g.Type} sticker has no layer on the doll");
        int faces = (Leaves - 1) * 2;
        int perFace = Math.Max(1, (count + faces - 1) / faces);
        for (int leaf = 0; leaf < Leaves; leaf++)
        {
            int n = leaf;
            pages.allPages.Add(new Prefab("Leaf_" + n, () => Leaf(n, state, color, wardrobe, order, perFace, tintOf)));
            pages.allPageNumbers.Add(n);
        }

        // closed: nothing on the left but the shadow under the cover, the cover leaf on the right
        var baseLeft = Ui.Rect(container, "BaseLeft", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(PeeletteBookArt.LeafWidth, PeeletteBookArt.LeafHeight), new Vector2(0f, 0.5f));
        baseLeft.localRotation = Quaternion.Euler(0, Pages.TurnAngle * Mathx.Rad2Deg, 0);
        Ui.Picture(Ui.Stretch(baseLeft, "ClosedShadow", -20, -20, -20, -20), SparkleArt.Glow(128, Tint.Alpha(Palette.Plum, 0.3f)));
        var cover = pages.allPages[0].Create(container);
        pages.firstTemplateChild = cover.transform.GetChild(0).sceneObject;

        var title = Ui.Rect(pagesRt, "BookTitle", new Vector2(0.5f, 0.5f), new Vector2(PeeletteBookArt.LeafWidth / 2f + 4, 0), new Vector2(PeeletteBookArt.LeafWidth + 10, PeeletteBookArt.LeafHeight + 16));
        Ui.Picture(title, PeeletteBookArt.Cover(color));
        Ui.Label(Ui.Rect(title, "Title", new Vector2(0.5f, 0.5f), new Vector2(0, -2), new Vector2(320, 150)), "My Sticker Book\n" + name, 38, Palette.Plum, bold: true);
        pages.BookTitleObj = title.sceneObject;

        var hand = Ui.Rect(pagesRt, "SwipeHand", new Vector2(0.5f, 0.5f), new Vector2(200, -60), new Vector2(150, 190));
        Ui.Picture(hand, PeeletteArt.PointingHand());
        var slide = new AnimationClip("SwipeHint", 1.6f, loop: true)
            .Float("", "x", (o, v) => ((RectTransform)o.transform).anchoredPosition = new Vector2(v, -60), new(0f, 260f), new(1.1f, -140f), new(1.6f, -140f));
        var hc = new AnimatorController("PeeletteSwipeHint");
        hc.AddState("Slide", slide);
        hand.sceneObject.AddComponent<Animator>().controller = hc;
        hand.sceneObject.SetActive(false);
        pages.handIndicator = hand;
        return root;
    }

    private static int StateOf(string name)
    {
        int i = name.LastIndexOf('_');
        return i >= 0 && int.TryParse(name.AsSpan(i + 1), System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out int s) ? s : 0;
    }

    private static Transform Child(Transform parent, string name)
    {
        var o = new SceneObject(name);
        o.transform.SetParent(parent, false);
        return o.transform;
    }

    /// <summary>The book rises in when made; "BookOut" drops it away.</summary>
    private static AnimatorController BookController()
    {
        var ctl = new AnimatorController("PeeletteBook").AddTrigger("BookOut");
        var rise = new AnimationClip("BookIn", 0.6f).Float("", "y", (o, v) => o.transform.localPosition = new Vector3(0, v, 0), new(0f, -7f), new(0.6f, 0f));
        var drop = new AnimationClip("BookOut", 0.8f).Float("", "y", (o, v) => o.transform.localPosition = new Vector3(0, v, 0), new(0f, 0f), new(0.8f, -8f));
        var rest = new AnimationClip("BookIdle", 1f).Float("", "y", (o, v) => o.transform.localPosition = new Vector3(0, v, 0), new(0f, 0f), new(1f, 0f));
        var inState = ctl.AddState("BookIn", rise);
        var idle = ctl.AddState("Idle", rest);
        inState.AddTransition(idle).ExitTime();
        var outState = ctl.AddState("BookOut", drop);
        ctl.AddAnyStateTransition(outState).When("BookOut").NotToSelf();
        return ctl;
    }

    /// <summary>
    /// A leaf: pivoted on the spine, the paper picture, the ribbon (first child of the first leaf),
    /// the right-hand face and the left-hand face (turned with its own half turn so it reads the
    /// right way round when the leaf lies on the left).
    /// </summary>
    private static SceneObject Leaf(int n, int state, Color color, Garment[] wardrobe, int[] order, int perFace, Func<int, Color> tintOf)
    {
        var rt = (RectTransform)new SceneObject("Leaf_" + n, ui: true) { layer = 5 }.transform;
        rt.anchorMin = rt.anchorMax = new Vector2(0.5f, 0.5f);
        rt.pivot = new Vector2(0f, 0.5f);
        rt.sizeDelta = new Vector2(PeeletteBookArt.LeafWidth, PeeletteBookArt.LeafHeight);
        var paper = Ui.Picture(rt, PeeletteBookArt.Leaf(color));
        rt.sceneObject.AddComponent<PageNumber>().number = n;
        var page = rt.sceneObject.AddComponent<RotateBookPage>();
        page.LastPage = paper.sprite;
        page.FirstPage = paper.sprite;

        var ribbon = Ui.Rect(rt, "Ribbon", new Vector2(0.12f, 1f), new Vector2(0, -60), new Vector2(50, 170));
        Ui.Picture(ribbon, PeeletteBookArt.Ribbon(Tint.Darken(color, 0.1f)));
        if (n != 0) ribbon.sceneObject.SetActive(false);

        var last = Ui.Stretch(rt, "FaceLast");
        var first = Ui.Stretch(rt, "FaceFirst");
        first.localRotation = Quaternion.Euler(0, 180f, 0);
        page.objectsLastPage.Add(last.sceneObject);
        page.objectsFirstPage.Add(first.sceneObject);

        // faces in page order: the first leaf's back, then each leaf's front and back; the first
        // leaf's front (met when the book wraps) and the last leaf's back carry the day's title
        int lastFace = n == 0 ? -1 : 2 * n - 1;
        int firstFace = n == Leaves - 1 ? -1 : 2 * n;
        Face(last, lastFace, wardrobe, order, perFace, tintOf, n == 0 ? "Let's dress up!" : null);
        Face(first, firstFace, wardrobe, order, perFace, tintOf, n == Leaves - 1 ? "See you tomorrow!" : null);
        first.sceneObject.SetActive(false);
        return rt.sceneObject;
    }

    private static readonly Vector2[][] Spots =
    [
        [new(0, 20)],
        [new(-115, 70), new(115, -70)],
        [new(-115, 95), new(115, 95), new(0, -115)],
        [new(-115, 105), new(115, 105), new(-115, -110), new(115, -110)],
    ];

    /// <summary>Bottoms and bags aim at the hips, the nearest layers to the book.</summary>
    private static bool LowOnThePage(Garment g) => g.Main is Peelette_BookItemTypeMain.Bottom or Peelette_BookItemTypeMain.Bag;

    private static void Face(RectTransform face, int faceIndex, Garment[] wardrobe, int[] order, int perFace, Func<int, Color> tintOf, string? title)
    {
        if (faceIndex < 0)
        {
            Ui.Label(Ui.Rect(face, "PageTitle", new Vector2(0.5f, 0.5f), new Vector2(0, 60), new Vector2(420, 120)), title ?? "", 44, Palette.Plum, bold: true);
            Ui.Picture(Ui.Rect(face, "PageSticker", new Vector2(0.5f, 0.5f), new Vector2(0, -90), new Vector2(170, 170)), StickerArt.Sticker(StickerKind.Rainbow, null, 192));
            return;
        }
        var spots = Spots[Math.Clamp(perFace, 1, Spots.Length) - 1];
        // the pieces that aim at the doll's hips sit low on the page, out of their reach at rest
        var indices = Enumerable.Range(faceIndex * perFace, spots.Length).Where(p => p < order.Length).Select(p => order[p])
            .OrderBy(i => LowOnThePage(wardrobe[i % wardrobe.Length]) ? 1 : 0).ThenBy(i => i).ToArray();
        for (int k = 0; k < indices.Length; k++)
        {
            int index = indices[k];
            var g = wardrobe[index % wardrobe.Length];
            var tint = tintOf(index);
            // a slot: the dashed mark left behind, and the sticker on it
            var slot = Ui.Rect(face, "Slot_" + index, new Vector2(0.5f, 0.5f), spots[k] + new Vector2(20, 0), new Vector2(190, 190));
            Ui.Picture(Ui.Stretch(slot, "Mark"), PeeletteBookArt.SlotMark());
            var stickerRt = Ui.Stretch(slot, "Sticker_" + index);
            var img = Ui.Picture(stickerRt, g.Sticker(tint), raycast: true);
            var item = stickerRt.sceneObject.AddComponent<Peelette_BookItemScript>();
            item.bookItemType = g.Type;
            item.bookItemTypeMain = g.Main;
            item.myItemIndex = index;
            item.targetItemSprite = PeeletteDollArt.LayerSprite(g.Layer(tint), Peelette_ModelScript.LayerName(g.Type)!);
            _ = img;
        }
    }
}
