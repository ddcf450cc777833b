/*
 * Assembles the nail book out of code-drawn pictures and hands its page objects to the NailPages
 * component. Build makes the canvas, board, strip and cover, registers one prefab per leaf and
 * creates only the first leaf itself. Each prefab calls Leaf, which makes a two-sided page and
 * gives each side a face number; Face turns that number into a note or a set of five nail
 * stickers. Pictures lists the drawing work as separate jobs, so its calls must stay in step with
 * what Build, Leaf, Face and Note ask for.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;
using NailPages = Glamourette.Game.ManicuraBook.Pages;

namespace Glamourette.Game;

/// <summary>
/// Builds the salon's nail book: a world-space book under the hand, its cover, and five leaf
/// templates: a first spread that asks for the soap and the file, three spreads of press-on nails
/// (colours, glitter, flowers; one design a face, one sticker per finger) and a closing page. The
/// strip behind the leaves takes each leaf's own colour.
/// </summary>
public static class PeeletteNailBookBuilder
{
    /// <summary>Where the open book lies (its centre): low enough that no sticker at rest reaches its nail.</summary>
    public static readonly Vector3 BookCentre = new(0, -6.3f, 0);
    /// <summary>
    /// World units per canvas pixel: 100 pixels make one unit, so a 124-pixel nail slot is 1.24
    /// units wide.
    /// </summary>
    public const float PixelSize = 0.01f;
    /// <summary>
    /// Tied to other tables: StripColors needs a colour for each leaf, and five leaves leave six
    /// design faces, so Faces needs at least six entries and Spreads three. Change them together.
    /// </summary>
    public const int Leaves = 5;
    private static readonly Color BookColor = Palette.PinkDeep;

    /// <summary>The book's pictures: its board, cover and spines, the first leaf, then the other leaves' papers and press-on nails.</summary>
    internal static List<Action> Pictures()
    {
        var jobs = new List<Action>
        {
            () => PeeletteBookArt.BackBoard(BookColor),
            () =>
            {
                PeeletteBookArt.Cover(BookColor);
                foreach (var c in PeeletteSalonArt.StripColors) PeeletteBookArt.Spine(c);
                SparkleArt.Glow(128, Tint.Alpha(Palette.Plum, 0.3f));
                PeeletteBookArt.Leaf(PeeletteSalonArt.StripColors[0]);
                StickerArt.Sticker(StickerKind.Heart, null, 192);
                StickerArt.Sticker(StickerKind.Cloud, null, 192);
            },
        };
        // One job per design, each drawing two pictures a finger: the sticker seen on the page and
        // the design the item carries. The foreach variable is new in each round, so each job
        // keeps its own look.
        foreach (var look in PeeletteNailDesigns.Faces)
            jobs.Add(() =>
            {
                for (int finger = 0; finger < PeeletteNailDesigns.Fingers.Length; finger++)
                {
                    PeeletteSalonArt.NailSticker(look, finger);
                    PeeletteSalonArt.NailDesign(look, finger);
                }
            });
        jobs.Add(() =>
        {
            // Starts at 1 because leaf 0 is drawn in an earlier job, together with the cover.
            for (int n = 1; n < Leaves; n++) PeeletteBookArt.Leaf(PeeletteSalonArt.StripColors[n]);
            PeeletteBookArt.SlotMark();
            StickerArt.Sticker(StickerKind.Diamond, null, 192);
            StickerArt.Sticker(StickerKind.Star, null, 192);
        });
        return jobs;
    }

    public static SceneObject Build(Transform parent)
    {
        var root = new SceneObject("NailBook");
        root.transform.SetParent(parent, false);
        var canvasObj = new SceneObject("NailBookCanvas", ui: true) { layer = 5 };
        canvasObj.transform.SetParent(root.transform, false);
        var canvas = canvasObj.AddComponent<Canvas>();
        canvas.renderMode = RenderMode.WorldSpace;
        // One above the board's 19, so the pages are drawn over it.
        canvas.sortingOrder = 20;
        var crt = (RectTransform)canvasObj.transform;
        crt.sizeDelta = new Vector2(PeeletteBookArt.LeafWidth * 2 + 40, PeeletteBookArt.LeafHeight + 36);
        // Lets everything inside be laid out in pixels while the book itself has world size.
        crt.localScale = Vector3.one * PixelSize;
        crt.localPosition = BookCentre;

        var board = new SceneObject("BackBoard").AddComponent<SpriteRenderer>();
        board.transform.SetParent(root.transform, false);
        board.transform.localPosition = BookCentre;
        // Pixels per unit is 1 / 0.01 = 100, which gives the board the same scale as the canvas.
        board.sprite = Sprite.Create(PeeletteBookArt.BackBoard(BookColor), 1f / PixelSize);
        board.sortingOrder = 19;

        // the pages wake with the work place: built switched off, switched on once wired
        var pagesRt = Ui.Stretch(crt, "Pages");
        pagesRt.sceneObject.SetActive(false);
        var pages = pagesRt.sceneObject.AddComponent<NailPages>();
        var back = Ui.Rect(pagesRt, "BackStrip", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(36, PeeletteBookArt.LeafHeight + 20));
        pages.backStripImg = Ui.Picture(back, PeeletteBookArt.Spine(PeeletteSalonArt.StripColors[0]));
        pages.backStrip = back.sceneObject;
        // Kept in the order of StripColors, the same order in which Leaf picks its paper, so strip
        // n matches leaf n.
        pages.bookStripList = [.. PeeletteSalonArt.StripColors.Select(c => Sprite.Create(PeeletteBookArt.Spine(c), 100f))];

        var container = Ui.Rect(pagesRt, "PageContainer", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(10, PeeletteBookArt.LeafHeight));
        pages.pageContainer = container;
        for (int leaf = 0; leaf < Leaves; leaf++)
        {
            // The copy is needed: a lambda shares the for variable, so without it each prefab
            // would call Leaf(5) after the loop, one past the last leaf.
            int n = leaf;
            pages.allPages.Add(new Prefab("NailLeaf_" + n, () => Leaf(n)));
            // Runs parallel to allPages: entry n holds the number of leaf n.
            pages.allPageNumbers.Add(n);
        }
        var baseLeft = Ui.Rect(container, "BaseLeft", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(PeeletteBookArt.LeafWidth, PeeletteBookArt.LeafHeight), new Vector2(0f, 0.5f));
        // The pivot lies on the spine, so turning by the book's own angle lays this shadow where a
        // turned leaf comes to rest. TurnAngle is in radians and Euler takes degrees.
        baseLeft.localRotation = Quaternion.Euler(0, Book.PageFlipBook.TurnAngle * Mathx.Rad2Deg, 0);
        Ui.Picture(Ui.Stretch(baseLeft, "ClosedShadow", -20, -20, -20, -20), SparkleArt.Glow(128, Tint.Alpha(Palette.Plum, 0.3f)));
        // Only the first leaf exists from the start; the others stay as prefabs in allPages.
        pages.allPages[0].Create(container);

        // Centred half a leaf width right of the spine, plus 4 pixels, and slightly larger than a
        // leaf, so the closed cover hides the page beneath it.
        var title = Ui.Rect(pagesRt, "BookTitle", new Vector2(0.5f, 0.5f), new Vector2(PeeletteBookArt.LeafWidth / 2f + 4, 0), new Vector2(PeeletteBookArt.LeafWidth + 10, PeeletteBookArt.LeafHeight + 16));
        Ui.Picture(title, PeeletteBookArt.Cover(BookColor));
        Ui.Label(Ui.Rect(title, "Title", new Vector2(0.5f, 0.5f), new Vector2(0, -2), new Vector2(320, 150)), "My Nail Book", 44, Palette.Plum, bold: true);
        pages.BookTitleObj = title.sceneObject;
        // Must stay last: the pages component wakes here and needs its strip, container, page
        // lists and cover already set.
        pagesRt.sceneObject.SetActive(true);
        return root;
    }

    /// <summary>A leaf pivoted on the spine with its right-hand face (FaceLast) and its left-hand face (FaceFirst).</summary>
    internal static SceneObject Leaf(int n)
    {
        var rt = (RectTransform)new SceneObject("NailLeaf_" + n, ui: true) { layer = 5 }.transform;
        rt.anchorMin = rt.anchorMax = new Vector2(0.5f, 0.5f);
        // Pivot x of 0 puts the turning axis on the left edge, so the leaf swings about the spine
        // and not about its middle.
        rt.pivot = new Vector2(0f, 0.5f);
        rt.sizeDelta = new Vector2(PeeletteBookArt.LeafWidth, PeeletteBookArt.LeafHeight);
        var paper = Ui.Picture(rt, PeeletteBookArt.Leaf(PeeletteSalonArt.StripColors[n]));
        rt.sceneObject.AddComponent<ManicuraBook.PageNumber>().number = n;
        var page = rt.sceneObject.AddComponent<ManicuraBook.RotateBookPage>();
        page.LastPage = paper.sprite;
        page.FirstPage = paper.sprite;
        var last = Ui.Stretch(rt, "FaceLast");
        var first = Ui.Stretch(rt, "FaceFirst");
        // Turned half round so that its text reads the right way once the leaf itself has been
        // turned over.
        first.localRotation = Quaternion.Euler(0, 180f, 0);
        page.objectsLastPage.Add(last.sceneObject);
        page.objectsFirstPage.Add(first.sceneObject);
        // faces in page order: leaf n's left face is 2n, leaf n's right face is 2n - 1
        Face(last, n == 0 ? -1 : 2 * n - 1);
        Face(first, n == Leaves - 1 ? -2 : 2 * n);
        // A new leaf lies unturned, so only its right-hand face shows at first.
        first.sceneObject.SetActive(false);
        return rt.sceneObject;
    }

    /// <summary>Where the five press-on nails lie on a face, thumb first: an arc like fingertips.</summary>
    public static readonly Vector2[] Spots = [new(-165, -95), new(-95, 55), new(10, 95), new(110, 55), new(180, -30)];

    private static void Face(RectTransform face, int index)
    {
        switch (index)
        {
            case -1:
                Note(face, "Welcome to\nthe nail salon!", StickerKind.Heart);
                return;
            case -2:
                Note(face, "Gorgeous nails!\nSee you soon!", StickerKind.Star);
                return;
            case 0:
                Note(face, "First wash her hand\nwith the soap...", StickerKind.Cloud);
                return;
            case 1:
                Note(face, "...then file her nails.\nThe designs come next!", StickerKind.Diamond);
                return;
        }
        // Faces 0 and 1 are the instruction pages, so face 2 holds design 0 and face 7 design 5.
        int design = index - 2;
        var look = PeeletteNailDesigns.Faces[design];
        // Whole-number division pairs the two faces of a spread: designs 0 and 1 give 0, designs 4
        // and 5 give 2.
        string spread = PeeletteNailDesigns.Spreads[design / 2];
        Ui.Label(Ui.Rect(face, "PageTitle", new Vector2(0.5f, 1f), new Vector2(20, -46), new Vector2(420, 60)), spread + ": " + look.Name, 36, Palette.Plum, bold: true);
        Ui.Label(Ui.Rect(face, "PageHint", new Vector2(0.5f, 0f), new Vector2(20, 40), new Vector2(420, 44)), "Drag a nail onto her finger", 24, Palette.PlumSoft, bold: true);
        for (int finger = 0; finger < PeeletteNailDesigns.Fingers.Length; finger++)
        {
            // The extra offset shifts the whole arc: the thumb at (-165, -95) ends at (-145,
            // -105).
            var slot = Ui.Rect(face, "NailSlot_" + design + "_" + finger, new Vector2(0.5f, 0.5f), Spots[finger] + new Vector2(20, -10), new Vector2(124, 124));
            // The mark is the sticker's neighbour, not its child, so it stays in the slot when the
            // sticker is moved.
            Ui.Picture(Ui.Stretch(slot, "Mark", 8, 8, 8, 8), PeeletteBookArt.SlotMark());
            var stickerRt = Ui.Stretch(slot, "Nail_" + look.Name + "_" + finger);
            // The sticker's picture asks for raycasts, so that the pointer can find the item.
            Ui.Picture(stickerRt, PeeletteSalonArt.NailSticker(look, finger), raycast: true);
            var item = stickerRt.sceneObject.AddComponent<Peelette_BookItemScript>();
            item.bookItemType = PeeletteNailDesigns.Fingers[finger];
            item.bookItemTypeMain = PeeletteNailDesigns.FingerKinds[finger];
            // The index is the design and not the finger, so all nails on a face share it; only
            // together with the finger's kind does it single out one nail.
            item.myItemIndex = design;
            // Looked up by design, so a face is locked or open as a whole.
            item.authoredLockType = PeeletteNailDesigns.LockOf(design);
            // The item carries the plain nail design, a different picture from the sticker lying
            // on the page.
            item.targetItemSprite = PeeletteSalonArt.Sprite(PeeletteSalonArt.NailDesign(look, finger));
        }
    }

    private static void Note(RectTransform face, string text, StickerKind kind)
    {
        Ui.Label(Ui.Rect(face, "PageTitle", new Vector2(0.5f, 0.5f), new Vector2(20, 80), new Vector2(440, 140)), text, 38, Palette.Plum, bold: true);
        Ui.Picture(Ui.Rect(face, "PageSticker", new Vector2(0.5f, 0.5f), new Vector2(20, -100), new Vector2(170, 170)), StickerArt.Sticker(kind, null, 192));
    }
}
