namespace Glamourette.Engine;

/// <summary>A circle around the offset; its radius grows with the larger of the x and y scales.</summary>
public sealed class CircleCollider2D : Collider2D
{
    private float radiusV = 0.5f;

    public float radius
    {
        get => radiusV;
        set
        {
            radiusV = MathF.Max(0, value);
            Changed();
        }
    }

    internal override void BuildShape(Shape2D s, in Placement2D m) =>
        s.SetCircle(m.Map(offset), radiusV * m.RadiusScale);
}
