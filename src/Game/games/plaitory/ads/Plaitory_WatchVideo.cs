using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The salon's rewarded-video relay. A request is queued for the main thread and made at the next
/// late update; its reward opens the lock that asked for it (a lock whose scene is gone is left
/// alone). While one request is out, further requests are ignored.
/// </summary>
public sealed partial class Plaitory_WatchVideo : Behaviour
{
    public static Plaitory_WatchVideo? instance;

    /// <summary>The item that asked last (kept as it always was; the reward goes to the request's own lock).</summary>
    public static SceneObject? callBackObject;

    /// <summary>The lock the confirmation panel is about.</summary>
    public static Plaitory_RewardedVideoAdCaller? pendingLock;

    public const string Placement = "RewardedVideo";

    private static bool requestOut;

    /// <summary>True while a request waits for its video or its answer.</summary>
    public static bool RequestOut => requestOut;

    protected override void OnStart() => instance = this;

    protected override void OnDestroyed() => KeptOnce.Release(ref instance, this);

    /// <summary>Asks for a video for the pending lock: no network shows the no-internet panel.</summary>
    public void CallRewardedAd()
    {
        if (!InternetConnectionChecker.Reachable)
        {
            Plaitory_WatchVideoPanel.ShowNoInternet();
            return;
        }
        CheckAndPlay();
    }

    /// <summary>Queues the request for the main thread.</summary>
    public void CheckAndPlay() => Request(pendingLock);

    /// <summary>The ping-answer variant: available asks at once, otherwise the no-video panel.</summary>
    public void CheckAndPlay(bool available, object? ping)
    {
        _ = ping;
        try
        {
            if (available) Show(pendingLock);
            else Plaitory_WatchVideoPanel.ShowNoVideo();
        }
        catch (Exception ex) { Log.Warning("Plaitory_WatchVideo: " + ex.Message); }
    }

    /// <summary>Queues a request for a lock (one at a time).</summary>
    public static void Request(Plaitory_RewardedVideoAdCaller? lockItem)
    {
        if (requestOut)
        {
            Log.Info("Plaitory: a rewarded video is already on its way");
            return;
        }
        requestOut = true;
        // the queue drains in the dispatcher's late update: make sure there is one
        _ = ThreadDispatcher.Instance;
        ThreadDispatcher.Enqueue(() => Show(lockItem));
    }

    private static void Show(Plaitory_RewardedVideoAdCaller? lockItem)
    {
        requestOut = true;
        if (!MaxAdsManager.HasInstance || !(GameConstants.isMaxRewardedAdReady || GameConstants.isAdmobRewardedAdReady))
        {
            requestOut = false;
            Plaitory_WatchVideoPanel.ShowNoVideo();
            return;
        }
        MaxAdsManager.Instance.ShowRewarded(() => AdCallbackhanler(lockItem), Placement, () => requestOut = false);
    }

    /// <summary>The reward of one request: opens its own lock when that lock still exists.</summary>
    public static void AdCallbackhanler(Plaitory_RewardedVideoAdCaller? lockItem)
    {
        requestOut = false;
        try
        {
            if (Alive(lockItem)) lockItem.VideoWatches();
            else Log.Info("Plaitory: a reward arrived for an item that is gone");
        }
        catch (Exception ex) { Log.Warning("Plaitory_WatchVideo: reward not applied: " + ex.Message); }
    }
}
