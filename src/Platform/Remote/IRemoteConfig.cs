namespace Glamourette.Platform;

/// <summary>
/// The remote-settings part of the analytics SDK. Defaults come from the game
/// (<see cref="SetDefaults"/>); a fetch reads <c>remote.json</c> in the data folder after about half
/// a second; an activation makes the fetched values the ones the typed reads answer. Tasks complete
/// on an SDK thread and never fault: read <see cref="LastFetchStatus"/> for the outcome.
/// </summary>
public interface IRemoteConfig
{
    void SetDefaults(IReadOnlyDictionary<string, object> defaults);

    /// <summary>Fetches the remote values (the cache age is accepted and ignored: every fetch reads the file).</summary>
    Task FetchAsync(TimeSpan cacheExpiration);

    /// <summary>Makes the last fetched values active; true when there were fetched values to activate.</summary>
    Task<bool> ActivateAsync();

    Task<bool> FetchAndActivateAsync();

    FetchStatus LastFetchStatus { get; }
    FetchFailureReason LastFetchFailureReason { get; }

    /// <summary>Engine-clock time of the last completed fetch (UTC).</summary>
    DateTime? LastFetchTime { get; }

    RemoteValue GetValue(string key);

    /// <summary>The active remote value, else the default, else "".</summary>
    string GetString(string key);

    /// <summary>The value as a whole number (0 when missing or not a number).</summary>
    long GetLong(string key);

    double GetDouble(string key);

    /// <summary>The value as a bool ("true"/"1"/"yes"/"on" and their opposites; false when missing).</summary>
    bool GetBool(string key);

    /// <summary>Every key with an active remote value or a default.</summary>
    IReadOnlyCollection<string> Keys { get; }

    IReadOnlyCollection<string> GetKeysByPrefix(string prefix);
}
