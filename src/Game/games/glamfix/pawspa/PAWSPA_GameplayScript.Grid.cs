/*
 * Runs the dress-up that follows the pet's treatment, with gridItemIndex as the one position that
 * everything here reads. StartTheMakeUpProcess starts ShowItemsGrid, which brings in the first
 * item; from then on GRID_NEXT_BTN_FUN tidies up the current item and calls nextBtnFun, at once or
 * after a delay, to raise the index or end the level. Input is shut by Gate(false) at each press
 * and opened again once the next item has slid in. The tidying depends on the index and the kind
 * of level, so the order of gridItemsList must match the switch cases. Much of the button and
 * brush work is passed to GLAMFIX_ASMR.GameplayScript.
 */
using System.Collections;
using Glamourette.Engine;
using Glamourette.Game;
using Glamourette.Game.Treatment;

namespace PAWSPA;

/// <summary>
/// The pet's make-up grid: after the treatment the grid items (a dress, a mascara, blushes) come
/// one at a time, the pet framed for each; the grid's next button finishes an item and brings the
/// next; after the last the level end runs.
/// </summary>
public sealed partial class PAWSPA_GameplayScript
{
    /// <summary>
    /// The order carries meaning: on a face level GRID_NEXT_BTN_FUN treats index 1 as the mascara,
    /// 2 as the face blush, 3 as the eye shade and 4 as the lipsticks; on a hand level index 2 is
    /// the rings.
    /// </summary>
    public List<SceneObject> gridItemsList = new();
    public int gridItemIndex;
    public SceneObject? gridItems, gridNextBtn, cleanFaceOBJ;
    /// <summary>
    /// Read by grid item index and allowed to be shorter than gridItemsList. The rotations serve
    /// only the item that ShowItemsGrid opens; nextBtnFun turns the pet to zero for the later ones.
    /// </summary>
    public List<Vector3> zoomPositions = new(), zoomScales = new(), zoomRotateValue = new();
    /// <summary>
    /// Matched to gridItemsList by index; ShowItemsGrid switches on the opening item's entry, on
    /// hand levels only.
    /// </summary>
    public List<SceneObject> gridItemsSpriteClones = new();
    public Vector3 gridDefPos;
    public TweenAnimation? neckAnimation;
    /// <summary>
    /// The controller that plays the mascara brush's way back; when null, that step is skipped.
    /// </summary>
    public AnimatorController? eyelashANIM_inverse;
    public SceneObject? largeEyeLash_1, largeEyeLash_2;
    public Image? progressBar;
    /// <summary>The brush choices of the blush and eye-shade items and the animations that send them home.</summary>
    public SceneObject? faceBlushBtn_1, faceBlushBtn_2, EYE_BlushBtn_1, EYE_BlushBtn_2;
    public AnimatorController? faceBlushBackANIM_1, faceBlushBackANIM_2, EYE_BlushBackANIM_1, EYE_BlushBackANIM_2;
    public AnimatorController? lip_1_StickCloseANIM, lip_2_StickCloseANIM;

    /// <summary>Where the grid's next button rests on screen and where it waits off it (local x): the make-over grid's places.</summary>
    public const float GridNextShownX = GLAMFIX_ASMR.GameplayScript.GridNextShownX, GridNextHiddenX = GLAMFIX_ASMR.GameplayScript.GridNextHiddenX;

    /// <summary>Where a finished grid item slides out to (local x): the make-over grid's place.</summary>
    public const float GridItemOutX = GLAMFIX_ASMR.GameplayScript.GridItemOutX;

    /// <summary>
    /// False without a live sequencer too, since a property pattern does not match null.
    /// </summary>
    private bool IsHandLevel => Seq is { isGirlHandLevel: true };

    private bool IsFaceLevel => Seq is { isGirlFaceLevel: true };

    private static void Design(string name) => GLAMFIX_ASMR.GameplayScript.SendDesign(name, AnalyticsSent);

    // ---- opening the grid ----

    public void StartTheMakeUpProcess()
    {
        // Reached by an Invoke from GlamfixEndingFun, GridDelay (1 s) after the faces have been
        // swapped.
        Analytics(SceneName, "Dress_Up", "Start");
        if (Alive(neckAnimation)) neckAnimation.DoRestartById("BreethingAnimFace");
        StartRoutine(ShowItemsGrid());
    }

    public IEnumerator ShowItemsGrid()
    {
        // An empty list fails here as well (0 >= 0), and the level end runs so that the player is
        // not left on a grid with nothing in it.
        if (gridItemIndex < 0 || gridItemIndex >= gridItemsList.Count)
        {
            Log.Error($"The pet's grid has no item {gridItemIndex}; the level ends here");
            DressUpProcessCompleted();
            yield break;
        }
        if (Alive(gridItems)) gridDefPos = gridItems.transform.localPosition;
        if (IsHandLevel && gridItemIndex < gridItemsSpriteClones.Count && Alive(gridItemsSpriteClones[gridItemIndex]))
            gridItemsSpriteClones[gridItemIndex].SetActive(true);
        // A missing rotation entry means zero, so the pet is turned upright rather than left at
        // its old angle.
        Frame(gridItemIndex, gridItemIndex < zoomRotateValue.Count ? zoomRotateValue[gridItemIndex] : Vector3.zero);
        var gridAnim = Alive(gridItems) ? gridItems.GetComponent<Animator>() : null;
        // The grid's animator runs only for the second in which the pet is framed; switched off
        // afterwards, it leaves the grid's place to later tweens such as the one in
        // DressUpProcessCompleted.
        if (Alive(gridAnim)) gridAnim.enabled = true;
        yield return new WaitSeconds(1f);
        if (Alive(gridAnim)) gridAnim.enabled = false;
        var item = gridItemsList[gridItemIndex];
        if (!Alive(item)) yield break;
        item.SetActive(true);
        // Input and the drag and drop wait until the item has arrived at x 0, so it cannot be
        // picked up while it slides.
        item.transform.LocalMoveX(0f, 0.5f).OnComplete(() =>
        {
            Gate(true);
            // The button is disabled before it is brought in, because the item has only just
            // appeared; enableNextBtnFun is the counterpart.
            disableNextBtnFun();
            showGridNextBtnFun();
            if (Alive(DragDropManagerOBJ)) DragDropManagerOBJ.Init();
            GLAMFIX_ASMR.GameplayScript.WakeFirstItem(gridItemsList);
        });
    }

    /// <summary>Frames the pet for a grid item: rotation, position and scale over 1 s (an item without a zoom entry keeps the framing).</summary>
    private void Frame(int index, Vector3 rotation)
    {
        if (!Alive(parentObj)) return;
        var t = parentObj.transform;
        // The rotation applies even to an item without zoom entries. With three positions listed,
        // index 3 fails 3 < 3, so the pet turns but stays where it is.
        t.LocalRotate(rotation, 1f);
        if (index < zoomPositions.Count) t.LocalMove(zoomPositions[index], 1f);
        if (index < zoomScales.Count) t.Scale(zoomScales[index], 1f);
    }

    // ---- the grid's next button ----

    public void showGridNextBtnFun() => GLAMFIX_ASMR.GameplayScript.ShowGridNext(gridNextBtn);

    public void enableNextBtnFun() => GLAMFIX_ASMR.GameplayScript.EnableGridNext(gridNextBtn);

    public void disableNextBtnFun() => GLAMFIX_ASMR.GameplayScript.DisableGridNext(gridNextBtn);

    /// <summary>
    /// Gives Invoke a method without parameters to call by name, so that input can be opened after
    /// a delay.
    /// </summary>
    public void enableCanvasGroupUI() => Gate(true);

    /// <summary>The hair flash (nothing on the pet levels starts it; a scene binding may).</summary>
    public void showTheItems() => Log.Info("The pet levels have no hair flash");

    /// <summary>
    /// Removes the collider and then the object. The list itself is not emptied; entries already
    /// gone are skipped on a later pass.
    /// </summary>
    private static void DestroyWithCollider(List<SceneObject> clones)
    {
        foreach (var c in clones)
        {
            if (!Alive(c)) continue;
            var col = c.GetComponent<CircleCollider2D>();
            if (Alive(col)) Destroy(col);
            Destroy(c);
        }
    }

    /// <summary>The grid's next button: the item is finished (its cells keep no colliders) and the next comes.</summary>
    public void GRID_NEXT_BTN_FUN()
    {
        // Shuts input against a second press while the items change; the end of nextBtnFun's
        // slide, or a delayed enableCanvasGroupUI, opens it again.
        Gate(false);
        if (GlamfixAds.Present)
        {
            Design("interstitial_grid_next_btn");
            GlamfixAds.RequestInterstitial("in_game_ad");
        }
        var placed = placedItemField;
        // Passing true keeps the world position, so the placed item stays where it is on the pet
        // when the grid item it came from slides out.
        if (Alive(placed) && Alive(cleanFaceOBJ) && placed.isChangeParent) placed.transform.SetParent(cleanFaceOBJ.transform, true);
        // The cells stay visible and lose only their colliders. This has to come before the list
        // is cleared, as the list is how they are found.
        foreach (var cell in tempListClonesField)
        {
            var c = Alive(cell) ? cell.GetComponent<CircleCollider2D>() : null;
            if (Alive(c)) Destroy(c);
        }
        disableNextBtnFun();
        tempListClonesField.Clear();
        if (IsHandLevel)
        {
            switch (gridItemIndex)
            {
                case 0:
                    disableNextBtnFun();
                    // A pending enableNextBtnFun would make the button pressable again during the
                    // wait below, so it is cancelled.
                    CancelInvoke(nameof(enableNextBtnFun));
                    // The next item starts at 1.05 s and slides for 0.5 s, so opening input at
                    // 1.55 s falls together with its arrival.
                    Invoke(nameof(nextBtnFun), 1.05f);
                    Invoke(nameof(enableCanvasGroupUI), 1.55f);
                    break;
                case 1:
                    Invoke(nameof(enableCanvasGroupUI), 0.55f);
                    nextBtnFun();
                    break;
                case 2:
                    // The rings move to the clean pet with their world positions kept, so they do
                    // not leave with the grid item.
                    foreach (var ring in appliedRingsField)
                        if (Alive(ring) && Alive(cleanFaceOBJ)) ring.transform.SetParent(cleanFaceOBJ.transform, true);
                    Invoke(nameof(enableCanvasGroupUI), 0.55f);
                    nextBtnFun();
                    break;
                case 3:
                    nextBtnFun();
                    break;
            }
        }
        if (!IsFaceLevel) return;
        switch (gridItemIndex)
        {
            case 0:
                Invoke(nameof(enableCanvasGroupUI), 0.55f);
                nextBtnFun();
                break;
            case 1:
                if (eyeMascaraClones.Count > 0)
                {
                    foreach (var c in eyeMascaraClones)
                    {
                        var col = Alive(c) ? c.GetComponent<CircleCollider2D>() : null;
                        if (Alive(col)) Destroy(col);
                    }
                    // Must run before nextBtnFun, because the brush is looked up through
                    // gridItemIndex, which nextBtnFun raises.
                    if (eyelashANIM_inverse is not null) getbackTheEyeLashANIM();
                    foreach (var c in eyeMascaraClones)
                        if (Alive(c)) Destroy(c);
                }
                nextBtnFun();
                break;
            case 2:
                DestroyWithCollider(faceBlushClones);
                // dragged brushes (no controller on either choice) need no closing first
                if (!Alive(faceBlushBtn_1) || !(HasController(faceBlushBtn_1) || HasController(faceBlushBtn_2))) nextBtnFun();
                else
                {
                    // Both choices are sent home whichever was in use, and the 0.6 s delay gives
                    // them time before nextBtnFun slides the item out.
                    closeWorkingFaceBlush_1();
                    closeWorkingFaceBlush_2();
                    Invoke(nameof(nextBtnFun), 0.6f);
                }
                break;
            case 3:
                DestroyWithCollider(eyeShadeClones);
                // Same split as for the face blush, but without the test that the first choice is
                // still there.
                if (!(HasController(EYE_BlushBtn_1) || HasController(EYE_BlushBtn_2))) nextBtnFun();
                else
                {
                    closeEyeShadeWorkingBtnFun_1();
                    closeEyeShadeWorkingBtnFun_2();
                    Invoke(nameof(nextBtnFun), 0.6f);
                }
                break;
            case 4:
                // Unlike the blush and eye-shade clones, these lose only their colliders and
                // remain in the scene.
                foreach (var c in lipstickClones)
                {
                    var col = Alive(c) ? c.GetComponent<CircleCollider2D>() : null;
                    if (Alive(col)) Destroy(col);
                }
                startCloseLipStickANIM();
                // The lipsticks get 1.1 s to close; input stays shut meanwhile and opens when the
                // next item has slid in.
                Invoke(nameof(nextBtnFun), 1.1f);
                break;
            default:
                nextBtnFun();
                break;
        }
    }

    /// <summary>The next grid item, or the level end after the last.</summary>
    public void nextBtnFun()
    {
        string sceneName = SceneName;
        // The index stays on the last item at the end: with five items, index 4 gives 5 >= 5 and
        // the level end runs.
        if (gridItemIndex + 1 >= gridItemsList.Count)
        {
            Analytics(sceneName, "Complete");
            if (Alive(backBtn)) backBtn.interactable = false;
            if (Alive(settingsBtn)) settingsBtn.interactable = false;
            DressUpProcessCompleted();
            return;
        }
        // Taken before the index is raised, because the report and the slide out concern the item
        // being left.
        var current = gridItemsList[gridItemIndex];
        Log.Info("NAME: " + (Alive(current) ? current.name : ""));
        if (Alive(current)) Analytics(sceneName, current.name, "Complete");
        gridItemIndex++;
        if (Alive(current)) GLAMFIX_ASMR.GameplayScript.SlideOut(current);
        var item = gridItemsList[gridItemIndex];
        if (!Alive(item)) return;
        item.SetActive(true);
        Analytics(sceneName, item.name, "Start");
        // A zero rotation undoes the turn the opening item may have given the pet.
        Frame(gridItemIndex, Vector3.zero);
        item.transform.LocalMoveX(0f, 0.5f).OnComplete(() =>
        {
            // The drag and drop is set up again for the new item before input opens.
            if (Alive(DragDropManagerOBJ)) DragDropManagerOBJ.Init();
            Gate(true);
        });
    }

    // ---- the brush choices going home ----

    private static bool HasController(SceneObject? choice) => GLAMFIX_ASMR.GameplayScript.HasController(choice);

    public void closeWorkingFaceBlush_1() => GLAMFIX_ASMR.GameplayScript.CloseChoice(faceBlushBtn_1, faceBlushBackANIM_1);

    public void closeWorkingFaceBlush_2() => GLAMFIX_ASMR.GameplayScript.CloseChoice(faceBlushBtn_2, faceBlushBackANIM_2);

    public void closeEyeShadeWorkingBtnFun_1() => GLAMFIX_ASMR.GameplayScript.CloseChoice(EYE_BlushBtn_1, EYE_BlushBackANIM_1);

    public void closeEyeShadeWorkingBtnFun_2() => GLAMFIX_ASMR.GameplayScript.CloseChoice(EYE_BlushBtn_2, EYE_BlushBackANIM_2);

    /// <summary>
    /// Passes the current index along, so it has to be called while the lipstick item is still the
    /// current one.
    /// </summary>
    public void startCloseLipStickANIM() => GLAMFIX_ASMR.GameplayScript.CloseLipsticks(gridItemsList, gridItemIndex, lip_1_StickCloseANIM, lip_2_StickCloseANIM);

    // ---- the mascara ----

    /// <summary>The mascara's brush plays its way back (its animator among the current item's children).</summary>
    public void getbackTheEyeLashANIM()
    {
        if (eyelashANIM_inverse is null || gridItemIndex < 0 || gridItemIndex >= gridItemsList.Count) return;
        var item = gridItemsList[gridItemIndex];
        if (!Alive(item)) return;
        Log.Info("mascara Name: " + item.name);
        // The true argument includes inactive children. All three components must be found,
        // otherwise nothing is changed.
        var events = item.GetComponentInChildren<PAWSPA_ObjectEvents>(true);
        var drag = item.GetComponentInChildren<PAWSPA_ObjectSettings>(true);
        var anim = item.GetComponentInChildren<Animator>(true);
        if (!Alive(events) || !Alive(drag) || !Alive(anim)) return;
        // The player's hold on the brush is taken away first, then the controller is swapped
        // before the animator is enabled, so the way back plays without a drag working against it.
        events.enabled = false;
        drag.enabled = false;
        drag.UserControl = false;
        anim.controller = eyelashANIM_inverse;
        anim.enabled = true;
    }

    /// <summary>The mascara's animation stops and the long lashes show (a scene binding may call it).</summary>
    public void disableTheAnimator()
    {
        // Reads the fixed index 1, the mascara's place on a face level, whatever the current index
        // is. With fewer than two items the animator is skipped, but the lashes still show and
        // input opens.
        var item = gridItemsList.Count > 1 ? gridItemsList[1] : null;
        var anim = Alive(item) ? item.GetComponentInChildren<Animator>(true) : null;
        if (Alive(anim)) anim.enabled = false;
        if (Alive(largeEyeLash_1)) largeEyeLash_1.SetActive(true);
        if (Alive(largeEyeLash_2)) largeEyeLash_2.SetActive(true);
        if (Alive(progressBar)) progressBar.sceneObject.SetActive(true);
        Gate(true);
    }

    /// <summary>
    /// A clone taken off the list is no longer destroyed when the mascara item is finished; one
    /// that is not listed changes nothing.
    /// </summary>
    public void removeTheEyeMascaraClones(SceneObject temp) => eyeMascaraClones.Remove(temp);
}
