namespace GLAMFIX_ASMR;

/// <summary>
/// The make-over game's state shared by every one of its scenes for the whole run (menus, the five
/// treatment levels and the two pet levels). Only its statics are used; it is never made.
/// </summary>
public sealed partial class GameManager
{
    /// <summary>Index of the level being played, per <see cref="Glamourette.Game.GlamfixLevels"/>.</summary>
    public static int levelSelected;
    /// <summary>Placement of the interstitial the next loading scene asks for; emptied after each request.</summary>
    public static string AdsPlacementString = "";
    /// <summary>Targets the current tool step has treated so far.</summary>
    public static int totatIterations;
    /// <summary>Set whenever a level is left through its next, back or restart button.</summary>
    public static bool nowShowMediationAd;
    /// <summary>While set, the main menu hides the medium rectangle when it starts.</summary>
    public static bool isComeFromOtherSceneToMainMenu;
    /// <summary>Once-flag: a menu or level start that finds it set clears it and leaves the rectangle alone.</summary>
    public static bool hideBannerReqSent;
    /// <summary>True while the rewarded video of a level's body-part reward is pending.</summary>
    public static bool isWatchVideoForBodyPart;
    /// <summary>Prefix of the levels' progression event names.</summary>
    public static string ABTest_event_string = "";

    private GameManager() { }
}
