/*
 * Keeps the motion state of a 3D body and advances it when PhysicsWorld3D calls Integrate. Forces
 * and torques gather between steps and are used up by the next one, while impulses and velocity
 * changes alter the velocities at once. Requested moves wait for the step too. Enabling registers
 * the body with the current world, which it remembers so that later changes and its removal reach
 * that same world.
 */
namespace Glamourette.Engine;

/// <summary>
/// A 3D body: lets its colliders start trigger contacts and, unless kinematic, moves by its
/// velocity each fixed step, with gravity when <see cref="useGravity"/> is on. No collision
/// response. Angular velocity is in radians per second, as a vector about its axis.
/// </summary>
public sealed class Rigidbody : Behaviour
{
    private bool kinematic;
    private bool detect = true;
    private float massV = 1f;
    private Vector3 force;
    private Vector3 torque;
    /// <summary>
    /// A pending target for the next step; null means no move was requested, and a later request
    /// replaces an earlier one.
    /// </summary>
    private Vector3? movePosition;
    private Quaternion? moveRotation;
    internal PhysicsWorld3D? world;
    internal bool registered;

    public bool isKinematic
    {
        get => kinematic;
        set
        {
            kinematic = value;
            world?.MarkDirty();
        }
    }

    public bool useGravity { get; set; } = true;

    /// <summary>Off takes the body's colliders out of contacts and queries.</summary>
    public bool detectCollisions
    {
        get => detect;
        set
        {
            // The world copies this flag into its collider proxies when it refreshes them, so it
            // has to be told that they are stale.
            detect = value;
            world?.MarkDirty();
        }
    }

    public float mass
    {
        get => massV;
        // The floor keeps a zero or negative mass out of the divisions by mass and inertia.
        set => massV = MathF.Max(value, 1e-4f);
    }

    public float drag { get; set; }

    public float angularDrag { get; set; } = 0.05f;

    public Vector3 velocity { get; set; }

    public Vector3 angularVelocity { get; set; }

    public RigidbodyConstraints constraints { get; set; }

    public bool freezeRotation
    {
        // True only when all the rotation bits are set; freezing a single axis does not count.
        get => (constraints & RigidbodyConstraints.FreezeRotation) == RigidbodyConstraints.FreezeRotation;
        set => constraints = value ? constraints | RigidbodyConstraints.FreezeRotation : constraints & ~RigidbodyConstraints.FreezeRotation;
    }

    public Vector3 position
    {
        get => transform.position;
        set => transform.position = value;
    }

    public Quaternion rotation
    {
        get => transform.rotation;
        set => transform.rotation = value;
    }

    public void AddForce(Vector3 f, ForceMode mode = ForceMode.Force)
    {
        if (kinematic) return;
        switch (mode)
        {
            case ForceMode.Impulse: velocity += f / massV; break;
            case ForceMode.VelocityChange: velocity += f; break;
            // Integrate divides the gathered force by the mass, so multiplying here cancels it and
            // leaves a pure acceleration.
            case ForceMode.Acceleration: force += f * massV; break;
            default: force += f; break;
        }
    }

    public void AddForce(float x, float y, float z, ForceMode mode = ForceMode.Force) => AddForce(new Vector3(x, y, z), mode);

    /// <summary>Torque against the inertia of a unit cube of the body's mass.</summary>
    public void AddTorque(Vector3 t, ForceMode mode = ForceMode.Force)
    {
        if (kinematic) return;
        // A mass of 6 gives an inertia of 1, so an impulse of 2 adds 2 radians per second.
        // Integrate divides by the same value.
        float inertia = massV / 6f;
        switch (mode)
        {
            case ForceMode.Impulse: angularVelocity += t / inertia; break;
            case ForceMode.VelocityChange: angularVelocity += t; break;
            case ForceMode.Acceleration: torque += t * inertia; break;
            default: torque += t; break;
        }
    }

    public void MovePosition(Vector3 p) => movePosition = p;

    public void MoveRotation(Quaternion r) => moveRotation = r;

    internal void Integrate(float dt, Vector3 gravity)
    {
        Transform t = transform;
        // Requested moves are applied before the kinematic test, so kinematic bodies follow them
        // too. Clearing the request makes it act for one step only.
        if (movePosition is { } mp) { movePosition = null; t.position = mp; }
        if (moveRotation is { } mr) { moveRotation = null; t.rotation = mr; }
        if (kinematic)
        {
            force = Vector3.zero;
            torque = Vector3.zero;
            return;
        }
        // Velocity is updated before position. From rest with gravity -9.81 and dt 0.02, v.y
        // becomes -0.1962 and the body drops 0.003924 in the same step.
        Vector3 v = velocity + ((useGravity ? gravity : Vector3.zero) + force / massV) * dt;
        // Dividing by 1 + dt * drag slows the body without ever reversing it, however large the
        // drag: drag 1 at dt 0.02 keeps about 98% of the speed.
        if (drag > 0) v *= 1f / (1f + dt * drag);
        Vector3 w = angularVelocity + torque / (massV / 6f) * dt;
        if (angularDrag > 0) w *= 1f / (1f + dt * angularDrag);
        force = Vector3.zero;
        torque = Vector3.zero;
        // Frozen axes are zeroed before the velocity is stored, so gravity cannot build up on them
        // from step to step.
        if ((constraints & RigidbodyConstraints.FreezePositionX) != 0) v.x = 0;
        if ((constraints & RigidbodyConstraints.FreezePositionY) != 0) v.y = 0;
        if ((constraints & RigidbodyConstraints.FreezePositionZ) != 0) v.z = 0;
        if ((constraints & RigidbodyConstraints.FreezeRotationX) != 0) w.x = 0;
        if ((constraints & RigidbodyConstraints.FreezeRotationY) != 0) w.y = 0;
        if ((constraints & RigidbodyConstraints.FreezeRotationZ) != 0) w.z = 0;
        velocity = v;
        angularVelocity = w;
        if (v.sqrMagnitude > 0) t.position += v * dt;
        float speed = w.magnitude;
        // The speed test avoids dividing by zero when normalising the axis. Multiplying on the
        // left turns the body about a world axis.
        if (speed > 0) t.rotation = Quaternion.AngleAxis(speed * dt * Mathx.Rad2Deg, w / speed) * t.rotation;
    }

    protected internal override void OnEnabled()
    {
        world = PhysicsWorld3D.Current;
        world.AddBody(this);
    }

    protected internal override void OnDisabled() => world?.RemoveBody(this);

    internal override void ResetAfterClone()
    {
        // A clone must not keep the source's registration: with registered still true, AddBody
        // would return early and the clone would never be stepped.
        world = null;
        registered = false;
        force = Vector3.zero;
        torque = Vector3.zero;
        movePosition = null;
        moveRotation = null;
    }
}
