/*
 * Tints up to two brush images with one index into two colour tables.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>A brush's two colour parts, set from a colour index.</summary>
public sealed partial class Tottie_BurshColor : Behaviour
{
    public Color[] topColor = [], bottomColor = [];
    public Image? spofColorBottom, spofColorTop;
    public bool IsBothColor;

    public void AssingColor(int i)
    {
        // Each table has its own range check, so an index past one leaves just that image
        // unchanged.
        if (Alive(spofColorBottom) && i >= 0 && i < bottomColor.Length) spofColorBottom.color = bottomColor[i];
        if (IsBothColor && Alive(spofColorTop) && i >= 0 && i < topColor.Length) spofColorTop.color = topColor[i];
    }
}
