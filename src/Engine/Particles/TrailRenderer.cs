namespace Glamourette.Engine;

/// <summary>
/// A ribbon left behind a moving object: while <see cref="emitting"/>, a world point is kept
/// each time the object has moved <see cref="minVertexDistance"/> from the last one, and each
/// point fades out of the trail <see cref="time"/> seconds after it was laid (scaled time,
/// advanced with the particles in the tweens phase). The ribbon runs from the object (the
/// head, t = 0) to the oldest point (t = 1); width and colour are taken along its length from
/// the start/end values, or from <see cref="widthCurve"/> and <see cref="colorGradient"/> when
/// set. Drawn as quads sharing their edges, flat in the x-y plane, with the material's main
/// texture when it has one. Switching it off clears it.
/// </summary>
public class TrailRenderer : Renderer, IParticleTicked
{
    // a point older than its time by less than this is gone (float sums of frame times)
    private const double TimeEps = 1e-4;

    private Vector3[] points = new Vector3[16];
    private double[] born = new double[16];
    private int first, count; // a ring: the oldest point at first
    private double clock;
    private Vector3 lastLaid;
    private bool anyLaid;

    private Vector3[] strip = new Vector3[16];
    private Vector3[] offsets = new Vector3[16];
    private float[] along = new float[16];

    /// <summary>Seconds a point stays in the trail.</summary>
    public float time { get; set; } = 5f;

    /// <summary>How far the object moves before a new point is laid.</summary>
    public float minVertexDistance { get; set; } = 0.1f;

    /// <summary>While off, no points are laid and the head does not follow the object; laid points still age out.</summary>
    public bool emitting { get; set; } = true;

    public float startWidth { get; set; } = 1f;
    public float endWidth { get; set; } = 1f;
    public float widthMultiplier { get; set; } = 1f;

    /// <summary>Width along the trail (0 at the head, 1 at the tail), replacing the start/end widths; times the multiplier.</summary>
    public Func<float, float>? widthCurve { get; set; }

    public Color startColor { get; set; } = Color.white;
    public Color endColor { get; set; } = Color.white;

    /// <summary>Colour along the trail (0 at the head, 1 at the tail), replacing the start/end colours.</summary>
    public Func<float, Color>? colorGradient { get; set; }

    public LineTextureMode textureMode { get; set; }

    /// <summary>Points laid and not yet aged out.</summary>
    public int positionCount => count;

    /// <summary>A laid point, 0 the oldest.</summary>
    public Vector3 GetPosition(int index) =>
        (uint)index < (uint)count ? points[(first + index) % points.Length] : throw new ArgumentOutOfRangeException(nameof(index), $"trail has {count} points");

    /// <summary>Lays a point now, wherever the object is.</summary>
    public void AddPosition(Vector3 position)
    {
        if (count == points.Length) Grow();
        int at = (first + count) % points.Length;
        points[at] = position;
        born[at] = clock;
        count++;
        lastLaid = position;
        anyLaid = true;
    }

    /// <summary>Forgets every laid point.</summary>
    public void Clear()
    {
        first = 0;
        count = 0;
        anyLaid = false;
    }

    private void Grow()
    {
        int n = points.Length * 2;
        var p = new Vector3[n];
        var b = new double[n];
        for (int i = 0; i < count; i++)
        {
            int at = (first + i) % points.Length;
            p[i] = points[at];
            b[i] = born[at];
        }
        points = p;
        born = b;
        first = 0;
    }

    protected internal override void OnEnabled() => ParticlePhase.Current.Add(this);

    protected internal override void OnDisabled()
    {
        ParticlePhase.Current.Remove(this);
        Clear();
    }

    internal override void ResetAfterClone()
    {
        base.ResetAfterClone();
        points = new Vector3[16];
        born = new double[16];
        strip = new Vector3[16];
        offsets = new Vector3[16];
        along = new float[16];
        first = 0;
        count = 0;
        clock = 0;
        anyLaid = false;
    }

    void IParticleTicked.Tick(float scaled, float unscaled)
    {
        clock += Math.Max(0f, scaled);
        double life = time;
        while (count > 0 && clock - born[first] >= life - TimeEps)
        {
            first = (first + 1) % points.Length;
            count--;
        }
        if (!emitting) return;
        Vector3 head = transform.position;
        // a still object whose points have aged out stays without a trail
        if (!anyLaid || Vector3.Distance(lastLaid, head) >= minVertexDistance) AddPosition(head);
    }

    public override Bounds bounds
    {
        get
        {
            var b = new Bounds(transform.position, Vector3.zero);
            for (int i = 0; i < count; i++) b.Encapsulate(points[(first + i) % points.Length]);
            b.Expand(MathF.Max(startWidth, endWidth) * widthMultiplier);
            return b;
        }
    }

    protected internal override void OnDraw(DrawSink sink)
    {
        // head first: the object (while emitting), then the laid points from newest to oldest
        int n = 0;
        EnsureStrip(count + 1);
        if (emitting) strip[n++] = sink.LocalToWorld(Vector3.zero);
        for (int i = count - 1; i >= 0; i--)
        {
            Vector3 p = points[(first + i) % points.Length];
            if (n > 0 && (p - strip[n - 1]).sqrMagnitude < 1e-12f) continue;
            strip[n++] = p;
        }
        if (n < 2) return;

        float total = 0;
        along[0] = 0;
        for (int i = 1; i < n; i++)
        {
            total += Vector3.Distance(strip[i - 1], strip[i]);
            along[i] = total;
        }
        if (total <= 0) return;

        // one offset per point, along the mean of its two segments' normals, so neighbouring quads share an edge
        for (int i = 0; i < n; i++)
        {
            Vector2 nIn = i > 0 ? Normal(strip[i - 1], strip[i]) : default;
            Vector2 nOut = i < n - 1 ? Normal(strip[i], strip[i + 1]) : default;
            Vector2 mean = i == 0 ? nOut : i == n - 1 ? nIn : nIn + nOut;
            if (mean.sqrMagnitude < 1e-8f) mean = nOut.sqrMagnitude > 0 ? nOut : nIn;
            mean = mean.normalized;
            float reach = Vector2.Dot(mean, i < n - 1 ? nOut : nIn);
            float miter = 1f / MathF.Max(0.35f, reach);
            float half = WidthAt(along[i] / total) * 0.5f * miter;
            offsets[i] = new Vector3(mean.x * half, mean.y * half, 0);
        }

        Material? mat = sharedMaterial;
        Texture2D? tex = mat is not null && Alive(mat.mainTexture) ? mat.mainTexture : null;
        Color matColor = mat is not null ? mat.color : Color.white;
        sink.UseMaterial(mat);
        for (int i = 0; i < n - 1; i++)
        {
            float t0 = along[i] / total, t1 = along[i + 1] / total;
            float u0 = textureMode == LineTextureMode.Tile ? along[i] : t0;
            float u1 = textureMode == LineTextureMode.Tile ? along[i + 1] : t1;
            Color tint = ColorAt((t0 + t1) * 0.5f) * matColor;
            Vector3 a = strip[i], b = strip[i + 1];
            sink.WorldQuad(tex, a - offsets[i], b - offsets[i + 1], b + offsets[i + 1], a + offsets[i],
                new Vector2(u0, 0), new Vector2(u1, 0), new Vector2(u1, 1), new Vector2(u0, 1), tint);
        }
    }

    private float WidthAt(float t) =>
        (widthCurve is { } f ? f(t) : Mathx.LerpUnclamped(startWidth, endWidth, t)) * widthMultiplier;

    private Color ColorAt(float t) =>
        colorGradient is { } f ? f(t) : Color.LerpUnclamped(startColor, endColor, t);

    private static Vector2 Normal(Vector3 a, Vector3 b)
    {
        var d = new Vector2(b.x - a.x, b.y - a.y);
        float len = d.magnitude;
        return len > 1e-6f ? new Vector2(-d.y / len, d.x / len) : default;
    }

    private void EnsureStrip(int n)
    {
        if (strip.Length >= n) return;
        int size = Math.Max(n, strip.Length * 2);
        strip = new Vector3[size];
        offsets = new Vector3[size];
        along = new float[size];
    }
}
