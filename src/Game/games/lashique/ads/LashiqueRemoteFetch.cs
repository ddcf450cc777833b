using System.Collections;
using Glamourette.Engine;
using Glamourette.Platform;

namespace Glamourette.Game;

/// <summary>
/// What the eye game's two remote-settings components share: at start (network up) the vendor's
/// online services start and sign in (the stand-in's, offline), then the configuration is fetched;
/// when it arrives its values are applied on the main thread, each checked: a value out of its
/// range or not a whole number keeps the default with one warning.
/// </summary>
public abstract partial class LashiqueRemoteFetch : Behaviour
{
    public const int DefaultPing = 120, DefaultAdTimer = 30, DefaultIdleTimer = 30, DefaultTextTimer = 3;

    private IVendorRemoteConfig? vendor;
    private volatile bool arrived;

    protected static IVendorRemoteConfig? Vendor => PlatformAccess.Current?.VendorConfig;

    protected override void OnStart() => StartRoutine(Fetch());

    private IEnumerator Fetch()
    {
        var v = Vendor;
        if (v is null) yield break;
        bool online = (PlatformAccess.Current?.Ping.Reachability ?? Reachability.NotReachable) != Reachability.NotReachable;
        if (online)
        {
            if (!v.IsInitialized)
            {
                var init = v.InitializeAsync();
                while (!init.IsCompleted) yield return null;
                if (init.IsFaulted) { Log.Warning("Online services did not start: " + init.Exception?.GetBaseException().Message); yield break; }
            }
            if (!v.IsSignedIn)
            {
                var sign = v.SignInAnonymouslyAsync();
                while (!sign.IsCompleted) yield return null;
                if (sign.IsFaulted) { Log.Warning("Sign-in failed: " + sign.Exception?.GetBaseException().Message); yield break; }
            }
        }
        vendor = v;
        v.FetchCompleted += OnFetched;
        v.FetchConfigs();
    }

    private void OnFetched(bool _) => arrived = true;

    protected override void OnUpdate()
    {
        if (!arrived) return;
        arrived = false;
        ApplyRemoteSettings();
    }

    public abstract void ApplyRemoteSettings();

    /// <summary>The int under <paramref name="key"/> within <paramref name="min"/>..<paramref name="max"/>, else the default (one warning).</summary>
    protected static int Checked(string key, int fallback, int min, int max)
    {
        var v = Vendor;
        if (v is null || !v.HasKey(key)) return fallback;
        int value = v.GetInt(key, int.MinValue);
        if (value == int.MinValue)
        {
            Log.Warning($"Remote \"{key}\" is not a whole number; keeping {fallback}");
            return fallback;
        }
        if (value < min || value > max)
        {
            Log.Warning($"Remote \"{key}\" {value} is outside {min}..{max}; keeping {fallback}");
            return fallback;
        }
        return value;
    }

    /// <summary>The ping threshold is read and checked, but the app-wide probe keeps its own.</summary>
    protected static void ReadPingThreshold()
    {
        int ping = Checked("PingThreshold", DefaultPing, 50, 1000);
        Log.Info($"Remote ping threshold {ping} ms (the connectivity probe keeps its own)");
    }

    protected override void OnDestroyed()
    {
        if (vendor is not null) vendor.FetchCompleted -= OnFetched;
    }
}
