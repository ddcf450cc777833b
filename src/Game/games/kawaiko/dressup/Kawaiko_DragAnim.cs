/*
 * Each frame checks for a press on the sticker, then moves it with the touch until that ends, when
 * it drops where it is and regains the scale stored in OnWake.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>A sticker that grows a little and follows the finger while dragged.</summary>
public sealed class Kawaiko_DragAnim : Behaviour
{
    public bool detected;
    public Vector2 offset;
    public Vector3 initialPosition, initialScale;
    public bool goToInitial = true;
    public float x = 1f, y = 1f;
    public bool isDone;
    public float animTime;
    public Vector3 camInitailPos;

    protected override void OnWake()
    {
        initialPosition = transform.position;
        initialScale = transform.localScale;
    }

    protected override void OnUpdate()
    {
        if (Kawaiko_Utility.isClicked_2D(sceneObject) && !isDone)
        {
            transform.localScale = new Vector3(x, y, 1);
            var p = transform.position;
            // Keeps the grip point: with the sticker at x 5 and the finger at 4 the offset is 1,
            // so moving the finger to 6 puts the sticker at 7 without a jump.
            offset = new Vector2(p.x, p.y) - Kawaiko_Utility.getPositionVector2();
            detected = true;
        }
        if (!detected) return;
        animTime += Time.deltaTime;
        var at = Kawaiko_Utility.getPositionVector2();
        transform.position = new Vector3(at.x + offset.x, at.y + offset.y, transform.position.z);
        int phase = Kawaiko_Utility.getTouched_Phase2D(0);
        // Having no touches left also ends the drag, even if no Ended phase was seen.
        if (phase is (int)TouchPhase.Ended or (int)TouchPhase.Canceled || Input.touchCount == 0)
        {
            detected = false;
            transform.localScale = initialScale;
        }
    }
}
