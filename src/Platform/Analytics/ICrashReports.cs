namespace Glamourette.Platform;

/// <summary>Crash reports: the collection switch (off until the game switches it on), log lines, recorded exceptions and custom keys (sdk "crash").</summary>
public interface ICrashReports
{
    bool IsCollectionEnabled { get; }
    void SetCollectionEnabled(bool enabled);
    void Log(string message);
    void RecordException(Exception exception);
    void SetCustomKey(string key, string value);
    void SetUserId(string userId);
}
