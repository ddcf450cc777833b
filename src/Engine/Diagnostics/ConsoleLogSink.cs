/*
 * Prints entries at or above MinimumLevel through LogFormat, Info to standard output and higher
 * levels to standard error, one entry at a time.
 */
namespace Glamourette.Engine;

public sealed class ConsoleLogSink : ILogSink
{
    private readonly object gate = new();

    public LogLevel MinimumLevel { get; set; } = LogLevel.Info;

    public void Write(in LogEntry entry)
    {
        if (entry.Level < MinimumLevel) return;
        lock (gate)
        {
            var w = entry.Level == LogLevel.Info ? Console.Out : Console.Error;
            w.WriteLine(LogFormat.Line(entry));
        }
    }
}
