using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Greys its parent's picture while shown (a taken choice), white again when hidden.</summary>
public sealed partial class Frostelle_SelectionBtnGrayScript : Behaviour
{
    protected override void OnEnabled() => Tint(new Color(0.5f, 0.5f, 0.5f, 1f));

    protected override void OnDisabled() => Tint(Color.white);

    private void Tint(Color c)
    {
        var parent = transform.parent;
        var image = parent is null ? null : parent.sceneObject.GetComponent<Image>();
        if (Alive(image)) image.color = c;
    }
}
