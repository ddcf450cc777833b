using Glamourette.Engine;

namespace Glamourette.Benchmarks.OldArt;

/// <summary>
/// A shape made of contours of lines and quadratic/cubic bezier curves, in canvas units
/// (y down from the top). Contours running the same way add up (their union is filled);
/// a contour running the other way cuts a hole (<see cref="Reversed"/> makes one).
/// The factories (<see cref="Circle"/>, <see cref="RoundRect"/>, ...) all run clockwise on screen.
/// </summary>
public sealed class VectorPath
{
    private enum Op : byte { Move, Line, Quad, Cubic, Close }

    private readonly List<Op> ops = new();
    private readonly List<Vector2> pts = new();
    private Vector2 start, current;
    private bool open;

    public bool IsEmpty => ops.Count == 0;

    public VectorPath MoveTo(float x, float y)
    {
        start = current = new Vector2(x, y);
        ops.Add(Op.Move);
        pts.Add(current);
        open = true;
        return this;
    }

    public VectorPath LineTo(float x, float y)
    {
        EnsureOpen();
        current = new Vector2(x, y);
        ops.Add(Op.Line);
        pts.Add(current);
        return this;
    }

    public VectorPath QuadTo(float cx, float cy, float x, float y)
    {
        EnsureOpen();
        ops.Add(Op.Quad);
        pts.Add(new Vector2(cx, cy));
        current = new Vector2(x, y);
        pts.Add(current);
        return this;
    }

    public VectorPath CubicTo(float c1x, float c1y, float c2x, float c2y, float x, float y)
    {
        EnsureOpen();
        ops.Add(Op.Cubic);
        pts.Add(new Vector2(c1x, c1y));
        pts.Add(new Vector2(c2x, c2y));
        current = new Vector2(x, y);
        pts.Add(current);
        return this;
    }

    public VectorPath Close()
    {
        if (!open) return this;
        ops.Add(Op.Close);
        current = start;
        open = false;
        return this;
    }

    /// <summary>An elliptical arc around a centre from <paramref name="startDeg"/> sweeping <paramref name="sweepDeg"/>
    /// (degrees, 0 = right, positive = clockwise on screen); starts a contour if none is open, else joins with a line.</summary>
    public VectorPath Arc(float cx, float cy, float rx, float ry, float startDeg, float sweepDeg)
    {
        int pieces = Math.Max(1, (int)MathF.Ceiling(MathF.Abs(sweepDeg) / 90f));
        float step = sweepDeg / pieces * MathF.PI / 180f;
        float a = startDeg * MathF.PI / 180f;
        float k = 4f / 3f * MathF.Tan(step / 4f);
        float x0 = cx + rx * MathF.Cos(a), y0 = cy + ry * MathF.Sin(a);
        if (open) LineTo(x0, y0); else MoveTo(x0, y0);
        for (int i = 0; i < pieces; i++)
        {
            float b = a + step;
            float ca = MathF.Cos(a), sa = MathF.Sin(a), cb = MathF.Cos(b), sb = MathF.Sin(b);
            CubicTo(cx + rx * (ca - k * sa), cy + ry * (sa + k * ca),
                    cx + rx * (cb + k * sb), cy + ry * (sb - k * cb),
                    cx + rx * cb, cy + ry * sb);
            a = b;
        }
        return this;
    }

    /// <summary>Adds every contour of another path (an open contour here stays open).</summary>
    public VectorPath Append(VectorPath other)
    {
        ops.AddRange(other.ops);
        pts.AddRange(other.pts);
        open = other.open;
        start = other.start;
        current = other.current;
        return this;
    }

    /// <summary>A copy with every point moved through a transform.</summary>
    public VectorPath Transformed(Matrix2D m)
    {
        var p = new VectorPath();
        p.ops.AddRange(ops);
        foreach (var v in pts) p.pts.Add(m.Apply(v));
        p.open = open;
        p.start = m.Apply(start);
        p.current = m.Apply(current);
        return p;
    }

    /// <summary>A copy with every contour running the other way (a hole when appended to a shape).</summary>
    public VectorPath Reversed()
    {
        var result = new VectorPath();
        foreach (var c in Flatten(Matrix2D.Identity, 0.1f))
        {
            var xy = c.Points;
            int n = xy.Length / 2;
            result.MoveTo(xy[2 * (n - 1)], xy[2 * (n - 1) + 1]);
            for (int i = n - 2; i >= 0; i--) result.LineTo(xy[2 * i], xy[2 * i + 1]);
            if (c.Closed) result.Close();
        }
        return result;
    }

    /// <summary>The box around the control points (contains the curve).</summary>
    public Rect Bounds
    {
        get
        {
            if (pts.Count == 0) return new Rect(0, 0, 0, 0);
            float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
            foreach (var p in pts)
            {
                x0 = MathF.Min(x0, p.x); y0 = MathF.Min(y0, p.y);
                x1 = MathF.Max(x1, p.x); y1 = MathF.Max(y1, p.y);
            }
            return new Rect(x0, y0, x1 - x0, y1 - y0);
        }
    }

    /// <summary>A flattened contour: x,y pairs in device pixels.</summary>
    public readonly record struct Contour(float[] Points, bool Closed);

    /// <summary>Flattens the curves into polylines after transforming, within <paramref name="tolerance"/> device pixels.</summary>
    public List<Contour> Flatten(Matrix2D m, float tolerance = 0.2f)
    {
        var result = new List<Contour>();
        var cur = new List<float>();
        bool closed = false;
        Vector2 last = default;
        int pi = 0;
        void Flush()
        {
            if (cur.Count >= 4) result.Add(new Contour(cur.ToArray(), closed));
            cur.Clear();
            closed = false;
        }
        void Add(Vector2 v)
        {
            cur.Add(v.x);
            cur.Add(v.y);
        }
        foreach (var op in ops)
        {
            switch (op)
            {
                case Op.Move:
                    Flush();
                    last = m.Apply(pts[pi++]);
                    Add(last);
                    break;
                case Op.Line:
                    last = m.Apply(pts[pi++]);
                    Add(last);
                    break;
                case Op.Quad:
                {
                    Vector2 c = m.Apply(pts[pi++]), e = m.Apply(pts[pi++]);
                    float dd = (last - c * 2 + e).magnitude;
                    int n = Math.Clamp((int)MathF.Ceiling(MathF.Sqrt(dd / (4 * tolerance))), 1, 200);
                    for (int i = 1; i <= n; i++)
                    {
                        float t = i / (float)n, u = 1 - t;
                        Add(last * (u * u) + c * (2 * u * t) + e * (t * t));
                    }
                    last = e;
                    break;
                }
                case Op.Cubic:
                {
                    Vector2 c1 = m.Apply(pts[pi++]), c2 = m.Apply(pts[pi++]), e = m.Apply(pts[pi++]);
                    float dd = MathF.Max((last - c1 * 2 + c2).magnitude, (c1 - c2 * 2 + e).magnitude);
                    int n = Math.Clamp((int)MathF.Ceiling(MathF.Sqrt(0.75f * dd / tolerance)), 1, 300);
                    for (int i = 1; i <= n; i++)
                    {
                        float t = i / (float)n, u = 1 - t;
                        Add(last * (u * u * u) + c1 * (3 * u * u * t) + c2 * (3 * u * t * t) + e * (t * t * t));
                    }
                    last = e;
                    break;
                }
                case Op.Close:
                    closed = true;
                    Flush();
                    break;
            }
        }
        Flush();
        return result;
    }

    private void EnsureOpen()
    {
        if (!open) MoveTo(current.x, current.y);
    }

    // ------------------------------------------------------------------ shapes

    public static VectorPath Circle(float cx, float cy, float r) => Ellipse(cx, cy, r, r);

    public static VectorPath Ellipse(float cx, float cy, float rx, float ry) =>
        new VectorPath().Arc(cx, cy, rx, ry, 0, 360).Close();

    public static VectorPath Rectangle(float x, float y, float w, float h) =>
        new VectorPath().MoveTo(x, y).LineTo(x + w, y).LineTo(x + w, y + h).LineTo(x, y + h).Close();

    public static VectorPath RoundRect(float x, float y, float w, float h, float r) => RoundRect(x, y, w, h, r, r, r, r);

    /// <summary>A rectangle with its own radius per corner (top-left, top-right, bottom-right, bottom-left).</summary>
    public static VectorPath RoundRect(float x, float y, float w, float h, float tl, float tr, float br, float bl)
    {
        float lim = MathF.Min(w, h) / 2;
        tl = MathF.Min(tl, lim); tr = MathF.Min(tr, lim); br = MathF.Min(br, lim); bl = MathF.Min(bl, lim);
        var p = new VectorPath().MoveTo(x + tl, y).LineTo(x + w - tr, y);
        if (tr > 0) p.Arc(x + w - tr, y + tr, tr, tr, -90, 90);
        p.LineTo(x + w, y + h - br);
        if (br > 0) p.Arc(x + w - br, y + h - br, br, br, 0, 90);
        p.LineTo(x + bl, y + h);
        if (bl > 0) p.Arc(x + bl, y + h - bl, bl, bl, 90, 90);
        p.LineTo(x, y + tl);
        if (tl > 0) p.Arc(x + tl, y + tl, tl, tl, 180, 90);
        return p.Close();
    }

    /// <summary>A closed polygon through x,y pairs.</summary>
    public static VectorPath Polygon(params float[] xy)
    {
        var p = new VectorPath().MoveTo(xy[0], xy[1]);
        for (int i = 2; i + 1 < xy.Length; i += 2) p.LineTo(xy[i], xy[i + 1]);
        return p.Close();
    }

    /// <summary>An open polyline through x,y pairs (for strokes).</summary>
    public static VectorPath Polyline(params float[] xy)
    {
        var p = new VectorPath().MoveTo(xy[0], xy[1]);
        for (int i = 2; i + 1 < xy.Length; i += 2) p.LineTo(xy[i], xy[i + 1]);
        return p;
    }

    public static VectorPath Line(float x0, float y0, float x1, float y1) => new VectorPath().MoveTo(x0, y0).LineTo(x1, y1);

    /// <summary>A smooth curve through points (Catmull-Rom turned into cubics), closed or open.</summary>
    public static VectorPath Smooth(bool closed, params float[] xy)
    {
        int n = xy.Length / 2;
        Vector2 P(int i)
        {
            if (closed) i = ((i % n) + n) % n; else i = Math.Clamp(i, 0, n - 1);
            return new Vector2(xy[2 * i], xy[2 * i + 1]);
        }
        var p = new VectorPath().MoveTo(xy[0], xy[1]);
        int segs = closed ? n : n - 1;
        for (int i = 0; i < segs; i++)
        {
            Vector2 p0 = P(i - 1), p1 = P(i), p2 = P(i + 1), p3 = P(i + 2);
            Vector2 c1 = p1 + (p2 - p0) / 6f, c2 = p2 - (p3 - p1) / 6f;
            p.CubicTo(c1.x, c1.y, c2.x, c2.y, p2.x, p2.y);
        }
        return closed ? p.Close() : p;
    }

    /// <summary>A star with rounded-looking tips when <paramref name="inner"/> is generous; first tip straight up.</summary>
    public static VectorPath Star(float cx, float cy, float outer, float inner, int tips = 5, float rotationDeg = 0, float roundness = 0)
    {
        var p = new VectorPath();
        int n = tips * 2;
        var v = new Vector2[n];
        for (int i = 0; i < n; i++)
        {
            float a = (rotationDeg - 90 + i * 180f / tips) * MathF.PI / 180f;
            float r = (i & 1) == 0 ? outer : inner;
            v[i] = new Vector2(cx + r * MathF.Cos(a), cy + r * MathF.Sin(a));
        }
        if (roundness <= 0)
        {
            p.MoveTo(v[0].x, v[0].y);
            for (int i = 1; i < n; i++) p.LineTo(v[i].x, v[i].y);
            return p.Close();
        }
        // Round every corner by cutting it and bridging the cut with a quadratic through the corner.
        Vector2 Cut(int i, int toward, float k) => Vector2.LerpUnclamped(v[i], v[(toward + n) % n], k);
        float kTip = roundness * 0.35f, kIn = roundness * 0.2f;
        var s0 = Cut(0, n - 1, kTip);
        p.MoveTo(s0.x, s0.y);
        for (int i = 0; i < n; i++)
        {
            float k = (i & 1) == 0 ? kTip : kIn;
            var a = Cut(i, i + 1, k);
            p.QuadTo(v[i].x, v[i].y, a.x, a.y);
            int j = (i + 1) % n;
            float kj = (j & 1) == 0 ? kTip : kIn;
            var b = Cut(j, i, kj);
            p.LineTo(b.x, b.y);
        }
        return p.Close();
    }

    /// <summary>A plump heart centred on (cx, cy), <paramref name="size"/> wide.</summary>
    public static VectorPath Heart(float cx, float cy, float size)
    {
        float s = size / 2;
        float top = cy - s * 0.55f;
        return new VectorPath()
            .MoveTo(cx, top + s * 0.18f)
            .CubicTo(cx + s * 0.2f, top - s * 0.42f, cx + s * 1.08f, top - s * 0.38f, cx + s * 0.98f, top + s * 0.42f)
            .CubicTo(cx + s * 0.9f, top + s * 0.95f, cx + s * 0.35f, top + s * 1.25f, cx, top + s * 1.62f)
            .CubicTo(cx - s * 0.35f, top + s * 1.25f, cx - s * 0.9f, top + s * 0.95f, cx - s * 0.98f, top + s * 0.42f)
            .CubicTo(cx - s * 1.08f, top - s * 0.38f, cx - s * 0.2f, top - s * 0.42f, cx, top + s * 0.18f)
            .Close();
    }

    /// <summary>A four-pointed sparkle (concave diamond) centred on (cx, cy).</summary>
    public static VectorPath Sparkle(float cx, float cy, float r, float waist = 0.18f)
    {
        float w = r * waist;
        return new VectorPath()
            .MoveTo(cx, cy - r)
            .QuadTo(cx + w, cy - w, cx + r, cy)
            .QuadTo(cx + w, cy + w, cx, cy + r)
            .QuadTo(cx - w, cy + w, cx - r, cy)
            .QuadTo(cx - w, cy - w, cx, cy - r)
            .Close();
    }

    /// <summary>A capsule (stadium) between two points with a radius.</summary>
    public static VectorPath Capsule(float x0, float y0, float x1, float y1, float r)
    {
        float ang = MathF.Atan2(y1 - y0, x1 - x0) * 180f / MathF.PI;
        return new VectorPath().Arc(x1, y1, r, r, ang - 90, 180).Arc(x0, y0, r, r, ang + 90, 180).Close();
    }

    /// <summary>A rounded petal/teardrop from a base point to a tip, <paramref name="width"/> at its widest.</summary>
    public static VectorPath Petal(float bx, float by, float tx, float ty, float width)
    {
        float dx = tx - bx, dy = ty - by;
        float len = MathF.Sqrt(dx * dx + dy * dy);
        if (len < 1e-4f) return Circle(bx, by, width / 2);
        float nx = -dy / len * width * 0.5f, ny = dx / len * width * 0.5f;
        return new VectorPath()
            .MoveTo(bx, by)
            .CubicTo(bx + dx * 0.1f + nx * 1.3f, by + dy * 0.1f + ny * 1.3f, bx + dx * 0.85f + nx * 1.2f, by + dy * 0.85f + ny * 1.2f, tx, ty)
            .CubicTo(bx + dx * 0.85f - nx * 1.2f, by + dy * 0.85f - ny * 1.2f, bx + dx * 0.1f - nx * 1.3f, by + dy * 0.1f - ny * 1.3f, bx, by)
            .Close();
    }
}
