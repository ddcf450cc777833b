/*
 * Receives a pet tool's collisions and turns them into effects. OnTriggerEnter2D passes the target
 * to PetContact, which has PetRows translate the two names into an ordered list of row numbers and
 * runs a method for each, leaving rows without a pet form to the inherited Run. Most effects then
 * play out in tween callbacks, but the dryer and the nose cotton only raise isColliderCollided on
 * contact; OnUpdate does their work while the tool is also dragged, and PetExit lowers the flag.
 * OnStart must have run first, since it finds the level script, the sound and the drag state these
 * paths use.
 */
using Glamourette.Engine;
using Glamourette.Game.Treatment;

namespace PAWSPA;

/// <summary>
/// The contact effects of a pet tool: the treatment framework's, with the pet rows in their places
/// in the table (the dryer's area, the shower and the soap on the foam, the nose cream and cotton,
/// the cotton bud on the eye worms, the ear-worm picker), no progress, and the steps ending on the
/// tools-next button. Every frame the dryer dries and the nose cotton colours while they touch and
/// are dragged.
/// </summary>
public sealed partial class PAWSPA_collisionScript : ContactEffects
{
    /// <summary>
    /// Found in OnStart and null on a scene without one, so uses are guarded by Alive or a
    /// null-conditional access.
    /// </summary>
    public PAWSPA_GameplayScript? gameplayOBJ;
    public AudioSource? toolSound;
    /// <summary>
    /// Shared by the dryer and the nose cotton; isCatHairDryer and isCatNoseDamage tell OnUpdate
    /// which of the two the touch belongs to.
    /// </summary>
    public bool isColliderCollided;
    public Animator? ANIM;
    /// <summary>
    /// Opens the nose branch of OnUpdate; NoseDone_ clears it, so the finish runs once.
    /// </summary>
    public bool isCatNoseDamage;
    /// <summary>The nose the cotton rubs (its collider goes once the blood is taken up).</summary>
    private SceneObject? noseRubbed;
    /// <summary>The fur the dryer blows over (its collider goes once the fur is dry).</summary>
    private SceneObject? dried;
    /// <summary>
    /// Its alpha is also the progress of the nose cleaning: it climbs towards 1 and ends the step
    /// once past NoseDone.
    /// </summary>
    public SpriteRenderer? cottonBud;
    /// <summary>UI stand-in of <see cref="cottonBud"/>.</summary>
    public Graphic? cottonBudPicture;
    /// <summary>
    /// Opens the dryer branch of OnUpdate; DryerDone clears it, so the finish runs once.
    /// </summary>
    public bool isCatHairDryer;
    public ParticleSystem? waterPS_1, waterPS_2, waterPS_3;
    /// <summary>UI stand-ins of the three water effects (their alpha is the effects' start alpha).</summary>
    public Graphic? waterPS_1Picture, waterPS_2Picture, waterPS_3Picture;

    public const float ApproachTime = 0.5f, ExitTime = 1f;
    /// <summary>
    /// The rates are alpha per second. From a start alpha of 1, drying reaches 0.15 after 0.85 /
    /// 0.25 = 3.4 seconds of contact; from 0, the nose cotton passes 0.98 after about 3.9 seconds.
    /// </summary>
    public const float DryRate = 0.25f, DryDone = 0.15f, NoseRate = 0.25f, NoseDone = 0.98f;

    /// <summary>Codes of the pet rows (C1 to C7); the shared rows keep their numbers 1 to 25.</summary>
    public const int C1 = 101, C2 = 102, C3 = 103, C4 = 104, C5 = 105, C6 = 106, C7 = 107;

    /// <summary>
    /// Null when the sequencer is missing or not the pet kind, so callers test it before use.
    /// </summary>
    private PAWSPA_ToolsManagement? Seq => toolManagementOBJ as PAWSPA_ToolsManagement;

    /// <summary>
    /// The base class gets no level object here, nor an extraction level below; the pet methods
    /// reach the level through gameplayOBJ and Seq instead.
    /// </summary>
    protected override IContactLevel? Level => null;

    protected override IExtractionLevel? Extractions => null;

    protected override ToolSequencer? FindSequencer() => EngineObject.FindFirst<PAWSPA_ToolsManagement>();

    /// <summary>
    /// The value is static and so outlives this component and is common to the tools. A method that
    /// completes a counted step has to set it back to 0, or the next count starts from the
    /// leftover.
    /// </summary>
    protected override int Counter { get => PAWSPA_GameManager.totatIterations; set => PAWSPA_GameManager.totatIterations = value; }

    protected override void OnStart()
    {
        base.OnStart();
        gameplayOBJ = EngineObject.FindFirst<PAWSPA_GameplayScript>();
        var own = GetComponent<AudioSource>();
        // A sound assigned beforehand is kept when the tool has no audio source of its own.
        if (Alive(own)) toolSound = own;
        // Set after the base start, so that the pet settings component is the one that stands;
        // Dragged reads the pressed state from it.
        tool = GetComponent<PAWSPA_ObjectSettings>();
    }

    /// <summary>
    /// Matches any part of the name and is case-sensitive, so a renamed object silently loses its
    /// rows.
    /// </summary>
    private static bool Has(string a, string b) => a.Contains(b, StringComparison.Ordinal);

    /// <summary>The rows a pet tool and a target (with its tag) run, in the pet table's order.</summary>
    public static int[] PetRows(string toolName, string targetName, string targetTag = "Untagged")
    {
        // The finished order is C1 to C6, the shared rows up to 21, C7, then the shared rows above
        // 21. PetContact runs them in this order.
        var rows = new List<int>();
        if (Has(toolName, "HairsDryer") && Has(targetName, "hairDryerBoundry")) rows.Add(C1);
        if (Has(toolName, "WaterShowerForSoap") && Has(targetName, "Bubbles")) rows.Add(C2);
        if (Has(toolName, "soapSpunch") && Has(targetName, "Bubbles")) rows.Add(C3);
        if (Has(toolName, "pimpleCream (CatNose)") && Has(targetName, "damageNosePaste")) rows.Add(C4);
        if (Has(toolName, "CottonNoseBloodRemover") && Has(targetName, "catNose (damage)")) rows.Add(C5);
        if (Has(toolName, "CottonBud") && Has(targetName, "eyeWorms")) rows.Add(C6);
        var shared = ContactEffects.Rows(toolName, targetName, targetTag);
        foreach (int r in shared)
        {
            // Rows 11 and 20 are left out because they are decided again below by the pet
            // conditions, and rows above 21 wait until C7 has been placed.
            if (r == 11 || r == 20 || r > 21) continue;
            rows.Add(r);
        }
        // row 11 takes the rash remover or the cotton water remover by their exact names; row 20 has no tag test
        if ((toolName == "redRashesRemover" || toolName == "CottonWaterRemover") && Has(targetName, "DUST_MASK")) Insert(rows, 11);
        // The tool name is matched by part, so "pimpleCream (CatNose)" also gets row 20 when it
        // meets a target such as "rustFootPaste_1".
        if (Has(toolName, "pimpleCream") && (Has(targetName, "rustFootPaste_1") || Has(targetName, "rustFootPaste_2"))) Insert(rows, 20);
        if (shared.Contains(21) && !rows.Contains(21)) rows.Add(21);
        if (Has(toolName, "PickerEARWorms") && Has(targetName, "SnakeHole")) rows.Add(C7);
        foreach (int r in shared)
            if (r > 21) rows.Add(r);
        return rows.ToArray();
    }

    private static void Insert(List<int> rows, int row)
    {
        // Puts the row before the first larger shared row and ignores codes of 100 and up, which
        // stay in front: 11 put into 101, 3, 15 gives 101, 3, 11, 15. With no larger shared row it
        // goes to the end.
        int at = rows.FindIndex(r => r > row && r < 100);
        if (at < 0) rows.Add(row); else rows.Insert(at, row);
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        // The base method is not called, unlike on exit; shared rows reach the base through Run
        // instead.
        if (Alive(other)) PetContact(other.sceneObject);
    }

    /// <summary>One contact with a target: every pet row its names match runs, in table order.</summary>
    public void PetContact(SceneObject target)
    {
        // The list is built once from the names at contact, so a method that renames the target
        // does not alter which rows run in this contact.
        foreach (int row in PetRows(name, target.name, target.tag))
        {
            // An earlier row may have destroyed the tool or the target, so both are checked before
            // each one.
            if (!Alive(this) || !Alive(target)) return;
            switch (row)
            {
                case C1:
                    // Contact alone dries nothing; it marks the touch, and OnUpdate does the rest
                    // frame by frame.
                    isColliderCollided = true;
                    dried = target;
                    break;
                case C2: ShowerRinse(target); break;
                case C3: SoapLather(target); break;
                case C4: NoseCream(target); break;
                case C5:
                    isColliderCollided = true;
                    noseRubbed = target;
                    // The rubbing animation runs only while the cotton touches the nose; PetExit
                    // stops it.
                    if (Alive(ANIM)) ANIM.enabled = true;
                    break;
                case C6: EyeWormDab(target); break;
                case C7: EarWormPull(target); break;
                case 1: PetInsectKnockedOff(target); break;
                case 2: PetBrush(target, gameplayOBJ?.lipstickClones, false); break;
                case 3: PetBrush(target, gameplayOBJ?.eyeMascaraClones, true); break;
                case 4: PetBrush(target, gameplayOBJ?.faceBlushClones, false, nailPolish: Has(name, "nailPolish")); break;
                case 5: PetBrush(target, gameplayOBJ?.eyeShadeClones, false); break;
                case 6: LogY(); PetPusSqueeze(target, small: true); break;
                case 7: LogY(); PetPusSqueeze(target, small: false); break;
                case 12: PetNeedle(target); break;
                case 13: PetPusRemoval(target); break;
                case 14: PetPimpleOpening(target); break;
                case 15: PetSprayKill(target, parentAnimator: true); break;
                case 16: PetSprayKill(target, parentAnimator: false); break;
                case 19: PetCreamDab(target); break;
                case 20: PetFootPaste(target); break;
                // a hole whose name carries no position ends the contact's handling there
                case 21: LogY(); if (!PetHolePull(target, glass: true)) return; break;
                case 22:
                    Log.Info("Picker Tool Collided");
                    LogY();
                    if (!PetWormPull(target)) return;
                    break;
                case 23: LogY(); if (!PetHolePull(target, glass: false)) return; break;
                case 25: LogY(); if (!PetCutterGlassPull(target)) return; break;
                // Rows without a pet version, such as 11, run in their shared form.
                default: Run(row, target); break;
            }
        }
    }

    protected override void OnTriggerExit2D(Collider2D other)
    {
        if (Alive(other)) PetExit(other.sceneObject);
        base.OnTriggerExit2D(other);
    }

    /// <summary>The pet exit rows: the dryer leaving its area, the nose cotton leaving the nose.</summary>
    public void PetExit(SceneObject target)
    {
        // Only the touch flag and the animation are undone. The alphas stay as they are, so drying
        // or rubbing resumes where it stopped when the tool comes back.
        string t = target.name;
        if (Has(name, "HairsDryer") && Has(t, "hairDryerBoundry")) isColliderCollided = false;
        if (Has(name, "CottonNoseBloodRemover") && Has(t, "catNose (damage)"))
        {
            isColliderCollided = false;
            if (Alive(ANIM)) ANIM.enabled = false;
        }
    }

    // ---- shared steps ----

    private void PlayToolSound()
    {
        // OnUpdate calls this every frame of contact; without the isPlaying test the sound would
        // start over each time and never get past its beginning.
        if (Alive(toolSound) && !toolSound.isPlaying) toolSound.Play();
    }

    private void Next()
    {
        var seq = Seq;
        if (Alive(seq)) seq.showTheToolsNextBtn();
    }

    /// <summary>Hides the step's hint and destroys the tool's second event trigger.</summary>
    private void RetireStep()
    {
        // Reads the sequencer's current step, so it has to be called while that step is still the
        // one being finished.
        var step = Seq?.Current;
        if (step is not null && Alive(step.Indicator)) step.Indicator.SetActive(false);
        var t = step?.tool;
        if (Alive(t)) PAWSPA_ToolsManagement.RetireSecondTrigger(t);
    }

    private static void ColliderOff(SceneObject target)
    {
        // Only a circle collider is affected. It remains on the object, so DestroyCollider can
        // still find and remove it later.
        var col = target.GetComponent<CircleCollider2D>();
        if (Alive(col)) col.enabled = false;
    }

    private void TakesPointer(bool on)
    {
        // An image that is no raycast target gets no pointer events, so the player cannot pick the
        // tool up while it moves by itself.
        var img = GetComponent<Image>();
        if (Alive(img)) img.raycastTarget = on;
    }

    // ---- pet rows ----

    private void ShowerRinse(SceneObject bubble)
    {
        ColliderOff(bubble);
        var tween = bubble.GetComponent<TweenAnimation>();
        // The bubble's own tween is removed first, so that it does not work against the shrinking
        // that starts on the next line.
        if (Alive(tween)) Destroy(tween);
        bubble.transform.Scale(Vector3.zero, 0.5f);
        if (Alive(gameplayOBJ)) gameplayOBJ.removeSoapWithWater(bubble, sceneObject);
    }

    private void SoapLather(SceneObject bubble)
    {
        PlayToolSound();
        ColliderOff(bubble);
        // The full size comes from the foam component rather than the current localScale, and is 1
        // on each axis when the bubble has no such component.
        var own = bubble.GetComponent<PawspaFoamScale>()?.Scale ?? Vector3.one;
        bubble.transform.localScale = Vector3.zero;
        var sprite = bubble.GetComponent<SpriteRenderer>();
        if (Alive(sprite)) sprite.enabled = true;
        var img = bubble.GetComponent<Image>();
        if (Alive(img)) img.enabled = true;
        // The bubble's own tween is restarted only after the half second of growth, so the two do
        // not overlap.
        bubble.transform.Scale(own, 0.5f).OnComplete(() =>
        {
            var tween = Alive(bubble) ? bubble.GetComponent<TweenAnimation>() : null;
            if (Alive(tween)) tween.DoRestart();
        });
        if (Alive(gameplayOBJ)) gameplayOBJ.removeTheCatSoapBubble(bubble, sceneObject);
    }

    private void NoseCream(SceneObject target)
    {
        RetireStep();
        ColliderOff(target);
        // Saved before the zeroing below, since the cream grows back to this size.
        var own = target.transform.localScale;
        target.transform.localScale = Vector3.zero;
        var sprite = target.GetComponent<SpriteRenderer>();
        if (Alive(sprite)) sprite.enabled = true;
        var img = target.GetComponent<Image>();
        if (Alive(img)) img.enabled = true;
        // From here to the events switch, the ways in which the player could still move the tool
        // are closed, because it leaves by itself once the cream is on.
        Collide();
        TakesPointer(false);
        var d = GetComponent<PAWSPA_ObjectSettings>();
        if (Alive(d))
        {
            d.enabled = false;
            d.UserControl = false;
        }
        var e = GetComponent<PAWSPA_ObjectEvents>();
        if (Alive(e)) e.enabled = false;
        // The scene object is captured, not the component, as it is the object that is moved and
        // finally deactivated.
        var self = sceneObject;
        target.transform.Scale(own, 0.5f).OnComplete(() =>
        {
            if (!Alive(self)) return;
            self.transform.LocalMoveX(850f, ExitTime).OnComplete(() =>
            {
                // The button comes after 0.5 seconds of spreading and 1 second of leaving, and
                // before the object is deactivated.
                Next();
                if (Alive(self)) self.SetActive(false);
            });
        });
    }

    private void EyeWormDab(SceneObject worm)
    {
        var own = GetComponent<AudioSource>();
        // The tool's sound is allowed to finish, while the brow sound below is played again at
        // every dab.
        if (Alive(own) && !own.isPlaying) own.Play();
        var brow = gameplayOBJ?.eyeBrowSound;
        if (Alive(brow)) brow.Play();
        ColliderOff(worm);
        if (Alive(gameplayOBJ)) gameplayOBJ.performCottonBudFunction(sceneObject, worm);
    }

    /// <summary>
    /// Row 19 in its pet form: each dab buzzes, covers its hole with the paste and counts; at the
    /// step's count the tool leaves to x 864 over a second, and the dog's cream goes straight on to
    /// the next tool where the cat's shows the tools-next button. No progress.
    /// </summary>
    private void PetCreamDab(SceneObject target)
    {
        int n = StepTotal();
        PAWSPA_Vibration.VibrateIfOn();
        Counter++;
        ColliderOff(target);
        var paste = target.transform.Find("WormPaste");
        var own = GetComponent<AudioSource>();
        if (Alive(own)) own.Play();
        SpreadPaste(target, paste);
        // Only the dab that makes the count equal to the total goes on: with a total of 4, the
        // first three stop here. A total of 0 is not matched by a count that starts at 0, since it
        // has already been raised to 1.
        if (n != Counter) return;
        Collide();
        var dog = Has(name, "(DOG)");
        transform.LocalMoveX(864f, ExitTime).OnComplete(() =>
        {
            var seq = Seq;
            if (!Alive(seq)) return;
            if (dog) seq.moveTheTool(seq.currentTool + 1, PAWSPA_ToolsManagement.NextToolPosition);
            else seq.showTheToolsNextBtn();
        });
    }

    // ---- the ear-worm picker ----

    private SpriteRenderer? ToolSkin
    {
        get
        {
            // The tool's own renderer is part of this search and is skipped, so the result is the
            // first sprite on a child, or null.
            foreach (var s in GetComponentsInChildren<SpriteRenderer>(true))
                if (!ReferenceEquals(s.sceneObject, sceneObject)) return s;
            return null;
        }
    }

    private void EarWormPull(SceneObject target)
    {
        TakesPointer(false);
        if (Alive(gameplayOBJ)) gameplayOBJ.highEarWormLayer();
        Log.Info("Picker Tool Collided");
        var ownCollider = GetComponent<CircleCollider2D>();
        // The picker's collider stays off for the whole pull, so that other holes it passes do not
        // start a second one; Pull turns it on again after the return.
        if (Alive(ownCollider)) ownCollider.enabled = false;
        Log.Info(transform.localPosition.y.ToString(System.Globalization.CultureInfo.InvariantCulture));
        var seq = Seq;
        int n = 0;
        if (Alive(seq))
        {
            if (seq.isGirlFaceLevel && seq.currentTool < seq.GameTools.Count) n = seq.GameTools[seq.currentTool].totalData;
            if (seq.isGirlHandLevel && seq.currentTool < seq.GameTools_GirlHand.Count) n = seq.GameTools_GirlHand[seq.currentTool].totalData;
        }
        // the hole's place, as a position beside the tool (in the tool's parent)
        var parent = transform.parent;
        // LocalMove works in the parent's space, so the hole's world position is converted to it.
        // Unlike the other pickers, this one does not need a position in the hole's name.
        var p = Alive(parent) ? parent.InverseTransformPoint(target.transform.position) : target.transform.position;
        p.z = 0;
        var skin = ToolSkin;
        // Saved before the last line of this method lowers it; Pull restores it when the picker
        // comes back for another worm.
        int skinOrder = Alive(skin) ? skin.sortingOrder : 0;
        var self = this;
        transform.LocalMove(p, ApproachTime).OnComplete(() => self.EarJaws(() => self.Rock(target, p, n, skinOrder)));
        // These lines take effect at contact, while the approach is still running.
        ColliderOff(target);
        Collide();
        var under = SpriteUnder(target);
        // One below the hole's first child sprite, so the picker goes behind it: a sprite at 50
        // puts the skin at 49.
        if (Alive(skin) && Alive(under)) skin.sortingOrder = under.sortingOrder - 1;
    }

    private void EarJaws(Action then)
    {
        var pick = toolSound;
        // The sound comes 0.22 seconds in, shortly before the jaws finish closing at 0.3.
        if (Alive(pick)) Invoke(() => { if (Alive(pick)) pick.Play(); }, 0.22f);
        if (Alive(topPicker)) topPicker.transform.LocalRotate(new Vector3(0, 0, -49), 0.3f);
        // The continuation hangs on the lower jaw's tween; without that jaw a timer of the same
        // length runs it, so the pull goes on either way. The jaws turn 4 degrees in opposite
        // directions from the -45 that OpenJaws returns them to.
        if (Alive(bottomPicker)) bottomPicker.transform.LocalRotate(new Vector3(0, 0, -41), 0.3f).OnComplete(then);
        else Invoke(then, 0.3f);
    }

    private void OpenJaws()
    {
        if (Alive(topPicker)) topPicker.transform.LocalRotate(new Vector3(0, 0, -45), 0.1f);
        if (Alive(bottomPicker)) bottomPicker.transform.LocalRotate(new Vector3(0, 0, -45), 0.1f);
    }

    private void Rock(SceneObject target, Vector3 p, int n, int skinOrder)
    {
        PAWSPA_Vibration.VibrateIfOn();
        var worm = Alive(target) ? target.transform.Find("WORM")?.sceneObject : null;
        if (Alive(worm))
        {
            var ws = worm.GetComponentInChildren<SpriteRenderer>(true);
            if (Alive(ws)) ws.sortingOrder = 215;
            // The worm keeps its place on screen while it changes parent, and from then on rocks
            // and leaves with the picker.
            worm.transform.SetParent(transform, true);
        }
        var bone = Alive(target) ? target.transform.Find("wormBone")?.sceneObject : null;
        if (Alive(bone)) bone.transform.ScaleX(1.3f, 0.25f);
        var self = this;
        // Five turns of half a second make 2.5 seconds of rocking, and the closing 0 leaves the
        // picker upright for the pull.
        float[] turns = [-25, 25, -15, 15, 0];
        void Turn(int i)
        {
            if (!Alive(self)) return;
            // Turn calls itself from each tween's completion, so the turns follow one another; at
            // index 5 the list is used up and Pull takes over.
            if (i == turns.Length)
            {
                self.Pull(target, bone, worm, p, n, skinOrder);
                return;
            }
            // The bone, stretched at the start, relaxes when the second turn begins, half a second
            // later.
            if (i == 1 && Alive(bone)) bone.transform.ScaleX(1f, 0.25f);
            self.transform.LocalRotate(new Vector3(0, 0, turns[i]), 0.5f).OnComplete(() => Turn(i + 1));
        }
        Turn(0);
    }

    private void Pull(SceneObject target, SceneObject? bone, SceneObject? worm, Vector3 p, int n, int skinOrder)
    {
        var blast = gameplayOBJ?.insectBlastSound;
        if (Alive(blast)) blast.Play();
        var ps = Alive(target) ? target.GetComponentInChildren<ParticleSystem>(true) : null;
        if (Alive(ps)) ps.Play();
        if (Alive(bone)) bone.transform.ScaleX(1.3f, 0.2f).OnComplete(() => { if (Alive(bone)) bone.transform.ScaleX(1f, 0.2f); });
        var self = this;
        // Leaves sideways at the hole's own y, carrying the worm.
        transform.LocalMove(new Vector3(905, p.y, 0), ExitTime).OnComplete(() =>
        {
            if (!Alive(self)) return;
            self.TakesPointer(true);
            self.Counter++;
            // With a total of 3, the first two worms send the picker back and the third ends the
            // step.
            if (n == self.Counter)
            {
                self.Counter = 0;
                var bg = self.gameplayOBJ?.insectsBGSound;
                if (Alive(bg)) Tweens.To(() => bg.volume, v => bg.volume = v, 0f, 0.5f).SetTarget(bg);
                var seq = self.Seq;
                // The last worm moves straight on to the next tool, where PetWormPull shows the
                // button.
                if (Alive(seq)) seq.moveTheTool(seq.currentTool + 1, PAWSPA_ToolsManagement.NextToolPosition);
                // Destroys this component only; the picker object itself remains.
                Destroy(self);
                return;
            }
            self.OpenJaws();
            // The worm still hangs on the picker and would be carried back to the hole.
            if (Alive(worm)) Destroy(worm);
            var skin = self.ToolSkin;
            if (Alive(skin)) skin.sortingOrder = skinOrder;
            self.transform.LocalMove(p, ApproachTime).OnComplete(() =>
            {
                if (!Alive(self)) return;
                if (Alive(self.gameplayOBJ)) self.gameplayOBJ.decreaseEarWormLayer();
                var d = self.GetComponent<Draggable>();
                if (Alive(d)) d.isCollided = false;
                // the picker takes contacts again, so the next worm of the step can be pulled
                var own = self.GetComponent<CircleCollider2D>();
                if (Alive(own)) own.enabled = true;
            });
        });
    }

    // ---- every frame: the dryer and the nose cotton ----

    // the effects' start alpha: the pictures that stand for them on a UI level
    private static float Alpha(Graphic? g, ParticleSystem? ps) => Alive(g) ? g.color.a : 1f;

    /// <summary>
    /// Changes only the alpha and keeps the colour; a missing picture is passed over.
    /// </summary>
    private static void Toward(Graphic? g, ParticleSystem? ps, float target, float step)
    {
        if (!Alive(g)) return;
        var c = g.color;
        g.color = new Color(c.r, c.g, c.b, MoveToward(c.a, target, step));
    }

    /// <summary>
    /// Stops exactly at b instead of overshooting: from 0.02 towards 0 with a step of 0.05 the
    /// result is 0, not -0.03. The step must not be negative.
    /// </summary>
    private static float MoveToward(float a, float b, float step) => a < b ? Math.Min(b, a + step) : Math.Max(b, a - step);

    /// <summary>
    /// False without a settings component, and then neither OnUpdate branch runs.
    /// </summary>
    private bool Dragged => Alive(tool) && tool.PDown;

    protected override void OnUpdate()
    {
        // Multiplying the rates by the frame time makes the durations independent of the frame
        // rate.
        float dt = Time.deltaTime;
        if (isCatHairDryer && isColliderCollided && Dragged)
        {
            Toward(waterPS_1Picture, waterPS_1, 0f, DryRate * dt);
            Toward(waterPS_2Picture, waterPS_2, 0f, DryRate * dt);
            if (Alive(gameplayOBJ)) gameplayOBJ.dryCatWetHairs();
            PlayToolSound();
            // The second picture is the gauge that ends the drying; the other two only fade along
            // with it.
            if (Alpha(waterPS_2Picture, waterPS_2) <= DryDone) DryerDone();
            Toward(waterPS_3Picture, waterPS_3, 0f, DryRate * dt);
        }
        if (isCatNoseDamage && isColliderCollided && Dragged)
        {
            var g = cottonBudPicture;
            if (Alive(cottonBud))
            {
                var c = cottonBud.color;
                cottonBud.color = new Color(c.r, c.g, c.b, MoveToward(c.a, 1f, NoseRate * dt));
            }
            if (Alive(g)) Toward(g, null, 1f, NoseRate * dt);
            PlayToolSound();
            // The sprite's alpha counts first and the picture's only when there is no sprite; with
            // neither, 0 keeps the step from ending.
            float a = Alive(cottonBud) ? cottonBud.color.a : Alive(g) ? g.color.a : 0f;
            if (a > NoseDone) NoseDone_();
        }
        base.OnUpdate();
    }

    private void DryerDone()
    {
        // Cleared first, so that the next frame does not start the finish again.
        isCatHairDryer = false;
        // the dried fur has answered: its collider goes, as every treated target's does
        if (Alive(dried))
            foreach (var c in dried.GetComponents<Collider2D>())
                c.enabled = false;
        foreach (var w in new Component?[] { waterPS_1Picture, waterPS_2Picture, waterPS_3Picture, waterPS_1, waterPS_2, waterPS_3 })
            if (Alive(w)) w.sceneObject.SetActive(false);
        // PlayToolSound kept the sound going during contact, so it has to be stopped explicitly.
        if (Alive(toolSound)) toolSound.Stop();
        if (Alive(toolParticles)) toolParticles.Stop();
        Collide();
        Next();
        RetireStep();
        var self = sceneObject;
        transform.LocalMove(new Vector3(909.4f, -509, 0), ExitTime).OnComplete(() => { if (Alive(self)) self.SetActive(false); });
    }

    private void NoseDone_()
    {
        if (Alive(toolSound)) toolSound.Stop();
        // the rubbed nose has answered: its collider goes, as every treated target's does
        if (Alive(noseRubbed)) ColliderOff(noseRubbed);
        Collide();
        if (Alive(toolParticles)) toolParticles.Stop();
        isCatNoseDamage = false;
        Next();
        RetireStep();
        // The object sent out is the current step's tool, taken from the sequencer, and it is
        // deactivated only when it has arrived.
        var t = Seq?.Current?.tool;
        if (Alive(t)) t.transform.LocalMoveX(850f, ExitTime).OnComplete(() => { if (Alive(t)) t.SetActive(false); });
    }
}
