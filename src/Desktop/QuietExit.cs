using System.Runtime.InteropServices;

namespace Glamourette.Desktop;

/// <summary>
/// The end of the process once the game has quit. Drawing threads can still be inside the picture
/// library then (a prewarm the game no longer needs, the capture warm-up), and the normal end of a
/// process tears down the native libraries' globals (the font manager, the font engine) while they
/// run: now and then a quit ended in a crash instead of its exit code. Everything the game keeps is
/// written by then (preferences flushed on quit, log lines flushed each), so on Linux the process
/// ends at once with its code and skips that teardown; elsewhere it returns as usual.
/// </summary>
internal static partial class QuietExit
{
    [LibraryImport("libc", EntryPoint = "_exit")]
    private static partial void ExitNow(int code);

    /// <summary>Ends the process with <paramref name="code"/> (returns it where the process cannot be ended so).</summary>
    public static int End(int code)
    {
        Console.Out.Flush();
        Console.Error.Flush();
        if (!OperatingSystem.IsLinux()) return code;
        try { ExitNow(code); }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { }
        return code;
    }
}
