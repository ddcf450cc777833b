using System.Globalization;

namespace Glamourette.Engine;

/// <summary>Application and device settings and queries (frame rate, quality, memory, folders).</summary>
public sealed class DeviceState
{
    private readonly RuntimeOptions options;

    internal DeviceState(RuntimeOptions options) { this.options = options; }

    public int TargetFrameRate { get; set; } = 60;
    public bool RunInBackground { get; set; }
    public int QualityLevel { get; set; } = 3;
    public int SleepTimeout { get; set; } = -2;
    public bool CursorVisible { get; set; } = true;
    public bool NullGraphicsDevice { get => options.NullGraphicsDevice; set => options.NullGraphicsDevice = value; }
    public bool IsAndroid => options.IsAndroid;
    public string Version { get; set; } = "1.0.0";
    public string Identifier { get; set; } = "com.glamourette.hub";
    public string SystemLanguage { get; set; } = "English";

    /// <summary>Memory figures to report instead of the machine's (a test or --memory option).</summary>
    public int? SimulatedSystemMemoryMB { get => options.SystemMemoryMB; set => options.SystemMemoryMB = value; }
    public int? SimulatedAvailableMemoryMB { get => options.AvailableMemoryMB; set => options.AvailableMemoryMB = value; }

    public string DataFolder => options.DataFolder ?? Path.Combine(Path.GetTempPath(), "glamourette-memory");

    private static int runs;
    private string? temporaryFolder;

    /// <summary>
    /// The temporary cache folder of this run only (one per process and runtime, under the
    /// machine's temporary folder), so two copies of the game never share, replace or delete each
    /// other's temporary files. It is removed when the game quits.
    /// </summary>
    public string TemporaryFolder => temporaryFolder ??= Path.Combine(Path.GetTempPath(), "glamourette-cache",
        Environment.ProcessId.ToString(CultureInfo.InvariantCulture) + "-" + Interlocked.Increment(ref runs).ToString(CultureInfo.InvariantCulture));

    /// <summary>Removes this run's temporary folder (when it was used); failures are logged.</summary>
    internal void RemoveTemporaryFolder()
    {
        if (temporaryFolder is null || !Directory.Exists(temporaryFolder)) return;
        try { Directory.Delete(temporaryFolder, recursive: true); }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The temporary folder {temporaryFolder} could not be removed: {ex.Message}");
        }
    }

    public int SystemMemoryMB => options.SystemMemoryMB ?? ReadMeminfo("MemTotal:") ?? 4096;

    public int AvailableMemoryMB => options.AvailableMemoryMB ?? ReadMeminfo("MemAvailable:") ?? 2048;

    private static int? ReadMeminfo(string key)
    {
        try
        {
            foreach (var line in File.ReadLines("/proc/meminfo"))
            {
                if (!line.StartsWith(key, StringComparison.Ordinal)) continue;
                var parts = line[key.Length..].Trim().Split(' ', StringSplitOptions.RemoveEmptyEntries);
                if (parts.Length > 0 && long.TryParse(parts[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out long kb))
                    return (int)(kb / 1024);
            }
        }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
        return null;
    }
}
