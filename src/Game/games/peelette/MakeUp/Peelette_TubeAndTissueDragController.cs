/*
 * Runs the press, drag and release cycle for both the cleansing tube and the tissue, told apart by
 * bookItemType. OnPointerDown claims the hand and brings it in, OnDrag moves tool and hand, and
 * OnPointerUp either sends the tool home or starts Rub. Rub ends in TubeDone for the tube and in
 * PlaceItemBack for the tissue. PlaceItemBack closes the cycle in each case: it clears
 * isFaceTubeOrTissueApplying and handOwner, which other tools check before they start, so a new
 * path must finish there too.
 */
using System.Collections;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The face-cleansing tube and the tissue beside the make-up book. The tube goes first and once: it
/// washes the freckles away and the make-up book opens. The tissue wipes the last eye shadow, blush
/// or lipstick put on, as often as the player likes.
/// </summary>
public sealed partial class Peelette_TubeAndTissueDragController : Peelette_MakeUpToolDrag
{
    public const string TissueLog = "Tissue Detected";

    public static Peelette_TubeAndTissueDragController? instance;
    public static bool isFaceTubeOrTissueApplying;

    public Transform? myTubeHandIndicator;
    public bool CloseIndicator, isCompleted, isInit;

    private bool IsTissue => bookItemType == Peelette_BookItemType.Tissue;

    public Peelette_TubeAndTissueDragController()
    {
        // Tighter than the base 0.05, so the drop must land closer. Only the x sway is set here;
        // while amplitude_Y stays 0 the rub is purely sideways.
        threshold = 0.015f;
        amplitude_X = 1f;
        frequency_X = 1f;
    }

    /// <summary>
    /// A different hand from the DragHand the brushes use, yet both are guarded by the one
    /// handOwner, so a brush and the tube cannot be held together.
    /// </summary>
    private static Peelette_MakeUpModeHand? ModeHand => Peelette_MakeUpModeHand.instance;

    protected override void OnWake()
    {
        instance = this;
        myImg ??= GetComponent<Image>();
        toolRect ??= transform as RectTransform;
        initialPosition = transform.position;
        Peelette_AppConstants.isRotatingBookPage = false;
    }

    protected override void OnStart()
    {
        myTargetItem = FindTarget(bookItemType);
        initialPosition = transform.position;
        if (Peelette_GameManager.levelNum is 3 or 4 or 5) Show(myTubeHandIndicator, false);
        else Invoke(nameof(ShowIndicator), 1.5f);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        if (ReferenceEquals(instance, this)) instance = null;
    }

    private static bool OthersBusy =>
        isFaceTubeOrTissueApplying || Peelette_AppConstants.IsLipstickBusy || Peelette_GameManager.MakeUpToolWorking();

    public void ShowIndicator() => Show(myTubeHandIndicator, true);

    public void HideHandIndicator() => Show(myTubeHandIndicator, false);

    public override void OnPointerDown(PointerEventData eventData)
    {
        // TakeHand comes last because it claims the hand as a side effect; a press refused by an
        // earlier test must not leave handOwner set.
        if (isCompleted || Peelette_AppConstants.isRotatingBookPage || OthersBusy || !TakeHand()) return;
        Peelette_GameManager.CloseHandTutorial?.Invoke();
        Peelette_AppConstants.canFlipBook = false;
        // Home is fixed at the first press only; a later press may catch the tool still moving,
        // and recording that point would shift where PlaceItemBack returns it.
        if (!isInit)
        {
            initialPosition = transform.position;
            isInit = true;
        }
        if (!CloseIndicator)
        {
            CancelInvoke(nameof(ShowIndicator));
            Show(myTubeHandIndicator, false);
        }
        var hand = ModeHand;
        if (Alive(hand))
            hand.HandIn(transform.position, () =>
            {
                Play(s => s.ItemDropSound);
                Tweens.Kill(transform);
                transform.Scale(Vector3.one * 1.2f, ClipLength(s => s.ItemDropSound, 0.3f)).SetEase(Ease.Linear).SetTarget(transform);
                hand.ScaleUp();
                // checkIfDragged starts out true, so OnDrag ignores movement until the hand has
                // arrived after 0.2 s; without a hand it is cleared at once.
                checkIfDragged = false;
            });
        else checkIfDragged = false;
        Invoke(nameof(ModeHandHold), 0.1f);
    }

    public void ModeHandHold()
    {
        var hand = ModeHand;
        if (Alive(hand)) hand.HandHoldAnim();
    }

    public override void OnDrag(PointerEventData eventData)
    {
        if (isCompleted || Peelette_AppConstants.isRotatingBookPage || OthersBusy || !ReferenceEquals(handOwner, this)) return;
        if (!WorldPoint(eventData, out var world)) return;
        if (!checkIfDragged && !isDragging)
        {
            if (IsTissue && Alive(myImg)) Tweens.ToAlpha(() => myImg.color, c => myImg.color = c, 1f, 0.3f).SetTarget(myImg);
            checkIfDragged = true;
            isDragging = true;
        }
        if (!isDragging) return;
        transform.Move(new Vector3(world.x, world.y, world.z + 1f), 0.1f).SetEase(Ease.Linear).SetTarget(transform);
        var hand = ModeHand;
        if (Alive(hand)) hand.FollowItemWithLerp(world.x, world.y);
    }

    public override void OnPointerUp(PointerEventData eventData)
    {
        if (isCompleted || OthersBusy || !ReferenceEquals(handOwner, this)) return;
        var doll = Doll;
        if (OnTarget())
        {
            if (!IsTissue)
            {
                // Once isCompleted is set, the pointer handlers return early, so the tube works
                // once; CloseIndicator keeps the indicator from being scheduled again below.
                isCompleted = CloseIndicator = isFaceTubeOrTissueApplying = true;
                if (Alive(doll)) doll.ApplyMakeUp(bookItemType, bookItemTypeMain, new Color(0, 0, 0, 0), myItemIndex, null);
                StartRoutine(Rub(TubeDone));
            }
            else
            {
                isFaceTubeOrTissueApplying = true;
                Log.Info(TissueLog);
                // With an empty stack nothing is removed, but the tissue still rubs at its current
                // target and goes home.
                if (Alive(doll) && doll.ItemToApply.Count > 0)
                {
                    // Pop takes the most recent entry: if FaceBlush was pushed after EyeShades,
                    // the blush goes first and the eye shadow on the next wipe. The new
                    // myTargetItem must be set before Rub starts, and it stays in place for the
                    // next drop's OnTarget test.
                    var last = doll.ItemToApply.Pop();
                    // the doll's layers are anchored low on her body: the lips and the face are where the tissue wipes
                    if (last == Peelette_BookItemType.Lipstick && doll.lipsTarget is { } lips) myTargetItem = lips;
                    else if (last is Peelette_BookItemType.EyeShades or Peelette_BookItemType.EyeLashes or Peelette_BookItemType.FaceBlush or Peelette_BookItemType.EyeLenses
                             && doll.wearableItems.faceTarget is { } face) myTargetItem = face;
                    doll.MakeUpRemover(last);
                }
                StartRoutine(Rub(() => PlaceItemBack(null)));
            }
        }
        else PlaceItemBack(null);
        if (!CloseIndicator) Invoke(nameof(ShowIndicator), 1.5f);
        else Show(myTubeHandIndicator, false);
        isDragging = false;
        transform.Scale(Vector3.one, 0.25f).SetTarget(transform);
        var hand = ModeHand;
        // On a miss PlaceItemBack has already called HandIn, which kills the hand's tweens, so
        // this shrink has to start after it to survive.
        if (Alive(hand)) hand.ScaleDown();
    }

    /// <summary>The tube and tissue sway over the face at 1.7 and 1.5 times the usual pace, set directly each frame.</summary>
    private IEnumerator Rub(Action onComplete)
    {
        // The clock starts before the approach, so the 0.55 s wait counts toward length: with the
        // 1.2 s fallback about 0.65 s of sway remain. With amplitude_X and frequency_X at 1, the
        // first swayed x is sin(0.55 * 1.7 * pi), about 0.2 from the target.
        float t0 = Time.time;
        Vector3 Offset(float t) => new(amplitude_X * MathF.Sin(frequency_X * t * 1.7f * MathF.PI), amplitude_Y * MathF.Sin(frequency_Y * t * 1.5f * MathF.PI), 0);
        var hand = ModeHand;
        if (myTargetItem is { } first && Alive(first))
        {
            var p = first.position + Offset(0);
            transform.Move(new Vector3(p.x, p.y, first.position.z), 0.5f).SetEase(Ease.Linear).SetTarget(transform);
            if (Alive(hand)) hand.transform.Move(new Vector3(p.x, p.y, first.position.z + hand.transform.position.z), 0.5f).SetEase(Ease.Linear).SetTarget(hand.transform);
        }
        // Slightly longer than the 0.5 s approach, so that tween is over before the loop writes
        // positions directly; overlapping, the two would fight over the transform.
        yield return WaitFor.Seconds(0.55f);
        Play(s => s.MakeUpApplyingSound);
        float length = ClipLength(s => s.MakeUpApplyingSound, 1.2f);
        while (Time.time - t0 < length && myTargetItem is { } target && Alive(target))
        {
            var p = target.position + Offset(Time.time - t0);
            transform.position = new Vector3(p.x, p.y, target.position.z);
            if (Alive(hand)) hand.transform.position = new Vector3(p.x, p.y, target.position.z + hand.transform.position.z);
            yield return null;
        }
        // Also runs when the target has vanished or the loop never started, because the busy flag
        // and the hand are released only through this callback.
        onComplete();
    }

    private void TubeDone()
    {
        Play(s => s.ItemApplySound);
        Peelette_GameManager.OnFaceWashed?.Invoke();
        if (!Peelette_GameManager.MakeUpItemPlaced)
        {
            Peelette_GameManager.MakeUpItemPlaced = true;
            AnalyticsManager.ReportCustomEvent(AnalyticsType.GameData, "Levels", "Lvl_" + Peelette_GameManager.levelNum, "MakeUp", "Start");
        }
        PlaceItemBack(() =>
        {
            var gm = Peelette_GameManager.instance;
            if (Alive(gm) && Alive(gm.makeUpUi_TasksBullets)) gm.makeUpUi_TasksBullets.SetActive(true);
            Peelette_GameManager.OnTaskUpdated?.Invoke();
            HideTubeBox();
            if (Alive(gm)) gm.IsMakeUpCompleted(bookItemTypeMain);
        });
    }

    public void PlaceItemBack(Action? onComplete)
    {
        Play(s => s.ItemDropSound);
        transform.Move(initialPosition, 0.2f).SetEase(Ease.Linear).SetTarget(transform);
        var hand = ModeHand;
        void Back()
        {
            // The callback runs while this tool still owns the hand, so other tools stay refused
            // until its work is done.
            onComplete?.Invoke();
            if (IsTissue && Alive(myImg)) Tweens.ToAlpha(() => myImg.color, c => myImg.color = c, 0f, 0.5f).SetTarget(myImg);
            isFaceTubeOrTissueApplying = false;
            FreeHand();
            Invoke(nameof(ActivePageFlipping), 1f);
            if (Alive(hand))
            {
                hand.HandReleaseAnim();
                hand.HandMoveOutwithDelay(0.1f);
            }
        }
        // The hand's 0.2 s trip equals the tool's, so both reach home together; Back hangs on the
        // hand because the tool's own tween has no completion callback.
        if (Alive(hand)) hand.HandIn(initialPosition, Back);
        else Back();
    }

    public void HideTubeBox()
    {
        var gm = Peelette_GameManager.instance;
        if (!Alive(gm) || gm.tubeTr is not { } tube) return;
        tube.Scale(Vector3.zero, 1f).SetEase(Ease.InBack).SetTarget(tube).OnComplete(() =>
        {
            // The tube may have been destroyed during the 1 s shrink, hence the second test.
            if (Alive(tube)) tube.sceneObject.SetActive(false);
        });
    }

    private static void Show(Transform? t, bool on)
    {
        if (t is not null && Alive(t)) t.sceneObject.SetActive(on);
    }
}
