namespace Glamourette.Engine;

/// <summary>Which local property of a transform a punch or shake works on.</summary>
internal enum TransformChannel
{
    Position,
    Rotation,
    Scale,
}
