using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The stylist game's per-scene manager: holds the game's shared state for the whole run (venue,
/// model, scores, switches, pending unlocks) and its named constants. The first manager created
/// while none is alive becomes <see cref="instance"/>.
/// </summary>
public sealed partial class Ateliera_Managers : Behaviour
{
    // ---- counts, characters, venues ----
    public const int NUM_OF_TOTAL_CHARACTERS = 5;
    public const int NUM_OF_TOTAL_THEMES = 4;
    public const int Dark_Character_Indian = 0, Pink_Character_Indian = 1, White_Character_A = 2, White_Character_B = 3;
    public const int Indian_Beach = 0, Indian_Casual = 1, Indian_Wedding = 2, NewYorkCasual = 3;

    // ---- scrollers ----
    public const int DRESSES_SCROLLER = 0, SHOES_SCROLLER = 1, NECKLACE_SCROLLER = 2, EARRINGS_SCROLLER = 3, BRECLET_SCROLLER = 4, BAGS_SCROLLER = 5;
    public const int HAIR_SCROLLER = 0, LIPSTICK_SCROLLER = 1, EYESHADE_SCROLLER = 2, FACEBLUSH_SCROLLER = 3, EYELENS_SCROLLER = 4, EYELASH_SCROLLER = 5;

    // ---- items and resources ----
    public const int ITEM_NULL = 0;
    public const bool SHOW_NULL_SIGN_ON_BODY = false;
    public const string ScrollButtonPath = "Prefabs/Scroll Button/BottomScrollBtn";
    public const string Model_Path_In_Resources = "Prefabs/Models/";

    // ---- run state ----
    public static Ateliera_Managers? instance;
    public static int CURRENT_THEME_INDEX = NewYorkCasual;
    public static int CURRENT_CHARACTER_INDEX;
    public static int CURRENT_COINS;
    public static int FreeShuffleCharacterCount = 1, FreeBgChangeCount = 1;

    public static int DRESSES_SCORES = 10, NECKLACE_SCORES = 7, BAGS_SCORES = 6, SHOES_SCORES = 5, EARRINGS_SCORES = 5,
        HAIR_SCORES = 5, BRECLET_SCORES = 4, LIPSTICK_SCORES = 2, EYESHADE_SCORES = 2, FACEBLUSH_SCORES = 2,
        EYELASH_SCORES = 2, EYELENS_SCORES = 1;

    public static int HAIR_SPAWN_PROBABILTY, LIPSTICK_SPAWN_PROBABILTY, EYESHADE_SPAWN_PROBABILTY, FACEBLUSH_SPAWN_PROBABILTY,
        EYELENS_SPAWN_PROBABILTY, EYELASH_SPAWN_PROBABILTY, DRESSES_SPAWN_PROBABILTY = 100, SHOES_SPAWN_PROBABILTY,
        NECKLACE_SPAWN_PROBABILTY, EARRINGS_SPAWN_PROBABILTY, BRECLET_SPAWN_PROBABILTY, BAGS_SPAWN_PROBABILTY;

    public static int scoreDifferenceRange = 2;
    public static bool playerIsWinner = true;
    public static int mainPlayerScore, otherPlayerScore;
    public static Sprite? currentPlayerSprite, opponentPlayerSprite;
    public static string? opponentPlayerName;
    public static bool isMusic = true, isSound = true, isVibrations = true;
    public static bool isFromHome;
    public static SceneObject? currentRewardBtnClickedObj, rewardBtnObjToUnlock;
    public static Behaviour? scrollBtnScript;
    /// <summary>A scroller is being dragged (face-area taps wait); nothing sets it yet.</summary>
    public static bool isScrolling;

    // ---- per scene ----
    public bool isGameplay;
    public Behaviour? gameController, spawnManager;
    public Ateliera_UI_Manager? uiManager;
    public SceneObject? currentTool, currentToolNib;
    public bool paintService, colliders;

    protected override void OnWake()
    {
        if (!Alive(instance)) instance = this;
        App.targetFrameRate = 60;
        isMusic = Ateliera_GameData.GetMusic();
        isSound = Ateliera_GameData.GetSounds();
        isVibrations = Ateliera_GameData.GetVibration();
        CURRENT_COINS = Ateliera_GameData.GetCoins();
    }

    protected override void OnDestroyed() => KeptOnce.Release(ref instance, this);

    /// <summary>The opponent's chances per category before a battle: dresses and shoes always, the rest half the time.</summary>
    public static void ResetGameValues()
    {
        DRESSES_SPAWN_PROBABILTY = SHOES_SPAWN_PROBABILTY = 100;
        HAIR_SPAWN_PROBABILTY = LIPSTICK_SPAWN_PROBABILTY = EYESHADE_SPAWN_PROBABILTY = FACEBLUSH_SPAWN_PROBABILTY = 50;
        EYELENS_SPAWN_PROBABILTY = EYELASH_SPAWN_PROBABILTY = NECKLACE_SPAWN_PROBABILTY = 50;
        EARRINGS_SPAWN_PROBABILTY = BRECLET_SPAWN_PROBABILTY = BAGS_SPAWN_PROBABILTY = 50;
    }

    /// <summary>A rewarded video for <paramref name="reward"/>: offline tells the player, no video says so.</summary>
    public static void Show_RewardedVideo_First(Action reward) => ShowRewardedFirst(reward, AtelieraPlacements.ShopPanelGetCoins);

    public static void Show_RewardedInterstital_First(Action reward) => ShowRewardedFirst(reward, AtelieraPlacements.ItemsUnlock);

    private static void ShowRewardedFirst(Action reward, string placement)
    {
        var ui = Alive(instance) ? instance.uiManager : null;
        if (AtelieraAds.Offline) ui?.OpenInternetNotAvailable();
        else if (AtelieraAds.HasRewarded) AtelieraAds.Rewarded(placement, reward, () => { });
        else ui?.OpenVideoNotAvailable();
    }

    /// <summary>Opens the pending locked item (for 12 hours when <paramref name="temporary"/>) and puts it on.</summary>
    public static void UnlockCurrentItem(bool temporary)
    {
        if (!Alive(rewardBtnObjToUnlock)) return;
        var overlay = rewardBtnObjToUnlock.GetComponent<Ateliera_UnlockRewardBtn>();
        rewardBtnObjToUnlock = null;
        if (!Alive(overlay)) return;
        if (temporary) overlay.ActivateTimer();
        overlay.UnlockItem("");
        if (Alive(overlay.myScrollButton)) overlay.myScrollButton.ButtonClick();
    }
}
