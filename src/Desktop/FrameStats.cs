using System.Diagnostics;
using System.Globalization;

namespace Glamourette.Desktop;

/// <summary>Per-frame update and render times, summarised as median and 99th percentile.</summary>
public sealed class FrameStats
{
    private readonly List<double> update = new();
    private readonly List<double> render = new();

    public int Frames => update.Count;

    public void Add(long updateTicks, long renderTicks)
    {
        update.Add(Math.Max(0, updateTicks) * 1000.0 / Stopwatch.Frequency);
        render.Add(Math.Max(0, renderTicks) * 1000.0 / Stopwatch.Frequency);
    }

    /// <summary>The value below which the given fraction of the samples lie (nearest rank).</summary>
    public static double Percentile(IReadOnlyList<double> samples, double fraction)
    {
        if (samples.Count == 0) return 0;
        var sorted = samples.Order().ToArray();
        int rank = (int)Math.Ceiling(fraction * sorted.Length);
        return sorted[Math.Clamp(rank - 1, 0, sorted.Length - 1)];
    }

    public string Summary() => string.Create(CultureInfo.InvariantCulture,
        $"frames {Frames}  update ms median {Percentile(update, 0.5):0.000} p99 {Percentile(update, 0.99):0.000}  " +
        $"render ms median {Percentile(render, 0.5):0.000} p99 {Percentile(render, 0.99):0.000}");
}
