using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>A played marker: once the spa has been played, it shows its "swipe" badge in place of the hand.</summary>
public sealed partial class Plaitory_ForwardEnable : Behaviour
{
    public SceneObject? forward, hand;

    protected override void OnEnabled()
    {
        if (Prefs.GetInt(Plaitory_Keys.PlayedSpa) != 1) return;
        if (Alive(forward)) forward.SetActive(true);
        if (Alive(hand) && hand.activeInHierarchy) hand.SetActive(false);
    }

    public void enableplayed() => Prefs.SetInt(Plaitory_Keys.PlayedSpa, 1);
}
