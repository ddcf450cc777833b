using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The order in which the studio's dispatcher tests its pending markers. The fixed rows come
/// first; the drawing scene, the level-complete screen and the emoji overlay add their own rows
/// (<see cref="Extra"/>) while they are alive.
/// </summary>
public static partial class Skinscript_RewardRoutes
{
    /// <summary>Rows added by live screens, tested after the fixed rows, in the order they were added.</summary>
    public static readonly List<Skinscript_RewardRoute> Extra = new();

    /// <summary>The VIP customer: the reward makes the client a VIP and starts the studio's level when the studio is open.</summary>
    public static readonly Skinscript_RewardRoute VipClient = new(
        "VipClient",
        () => Skinscript_GameManager.isRewardedForVipClient,
        () => Skinscript_GameManager.isRewardedForVipClient = false,
        () => () =>
        {
            Skinscript_GameManager.isVipClient = true;
            Skinscript_Screens.StudioPlay?.Invoke();
        });

    /// <summary>A shop video towards a tool, while the shop is alive.</summary>
    public static readonly Skinscript_RewardRoute ShopTool = new(
        "ShopTool",
        () => Skinscript_GameManager.isShopRewardedVideoWatch,
        () => Skinscript_GameManager.isShopRewardedVideoWatch = false,
        () => EngineObject.Alive(shopController.instance) ? shopController.instance.CALL_BACK_FOR_SHOP : null);

    /// <summary>The shop's 500-cash video, while the shop is alive.</summary>
    public static readonly Skinscript_RewardRoute ShopCash = new(
        "ShopCash",
        () => Skinscript_GameManager.rewardFor500Cash,
        () => Skinscript_GameManager.rewardFor500Cash = false,
        () => EngineObject.Alive(shopController.instance) ? shopController.instance.CallbackAfterWatchVideoForCash : null);

    /// <summary>A video pen of the drawing scene, while its pen panel is alive.</summary>
    public static readonly Skinscript_RewardRoute Pen = new(
        "Pen",
        () => Skinscript_GameManager.isRewardedVideoForPenUnlock,
        () => Skinscript_GameManager.isRewardedVideoForPenUnlock = false,
        () => EngineObject.Alive(Skinscript_PenShop.instance) ? Skinscript_PenShop.instance.rewardedPenUnlockedCallBack : null);

    /// <summary>A locked flag of the studio's flags panel, while the studio is open.</summary>
    public static readonly Skinscript_RewardRoute FlagUnlock = Studio(mainMenu_Skinscript.FlagMarker, m => m.rewardedCallBack_flags);

    /// <summary>A locked small tattoo of the special panel, while the studio is open.</summary>
    public static readonly Skinscript_RewardRoute SpecialLevel = Studio(mainMenu_Skinscript.SpecialMarker, m => m.rewardedCallbackFun_forSpecialLevel);

    /// <summary>A decor row's video upgrade, while the studio and the row are there.</summary>
    public static readonly Skinscript_RewardRoute Decor = new(
        storeTupleData.VideoMarker,
        () => Skinscript_GameManager.unlockItemString == storeTupleData.VideoMarker,
        () => Skinscript_GameManager.unlockItemString = "",
        () =>
        {
            var row = Skinscript_GameManager.storeTupleData_OBJ;
            var data = EngineObject.Alive(row) ? row.GetComponent<storeTupleData>() : null;
            return EngineObject.Alive(mainMenu_Skinscript.instance) && EngineObject.Alive(data) ? data.changeDecor_callBackFun : null;
        });

    /// <summary>The merge of a marked emoji pair, while the overlay and the mixing scene are there.</summary>
    public static readonly Skinscript_RewardRoute EmojiMerge = new(
        Skinscript_DontDestroyCanvasScript.MergeMarker,
        () => Skinscript_GameManager.unlockItemString == Skinscript_DontDestroyCanvasScript.MergeMarker,
        () => Skinscript_GameManager.unlockItemString = "",
        () => EngineObject.Alive(Skinscript_DontDestroyCanvasScript.instance) && EngineObject.Alive(Zarnel.Skinscript_MixEmojieController.Instance)
            ? Skinscript_DontDestroyCanvasScript.instance.MergRewardedCallBack
            : null);

    /// <summary>The find-match extra time, while the overlay and the find-match scene are there.</summary>
    public static readonly Skinscript_RewardRoute EmojiMoreTime = Overlay(Skinscript_DontDestroyCanvasScript.MoreTimeMarker, true, o => o.RewerdCallBack);

    /// <summary>The find-match hint, while the overlay and the find-match scene are there.</summary>
    public static readonly Skinscript_RewardRoute EmojiHint = Overlay(Skinscript_DontDestroyCanvasScript.HintMarker, true, o => o.HintRewardedCallBack);

    /// <summary>A spin of the coin wheel, while the overlay is there.</summary>
    public static readonly Skinscript_RewardRoute EmojiSpin = Overlay(Skinscript_DontDestroyCanvasScript.SpinMarker, false, o => o.SpinRewadedCallBack);

    private static Skinscript_RewardRoute Overlay(string marker, bool needsFindMatch, Func<Skinscript_DontDestroyCanvasScript, Action> handler) => new(
        marker,
        () => Skinscript_GameManager.unlockItemString == marker,
        () => Skinscript_GameManager.unlockItemString = "",
        () => EngineObject.Alive(Skinscript_DontDestroyCanvasScript.instance) &&
              (!needsFindMatch || EngineObject.Alive(Zarnel.Skinscript_MixEmojieFindMatchController.Instance))
            ? handler(Skinscript_DontDestroyCanvasScript.instance)
            : null);

    private static Skinscript_RewardRoute Studio(string marker, Func<mainMenu_Skinscript, Action> handler) => new(
        marker,
        () => Skinscript_GameManager.unlockItemString == marker,
        () => Skinscript_GameManager.unlockItemString = "",
        () => EngineObject.Alive(mainMenu_Skinscript.instance) ? handler(mainMenu_Skinscript.instance) : null);

    public static IEnumerable<Skinscript_RewardRoute> All
    {
        get
        {
            yield return VipClient;
            yield return ShopTool;
            yield return ShopCash;
            yield return Pen;
            yield return FlagUnlock;
            yield return SpecialLevel;
            yield return Decor;
            yield return EmojiMerge;
            yield return EmojiMoreTime;
            yield return EmojiHint;
            yield return EmojiSpin;
            foreach (var route in Extra.ToArray()) yield return route;
        }
    }

    /// <summary>Adds a live screen's row; the returned action removes it again.</summary>
    public static Action Add(Skinscript_RewardRoute route)
    {
        Extra.Add(route);
        return () => Extra.Remove(route);
    }
}
