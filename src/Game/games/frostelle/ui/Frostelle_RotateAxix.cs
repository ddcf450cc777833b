using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Turns with the finger around its centre (pressed on its collider), keeping the angle it had when grabbed.</summary>
public sealed partial class Frostelle_RotateAxix : Behaviour, IColliderPointerHandler
{
    public float baseAngle;

    private Vector2 Centre()
    {
        var cam = Camera.main;
        var s = Alive(cam) ? cam.WorldToScreenPoint(transform.position) : transform.position;
        return new Vector2(s.x, s.y);
    }

    private float PointerAngle()
    {
        var p = Input.mousePosition;
        var v = new Vector2(p.x, p.y) - Centre();
        return MathF.Atan2(v.y, v.x) * Mathx.Rad2Deg;
    }

    public void OnPointerPressed()
    {
        var right = transform.right;
        baseAngle = PointerAngle() - MathF.Atan2(right.y, right.x) * Mathx.Rad2Deg;
    }

    public void OnPointerDragged() => transform.rotation = Quaternion.AngleAxis(PointerAngle() - baseAngle, Vector3.forward);
}
