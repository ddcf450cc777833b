/*
 * Takes the tilt from the pointer's absolute world x, not from how far it was dragged, and sets
 * the object upright again on release.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Tilts its object by the pointer's horizontal place while the pointer is held (-10 degrees per world unit).</summary>
public sealed class Tressory_Rotate : Behaviour
{
    public float _sensitivity;
    public Vector3 _mouseReference, _mouseOffset, _rotation;
    public bool _isRotating;

    protected override void OnStart()
    {
        _sensitivity = 0.4f;
        _rotation = Vector3.zero;
    }

    protected override void OnUpdate()
    {
        if (_isRotating && Camera.main is { } cam)
        {
            var p = Input.mousePosition;
            var w = cam.ScreenToWorldPoint(new Vector3(p.x, p.y, 0));
            _mouseOffset = w * 10f;
            _rotation.z = -10f * w.x;
            transform.rotation = Quaternion.Euler(0, 0, _rotation.z);
        }
        if (Input.GetMouseButtonDown(0))
        {
            _isRotating = true;
            _mouseReference = new Vector3(0, 0, _rotation.z);
        }
        // Because this comes after the tilt step, the release has the last word in its frame: the
        // object ends upright although it was tilted just above.
        if (Input.GetMouseButtonUp(0))
        {
            transform.rotation = Quaternion.Euler(0, 0, 0);
            _isRotating = false;
        }
    }
}
