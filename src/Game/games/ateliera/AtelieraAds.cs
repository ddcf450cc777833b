using Glamourette.Engine;
using Glamourette.Platform;

namespace Glamourette.Game;

/// <summary>The stylist game's way to the shared ad services: the medium rectangle, interstitials through the hub, rewarded videos.</summary>
public static class AtelieraAds
{
    public static void ShowMrec()
    {
        if (MaxAdsManager.HasInstance) MaxAdsManager.Instance.ShowMrec();
    }

    public static void HideMrec()
    {
        if (MaxAdsManager.HasInstance) MaxAdsManager.Instance.HideMrec();
    }

    public static void Interstitial(string placement)
    {
        if (EngineObject.Alive(GameManager_Gen.Instance)) GameManager_Gen.Instance.ShowInterStatialAds(placement);
        else Log.Warning($"No hub manager for the interstitial '{placement}'");
    }

    public static void TransitionInterstitial(string placement)
    {
        if (EngineObject.Alive(GameManager_Gen.Instance)) GameManager_Gen.Instance.ShowInterAdsOnLoadingFromSelToGameOrGameToSel(placement);
    }

    public static bool HasRewarded => AdsManager.Present && AdsManager.Instance!.HasRewarded;

    /// <summary>True when the device has no network at all.</summary>
    public static bool Offline => PlatformServices.IsInstalled && PlatformServices.Current.Ping.Reachability == Reachability.NotReachable;

    /// <summary>A rewarded video: <paramref name="reward"/> when watched to its end, <paramref name="noReward"/> when it could not show or was closed early.</summary>
    public static void Rewarded(string placement, Action reward, Action noReward)
    {
        if (!MaxAdsManager.HasInstance)
        {
            noReward();
            return;
        }
        MaxAdsManager.Instance.ShowRewarded(reward, placement, noReward);
    }
}
