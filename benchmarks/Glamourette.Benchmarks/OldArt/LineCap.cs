namespace Glamourette.Benchmarks.OldArt;

/// <summary>How a stroke's open ends look.</summary>
public enum LineCap
{
    Round,
    Butt,
}
