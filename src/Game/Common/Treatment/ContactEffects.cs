/*
 * Turns a tool's trigger contact into an effect on the object it touched. OnTriggerEnter2D hands
 * the target to Contact, Rows tests the names and tag against Table, and Run starts the method of
 * each matching row. An effect takes the target's collider out of play so it counts once, runs its
 * tweens or routine, and ends its step through Advance, the sequencer or a Level method. Progress
 * is kept in the sequencer, in the shared Counter and in the targets' names, which some effects
 * rewrite so that a later tool's row matches. OnUpdate runs a separate hold-to-fill meter.
 */
using System.Collections;
using Glamourette.Engine;

namespace Glamourette.Game.Treatment;

/// <summary>
/// The contact effects of a treatment tool: on each trigger contact the tool's and the target's
/// names choose, from a table tested in order (every matching row runs), the effect to play; the
/// effects report progress to the sequencer and hand the step back to it or to a finisher of the
/// level controller. Each game's copy is a thin subclass.
/// </summary>
public abstract partial class ContactEffects : Behaviour
{
    public SceneObject? topPicker, bottomPicker;
    /// <summary>
    /// Filled in OnStart. Advance, GoBack, Progress and MaskWipe look it up again when it is gone;
    /// CurrentStep, ComeBack, CreamDab and FootPaste use it as it stands and do less or nothing
    /// without it.
    /// </summary>
    public ToolSequencer? toolManagementOBJ;
    public ParticleSystem? toolParticles;
    public SceneObject? spriteSkinOBJ;
    /// <summary>
    /// Switched off by the glass and splinter chains once the piece is out.
    /// </summary>
    public List<SpriteMask> spriteMaskOBJs = new();
    // the idle hold-to-fill meter and clone spawner (nothing in the game wires them)
    public Draggable? tool;
    /// <summary>
    /// Its object being active is what switches the meter on; OnUpdate deactivates it when full.
    /// </summary>
    public Image? progressBar;
    /// <summary>
    /// Choose the meter's fill rate in OnUpdate; the rates add up if several are set.
    /// </summary>
    public bool isLipTool, isScissorTool, isMaskUPTool, isRashesTool, isEyeLashesTool;
    public SceneObject? cloneTemplate;
    public Transform? clonePosition, cloneParent;

    /// <summary>
    /// Handed to the sequencer with each tool index, forwards, backwards or repeated.
    /// </summary>
    public static readonly Vector3 TrayPosition = new(0, -730, 0);

    // Where the extraction chains and the needle take the tool, in its parent's space. The values
    // are the authored layout's; a level whose layout differs sets its own.
    public Vector3 pimpleP_1 = new(159, -618, 0), pimpleR_1 = new(120, -579, 0), pimpleP_2 = new(300, -413, 0), pimpleR_2 = new(240.5f, -353.5f, 0);
    /// <summary>
    /// For each pimple, Q is where the pus remover stops before and after, and S is where it goes
    /// in; the suffix is the pimple's number.
    /// </summary>
    public Vector3 pusQ_1 = new(179, -637, 0), pusS_1 = new(135, -593, 0), pusQ_2 = new(302, -410, 0), pusS_2 = new(263, -376, 0);
    /// <summary>
    /// Both pimple chains end here before the tool is hidden.
    /// </summary>
    public Vector3 extractionExit = new(770, -730, 0);
    /// <summary>Where the puss hands are set down to squeeze the small and the large pimple.</summary>
    public Vector3 smallSqueezeAt = new(126, 300, 0), largeSqueezeAt = new(-64, 524.06f, 0);
    public static readonly Vector3[] DefaultNeedleAt = [new(1.23f, 7.6f, 0), new(-0.15f, 5f, 0), new(2.5f, 4.8f, 0)];
    /// <summary>
    /// A copy for each component, so changing one tool's points leaves the shared defaults alone.
    /// </summary>
    public Vector3[] needleAt = DefaultNeedleAt.ToArray();
    /// <summary>
    /// Paired by index with needleAt: the needle stops at needleAt[k], then is pushed to
    /// needleIn[k]. Both arrays need an entry for each of the three injection targets.
    /// </summary>
    public Vector3[] needleIn = [new(0.9f, 7.27f, 0), new(-0.56f, 4.6f, 0), new(2.18f, 4.48f, 0)];

    /// <summary>The level controller, as the effects see it.</summary>
    protected abstract IContactLevel? Level { get; }

    /// <summary>The sequencer of the open level.</summary>
    protected abstract ToolSequencer? FindSequencer();

    /// <summary>The shared contact counter.</summary>
    protected abstract int Counter { get; set; }

    /// <summary>The level's turn-taking flags of the extraction chains.</summary>
    protected abstract IExtractionLevel? Extractions { get; }

    protected override void OnStart() => toolManagementOBJ = FindSequencer();

    /// <summary>The idle hold-to-fill meter: it fills while the flag it waits for is set and the tool is dragged.</summary>
    protected override void OnUpdate()
    {
        // An absent or inactive meter costs nothing more per frame.
        if (!Alive(progressBar) || !progressBar.sceneObject.activeInHierarchy) return;
        // Fills only while the level is an ISequencedLevel with its flag set and the tool is held
        // down; letting go pauses the meter and keeps what it has gained.
        if (Level is not ISequencedLevel { isCollidedRustArea: true } || !Alive(tool) || !tool.PDown) return;
        // Fill per second. A lip tool at 0.5 needs 2 s of holding, scissors at 0.25 need 4 s; with
        // no flag set the meter stands still.
        float rate = 0f;
        if (isLipTool) rate += 0.5f;
        if (isMaskUPTool) rate += 0.5f;
        if (isRashesTool) rate += 0.5f;
        if (isScissorTool) rate += 0.25f;
        if (isEyeLashesTool) rate += 0.25f;
        progressBar.fillAmount += rate * Time.deltaTime;
        if (progressBar.fillAmount < 1f) return;
        // Hiding the meter stops this method at its first test from the next frame on, so the
        // finish below happens once per showing; emptying it readies it for the next.
        progressBar.sceneObject.SetActive(false);
        progressBar.fillAmount = 0f;
        tool.isCollided = true;
        // Sends the finished tool out to the right; the eyelash tool stays where it is.
        if (!isEyeLashesTool) tool.transform.LocalMoveX(791f, Speed);
    }

    /// <summary>
    /// Ordinal and case-sensitive, which the table depends on: "LARGE_PIMPLE" is squeezed by row 7,
    /// while "LARGE_Pimple_1" is opened by row 14.
    /// </summary>
    private static bool Eq(string a, string b) => string.Equals(a, b, StringComparison.Ordinal);

    /// <summary>
    /// A substring test, so names may carry extra text such as a hole's position:
    /// "SnakeHole_120,-45.5" still matches "SnakeHole".
    /// </summary>
    private static bool Has(string a, string b) => a.Contains(b, StringComparison.Ordinal);

    /// <summary>The dispatch table's tests: the tool's name, the target's name, the target's tag.</summary>
    private static readonly (int Row, Func<string, string, string, bool> Test)[] Table =
    [
        (1, (n, t, _) => Has(n, "Rust_Remover") && Has(t, "insectIMG")),
        (2, (n, t, _) => Has(n, "lipStick- tool_") && Eq(t, "make_up_mask_img")),
        (3, (n, t, _) => Eq(n, "Eye_mascara") && Eq(t, "make_up_mask_img")),
        (4, (n, t, _) => Has(n, "FaceLashes- tool_") && Has(t, "make_up_mask_img")),
        (5, (n, t, _) => Has(n, "EyeLashes- tool_") && Has(t, "make_up_mask_img")),
        (6, (n, t, _) => (Eq(n, "smallPussHand") || Eq(n, "LargePussHand")) && Eq(t, "SAMAL_PIMPLE")),
        (7, (n, t, _) => (Eq(n, "smallPussHand") || Eq(n, "LargePussHand")) && Eq(t, "LARGE_PIMPLE")),
        (8, (n, t, _) => Eq(n, "makeupRemover") && Has(t, "DUST_MASK")),
        (9, (n, t, _) => Has(n, "Rust_Remover") && Has(t, "LIP_MASK")),
        (10, (n, t, _) => Eq(n, "siccor_TOOL") && Has(t, "DUST_MASK")),
        (11, (n, t, _) => Eq(n, "redRashesRemover") && Has(t, "DUST_MASK")),
        (12, (n, t, _) => Eq(n, "INJECTION_TOOL") && (Eq(t, "injectionSprite_1") || Eq(t, "injectionSprite_2") || Eq(t, "injectionSprite_3"))),
        (13, (n, t, _) => Has(n, "pimplePusRemover") && (Has(t, "PimpleWorkDone_2") || Has(t, "PimpleWorkDone_1"))),
        (14, (n, t, _) => Has(n, "pimpleRemover") && (Has(t, "LARGE_Pimple_2") || Has(t, "LARGE_Pimple_1"))),
        (15, (n, t, _) => Has(n, "antilizingSpray") && Has(t, "cockroach")),
        (16, (n, t, _) => Has(n, "SpiderKillSpray") && Has(t, "ANT")),
        (17, (n, t, _) => Has(n, "CutStitching") && (Has(t, "zigZagCol_1") || Has(t, "zigZagCol_2"))),
        (18, (n, t, _) => Has(n, "HAND_Stitching_machine") && (Has(t, "zigZagCol_1") || Has(t, "zigZagCol_2"))),
        (19, (n, t, _) => Has(n, "pimpleCream") && (Has(t, "SnakeHole") || Has(t, "pimplePusRemoverDONE") || Has(t, "LARGE_PIMPLE_DONE") || Has(t, "SAMAL_PIMPLE_DONE"))),
        (20, (n, t, tag) => Has(n, "pimpleCream") && (Has(t, "rustFootPaste_1") || Has(t, "rustFootPaste_2") || tag == "creamPart")),
        (21, (n, t, _) => Has(n, "PickerTool") && Has(t, "glass-CUT-Hole")),
        (22, (n, t, _) => Has(n, "PickerTool") && Has(t, "SnakeHole")),
        (23, (n, t, _) => Has(n, "PickerTool") && Has(t, "BambooStickHole")),
        (24, (n, t, _) => Has(n, "cutter-TOOL") && (Eq(t, "hand_ring_1 (bone)") || Eq(t, "damageNail"))),
        (25, (n, t, _) => Has(n, "cutter-TOOL") && Has(t, "glass-CUT-Hole")),
    ];

    /// <summary>The rows a tool and a target (with its tag) run, in order.</summary>
    public static int[] Rows(string toolName, string targetName, string targetTag = "Untagged") =>
        Table.Where(r => r.Test(toolName, targetName, targetTag)).Select(r => r.Row).ToArray();

    /// <summary>
    /// The entry point from physics: the collider is reduced to its object, whose name and tag
    /// decide everything after.
    /// </summary>
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (Alive(other)) Contact(other.sceneObject);
    }

    /// <summary>One contact with a target: every row its names match runs, in table order.</summary>
    public void Contact(SceneObject target)
    {
        // Rows returns a finished array, so a row that renames the target does not change which
        // rows run for this contact. A pimpleCream tool on a "SnakeHole" target tagged "creamPart"
        // runs 19 and then 20.
        foreach (int row in Rows(name, target.name, target.tag))
        {
            // An earlier row may have destroyed the tool's effects or the target, and the
            // remaining rows would then act on dead objects.
            if (!Alive(this) || !Alive(target)) return;
            Run(row, target);
        }
    }

    /// <summary>Runs one row of the dispatch table on a target (a copy with a table of its own runs the rows it shares).</summary>
    protected void Run(int row, SceneObject target)
    {
        // Row numbers must agree with Table; a number without a case does nothing. Some rows share
        // a method and differ in its arguments: the mask rows pass the sequencer method that
        // finishes their kind of mask.
        switch (row)
        {
            case 1: InsectKnockedOff(target); break;
            case 2: BrushPaint(target, Level?.lipstickClones, false); break;
            case 3: BrushPaint(target, Level?.eyeMascaraClones, true); break;
            case 4: BrushPaint(target, Level?.faceBlushClones, false, nailPolish: Has(name, "nailPolish")); break;
            case 5: BrushPaint(target, Level?.eyeShadeClones, false); break;
            case 6: LogY(); PusSqueeze(target, small: true); break;
            case 7: LogY(); PusSqueeze(target, small: false); break;
            case 8: MaskWipe(target, 0.1f, sound: true, child: false, (s, t, o) => s.removeTheMakeUpSpriteMask(t, o)); break;
            case 9: MaskWipe(target, 0.25f, sound: true, child: true, (s, t, o) => s.removeTheDamageLipSpriteMask(t, o)); break;
            case 10: MaskWipe(target, 0.25f, sound: false, child: true, (s, t, o) => s.removeTheDamageHairsSpriteMask(t, o)); break;
            case 11: MaskWipe(target, 0.1f, sound: true, child: false, (s, t, o) => s.removeTheRedRashesSpriteMask(t, o)); break;
            case 12: NeedleInsertion(target); break;
            case 15: SprayKill(target, parentAnimator: true); break;
            case 16: SprayKill(target, parentAnimator: false); break;
            case 17: StitchPoint(target, hand: false); break;
            case 18: StitchPoint(target, hand: true); break;
            case 19: CreamDab(target); break;
            case 20: FootPaste(target); break;
            case 24: LogY(); RingOrNailCut(target); break;
            case 13: PusRemoval(target); break;
            case 14: PimpleOpening(target); break;
            case 21: LogY(); HolePull(target, glass: true); break;
            case 22: Log.Info("Picker Tool Collided"); LogY(); WormPull(target); break;
            case 23: LogY(); HolePull(target, glass: false); break;
            case 25: LogY(); CutterGlassPull(target); break;
        }
    }

    /// <summary>
    /// Invariant culture keeps the logged number the same on each device.
    /// </summary>
    private void LogY() => Log.Info(transform.localPosition.y.ToString(System.Globalization.CultureInfo.InvariantCulture));

    // ---- shared steps ----

    private static void Pop(SceneObject target, float seconds)
    {
        // The scale found here is the size the target grows back to, so call it while the target
        // has its full scale; during a running pop it would capture a partial one.
        var scale = target.transform.localScale;
        target.transform.localScale = Vector3.zero;
        target.transform.Scale(scale, seconds);
    }

    /// <summary>
    /// Looked up on each use, so a Draggable that was removed or is missing shows up as null, and
    /// callers test it.
    /// </summary>
    private Draggable? Dragged => GetComponent<Draggable>();

    /// <summary>The dragged tool has done its contact (its drag stops taking it).</summary>
    protected void Collide()
    {
        var d = Dragged;
        if (Alive(d)) d.isCollided = true;
    }

    /// <summary>The next step from the tray's place, and its segment; optionally cleared.</summary>
    protected void Advance(bool clear = false)
    {
        // Finds the sequencer again if the stored one is gone, and stores it.
        var seq = Alive(toolManagementOBJ) ? toolManagementOBJ : toolManagementOBJ = FindSequencer();
        if (!Alive(seq)) return;
        // Fixed before the move so the tool and its progress segment get the same index, for
        // instance 3 after tool 2.
        int next = seq.currentTool + 1;
        seq.moveTheTool(next, TrayPosition);
        var segment = seq.Segment(next);
        // Without a segment the tool has still moved on, and progress stays aimed at the old one.
        if (!Alive(segment)) return;
        seq.targetProgressionSegment = segment;
        if (clear && Alive(segment.greenFiller)) segment.greenFiller.fillAmount = 0f;
    }

    /// <summary>
    /// Removes these effects but not the tool object. Chains call it last, because their earlier
    /// steps still need the component.
    /// </summary>
    protected void DropComponent() => Destroy(this);

    /// <summary>The tool's own sound (unless it is already playing, where <paramref name="evenWhenPlaying"/> is false).</summary>
    protected void ToolSound(bool evenWhenPlaying = false)
    {
        var s = GetComponent<AudioSource>();
        if (Alive(s) && (evenWhenPlaying || !s.isPlaying)) s.Play();
    }

    private void BrushSound()
    {
        // One sound shared through the level: quick successive dabs let it play on instead of
        // restarting it.
        var s = Level?.eyeBrowSound;
        if (Alive(s) && !s.isPlaying) s.Play();
    }

    private static void ColliderOff(SceneObject target, bool destroy)
    {
        // Handles the circle collider alone; a target with another collider type can still be
        // touched. Disabling leaves the collider there to be used again, destroying does not.
        var c = target.GetComponent<CircleCollider2D>();
        if (!Alive(c)) return;
        if (destroy) Destroy(c);
        else c.enabled = false;
    }

    private void Progress()
    {
        // Reports one unit of work to the sequencer, which owns the progress value.
        var seq = Alive(toolManagementOBJ) ? toolManagementOBJ : toolManagementOBJ = FindSequencer();
        if (Alive(seq)) seq.update_progress_value();
    }

    private ToolStep? CurrentStep(bool hand)
    {
        // Null when there is no sequencer or currentTool lies outside the chosen list, so callers
        // must handle a missing step.
        var seq = toolManagementOBJ;
        if (!Alive(seq)) return null;
        var list = hand ? seq.GameTools_GirlHand : seq.GameTools;
        return seq.currentTool >= 0 && seq.currentTool < list.Count ? list[seq.currentTool] : null;
    }

    /// <summary>
    /// A duration in seconds, not a rate: a larger toolSpeed makes the moves slower. Without a
    /// level the moves take 0.5 s.
    /// </summary>
    private float Speed => Level?.toolSpeed ?? 0.5f;

    // ---- the effects ----

    private void InsectKnockedOff(SceneObject target)
    {
        // The new name no longer contains "insectIMG", so row 1 can't match this insect again.
        target.name = "removedSmallInsects";
        var auto = target.GetComponent<autoDestroyScript>();
        // Enabling the script starts its countdown, which destroys the insect after timeToDestroy
        // seconds.
        if (Alive(auto)) auto.enabled = true;
        BrushSound();
        ColliderOff(target, destroy: true);
        Counter++;
        var body = target.GetComponent<Rigidbody2D>();
        // Gravity is what makes the insect fall until the countdown removes it.
        if (Alive(body)) body.gravityScale = 1f;
        Progress();
        var step = CurrentStep(hand: true);
        // The step ends one insect short of totalData: with 10 it ends on the ninth. With no step,
        // insects still fall and count, but nothing ends here.
        if (step is null || step.totalData - 1 != Counter) return;
        // The counter is shared with the worm and cream effects, so it is returned to zero before
        // the step is handed over.
        Counter = 0;
        var edge = GetComponent<EdgeCollider2D>();
        // Takes away the tool's edge collider before the level finishes off the insects.
        if (Alive(edge)) Destroy(edge);
        Level?.killAllTheANTs();
    }

    private void BrushPaint(SceneObject target, List<SceneObject>? clones, bool destroyCollider, bool nailPolish = false)
    {
        BrushSound();
        ColliderOff(target, destroyCollider);
        Visuals.Reveal(target);
        Pop(target, 0.25f);
        // Nail polish comes through the same row as the face blush; it also shows the grid's next
        // button and records each painted piece.
        if (nailPolish)
        {
            Level?.showGridNextBtnFun();
            Level?.tempListClones.Add(target);
        }
        if (clones is null) return;
        // The list holds what is still unpainted. The next button is enabled at 14 or fewer left,
        // so with 40 pieces that is after the 26th, and the player need not cover them all. Later
        // dabs repeat the call.
        clones.Remove(target);
        if (clones.Count <= 14) Level?.enableNextBtnFun();
    }

    private void PusSqueeze(SceneObject target, bool small)
    {
        // The DONE names fail the exact tests of rows 6 and 7, which prevents a second squeeze,
        // and match row 19, so the cream can be applied.
        target.name = small ? "SAMAL_PIMPLE_DONE" : "LARGE_PIMPLE_DONE";
        ColliderOff(target, destroy: false);
        Collide();
        var to = small ? smallSqueezeAt : largeSqueezeAt;
        transform.LocalMove(to, Speed).OnComplete(() =>
        {
            if (transform.childCount == 0) return;
            var anim = transform.GetChild(0).sceneObject.GetComponent<Animator>();
            if (!Alive(anim)) return;
            // The controller is chosen before the animator is enabled, so the hand starts with the
            // animation for its pimple size.
            anim.controller = small ? Level?.smallPUSShandAnim : Level?.largePUSShandAnim;
            anim.enabled = true;
        });
        // Starts at the contact, not on arrival. At the default Speed the hand arrives after 0.5 s
        // and the swelling begins at 0.65 s; a longer toolSpeed could let the pimple swell before
        // the hand is there.
        StartRoutine(brustThePimple(target));
    }

    /// <summary>The squeezed pimple swells and bursts; the tool leaves and the next step comes.</summary>
    public IEnumerator brustThePimple(SceneObject target) => SwellAndBurst(target, () =>
    {
        // This is the burst action SwellAndBurst runs at its end, so progress is reported once the
        // pus shows.
        Progress();
        var self = this;
        transform.LocalMoveX(703f, Speed).OnComplete(() =>
        {
            if (!Alive(self)) return;
            // Advance must precede DropComponent, since it works through this component.
            self.Advance(clear: true);
            self.DropComponent();
        });
    });

    /// <summary>
    /// A squeezed pimple swells, shrinks and swells for good, then hides and shows its pus and its
    /// after-picture; <paramref name="burst"/> then runs (nothing runs once the pimple is gone).
    /// </summary>
    protected static IEnumerator SwellAndBurst(SceneObject target, Action burst)
    {
        yield return new WaitSeconds(0.65f);
        if (!Alive(target)) yield break;
        var t = target.transform;
        bool done = false;
        // Each step reads the scale left by the one before. From 1 the pimple goes to 1.5, back to
        // 1, then to 2, in 0.1 + 0.1 + 0.15 = 0.35 s, so the burst comes about a second after the
        // routine starts.
        t.Scale(t.localScale + new Vector3(0.5f, 0.5f, 0.5f), 0.1f).OnComplete(() =>
            t.Scale(t.localScale - new Vector3(0.5f, 0.5f, 0.5f), 0.1f).OnComplete(() =>
                t.Scale(t.localScale + Vector3.one, 0.15f).OnComplete(() => done = true)));
        // Waits frame by frame for the last tween. The check inside ends the routine if the pimple
        // is destroyed, when done might not be set and the loop would not finish.
        while (!done)
        {
            if (!Alive(target)) yield break;
            yield return null;
        }
        // Hides the pimple's picture without deactivating its object, so the two children switched
        // on below can show.
        Visuals.Hide(target);
        foreach (var child in new[] { "PussEffect", "AFTER_PUS" })
        {
            var c = t.Find(child);
            if (c is not null) c.sceneObject.SetActive(true);
        }
        burst();
    }

    private void MaskWipe(SceneObject target, float pop, bool sound, bool child, Action<ToolSequencer, SceneObject, SceneObject> finisher)
    {
        if (sound) ToolSound();
        // Destroyed rather than disabled, so a wiped mask is counted once for good.
        ColliderOff(target, destroy: true);
        Pop(target, pop);
        Visuals.Reveal(target);
        // Some masks keep an extra picture in their first child, which appears with them.
        if (child && target.transform.childCount > 0) target.transform.GetChild(0).sceneObject.SetActive(true);
        // The finisher gets the target and the tool and settles the step's progress; without a
        // sequencer the mask still appears but nothing is counted.
        var seq = Alive(toolManagementOBJ) ? toolManagementOBJ : toolManagementOBJ = FindSequencer();
        if (Alive(seq)) finisher(seq, target, sceneObject);
    }

    private void NeedleInsertion(SceneObject target)
    {
        ColliderOff(target, destroy: false);
        Collide();
        // The name's last digit gives the index: "injectionSprite_2" gives '2' - '1' = 1. Row 12
        // admits just the suffixes 1 to 3, which keeps k within 0 to 2; a new target name must
        // keep to that.
        int k = target.name[^1] - '1';
        // Kept now, so the level receives the name the target had at the contact.
        var point = target.name;
        var self = this;
        transform.LocalMove(needleAt[k], Speed).OnComplete(() =>
        {
            var needle = Level?.injectionNeedle;
            // Set before the push, so the part of the needle inside a mask is not drawn and it
            // seems to enter the skin.
            if (Alive(needle)) needle.maskInteraction = SpriteMaskInteraction.VisibleOutsideMask;
            if (Alive(target)) Visuals.Reveal(target);
            if (!Alive(self)) return;
            self.transform.LocalMove(needleIn[k], 1f).OnComplete(() =>
            {
                // The level takes over after the 1 s push, and only if both the tool's effects and
                // the target still exist.
                if (Alive(self) && Alive(target)) self.Level?.InjectionLiquidFUN(point, self.sceneObject, target);
            });
        });
    }

    private void SprayKill(SceneObject target, bool parentAnimator)
    {
        ColliderOff(target, destroy: false);
        // A cockroach is animated by its parent, an ant by itself; the row passes which one. A
        // missing parent just leaves the animator step out.
        var owner = parentAnimator ? target.transform.parent?.sceneObject : target;
        var anim = Alive(owner) ? owner.GetComponent<Animator>() : null;
        if (Alive(anim)) anim.enabled = false;
        // Other tween animations on the insect are left alone; the id picks the killing one.
        foreach (var a in target.GetComponents<TweenAnimation>())
            if (a.id == "spiderKillingMode") a.DoRestart();
        StartRoutine(killTheANT(target));
    }

    /// <summary>A sprayed insect drops a second later; the last one ends the spray's step.</summary>
    public IEnumerator killTheANT(SceneObject target)
    {
        yield return new WaitSeconds(1f);
        // The insect may have been removed during the second's wait, and then it reports no
        // progress.
        if (!Alive(target)) yield break;
        Progress();
        var auto = target.GetComponent<autoDestroyScript>();
        if (Alive(auto)) auto.enabled = true;
        var sr = target.GetComponent<SpriteRenderer>();
        // Draws the falling insect at order 300.
        if (Alive(sr)) sr.sortingOrder = 300;
        // Insects without a body get one, so that physics makes them drop.
        if (!Alive(target.GetComponent<Rigidbody2D>())) target.AddComponent<Rigidbody2D>();
        // Reads the GameTools list whatever the level flags say. Without a step the insect still
        // falls, but the spray's step does not end here.
        var step = CurrentStep(hand: false);
        if (step is null) yield break;
        // The step's data is the list of living insects. Removing this one and testing for empty
        // makes the last insect end the step, whatever the order of kills.
        step.data.Remove(target);
        if (step.data.Count != 0) yield break;
        SprayOut(Speed, () => Advance(clear: true));
    }

    /// <summary>
    /// The step's last insect is down: the spray's particles stop with their sound, the tool slides
    /// out over <paramref name="seconds"/>, then <paramref name="next"/> runs and these effects go.
    /// </summary>
    protected void SprayOut(float seconds, Action next)
    {
        if (Alive(toolParticles))
        {
            toolParticles.Stop();
            var s = toolParticles.GetComponent<AudioSource>();
            if (Alive(s)) s.Play();
        }
        // Stops the drag from taking the tool while it slides out.
        Collide();
        var self = this;
        transform.LocalMoveX(869f, seconds).OnComplete(() =>
        {
            if (!Alive(self)) return;
            // Runs before the component is dropped, because the action passed in may still use it,
            // as the Advance call does.
            next();
            self.DropComponent();
        });
    }

    private void StitchPoint(SceneObject target, bool hand)
    {
        var trail = Level?.cutStitching;
        // Stitching needs the level's trail present and enabled. Until then the point keeps its
        // collider and can be touched again later.
        if (!Alive(trail) || !trail.enabled) return;
        ColliderOff(target, destroy: false);
        // The points are children of the cut they belong to, and the level is asked about the cut
        // as a whole.
        var parent = target.transform.parent?.sceneObject;
        if (!Alive(parent) || Level is null) return;
        if (!hand)
        {
            Level.isCutPartHealed(sceneObject, parent);
            return;
        }
        var p = parent.transform;
        // The hand version also passes the colliders of the cut's first two children, null where
        // missing. The touched point's collider was disabled above, so the level sees that state.
        var first = p.childCount > 0 ? p.GetChild(0).sceneObject.GetComponent<CircleCollider2D>() : null;
        var second = p.childCount > 1 ? p.GetChild(1).sceneObject.GetComponent<CircleCollider2D>() : null;
        Level.isCutPartHealed_HAND(first, second, sceneObject, parent);
    }

    private void CreamDab(SceneObject target)
    {
        // The number of dabs needed, read as for the worms: the hand list wins when both level
        // flags are set, and without a step n is 0.
        var seq = toolManagementOBJ;
        int n = 0;
        if (Alive(seq))
        {
            if (seq.isGirlFaceLevel) n = CurrentStep(false)?.totalData ?? 0;
            if (seq.isGirlHandLevel) n = CurrentStep(true)?.totalData ?? 0;
        }
        Counter++;
        ColliderOff(target, destroy: false);
        Progress();
        var paste = target.transform.Find("WormPaste");
        ToolSound(evenWhenPlaying: true);
        SpreadPaste(target, paste);
        // With totalData 4, counting from zero, the first three dabs stop here and the fourth
        // sends the tool out and advances. The tool is not marked as collided before that, so the
        // player drags on from dab to dab.
        if (n != Counter) return;
        Collide();
        var self = this;
        transform.LocalMoveX(864f, Speed).OnComplete(() => { if (Alive(self)) self.Advance(); });
    }

    /// <summary>
    /// A target's cream dab grows (whole over a cleaned pimple), leaves the target, which goes,
    /// and fades out over 5 s where it lies.
    /// </summary>
    protected static void SpreadPaste(SceneObject target, Transform? paste)
    {
        // A target without a dab is left as it is, active and unchanged.
        if (paste is null) return;
        var p = paste.sceneObject;
        p.SetActive(true);
        // A dab over an emptied pimple grows to full size, elsewhere to 0.6.
        var to = Has(target.name, "pimplePusRemoverDONE") ? Vector3.one : new Vector3(0.6f, 0.6f, 0.6f);
        paste.Scale(to, 0.5f).OnComplete(() =>
        {
            if (!Alive(p)) return;
            // The dab leaves its parent before the target is deactivated, or it would disappear
            // with it instead of fading.
            p.transform.SetParent(null, true);
            if (Alive(target)) target.SetActive(false);
            Visuals.Fade(p, 0f, 5f, () => { if (Alive(p)) p.SetActive(false); });
        });
    }

    private void FootPaste(SceneObject target)
    {
        ToolSound(evenWhenPlaying: true);
        ColliderOff(target, destroy: true);
        // Set to zero before it is shown, so it does not flash at full size. It then grows to a
        // scale of one, not to its earlier scale as Pop would do.
        target.transform.localScale = Vector3.zero;
        Visuals.Show(target);
        target.transform.Scale(Vector3.one, 0.5f);
        Progress();
        var seq = toolManagementOBJ;
        if (!Alive(seq)) return;
        // The "creamPart" tag counts as part 1. The two tests are separate, so a target tagged
        // that way and named "rustFootPaste_2" goes to both methods.
        if (Has(target.name, "rustFootPaste_1") || target.tag == "creamPart") seq.removeTheDamageRustedRedPart_1_Foot(target, sceneObject);
        if (Has(target.name, "rustFootPaste_2")) seq.removeTheDamageRustedRedPart_2_Foot(target, sceneObject);
    }

    private void RingOrNailCut(SceneObject target)
    {
        Collide();
        ColliderOff(target, destroy: true);
        // With its own circle collider off, the cutter can't start another cut through it while
        // the level plays this one.
        var own = GetComponent<CircleCollider2D>();
        if (Alive(own)) own.enabled = false;
        // The same two exact names as row 24; a name added there needs a branch here too.
        if (target.name == "hand_ring_1 (bone)") Level?.performCutterFunction(sceneObject);
        else if (target.name == "damageNail") Level?.performCutterFunctionToRemoveNail(sceneObject);
    }

    /// <summary>The scissors leaving the rough hair stop the idle meter's flag and its spawner.</summary>
    protected override void OnTriggerExit2D(Collider2D other)
    {
        // Other tools and other objects leave the meter alone, since both names must match
        // exactly.
        if (!Alive(other) || name != "siccor_TOOL" || other.sceneObject.name != "head_rough_Hairs") return;
        // OnUpdate reads this flag, so the meter stops filling as soon as the scissors are off the
        // hair.
        if (Level is ISequencedLevel s) s.isCollidedRustArea = false;
        // Called without a name, so it drops the component's pending delayed and repeating calls
        // together.
        CancelInvoke();
    }
}
