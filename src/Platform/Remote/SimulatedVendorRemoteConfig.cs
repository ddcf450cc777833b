/*
 * Serves the "vendor" values of remote.json through typed reads that fall back to the caller's
 * default. Initialisation and sign-in only set a flag after a short delay on the scheduler;
 * fetching checks neither flag. A fetch swaps in the new dictionary first and raises
 * FetchCompleted afterwards, so handlers can read the new values. The dictionary and the set of
 * logged mismatches share one lock, while the two flags are volatile and read without it.
 */
using System.Globalization;

namespace Glamourette.Platform;

/// <summary>The vendor's remote configuration served from remote.json's "vendor" object.</summary>
public sealed class SimulatedVendorRemoteConfig : IVendorRemoteConfig
{
    private const double Seconds = 0.5;

    private readonly PlatformServices services;
    private readonly object gate = new();
    private readonly HashSet<string> warned = new(StringComparer.Ordinal);
    private IReadOnlyDictionary<string, string> values = new Dictionary<string, string>();
    private volatile bool initialized;
    private volatile bool signedIn;

    internal SimulatedVendorRemoteConfig(PlatformServices services) { this.services = services; }

    public bool IsInitialized => initialized;
    public bool IsSignedIn => signedIn;

    public event Action<bool>? FetchCompleted;

    /// <summary>
    /// Runs the action after the delay and only then completes the task, so a caller awaiting
    /// InitializeAsync finds IsInitialized already true.
    /// </summary>
    private Task Later(double seconds, Action onMain)
    {
        var tcs = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        var clock = services.Scheduler;
        clock.After(seconds, () =>
        {
            onMain();
            clock.Callback(() => tcs.SetResult());
        });
        return tcs.Task;
    }

    public Task InitializeAsync() => Later(0.2, () => initialized = true);

    public Task SignInAnonymouslyAsync()
    {
        // The check only logs; the sign-in still goes ahead.
        if (!initialized) Log.Warning("Vendor services: sign-in before initialisation");
        return Later(0.2, () => signedIn = true);
    }

    public void FetchConfigs()
    {
        var clock = services.Scheduler;
        clock.After(Seconds, () =>
        {
            var vendor = RemoteFile.Read(services.DataFolder)?.Vendor;
            // Without a usable file or a "vendor" object the values of the last good fetch stay in
            // use, and the handlers get false.
            if (vendor is not null) lock (gate) values = vendor;
            bool got = vendor is not null;
            Log.Info(got ? $"Vendor remote config: fetched {vendor!.Count} value(s)" : "Vendor remote config: no \"vendor\" values in remote.json");
            clock.Callback(() => Handlers.Run(FetchCompleted, got, "vendor fetch completed handler"));
        });
    }

    private bool TryGet(string key, out string text)
    {
        lock (gate) return values.TryGetValue(key, out text!);
    }

    public bool HasKey(string key) => TryGet(key, out _);

    public string GetString(string key, string defaultValue = "") => TryGet(key, out var t) ? t : defaultValue;

    public long GetLong(string key, long defaultValue = 0)
    {
        if (!TryGet(key, out var t)) return defaultValue;
        // Stricter than RemoteValue.LongValue: "90.0" is a mismatch here and gives the default.
        if (long.TryParse(t.Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out long l)) return l;
        Warn(key, t, "a whole number");
        return defaultValue;
    }

    public int GetInt(string key, int defaultValue = 0)
    {
        // The default is itself an int, so only a parsed value can fail the range check:
        // "3000000000" fits a long but not an int, and is logged and replaced by the default. Text
        // such as "1.5" is already logged by GetLong.
        long l = GetLong(key, defaultValue);
        if (l is >= int.MinValue and <= int.MaxValue) return (int)l;
        Warn(key, l.ToString(CultureInfo.InvariantCulture), "a 32-bit whole number");
        return defaultValue;
    }

    public float GetFloat(string key, float defaultValue = 0)
    {
        if (!TryGet(key, out var t)) return defaultValue;
        if (float.TryParse(t.Trim(), NumberStyles.Float, CultureInfo.InvariantCulture, out float f) && float.IsFinite(f)) return f;
        Warn(key, t, "a number");
        return defaultValue;
    }

    public bool GetBool(string key, bool defaultValue = false)
    {
        if (!TryGet(key, out var t)) return defaultValue;
        // Takes fewer spellings than RemoteValue.BooleanValue: "yes" or "on" is logged and gives
        // the default.
        switch (t.Trim().ToLowerInvariant())
        {
            case "true" or "1": return true;
            case "false" or "0": return false;
            default:
                Warn(key, t, "true or false");
                return defaultValue;
        }
    }

    private void Warn(string key, string text, string wanted)
    {
        lock (gate)
        {
            // Add returns false for a key and wanted type already logged, which keeps repeated
            // reads from flooding the log.
            if (!warned.Add(key + "\n" + wanted)) return;
        }
        Log.Warning($"Vendor remote config: \"{key}\" = \"{text}\" is not {wanted}; using the default");
    }
}
