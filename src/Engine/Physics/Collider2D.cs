namespace Glamourette.Engine;

/// <summary>
/// A 2D shape on a scene object, placed by its transform chain (position, rotation and scale,
/// z ignored). While enabled on an active object it is in the world: it can be found by the
/// <see cref="Physics2D"/> queries and, as a trigger or against one, raises the trigger hooks
/// on both objects (a contact needs a moving body on one side; see <see cref="Rigidbody2D"/>).
/// Size, offset and trigger changes are seen at the next fixed step.
/// </summary>
public abstract class Collider2D : Behaviour
{
    private bool trigger;
    private Vector2 offsetV;
    internal ColliderProxy? proxy;
    internal PhysicsWorld2D? world;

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

    public Vector2 offset
    {
        get => offsetV;
        set
        {
            offsetV = value;
            Changed();
        }
    }

    /// <summary>Tells the world that the shape or flags changed.</summary>
    private protected void Changed() => world?.MarkDirty();

    private bool InWorld => proxy is { slot: >= 0 } && world is not null;

    /// <summary>The nearest enabled body on this object or a parent.</summary>
    public Rigidbody2D? attachedRigidbody => owner is null ? null : FindBody();

    internal Rigidbody2D? FindBody()
    {
        for (Transform? t = transform; t is not null; t = t.parent)
        {
            foreach (var c in t.sceneObject.components)
                if (c is Rigidbody2D rb && rb.registered && !rb.destroyed) return rb;
        }
        return null;
    }

    /// <summary>World bounds of the shape (z from the transform, no depth).</summary>
    public Bounds bounds
    {
        get
        {
            Shape2D s = CurrentShape();
            float z = transform.position.z;
            return new Bounds(new Vector3((s.minX + s.maxX) * 0.5f, (s.minY + s.maxY) * 0.5f, z),
                              new Vector3(s.maxX - s.minX, s.maxY - s.minY, 0));
        }
    }

    /// <summary>True when the world point lies inside the shape (or on its edge).</summary>
    public bool OverlapPoint(Vector2 point) => CurrentShape().Contains(point);

    /// <summary>True while this collider and the other are in a trigger contact.</summary>
    public bool IsTouching(Collider2D other) =>
        InWorld && other.InWorld && ReferenceEquals(world, other.world) && world!.Touching(proxy!, other.proxy!);

    /// <summary>True when the two shapes overlap now, whatever the contact rules say.</summary>
    public bool Overlaps(Collider2D other) => Shape2D.Overlap(CurrentShape(), other.CurrentShape());

    internal Shape2D CurrentShape()
    {
        if (InWorld)
        {
            world!.Sync();
            return proxy!.shape;
        }
        var s = new Shape2D();
        BuildShape(s, new Placement2D(transform));
        return s;
    }

    /// <summary>Builds the world shape from the local geometry and the transform's placement.</summary>
    internal abstract void BuildShape(Shape2D s, in Placement2D m);

    protected internal override void OnEnabled()
    {
        world = PhysicsWorld2D.Current;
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
