/*
 * Supplies the 3D half of a trigger space: it integrates the registered bodies, refreshes each
 * collider's proxy from its shape and body, and delivers enter, stay and exit callbacks. Bodies
 * add and remove themselves as they are enabled and disabled, and each such change marks the space
 * dirty. Ray queries read the same proxies, so Physics.RaycastAll calls Sync before asking for
 * hits.
 */
namespace Glamourette.Engine;

/// <summary>
/// The flat 3D world of a runtime: 3D colliders and bodies, with trigger contacts decided on
/// their x-y outlines and rays cast against the full shapes. Made when first needed.
/// </summary>
internal sealed class PhysicsWorld3D : TriggerSpace
{
    private static PhysicsWorld3D? current;
    private readonly List<Rigidbody> bodies = new();

    private PhysicsWorld3D(Runtime runtime) : base(runtime) { }

    public static PhysicsWorld3D Current
    {
        get
        {
            Runtime rt = Runtime.Current;
            // A world belongs to one runtime; when the current runtime is a different one, a new
            // world with no bodies and default gravity takes its place.
            if (current is null || !ReferenceEquals(current.Owner, rt)) current = new PhysicsWorld3D(rt);
            return current;
        }
    }

    public Vector3 gravity = new(0, -9.81f, 0);

    public bool queriesHitTriggers = true;

    public void AddBody(Rigidbody b)
    {
        // The flag lives on the body, so a repeated add cannot list it twice and have it
        // integrated twice per step.
        if (b.registered) return;
        b.registered = true;
        bodies.Add(b);
        MarkDirty();
    }

    public void RemoveBody(Rigidbody b)
    {
        if (!b.registered) return;
        b.registered = false;
        bodies.Remove(b);
        MarkDirty();
    }

    protected override string WorldName => "Physics";

    protected override void Integrate(float dt)
    {
        for (int i = 0; i < bodies.Count; i++) bodies[i].Integrate(dt, gravity);
    }

    protected override void Refresh(ColliderProxy p)
    {
        var c = (Collider)p.collider;
        c.BuildShape(p.shape);
        p.trigger = c.isTrigger;
        Rigidbody? body = c.FindBody();
        p.body = body;
        // A collider without a live body still takes part, but it does not count as moving.
        // Turning detectCollisions off clears both flags.
        p.included = !EngineObject.Alive(body) || body.detectCollisions;
        p.movingBody = EngineObject.Alive(body) && body.detectCollisions;
    }

    protected override void Deliver(Behaviour target, TriggerEvent kind, Behaviour other)
    {
        var o = (Collider)other;
        switch (kind)
        {
            case TriggerEvent.Enter: target.OnTriggerEnter(o); break;
            case TriggerEvent.Stay: target.OnTriggerStay(o); break;
            default: target.OnTriggerExit(o); break;
        }
    }

    /// <summary>Every collider a ray meets within the distance, nearest first.</summary>
    public List<RaycastHit> RaycastAll(Vector3 origin, Vector3 dir, float maxDistance, int mask)
    {
        var hits = new List<RaycastHit>();
        foreach (var p in proxies)
        {
            if (!Accepts(p, mask, queriesHitTriggers)) continue;
            var c = (Collider)p.collider;
            if (c.RayTest(origin, dir, maxDistance, out float d, out Vector3 n))
                hits.Add(new RaycastHit { collider = c, distance = d, normal = n, point = origin + dir * d });
        }
        // List.Sort is not stable, so equal distances need the hierarchy tie-break to give a
        // repeatable order.
        hits.Sort(static (x, y) =>
        {
            int k = x.distance.CompareTo(y.distance);
            return k != 0 ? k : HierarchyOrder.Compare(x.collider!.sceneObject, y.collider!.sceneObject);
        });
        return hits;
    }
}
