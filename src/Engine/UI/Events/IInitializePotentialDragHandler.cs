namespace Glamourette.Engine;

/// <summary>A press began that may become a drag of this object (it may switch off the drag threshold).</summary>
public interface IInitializePotentialDragHandler : IEventHandler
{
    void OnInitializePotentialDrag(PointerEventData eventData);
}
