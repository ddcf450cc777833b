namespace Glamourette.Platform;

/// <summary>Ad formats the simulated networks serve.</summary>
public enum AdFormat
{
    Banner,
    Mrec,
    Interstitial,
    Rewarded,
    AppOpen,
}
