namespace PAWSPA;

/// <summary>
/// The pet levels' state shared by their scenes for the whole run. Only its statics are used; it
/// is never made.
/// </summary>
public sealed partial class PAWSPA_GameManager
{
    /// <summary>Targets the current pet tool step has treated so far.</summary>
    public static int totatIterations;
    /// <summary>The pet level being played; the level's restart lowers it by one for its interstitial step.</summary>
    public static int levelSelected;
    /// <summary>Set when a pet level is left through its back or restart button.</summary>
    public static bool nowShowMediationAd;
    /// <summary>The placement last chosen on a pet menu button (kept for reports; nothing reads it).</summary>
    public static string AdsPlacementString = "";

    private PAWSPA_GameManager() { }
}
