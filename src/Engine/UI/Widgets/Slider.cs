/*
 * Keeps a number inside a configurable range and maps it to and from a pointer position along a
 * track. Presses and drags reach FollowPointer, which works out a 0..1 fraction and assigns
 * normalizedValue; that converts it to the range and passes it to Set. Changes to the range or to
 * whole-number mode also go through Set, so they can move the value and notify listeners. Set is
 * the one place that stores the value, and it redraws the fill and handle before any listener
 * runs.
 */
namespace Glamourette.Engine;

/// <summary>
/// A value between <see cref="minValue"/> and <see cref="maxValue"/> set by pressing or dragging
/// along the slider: the value follows the pointer across the handle's area (the handle's parent,
/// else the fill's parent, else the slider itself). Pressing on the handle keeps the grip offset,
/// so the handle does not jump. The fill rect is stretched from the start to the value and the
/// handle placed at it, by anchors.
/// </summary>
public class Slider : Selectable, IDragHandler, IInitializePotentialDragHandler
{
    public enum Direction { LeftToRight = 0, RightToLeft = 1, BottomToTop = 2, TopToBottom = 3 }

    private float valueV;
    private float minV;
    private float maxV = 1f;
    private bool whole;
    /// <summary>
    /// Pointer position relative to the handle's centre at the press, subtracted on later drags. It
    /// is reset on each accepted press, so a press beside the handle carries no old offset.
    /// </summary>
    private Vector2 grabOffset;

    public RectTransform? fillRect;
    public RectTransform? handleRect;
    public Direction direction = Direction.LeftToRight;

    public UIEvent<float> onValueChanged = new();

    public float minValue
    {
        get => minV;
        // The stored value is clamped to the new range at once and listeners hear of it if it
        // moved, so order matters. From the defaults, min 10 then max 20 moves the value 0 to 1 to
        // 10 with two events; max first gives one event, 0 to 10.
        set { minV = value; Set(valueV, true); }
    }

    public float maxValue
    {
        get => maxV;
        set { maxV = value; Set(valueV, true); }
    }

    /// <summary>Values are rounded to whole numbers.</summary>
    public bool wholeNumbers
    {
        get => whole;
        // Switching this on rounds the stored value itself, so switching it off again does not
        // bring the fraction back.
        set { whole = value; Set(valueV, true); }
    }

    public float value
    {
        get => whole ? MathF.Round(valueV) : valueV;
        set => Set(value, true);
    }

    /// <summary>The value as 0..1 between min and max.</summary>
    public float normalizedValue
    {
        // A range of practically no length reads as 0, as there is nothing to divide by.
        get => Mathx.Approximately(minV, maxV) ? 0 : Mathx.InverseLerp(minV, maxV, value);
        // The fraction may not read back as written with whole numbers: 0.33 on 0..10 becomes 3.3,
        // is stored as 3 and reads as 0.3.
        set => this.value = Mathx.Lerp(minV, maxV, value);
    }

    public void SetValueWithoutNotify(float v) => Set(v, false);

    private int Axis => direction is Direction.LeftToRight or Direction.RightToLeft ? 0 : 1;
    private bool Reversed => direction is Direction.RightToLeft or Direction.TopToBottom;

    private float Clamp(float v)
    {
        // The ends are sorted because min may be above max, for instance between two range
        // assignments.
        float lo = MathF.Min(minV, maxV), hi = MathF.Max(minV, maxV);
        v = Mathx.Clamp(v, lo, hi);
        return whole ? MathF.Round(v) : v;
    }

    private void Set(float v, bool notify)
    {
        float nv = Clamp(v);
        if (valueV.Equals(nv))
        {
            UpdateVisuals();
            return;
        }
        // Stored and drawn before the event, so a listener that reads the slider sees the new
        // value.
        valueV = nv;
        UpdateVisuals();
        if (notify) onValueChanged.Invoke(nv);
    }

    protected internal override void OnEnabled()
    {
        base.OnEnabled();
        // Brings the value into line with the range without running listeners when the slider is
        // enabled.
        Set(valueV, false);
        UpdateVisuals();
    }

    /// <summary>Puts the fill and the handle where the value is.</summary>
    public void UpdateVisuals()
    {
        int a = Axis;
        float n = normalizedValue;
        if (fillRect is not null && Alive(fillRect))
        {
            Vector2 amin = Vector2.zero, amax = Vector2.one;
            // Only one end moves; the other stays at the edge where the value starts. At 0.3 the
            // fill spans 0 to 0.3, or 0.7 to 1 when reversed.
            if (Reversed) SetAxis(ref amin, a, 1 - n);
            else SetAxis(ref amax, a, n);
            if (fillRect.anchorMin != amin) fillRect.anchorMin = amin;
            if (fillRect.anchorMax != amax) fillRect.anchorMax = amax;
        }
        if (handleRect is not null && Alive(handleRect))
        {
            Vector2 amin = Vector2.zero, amax = Vector2.one;
            float p = Reversed ? 1 - n : n;
            // Both anchors meet at one point along the axis, so the handle's length there comes
            // from its own size, while across the axis it stretches with the parent.
            SetAxis(ref amin, a, p);
            SetAxis(ref amax, a, p);
            if (handleRect.anchorMin != amin) handleRect.anchorMin = amin;
            if (handleRect.anchorMax != amax) handleRect.anchorMax = amax;
        }
    }

    private static void SetAxis(ref Vector2 v, int axis, float x)
    {
        if (axis == 0) v.x = x; else v.y = x;
    }

    private RectTransform? Track()
    {
        if (handleRect is not null && Alive(handleRect) && handleRect.parent is RectTransform hp) return hp;
        if (fillRect is not null && Alive(fillRect) && fillRect.parent is RectTransform fp) return fp;
        return rectTransform;
    }

    public override void OnPointerDown(PointerEventData eventData)
    {
        if (eventData.button != PointerButton.Left || !IsActive() || !IsInteractable())
        {
            base.OnPointerDown(eventData);
            return;
        }
        base.OnPointerDown(eventData);
        grabOffset = Vector2.zero;
        // A press on the handle only records the grip and leaves the value alone; elsewhere the
        // value goes to the pointer straight away.
        if (handleRect is not null && Alive(handleRect) && ScreenGeometry.RectangleContainsScreenPoint(handleRect, eventData.position, eventData.pressEventCamera)
            && ScreenGeometry.ScreenPointToLocalPointInRectangle(handleRect, eventData.position, eventData.pressEventCamera, out var inHandle))
            grabOffset = inHandle - handleRect.rect.center;
        else
            FollowPointer(eventData, eventData.pressEventCamera);
    }

    public virtual void OnDrag(PointerEventData eventData)
    {
        if (eventData.button != PointerButton.Left || !IsActive() || !IsInteractable()) return;
        FollowPointer(eventData, eventData.pressEventCamera);
    }

    /// <summary>
    /// Lets a drag start with the first movement, so small adjustments are not swallowed by the
    /// threshold.
    /// </summary>
    public virtual void OnInitializePotentialDrag(PointerEventData eventData) => eventData.useDragThreshold = false;

    private void FollowPointer(PointerEventData e, Camera? cam)
    {
        var track = Track();
        if (track is null) return;
        Rect r = track.rect;
        int a = Axis;
        float length = a == 0 ? r.width : r.height;
        // A track with no length, such as one not laid out yet, leaves the value alone and would
        // otherwise be divided by below.
        if (length <= 0) return;
        if (!ScreenGeometry.ScreenPointToLocalPointInRectangle(track, e.position, cam, out var local)) return;
        local -= grabOffset;
        // Subtracting the rect's own origin makes this independent of the pivot. On a 200 wide
        // track, 150 from the left gives 0.75; over 0..10 in whole numbers that is 7.5, stored as
        // 8.
        float t = a == 0 ? (local.x - r.x) / r.width : (local.y - r.y) / r.height;
        // Dragging past either end holds the value at that end.
        t = Mathx.Clamp01(t);
        normalizedValue = Reversed ? 1 - t : t;
    }
}
