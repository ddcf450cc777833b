namespace Glamourette.Engine;

/// <summary>A pair of colliders found overlapping this step, lower registration first.</summary>
internal readonly record struct FoundPair(long key, ColliderProxy a, ColliderProxy b);
