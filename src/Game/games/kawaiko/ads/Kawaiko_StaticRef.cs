/*
 * Runs the confirmation step between a video button and its reward. Kawaiko_RewardedVideoAdCaller
 * stores its object in callBackObject and then opens a panel here through instnace. The confirm
 * press checks that an ad is ready, marks the request as pending and asks MaxAdsManager for the
 * video. When the reward arrives, the panels close and VideoWatches runs on the button that was
 * stored at the press.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The rewarded-video panels of a dress-up screen: coin video, item video, no video, no internet.
/// The confirm buttons ask for the video once; a second press while it is on its way is ignored.
/// </summary>
public sealed partial class Kawaiko_StaticRef : Behaviour
{
    public const string Placement = "WatchVideoSureForItem";
    public const string BusyLog = "A rewarded video is already on its way; the press is ignored";

    public static Kawaiko_StaticRef? instnace;

    /// <summary>
    /// VideoConformiation is the coin panel and VideoConformiation1 the item panel.
    /// </summary>
    public SceneObject? VideoConformiation, VideoConformiation1, NoVideo, NoInternet;
    public Image? purchaseItemIcon;

    /// <summary>A video asked for and not yet watched or refused.</summary>
    public bool videoPending;

    protected override void OnStart() => instnace = this;

    protected override void OnDestroyed() => KeptOnce.Release(ref instnace, this);

    public void ShowCoinConformationVideo()
    {
        Log.Info(name + " : ShowConformationVideo");
        Show(VideoConformiation, true);
        Kawaiko_AppController.soundCheck(VideoConformiation);
    }

    public void ShowItemConformationVideo()
    {
        Log.Info(name + " : ShowConformationVideo1");
        Show(VideoConformiation1, true);
        Kawaiko_AppController.soundCheck(VideoConformiation1);
    }

    public void ShowNoVideo()
    {
        Show(VideoConformiation, false);
        Show(VideoConformiation1, false);
        Show(NoVideo, true);
    }

    public void ShowNoInternet()
    {
        Show(VideoConformiation, false);
        Show(NoInternet, true);
    }

    public void ClosedGameObj()
    {
        Time.timeScale = 1f;
        Show(NoVideo, false);
        Show(NoInternet, false);
        Show(VideoConformiation, false);
        var caller = Kawaiko_InilizationRewardedVideo.callBackObject;
        // Eases the button that opened the panel back to normal size over one second, if it still
        // exists.
        if (Alive(caller)) caller.transform.Scale(Vector3.one, 1f);
    }

    public void WatchVideoSure() => Time.timeScale = 1f;

    /// <summary>Asks for the rewarded video; its reward runs the pending caller's <see cref="Kawaiko_RewardedVideoAdCaller.VideoWatches"/>.</summary>
    public void WatchVideoSureForItem()
    {
        Time.timeScale = 1f;
        // Tested after the time scale is restored, so even an ignored press leaves the game
        // running at normal speed.
        if (videoPending)
        {
            Log.Info(BusyLog);
            return;
        }
        // One ready network is enough; the refusal needs both flags false, and it leaves
        // videoPending unset so the player can try again.
        if (!GameConstants.isMaxRewardedAdReady && !GameConstants.isAdmobRewardedAdReady)
        {
            ShowNoVideo();
            return;
        }
        // Copied to a local so the reward goes to this button even if another one replaces
        // callBackObject meanwhile.
        var caller = Kawaiko_InilizationRewardedVideo.callBackObject;
        // Set before the request, so a callback that ran at once would not have its reset
        // overwritten. The reward callback and the last callback both clear it, but only the first
        // gives anything.
        videoPending = true;
        MaxAdsManager.Instance.ShowRewarded(() =>
        {
            videoPending = false;
            Show(VideoConformiation, false);
            Show(VideoConformiation1, false);
            var c = Alive(caller) ? caller.GetComponent<Kawaiko_RewardedVideoAdCaller>() : null;
            if (Alive(c)) c.VideoWatches();
            else Log.Warning("The rewarded video finished but its button is gone; nothing is given");
        }, Placement, () => videoPending = false);
    }

    public void UpdatePurchaseItem(Sprite? s)
    {
        if (Alive(purchaseItemIcon)) purchaseItemIcon.sprite = s;
    }

    private static void Show(SceneObject? obj, bool shown)
    {
        if (Alive(obj)) obj.SetActive(shown);
    }
}
