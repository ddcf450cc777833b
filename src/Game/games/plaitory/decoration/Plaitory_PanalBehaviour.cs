using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>A side panel's backdrop goes with the panel.</summary>
public sealed class Plaitory_PanalBehaviour : Behaviour
{
    public SceneObject? BG;

    protected override void OnDisabled()
    {
        if (Alive(BG) && BG.activeInHierarchy) BG.SetActive(false);
    }
}
