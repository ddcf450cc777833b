namespace Glamourette.Benchmarks.OldArt;

/// <summary>How a <see cref="Paint"/> colours the pixels a shape covers.</summary>
public enum PaintKind
{
    Solid,
    Linear,
    Radial,
}
