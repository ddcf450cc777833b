namespace Glamourette.Engine;

/// <summary>
/// A scroll view: dragging moves <see cref="content"/> inside <see cref="viewport"/> (the scroll
/// rect's own rectangle when unset) along the enabled axes (switchable at run time). Movement past
/// the content's edges is free (unrestricted), clamped, or elastic: over-dragging stretches with
/// resistance and the content springs back after release in about <see cref="elasticity"/>
/// seconds. With inertia the content keeps the drag's speed after release and slows down by
/// <see cref="decelerationRate"/> per second. Normalised positions are 0 at the left/bottom and 1
/// at the right/top. Everything runs on unscaled time in the late update. Begin drag, drag and
/// end drag are public so children that take drags themselves can pass them on.
/// </summary>
public class ScrollRect : Behaviour, IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    public enum MovementType { Unrestricted = 0, Elastic = 1, Clamped = 2 }

    public RectTransform? content;
    public RectTransform? viewport;
    public bool horizontal = true;
    public bool vertical = true;
    public MovementType movementType = MovementType.Elastic;

    /// <summary>Seconds the elastic spring takes to pull the content back.</summary>
    public float elasticity = 0.1f;

    public bool inertia = true;

    /// <summary>Fraction of the speed kept after one second of free movement.</summary>
    public float decelerationRate = 0.135f;

    /// <summary>Logical pixels moved per notch of the mouse wheel.</summary>
    public float scrollSensitivity = 40f;

    public Scrollbar? horizontalScrollbar;
    public Scrollbar? verticalScrollbar;

    /// <summary>Runs with the normalised position whenever the content moved or the bounds changed.</summary>
    public UIEvent<Vector2> onValueChanged = new();

    private Vector2 velocityV;
    private bool dragging;
    private bool scrolling;
    private Vector2 pointerStartLocal;
    private Vector2 contentStart;
    private Vector2 prevPosition;
    private Rect prevContentBounds;
    private Rect prevViewBounds;
    private bool hasPrev;

    /// <summary>Content speed in logical pixels per second; settable (zero stops a fling).</summary>
    public Vector2 velocity
    {
        get => velocityV;
        set => velocityV = value;
    }

    /// <summary>True between begin drag and end drag.</summary>
    public bool isDragging => dragging;

    public RectTransform viewRect => viewport is not null && Alive(viewport) ? viewport : rectTransform!;

    public void StopMovement() => velocityV = Vector2.zero;

    protected internal override void OnWake() => EventSystem.EnsureInstalled();

    protected internal override void OnEnabled() => HookBars();

    protected internal override void OnDisabled()
    {
        UnhookBars();
        dragging = false;
        scrolling = false;
        velocityV = Vector2.zero;
    }

    private Scrollbar? hookedH, hookedV;

    /// <summary>Follows the scroll bars set now (they may be set or swapped at run time).</summary>
    private void HookBars()
    {
        if (ReferenceEquals(hookedH, horizontalScrollbar) && ReferenceEquals(hookedV, verticalScrollbar)) return;
        UnhookBars();
        hookedH = Alive(horizontalScrollbar) ? horizontalScrollbar : null;
        hookedV = Alive(verticalScrollbar) ? verticalScrollbar : null;
        hookedH?.onValueChanged.AddListener(SetHorizontalFromBar, nameof(SetHorizontalFromBar));
        hookedV?.onValueChanged.AddListener(SetVerticalFromBar, nameof(SetVerticalFromBar));
    }

    private void UnhookBars()
    {
        if (Alive(hookedH)) hookedH.onValueChanged.RemoveListener((Action<float>)SetHorizontalFromBar);
        if (Alive(hookedV)) hookedV.onValueChanged.RemoveListener((Action<float>)SetVerticalFromBar);
        hookedH = null;
        hookedV = null;
    }

    private void SetHorizontalFromBar(float v) => SetNormalized(v, 0);
    private void SetVerticalFromBar(float v) => SetNormalized(v, 1);

    // ---- bounds ----------------------------------------------------------------------------------

    private bool HasContent => content is not null && Alive(content);

    /// <summary>The viewport's rectangle in its own space.</summary>
    private Rect ViewBounds() => viewRect.rect;

    /// <summary>The content's rectangle in the viewport's space; a content smaller than the view is widened to it about its pivot.</summary>
    private Rect ContentBounds()
    {
        if (!HasContent) return default;
        var view = viewRect;
        var corners = new Vector3[4];
        content!.GetWorldCorners(corners);
        float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
        foreach (var c in corners)
        {
            Vector3 p = view.InverseTransformPoint(c);
            x0 = MathF.Min(x0, p.x); y0 = MathF.Min(y0, p.y);
            x1 = MathF.Max(x1, p.x); y1 = MathF.Max(y1, p.y);
        }
        Rect vb = ViewBounds();
        Vector2 pivot = content.pivot;
        float w = x1 - x0, h = y1 - y0;
        if (w < vb.width)
        {
            float excess = vb.width - w;
            x0 -= excess * pivot.x;
            x1 += excess * (1 - pivot.x);
        }
        if (h < vb.height)
        {
            float excess = vb.height - h;
            y0 -= excess * pivot.y;
            y1 += excess * (1 - pivot.y);
        }
        return Rect.MinMax(x0, y0, x1, y1);
    }

    /// <summary>How far the content must move (in view space) to sit inside the view after moving by <paramref name="delta"/>.</summary>
    private Vector2 Offset(Vector2 delta)
    {
        if (movementType == MovementType.Unrestricted || !HasContent) return Vector2.zero;
        Rect cb = ContentBounds(), vb = ViewBounds();
        Vector2 offset = Vector2.zero;
        if (horizontal)
        {
            float min = cb.xMin + delta.x, max = cb.xMax + delta.x;
            float toMin = vb.xMin - min, toMax = vb.xMax - max;
            if (toMin < -0.001f) offset.x = toMin;
            else if (toMax > 0.001f) offset.x = toMax;
        }
        if (vertical)
        {
            float min = cb.yMin + delta.y, max = cb.yMax + delta.y;
            float toMin = vb.yMin - min, toMax = vb.yMax - max;
            if (toMax > 0.001f) offset.y = toMax;
            else if (toMin < -0.001f) offset.y = toMin;
        }
        return offset;
    }

    /// <summary>The stretch an over-drag of <paramref name="over"/> pixels gives against a view of <paramref name="viewSize"/>.</summary>
    public static float RubberDelta(float over, float viewSize) =>
        viewSize <= 0 ? 0 : (1 - 1 / (MathF.Abs(over) * 0.55f / viewSize + 1)) * viewSize * MathF.Sign(over);

    // ---- content position (in view space units; the content's parent is expected to be the viewport or share its scale) ----

    private Vector2 ContentPosition => content!.anchoredPosition;

    private void SetContentPosition(Vector2 p)
    {
        Vector2 cur = content!.anchoredPosition;
        if (!horizontal) p.x = cur.x;
        if (!vertical) p.y = cur.y;
        if (p != cur) content.anchoredPosition = p;
    }

    // ---- normalised position ---------------------------------------------------------------------

    public Vector2 normalizedPosition
    {
        get => new(horizontalNormalizedPosition, verticalNormalizedPosition);
        set
        {
            SetNormalized(value.x, 0);
            SetNormalized(value.y, 1);
        }
    }

    public float horizontalNormalizedPosition
    {
        get => Normalized(0);
        set => SetNormalized(value, 0);
    }

    public float verticalNormalizedPosition
    {
        get => Normalized(1);
        set => SetNormalized(value, 1);
    }

    private float Normalized(int axis)
    {
        if (!HasContent) return 0;
        Rect cb = ContentBounds(), vb = ViewBounds();
        float cMin = axis == 0 ? cb.xMin : cb.yMin, vMin = axis == 0 ? vb.xMin : vb.yMin;
        float cSize = axis == 0 ? cb.width : cb.height, vSize = axis == 0 ? vb.width : vb.height;
        if (cSize <= vSize + 0.001f) return vMin > cMin ? 1 : 0;
        return (vMin - cMin) / (cSize - vSize);
    }

    private void SetNormalized(float value, int axis)
    {
        if (!HasContent) return;
        Rect cb = ContentBounds(), vb = ViewBounds();
        float cMin = axis == 0 ? cb.xMin : cb.yMin, vMin = axis == 0 ? vb.xMin : vb.yMin;
        float cSize = axis == 0 ? cb.width : cb.height, vSize = axis == 0 ? vb.width : vb.height;
        float wantMin = vMin - value * (cSize - vSize);
        float delta = wantMin - cMin;
        if (MathF.Abs(delta) < 1e-4f) return;
        Vector2 p = content!.anchoredPosition;
        if (axis == 0) p.x += delta; else p.y += delta;
        if (p != content.anchoredPosition) content.anchoredPosition = p;
        velocityV = Vector2.zero;
    }

    // ---- pointer -----------------------------------------------------------------------------------

    public virtual void OnInitializePotentialDrag(PointerEventData eventData)
    {
        if (eventData.button == PointerButton.Left) velocityV = Vector2.zero;
    }

    public virtual void OnBeginDrag(PointerEventData eventData)
    {
        if (eventData.button != PointerButton.Left || !isActiveAndEnabled || !HasContent) return;
        // measured from the press, so the content moves exactly as far as the finger did
        if (!ScreenGeometry.ScreenPointToLocalPointInRectangle(viewRect, eventData.pressPosition, eventData.pressEventCamera, out pointerStartLocal)) return;
        contentStart = ContentPosition;
        dragging = true;
    }

    public virtual void OnDrag(PointerEventData eventData)
    {
        if (!dragging || eventData.button != PointerButton.Left || !isActiveAndEnabled || !HasContent) return;
        if (!ScreenGeometry.ScreenPointToLocalPointInRectangle(viewRect, eventData.position, eventData.pressEventCamera, out var local)) return;
        Vector2 pos = contentStart + (local - pointerStartLocal);
        Vector2 offset = Offset(pos - ContentPosition);
        pos += offset;
        if (movementType == MovementType.Elastic)
        {
            Rect vb = ViewBounds();
            if (offset.x != 0) pos.x -= RubberDelta(offset.x, vb.width);
            if (offset.y != 0) pos.y -= RubberDelta(offset.y, vb.height);
        }
        SetContentPosition(pos);
    }

    public virtual void OnEndDrag(PointerEventData eventData)
    {
        if (eventData.button != PointerButton.Left) return;
        dragging = false;
    }

    public virtual void OnScroll(PointerEventData eventData)
    {
        if (!isActiveAndEnabled || !HasContent) return;
        Vector2 d = eventData.scrollDelta;
        if (vertical && !horizontal)
        {
            if (MathF.Abs(d.x) > MathF.Abs(d.y)) d.y = d.x;
            d.x = 0;
        }
        if (horizontal && !vertical)
        {
            if (MathF.Abs(d.y) > MathF.Abs(d.x)) d.x = d.y;
            d.y = 0;
        }
        d.y = -d.y;
        if (!eventData.IsScrolling()) return;
        Vector2 pos = ContentPosition + d * scrollSensitivity;
        if (movementType == MovementType.Clamped) pos += Offset(pos - ContentPosition);
        SetContentPosition(pos);
        scrolling = true;
    }

    // ---- the frame ---------------------------------------------------------------------------------

    protected internal override void OnLateUpdate()
    {
        HookBars();
        if (!HasContent) return;
        float dt = Time.unscaledDeltaTime;
        Vector2 offset = Offset(Vector2.zero);
        if (!dragging && dt > 0 && (offset != Vector2.zero || velocityV != Vector2.zero))
        {
            Vector2 pos = ContentPosition;
            for (int axis = 0; axis < 2; axis++)
            {
                float off = axis == 0 ? offset.x : offset.y;
                float v = axis == 0 ? velocityV.x : velocityV.y;
                float p = axis == 0 ? pos.x : pos.y;
                if (movementType == MovementType.Elastic && off != 0)
                {
                    float smooth = scrolling ? elasticity * 3f : elasticity;
                    p = Mathx.SmoothDamp(p, p + off, ref v, smooth, float.PositiveInfinity, dt);
                    if (MathF.Abs(v) < 1) v = 0;
                }
                else if (inertia)
                {
                    v *= MathF.Pow(decelerationRate, dt);
                    if (MathF.Abs(v) < 1) v = 0;
                    p += v * dt;
                }
                else v = 0;
                if (axis == 0) { pos.x = p; velocityV.x = v; } else { pos.y = p; velocityV.y = v; }
            }
            if (movementType == MovementType.Clamped)
                pos += Offset(pos - ContentPosition);
            SetContentPosition(pos);
        }
        if (dragging && inertia && dt > 0)
        {
            Vector2 fresh = (ContentPosition - prevPosition) / dt;
            velocityV = Vector2.Lerp(velocityV, fresh, dt * 10);
        }
        if (!horizontal) velocityV.x = 0;
        if (!vertical) velocityV.y = 0;

        Rect cb = ContentBounds(), vb = ViewBounds();
        Vector2 now = ContentPosition;
        UpdateScrollbars();
        if (!hasPrev || now != prevPosition || cb != prevContentBounds || vb != prevViewBounds)
        {
            if (hasPrev) onValueChanged.Invoke(normalizedPosition);
            prevPosition = now;
            prevContentBounds = cb;
            prevViewBounds = vb;
            hasPrev = true;
        }
        scrolling = false;
    }

    private void UpdateScrollbars()
    {
        Rect cb = ContentBounds(), vb = ViewBounds();
        if (Alive(horizontalScrollbar))
        {
            horizontalScrollbar.size = cb.width > 0 ? Mathx.Clamp01(vb.width / cb.width) : 1;
            horizontalScrollbar.SetValueWithoutNotify(horizontalNormalizedPosition);
        }
        if (Alive(verticalScrollbar))
        {
            verticalScrollbar.size = cb.height > 0 ? Mathx.Clamp01(vb.height / cb.height) : 1;
            verticalScrollbar.SetValueWithoutNotify(verticalNormalizedPosition);
        }
    }
}
