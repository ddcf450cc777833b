namespace Glamourette.Engine;

/// <summary>
/// A shake: the local position, rotation or scale visits <c>vibrato</c> random offsets (each axis up to
/// its strength) and returns to the start. Each offset's direction turns about 180° from the previous
/// one, give or take <c>randomness</c> degrees; with fade-out the offsets shrink towards the end. The
/// offsets are drawn from the runtime's seeded random source when the tween starts and reused by loops.
/// </summary>
internal sealed class ShakeTween : Tween
{
    private readonly Transform transform;
    private readonly TransformChannel channel;
    private readonly Vector3 strength;
    private readonly int vibrato;
    private readonly float randomness;
    private readonly bool fadeOut;
    private readonly Rng random;
    private Vector3 start;
    private Vector3[] points = Array.Empty<Vector3>();

    public ShakeTween(Transform transform, TransformChannel channel, Vector3 strength, float duration, int vibrato, float randomness, bool fadeOut) : base(duration)
    {
        this.transform = transform;
        this.channel = channel;
        this.strength = strength;
        this.vibrato = Math.Max(1, vibrato);
        this.randomness = Mathx.Clamp(randomness, 0f, 180f);
        this.fadeOut = fadeOut;
        random = manager.runtime.Random;
    }

    protected override bool Startup()
    {
        start = TransformChannels.Read(transform, channel);
        int n = vibrato;
        points = new Vector3[n + 2];
        float a = random.Range(0f, 360f);
        float b = random.Range(0f, 360f);
        for (int i = 1; i <= n; i++)
        {
            float amplitude = fadeOut ? 1f - (i - 1) / (float)n : 1f;
            Vector3 dir = new(MathF.Cos(a * Mathx.Deg2Rad), MathF.Sin(a * Mathx.Deg2Rad), MathF.Cos(b * Mathx.Deg2Rad));
            points[i] = Vector3.Scale(strength, dir) * amplitude;
            a += 180f + random.Range(-randomness, randomness);
            b += 180f + random.Range(-randomness, randomness);
        }
        return true;
    }

    protected override void Render(float eased, float linear, int loop)
    {
        float p = Mathx.Clamp01(eased) * (points.Length - 1);
        int i = (int)p;
        Vector3 offset = i >= points.Length - 1 ? Vector3.zero : Vector3.LerpUnclamped(points[i], points[i + 1], p - i);
        TransformChannels.Write(transform, channel, start + offset);
    }
}
