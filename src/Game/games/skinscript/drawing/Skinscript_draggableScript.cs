using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The drawing scene's drag: a press on the skin picks up the current tool, which follows the
/// finger with an offset (so the finger does not hide its tip) and works where its tip is. A
/// disabled component moves no tool and paints nothing.
/// </summary>
public sealed partial class Skinscript_draggableScript : Behaviour, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    public bool isDragging;
    /// <summary>The tool picture that follows the finger.</summary>
    public RectTransform? tool;
    /// <summary>From the finger to the tool's tip, in screen pixels.</summary>
    public Vector2 offset = new(0, Skinscript_LevelTemplate.GripOffset);
    /// <summary>Called with the tip's last and current screen points while dragging.</summary>
    public Action<Vector2, Vector2>? paint;

    private Vector2 lastTip;

    public void OnPointerDown(PointerEventData e)
    {
        if (!enabled || !Alive(tool) || !tool.sceneObject.activeSelf) return;
        isDragging = true;
        lastTip = e.position + offset;
        Place(lastTip);
        paint?.Invoke(lastTip, lastTip);
    }

    public void OnDrag(PointerEventData e)
    {
        if (!enabled || !isDragging) return;
        var tip = e.position + offset;
        Place(tip);
        paint?.Invoke(lastTip, tip);
        lastTip = tip;
    }

    public void OnPointerUp(PointerEventData e) => disable_isDragging();

    public void disable_isDragging() => isDragging = false;

    protected override void OnDisabled() => isDragging = false;

    private void Place(Vector2 screenTip)
    {
        if (!Alive(tool) || tool.parent is not RectTransform parent) return;
        if (ScreenGeometry.ScreenPointToLocalPointInRectangle(parent, screenTip, ScreenGeometry.CameraFor(parent), out var local))
            tool.anchoredPosition = local;
    }
}
