/*
 * Runs the eye-mask step from first patch to scene change. Begin makes the first patch usable; the
 * contact handler Plaitory_ExtracSpotTrigger then calls ToolsMove1 and ToolsMove2 as the patches
 * land, and starts the timer after the second. When the timer ends, the first sheet is shown for
 * peeling. PaperRemovalDon must then be called once per sheet: the first call brings out the
 * second sheet, the second starts GameFinish, which stores the result and loads the next scene.
 */
using System.Collections;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The eye-mask step: a gel patch laid under each eye from the tray, a timer while they work, then
/// each patch peeled off in turn; then the braiding scene.
/// </summary>
public sealed partial class Plaitory_EyeMaskRemovlController : Plaitory_SpaStepController
{
    public static Plaitory_EyeMaskRemovlController? Instance;

    public int SpotCount;
    public Transform? ToolBottom;
    public Plaitory_DragObj4? Tool1Drag;
    public SceneObject? Tool1Indi;
    public Image? fillBarValue;
    public SceneObject? Tool1IndiMaskRemoval;
    public SceneObject? PaperRemovalEye1;
    public Animator? TimerAnim;
    public AnimationClip? TimerAnimForlengt;
    public Plaitory_DragObj4? Tool2Drag;
    public SceneObject? Tool2Indi;
    public SceneObject? Tool2IndiMaskRemoval;
    public SceneObject? PaperRemovalEye2;
    public SceneObject? EyeNone1, EyeNone2;
    public Canvas? CanvasSortingOrder;
    public ParticleSystem? Tool1particel;

    public const float OutX = 10f, InX = 0f, FirstToolAfter = 3f;

    /// <summary>
    /// One-way flags: none is reset, so the timer, each peel and the finish run once per
    /// controller.
    /// </summary>
    private bool finishing, timerStarted;
    private readonly bool[] peeled = new bool[2];

    protected override void OnWake() => Instance = this;

    protected override void OnDestroyed() => KeptOnce.Release(ref Instance, this);

    protected override void OnStart() => StartRoutine(Begin(), nameof(Begin));

    /// <summary>The cap hair at 0.25 s; at 3 s the first patch usable and the start report; Next and Back 3 s after that.</summary>
    private IEnumerator Begin()
    {
        Invoke(nameof(Change_HairColor_Multi), Plaitory_SpaStep.HairAfter);
        yield return new WaitSeconds(FirstToolAfter);
        // Only the first patch is switched on here; the contact handler switches on the second
        // once the first has landed, which keeps their order.
        if (Alive(Tool1Drag)) Tool1Drag.boxOn();
        Plaitory_Route.Report(Plaitory_Route.LevelName, SceneLoader.ActiveSceneName, "Start");
        Invoke(nameof(NextBtnActive), Plaitory_SpaStep.NextAfter);
    }

    protected override string DoneKey => Plaitory_Keys.EyeMaskUnlockBtn;

    public void ToolIndiOn() => Show(Tool1Indi, true);

    public void ToolIndiOn2() => Show(Tool2Indi, true);

    public void ToolIndiOf()
    {
        Show(Tool1Indi, false);
        Show(Tool2Indi, false);
    }

    /// <summary>
    /// The bar value is an end point, not a step: half full after the first patch, full after the
    /// second.
    /// </summary>
    public void ToolsMove1(Transform target) => Lay(Tool1Drag, target, 0.5f);

    public void ToolsMove2(Transform target) => Lay(Tool2Drag, target, 1f);

    /// <summary>A patch turns to its target and slides onto it (world to world), the bar going on with it.</summary>
    private void Lay(Plaitory_DragObj4? tool, Transform target, float bar)
    {
        if (Alive(tool) && Alive(target))
        {
            // The contact handler waits the same 0.3 s before it hides the dragged patch, so a
            // longer slide here would be cut off.
            tool.transform.Rotate(target.eulerAngles, 0.3f).SetEase(Ease.Linear);
            tool.transform.Move(target.position, 0.3f).SetEase(Ease.Linear);
        }
        if (Alive(fillBarValue))
        {
            var img = fillBarValue;
            Tweens.To(() => img.fillAmount, v => img.fillAmount = v, bar, 0.3f).SetEase(Ease.Linear);
        }
    }

    public void StartTimerClock() => StartClockTimerAndTool1MoveOut();

    public void StartClockTimerAndTool1MoveOut()
    {
        if (timerStarted) return;
        timerStarted = true;
        StartRoutine(TimerRoutine(), nameof(TimerRoutine));
    }

    private IEnumerator TimerRoutine()
    {
        if (Sound is { } s) s.PlaySoundWithClip3(s.SwipClip);
        // The tray starts to leave at 0.6 s and is hidden at 1.35 s, just as its 0.75 s slide
        // ends.
        yield return new WaitSeconds(0.6f);
        if (Alive(ToolBottom)) ToolBottom.MoveX(OutX, 0.75f).SetEase(Ease.Linear);
        yield return new WaitSeconds(0.75f);
        if (Alive(ToolBottom)) ToolBottom.sceneObject.SetActive(false);
        if (Alive(TimerAnim))
        {
            TimerAnim.sceneObject.SetActive(true);
            TimerAnim.transform.MoveX(InX, 0.7f).SetEase(Ease.Linear);
        }
        // Slightly longer than the 0.7 s slide, so the clock starts running only once it is in
        // place.
        yield return new WaitSeconds(0.8f);
        if (Alive(TimerAnim)) TimerAnim.enabled = true;
        if (Sound is { } s2) s2.PlaySoundWithClipAndLoop(s2.TimerClip, true);
        // The wait follows the clip's length, or 4 s when no clip is set; the looping sound is
        // stopped right after it.
        yield return new WaitSeconds(TimerAnimForlengt is { } clip ? clip.length : 4f);
        if (Sound is { } s3)
        {
            s3.StopSoundWithClipAndLoop();
            s3.PlaySoundWithClip3(s3.SwipClip);
        }
        if (Alive(TimerAnim)) TimerAnim.transform.MoveX(OutX, 0.7f).SetEase(Ease.Linear);
        if (Alive(CanvasSortingOrder)) CanvasSortingOrder.sortingOrder = 60;
        Show(EyeNone1, false);
        Show(Tool1IndiMaskRemoval, true);
        Show(PaperRemovalEye1, true);
    }

    /// <summary>A patch's peel is over.</summary>
    public void PaperRemovalDon()
    {
        int n = SpotCount;
        // SpotCount picks the sheet. The first call sees 0 and moves it to 1; the second sees 1
        // and leaves it there, so a third finds peeled[1] set and returns.
        if (n is < 0 or > 1 || peeled[n]) return;
        peeled[n] = true;
        if (n == 0)
        {
            SpotCount = 1;
            Show(Tool2IndiMaskRemoval, true);
            Show(PaperRemovalEye2, true);
            Show(EyeNone2, false);
            return;
        }
        if (Alive(fillBarValue)) fillBarValue.fillAmount = 0;
        if (Alive(Tool1particel)) Tool1particel.Play();
        if (Sound is { } s) s.PlaySoundWithClip5(s.ToolFinish_1);
        StartRoutine(GameFinish(), nameof(GameFinish));
    }

    public IEnumerator GameFinish()
    {
        if (finishing) yield break;
        finishing = true;
        Show(NextBtn, false);
        Plaitory_Route.Report(Plaitory_Route.LevelName, SceneLoader.ActiveSceneName, "PaperRemoval", "Done");
        // Leaves a second for the particles and finish sound started in PaperRemovalDon before the
        // scene changes.
        yield return new WaitSeconds(1f);
        // stored before the switch is asked for (a switch is carried out at the frame's end anyway)
        MarkDone();
        LoadnextScene();
    }
}
