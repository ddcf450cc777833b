namespace Glamourette.Engine;

/// <summary>
/// Values keyed along 0..1 and interpolated linearly between keys (the first and last values
/// hold outside them). Converts to a <c>Func&lt;float, float&gt;</c> for sizes and widths over time.
/// </summary>
public sealed class Curve
{
    private readonly float[] times;
    private readonly float[] values;

    /// <summary>Keys in any order; at least one.</summary>
    public Curve(params (float time, float value)[] keys)
    {
        if (keys.Length == 0) throw new ArgumentException("a curve needs at least one key", nameof(keys));
        var sorted = keys.OrderBy(k => k.time).ToArray();
        times = sorted.Select(k => k.time).ToArray();
        values = sorted.Select(k => k.value).ToArray();
    }

    /// <summary>A straight line from one value at 0 to another at 1.</summary>
    public static Curve Linear(float start, float end) => new((0f, start), (1f, end));

    public int keyCount => times.Length;

    public float Evaluate(float t)
    {
        if (t <= times[0]) return values[0];
        int last = times.Length - 1;
        if (t >= times[last]) return values[last];
        int i = 1;
        while (times[i] < t) i++;
        float span = times[i] - times[i - 1];
        float f = span > 0 ? (t - times[i - 1]) / span : 1f;
        return values[i - 1] + (values[i] - values[i - 1]) * f;
    }

    public static implicit operator Func<float, float>(Curve curve) => curve.Evaluate;
}
