namespace Glamourette.Engine;

/// <summary>
/// A 3D collider. Trigger contacts between 3D colliders are decided on their outlines seen
/// along z (the game's 3D objects stand in the x-y plane), with the same rules as in 2D: a
/// trigger on one side and a <see cref="Rigidbody"/> on one side. Rays from
/// <see cref="Physics.Raycast(Ray, out RaycastHit, float, int)"/> meet the full 3D shape.
/// </summary>
public abstract class Collider : Behaviour
{
    private bool trigger;
    internal ColliderProxy? proxy;
    internal PhysicsWorld3D? world;

    public bool isTrigger
    {
        get => trigger;
        set
        {
            if (trigger == value) return;
            trigger = value;
            Changed();
        }
    }

    private protected void Changed() => world?.MarkDirty();

    private bool InWorld => proxy is { slot: >= 0 } && world is not null;

    public Rigidbody? attachedRigidbody => owner is null ? null : FindBody();

    internal Rigidbody? FindBody()
    {
        for (Transform? t = transform; t is not null; t = t.parent)
        {
            foreach (var c in t.sceneObject.components)
                if (c is Rigidbody rb && rb.registered && !rb.destroyed) return rb;
        }
        return null;
    }

    /// <summary>World-space bounds of the shape.</summary>
    public abstract Bounds bounds { get; }

    /// <summary>True while this collider and the other are in a trigger contact.</summary>
    public bool IsTouching(Collider other) =>
        InWorld && other.InWorld && ReferenceEquals(world, other.world) && world!.Touching(proxy!, other.proxy!);

    /// <summary>Casts a ray against this collider alone.</summary>
    public bool Raycast(Ray ray, out RaycastHit hit, float maxDistance)
    {
        hit = default;
        if (!RayTest(ray.origin, ray.direction, maxDistance, out float d, out Vector3 n)) return false;
        hit = new RaycastHit { collider = this, distance = d, normal = n, point = ray.origin + ray.direction * d };
        return true;
    }

    /// <summary>The outline seen along z, for trigger contacts.</summary>
    internal abstract void BuildShape(Shape2D s);

    /// <summary>Entry distance of a ray (unit direction) that starts outside the shape.</summary>
    internal abstract bool RayTest(Vector3 origin, Vector3 dir, float maxDistance, out float distance, out Vector3 normal);

    protected internal override void OnEnabled()
    {
        world = PhysicsWorld3D.Current;
        proxy ??= new ColliderProxy(this);
        world.Add(proxy);
    }

    protected internal override void OnDisabled()
    {
        if (proxy is not null) world?.Remove(proxy);
    }

    internal override void ResetAfterClone()
    {
        proxy = null;
        world = null;
    }
}
