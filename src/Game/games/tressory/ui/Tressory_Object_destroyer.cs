using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Destroys its object <see cref="destroy_time"/> seconds after it starts.</summary>
public sealed class Tressory_Object_destroyer : Behaviour
{
    public float destroy_time = 1f;

    protected override void OnStart() => Destroy(sceneObject, destroy_time);
}
