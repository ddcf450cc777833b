using Glamourette.Engine;

namespace Glamourette.Game.Treatment;

/// <summary>
/// The pointer forwarder of a draggable: a press and a release of the left button (or of the one
/// finger, on touch) reach the draggable, unless a smooth move is carrying it.
/// </summary>
public abstract partial class DraggableEvents : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    public Draggable? OS;
    public DragDropLayer? DDM;

    protected override void OnStart()
    {
        OS = GetComponent<Draggable>();
        DDM = DragDropLayer.Find();
    }

    private bool Counts(PointerEventData e)
    {
        var os = Alive(OS) ? OS : OS = GetComponent<Draggable>();
        if (!Alive(os) || os.OnReturning) return false;
        var layer = Alive(DDM) ? DDM : DDM = DragDropLayer.Find();
        if (Alive(layer) && layer.TargetPlatform == Platforms.Mobile) return Input.touchCount == 1;
        return e.button == PointerButton.Left;
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        if (isActiveAndEnabled && Counts(eventData)) OS!.PointerDown(Draggable.StateUser, "");
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        if (isActiveAndEnabled && Counts(eventData)) OS!.PointerUp();
    }
}
