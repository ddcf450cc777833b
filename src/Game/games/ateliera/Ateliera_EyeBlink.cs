/*
 * Runs two independent cycles on a character's eyes. The blink cycle is a chain of delayed calls:
 * BlinkEyes shows the closed-eye objects and books OpenEyesAgain, which hides them and books the
 * next BlinkEyes. The glance cycle is timed in OnUpdate, which books LoodRandomPlace and
 * LookDefualt; these set isRandomlyLooking and start or stop the Look routine that moves
 * eyeMovementTarget.
 */
using System.Collections;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// Makes a character blink (eyes closed for 0.3 s every 2.3 or 3.3 s) and, when allowed, glance at
/// random points now and then by moving the target the eyes follow (never changing its height).
/// </summary>
public sealed partial class Ateliera_EyeBlink : Behaviour
{
    public SceneObject[] closeObject = [];
    public Transform? eyeMovementTarget;
    public Transform[] randomTargets = [];
    public bool allowEyeMovement;
    public Animator? eyesAnimator;

    public float timer;
    public float blinkEyeTime = 1f;
    public bool startBlinking;
    public bool isRandomlyLooking;
    public float duration;
    public Vector3 nextTarget;
    private Routine? lookRandomly;
    private Transform? newTarget;

    protected override void OnStart()
    {
        if (!Alive(eyesAnimator)) eyesAnimator = GetComponent<Animator>();
        ShowClosed(true);
        startBlinking = true;
        Invoke(nameof(BlinkEyes), 1f);
    }

    private void ShowClosed(bool on)
    {
        foreach (var o in closeObject)
            if (Alive(o)) o.SetActive(on);
    }

    /// <summary>
    /// Opens the gate in OnUpdate, which holds back the glance timer only; the blink chain does not
    /// read this flag.
    /// </summary>
    public void StartBlinking() => startBlinking = true;

    public void BlinkEyes()
    {
        ShowClosed(true);
        Invoke(nameof(OpenEyesAgain), 0.3f);
    }

    public void OpenEyesAgain()
    {
        ShowClosed(false);
        Invoke(nameof(BlinkEyes), Rand.Range(2, 4));
    }

    protected override void OnUpdate()
    {
        if (!startBlinking) return;
        timer += Time.deltaTime;
        if (timer <= blinkEyeTime) return;
        if (allowEyeMovement)
        {
            // Both delays count from now. With an interval of 1 the stop comes after 1.6 s and the
            // start after 2 s, so that stop ends a glance from an earlier round and the new one
            // runs on until a later stop.
            Invoke(nameof(LoodRandomPlace), blinkEyeTime + 1f);
            Invoke(nameof(LookDefualt), 1.6f);
        }
        timer = 0f;
        // Picked after the calls above are booked, so they use the old interval and the next round
        // uses this one.
        blinkEyeTime = Rand.Range(0.7f, 4f);
    }

    public void LoodRandomPlace()
    {
        isRandomlyLooking = true;
        LookRandomly(true);
    }

    public void LookDefualt()
    {
        isRandomlyLooking = false;
        LookRandomly(false);
    }

    public void LookRandomly(bool on)
    {
        // A switched-off object starts no glance, and its running routines are ended instead.
        if (!sceneObject.activeInHierarchy)
        {
            StopAllRoutines();
            return;
        }
        if (on) lookRandomly = StartRoutine(Look(), nameof(Look));
        else if (lookRandomly is not null) StopRoutine(lookRandomly);
    }

    /// <summary>Keeps a look target; nothing reads it.</summary>
    public void SetNewTarget(Transform target) => newTarget = target;

    private IEnumerator Look()
    {
        while (isRandomlyLooking)
        {
            duration = Rand.Range(1.0f, 1.2f);
            if (randomTargets.Length == 0 || !Alive(eyeMovementTarget)) yield break;
            // The upper bound is exclusive, so with 3 targets the index is 0, 1 or 2; the empty
            // array has already left above.
            var pick = randomTargets[Rand.Range(0, randomTargets.Length)];
            // A dead pick leaves nextTarget as it was, so the glance goes to the previous point.
            if (Alive(pick)) nextTarget = pick.position;
            if ((eyeMovementTarget.position - nextTarget).sqrMagnitude < 1e-10f) yield return null;
            var start = eyeMovementTarget.position;
            float elapsed = 0f;
            while (elapsed < duration)
            {
                elapsed += Time.deltaTime;
                float f = Mathx.Clamp01(elapsed / duration);
                // Checked again on each pass because the target may have been destroyed while the
                // routine waited for a frame.
                if (!Alive(eyeMovementTarget)) yield break;
                var p = eyeMovementTarget.position;
                // Moves x and z in a straight line from the start: from 0 to 2, a quarter of the
                // way through, x is 0.5. The clamp makes the last step land exactly on the point,
                // and y is read afresh so height changes made elsewhere survive.
                eyeMovementTarget.position = new Vector3(start.x + (nextTarget.x - start.x) * f, p.y, start.z + (nextTarget.z - start.z) * f);
                yield return null;
            }
            yield return WaitFor.Seconds(Rand.Range(1, 5));
        }
    }
}
