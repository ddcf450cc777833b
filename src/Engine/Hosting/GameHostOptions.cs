namespace Glamourette.Engine;

/// <summary>How a host starts the game.</summary>
public sealed class GameHostOptions
{
    /// <summary>Data folder; null makes a fresh temporary folder (tests).</summary>
    public string? DataFolder { get; set; }

    /// <summary>Registers the game's scenes, resources and systems on a new runtime.</summary>
    public Action<Runtime>? Install { get; set; }

    /// <summary>Scene to open first; null opens build index 0.</summary>
    public string? FirstScene { get; set; }

    public DateTime? Now { get; set; }
    public TimeZoneInfo? TimeZone { get; set; }
    public int Seed { get; set; } = 1;
    public bool NullGraphicsDevice { get; set; }
    public bool ConsoleLog { get; set; }
    public bool ThrowOffMainThread { get; set; } = true;
    public IBackend? Backend { get; set; }
    public int? SystemMemoryMB { get; set; }
    public int? AvailableMemoryMB { get; set; }
}
