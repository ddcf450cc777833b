namespace Glamourette.Engine;

/// <summary>
/// Runs calls for UI events, set up as entries (event type and calls). An object may carry more
/// than one; each gets every event. It answers every kind of event, so it also keeps events from
/// going on to its parents (a trigger with only a down entry still takes the drag).
/// </summary>
public class EventTrigger : Behaviour,
    IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler,
    IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IDropHandler,
    IScrollHandler, ISelectHandler, IDeselectHandler, IUpdateSelectedHandler
{
    /// <summary>The entries, run in order for each event.</summary>
    public List<EventTriggerEntry> triggers = new();

    /// <summary>Adds a call for an event type (adding an entry if there is none for it yet).</summary>
    public EventTriggerEntry Add(EventTriggerType type, Action<BaseEventData> call, string? methodName = null)
    {
        var e = triggers.FirstOrDefault(t => t.eventID == type);
        if (e is null)
        {
            e = new EventTriggerEntry(type);
            triggers.Add(e);
        }
        e.callback.AddListener(call, methodName);
        return e;
    }

    /// <summary>Adds a call that ignores the event data (e.g. an authored method with a bound argument).</summary>
    public EventTriggerEntry Add(EventTriggerType type, Action call, string? methodName = null)
    {
        var e = triggers.FirstOrDefault(t => t.eventID == type);
        if (e is null)
        {
            e = new EventTriggerEntry(type);
            triggers.Add(e);
        }
        e.callback.AddListener(call, methodName);
        return e;
    }

    protected internal override void OnWake() => EventSystem.EnsureInstalled();

    private void Run(EventTriggerType type, BaseEventData data)
    {
        foreach (var e in triggers.ToArray())
            if (e.eventID == type) e.callback.Invoke(data);
    }

    public void OnPointerEnter(PointerEventData eventData) => Run(EventTriggerType.PointerEnter, eventData);
    public void OnPointerExit(PointerEventData eventData) => Run(EventTriggerType.PointerExit, eventData);
    public void OnPointerDown(PointerEventData eventData) => Run(EventTriggerType.PointerDown, eventData);
    public void OnPointerUp(PointerEventData eventData) => Run(EventTriggerType.PointerUp, eventData);
    public void OnPointerClick(PointerEventData eventData) => Run(EventTriggerType.PointerClick, eventData);
    public void OnInitializePotentialDrag(PointerEventData eventData) => Run(EventTriggerType.InitializePotentialDrag, eventData);
    public void OnBeginDrag(PointerEventData eventData) => Run(EventTriggerType.BeginDrag, eventData);
    public void OnDrag(PointerEventData eventData) => Run(EventTriggerType.Drag, eventData);
    public void OnEndDrag(PointerEventData eventData) => Run(EventTriggerType.EndDrag, eventData);
    public void OnDrop(PointerEventData eventData) => Run(EventTriggerType.Drop, eventData);
    public void OnScroll(PointerEventData eventData) => Run(EventTriggerType.Scroll, eventData);
    public void OnSelect(BaseEventData eventData) => Run(EventTriggerType.Select, eventData);
    public void OnDeselect(BaseEventData eventData) => Run(EventTriggerType.Deselect, eventData);
    public void OnUpdateSelected(BaseEventData eventData) => Run(EventTriggerType.UpdateSelected, eventData);
}
