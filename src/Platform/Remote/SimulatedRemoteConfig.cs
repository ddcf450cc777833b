/*
 * Serves settings from two layers: activated values from remote.json win over the game's defaults,
 * and a key in neither reads as Static. A fetch waits on the scheduler, reads the file and parks
 * the result in a pending dictionary; activation then moves it to the one the lookups read. The
 * dictionaries, the fetch outcome and the set of logged mismatches are touched only under one
 * lock. Tasks complete through the scheduler's Callback, after the state they report has been
 * stored.
 */
using System.Globalization;

namespace Glamourette.Platform;

/// <summary>Remote settings served from remote.json, with the game's defaults.</summary>
public sealed class SimulatedRemoteConfig : IRemoteConfig
{
    public const double FetchSeconds = 0.5;

    private readonly PlatformServices services;
    private readonly object gate = new();
    private readonly Dictionary<string, string> defaults = new(StringComparer.Ordinal);
    private Dictionary<string, string> active = new(StringComparer.Ordinal);
    /// <summary>
    /// Null when nothing waits to be activated: before the first successful fetch, and again after
    /// an activation.
    /// </summary>
    private Dictionary<string, string>? fetched;
    private readonly HashSet<string> warned = new(StringComparer.Ordinal);
    private FetchStatus status = FetchStatus.NoFetchYet;
    private FetchFailureReason reason = FetchFailureReason.None;
    private DateTime? fetchTime;

    internal SimulatedRemoteConfig(PlatformServices services) { this.services = services; }

    public FetchStatus LastFetchStatus { get { lock (gate) return status; } }
    public FetchFailureReason LastFetchFailureReason { get { lock (gate) return reason; } }
    public DateTime? LastFetchTime { get { lock (gate) return fetchTime; } }

    public void SetDefaults(IReadOnlyDictionary<string, object> values)
    {
        ArgumentNullException.ThrowIfNull(values);
        lock (gate)
        {
            // Replaces the earlier defaults as a whole; a key left out of the new set loses its
            // default.
            defaults.Clear();
            foreach (var (k, v) in values)
            {
                string? text = DefaultText(v);
                if (text is null) Log.Warning($"Remote settings: the default for \"{k}\" is null and is skipped");
                else defaults[k] = text;
            }
        }
    }

    /// <summary>
    /// Renders a default in the invariant culture so that RemoteValue can parse it back: 0.14
    /// becomes "0.14" even where the local decimal sign is a comma.
    /// </summary>
    private static string? DefaultText(object? v) => v switch
    {
        null => null,
        string s => s,
        bool b => b ? "true" : "false",
        double d => d.ToString("R", CultureInfo.InvariantCulture),
        float f => f.ToString("R", CultureInfo.InvariantCulture),
        IFormattable f => f.ToString(null, CultureInfo.InvariantCulture),
        _ => v.ToString(),
    };

    public Task FetchAsync(TimeSpan cacheExpiration) => Fetch(activate: false);

    public Task<bool> FetchAndActivateAsync() => Fetch(activate: true);

    /// <summary>
    /// The result is true only when activate is set and the file could be read. A failed fetch
    /// leaves fetched and active alone, so earlier values keep being served.
    /// </summary>
    private Task<bool> Fetch(bool activate)
    {
        var tcs = new TaskCompletionSource<bool>(TaskCreationOptions.RunContinuationsAsynchronously);
        lock (gate) status = FetchStatus.Pending;
        var clock = services.Scheduler;
        clock.After(FetchSeconds, () =>
        {
            var file = RemoteFile.Read(services.DataFolder);
            bool activated = false;
            lock (gate)
            {
                fetchTime = services.Runtime.Clock.UtcNow;
                if (file is null)
                {
                    status = FetchStatus.Failure;
                    reason = FetchFailureReason.Error;
                }
                else
                {
                    status = FetchStatus.Success;
                    reason = FetchFailureReason.None;
                    fetched = new Dictionary<string, string>(file.Remote, StringComparer.Ordinal);
                    if (activate) activated = ActivateLocked();
                }
            }
            Log.Info(file is null
                ? "Remote settings: fetch failed (no usable remote.json in the data folder)"
                : $"Remote settings: fetched {file.Remote.Count} value(s)");
            // Completes the task outside the lock and after the outcome is stored, so code
            // awaiting it can read the status at once.
            clock.Callback(() => tcs.SetResult(activated));
        });
        return tcs.Task;
    }

    public Task<bool> ActivateAsync()
    {
        var tcs = new TaskCompletionSource<bool>(TaskCreationOptions.RunContinuationsAsynchronously);
        bool activated;
        lock (gate) activated = ActivateLocked();
        services.Scheduler.Callback(() => tcs.SetResult(activated));
        return tcs.Task;
    }

    /// <summary>
    /// The caller must hold gate. The new values replace the active ones without merging, so a key
    /// absent from the latest file falls back to its default. A second call without a new fetch
    /// returns false.
    /// </summary>
    private bool ActivateLocked()
    {
        if (fetched is null) return false;
        active = fetched;
        fetched = null;
        return true;
    }

    public RemoteValue GetValue(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (gate)
        {
            if (active.TryGetValue(key, out var r)) return new RemoteValue(key, r, RemoteValueSource.Remote, Warn);
            if (defaults.TryGetValue(key, out var d)) return new RemoteValue(key, d, RemoteValueSource.Default, Warn);
        }
        return new RemoteValue(key, "", RemoteValueSource.Static, Warn);
    }

    /// <summary>
    /// RemoteValue calls this on each failed parse. The entry joins key and wanted type, so one bad
    /// value read repeatedly as a long and as a double logs two warnings in all.
    /// </summary>
    private void Warn(string key, string text, string wanted)
    {
        lock (gate)
        {
            if (!warned.Add(key + "\n" + wanted)) return;
        }
        Log.Warning($"Remote settings: \"{key}\" = \"{text}\" is not {wanted}; reading 0 or false instead");
    }

    public string GetString(string key) => GetValue(key).StringValue;
    public long GetLong(string key) => GetValue(key).LongValue;
    public double GetDouble(string key) => GetValue(key).DoubleValue;
    public bool GetBool(string key) => GetValue(key).BooleanValue;

    public IReadOnlyCollection<string> Keys
    {
        get
        {
            // ToArray runs the lazy query while the lock is held, so the caller gets a snapshot.
            lock (gate) return active.Keys.Union(defaults.Keys, StringComparer.Ordinal).OrderBy(k => k, StringComparer.Ordinal).ToArray();
        }
    }

    public IReadOnlyCollection<string> GetKeysByPrefix(string prefix) =>
        Keys.Where(k => k.StartsWith(prefix ?? "", StringComparison.Ordinal)).ToArray();
}
