/*
 * Drives a lipstick through press, drag, rub and return, and its cap through open and close.
 * OnStart records the cap's two poses and the target; a press claims the shared hand and calls
 * SelectLipstick, whose deselect event closes the caps of enabled lipsticks. A release on the
 * target sets both busy flags, applies the colour and runs the rub, whose end calls PlaceItemBack;
 * a miss calls it directly. Its inner Back clears the flags and frees the hand. Delayed tutorial
 * hints run alongside and are cancelled by input.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// A lipstick of the make-up book: picked, its cap pops open (and every other cap closes); dragged
/// to the doll's lips it rubs the colour in for the applying sound's length and goes back.
/// </summary>
public sealed partial class Peelette_LipstickDragScript : Peelette_MakeUpToolDrag
{
    /// <summary>
    /// Shared by the lipsticks. The busy flag is set and cleared together with the one in
    /// Peelette_AppConstants; handTutorialShown stays true once set here and stops the tutorial
    /// hand from returning.
    /// </summary>
    public static bool IsLipstickBusy, handTutorialShown;

    public Transform? lipstickCap;
    public bool isDefaultLipstick, isOpenedDefault, isInit;
    public Vector2 lipstickCapClosedPos, lipstickCapOpenedPos;
    public Quaternion lipstickCapClosedRot = Quaternion.identity, lipstickCapOpenedRot = Quaternion.identity;
    public Color targetItemColor = Color.white;
    public Sprite? targetSprite;
    /// <summary>How far an open cap rises: 1.1 world units of the book (110 of its pixels).</summary>
    public float CapLift = 110f;

    public Peelette_LipstickDragScript()
    {
        offset = new Vector3(-0.3f, -0.2f, 0);
        amplitude_X = 0.3f;
        frequency_X = 4f;
    }

    protected override void OnWake()
    {
        myImg ??= GetComponent<Image>();
        toolRect ??= transform as RectTransform;
    }

    protected override void OnEnabled()
    {
        Peelette_GameManager.OnLipstickDeSelect += DeSelectLipstick;
        Peelette_GameManager.OnBookPageFlipped += OnPageFlipped;
    }

    protected override void OnDisabled()
    {
        Peelette_GameManager.OnLipstickDeSelect -= DeSelectLipstick;
        Peelette_GameManager.OnBookPageFlipped -= OnPageFlipped;
    }

    protected override void OnStart()
    {
        myTargetItem = FindTarget(Peelette_BookItemType.Lipstick);
        // The doll's own lips target, when it has one, replaces the one FindTarget returned.
        if (Doll is { } doll && Alive(doll) && doll.lipsTarget is { } lips) myTargetItem = lips;
        // Both heights are taken from the cap's resting place: with the default CapLift, a cap at
        // y 40 opens to 150 and closes to 40.
        if (lipstickCap is { } cap)
        {
            // kept in the book's own space: a leaf may still be turning when the lipstick starts
            lipstickCapOpenedPos = new Vector2(cap.localPosition.x, cap.localPosition.y + CapLift);
            lipstickCapClosedRot = cap.localRotation;
            lipstickCapOpenedRot = Quaternion.Euler(lipstickCapClosedRot.x, lipstickCapClosedRot.y, lipstickCapClosedRot.z - 20f);
            lipstickCapClosedPos = new Vector2(cap.localPosition.x, cap.localPosition.y);
        }
        // Must follow the cap setup, since SelectLipstick moves the cap to lipstickCapOpenedPos.y,
        // which would otherwise still be unset. isOpenedDefault limits this to one opening.
        if (isDefaultLipstick && !isOpenedDefault)
        {
            SelectLipstick();
            isOpenedDefault = true;
        }
        Invoke(nameof(ShowTutorialHandAgain), 1f);
        initialLocalPosition = transform.localPosition;
        initialPosition = transform.position;
    }

    public void SelectLipstick()
    {
        CancelInvoke(nameof(ShowSwipeHandTutorial));
        CancelInvoke(nameof(ShowTutorialHandAgain));
        // Raised before the opening tweens because this lipstick hears it too while enabled:
        // DeSelectLipstick kills the cap's tweens and would cancel them.
        Peelette_GameManager.OnLipstickDeSelect?.Invoke();
        if (lipstickCap is not { } cap) return;
        cap.LocalMove(new Vector3(cap.localPosition.x, lipstickCapOpenedPos.y, cap.localPosition.z), 0.3f).SetEase(Ease.OutBack).SetTarget(cap);
        cap.LocalRotate(lipstickCapOpenedRot.eulerAngles, 0.3f).SetEase(Ease.OutBack).SetTarget(cap);
    }

    public void DeSelectLipstick()
    {
        CancelInvoke(nameof(ShowSwipeHandTutorial));
        CancelInvoke(nameof(ShowTutorialHandAgain));
        if (lipstickCap is not { } cap) return;
        Tweens.Kill(cap);
        cap.LocalMove(new Vector3(cap.localPosition.x, lipstickCapClosedPos.y, cap.localPosition.z), 0.3f).SetEase(Ease.InBack).SetTarget(cap);
        cap.LocalRotate(lipstickCapClosedRot.eulerAngles, 0.3f).SetEase(Ease.InBack).SetTarget(cap);
    }

    public void OnPageFlipped() => CancelInvoke(nameof(ShowTutorialHandAgain));

    private static Transform? TutorialIndicator => Book.Pages.instance is { } book && Alive(book) ? book.tutorialIndicatorTr : null;

    public void ShowTutorialHandAgain()
    {
        if (handTutorialShown || TutorialIndicator is not { } t) return;
        t.sceneObject.SetActive(true);
    }

    public void ShowSwipeHandTutorial() => Peelette_GameManager.OnMakeUpItemPlaced?.Invoke();

    private static void HideTutorial()
    {
        if (TutorialIndicator is { } t) t.sceneObject.SetActive(false);
    }

    /// <summary>
    /// Any lipstick at work, or the tube or tissue, blocks press, drag and release here.
    /// </summary>
    private static bool Busy => IsLipstickBusy || Peelette_AppConstants.IsLipstickBusy || Peelette_TubeAndTissueDragController.isFaceTubeOrTissueApplying;

    public override void OnPointerDown(PointerEventData eventData)
    {
        // Hints are cleared even when the press is then refused because a page is rotating or a
        // tool is busy.
        Peelette_GameManager.CloseHandTutorial?.Invoke();
        CancelInvoke(nameof(ShowSwipeHandTutorial));
        CancelInvoke(nameof(ShowTutorialHandAgain));
        HideTutorial();
        if (Peelette_AppConstants.isRotatingBookPage) return;
        Peelette_AppConstants.canFlipBook = false;
        if (Busy || !TakeHand()) return;
        RaiseTool();
        SelectLipstick();
        // The world position is taken again on the first accepted press only; the one from OnStart
        // may date from a turning leaf.
        if (!isInit)
        {
            initialPosition = transform.position;
            isInit = true;
        }
        var hand = DragHand;
        if (Alive(hand))
            hand.HandIn(transform.position + offset, () =>
            {
                HideTutorial();
                Play(s => s.ItemDropSound);
                hand.ScaleUp();
                checkIfDragged = false;
                // Stops tweens left from an earlier return, which would pull the stick away from
                // the pointer.
                Tweens.Kill(transform);
            });
        Invoke(nameof(CanDrag), 0.1f);
        Invoke(nameof(HandHoldAnim), 0.1f);
    }

    public override void OnDrag(PointerEventData eventData)
    {
        if (Peelette_AppConstants.isRotatingBookPage || Busy || !ReferenceEquals(handOwner, this)) return;
        if (!WorldPoint(eventData, out var world)) return;
        if (!checkIfDragged && !isDragging)
        {
            CancelInvoke(nameof(ShowTutorialHandAgain));
            HideTutorial();
            checkIfDragged = true;
            isDragging = true;
        }
        if (isDragging) Follow(world);
    }

    public override void OnPointerUp(PointerEventData eventData)
    {
        if (Peelette_AppConstants.isRotatingBookPage || Busy || !ReferenceEquals(handOwner, this)) return;
        if (OnTarget())
        {
            // Set before the rub starts so that further input is ignored until Back clears both
            // flags.
            IsLipstickBusy = Peelette_AppConstants.IsLipstickBusy = true;
            if (TutorialIndicator is { } t)
            {
                t.sceneObject.SetActive(false);
                handTutorialShown = true;
            }
            var doll = Doll;
            if (Alive(doll)) doll.ApplyMakeUp(Peelette_BookItemType.Lipstick, Peelette_BookItemTypeMain.Lipstick, targetItemColor, myItemIndex, targetSprite);
            // Order of events: the rub ends, the stick returns, then completion is reported and
            // the next hint is due 1 s later.
            StartRoutine(MoveBackAndForth(-1.2f, () =>
            {
                Play(s => s.ItemApplySound);
                PlaceItemBack(() =>
                {
                    Invoke(nameof(ShowSwipeHandTutorial), 1f);
                    ReportComplete(pushOnStack: true);
                });
            }));
        }
        else PlaceItemBack(() => Invoke(nameof(ShowTutorialHandAgain), 0.9f));
        isDragging = false;
        if (DragHand is { } hand && Alive(hand)) hand.ScaleDown();
    }

    public void PlaceItemBack(Action? onComplete)
    {
        Play(s => s.ItemDropSound);
        transform.Scale(Vector3.one, ClipLength(s => s.ItemDropSound, 0.3f)).SetTarget(transform);
        // Local space, so the stick lands in its slot even if the page has moved; initialPosition
        // serves only the hand.
        transform.LocalMove(initialLocalPosition, 0.2f).SetEase(Ease.Linear).SetTarget(transform);
        var hand = DragHand;
        // onComplete runs while the busy flags are still set and the hand is still owned; only
        // afterwards can another lipstick start.
        void Back()
        {
            onComplete?.Invoke();
            IsLipstickBusy = Peelette_AppConstants.IsLipstickBusy = false;
            LowerTool();
            FreeHand();
            Peelette_AppConstants.canFlipBook = true;
            if (Alive(hand))
            {
                hand.HandReleaseAnim();
                hand.HandOut(0.25f);
            }
        }
        // With no hand to wait for, Back runs at once while the 0.2 s return is still playing.
        if (Alive(hand)) hand.HandIn(initialPosition + offset, Back);
        else Back();
    }
}
