/*
 * Turns a list of points into one textured quad per segment. Callers set the points through
 * positionCount, SetPosition or SetPositions; OnDraw then measures the whole line and walks it
 * again, using the distance covered so far to pick widths, colour and texture coordinates. The
 * quads go to the sink as world points, so local points are mapped to world space first.
 */
namespace Glamourette.Engine;

/// <summary>
/// A strip through a list of points (world space unless told otherwise), as wide as its widths
/// lerped along its length and coloured from its start to its end colour, flat in the x-y
/// plane. Its texture is its material's main texture (plain colour without one).
/// </summary>
public class LineRenderer : Renderer
{
    private Vector3[] points = new Vector3[2];
    private int count = 2;

    public bool useWorldSpace { get; set; } = true;
    public bool loop { get; set; }
    public float startWidth { get; set; } = 1f;
    public float endWidth { get; set; } = 1f;
    public float widthMultiplier { get; set; } = 1f;
    public Color startColor { get; set; } = Color.white;
    public Color endColor { get; set; } = Color.white;
    public LineTextureMode textureMode { get; set; }

    public int positionCount
    {
        get => count;
        set
        {
            count = Math.Max(0, value);
            // Growth at least doubles the array: going from 2 to 3 points allocates 4. Shrinking
            // keeps it, so points beyond the count reappear if the count rises again.
            if (points.Length < count) Array.Resize(ref points, Math.Max(count, points.Length * 2));
        }
    }

    public void SetPosition(int index, Vector3 position)
    {
        if ((uint)index >= (uint)count) throw new ArgumentOutOfRangeException(nameof(index), $"line has {count} points");
        points[index] = position;
    }

    public Vector3 GetPosition(int index) =>
        (uint)index < (uint)count ? points[index] : throw new ArgumentOutOfRangeException(nameof(index), $"line has {count} points");

    public void SetPositions(Vector3[] positions)
    {
        positionCount = positions.Length;
        Array.Copy(positions, points, positions.Length);
    }

    public int GetPositions(Vector3[] output)
    {
        int n = Math.Min(output.Length, count);
        Array.Copy(points, output, n);
        return n;
    }

    public override Bounds bounds
    {
        get
        {
            if (count == 0) return new Bounds(transform.position, Vector3.zero);
            Affine3 m = Affine3.WorldOf(transform);
            Vector3 W(int i) => useWorldSpace ? points[i] : m.MultiplyPoint(points[i]);
            var b = new Bounds(W(0), Vector3.zero);
            for (int i = 1; i < count; i++) b.Encapsulate(W(i));
            // Expand adds half the widest width on each side, matching the half-width offsets used
            // in OnDraw.
            b.Expand(MathF.Max(startWidth, endWidth) * widthMultiplier);
            return b;
        }
    }

    protected internal override void OnDraw(DrawSink sink)
    {
        int n = count;
        if (n < 2) return;
        Material? mat = sharedMaterial;
        Texture2D? tex = mat is not null && Alive(mat.mainTexture) ? mat.mainTexture : null;
        Color matColor = mat?.color ?? Color.white;
        // Must come before the quads, since WorldQuad reads the effects and hue shift this sets on
        // the sink.
        sink.UseMaterial(mat);
        // A loop has one more segment, joining the last point to point 0 through the modulo: 3
        // points give 3 segments instead of 2.
        int segments = loop ? n : n - 1;
        float total = 0;
        for (int i = 0; i < segments; i++) total += Vector3.Distance(World(sink, i), World(sink, (i + 1) % n));
        if (total <= 0) return;
        float along = 0;
        for (int i = 0; i < segments; i++)
        {
            Vector3 a = World(sink, i), b = World(sink, (i + 1) % n);
            float len = Vector3.Distance(a, b);
            // Repeated points give no direction to build a width from, so their segment is
            // skipped.
            if (len <= 0) continue;
            float t0 = along / total, t1 = (along + len) / total;
            Vector2 dir = new Vector2(b.x - a.x, b.y - a.y).normalized;
            var normal = new Vector3(-dir.y, dir.x, 0);
            float w0 = Mathx.LerpUnclamped(startWidth, endWidth, t0) * widthMultiplier * 0.5f;
            float w1 = Mathx.LerpUnclamped(startWidth, endWidth, t1) * widthMultiplier * 0.5f;
            // Segments of length 2 and 6 span u 0..0.25 and 0.25..1 when stretched, but 0..2 and
            // 2..8 when tiled.
            float u0 = textureMode == LineTextureMode.Tile ? along : t0, u1 = textureMode == LineTextureMode.Tile ? along + len : t1;
            Color tint = Color.LerpUnclamped(startColor, endColor, (t0 + t1) * 0.5f) * matColor;
            sink.WorldQuad(tex, a - normal * w0, b - normal * w1, b + normal * w1, a + normal * w0,
                new Vector2(u0, 0), new Vector2(u1, 0), new Vector2(u1, 1), new Vector2(u0, 1), tint);
            along += len;
        }
    }

    private Vector3 World(DrawSink sink, int i) => useWorldSpace ? points[i] : sink.LocalToWorld(points[i]);

    internal override void ResetAfterClone()
    {
        base.ResetAfterClone();
        // Gives this line its own array, so SetPosition on it cannot move the points of another
        // line sharing the old one.
        points = (Vector3[])points.Clone();
    }
}
