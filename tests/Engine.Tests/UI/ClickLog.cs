namespace Glamourette.Engine.Tests.UI;

/// <summary>Writes the press events its object gets (no drag handlers, so drags go on to its parents).</summary>
internal sealed class ClickLog : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    public List<string> Sink = new();

    public void OnPointerDown(PointerEventData e) => Sink.Add($"{name}:down");
    public void OnPointerUp(PointerEventData e) => Sink.Add($"{name}:up");
    public void OnPointerClick(PointerEventData e) => Sink.Add($"{name}:click");
}
