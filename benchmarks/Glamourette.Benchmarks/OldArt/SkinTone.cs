namespace Glamourette.Benchmarks.OldArt;

/// <summary>Skin tones from light to deep (index into <see cref="Palette.Skin"/>).</summary>
public enum SkinTone
{
    Porcelain,
    Fair,
    Beige,
    Tan,
    Bronze,
    Brown,
    Deep,
}
