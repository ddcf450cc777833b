using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Follows the first touch and goes back to where it was when the touch ends.</summary>
public sealed partial class Lashique_DragObject : Behaviour, IColliderPointerHandler
{
    public Vector3 iniPos;

    protected override void OnWake() => iniPos = transform.position;

    protected override void OnUpdate()
    {
        if (Input.touchCount < 1) return;
        var phase = Lashique_Utility.getTouched_Phase2D(0);
        if (phase is TouchPhase.Began or TouchPhase.Moved)
        {
            Lashique_AppController.myDragerName = sceneObject.name;
            var p = Lashique_Utility.getPositionVector2();
            transform.position = new Vector3(p.x, p.y, 0f);
        }
        else if (phase == TouchPhase.Ended) transform.position = iniPos;
    }

    /// <summary>A mouse drag over the object: it sits under the pointer.</summary>
    public void OnPointerDragged()
    {
        var p = LashiqueToolRange.PointerWorld();
        transform.position = new Vector3(p.x, p.y, 0f);
    }
}
