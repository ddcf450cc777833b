using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The black strip kept for the banner: with ads removed its image goes as it shows.</summary>
public sealed class Lashique_BlackPatiHide : Behaviour
{
    protected override void OnEnabled()
    {
        if (!GameConstants.Instance.AdsRemoved) return;
        var image = GetComponent<Image>();
        if (Alive(image)) image.enabled = false;
    }
}
