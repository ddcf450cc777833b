namespace Glamourette.Engine;

/// <summary>
/// Colours keyed along 0..1 and blended linearly between keys; before the first key the first
/// colour holds, after the last the last. Converts to a <c>Func&lt;float, Color&gt;</c>, so it can
/// be given wherever a colour over time or over length is asked for.
/// </summary>
public sealed class Gradient
{
    private readonly float[] times;
    private readonly Color[] colors;

    /// <summary>Keys in any order; at least one.</summary>
    public Gradient(params (float time, Color color)[] keys)
    {
        if (keys.Length == 0) throw new ArgumentException("a gradient needs at least one key", nameof(keys));
        var sorted = keys.OrderBy(k => k.time).ToArray(); // stable: equal times keep their order (a hard step)
        times = sorted.Select(k => k.time).ToArray();
        colors = sorted.Select(k => k.color).ToArray();
    }

    /// <summary>From one colour at 0 to another at 1.</summary>
    public static Gradient Between(Color start, Color end) => new((0f, start), (1f, end));

    public int keyCount => times.Length;

    public Color Evaluate(float t)
    {
        if (t <= times[0]) return colors[0];
        int last = times.Length - 1;
        if (t >= times[last]) return colors[last];
        int i = 1;
        while (times[i] < t) i++;
        float span = times[i] - times[i - 1];
        float f = span > 0 ? (t - times[i - 1]) / span : 1f;
        return Color.LerpUnclamped(colors[i - 1], colors[i], f);
    }

    public static implicit operator Func<float, Color>(Gradient gradient) => gradient.Evaluate;
}
