/*
 * Switches the colour the player paints with, for blush, eye shade and lipstick, and hands the
 * mascara tool over and back. A blush or eye shade pick closes input through Gate, marks both
 * choices picked, refills the cells, cross-fades the painted layers and ends in SwapBrushes, which
 * starts the animations with WorkRoutine or BackRoutine. Whether a choice is out of its pot is
 * read from its Animator: a controller means out, none means home. The cell lists are refilled
 * from tempListClonesField, so that list must hold the current item's cells before a pick.
 */
using System.Collections;
using Glamourette.Engine;
using Glamourette.Game.Treatment;

namespace GLAMFIX_ASMR;

/// <summary>
/// The two-choice brush items of the grid (blush or nail polish, eye shade, lipstick) and the
/// mascara: tapping a choice plays its picking animation, switches the painted layer to its colour
/// and restarts the painting with every cell; tapping the other choice sends the first back.
/// </summary>
public sealed partial class GameplayScript
{
    private static Draggable? Choice(SceneObject? o) => Alive(o) ? o.GetComponent<Draggable>() : null;

    private static Animator? AnimatorOf(SceneObject? o) => Alive(o) ? o.GetComponent<Animator>() : null;

    private static bool Locked(SceneObject? o) => Alive(o) && Alive(o.GetComponent<watchVideoScript>());

    /// <summary>
    /// The match is case-sensitive and changes the waits: polish takes 1 s in WorkRoutine instead
    /// of 1.75 s, and 1 s instead of 0.5 s in the first wait of BackRoutine.
    /// </summary>
    private static bool IsPolish(SceneObject o) => o.name.Contains("nailPolish", StringComparison.Ordinal);

    /// <summary>The working list starts over with the item's full cell set when it lost cells.</summary>
    private void RefillCells(List<SceneObject> working)
    {
        // Only the counts are compared: with 40 cells in the full set and 12 left here, the list
        // is emptied and filled to 40 again, while equal counts leave it as it is.
        if (working.Count == tempListClonesField.Count) return;
        working.Clear();
        working.AddRange(tempListClonesField);
    }

    /// <summary>Every cell of the working list can be painted again and hides its painted layer there.</summary>
    private static void FreeCells(List<SceneObject> working)
    {
        foreach (var cell in working)
        {
            if (!Alive(cell)) continue;
            var c = cell.GetComponent<CircleCollider2D>();
            if (Alive(c)) c.enabled = true;
            var m = cell.GetComponent<SpriteMask>();
            if (Alive(m)) m.enabled = false;
        }
    }

    /// <summary>
    /// Takes the choices out of the player's hand while animations move them. WorkRoutine turns the
    /// same three switches on again for the picked one.
    /// </summary>
    private static void Freeze(params SceneObject?[] choices)
    {
        foreach (var o in choices)
        {
            var d = Choice(o);
            if (!Alive(d)) continue;
            d.UserControl = false;
            d.enabled = false;
            var e = o!.GetComponent<DraggableEvents>();
            if (Alive(e)) e.enabled = false;
        }
    }

    private static void SetPicked(SceneObject? o, bool picked)
    {
        var d = Choice(o);
        if (Alive(d)) d.itemPicked = picked;
    }

    private static void Play(SceneObject? o, AnimatorController? controller)
    {
        var a = AnimatorOf(o);
        if (!Alive(a)) return;
        // The controller stays on the Animator after the animation ends and marks the choice as
        // out, until BackRoutine sets it to null.
        a.controller = controller;
        a.enabled = true;
    }

    // ---- blush (or nail polish) ----

    public void faceBlushBtnFun_1() => PickBlush(faceBlushBtn_1, faceBlushBtn_2, 0, faceBlushWorkANIM_1, faceBlushBackANIM_1, faceBlushBackANIM_2, lockTest: false);

    public void faceBlushBtnFun_2() => PickBlush(faceBlushBtn_2, faceBlushBtn_1, 1, faceBlushWorkANIM_2, faceBlushBackANIM_2, faceBlushBackANIM_1, lockTest: true);

    private void PickBlush(SceneObject? mine, SceneObject? other, int layer, AnimatorController? work, AnimatorController? back, AnimatorController? otherBack, bool lockTest)
    {
        try
        {
            var me = Choice(mine);
            if (!Alive(me) || me.itemPicked) return;
            if (lockTest && Locked(mine)) return;
            // Closed only after the tests above, so a tap that is turned away leaves input as it
            // was. WorkRoutine opens it again.
            Gate(false);
            SetPicked(mine, true);
            // The other choice is blocked as well, so a tap on it cannot start a second pick
            // during the animations; WorkRoutine frees it at its end.
            SetPicked(other, true);
            var sound = mine!.GetComponent<AudioSource>();
            if (Alive(sound)) sound.Play();
            disableNextBtnFun();
            RefillCells(faceBlushClones);
            var shown = layer < faceblushOptions.Count ? faceblushOptions[layer] : null;
            // 1 - layer names the other of the two layers: 0 gives 1 and 1 gives 0. With a single
            // layer in the list, choice 0 finds nothing to hide and gets null.
            var hidden = 1 - layer < faceblushOptions.Count ? faceblushOptions[1 - layer] : null;
            Visuals.Fade(hidden, 0f, 0.5f, () =>
            {
                // The cells are freed only when the old colour has faded out, because this
                // switches their masks off and would otherwise cut the fade short.
                FreeCells(faceBlushClones);
                if (Alive(damageRingPanel) && SceneLoader.ActiveSceneName == "GameplayScene (Hand)")
                    foreach (var o in faceblushOptions)
                        if (Alive(o)) o.SetActive(false);
                if (Alive(shown))
                {
                    shown.SetActive(true);
                    Visuals.Fade(shown, 1f, 0.5f);
                }
                if (!isUserClaimRewardBox) disbale_rewarded_eye_items();
            });
            SwapBrushes(mine, other, work, back, otherBack, blushPair: true);
        }
        catch (Exception e)
        {
            Log.Info("Brush choice: " + e.Message);
        }
    }

    private void PlayPickColorSound()
    {
        if (Alive(pickColorSound)) pickColorSound.Play();
    }

    /// <summary>The picked choice becomes a brush in the hand: draggable once its animation has settled.</summary>
    private IEnumerator WorkRoutine(SceneObject choice, SceneObject? other, bool blushPair)
    {
        // Polish is ready after 1 s and its sound runs on. Other brushes take 1.5 s, then the pick
        // sound stops, then 0.25 s more, 1.75 s in all.
        if (blushPair && IsPolish(choice)) yield return new WaitSeconds(1f);
        else
        {
            yield return new WaitSeconds(1.5f);
            if (Alive(pickColorSound)) pickColorSound.Stop();
            yield return new WaitSeconds(0.25f);
        }
        if (!Alive(choice)) yield break;
        var a = AnimatorOf(choice);
        // The Animator must stop before dragging starts, or both would move the choice. Its
        // controller stays set, which tells SwapBrushes later that this choice is out.
        if (Alive(a)) a.enabled = false;
        var d = Choice(choice);
        if (Alive(d))
        {
            d.UserControl = true;
            d.enabled = true;
            d.itemPicked = true;
        }
        var e = choice.GetComponent<DraggableEvents>();
        if (Alive(e)) e.enabled = true;
        SetPicked(other, false);
        Gate(true);
    }

    /// <summary>A choice goes back to its pot; afterwards it is the free one of the blush pair.</summary>
    private IEnumerator BackRoutine(SceneObject choice)
    {
        SetPicked(faceBlushBtn_1, true);
        SetPicked(faceBlushBtn_2, true);
        yield return new WaitSeconds(IsPolish(choice) ? 1f : 0.5f);
        if (!Alive(choice)) yield break;
        var a = AnimatorOf(choice);
        if (Alive(a))
        {
            // Without a controller the choice counts as home, so its next tap plays the work
            // animation instead of the way back.
            a.controller = null;
            a.enabled = false;
        }
        yield return new WaitSeconds(1f);
        if (!Alive(choice)) yield break;
        var button = choice.GetComponent<Button>();
        if (Alive(button)) button.enabled = true;
        // For faceBlushBtn_1 this is true, so button 1 becomes free and button 2 stays picked; for
        // faceBlushBtn_2 it is the other way round. In a blush brush swap this comes after 0.5 + 1
        // = 1.5 s, before WorkRoutine sets the same flags at 1.75 s.
        bool first = ReferenceEquals(choice, faceBlushBtn_1) || (!ReferenceEquals(choice, faceBlushBtn_2) && ReferenceEquals(choice, EYE_BlushBtn_1));
        SetPicked(faceBlushBtn_1, !first);
        SetPicked(faceBlushBtn_2, first);
    }

    // ---- eye shade ----

    public void EYE_BlushBtnFun_1() => PickEyeShade(EYE_BlushBtn_1, EYE_BlushBtn_2, 0, EYE_BlushWorkANIM_1, EYE_BlushBackANIM_1, EYE_BlushBackANIM_2, lockTest: false);

    /// <summary>
    /// An eye shade choice owns two layers in a row: choice 1 has 0 and 1, choice 2 has 2 and 3, so
    /// the first layer passed here is 2.
    /// </summary>
    public void EYE_BlushBtnFun_2() => PickEyeShade(EYE_BlushBtn_2, EYE_BlushBtn_1, 2, EYE_BlushWorkANIM_2, EYE_BlushBackANIM_2, EYE_BlushBackANIM_1, lockTest: true);

    private SceneObject? ShadeLayer(int i) => i >= 0 && i < eyeShadesOption.Count ? eyeShadesOption[i] : null;

    private void PickEyeShade(SceneObject? mine, SceneObject? other, int firstLayer, AnimatorController? work, AnimatorController? back, AnimatorController? otherBack, bool lockTest)
    {
        try
        {
            var me = Choice(mine);
            if (!Alive(me) || me.itemPicked) return;
            if (lockTest && Locked(mine)) return;
            Gate(false);
            SetPicked(mine, true);
            SetPicked(other, true);
            disableNextBtnFun();
            if (Alive(eyeShades_clones_1)) eyeShades_clones_1.SetActive(true);
            RefillCells(eyeShadeClones);
            int otherFirst = 2 - firstLayer;
            Visuals.Fade(ShadeLayer(otherFirst), 0f, 0.5f);
            // Both fades start together and last 0.5 s, so one callback, on the second, is enough
            // to know that both layers are gone.
            Visuals.Fade(ShadeLayer(otherFirst + 1), 0f, 0.5f, () =>
            {
                FreeCells(eyeShadeClones);
                foreach (var layer in new[] { ShadeLayer(firstLayer), ShadeLayer(firstLayer + 1) })
                {
                    if (!Alive(layer)) continue;
                    layer.SetActive(true);
                    Visuals.Fade(layer, 1f, 0.5f);
                }
                if (!isUserClaimRewardBox) disbale_rewarded_eye_items();
            });
            SwapBrushes(mine, other, work, back, otherBack, blushPair: false);
        }
        catch (Exception e)
        {
            Log.Info("Eye shade choice: " + e.Message);
        }
    }

    // ---- lipstick ----

    public void lipstick_1_Fun() => PickLipstick(0);

    public void lipstick_2_Fun(SceneObject? choice)
    {
        if (Locked(choice)) return;
        PickLipstick(1);
    }

    /// <summary>
    /// Switches the layers as PickBlush does, but plays no animation and leaves Gate and the picked
    /// flags alone, so each permitted tap runs the whole switch again.
    /// </summary>
    private void PickLipstick(int layer)
    {
        RefillCells(lipstickClones);
        var shown = layer < lipstickOptions.Count ? lipstickOptions[layer] : null;
        var hidden = 1 - layer < lipstickOptions.Count ? lipstickOptions[1 - layer] : null;
        Visuals.Fade(hidden, 0f, 0.5f, () =>
        {
            FreeCells(lipstickClones);
            if (!Alive(shown)) return;
            shown.SetActive(true);
            Visuals.Fade(shown, 1f, 0.5f);
        });
    }

    // ---- sending the choices home ----

    public void closeWorkingFaceBlush_1() => CloseChoice(faceBlushBtn_1, faceBlushBackANIM_1);

    public void closeWorkingFaceBlush_2() => CloseChoice(faceBlushBtn_2, faceBlushBackANIM_2);

    public void closeEyeShadeWorkingBtnFun_1() => CloseChoice(EYE_BlushBtn_1, EYE_BlushBackANIM_1);

    public void closeEyeShadeWorkingBtnFun_2() => CloseChoice(EYE_BlushBtn_2, EYE_BlushBackANIM_2);

    /// <summary>A brush choice that is out plays its way back to its pot (a choice never picked has no controller and stays).</summary>
    internal static void CloseChoice(SceneObject? choice, AnimatorController? back)
    {
        var a = AnimatorOf(choice);
        if (!Alive(a) || !a.hasController) return;
        var trigger = choice!.GetComponent<EventTrigger>();
        if (Alive(trigger)) Destroy(trigger);
        a.enabled = false;
        a.controller = back;
        a.enabled = true;
    }

    public void startCloseLipStickANIM() => CloseLipsticks(gridItemsList, gridItemIndex, lip_1_StickCloseANIM, lip_2_StickCloseANIM);

    /// <summary>The two lipsticks (the current item's first two children) play their closing animations.</summary>
    internal static void CloseLipsticks(List<SceneObject> items, int index, AnimatorController? close1, AnimatorController? close2)
    {
        if (index < 0 || index >= items.Count || !Alive(items[index])) return;
        var item = items[index].transform;
        var controllers = new[] { close1, close2 };
        for (int i = 0; i < 2 && i < item.childCount; i++)
        {
            var a = item.GetChild(i).sceneObject.GetComponent<Animator>();
            if (!Alive(a)) continue;
            a.enabled = false;
            a.controller = controllers[i];
            a.enabled = true;
        }
    }

    // ---- mascara ----

    public void disableTheAnimator()
    {
        // ItemEntered invokes this 1.6 s after it started the tool's entry animation with the gate
        // closed; from here the player can use the tool.
        if (Alive(eyeMascaraAnimTool)) eyeMascaraAnimTool.enabled = false;
        if (Alive(largeEyeLash_1)) largeEyeLash_1.SetActive(true);
        if (Alive(largeEyeLash_2)) largeEyeLash_2.SetActive(true);
        if (Alive(progressBar)) progressBar.sceneObject.SetActive(true);
        Gate(true);
        if (!isUserClaimRewardBox) disbale_rewarded_eye_items();
    }

    /// <summary>
    /// Removing a cell that is not in the list does nothing. level_complete_sub_fun reads the count
    /// that is left when the mascara item is finished.
    /// </summary>
    public void removeTheEyeMascaraClones(SceneObject cell) => eyeMascaraClones.Remove(cell);

    /// <summary>
    /// level_complete_sub_fun calls this when an inverse animation is set and moves on 1.6 s later.
    /// A bad item index or a missing tool ends in the log, so the next item still comes.
    /// </summary>
    public void getbackTheEyeLashANIM()
    {
        try
        {
            Log.Info("mascara Name: " + gridItemsList[gridItemIndex].name);
            var tool = eyeMascaraAnimTool!.sceneObject;
            var e = tool.GetComponent<DraggableEvents>();
            if (Alive(e)) e.enabled = false;
            var d = tool.GetComponent<Draggable>();
            if (Alive(d))
            {
                d.enabled = false;
                d.UserControl = false;
            }
            eyeMascaraAnimTool.controller = eyelashANIM_inverse;
            eyeMascaraAnimTool.enabled = true;
        }
        catch (Exception e)
        {
            Log.Info("Mascara: " + e.Message);
        }
    }

    /// <summary>Hides the make-up items that only a claimed reward box reveals.</summary>
    public void disbale_rewarded_eye_items()
    {
        foreach (var o in makeupItems_forRewardedEye)
            if (Alive(o)) o.SetActive(false);
    }

    /// <summary>The other brush of a pair goes back if it was out; the chosen one goes to work, or back when it was already out.</summary>
    private void SwapBrushes(SceneObject? mine, SceneObject? other, AnimatorController? work, AnimatorController? back, AnimatorController? otherBack, bool blushPair)
    {
        Freeze(mine, other);
        var otherAnim = AnimatorOf(other);
        // A controller on the other brush means it is out. On a first pick it has none and stays
        // where it is.
        if (Alive(otherAnim) && otherAnim.hasController)
        {
            Play(other, otherBack);
            StartRoutine(BackRoutine(other!));
        }
        var myAnim = AnimatorOf(mine);
        // No controller means mine is still in its pot and goes to work. Example: tap 1, then 2:
        // brush 1 has a controller and goes back, brush 2 has none and comes out.
        if (Alive(myAnim) && !myAnim.hasController)
        {
            Play(mine, work);
            if (Alive(pickColorSound)) Invoke(nameof(PlayPickColorSound), 0.3f);
            StartRoutine(WorkRoutine(mine!, other, blushPair));
        }
        else
        {
            Play(mine, back);
            StartRoutine(BackRoutine(mine!));
        }
    }
}
