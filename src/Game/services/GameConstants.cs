/*
 * Holds the values that the ad and remote-settings code share. Plaitory_FirebaseInitialize_00
 * writes received values into the record behind Instance, and MaxAdsManager reads its switches at
 * the moment an ad is set up or requested. The static flags carry SDK state between the ad
 * managers: load and display events set them, and the show methods test them to choose the primary
 * network, the fallback or nothing. ToJson serialises the record, so runtime state belongs in the
 * statics.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The app-wide settings record. Its instance fields are stored as pretty-printed JSON under the
/// stored preference "GameData" (members in declaration order); the static fields are the
/// volatile part and start from their initial values in every run.
/// </summary>
public sealed partial class GameConstants
{
    private static GameConstants? instance;

    /// <summary>The single record; created with the defaults on first use. Setting it replaces the record.</summary>
    public static GameConstants Instance
    {
        // Every later read returns the same object, so a field changed by one caller is seen by
        // all the others.
        get => instance ??= new GameConstants();
        // Code that already holds the old record in a local keeps writing to that one;
        // GetRemoteData, for example, fetches it once and fills it throughout.
        set => instance = value;
    }

    /// <summary>Forces the static part to initialise.</summary>
    public static void InitializeConstants() { }

    // ---- stored part (member order is the order of the stored JSON) ----

    public int levelPerAd = 1;
    public int startInterFrom = 2;
    public int startBannerFrom = 2;
    public int MrecAfterLevels = 2;
    public int collapsibleAfterLevel = 2;
    public bool canShowAdmobAds = true;
    /// <summary>
    /// When false, interstitial and rewarded requests go on to the fallback network, while
    /// ShowBanner simply returns. Loading is not affected.
    /// </summary>
    public bool canShowMaxAds = true;
    public bool sessionAdPanel = true;
    public bool sessionAdBlock = true;
    public int remoteLaucnhCount = 5;
    public int showRateUsAt = 3;
    public bool showRateUs = true;
    /// <summary>
    /// Read once the primary SDK has started: when true, only rewarded ads are set up, so their
    /// rewards stay available.
    /// </summary>
    public bool AdsRemoved = false;
    public int InGameAd = 4;
    public int InGameAdGap = 4;
    public bool showAdmobAppOpen = true;
    /// <summary>
    /// When false, impressions whose network name contains "AdMob" are left out of the analytics
    /// events; attribution and product analytics still receive them.
    /// </summary>
    public bool MaxAdmobImpression = true;
    public int SizeForQuality = 2048;
    public int currentSpecialLevel = 1;
    public float loadingTime = 0.5f;
    public int Coins = 1;
    public bool showWelcomePanel = true;
    public bool Sound = true;
    public bool Haptic = true;
    public bool Music = true;
    public string notifyTitle = "Time to care for yourself";
    public string notifyDesc = "Your next skincare challenge is ready — satisfy that ASMR urge.";
    public int notifyTime = 1200;
    public bool ShowInternetPopup = true;
    public bool UseAdmobSDK = true;
    public bool UseAdmobAppopen = true;
    public bool UseAdmobCollapsible = true;
    public bool DisableMaxOn2GBDevices = true;
    public int NextInterstitialDelay = 10;
    public int BannerRefreshRate = 10;
    public int MRecRefreshRate = 10;
    /// <summary>
    /// One pair of delays per sub-game, in whole seconds. The pairs do not follow GameTypeForAds
    /// order (Manicura comes before GlamfixAsmr here), so never map them by position.
    /// </summary>
    public int InterDelayAtelieraFirstAdLunch = 40;
    public int InterDelayAtelieraRegular = 40;
    public int InterDelayPeeletteFirstAdLunch = 40;
    public int InterDelayPeeletteRegular = 40;
    public int InterDelayPlaitorySalonFirstAdLunch = 40;
    public int InterDelayPlaitorySalonRegular = 40;
    public int InterDelayFrostelleFirstAdLunch = 40;
    public int InterDelayFrostelleRegular = 40;
    public int InterDelayTressoryFirstAdLunch = 40;
    public int InterDelayTressoryRegular = 40;
    public int InterDelayPoutiqueFirstAdLunch = 40;
    public int InterDelayPoutiqueRegular = 40;
    public int InterDelayLashiqueFirstAdLunch = 40;
    public int InterDelayLashiqueRegular = 40;
    public int InterDelayManicuraFirstAdLunch = 40;
    public int InterDelayManicuraRegular = 40;
    public int InterDelayGlamfixAsmrFirstAdLunch = 40;
    public int InterDelayGlamfixAsmrRegular = 40;
    public int InterDelayKawaikoFirstAdLunch = 40;
    public int InterDelayKawaikoRegular = 40;
    public int InterDelayTottieDollFirstAdLunch = 40;
    public int InterDelayTottieDollRegular = 40;
    public int InterDelaySkinscriptFirstAdLunch = 40;
    public int InterDelaySkinscriptRegular = 40;
    /// <summary>
    /// This pair serves the transition slot. Remote values are clamped to 0 and above: "40.0" gives
    /// 40, "-5" gives 0, and "4.5" is rejected, keeping the current value.
    /// </summary>
    public int NextInterstitialOnLoadingIfTimersResetAllGameTrueFirstTime = 80;
    public int NextInterstitialOnLoadingIfTimersResetAllGameTrue = 40;
    public bool SetAppOpenPriorityOnAdmob = true;
    public bool HideNativeAd = true;
    public bool ShowMediationOn2GB = true;
    public float IdleScreenADThreshold = 30.0f;
    public string Notification_Title_01 = "Glamourette!";
    public string Notification_Title_02 = "Glamourette!";
    public string Notification_Text_01 = "Your princess are waiting for you!";
    public string Notification_Text_02 = "Come back and play — a new look is waiting!";
    public bool ShowInGameBottomAd = false;
    public bool ShowAdFromPreviewBtn = false;
    public bool ShowAdFromBattleBtn = false;
    public bool isIntOnForground = true;
    public bool ShowHomeAndNextAds = true;
    public bool IdleScreenAdsAllow = false;
    public int InGameAdTextTimer = 3;
    public bool isTargetFPS_60 = true;
    public bool UseInAppReviewSDK = true;
    public bool ShowFakeRatingPanel = true;
    public bool Ateliera_TutorialSkip = false;
    public bool Ateliera_FirstTime = true;
    public bool Peelette_MetaButtonShow = false;
    public bool Frostelle_AutoHairScene = true;
    public bool Plaitory_AutoBraidScene = true;
    public bool Tressory_AutoHairScene = true;
    public bool GlamfixASMR_AutoSelectionScene = true;
    public bool Poutique_AutoGamePlayScene = true;
    public bool Lashique_AutoGamePlayScene = true;
    public bool Manicura_AutoGamePlayScene = true;
    public bool Skinscript_AutoGamePlayScene = true;
    public bool TottieDoll_AutoGamePlayScene = true;
    public bool Ateliera_VarientB = true;
    public bool Peelette_VarientB = true;
    public bool Plaitory_VarientB = true;
    public bool Plaitory_AfterCompletion_ABTest = true;
    public bool GlamfixASMR_VarientB = true;
    public bool Tressory_VarientB = true;
    public bool Tressory_AfterCompletion_ABTest = true;
    public bool Lashique_VarientB = true;
    public bool Lashique_AfterCompletion_ABTest = true;
    public bool Poutique_VarientB = true;
    public bool Poutique_AfterCompletion_ABTest = true;
    public bool Manicura_VarientB = true;
    public bool Manicura_AfterCompletion_ABTest = true;
    public bool Skinscript_VarientB = true;
    public bool Kawaiko_VarientB = true;
    public bool TottieDoll_VarientB = true;
    public bool Frostelle_VarientB = true;
    /// <summary>
    /// The remote text is read with a decimal point in the invariant culture: "0.2" is taken, "0,2"
    /// is logged and skipped.
    /// </summary>
    public float revenue_maxValue = 0.14f;
    public bool UseAdmobMREC = true;
    public string thmeLoaderData_atRemote = "";

    // ---- volatile part ----

    public static bool isMaxInitialized;
    public static bool isAdmobInitialized;
    /// <summary>
    /// Changed only on the main thread by MaxAdsManager, which then calls OnAdsLoaded so that
    /// listeners see the new value.
    /// </summary>
    public static bool isMaxRewardedAdReady;
    public static bool isAdmobRewardedAdReady;
    /// <summary>
    /// Set directly on the SDK's thread when a load ends, so it can change between two main-thread
    /// reads.
    /// </summary>
    public static bool isMaxInterstitialAdReady;
    public static bool isAdmobInterstitialAdReady;
    /// <summary>
    /// Shut while a full-screen ad is up; reopens 3 s after an interstitial or rewarded ad closes
    /// and 5 s after an app-open ad. A request that shows nothing restores the earlier value.
    /// </summary>
    public static bool canShowAppOpenAd;
    public static bool UseLogs = true;
    /// <summary>
    /// While false, paid impressions are dropped from analytics, not queued.
    /// </summary>
    public static bool firebaseLoaded;
    /// <summary>
    /// A device reporting less than this never starts the primary SDK; exactly 1024 passes.
    /// </summary>
    public static int memorySizeForMax = 1024;
    public static int countForInter = 1;
    public static int adBreakGap;
    public static bool appLounchAd = true;
    /// <summary>
    /// Blocks interstitials, banners and the rectangle for this run only; unlike AdsRemoved, it
    /// does not prevent their setup.
    /// </summary>
    public static bool AdsRemovedForSession;
    public static int currentLevel;
    public static int levelCoins = 1;
    public static bool gameFailed;
    public static bool LevelComplete;
    public static bool LevelStarted;
    public static bool LevelFailed;
    public static bool retryLevel;
    public static bool timesUp;
    public static bool showWelcomeReward = true;
    public static bool UiOpen;
    public static List<int> RemoteLevelIndexes = new();
    public static int levelsPlayed;
    public static int adCount;

    /// <summary>The stored JSON form.</summary>
    public string ToJson() => Json.ToJson(this, pretty: true);
}
