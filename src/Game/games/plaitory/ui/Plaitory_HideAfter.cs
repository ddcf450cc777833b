using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Hides its object a set time after it is shown.</summary>
public sealed partial class Plaitory_HideAfter : Behaviour
{
    public float seconds = 1f;

    protected override void OnEnabled() => Invoke(nameof(Hide), seconds);

    public void Hide()
    {
        if (sceneObject.activeSelf) sceneObject.SetActive(false);
    }
}
