namespace Glamourette.Engine;

/// <summary>Where new particles start and which way they head, in the emitter's local x-y plane.</summary>
public enum ParticleShape
{
    /// <summary>
    /// From a base line <c>2 × shapeRadius</c> wide across local x, heading up local y and fanning
    /// out to <c>shapeAngle</c> degrees either side at the base's ends (any angle in the fan with
    /// radius 0).
    /// </summary>
    Cone = 0,
    /// <summary>From inside a circle of <c>shapeRadius</c> (its rim only with thickness 0), heading outwards; <c>shapeArc</c> degrees of it from local +x.</summary>
    Circle = 1,
    /// <summary>From anywhere inside a <c>shapeBoxSize</c> box around the emitter, heading up local y.</summary>
    Box = 2,
}
