namespace Glamourette.Engine;

/// <summary>Which way a 2D capsule stands.</summary>
public enum CapsuleDirection2D
{
    Vertical = 0,
    Horizontal = 1,
}
