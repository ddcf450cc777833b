using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// A nail tool the finger takes by a touch on its collider (unless <see cref="isDone"/>): held, it
/// grows to (<see cref="x"/>, <see cref="y"/>) and follows the touch at the offset it was taken at;
/// let go, it stays where it is and its own size comes back.
/// </summary>
public sealed class Manicura_DragAnim : Behaviour
{
    public bool detected;
    public Vector2 offset;
    public Vector3 initialPosition;
    public Vector3 camInitailPos;
    public float animTime;
    public Vector3 initialScale = Vector3.one;
    public bool goToInitial = true;
    public float x = 1f, y = 1f;
    public bool isDone;

    protected override void OnWake()
    {
        initialPosition = transform.position;
        initialScale = transform.localScale;
        isDone = false;
        goToInitial = true;
    }

    protected override void OnUpdate()
    {
        if (!detected)
        {
            animTime += Time.deltaTime;
            if (!isDone && Manicura_Utility.isClicked_2D(sceneObject))
            {
                transform.localScale = new Vector3(x, y, 1);
                var touch = Manicura_Utility.getPositionVector2();
                offset = new Vector2(transform.position.x - touch.x, transform.position.y - touch.y);
                detected = true;
            }
            return;
        }
        var phase = Manicura_Utility.getTouched_Phase2D(0);
        if (Input.touchCount == 0 || phase is TouchPhase.Ended or TouchPhase.Canceled)
        {
            detected = false;
            transform.localScale = initialScale;
            return;
        }
        var p = Manicura_Utility.getPositionVector2();
        transform.position = new Vector3(p.x + offset.x, p.y + offset.y, transform.position.z);
    }
}
