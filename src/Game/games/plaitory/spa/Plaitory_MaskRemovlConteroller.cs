/*
 * Runs two rounds of paint, wait and peel, with SpotCount 0 for the nose and 1 for the face.
 * FillmaskDonbyScractch ends a round's painting, stops its tool and starts the round's timer
 * routine, which brings the timer in, waits it out and uncovers the sheet to peel. PaperRemovalDon
 * ends the peel: after the nose it moves SpotCount to 1 and switches the scratch card, after the
 * face it finishes the step.
 */
using System.Collections;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The peel-off mask step: the nose strip painted with the first brush, a timer, the strip peeled; then
/// the face mask painted with the second brush, the timer again, the mask peeled; then the braiding scene.
/// </summary>
public sealed partial class Plaitory_MaskRemovlConteroller : Plaitory_SpaStepController
{
    public static Plaitory_MaskRemovlConteroller? Instance;

    public int SpotCount;
    public Animator? Tool1Anim;
    public Plaitory_DragObj3? Tool1Drag;
    public SceneObject? Tool1Indi;
    public Image? fillBarValue;
    public SceneObject? Tool1IndiMaskRemoval;
    public SceneObject? PaperRemovalNouse;
    public SceneObject? MaskNouse;
    public Animator? TimerAnim;
    public AnimationClip? TimerAnimForlengt;
    public Animator? Tool2Anim;
    public Plaitory_DragObj3? Tool2Drag;
    public SceneObject? Tool2Indi;
    public SceneObject? Tool2IndiMaskRemoval;
    public SceneObject? MaskFaceLight, MaskFaceDark;
    public SceneObject? PaperRemovalFacemask;
    public Image? FaceDarkImage;
    public Plaitory_ScratchCard? scratchCard;
    public SceneObject? NoseStratch, FaceStratch;
    public SceneObject? spotFace, spotFace2;
    public ParticleSystem? Tool1particel;
    public Canvas? PaperCanvaouse;

    /// <summary>The timer's x while it is out of the picture and while it shows.</summary>
    public const float OutX = 10f, InX = 0f;

    private bool finishing;
    /// <summary>
    /// Both arrays are indexed by SpotCount and their flags are never cleared, so each stage's
    /// painting and peel count once in this controller's life.
    /// </summary>
    private readonly bool[] painted = new bool[2], peeled = new bool[2];

    protected override void OnWake() => Instance = this;

    protected override void OnDestroyed() => KeptOnce.Release(ref Instance, this);

    protected override string DoneKey => Plaitory_Keys.MaskRemoval;

    public void ToolIndiOn()
    {
        Show(Tool1Indi, true);
        Show(Tool2Indi, true);
    }

    public void ToolIndiOf()
    {
        Show(Tool1Indi, false);
        Show(Tool2Indi, false);
    }

    /// <summary>The card has painted the current stage's sheet in whole.</summary>
    public void FillmaskDonbyScractch()
    {
        int stage = SpotCount;
        // The range test comes first, so a SpotCount of 2 returns before it could index past the
        // two-element arrays.
        if (stage is < 0 or > 1 || painted[stage]) return;
        painted[stage] = true;
        if (stage == 0)
        {
            Show(spotFace, false);
            Show(spotFace2, true);
            StopTool(Tool1Anim, Tool1Drag);
            StartRoutine(NoseTimer(), nameof(NoseTimer));
        }
        else
        {
            StopTool(Tool2Anim, Tool2Drag);
            StartRoutine(FaceTimer(), nameof(FaceTimer));
        }
    }

    /// <summary>
    /// Dragging is switched off before the tool is sent home, so the pointer does not pull against
    /// the slide.
    /// </summary>
    private static void StopTool(Animator? anim, Plaitory_DragObj3? tool)
    {
        if (Alive(anim)) anim.enabled = false;
        if (!Alive(tool)) return;
        if (Alive(tool.Collider2d)) tool.Collider2d.enabled = false;
        tool.CanDrag = false;
        tool.starPosMove();
    }

    /// <summary>
    /// Without a clip the wait falls back to 4 seconds, so the routines still go on to the peel.
    /// </summary>
    private float TimerLength => TimerAnimForlengt is { } clip ? clip.length : 4f;

    private void TimerTo(float x)
    {
        if (Alive(TimerAnim)) TimerAnim.transform.MoveX(x, 0.7f).SetEase(Ease.Linear);
    }

    /// <summary>
    /// The brush's slide lasts 0.7 s but the brush is hidden after 0.5 s, about five sevenths of
    /// the way out. With the 4 s fallback the peel sheet appears 0.6 + 0.5 + 0.8 + 4 = 5.9 s after
    /// the painting ends.
    /// </summary>
    private IEnumerator NoseTimer()
    {
        yield return new WaitSeconds(0.6f);
        if (Sound is { } s) s.PlaySoundWithClip3(s.SwipClip);
        if (Alive(Tool1Drag)) Tool1Drag.transform.MoveX(OutX, 0.7f).SetEase(Ease.Linear);
        yield return new WaitSeconds(0.5f);
        if (Alive(Tool1Drag)) Tool1Drag.sceneObject.SetActive(false);
        if (Alive(TimerAnim)) TimerAnim.sceneObject.SetActive(true);
        Show(NoseStratch, false);
        TimerTo(InX);
        // The timer's slide takes 0.7 s, so this wait lets it arrive before its animation starts.
        yield return new WaitSeconds(0.8f);
        yield return RunTimer();
        Show(Tool1IndiMaskRemoval, true);
        Show(PaperRemovalNouse, true);
        Show(MaskNouse, false);
    }

    /// <summary>
    /// Leaves the animator enabled, which is why the face round resets it first. The slide out is
    /// started but not awaited, so the caller shows the peel sheet while the timer is still
    /// leaving.
    /// </summary>
    private IEnumerator RunTimer()
    {
        if (Alive(TimerAnim)) TimerAnim.enabled = true;
        if (Sound is { } s) s.PlaySoundWithClipAndLoop(s.TimerClip, true);
        yield return new WaitSeconds(TimerLength);
        if (Sound is { } s2) s2.StopSoundWithClipAndLoop();
        TimerTo(OutX);
    }

    private IEnumerator FaceTimer()
    {
        yield return new WaitSeconds(0.6f);
        if (Sound is { } s) s.PlaySoundWithClip3(s.SwipClip);
        if (Alive(TimerAnim))
        {
            // The nose round has already played this animator. Rebinding returns it to its
            // starting state, and disabling it holds it there until RunTimer enables it after the
            // slide in.
            TimerAnim.Rebind();
            TimerAnim.enabled = false;
        }
        if (Alive(Tool2Drag)) Tool2Drag.transform.MoveX(OutX, 0.75f).SetEase(Ease.Linear);
        yield return new WaitSeconds(0.75f);
        if (Alive(Tool2Drag)) Tool2Drag.sceneObject.SetActive(false);
        if (Alive(TimerAnim)) TimerAnim.sceneObject.SetActive(true);
        Show(FaceStratch, false);
        TimerTo(InX);
        yield return new WaitSeconds(0.8f);
        Show(MaskFaceLight, true);
        if (Alive(FaceDarkImage))
        {
            var img = FaceDarkImage;
            // Only the alpha changes, fading to 0 over 1 s while RunTimer already counts. The
            // closures hold the local img, so the tween keeps to one image.
            Tweens.To(() => img.color, c => img.color = c, new Color(img.color.r, img.color.g, img.color.b, 0), 1f).SetEase(Ease.Linear);
        }
        yield return RunTimer();
        Show(Tool2IndiMaskRemoval, true);
        Show(PaperRemovalFacemask, true);
        Show(MaskFaceLight, false);
        Show(MaskFaceDark, false);
        if (Alive(PaperCanvaouse)) PaperCanvaouse.sortingOrder = 60;
    }

    /// <summary>A sheet's peel is over.</summary>
    public void PaperRemovalDon()
    {
        int stage = SpotCount;
        if (stage is < 0 or > 1 || peeled[stage]) return;
        peeled[stage] = true;
        if (Alive(fillBarValue)) fillBarValue.fillAmount = 0;
        if (Alive(Tool1particel)) Tool1particel.Play();
        if (Sound is { } s) s.PlaySoundWithClip5(s.ToolFinish_1);
        if (stage == 0)
        {
            if (Alive(Tool2Drag)) Tool2Drag.sceneObject.SetActive(true);
            // From here both callbacks act on the face stage, with its own unset flags.
            SpotCount = 1;
            if (Alive(scratchCard)) scratchCard.ChangeTroughBtn();
            return;
        }
        Show(NextBtn, false);
        GameFinish();
    }

    /// <summary>
    /// The finishing flag lets the delayed exit be scheduled only once. The done flag is stored at
    /// once, a second before the scene switch is tried.
    /// </summary>
    public void GameFinish()
    {
        if (finishing) return;
        finishing = true;
        MarkDone();
        Invoke(nameof(LoadnextScene), 1f);
    }
}
