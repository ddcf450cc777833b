namespace Glamourette.Engine;

/// <summary>An open chain of points (not filled), optionally thickened by <see cref="edgeRadius"/>.</summary>
public sealed class EdgeCollider2D : Collider2D
{
    private Vector2[] pts = [new(-0.5f, 0), new(0.5f, 0)];
    private float radiusV;

    /// <summary>A copy of the chain; setting copies the given points.</summary>
    public Vector2[] points
    {
        get => (Vector2[])pts.Clone();
        set
        {
            pts = value is null || value.Length == 0 ? [Vector2.zero] : (Vector2[])value.Clone();
            Changed();
        }
    }

    public int pointCount => pts.Length;

    public int edgeCount => Math.Max(0, pts.Length - 1);

    public float edgeRadius
    {
        get => radiusV;
        set
        {
            radiusV = MathF.Max(0, value);
            Changed();
        }
    }

    internal override void BuildShape(Shape2D s, in Placement2D m)
    {
        s.Clear();
        Vector2 o = offset;
        foreach (var p in pts) s.AddLine(m.Map(p + o));
        s.radius = radiusV * m.RadiusScale;
        s.ComputeBounds();
    }
}
