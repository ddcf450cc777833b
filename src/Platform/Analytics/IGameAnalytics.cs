namespace Glamourette.Platform;

/// <summary>
/// The game-analytics SDK: design, progression and ad events, the primary network's paid
/// impressions through a subscription, and remote configurations with defaults (sdk
/// "gameanalytics"). Events sent before <see cref="Initialize"/> are dropped with a warning.
/// </summary>
public interface IGameAnalytics
{
    bool IsInitialized { get; }

    /// <summary>Starts the SDK; its remote configurations arrive about half a second later (from remote.json's "gameanalytics").</summary>
    void Initialize();

    /// <summary>A design event, e.g. "Lv4:MakeUp:EyeShade" (parts separated by ':').</summary>
    void NewDesignEvent(string eventId);

    void NewDesignEvent(string eventId, double value);

    /// <summary>A progression event of one to three parts; the line's name is "Start:part1[:part2[:part3]]".</summary>
    void NewProgressionEvent(ProgressionStatus status, string progression01, string? progression02 = null, string? progression03 = null);

    void NewProgressionEvent(ProgressionStatus status, string progression01, string? progression02, string? progression03, int score);

    void NewAdEvent(GameAdAction action, GameAdType type, string network, string placement);

    /// <summary>Reports every paid impression of the primary network (an "impression" event each).</summary>
    void SubscribeToImpressions(IPrimaryAdNetwork network);

    /// <summary>True once the remote configurations have arrived.</summary>
    bool IsRemoteConfigsReady { get; }

    /// <summary>Raised (on an SDK thread) when the remote configurations arrive, and by <see cref="NotifyRemoteConfigsUpdated"/>.</summary>
    event Action? RemoteConfigsUpdated;

    /// <summary>Raises <see cref="RemoteConfigsUpdated"/> now, on the calling thread (its listeners run again).</summary>
    void NotifyRemoteConfigsUpdated();

    /// <summary>The configuration's value, or <paramref name="defaultValue"/> when it is not ready or has no such key.</summary>
    string GetRemoteConfigsValueAsString(string key, string defaultValue);
}
