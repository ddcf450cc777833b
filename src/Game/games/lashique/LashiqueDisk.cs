using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The free bytes of the drive that holds a path.</summary>
public static class LashiqueDisk
{
    /// <summary>The free bytes, or −1 (logged) when the drive cannot be read.</summary>
    public static long FreeSpace(string path)
    {
        try
        {
            var root = Path.GetPathRoot(Path.GetFullPath(path));
            return new DriveInfo(root!).AvailableFreeSpace;
        }
        catch (Exception ex)
        {
            Log.Error("Error getting free space: " + ex.Message);
            return -1;
        }
    }
}
