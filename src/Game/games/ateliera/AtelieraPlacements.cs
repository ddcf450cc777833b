/*
 * Names the spots in the game where an ad can be asked for, as constants grouped into
 * interstitials and rewarded videos. The grouping is only by comment: the strings carry no ad
 * kind, so a caller has to pick from the right group.
 */
namespace Glamourette.Game;

/// <summary>Every ad placement the stylist game asks for.</summary>
public static class AtelieraPlacements
{
    // interstitials
    public const string PlayBtnAd = "PlayBtnAd";
    /// <summary>
    /// This value and the next hold an underscore their constant names lack, so nameof would not
    /// give the same string.
    /// </summary>
    public const string LastScreenHome = "LastScreen_Home";
    public const string LastScreenNext = "LastScreen_Next";
    public const string ExitToMainMenu = "ExitToMainMenu";
    public const string BattleBtnAd = "BattleBtnAd";
    public const string PreviewBtnAd = "PreviewBtnAd";
    public const string MakeUpAgain = "MakeUpAgain";
    public const string DressUpAgain = "DressUpAgain";
    public const string InGameSideScrollerBtn = "InGameSideScrollerBtn";
    public const string InGameBottomItems = "InGameBottomItems";
    public const string AdOnTimer = "AdOnTimer";
    public const string SelectionGeneral = "SelectionGeneral";

    // rewarded videos
    public const string InShopFreeCoins = "InShopFreeCoins";
    public const string KeyChestScreen = "KeyChestScreen";
    public const string EnterSpin = "EnterSpin";
    public const string ExtraSpinBtn = "ExtraSpinBtn";
    public const string GetTrophy = "GetTrophy";
    public const string GetDoubleCoins = "GetDoubleCoins";
    public const string ShuffleCharacterBtn = "ShuffleCharacterBtn";
    public const string ShuffleBG = "ShuffleBG";
    /// <summary>
    /// Distinct from the interstitial InGameBottomItems, whose value differs, so the two are not
    /// interchangeable.
    /// </summary>
    public const string BottomItems = "BottomItems";
    public const string ModelSelection = "ModelSelection";
    public const string ShopPanelGetCoins = "ShopPanelGetCoins";
    public const string ItemsUnlock = "ItemsUnlock";
}
