/*
 * Plays out what happens when a pet tool touches a target, with PetContact choosing the method by
 * row number. A typical method switches the target's collider off, calls Collide, then runs a
 * chain of tweens in which each completion callback starts the next move, so the method itself
 * returns long before the animation is over. Those callbacks run later, when the tool or target
 * may be gone, which is why many of them test Alive first. Steps that need several contacts count
 * them in Counter and compare it with the step's totalData. A chain usually ends in Next, which
 * shows the tools-next button, or in RequestNextStep, which moves on without it.
 */
using System.Collections;
using System.Globalization;
using Glamourette.Engine;
using Glamourette.Game.Treatment;

namespace PAWSPA;

/// <summary>
/// The treatment rows in their pet form: no progress, fixed durations, the steps ending on the
/// tools-next button (or going straight on where the pet's tool asks for it), the tool's own skin
/// and the target's own mask for the pickers.
/// </summary>
public sealed partial class PAWSPA_collisionScript
{
    // where the large pimples' needle and pus remover go on a pet level
    public static readonly Vector3 PetNeedleP_2 = new(448, -186, 0), PetNeedleR_2 = new(385, -123, 0);
    /// <summary>
    /// In each needle pair x falls by as much as y rises, so the stroke is a straight diagonal:
    /// here 343 to 268 is 75 less and -434 to -359 is 75 more. Changing one end alone bends the
    /// stroke.
    /// </summary>
    public static readonly Vector3 PetNeedleP_1 = new(343, -434, 0), PetNeedleR_1 = new(268, -359, 0);
    public static readonly Vector3 PetPusQ_2 = new(464, -195, 0), PetPusS_2 = new(406, -137, 0);
    public static readonly Vector3 PetPusQ_1 = new(367, -449, 0), PetPusS_1 = new(301, -383, 0);

    /// <summary>
    /// Puts the pet positions into the fields that PetPimpleOpening and PetPusRemoval read when
    /// they choose between the two pimples, so it has to happen before the first contact.
    /// </summary>
    public PAWSPA_collisionScript()
    {
        (pimpleP_2, pimpleR_2, pimpleP_1, pimpleR_1) = (PetNeedleP_2, PetNeedleR_2, PetNeedleP_1, PetNeedleR_1);
        (pusQ_2, pusS_2, pusQ_1, pusS_1) = (PetPusQ_2, PetPusS_2, PetPusQ_1, PetPusS_1);
    }

    /// <summary>
    /// ExtractionStep is the time of one leg, not of the whole job: the large pimple rows run four
    /// legs one after another, 4 x 0.5 = 2 seconds in all.
    /// </summary>
    public const float ExtractionStep = 0.5f, NeedleApproach = 1f;

    protected override AudioSource? PickSound => gameplayOBJ?.insectPickSound;

    private void LogY() => Log.Info(transform.localPosition.y.ToString(CultureInfo.InvariantCulture));

    private static void Vibrate() => PAWSPA_Vibration.VibrateIfOn();

    private void BrushSound()
    {
        // A sound that is still playing is left alone, so a quick sweep over several targets does
        // not restart it at each one.
        var s = gameplayOBJ?.eyeBrowSound;
        if (Alive(s) && !s.isPlaying) s.Play();
    }

    /// <summary>
    /// Accepts a target that is already gone, because some callers reach it from a tween callback.
    /// It removes the collider for good, where ColliderOff only disables it and needs a live
    /// target.
    /// </summary>
    private static void DestroyCollider(SceneObject target)
    {
        var c = Alive(target) ? target.GetComponent<CircleCollider2D>() : null;
        if (Alive(c)) Destroy(c);
    }

    /// <summary>
    /// Looks up the step at currentTool in the hand list or the face list. The result is null
    /// without a sequencer, with an index outside the list, or when the entry is not the pet kind
    /// of tool, so callers must handle null.
    /// </summary>
    private PAWSPA_ToolsManagement.myTools? StepIn(bool hand)
    {
        var seq = Seq;
        if (!Alive(seq)) return null;
        var list = hand ? seq.GameTools_GirlHand : seq.GameTools;
        return seq.currentTool >= 0 && seq.currentTool < list.Count ? list[seq.currentTool] as PAWSPA_ToolsManagement.myTools : null;
    }

    /// <summary>The current step's count: of the face list on a face level, of the hand list on a hand level (the hand list wins).</summary>
    private int StepTotal()
    {
        // The hand test comes second and overwrites n: with both flags set, a face total of 5 and
        // a hand total of 3 give 3, and a missing hand step gives 0 even though the face list has
        // one.
        var seq = Seq;
        if (!Alive(seq)) return 0;
        int n = 0;
        if (seq.isGirlFaceLevel) n = StepIn(false)?.totalData ?? 0;
        if (seq.isGirlHandLevel) n = StepIn(true)?.totalData ?? 0;
        return n;
    }

    /// <summary>
    /// Goes straight to the tool after the current one, where Next only brings up the button.
    /// </summary>
    private void RequestNextStep()
    {
        var seq = Seq;
        if (Alive(seq)) seq.moveTheTool(seq.currentTool + 1, PAWSPA_ToolsManagement.NextToolPosition);
    }

    /// <summary>The first sprite under the target (not its own): the picked thing's layer.</summary>
    private static SpriteRenderer? SpriteUnder(SceneObject target)
    {
        // The search covers the target itself as well as its children, inactive ones included, so
        // the target's own renderer has to be skipped by reference.
        foreach (var s in target.GetComponentsInChildren<SpriteRenderer>(true))
            if (!ReferenceEquals(s.sceneObject, target)) return s;
        return null;
    }

    /// <summary>The first sprite mask on the target or among its children: it goes when the piece is out.</summary>
    private static void TargetMaskOff(SceneObject target)
    {
        if (!Alive(target)) return;
        var mask = target.GetComponentInChildren<SpriteMask>(true);
        if (!Alive(mask)) return;
        // A mask on the target itself is only disabled, so that the target object stays active; a
        // mask on a child takes its whole object with it.
        if (ReferenceEquals(mask.sceneObject, target)) mask.enabled = false;
        else mask.sceneObject.SetActive(false);
    }

    /// <summary>
    /// The position a hole's name carries. A name without one cannot be pulled: the error is logged
    /// and the tool is handed back to the player (it takes the pointer and may be dragged again).
    /// </summary>
    private bool HolePosition(SceneObject target, out Vector3 p)
    {
        if (TryParsePosition(target.name, out p)) return true;
        Log.Error($"The hole '{target.name}' carries no \"x,y\" position; '{name}' is given back");
        // PetWormPull has already turned the pointer off by the time the name is parsed, so it is
        // turned on again here. The false result also makes PetContact stop going through the
        // remaining rows.
        TakesPointer(true);
        var d = GetComponent<Draggable>();
        if (Alive(d)) d.isCollided = false;
        return false;
    }

    // ---- insects (row 1) ----

    private void PetInsectKnockedOff(SceneObject target)
    {
        // Rows are matched on the target's name, so renaming it changes what a later contact can
        // match.
        target.name = "removedSmallInsects";
        BrushSound();
        DestroyCollider(target);
        Counter++;
        var body = target.GetComponent<Rigidbody2D>();
        // With gravity on, the insect drops out of the picture by itself.
        if (Alive(body)) body.gravityScale = 1f;
        var step = StepIn(hand: true);
        // The step ends two insects early: with a totalData of 10 the eighth one resets the
        // counter, removes the tool's edge collider and has killAllTheANTs deal with the rest.
        // Only the hand list is consulted, so without a hand step this end is not reached.
        if (step is null || step.totalData - 2 != Counter) return;
        Counter = 0;
        var edge = GetComponent<EdgeCollider2D>();
        if (Alive(edge)) Destroy(edge);
        if (Alive(gameplayOBJ)) gameplayOBJ.killAllTheANTs();
    }

    // ---- brushes (rows 2 to 5) ----

    private void PetBrush(SceneObject target, List<SceneObject>? clones, bool destroyCollider, bool nailPolish = false)
    {
        BrushSound();
        if (destroyCollider) DestroyCollider(target);
        else ColliderOff(target);
        Visuals.Reveal(target);
        // The full scale must be read before it is set to zero, because the tween grows the target
        // back to this value; read afterwards, the target would stay invisible.
        var own = target.transform.localScale;
        target.transform.localScale = Vector3.zero;
        target.transform.Scale(own, 0.25f);
        var ctl = gameplayOBJ;
        if (nailPolish && Alive(ctl))
        {
            ctl.showGridNextBtnFun();
            ctl.tempListClones.Add(target);
        }
        // The list is chosen by PetContact to suit the brush and may be null, in which case there
        // is nothing to remove. The removal precedes enableNextBtnFun, so the list no longer holds
        // this target when that runs.
        clones?.Remove(target);
        if (Alive(ctl)) ctl.enableNextBtnFun();
    }

    // ---- pus squeeze (rows 6, 7) ----

    private void PetPusSqueeze(SceneObject target, bool small)
    {
        target.name = small ? "SAMAL_PIMPLE_DONE" : "LARGE_PIMPLE_DONE";
        ColliderOff(target);
        Collide();
        var to = small ? new Vector3(126, 300, 0) : new Vector3(-64, 524.06f, 0);
        var self = this;
        transform.LocalMove(to, ApproachTime).OnComplete(() =>
        {
            // The hand's animator is expected on the tool's first child; without a child or an
            // animator the hand simply arrives without its squeeze animation.
            if (!Alive(self) || self.transform.childCount == 0) return;
            var anim = self.transform.GetChild(0).sceneObject.GetComponent<Animator>();
            if (!Alive(anim)) return;
            anim.controller = small ? self.gameplayOBJ?.smallPUSShandAnim : self.gameplayOBJ?.largePUSShandAnim;
            anim.enabled = true;
        });
        // The burst routine is started alongside the approach and not from its callback, so the
        // early returns above cannot keep the step from ending.
        StartRoutine(PetBurst(target));
    }

    /// <summary>The squeezed pimple swells and bursts; the hand leaves and the tools-next button comes.</summary>
    private IEnumerator PetBurst(SceneObject target) => SwellAndBurst(target, () =>
    {
        var self = this;
        transform.LocalMoveX(703f, ExitTime).OnComplete(() =>
        {
            if (!Alive(self)) return;
            // Next comes before DropComponent because it still needs this component to reach the
            // sequencer.
            self.Next();
            self.DropComponent();
        });
    });

    // ---- the syringe (row 12) ----

    private void PetNeedle(SceneObject target)
    {
        ColliderOff(target);
        Collide();
        // The last character of the name picks the point: a name ending in 1 gives index 0, one
        // ending in 3 gives 2, and one ending in 0 gives -1, which the next test turns away along
        // with anything beyond either array.
        int k = target.name[^1] - '1';
        if (k < 0 || k >= needleAt.Length || k >= needleIn.Length) return;
        // Keeps the name as it was at contact, since it is handed on only after both moves, two
        // seconds later.
        var point = target.name;
        var self = this;
        transform.LocalMove(needleAt[k], NeedleApproach).OnComplete(() =>
        {
            // The target is revealed before the tool is checked, so it appears even if the syringe
            // has gone meanwhile.
            if (Alive(target)) Visuals.Reveal(target);
            if (!Alive(self)) return;
            self.transform.LocalMove(self.needleIn[k], 1f).OnComplete(() =>
            {
                // This method ends no step itself; what follows the injection is left to
                // InjectionLiquidFUN.
                if (Alive(self) && Alive(target) && Alive(self.gameplayOBJ)) self.gameplayOBJ.InjectionLiquidFUN(point, self.sceneObject, target);
            });
        });
    }

    // ---- the two large pimples (rows 14, 13) ----

    private void PetPimpleOpening(SceneObject target)
    {
        bool second = Has(target.name, "LARGE_Pimple_2");
        // The number kept in the new name is what PetPusRemoval later reads to find the right pair
        // of positions. A name without "LARGE_Pimple_2" counts as the first pimple.
        target.name = second ? "PimpleWorkDone_2" : "PimpleWorkDone_1";
        ColliderOff(target);
        Collide();
        // The tool now moves by itself, so the player must not be able to drag it out of the
        // running chain.
        TakesPointer(false);
        var dummy = Child(target, "dummyOBJ");
        if (Alive(dummy)) dummy.SetActive(true);
        var (p, r) = second ? (pimpleP_2, pimpleR_2) : (pimpleP_1, pimpleR_1);
        var self = this;
        // The path is p, r, p and then the exit. The hole opens at r, one second in, when the
        // needle is at the far end of its stroke.
        transform.LocalMove(p, ExtractionStep).OnComplete(() => self.transform.LocalMove(r, ExtractionStep).OnComplete(() =>
        {
            var hole = Child(target, "pimple_Hole");
            if (Alive(hole)) hole.SetActive(true);
            self.ToolSound(evenWhenPlaying: true);
            self.transform.LocalMove(p, ExtractionStep).OnComplete(() =>
                self.transform.LocalMove(self.extractionExit, ExtractionStep).OnComplete(() =>
                {
                    self.RetireTool();
                    self.RequestNextStep();
                    var ctl = self.gameplayOBJ;
                    if (!Alive(ctl)) return;
                    // The flag lives on the level, so it outlasts a single contact: the contact
                    // that finds it false leaves the component in place and sets it, and a later
                    // one finds it true and drops the component.
                    if (ctl.isLargePimpleBlast_1st) self.DropComponent();
                    ctl.isLargePimpleBlast_1st = true;
                }));
        }));
    }

    private void PetPusRemoval(SceneObject target)
    {
        // The name must be read before the next line overwrites it, as it alone tells the two
        // pimples apart.
        bool second = Has(target.name, "PimpleWorkDone_2");
        target.name = "pimplePusRemoverDONE";
        ColliderOff(target);
        Collide();
        TakesPointer(false);
        var (q, sPos) = second ? (pusQ_2, pusS_2) : (pusQ_1, pusS_1);
        var self = this;
        transform.LocalMove(q, ExtractionStep).OnComplete(() => self.transform.LocalMove(sPos, ExtractionStep).OnComplete(() =>
        {
            // The pus goes at the far end of the stroke, after 1 second, and the AFTER_PUS child
            // shows half a second later when the tool is back at q.
            PusOut(target);
            self.transform.LocalMove(q, ExtractionStep).OnComplete(() =>
            {
                var after = Child(target, "AFTER_PUS");
                if (Alive(after)) after.SetActive(true);
                self.transform.LocalMove(self.extractionExit, ExtractionStep).OnComplete(() =>
                {
                    self.RetireTool();
                    self.Next();
                    var ctl = self.gameplayOBJ;
                    if (!Alive(ctl)) return;
                    // This flag is tested before it is set below, so a contact that finds it false
                    // cannot reach the inner test or DropComponent.
                    if (ctl.is1stPussPimpleBlast)
                    {
                        if (ctl.isLargePimplePUSSed_1st) self.DropComponent();
                        ctl.isLargePimplePUSSed_1st = true;
                    }
                    ctl.is1stPussPimpleBlast = true;
                });
            });
        }));
    }

    // ---- sprays (rows 15, 16) ----

    private void PetSprayKill(SceneObject target, bool parentAnimator)
    {
        ColliderOff(target);
        // Row 15 expects the animator on the target's parent, row 16 on the target itself. It is
        // stopped first so that it does not go on posing the insect while the killing tween plays.
        var owner = parentAnimator ? target.transform.parent?.sceneObject : target;
        var anim = Alive(owner) ? owner.GetComponent<Animator>() : null;
        if (Alive(anim)) anim.enabled = false;
        foreach (var a in target.GetComponents<TweenAnimation>())
            if (a.id == "spiderKillingMode") a.DoRestart();
        StartRoutine(PetKill(target));
    }

    /// <summary>A sprayed insect drops a second later; the last one of the step sends the spray out.</summary>
    private IEnumerator PetKill(SceneObject target)
    {
        Vibrate();
        yield return new WaitSeconds(1f);
        // The target can be destroyed during the one second wait, so it is checked again before
        // use.
        if (!Alive(target)) yield break;
        var sr = target.GetComponent<SpriteRenderer>();
        if (Alive(sr)) sr.sortingOrder = 300;
        // The body added here is what makes the insect fall; one that already has a body keeps it.
        if (!Alive(target.GetComponent<Rigidbody2D>())) target.AddComponent<Rigidbody2D>();
        var step = StepIn(hand: false);
        if (step is null) yield break;
        // The step's own list serves as the count here, not Counter: with three insects it shrinks
        // to 2, 1 and 0, and only at 0 does the spray fall silent and leave.
        step.data.Remove(target);
        if (step.data.Count != 0) yield break;
        var spray = Alive(step.tool) ? step.tool.GetComponent<AudioSource>() : null;
        if (Alive(spray)) spray.Stop();
        SprayOut(ExitTime, Next);
    }

    // ---- the paste on the rusted patches (row 20) ----

    private void PetFootPaste(SceneObject target)
    {
        PlayToolSound();
        DestroyCollider(target);
        // Same order as in PetBrush: the size is saved before it is zeroed, so the paste can grow
        // back to it, here over half a second.
        var own = target.transform.localScale;
        target.transform.localScale = Vector3.zero;
        Visuals.Show(target);
        target.transform.Scale(own, 0.5f);
        var seq = Seq;
        if (!Alive(seq)) return;
        if (Has(target.name, "rustFootPaste_1")) seq.removeTheDamageRustedRedPart_1_Foot(target, sceneObject);
        if (Has(target.name, "rustFootPaste_2")) seq.removeTheDamageRustedRedPart_2_Foot(target, sceneObject);
    }

    // ---- glass and splinter (rows 21, 23) ----

    private void SkinOrder(int order)
    {
        var skin = ToolSkin;
        if (Alive(skin)) skin.sortingOrder = order;
    }

    private bool PetHolePull(SceneObject target, bool glass)
    {
        Collide();
        ColliderOff(target);
        if (!HolePosition(target, out var p)) return false;
        TakesPointer(false);
        var skin = ToolSkin;
        // Saved before the skin is raised, so that GlassPulled can restore the order when the
        // picker returns for another piece.
        int before = Alive(skin) ? skin.sortingOrder : 0;
        SkinOrder(glass ? 250 : 180);
        var self = this;
        transform.LocalMove(p, ApproachTime).OnComplete(() =>
        {
            if (!Alive(self)) return;
            Vibrate();
            self.Jaws(true, () =>
            {
                var piece = Alive(target) ? Child(target, glass ? "GlassCutPiece" : "bambooStickPiece") : null;
                // Keeping the world position lets the piece stay where it is seen while it changes
                // parent; from then on it travels with the tool.
                if (Alive(piece)) piece.transform.SetParent(self.transform, true);
                // Looked up after the piece has left the target, so the target's first child is
                // judged without it.
                var bone = Alive(target) ? BoneUnderFirstChild(target, glass ? "Glass_CUT_BONE" : "BambooFingerBone") : null;
                float f = glass ? 1.3f : 2f;
                self.Tug(bone, f, p, () =>
                {
                    self.ToolSound(evenWhenPlaying: true);
                    // For glass the mask goes as soon as Snap calls back. For the splinter the
                    // bone's first two children fade for half a second and the mask waits for the
                    // second fade, or goes at once if there is no second child.
                    Snap(bone, f, glass ? () => TargetMaskOff(target) : () =>
                    {
                        if (!Alive(bone)) return;
                        if (bone.transform.childCount > 0) Visuals.Fade(bone.transform.GetChild(0).sceneObject, 0f, 0.5f);
                        if (bone.transform.childCount > 1) Visuals.Fade(bone.transform.GetChild(1).sceneObject, 0f, 0.5f, () => TargetMaskOff(target));
                        else TargetMaskOff(target);
                    });
                    // The exit keeps the hole's y, so the tool leaves sideways in a level line.
                    self.transform.LocalMove(new Vector3(905, p.y, 0), ExitTime).OnComplete(() =>
                    {
                        if (!Alive(self)) return;
                        self.TakesPointer(true);
                        if (glass) self.GlassPulled(target, piece, p, before);
                        else self.SplinterPulled(target);
                    });
                });
            });
        });
        // True means only that the pull has begun; the rest happens in the callbacks.
        return true;
    }

    /// <summary>
    /// A glass piece is out. The step stays until its count of pieces is out (the counter is reset
    /// then): until that the picker lets go of the piece and goes back to the emptied hole for the next.
    /// </summary>
    private void GlassPulled(SceneObject target, SceneObject? piece, Vector3 p, int skinOrder)
    {
        Counter++;
        DestroyCollider(target);
        var step = StepIn(hand: false);
        // With a totalData of 3, pieces one and two send the picker back and the third resets the
        // counter and shows the button. A missing step also counts as finished.
        if (step is null || Counter >= step.totalData)
        {
            Counter = 0;
            Next();
        }
        else
        {
            Jaws(false);
            if (Alive(piece)) piece.SetActive(false);
            SkinOrder(skinOrder);
            var self = this;
            transform.LocalMove(p, ApproachTime).OnComplete(() =>
            {
                var d = Alive(self) ? self.GetComponent<Draggable>() : null;
                // The tool is released only once it is back at the hole, so the drag cannot begin
                // in the middle of the return move.
                if (Alive(d)) d.isCollided = false;
            });
        }
        Log.Info("IterationsCount: " + Counter.ToString(CultureInfo.InvariantCulture));
    }

    private void SplinterPulled(SceneObject target)
    {
        DestroyCollider(target);
        var step = StepIn(hand: false);
        // The counter is compared before it is raised, unlike in GlassPulled: with a totalData of
        // 1, a pull that finds 0 asks for the next tool and leaves 1, and a pull that finds 1
        // resets it and shows the button.
        if (step is not null && Counter == step.totalData)
        {
            Counter = 0;
            Next();
        }
        else
        {
            RequestNextStep();
            Counter++;
        }
        Log.Info("IterationsCount: " + Counter.ToString(CultureInfo.InvariantCulture));
    }

    // ---- worms (row 22) ----

    private bool PetWormPull(SceneObject target)
    {
        TakesPointer(false);
        // The total is taken at contact and kept for the comparison at the end of the pull, a few
        // seconds later.
        int n = StepTotal();
        if (!HolePosition(target, out var p)) return false;
        var skin = ToolSkin;
        int skinOrder = Alive(skin) ? skin.sortingOrder : 0;
        var self = this;
        transform.LocalMove(p, ApproachTime).OnComplete(() =>
        {
            if (!Alive(self)) return;
            self.Jaws(true, () =>
            {
                Vibrate();
                var worm = Alive(target) ? Child(target, "WORM") : null;
                if (Alive(worm)) worm.transform.SetParent(self.transform, true);
                var bone = Alive(target) ? Child(target, "wormBone") : null;
                self.Tug(bone, 1.3f, p, () =>
                {
                    self.ToolSound(evenWhenPlaying: false);
                    void Out()
                    {
                        var blast = self.gameplayOBJ?.insectBlastSound;
                        if (Alive(blast)) blast.Play();
                        var ps = Alive(target) ? target.GetComponentInChildren<ParticleSystem>(true) : null;
                        if (Alive(ps)) ps.Play();
                        var body = Alive(worm) && worm.transform.childCount > 0 ? worm.transform.GetChild(0).sceneObject.GetComponent<SpriteRenderer>() : null;
                        // Taken out of the mask's influence, the worm's body stays fully visible
                        // once it has left the hole.
                        if (Alive(body)) body.maskInteraction = SpriteMaskInteraction.None;
                    }
                    // With a bone the burst waits 0.2 seconds for the stretch; without one it
                    // comes at once, so the effects are not lost. The tool's exit does not wait
                    // for either.
                    if (Alive(bone))
                        bone.transform.ScaleX(1.3f, 0.2f).OnComplete(() =>
                        {
                            Out();
                            if (Alive(bone)) bone.transform.ScaleX(1f, 0.2f);
                        });
                    else Out();
                    self.transform.LocalMove(new Vector3(905, p.y, 0), ExitTime).OnComplete(() =>
                    {
                        if (!Alive(self)) return;
                        self.TakesPointer(true);
                        self.Counter++;
                        if (n == self.Counter)
                        {
                            self.Counter = 0;
                            var bg = self.gameplayOBJ?.insectsBGSound;
                            if (Alive(bg)) Tweens.To(() => bg.volume, v => bg.volume = v, 0f, 0.5f).SetTarget(bg);
                            self.Next();
                            self.DropComponent();
                            return;
                        }
                        self.Jaws(false);
                        // The worm hangs on the picker by now and would come back to the hole with
                        // it.
                        if (Alive(worm)) Destroy(worm);
                        self.SkinOrder(skinOrder);
                        self.transform.LocalMove(p, ApproachTime).OnComplete(() =>
                        {
                            var d = Alive(self) ? self.GetComponent<Draggable>() : null;
                            if (Alive(d)) d.isCollided = false;
                        });
                    });
                });
            });
        });
        // From here the lines run at contact, before the approach started above has finished.
        ColliderOff(target);
        Collide();
        var under = SpriteUnder(target);
        // One below the hole's first child sprite, so the picker's skin is drawn behind it: a
        // sprite at 50 puts the skin at 49. The old order was saved above for the way back.
        if (Alive(skin) && Alive(under)) skin.sortingOrder = under.sortingOrder - 1;
        return true;
    }

    // ---- the cutter's glass (row 25) ----

    private bool PetCutterGlassPull(SceneObject target)
    {
        Collide();
        ColliderOff(target);
        if (!HolePosition(target, out var p)) return false;
        if (transform.childCount > 0 && transform.GetChild(0).childCount > 0)
        {
            var sr = transform.GetChild(0).GetChild(0).sceneObject.GetComponent<SpriteRenderer>();
            if (Alive(sr)) sr.sortingOrder = 255;
        }
        var self = this;
        transform.LocalMove(p, ApproachTime).OnComplete(() =>
        {
            if (!Alive(self)) return;
            var anim = self.GetComponent<Animator>();
            if (Alive(anim)) anim.enabled = true;
            // The cutter turns a quarter circle where the pickers close their jaws.
            self.transform.LocalRotate(new Vector3(0, 0, -90), 0.7f).OnComplete(() =>
            {
                var piece = Alive(target) ? Child(target, "GlassCutPiece") : null;
                if (Alive(piece)) piece.transform.SetParent(self.transform, true);
                var bone = Alive(target) ? BoneUnderFirstChild(target, "Glass_CUT_BONE") : null;
                self.Tug(bone, 1.3f, p, () =>
                {
                    self.ToolSound(evenWhenPlaying: false);
                    Snap(bone, 1.3f, () => TargetMaskOff(target));
                    self.transform.LocalMove(new Vector3(905, p.y, 0), ExitTime).OnComplete(() =>
                    {
                        DestroyCollider(target);
                        // No pieces are counted here: each completed pull brings the button.
                        if (Alive(self)) self.Next();
                    });
                });
            });
        });
        return true;
    }
}
