using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// Shows <see cref="target"/> when its own object shows (a sticker button's outline on the face, a
/// scratch step's ring), and hides <see cref="hide"/> then (the ring of the step before).
/// </summary>
public sealed class LashiqueShowWith : Behaviour
{
    public SceneObject? target;
    public SceneObject? hide;

    protected override void OnEnabled()
    {
        if (Alive(target)) target.SetActive(true);
        if (Alive(hide)) hide.SetActive(false);
    }
}
