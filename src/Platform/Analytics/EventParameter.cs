namespace Glamourette.Platform;

/// <summary>One parameter of an analytics event: a name with a string, whole or decimal value.</summary>
public readonly struct EventParameter
{
    public EventParameter(string name, string value)
    {
        Name = name ?? throw new ArgumentNullException(nameof(name));
        Value = value ?? "";
    }

    public EventParameter(string name, long value)
    {
        Name = name ?? throw new ArgumentNullException(nameof(name));
        Value = value;
    }

    public EventParameter(string name, double value)
    {
        Name = name ?? throw new ArgumentNullException(nameof(name));
        Value = value;
    }

    public string Name { get; }

    /// <summary>A string, a long or a double.</summary>
    public object Value { get; }
}
