namespace Glamourette.Engine;

/// <summary>Everything text layout depends on besides the text and the rectangle.</summary>
public record struct TextSettings
{
    public TextSettings() { }

    public Font Font = Font.Fallback;
    public float FontSize = 14;
    public FontStyle Style = FontStyle.Normal;
    public float LineSpacing = 1;
    public TextAnchor Alignment = TextAnchor.UpperLeft;
    public bool Wrap = true;
    public bool Truncate = true;
    public bool RichText = true;
    public bool BestFit;
    public float MinSize = 10;
    public float MaxSize = 40;
    public bool Kerning;
}
