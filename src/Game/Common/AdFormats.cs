namespace Glamourette.Game;

/// <summary>
/// The product-analytics format of an ad impression, the same for both ad networks: banners, the
/// three full-screen formats and rectangles by their kind, anything else as a native ad.
/// </summary>
public static class AdFormats
{
    public static AppmetricaAnalytics.AdFormat Product(AdType type) => type switch
    {
        AdType.Banner => AppmetricaAnalytics.AdFormat.Banner,
        AdType.Inter => AppmetricaAnalytics.AdFormat.Interstitial,
        AdType.Rewarded => AppmetricaAnalytics.AdFormat.Rewarded,
        AdType.AppOpen => AppmetricaAnalytics.AdFormat.AppOpen,
        AdType.Mrec => AppmetricaAnalytics.AdFormat.MREC,
        _ => AppmetricaAnalytics.AdFormat.NativeAd,
    };
}
