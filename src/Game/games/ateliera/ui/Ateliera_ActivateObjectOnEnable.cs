using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Shows a backing layer while this object is shown.</summary>
public sealed class Ateliera_ActivateObjectOnEnable : Behaviour
{
    public SceneObject? myBackLayerToOpen;

    protected override void OnEnabled()
    {
        if (Alive(myBackLayerToOpen)) myBackLayerToOpen.SetActive(true);
    }

    protected override void OnDisabled()
    {
        if (Alive(myBackLayerToOpen)) myBackLayerToOpen.SetActive(false);
    }
}
