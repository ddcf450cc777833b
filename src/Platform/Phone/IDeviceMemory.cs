namespace Glamourette.Platform;

/// <summary>The device's memory (from the operating system, or the simulated figure).</summary>
public interface IDeviceMemory
{
    int TotalMB { get; }
    int AvailableMB { get; }
    long AvailableBytes { get; }
}
