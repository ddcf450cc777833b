namespace Glamourette.Platform;

/// <summary>
/// The engine vendor's online services and remote configuration: initialise, anonymous sign-in,
/// then fetch; values come from remote.json's "vendor" object about half a second after a fetch.
/// Tasks complete and notices are raised on an SDK thread. Typed reads answer the default for a
/// missing key or a value of another type (the mismatch is logged once).
/// </summary>
public interface IVendorRemoteConfig
{
    Task InitializeAsync();
    bool IsInitialized { get; }
    bool IsSignedIn { get; }
    Task SignInAnonymouslyAsync();

    /// <summary>Fetches the configuration; <see cref="FetchCompleted"/> follows with true when values arrived.</summary>
    void FetchConfigs();

    event Action<bool>? FetchCompleted;

    bool HasKey(string key);
    string GetString(string key, string defaultValue = "");
    int GetInt(string key, int defaultValue = 0);
    long GetLong(string key, long defaultValue = 0);
    float GetFloat(string key, float defaultValue = 0);
    bool GetBool(string key, bool defaultValue = false);
}
