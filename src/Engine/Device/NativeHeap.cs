using System.Runtime.InteropServices;

namespace Glamourette.Engine;

/// <summary>
/// The C library's allocator: the picture library draws on worker threads, each with its own
/// arena, and freed blocks stay with the process until the allocator is asked to give them back.
/// </summary>
internal static partial class NativeHeap
{
    private static bool unavailable;

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);

    /// <summary>Hands the allocator's free memory back to the system (Linux with glibc; elsewhere nothing).</summary>
    public static void Trim()
    {
        if (unavailable || !OperatingSystem.IsLinux()) return;
        try { MallocTrim(0); }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            unavailable = true;
        }
    }
}
