namespace Glamourette.Engine;

/// <summary>
/// The one 2D world of a runtime, in world units: every enabled 2D collider and body, UI and
/// world alike, placed by its transform chain with z ignored. Made when first needed and stepped
/// in the fixed-step phase (so a time scale of 0 means no steps and no contacts).
/// </summary>
internal sealed class PhysicsWorld2D : TriggerSpace
{
    private static PhysicsWorld2D? current;
    private readonly List<Rigidbody2D> bodies = new();

    private PhysicsWorld2D(Runtime runtime) : base(runtime) { }

    public static PhysicsWorld2D Current
    {
        get
        {
            Runtime rt = Runtime.Current;
            if (current is null || !ReferenceEquals(current.Owner, rt)) current = new PhysicsWorld2D(rt);
            return current;
        }
    }

    public Vector2 gravity = new(0, -9.81f);

    public bool queriesHitTriggers = true;

    public void AddBody(Rigidbody2D b)
    {
        if (b.registered) return;
        b.registered = true;
        bodies.Add(b);
        MarkDirty();
    }

    public void RemoveBody(Rigidbody2D b)
    {
        if (!b.registered) return;
        b.registered = false;
        bodies.Remove(b);
        MarkDirty();
    }

    protected override string WorldName => "Physics2D";

    protected override void Integrate(float dt)
    {
        for (int i = 0; i < bodies.Count; i++) bodies[i].Integrate(dt, gravity);
    }

    protected override void Refresh(ColliderProxy p)
    {
        var c = (Collider2D)p.collider;
        c.BuildShape(p.shape, new Placement2D(c.transform));
        p.trigger = c.isTrigger;
        Rigidbody2D? body = c.FindBody();
        p.body = body;
        p.included = !EngineObject.Alive(body) || body.simulated;
        p.movingBody = EngineObject.Alive(body) && body.simulated && body.bodyType != RigidbodyType2D.Static;
    }

    protected override void Deliver(Behaviour target, TriggerEvent kind, Behaviour other)
    {
        var o = (Collider2D)other;
        switch (kind)
        {
            case TriggerEvent.Enter: target.OnTriggerEnter2D(o); break;
            case TriggerEvent.Stay: target.OnTriggerStay2D(o); break;
            default: target.OnTriggerExit2D(o); break;
        }
    }
}
