using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The sub-games' banner and medium-rectangle switches, through the primary ad network's manager.</summary>
public static class BannerCalls
{
    public static void ShowBanner() => Manager()?.ShowBanner();

    public static void HideBanner() => Manager()?.HideBanner();

    public static void ShowMrec() => Manager()?.ShowMrec();

    public static void HideMrec() => Manager()?.HideMrec();

    /// <summary>The manager; none when the ad stand-ins are not installed for this run.</summary>
    private static MaxAdsManager? Manager() => PlatformAccess.Current is null ? null : MaxAdsManager.Instance;

    /// <summary>True when the player has removed ads ("RemoveAdsOnly" 1, shared by the sub-games).</summary>
    public static bool RemoveAdsOnly => Prefs.GetInt("RemoveAdsOnly") == 1;

    /// <summary>A boolean of the engine vendor's remote configuration (false when it is not there).</summary>
    public static bool VendorFlag(string key) => PlatformAccess.Current?.VendorConfig.GetBool(key) ?? false;
}
