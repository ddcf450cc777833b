namespace Glamourette.Engine;

/// <summary>The press this object took ended (wherever the pointer is now).</summary>
public interface IPointerUpHandler : IEventHandler
{
    void OnPointerUp(PointerEventData eventData);
}
