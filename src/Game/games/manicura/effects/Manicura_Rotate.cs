/*
 * Turns a tool about z with the pointer while a press that began on its own collider lasts.
 * OnUpdate latches the press in _isRotating, so the pointer may leave the collider, and writes the
 * angle each frame. Mouse up, or disabling the object away from rest, goes through Release, which
 * tweens back to RestZ.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>A tool held at -23°: while pressed it tilts by ten degrees per world unit of pointer x; let go, it swings back in 0.1 s.</summary>
public sealed partial class Manicura_Rotate : Behaviour
{
    public const float RestZ = -23f;

    public float _sensitivity;
    public Vector3 _mouseReference;
    public Vector3 _mouseOffset;
    public Vector3 _rotation;
    public bool _isRotating;

    protected override void OnStart()
    {
        _rotation = new Vector3(0, 0, RestZ);
        _sensitivity = 0.4f;
        transform.eulerAngles = _rotation;
    }

    protected override void OnUpdate()
    {
        if (Input.GetMouseButtonDown(0) && PressedOnMe()) _isRotating = true;
        if (_isRotating)
        {
            Vector2 world = Manicura_Utility.ToWorld(Input.mousePosition);
            // The angle follows the absolute world x, not the distance dragged: x = 1.5 gives 15°.
            _mouseOffset = new Vector3(world.x, world.y, 0) * 10f;
            _rotation.z = _mouseOffset.x;
            transform.eulerAngles = new Vector3(0, 0, _rotation.z);
        }
        if (_isRotating && Input.GetMouseButtonUp(0)) Release();
    }

    private bool PressedOnMe()
    {
        var own = GetComponent<Collider2D>();
        if (!Alive(own)) return false;
        Vector2 world = Manicura_Utility.ToWorld(Input.mousePosition);
        return own.OverlapPoint(world);
    }

    private void Release()
    {
        transform.Rotate(new Vector3(0, 0, RestZ), 0.1f).SetTarget(transform);
        _isRotating = false;
    }

    protected override void OnDisabled()
    {
        // The rest angle is compared in its positive form, 360 - 23 = 337.
        if (_isRotating || !Mathx.Approximately(transform.eulerAngles.z, 360f + RestZ)) Release();
    }
}
