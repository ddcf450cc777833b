/*
 * Puts the level before the message; a value outside the enum reads as [info].
 */
namespace Glamourette.Engine;

internal static class LogFormat
{
    public static string Line(in LogEntry e) => e.Level switch
    {
        LogLevel.Warning => "[warning] " + e.Message,
        LogLevel.Error => "[error] " + e.Message,
        _ => "[info] " + e.Message,
    };
}
