namespace Glamourette.Game;

/// <summary>The sticker-doll game's switches and constants, set when the type is first used and never stored.</summary>
public static partial class Peelette_AppConstants
{
    public const string PrivacyLink = "https://glamourette.example/peelette/privacy";
    public const string TermsOfUseLink = "https://glamourette.example/peelette/terms";

    /// <summary>When false no effect, voice or interface clip of the game plays.</summary>
    public static bool isSound = true;
    public static bool isMusic = true;
    public static bool isHaptic = true;
    public static int totalNumOfLevels = 13;
    public static bool AdsAreRemoved;
    public static bool isUiClickable = true;
    public static bool RatePanelCalled;
    /// <summary>True while one of the game's dialogs is open.</summary>
    public static bool IsDialogueOpened;
    /// <summary>Book pages may be turned by swipe.</summary>
    public static bool canFlipBook = true;
    public static bool isRotatingBookPage;
    public static bool IsLipstickBusy;
    public static bool IndicatorShown;
    public static bool noThanksBtnClicked;
    public static bool isGameplay;
    public static bool ShowInternetPanel;
    public static Peelette_StoryType storyToPlay = Peelette_StoryType.DefaultStory;
    public static long FirstAdLaunchTimer = 30;
    public static long RemoveAdPopUpAfterLevel = 3;
    public static long RatePanelFromLevel = 3;
    /// <summary>Seconds without a touch before the idle interstitial counts down.</summary>
    public static long IdleScreenADThreshold = 30;
    /// <summary>The main menu offers the battle (on in this game).</summary>
    public static bool ShowBattleMode = true;
    public static bool NewStory;
    public static bool StopIntAdOnIdle;

    // Each stop is true while that interstitial is suppressed.
    public static bool StopAdPanelClose = true;
    public static bool StopAdOnStickerPull = true;
    public static bool StopAdNoThanks = true;
    public static bool StopAdNextBtnOnStart = true;
    public static bool StopAdOnPageFlip = true;
    public static bool StopAdAfterTube;
    public static bool StopAdInGameDressUp;
    public static bool StopAdInGameMakeUp;
    public static bool StopAdMakeUpNextBtn;
    public static bool StopAdDressUpNextBtn;
    public static bool StopAdVipDress;
    public static bool StopAdNextBtnOnComplete;
}
