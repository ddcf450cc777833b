using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The ad calls the games make, in one place: banner and medium rectangle through the primary
/// network's manager, interstitial requests through the hub manager (skipped with a log line
/// when there is none), readiness through the ad-policy manager (false without one).
/// </summary>
public static class GameAds
{
    public static void ShowBanner() => MaxAdsManager.Instance.ShowBanner();

    public static void HideBanner() => MaxAdsManager.Instance.HideBanner();

    public static void ShowMrec() => MaxAdsManager.Instance.ShowMrec();

    public static void HideMrec() => MaxAdsManager.Instance.HideMrec();

    public static bool HasInterstitial => AdsManager.Present && AdsManager.Instance!.HasInterstitial;

    public static bool HasRewarded => AdsManager.Present && AdsManager.Instance!.HasRewarded;

    /// <summary>Asks the hub manager for an interstitial under the placement.</summary>
    public static void Interstitial(string placement)
    {
        var hub = GameManager_Gen.Instance;
        if (EngineObject.Alive(hub)) hub.ShowInterStatialAds(placement);
        else Log.Info($"No hub manager; no interstitial for {placement}");
    }
}
