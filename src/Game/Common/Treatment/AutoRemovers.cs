using Glamourette.Engine;

namespace Glamourette.Game.Treatment;

/// <summary>Removes its object a set time after the object starts (each game's copy is a thin subclass).</summary>
public class AutoDestroy : Behaviour
{
    public float timeToDestroy = 1f;

    protected override void OnStart() => Invoke(nameof(DestroyIt), timeToDestroy);

    public void DestroyIt() => Destroy(sceneObject);

    protected override void DeclareMethods(NamedMethods t) => t.Add(nameof(DestroyIt), DestroyIt);
}

/// <summary>Removes its object a set time after each enabling (insects carry it disabled; the effects enable it).</summary>
public sealed class autoDestroyScript : Behaviour
{
    public float timeToDestroy = 1f;

    protected override void OnEnabled() => Invoke(nameof(DestroyIT), timeToDestroy);

    public void DestroyIT() => Destroy(sceneObject);

    protected override void DeclareMethods(NamedMethods t) => t.Add(nameof(DestroyIT), DestroyIT);
}
