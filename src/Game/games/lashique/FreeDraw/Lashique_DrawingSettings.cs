using Glamourette.Engine;

namespace FreeDraws;

/// <summary>
/// The pen settings of a set of free-draw canvases: colour (with its transparency), eraser, width,
/// the counting rule and the reference pattern. A colour choice recounts every canvas.
/// </summary>
public sealed partial class Lashique_DrawingSettings : Behaviour
{
    public float Transparency = 1f;
    public Lashique_Drawable?[] drawables = [];

    public void SetMarkerColour(Color new_color)
    {
        Lashique_Drawable.isColor = true;
        Lashique_Drawable.Pen_Colour = new_color;
        foreach (var d in drawables)
        {
            if (!Alive(d)) continue;
            Lashique_Drawable.isColor = true;
            d.GetNumberOfPixelToChange();
        }
    }

    public void SetMarkerRed() => SetMarkerColour(new Color(1f, 0f, 0f, Transparency));

    public void SetMarkerGreen() => SetMarkerColour(new Color(0f, 1f, 0f, Transparency));

    public void SetMarkerBlue() => SetMarkerColour(new Color(0f, 0f, 1f, Transparency));

    public void SetEraser() => SetMarkerColour(new Color(1f, 1f, 1f, 1f));

    public void PartialSetEraser() => SetMarkerColour(new Color(1f, 1f, 1f, 1f));

    public void SetTransparency(float amount)
    {
        Transparency = amount;
        var c = Lashique_Drawable.Pen_Colour;
        Lashique_Drawable.Pen_Colour = new Color(c.r, c.g, c.b, amount);
    }

    public void SetMarkerWidth(int new_width) => Lashique_Drawable.Pen_Width = new_width;

    public void SetMarkerWidth(float new_width) => SetMarkerWidth((int)new_width);

    public void IsColor(int v) => Lashique_Drawable.isColor = v != 0;

    /// <summary>Pattern buttons count from 1; they act in whichever scene carries the canvas.</summary>
    public void SetPattern(int patternIndex)
    {
        var first = drawables.Length > 0 ? drawables[0] : null;
        if (!Alive(first))
        {
            Log.Warning("Lashique_DrawingSettings: no canvas for the pattern");
            return;
        }
        first.ChangePenPattern(patternIndex - 1);
    }
}
