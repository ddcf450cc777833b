using Glamourette.Engine;
using Glamourette.Platform;

namespace Glamourette.Game;

/// <summary>
/// The ad networks' SDK key and unit ids, and the consent test devices. They are settings: the
/// "keys" member of platform.json in the data folder (local, never in the repository) gives the
/// real values; without it the managers run on the dummy values below. Only the last four
/// characters of a key or unit id ever reach the log.
/// </summary>
public static class AdSettings
{
    public const string MaxSdkKey = "maxSdkKey";
    public const string MaxBannerUid = "maxBannerUid";
    public const string MaxInterUid = "maxInterUid";
    public const string MaxRewardedUid = "maxRewardedUid";
    public const string MaxMrecUid = "maxMrecUid";
    public const string MaxAppOpenUid = "maxAppOpenUid";
    public const string AdmobRewardedUnit = "admobRewardedUnit";
    public const string AdmobAppOpenUnit = "admobAppOpenUnit";
    public const string AdmobInterstitialUnit = "admobInterstitialUnit";
    public const string AdmobBannerUnit = "admobBannerUnit";

    /// <summary>Comma-separated hashed ids of the consent test devices.</summary>
    public const string ConsentTestDevices = "consentTestDeviceIds";

    /// <summary>Dummy SDK key: 86 letters, digits and underscores, like the network's own keys.</summary>
    public static readonly string DummySdkKey = "GLAMOURETTE_LOCAL_DUMMY_SDK_KEY_" + new string('0', 50) + "DEMO";

    private static string Key(string name, string dummy) =>
        PlatformServices.IsInstalled ? PlatformServices.Current.Settings.Key(name, dummy) : dummy;

    /// <summary>The primary network's manager with its key and unit ids.</summary>
    public static MaxAdsManager AddPrimaryManager()
    {
        var max = new SceneObject("MaxAdsManager").AddComponent<MaxAdsManager>();
        max.MaxSDK_Key = Key(MaxSdkKey, DummySdkKey);
        max.bannerUid = Key(MaxBannerUid, "dummy-max-banner-0001");
        max.interUid = Key(MaxInterUid, "dummy-max-inter-0002");
        max.rewardedUid = Key(MaxRewardedUid, "dummy-max-rewarded-0003");
        max.mrecUid = Key(MaxMrecUid, "dummy-max-mrec-0004");
        max.appOpenUid = Key(MaxAppOpenUid, "dummy-max-appopen-0005");
        max.bannerBG = Color.white;
        return max;
    }

    /// <summary>The fallback network's manager with its unit ids.</summary>
    public static AdmobAdsManager AddFallbackManager()
    {
        var admob = new SceneObject("AdmobAdsManager").AddComponent<AdmobAdsManager>();
        admob.rewardedAdUnitId = Key(AdmobRewardedUnit, "dummy-admob-rewarded-0011");
        admob.appOpenAdUnitId = Key(AdmobAppOpenUnit, "dummy-admob-appopen-0012");
        admob.interstitialAdUnitId = Key(AdmobInterstitialUnit, "dummy-admob-inter-0013");
        admob.bannerAdUnitId = Key(AdmobBannerUnit, "dummy-admob-banner-0014");
        return admob;
    }

    /// <summary>The consent test devices from the settings (none by default).</summary>
    public static string[] TestDevices() =>
        Key(ConsentTestDevices, "").Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
}
