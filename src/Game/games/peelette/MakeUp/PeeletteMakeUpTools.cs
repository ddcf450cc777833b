/*
 * Builds the cream tube, the tissue box and the pointing hand used next to the book. Tube and
 * Tissue each put a draggable picture on a small world canvas from WorldCanvas and return the root
 * inactive, so the caller decides when it appears. Both use the same drag component and differ by
 * the item type set on it. ModeHand leaves its object in the scene and returns nothing.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>Builds the tools beside the make-up book: the cream tube with its hint hand, the tissue box and the make-up hand.</summary>
public static class PeeletteMakeUpTools
{
    /// <summary>
    /// The root has no parent, so the position is in world space, while size is in canvas units
    /// scaled by PixelSize as in the book.
    /// </summary>
    private static RectTransform WorldCanvas(string name, Vector3 at, Vector2 size, int order)
    {
        var o = new SceneObject(name, ui: true) { layer = 5 };
        var canvas = o.AddComponent<Canvas>();
        canvas.renderMode = RenderMode.WorldSpace;
        canvas.sortingOrder = order;
        var rt = (RectTransform)o.transform;
        rt.sizeDelta = size;
        rt.localScale = Vector3.one * PeeletteBookBuilder.PixelSize;
        rt.position = at;
        return rt;
    }

    public static Transform Tube(Vector3 at)
    {
        var root = WorldCanvas("FaceTube", at, new Vector2(200, 280), 60);
        var tube = Ui.Rect(root, "Tube", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(180, 180));
        Ui.Picture(tube, ToolArt.Tool(ToolKind.CreamTube, null, 256), raycast: true);
        var tool = tube.sceneObject.AddComponent<Peelette_TubeAndTissueDragController>();
        tool.bookItemType = Peelette_BookItemType.Tube;
        tool.bookItemTypeMain = Peelette_BookItemTypeMain.Tube;
        // A child of the root and not of the tube, so the hint stays put when the tube is dragged.
        var hint = Ui.Rect(root, "TubeHint", new Vector2(0.5f, 0.5f), new Vector2(30, -110), new Vector2(110, 140));
        Ui.Picture(hint, PeeletteArt.PointingHand());
        hint.sceneObject.SetActive(false);
        tool.myTubeHandIndicator = hint;
        root.sceneObject.SetActive(false);
        return root;
    }

    public static Transform Tissue(Vector3 at)
    {
        var root = WorldCanvas("TissueCleaner", at, new Vector2(220, 220), 60);
        // The box takes no raycasts; what the player grabs is the unseen tissue over its opening.
        Ui.Picture(Ui.Rect(root, "TissueBox", new Vector2(0.5f, 0.5f), new Vector2(0, -20), new Vector2(200, 180)), PeeletteMakeUpArt.TissueBox());
        var tissue = Ui.Rect(root, "Tissue", new Vector2(0.5f, 0.5f), new Vector2(0, 40), new Vector2(140, 120));
        // invisible at rest: the box shows; it appears when drawn out
        Ui.Picture(tissue, PeeletteMakeUpArt.Tissue(), new Color(1, 1, 1, 0), raycast: true);
        var tool = tissue.sceneObject.AddComponent<Peelette_TubeAndTissueDragController>();
        tool.bookItemType = Peelette_BookItemType.Tissue;
        tool.bookItemTypeMain = Peelette_BookItemTypeMain.Tissue;
        // Set for the tissue alone, which is given no hint hand.
        tool.CloseIndicator = true;
        root.sceneObject.SetActive(false);
        return root;
    }

    /// <summary>
    /// Three nested objects keep the movements apart: the script sits on the root, while the
    /// animator scales just the picture and so never disturbs the root's position.
    /// </summary>
    public static void ModeHand()
    {
        var root = new SceneObject("Peelette_MakeUpModeHand");
        root.transform.position = new Vector3(6.5f, -11f, 0);
        var inner = new SceneObject("Hand");
        inner.transform.SetParent(root.transform, false);
        var picture = new SceneObject("HandPicture");
        picture.transform.SetParent(inner.transform, false);
        picture.transform.localPosition = new Vector3(0.3f, -0.9f, 0);
        var sprite = picture.AddComponent<SpriteRenderer>();
        sprite.sprite = Sprite.Create(PeeletteArt.PointingHand(), 100f);
        // Above the book and the tools, whose canvases are at 60.
        sprite.sortingOrder = 140;
        var ctl = new AnimatorController("PeeletteMakeUpHand").AddTrigger("Hold").AddTrigger("Release");
        // Has no clip, so the hand keeps its natural size until the first trigger.
        ctl.AddState("Open", null);
        var hold = ctl.AddState("Hold", Squeeze("MakeUpHandHold", 1f, 0.88f));
        var release = ctl.AddState("Release", Squeeze("MakeUpHandRelease", 0.88f, 1f));
        ctl.AddAnyStateTransition(hold).When("Hold").NotToSelf();
        ctl.AddAnyStateTransition(release).When("Release").NotToSelf();
        picture.AddComponent<Animator>().controller = ctl;
        root.AddComponent<Peelette_MakeUpModeHand>();
    }

    /// <summary>
    /// Hold shrinks from 1 to 0.88 and Release grows from 0.88 to 1, so each starts where the other
    /// ends and the hand does not jump.
    /// </summary>
    private static AnimationClip Squeeze(string name, float from, float to) =>
        new AnimationClip(name, 0.2f).Float("", "scale", (o, v) => o.transform.localScale = new Vector3(v, v, 1f), new(0f, from), new(0.2f, to));
}
