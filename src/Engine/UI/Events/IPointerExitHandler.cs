namespace Glamourette.Engine;

/// <summary>The pointer left this object and all its children.</summary>
public interface IPointerExitHandler : IEventHandler
{
    void OnPointerExit(PointerEventData eventData);
}
