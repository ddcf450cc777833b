using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// Runs its calls in the frame the pointer goes down on its object (the tool and bottle buttons
/// act on the press). It takes no drag, so a swipe that starts on a button still turns the pager.
/// </summary>
public sealed partial class Tressory_ButtonPress : Behaviour, IPointerDownHandler
{
    private readonly List<Action> calls = [];

    /// <summary>Binds a call to the press, as the scene authors it.</summary>
    public Tressory_ButtonPress Add(Action call)
    {
        calls.Add(call);
        return this;
    }

    protected override void OnWake() => EventSystem.EnsureInstalled();

    public void OnPointerDown(PointerEventData eventData)
    {
        if (eventData.button != PointerButton.Left || !isActiveAndEnabled) return;
        foreach (var call in calls.ToArray()) call();
    }
}
