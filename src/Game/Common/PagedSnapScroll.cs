/*
 * Lays the content's children out as pages when it starts and stores, per page, the content
 * position that brings that page into place. Jumps, glides and the nearest-page search all read
 * this table, so it must be filled before them. A drag cancels a running glide, records its start
 * on the first drag step, and on release picks a target page and hands it to LerpToPage. OnUpdate
 * then eases the content there and snaps it at the end. _currentPage names the target as soon as a
 * glide is set off, while the icons follow where the content really is.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// A paged scroll view: pages of the view's size side by side in its content, a fast swipe flips one
/// page, a slower drag glides to the nearest page, and an optional row of icons marks the current
/// page. Sits on the scroll view itself and receives its drag events. A game's copy may change the
/// page size and offset and react to drags and to a glide's end.
/// </summary>
public abstract partial class PagedSnapScroll : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public int startingPage;
    public float fastSwipeThresholdTime = 0.3f;
    public int fastSwipeThresholdDistance = 100;
    public float decelerationRate = 10f;
    public Sprite? unselectedPage;
    public Sprite? selectedPage;
    public Transform? pageSelectionIcons;

    /// <summary>
    /// Page size along the scroll axis, set by SetPagePositions; a drag this long or longer is not
    /// a fast swipe and settles on the nearest page.
    /// </summary>
    public int _fastSwipeThresholdMaxLimit;
    public ScrollRect? _scrollRectComponent;
    public RectTransform? _scrollRectRect;
    public RectTransform? _container;
    public bool _horizontal;
    public int _pageCount;
    public int _currentPage;
    public bool _lerp;
    public Vector2 _lerpTo;
    /// <summary>
    /// Content positions indexed by page: the negative of the page's own position inside the
    /// content.
    /// </summary>
    public readonly List<Vector2> _pagePositions = new();
    public bool _dragging;
    public float _timeStamp;
    public Vector2 _startPosition;
    public bool _showPageSelection;
    /// <summary>
    /// Index of the icon now marked; -1 means none, so the first marking is not skipped as a
    /// repeat.
    /// </summary>
    public int _previousPageSelectionIndex = -1;
    public readonly List<Image?> _pageSelectionImages = new();

    /// <summary>The page width a view of this width gives (the whole view by default).</summary>
    protected virtual int PageWidth(int viewWidth) => viewWidth;

    /// <summary>How far each page sits right of its slot.</summary>
    protected virtual int PageOffset(int pageWidth) => 0;

    protected virtual void OnDragStarted() { }

    protected virtual void OnDragStep() { }

    /// <summary>
    /// Runs after _lerp is cleared and the content sits on its target, so an override may set off
    /// another glide from here.
    /// </summary>
    protected virtual void OnGlideEnded() { }

    /// <summary>Called each time a glide to a page is set off (by a button, a call or a drag's end).</summary>
    protected virtual void OnPageTargeted() { }

    public int CurrentPage => _currentPage;

    protected override void OnStart()
    {
        _scrollRectComponent = GetComponent<ScrollRect>();
        _scrollRectRect = transform as RectTransform;
        _container = _scrollRectComponent?.content;
        if (!Alive(_scrollRectComponent) || !Alive(_container) || !Alive(_scrollRectRect))
        {
            Log.Warning($"{name}: a paged view needs a scroll view with its content; paging is off");
            enabled = false;
            return;
        }
        _pageCount = _container.childCount;
        // Exactly one enabled axis decides the direction; both or neither falls back to horizontal
        // with a warning. SetPagePositions and OnEndDrag depend on this choice.
        if (_scrollRectComponent.horizontal && !_scrollRectComponent.vertical) _horizontal = true;
        else if (!_scrollRectComponent.horizontal && _scrollRectComponent.vertical) _horizontal = false;
        else
        {
            Log.Warning("Confusing setting of horizontal/vertical direction. Default set to horizontal.");
            _horizontal = true;
        }
        _lerp = false;
        startingPage = 0;
        // The order matters: SetPage reads the positions filled here, and SetPageSelection does
        // nothing until InitPageSelection has turned the icons on.
        SetPagePositions();
        SetPage(startingPage);
        InitPageSelection();
        SetPageSelection(startingPage);
    }

    private void SetPagePositions()
    {
        var view = _scrollRectRect!.rect;
        var content = _container!;
        _pagePositions.Clear();
        if (_horizontal)
        {
            int w = PageWidth((int)view.width);
            int o = PageOffset(w);
            _fastSwipeThresholdMaxLimit = w;
            float width = w * _pageCount;
            content.sizeDelta = new Vector2(width, 0);
            content.anchoredPosition = new Vector2(width / 2, 0);
            for (int i = 0; i < _pageCount; i++)
            {
                var page = (RectTransform)content.GetChild(i);
                // With three pages of width 400 and no offset, the pages sit at -600, -200 and
                // 200, giving content positions 600, 200 and -200. Later pages therefore need a
                // smaller x.
                var at = new Vector2(o + i * w - width / 2, 0);
                page.anchoredPosition = at;
                // Negating the page's position includes its offset, so the offset cancels out once
                // the content has moved to that page.
                _pagePositions.Add(-at);
            }
        }
        else
        {
            int h = (int)view.height;
            _fastSwipeThresholdMaxLimit = h;
            float height = h * _pageCount;
            content.sizeDelta = new Vector2(0, height);
            content.anchoredPosition = new Vector2(0, height / 2);
            for (int i = 0; i < _pageCount; i++)
            {
                var page = (RectTransform)content.GetChild(i);
                // With three pages of height 300, the pages sit at 300, 0 and -300, giving content
                // positions -300, 0 and 300. Later pages need a larger y, the reverse of the
                // horizontal case.
                var at = new Vector2(0, height / 2 - h / 2 - i * h);
                page.anchoredPosition = at;
                _pagePositions.Add(-at);
            }
        }
    }

    /// <summary>Jumps to a page (clamped).</summary>
    public void SetPage(int page)
    {
        if (_pageCount == 0) return;
        page = Math.Clamp(page, 0, _pageCount - 1);
        _container!.anchoredPosition = _pagePositions[page];
        _currentPage = page;
    }

    /// <summary>Glides to a page (clamped).</summary>
    public void LerpToPage(int page)
    {
        if (_pageCount == 0) return;
        page = Math.Clamp(page, 0, _pageCount - 1);
        _lerpTo = _pagePositions[page];
        _lerp = true;
        // Changed before the content arrives, so two quick NextScreen calls from page 0 target
        // page 2.
        _currentPage = page;
        OnPageTargeted();
    }

    public void NextScreen() => LerpToPage(_currentPage + 1);

    public void PreviousScreen() => LerpToPage(_currentPage - 1);

    /// <summary>The page whose position is nearest the content (the first wins a tie; the current one when there are none).</summary>
    public int GetNearestPage()
    {
        if (_pagePositions.Count == 0 || !Alive(_container)) return _currentPage;
        var at = _container.anchoredPosition;
        int best = _currentPage;
        float bestDistance = float.MaxValue;
        for (int i = 0; i < _pagePositions.Count; i++)
        {
            float d = (_pagePositions[i] - at).sqrMagnitude;
            if (d < bestDistance)
            {
                bestDistance = d;
                best = i;
            }
        }
        return best;
    }

    private void InitPageSelection()
    {
        _showPageSelection = false;
        _pageSelectionImages.Clear();
        if (unselectedPage is null || selectedPage is null) return;
        if (!Alive(pageSelectionIcons) || pageSelectionIcons.childCount != _pageCount)
        {
            Log.Warning("Different count of pages and selection icons - will not show page selection");
            return;
        }
        _showPageSelection = true;
        for (int i = 0; i < pageSelectionIcons.childCount; i++)
        {
            var image = pageSelectionIcons.GetChild(i).sceneObject.GetComponent<Image>();
            if (!Alive(image)) Log.Warning("Page selection icon at position " + i + " is missing Image component");
            // A missing image still takes a slot as null, which keeps list indexes equal to page
            // numbers.
            _pageSelectionImages.Add(Alive(image) ? image : null);
        }
        _previousPageSelectionIndex = -1;
    }

    /// <summary>Marks a page's icon.</summary>
    public void SetPageSelection(int page)
    {
        // Only the previously marked icon gets the unselected sprite, so an icon that was not
        // marked before keeps the sprite it came with.
        if (!_showPageSelection || page == _previousPageSelectionIndex || page < 0 || page >= _pageSelectionImages.Count) return;
        if (_previousPageSelectionIndex >= 0 && unselectedPage is not null && _pageSelectionImages[_previousPageSelectionIndex] is { } old && Alive(old))
        {
            old.sprite = unselectedPage;
            old.SetNativeSize();
        }
        if (_pageSelectionImages[page] is { } icon && Alive(icon))
        {
            icon.sprite = selectedPage;
            icon.SetNativeSize();
        }
        _previousPageSelectionIndex = page;
    }

    protected override void OnUpdate()
    {
        if (!_lerp || !Alive(_container)) return;
        // The share of the remaining distance covered this frame: rate 10 at 0.02 s gives 0.2. The
        // clamp makes a frame of 0.1 s or longer land on the target instead of passing it.
        float t = Math.Clamp(decelerationRate * Time.deltaTime, 0f, 1f);
        _container.anchoredPosition = Vector2.Lerp(_container.anchoredPosition, _lerpTo, t);
        // Easing by a share only creeps closer, so within half a unit (0.25 squared) the content
        // is set exactly on the target and the glide ends.
        if ((_container.anchoredPosition - _lerpTo).sqrMagnitude < 0.25f)
        {
            _container.anchoredPosition = _lerpTo;
            _lerp = false;
            // Clears leftover scroll speed so that the scroll view does not carry the content off
            // the page.
            if (Alive(_scrollRectComponent)) _scrollRectComponent.velocity = Vector2.zero;
            OnGlideEnded();
        }
        if (_showPageSelection) SetPageSelection(GetNearestPage());
    }

    public void OnBeginDrag(PointerEventData eventData)
    {
        // Stops the glide so it does not pull against the pointer; clearing _dragging makes the
        // next OnDrag record a fresh start.
        _lerp = false;
        _dragging = false;
        OnDragStarted();
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (!_dragging)
        {
            _dragging = true;
            // Unscaled time keeps the swipe limit in real seconds whatever the time scale.
            _timeStamp = Time.unscaledTime;
            _startPosition = _container!.anchoredPosition;
        }
        else if (_showPageSelection) SetPageSelection(GetNearestPage());
        OnDragStep();
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        if (!Alive(_container)) return;
        var now = _container.anchoredPosition;
        // Signed so that a positive value means towards the next page on either axis: x falls and
        // y rises as pages advance.
        float moved = _horizontal ? _startPosition.x - now.x : now.y - _startPosition.y;
        // With 400-wide pages, a drag from page 1 at x 200 to x 50 in 0.2 s moves 150, between 100
        // and 400, so it flips to page 2. Released slowly at the same spot, it returns to page 1,
        // which is 150 away against 250. At the first or last page the clamp in LerpToPage glides
        // back.
        if (_dragging && Time.unscaledTime - _timeStamp < fastSwipeThresholdTime
            && Math.Abs(moved) > fastSwipeThresholdDistance && Math.Abs(moved) < _fastSwipeThresholdMaxLimit)
            LerpToPage(moved > 0 ? _currentPage + 1 : _currentPage - 1);
        else LerpToPage(GetNearestPage());
        _dragging = false;
    }
}
