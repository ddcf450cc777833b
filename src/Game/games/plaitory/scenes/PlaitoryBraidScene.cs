/*
 * Builds the braiding scene in code: Build creates the objects, adds their behaviours and hands
 * them references to one another, so each object has to exist before the one that points to it.
 * Two comb sprites share their pictures and starting point: one is dragged and carries the
 * follower, the other starts hidden and carries the trigger teeth. BuildCombPanel connects four
 * buttons to both combs. The decoration stage and the scene loader come last because they take the
 * objects made before them.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// "Plaitory_PlaitoryScene": the style's braid design on the model, the comb panel, the drag comb
/// and the visible comb, the rail entry at the first strand, the swipe detector, and what follows
/// the braid (the decoration stage, whose Next leads on to the selection).
/// </summary>
public static class PlaitoryBraidScene
{
    /// <summary>
    /// Sorting order of both combs; the hands use one more, 13, to lie over them, and the rail glow
    /// uses 9 to lie under.
    /// </summary>
    public const int CombOrder = 12;
    public const float CombPixelsPerUnit = 250f;
    /// <summary>
    /// Both combs start here, and the hand is placed relative to it, at (2.00, -3.60), so moving
    /// this point moves all three.
    /// </summary>
    public static readonly Vector3 DragCombStart = new(1.75f, -3.05f, 0);

    public static void Build()
    {
        // the finishing pictures the splash has not drawn ahead are drawn side by side now
        if (PlaitoryPrewarm.BraidDrawing is { Finished: false } braid) braid.Now();
        // The overlay made here is passed on twice, to the decoration stage and to the loader as
        // its Loading object.
        var root = PlaitorySceneKit.Common(RoomKind.Salon, 0, out var overlay);
        PlaitorySceneKit.Halo(new Vector3(0, 0.3f, 0), 6.5f, Palette.White);
        var events = new SceneObject("Plaitory_Events");
        var complete = events.AddComponent<Plaitory_EventsComplete>();
        complete.EventName = "SpaComplete";
        complete.CanPref = true;
        events.AddComponent<LogProgressionEvents>();
        new SceneObject("MeshDeformerSpline").AddComponent<SplineHolder>();

        // The index is the comb number throughout: the same array goes to the panel, where button
        // n selects comb n, and both combs begin with picture 0.
        var combSprites = Enumerable.Range(0, 4).Select(n => Sprite.Create(PlaitoryArt.Comb(n), CombPixelsPerUnit)).ToArray();

        // the visible comb, which trails the drag comb and passes the dots
        var actual = PlaitorySceneKit.WorldSprite(null, "actual_Comb", null, DragCombStart, CombOrder);
        actual.sprite = combSprites[0];
        // Tags are matched as text, so this spelling has to stay the same wherever the tag is
        // compared.
        var teeth = new SceneObject("Teeth") { tag = "Cumb" };
        teeth.transform.SetParent(actual.transform, false);
        var teethBox = teeth.AddComponent<BoxCollider2D>();
        teethBox.size = new Vector2(0.45f, 0.45f);
        teethBox.isTrigger = true;
        // The teeth's box and the whole comb object are switched off separately: activating the
        // comb alone does not make its teeth touch anything.
        teethBox.enabled = false;
        // Kinematic, so gravity and collisions don't move the teeth away from the comb they hang
        // on.
        teeth.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
        actual.sceneObject.SetActive(false);

        // the drag comb, which the finger puts on the rail and the follower carries along the strands
        var combParent = new SceneObject("CombParent");
        var drag = PlaitorySceneKit.WorldSprite(combParent.transform, "DragComb", null, DragCombStart, CombOrder);
        drag.sprite = combSprites[0];
        drag.sceneObject.tag = "DragComb";
        var dragBox = drag.sceneObject.AddComponent<BoxCollider2D>();
        dragBox.size = new Vector2(1f, 1f);
        drag.sceneObject.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
        var follow = drag.sceneObject.AddComponent<Plaitory_SplineFollow>();
        // Off at first, so the drag comb stays at its starting point until the follower is
        // enabled.
        follow.enabled = false;
        // Here cumb is the visible comb, while in the pick and swipe behaviours below cumb is the
        // drag comb; swapping them would steer the wrong object.
        follow.cumb = actual.sceneObject;
        follow.CombRendere = actual;
        follow.myRendere = drag;

        // A world sprite rather than a canvas picture; it goes to the pick behaviour as its
        // indicator and to the comb panel as Hand, and starts hidden.
        var hand = PlaitorySceneKit.WorldSprite(null, "Hand", PlaitoryArt.Hand(), DragCombStart + new Vector3(0.25f, -0.55f, 0), CombOrder + 1, 260);
        var bob = hand.sceneObject.AddComponent<HubMotion>();
        bob.kind = HubMotion.Kind.Bob;
        bob.amount = 0.12f;
        bob.seconds = 0.5f;
        hand.sceneObject.SetActive(false);

        // Placed at the origin only for now, since the glow is moved to each strand's start in
        // turn.
        var rail = PlaitorySceneKit.WorldSprite(null, "RailEnter", PlaitoryArt.RailGlow(), Vector3.zero, DragOrderBelow, 110);
        rail.sceneObject.tag = "spline_enter";
        var railBox = rail.sceneObject.AddComponent<BoxCollider2D>();
        railBox.size = new Vector2(0.6f, 0.6f);
        railBox.isTrigger = true;
        // the glow moves to each strand's start in turn, over dots that may lie there
        rail.sceneObject.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
        // Only the amount is set, so the motion keeps its default kind, unlike the two hands,
        // which are set to Bob.
        rail.sceneObject.AddComponent<HubMotion>().amount = 0.15f;
        var railEntry = rail.sceneObject.AddComponent<Plaitory_FollowRail>();
        // DragCumb and touch both refer to the drag comb; only ActualComb is the visible one.
        railEntry.DragCumb = drag.sceneObject;
        railEntry.ActualComb = actual.sceneObject;
        railEntry.touch = drag.sceneObject;

        // A child of the rail, so the hint goes along whenever the glow moves to another strand.
        var pickHint = PlaitorySceneKit.WorldSprite(rail.transform, "PickHint", PlaitoryArt.Hand(), new Vector3(0.35f, -0.45f, 0), CombOrder + 1, 300);
        var pickBob = pickHint.sceneObject.AddComponent<HubMotion>();
        pickBob.kind = HubMotion.Kind.Bob;
        pickBob.amount = 0.12f;
        pickBob.seconds = 0.45f;

        var pick = drag.sceneObject.AddComponent<Plaitory_PickCumb>();
        pick.cumb = drag.sceneObject;
        pick.indicator = hand.sceneObject;
        pick.infiniteIndicator = pickHint.sceneObject;
        pick.speed = 14f;
        var swipe = drag.sceneObject.AddComponent<Plaitory_swipbehave>();
        swipe.cumb = drag.sceneObject;

        // Needs the finished combs and the hand, and has to come before the decoration stage,
        // which is given this panel.
        var select = BuildCombPanel(root, combSprites, drag, actual, dragBox, hand.sceneObject);

        var title = PlaitorySceneKit.Title(root, "Braid her hair!", new Vector2(-60, -300), 84, new Vector2(0.5f, 1f), 860);
        var hint = Ui.Label(Ui.Rect(root, "Hint", new Vector2(0.5f, 1f), new Vector2(-60, -395), new Vector2(860, 70)), "Put the comb on the glow, then swipe", 42, Palette.Plum, bold: true);

        // Gets the panel, title, hint and visible comb of the braiding step, and returns the
        // object that the loader holds as AfterBraid.
        var after = PlaitoryDecorationStage.Build(root, overlay, select.sceneObject, title.sceneObject, hint.sceneObject, actual.sceneObject);
        var loader = new SceneObject("Plaitory_BraidSceneLoader").AddComponent<Plaitory_BraidSceneLoader>();
        loader.DragComb = drag.sceneObject;
        loader.ActualComb = actual.sceneObject;
        loader.PickHint = pickHint.sceneObject;
        loader.RailEnter = rail.sceneObject;
        loader.AfterBraid = after;
        // Looked up by name, so renaming that child in the decoration stage would break this link.
        loader.Next = after.transform.Find("DecorationNext");
        loader.Loading = overlay.sceneObject;
        _ = select;
    }

    /// <summary>
    /// Below CombOrder, so a comb laid on the glow is drawn over it.
    /// </summary>
    private const int DragOrderBelow = 9;

    /// <summary>
    /// Builds the comb choice at the right edge and returns its controller. Its three arrays are
    /// filled together in the loop, so one index means the same button, outline and animation in
    /// all of them.
    /// </summary>
    private static Plaitory_SelectComb BuildCombPanel(RectTransform root, Sprite[] combSprites, SpriteRenderer drag, SpriteRenderer actual, BoxCollider2D dragBox, SceneObject hand)
    {
        var panel = Ui.Rect(root, "CombPanel", new Vector2(1f, 0.5f), new Vector2(-105, 60), new Vector2(190, 840));
        PlaitorySceneKit.Card(panel, Palette.Lilac, Palette.Cream, 0.08f);
        var select = panel.sceneObject.AddComponent<Plaitory_SelectComb>();
        select.ComSp = combSprites;
        select.DragComb = drag;
        select.AcutualComb = actual;
        select.DragCombTransform = drag.transform;
        select.Hand = hand;
        select.comRndere = drag;
        select.DragBox = dragBox;
        var anims = new TweenAnimation[4];
        var outlines = new Outline[4];
        var buttons = new Button[4];
        for (int n = 0; n < 4; n++)
        {
            // A for loop shares one n between its passes, so a listener capturing n itself would
            // pass 4 from every button; the copy keeps 0 to 3.
            int comb = n;
            // The buttons sit 180 apart at y -150, -330, -510 and -690 in the 840 high panel;
            // being 150 high, they leave gaps of 30.
            var rt = Ui.Rect(panel, "Comb_" + n, new Vector2(0.5f, 1f), new Vector2(0, -150 - n * 180), new Vector2(150, 150));
            var img = Ui.Picture(rt, UiArt.RoundButton(Palette.White, 128), raycast: true);
            Ui.Picture(Ui.Stretch(rt, "Icon", 18, 18, 18, 18), PlaitoryArt.Comb(n));
            var (outline, anim) = PlaitorySceneKit.SelectionMarks(rt, 6, 1.12f, 0.5f);
            var b = rt.sceneObject.AddComponent<Button>();
            b.targetGraphic = img;
            b.onClick.AddAuthoredListener(() => select.SelectCombFun(comb));
            (anims[n], outlines[n], buttons[n]) = (anim, outline, b);
        }
        select.CurrenBtnAnim = anims;
        select.CurrentBtnOutLine = outlines;
        select.Comb_Buttons_Array = buttons;

        // A canvas hand beside the panel, apart from the world hand stored in select.Hand; it also
        // starts hidden.
        var handHint = Ui.Rect(root, "Hand_Indication", new Vector2(1f, 0.5f), new Vector2(-250, 300), new Vector2(150, 150));
        Ui.Picture(handHint, PlaitoryArt.Hand());
        handHint.sceneObject.SetActive(false);
        select.Hand_Indication = handHint.sceneObject;

        // The play icon points right, so a quarter turn of +90 makes it point up and -90 down.
        var arrowUp = PlaitorySceneKit.Icon(panel, "ArrowUp", IconKind.Play, new Vector2(0.5f, 1f), new Vector2(0, -40), 56, Palette.LilacDeep);
        arrowUp.transform.localRotation = Quaternion.Euler(0, 0, 90);
        var arrowDown = PlaitorySceneKit.Icon(panel, "ArrowDown", IconKind.Play, new Vector2(0.5f, 0f), new Vector2(0, 40), 56, Palette.LilacDeep);
        arrowDown.transform.localRotation = Quaternion.Euler(0, 0, -90);

        var omit = panel.sceneObject.AddComponent<Plaitory_OmitItems>();
        // Everything in the panel but comb 0 is listed here, and comb 0 alone is listed as the
        // button to enable. A further comb would have to be added to this list too.
        omit.Items_to_Omit = [buttons[1].sceneObject, buttons[2].sceneObject, buttons[3].sceneObject, arrowUp.sceneObject, arrowDown.sceneObject];
        omit.Buttons_to_Enable = [buttons[0]];
        return select;
    }
}
