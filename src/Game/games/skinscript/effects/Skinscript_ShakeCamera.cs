/*
 * Moves its object to random offsets around a remembered position until shakeTime runs out, then
 * restores it. OnShakeCamera sets the values and starts the routine, replacing one still running.
 */
using System.Collections;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Shakes its object (the camera) around where it stood for a while, then puts it back.</summary>
public sealed partial class Skinscript_ShakeCamera : Behaviour
{
    public static Skinscript_ShakeCamera? instance;

    public float shakeTime;
    public float shakeIntensity;

    private bool shaking;
    private Vector3 start;

    public Skinscript_ShakeCamera() => instance = this;

    public void OnShakeCamera(float time, float intensity)
    {
        shakeTime = time;
        shakeIntensity = intensity;
        if (shaking)
        {
            StopRoutine(nameof(ShakeByPosition));
            // Puts the object back first, or the new run would record a shaken position as its
            // start.
            transform.position = start;
        }
        StartRoutine(ShakeByPosition(), nameof(ShakeByPosition));
    }

    private IEnumerator ShakeByPosition()
    {
        shaking = true;
        start = transform.position;
        while (shakeTime > 0f)
        {
            // Offsets from start, not from the current position, so the shakes do not add up to a
            // drift.
            transform.position = start + Rand.insideUnitSphere * shakeIntensity;
            shakeTime -= Time.deltaTime;
            yield return null;
        }
        transform.position = start;
        shaking = false;
    }
}
