namespace Glamourette.Engine;

/// <summary>
/// The pointer as UI handlers see it: where it is and was pressed, what it entered, pressed and
/// drags, and how many clicks in a row it made. One instance lives for the whole press, so a
/// handler may keep it between down, drag and up.
/// </summary>
public sealed class PointerEventData : BaseEventData
{
    public PointerEventData(EventSystem eventSystem) : base(eventSystem) { }

    /// <summary>0 for the finger the left button makes.</summary>
    public int pointerId { get; set; }

    public PointerButton button { get; set; } = PointerButton.Left;

    /// <summary>Logical screen position, origin bottom-left.</summary>
    public Vector2 position { get; set; }

    /// <summary>Movement since the last frame.</summary>
    public Vector2 delta { get; set; }

    /// <summary>Where the current press began.</summary>
    public Vector2 pressPosition { get; set; }

    /// <summary>Mouse-wheel movement this frame.</summary>
    public Vector2 scrollDelta { get; set; }

    /// <summary>The top-most object under the pointer now.</summary>
    public PointerHit pointerCurrentRaycast { get; set; }

    /// <summary>The top-most object under the pointer when the press began.</summary>
    public PointerHit pointerPressRaycast { get; set; }

    /// <summary>The object the pointer is over whose enter handler last ran (or the hit object, if none has one).</summary>
    public SceneObject? pointerEnter { get; set; }

    /// <summary>Every object between <see cref="pointerEnter"/> and its root that the pointer is inside.</summary>
    public List<SceneObject> hovered { get; } = new();

    /// <summary>The object that took the press (its down handler, else its click handler).</summary>
    public SceneObject? pointerPress { get; set; }

    /// <summary>The object hit when the press began, handler or not.</summary>
    public SceneObject? rawPointerPress { get; set; }

    /// <summary>The object that took the last press, kept after release.</summary>
    public SceneObject? lastPress { get; set; }

    /// <summary>The object that will be (or is being) dragged.</summary>
    public SceneObject? pointerDrag { get; set; }

    /// <summary>The object the click handler is on, found at press.</summary>
    public SceneObject? pointerClick { get; set; }

    /// <summary>The camera of the canvas pressed; null for overlay canvases.</summary>
    public Camera? pressEventCamera { get; set; }

    /// <summary>The camera of the canvas the pointer entered; null for overlay canvases.</summary>
    public Camera? enterEventCamera { get; set; }

    /// <summary>True between begin drag and end drag.</summary>
    public bool dragging { get; set; }

    /// <summary>A drag starts only after the pointer moved the drag threshold; a potential-drag handler may switch it off.</summary>
    public bool useDragThreshold { get; set; } = true;

    /// <summary>True until a drag starts or the pointer leaves the pressed object's handler.</summary>
    public bool eligibleForClick { get; set; }

    /// <summary>Clicks in a row on the same object, each within <see cref="EventSystem.multiClickSeconds"/> of the last.</summary>
    public int clickCount { get; set; }

    /// <summary>Unscaled time of the last click.</summary>
    public float clickTime { get; set; }

    /// <summary>True while the left button is held.</summary>
    public bool pressed { get; set; }

    public bool IsPointerMoving() => delta.sqrMagnitude > 0;

    /// <summary>
    /// Lets go of the objects and cameras that have been destroyed (they read as none anyway):
    /// through its parents and children a destroyed object still reaches its whole scene, which a
    /// pointer resting after a tap that left the scene would otherwise keep in memory.
    /// </summary>
    internal void ForgetDestroyed()
    {
        static SceneObject? Live(SceneObject? o) => EngineObject.Alive(o) ? o : null;
        static PointerHit LiveHit(PointerHit h) =>
            (h.sceneObject is null || EngineObject.Alive(h.sceneObject)) && (h.camera is null || EngineObject.Alive(h.camera)) ? h : new PointerHit { screenPosition = h.screenPosition };
        pointerEnter = Live(pointerEnter);
        hovered.RemoveAll(o => !EngineObject.Alive(o));
        pointerPress = Live(pointerPress);
        rawPointerPress = Live(rawPointerPress);
        lastPress = Live(lastPress);
        pointerDrag = Live(pointerDrag);
        pointerClick = Live(pointerClick);
        if (pressEventCamera is not null && !EngineObject.Alive(pressEventCamera)) pressEventCamera = null;
        if (enterEventCamera is not null && !EngineObject.Alive(enterEventCamera)) enterEventCamera = null;
        pointerCurrentRaycast = LiveHit(pointerCurrentRaycast);
        pointerPressRaycast = LiveHit(pointerPressRaycast);
    }

    public bool IsScrolling() => scrollDelta.sqrMagnitude > 0;

    public override string ToString() =>
        $"pointer {pointerId} at {position} (delta {delta}, pressed at {pressPosition}) press={Name(pointerPress)} drag={Name(pointerDrag)} enter={Name(pointerEnter)} dragging={dragging} clicks={clickCount}";

    private static string Name(SceneObject? o) => EngineObject.Alive(o) ? o.name : "-";
}
