using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The food put before the pet: it follows the finger while held and goes back to its place when let go.</summary>
public sealed partial class TottieFoodDrag : Behaviour, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    private Vector3 rest;
    private bool held;

    protected override void OnStart() => rest = transform.localPosition;

    private void Follow(PointerEventData e)
    {
        if (transform.parent is RectTransform parent &&
            ScreenGeometry.ScreenPointToLocalPointInRectangle(parent, e.position, e.pressEventCamera, out var local))
            transform.localPosition = new Vector3(local.x, local.y, rest.z);
    }

    public void OnPointerDown(PointerEventData e)
    {
        held = true;
        Follow(e);
    }

    public void OnDrag(PointerEventData e)
    {
        if (held) Follow(e);
    }

    public void OnPointerUp(PointerEventData e)
    {
        held = false;
        transform.LocalMove(rest, 0.25f);
    }
}
