using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Shows its objects when it hides.</summary>
public sealed class Tottie_OnCHildes : Behaviour
{
    public SceneObject?[] objs = [];

    protected override void OnDisabled()
    {
        foreach (var o in objs) if (Alive(o)) o.SetActive(true);
    }
}
