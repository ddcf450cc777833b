using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Shows <see cref="target"/> when its own object shows (a sticker button's outline on the face).</summary>
public sealed class LashiqueShowWith : Behaviour
{
    public SceneObject? target;

    protected override void OnEnabled()
    {
        if (Alive(target)) target.SetActive(true);
    }
}
