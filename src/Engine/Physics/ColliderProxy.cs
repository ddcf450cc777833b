namespace Glamourette.Engine;

/// <summary>What a trigger space keeps about one enabled collider between steps.</summary>
internal sealed class ColliderProxy
{
    public ColliderProxy(Behaviour collider) { this.collider = collider; }

    public readonly Behaviour collider;

    /// <summary>Registration serial; contacts are ordered by it, so events come in a fixed order.</summary>
    public int id;

    /// <summary>Index in the space's collider list, or -1 once removed.</summary>
    public int slot = -1;

    public readonly Shape2D shape = new();

    /// <summary>The nearest body up the hierarchy, if any.</summary>
    public Behaviour? body;

    /// <summary>A body that moves (not a static one), so the collider can start a contact.</summary>
    public bool movingBody;

    public bool trigger;

    /// <summary>False while its body is switched out of the simulation.</summary>
    public bool included = true;
}
