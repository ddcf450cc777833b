using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Keeps its object upright under a turning parent: its world rotation is cleared at the end of every frame.</summary>
public abstract class UprightLock : Behaviour
{
    protected override void OnLateUpdate() => transform.rotation = Quaternion.identity;
}
