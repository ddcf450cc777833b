namespace Glamourette.Engine;

/// <summary>
/// The horizontal metrics of a font in font units: em size, ascender, descender, line gap, the
/// advance of each character and optional pair kerning. <see cref="Fallback"/> gives every
/// character 0.55 em, for runs without a font file.
/// </summary>
public class FontMetrics
{
    public FontMetrics(int unitsPerEm, int ascender, int descender, int lineGap)
    {
        UnitsPerEm = unitsPerEm > 0 ? unitsPerEm : 1000;
        Ascender = ascender;
        Descender = descender;
        LineGap = lineGap;
    }

    public int UnitsPerEm { get; }
    public int Ascender { get; }
    /// <summary>Below the baseline, so usually negative.</summary>
    public int Descender { get; }
    public int LineGap { get; }

    /// <summary>Advance of a character in font units.</summary>
    public virtual float Advance(int codepoint) => codepoint == '\t' ? UnitsPerEm * 2.2f : UnitsPerEm * 0.55f;

    /// <summary>Kerning between two characters in font units (negative pulls them together).</summary>
    public virtual float Kerning(int left, int right) => 0;

    public virtual bool HasKerning => false;

    /// <summary>Distance from one baseline to the next, in em.</summary>
    public float LineHeightEm => (Ascender - Descender + LineGap) / (float)UnitsPerEm;

    public float AscentEm => Ascender / (float)UnitsPerEm;
    public float DescentEm => Descender / (float)UnitsPerEm;

    /// <summary>A fixed 0.55 em advance, ascender 0.8 em, descender 0.2 em, line gap 0.15 em.</summary>
    public static FontMetrics Fallback { get; } = new(1000, 800, -200, 150);
}
