namespace Glamourette.Engine;

/// <summary>A laid-out line: its runs, width (trailing spaces left out) and vertical metrics.</summary>
public struct TextLine
{
    public int FirstRun, RunCount;
    public int Start, Length;
    public float Width, Top, Baseline, Ascent, Descent, Advance;
}
