namespace Glamourette.Engine;

/// <summary>
/// A smooth curve through control points (Catmull-Rom, ends clamped), in its object's local
/// space; positions and tangents are given in world space. The parameter runs from 0 at the first
/// point to 1 at the last, one equal share per segment. <see cref="Length"/> and the conversions
/// between length and parameter come from a table of samples rebuilt when the points change.
/// </summary>
public sealed class Spline : Component
{
    public const int SamplesPerSegment = 24;

    private List<Vector3> points = new();
    private float[]? lengths;
    private float[]? parameters;

    /// <summary>The control points in local space (a copy; set <see cref="SetPoints"/> to change them).</summary>
    public IReadOnlyList<Vector3> Points => points;

    public int Count => points.Count;

    public void SetPoints(IEnumerable<Vector3> local)
    {
        points = local.ToList();
        lengths = null;
        parameters = null;
    }

    /// <summary>The local point at parameter t (clamped to 0..1).</summary>
    public Vector3 LocalPoint(float t)
    {
        if (points.Count == 0) return Vector3.zero;
        if (points.Count == 1) return points[0];
        var (i, u) = Segment(t);
        Vector3 p0 = points[Math.Max(0, i - 1)], p1 = points[i], p2 = points[i + 1], p3 = points[Math.Min(points.Count - 1, i + 2)];
        float u2 = u * u, u3 = u2 * u;
        return 0.5f * ((2f * p1) + (-p0 + p2) * u + (2f * p0 - 5f * p1 + 4f * p2 - p3) * u2 + (-p0 + 3f * p1 - 3f * p2 + p3) * u3);
    }

    /// <summary>The local derivative at parameter t (per unit of the segment's own parameter).</summary>
    public Vector3 LocalTangent(float t)
    {
        if (points.Count < 2) return Vector3.right;
        var (i, u) = Segment(t);
        Vector3 p0 = points[Math.Max(0, i - 1)], p1 = points[i], p2 = points[i + 1], p3 = points[Math.Min(points.Count - 1, i + 2)];
        float u2 = u * u;
        var d = 0.5f * ((-p0 + p2) + 2f * (2f * p0 - 5f * p1 + 4f * p2 - p3) * u + 3f * (-p0 + 3f * p1 - 3f * p2 + p3) * u2);
        return d.sqrMagnitude > 1e-12f ? d : p2 - p1;
    }

    public Vector3 GetPoint(float t) => transform.TransformPoint(LocalPoint(t));

    /// <summary>The unit direction of travel at parameter t, in world space.</summary>
    public Vector3 GetTangent(float t)
    {
        var d = transform.TransformDirection(LocalTangent(t));
        return d.sqrMagnitude > 1e-12f ? d.normalized : Vector3.right;
    }

    /// <summary>World length of the whole curve.</summary>
    public float Length
    {
        get
        {
            Build();
            return lengths![^1];
        }
    }

    /// <summary>The parameter at a world length along the curve (clamped).</summary>
    public float ParameterAtLength(float length)
    {
        Build();
        var l = lengths!;
        if (length <= 0) return 0;
        if (length >= l[^1]) return 1;
        int hi = Array.BinarySearch(l, length);
        if (hi >= 0) return parameters![hi];
        hi = ~hi;
        int lo = hi - 1;
        float f = (length - l[lo]) / Math.Max(1e-9f, l[hi] - l[lo]);
        return parameters![lo] + (parameters[hi] - parameters[lo]) * f;
    }

    /// <summary>The world length from the start to parameter t.</summary>
    public float LengthAtParameter(float t)
    {
        Build();
        t = Mathx.Clamp01(t);
        var p = parameters!;
        int hi = Array.BinarySearch(p, t);
        if (hi >= 0) return lengths![hi];
        hi = ~hi;
        int lo = hi - 1;
        float f = (t - p[lo]) / Math.Max(1e-9f, p[hi] - p[lo]);
        return lengths![lo] + (lengths[hi] - lengths[lo]) * f;
    }

    /// <summary><paramref name="count"/> local points evenly spaced in parameter from <paramref name="from"/> to <paramref name="to"/>.</summary>
    public List<Vector3> Sample(float from, float to, int count)
    {
        var list = new List<Vector3>(Math.Max(0, count));
        for (int i = 0; i < count; i++) list.Add(LocalPoint(count == 1 ? from : from + (to - from) * i / (count - 1)));
        return list;
    }

    /// <summary>The control points of the piece from parameter <paramref name="from"/> to <paramref name="to"/>, sampled.</summary>
    public List<Vector3> Slice(float from, float to, int count = 8) => Sample(from, to, Math.Max(2, count));

    /// <summary>Forgets the length table (after moving or scaling the curve's object).</summary>
    public void Invalidate()
    {
        lengths = null;
        parameters = null;
    }

    private (int Index, float U) Segment(float t)
    {
        int segments = points.Count - 1;
        float x = Mathx.Clamp01(t) * segments;
        int i = Math.Min(segments - 1, (int)MathF.Floor(x));
        return (i, x - i);
    }

    private void Build()
    {
        if (lengths is not null) return;
        int segments = Math.Max(1, points.Count - 1);
        int n = segments * SamplesPerSegment + 1;
        lengths = new float[n];
        parameters = new float[n];
        Vector3 prev = GetPoint(0);
        for (int k = 1; k < n; k++)
        {
            float t = k / (float)(n - 1);
            var p = GetPoint(t);
            parameters[k] = t;
            lengths[k] = lengths[k - 1] + Vector3.Distance(prev, p);
            prev = p;
        }
    }
}
