/*
 * Starts a program and turns the expected start failures into a false result with a reason; other
 * exceptions reach the caller.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Glamourette.Platform;

public sealed class ProcessLauncher : IProcessLauncher
{
    public bool TryStart(ProcessStartInfo info, out string? failure)
    {
        try
        {
            // Disposing releases only the handle; the started program keeps running and is not
            // waited for.
            using var p = Process.Start(info);
            failure = p is null ? "no process was started" : null;
            return p is not null;
        }
        catch (Exception ex) when (ex is Win32Exception or InvalidOperationException or PlatformNotSupportedException)
        {
            failure = ex.Message;
            return false;
        }
    }
}
