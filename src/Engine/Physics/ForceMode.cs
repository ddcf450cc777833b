namespace Glamourette.Engine;

/// <summary>How a force changes a 3D body: over the step (with or without mass) or at once.</summary>
public enum ForceMode
{
    Force = 0,
    Impulse = 1,
    VelocityChange = 2,
    Acceleration = 5,
}
