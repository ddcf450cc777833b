namespace Glamourette.Engine;

/// <summary>How a rotation tween reaches its end angles.</summary>
public enum RotateMode
{
    /// <summary>Euler angles, each axis the shortest way (never more than 180°).</summary>
    Fast,
    /// <summary>Euler angles taken literally: a tween to -1080 turns three times.</summary>
    FastBeyond360,
    /// <summary>The end value is added as a rotation about the world axes.</summary>
    WorldAxisAdd,
    /// <summary>The end value is added as a rotation about the object's own axes.</summary>
    LocalAxisAdd,
}
