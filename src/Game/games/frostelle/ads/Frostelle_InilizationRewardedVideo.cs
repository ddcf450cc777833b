using Glamourette.Engine;
using Glamourette.Platform;

namespace Glamourette.Game;

/// <summary>
/// The princess scenes' rewarded-video bootstrap: pings the network (one-second time-out), then
/// shows a rewarded video placed under the active scene's name. The reward goes to the object that
/// asked for this video ("VideoWatches"), never to a later asker; a video that closes early or
/// fails clears the request so the lock can ask again.
/// </summary>
public sealed partial class Frostelle_InilizationRewardedVideo : Behaviour
{
    public static Frostelle_InilizationRewardedVideo? instance;
    /// <summary>The object that asked for the next video.</summary>
    public static SceneObject? callBackObject;

    protected override void OnStart() => instance = this;

    protected override void OnDestroyed() => KeptOnce.Release(ref instance, this);

    /// <summary>A video asked for and not yet watched or given up (one at a time).</summary>
    public static bool Showing { get; private set; }

    public void CallingRewardedVideo()
    {
        var receiver = callBackObject;
        if (Showing)
        {
            Log.Info("Frostelle rewarded video: one is already on its way; this request is not taken");
            Clear(receiver);
            return;
        }
        var ping = InternetConnectivity.instance;
        if (!Alive(ping))
        {
            Log.Warning("Frostelle rewarded video: no connectivity check in this run; no video");
            Clear(receiver);
            return;
        }
        Showing = true;
        ping.CheckInternetConnection((ok, request) => SHow_Rewarded_With_Ping(ok, request, receiver));
    }

    public void SHow_Rewarded_With_Ping(bool isAvailable, PingRequest? ping) => SHow_Rewarded_With_Ping(isAvailable, ping, callBackObject);

    private static void SHow_Rewarded_With_Ping(bool isAvailable, PingRequest? ping, SceneObject? receiver)
    {
        if (!isAvailable)
        {
            Log.Info("Frostelle rewarded video: the ping failed; no video");
            Showing = false;
            Clear(receiver);
            return;
        }
        Showing = true;
        MaxAdsManager.Instance.ShowRewarded(() =>
        {
            Showing = false;
            Deliver(receiver);
        }, SceneLoader.ActiveSceneName, () =>
        {
            Showing = false;
            Log.Info("Frostelle rewarded video: closed without a reward");
            Clear(receiver);
        });
    }

    /// <summary>The reward for whoever asked last (the reward path of a video shown elsewhere).</summary>
    public void RewardedVideo_CallBack() => Deliver(callBackObject);

    private static void Deliver(SceneObject? receiver)
    {
        try
        {
            if (!Alive(receiver))
            {
                Log.Info("Frostelle rewarded video: the reward arrived after its item left the scene; dropped");
                return;
            }
            receiver.SendMessage("VideoWatches");
        }
        catch (Exception ex) when (ex is not OutOfMemoryException)
        {
            Log.Error("Frostelle rewarded video: " + ex.Message);
        }
        finally
        {
            Clear(receiver);
        }
    }

    private static void Clear(SceneObject? receiver)
    {
        if (ReferenceEquals(callBackObject, receiver)) callBackObject = null;
    }
}
