namespace Glamourette.Engine;

/// <summary>
/// What a 2D ray or circle cast met. An empty hit has no live collider and reads as false, so
/// <c>if (hit)</c> tests for a hit.
/// </summary>
public struct RaycastHit2D
{
    public Collider2D? collider;

    /// <summary>Where the cast touched the collider (for a zero-length ray, the point itself).</summary>
    public Vector2 point;

    /// <summary>The surface normal at the hit; for casts that start inside, the reverse of the direction.</summary>
    public Vector2 normal;

    public float distance;

    /// <summary>Distance as a fraction of the cast's length (0 for unlimited casts).</summary>
    public float fraction;

    /// <summary>The centre of the cast circle at the hit (the ray point for rays).</summary>
    public Vector2 centroid;

    public readonly Transform? transform => EngineObject.Alive(collider) ? collider.transform : null;

    public readonly Rigidbody2D? rigidbody => EngineObject.Alive(collider) ? collider.attachedRigidbody : null;

    public static implicit operator bool(RaycastHit2D hit) => EngineObject.Alive(hit.collider);

    public override readonly string ToString() =>
        !EngineObject.Alive(collider) ? "no hit" : FormattableString.Invariant($"{collider.name} at {point} ({distance:F3})");
}
