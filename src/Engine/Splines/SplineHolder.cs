namespace Glamourette.Engine;

/// <summary>A scene's shared spline slot (the curve a deformer would follow); it deforms no mesh.</summary>
public sealed class SplineHolder : Behaviour
{
    public static SplineHolder? Current;

    public Spline? spline;

    protected internal override void OnWake() => Current = this;

    protected internal override void OnDestroyed()
    {
        if (ReferenceEquals(Current, this)) Current = null;
    }
}
