/*
 * Turns a held pointer into a 0 to 1 screen position, from which FollowPointer eases the pupils to
 * a clamped offset. Completing the level stops the following but not the return on release; both
 * need a live leftEye.
 */
using Glamourette.Engine;

namespace PAWSPA;

/// <summary>The pet's pupils follow the finger while it is down and settle back when it lifts.</summary>
public sealed partial class PAWSPA_GameplayScript
{
    public SceneObject? leftEye, leftEye_1, leftEye_2, rightEye, rightEye_1, rightEye_2;
    public float eyesMovementSpeed = 6f;
    public Vector2 resultantVector, differenceVector = new(0.5f, 0.5f);

    private IEnumerable<SceneObject?> Eyes => [leftEye, leftEye_1, leftEye_2, rightEye, rightEye_1, rightEye_2];

    protected override void OnUpdate()
    {
        if (Input.GetMouseButton(0) && Alive(leftEye) && !isLevelCompleted)
        {
            var pointer = Input.mousePosition;
            var screen = Runtime.Current.Scenes.ScreenSize;
            FollowPointer(new Vector2(pointer.x / screen.x, pointer.y / screen.y));
        }
        if (Input.GetMouseButtonUp(0) && Alive(leftEye))
            foreach (var eye in Eyes)
                if (Alive(eye)) eye.transform.LocalMove(Vector3.zero, 0.15f);
    }

    /// <summary>Moves each pupil a step towards the pointer (normalised to the screen), within its clamps.</summary>
    public void FollowPointer(Vector2 normalisedPointer)
    {
        resultantVector = normalisedPointer - differenceVector;
        // Measured from the screen's centre: a pointer at (0.9, 0.5) gives (0.4, 0), clamped to
        // (0.25, 0).
        var target = new Vector3(Math.Clamp(resultantVector.x, -0.25f, 0.25f), Math.Clamp(resultantVector.y, -0.28f, 0.28f), 0);
        // The share of the remaining way covered this frame, about 0.1 at 60 frames a second; the
        // cap at 1 keeps a long frame from overshooting.
        float k = Math.Clamp(Time.deltaTime * eyesMovementSpeed, 0f, 1f);
        foreach (var eye in Eyes)
        {
            if (!Alive(eye)) continue;
            var p = eye.transform.localPosition;
            var n = p + (target - p) * k;
            eye.transform.localPosition = new Vector3(n.x, n.y, 0);
        }
    }
}
