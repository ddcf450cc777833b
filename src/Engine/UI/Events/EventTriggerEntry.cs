namespace Glamourette.Engine;

/// <summary>One entry of an <see cref="EventTrigger"/>: the event it answers and the calls it runs.</summary>
[Serializable]
public sealed class EventTriggerEntry
{
    public EventTriggerEntry() { }

    public EventTriggerEntry(EventTriggerType eventID) { this.eventID = eventID; }

    public EventTriggerType eventID;

    /// <summary>The calls, given the event's data (a <see cref="PointerEventData"/> for pointer events).</summary>
    public UIEvent<BaseEventData> callback = new();
}
