using System.Diagnostics;
using System.Globalization;
using System.Text;

namespace Glamourette.Desktop;

/// <summary>
/// Per-frame update and render times, summarised as median and 99th percentile, with the longest
/// frame, and per scene visited: its steady frames apart from the frames in which it was loaded.
/// </summary>
public sealed class FrameStats
{
    private readonly List<double> update = new();
    private readonly List<double> render = new();
    private readonly List<SceneFrames> scenes = new();
    private int longest = -1;

    /// <summary>One scene's frames: the steady ones (update + render ms) and its load frames.</summary>
    private sealed class SceneFrames(string name)
    {
        public string Name { get; } = name;
        public List<double> Steady { get; } = new();
        public List<double> Loads { get; } = new();
    }

    public int Frames => update.Count;

    public void Add(long updateTicks, long renderTicks) => Add(updateTicks, renderTicks, null, false);

    /// <summary>A frame of a scene; <paramref name="loadFrame"/> when the scene was loaded during it.</summary>
    public void Add(long updateTicks, long renderTicks, string? scene, bool loadFrame)
    {
        double u = Math.Max(0, updateTicks) * 1000.0 / Stopwatch.Frequency;
        double r = Math.Max(0, renderTicks) * 1000.0 / Stopwatch.Frequency;
        update.Add(u);
        render.Add(r);
        if (longest < 0 || u + r > update[longest] + render[longest]) longest = update.Count - 1;
        if (scene is null) return;
        var s = scenes.Find(x => x.Name == scene);
        if (s is null) scenes.Add(s = new SceneFrames(scene));
        (loadFrame ? s.Loads : s.Steady).Add(u + r);
    }

    /// <summary>The value below which the given fraction of the samples lie (nearest rank).</summary>
    public static double Percentile(IReadOnlyList<double> samples, double fraction)
    {
        if (samples.Count == 0) return 0;
        var sorted = samples.Order().ToArray();
        int rank = (int)Math.Ceiling(fraction * sorted.Length);
        return sorted[Math.Clamp(rank - 1, 0, sorted.Length - 1)];
    }

    /// <summary>The first line (its format is kept as it was: testers parse it).</summary>
    public string Summary() => string.Create(CultureInfo.InvariantCulture,
        $"frames {Frames}  update ms median {Percentile(update, 0.5):0.000} p99 {Percentile(update, 0.99):0.000}  " +
        $"render ms median {Percentile(render, 0.5):0.000} p99 {Percentile(render, 0.99):0.000}");

    /// <summary>
    /// The first line, then the longest frame and a line per scene in the order first visited:
    /// <c>longest frame ms 12.345 (update 12.000 render 0.345) at frame 61</c> and
    /// <c>scene NAME  frames 600  ms median 0.080 p99 0.400 max 1.200  load ms 45.600 (1 load)</c>.
    /// </summary>
    public string Report()
    {
        var sb = new StringBuilder(Summary());
        if (longest >= 0)
            sb.Append(CultureInfo.InvariantCulture,
                $"\nlongest frame ms {update[longest] + render[longest]:0.000} (update {update[longest]:0.000} render {render[longest]:0.000}) at frame {longest + 1}");
        foreach (var s in scenes)
        {
            sb.Append(CultureInfo.InvariantCulture,
                $"\nscene {s.Name}  frames {s.Steady.Count}  ms median {Percentile(s.Steady, 0.5):0.000} p99 {Percentile(s.Steady, 0.99):0.000} max {(s.Steady.Count > 0 ? s.Steady.Max() : 0):0.000}");
            if (s.Loads.Count > 0)
                sb.Append(CultureInfo.InvariantCulture, $"  load ms {s.Loads.Max():0.000} ({s.Loads.Count} load{(s.Loads.Count == 1 ? "" : "s")})");
        }
        return sb.ToString();
    }
}
