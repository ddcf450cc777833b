namespace Glamourette.Engine;

/// <summary>A filled outline of points (convex or not) in local units, moved by the offset.</summary>
public sealed class PolygonCollider2D : Collider2D
{
    private Vector2[] pts = [new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0.5f, 0.5f), new(-0.5f, 0.5f)];

    /// <summary>A copy of the outline; setting copies the given points.</summary>
    public Vector2[] points
    {
        get => (Vector2[])pts.Clone();
        set
        {
            pts = value is null ? [] : (Vector2[])value.Clone();
            Changed();
        }
    }

    public int pathCount => 1;

    public Vector2[] GetPath(int index) => index == 0 ? points : throw new ArgumentOutOfRangeException(nameof(index));

    public void SetPath(int index, Vector2[] path)
    {
        if (index != 0) throw new ArgumentOutOfRangeException(nameof(index), "only one path is kept");
        points = path;
    }

    public int GetTotalPointCount() => pts.Length;

    internal override void BuildShape(Shape2D s, in Placement2D m)
    {
        s.Clear();
        Vector2 o = offset;
        if (pts.Length >= 3) foreach (var p in pts) s.AddPoly(m.Map(p + o));
        else foreach (var p in pts) s.AddLine(m.Map(p + o));
        s.ComputeBounds();
    }
}
