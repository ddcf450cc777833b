namespace Glamourette.Platform;

/// <summary>Ad types of the product-analytics revenue record.</summary>
public enum ProductAdType
{
    Native,
    Banner,
    Rewarded,
    Interstitial,
    Mrec,
    AppOpen,
    Other,
}
