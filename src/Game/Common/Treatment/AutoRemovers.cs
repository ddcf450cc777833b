using Glamourette.Engine;

namespace Glamourette.Game.Treatment;

/// <summary>Removes its object a set time after the object starts (each game's copy is a thin subclass).</summary>
public partial class AutoDestroy : Behaviour
{
    public float timeToDestroy = 1f;

    protected override void OnStart() => Invoke(nameof(DestroyIt), timeToDestroy);

    public void DestroyIt() => Destroy(sceneObject);
}

/// <summary>Removes its object a set time after each enabling (insects carry it disabled; the effects enable it).</summary>
public sealed partial class autoDestroyScript : Behaviour
{
    public float timeToDestroy = 1f;

    protected override void OnEnabled() => Invoke(nameof(DestroyIT), timeToDestroy);

    public void DestroyIT() => Destroy(sceneObject);
}
