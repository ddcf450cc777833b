using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The doll game's drag-and-swipe tool: pressed on its collider, dragged with a grab offset and
/// sent back to its rest position on release, with a swipe detector on the touch list that raises
/// the class-wide flag <see cref="isDrag"/> right after each <see cref="SWIPE_THRESHOLD"/>-pixel
/// stretch of finger travel. <typeparamref name="TSelf"/> gives each tool class its own flag.
/// A spa step ends a tool through <see cref="Remove"/>, which runs the class's removal and then
/// takes the component off (a scene being torn down removes nothing). A finger held still, the
/// touch's end and the tool's removal lower the flag.
/// </summary>
public abstract partial class TottieDragTemplate<TSelf> : Behaviour, IColliderPointerHandler, IPointerDownHandler, IPointerUpHandler where TSelf : TottieDragTemplate<TSelf>
{
    /// <summary>The swipe flag of this tool class.</summary>
    public static bool isDrag;

    public SceneObject? thisindicator;
    public Vector3 screenPoint;
    public Vector3 offset;
    public event Action? ActionDownEvent, ActionMoveEvent, ActionUpEvent;
    public Vector2 fingerDown, fingerUp;
    public bool detectSwipeOnlyAfterRelease;
    public float SWIPE_THRESHOLD = 20f;
    public bool partical;
    public Vector3 toposition;

    /// <summary>The screen shift added to the pointer when the press records the grab offset.</summary>
    protected virtual Vector2 GrabShift => new(0, -3);

    /// <summary>Whether press, drag and release are ignored while the game is paused (time scale 0).</summary>
    protected virtual bool IgnoresPausedTime => false;

    private bool Paused => IgnoresPausedTime && Time.timeScale == 0f;

    /// <summary>Runs the tool's removal and takes its drag component off; false when it has none.</summary>
    public static bool Remove(SceneObject? tool)
    {
        if (!Alive(tool)) return false;
        var drag = tool.GetComponent<TSelf>();
        if (!Alive(drag)) return false;
        drag.RunRemoval();
        Destroy(drag);
        return true;
    }

    /// <summary>What the class does as its drag component goes.</summary>
    protected virtual void Removed() { }

    private bool removing;

    private void RunRemoval()
    {
        if (removing) return;
        removing = true;
        // a tool taken away mid-rub leaves its class's flag lowered, not raised until the next drag
        isDrag = false;
        Removed();
    }

    // ---- engine calls ----

    void IColliderPointerHandler.OnPointerPressed()
    {
        if (Paused || removing) return;
        Press();
    }

    void IColliderPointerHandler.OnPointerDragged()
    {
        if (Paused || removing) return;
        DragStep();
    }

    void IColliderPointerHandler.OnPointerReleased()
    {
        if (Paused || removing) return;
        Release();
        // the touch's end arrives with the release: it lowers the flag however fast the last swipe was
        ReadTouches();
    }

    // UI presses on the tool's picture (when it takes them) show its particle child while held
    public void OnPointerDown(PointerEventData eventData) => ShowParticleChild(true);

    public void OnPointerUp(PointerEventData eventData) => ShowParticleChild(false);

    // ---- the template's steps ----

    protected virtual void Press()
    {
        ShowParticleChild(true);
        if (Alive(thisindicator)) thisindicator.SetActive(false);
        PlayOwnSource();
        RecordGrab();
        RaiseDown();
    }

    protected virtual void DragStep()
    {
        if (Alive(thisindicator)) thisindicator.SetActive(false);
        FollowPointer();
        RaiseMove();
        ReadTouches();
    }

    protected virtual void Release()
    {
        ShowParticleChild(false);
        var source = GetComponent<AudioSource>();
        if (Alive(source)) source.Stop();
        transform.LocalMove(toposition, 0.2f).OnComplete(() =>
        {
            if (Alive(thisindicator)) thisindicator.SetActive(true);
        });
        RaiseUp();
    }

    protected void RaiseDown() => ActionDownEvent?.Invoke();

    protected void RaiseMove() => ActionMoveEvent?.Invoke();

    protected void RaiseUp() => ActionUpEvent?.Invoke();

    protected void ShowParticleChild(bool on)
    {
        if (partical && transform.childCount > 1) transform.GetChild(1).sceneObject.SetActive(on);
    }

    protected void PlayOwnSource()
    {
        var source = GetComponent<AudioSource>();
        if (Alive(source)) source.Play();
    }

    /// <summary>Step 4 of the press: the offset from the pointer (shifted by the grab shift) to the tool.</summary>
    protected void RecordGrab()
    {
        var shift = GrabShift;
        var p = Input.mousePosition;
        offset = transform.position - PointerWorld(new Vector2(p.x + shift.x, p.y + shift.y));
        // the touch that pressed the tool is the detector's first reference
        for (int i = 0; i < Input.touchCount; i++)
        {
            var t = Input.GetTouch(i);
            if (t.phase == TouchPhase.Began) fingerUp = fingerDown = t.position;
        }
    }

    /// <summary>Steps 2 of the drag: the tool sits at the pointer plus the grab offset, z 0.</summary>
    protected void FollowPointer()
    {
        var p = Input.mousePosition;
        var w = PointerWorld(new Vector2(p.x, p.y)) + offset;
        transform.position = new Vector3(w.x, w.y, 0);
    }

    /// <summary>Step 4 of the drag: the touch list through the swipe detector.</summary>
    protected void ReadTouches()
    {
        for (int i = 0; i < Input.touchCount; i++)
        {
            var t = Input.GetTouch(i);
            switch (t.phase)
            {
                case TouchPhase.Began:
                    fingerUp = t.position;
                    fingerDown = t.position;
                    break;
                case TouchPhase.Moved:
                    if (detectSwipeOnlyAfterRelease) break;
                    fingerDown = t.position;
                    checkSwipe();
                    break;
                case TouchPhase.Stationary:
                    // a finger held still rubs nothing, even right after a swipe
                    isDrag = false;
                    break;
                case TouchPhase.Ended:
                    isDrag = false;
                    fingerDown = t.position;
                    break;
            }
        }
    }

    /// <summary>The world point of a screen point in this tool's space (an overlay canvas's world is the screen).</summary>
    protected Vector3 PointerWorld(Vector2 screen)
    {
        if (ScreenGeometry.IsOnOverlay(transform)) return new Vector3(screen.x, screen.y, 0);
        var cam = Camera.main;
        if (!Alive(cam)) return new Vector3(screen.x, screen.y, 0);
        return cam.ScreenToWorldPoint(new Vector3(screen.x, screen.y, screenPoint.z));
    }

    // ---- the swipe detector ----

    public void checkSwipe()
    {
        float v = verticalMove(), h = horizontalValMove();
        if (v > SWIPE_THRESHOLD && v > h)
        {
            if (fingerDown.y - fingerUp.y > 0) OnSwipeUp();
            else if (fingerDown.y - fingerUp.y < 0) OnSwipeDown();
            fingerUp = fingerDown;
        }
        else if (h > SWIPE_THRESHOLD && h > v)
        {
            if (fingerDown.x - fingerUp.x > 0) OnSwipeRight();
            else if (fingerDown.x - fingerUp.x < 0) OnSwipeLeft();
            fingerUp = fingerDown;
        }
        else isDrag = false;
    }

    public float verticalMove() => MathF.Abs(fingerDown.y - fingerUp.y);

    public float horizontalValMove() => MathF.Abs(fingerDown.x - fingerUp.x);

    public virtual void OnSwipeUp() => isDrag = true;

    public virtual void OnSwipeDown() => isDrag = true;

    public virtual void OnSwipeRight() => isDrag = true;

    public virtual void OnSwipeLeft() => isDrag = true;
}
