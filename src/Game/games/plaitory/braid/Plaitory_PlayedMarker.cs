using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The played markers' shared behaviour: once its part has been played, its forward badge shows in place of the hand.</summary>
public abstract partial class Plaitory_PlayedMarker : Behaviour
{
    public SceneObject? forward, hand;

    /// <summary>The marker's stored key.</summary>
    protected abstract string Key { get; }

    protected override void OnEnabled()
    {
        if (Prefs.GetInt(Key) != 1) return;
        if (Alive(forward)) forward.SetActive(true);
        if (Alive(hand) && hand.activeInHierarchy) hand.SetActive(false);
    }

    public void enableplayed() => Prefs.SetInt(Key, 1);
}
