/*
 * Assembles the photo album scene in code, from the camera and table backdrop up to the book, its
 * page and the buttons. Build makes the album component first and then hands it each piece it
 * works with: the opening animation, the pages' parent, the page template, the spring, the hint
 * hand and the buttons. World makes the scene's sprites, apart from the photo slots and their
 * masks, which PageTemplate sets up itself. Positions on a page come from the art class in page
 * pixels and are turned into units here, so art and layout have to agree on the page size and on
 * PixelsPerUnit.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// "Tressory_Album": an open photo book on a dressing table. The page template (paper, four
/// masked photo slots in polaroid frames, corner stickers, the next-level glow and the page
/// number) is copied by the album for each page; next, previous and home buttons under the book.
/// </summary>
public static class TressoryAlbumScene
{
    /// <summary>
    /// Turns page pixels into world units. Build also divides by 200, which is this value doubled,
    /// to get half a page's width or height, so those literals have to change along with it.
    /// </summary>
    public const float PixelsPerUnit = 100f;
    /// <summary>Where the book's spine is; pages hang from it.</summary>
    public static readonly Vector3 Spine = new(-0.21f, 0.9f, 0);
    /// <summary>The photo's scale in its slot (a 1080 × 1920 photo at 100 px a unit fills the frame's window across).</summary>
    public const float PhotoScale = 0.137f;

    public static void Build()
    {
        var cam = Ui.MainCamera(Palette.LilacLight);
        cam.sceneObject.AddComponent<Tressory_fixAspect>();
        cam.sceneObject.AddComponent<GameTypeManager>().gameTypeOnStart = (int)GameTypeForAds.Tressory;
        var music = cam.sceneObject.AddComponent<Tressory_SceneMusic>();
        music.track = Tressory_SceneMusic.Track.MainMenu;

        var table = TressoryPhotoArt.Table();
        // Dividing the picture's height by 19.2 makes the table 19.2 units tall whatever its
        // resolution.
        World(null, "Table", table, Vector3.zero, -300, table.height / 19.2f);

        var albumObj = new SceneObject("Album");
        var album = albumObj.AddComponent<Tressory_AlbumManagerGeneric>();
        var book = new SceneObject("Book");
        var anim = book.AddComponent<SimpleAnimation>();
        anim.playAutomatically = false;
        // The book swells from 0.6 to a slight overshoot of 1.04 at 0.45 s and settles at 1 by 0.7
        // s, while its tilt swings from -8 through 1.5 to 0 degrees. Both tracks end on the
        // resting pose, so nothing jumps when the clip stops. It does not start by itself: the
        // album receives it through album_anim.
        anim.AddClip(new AnimationClip("AlbumStart", 0.7f)
            .Scale("", new AnimationKey<Vector3>(0f, new Vector3(0.6f, 0.6f, 1)), new AnimationKey<Vector3>(0.45f, new Vector3(1.04f, 1.04f, 1)), new AnimationKey<Vector3>(0.7f, Vector3.one))
            .Rotation("", new AnimationKey<Vector3>(0f, new Vector3(0, 0, -8)), new AnimationKey<Vector3>(0.45f, new Vector3(0, 0, 1.5f)), new AnimationKey<Vector3>(0.7f, Vector3.zero)));
        album.album_anim = anim;
        World(book.transform, "Cover", TressoryPhotoArt.Book(), new Vector3(0, Spine.y, 0), -200, PixelsPerUnit);
        // The leaf hangs by its centre, so half a page width is taken off to bring its right edge
        // to x = -0.15, beside the spine.
        World(book.transform, "LeftLeaf", TressoryPhotoArt.Paper(back: true), new Vector3(-0.15f - TressoryPhotoArt.PageWidth / 200f, Spine.y, 0), -150, PixelsPerUnit);

        var parent = new SceneObject("Pages");
        parent.transform.SetParent(book.transform, false);
        // Pages are placed relative to the spine, so moving Spine carries the template and the
        // hint hand along with it.
        parent.transform.localPosition = Spine;
        album.page_parent = parent.transform;
        album.page = PageTemplate(parent.transform);

        album.Spring = World(book.transform, "Spring", TressoryPhotoArt.Spring(), new Vector3(0, Spine.y, 0), 2000, PixelsPerUnit);

        // the hint hand over the slot that leads on (the first empty one, on the last page)
        int photos = Tressory_AlbumManagerGeneric.ShownPhotoCount();
        // The remainder picks the slot after the last photo: with 6 photos it is index 2, the
        // third slot, and with 8 it is index 0, the first slot of a fresh page.
        var (sx, sy) = TressoryPhotoArt.SlotCentres().ElementAt(photos % 4);
        // Slot centres are counted in pixels from the page's top left corner with y downwards,
        // hence half the page height minus sy. The hand then stands 0.4 right of and 0.9 below
        // that centre. Order 2100 keeps it over the spring at 2000.
        var hand = World(null, "TutHand", HintArt.PointingHand(), Spine + new Vector3(Tressory_AlbumManagerGeneric.OpenX + sx / PixelsPerUnit + 0.4f, TressoryPhotoArt.PageHeight / 200f - sy / PixelsPerUnit - 0.9f, 0), 2100, 120);
        hand.sceneObject.AddComponent<TressoryAlbumHint>();
        var bob = hand.sceneObject.AddComponent<SimpleAnimation>();
        // The clip's keys are whole local positions and not offsets, so the resting place is read
        // first and built into each key; without it the hand would bob about the scene's origin.
        var at = hand.transform.localPosition;
        bob.clip = new AnimationClip("Bob", 1f, loop: true)
            .Position("", new AnimationKey<Vector3>(0f, at), new AnimationKey<Vector3>(0.5f, at + new Vector3(0.15f, 0.25f, 0)), new AnimationKey<Vector3>(1f, at));
        album.tut_hand = hand.sceneObject;

        BuildUi(album);
    }

    /// <summary>
    /// Makes a sprite object whose size in units is its pixels divided by ppu, centred on its
    /// position unless a pivot is given. The position is local to the parent, or to the scene when
    /// parent is null.
    /// </summary>
    private static SpriteRenderer World(Transform? parent, string name, Texture2D tex, Vector3 at, int order, float ppu, Vector2? pivot = null)
    {
        var obj = new SceneObject(name);
        if (parent is not null) obj.transform.SetParent(parent, false);
        obj.transform.localPosition = at;
        var sr = obj.AddComponent<SpriteRenderer>();
        sr.sprite = Sprite.Create(tex, new Rect(0, 0, tex.width, tex.height), pivot ?? new Vector2(0.5f, 0.5f), ppu);
        sr.sortingOrder = order;
        return sr;
    }

    /// <summary>The page the album copies: hung from the spine at its left edge, its parts on four layers.</summary>
    private static SceneObject PageTemplate(Transform parent)
    {
        var page = new SceneObject("PageTemplate");
        page.transform.SetParent(parent, false);
        page.transform.localPosition = new Vector3(Tressory_AlbumManagerGeneric.OpenX, 0, 0);
        var pm = page.AddComponent<Tressory_NewPageManager>();
        float w = TressoryPhotoArt.PageWidth / PixelsPerUnit, h = TressoryPhotoArt.PageHeight / PixelsPerUnit;
        // Converts page pixels (origin top left, y down) to the page's own space, whose origin is
        // the middle of its left edge: pixel (100, 0) becomes x = 1, y = h / 2.
        Vector3 Local(float px, float py) => new(px / PixelsPerUnit, h / 2 - py / PixelsPerUnit, 0);

        // The page's renderers are made with order 0 and filed in the page manager's layer lists
        // or its hover list. A part added here needs a list too, or the manager has no hold on its
        // drawing order.
        pm.SortingLayerOrder_1.Add(World(page.transform, "Paper", TressoryPhotoArt.Paper(), new Vector3(w / 2, 0, 0), 0, PixelsPerUnit));
        pm.SortingLayerOrder_2.Add(World(page.transform, "Decor", TressoryPhotoArt.PageDecor(), new Vector3(w / 2, 0, 0), 0, PixelsPerUnit));
        var side = page.AddComponent<TressoryPageSide>();
        side.Back = World(page.transform, "Back", TressoryPhotoArt.Paper(back: true), new Vector3(w / 2, 0, 0), 0, PixelsPerUnit);
        side.Back.enabled = false;
        pm.SortingLayerOrder_1.Add(side.Back);

        // the number of the page and of each slot, on a small world canvas over the paper
        var canvasObj = new SceneObject("PageText", ui: true) { layer = 5 };
        canvasObj.transform.SetParent(page.transform, false);
        var canvas = canvasObj.AddComponent<Canvas>();
        canvas.renderMode = RenderMode.WorldSpace;
        var crt = (RectTransform)canvasObj.transform;
        // The canvas is laid out at twice the page's pixels and scaled by 0.5 / 100, which brings
        // it back to the page's size in units. Label positions on it are therefore page pixels
        // times two.
        crt.sizeDelta = new Vector2(TressoryPhotoArt.PageWidth * 2, TressoryPhotoArt.PageHeight * 2);
        crt.localScale = Vector3.one * (0.5f / PixelsPerUnit);
        crt.localPosition = new Vector3(w / 2, 0, 0);
        pm.PageText = canvas;
        pm.page_no = Ui.Label(Ui.Rect(crt, "PageNo", new Vector2(0.5f, 0f), new Vector2(0, 44), new Vector2(500, 70)), "Page", 46, Palette.PlumSoft, bold: true);

        var loading = Sprite.Create(TressoryPhotoArt.LoadingSlot(), 25f);
        var empty = Sprite.Create(TressoryPhotoArt.EmptySlot(), 25f);
        var windowMask = Sprite.Create(MaskPicture(), 25f);
        int k = 0;
        foreach (var (px, py) in TressoryPhotoArt.SlotCentres())
        {
            var holder = new SceneObject("SlotHolder" + (k + 1));
            holder.transform.SetParent(page.transform, false);
            holder.transform.localPosition = Local(px, py - 18);
            // The scale sits on the holder and not on the slot, so the mask and the reel share it
            // and the PhotoIn clip can drive the slot's own scale up to 1 without wiping it out.
            holder.transform.localScale = new Vector3(PhotoScale, PhotoScale, 1);

            var slotObj = new SceneObject("Slot" + (k + 1));
            slotObj.transform.SetParent(holder.transform, false);
            var sr = slotObj.AddComponent<SpriteRenderer>();
            sr.sprite = loading;
            sr.maskInteraction = SpriteMaskInteraction.VisibleInsideMask;
            pm.SortingLayerOrder_3.Add(sr);
            var box = slotObj.AddComponent<BoxCollider2D>();
            // Matches the mask window: 270 × 380 px at 25 px a unit is 10.8 × 15.2. A photo 19.2
            // units tall is therefore cropped in height. The collider, the pop animation and the
            // slot component start disabled and have to be enabled before the slot reacts.
            box.size = new Vector2(10.8f, 15.2f);
            box.enabled = false;
            var pop = slotObj.AddComponent<SimpleAnimation>();
            pop.playAutomatically = false;
            pop.clip = new AnimationClip("PhotoIn", 0.35f)
                .Scale("", new AnimationKey<Vector3>(0f, new Vector3(0.85f, 0.85f, 1)), new AnimationKey<Vector3>(0.22f, new Vector3(1.05f, 1.05f, 1)), new AnimationKey<Vector3>(0.35f, Vector3.one));
            pop.enabled = false;
            var slot = slotObj.AddComponent<Tressory_SSRetrive>();
            slot.enabled = false;
            slot.loading = loading;
            slot.default_image = empty;
            slot.time = 0.1f * (k + 1);
            slot.pagemanager = pm;

            var mask = new SceneObject("Mask");
            mask.transform.SetParent(holder.transform, false);
            var sm = mask.AddComponent<SpriteMask>();
            sm.sprite = windowMask;
            pm.MasksLayerOrder.Add(sm);

            // PhotoScale in the pixel density cancels the holder's scale, so the reel ends up at
            // 160 × 2.2 = 352 px a unit in the world, however small the photo is.
            var reel = World(holder.transform, "Reel", TressoryPhotoArt.Reel(), Vector3.zero, 0, 160 * PhotoScale * 2.2f);
            var spin = reel.sceneObject.AddComponent<TressoryLoadingReel>();
            spin.Slot = sr;
            spin.Loading = loading;
            pm.SortingLayerOrder_4.Add(reel);

            pm.SortingLayerOrder_4.Add(World(page.transform, "SlotFrame" + (k + 1), TressoryPhotoArt.SlotFrame(k), Local(px, py), 0, PixelsPerUnit));
            var glow = World(page.transform, "Hover" + (k + 1), TressoryPhotoArt.Highlight(), Local(px, py), 0, PixelsPerUnit);
            var pulse = glow.sceneObject.AddComponent<SimpleAnimation>();
            pulse.clip = new AnimationClip("Glow", 1.2f, loop: true)
                .Scale("", new AnimationKey<Vector3>(0f, Vector3.one), new AnimationKey<Vector3>(0.6f, new Vector3(1.06f, 1.06f, 1)), new AnimationKey<Vector3>(1.2f, Vector3.one));
            glow.sceneObject.SetActive(false);
            pm.hover.Add(glow);
            slot.hover = glow.sceneObject;
            // The label sits 118 page pixels below the slot's centre; y is negated because the
            // canvas counts upwards from its top left anchor.
            var number = Ui.Label(Ui.Rect(crt, "SlotNo" + (k + 1), new Vector2(0f, 1f), new Vector2(px * 2, -(py + 118) * 2), new Vector2(120, 50)), "", 34, Palette.PlumSoft, bold: true);
            slot.PageNo_Text = number;
            k++;
        }
        int c = 0;
        foreach (var (px, py) in new[] { (34f, 34f), (TressoryPhotoArt.PageWidth - 34f, TressoryPhotoArt.PageHeight - 60f) })
        {
            var sticker = World(page.transform, "Sticker" + (c + 1), TressoryPhotoArt.Corner(c), Local(px, py), 0, 190);
            sticker.transform.localEulerAngles = new Vector3(0, 0, c == 0 ? 14 : -10);
            pm.SortingLayerOrder_4.Add(sticker);
            c++;
        }
        page.SetActive(false);
        return page;
    }

    /// <summary>The frame's window as a mask shape (in the slot's own space, at 25 px a unit).</summary>
    private static Texture2D MaskPicture()
    {
        var c = new VectorCanvas(270, 380);
        c.FillRoundRect(0, 0, 270, 380, 18, Palette.White);
        return c.ToTexture("Tressory/Album/Window");
    }

    private static void BuildUi(Tressory_AlbumManagerGeneric album)
    {
        var canvas = Ui.Canvas("Canvas", 10);
        var root = (RectTransform)canvas.transform;
        TressorySceneKit.Title(root, "My Photo Album", Palette.PinkDeep);
        var prev = TressorySceneKit.RoundButton(root, "Prev_Btn", new Vector2(0.5f, 0f), new Vector2(-300, 420), Palette.LilacDeep, IconKind.Play, 160);
        prev.transform.localEulerAngles = new Vector3(0, 0, 180);
        prev.onClick.AddAuthoredListener(album.Prev_btn);
        // Starts switched off, as authored state; the album holds both page buttons through its
        // fields and can change this.
        prev.interactable = false;
        album.Prev_Btn = prev;
        var next = TressorySceneKit.RoundButton(root, "Next_Btn", new Vector2(0.5f, 0f), new Vector2(300, 420), Palette.LilacDeep, IconKind.Play, 160);
        next.onClick.AddAuthoredListener(album.Next_btn);
        album.Next_Btn = next;
        var home = TressorySceneKit.RoundButton(root, "Home", new Vector2(0.5f, 0f), new Vector2(0, 420), Palette.PinkDeep, IconKind.Home, 170);
        home.onClick.AddAuthoredListener(album.home);
    }
}
