using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Moves an eye (and its brows, a little) towards a target, never further than <see cref="maxDistance"/> from its parent.</summary>
public sealed class Ateliera_EyeMovement : Behaviour
{
    public float power = 1f;
    public float maxDistance = 2f;
    public Transform? target;
    public Transform? eyeBrows;

    protected override void OnUpdate()
    {
        if (!Alive(target)) return;
        var parent = transform.parent;
        var origin = Alive(parent) ? parent.position : Vector3.zero;
        var d = (target.position - origin) * power;
        if (d.sqrMagnitude > maxDistance * maxDistance) d = d.normalized * maxDistance;
        transform.localPosition = d;
        if (!Alive(eyeBrows)) return;
        var e = (target.position - origin) * power;
        if (e.sqrMagnitude > 0.000225f) e = e.normalized * 0.015f;
        eyeBrows.localPosition = new Vector3(eyeBrows.localPosition.x, e.y + 0.19f, e.z);
    }
}
