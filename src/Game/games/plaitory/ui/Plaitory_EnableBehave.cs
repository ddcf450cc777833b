using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>When its object shows: hides and shows its lists (the showing pass last).</summary>
public sealed class Plaitory_EnableBehave : Behaviour
{
    public SceneObject?[] Enables = [];
    public SceneObject?[] Disables = [];

    protected override void OnEnabled() => Plaitory_ShowHide.Apply(Enables, Disables);
}
