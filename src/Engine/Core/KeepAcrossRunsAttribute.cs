namespace Glamourette.Engine;

/// <summary>
/// Marks a static that a new run in the same process keeps (the run's statics reset leaves it alone),
/// with the reason it must survive.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Event, AllowMultiple = false)]
public sealed class KeepAcrossRunsAttribute(string reason) : Attribute
{
    public string Reason { get; } = reason;
}
