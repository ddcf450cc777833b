namespace Glamourette.Engine;

/// <summary>The drag of this object ended.</summary>
public interface IEndDragHandler : IEventHandler
{
    void OnEndDrag(PointerEventData eventData);
}
