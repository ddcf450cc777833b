/*
 * Reads the memory figures from the runtime's device at each call and works out the bytes from the
 * megabytes.
 */
namespace Glamourette.Platform;

public sealed class DeviceMemory : IDeviceMemory
{
    private readonly Runtime runtime;

    internal DeviceMemory(Runtime runtime) { this.runtime = runtime; }

    public int TotalMB => runtime.Device.SystemMemoryMB;
    public int AvailableMB => runtime.Device.AvailableMemoryMB;
    /// <summary>
    /// The cast comes first because 2048 MB is already 2^31 bytes, too many for an int.
    /// </summary>
    public long AvailableBytes => (long)AvailableMB * 1024 * 1024;
}
