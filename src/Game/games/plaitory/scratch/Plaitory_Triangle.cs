using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The reference triangle a perspective mapping takes surface UVs from (signed barycentric weights).</summary>
public sealed class Plaitory_Triangle
{
    public Vector3 v0, v1, v2;
    public Vector2 uv0, uv1, uv2;

    public Plaitory_Triangle(Vector3 v0, Vector3 v1, Vector3 v2, Vector2 uv0, Vector2 uv1, Vector2 uv2) =>
        (this.v0, this.v1, this.v2, this.uv0, this.uv1, this.uv2) = (v0, v1, v2, uv0, uv1, uv2);

    /// <summary>The triangle over a surface of w x h centred on its origin: lower-left, upper-left, upper-right.</summary>
    public static Plaitory_Triangle ForBounds(Vector2 size) => new(
        new Vector3(-size.x / 2, -size.y / 2, 0), new Vector3(-size.x / 2, size.y / 2, 0), new Vector3(size.x / 2, size.y / 2, 0),
        new Vector2(0, 0), new Vector2(0, 1), new Vector2(1, 1));

    /// <summary>The UV at a point of the surface's plane; points outside the triangle extrapolate.</summary>
    public Vector2 GetUV(Vector3 p)
    {
        Vector3 e0 = v0 - p, e1 = v1 - p, e2 = v2 - p;
        Vector3 n = Vector3.Cross(v0 - v1, v0 - v2);
        float area = n.magnitude;
        if (area <= 0) return Vector2.zero;
        static float W(Vector3 n, Vector3 c, float area) => (Vector3.Dot(n, c) < 0 ? -1 : 1) * c.magnitude / area;
        float w0 = W(n, Vector3.Cross(e1, e2), area), w1 = W(n, Vector3.Cross(e2, e0), area), w2 = W(n, Vector3.Cross(e0, e1), area);
        return uv0 * w0 + uv1 * w1 + uv2 * w2;
    }
}
