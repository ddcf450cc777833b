using System.Globalization;
using System.Text;

namespace Glamourette.Platform;

/// <summary>
/// Every event any analytics stand-in received, in memory (for tests and scripts) and appended to
/// <c>analytics.jsonl</c> in the data folder, one JSON object a line:
/// <code>{"t":"2025-05-01T10:00:01.500Z","sdk":"analytics","name":"ad_impression","params":{"value":0.012}}</code>
/// "t" is the engine clock's UTC time. Safe from any thread: lines are appended whole and in the
/// order the events were recorded.
/// </summary>
public sealed class EventLog
{
    public const string FileName = "analytics.jsonl";

    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);
    private readonly object gate = new();
    private readonly List<SentEvent> events = new();
    private readonly Func<DateTime> utcNow;
    private bool writeFailed;           // a failed append was reported: a full disk fails on and off, reported once a run

    /// <param name="filePath">The file to append to; null keeps events in memory only.</param>
    /// <param name="utcNow">The clock (the engine clock's UTC time).</param>
    public EventLog(string? filePath, Func<DateTime> utcNow)
    {
        FilePath = filePath;
        this.utcNow = utcNow;
    }

    public string? FilePath { get; }

    /// <summary>A copy of the events so far, oldest first.</summary>
    public IReadOnlyList<SentEvent> Events
    {
        get { lock (gate) return events.ToArray(); }
    }

    /// <summary>True when an event of that name was sent (by the given SDK, if one is named).</summary>
    public bool Contains(string name, string? sdk = null)
    {
        lock (gate) return events.Any(e => e.Name == name && (sdk is null || e.Sdk == sdk));
    }

    /// <summary>The events of that name, oldest first.</summary>
    public IReadOnlyList<SentEvent> Named(string name)
    {
        lock (gate) return events.Where(e => e.Name == name).ToArray();
    }

    /// <summary>Forgets the in-memory events (the file is left as it is).</summary>
    public void Clear()
    {
        lock (gate) events.Clear();
    }

    public SentEvent Record(string sdk, string name, JsonValue? parameters = null)
    {
        ArgumentNullException.ThrowIfNull(sdk);
        ArgumentNullException.ThrowIfNull(name);
        var p = parameters ?? JsonValue.NewObject();
        lock (gate)
        {
            DateTime t = utcNow();
            var line = JsonValue.NewObject()
                .Set("t", JsonValue.FromString(FormatTime(t)))
                .Set("sdk", JsonValue.FromString(sdk))
                .Set("name", JsonValue.FromString(name))
                .Set("params", p)
                .ToString();
            var e = new SentEvent(t, sdk, name, p, line);
            events.Add(e);
            Append(line);
            return e;
        }
    }

    private void Append(string line)
    {
        if (FilePath is null) return;
        try
        {
            using var stream = new FileStream(FilePath, FileMode.Append, FileAccess.Write, FileShare.Read);
            byte[] bytes = Utf8.GetBytes(line + "\n");
            stream.Write(bytes, 0, bytes.Length);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            if (!writeFailed) Log.Warning($"Could not append to {FilePath} ({ex.Message}); events stay in memory");
            writeFailed = true;
        }
    }

    /// <summary>ISO 8601 UTC with milliseconds, e.g. 2025-05-01T10:00:01.500Z.</summary>
    public static string FormatTime(DateTime utc) =>
        DateTime.SpecifyKind(utc, DateTimeKind.Utc).ToString("yyyy-MM-dd'T'HH:mm:ss.fff'Z'", CultureInfo.InvariantCulture);
}
