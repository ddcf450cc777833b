namespace Glamourette.Engine;

/// <summary>A press that began on this object ended on it without a drag.</summary>
public interface IPointerClickHandler : IEventHandler
{
    void OnPointerClick(PointerEventData eventData);
}
