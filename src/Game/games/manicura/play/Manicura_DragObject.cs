using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// An object that jumps to wherever the screen is touched and goes back to where it was made when
/// the touch ends; dragged on its own collider, it follows the pointer.
/// </summary>
public sealed partial class Manicura_DragObject : Behaviour, IColliderPointerHandler
{
    public Vector3 iniPos;

    protected override void OnWake() => iniPos = transform.position;

    private static Vector3 World(Vector2 screen)
    {
        var w = TouchHelperSet.ToWorld(screen);
        return new Vector3(w.x, w.y, 0);
    }

    protected override void OnUpdate()
    {
        if (Input.touchCount == 0) return;
        var touch = Input.GetTouch(0);
        if (touch.phase is TouchPhase.Began or TouchPhase.Moved) transform.position = World(touch.position);
        else if (touch.phase == TouchPhase.Ended) transform.position = iniPos;
    }

    public void OnPointerDragged() => transform.position = World(Input.mousePosition);
}
