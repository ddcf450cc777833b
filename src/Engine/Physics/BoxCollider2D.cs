/*
 * Keeps a rectangle's size and, when asked for its shape, maps the four corners around the offset
 * through the placement into a polygon.
 */
namespace Glamourette.Engine;

/// <summary>A rectangle of <see cref="size"/> centred on the offset.</summary>
public sealed class BoxCollider2D : Collider2D
{
    private Vector2 sizeV = Vector2.one;

    public Vector2 size
    {
        get => sizeV;
        set
        {
            sizeV = value;
            Changed();
        }
    }

    internal override void BuildShape(Shape2D s, in Placement2D m)
    {
        s.Clear();
        Vector2 h = sizeV * 0.5f, o = offset;
        // Corners go around the outline in order, since a swapped pair would make its edges cross.
        s.AddPoly(m.Map(new Vector2(o.x - h.x, o.y - h.y)));
        s.AddPoly(m.Map(new Vector2(o.x + h.x, o.y - h.y)));
        s.AddPoly(m.Map(new Vector2(o.x + h.x, o.y + h.y)));
        s.AddPoly(m.Map(new Vector2(o.x - h.x, o.y + h.y)));
        s.ComputeBounds();
    }
}
