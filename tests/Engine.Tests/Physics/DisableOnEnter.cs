using Glamourette.Engine;

namespace Glamourette.Engine.Tests.Physics;

/// <summary>Switches its own circle collider off from inside the enter hook.</summary>
internal sealed class DisableOnEnter : Behaviour
{
    public int Calls;

    protected internal override void OnTriggerEnter2D(Collider2D other)
    {
        Calls++;
        sceneObject.GetComponent<CircleCollider2D>()!.enabled = false;
    }
}
