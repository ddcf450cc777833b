using Glamourette.Engine;
using Glamourette.Platform;

namespace Glamourette.Game;

/// <summary>
/// What both ad-network managers ask of the rest of the game around a show: hide the hub's
/// loading screen, restart the ad policy's timers, and report paid impressions to product
/// analytics. Each report runs on its own, so one that fails is logged and the others still go out.
/// </summary>
public static class AdServices
{
    /// <summary>Hides the hub's loading screen when the hub manager exists.</summary>
    public static void HideHubLoading()
    {
        if (EngineObject.Alive(GameManager_Gen.Instance)) GameManager_Gen.Instance!.LoadingFalse();
    }

    /// <summary>Just before a full-screen ad: the app-open timer and every interstitial timer restart.</summary>
    public static void RestartAdTimers()
    {
        if (AdsManager.Present) AdsManager.Instance!.ExtendOtherAdFormatsTime();
    }

    /// <summary>Product-analytics revenue record of a primary-network impression, with the placement the SDK attached.</summary>
    public static void ReportPrimaryRevenue(AdInfo impression, AdType type) =>
        AppmetricaAnalytics.ReportRevenue_Applovin(impression, MaxAdsManager.GetAdFormat(type), impression.Placement);

    /// <summary>Product-analytics revenue record of a fallback-network impression (no placement).</summary>
    public static void ReportFallbackRevenue(AdValue value, AdType type, string unitId) =>
        AppmetricaAnalytics.ReportRevenue_Admob(value, AdmobAdsManager.GetProductFormat(type), unitId, null);

    /// <summary>Runs one report; a failure is logged and does not stop the reports after it.</summary>
    public static void Report(string what, Action report)
    {
        try { report(); }
        catch (Exception ex) { Log.Warning($"The {what} revenue report failed: {ex.GetType().Name}: {ex.Message}"); }
    }
}
