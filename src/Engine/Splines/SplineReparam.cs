namespace Glamourette.Engine;

/// <summary>The length reparameterisation of a spline: parameter at a length and back.</summary>
public sealed class SplineReparam
{
    public Spline? spline { get; private set; }

    public void Init(Spline target)
    {
        spline = target;
        target.Invalidate();
    }

    public float ParameterAtLength(float length) => spline?.ParameterAtLength(length) ?? 0f;

    public float LengthAtParameter(float t) => spline?.LengthAtParameter(t) ?? 0f;

    public float Length => spline?.Length ?? 0f;
}
