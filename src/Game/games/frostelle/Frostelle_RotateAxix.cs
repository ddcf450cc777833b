/*
 * Rotates the object to follow a drag: the press must come first, since it stores the offset that
 * each drag subtracts.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Turns with the finger around its centre, keeping the angle it had when grabbed.</summary>
public sealed class Frostelle_RotateAxix : Behaviour, IPointerDownHandler, IDragHandler
{
    public float baseAngle;

    private Vector2 Centre()
    {
        var cam = Camera.main;
        // With no live camera, the world position itself serves as the centre.
        var s = Alive(cam) ? cam.WorldToScreenPoint(transform.position) : transform.position;
        return new Vector2(s.x, s.y);
    }

    private static float Angle(Vector2 v) => MathF.Atan2(v.y, v.x) * Mathx.Rad2Deg;

    public void OnPointerDown(PointerEventData eventData)
    {
        float a = Angle(eventData.position - Centre());
        var right = transform.right;
        // Finger at 100 degrees, object at 30: 70 is stored, and dragging to 120 turns the object
        // to 50.
        baseAngle = a - MathF.Atan2(right.y, right.x) * Mathx.Rad2Deg;
    }

    public void OnDrag(PointerEventData eventData)
    {
        float a = Angle(eventData.position - Centre());
        transform.rotation = Quaternion.AngleAxis(a - baseAngle, Vector3.forward);
    }
}
