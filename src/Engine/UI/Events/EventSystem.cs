namespace Glamourette.Engine;

/// <summary>
/// Turns the one pointer into UI and collider events, once a frame in the input phase (after the
/// input is read, before fixed steps and updates). One event system exists per runtime; it
/// installs itself the first time anything asks for <see cref="current"/> (canvases, colliders,
/// widgets and event triggers do when they wake).
/// <para>UI: the top-most raycast target under the pointer (graphics with raycast target on, in
/// shown canvases, not under a canvas group that stops raycasts) gets enter/exit, down, up,
/// click, begin drag, drag, end drag, drop and scroll, each sent to the first object from the
/// hit up its parents that handles it. A drag begins once the pointer is
/// <see cref="pixelDragThreshold"/> logical pixels from the press point; beginning a drag cancels
/// the click (and sends the pressed object its up if it is not the dragged one). A click needs the
/// release over the object whose click handler took the press.</para>
/// <para>Selection: a press sets the selected object to the interactable selectable that took the
/// press, before any down or click handler runs; a press on anything else clears it; release
/// keeps it.</para>
/// <para>Colliders: see <see cref="IColliderPointerHandler"/>; UI does not block them.</para>
/// </summary>
public sealed class EventSystem
{
    private static EventSystem? instance;

    private readonly List<PointerHit> hits = new();
    private readonly List<UIHit> scratch = new();
    private SceneObject? selected;
    private bool selecting;
    private bool overUI;
    private bool overUIStale;
    private SceneObject? colliderPressed;
    private SceneObject? colliderHover;

    private EventSystem(Runtime runtime)
    {
        this.runtime = runtime;
        pointer = new PointerEventData(this);
        pointer.position = runtime.Input.PointerPosition;
        runtime.AddSystem(FramePhase.Input, Process);
        GameHost.Locator = new UIPointerLocator();
        ColliderPicking.Picker ??= new PhysicsColliderPicker();
        LayoutSystem.EnsureInstalled();
    }

    /// <summary>The event system of the running game, installed on first use.</summary>
    public static EventSystem current
    {
        get
        {
            var rt = Runtime.Current;
            if (instance is null || !ReferenceEquals(instance.runtime, rt)) instance = new EventSystem(rt);
            return instance;
        }
    }

    /// <summary>Installs the event system for the current runtime if it is not yet there.</summary>
    public static void EnsureInstalled() => _ = current;

    /// <summary>The installed event system of the current runtime, without installing one.</summary>
    public static EventSystem? Installed =>
        instance is not null && Runtime.HasCurrent && ReferenceEquals(instance.runtime, Runtime.Current) ? instance : null;

    public Runtime runtime { get; }

    /// <summary>While false no events are sent (the pointer state is kept).</summary>
    public bool enabled { get; set; } = true;

    /// <summary>Logical pixels the pointer must move from the press point before a drag begins.</summary>
    public int pixelDragThreshold { get; set; } = 10;

    /// <summary>Presses on the same object closer together than this (unscaled seconds) count as one multi-click.</summary>
    public float multiClickSeconds { get; set; } = 0.3f;

    /// <summary>The pointer's event data, alive for the whole run.</summary>
    public PointerEventData pointer { get; }

    /// <summary>The selected object: the last selectable pressed, until a press on anything else.</summary>
    public SceneObject? currentSelectedObject => EngineObject.Alive(selected) ? selected : null;

    /// <summary>True while a selection change is sending its select/deselect events.</summary>
    public bool alreadySelecting => selecting;

    /// <summary>The collider that took the current press, if any.</summary>
    public SceneObject? pressedCollider => EngineObject.Alive(colliderPressed) ? colliderPressed : null;

    /// <summary>Selects an object (null clears): the old one gets its deselect, then the new one its select.</summary>
    public void SetSelectedObject(SceneObject? obj)
    {
        if (selecting)
        {
            Log.Warning($"Selecting '{(EngineObject.Alive(obj) ? obj.name : "nothing")}' while a selection is being changed; ignored");
            return;
        }
        var old = currentSelectedObject;
        if (!EngineObject.Alive(obj)) obj = null;
        if (ReferenceEquals(old, obj)) return;
        selecting = true;
        try
        {
            var data = new BaseEventData(this);
            EventDispatch.Execute<IDeselectHandler>(old, h => h.OnDeselect(data));
            selected = obj;
            EventDispatch.Execute<ISelectHandler>(obj, h => h.OnSelect(data));
        }
        finally { selecting = false; }
    }

    /// <summary>True when the pointer is over a UI raycast target this frame.</summary>
    public bool IsPointerOverUI()
    {
        if (overUIStale)
        {
            RaycastAll(pointer.position, hits);
            overUI = hits.Count > 0;
            overUIStale = false;
            // the hits name the scene's objects: kept, they would keep a scene the player has left
            hits.Clear();
        }
        return overUI;
    }

    /// <summary>True when the logical screen point is over a UI raycast target now.</summary>
    public bool IsPointerOverUI(Vector2 screen)
    {
        var list = new List<PointerHit>();
        RaycastAll(screen, list);
        return list.Count > 0;
    }

    /// <summary>UI raycast targets under a logical screen point, top-most first, canvas groups honoured.</summary>
    public void RaycastAll(Vector2 screen, List<PointerHit> results)
    {
        results.Clear();
        var ui = scratch;
        ui.Clear();
        UIRaycaster.RaycastAll(screen, ui);
        for (int i = 0; i < ui.Count; i++)
        {
            UIHit h = ui[i];
            if (!EngineObject.Alive(h.graphic)) continue;
            var hit = new PointerHit { sceneObject = h.sceneObject, screenPosition = screen, camera = h.eventCamera, index = results.Count };
            if (h.graphic.transform is RectTransform rt && ScreenGeometry.ScreenPointToWorldPointInRectangle(rt, screen, h.eventCamera, out var w))
                hit.worldPosition = w;
            results.Add(hit);
        }
        ui.Clear();
    }

    // ---- the frame ----------------------------------------------------------------------------

    private void Process()
    {
        if (!enabled) return;
        InputState input = runtime.Input;
        var data = pointer;
        data.Reset();
        data.ForgetDestroyed();
        if (!EngineObject.Alive(selected)) selected = null;

        if (currentSelectedObject is { } sel)
        {
            var upd = new BaseEventData(this);
            EventDispatch.Execute<IUpdateSelectedHandler>(sel, h => h.OnUpdateSelected(upd));
        }

        Vector2 pos = input.PointerPosition;
        data.delta = pos - data.position;
        data.position = pos;
        data.scrollDelta = new Vector2(0, input.Scroll);
        data.button = PointerButton.Left;

        bool down = input.ButtonDown(0);
        bool up = input.ButtonUp(0);
        bool held = input.Button(0);
        bool canceled = up && input.FocusChanged && !input.Focused;

        // a still, unpressed pointer changes nothing: the raycast waits until something asks
        if (!down && !up && !held && !data.pressed && !data.IsPointerMoving() && !data.IsScrolling())
        {
            overUIStale = true;
            ProcessColliders(pos, false, false, false, false, idle: true);
            return;
        }

        RaycastAll(pos, hits);
        PointerHit top = hits.Count > 0 ? hits[0] : new PointerHit { screenPosition = pos };
        hits.Clear();
        data.pointerCurrentRaycast = top;
        overUI = top.isValid;
        overUIStale = false;

        UpdateHover(data, top.sceneObject);
        if (down) Press(data, top);
        else if (data.pressed) Drag(data);
        if (up && data.pressed) Release(data, top.sceneObject, canceled);

        if (data.IsScrolling() && top.isValid)
            EventDispatch.ExecuteHierarchy<IScrollHandler>(top.sceneObject, h => h.OnScroll(data));

        ProcessColliders(pos, down, up, held, canceled, idle: false);
    }

    private void UpdateHover(PointerEventData data, SceneObject? newEnter)
    {
        if (!EngineObject.Alive(newEnter)) newEnter = null;
        var oldEnter = EngineObject.Alive(data.pointerEnter) ? data.pointerEnter : null;
        if (newEnter is null || oldEnter is null)
        {
            foreach (var h in data.hovered.ToArray())
                EventDispatch.Execute<IPointerExitHandler>(h, x => x.OnPointerExit(data));
            data.hovered.Clear();
            data.pointerEnter = null;
            oldEnter = null;
            if (newEnter is null) return;
        }
        if (ReferenceEquals(oldEnter, newEnter)) return;

        Transform? common = CommonRoot(oldEnter, newEnter);
        if (oldEnter is not null)
        {
            for (Transform? t = oldEnter.transform; t is not null && !ReferenceEquals(t, common); t = t.parent)
            {
                var o = t.sceneObject;
                EventDispatch.Execute<IPointerExitHandler>(o, x => x.OnPointerExit(data));
                data.hovered.Remove(o);
            }
        }
        data.pointerEnter = newEnter;
        var entered = new List<SceneObject>();
        for (Transform? t = newEnter.transform; t is not null && !ReferenceEquals(t, common); t = t.parent)
            entered.Add(t.sceneObject);
        foreach (var o in entered)
        {
            EventDispatch.Execute<IPointerEnterHandler>(o, x => x.OnPointerEnter(data));
            data.hovered.Add(o);
        }
        data.hovered.RemoveAll(o => !EngineObject.Alive(o));
    }

    private static Transform? CommonRoot(SceneObject? a, SceneObject? b)
    {
        if (a is null || b is null) return null;
        for (Transform? t = a.transform; t is not null; t = t.parent)
            if (b.transform.IsChildOf(t)) return t;
        return null;
    }

    private void Press(PointerEventData data, PointerHit hit)
    {
        data.pressed = true;
        data.eligibleForClick = true;
        data.dragging = false;
        data.useDragThreshold = true;
        data.delta = Vector2.zero;
        data.pressPosition = data.position;
        data.pointerPressRaycast = hit;
        data.pressEventCamera = hit.camera;
        SceneObject? target = hit.isValid ? hit.sceneObject : null;

        // the selection changes before any down or click handler runs
        SceneObject? downHandler = EventDispatch.GetEventHandler<IPointerDownHandler>(target);
        SceneObject? selectable = null;
        if (downHandler is not null && downHandler.GetComponent<Selectable>() is { } s && s.isActiveAndEnabled && s.IsInteractable())
            selectable = downHandler;
        SetSelectedObject(selectable);

        SceneObject? pressed = EventDispatch.ExecuteHierarchy<IPointerDownHandler>(target, h => h.OnPointerDown(data));
        pressed ??= EventDispatch.GetEventHandler<IPointerClickHandler>(target);

        float now = Time.unscaledTime;
        if (pressed is not null && ReferenceEquals(pressed, data.lastPress) && now - data.clickTime < multiClickSeconds)
            data.clickCount++;
        else
            data.clickCount = 1;
        data.clickTime = now;

        data.pointerPress = pressed;
        data.rawPointerPress = target;
        data.pointerClick = EventDispatch.GetEventHandler<IPointerClickHandler>(target);
        data.pointerDrag = EventDispatch.GetEventHandler<IDragHandler>(target);
        if (data.pointerDrag is not null)
            EventDispatch.Execute<IInitializePotentialDragHandler>(data.pointerDrag, h => h.OnInitializePotentialDrag(data));
    }

    private void Drag(PointerEventData data)
    {
        var drag = data.pointerDrag;
        if (!EngineObject.Alive(drag)) return;
        if (!data.dragging)
        {
            float t = pixelDragThreshold;
            if (data.useDragThreshold && (data.position - data.pressPosition).sqrMagnitude < t * t) return;
            EventDispatch.Execute<IBeginDragHandler>(drag, h => h.OnBeginDrag(data));
            data.dragging = true;
            data.eligibleForClick = false;
            if (EngineObject.Alive(data.pointerPress) && !ReferenceEquals(data.pointerPress, drag))
            {
                EventDispatch.Execute<IPointerUpHandler>(data.pointerPress, h => h.OnPointerUp(data));
                data.pointerPress = null;
                data.rawPointerPress = null;
            }
        }
        if (data.dragging && data.IsPointerMoving())
            EventDispatch.Execute<IDragHandler>(drag, h => h.OnDrag(data));
    }

    private void Release(PointerEventData data, SceneObject? over, bool canceled)
    {
        var pressed = data.pointerPress;
        EventDispatch.Execute<IPointerUpHandler>(pressed, h => h.OnPointerUp(data));

        var clickNow = EventDispatch.GetEventHandler<IPointerClickHandler>(over);
        if (!canceled && data.eligibleForClick && clickNow is not null && ReferenceEquals(clickNow, data.pointerClick))
            EventDispatch.Execute<IPointerClickHandler>(clickNow, h => h.OnPointerClick(data));
        if (!canceled && data.dragging)
            EventDispatch.ExecuteHierarchy<IDropHandler>(over, h => h.OnDrop(data));
        if (data.dragging && EngineObject.Alive(data.pointerDrag))
            EventDispatch.Execute<IEndDragHandler>(data.pointerDrag, h => h.OnEndDrag(data));

        data.lastPress = pressed ?? data.pointerClick;
        data.pressed = false;
        data.eligibleForClick = false;
        data.dragging = false;
        data.pointerPress = null;
        data.rawPointerPress = null;
        data.pointerClick = null;
        data.pointerDrag = null;
    }

    private void ProcessColliders(Vector2 pos, bool down, bool up, bool held, bool canceled, bool idle)
    {
        SceneObject? under = idle ? (EngineObject.Alive(colliderHover) && colliderHover.activeInHierarchy ? colliderHover : null) : ColliderPicking.PickFront(pos);
        if (!ReferenceEquals(under, colliderHover))
        {
            EventDispatch.Execute<IColliderHoverHandler>(colliderHover, h => h.OnPointerExited());
            colliderHover = under;
            EventDispatch.Execute<IColliderHoverHandler>(under, h => h.OnPointerEntered());
        }
        EventDispatch.Execute<IColliderHoverHandler>(under, h => h.OnPointerOver());

        if (down)
        {
            colliderPressed = under;
            EventDispatch.Execute<IColliderPointerHandler>(under, h => h.OnPointerPressed());
            return;
        }
        if (!EngineObject.Alive(colliderPressed)) { colliderPressed = null; return; }
        if (held) EventDispatch.Execute<IColliderPointerHandler>(colliderPressed, h => h.OnPointerDragged());
        else if (up)
        {
            var was = colliderPressed;
            colliderPressed = null;
            EventDispatch.Execute<IColliderPointerHandler>(was, h => h.OnPointerReleased());
            if (!canceled && ReferenceEquals(under, was))
                EventDispatch.Execute<IColliderPointerHandler>(was, h => h.OnPointerClicked());
        }
    }
}
