namespace Glamourette.Platform;

/// <summary>One event as an analytics stand-in received it: also one line of <c>analytics.jsonl</c>.</summary>
public sealed class SentEvent
{
    internal SentEvent(DateTime timeUtc, string sdk, string name, JsonValue parameters, string line)
    {
        TimeUtc = timeUtc;
        Sdk = sdk;
        Name = name;
        Parameters = parameters;
        Line = line;
    }

    /// <summary>Engine-clock time it was sent (UTC).</summary>
    public DateTime TimeUtc { get; }

    /// <summary>"analytics", "product", "attribution", "gameanalytics" or "crash".</summary>
    public string Sdk { get; }

    public string Name { get; }

    /// <summary>The parameters as a JSON object.</summary>
    public JsonValue Parameters { get; }

    /// <summary>The JSON line written to the file.</summary>
    public string Line { get; }

    /// <summary>A parameter's loose text ("" when absent).</summary>
    public string this[string parameter] => Parameters[parameter].AsString();

    public override string ToString() => Line;
}
