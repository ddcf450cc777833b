using System.Globalization;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// Script command for testers: <c>memory LABEL [MOST-MB]</c> frees what nothing uses (as the hub's
/// memory watchdog does, with a full collection), then logs "Memory at LABEL: resident N MB, heap N MB"
/// (resident: the process's resident set; heap: the managed heap). With MOST-MB the script fails
/// when the resident memory is above it.
/// </summary>
public static class MemoryScriptCommands
{
    public static void Register(Runtime runtime) => runtime.ScriptCommands.Add("memory", Memory);

    public static string? Memory(string[] words)
    {
        if (words.Length is < 2 or > 3) return "'memory' needs a label and, optionally, the most resident MB allowed";
        int most = -1;
        if (words.Length == 3 && (!int.TryParse(words[2], NumberStyles.Integer, CultureInfo.InvariantCulture, out most) || most <= 0))
            return $"'memory': '{words[2]}' is not a whole number of MB above 0";
        App.FreeUnusedAssetsNow();
        long resident = ResidentBytes() / (1024 * 1024), heap = GC.GetTotalMemory(false) / (1024 * 1024);
        Log.Info(FormattableString.Invariant($"Memory at {words[1]}: resident {resident} MB, heap {heap} MB"));
        if (most > 0 && resident > most) return FormattableString.Invariant($"memory at {words[1]}: resident {resident} MB, above {most} MB");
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
