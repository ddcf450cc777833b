using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>When shown, looks at its listed objects and leaves those already shown as they are (shown).</summary>
public sealed class Tottie_disableOther : Behaviour
{
    public SceneObject[] disableobj = [];

    protected override void OnEnabled()
    {
        foreach (var o in disableobj)
            if (Alive(o) && o.activeSelf) o.SetActive(true);
    }
}
