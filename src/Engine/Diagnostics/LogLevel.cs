/*
 * Values rise with severity, because ConsoleLogSink filters by comparing them.
 */
namespace Glamourette.Engine;

public enum LogLevel
{
    Info = 0,
    Warning = 1,
    Error = 2,
}
