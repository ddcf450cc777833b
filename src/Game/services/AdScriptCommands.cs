using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// Script commands for testers: <c>show-ad level-end [placement]</c> (the hub's in-game request,
/// with its timer, ping and loading screen), <c>show-ad interstitial</c>, <c>show-ad rewarded
/// [placement]</c>, <c>show-ad app-open</c>, <c>show-ad banner</c>, <c>hide-ad banner</c>,
/// <c>show-ad mrec</c>, <c>hide-ad mrec</c>. A rewarded ad logs "Reward granted for {placement}"
/// when it pays, "No reward for {placement}" when it does not.
/// </summary>
public static class AdScriptCommands
{
    public static void Register(Runtime runtime)
    {
        runtime.ScriptCommands.Add("show-ad", Show);
        runtime.ScriptCommands.Add("hide-ad", Hide);
    }

    private static string? Show(string[] words)
    {
        if (words.Length < 2) return "'show-ad' needs a format: level-end, interstitial, rewarded, app-open, banner or mrec";
        string placement = words.Length > 2 ? words[2] : "script";
        if (!MaxAdsManager.HasInstance) return "no ad network manager in this run";
        var max = MaxAdsManager.Instance;
        switch (words[1])
        {
            case "level-end":
                if (!EngineObject.Alive(GameManager_Gen.Instance)) return "no hub manager in this run";
                GameManager_Gen.Instance!.ShowInterStatialAds(placement);
                return null;
            case "interstitial":
                max.ShowInterstitial();
                return null;
            case "rewarded":
                max.ShowRewarded(() => Log.Info($"Reward granted for {placement}"), placement, () => Log.Info($"No reward for {placement}"));
                return null;
            case "app-open":
                if (!Data.HasInstance) return "no start-up controller in this run";
                Data.Instance.ShowAppOpen();
                return null;
            case "banner":
                max.ShowBanner();
                return null;
            case "mrec":
                max.ShowMrec();
                return null;
            default:
                return $"unknown ad format '{words[1]}'";
        }
    }

    private static string? Hide(string[] words)
    {
        if (words.Length < 2 || !MaxAdsManager.HasInstance) return "'hide-ad' needs banner or mrec (and an ad network manager)";
        switch (words[1])
        {
            case "banner": MaxAdsManager.Instance.HideBanner(); return null;
            case "mrec": MaxAdsManager.Instance.HideMrec(); return null;
            default: return $"unknown ad format '{words[1]}'";
        }
    }
}
