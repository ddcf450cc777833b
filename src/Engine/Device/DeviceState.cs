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

    public string TemporaryFolder => Path.Combine(Path.GetTempPath(), "glamourette-cache");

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
