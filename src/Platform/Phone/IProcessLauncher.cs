using System.Diagnostics;

namespace Glamourette.Platform;

/// <summary>Starts a program (the browser opener); a test replaces it to see what would run.</summary>
public interface IProcessLauncher
{
    /// <summary>Starts the program; false (with the reason) when it could not start.</summary>
    bool TryStart(ProcessStartInfo info, out string? failure);
}
