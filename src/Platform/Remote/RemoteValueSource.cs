namespace Glamourette.Platform;

/// <summary>Where a remote setting's value came from.</summary>
public enum RemoteValueSource
{
    /// <summary>No remote value and no default: strings read "", numbers 0, bools false.</summary>
    Static,
    Default,
    Remote,
}
