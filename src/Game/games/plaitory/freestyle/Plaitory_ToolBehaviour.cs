using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>A tool that comes back to its rest place (2, 4, 0) every time it shows.</summary>
public sealed class Plaitory_ToolBehaviour : Behaviour
{
    public Animator? anim;

    public static readonly Vector3 RestPlace = new(2, 4, 0);

    protected override void OnStart() => anim = GetComponent<Animator>();

    protected override void OnEnabled() => transform.position = RestPlace;
}
