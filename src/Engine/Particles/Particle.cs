namespace Glamourette.Engine;

/// <summary>
/// One live particle as its system keeps it. Position and velocity are in the system's
/// simulation space (world units, or the emitter's local units); rotation in degrees.
/// </summary>
public struct Particle
{
    public Vector3 position;
    public Vector3 velocity;
    public float startLifetime;
    public float remainingLifetime;
    public float startSize;
    public Color startColor;
    public float rotation;
    public float angularVelocity;

    /// <summary>Seconds lived.</summary>
    public readonly float age => startLifetime - remainingLifetime;

    /// <summary>0 when let out, 1 at the end of its life.</summary>
    public readonly float normalizedAge => startLifetime > 0 ? Mathx.Clamp01(1f - remainingLifetime / startLifetime) : 1f;

    /// <summary>The colour drawn now: start colour times the system's colour over lifetime.</summary>
    public readonly Color GetCurrentColor(ParticleSystem system) =>
        system.colorOverLifetime is { } f ? startColor * f(normalizedAge) : startColor;

    /// <summary>The size drawn now: start size times the system's size over lifetime.</summary>
    public readonly float GetCurrentSize(ParticleSystem system) =>
        system.sizeOverLifetime is { } f ? startSize * f(normalizedAge) : startSize;
}
