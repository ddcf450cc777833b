using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The scene's rewarded-video bootstrap: shows a video under the game manager's placement and, when
/// it is watched to its end, sends "VideoWatches" to the object that asked for it. The receiver is
/// taken when the video is asked for, so a late reward never reaches a caller that asked later;
/// one video runs at a time.
/// </summary>
public sealed partial class Manicura_InilizationRewardedVideo : Behaviour
{
    public static Manicura_InilizationRewardedVideo? instance;
    /// <summary>The object that receives the next reward.</summary>
    public static SceneObject? callBackObject;

    /// <summary>A video asked for and not yet watched or given up.</summary>
    public bool Showing { get; private set; }

    protected override void OnStart() => instance = this;

    protected override void OnDestroyed() => KeptOnce.Release(ref instance, this);

    public void CallingRewardedVideo()
    {
        if (Showing)
        {
            Log.Info("A rewarded video is already showing; the request is ignored");
            return;
        }
        var receiver = callBackObject;
        string placement = Alive(Manicura_GameManager.Instance) ? Manicura_GameManager.Instance.rewardPlacement ?? "" : "";
        Showing = true;
        MaxAdsManager.Instance.ShowRewarded(() =>
        {
            Showing = false;
            Deliver(receiver);
        }, placement, () => Showing = false);
    }

    /// <summary>The reward for whoever is waiting now.</summary>
    public void RewardedVideo_CallBack() => Deliver(callBackObject);

    private static void Deliver(SceneObject? receiver)
    {
        try
        {
            if (!Alive(receiver)) return;
            receiver.SendMessage("VideoWatches");
        }
        catch (Exception ex)
        {
            Log.Error(ex.ToString());
        }
        finally
        {
            if (ReferenceEquals(callBackObject, receiver)) callBackObject = null;
        }
    }
}
