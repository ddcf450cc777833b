using Glamourette.Engine;

namespace Glamourette.Benchmarks.OldArt;

/// <summary>A colour at a position 0..1 along a gradient.</summary>
public readonly record struct GradientStop(float At, Color Color);
