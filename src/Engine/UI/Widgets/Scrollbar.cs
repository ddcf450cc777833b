/*
 * Turns pointer input into a 0..1 value and lays the handle out from that value and the size. A
 * press either records where the handle was gripped or, beside the handle, goes through Follow;
 * each drag event goes through Follow too, which measures the pointer along the track and assigns
 * value. Each value assignment ends in Set, which clamps, stores, redraws and then notifies.
 * Handle placement is done purely with anchors, so the handle scales with its parent.
 */
namespace Glamourette.Engine;

/// <summary>
/// A bar with a handle whose length is <see cref="size"/> (0..1 of the bar) and whose place is
/// <see cref="value"/> (0..1). Dragging the handle moves the value; pressing the bar beside the
/// handle jumps the handle there. Scroll rects drive their scroll bars and follow them.
/// </summary>
public class Scrollbar : Selectable, IDragHandler, IBeginDragHandler, IInitializePotentialDragHandler
{
    public enum Direction { LeftToRight = 0, RightToLeft = 1, BottomToTop = 2, TopToBottom = 3 }

    private float valueV;
    private float sizeV = 0.2f;
    /// <summary>
    /// Pointer position relative to the handle's centre at the press; zero when the press landed
    /// beside the handle, which centres the handle on the pointer.
    /// </summary>
    private Vector2 grabOffset;

    public RectTransform? handleRect;
    public Direction direction = Direction.LeftToRight;
    public UIEvent<float> onValueChanged = new();

    public float value
    {
        get => valueV;
        set => Set(value, true);
    }

    public float size
    {
        get => sizeV;
        set
        {
            float v = Mathx.Clamp01(value);
            if (sizeV.Equals(v)) return;
            sizeV = v;
            // Resizing keeps the value and runs no listeners; only the handle's anchors change.
            UpdateVisuals();
        }
    }

    public void SetValueWithoutNotify(float v) => Set(v, false);

    private int Axis => direction is Direction.LeftToRight or Direction.RightToLeft ? 0 : 1;
    private bool Reversed => direction is Direction.RightToLeft or Direction.TopToBottom;

    private void Set(float v, bool notify)
    {
        v = Mathx.Clamp01(v);
        // An unchanged value raises no event but still redraws, which picks up a handle or
        // direction assigned since, as those are plain fields.
        if (valueV.Equals(v)) { UpdateVisuals(); return; }
        valueV = v;
        UpdateVisuals();
        if (notify) onValueChanged.Invoke(v);
    }

    protected internal override void OnEnabled()
    {
        base.OnEnabled();
        UpdateVisuals();
    }

    public void UpdateVisuals()
    {
        if (handleRect is null || !Alive(handleRect)) return;
        int a = Axis;
        // The handle's start can only travel the part of the bar it does not cover. Value 0.5 with
        // size 0.2 gives start 0.4, so anchors 0.4 to 0.6; reversed, value 0.25 starts at 1 - 0.2
        // - 0.2 = 0.6.
        float start = valueV * (1 - sizeV);
        if (Reversed) start = 1 - start - sizeV;
        Vector2 amin = Vector2.zero, amax = Vector2.one;
        if (a == 0) { amin.x = start; amax.x = start + sizeV; }
        else { amin.y = start; amax.y = start + sizeV; }
        if (handleRect.anchorMin != amin) handleRect.anchorMin = amin;
        if (handleRect.anchorMax != amax) handleRect.anchorMax = amax;
    }

    /// <summary>
    /// Anchors are fractions of the parent's rect, so the pointer has to be measured in that same
    /// rect.
    /// </summary>
    private RectTransform? Track() => handleRect is not null && Alive(handleRect) && handleRect.parent is RectTransform p ? p : rectTransform;

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        if (eventData.button != PointerButton.Left || !IsActive() || !IsInteractable()) return;
        grabOffset = Vector2.zero;
        if (handleRect is not null && Alive(handleRect) && ScreenGeometry.RectangleContainsScreenPoint(handleRect, eventData.position, eventData.pressEventCamera)
            && ScreenGeometry.ScreenPointToLocalPointInRectangle(handleRect, eventData.position, eventData.pressEventCamera, out var inHandle))
            grabOffset = inHandle - handleRect.rect.center;
        else
            Follow(eventData);
    }

    public virtual void OnBeginDrag(PointerEventData eventData) { }

    public virtual void OnDrag(PointerEventData eventData)
    {
        if (eventData.button != PointerButton.Left || !IsActive() || !IsInteractable()) return;
        Follow(eventData);
    }

    public virtual void OnInitializePotentialDrag(PointerEventData eventData) => eventData.useDragThreshold = false;

    private void Follow(PointerEventData e)
    {
        var track = Track();
        if (track is null) return;
        if (!ScreenGeometry.ScreenPointToLocalPointInRectangle(track, e.position, e.pressEventCamera, out var local)) return;
        local -= grabOffset;
        Rect r = track.rect;
        int a = Axis;
        float length = (a == 0 ? r.width : r.height) * (1 - sizeV);
        // A handle that fills the bar has no room to travel, so the value stays and the division
        // below is avoided.
        if (length <= 0) return;
        // Half the handle is taken off to get from its centre to its start. On a 200 wide track
        // with size 0.2, a pointer 100 from the left gives 100 - 20 = 80 of 160, so t is 0.5.
        float handleStart = (a == 0 ? local.x - r.x : local.y - r.y) - (a == 0 ? r.width : r.height) * sizeV * 0.5f;
        float t = Mathx.Clamp01(handleStart / length);
        value = Reversed ? 1 - t : t;
    }
}
