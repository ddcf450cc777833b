/*
 * Runs each ad kind in a table through both managers' own lookups and compares the answers with
 * the same expected format, so neither can drift from the other.
 */
using Glamourette.Game;

namespace Glamourette.Game.Tests.Common;

/// <summary>Both ad networks report an impression's product-analytics format from one map, each ad kind to its format.</summary>
public sealed class AdFormatsTests
{
    /// <summary>
    /// Other has no format of its own here and is expected as NativeAd, like Native. A new ad kind
    /// goes untested until it gets a row.
    /// </summary>
    public static TheoryData<AdType, AppmetricaAnalytics.AdFormat> Formats => new()
    {
        { AdType.Banner, AppmetricaAnalytics.AdFormat.Banner },
        { AdType.Inter, AppmetricaAnalytics.AdFormat.Interstitial },
        { AdType.Rewarded, AppmetricaAnalytics.AdFormat.Rewarded },
        { AdType.AppOpen, AppmetricaAnalytics.AdFormat.AppOpen },
        { AdType.Mrec, AppmetricaAnalytics.AdFormat.MREC },
        { AdType.Native, AppmetricaAnalytics.AdFormat.NativeAd },
        { AdType.Other, AppmetricaAnalytics.AdFormat.NativeAd },
    };

    [Theory]
    [MemberData(nameof(Formats))]
    public void BothNetworksReportTheSameFormatForEachKind(AdType type, AppmetricaAnalytics.AdFormat format)
    {
        Assert.Equal(format, MaxAdsManager.GetAdFormat(type));
        Assert.Equal(format, AdmobAdsManager.GetProductFormat(type));
    }
}
