namespace Glamourette.Game;

/// <summary>
/// The make-over game's banner and medium-rectangle calls on the primary network, each made only
/// while the ad-policy manager exists (a scene opened on its own runs without ads).
/// <see cref="Called"/> hears every call that was made, by name, and every interstitial request
/// made through <see cref="RequestInterstitial"/>.
/// </summary>
public static partial class GlamfixAds
{
    public const string ShowBannerCall = "ShowBanner", ShowMrecCall = "ShowMrec", HideMrecCall = "HideMrec";

    /// <summary>Each call made, by name (for tests and diagnostics).</summary>
    public static Action<string>? Called;

    public static bool Present => AdsManager.Present;

    public static void ShowBanner() => Run(ShowBannerCall, m => m.ShowBanner());

    public static void ShowMrec() => Run(ShowMrecCall, m => m.ShowMrec());

    public static void HideMrec() => Run(HideMrecCall, m => m.HideMrec());

    /// <summary>The hub manager's in-game interstitial request under a placement, when there is a hub manager.</summary>
    public static void RequestInterstitial(string placement)
    {
        var hub = GameManager_Gen.Instance;
        if (!Glamourette.Engine.EngineObject.Alive(hub)) return;
        Called?.Invoke(InterstitialCall + placement);
        hub.ShowInterStatialAds(placement);
    }

    /// <summary>
    /// A rewarded video on the primary network under a placement, when the ad-policy manager exists:
    /// <paramref name="onReward"/> runs only when it was watched to its end, <paramref name="onNoReward"/>
    /// when none could be shown or it was closed early. <see cref="RewardedOverride"/>, when set, takes the
    /// request instead (tests).
    /// </summary>
    public static void ShowRewarded(string placement, Action onReward, Action? onNoReward = null)
    {
        if (!AdsManager.Present) return;
        Called?.Invoke(RewardedCall + placement);
        if (RewardedOverride is not null) RewardedOverride(placement, onReward, onNoReward);
        else if (MaxAdsManager.HasInstance) MaxAdsManager.Instance.ShowRewarded(onReward, placement, onNoReward);
        else onNoReward?.Invoke();
    }

    /// <summary>Takes rewarded requests in place of the network (tests): placement, reward, no reward.</summary>
    public static Action<string, Action, Action?>? RewardedOverride;

    /// <summary>The prefix of a reported rewarded request; the placement follows it.</summary>
    public const string RewardedCall = "Rewarded:";

    /// <summary>The prefix of a reported interstitial request; the placement follows it.</summary>
    public const string InterstitialCall = "Interstitial:";

    private static void Run(string name, Action<MaxAdsManager> call)
    {
        if (!AdsManager.Present) return;
        Called?.Invoke(name);
        if (MaxAdsManager.HasInstance) call(MaxAdsManager.Instance);
    }
}
