namespace Glamourette.Engine;

/// <summary>
/// The one log of the game: info, warning and error lines go to every attached sink
/// (console, the data folder's log file, the in-memory sink tests and scripts read).
/// Sinks may be written from any thread.
/// </summary>
public static class Log
{
    private static readonly object Gate = new();
    private static ILogSink[] sinks = Array.Empty<ILogSink>();

    /// <summary>Frame number stamped on entries; set by the runtime.</summary>
    internal static long Frame;

    public static void AddSink(ILogSink sink)
    {
        lock (Gate) sinks = [.. sinks, sink];
    }

    public static void RemoveSink(ILogSink sink)
    {
        lock (Gate) sinks = sinks.Where(s => !ReferenceEquals(s, sink)).ToArray();
    }

    public static void ClearSinks()
    {
        lock (Gate) sinks = Array.Empty<ILogSink>();
    }

    public static void Info(string message) => Write(LogLevel.Info, message);
    public static void Warning(string message) => Write(LogLevel.Warning, message);
    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Exception(Exception ex, string? context = null) =>
        Write(LogLevel.Error, context is null ? $"{ex.GetType().Name}: {ex.Message}\n{ex.StackTrace}" : $"{context}: {ex.GetType().Name}: {ex.Message}\n{ex.StackTrace}");

    public static void Write(LogLevel level, string message)
    {
        var entry = new LogEntry(level, message ?? "", Interlocked.Read(ref Frame));
        ILogSink[] current = sinks;
        foreach (var s in current)
        {
            try { s.Write(entry); }
            catch { /* a broken sink must never take the game down */ }
        }
    }
}
