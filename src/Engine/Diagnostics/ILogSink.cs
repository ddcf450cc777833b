/*
 * Receives entries from Log.Write, which swallows any exception a sink throws.
 */
namespace Glamourette.Engine;

public interface ILogSink
{
    void Write(in LogEntry entry);
}
