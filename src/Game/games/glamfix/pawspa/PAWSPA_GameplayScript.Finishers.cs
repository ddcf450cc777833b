/*
 * Ends the steps of the pet treatment: each finisher drops the tool's contact component, fades the
 * damage that was treated and moves the sequencer on. RunFinisher hands a finisher's name to
 * PatchFinishers. The finishers given a cell parent also start destroyParentOBJ, which empties
 * tempListClonesField half a second later, while the two foot finishers fade the cells in that
 * list instead. The syringe works apart from them: injectionIterCount picks the positions of each
 * transfer, and the third one leads to GlamfixEndingFun, which opens the make-up grid.
 */
using System.Collections;
using Glamourette.Engine;
using Glamourette.Game.Treatment;

namespace PAWSPA;

/// <summary>The pet treatment's finishers: what a level shows when a step's patches are done; the player then takes the next tool.</summary>
public sealed partial class PAWSPA_GameplayScript : IPatchFinishers
{
    public List<SpriteRenderer> makeUpSprites = new(), redRashesSprites = new(), damagedHairs = new(), damagedLips = new();
    public List<SpriteRenderer> damagedSpritesRedPartFoot_1 = new(), damagedSpritesRedPartFoot_2 = new();
    /// <summary>UI stand-ins of the sprite lists above, faded with them.</summary>
    public List<Graphic> makeUpPictures = new(), redRashesPictures = new(), damagedHairPictures = new(), damagedLipPictures = new();
    public List<Graphic> redPartFoot_1Pictures = new(), redPartFoot_2Pictures = new();
    public SpriteRenderer? actualLip, eyeCaps;
    /// <summary>
    /// Replaces the sprite on eyeCaps once the make-up is removed; when null, removeDamageMakeUP
    /// leaves that sprite as it is.
    /// </summary>
    public Sprite? actualEye;
    public SceneObject? healedCutPart;
    public SceneObject? injectionPump, injectionLiquid, roughSkin_1, roughSkin_2, roughSkin_3;
    public AudioSource? injectingSound;
    /// <summary>
    /// Transfers begun so far: 0 before the first call and 3 once the third has started, the value
    /// AfterLiquid tests for the ending.
    /// </summary>
    public int injectionIterCount;

    /// <summary>A finisher the sequencer calls by name when a patch list is done.</summary>
    public void RunFinisher(string finisher, SceneObject? patches, SceneObject? tool) => PatchFinishers.Run(this, finisher, patches, tool, "pet treatment");

    /// <summary>
    /// Destroys the tool's collision component, so the finished tool reports no more contacts
    /// through it; a missing tool or component is passed over.
    /// </summary>
    private static void DropContacts(SceneObject? tool)
    {
        var c = Alive(tool) ? tool.GetComponent<PAWSPA_collisionScript>() : null;
        if (Alive(c)) Destroy(c);
    }

    private static void FadeOut(List<SpriteRenderer> sprites, List<Graphic> pictures, float seconds, bool deactivate = false)
    {
        foreach (var o in sprites.Where(s => Alive(s)).Select(s => s.sceneObject).Concat(pictures.Where(g => Alive(g)).Select(g => g.sceneObject)))
        {
            var obj = o;
            // An object may be destroyed while it fades, so the callback tests it again before
            // touching it.
            Visuals.Fade(obj, 0f, seconds, deactivate ? () => { if (Alive(obj)) obj.SetActive(false); } : null);
        }
    }

    /// <summary>
    /// Works on the tool of the current Step, so both callers run it before they call Next().
    /// </summary>
    private void RemoveSecondTriggerOfTheStep()
    {
        var t = Step?.tool;
        if (Alive(t)) PAWSPA_ToolsManagement.RetireSecondTrigger(t);
    }

    public void removeDamageMakeUP(SceneObject? cells, SceneObject? tool)
    {
        DropContacts(tool);
        FadeOut(makeUpSprites, makeUpPictures, 0.5f);
        if (Alive(eyeCaps) && actualEye is not null) eyeCaps.sprite = actualEye;
        Next();
        StartRoutine(destroyParentOBJ(cells));
    }

    /// <summary>The rashes are gone: they fade, the tool leaves and the tools-next button comes.</summary>
    public void removeRedRashes(SceneObject? cells, SceneObject? tool)
    {
        DropContacts(tool);
        if (Alive(healedCutPart))
        {
            // The local keeps the callback on the object that was faded, even if the field is set
            // to another one meanwhile.
            var healed = healedCutPart;
            Visuals.Fade(healed, 0f, 0.5f, () => { if (Alive(healed)) healed.SetActive(false); });
        }
        FadeOut(redRashesSprites, redRashesPictures, 0.5f, deactivate: true);
        if (Alive(eyeWaterParticles)) eyeWaterParticles.Stop();
        RemoveSecondTriggerOfTheStep();
        // With a live tool, Next() waits for the 1 s slide, by which time destroyParentOBJ has
        // emptied the cell list at 0.5 s. With no tool, Next() runs at once and the list is
        // emptied after it.
        if (Alive(tool))
            tool.transform.LocalMoveX(909.4f, 1f).OnComplete(() =>
            {
                Next();
                if (Alive(tool)) tool.SetActive(false);
            });
        else Next();
        StartRoutine(destroyParentOBJ(cells));
    }

    public void healedTheLip(SceneObject? cells, SceneObject? tool)
    {
        DropContacts(tool);
        FadeOut(damagedLips, damagedLipPictures, 0.5f);
        // The healed lip fades in over the same 0.5 s in which the damaged one fades out, so one
        // turns into the other.
        if (Alive(actualLip)) Visuals.Fade(actualLip.sceneObject, 1f, 0.5f);
        Next();
        StartRoutine(destroyParentOBJ(cells));
    }

    /// <summary>The first paste patches are healed: the pet blinks, the patches fade over 2 s and the next step comes at once.</summary>
    public void healedTheRedPart_1_Foot(SceneObject? tool)
    {
        DropContacts(tool);
        StartRoutine(eyeBlinking());
        FadeOut(damagedSpritesRedPartFoot_1, redPartFoot_1Pictures, 2f, deactivate: true);
        FadeTreatedCells();
        // Goes straight to index currentTool + 1 instead of through Next(): from tool 4 it moves
        // to tool 5 while the 2 s fades still run. Without a sequencer no tool is moved.
        var seq = Seq;
        if (seq is not null) seq.moveTheTool(seq.currentTool + 1, PAWSPA_ToolsManagement.NextToolPosition);
    }

    public void healedTheRedPart_2_Foot(SceneObject? tool)
    {
        DropContacts(tool);
        FadeOut(damagedSpritesRedPartFoot_2, redPartFoot_2Pictures, 2f, deactivate: true);
        FadeTreatedCells();
        Next();
    }

    /// <summary>
    /// Clears the cells from view for the foot steps without destroying them: each is switched off
    /// after its 2 s fade and stays in tempListClonesField.
    /// </summary>
    private void FadeTreatedCells()
    {
        foreach (var cell in tempListClonesField)
        {
            if (!Alive(cell)) continue;
            var c = cell;
            Visuals.Fade(c, 0f, 2f, () => { if (Alive(c)) c.SetActive(false); });
        }
    }

    public void removeDamageHairs(SceneObject? cells, SceneObject? tool)
    {
        DropContacts(tool);
        FadeOut(damagedHairs, damagedHairPictures, 0.5f);
        // Step is read before Next(), so the indicator that gets hidden belongs to the step just
        // finished.
        var step = Step;
        if (step is not null && Alive(step.Indicator)) step.Indicator.SetActive(false);
        RemoveSecondTriggerOfTheStep();
        Next();
        StartRoutine(destroyParentOBJ(cells));
    }

    /// <summary>Half a second later the cell parent goes and the treated cells are forgotten.</summary>
    public IEnumerator destroyParentOBJ(SceneObject? cells)
    {
        // The wait equals the 0.5 s fades of the finishers that start this routine. The list is
        // emptied even if cells is null or already gone.
        yield return new WaitSeconds(0.5f);
        if (Alive(cells)) Destroy(cells);
        tempListClonesField.Clear();
    }

    // ---- the syringe ----

    /// <summary>
    /// One of the three liquid transfers of the syringe (the make-over's positions and timings, no
    /// progress, no needle mask); the third ends the treatment with the syringe.
    /// </summary>
    public void InjectionLiquidFUN(string injectionPart, SceneObject transformObject, SceneObject otherObject)
    {
        if (Alive(injectingSound)) injectingSound.Play();
        // Holds the value before the increment, so the three transfers use rows 0, 1 and 2. A call
        // past the table's end still plays the sound and is counted, but moves nothing.
        int count = injectionIterCount;
        injectionIterCount += 1;
        if (count >= GLAMFIX_ASMR.GameplayScript.InjectionSteps.Length) return;
        var (pump, liquidAt, scale) = GLAMFIX_ASMR.GameplayScript.InjectionSteps[count];
        var tool = transformObject;
        if (Alive(injectionPump)) injectionPump.transform.LocalMove(pump, 1f);
        if (Alive(injectionLiquid)) injectionLiquid.transform.LocalMove(liquidAt, 1f);
        // Runs 1 s into the transfer, when the liquid has finished scaling: the treated skin
        // starts its 3 s fade while the tool moves to the position kept for that area.
        void AfterLiquid()
        {
            var effects = Alive(tool) ? tool.GetComponent<ContactEffects>() : null;
            var at = Alive(effects) ? effects.needleAt : ContactEffects.DefaultNeedleAt;
            // Any name other than the first two counts as the third area, so it fades roughSkin_3
            // and reads at[2].
            var (area, back) = injectionPart switch
            {
                "injectionSprite_1" => (roughSkin_1, at[0]),
                "injectionSprite_2" => (roughSkin_2, at[1]),
                _ => (roughSkin_3, at[2]),
            };
            Visuals.Fade(area, 0f, 3f);
            if (!Alive(tool)) return;
            tool.transform.LocalMove(back, 1f).OnComplete(() =>
            {
                var d = Alive(tool) ? tool.GetComponent<Draggable>() : null;
                // Tests the field, which the third call has raised to 3. The ending comes 2.5 s
                // after that call (1 s liquid, 1 s back, 0.5 s aside), while the skin's 3 s fade
                // is still running.
                if (injectionIterCount == 3)
                {
                    if (Alive(d)) d.isCollided = true;
                    var p = tool.transform.localPosition;
                    // The tool slides aside at its own height and is handed on, because
                    // closeInjectionPart finds the holder to switch off through the tool's parent.
                    tool.transform.LocalMove(new Vector3(5, p.y, 0), 0.5f).OnComplete(() => GlamfixEndingFun(tool));
                    return;
                }
                // Reached after the first two transfers only; the third returns above with
                // isCollided left true.
                var mask = Alive(otherObject) ? otherObject.GetComponent<SpriteMask>() : null;
                if (Alive(mask)) mask.enabled = false;
                if (Alive(d)) d.isCollided = false;
            });
        }
        // With no liquid to scale, a 1 s Invoke replaces the tween, so the transfer keeps its
        // timing and the ending can still be reached.
        if (Alive(injectionLiquid)) injectionLiquid.transform.Scale(scale, 1f).OnComplete(AfterLiquid);
        else Invoke(AfterLiquid, 1f);
    }
}
