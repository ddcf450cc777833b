using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// The loading and progress bar every game draws: the bar's own frame picture, and inside it a
/// stretched fill picture (inset evenly when asked) that fills from the left and starts empty.
/// </summary>
public static class FilledBar
{
    /// <summary>
    /// Draws the frame (<paramref name="width"/> x <paramref name="height"/>) on <paramref name="bar"/>
    /// and adds the fill object <paramref name="fillName"/> in <paramref name="colour"/>, drawn at the
    /// frame's size unless a fill size is given. With <paramref name="frameName"/> the frame is a
    /// stretched child of that name instead of the bar's own picture. Returns the fill image, at 0.
    /// </summary>
    public static Image Add(RectTransform bar, string fillName, Color colour, int width, int height, float inset = 0f, int? fillWidth = null, int? fillHeight = null, string? frameName = null)
    {
        Ui.Picture(frameName is null ? bar : Ui.Stretch(bar, frameName), UiArt.BarFrame(width, height));
        var fill = Ui.Picture(Ui.Stretch(bar, fillName, inset, inset, inset, inset), UiArt.BarFill(colour, fillWidth ?? width, fillHeight ?? height));
        fill.type = Image.Type.Filled;
        fill.fillMethod = Image.FillMethod.Horizontal;
        fill.fillAmount = 0f;
        return fill;
    }
}
