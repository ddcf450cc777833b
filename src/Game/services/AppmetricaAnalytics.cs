using Glamourette.Engine;
using Glamourette.Platform;

namespace Glamourette.Game;

/// <summary>Ad-revenue records for product analytics, one per paid impression of either network.</summary>
public static class AppmetricaAnalytics
{
    public enum AdFormat
    {
        Banner = 0,
        MREC = 1,
        Interstitial = 2,
        Rewarded = 3,
        AppOpen = 4,
        NativeAd = 5,
    }

    /// <summary>
    /// A primary-network impression: its revenue and currency, the ad type of the format, its
    /// network and unit; the placement, in lower case, only for interstitials and rewarded ads.
    /// </summary>
    public static void ReportRevenue_Applovin(AdInfo impression, AdFormat format, string? PlacementName)
    {
        ArgumentNullException.ThrowIfNull(impression);
        var record = new ProductAdRevenue
        {
            Amount = ToDecimal(impression.Revenue),
            Currency = string.IsNullOrEmpty(impression.Currency) ? "USD" : impression.Currency,
            AdType = GetAdType(format),
            AdNetwork = impression.NetworkName,
            AdUnitId = impression.UnitId,
            PlacementName = !string.IsNullOrEmpty(PlacementName) && isValidPlacementName(format)
                ? PlacementName.ToLowerInvariant() : null,
        };
        PlatformServices.Current.ProductAnalytics.ReportAdRevenue(record);
    }

    /// <summary>
    /// A fallback-network impression: the paid value (millionths of the currency unit) as an exact
    /// decimal amount in the currency the network reported, network "Admob_Native", no placement.
    /// </summary>
    public static void ReportRevenue_Admob(AdValue value, AdFormat format, string? adUnit, string? PlacementName)
    {
        ArgumentNullException.ThrowIfNull(value);
        var record = new ProductAdRevenue
        {
            Amount = value.ValueMicros / 1_000_000m,
            Currency = string.IsNullOrEmpty(value.CurrencyCode) ? "USD" : value.CurrencyCode,
            AdType = GetAdType(format),
            AdNetwork = "Admob_Native",
            AdUnitId = adUnit,
        };
        PlatformServices.Current.ProductAnalytics.ReportAdRevenue(record);
    }

    public static ProductAdType GetAdType(AdFormat format) => format switch
    {
        AdFormat.Banner => ProductAdType.Banner,
        AdFormat.MREC => ProductAdType.Mrec,
        AdFormat.Interstitial => ProductAdType.Interstitial,
        AdFormat.Rewarded => ProductAdType.Rewarded,
        AdFormat.AppOpen => ProductAdType.Other,
        AdFormat.NativeAd => ProductAdType.Native,
        _ => ProductAdType.Other,
    };

    public static bool isValidPlacementName(AdFormat format) => format is AdFormat.Interstitial or AdFormat.Rewarded;

    private static decimal ToDecimal(double revenue) =>
        double.IsFinite(revenue) && Math.Abs(revenue) < 7.9e27 ? (decimal)revenue : 0m;
}
