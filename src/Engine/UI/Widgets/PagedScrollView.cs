namespace Glamourette.Engine;

/// <summary>
/// A horizontal scroll view of equal screens, each as wide as the view: a swipe flips to the next
/// or previous screen (or springs back when it was short), <see cref="GoToScreen"/> glides to a
/// screen, and the optional next and previous buttons step one screen and hide at the ends. The
/// content's screens are its children, laid side by side from the left edge.
/// </summary>
public class PagedScrollView : Behaviour, IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    /// <summary>The strip of screens; its anchored x is minus the current screen times the view width.</summary>
    public RectTransform? content;

    /// <summary>Button objects that step one screen forward and back (their clicks are bound at start).</summary>
    public SceneObject? NextButton, PrevButton;

    /// <summary>Fraction of a screen's width a swipe must travel to flip.</summary>
    public float flipThreshold = 0.18f;

    /// <summary>Seconds a glide to a screen takes.</summary>
    public float glideSeconds = 0.3f;

    /// <summary>Raised with the new screen each time the current screen changes.</summary>
    public UIEvent<int> onScreenChanged = new();

    private int current;
    private bool dragging;
    private float dragStartX, contentStartX;
    private float glideFrom, glideTo, glideTime = -1;

    /// <summary>The screen the view shows or glides to.</summary>
    public int CurrentScreen => current;

    /// <summary>The number of screens (the content's children).</summary>
    public int ScreenCount => Alive(content) ? content.childCount : 0;

    /// <summary>True while a glide is under way.</summary>
    public bool Gliding => glideTime >= 0;

    private float ScreenWidth => rectTransform is { } rt ? rt.rect.width : 0;

    protected internal override void OnWake() => EventSystem.EnsureInstalled();

    protected internal override void OnStart()
    {
        Bind(NextButton, () => GoToScreen(current + 1));
        Bind(PrevButton, () => GoToScreen(current - 1));
        Layout();
        if (Alive(content)) content.anchoredPosition = new Vector2(-current * ScreenWidth, content.anchoredPosition.y);
        UpdateButtons();
    }

    private static void Bind(SceneObject? button, Action step)
    {
        if (Alive(button) && button.GetComponent<Button>() is { } b) b.onClick.AddAuthoredListener(step);
    }

    /// <summary>Places each screen of the content one view width further right.</summary>
    public void Layout()
    {
        if (!Alive(content)) return;
        float w = ScreenWidth, h = rectTransform!.rect.height;
        content.anchorMin = content.anchorMax = new Vector2(0, 0.5f);
        content.pivot = new Vector2(0, 0.5f);
        content.sizeDelta = new Vector2(w * Math.Max(1, ScreenCount), h);
        for (int i = 0; i < content.childCount; i++)
        {
            if (content.GetChild(i) is not RectTransform page) continue;
            page.anchorMin = page.anchorMax = new Vector2(0, 0.5f);
            page.pivot = new Vector2(0, 0.5f);
            page.sizeDelta = new Vector2(w, h);
            page.anchoredPosition = new Vector2(i * w, 0);
        }
    }

    /// <summary>Glides to screen n (clamped to the screens there are).</summary>
    public void GoToScreen(int n)
    {
        if (!Alive(content) || ScreenCount == 0) return;
        n = Math.Clamp(n, 0, ScreenCount - 1);
        glideFrom = content.anchoredPosition.x;
        glideTo = -n * ScreenWidth;
        glideTime = 0;
        SetCurrent(n);
    }

    /// <summary>Shows screen n at once, without a glide.</summary>
    public void JumpToScreen(int n)
    {
        if (!Alive(content) || ScreenCount == 0) return;
        n = Math.Clamp(n, 0, ScreenCount - 1);
        glideTime = -1;
        content.anchoredPosition = new Vector2(-n * ScreenWidth, content.anchoredPosition.y);
        SetCurrent(n);
    }

    public void NextScreen() => GoToScreen(current + 1);

    public void PreviousScreen() => GoToScreen(current - 1);

    private void SetCurrent(int n)
    {
        bool changed = n != current;
        current = n;
        UpdateButtons();
        if (changed) onScreenChanged.Invoke(n);
    }

    private void UpdateButtons()
    {
        if (Alive(NextButton)) NextButton.SetActive(current < ScreenCount - 1);
        if (Alive(PrevButton)) PrevButton.SetActive(current > 0);
    }

    protected internal override void OnUpdate()
    {
        if (glideTime < 0 || dragging || !Alive(content)) return;
        glideTime += Time.unscaledDeltaTime;
        float t = glideSeconds <= 0 ? 1 : Math.Min(1, glideTime / glideSeconds);
        float x = glideFrom + (glideTo - glideFrom) * Easing.Evaluate(Ease.OutCubic, t);
        content.anchoredPosition = new Vector2(x, content.anchoredPosition.y);
        if (t >= 1) glideTime = -1;
    }

    public void OnInitializePotentialDrag(PointerEventData eventData) { }

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (eventData.button != PointerButton.Left || !isActiveAndEnabled || !Alive(content)) return;
        dragging = true;
        glideTime = -1;
        dragStartX = LocalX(eventData.pressPosition, eventData);
        contentStartX = content.anchoredPosition.x;
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (!dragging || !Alive(content)) return;
        float x = contentStartX + (LocalX(eventData.position, eventData) - dragStartX);
        float min = -(ScreenCount - 1) * ScreenWidth;
        // past either end the strip follows at a third of the finger's pace
        if (x > 0) x /= 3;
        else if (x < min) x = min + (x - min) / 3;
        content.anchoredPosition = new Vector2(x, content.anchoredPosition.y);
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        if (!dragging) return;
        dragging = false;
        float moved = LocalX(eventData.position, eventData) - dragStartX;
        int target = current;
        if (moved <= -flipThreshold * ScreenWidth) target = current + 1;
        else if (moved >= flipThreshold * ScreenWidth) target = current - 1;
        GoToScreen(target);
    }

    /// <summary>A screen point's x in the view's own units.</summary>
    private float LocalX(Vector2 screen, PointerEventData eventData) =>
        ScreenGeometry.ScreenPointToLocalPointInRectangle(rectTransform!, screen, eventData.pressEventCamera, out var local) ? local.x : 0;
}
