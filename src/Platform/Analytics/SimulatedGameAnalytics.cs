/*
 * Records design, progression, ad and impression events in the shared event log, and serves remote
 * configurations read from the data folder. Initialize opens the way: the event methods pass
 * through Ready, which drops them until then, and the configurations arrive by a delayed scheduler
 * step. Until that step has stored them, lookups return the caller's default.
 */
namespace Glamourette.Platform;

/// <summary>Game-analytics events appended to analytics.jsonl; remote configurations from remote.json.</summary>
public sealed class SimulatedGameAnalytics : IGameAnalytics
{
    public const double ConfigsSeconds = 0.5;

    private readonly PlatformServices services;
    /// <summary>
    /// Guards configs, subscribed and warnedEarly; initialized is volatile and read without it.
    /// </summary>
    private readonly object gate = new();
    private readonly HashSet<IPrimaryAdNetwork> subscribed = new();
    private IReadOnlyDictionary<string, string>? configs;
    private volatile bool initialized;
    private bool warnedEarly;

    internal SimulatedGameAnalytics(PlatformServices services) { this.services = services; }

    public bool IsInitialized => initialized;

    public bool IsRemoteConfigsReady
    {
        get { lock (gate) return configs is not null; }
    }

    public event Action? RemoteConfigsUpdated;

    public void Initialize()
    {
        if (initialized) return;
        initialized = true;
        services.Events.Record(EventSdk.GameAnalytics, "initialize");
        var clock = services.Scheduler;
        clock.After(ConfigsSeconds, () =>
        {
            var file = RemoteFile.Read(services.DataFolder);
            // Without a "gameanalytics" section configs stays null, so IsRemoteConfigsReady
            // remains false and this step raises no update event.
            if (file?.GameAnalytics is not { } values)
            {
                Log.Info("Game analytics: no remote configurations (no \"gameanalytics\" in remote.json)");
                return;
            }
            lock (gate) configs = values;
            Log.Info($"Game analytics: {values.Count} remote configuration(s) ready");
            // configs is stored before this is queued, so handlers can already read the new
            // values. The event field is read when the callback runs, so handlers added in the
            // meantime are called too.
            clock.Callback(() => Handlers.Run(RemoteConfigsUpdated, "game analytics remote configs handler"));
        });
    }

    private bool Ready()
    {
        if (initialized) return true;
        bool warn;
        // Testing and setting the flag under one lock lets a single caller warn, even when several
        // threads send early events.
        lock (gate)
        {
            warn = !warnedEarly;
            warnedEarly = true;
        }
        if (warn) Log.Warning("Game analytics: events sent before initialisation are dropped");
        return false;
    }

    public void NewDesignEvent(string eventId) => Design(eventId, null);

    public void NewDesignEvent(string eventId, double value) => Design(eventId, value);

    private void Design(string eventId, double? value)
    {
        ArgumentNullException.ThrowIfNull(eventId);
        if (!Ready()) return;
        // A malformed id is only warned about; the event is still recorded. "a:b:c:d:e" splits
        // into 5 parts and passes, "a:b:c:d:e:f" gives 6 and warns. Splitting "" yields one part,
        // hence the separate length test.
        if (eventId.Length == 0 || eventId.Split(':').Length > 5)
            Log.Warning($"Game analytics: design event id \"{eventId}\" must have one to five parts separated by ':'");
        services.Events.Record(EventSdk.GameAnalytics, eventId, JsonParams.Object(("category", "design"), ("value", value)));
    }

    public void NewProgressionEvent(ProgressionStatus status, string progression01, string? progression02 = null, string? progression03 = null) =>
        Progression(status, progression01, progression02, progression03, null);

    public void NewProgressionEvent(ProgressionStatus status, string progression01, string? progression02, string? progression03, int score) =>
        Progression(status, progression01, progression02, progression03, score);

    private void Progression(ProgressionStatus status, string p1, string? p2, string? p3, int? score)
    {
        ArgumentNullException.ThrowIfNull(p1);
        if (!Ready()) return;
        // The name stops at the first null or empty part: "w1", null, "boss" gives the status
        // followed by ":w1". The "progression03" parameter below still carries "boss".
        var parts = new[] { p1, p2, p3 }.TakeWhile(p => !string.IsNullOrEmpty(p)).ToArray();
        string name = status + ":" + string.Join(':', parts);
        services.Events.Record(EventSdk.GameAnalytics, name, JsonParams.Object(
            ("category", "progression"),
            ("status", status.ToString()),
            ("progression01", p1),
            ("progression02", p2),
            ("progression03", p3),
            ("score", score)));
    }

    public void NewAdEvent(GameAdAction action, GameAdType type, string network, string placement)
    {
        if (!Ready()) return;
        services.Events.Record(EventSdk.GameAnalytics, "ad", JsonParams.Object(
            ("action", action.ToString()),
            ("type", type.ToString()),
            ("network", network ?? ""),
            ("placement", placement ?? "")));
    }

    public void SubscribeToImpressions(IPrimaryAdNetwork network)
    {
        ArgumentNullException.ThrowIfNull(network);
        // A network is hooked once; a second subscription would record each of its impressions
        // twice.
        lock (gate)
        {
            if (!subscribed.Add(network)) return;
        }
        foreach (var ev in new[] { network.Banner, network.Mrec, network.Interstitial, network.Rewarded, network.AppOpen })
            ev.RevenuePaid += Impression;
    }

    private void Impression(AdInfo info)
    {
        // Subscribing before Initialize is allowed; impressions paid until then are skipped
        // without using up the early-event warning.
        if (!initialized) return;
        services.Events.Record(EventSdk.GameAnalytics, "impression", JsonParams.Object(
            ("network", info.NetworkName),
            ("format", info.FormatLabel),
            ("unit", info.UnitId),
            ("placement", info.Placement),
            ("revenue", info.Revenue),
            ("currency", info.Currency)));
    }

    /// <summary>
    /// Raises the event without going through the scheduler, and neither rereads remote.json nor
    /// changes configs.
    /// </summary>
    public void NotifyRemoteConfigsUpdated() => Handlers.Run(RemoteConfigsUpdated, "game analytics remote configs handler");

    public string GetRemoteConfigsValueAsString(string key, string defaultValue)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (gate) return configs is not null && configs.TryGetValue(key, out var v) ? v : defaultValue;
    }
}
