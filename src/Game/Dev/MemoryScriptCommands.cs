using System.Globalization;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// Script command for testers: <c>memory LABEL [MOST-MB]</c> frees what nothing uses (as the hub's
/// memory watchdog does, with a full collection), then logs "Memory at LABEL: resident N MB, heap N MB"
/// (resident: the process's resident set; heap: the managed heap). With MOST-MB the script fails
/// when the resident memory is above it. <c>memory LABEL MOST-MB FACTOR EARLIER PLUS-MB</c> also
/// fails it when the resident memory is above FACTOR times the resident memory logged at the
/// EARLIER label of this run, plus PLUS-MB (growth against the run's own start, whatever the
/// machine or window adds to both).
/// </summary>
public static partial class MemoryScriptCommands
{
    public static void Register(Runtime runtime) => runtime.ScriptCommands.Add("memory", Memory);

    // the resident MB logged at each label of this run
    private static readonly Dictionary<string, long> logged = new(StringComparer.Ordinal);

    public static string? Memory(string[] words)
    {
        if (words.Length is not (2 or 3 or 6))
            return "'memory' needs a label and, optionally, the most resident MB allowed, then a factor, an earlier label and MB added to that label's figure";
        int most = -1;
        if (words.Length >= 3 && (!int.TryParse(words[2], NumberStyles.Integer, CultureInfo.InvariantCulture, out most) || most <= 0))
            return $"'memory': '{words[2]}' is not a whole number of MB above 0";
        double factor = 0;
        int plus = 0;
        long earlier = 0;
        if (words.Length == 6)
        {
            if (!double.TryParse(words[3], NumberStyles.Float, CultureInfo.InvariantCulture, out factor) || factor <= 0)
                return $"'memory': '{words[3]}' is not a factor above 0";
            if (!logged.TryGetValue(words[4], out earlier)) return $"'memory': no memory was logged at '{words[4]}' earlier in this run";
            if (!int.TryParse(words[5], NumberStyles.Integer, CultureInfo.InvariantCulture, out plus) || plus < 0)
                return $"'memory': '{words[5]}' is not a whole number of MB";
        }
        App.FreeUnusedAssetsNow();
        long resident = ResidentBytes() / (1024 * 1024), heap = GC.GetTotalMemory(false) / (1024 * 1024);
        Log.Info(FormattableString.Invariant($"Memory at {words[1]}: resident {resident} MB, heap {heap} MB"));
        logged[words[1]] = resident;
        if (most > 0 && resident > most) return FormattableString.Invariant($"memory at {words[1]}: resident {resident} MB, above {most} MB");
        if (words.Length == 6 && resident > factor * earlier + plus)
            return FormattableString.Invariant($"memory at {words[1]}: resident {resident} MB, above {factor} x {earlier} MB (at {words[4]}) + {plus} MB");
        return null;
    }

    /// <summary>The process's resident set in bytes (VmRSS of /proc/self/status where there is one).</summary>
    public static long ResidentBytes()
    {
        try
        {
            foreach (string line in File.ReadLines("/proc/self/status"))
            {
                if (!line.StartsWith("VmRSS:", StringComparison.Ordinal)) continue;
                string[] parts = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
                if (parts.Length >= 2 && long.TryParse(parts[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out long kb)) return kb * 1024;
            }
        }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
        return Environment.WorkingSet;
    }
}
