using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Keeps the dryer's air stream turned toward its target.</summary>
public sealed class Tressory_HairDryerParticals : Behaviour
{
    public Transform? target;

    protected override void OnUpdate()
    {
        if (!Alive(target)) return;
        var d = target.position - transform.position;
        if (d.x * d.x + d.y * d.y < 1e-8f) return;
        // in the plane the forward axis is the object's up: it points at the target
        float angle = MathF.Atan2(d.y, d.x) * Mathx.Rad2Deg - 90f;
        transform.rotation = Quaternion.Euler(0, 0, angle);
    }
}
