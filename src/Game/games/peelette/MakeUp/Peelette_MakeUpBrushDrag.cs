using System.Collections;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The brush of the eye-shadow or blush page, written once: a swatch tap sends the hand to fetch
/// the brush, dip it for 2 s and leave it hovering above its slot with the colour on its tip; dragged
/// onto her face it rubs the colour in and the hand puts it back; a swipe while the brush is free puts
/// it back and turns the page. Each brush class carries only its differences.
/// </summary>
public abstract partial class Peelette_MakeUpBrushDrag : Peelette_MakeUpToolDrag
{
    public const float DipSeconds = 2f;

    public Color targetItemColor = Color.white;
    public Sprite? targetSprite;
    public Image? myTipColor, myDefaultTipColor;
    public Animator? myAnimator;
    public Vector3 placeInAirOffset = new(-200, 300, 0);
    public Vector2 itemMaxScale = new(1.1f, 1.1f);
    public Vector3 initialTouchPos;
    public bool swipeStarted;
    public float swipeThreshold = 250f;

    protected Peelette_MakeUpBrushDrag()
    {
        offset = new Vector3(-0.6f, -0.2f, 0);
        amplitude_X = 1f;
        frequency_X = 3f;
    }

    // ---- what each brush does its own way ------------------------------------------------------

    /// <summary>The brush's busy flag (a static of its class).</summary>
    protected abstract bool Busy { get; set; }

    /// <summary>How far below the swatch the brush's pivot goes to dip its tip in.</summary>
    protected abstract float DipDepth { get; }

    /// <summary>The swatch's sprite is kept along with its colour.</summary>
    protected abstract bool KeepsSprite { get; }

    /// <summary>The brush is lowered again once it hovers.</summary>
    protected abstract bool LowersWhenHovering { get; }

    protected abstract float RubOffset { get; }

    protected abstract bool LinearScaleOnRelease { get; }

    /// <summary>The hand takes the brush home at its own offset.</summary>
    protected abstract bool PutBackAtOffset { get; }

    protected abstract float PageFlipDelay { get; }

    /// <summary>The swipe's put-back lowers the brush.</summary>
    protected abstract bool SwipePutBackLowers { get; }

    /// <summary>Where the first brush of the run stood, and where the hand leaves a hovering one.</summary>
    protected abstract (Vector3 Initial, Vector3 InAir)? HandPositions { get; set; }

    /// <summary>Dropped on her face: the colour goes on (now, after 1 s, or both).</summary>
    protected abstract void OnHit();

    /// <summary>The brush's own static instance field.</summary>
    protected abstract Peelette_MakeUpBrushDrag? Instance { get; set; }

    /// <summary>The brush's colour on the doll, with <paramref name="sprite"/> (none for colour only).</summary>
    protected void PutOnDoll(Sprite? sprite)
    {
        var doll = Doll;
        if (Alive(doll)) doll.ApplyMakeUp(bookItemType, bookItemTypeMain, targetItemColor, myItemIndex, sprite);
    }

    // ---- creation ----------------------------------------------------------------------------

    protected Vector3 HandInitialPos => HandPositions?.Initial ?? transform.position;

    protected Vector3 HandInAirPos => HandPositions?.InAir ?? transform.position;

    protected override void OnWake()
    {
        Instance = this;
        myImg ??= GetComponent<Image>();
        toolRect ??= transform as RectTransform;
        if (HandPositions is null)
        {
            var p = transform.position;
            HandPositions = (p, new Vector3(p.x - 2f, p.y + 3f, 2f * p.z));
        }
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        if (ReferenceEquals(Instance, this)) Instance = null;
    }

    protected override void OnStart()
    {
        myTargetItem = FindTarget(bookItemType);
        if (myTargetItem is not null && Alive(myTargetItem))
        {
            var l = myTargetItem.localPosition;
            myTargetItem.localPosition = new Vector3(l.x, l.y, transform.localPosition.z);
        }
        myAnimator ??= GetComponent<Animator>();
        initialLocalPosition = transform.localPosition;
    }

    protected override void OnDisabled() => CancelInvoke(nameof(ActivePageFlipping));

    private static bool TubeBusy => Peelette_TubeAndTissueDragController.isFaceTubeOrTissueApplying;

    private void SetAnimator(bool on)
    {
        if (!Alive(myAnimator)) return;
        myAnimator.enabled = on;
        // the hover sway leaves no tilt behind
        if (!on) transform.localRotation = Quaternion.identity;
    }

    private void RaiseBrush(bool withTips)
    {
        if (myMat is null)
        {
            var mat = Peelette_MakeUpBattleLink.ItemMaterial;
            if (mat is not null)
            {
                if (Alive(myImg)) myImg.material = mat;
                if (withTips)
                {
                    if (Alive(myTipColor)) myTipColor.material = mat;
                    if (Alive(myDefaultTipColor)) myDefaultTipColor.material = mat;
                }
                myMat = mat;
            }
        }
        if (myMat is not null) myMat.renderQueue = 4000;
    }

    // ---- colour choice -------------------------------------------------------------------------

    /// <summary>A swatch was tapped: fetch the brush, dip it and leave it hovering with the colour.</summary>
    public void ChooseColor(Transform positionTr, Color color, Sprite? sprite = null)
    {
        if (Busy || TubeBusy || !TakeHand()) return;
        Busy = true;
        SetAnimator(false);
        var hand = DragHand;
        Invoke(nameof(HandHoldAnim), 0.1f);
        void Fetched()
        {
            RaiseBrush(withTips: false);
            if (Alive(hand)) hand.ScaleUp();
            transform.Scale(new Vector3(itemMaxScale.x, itemMaxScale.y, 0), 0.2f).SetEase(Ease.Linear).SetTarget(transform).OnComplete(() =>
            {
                targetItemColor = color;
                if (KeepsSprite) targetSprite = sprite;
                if (Alive(myTipColor)) myTipColor.color = new Color(1, 1, 1, 0);
                var dip = positionTr.position + new Vector3(0, -DipDepth, 0);
                if (Alive(hand)) hand.FollowItemWithLerp(dip + offset, 0.5f);
                transform.Move(dip, 0.5f).SetEase(Ease.Linear).SetTarget(transform).OnComplete(() =>
                {
                    if (Alive(hand)) hand.ScaleDown();
                    transform.Scale(Vector3.one, 0.2f).SetEase(Ease.Linear).SetTarget(transform).OnComplete(() =>
                    {
                        if (Alive(myTipColor))
                        {
                            var tip = myTipColor;
                            Tweens.To(() => tip.color, c => tip.color = c, color, DipSeconds).SetDelay(0.5f).SetTarget(tip).OnComplete(() =>
                            {
                                if (Alive(myDefaultTipColor)) myDefaultTipColor.color = color;
                            });
                        }
                        StartRoutine(ColorSelectingAnimation(positionTr, () => PlaceItemInAir(true, null)));
                    });
                });
            });
        }
        if (Alive(hand)) hand.HandIn(transform.position, Fetched);
        else Fetched();
    }

    /// <summary>The dip: 2 s of a sideways wiggle at the swatch while the brush sinks a little.</summary>
    public IEnumerator ColorSelectingAnimation(Transform targetTr, Action onComplete)
    {
        Busy = true;
        float t0 = Time.time;
        bool first = true;
        while (true)
        {
            float t = Time.time - t0;
            if (!first && t >= DipSeconds) break;
            if (!Alive(targetTr)) break;
            float x = 0.3f * amplitude_X * MathF.Sin(frequency_X * t * MathF.PI);
            float y = first
                ? amplitude_Y * MathF.Sin(frequency_Y * t * MathF.PI) - DipDepth
                : amplitude_Y - 0.45f * MathF.Sin(frequency_Y + 0.2f * t * MathF.PI) - DipDepth;
            var p = targetTr.position + new Vector3(x, y, 0);
            transform.Move(p, 0.1f).SetEase(Ease.Linear).SetTarget(transform);
            if (DragHand is { } hand && Alive(hand)) hand.FollowItemWithLerp(p + offset, 0.1f);
            first = false;
            yield return null;
        }
        onComplete();
    }

    /// <summary>Up above its slot; the hand lets go and leaves.</summary>
    public void PlaceItemInAir(bool handOut, Action? onComplete)
    {
        var hand = DragHand;
        if (Alive(hand)) hand.ScaleUp();
        Play(s => s.ItemDropSound);
        transform.Scale(Vector3.one, ClipLength(s => s.ItemDropSound, 0.3f)).SetTarget(transform);
        var rest = initialLocalPosition;
        transform.LocalMove(new Vector3(rest.x + placeInAirOffset.x, rest.y + placeInAirOffset.y, rest.z + transform.localPosition.z), 0.2f)
            .SetEase(Ease.Linear).SetTarget(transform);
        void Arrived()
        {
            SetAnimator(true);
            onComplete?.Invoke();
            Busy = false;
            if (LowersWhenHovering) LowerBrush();
            FreeHand();
            if (!handOut) return;
            Peelette_AppConstants.canFlipBook = true;
            if (Alive(hand))
            {
                hand.HandReleaseAnim();
                hand.HandOut(0.25f);
            }
        }
        if (Alive(hand)) hand.HandIn(HandInAirPos, Arrived);
        else Arrived();
    }

    /// <summary>Only the brush's own picture goes back to the page's material; the tips keep theirs.</summary>
    private void LowerBrush()
    {
        if (myMat is null) return;
        myMat.renderQueue = Material.DefaultQueue;
        if (Alive(myImg)) myImg.material = null;
        myMat = null;
    }

    // ---- application ---------------------------------------------------------------------------

    private bool Refused => Peelette_AppConstants.isRotatingBookPage || Busy || TubeBusy;

    public override void OnPointerDown(PointerEventData eventData)
    {
        if (Refused || !TakeHand()) return;
        RaiseBrush(withTips: true);
        SetAnimator(false);
        Peelette_GameManager.CloseHandTutorial?.Invoke();
        var hand = DragHand;
        if (Alive(hand))
            hand.HandIn(transform.position + offset, () =>
            {
                Play(s => s.ItemDropSound);
                transform.Scale(new Vector3(itemMaxScale.x, itemMaxScale.y, 0), ClipLength(s => s.ItemDropSound, 0.3f)).SetEase(Ease.Linear).SetTarget(transform);
                hand.ScaleUp();
            });
        Peelette_AppConstants.canFlipBook = false;
        Invoke(nameof(CanDrag), 0.1f);
        Invoke(nameof(HandHoldAnim), 0.1f);
    }

    public override void OnDrag(PointerEventData eventData)
    {
        if (Refused || !ReferenceEquals(handOwner, this)) return;
        if (!WorldPoint(eventData, out var world)) return;
        Peelette_AppConstants.canFlipBook = false;
        if (!checkIfDragged && !isDragging)
        {
            checkIfDragged = true;
            isDragging = true;
        }
        if (isDragging) Follow(world);
    }

    public override void OnPointerUp(PointerEventData eventData)
    {
        if (Refused || !ReferenceEquals(handOwner, this)) return;
        if (OnTarget())
        {
            Busy = true;
            OnHit();
            StartRoutine(MoveBackAndForth(RubOffset, () =>
            {
                Play(s => s.ItemApplySound);
                PlaceItemBack(true, () => ReportComplete(pushOnStack: true));
            }));
        }
        else PlaceItemBack(true, null);
        isDragging = false;
        var scale = transform.Scale(Vector3.one, 0.2f).SetTarget(transform);
        if (LinearScaleOnRelease) scale.SetEase(Ease.Linear);
        if (DragHand is { } hand && Alive(hand)) hand.ScaleDown();
    }

    // ---- put-backs -----------------------------------------------------------------------------

    public void ReturnToInitialPosition() => transform.LocalMove(initialLocalPosition, 0.2f).SetEase(Ease.Linear).SetTarget(transform);

    /// <summary>Home with the hand; the hand lets go there.</summary>
    public void PlaceItemBack(bool handOut, Action? onComplete)
    {
        SetAnimator(false);
        var hand = DragHand;
        if (Alive(hand)) hand.ScaleUp();
        Play(s => s.ItemDropSound);
        transform.Scale(Vector3.one, ClipLength(s => s.ItemDropSound, 0.3f)).SetTarget(transform);
        ReturnToInitialPosition();
        void Arrived()
        {
            onComplete?.Invoke();
            Busy = false;
            LowerBrush();
            FreeHand();
            if (!handOut) return;
            Invoke(nameof(ActivePageFlipping), PageFlipDelay);
            if (Alive(hand))
            {
                hand.HandReleaseAnim();
                hand.HandOut(0.25f);
            }
        }
        if (Alive(hand)) hand.HandIn(HandInitialPos + (PutBackAtOffset ? offset : Vector3.zero), Arrived);
        else Arrived();
    }

    /// <summary>Home without the hand, for a swipe: the page turns at once.</summary>
    public void PlaceItemBackAuto(Action? onComplete)
    {
        SetAnimator(false);
        if (DragHand is { } hand && Alive(hand)) hand.ScaleUp();
        Play(s => s.ItemDropSound);
        transform.Scale(Vector3.one, ClipLength(s => s.ItemDropSound, 0.3f)).SetTarget(transform);
        ReturnToInitialPosition();
        onComplete?.Invoke();
        Busy = false;
        if (SwipePutBackLowers) LowerBrush();
        Invoke(nameof(ActivePageFlipping), 0.3f);
    }

    // ---- the swipe -----------------------------------------------------------------------------

    protected override void OnUpdate() => HandleAndroidInput();

    public void HandleAndroidInput()
    {
        if (!Peelette_AppConstants.canFlipBook || Busy || Input.touchCount == 0) return;
        var touch = Input.GetTouch(0);
        switch (touch.phase)
        {
            case TouchPhase.Began:
                initialTouchPos = new Vector3(touch.position.x, touch.position.y, 0);
                swipeStarted = true;
                break;
            case TouchPhase.Moved when swipeStarted:
            {
                float d = touch.position.x - initialTouchPos.x;
                if (MathF.Abs(d) <= swipeThreshold) break;
                Peelette_AppConstants.canFlipBook = false;
                PlaceItemBackAuto(() =>
                {
                    var book = Book.Pages.instance;
                    if (Alive(book))
                    {
                        if (d > 0) book.RotateBack();
                        else book.RotateForward();
                    }
                    var gm = Peelette_GameManager.instance;
                    if (Alive(gm)) gm.PageIsFlipped();
                    else Peelette_MakeUpBattleLink.PageIsFlipped?.Invoke();
                });
                swipeStarted = false;
                break;
            }
            case TouchPhase.Ended:
                swipeStarted = false;
                break;
        }
    }

    /// <summary>The same swipe rule on the mouse; nothing calls it (the pointer arrives as a touch).</summary>
    public void HandleEditorInput() => HandleAndroidInput();
}
