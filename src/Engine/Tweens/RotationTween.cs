/*
 * Startup records the starting rotation, both as Euler angles and as a quaternion, and works out
 * the change in degrees; Render then applies a fraction of that change to the recorded start. The
 * axis-add modes compose quaternions, while the other modes write summed Euler angles. Since
 * Render builds on the recorded start and not on the current rotation, Startup has to come first.
 */
namespace Glamourette.Engine;

/// <summary>Rotation of a transform, world or local, in one of the <see cref="RotateMode"/>s.</summary>
internal sealed class RotationTween : Tween
{
    private readonly Transform transform;
    private readonly Vector3 input;
    private readonly RotateMode mode;
    private readonly bool local;
    private Vector3 startEuler, change;
    private Quaternion startRotation;
    /// <summary>
    /// When set, it replaces the constructor's end value with one computed from the start angles;
    /// Startup reads it, so later changes have no effect.
    /// </summary>
    internal Func<Vector3, Vector3>? endFromStart;

    public RotationTween(Transform transform, Vector3 end, float duration, RotateMode mode, bool local) : base(duration)
    {
        this.transform = transform;
        input = end;
        this.mode = mode;
        this.local = local;
    }

    protected override bool Startup()
    {
        startRotation = local ? transform.localRotation : transform.rotation;
        startEuler = local ? transform.localEulerAngles : transform.eulerAngles;
        Vector3 input = endFromStart is null ? this.input : endFromStart(startEuler);
        switch (mode)
        {
            case RotateMode.Fast when !IsRelative:
                change = new Vector3(
                    Mathx.DeltaAngle(startEuler.x, input.x),
                    Mathx.DeltaAngle(startEuler.y, input.y),
                    Mathx.DeltaAngle(startEuler.z, input.z));
                break;
            case RotateMode.Fast:
            case RotateMode.FastBeyond360:
                // No wrapping here: from 90 to -1080 the change is -1170.
                change = IsRelative ? input : input - startEuler;
                break;
            default:
                change = input;
                break;
        }
        UseDistance(change.magnitude);
        return true;
    }

    protected override void Render(float eased, float linear, int loop)
    {
        // Incremental loops carry on from earlier ones: loop 2 at eased 0.5 gives k = 2.5.
        float k = loop > 0 && Looping == LoopType.Incremental ? loop + eased : eased;
        switch (mode)
        {
            case RotateMode.WorldAxisAdd:
                // Angles are scaled before conversion, so a change of 720 still makes two turns.
                // The side of the product decides whose axes are used.
                SetRotation(Quaternion.Euler(change * k) * startRotation);
                break;
            case RotateMode.LocalAxisAdd:
                SetRotation(startRotation * Quaternion.Euler(change * k));
                break;
            default:
                Vector3 e = startEuler + change * k;
                if (local) transform.localEulerAngles = e;
                else transform.eulerAngles = e;
                break;
        }
    }

    private void SetRotation(Quaternion q)
    {
        if (local) transform.localRotation = q;
        else transform.rotation = q;
    }
}
