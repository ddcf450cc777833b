namespace Glamourette.Platform;

/// <summary>
/// A loaded full-screen ad of the fallback network (interstitial, rewarded or app-open). It can be
/// shown once; every event is raised on an SDK thread.
/// </summary>
public interface IFallbackFullScreenAd
{
    string UnitId { get; }
    AdFormat Format { get; }

    /// <summary>Name of the ad source of the adapter that served the ad.</summary>
    string AdSourceName { get; }

    /// <summary>Rewarded ads: true once the reward was earned (read it in <see cref="Closed"/> to tell an early close).</summary>
    bool RewardEarned { get; }

    bool CanShow();

    void Show();

    /// <summary>Shows a rewarded ad; <paramref name="onReward"/> runs on an SDK thread only if the ad is watched to its end.</summary>
    void Show(Action<FallbackReward> onReward);

    void Destroy();

    event Action<AdValue>? Paid;
    event Action? ImpressionRecorded;
    event Action? Clicked;
    event Action? Opened;
    event Action? Closed;
    event Action<AdError>? ShowFailed;
}
