using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>A veil under a card: it shows (and takes the taps) only while its card is shown, so what lies under the card is dimmed and out of reach.</summary>
public sealed class NailVeil : Behaviour
{
    public Image? image;
    public SceneObject? card;

    protected override void OnLateUpdate()
    {
        if (!Alive(image)) return;
        bool shown = Alive(card) && card.activeInHierarchy;
        if (image.enabled != shown) image.enabled = shown;
        image.raycastTarget = shown;
    }

    protected override void OnEnabled() => OnLateUpdate();
}
