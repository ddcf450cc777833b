using Glamourette.Engine;

namespace Glamourette.Game.Tests.Shell;

/// <summary>
/// What the run fixtures of the games ask of a game on the test host, written once: whether a log
/// line of a level was written (the whole message, its start or a part of it) and where a world
/// point is on the logical screen. A fixture keeps its own short names and passes them on here.
/// </summary>
public static class RunChecks
{
    /// <summary>A log line of any level whose message is exactly <paramref name="text"/>.</summary>
    public static bool Logged(this GameHost host, string text) => host.Logs.Entries.Any(e => e.Message == text);

    /// <summary>A log line of any level whose message contains <paramref name="part"/>.</summary>
    public static bool LoggedContaining(this GameHost host, string part) =>
        host.Logs.Entries.Any(e => e.Message.Contains(part, StringComparison.Ordinal));

    /// <summary>A warning whose message is exactly <paramref name="text"/>.</summary>
    public static bool WarnedExactly(this GameHost host, string text) =>
        host.Logs.Entries.Any(e => e.Level == LogLevel.Warning && e.Message == text);

    /// <summary>A warning whose message starts with <paramref name="start"/>.</summary>
    public static bool Warned(this GameHost host, string start) =>
        host.Logs.Entries.Any(e => e.Level == LogLevel.Warning && e.Message.StartsWith(start, StringComparison.Ordinal));

    /// <summary>A warning whose message contains <paramref name="part"/>.</summary>
    public static bool WarnedContaining(this GameHost host, string part) =>
        host.Logs.Entries.Any(e => e.Level == LogLevel.Warning && e.Message.Contains(part, StringComparison.Ordinal));

    /// <summary>An error-level line whose message starts with <paramref name="start"/>.</summary>
    public static bool ErrorLogged(this GameHost host, string start) =>
        host.Logs.Entries.Any(e => e.Level == LogLevel.Error && e.Message.StartsWith(start, StringComparison.Ordinal));

    /// <summary>The logical screen point of a world point, through the main camera.</summary>
    public static Vector2 Screen(Vector3 world) => (Vector2)Camera.main!.WorldToScreenPoint(world);

    /// <summary>The logical screen point of a world point given by its x and y.</summary>
    public static Vector2 Screen(float x, float y) => Screen(new Vector3(x, y, 0));
}
