using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The salon's two-way switches: a vendor remote integer (default 1) gives true (1) or false (2),
/// asks the game-analytics configuration for 0, and leaves the flag as it was for anything else.
/// </summary>
public static class Plaitory_TwoWay
{
    public const string DefaultVariant = "variant1";

    /// <summary>The flag after reading the switch <paramref name="vendorKey"/> (configuration <paramref name="configKey"/> for 0).</summary>
    public static bool Read(string vendorKey, string configKey, bool current)
    {
        int test = PlatformAccess.Current?.VendorConfig.GetInt(vendorKey, 1) ?? 1;
        return test switch
        {
            1 => true,
            2 => false,
            0 => GetRemoteConfig(configKey),
            _ => current,
        };
    }

    /// <summary>"variant2" is false; everything else (and every failure) is true.</summary>
    public static bool GetRemoteConfig(string configKey)
    {
        var ga = PlatformAccess.Current?.GameAnalytics;
        if (ga is null) return true;
        try
        {
            ga.NotifyRemoteConfigsUpdated();
            if (!ga.IsRemoteConfigsReady) return true;
            string value = ga.GetRemoteConfigsValueAsString(configKey, DefaultVariant);
            if (value.Length == 0 || value == DefaultVariant) return true;
            if (value == "variant2") return false;
            Log.Info("AB Testing value = " + value);
            return true;
        }
        catch (Exception ex)
        {
            Log.Warning("Remoteconfig exception=>" + ex.Message);
            return true;
        }
    }
}
