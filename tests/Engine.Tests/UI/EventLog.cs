/*
 * Turns the UI events of an object into "name:what" lines through one Add method, so objects that
 * share a Sink show the order in which their events came. It also handles drags, so an object with
 * this component takes a drag itself instead of leaving it to an ancestor.
 */
namespace Glamourette.Engine.Tests.UI;

/// <summary>Writes every UI event its object gets.</summary>
internal sealed class EventLog : Behaviour,
    IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler,
    IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IDropHandler
{
    public List<string> Sink = new();
    /// <summary>
    /// Data of the latest event, held by reference: changes made to that object later show here
    /// too.
    /// </summary>
    public PointerEventData? Last;

    private void Add(string what, PointerEventData e)
    {
        Last = e;
        Sink.Add($"{name}:{what}");
    }

    public void OnPointerEnter(PointerEventData e) => Add("enter", e);
    public void OnPointerExit(PointerEventData e) => Add("exit", e);
    public void OnPointerDown(PointerEventData e) => Add("down", e);
    public void OnPointerUp(PointerEventData e) => Add("up", e);
    /// <summary>
    /// A count is appended only above 1, so a first click logs "click" and a second quick one
    /// "click2".
    /// </summary>
    public void OnPointerClick(PointerEventData e) => Add($"click{(e.clickCount > 1 ? e.clickCount.ToString(System.Globalization.CultureInfo.InvariantCulture) : "")}", e);
    public void OnInitializePotentialDrag(PointerEventData e) => Add("init", e);
    public void OnBeginDrag(PointerEventData e) => Add("begin", e);
    public void OnDrag(PointerEventData e) => Add("drag", e);
    public void OnEndDrag(PointerEventData e) => Add("end", e);
    public void OnDrop(PointerEventData e) => Add("drop", e);
}
