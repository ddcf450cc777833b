namespace Glamourette.Engine;

/// <summary>The pointer moved past the drag threshold with this object pressed.</summary>
public interface IBeginDragHandler : IEventHandler
{
    void OnBeginDrag(PointerEventData eventData);
}
