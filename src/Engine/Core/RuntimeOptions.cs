namespace Glamourette.Engine;

/// <summary>How a runtime is set up by its host.</summary>
public sealed class RuntimeOptions
{
    /// <summary>Folder for everything the game writes; null = in memory only (no files).</summary>
    public string? DataFolder { get; set; }

    /// <summary>Local date and time the clock starts at; null = the machine's clock at start.</summary>
    public DateTime? StartLocalTime { get; set; }

    public TimeZoneInfo? TimeZone { get; set; }

    public int Seed { get; set; } = Environment.TickCount;

    /// <summary>Report the null graphics device (a run with nothing to draw on).</summary>
    public bool NullGraphicsDevice { get; set; }

    public bool IsAndroid { get; set; } = true;

    /// <summary>Engine calls from another thread throw instead of logging an error.</summary>
    public bool ThrowOffMainThread { get; set; }

    /// <summary>Write the log to the console.</summary>
    public bool ConsoleLog { get; set; } = true;

    /// <summary>Memory figures to report instead of the machine's (MB); null = read from the OS.</summary>
    public int? SystemMemoryMB { get; set; }
    public int? AvailableMemoryMB { get; set; }
}
