namespace Glamourette.Engine;

/// <summary>
/// A capsule filling <see cref="size"/>: round ends across the narrow side, standing along
/// <see cref="direction"/>. When the long side is the shorter one it becomes a circle.
/// </summary>
public sealed class CapsuleCollider2D : Collider2D
{
    private Vector2 sizeV = new(0.5f, 1f);
    private CapsuleDirection2D dir;

    public Vector2 size
    {
        get => sizeV;
        set
        {
            sizeV = value;
            Changed();
        }
    }

    public CapsuleDirection2D direction
    {
        get => dir;
        set
        {
            dir = value;
            Changed();
        }
    }

    internal override void BuildShape(Shape2D s, in Placement2D m)
    {
        s.Clear();
        Vector2 c = m.Map(offset);
        float w = MathF.Abs(sizeV.x) * m.ScaleX, h = MathF.Abs(sizeV.y) * m.ScaleY;
        bool vertical = dir == CapsuleDirection2D.Vertical;
        float r = (vertical ? w : h) * 0.5f;
        float half = MathF.Max(0, (vertical ? h : w) * 0.5f - r);
        Vector2 axis = (vertical ? m.ay : m.ax).normalized;
        s.AddLine(c - axis * half);
        if (half > 0) s.AddLine(c + axis * half);
        s.radius = r;
        s.ComputeBounds();
    }
}
