namespace Glamourette.Engine;

/// <summary>This object became the selected object.</summary>
public interface ISelectHandler : IEventHandler
{
    void OnSelect(BaseEventData eventData);
}
