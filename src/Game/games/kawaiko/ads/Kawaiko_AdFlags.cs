using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The ads-removed switches the doll game's ad overlay reads.</summary>
public static class Kawaiko_AdFlags
{
    /// <summary>True when the player has removed ads ("RemoveAdsOnly" 1, shared by the sub-games).</summary>
    public static bool RemoveAdsOnly => Prefs.GetInt("RemoveAdsOnly") == 1;

    /// <summary>A boolean of the engine vendor's remote configuration (false when it is not there).</summary>
    public static bool VendorFlag(string key) => PlatformAccess.Current?.VendorConfig.GetBool(key) ?? false;
}
