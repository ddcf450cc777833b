/*
 * Moves a UI element by the pointer's movement and, on release, puts it straight back at
 * initialPosition and shows the indicator that the start of the drag hid. The isGragalb flag gates
 * all three stages, so clearing it during a drag leaves the element where it is.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>A UI handle dragged by the finger that springs back to its rest place when let go.</summary>
public sealed partial class Plaitory_GuiDrag : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public new RectTransform? rectTransform;
    public Canvas? Canvas;
    public Vector2 initialPosition;
    public bool isGragalb = true;
    public SceneObject? Indicator;
    public Transform? Destination;
    public float LeftAngle, rightAngle, angleOffset;
    public bool isRotateToScreen;
    public Vector2 screenPos;

    protected override void OnStart()
    {
        rectTransform = this.rectTransform ?? base.rectTransform;
        // Without a Destination, initialPosition keeps the value it was given in the scene.
        if (Destination is not null) initialPosition = new Vector2(Destination.localPosition.x, Destination.localPosition.y);
    }

    public void ResetInditialPosition()
    {
        if (Destination is not null) initialPosition = new Vector2(Destination.position.x, Destination.position.y);
    }

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (isGragalb && Alive(Indicator)) Indicator.SetActive(false);
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (!isGragalb || rectTransform is null) return;
        // Pointer movement is in screen pixels and anchoredPosition in canvas units: 30 pixels at
        // a scale factor of 1.5 move the element 20 units. A missing canvas or a factor of 0 falls
        // back to 1, which avoids dividing by zero.
        float scale = Alive(Canvas) && Canvas.scaleFactor > 0 ? Canvas.scaleFactor : 1f;
        rectTransform.anchoredPosition += eventData.delta / scale;
    }

    public void OnEndDrag(PointerEventData eventData) => resetPos();

    public void resetPos()
    {
        if (!isGragalb || rectTransform is null) return;
        rectTransform.anchoredPosition = initialPosition;
        if (Alive(Indicator)) Indicator.SetActive(true);
    }
}
