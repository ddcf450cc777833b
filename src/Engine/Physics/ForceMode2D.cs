namespace Glamourette.Engine;

/// <summary>A force spread over the next step, or an impulse applied to the velocity at once.</summary>
public enum ForceMode2D
{
    Force = 0,
    Impulse = 1,
}
