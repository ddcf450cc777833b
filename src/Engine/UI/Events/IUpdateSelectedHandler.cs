namespace Glamourette.Engine;

/// <summary>Sent every frame to the selected object (keyboard entry).</summary>
public interface IUpdateSelectedHandler : IEventHandler
{
    void OnUpdateSelected(BaseEventData eventData);
}
