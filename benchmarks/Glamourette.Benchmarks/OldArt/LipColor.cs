namespace Glamourette.Benchmarks.OldArt;

/// <summary>Lip colours (index into <see cref="Palette.Lips"/>).</summary>
public enum LipColor
{
    Natural,
    Rose,
    Coral,
    Berry,
    Nude,
    Plum,
}
