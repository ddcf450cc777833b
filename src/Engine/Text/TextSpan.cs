namespace Glamourette.Engine;

/// <summary>
/// A stretch of visible text with one style: bold/italic, and a colour and a size when a rich-text
/// tag sets them (null: the text's own colour and size).
/// </summary>
public readonly record struct TextSpan(int Start, int Length, FontStyle Style, Color? Color, float? Size);
