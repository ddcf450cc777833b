namespace Glamourette.Engine;

/// <summary>
/// A pressable widget: a click (press and release over it without a drag) runs
/// <see cref="onClick"/>, or the press itself when <see cref="fireOnPointerDown"/> is set. While
/// not interactable it shows its disabled look and ignores clicks but still takes them (they do
/// not reach its parents); a disabled component takes nothing.
/// </summary>
public class Button : Selectable, IPointerClickHandler
{
    /// <summary>What a click runs; scene builders bind listeners, with an argument where needed.</summary>
    public UIEvent onClick = new();

    /// <summary>Run the click on the press instead of the release.</summary>
    public bool fireOnPointerDown;

    /// <summary>
    /// Presses the button from code, as a tap would: runs <see cref="onClick"/> when the button is
    /// active, enabled and interactable. Returns whether it ran. (<c>onClick.Invoke()</c> runs the
    /// listeners whatever the state.)
    /// </summary>
    public bool Press()
    {
        if (!IsActive() || !IsInteractable()) return false;
        onClick.Invoke();
        return true;
    }

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        if (fireOnPointerDown && eventData.button == PointerButton.Left) Press();
    }

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (eventData.button != PointerButton.Left || fireOnPointerDown) return;
        Press();
    }
}
