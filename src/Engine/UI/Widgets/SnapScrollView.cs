namespace Glamourette.Engine;

/// <summary>
/// A horizontal scroll view of equal items laid out from the content's left edge, one every
/// <see cref="itemWidth"/> content units. Let go, it glides to the nearest item; asked, it scrolls
/// smoothly to an item over a given time with the default ease (a new scroll replaces the running
/// one, a drag stops it). Targets past the content's end stop at the end.
/// </summary>
public class SnapScrollView : ScrollRect
{
    /// <summary>Distance between the starts of two items, in content units.</summary>
    public float itemWidth = 100f;

    /// <summary>Seconds of the glide to the nearest item after a drag.</summary>
    public float snapSeconds = 0.25f;

    private float fromX, toX, elapsed, duration = -1f;

    public SnapScrollView() => vertical = false;

    /// <summary>Whether a smooth scroll is running.</summary>
    public bool Scrolling => duration >= 0;

    /// <summary>The number of items: the content's children.</summary>
    public int ItemCount => content is not null && Alive(content) ? content.childCount : 0;

    /// <summary>The item whose start is nearest the view's left edge.</summary>
    public int NearestItem
    {
        get
        {
            if (content is null || !Alive(content) || itemWidth <= 0 || ItemCount == 0) return 0;
            int i = (int)MathF.Round(-content.anchoredPosition.x / itemWidth);
            return Math.Clamp(i, 0, ItemCount - 1);
        }
    }

    /// <summary>Scrolls to an item (clamped to the items) over <paramref name="seconds"/>; 0 or less jumps.</summary>
    public void ScrollToItem(int index, float seconds)
    {
        if (content is null || !Alive(content)) return;
        index = Math.Clamp(index, 0, Math.Max(0, ItemCount - 1));
        float range = MathF.Max(0, content.rect.width - viewRect.rect.width);
        fromX = content.anchoredPosition.x;
        toX = Math.Clamp(-index * itemWidth, -range, 0);
        elapsed = 0;
        duration = MathF.Max(0, seconds);
        StopMovement();
        if (duration == 0) Place(1);
    }

    /// <summary>Stops a running smooth scroll where it is.</summary>
    public void StopScroll() => duration = -1;

    private void Place(float t)
    {
        var p = content!.anchoredPosition;
        content.anchoredPosition = new Vector2(Mathx.LerpUnclamped(fromX, toX, Easing.Evaluate(Ease.Default, t)), p.y);
        StopMovement();
        if (t >= 1) duration = -1;
    }

    public override void OnBeginDrag(PointerEventData eventData)
    {
        duration = -1;
        base.OnBeginDrag(eventData);
    }

    public override void OnEndDrag(PointerEventData eventData)
    {
        base.OnEndDrag(eventData);
        if (horizontal) ScrollToItem(NearestItem, snapSeconds);
    }

    protected internal override void OnLateUpdate()
    {
        if (duration >= 0 && content is not null && Alive(content))
        {
            elapsed += Time.unscaledDeltaTime;
            Place(duration <= 0 ? 1 : Math.Clamp(elapsed / duration, 0, 1));
        }
        base.OnLateUpdate();
    }
}
