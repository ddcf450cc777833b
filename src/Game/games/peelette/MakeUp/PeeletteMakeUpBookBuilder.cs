/*
 * Builds the make-up book's object tree: a root and a mover that can each drop away, a world
 * canvas, and the Pages component with its leaves. Build registers each leaf as a prefab that
 * calls Leaf when created, and creates just leaf 0 itself. Leaf makes the two sides of a sheet and
 * passes each to Face, which picks the content by page index and calls EyeItem, Brush, Lipstick
 * and Lock. Items sit in slots whose mark stays behind, and a lock must be added after what it
 * covers. Item indices keep to separate ranges: lashes from 0, lenses from 10, lipsticks from 20,
 * brushes 30 and 40.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;
using Glamourette.Game.Book;

namespace Glamourette.Game;

/// <summary>
/// Builds the make-up book: a sticker-book-like world book waiting off to the right under a cover
/// until the face is washed, with four spreads: lashes | lenses, eye shadow | blush (locked for now),
/// lipsticks | lipsticks, tips | the end. The third lens opens on day 5, the fifth lipstick by video.
/// </summary>
public static class PeeletteMakeUpBookBuilder
{
    /// <summary>
    /// Each leaf has two sides, so the page indices in Leaf and the cases in Face depend on this
    /// count.
    /// </summary>
    public const int Leaves = 5;
    /// <summary>
    /// In canvas units, so the distance in the world is this times PixelSize.
    /// </summary>
    public const float WaitingX = 1400f;
    /// <summary>Eye shadow opens on day 3, with the chest that reveals it.</summary>
    public const int ShadowLevelLock = 3;
    /// <summary>
    /// Used both as the lock's number and in its "Day 5" text, so the two cannot drift apart.
    /// </summary>
    public const int LensLevelLock = 5;
    /// <summary>
    /// Goes into the same lock field as the day numbers, but together with the video flag and no
    /// day text.
    /// </summary>
    public const int LipstickVideoLock = 1;
    /// <summary>Over the first lipstick of the left page (the leaf's face turned over to the spine's left).</summary>
    private static readonly Vector2 LipstickHandRest = new(-330, -170);

    public static SceneObject Build()
    {
        var color = Palette.LilacDeep;
        var root = new SceneObject("MakeUpBook");
        // The mover and the root carry separate animators, so the book can be dropped by either
        // trigger. BookAnimator in between keeps an identity transform.
        var mover = Child(root.transform, "BookMover");
        mover.sceneObject.AddComponent<Animator>().controller = OutController("PeeletteMakeUpBookOut", "BookOut");
        var anim = Child(mover, "BookAnimator");
        root.AddComponent<Animator>().controller = OutController("PeeletteMakeUpHud", "MakeUpHudAnimOut");
        var book = root.AddComponent<Peelette_MakeUpBook>();

        var canvasObj = new SceneObject("BookCanvas", ui: true) { layer = 5 };
        canvasObj.transform.SetParent(anim, false);
        var canvas = canvasObj.AddComponent<Canvas>();
        canvas.renderMode = RenderMode.WorldSpace;
        // over the doll's legs, which stand in the book's way at the make-up spot
        canvas.sortingOrder = 60;
        var crt = (RectTransform)canvasObj.transform;
        // Room for two leaves side by side, with a margin of 20 at the left and right and 18 above
        // and below.
        crt.sizeDelta = new Vector2(PeeletteBookArt.LeafWidth * 2 + 40, PeeletteBookArt.LeafHeight + 36);
        crt.localScale = Vector3.one * PeeletteBookBuilder.PixelSize;
        // The book's place is set here and not on the root or the mover, because their clips
        // overwrite the whole local position and would put x and z back to 0.
        crt.localPosition = PeeletteBookBuilder.BookCentre;

        var pagesRt = Ui.Stretch(crt, "Pages");
        // Shifts the pages alone, so the canvas stays at the book's centre and x = 0 brings them
        // home.
        pagesRt.localPosition = new Vector3(WaitingX, 0, 0);
        var board = Ui.Stretch(pagesRt, "BackBoard", -10, -10, -10, -10);
        Ui.Picture(board, PeeletteBookArt.BackBoard(color));
        var pages = pagesRt.sceneObject.AddComponent<Pages>();
        pages.isMakeUpBook = true;
        // The gate needs both Pages and the canvas group, so it is wired after Pages exists; the
        // group is left disabled at the start.
        var gate = pagesRt.sceneObject.AddComponent<Peelette_MakeUpBookActivate>();
        gate.makeUpBookPageController = pages;
        gate.canvasGroup = pagesRt.sceneObject.AddComponent<CanvasGroup>();
        gate.canvasGroup.enabled = false;

        var back = Ui.Rect(pagesRt, "BackStrip", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(36, PeeletteBookArt.LeafHeight + 20));
        Ui.Picture(back, PeeletteBookArt.Spine(color));
        pages.backStrip = back.sceneObject;
        // A narrow strip on the spine. Leaves are anchored to its centre by their left edge, so
        // they all hinge on the same line.
        var container = Ui.Rect(pagesRt, "PageContainer", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(10, PeeletteBookArt.LeafHeight));
        pages.pageContainer = container;
        for (int leaf = 0; leaf < Leaves; leaf++)
        {
            // Copies the counter for the lambda. A for loop has a single counter variable, so
            // without the copy every leaf created after the loop would be built with n = 5.
            int n = leaf;
            pages.allPages.Add(new Prefab("MakeUpLeaf_" + n, () => Leaf(n, color)));
            // Kept in step with allPages: entry i of one list belongs to entry i of the other.
            pages.allPageNumbers.Add(n);
        }
        var baseLeft = Ui.Rect(container, "BaseLeft", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(PeeletteBookArt.LeafWidth, PeeletteBookArt.LeafHeight), new Vector2(0f, 0.5f));
        // TurnAngle is in radians, hence the conversion. Turning the sheet about its left edge
        // lays it on the left of the spine, as backing for the left page.
        baseLeft.localRotation = Quaternion.Euler(0, Pages.TurnAngle * Mathx.Rad2Deg, 0);
        Ui.Picture(baseLeft, PeeletteBookArt.Leaf(color));
        var cover = pages.allPages[0].Create(container);
        // Child 0 is the ribbon, because Leaf creates it before the two faces. Adding another
        // child ahead of it in Leaf would change what Pages receives here.
        pages.firstTemplateChild = cover.transform.GetChild(0).sceneObject;

        // Centred half a leaf to the right of the spine and slightly larger than a leaf, so the
        // closed book shows just its cover over the right-hand page.
        var title = Ui.Rect(pagesRt, "BookTitle", new Vector2(0.5f, 0.5f), new Vector2(PeeletteBookArt.LeafWidth / 2f + 4, 0), new Vector2(PeeletteBookArt.LeafWidth + 10, PeeletteBookArt.LeafHeight + 16));
        Ui.Picture(title, PeeletteBookArt.Cover(color));
        Ui.Label(Ui.Rect(title, "Title", new Vector2(0.5f, 0.5f), new Vector2(0, -2), new Vector2(320, 150)), "My Make-up\nBook", 40, Palette.Plum, bold: true);
        pages.BookTitleObj = title.sceneObject;

        // the lipstick lesson: a hand on the first lipstick of the left page that lifts it towards her lips
        var hand = Ui.Rect(pagesRt, "LipstickTutorialHand", new Vector2(0.5f, 0.5f), LipstickHandRest, new Vector2(130, 165));
        Ui.Picture(hand, PeeletteArt.PointingHand());
        // The hand waits 0.3 s at y -170, climbs 330 units to y 160 by 1.3 s, holds until 1.8 s
        // and starts again. The clip sets the position outright from LipstickHandRest, so moving
        // the rect alone would have no lasting effect.
        var lift = new AnimationClip("LipstickHint", 1.8f, loop: true)
            .Float("", "y", (o, v) => ((RectTransform)o.transform).anchoredPosition = new Vector2(LipstickHandRest.x, v),
                new(0f, LipstickHandRest.y), new(0.3f, LipstickHandRest.y), new(1.3f, LipstickHandRest.y + 330f), new(1.8f, LipstickHandRest.y + 330f));
        var hc = new AnimatorController("PeeletteLipstickHint");
        hc.AddState("Lift", lift);
        hand.sceneObject.AddComponent<Animator>().controller = hc;
        // Starts hidden; Pages gets the reference and the clip needs no trigger, since Lift is the
        // only state.
        hand.sceneObject.SetActive(false);
        pages.tutorialIndicatorTr = hand;
        return root;
    }

    /// <summary>
    /// Parenting with false keeps the child's local transform at identity, so it sits exactly on
    /// its parent.
    /// </summary>
    private static Transform Child(Transform parent, string name)
    {
        var o = new SceneObject(name);
        o.transform.SetParent(parent, false);
        return o.transform;
    }

    /// <summary>Rests where it is; the trigger drops it away.</summary>
    private static AnimatorController OutController(string name, string trigger)
    {
        var ctl = new AnimatorController(name).AddTrigger(trigger);
        // Both keys are 0, so the idle clip holds the object at its parent's origin.
        var rest = new AnimationClip(name + "Idle", 1f).Float("", "y", (o, v) => o.transform.localPosition = new Vector3(0, v, 0), new(0f, 0f), new(1f, 0f));
        // Falls 9 units in 0.8 s. No transition leads back to Idle, so the drop is one way.
        var drop = new AnimationClip(name + "Out", 0.8f).Float("", "y", (o, v) => o.transform.localPosition = new Vector3(0, v, 0), new(0f, 0f), new(0.8f, -9f));
        ctl.AddState("Idle", rest);
        var outState = ctl.AddState("Out", drop);
        // Can fire from any state, but NotToSelf keeps a second trigger from restarting a drop
        // under way.
        ctl.AddAnyStateTransition(outState).When(trigger).NotToSelf();
        return ctl;
    }

    /// <summary>
    /// Builds one sheet with both of its sides. The pivot is on the left edge and the anchor at the
    /// container's centre, so turning the sheet about y swings it over the spine.
    /// </summary>
    private static SceneObject Leaf(int n, Color color)
    {
        var rt = (RectTransform)new SceneObject("MakeUpLeaf_" + n, ui: true) { layer = 5 }.transform;
        rt.anchorMin = rt.anchorMax = new Vector2(0.5f, 0.5f);
        rt.pivot = new Vector2(0f, 0.5f);
        rt.sizeDelta = new Vector2(PeeletteBookArt.LeafWidth, PeeletteBookArt.LeafHeight);
        var paper = Ui.Picture(rt, PeeletteBookArt.Leaf(color));
        rt.sceneObject.AddComponent<PageNumber>().number = n;
        var page = rt.sceneObject.AddComponent<RotateBookPage>();
        // Both sides use the same paper sprite, so the sheet looks alike before and after it
        // turns.
        page.LastPage = page.FirstPage = paper.sprite;
        var ribbon = Ui.Rect(rt, "Ribbon", new Vector2(0.12f, 1f), new Vector2(0, -60), new Vector2(50, 170));
        Ui.Picture(ribbon, PeeletteBookArt.Ribbon(Palette.Coral));
        // Every leaf gets a ribbon so the child order is the same throughout, but it shows on leaf
        // 0 alone.
        if (n != 0) ribbon.sceneObject.SetActive(false);
        var last = Ui.Stretch(rt, "FaceLast");
        var first = Ui.Stretch(rt, "FaceFirst");
        // Turned half round so that its content reads the right way, not mirrored, once the sheet
        // has been flipped to the left.
        first.localRotation = Quaternion.Euler(0, 180f, 0);
        // RotateBookPage gets each side's objects in its own list, so the sides can be shown
        // separately.
        page.objectsLastPage.Add(last.sceneObject);
        page.objectsFirstPage.Add(first.sceneObject);
        // faces in page order: leaf 0's back, then each leaf's front and back
        Face(last, n == 0 ? -1 : 2 * n - 1, page, false);
        // Leaf 1, for example, carries page 1 (lenses) before it turns and page 2 (eye shadow)
        // after. The outer sides have no place in that count: leaf 0 opens with -1 and the last
        // leaf ends with -2.
        Face(first, n == Leaves - 1 ? -2 : 2 * n, page, true);
        // An unturned sheet shows its other face, so this one is hidden once its content is built.
        first.sceneObject.SetActive(false);
        return rt.sceneObject;
    }

    /// <summary>
    /// Fills one side of a sheet by page index: -1 and -2 are the opening and closing titles, and 0
    /// to 6 are the headed pages. isFirst matters just for locks, which need to know their side of
    /// the sheet.
    /// </summary>
    private static void Face(RectTransform face, int index, RotateBookPage page, bool isFirst)
    {
        string heading = index switch
        {
            0 => "Lashes", 1 => "Lenses", 2 => "Eye shadow", 3 => "Blush", 4 or 5 => "Lipsticks", 6 => "Tips", _ => "",
        };
        if (heading.Length > 0)
            Ui.Label(Ui.Rect(face, "Heading", new Vector2(0.5f, 1f), new Vector2(10, -60), new Vector2(380, 70)), heading, 44, Palette.Plum, bold: true);
        switch (index)
        {
            case -1:
            case -2:
                Ui.Label(Ui.Rect(face, "PageTitle", new Vector2(0.5f, 0.5f), new Vector2(0, 60), new Vector2(420, 120)), index == -1 ? "Let's make up!" : "Looking lovely!", 44, Palette.Plum, bold: true);
                Ui.Picture(Ui.Rect(face, "PageSticker", new Vector2(0.5f, 0.5f), new Vector2(0, -90), new Vector2(170, 170)), StickerArt.Sticker(StickerKind.Heart, null, 192));
                break;
            case 0:
                // Rows lie at y 95, -37 and -169. The step of 132 equals the slot height (112 plus
                // 20), so the slots meet without overlapping.
                for (int i = 0; i < 3; i++)
                    EyeItem(face, "Lash_" + i, new Vector2(10, 95 - i * 132), PeeletteMakeUpArt.LashStrip(i), new Vector2(180, 112),
                        Peelette_BookItemType.EyeLashes, Peelette_BookItemTypeMain.EyeLashes, i, PeeletteDollArt.LashLayer(i), "EyeLashes");
                break;
            case 1:
                for (int i = 0; i < 3; i++)
                {
                    // Gives x -140, 10 and 160; slots 140 wide leave gaps of 10.
                    var at = new Vector2(-140 + i * 150, -20);
                    EyeItem(face, "Lens_" + i, at, PeeletteMakeUpArt.LensDisc(PeeletteMakeUpArt.LensColors[i]), new Vector2(120, 120),
                        Peelette_BookItemType.EyeLenses, Peelette_BookItemTypeMain.EyeLenses, 10 + i, PeeletteDollArt.LensLayer(PeeletteMakeUpArt.LensColors[i]), "EyeLenses");
                    // As large as the slot and added after the lens, so it covers the third lens
                    // and takes its touches.
                    if (i == 2) Lock(face, at, LensLevelLock, false, isFirst, "Day " + LensLevelLock, new Vector2(140, 140));
                }
                break;
            case 2:
            {
                var colors = PeeletteMakeUpArt.ShadeColors;
                for (int i = 0; i < colors.Length; i++)
                {
                    // The first row has x -175, -63 and 49; the second starts half a step further
                    // in, at -119 and -7, so its swatches sit between those above.
                    var at = i < 3 ? new Vector2(-175 + i * 112, 80) : new Vector2(-119 + (i - 3) * 112, -45);
                    var rt = Ui.Rect(face, "Shade_" + i, new Vector2(0.5f, 0.5f), at, new Vector2(105, 105));
                    Ui.Picture(rt, PeeletteMakeUpArt.Swatch(colors[i], false), raycast: true);
                    var swatch = rt.sceneObject.AddComponent<Peelette_EyeShadeColor>();
                    swatch.faceBlushColor = colors[i];
                    swatch.itemId = i;
                    // An eye shadow swatch also carries the doll layer drawn in its colour,
                    // whereas a blush swatch carries the colour alone.
                    swatch.targetSprite = PeeletteDollArt.LayerSprite(PeeletteDollArt.ShadeLayer(colors[i]), "EyeShades");
                }
                Brush(face, false, new Vector2(175, -70));
                // Comes after the swatches and the brush, and at 470 by 400 spans them all, so one
                // sheet blocks the whole page's tools.
                Lock(face, new Vector2(0, -30), ShadowLevelLock, false, isFirst, "Day " + ShadowLevelLock, new Vector2(470, 400));
                break;
            }
            case 3:
            {
                var colors = PeeletteMakeUpArt.BlushColors;
                Peelette_FaceBlushColor? first = null;
                for (int i = 0; i < colors.Length; i++)
                {
                    // Column is i % 2 and row is i / 2: swatch 0 lands at (-150, 75) and swatch 3
                    // at (-25, -55).
                    var at = new Vector2(-150 + (i % 2) * 125, 75 - (i / 2) * 130);
                    var rt = Ui.Rect(face, "Blush_" + i, new Vector2(0.5f, 0.5f), at, new Vector2(110, 110));
                    Ui.Picture(rt, PeeletteMakeUpArt.Swatch(colors[i], false), raycast: true);
                    var swatch = rt.sceneObject.AddComponent<Peelette_FaceBlushColor>();
                    swatch.faceBlushColor = colors[i];
                    swatch.itemId = i;
                    if (i == 0) first = swatch;
                }
                // the lesson hand taps the first swatch, over the row
                var hand = Ui.Rect(face, "BlushTutorialHand", new Vector2(0.5f, 0.5f), new Vector2(-110, 20), new Vector2(100, 127));
                Ui.Picture(hand, PeeletteArt.PointingHand());
                var tap = new AnimationClip("BlushHint", 1f, loop: true).Float("", "scale", (o, v) => o.transform.localScale = new Vector3(v, v, 1f),
                    new(0f, 1f), new(0.5f, 0.85f), new(1f, 1f));
                var hc = new AnimatorController("PeeletteBlushHint");
                hc.AddState("Tap", tap);
                hand.sceneObject.AddComponent<Animator>().controller = hc;
                // The first swatch alone knows the hand. With an empty colour list there would be
                // no swatch to hold it, hence the check.
                if (first is not null) first.handTutorial = hand.sceneObject;
                Brush(face, true, new Vector2(160, -60));
                break;
            }
            case 4:
            case 5:
            {
                // The end is exclusive: page 4 takes lipsticks 0 to 2 and page 5 takes 3 and 4.
                int from = index == 4 ? 0 : 3, to = index == 4 ? 3 : 5;
                for (int i = from; i < to; i++)
                {
                    // Counting from the page's own first lipstick restarts the row at the left, so
                    // number 3 stands at x -130 and number 4 at x 0.
                    var at = new Vector2(-130 + (i - from) * 130, -40);
                    Lipstick(face, i, at);
                    if (i == 4) Lock(face, at, LipstickVideoLock, true, isFirst, "", new Vector2(130, 300));
                }
                break;
            }
            case 6:
                Ui.Label(Ui.Rect(face, "TipText", new Vector2(0.5f, 0.5f), new Vector2(10, 0), new Vector2(380, 360)),
                    "Wash the face with the cream first.\n\nMade a mistake? Wipe it off with a tissue!", 34, Palette.Plum);
                break;
        }
        _ = page;
    }

    /// <summary>
    /// Makes a draggable lash strip or lens. Art is the picture in the book, while layer is the
    /// matching picture drawn for the doll's face, which the item carries as its target.
    /// </summary>
    private static void EyeItem(RectTransform face, string name, Vector2 at, Texture2D art, Vector2 size, Peelette_BookItemType type, Peelette_BookItemTypeMain main, int index, Texture2D layer, string layerName)
    {
        // The slot is 20 larger than the item and the item is inset by 10 on each side, so it gets
        // exactly the given size. The mark is its sibling and stays on the page when the item is
        // dragged off.
        var slot = Ui.Rect(face, "Slot_" + name, new Vector2(0.5f, 0.5f), at, size + new Vector2(20, 20));
        Ui.Picture(Ui.Stretch(slot, "Mark"), PeeletteBookArt.SlotMark());
        var rt = Ui.Stretch(slot, name, 10, 10, 10, 10);
        Ui.Picture(rt, art, raycast: true);
        var item = rt.sceneObject.AddComponent<Peelette_EyeItemDragController>();
        item.bookItemType = type;
        item.bookItemTypeMain = main;
        item.myItemIndex = index;
        item.targetItemSprite = PeeletteDollArt.LayerSprite(layer, layerName);
    }

    /// <summary>The page's brush in its slot: the pivot sits below the bristles by the dip depth, so a dip puts the tip on the swatch.</summary>
    private static void Brush(RectTransform face, bool blush, Vector2 at)
    {
        var size = blush ? new Vector2(90, 240) : new Vector2(70, 260);
        // Distance from the brush's top edge down to its pivot; for blush, 170 of 240 leaves the
        // pivot 70 above the lower end.
        float dip = blush ? 170f : 200f;
        var slot = Ui.Rect(face, blush ? "Slot_BlushBrush" : "Slot_ShadeBrush", new Vector2(0.5f, 0.5f), at, size + new Vector2(30, 30));
        Ui.Picture(Ui.Stretch(slot, "Mark"), PeeletteBookArt.SlotMark());
        // Moving the pivot would shift the brush, so y makes up for it: -120 + 70 = -50 for blush
        // and -130 + 60 = -70 for shade. Either way the brush ends up centred in its slot.
        var rt = Ui.Rect(slot, blush ? "BlushBrush" : "ShadeBrush", new Vector2(0.5f, 0.5f), new Vector2(0, -size.y / 2f + (size.y - dip)), size, new Vector2(0.5f, 1f - dip / size.y));
        Ui.Picture(rt, PeeletteMakeUpArt.BrushHandle(blush), raycast: true);
        var tipSize = blush ? new Vector2(90, 90) : new Vector2(70, 80);
        var tipBase = Ui.Rect(rt, "TipBase", new Vector2(0.5f, 1f), new Vector2(0, 6), tipSize, new Vector2(0.5f, 1f));
        var baseImg = Ui.Picture(tipBase, PeeletteMakeUpArt.BrushTip(blush), Palette.Cream);
        var tipColor = Ui.Rect(rt, "TipColor", new Vector2(0.5f, 1f), new Vector2(0, 6), tipSize, new Vector2(0.5f, 1f));
        // The same bristles over the cream ones, with alpha 0, so the tip looks clean until this
        // layer is given a colour.
        var colorImg = Ui.Picture(tipColor, PeeletteMakeUpArt.BrushTip(blush), new Color(1, 1, 1, 0));
        // The base type is spelled out because the two branches have different types; the fields
        // set below belong to the shared base.
        Peelette_MakeUpBrushDrag brush = blush ? rt.sceneObject.AddComponent<Peelette_FaceBlushDragController>() : rt.sceneObject.AddComponent<Peelette_EyeShadeDragController>();
        brush.myItemIndex = blush ? 30 : 40;
        brush.myTipColor = colorImg;
        brush.myDefaultTipColor = baseImg;
        // a gentle sway while it hovers with its colour
        var sway = new AnimationClip(blush ? "BlushBrushHover" : "ShadeBrushHover", 1.6f, loop: true)
            .Float("", "z", (o, v) => o.transform.localRotation = Quaternion.Euler(0, 0, v), new(0f, -4f), new(0.8f, 4f), new(1.6f, -4f));
        var ctl = new AnimatorController(blush ? "PeeletteBlushBrush" : "PeeletteShadeBrush");
        ctl.AddState("Hover", sway);
        var animator = rt.sceneObject.AddComponent<Animator>();
        animator.controller = ctl;
        // Off at rest, otherwise the brush would swing in its slot, since Hover is the only state.
        // The swing is 4 degrees each way about the pivot and ends where it begins, so the loop
        // has no jump.
        animator.enabled = false;
        brush.myAnimator = animator;
    }

    private static void Lipstick(RectTransform face, int i, Vector2 at)
    {
        var color = PeeletteMakeUpArt.LipColors[i];
        var slot = Ui.Rect(face, "Slot_Lipstick_" + i, new Vector2(0.5f, 0.5f), at, new Vector2(110, 300));
        Ui.Picture(Ui.Stretch(slot, "Mark"), PeeletteBookArt.SlotMark());
        // The 90 by 240 art is scaled to 80 wide, and the cap is scaled by the same ratio. The
        // body's top reaches y 86.5 and the cap spans -3.5 to 111.5, so the cap sits over the
        // bullet.
        var rt = Ui.Rect(slot, "Lipstick_" + i, new Vector2(0.5f, 0.5f), new Vector2(0, -20), new Vector2(80, 213));
        Ui.Picture(rt, PeeletteMakeUpArt.LipstickBody(color), raycast: true);
        // beside the lipstick in its slot, so the cap stays in the book when the lipstick is carried off
        var cap = Ui.Rect(slot, "Cap_" + i, new Vector2(0.5f, 0.5f), new Vector2(0, 54), new Vector2(80, 115));
        Ui.Picture(cap, PeeletteMakeUpArt.LipstickCap(color));
        var item = rt.sceneObject.AddComponent<Peelette_LipstickDragScript>();
        item.bookItemType = Peelette_BookItemType.Lipstick;
        item.bookItemTypeMain = Peelette_BookItemTypeMain.Lipstick;
        item.myItemIndex = 20 + i;
        item.lipstickCap = cap;
        // The lip layer is already drawn in the lipstick's colour, so white leaves it untinted.
        item.targetItemColor = Color.white;
        item.targetSprite = PeeletteDollArt.LayerSprite(PeeletteDollArt.LipLayer(color), "Lipstick");
        item.isDefaultLipstick = i == 0;
    }

    /// <summary>
    /// Lays a dark sheet with an icon over the page or one item. The sheet takes raycasts, so it
    /// must be added after the things it locks to lie above them and keep them from being picked
    /// up.
    /// </summary>
    private static void Lock(RectTransform face, Vector2 at, int number, bool video, bool isFirst, string text, Vector2? size = null)
    {
        var s = size ?? new Vector2(170, 170);
        var rt = Ui.Rect(face, "PageLock_" + number, new Vector2(0.5f, 0.5f), at, s);
        Ui.Picture(rt, null, Tint.Alpha(Palette.Plum, 0.55f), raycast: true);
        Ui.Picture(Ui.Rect(rt, "LockIcon", new Vector2(0.5f, 0.5f), new Vector2(0, 10), new Vector2(100, 100)), UiArt.RoundButton(video ? Palette.PeachDeep : Palette.LilacDeep, 100, video ? IconKind.Play : IconKind.Lock));
        if (text.Length > 0) Ui.Label(Ui.Rect(rt, "LockText", new Vector2(0.5f, 0f), new Vector2(0, 30), new Vector2(200, 50)), text, 32, Color.white, bold: true);
        rt.sceneObject.AddComponent<CanvasGroup>();
        var l = rt.sceneObject.AddComponent<Peelette_MakeUpBookPageLockScript>();
        l.myLevelIndexToUnlock = number;
        l.isVideoUnlock = video;
        // Records which side of the sheet the lock is on, as the two sides show at different
        // times.
        l.isFirstPage = isFirst;
        // Just the video lock reacts to a tap; a day lock gets no button and simply blocks.
        if (video)
        {
            var b = rt.sceneObject.AddComponent<Button>();
            Ui.OnClick(rt, l.RewardPageUnlockBtn);
            _ = b;
        }
    }
}
