namespace Glamourette.Benchmarks.OldArt;

/// <summary>Nail outlines for hands and feet.</summary>
public enum NailShape
{
    Round,
    Oval,
    Square,
    Almond,
    Stiletto,
    Coffin,
}
