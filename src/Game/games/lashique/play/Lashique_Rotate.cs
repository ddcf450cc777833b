using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Tilts a held tool by −5° per world unit of pointer x; on release it springs back in 0.18 s.</summary>
public sealed class Lashique_Rotate : Behaviour
{
    public Vector3 _rotation;
    public bool _isRotating;
    public Tween? draggingTween;

    protected override void OnStart() => _rotation = Vector3.zero;

    protected override void OnUpdate()
    {
        bool pressed = Input.GetMouseButtonDown(0);
        if ((pressed && !LashiqueToolRange.InRange()) || Lashique_AppController.IsDialog) return;
        if (_isRotating)
        {
            _rotation.z = 5f * LashiqueToolRange.PointerWorld().x;
            // the tilt follows at once (a spring-back still running stops)
            draggingTween?.Kill();
            draggingTween = null;
            transform.localEulerAngles = new Vector3(0f, 0f, -_rotation.z);
        }
        if (pressed) _isRotating = true;
        if (Input.GetMouseButtonUp(0))
        {
            draggingTween?.Kill();
            draggingTween = transform.LocalRotate(Vector3.zero, 0.18f).SetEase(Ease.Linear);
            _isRotating = false;
        }
    }

    protected override void OnDisabled()
    {
        draggingTween?.Kill();
        transform.localEulerAngles = Vector3.zero;
        _isRotating = false;
    }
}
