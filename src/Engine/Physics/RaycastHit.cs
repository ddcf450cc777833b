/*
 * Holds the result of one ray hit; with a null or dead collider, as in a default value, the
 * lookups give null and the text reads "no hit".
 */
namespace Glamourette.Engine;

/// <summary>What a 3D ray met.</summary>
public struct RaycastHit
{
    public Collider? collider;
    public Vector3 point;
    public Vector3 normal;
    public float distance;

    public readonly Transform? transform => EngineObject.Alive(collider) ? collider.transform : null;

    public readonly Rigidbody? rigidbody => EngineObject.Alive(collider) ? collider.attachedRigidbody : null;

    public override readonly string ToString() =>
        !EngineObject.Alive(collider) ? "no hit" : FormattableString.Invariant($"{collider.name} at {point} ({distance:F3})");
}
