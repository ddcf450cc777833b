/*
 * Runs one make-over level scene from its opening fade to the end of the treatment, and holds the
 * scene references and flags that the reward box, make-up and level end work on. OnStart resets
 * shared engine state and reports the start; OnUpdate then turns the pointer into pupil, brow and
 * stitch-trail motion. Tool steps belong to the sequencer in toolManagementOBJ: AdvanceToNextTool
 * moves it one step on, while the loading-canvas methods take it back to its saved step.
 * GlamfixEndingFun closes the treatment and brings up the reward box, whose claim or skip leads on
 * to make-up or the level end. Scene references may be missing, so they are tested with Alive
 * before use.
 */
using System.Collections;
using Glamourette.Engine;
using Glamourette.Game;
using Glamourette.Game.Treatment;
using Glamourette.Platform;

namespace GLAMFIX_ASMR;

/// <summary>
/// The controller of a make-over level scene: it starts the level, gives the touch feedback (the
/// pupils follow the finger, the brows lift while it is down, the stitch trail follows it), takes
/// the end of the treatment from the tool sequencer and re-enters a tool step after an ad. The
/// finishers, the make-up grid and the level end live on it too.
/// </summary>
public sealed partial class GameplayScript : Behaviour, ISequencedLevel, IDragLevel, IContactLevel, IExtractionLevel
{
    /// <summary>
    /// Filled by the first live controller to wake; a second one leaves it alone, so this is not
    /// necessarily the controller that woke last.
    /// </summary>
    public static GameplayScript? instance;

    public DragDropManager? DragDropManagerOBJ;
    /// <summary>
    /// Owns the current and the saved tool step. The methods that move tools do nothing when it is
    /// missing.
    /// </summary>
    public ToolsManagement? toolManagementOBJ;
    public TweenAnimation? neckAnimation;
    public TrailRenderer? cutStitching;
    public CanvasGroup? UI_CanvasGroupField;
    public SceneObject? leftEye, leftEye_1, rightEye, rightEye_1;
    /// <summary>
    /// Share of the remaining distance the pupils cover per second of frame time, before the clamp
    /// to one whole step in FollowPointer.
    /// </summary>
    public float eyesMovementSpeed = 6f;
    public SceneObject? zigZagObj, zigZagObj_1;
    public Image? progressBar;
    public SceneObject? cutPart, healedCutPart;
    public CircleCollider2D? trailCol_1, trailCol_2;
    public SceneObject? leftEyeBrow, leftEyeBrow_1, rightEyeBrow, rightEyeBrow_1;
    public SceneObject? roughSkin_1, roughSkin_2, roughSkin_3;
    public List<SceneObject> tempListClonesField = new();
    public SceneObject? transitionLayerStart, transitionLayerEnd;
    public Animator? eyeCapAnim;
    /// <summary>
    /// Set when the complete screen's parts show. From then on a touch no longer moves the pupils
    /// or lifts the brows.
    /// </summary>
    public bool isLevelCompleted;
    public SceneInfo? scn;
    /// <summary>
    /// differenceVector is the middle of the normalised screen; resultantVector is the pointer's
    /// offset from it, rewritten on each FollowPointer call.
    /// </summary>
    public Vector2 resultantVector, differenceVector = new(0.5f, 0.5f);
    public SceneObject? injectionPump, injectionLiquid;
    public int injectionIterCount;
    public bool isCollidedRustAreaField, IS_ONLY_ONE_PIMPLE, is1stPussPimpleBlast;
    public SceneObject? cleanFace, damageFace;
    /// <summary>
    /// Where damageFace ends up, in its parent's space, once the treatment is over. Used only when
    /// damageFace carries a TweenAnimation.
    /// </summary>
    public Vector3 damageFacePosition, damageFace_scale = Vector3.one;
    public bool isMakeupCompletedField;
    public SceneObject? rewardedBox, bloodArea, bloodParticles, rewardedItem, rewardedItem_1, itemToHide_forReward;
    public ParticleSystem? rewardedItemParticels;
    /// <summary>
    /// Waits off screen centre at SkipHiddenX and slides to SkipShownX after the box has opened;
    /// closing the box switches it off and sends it back.
    /// </summary>
    public RectTransform? skipRewardBoxBtn;
    public bool isDressUpAlreadyCompletedField;
    public List<SpriteRenderer> damagedLips = new(), damagedSpritesRedPartFoot_1 = new(), damagedSpritesRedPartFoot_2 = new();
    /// <summary>UI stand-ins of <see cref="damagedSpritesRedPartFoot_1"/> and <see cref="damagedSpritesRedPartFoot_2"/>, faded with them.</summary>
    public List<Graphic> damagedPicturesRedPartFoot_1 = new(), damagedPicturesRedPartFoot_2 = new();
    /// <summary>The damaged-lip pictures of a UI-drawn level, faded when the lip heals.</summary>
    public List<Graphic> damagedLipPictures = new();
    /// <summary>The rash and rough-hair pictures of a UI-drawn level, faded with their sprite lists.</summary>
    public List<Graphic> redRashesPictures = new(), damagedHairPictures = new();
    public SpriteRenderer? actualLip;
    public SceneObject? actualLips_correct;
    public List<SpriteRenderer> damagedHairs = new(), makeUpSprites = new(), redRashesSprites = new(), smallEyeLash = new(), largeEyeLash = new();
    public SpriteRenderer? eyeCaps;
    public Sprite? actualEye;
    public bool isLargePimpleBlast_1st, isLargePimplePUSSed_1st, isGlassFromHandRemoved;
    public Animator? actualLipANIM, leftEyeBrowANIM, rightEyeBrowANIM;
    public Transform? tempParent;
    public bool isTempParent;
    public SceneObject? temp_variable;
    public AnimatorController? smallPUSShandAnim, largePUSShandAnim;
    /// <summary>
    /// Overwritten each frame while the ads manager is present, so a value set through the
    /// interface then lasts only until the next update.
    /// </summary>
    public bool isTimeCompleteForADField;
    /// <summary>
    /// The pointer's height as a share of the screen, 0 at the bottom and 1 at the top, not a size
    /// in pixels.
    /// </summary>
    public float screenHeight;
    public List<SceneObject> itemsToShow_hairs = new(), itemsToHide_hairs = new();
    public SceneObject? gridNextBtn, parentObj, gridItems;
    public List<SceneObject> gridItemsList = new(), gridItemsSpriteClones = new();
    public List<Vector3> zoomPositions = new(), zoomScales = new(), zoomRotateValue = new();
    public AnimatorController? eyelashANIM, eyelashANIM_inverse;
    public SceneObject? largeEyeLash_1, largeEyeLash_2;
    public List<SceneObject> eyeShadesOption = new(), faceblushOptions = new(), lipstickOptions = new(), darkEyeShades = new();
    public SceneObject? eyeShades_clones_1;
    public SpriteRenderer[] seperateNails_1 = [], seperateNails_2 = [];
    public int gridItemIndex;
    /// <summary>
    /// isUserClaimRewardBox records a claim. isAllLevelCompleted picks what follows the box: when
    /// set, claim and skip both go to DressUpProcessCompleted; otherwise they go through
    /// skipRewardedBoxFun towards the make-up phase, or straight to completion in the foot scene.
    /// </summary>
    public bool isUserClaimRewardBox, isAllLevelCompleted;
    public SceneObject? temp_clone_;
    public ParticleSystem? levelCompleteParticles;
    public AnimatorController? faceBlushWorkANIM_1, faceBlushWorkANIM_2, faceBlushBackANIM_1, faceBlushBackANIM_2;
    public AnimatorController? EYE_BlushWorkANIM_1, EYE_BlushWorkANIM_2, EYE_BlushBackANIM_1, EYE_BlushBackANIM_2;
    public AnimatorController? lip_1_StickCloseANIM, lip_2_StickCloseANIM;
    public SceneObject? faceBlushBtn_1, faceBlushBtn_2, EYE_BlushBtn_1, EYE_BlushBtn_2;
    public Draggable? placedItemField;
    public SceneObject? cleanFaceOBJ;
    public SceneObject? loadingCanvas;
    public Animator? loadingCanvasANIM;
    public SceneObject? loadingProgress;
    public AudioSource? injectingSound, itemTapSoundField, insectPickSound, insectsBGSound, eyeBrowSound, pickColorSound;
    /// <summary>
    /// Working copy of GameManager.levelSelected for the next button. GoToNextLevel changes it by
    /// reference and writes it back to levelSelected only when the whole sequence has been
    /// completed.
    /// </summary>
    public int tempIndex;
    /// <summary>
    /// On the complete screen gameplayObject is moved under afterGameobject, so the finished
    /// character shows as part of it; its place and size are then set in that parent's space.
    /// </summary>
    public SceneObject? gameplayObject, beforeGameobject, afterGameobject, replayBtn, nextBtn;
    /// <summary>
    /// Switched to draw outside their sprite masks on the complete screen.
    /// </summary>
    public List<SpriteRenderer> visibleOutSideMaskOBJ = new();
    public List<SceneObject> objectToDisable = new();
    public Button? backBtn, settingsBtn;
    public List<Draggable> appliedRingsField = new();
    public Animator? eyeMascaraAnimTool;
    public float toolSpeedField = 0.5f;
    public SpriteRenderer? injectionNeedle;
    /// <summary>
    /// Shown once when the reward is claimed and then cleared, so a second call of
    /// enable_rewarded_eye_items shows nothing more.
    /// </summary>
    public List<SceneObject> makeupItems_forRewardedEye = new();
    public SceneObject? grid_Object;
    /// <summary>
    /// Copied into damageRingPanel's Id on a claim, so it must hold the wanted id before the box is
    /// claimed.
    /// </summary>
    public string damageRingPos_Id = "";
    public PanelSettings? damageRingPanel;
    public SceneObject? damageFinger_nailPaintMask;
    public List<SceneObject> eyeMascaraClones = new(), faceBlushClones = new(), eyeShadeClones = new(), lipstickClones = new();
    public SceneObject? eyeMascaraClone_OBJ, faceBlushClones_OBJ, eyeShadesClones_Obj, lipstickClones_Obj;
    public SceneObject? cutterTool;
    /// <summary>Where the cutter stops (its parent's space) to cut the ring, and to take the broken nail.</summary>
    public Vector3 cutterRingStop = new(50, -118.44f, 0), cutterNailStop = new(189, 704.4171f, 0);
    public SpriteRenderer? cutterBotomPart, cutterTopPart;
    public SceneObject? damageRing, masked_Lip, damageNail, tempFinger;
    public bool isCutterOnceDone, isRemoveRing;
    public CanvasGroup? inGameLoadingAdCanvasField;
    public Animator? inGameLoadingAdCanvas_animField;

    /// <summary>The level's index in the level table (its analytics names).</summary>
    public static readonly string[][] ProgressionParts =
    [
        ["Girl", "Foot"], ["Hand", "Boy"], ["Boy", "Girl"], ["Foot", "Hand"], ["BlackGirl", "BlackGirl"],
    ];

    // ---- the contracts with the sequencer and the drag and drop ----

    public float toolSpeed => toolSpeedField;
    /// <summary>
    /// A C# field cannot implement an interface property, so the fields ending in Field are exposed
    /// to the sequencer and the drag and drop through these properties.
    /// </summary>
    public CanvasGroup? UI_CanvasGroup => UI_CanvasGroupField;
    public bool isTimeCompleteForAD { get => isTimeCompleteForADField; set => isTimeCompleteForADField = value; }
    public bool isMakeupCompleted { get => isMakeupCompletedField; set => isMakeupCompletedField = value; }
    public bool isDressUpAlreadyCompleted { get => isDressUpAlreadyCompletedField; set => isDressUpAlreadyCompletedField = value; }
    public bool isCollidedRustArea { get => isCollidedRustAreaField; set => isCollidedRustAreaField = value; }
    /// <summary>
    /// Hands out the live list, not a copy. OnStart replaces that list, so a reference taken
    /// earlier would point to the old one.
    /// </summary>
    public List<SceneObject> tempListClones => tempListClonesField;
    public CanvasGroup? inGameLoadingAdCanvas => inGameLoadingAdCanvasField;
    public Animator? inGameLoadingAdCanvas_anim => inGameLoadingAdCanvas_animField;
    public AudioSource? itemTapSound => itemTapSoundField;
    public Draggable? placedItem { get => placedItemField; set => placedItemField = value; }
    public List<Draggable> appliedRings => appliedRingsField;
    /// <summary>
    /// Implemented explicitly because a public field already has the name; both lead to the same
    /// value.
    /// </summary>
    AudioSource? IContactLevel.eyeBrowSound => eyeBrowSound;
    bool IExtractionLevel.IS_ONLY_ONE_PIMPLE => IS_ONLY_ONE_PIMPLE;
    bool IExtractionLevel.is1stPussPimpleBlast { get => is1stPussPimpleBlast; set => is1stPussPimpleBlast = value; }
    bool IExtractionLevel.isLargePimpleBlast_1st { get => isLargePimpleBlast_1st; set => isLargePimpleBlast_1st = value; }
    bool IExtractionLevel.isLargePimplePUSSed_1st { get => isLargePimplePUSSed_1st; set => isLargePimplePUSSed_1st = value; }
    bool IExtractionLevel.isGlassFromHandRemoved { get => isGlassFromHandRemoved; set => isGlassFromHandRemoved = value; }
    AudioSource? IExtractionLevel.insectPickSound => insectPickSound;
    AudioSource? IExtractionLevel.insectsBGSound => insectsBGSound;
    AnimatorController? IContactLevel.smallPUSShandAnim => smallPUSShandAnim;
    AnimatorController? IContactLevel.largePUSShandAnim => largePUSShandAnim;
    SpriteRenderer? IContactLevel.injectionNeedle => injectionNeedle;
    TrailRenderer? IContactLevel.cutStitching => cutStitching;
    List<SceneObject> IContactLevel.lipstickClones => lipstickClones;
    List<SceneObject> IContactLevel.eyeMascaraClones => eyeMascaraClones;
    List<SceneObject> IContactLevel.faceBlushClones => faceBlushClones;
    List<SceneObject> IContactLevel.eyeShadeClones => eyeShadeClones;

    // ---- lifecycle ----

    protected override void OnWake()
    {
        // A destroyed holder no longer counts as alive, so the controller of a reloaded scene can
        // take the place.
        if (!Alive(instance)) instance = this;
    }

    protected override void OnDestroyed() => KeptOnce.Release(ref instance, this);

    protected override void OnStart()
    {
        // The time scale outlasts a scene, so a level entered while time was slowed or stopped
        // must set it back or its tweens and timers would not run at normal speed.
        Time.timeScale = 1f;
        scn = SceneLoader.GetActiveScene();
        // The touch feedback reads a single pointer position, so a second finger must not disturb
        // it.
        Input.multiTouchEnabled = false;
        App.sleepTimeout = App.NeverSleep;
        // Starts the level with an empty list, dropping whatever the scene had filled in.
        tempListClonesField = new List<SceneObject>();
        if (Alive(cutStitching)) cutStitching.sortingOrder = 1500;
        GlamfixTransition.FadeIn(transitionLayerStart);
        if (Alive(insectsBGSound))
        {
            // The tween's two delegates hold this local, so they keep working on the same source
            // even if the field is assigned anew.
            var s = insectsBGSound;
            Tweens.To(() => s.volume, v => s.volume = v, 0.3f, 0.5f).SetTarget(s);
        }
        // While this key is still 0 the player gets neither the back nor the settings button.
        if (Prefs.GetInt(GlamfixKeys.FirstTimePlaying) == 0)
        {
            if (Alive(backBtn)) backBtn.sceneObject.SetActive(false);
            if (Alive(settingsBtn)) settingsBtn.sceneObject.SetActive(false);
        }
        string? part = ProgressionPart();
        if (part is not null)
        {
            // Only the log line depends on the first level of sequence 0. Both start events go out
            // for any known part: sequence 0 with level 1 gives HandGameplay and HandGlamfix, each
            // behind the test prefix. Only the Glamfix one is completed by GlamfixEndingFun.
            if (Prefs.GetInt(GlamfixKeys.LevelsSequence) == 0 && GameManager.levelSelected == 0) Log.Info("Girl Gameplay Start");
            Progression(ProgressionStatus.Start, part + "Gameplay");
            Progression(ProgressionStatus.Start, part + "Glamfix");
        }
        // The flag is good for one level start: when set, it is used up and the hide call is left
        // out; otherwise the ad is hidden here.
        if (GameManager.hideBannerReqSent) GameManager.hideBannerReqSent = false;
        else GlamfixAds.HideMrec();
    }

    /// <summary>The level's part name in progression events, or none for a sequence value other than 0 and 1.</summary>
    public static string? ProgressionPart()
    {
        // The level picks the row and the sequence the column: level 3 in sequence 1 is "Hand".
        // The range test comes first, so with five rows a level of 5 or -1 gives null and callers
        // send no event.
        int seq = Prefs.GetInt(GlamfixKeys.LevelsSequence);
        int level = GameManager.levelSelected;
        if (seq is not (0 or 1) || level < 0 || level >= ProgressionParts.Length) return null;
        return ProgressionParts[level][seq];
    }

    /// <summary>
    /// The platform gets the event only when its services are installed, but ProgressionSent is
    /// raised either way, with the same prefixed name.
    /// </summary>
    private static void Progression(ProgressionStatus status, string name)
    {
        if (PlatformServices.IsInstalled) PlatformServices.Current.GameAnalytics.NewProgressionEvent(status, GameManager.ABTest_event_string + name);
        ProgressionSent?.Invoke(status, GameManager.ABTest_event_string + name);
    }

    /// <summary>Each progression event sent, with its status (tests and diagnostics).</summary>
    public static Action<ProgressionStatus, string>? ProgressionSent;

    // ---- every frame ----

    protected override void OnUpdate()
    {
        if (AdsManager.Present) isTimeCompleteForADField = AdsManager.Instance!.ReadyForNextInterstitial;
        var pointer = Input.mousePosition;
        var screen = Runtime.Current.Scenes.ScreenSize;
        screenHeight = pointer.y / screen.y;
        var panel = DontDestroyPanel.instance;
        // An open settings panel or a pointer in the top tenth of the screen stops press, hold and
        // release handling alike. On a screen 1000 high, y 900 still counts and y 901 does not.
        if ((Alive(panel) && panel.isSettingPanelOpenOrClose()) || screenHeight > 0.9f) return;

        if (Input.GetMouseButton(0))
        {
            if (Alive(leftEye) && !isLevelCompleted) FollowPointer(new Vector2(pointer.x / screen.x, pointer.y / screen.y));
            if (Alive(cutStitching) && cutStitching.sceneObject.activeInHierarchy)
            {
                var cam = Camera.main;
                if (Alive(cam))
                {
                    // The depth passed is the camera's distance to the plane z = 0, so a camera at
                    // z -10 asks for depth 10 and the point lands on the level's plane.
                    var w = cam.ScreenToWorldPoint(new Vector3(pointer.x, pointer.y, -cam.transform.position.z));
                    // A world point goes into a local position, so the trail meets the finger only
                    // while its parent has no offset, rotation or scale of its own.
                    cutStitching.transform.localPosition = new Vector3(w.x, w.y, 0);
                }
            }
        }
        if (Input.GetMouseButtonDown(0))
        {
            if (Alive(leftEyeBrow) && !isLevelCompleted) Brows(167f, 14f);
            if (Alive(cutStitching) && cutStitching.sceneObject.activeInHierarchy)
            {
                // A release schedules the trail to switch off. A new press within that time must
                // cancel it, or the old timer would cut off the new stroke.
                CancelInvoke(nameof(disbaleTrailRender));
                cutStitching.enabled = true;
            }
        }
        if (Input.GetMouseButtonUp(0))
        {
            enableTrailRenderColliders();
            if (Alive(leftEye))
            {
                // Zero is the pupils' rest place, the same centre that FollowPointer measures its
                // clamps from.
                foreach (var eye in new[] { leftEye, leftEye_1, rightEye, rightEye_1 })
                    if (Alive(eye)) eye.transform.LocalMove(Vector3.zero, 0.15f);
                // The resting angles. The press turned the left brows to 167 and the right ones to
                // 14, three degrees from here each way.
                Brows(170f, 11f);
            }
        }
    }

    /// <summary>Moves the pupils a step towards the pointer (normalised), within their clamps.</summary>
    public void FollowPointer(Vector2 normalisedPointer)
    {
        // A pointer at (0.9, 0.5) gives an offset of (0.4, 0), which the clamp cuts to (0.25, 0).
        // At speed 6 and a 60th of a second per frame, k is 0.1, so a centred pupil moves to 0.025
        // and then to 0.0475, slowing as it nears the target. The upper clamp on k stops a long
        // frame from overshooting.
        resultantVector = normalisedPointer - differenceVector;
        var target = new Vector3(Math.Clamp(resultantVector.x, -0.25f, 0.25f), Math.Clamp(resultantVector.y, -0.28f, 0.28f), 0);
        float k = Math.Clamp(Time.deltaTime * eyesMovementSpeed, 0f, 1f);
        Step(leftEye, target, k);
        // The second pupil aims at the first one's position after its step, not at the pointer, so
        // it trails behind. leftEye must be alive here whenever leftEye_1 is.
        if (Alive(leftEye_1)) Step(leftEye_1, leftEye!.transform.localPosition, k);
        Step(rightEye, target, k);
        if (Alive(rightEye_1) && Alive(rightEye)) Step(rightEye_1, rightEye.transform.localPosition, k);
    }

    /// <summary>
    /// Covers the share k of the way to the target and keeps the pupil at local z 0; a missing eye
    /// is skipped.
    /// </summary>
    private static void Step(SceneObject? eye, Vector3 target, float k)
    {
        if (!Alive(eye)) return;
        var p = eye.transform.localPosition;
        var n = p + (target - p) * k;
        eye.transform.localPosition = new Vector3(n.x, n.y, 0);
    }

    private void Brows(float left, float right)
    {
        foreach (var b in new[] { leftEyeBrow, leftEyeBrow_1 })
            if (Alive(b)) b.transform.LocalRotate(new Vector3(0, 0, left), 0.2f);
        foreach (var b in new[] { rightEyeBrow, rightEyeBrow_1 })
            if (Alive(b)) b.transform.LocalRotate(new Vector3(0, 0, right), 0.2f);
    }

    public void enableTrailRenderColliders()
    {
        // trailCol_1 marks a level with a stitch trail: without it nothing is enabled and no
        // switch-off is scheduled, even if trailCol_2 exists.
        if (!Alive(trailCol_1)) return;
        trailCol_1.enabled = true;
        if (Alive(trailCol_2)) trailCol_2.enabled = true;
        // Waits as long as a trail point lives, so the drawn stroke can run out before its
        // renderer is disabled.
        Invoke(nameof(disbaleTrailRender), Alive(cutStitching) ? cutStitching.time : 0f);
    }

    public void disbaleTrailRender()
    {
        if (Alive(cutStitching)) cutStitching.enabled = false;
    }

    // ---- the end of the treatment and the re-entries ----

    public void GlamfixEndingFun(SceneObject? tool)
    {
        // Both flags are raised at the end of the treatment, before the reward box and any make-up
        // that follows it.
        isDressUpAlreadyCompletedField = true;
        isMakeupCompletedField = true;
        foreach (var a in new[] { actualLipANIM, leftEyeBrowANIM, rightEyeBrowANIM })
        {
            if (!Alive(a)) continue;
            a.enabled = true;
            a.enabled = false;
        }
        string? part = ProgressionPart();
        if (part is not null) Progression(ProgressionStatus.Complete, part + "Glamfix");
        // A TweenAnimation on damageFace decides the route. With it the face is first brought into
        // frame, one second of delay plus half a second of motion; without it a plain timer waits
        // the same 1.5 seconds. Both routes then show the box and re-enter the saved step.
        var framing = Alive(damageFace) ? damageFace.GetComponent<TweenAnimation>() : null;
        if (Alive(framing))
        {
            damageFace!.transform.Scale(damageFace_scale, 0.5f).SetDelay(1f);
            // The scale and move tweens share delay and duration, so a callback on the move alone
            // is enough to know both are done.
            damageFace.transform.LocalMove(damageFacePosition, 0.5f).SetDelay(1f).OnComplete(() =>
            {
                showRewardedBox();
                showLoadingCanvas();
            });
        }
        else Invoke(nameof(showRewardedBox_for_handLevel), 1.5f);
        StartRoutine(HideToolParent(tool));
    }

    public void showRewardedBox_for_handLevel()
    {
        showRewardedBox();
        showLoadingCanvas();
    }

    private static IEnumerator HideToolParent(SceneObject? tool)
    {
        // The wait lets the tool stay visible for a second. The tool is tested only afterwards
        // because it may be null or destroyed by then; its parent is what gets hidden.
        yield return new WaitSeconds(1f);
        if (Alive(tool) && Alive(tool.transform.parent)) tool.transform.parent!.sceneObject.SetActive(false);
    }


    /// <summary>
    /// Activates no canvas, whatever its name says: it sends the sequencer back to its saved tool
    /// and place.
    /// </summary>
    public void showLoadingCanvas()
    {
        var seq = toolManagementOBJ;
        if (!Alive(seq)) return;
        seq.moveTheTool(seq.savedToolNumber, seq.savedPosition);
        // A saved number equal to the tool count means the last tool is done: with 8 tools, steps
        // run 0 to 7 and 8 has no segment. moveTheTool is still called with it, but the progress
        // target stays as it was.
        if (seq.savedToolNumber != seq.GameTools_GirlHand.Count)
        {
            var segment = seq.Segment(seq.savedToolNumber);
            if (Alive(segment)) seq.targetProgressionSegment = segment;
        }
    }

    public void closeLoadingCanvas()
    {
        var group = Alive(loadingCanvas) ? loadingCanvas.GetComponent<CanvasGroup>() : null;
        // Runs after the fade, or at once when there is no canvas group, so the tool step is
        // re-entered only when the canvas has been taken away.
        void Then()
        {
            if (Alive(loadingCanvasANIM)) loadingCanvasANIM.enabled = false;
            if (Alive(loadingCanvas)) loadingCanvas.SetActive(false);
            if (Alive(loadingProgress)) loadingProgress.transform.LocalMoveX(-877f, 0.2f);
            ReEnter();
        }
        if (!Alive(group))
        {
            Then();
            return;
        }
        Tweens.To(() => group.alpha, a => group.alpha = a, 0f, 0.5f).SetTarget(group).OnComplete(Then);
    }

    /// <summary>
    /// The same re-entry as closeLoadingCanvas, without touching the canvas.
    /// </summary>
    public void showNextToolAfterCounterDisable() => ReEnter();

    private void ReEnter()
    {
        var seq = toolManagementOBJ;
        if (!Alive(seq)) return;
        seq.moveTheTool(seq.savedToolNumber, seq.savedPosition);
        // A step with no live segment leaves the earlier progress target in place.
        var segment = seq.Segment(seq.savedToolNumber);
        if (Alive(segment)) seq.targetProgressionSegment = segment;
    }

    public void close_in_game_loading_ad_panel()
    {
        if (Alive(inGameLoadingAdCanvasField)) inGameLoadingAdCanvasField.sceneObject.SetActive(false);
        // Set even when the panel is missing, so game time runs at normal speed after this call in
        // any case.
        Time.timeScale = 1f;
    }

    public void settingBtnFun()
    {
        if (Alive(DontDestroyPanel.instance)) DontDestroyPanel.instance.settingBtnFun();
    }

    /// <summary>
    /// Turns both faces on rather than swapping them. Called between the reward box and make-up; in
    /// an Avatar scene the complete screen later hides damageFace.
    /// </summary>
    public void switchTheFaces()
    {
        if (Alive(damageFace)) damageFace.SetActive(true);
        if (Alive(cleanFace)) cleanFace.SetActive(true);
    }

    /// <summary>
    /// Updates at once; a delay has to come from the caller, for example by invoking it by name.
    /// </summary>
    public void update_progress_with_delay()
    {
        if (Alive(toolManagementOBJ)) toolManagementOBJ.update_progress_value();
    }

    /// <summary>The step every finisher ends with: the next tool from the tray's place, and its segment.</summary>
    public void AdvanceToNextTool()
    {
        var seq = toolManagementOBJ;
        if (!Alive(seq)) return;
        // Worked out before the move, so the test below uses the same number whatever moveTheTool
        // does to currentTool. With 8 steps, tool 6 leads to 7 and its segment; tool 7 leads to 8,
        // which is passed to moveTheTool but has no segment to target.
        int next = seq.currentTool + 1;
        seq.moveTheTool(next, new Vector3(0, -730, 0));
        if (next != seq.StepCount)
        {
            var segment = seq.Segment(next);
            if (Alive(segment)) seq.targetProgressionSegment = segment;
        }
    }

    // ---- the level's leaving (the level end builds the rest) ----

    public void backBtnFun()
    {
        GameManager.nowShowMediationAd = true;
        GameManager.isComeFromOtherSceneToMainMenu = true;
        GlamfixAds.ShowMrec();
        // The destination must be set before the fade starts, since the fade hands over to the
        // loading scene, which is told where to go through this static field.
        loadingScene.sceneToBeLoad = GlamfixLevels.Selection;
        GlamfixTransition.FadeOutToLoading(transitionLayerEnd);
    }
}
