namespace Glamourette.Engine;

/// <summary>How a 2D body moves: by gravity and forces, only by its velocity or by code, or not at all.</summary>
public enum RigidbodyType2D
{
    Dynamic = 0,
    Kinematic = 1,
    Static = 2,
}
