using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// Draws the outline of every 2D collider shape on its object with lines made from
/// <see cref="linePrefab"/> (or plain lines when there is none), each line a child of the collider's
/// object at the collider's offset.
/// </summary>
public sealed partial class Outliner : Behaviour
{
    /// <summary>A template object carrying a line renderer.</summary>
    public SceneObject? linePrefab;
    public int circleCornerCount = 36;
    public float edgeLineOffset = 0.1f;

    /// <summary>The lines made, in the order of the shapes.</summary>
    public readonly List<LineRenderer> lines = new();

    protected override void OnStart()
    {
        foreach (var collider in GetComponents<Collider2D>())
            if (Alive(collider)) Outline(collider);
    }

    private void Outline(Collider2D collider)
    {
        switch (collider)
        {
            case BoxCollider2D box:
                MakeLine(collider, BoxPoints(box.size), closed: true);
                break;
            case CircleCollider2D circle:
                MakeLine(collider, CirclePoints(circle.radius, circleCornerCount), closed: true);
                break;
            case PolygonCollider2D polygon:
                for (int p = 0; p < polygon.pathCount; p++) MakeLine(collider, polygon.GetPath(p), closed: true);
                break;
            case EdgeCollider2D edge:
            {
                var line = MakeLine(collider, edge.points, closed: false);
                line.widthMultiplier += edge.edgeRadius;
                line.transform.localPosition += new Vector3(0, edgeLineOffset, 0);
                break;
            }
            case CapsuleCollider2D capsule:
                MakeLine(collider, CapsulePoints(capsule.size, capsule.direction, circleCornerCount), closed: true);
                break;
        }
    }

    private LineRenderer MakeLine(Collider2D collider, Vector2[] points, bool closed)
    {
        SceneObject obj;
        if (Alive(linePrefab))
        {
            obj = Instantiate(linePrefab, collider.transform);
            if (!obj.activeSelf) obj.SetActive(true);
        }
        else
        {
            obj = new SceneObject("Outline");
            obj.transform.SetParent(collider.transform, false);
        }
        var line = obj.GetComponent<LineRenderer>() ?? obj.AddComponent<LineRenderer>();
        var t = obj.transform;
        t.localPosition = new Vector3(collider.offset.x, collider.offset.y, 0);
        t.localRotation = Quaternion.identity;
        t.localScale = Vector3.one;
        line.useWorldSpace = false;
        line.loop = closed;
        var positions = new Vector3[points.Length];
        for (int i = 0; i < points.Length; i++) positions[i] = new Vector3(points[i].x, points[i].y, 0);
        line.SetPositions(positions);
        lines.Add(line);
        return line;
    }

    /// <summary>The four corners of a box of this size, around its centre.</summary>
    public static Vector2[] BoxPoints(Vector2 size)
    {
        float w = size.x / 2f, h = size.y / 2f;
        return [new(-w, -h), new(-w, h), new(w, h), new(w, -h)];
    }

    /// <summary><paramref name="count"/> points on the circle; point i at angle −2π·i/count, as (sin, cos).</summary>
    public static Vector2[] CirclePoints(float radius, int count)
    {
        count = Math.Max(3, count);
        var pts = new Vector2[count];
        for (int i = 0; i < count; i++)
        {
            float a = -2f * MathF.PI * i / count;
            pts[i] = new Vector2(MathF.Sin(a) * radius, MathF.Cos(a) * radius);
        }
        return pts;
    }

    /// <summary>
    /// A closed outline of count + 2 points: two half circles of the capsule's width, centred at the
    /// ends of its straight part, joined by its two straight sides.
    /// </summary>
    public static Vector2[] CapsulePoints(Vector2 size, CapsuleDirection2D direction, int count)
    {
        bool vertical = direction == CapsuleDirection2D.Vertical;
        float width = vertical ? size.x : size.y;
        float length = vertical ? size.y : size.x;
        float r = width / 2f;
        float half = MathF.Max(0f, length - width) / 2f;
        int steps = Math.Max(2, count / 2);
        var pts = new Vector2[(steps + 1) * 2];
        int n = 0;
        // the top (or right) end: from one side over the end to the other side
        for (int k = 0; k <= steps; k++)
        {
            float a = MathF.PI * k / steps;
            pts[n++] = new Vector2(r * MathF.Cos(a), half + r * MathF.Sin(a));
        }
        for (int k = 0; k <= steps; k++)
        {
            float a = MathF.PI + MathF.PI * k / steps;
            pts[n++] = new Vector2(r * MathF.Cos(a), -half + r * MathF.Sin(a));
        }
        if (!vertical)
            for (int i = 0; i < pts.Length; i++) pts[i] = new Vector2(pts[i].y, pts[i].x);
        return pts;
    }
}
