namespace Glamourette.Engine;

/// <summary>Two colliders found overlapping; alive until they part or one of them goes.</summary>
internal sealed class TriggerContact
{
    public TriggerContact(ColliderProxy a, ColliderProxy b, long key)
    {
        this.a = a;
        this.b = b;
        this.key = key;
    }

    public readonly ColliderProxy a;
    public readonly ColliderProxy b;
    public readonly long key;

    /// <summary>Enter has been delivered, so an exit is owed.</summary>
    public bool entered;

    public bool alive = true;

    public bool Involves(ColliderProxy p) => ReferenceEquals(a, p) || ReferenceEquals(b, p);
}
