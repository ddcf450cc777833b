using System.Runtime.InteropServices;

namespace Glamourette.Engine;

/// <summary>
/// The C library's allocator: the picture library draws on worker threads, each with its own
/// arena, and freed blocks stay with the process until the allocator is asked to give them back.
/// </summary>
public static partial class NativeHeap
{
    private static bool unavailable;

    // mallopt's parameter numbers (malloc.h)
    private const int TrimThreshold = -1, MmapThreshold = -3, ArenaMax = -8;

    /// <summary>At most this many arenas: drawing threads share them instead of each keeping its own.</summary>
    public const int MostArenas = 8;

    /// <summary>Free memory above this at the end of an arena goes back to the system when a block is freed.</summary>
    public const int KeptFreeBytes = 4 << 20;

    /// <summary>Blocks at least this big get pages of their own (the largest the allocator allows).</summary>
    public const int OwnPagesBytes = 32 << 20;

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int MallOpt(int param, int value);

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

    private static int trimming;

    /// <summary>As <see cref="Trim"/>, on a worker thread (one trim at a time; a call during one is dropped).</summary>
    public static Task TrimAside()
    {
        if (unavailable || !OperatingSystem.IsLinux() || Interlocked.Exchange(ref trimming, 1) != 0) return Task.CompletedTask;
        return Task.Run(static () =>
        {
            try { Trim(); }
            finally { Volatile.Write(ref trimming, 0); }
        });
    }

    /// <summary>
    /// Keeps the allocator's free memory small (Linux with glibc; elsewhere nothing); called once,
    /// first thing in the process, before the worker threads start. By default every thread that
    /// draws gets an arena of its own (up to eight per core), and each arena keeps up to 64 MB of
    /// freed pictures at its end that even a trim does not give back: after a tour of the hub that was
    /// a quarter of the game's memory. Fewer arenas, each giving back what is free at its end beyond
    /// a few pictures, keep it near what is in use; pictures still come from the arenas (not pages of
    /// their own), so reusing freed memory costs no fresh pages.
    /// </summary>
    public static void KeepSmall()
    {
        if (unavailable || !OperatingSystem.IsLinux()) return;
        try
        {
            MallOpt(ArenaMax, MostArenas);
            MallOpt(MmapThreshold, OwnPagesBytes);
            MallOpt(TrimThreshold, KeptFreeBytes);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            unavailable = true;
        }
    }
}
