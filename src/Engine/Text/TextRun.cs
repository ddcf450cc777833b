namespace Glamourette.Engine;

/// <summary>
/// A laid-out stretch of one line with one style: characters [Start, Start + Length) of the visible
/// text, starting at X on the line's baseline (local coordinates of the text's rectangle).
/// </summary>
public struct TextRun
{
    public int Start, Length;
    public float X, Baseline, Width, Size;
    public FontStyle Style;
    /// <summary>Null: the text's own colour.</summary>
    public Color? Color;
}
