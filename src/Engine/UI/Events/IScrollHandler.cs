namespace Glamourette.Engine;

/// <summary>The mouse wheel moved over this object.</summary>
public interface IScrollHandler : IEventHandler
{
    void OnScroll(PointerEventData eventData);
}
