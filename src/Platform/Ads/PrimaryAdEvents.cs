namespace Glamourette.Platform;

/// <summary>
/// The events of one ad format of the primary network. They are raised on an SDK thread, never on
/// the main thread.
/// </summary>
public sealed class PrimaryAdEvents
{
    internal PrimaryAdEvents(AdFormat format) { Format = format; }

    public AdFormat Format { get; }

    public event Action<AdInfo>? Loaded;

    /// <summary>Unit id and the error.</summary>
    public event Action<string, AdError>? LoadFailed;

    public event Action<AdInfo>? Displayed;
    public event Action<AdInfo, AdError>? DisplayFailed;

    /// <summary>The full-screen ad was closed (after a reward or not).</summary>
    public event Action<AdInfo>? Hidden;

    public event Action<AdInfo>? Clicked;

    /// <summary>A paid impression: revenue in USD, network, unit, placement and format are in the info.</summary>
    public event Action<AdInfo>? RevenuePaid;

    /// <summary>Rewarded ads only: the ad was watched to its end.</summary>
    public event Action<AdInfo, AdReward>? RewardReceived;

    /// <summary>Rewarded ads only: the ad was closed before its end; no reward follows. Raised just before <see cref="Hidden"/>.</summary>
    public event Action<AdInfo>? ClosedWithoutReward;

    private string What(string e) => $"primary {AdSession.FormatName(Format)} {e} handler";

    internal void RaiseLoaded(AdInfo i) => Handlers.Run(Loaded, i, What("loaded"));
    internal void RaiseLoadFailed(string unit, AdError e) => Handlers.Run(LoadFailed, unit, e, What("load failed"));
    internal void RaiseDisplayed(AdInfo i) => Handlers.Run(Displayed, i, What("displayed"));
    internal void RaiseDisplayFailed(AdInfo i, AdError e) => Handlers.Run(DisplayFailed, i, e, What("display failed"));
    internal void RaiseHidden(AdInfo i) => Handlers.Run(Hidden, i, What("hidden"));
    internal void RaiseClicked(AdInfo i) => Handlers.Run(Clicked, i, What("clicked"));
    internal void RaiseRevenuePaid(AdInfo i) => Handlers.Run(RevenuePaid, i, What("revenue"));
    internal void RaiseRewardReceived(AdInfo i, AdReward r) => Handlers.Run(RewardReceived, i, r, What("reward"));
    internal void RaiseClosedWithoutReward(AdInfo i) => Handlers.Run(ClosedWithoutReward, i, What("closed without reward"));
}
