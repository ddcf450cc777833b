namespace Glamourette.Engine;

/// <summary>
/// A 2D body. It lets its colliders (on its object and below) start trigger contacts and, when
/// dynamic and simulated, falls with gravity and moves by its velocity each fixed step
/// (semi-implicit Euler: velocity first, then position). There is no collision response.
/// Kinematic bodies move only by their velocity or by code; static bodies never move.
/// Angular velocity is in degrees per second about z.
/// </summary>
public sealed class Rigidbody2D : Behaviour
{
    private RigidbodyType2D type = RigidbodyType2D.Dynamic;
    private bool simulatedV = true;
    private float massV = 1f;
    private float? inertiaV;
    private Vector2 force;
    private float torque;
    private Vector2? movePosition;
    private float? moveRotation;
    internal PhysicsWorld2D? world;
    internal bool registered;

    public RigidbodyType2D bodyType
    {
        get => type;
        set
        {
            if (type == value) return;
            type = value;
            if (value != RigidbodyType2D.Dynamic) { force = Vector2.zero; torque = 0; }
            if (value == RigidbodyType2D.Static) { velocity = Vector2.zero; angularVelocity = 0; }
            world?.MarkDirty();
        }
    }

    public bool isKinematic
    {
        get => type == RigidbodyType2D.Kinematic;
        set => bodyType = value ? RigidbodyType2D.Kinematic : RigidbodyType2D.Dynamic;
    }

    /// <summary>Off takes the body and its colliders out of the world: no motion, contacts or query hits.</summary>
    public bool simulated
    {
        get => simulatedV;
        set
        {
            if (simulatedV == value) return;
            simulatedV = value;
            world?.MarkDirty();
        }
    }

    public float gravityScale { get; set; } = 1f;

    public float mass
    {
        get => massV;
        set => massV = MathF.Max(value, 1e-4f);
    }

    /// <summary>Linear damping per second.</summary>
    public float drag { get; set; }

    /// <summary>Angular damping per second.</summary>
    public float angularDrag { get; set; } = 0.05f;

    public Vector2 velocity { get; set; }

    /// <summary>Degrees per second, counter-clockwise.</summary>
    public float angularVelocity { get; set; }

    public RigidbodyConstraints2D constraints { get; set; }

    public bool freezeRotation
    {
        get => (constraints & RigidbodyConstraints2D.FreezeRotation) != 0;
        set => constraints = value ? constraints | RigidbodyConstraints2D.FreezeRotation : constraints & ~RigidbodyConstraints2D.FreezeRotation;
    }

    /// <summary>Rotational inertia; by default that of a plate the size of the body's colliders.</summary>
    public float inertia
    {
        get => inertiaV ?? DefaultInertia();
        set => inertiaV = MathF.Max(value, 1e-6f);
    }

    /// <summary>World position of the body's object.</summary>
    public Vector2 position
    {
        get => transform.position;
        set
        {
            float z = transform.position.z;
            transform.position = new Vector3(value.x, value.y, z);
        }
    }

    /// <summary>World rotation about z in degrees.</summary>
    public float rotation
    {
        get => transform.eulerAngles.z;
        set
        {
            Vector3 e = transform.eulerAngles;
            transform.eulerAngles = new Vector3(e.x, e.y, value);
        }
    }

    public void AddForce(Vector2 f, ForceMode2D mode = ForceMode2D.Force)
    {
        if (type != RigidbodyType2D.Dynamic) return;
        if (mode == ForceMode2D.Impulse) velocity += f / massV;
        else force += f;
    }

    public void AddRelativeForce(Vector2 f, ForceMode2D mode = ForceMode2D.Force) =>
        AddForce((Vector2)transform.TransformDirection(f), mode);

    /// <summary>Torque in newton-metres (counter-clockwise); an impulse changes the spin at once.</summary>
    public void AddTorque(float t, ForceMode2D mode = ForceMode2D.Force)
    {
        if (type != RigidbodyType2D.Dynamic) return;
        if (mode == ForceMode2D.Impulse) angularVelocity += t / inertia * Mathx.Rad2Deg;
        else torque += t;
    }

    /// <summary>Moves the body to a position at the next fixed step.</summary>
    public void MovePosition(Vector2 p) => movePosition = p;

    /// <summary>Turns the body to an angle (degrees) at the next fixed step.</summary>
    public void MoveRotation(float degrees) => moveRotation = degrees;

    private float DefaultInertia()
    {
        float minX = float.PositiveInfinity, minY = float.PositiveInfinity, maxX = float.NegativeInfinity, maxY = float.NegativeInfinity;
        if (owner is not null)
        {
            foreach (var c in sceneObject.GetComponentsInChildren<Collider2D>())
            {
                Bounds b = c.bounds;
                minX = MathF.Min(minX, b.min.x); minY = MathF.Min(minY, b.min.y);
                maxX = MathF.Max(maxX, b.max.x); maxY = MathF.Max(maxY, b.max.y);
            }
        }
        float w = maxX > minX ? maxX - minX : 1f, h = maxY > minY ? maxY - minY : 1f;
        return MathF.Max(massV * (w * w + h * h) / 12f, 1e-6f);
    }

    internal void Integrate(float dt, Vector2 gravity)
    {
        if (!simulatedV || type == RigidbodyType2D.Static)
        {
            force = Vector2.zero;
            torque = 0;
            movePosition = null;
            moveRotation = null;
            return;
        }
        if (type == RigidbodyType2D.Dynamic)
        {
            Vector2 v = velocity + (gravity * gravityScale + force / massV) * dt;
            if (drag > 0) v *= 1f / (1f + dt * drag);
            velocity = v;
            float w = angularVelocity + torque / inertia * Mathx.Rad2Deg * dt;
            if (angularDrag > 0) w *= 1f / (1f + dt * angularDrag);
            angularVelocity = w;
        }
        force = Vector2.zero;
        torque = 0;
        if ((constraints & RigidbodyConstraints2D.FreezePositionX) != 0) velocity = new Vector2(0, velocity.y);
        if ((constraints & RigidbodyConstraints2D.FreezePositionY) != 0) velocity = new Vector2(velocity.x, 0);
        if ((constraints & RigidbodyConstraints2D.FreezeRotation) != 0) angularVelocity = 0;

        Transform t = transform;
        if (movePosition is { } target)
        {
            movePosition = null;
            t.position = new Vector3(target.x, target.y, t.position.z);
        }
        else if (velocity.x != 0 || velocity.y != 0)
        {
            Vector3 p = t.position;
            t.position = new Vector3(p.x + velocity.x * dt, p.y + velocity.y * dt, p.z);
        }
        if (moveRotation is { } angle)
        {
            moveRotation = null;
            rotation = angle;
        }
        else if (angularVelocity != 0) t.Rotate(new Vector3(0, 0, angularVelocity * dt), true);
    }

    protected internal override void OnEnabled()
    {
        world = PhysicsWorld2D.Current;
        world.AddBody(this);
    }

    protected internal override void OnDisabled() => world?.RemoveBody(this);

    internal override void ResetAfterClone()
    {
        world = null;
        registered = false;
        force = Vector2.zero;
        torque = 0;
        movePosition = null;
        moveRotation = null;
    }
}
