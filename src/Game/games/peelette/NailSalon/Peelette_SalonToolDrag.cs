using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The drag the salon's soap and file share: the hand fetches the tool, it follows the pointer, and
/// a put-back takes it home with the hand. Each tool adds its own guards and arrival step.
/// </summary>
public abstract partial class Peelette_SalonToolDrag : Behaviour, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    public new RectTransform? rectTransform;
    public Canvas? canvas;
    public Vector3 offset = new(-0.3f, -0.2f, 0);
    public Vector3 initialPosition;
    public bool checkIfDragged = true, isDragging;
    public Vector3 handInitialPos;

    protected static Peelette_HandDragManager? Hand => Peelette_HandDragManager.instance;

    protected Image? Picture => GetComponent<Image>();

    protected void FadePicture(float alpha, float seconds)
    {
        var img = Picture;
        if (!Alive(img)) return;
        if (seconds <= 0f) img.color = new Color(img.color.r, img.color.g, img.color.b, alpha);
        else Tweens.ToAlpha(() => img.color, c => img.color = c, alpha, seconds).SetTarget(img);
    }

    protected void SharedPress()
    {
        Peelette_CutSceneMoves.Play(s => s.ItemPickSound);
        if (transform.parent is { } parent) parent.PunchScale(parent.localScale * -0.04f, 1f, 1, 1f).SetTarget(parent);
        var hand = Hand;
        if (Alive(hand))
            hand.HandIn(transform.position + offset, () =>
            {
                handInitialPos = hand.transform.position;
                Tweens.Kill(transform);
                Peelette_CutSceneMoves.Play(s => s.ItemDropSound);
                transform.Scale(Vector3.one * 1.2f, Peelette_CutSceneMoves.Length(s => s.ItemDropSound, 0.3f)).SetEase(Ease.Linear).SetTarget(transform);
                hand.ScaleUp();
                checkIfDragged = false;
                initialPosition = transform.position;
            });
        Invoke(nameof(CanDrag), 0.1f);
        Invoke(nameof(HandHoldAnim), 0.1f);
    }

    protected void SharedDrag(PointerEventData eventData)
    {
        var rt = rectTransform ?? transform as RectTransform;
        if (rt is null || !ScreenGeometry.ScreenPointToWorldPointInRectangle(rt, eventData.position, eventData.pressEventCamera ?? Camera.main, out var world)) return;
        if (!checkIfDragged && !isDragging)
        {
            checkIfDragged = true;
            isDragging = true;
            Tweens.Kill(transform);
        }
        if (!isDragging) return;
        transform.Move(world, 0.1f).SetEase(Ease.Linear).SetTarget(transform);
        var hand = Hand;
        if (Alive(hand)) hand.FollowItemWithLerp(world + offset, 0.1f);
    }

    /// <summary>Home with the hand: the tool's own arrival step, then the caller's, then the hand leaves.</summary>
    protected void PutBack(Action? onComplete)
    {
        checkIfDragged = false;
        Peelette_CutSceneMoves.Play(s => s.ItemDropSound);
        transform.Scale(Vector3.one, Peelette_CutSceneMoves.Length(s => s.ItemDropSound, 0.3f)).SetTarget(transform);
        transform.Move(initialPosition, 0.3f).SetEase(Ease.Linear).SetTarget(transform);
        var hand = Hand;
        void Arrived()
        {
            OnBackHome();
            onComplete?.Invoke();
            if (!Alive(hand)) return;
            hand.HandReleaseAnim();
            hand.HandOut(0.25f);
        }
        if (Alive(hand))
        {
            hand.ScaleDown();
            hand.HandIn(handInitialPos, Arrived);
        }
        else Arrived();
    }

    /// <summary>The tool's own step when the hand has brought it home.</summary>
    protected abstract void OnBackHome();

    public void CanDrag() => checkIfDragged = false;

    public void HandHoldAnim()
    {
        var hand = Hand;
        if (Alive(hand)) hand.HandHoldAnim();
    }

    protected override void OnStart()
    {
        rectTransform ??= transform as RectTransform;
        canvas ??= GetComponentInParent<Canvas>();
    }

    /// <summary>Whether the tool takes no press or drag now.</summary>
    protected abstract bool Refused { get; }

    /// <summary>The hint shown beside the tool while it waits at home.</summary>
    protected abstract Transform? FadeHint { get; }

    public void OnPointerDown(PointerEventData eventData)
    {
        if (Refused) return;
        Peelette_CutSceneMoves.Show(FadeHint, false);
        Peelette_AppConstants.canFlipBook = false;
        SharedPress();
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (Refused) return;
        SharedDrag(eventData);
    }

    public abstract void OnPointerUp(PointerEventData eventData);
}
