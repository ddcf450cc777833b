using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The tattoo studio's manager, kept across the studio's scenes: the coin total, the level-kind
/// flags the scenes hand each other, the pending rewarded-video markers and the one dispatcher
/// that pays a watched video to the screen that asked for it.
/// </summary>
public sealed partial class Skinscript_GameManager : Behaviour
{
    public static Skinscript_GameManager? Instance;

    public const string CoinsKey = "coins";
    public const string RewardOnMixKey = "RewardOnMix";

    /// <summary>The studio's coin total, as stored under "coins".</summary>
    public int coins;

    // level kinds and the studio day
    public static bool isPlayBtnClicked;
    public static int currentLevel;
    public static bool isFlagsLevel;
    public static int flagsLevel_index = -1;
    public static bool isSmallLevelStart;
    public static int smallLevel_levelIndex = -1;
    public static string smallTattooName = "";
    public static bool isMainLevelStart = true;
    public static bool isVipClient;
    public static bool isCustomerTaskDone;
    public static int totalCatalogStars;

    // pending rewarded-video markers: set by a button just before it asks for a video
    public static bool isRewardedForVipClient;
    public static string unlockItemString = "";
    public static SceneObject? lockedItem_OBJ;
    public static SceneObject? storeTupleData_OBJ;
    public static bool isShopRewardedVideoWatch;
    public static bool rewardFor500Cash;
    public static bool isRewardedVideoForPenUnlock;
    public static SceneObject? penToOpenOnReward;

    /// <summary>Volume of the studio's sound effects.</summary>
    public static float SfxSound = 1f;
    public static int mergeCount = 1;
    public static bool isShowTimerInterstitial;
    public static int penToOpenForColorBook_index = -1;
    public static int iterationForFilling;

    protected override void OnWake()
    {
        if (!KeptOnce.Claim(ref Instance, this)) return;
        coins = Prefs.GetInt(CoinsKey);
    }

    protected override void OnDestroyed() => KeptOnce.Release(ref Instance, this);

    /// <summary>
    /// Adds <paramref name="amount"/> (negative to spend) and stores the total. The total never
    /// goes below 0: a larger withdrawal is clamped, and the log says so.
    /// </summary>
    public void AddCoins(int amount)
    {
        // the stored total first: the coin store writes the same key
        coins = Prefs.GetInt(CoinsKey, coins);
        long total = (long)coins + amount;
        if (total < 0)
        {
            Log.Warning($"Skinscript coins: {amount} would leave {total}; clamped to 0");
            total = 0;
        }
        coins = (int)Math.Min(total, int.MaxValue);
        Prefs.SetInt(CoinsKey, coins);
    }

    public static void setTestOnMixEmoji() => Prefs.SetInt(RewardOnMixKey, 1);

    /// <summary>The level kinds a fresh entry of the studio starts from.</summary>
    public static void ClearLevelKinds()
    {
        isFlagsLevel = false;
        isSmallLevelStart = false;
        flagsLevel_index = -1;
        smallLevel_levelIndex = -1;
        isPlayBtnClicked = false;
        unlockItemString = "";
    }

    // ---- rewarded videos ----

    /// <summary>
    /// Asks for a rewarded video for the marker the caller has just set. A watched video runs
    /// <see cref="rewardedVideoCallBack"/>; a video that is not shown, fails or is closed early
    /// clears every marker, so no later video can pay a button that did not ask for it.
    /// </summary>
    public static void ShowRewardedVideo(string placement) => ShowRewardedVideo(placement, null);

    /// <summary>As <see cref="ShowRewardedVideo(string)"/>; <paramref name="onNoReward"/> runs after the markers are cleared when the video paid nothing.</summary>
    public static void ShowRewardedVideo(string placement, Action? onNoReward)
    {
        if (!AdsManager.Present)
        {
            ClearPendingRewards();
            Log.Info($"Skinscript reward not granted for {placement}: no ads");
            onNoReward?.Invoke();
            return;
        }
        MaxAdsManager.Instance.ShowRewarded(rewardedVideoCallBack, placement, () =>
        {
            ClearPendingRewards();
            Log.Info($"Skinscript reward not granted for {placement}");
            onNoReward?.Invoke();
        });
    }

    /// <summary>Forgets every pending reward marker.</summary>
    public static void ClearPendingRewards()
    {
        unlockItemString = "";
        isRewardedForVipClient = false;
        isShopRewardedVideoWatch = false;
        rewardFor500Cash = false;
        isRewardedVideoForPenUnlock = false;
        penToOpenOnReward = null;
        lockedItem_OBJ = null;
        storeTupleData_OBJ = null;
        foreach (var route in Skinscript_RewardRoutes.Extra) route.Clear();
    }

    /// <summary>
    /// Pays a watched video: the first pending marker, in the routes' order, is cleared and its
    /// screen's handler runs. A marker whose screen is gone is dropped with a log line; a handler
    /// that throws is logged and the next video still pays.
    /// </summary>
    public static void rewardedVideoCallBack()
    {
        foreach (var route in Skinscript_RewardRoutes.All)
        {
            if (!route.Pending()) continue;
            route.Clear();
            var handler = route.Handler();
            if (handler is null)
            {
                Log.Info($"Skinscript reward for {route.Name} dropped: its screen is gone");
                return;
            }
            try
            {
                handler();
            }
            catch (Exception ex)
            {
                Log.Error($"Skinscript reward for {route.Name} failed: {ex.Message}");
            }
            return;
        }
        Log.Info("Skinscript reward with nothing pending; ignored");
    }
}
