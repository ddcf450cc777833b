namespace Glamourette.Engine;

/// <summary>The left button was pressed over this object.</summary>
public interface IPointerDownHandler : IEventHandler
{
    void OnPointerDown(PointerEventData eventData);
}
