namespace Glamourette.Engine;

/// <summary>One collider met by a cast: how far along and the surface normal there.</summary>
internal readonly record struct CastHit(ColliderProxy proxy, float distance, Vector2 normal);
