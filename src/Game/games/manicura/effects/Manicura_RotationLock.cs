using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Stays upright under a turning parent: its world rotation is cleared at the end of every frame.</summary>
public sealed class Manicura_RotationLock : Behaviour
{
    protected override void OnLateUpdate() => transform.rotation = Quaternion.identity;
}
