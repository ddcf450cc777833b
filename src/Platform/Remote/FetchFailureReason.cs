namespace Glamourette.Platform;

public enum FetchFailureReason
{
    None,
    /// <summary>No remote settings could be fetched (no remote.json, or a malformed one: as offline).</summary>
    Error,
    Throttled,
}
