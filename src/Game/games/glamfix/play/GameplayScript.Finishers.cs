/*
 * Ends treatment steps: the damage fades out, the healed look comes in, and AdvanceToNextTool
 * brings the next tool. The wiping finishers advance at once, while their fades still run, and
 * those given a cell parent leave it to destroyParentOBJ for half a second later. Cuts, cutter and
 * injections go on only when their animations have run. Progress inside a step lives in shared
 * state: GameManager.totatIterations for cuts, injectionIterCount for injections, isCutterOnceDone
 * and isRemoveRing for the cutter's two jobs.
 */
using System.Collections;
using Glamourette.Engine;
using Glamourette.Game.Treatment;

namespace GLAMFIX_ASMR;

/// <summary>The treatment finishers: what a level shows when one of its steps is done, and the next step.</summary>
public sealed partial class GameplayScript : IPatchFinishers
{
    /// <summary>A finisher the sequencer calls by name when a patch list is empty.</summary>
    public void RunFinisher(string finisher, SceneObject? patches, SceneObject? tool) => PatchFinishers.Run(this, finisher, patches, tool, "treatment");

    private static void DropContacts(SceneObject? tool)
    {
        var c = Alive(tool) ? tool.GetComponent<collisionScript>() : null;
        if (Alive(c)) Destroy(c);
    }

    private static void FadeAll(IEnumerable<SpriteRenderer> sprites, float alpha, float seconds, bool deactivate = false)
    {
        foreach (var sr in sprites)
            if (Alive(sr)) Visuals.Fade(sr.sceneObject, alpha, seconds, deactivate ? () => { if (Alive(sr)) sr.sceneObject.SetActive(false); } : null);
    }

    private static void FadePictures(IEnumerable<Graphic> pictures, float seconds)
    {
        foreach (var g in pictures)
            if (Alive(g)) Visuals.Fade(g.sceneObject, 0f, seconds, () => { if (Alive(g)) g.sceneObject.SetActive(false); });
    }

    // ---- cuts ----

    public void isCutPartHealed(SceneObject tool, SceneObject cutPart)
    {
        // The cut counts as healed only when both colliders are off; a missing one counts as off.
        // With one still enabled the call does nothing.
        if ((Alive(trailCol_1) && trailCol_1.enabled) || (Alive(trailCol_2) && trailCol_2.enabled)) return;
        DropContacts(tool);
        healedTheCutPartFUN(cutPart, tool);
    }

    public void isCutPartHealed_HAND(CircleCollider2D? first, CircleCollider2D? second, SceneObject tool, SceneObject cutPart)
    {
        if ((Alive(first) && first.enabled) || (Alive(second) && second.enabled)) return;
        // The tool keeps its collisionScript here, because on the hand the same tool goes on until
        // enough cuts are counted in HealHandCut.
        healedTheCutPartFUN(cutPart, tool);
    }

    public void healedTheCutPartFUN(SceneObject cut, SceneObject? unused)
    {
        var seq = toolManagementOBJ;
        GameManager.totatIterations += 1;
        Log.Info("TOTAL_ITERATION_" + GameManager.totatIterations);
        if (Alive(seq) && seq.isGirlHandLevel)
        {
            HealHandCut(cut);
            return;
        }
        if (Alive(cutStitching)) cutStitching.sceneObject.SetActive(false);
        Visuals.Fade(zigZagObj, 0f, 0.5f);
        if (Alive(zigZagObj_1)) Visuals.Fade(zigZagObj_1, 0f, 0.5f);
        update_progress_with_delay();
        // The healed skin comes in before the open cut goes, so there is no gap between them, and
        // the next tool follows after 0.5 + 0.5 = 1 s.
        Visuals.Fade(healedCutPart, 1f, 0.5f, () => Visuals.Fade(cutPart, 0f, 0.5f, AdvanceToNextTool));
    }

    private void HealHandCut(SceneObject cut)
    {
        Log.Info("ParentName: " + cut.name);
        update_progress_with_delay();
        var t = cut.transform;
        // The cut's children are read by position: index 2 is the healed picture, 3 the open one.
        // With three children the open one is null.
        var healed = t.childCount > 2 ? t.GetChild(2).sceneObject : null;
        var open = t.childCount > 3 ? t.GetChild(3).sceneObject : null;
        Visuals.Fade(cut, 0f, 0.5f);
        Visuals.Fade(healed, 1f, 0.5f, () => Visuals.Fade(open, 0f, 0.5f, () =>
        {
            // The healed picture moves out, keeping its place in the world, before its parent is
            // switched off; otherwise it would vanish with the cut.
            if (Alive(healed) && Alive(damageFace)) healed.transform.SetParent(damageFace.transform, true);
            if (Alive(cut)) cut.SetActive(false);
            var seq = toolManagementOBJ;
            // sub_fun hides cutStitching, so a callback that comes after the step was already
            // closed stops here and does not advance twice.
            if (!Alive(seq) || !Alive(cutStitching) || !cutStitching.sceneObject.activeSelf) return;
            int n = seq.currentTool;
            // With totalData 3 the counter must read 3 here for sub_fun to run. It is read after
            // the fades, so it includes cuts healed in the meantime.
            if (n >= 0 && n < seq.GameTools_GirlHand.Count && seq.GameTools_GirlHand[n].totalData == GameManager.totatIterations) sub_fun();
        }));
    }

    public void sub_fun()
    {
        GameManager.totatIterations = 0;
        if (Alive(cutStitching)) cutStitching.sceneObject.SetActive(false);
        AdvanceToNextTool();
    }

    // ---- areas wiped clean ----

    public void healedTheLip(SceneObject? cells, SceneObject? tool)
    {
        DropContacts(tool);
        FadeAll(damagedLips, 0f, 0.5f);
        FadePictures(damagedLipPictures, 0.5f);
        if (Alive(actualLip)) Visuals.Fade(actualLip.sceneObject, 1f, 0.5f);
        AdvanceToNextTool();
        // The 0.5 s wait in destroyParentOBJ equals the fades above, so the cells go when the
        // damaged lips have faded.
        StartRoutine(destroyParentOBJ(cells));
    }

    public void healedTheRedPart_1_Foot(SceneObject? tool)
    {
        DropContacts(tool);
        FadeAll(damagedSpritesRedPartFoot_1, 0f, 2f, deactivate: true);
        FadePictures(damagedPicturesRedPartFoot_1, 2f);
        FadeCells(tagRule: true);
        AdvanceToNextTool();
    }

    /// <summary>
    /// Differs from the first foot part in its lists and in tagRule false: the cells fade where
    /// they are and no parent is switched off. Both parts leave the cells in tempListClonesField.
    /// </summary>
    public void healedTheRedPart_2_Foot(SceneObject? tool)
    {
        DropContacts(tool);
        FadeAll(damagedSpritesRedPartFoot_2, 0f, 2f, deactivate: true);
        FadePictures(damagedPicturesRedPartFoot_2, 2f);
        FadeCells(tagRule: false);
        AdvanceToNextTool();
    }

    private void FadeCells(bool tagRule)
    {
        foreach (var cell in tempListClonesField)
        {
            if (!Alive(cell)) continue;
            tempParent = cell.transform.parent;
            if (tagRule && Alive(tempParent) && tempParent.sceneObject.tag == "objToFalse")
            {
                isTempParent = true;
                // The cell leaves its parent, keeping its world placement, before the parent goes
                // off; as a child it would disappear at once instead of fading.
                cell.transform.SetParent(null, true);
                tempParent.sceneObject.SetActive(false);
                Tweens.Kill(cell.transform);
            }
            var c = cell;
            Visuals.Fade(c, 0f, 2f, () => { if (Alive(c)) c.SetActive(false); });
        }
        // Only a run that took a cell from its parent gets past here. The flag is reset for the
        // next run, and the last cell in the list alone goes to scale 0.25 in 0.3 s.
        if (!tagRule || !isTempParent) return;
        isTempParent = false;
        var last = tempListClonesField.Count > 0 ? tempListClonesField[^1] : null;
        if (Alive(last)) last.transform.Scale(new Vector3(0.25f, 0.25f, 0.25f), 0.3f);
    }

    public void removeRedRashes(SceneObject? cells, SceneObject? tool)
    {
        DropContacts(tool);
        if (Alive(healedCutPart)) Visuals.Fade(healedCutPart, 0f, 0.5f);
        FadeAll(redRashesSprites, 0f, 0.5f);
        FadePictures(redRashesPictures, 0.5f);
        AdvanceToNextTool();
        // Read after AdvanceToNextTool, so the filler emptied is the one of the segment set at
        // that moment; a missing manager or segment is passed over.
        var seg = toolManagementOBJ?.targetProgressionSegment;
        if (Alive(seg) && Alive(seg.greenFiller)) seg.greenFiller.fillAmount = 0f;
        StartRoutine(destroyParentOBJ(cells));
    }

    public void removeDamageMakeUP(SceneObject? cells, SceneObject? tool)
    {
        DropContacts(tool);
        FadeAll(makeUpSprites, 0f, 0.5f);
        if (Alive(eyeCaps) && actualEye is not null) eyeCaps.sprite = actualEye;
        SmeareFadeOut?.Invoke();
        AdvanceToNextTool();
        StartRoutine(destroyParentOBJ(cells));
    }

    /// <summary>Extra pictures that fade with the damaged make-up (a level drawn in UI layers fills it in).</summary>
    public Action? SmeareFadeOut;

    public void removeDamageHairs(SceneObject? cells, SceneObject? tool)
    {
        DropContacts(tool);
        FadeAll(damagedHairs, 0f, 0.5f);
        FadePictures(damagedHairPictures, 0.5f);
        AdvanceToNextTool();
        StartRoutine(destroyParentOBJ(cells));
    }

    /// <summary>Half a second later the cell parent goes and the treated cells are forgotten.</summary>
    public IEnumerator destroyParentOBJ(SceneObject? cells)
    {
        yield return new WaitSeconds(0.5f);
        temp_variable = cells;
        if (Alive(cells)) Destroy(cells);
        // Runs even when no cell parent was given. Cells added to the list during the half second
        // are forgotten too, so a new set has to be added after it.
        tempListClonesField.Clear();
    }

    // ---- insects ----

    public void killAllTheANTs()
    {
        var seq = toolManagementOBJ;
        if (!Alive(seq)) return;
        var tool = seq.ClearHandTargets();
        if (tool is null) return;
        tool.transform.LocalMoveX(827f, 0.5f).OnComplete(() =>
        {
            AdvanceToNextTool();
            if (Alive(tool)) tool.SetActive(false);
        });
    }

    // ---- the cutter ----

    public void performCutterFunction(SceneObject cutter) => StartRoutine(CutRing(cutter));

    private IEnumerator CutRing(SceneObject cutter)
    {
        yield return cutter.transform.LocalMove(cutterRingStop, 1f).WaitForCompletion();
        // Changed only on arrival: sprites of the same sorting layer with orders between 181 and
        // 194 now lie between the cutter's two parts. CutterRest sets 381 and 390 afterwards.
        SetCutterOrders(181, 194);
        yield return new WaitSeconds(0.5f);
        var anim = cutter.GetComponent<Animator>();
        if (Alive(anim)) anim.enabled = true;
        yield return new WaitSeconds(0.15f);
        var s = cutter.GetComponent<AudioSource>();
        if (Alive(s)) s.Play();
        var ringAnim = Alive(damageRing) ? damageRing.GetComponent<Animator>() : null;
        if (Alive(ringAnim)) ringAnim.enabled = true;
        yield return new WaitSeconds(0.5f);
        if (Alive(damageRing)) damageRing.transform.LocalMoveX(-12f, 1f);
        update_progress_with_delay();
        yield return cutter.transform.LocalMoveX(859f, 1f).WaitForCompletion();
        // CutNail reads this to know whether the cutter is still needed for the ring.
        isRemoveRing = true;
        CutterRest(cutter);
        CutterNext(cutter);
    }

    public void performCutterFunctionToRemoveNail(SceneObject cutter) => StartRoutine(CutNail(cutter));

    private IEnumerator CutNail(SceneObject cutter)
    {
        var t = cutter.transform;
        t.LocalRotate(new Vector3(0, 0, -20.7f), 1f);
        // The later pulls are this stop plus an offset, so they do not add up.
        var stop = cutterNailStop;
        yield return t.LocalMove(stop, 1f).WaitForCompletion();
        if (Alive(cutterBotomPart)) cutterBotomPart.sortingOrder = 185;
        yield return new WaitSeconds(0.5f);
        var anim = cutter.GetComponent<Animator>();
        if (Alive(anim)) anim.enabled = true;
        yield return new WaitSeconds(0.2f);
        if (Alive(damageNail)) damageNail.transform.SetParent(t, true);
        foreach (var dy in new[] { 21f, 0f, 21f, 0f })
            yield return t.LocalMove(stop + new Vector3(0, dy, 0), 0.5f).WaitForCompletion();
        update_progress_with_delay();
        if (Alive(eyeBrowSound)) eyeBrowSound.Play();
        yield return t.LocalMove(stop + new Vector3(0, 195.5829f, 0), 0.2f).WaitForCompletion();
        yield return t.LocalMove(stop + new Vector3(861, 195.5829f, 0), 1f).WaitForCompletion();
        // Copied because the callback runs half a second later, when the field may hold another
        // finger.
        var finger = tempFinger;
        Visuals.Fade(finger, 0f, 0.5f, () => { if (Alive(finger)) finger.SetActive(false); });
        if (Alive(damageNail)) damageNail.SetActive(false);
        CutterRest(cutter);
        // The ring is still to be cut, so the cutter turns and parks at y -500 before CutterNext
        // asks for it again.
        if (!isRemoveRing)
        {
            t.LocalRotate(new Vector3(0, 0, -90), 0.5f);
            yield return t.LocalMove(new Vector3(0, -500, 0), 0.5f).WaitForCompletion();
        }
        CutterNext(cutter);
    }

    private void SetCutterOrders(int bottom, int top)
    {
        if (Alive(cutterBotomPart)) cutterBotomPart.sortingOrder = bottom;
        if (Alive(cutterTopPart)) cutterTopPart.sortingOrder = top;
    }

    private void CutterRest(SceneObject cutter)
    {
        SetCutterOrders(381, 390);
        var anim = cutter.GetComponent<Animator>();
        if (!Alive(anim)) return;
        // The Animator is switched off and starts over, so the second job does not begin in the
        // pose the first one ended in.
        anim.enabled = false;
        anim.Rebind();
    }

    /// <summary>The second of the cutter's two jobs advances; the first asks for the same tool again.</summary>
    private void CutterNext(SceneObject cutter)
    {
        if (isCutterOnceDone) AdvanceToNextTool();
        else if (Alive(toolManagementOBJ))
        {
            // the cut switched the cutter's contact off: it comes back for its second job able to touch again
            var contact = Alive(cutter) ? cutter.GetComponent<CircleCollider2D>() : null;
            if (Alive(contact)) contact.enabled = true;
            toolManagementOBJ.moveTheTool(toolManagementOBJ.currentTool, ContactEffects.TrayPosition);
        }
        isCutterOnceDone = true;
    }

    // ---- injections ----

    /// <summary>Plunger position, liquid position and liquid scale after each of the three injections.</summary>
    public static readonly (Vector3 Pump, Vector3 Liquid, Vector3 Scale)[] InjectionSteps =
    [
        (new(2.94f, 0.11f, 0), new(-1.93f, -0.033f, 0), new(-2.79f, 1.44f, 0)),
        (new(1.77f, 0.11f, 0), new(-2.51f, -0.033f, 0), new(-1.61f, 1.44f, 0)),
        (new(0.22f, 0.11f, 0), new(-3.287f, -0.033f, 0), new(-0.075f, 1.44f, 0)),
    ];

    public void InjectionLiquidFUN(string point, SceneObject tool, SceneObject target)
    {
        if (Alive(injectingSound)) injectingSound.Play();
        // The number before this injection picks the step: 0, 1, 2 for the three. A fourth call
        // still plays the sound and counts, but moves nothing.
        int count = injectionIterCount;
        injectionIterCount += 1;
        if (count >= InjectionSteps.Length) return;
        var (pump, liquidAt, scale) = InjectionSteps[count];
        if (Alive(injectionPump)) injectionPump.transform.LocalMove(pump, 1f);
        if (Alive(injectionLiquid)) injectionLiquid.transform.LocalMove(liquidAt, 1f);
        void AfterLiquid()
        {
            if (count == 2) Invoke(nameof(update_progress_with_delay), 1f);
            else update_progress_with_delay();
            var effects = Alive(tool) ? tool.GetComponent<ContactEffects>() : null;
            var at = Alive(effects) ? effects.needleAt : ContactEffects.DefaultNeedleAt;
            // Picks the skin to heal and the place the tool returns to; a name that is neither of
            // the first two counts as the third.
            var (area, back) = point switch
            {
                "injectionSprite_1" => (roughSkin_1, at[0]),
                "injectionSprite_2" => (roughSkin_2, at[1]),
                _ => (roughSkin_3, at[2]),
            };
            Visuals.Fade(area, 0f, 3f);
            if (!Alive(tool)) return;
            tool.transform.LocalMove(back, 1f).OnComplete(() =>
            {
                if (Alive(injectionNeedle)) injectionNeedle.maskInteraction = SpriteMaskInteraction.None;
                var mask = Alive(target) ? target.GetComponent<SpriteMask>() : null;
                if (Alive(mask)) mask.enabled = false;
                var d = Alive(tool) ? tool.GetComponent<Draggable>() : null;
                // The field already includes this injection, so 3 means the third is done: the
                // tool slides to x 5 at its present height and GlamfixEndingFun follows. Before
                // that, isCollided is cleared for the next injection.
                if (injectionIterCount == 3)
                {
                    if (Alive(d)) d.isCollided = true;
                    var p = tool.transform.localPosition;
                    tool.transform.LocalMove(new Vector3(5, p.y, 0), 0.5f).OnComplete(() => GlamfixEndingFun(tool));
                }
                else if (Alive(d)) d.isCollided = false;
            });
        }
        // Without the liquid object a 1 s timer takes the place of the tween, so the step still
        // goes on.
        if (Alive(injectionLiquid)) injectionLiquid.transform.Scale(scale, 1f).OnComplete(AfterLiquid);
        else Invoke(AfterLiquid, 1f);
    }
}
