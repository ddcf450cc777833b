using Glamourette.Engine;
using Glamourette.Platform;

namespace Glamourette.Game;

/// <summary>
/// A face button's video lock: with the network up the scene's video confirmation asks for a
/// video for this button; a watched video stores "FaceVideo" + the button's name and hides its
/// last child (the lock). Offline, the no-connection notice shows.
/// </summary>
public sealed partial class Lashique_RewardedVideoAdCaller : Behaviour
{
    public bool HomeDialogActive, isRewardAd;

    public static bool Online => (PlatformAccess.Current?.Ping.Reachability ?? Reachability.NotReachable) != Reachability.NotReachable;

    public string Key => LashiqueKeys.FaceVideo + sceneObject.name;

    public void WatchRewardedVideo()
    {
        var popups = Lashique_StaticRef.instnace;
        if (!Alive(popups))
        {
            Log.Warning($"'{sceneObject.name}': no video notices in this scene");
            return;
        }
        if (!Online)
        {
            popups.ShowNoInternet();
            return;
        }
        popups.AskFor(this);
        popups.WatchVideoSure();
    }

    public void VideoWatches()
    {
        Prefs.SetInt(Key, 1);
        int last = transform.childCount - 1;
        if (last >= 0) transform.GetChild(last).sceneObject.SetActive(false);
    }
}
