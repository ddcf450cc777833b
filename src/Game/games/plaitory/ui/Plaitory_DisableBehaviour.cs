using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>When its object goes: hides and shows its lists (the showing pass last).</summary>
public sealed class Plaitory_DisableBehaviour : Behaviour
{
    public SceneObject?[] Enables = [];
    public SceneObject?[] Disables = [];

    protected override void OnDisabled() => Plaitory_ShowHide.Apply(Enables, Disables);
}
