/*
 * Appends entries to a list under a lock, since several threads may log at once; the list grows
 * until Clear is called.
 */
namespace Glamourette.Engine;

/// <summary>Keeps every entry in memory, for tests and the script runner.</summary>
public sealed class MemoryLogSink : ILogSink
{
    private readonly object gate = new();
    private readonly List<LogEntry> entries = new();

    public void Write(in LogEntry entry)
    {
        lock (gate) entries.Add(entry);
    }

    public IReadOnlyList<LogEntry> Entries
    {
        // Hands out a copy, so a caller can enumerate it while other threads keep logging.
        get { lock (gate) return entries.ToArray(); }
    }

    public bool Contains(string text)
    {
        lock (gate) return entries.Any(e => e.Message.Contains(text, StringComparison.Ordinal));
    }

    public int Count => entries.Count;

    public void Clear()
    {
        lock (gate) entries.Clear();
    }
}
