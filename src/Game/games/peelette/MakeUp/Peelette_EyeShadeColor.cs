/*
 * Hands a press on to the live brush instance along with this swatch's transform, colour and
 * sprite; nothing happens while a page is rotating.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>An eye-shadow swatch: a tap sends the brush to dip into it.</summary>
public sealed partial class Peelette_EyeShadeColor : Behaviour, IPointerDownHandler
{
    public Color faceBlushColor = Color.white;
    public Sprite? targetSprite;
    public RectTransform? m_RectTransform;
    public int itemId;

    /// <summary>
    /// A rect assigned beforehand is kept; otherwise the object's own transform is used.
    /// </summary>
    protected override void OnWake() => m_RectTransform ??= transform as RectTransform;

    public void OnPointerDown(PointerEventData eventData)
    {
        if (Peelette_AppConstants.isRotatingBookPage) return;
        Peelette_AppConstants.canFlipBook = false;
        var brush = Peelette_EyeShadeDragController.instance;
        if (Alive(brush)) brush.ChooseColor(transform, faceBlushColor, targetSprite);
    }
}
