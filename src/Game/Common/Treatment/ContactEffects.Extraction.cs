/*
 * Plays the tool chains that pull glass, splinters and worms out of their holes and that open and
 * empty the two large pimples. Run starts a chain for a matching contact; the contact marks the
 * tool as collided and turns the target's collider off, and nested tween callbacks then carry out
 * the moves, each starting the next. Hole positions are read from the target's name, pimple
 * positions from the component's fields. Flags on Extractions and the shared Counter carry state
 * from one pull to the next and decide whether the step advances, repeats or goes back to the tool
 * before.
 */
using System.Globalization;
using Glamourette.Engine;

namespace Glamourette.Game.Treatment;

public abstract partial class ContactEffects
{
    /// <summary>
    /// The local position a hole's name carries: the second "_" piece read as "x,y" (invariant
    /// culture); (0, 0, 0) when there is no such piece or it does not read.
    /// </summary>
    public static Vector3 parseThePosition(SceneObject target) => ParsePosition(target.name);

    /// <summary>
    /// Falls back to the origin on a bad name, so a caller that must tell a real "0,0" from an
    /// unreadable name needs TryParsePosition.
    /// </summary>
    public static Vector3 ParsePosition(string name) => TryParsePosition(name, out var p) ? p : Vector3.zero;

    /// <summary>Reads the "x,y" a hole's name carries; false when there is none or it does not read.</summary>
    public static bool TryParsePosition(string name, out Vector3 position)
    {
        // Set before the first exit, so each false return leaves (0, 0, 0) in the out value.
        position = Vector3.zero;
        // "SnakeHole_120,-45.5" splits into "SnakeHole" and "120,-45.5" and gives (120, -45.5, 0).
        // The position must follow the first underscore; an extra underscore earlier in the name
        // would shift it out of piece 1.
        var pieces = name.Split('_');
        if (pieces.Length < 2) return false;
        var parts = pieces[1].Split(',');
        if (parts.Length < 2) return false;
        // The comma separates x from y, so the decimals need a point; the invariant culture keeps
        // that true on devices whose locale writes decimals with a comma.
        if (!float.TryParse(parts[0], NumberStyles.Float, CultureInfo.InvariantCulture, out float x) ||
            !float.TryParse(parts[1], NumberStyles.Float, CultureInfo.InvariantCulture, out float y)) return false;
        position = new Vector3(x, y, 0);
        return true;
    }

    protected static SceneObject? Child(SceneObject obj, string name) => obj.transform.Find(name)?.sceneObject;

    /// <summary>
    /// Searches under the target's first child rather than the target itself, so the order of the
    /// target's children matters. A childless target gives null instead of reaching GetChild(0).
    /// </summary>
    protected static SceneObject? BoneUnderFirstChild(SceneObject target, string bone) =>
        target.transform.childCount > 0 ? target.transform.GetChild(0).Find(bone)?.sceneObject : null;

    /// <summary>The sound of the jaws closing (the level's pick sound).</summary>
    protected virtual AudioSource? PickSound => Extractions?.insectPickSound;

    /// <summary>
    /// Closes or opens the picker's two halves. When closing, the callback hangs on the bottom
    /// half's 0.3 s turn, or runs at once when there is no bottom half, so a chain does not stall
    /// on a tool without jaws.
    /// </summary>
    protected void Jaws(bool close, Action? then = null)
    {
        if (close)
        {
            var pick = PickSound;
            // The sound starts 0.22 s into the 0.3 s closing, just before the jaws meet. The
            // source is tested again because it may be gone by then.
            if (Alive(pick)) Invoke(() => { if (Alive(pick)) pick.Play(); }, 0.22f);
            if (Alive(topPicker)) topPicker.transform.LocalRotate(new Vector3(0, 0, -43), 0.3f);
            if (Alive(bottomPicker)) bottomPicker.transform.LocalRotate(new Vector3(0, 0, -47), 0.3f).OnComplete(then);
            else then?.Invoke();
            return;
        }
        // Opening returns both halves to -45 degrees, and the callback does not wait for that 0.1
        // s turn.
        if (Alive(topPicker)) topPicker.transform.LocalRotate(new Vector3(0, 0, -45), 0.1f);
        if (Alive(bottomPicker)) bottomPicker.transform.LocalRotate(new Vector3(0, 0, -45), 0.1f);
        then?.Invoke();
    }

    /// <summary>
    /// One pull and release: the bone stretches to f along x while the tool moves 15 units right of
    /// p, then both return. The continuation runs after two 0.25 s moves, 0.5 s in all, and hangs
    /// on the tool's move, so a missing bone does not hold it up.
    /// </summary>
    protected void Tug(SceneObject? bone, float f, Vector3 p, Action then)
    {
        if (Alive(bone)) bone.transform.ScaleX(f, 0.25f);
        var self = this;
        transform.LocalMove(new Vector3(p.x + 15, p.y, 0), 0.25f).OnComplete(() =>
        {
            if (Alive(bone)) bone.transform.ScaleX(1f, 0.25f);
            // The continuation is attached to this second move, so a tool destroyed during the
            // first one ends the chain here.
            if (Alive(self)) self.transform.LocalMove(new Vector3(p.x, p.y, 0), 0.25f).OnComplete(then);
        });
    }

    /// <summary>
    /// The recoil once the piece is free: out to f and back to 1, 0.2 s each way. Without a bone
    /// the end action runs immediately, so the clean-up it carries still happens.
    /// </summary>
    protected static void Snap(SceneObject? bone, float f, Action? end)
    {
        if (!Alive(bone))
        {
            end?.Invoke();
            return;
        }
        bone.transform.ScaleX(f, 0.2f).OnComplete(() =>
        {
            if (Alive(bone)) bone.transform.ScaleX(1f, 0.2f).OnComplete(end);
        });
    }

    /// <summary>
    /// Hides the objects holding the masks, not just the mask components; destroyed entries in the
    /// list are skipped.
    /// </summary>
    private void MasksOff()
    {
        foreach (var m in spriteMaskOBJs)
            if (Alive(m)) m.sceneObject.SetActive(false);
    }

    /// <summary>
    /// Wraps the forced variant, which plays the sound even if the previous one has not finished.
    /// </summary>
    private void ToolSoundAlways() => ToolSound(evenWhenPlaying: true);

    /// <summary>The tool leaves the player: its drag components off, its image deaf, its object hidden.</summary>
    protected void RetireTool()
    {
        // The pointer forwarder is switched off only together with a living Draggable.
        var d = Dragged;
        if (Alive(d))
        {
            d.enabled = false;
            d.UserControl = false;
            var e = GetComponent<DraggableEvents>();
            if (Alive(e)) e.enabled = false;
        }
        var img = GetComponent<Image>();
        if (Alive(img)) img.raycastTarget = false;
        // Comes last, after the components on the same object are set. The pimple chains call this
        // before they move the sequencer on, so their remaining steps run with the tool already
        // hidden.
        sceneObject.SetActive(false);
    }

    /// <summary>
    /// Sets the skin sprite's draw order for the length of a pull; without a skin object or
    /// renderer it does nothing.
    /// </summary>
    private void SkinOrder(int order)
    {
        var sr = Alive(spriteSkinOBJ) ? spriteSkinOBJ.GetComponent<SpriteRenderer>() : null;
        if (Alive(sr)) sr.sortingOrder = order;
    }

    /// <summary>
    /// Lets a chain remember the skin's order before changing it; 0 stands for no renderer.
    /// </summary>
    private int SkinOrderNow()
    {
        var sr = Alive(spriteSkinOBJ) ? spriteSkinOBJ.GetComponent<SpriteRenderer>() : null;
        return Alive(sr) ? sr.sortingOrder : 0;
    }

    /// <summary>
    /// Brings the same tool in again from the tray by passing the current index, so the step
    /// repeats. It uses the stored sequencer as it is, without the fresh lookup Advance makes.
    /// </summary>
    private void ComeBack()
    {
        var seq = toolManagementOBJ;
        if (Alive(seq)) seq.moveTheTool(seq.currentTool, TrayPosition);
    }

    // ---- glass and splinter (rows 21, 23) ----

    private void HolePull(SceneObject target, bool glass)
    {
        // Both guards come before the first move: the drag stops taking the tool, and the hole
        // can't trigger a second pull while this one plays.
        Collide();
        ColliderOff(target, destroy: false);
        var p = parseThePosition(target);
        SkinOrder(glass ? 250 : 180);
        var self = this;
        transform.LocalMove(p, Speed).OnComplete(() => Jaws(true, () =>
        {
            var piece = Child(target, glass ? "GlassCutPiece" : "bambooStickPiece");
            // From here the piece is a child of the tool, so the later move to x 905 carries it
            // out of the hole.
            if (Alive(piece)) piece.transform.SetParent(self.transform, true);
            var bone = BoneUnderFirstChild(target, glass ? "Glass_CUT_BONE" : "BambooFingerBone");
            float f = glass ? 1.3f : 2f;
            self.Tug(bone, f, p, () =>
            {
                self.ToolSoundAlways();
                // The recoil runs beside the exit move below. Glass takes its masks off when the
                // recoil ends; a splinter first fades the bone's first two children over 0.5 s,
                // and the masks go after the second fade, or at once if there is no second child.
                Snap(bone, f, glass ? self.MasksOff : () =>
                {
                    if (!Alive(bone)) return;
                    if (bone.transform.childCount > 0) Visuals.Fade(bone.transform.GetChild(0).sceneObject, 0f, 0.5f);
                    if (bone.transform.childCount > 1) Visuals.Fade(bone.transform.GetChild(1).sceneObject, 0f, 0.5f, self.MasksOff);
                    else self.MasksOff();
                });
                self.Progress();
                self.transform.LocalMove(new Vector3(905, p.y, 0), self.Speed).OnComplete(() =>
                {
                    var col = target.GetComponent<CircleCollider2D>();
                    if (Alive(col)) Destroy(col);
                    if (Alive(piece)) piece.SetActive(false);
                    self.Jaws(false);
                    // Two pulls finish the step, and glass and splinters share the one flag. The
                    // first finds it false, brings the tool back and sets it; the second finds it
                    // true and advances. The test must therefore come before the assignment.
                    // Without an extraction level the tool comes back each time.
                    var flags = self.Extractions;
                    if (flags is not null && flags.isGlassFromHandRemoved) self.Advance();
                    else self.ComeBack();
                    if (flags is not null) flags.isGlassFromHandRemoved = true;
                });
            });
        }));
    }

    // ---- worms (row 22) ----

    private void WormPull(SceneObject target)
    {
        // The number of worms to pull is the current step's totalData. The hand list is read
        // second and wins if both level flags are set; with no step n stays 0.
        var seq = toolManagementOBJ;
        int n = 0;
        if (Alive(seq))
        {
            if (seq.isGirlFaceLevel) n = CurrentStep(false)?.totalData ?? 0;
            if (seq.isGirlHandLevel) n = CurrentStep(true)?.totalData ?? 0;
        }
        var p = parseThePosition(target);
        // Must be read before SkinOrder(209) at the end of this method, since the worm chain puts
        // this value back after each pull but the last.
        int skin = SkinOrderNow();
        var self = this;
        transform.LocalMove(p, Speed).OnComplete(() => Jaws(true, () =>
        {
            var worm = Child(target, "WORM");
            // The mask is looked up now, while the worm is known to exist, and hidden later, just
            // before the worm is destroyed.
            var mask = Alive(worm) ? Child(worm, "mask") : null;
            if (Alive(worm)) worm.transform.SetParent(self.transform, true);
            var bone = Child(target, "wormBone");
            self.Tug(bone, 1.3f, p, () =>
            {
                self.Progress();
                self.ToolSound();
                Snap(bone, 1.3f, null);
                self.transform.LocalMove(new Vector3(905, p.y, 0), self.Speed).OnComplete(() =>
                {
                    // Counts finished pulls across contacts. With totalData 3 the first two pulls
                    // return the tool and the third resets the counter, fades the background sound
                    // to silence in 0.5 s and advances.
                    self.Counter++;
                    if (n == self.Counter)
                    {
                        self.Counter = 0;
                        var bg = self.Extractions?.insectsBGSound;
                        if (Alive(bg)) Tweens.To(() => bg.volume, v => bg.volume = v, 0f, 0.5f).SetTarget(bg);
                        self.Advance();
                        // The last worm ends these effects, so the return leg below must not run;
                        // hence the early return.
                        self.DropComponent();
                        return;
                    }
                    self.Jaws(false);
                    if (Alive(mask)) mask.SetActive(false);
                    if (Alive(worm)) Destroy(worm);
                    self.SkinOrder(skin);
                    // No sequencer call brings the tool back here, so the chain returns it to the
                    // hole itself and then clears isCollided, which lets the drag take it again
                    // for the next worm.
                    self.transform.LocalMove(p, self.Speed).OnComplete(() =>
                    {
                        var d = self.Dragged;
                        if (Alive(d)) d.isCollided = false;
                    });
                });
            });
        }));
        // These lines run at the contact itself, before the tweened callbacks above, so the target
        // is out of play while the tool is still on its way.
        ColliderOff(target, destroy: false);
        Collide();
        SkinOrder(209);
    }

    // ---- the cutter's glass (row 25) ----

    private void CutterGlassPull(SceneObject target)
    {
        Collide();
        ColliderOff(target, destroy: false);
        var p = parseThePosition(target);
        // Raises the sprite of the first child's first child to order 255 for the cut; both levels
        // are checked because either may be childless.
        if (transform.childCount > 0 && transform.GetChild(0).childCount > 0)
        {
            var sr = transform.GetChild(0).GetChild(0).sceneObject.GetComponent<SpriteRenderer>();
            if (Alive(sr)) sr.sortingOrder = 255;
        }
        var self = this;
        transform.LocalMove(p, Speed).OnComplete(() =>
        {
            var anim = self.GetComponent<Animator>();
            if (Alive(anim)) anim.enabled = true;
            // The cut lasts as long as this 0.7 s turn to -90 degrees, with the tool's animator
            // running beside it; the glass is taken once the turn ends.
            self.transform.LocalRotate(new Vector3(0, 0, -90), 0.7f).OnComplete(() =>
            {
                var piece = Child(target, "GlassCutPiece");
                if (Alive(piece)) piece.transform.SetParent(self.transform, true);
                var bone = BoneUnderFirstChild(target, "Glass_CUT_BONE");
                self.Tug(bone, 1.3f, p, () =>
                {
                    self.Progress();
                    self.ToolSound();
                    Snap(bone, 1.3f, self.MasksOff);
                    self.transform.LocalMove(new Vector3(905, p.y, 0), self.Speed).OnComplete(() =>
                    {
                        var col = target.GetComponent<CircleCollider2D>();
                        if (Alive(col)) Destroy(col);
                        // Unlike the picker's glass, one piece completes this step, so no flag is
                        // consulted.
                        self.Advance();
                    });
                });
            });
        });
    }

    // ---- the two large pimples (rows 14, 13) ----

    private void PimpleOpening(SceneObject target)
    {
        // Read before the rename below, which removes the text it looks for. It picks the pair of
        // positions, not whether this is the first pimple opened.
        bool second = target.name.Contains("LARGE_Pimple_2", StringComparison.Ordinal);
        // The new name takes the pimple out of row 14 and makes it match row 13, so the pus
        // remover can work on it; the suffix keeps telling the two pimples apart.
        target.name = second ? "PimpleWorkDone_2" : "PimpleWorkDone_1";
        ColliderOff(target, destroy: false);
        Collide();
        var dummy = Child(target, "dummyOBJ");
        if (Alive(dummy)) dummy.SetActive(true);
        var (p, r) = second ? (pimpleP_2, pimpleR_2) : (pimpleP_1, pimpleR_1);
        var self = this;
        // The tool goes to p, in to r, where the hole appears, and back to p before it leaves for
        // the exit.
        transform.LocalMove(p, Speed).OnComplete(() => self.transform.LocalMove(r, self.Speed).OnComplete(() =>
        {
            var hole = Child(target, "pimple_Hole");
            if (Alive(hole)) hole.SetActive(true);
            self.ToolSoundAlways();
            self.transform.LocalMove(p, self.Speed).OnComplete(() =>
            {
                self.Progress();
                self.transform.LocalMove(extractionExit, self.Speed).OnComplete(() =>
                {
                    self.RetireTool();
                    self.Advance();
                    var flags = self.Extractions;
                    if (flags is null) return;
                    // The first opening sets the flag and keeps the component, because the
                    // turn-taking after the pus removal can call this tool back for the other
                    // pimple. The second finds the flag set and drops the component.
                    if (flags.isLargePimpleBlast_1st) self.DropComponent();
                    flags.isLargePimpleBlast_1st = true;
                });
            });
        }));
    }

    /// <summary>The pus comes out of a pimple: its dummy and hole go, its pus effect shows, and the pimple and its holder hide.</summary>
    protected static void PusOut(SceneObject target)
    {
        var dummy = Child(target, "dummyOBJ");
        if (Alive(dummy))
        {
            Visuals.Hide(dummy);
            dummy.SetActive(false);
        }
        var hole = Child(target, "pimple_Hole");
        if (Alive(hole)) hole.SetActive(false);
        var pus = Child(target, "PussEffect");
        if (Alive(pus)) pus.SetActive(true);
        // Hidden through Visuals rather than deactivated: PussEffect is a child of the pimple and
        // would be switched off with an inactive parent. The holder is treated the same way for
        // that reason.
        Visuals.Hide(target);
        if (Alive(target.transform.parent)) Visuals.Hide(target.transform.parent!.sceneObject);
    }

    private void PusRemoval(SceneObject target)
    {
        bool second = target.name.Contains("PimpleWorkDone_2", StringComparison.Ordinal);
        // Takes the pimple out of row 13 and into row 19, where the cream matches it; SpreadPaste
        // also reads this name to choose the full-size dab.
        target.name = "pimplePusRemoverDONE";
        ColliderOff(target, destroy: false);
        Collide();
        var (q, sPos) = second ? (pusQ_2, pusS_2) : (pusQ_1, pusS_1);
        var self = this;
        // The tool goes to q, in to sPos, where the pus comes out, and back to q; the
        // after-picture appears once it has backed away.
        transform.LocalMove(q, Speed).OnComplete(() => self.transform.LocalMove(sPos, self.Speed).OnComplete(() =>
        {
            PusOut(target);
            self.transform.LocalMove(q, self.Speed).OnComplete(() =>
            {
                self.Progress();
                var after = Child(target, "AFTER_PUS");
                if (Alive(after)) after.SetActive(true);
                self.transform.LocalMove(extractionExit, self.Speed).OnComplete(() =>
                {
                    self.RetireTool();
                    self.TakeTurns(second);
                });
            });
        }));
    }

    /// <summary>
    /// Decides what follows an emptied pimple. With two pimples the first removal goes back one
    /// tool so the other can be opened, and the second advances. A level marked as having a single
    /// pimple advances straight away when that pimple is number 2.
    /// </summary>
    private void TakeTurns(bool second)
    {
        var flags = Extractions;
        if (flags is null) return;
        if (second && flags.IS_ONLY_ONE_PIMPLE)
        {
            Advance(clear: true);
            if (flags.isLargePimplePUSSed_1st) DropComponent();
            return;
        }
        if (flags.is1stPussPimpleBlast)
        {
            Advance(clear: second);
            // Tested before it is set on the next line, so the removal that sets the flag still
            // keeps the component.
            if (flags.isLargePimplePUSSed_1st) DropComponent();
            flags.isLargePimplePUSSed_1st = true;
            flags.is1stPussPimpleBlast = true;
            return;
        }
        // Reached while is1stPussPimpleBlast is false; setting it afterwards sends the next
        // removal down the advancing branch.
        GoBack(clear: second);
        flags.is1stPussPimpleBlast = true;
    }

    /// <summary>
    /// The mirror of Advance: from tool 5 it returns to tool 4 and aims progress at that tool's
    /// segment, emptied on request so it can fill again.
    /// </summary>
    private void GoBack(bool clear)
    {
        var seq = Alive(toolManagementOBJ) ? toolManagementOBJ : toolManagementOBJ = FindSequencer();
        if (!Alive(seq)) return;
        // Worked out once before the move, so the tool and the segment share an index whatever the
        // move does to currentTool.
        int back = seq.currentTool - 1;
        seq.moveTheTool(back, TrayPosition);
        var segment = seq.Segment(back);
        if (!Alive(segment)) return;
        seq.targetProgressionSegment = segment;
        if (clear && Alive(segment.greenFiller)) segment.greenFiller.fillAmount = 0f;
    }
}
